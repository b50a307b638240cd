/*
 * Paints the trunk, then the tiers from the tip downwards with snow on them, then the optional
 * extras and a drift that covers the foot. Look.Count sets how many tiers share the height, and
 * the numbers given to Look.Has are positions in Variations, not the order of painting.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Winter;

/// <summary>
/// A fir tree in deep snow: tiers of needled boughs narrowing to the tip, each with snow lying along it, a short trunk,
/// and sometimes a pine cone hanging or a bird perched on a bough.
/// </summary>
internal sealed class FirTree : ThingKind
{
    public override string Name => "fir tree";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(44, 92, 62), new(70, 120, 110), new(92, 112, 50), new(30, 70, 56)];

    public override Counted? Counts { get; } = new("tiers", 3, 5, new(0.1f, 0.05f, 0.9f, 0.9f));

    public override IReadOnlyList<Variation> Variations { get; } =
    [
        new("bird", VariationKind.Detail, new(0.58f, 0.44f, 0.86f, 0.6f), 0.25),
        new("cone", VariationKind.Detail, new(0.24f, 0.6f, 0.38f, 0.74f), 0.4),
        new("snow on top", VariationKind.Detail, new(0.34f, 0, 0.66f, 0.22f), 0.7),
    ];

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        pen.Box(new SKRect(w * 0.44f, h * 0.82f, w * 0.56f, h), new SKColor(96, 66, 44), 0, Grain.Wood);
        var tiers = pen.Look.Count;
        var green = pen.Look.Main;
        for (var i = 0; i < tiers; i++)
        {
            // A tier starts above the bottom of the one before and is painted over it, so no gaps
            // show between them. With four tiers the first runs from 0.02 to 0.37 of the height
            // and the second starts at 0.2. The last ends at 0.88, over the top of the trunk, and
            // its half width of 0.5 fills the box.
            var top = h * (0.02f + (0.72f * i / tiers));
            var bottom = h * (0.2f + (0.68f * (i + 1) / tiers));
            var half = w * (0.18f + (0.32f * (i + 1) / tiers));
            // The cast matters: dividing the integers would give 0 for each tier, and the shade
            // would not change down the tree.
            var tier = Ink.Mix(green, Ink.Lighten(green, 0.2f), (float)i / tiers);
            pen.Poly([new(w * 0.5f, top), new(w * 0.5f + half, bottom), new(w * 0.5f + (half * 0.5f), bottom - (h * 0.02f)), new(w * 0.5f, bottom + (h * 0.01f)), new(w * 0.5f - (half * 0.5f), bottom - (h * 0.02f)), new(w * 0.5f - half, bottom)], tier, Grain.Leaves);
            // The snow is placed by a share of the tier's own height, so it keeps its slope along
            // the boughs when the count changes. The left and right runs differ a little in length
            // and height.
            var drop = (bottom - top) * 0.12f;
            Snow.Along(pen, new SKPoint(w * 0.5f - (half * 0.92f), bottom - drop), new SKPoint(w * 0.5f - (half * 0.2f), bottom - (drop * 2.4f)), h * 0.025f);
            Snow.Along(pen, new SKPoint(w * 0.5f + (half * 0.15f), bottom - (drop * 2.6f)), new SKPoint(w * 0.5f + (half * 0.85f), bottom - drop), h * 0.022f);
        }

        if (pen.Look.Has(2))
        {
            Snow.Along(pen, new SKPoint(w * 0.4f, h * 0.14f), new SKPoint(w * 0.6f, h * 0.14f), h * 0.05f);
        }

        if (pen.Look.Has(1))
        {
            pen.Ellipse(new SKRect(w * 0.27f, h * 0.62f, w * 0.35f, h * 0.72f), new SKColor(130, 84, 44), Grain.Stone);
        }

        if (pen.Look.Has(0))
        {
            var (bx, by, s) = (w * 0.72f, h * 0.55f, w * 0.07f);
            pen.Ellipse(new SKRect(bx - s, by - (s * 0.8f), bx + s, by + (s * 0.5f)), new SKColor(110, 84, 70));
            pen.FlatOval(new SKRect(bx - (s * 0.2f), by - (s * 0.4f), bx + (s * 0.9f), by + (s * 0.4f)), new SKColor(226, 90, 50));
            pen.Disc(bx + (s * 0.8f), by - (s * 0.9f), s * 0.5f, new SKColor(110, 84, 70));
            pen.Disc(bx + (s * 0.95f), by - (s * 1f), Math.Max(0.8f, s * 0.1f), SKColors.Black);
        }

        Snow.Drift(pen, w * 0.1f, w * 0.9f, h * 0.05f);
    }
}
