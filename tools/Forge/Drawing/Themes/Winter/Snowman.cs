using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Winter;

/// <summary>
/// A snowman of three snowballs with coal buttons, a carrot nose, a knitted scarf, stick arms and a hat; any of them
/// may be missing, as children build them.
/// </summary>
internal sealed class Snowman : ThingKind
{
    public override string Name => "snowman";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(200, 40, 50), new(40, 110, 70), new(50, 90, 170), new(230, 180, 50)];

    public override IReadOnlyList<SKColor> Seconds { get; } = [new(36, 34, 40), new(120, 70, 40), new(160, 40, 40)];

    public override SKRect MainArea => new(0.25f, 0.36f, 0.75f, 0.5f);

    public override SKRect? SecondArea => new(0.28f, 0, 0.72f, 0.18f);

    public override Counted? Counts { get; } = new("buttons", 2, 4, new(0.4f, 0.45f, 0.6f, 0.75f));

    public override IReadOnlyList<Variation> Variations { get; } =
    [
        new("hat", VariationKind.Part, new(0.28f, 0, 0.72f, 0.18f), 0.8),
        new("stick arms", VariationKind.Part, new(0, 0.36f, 1, 0.56f), 0.7),
        new("carrot nose", VariationKind.Detail, new(0.5f, 0.22f, 0.68f, 0.3f), 0.85),
        new("scarf", VariationKind.Part, new(0.25f, 0.36f, 0.75f, 0.56f), 0.8),
        new("pipe", VariationKind.Detail, new(0.3f, 0.28f, 0.48f, 0.36f), 0.3),
    ];

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        if (pen.Look.Has(1))
        {
            var twig = new SKColor(100, 70, 46);
            var t = Math.Max(1.5f, w * 0.03f);
            pen.Line(w * 0.36f, h * 0.47f, w * 0.04f, h * 0.38f, twig, t);
            pen.Line(w * 0.12f, h * 0.4f, w * 0.06f, h * 0.45f, twig, t * 0.7f);
            pen.Line(w * 0.64f, h * 0.47f, w * 0.96f, h * 0.4f, twig, t);
            pen.Line(w * 0.88f, h * 0.42f, w * 0.94f, h * 0.36f, twig, t * 0.7f);
        }

        pen.Ellipse(new SKRect(w * 0.14f, h * 0.6f, w * 0.86f, h), Snow.White, Grain.Stone);
        pen.Ellipse(new SKRect(w * 0.24f, h * 0.36f, w * 0.76f, h * 0.68f), Snow.White, Grain.Stone);
        pen.Ellipse(new SKRect(w * 0.32f, h * 0.14f, w * 0.68f, h * 0.39f), Snow.White, Grain.Stone);
        var buttons = pen.Look.Count;
        for (var i = 0; i < buttons; i++)
        {
            pen.Disc(w * 0.5f, h * (0.48f + (0.24f * i / Math.Max(1, buttons - 1))), w * 0.032f, new SKColor(34, 32, 38));
        }

        pen.Disc(w * 0.43f, h * 0.24f, w * 0.022f, new SKColor(30, 30, 34));
        pen.Disc(w * 0.57f, h * 0.24f, w * 0.022f, new SKColor(30, 30, 34));
        for (var i = 0; i < 5; i++)
        {
            pen.Disc(w * (0.42f + (0.04f * i)), h * (0.32f + (0.008f * MathF.Sin(i * 0.8f))), w * 0.012f, new SKColor(40, 40, 44));
        }

        if (pen.Look.Has(2))
        {
            pen.Poly([new(w * 0.5f, h * 0.26f), new(w * 0.66f, h * 0.285f), new(w * 0.5f, h * 0.295f)], new SKColor(240, 120, 40));
        }

        if (pen.Look.Has(4))
        {
            pen.Line(w * 0.44f, h * 0.33f, w * 0.34f, h * 0.34f, new SKColor(110, 70, 40), Math.Max(1.2f, w * 0.02f));
            pen.Box(new SKRect(w * 0.3f, h * 0.3f, w * 0.35f, h * 0.35f), new SKColor(110, 70, 40), w * 0.01f);
        }

        if (pen.Look.Has(3))
        {
            pen.Box(new SKRect(w * 0.3f, h * 0.37f, w * 0.7f, h * 0.42f), pen.Look.Main, w * 0.02f, Grain.Fabric, PatternKind.Stripes, Ink.Lighten(pen.Look.Main, 0.4f));
            pen.Box(new SKRect(w * 0.56f, h * 0.39f, w * 0.65f, h * 0.55f), pen.Look.Main, w * 0.02f, Grain.Fabric, PatternKind.Stripes, Ink.Lighten(pen.Look.Main, 0.4f));
        }

        if (pen.Look.Has(0))
        {
            pen.Box(new SKRect(w * 0.28f, h * 0.145f, w * 0.72f, h * 0.175f), pen.Look.Second, w * 0.01f);
            pen.Box(new SKRect(w * 0.36f, h * 0.01f, w * 0.64f, h * 0.16f), pen.Look.Second, w * 0.01f, Grain.Sheen);
            pen.Box(new SKRect(w * 0.36f, h * 0.12f, w * 0.64f, h * 0.145f), new SKColor(170, 40, 40));
        }
    }
}
