using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Winter;

/// <summary>A reindeer standing in the snow: a shaggy coat with a pale ruff, branching antlers and a collar of bells.</summary>
internal sealed class Reindeer : ThingKind
{
    public override string Name => "reindeer";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(130, 90, 60), new(90, 70, 56), new(176, 150, 120)];

    public override IReadOnlyList<SKColor> Accents { get; } = [new(190, 40, 44), new(40, 100, 60), new(50, 80, 150)];

    public override SKRect MainArea => new(0.1f, 0.35f, 0.8f, 0.75f);

    public override IReadOnlyList<Variation> Variations { get; } =
    [
        new("antlers", VariationKind.Part, new(0.6f, 0, 1, 0.24f), 0.85),
        new("collar", VariationKind.Detail, new(0.64f, 0.34f, 0.86f, 0.46f), 0.5),
        new("red nose", VariationKind.Detail, new(0.88f, 0.3f, 1, 0.4f), 0.15),
    ];

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var coat = pen.Look.Main;
        var leg = Ink.Darken(coat, 0.2f);
        foreach (var x in new[] { 0.18f, 0.28f, 0.62f, 0.72f })
        {
            pen.Box(new SKRect(w * x, h * 0.62f, w * (x + 0.06f), h * 0.96f), leg, w * 0.02f, Grain.Fur);
            pen.Box(new SKRect(w * (x - 0.01f), h * 0.94f, w * (x + 0.07f), h), new SKColor(50, 40, 36), w * 0.01f);
        }

        pen.Ellipse(new SKRect(w * 0.1f, h * 0.38f, w * 0.82f, h * 0.72f), coat, Grain.Fur);
        pen.Poly([new(w * 0.64f, h * 0.48f), new(w * 0.74f, h * 0.26f), new(w * 0.86f, h * 0.28f), new(w * 0.82f, h * 0.56f)], coat, Grain.Fur);
        pen.Ellipse(new SKRect(w * 0.62f, h * 0.42f, w * 0.82f, h * 0.64f), new SKColor(236, 226, 206), Grain.Fur);
        pen.Ellipse(new SKRect(w * 0.74f, h * 0.22f, w * 0.98f, h * 0.38f), coat, Grain.Fur);
        pen.Poly([new(w * 0.76f, h * 0.24f), new(w * 0.7f, h * 0.18f), new(w * 0.8f, h * 0.22f)], coat);
        pen.Disc(w * 0.86f, h * 0.27f, Math.Max(1, w * 0.012f), new SKColor(20, 20, 24));
        pen.Disc(w * 0.96f, h * 0.33f, w * 0.022f, pen.Look.Has(2) ? new SKColor(230, 40, 40) : new SKColor(40, 32, 30));
        pen.Poly([new(w * 0.12f, h * 0.44f), new(w * 0.05f, h * 0.42f), new(w * 0.1f, h * 0.5f)], new SKColor(236, 226, 206));
        if (pen.Look.Has(0))
        {
            var horn = new SKColor(222, 204, 170);
            var t = Math.Max(1.4f, w * 0.014f);
            pen.Line(w * 0.8f, h * 0.23f, w * 0.72f, h * 0.03f, horn, t);
            pen.Line(w * 0.76f, h * 0.13f, w * 0.66f, h * 0.08f, horn, t);
            pen.Line(w * 0.74f, h * 0.07f, w * 0.78f, h * 0.01f, horn, t);
            pen.Line(w * 0.86f, h * 0.23f, w * 0.92f, h * 0.03f, horn, t);
            pen.Line(w * 0.89f, h * 0.12f, w * 0.98f, h * 0.07f, horn, t);
            pen.Line(w * 0.91f, h * 0.06f, w * 0.87f, h * 0.01f, horn, t);
        }

        if (pen.Look.Has(1))
        {
            pen.Poly([new(w * 0.66f, h * 0.36f), new(w * 0.84f, h * 0.38f), new(w * 0.83f, h * 0.43f), new(w * 0.66f, h * 0.41f)], pen.Look.Accent, Grain.Fabric);
            pen.Disc(w * 0.72f, h * 0.44f, w * 0.016f, new SKColor(230, 190, 60));
            pen.Disc(w * 0.78f, h * 0.445f, w * 0.016f, new SKColor(230, 190, 60));
        }
    }
}
