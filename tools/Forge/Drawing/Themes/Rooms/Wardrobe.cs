using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Rooms;

/// <summary>A tall two-door wardrobe with panelled doors, knobs, drawers beneath and a cornice on top.</summary>
internal sealed class Wardrobe : ThingKind
{
    public override string Name => "wardrobe";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(140, 92, 56), new(92, 62, 42), new(196, 160, 110), new(234, 230, 220), new(150, 176, 168)];

    public override IReadOnlyList<SKColor> Accents { get; } = [new(200, 172, 96), new(60, 50, 44), new(226, 226, 230)];

    public override Counted? Counts { get; } = new("drawers", 1, 2, new(0.05f, 0.74f, 0.95f, 0.96f));

    public override IReadOnlyList<Variation> Variations { get; } =
    [
        new("mirror", VariationKind.Part, new(0.56f, 0.14f, 0.88f, 0.56f), 0.4),
        new("key", VariationKind.Detail, new(0.44f, 0.36f, 0.56f, 0.46f), 0.5),
        new("left knob", VariationKind.Part, new(0.36f, 0.38f, 0.48f, 0.48f), 0.85),
    ];

    public override bool Removable => false;

    public override bool Movable => false;

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var look = pen.Look;
        var wood = look.Main;
        pen.Box(new SKRect(w * 0.03f, h * 0.04f, w * 0.97f, h * 0.97f), wood, 2, Grain.Wood);
        var drawers = look.Count;
        var doorBottom = drawers == 1 ? 0.84f : 0.74f;
        foreach (var (left, right) in new[] { (0.07f, 0.49f), (0.51f, 0.93f) })
        {
            pen.Box(new SKRect(w * left, h * 0.07f, w * right, h * doorBottom), Ink.Lighten(wood, 0.05f), 2, Grain.Wood);
            pen.Box(new SKRect(w * (left + 0.05f), h * 0.11f, w * (right - 0.05f), h * ((doorBottom * 0.5f) + 0.02f)), Ink.Darken(wood, 0.04f), 2, Grain.Wood);
            pen.Box(new SKRect(w * (left + 0.05f), h * ((doorBottom * 0.5f) + 0.06f), w * (right - 0.05f), h * (doorBottom - 0.04f)), Ink.Darken(wood, 0.04f), 2, Grain.Wood);
        }

        if (look.Has(0))
        {
            pen.Box(new SKRect(w * 0.59f, h * 0.14f, w * 0.85f, h * 0.4f), new SKColor(200, 214, 222), 2, Grain.Sheen);
        }

        if (look.Has(2))
        {
            pen.Disc(w * 0.43f, h * 0.43f, w * 0.025f, look.Accent);
        }

        pen.Disc(w * 0.57f, h * 0.43f, w * 0.025f, look.Accent);
        if (look.Has(1))
        {
            pen.Line(w * 0.5f, h * 0.38f, w * 0.5f, h * 0.44f, look.Accent, Math.Max(1, w * 0.012f));
            pen.Disc(w * 0.5f, h * 0.375f, w * 0.018f, look.Accent);
        }

        var slot = (0.95f - doorBottom) / drawers;
        for (var i = 0; i < drawers; i++)
        {
            var top = doorBottom + 0.01f + (i * slot);
            pen.Box(new SKRect(w * 0.07f, h * top, w * 0.93f, h * (top + slot - 0.015f)), Ink.Lighten(wood, 0.05f), 2, Grain.Wood);
            pen.Box(new SKRect(w * 0.42f, h * (top + (slot * 0.4f)), w * 0.58f, h * (top + (slot * 0.55f))), look.Accent, 2);
        }

        pen.Box(new SKRect(0, 0, w, h * 0.045f), Ink.Lighten(wood, 0.1f), 2, Grain.Wood);
        pen.Box(new SKRect(w * 0.05f, h * 0.965f, w * 0.95f, h), Ink.Darken(wood, 0.2f), 1);
    }
}
