/*
 * Paints two rails, then evenly spaced pickets over them, then snow, an optional bird, and a drift
 * over the foot. Look.Count sets the number of pickets and, through it, their width, so the run
 * fills the box whatever the count.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Winter;

/// <summary>A short run of picket fence with snow on the rails and caps of snow on the pickets.</summary>
internal sealed class Fence : ThingKind
{
    public override string Name => "fence";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(238, 234, 222), new(150, 100, 60), new(70, 110, 80), new(170, 60, 50)];

    public override Counted? Counts { get; } = new("pickets", 4, 7, new(0, 0, 1, 1));

    public override IReadOnlyList<Variation> Variations { get; } = [new("bird", VariationKind.Detail, new(0.4f, 0, 0.7f, 0.3f), 0.25)];

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var paint = pen.Look.Main;
        pen.Box(new SKRect(0, h * 0.3f, w, h * 0.4f), Ink.Darken(paint, 0.1f), 0, Grain.Wood);
        pen.Box(new SKRect(0, h * 0.68f, w, h * 0.78f), Ink.Darken(paint, 0.1f), 0, Grain.Wood);
        var count = pen.Look.Count;
        var step = w / count;
        for (var i = 0; i < count; i++)
        {
            // A picket takes the middle 0.6 of its step, with 0.2 free on either side. With four
            // pickets the step is 0.25 of the width, and the first spans 0.05 to 0.2.
            var x = (i * step) + (step * 0.2f);
            pen.Poly([new(x, h * 0.2f), new(x + (step * 0.3f), h * 0.1f), new(x + (step * 0.6f), h * 0.2f), new(x + (step * 0.6f), h), new(x, h)], paint, Grain.Wood);
            Snow.Cap(pen, x - 1, x + (step * 0.6f) + 1, h * 0.18f, h * 0.06f);
        }

        Snow.Cap(pen, 0, w, h * 0.3f, h * 0.03f);
        if (pen.Look.Has(0))
        {
            // The smaller of the two limits keeps the bird in proportion in a long, low box: 200
            // by 100 gives 10, not 16. Its underside then stays above the upper rail.
            var (cx, cy, s) = (w * 0.55f, h * 0.22f, Math.Min(w * 0.08f, h * 0.1f));
            pen.Ellipse(new SKRect(cx - s, cy - s, cx + s, cy + (s * 0.6f)), new SKColor(120, 96, 76));
            pen.FlatOval(new SKRect(cx, cy - (s * 0.5f), cx + s, cy + (s * 0.5f)), new SKColor(226, 100, 50));
            pen.Disc(cx + (s * 0.8f), cy - s, s * 0.5f, new SKColor(120, 96, 76));
        }

        Snow.Drift(pen, 0, w, h * 0.1f);
    }
}
