/*
 * Paints a leafless snowy tree into the pen's box, with areas given as shares of that box and
 * Paint scaling them by pen.W and pen.H. Branches go down first, then the trunk over their inner
 * ends, then the optional parts, and a drift at the foot last. Branch shapes and bark marks draw
 * in turn from pen.Rng, so the order of those draws affects the result.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Winter;

/// <summary>
/// A bare winter tree: a trunk forking into branches with snow along their tops, sometimes a birdhouse nailed to the
/// trunk, a nest in a fork or a crow on a branch.
/// </summary>
internal sealed class BirchTree : ThingKind
{
    public override string Name => "bare tree";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(236, 232, 222), new(120, 96, 78), new(80, 70, 66)];

    public override IReadOnlyList<SKColor> Seconds { get; } = [new(190, 60, 50), new(60, 110, 150), new(200, 170, 80)];

    public override SKRect MainArea => new(0.4f, 0.3f, 0.6f, 1);

    /// <summary>
    /// The second colour is used only for the birdhouse box, so this matches the birdhouse
    /// rectangle in Variations; move the two together.
    /// </summary>
    public override SKRect? SecondArea => new(0.4f, 0.5f, 0.62f, 0.66f);

    public override Counted? Counts { get; } = new("branches", 3, 5, new(0.05f, 0, 0.95f, 0.5f));

    /// <summary>
    /// Paint tests these by position, Has(0) to Has(2), so reordering the list means renumbering
    /// those tests.
    /// </summary>
    public override IReadOnlyList<Variation> Variations { get; } =
    [
        new("birdhouse", VariationKind.Part, new(0.4f, 0.5f, 0.62f, 0.66f), 0.4),
        new("nest", VariationKind.Detail, new(0.4f, 0.3f, 0.6f, 0.38f), 0.3),
        new("crow", VariationKind.Detail, new(0.12f, 0.18f, 0.32f, 0.32f), 0.3),
    ];

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var bark = pen.Look.Main;
        var dark = Ink.Darken(bark, 0.55f);
        var t = w * 0.09f;
        var branches = pen.Look.Count;
        for (var i = 0; i < branches; i++)
        {
            var side = i % 2 == 0 ? -1 : 1;
            // Spreads the forks up the trunk by count: three branches start at 0.62, 0.49 and 0.37
            // of the height, going left, right, left.
            var y0 = h * (0.62f - (0.38f * i / branches));
            var x1 = w * (0.5f + (side * pen.Rng.Range(0.3f, 0.42f)));
            var y1 = y0 - (h * pen.Rng.Range(0.12f, 0.22f));
            // The dark line is 2 units wider than the bark line drawn over it, which leaves a thin
            // outline.
            pen.Line(w * 0.5f, y0, x1, y1, dark, (t * 0.5f) + 2);
            pen.Line(w * 0.5f, y0, x1, y1, bark, t * 0.5f);
            var xm = (w * 0.5f) + ((x1 - (w * 0.5f)) * 0.6f);
            var ym = y0 + ((y1 - y0) * 0.6f);
            pen.Line(xm, ym, xm + (side * w * 0.05f), ym - (h * 0.1f), dark, t * 0.25f);
            // Both cases pass the left end first: the tip for a left branch, the trunk end for a
            // right one.
            Snow.Along(pen, side < 0 ? new SKPoint(x1, y1 - 2) : new SKPoint(w * 0.55f, y0 - (t * 0.3f)), side < 0 ? new SKPoint(w * 0.45f, y0 - (t * 0.3f)) : new SKPoint(x1, y1 - 2), h * 0.012f);
        }

        pen.Poly([new(w * 0.44f, h), new(w * 0.47f, h * 0.1f), new(w * 0.53f, h * 0.1f), new(w * 0.56f, h)], bark, Grain.Wood);
        for (var y = h * 0.2f; y < h * 0.95f; y += h * 0.07f)
        {
            var x = w * pen.Rng.Range(0.46f, 0.52f);
            pen.Line(x, y, x + (w * 0.03f), y + (h * 0.005f), dark, Math.Max(1, h * 0.006f));
        }

        if (pen.Look.Has(0))
        {
            var box = new SKRect(w * 0.43f, h * 0.54f, w * 0.59f, h * 0.65f);
            pen.Box(box, pen.Look.Second, 0, Grain.Wood);
            pen.Poly([new(box.Left - (w * 0.02f), box.Top), new(box.MidX, h * 0.5f), new(box.Right + (w * 0.02f), box.Top)], new SKColor(120, 80, 50), Grain.Wood);
            Snow.Along(pen, new SKPoint(box.Left - (w * 0.02f), box.Top), new SKPoint(box.MidX, h * 0.5f), h * 0.012f);
            pen.Disc(box.MidX, box.MidY, box.Width * 0.18f, new SKColor(40, 30, 26));
        }

        if (pen.Look.Has(1))
        {
            pen.Ellipse(new SKRect(w * 0.42f, h * 0.31f, w * 0.58f, h * 0.37f), new SKColor(130, 100, 60), Grain.Fur);
        }

        if (pen.Look.Has(2))
        {
            // The size s comes from the width alone, so the crow keeps its proportions in a tall
            // or wide box.
            var (cx, cy, s) = (w * 0.22f, h * 0.26f, w * 0.06f);
            pen.Ellipse(new SKRect(cx - s, cy - (s * 0.7f), cx + s, cy + (s * 0.6f)), new SKColor(40, 40, 48));
            pen.Disc(cx + (s * 0.8f), cy - (s * 0.8f), s * 0.45f, new SKColor(40, 40, 48));
            pen.Poly([new(cx + (s * 1.1f), cy - (s * 0.9f)), new(cx + (s * 1.6f), cy - (s * 0.75f)), new(cx + (s * 1.1f), cy - (s * 0.6f))], new SKColor(70, 60, 50));
        }

        Snow.Drift(pen, w * 0.2f, w * 0.8f, h * 0.04f);
    }
}
