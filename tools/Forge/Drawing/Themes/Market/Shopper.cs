using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Market;

/// <summary>A shopper standing in the market: coat, trousers or skirt, shoes, a face and hair, sometimes a hat, a scarf and a shopping bag.</summary>
internal sealed class Shopper : ThingKind
{
    private static readonly SKColor[] Skins = [new(240, 206, 176), new(200, 150, 110), new(140, 96, 66), new(226, 180, 140)];
    private static readonly SKColor[] Hairs = [new(60, 40, 30), new(140, 90, 50), new(220, 190, 120), new(30, 26, 24), new(180, 180, 176)];

    public override string Name => "shopper";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(196, 56, 52), new(50, 90, 160), new(236, 196, 72), new(80, 140, 90), new(130, 80, 150), new(236, 232, 222)];

    public override IReadOnlyList<SKColor> Seconds { get; } = [new(46, 56, 90), new(100, 76, 54), new(40, 40, 44), new(150, 140, 120)];

    public override IReadOnlyList<SKColor> Accents { get; } = [new(160, 100, 50), new(230, 120, 140), new(250, 220, 120), new(70, 140, 160)];

    public override IReadOnlyList<PatternKind> Patterns { get; } = [PatternKind.None, PatternKind.Stripes, PatternKind.Checks, PatternKind.Dots];

    public override SKRect MainArea => new(0.18f, 0.24f, 0.82f, 0.66f);

    public override SKRect? SecondArea => new(0.28f, 0.64f, 0.72f, 0.96f);

    public override IReadOnlyList<Variation> Variations { get; } =
    [
        new("hat", VariationKind.Part, new(0.26f, 0, 0.74f, 0.09f), 0.4),
        new("shopping bag", VariationKind.Part, new(0.66f, 0.42f, 1, 0.72f), 0.5),
        new("scarf", VariationKind.Detail, new(0.3f, 0.2f, 0.7f, 0.32f), 0.4),
    ];

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var look = pen.Look;
        var skin = Skins[(int)(look.Detail % (ulong)Skins.Length)];
        var hair = Hairs[(int)((look.Detail >> 8) % (ulong)Hairs.Length)];
        pen.Box(new SKRect(w * 0.3f, h * 0.62f, w * 0.48f, h * 0.96f), look.Second, w * 0.04f, Grain.Fabric);
        pen.Box(new SKRect(w * 0.52f, h * 0.62f, w * 0.7f, h * 0.96f), look.Second, w * 0.04f, Grain.Fabric);
        pen.Box(new SKRect(w * 0.26f, h * 0.95f, w * 0.48f, h), new SKColor(50, 36, 30), w * 0.04f);
        pen.Box(new SKRect(w * 0.52f, h * 0.95f, w * 0.74f, h), new SKColor(50, 36, 30), w * 0.04f);
        using var coat = new SKPath();
        coat.MoveTo(w * 0.3f, h * 0.24f);
        coat.LineTo(w * 0.7f, h * 0.24f);
        coat.LineTo(w * 0.82f, h * 0.66f);
        coat.LineTo(w * 0.18f, h * 0.66f);
        coat.Close();
        pen.Body(coat, look.Main, Grain.Fabric, look.Pattern, Ink.Lighten(look.Main, 0.35f));
        pen.Box(new SKRect(w * 0.14f, h * 0.25f, w * 0.28f, h * 0.54f), Ink.Darken(look.Main, 0.06f), w * 0.06f, Grain.Fabric);
        pen.Box(new SKRect(w * 0.72f, h * 0.25f, w * 0.86f, h * 0.54f), Ink.Darken(look.Main, 0.06f), w * 0.06f, Grain.Fabric);
        pen.Disc(w * 0.21f, h * 0.56f, w * 0.06f, skin);
        pen.Disc(w * 0.79f, h * 0.56f, w * 0.06f, skin);
        for (var i = 0; i < 3; i++)
        {
            pen.Disc(w * 0.5f, h * (0.32f + (0.09f * i)), w * 0.025f, Ink.Darken(look.Main, 0.4f));
        }

        pen.Box(new SKRect(w * 0.44f, h * 0.17f, w * 0.56f, h * 0.25f), skin, 2);
        pen.Ellipse(new SKRect(w * 0.3f, h * 0.02f, w * 0.7f, h * 0.2f), skin);
        using var hairCap = new SKPath();
        hairCap.AddArc(new SKRect(w * 0.29f, h * 0.015f, w * 0.71f, h * 0.15f), 180, 180);
        hairCap.Close();
        pen.Body(hairCap, hair, Grain.Fur);
        pen.Disc(w * (0.5f - (0.08f * pen.LightSide)), h * 0.11f, w * 0.02f, new SKColor(40, 30, 30));
        if (look.Has(0))
        {
            pen.Ellipse(new SKRect(w * 0.26f, h * 0.05f, w * 0.74f, h * 0.09f), look.Accent, Grain.Fabric);
            pen.Ellipse(new SKRect(w * 0.34f, 0, w * 0.66f, h * 0.08f), look.Accent, Grain.Fabric);
        }

        if (look.Has(2))
        {
            pen.Box(new SKRect(w * 0.32f, h * 0.21f, w * 0.68f, h * 0.27f), look.Accent, w * 0.03f, Grain.Fabric, PatternKind.Stripes, Ink.Lighten(look.Accent, 0.4f));
            pen.Box(new SKRect(w * 0.54f, h * 0.24f, w * 0.64f, h * 0.32f), look.Accent, w * 0.02f, Grain.Fabric);
        }

        if (look.Has(1))
        {
            pen.Line(w * 0.76f, h * 0.45f, w * 0.84f, h * 0.57f, Ink.Darken(look.Accent, 0.4f), pen.Outline * 1.2f);
            pen.Line(w * 0.92f, h * 0.45f, w * 0.84f, h * 0.57f, Ink.Darken(look.Accent, 0.4f), pen.Outline * 1.2f);
            pen.Box(new SKRect(w * 0.68f, h * 0.52f, w, h * 0.71f), look.Accent, 2, Grain.Fabric);
            Produce.Fruit(pen, w * 0.78f, h * 0.52f, w * 0.06f, new SKColor(220, 60, 40));
        }
    }
}
