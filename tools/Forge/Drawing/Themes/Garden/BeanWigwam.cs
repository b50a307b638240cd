/*
 * Builds a bean plant in layers: four canes, leaves along each, flowers, hanging pods, an optional
 * string tie and a heap of soil at the foot. Leaves and flowers take their places from a generator
 * seeded with the look's Detail, not from the pen's own, and they share it, so changing the number
 * of leaves also moves the flowers.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Garden;

/// <summary>
/// Runner beans climbing a wigwam of canes tied at the top: leaves wound up the canes, flowers in bunches and long
/// pods hanging; the canes stand in a heap of soil.
/// </summary>
internal sealed class BeanWigwam : ThingKind
{
    public override string Name => "bean wigwam";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(220, 60, 46), new(246, 240, 226), new(200, 120, 190)];

    public override IReadOnlyList<SKColor> Seconds { get; } = [new(190, 160, 110), new(150, 120, 80)];

    public override IReadOnlyList<SKColor> Accents { get; } = [new(84, 150, 60), new(70, 128, 64)];

    public override SKRect MainArea => new(0.1f, 0.1f, 0.9f, 0.8f);

    public override SKRect? SecondArea => new(0.1f, 0, 0.9f, 0.92f);

    public override Counted? Counts { get; } = new("pods", 2, 5, new(0.1f, 0.3f, 0.9f, 0.85f));

    public override IReadOnlyList<Variation> Variations { get; } = [new("string tie", VariationKind.Detail, new(0.36f, 0, 0.64f, 0.12f), 0.5)];

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var look = pen.Look;
        var apex = new SKPoint(w * 0.5f, h * 0.04f);
        float[] feet = [0.12f, 0.38f, 0.62f, 0.88f];
        var cane = Math.Max(1.4f, w * 0.03f);
        foreach (var foot in feet)
        {
            // The canes do not quite meet at the apex: each top keeps 0.12 of its foot's distance
            // from the middle, so they fan out a little above the tie.
            pen.Line(w * foot, h * 0.96f, apex.X + ((foot - 0.5f) * w * 0.12f), apex.Y, look.Second, cane);
        }

        var rng = new SeededRandom(SeededRandom.Mix(look.Detail, 0xBEA5));
        foreach (var foot in feet)
        {
            for (var f = 0.14f; f < 0.86f; f += 0.11f)
            {
                // Here f runs down the cane, from near the apex to near the foot, and x follows
                // the cane's slope with a little scatter. At f = 0.14 the leftmost cane is at
                // about 0.45 of the width, close to the middle.
                var x = (w * foot) + ((apex.X - (w * foot)) * (1 - f)) + (w * rng.Range(-0.07f, 0.07f));
                var y = h * (0.06f + (0.88f * f));
                // Lower leaves are larger.
                var r = w * rng.Range(0.1f, 0.14f) * (0.7f + (0.4f * f));
                using var leaf = new SKPath();
                leaf.AddOval(new SKRect(x - r, y - (r * 0.75f), x + r, y + (r * 0.75f)));
                pen.Body(leaf, Ink.Vary(look.Accent, rng, 0.08f), Grain.Leaves);
            }
        }

        for (var i = 0; i < 6; i++)
        {
            var x = w * rng.Range(0.2f, 0.8f);
            var y = h * rng.Range(0.15f, 0.7f);
            pen.Disc(x, y, Math.Max(1.6f, w * 0.045f), look.Main);
        }

        for (var i = 0; i < look.Count; i++)
        {
            var x = w * (0.2f + (0.6f * (i + 0.5f) / look.Count));
            // Alternate pods hang a tenth of the height lower, so that neighbours do not line up.
            var y = h * (0.34f + (0.1f * (i % 2)));
            using var pod = new SKPath();
            pod.MoveTo(x, y);
            pod.QuadTo(x + (w * 0.05f), y + (h * 0.2f), x - (w * 0.01f), y + (h * 0.34f));
            pen.Stroke(pod, Ink.Lighten(look.Accent, 0.25f), Math.Max(1.6f, w * 0.04f));
        }

        if (look.Has(0))
        {
            pen.Line(w * 0.4f, h * 0.07f, w * 0.6f, h * 0.07f, new SKColor(230, 220, 190), Math.Max(1.2f, w * 0.035f));
        }

        // The soil goes on last to lie over the feet of the canes.
        SoilMound.Heap(pen, 0.1f);
    }
}
