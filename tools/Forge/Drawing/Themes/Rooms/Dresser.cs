using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Rooms;

/// <summary>A chest of drawers on short feet; its top carries a lamp, a vase, a frame and the like.</summary>
internal sealed class Dresser : ThingKind
{
    public override string Name => "chest of drawers";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(150, 100, 60), new(96, 66, 44), new(200, 164, 112), new(236, 232, 222), new(120, 150, 170)];

    public override IReadOnlyList<SKColor> Accents { get; } = [new(204, 174, 96), new(58, 50, 44), new(230, 230, 234)];

    public override Counted? Counts { get; } = new("drawers", 3, 4, new(0.04f, 0.1f, 0.96f, 0.9f));

    public override IReadOnlyList<Variation> Variations { get; } =
    [
        new("runner cloth", VariationKind.Detail, new(0.2f, 0, 0.8f, 0.16f), 0.4),
        new("open drawer", VariationKind.Part, new(0.04f, 0.1f, 0.96f, 0.34f), 0.15),
    ];

    public override bool Removable => false;

    public override bool Movable => false;

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var look = pen.Look;
        var wood = look.Main;
        foreach (var x in new[] { 0.05f, 0.89f })
        {
            pen.Box(new SKRect(w * x, h * 0.9f, w * (x + 0.06f), h), Ink.Darken(wood, 0.2f), 1, Grain.Wood);
        }

        pen.Box(new SKRect(w * 0.03f, h * 0.06f, w * 0.97f, h * 0.92f), wood, 2, Grain.Wood);
        var drawers = look.Count;
        var slot = 0.82f / drawers;
        for (var i = 0; i < drawers; i++)
        {
            var top = 0.09f + (i * slot);
            var open = i == 0 && look.Has(1);
            var rect = new SKRect(w * (open ? 0.02f : 0.06f), h * top, w * (open ? 0.98f : 0.94f), h * (top + slot - 0.025f));
            pen.Box(rect, Ink.Lighten(wood, open ? 0.12f : 0.06f), 2, Grain.Wood);
            foreach (var x in new[] { 0.3f, 0.7f })
            {
                pen.Disc(w * x, rect.MidY, Math.Max(1.5f, w * 0.018f), look.Accent);
            }
        }

        pen.Box(new SKRect(0, 0, w, h * 0.07f), Ink.Lighten(wood, 0.1f), 2, Grain.Wood);
        if (look.Has(0))
        {
            pen.Box(new SKRect(w * 0.24f, 0, w * 0.76f, h * 0.07f), new SKColor(240, 236, 224), 1, Grain.Fabric);
            pen.Poly([new(w * 0.3f, h * 0.07f), new(w * 0.36f, h * 0.07f), new(w * 0.33f, h * 0.15f)], new SKColor(240, 236, 224), Grain.Fabric);
            pen.Poly([new(w * 0.64f, h * 0.07f), new(w * 0.7f, h * 0.07f), new(w * 0.67f, h * 0.15f)], new SKColor(240, 236, 224), Grain.Fabric);
        }
    }
}
