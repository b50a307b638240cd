/*
 * Draws a clump of fern fronds fanning out from one root at the bottom centre, with optional
 * berries on top. For each frond Paint strokes a curved stem, then works out points along that
 * same curve to set the leaves on it.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Campsite;

/// <summary>A clump of bracken fronds arching out of the ground, green or turning russet, maybe with red berries of a bramble in it.</summary>
internal sealed class Fern : ThingKind
{
    public override string Name => "fern";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(76, 138, 64), new(120, 160, 60), new(170, 110, 50), new(54, 110, 70)];

    public override IReadOnlyList<SKColor> Accents { get; } = [new(200, 40, 50), new(70, 40, 90)];

    public override Counted? Counts { get; } = new("fronds", 3, 6, new(0, 0, 1, 1));

    public override IReadOnlyList<Variation> Variations { get; } =
    [
        new("berries", VariationKind.Detail, new(0.36f, 0.5f, 0.64f, 0.8f), 0.35),
    ];

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var look = pen.Look;
        var fronds = look.Count;
        for (var i = 0; i < fronds; i++)
        {
            // The cast prevents integer division, which would give 0 for every frond but the last;
            // a lone frond is centred.
            var t = fronds == 1 ? 0.5f : (float)i / (fronds - 1);
            var tipX = w * (0.06f + (0.88f * t));
            // Outer tips droop: the height is 0.1h in the middle and 0.25h at either side.
            var tipY = h * (0.1f + (0.3f * MathF.Abs(t - 0.5f)));
            // The bend goes only 40% of the way out to the tip, so a frond rises before it arches
            // over.
            var midX = (w * 0.5f) + ((tipX - (w * 0.5f)) * 0.4f);
            var colour = Ink.Vary(look.Main, pen.Rng, 0.1f);
            using var stem = new SKPath();
            stem.MoveTo(w * 0.5f, h);
            stem.QuadTo(midX, h * 0.2f, tipX, tipY);
            pen.Stroke(stem, Ink.Darken(colour, 0.3f), Math.Max(1, w * 0.012f));
            for (var k = 1; k < 7; k++)
            {
                var s = k / 7f;
                // This is the quadratic Bézier formula with the stem's own root, bend and tip. If
                // the QuadTo above changes, x and y must change with it or the leaves will come
                // off the stem.
                var x = ((1 - s) * (1 - s) * w * 0.5f) + (2 * (1 - s) * s * midX) + (s * s * tipX);
                var y = ((1 - s) * (1 - s) * h) + (2 * (1 - s) * s * h * 0.2f) + (s * s * tipY);
                // Leaves taper towards the tip, from about 0.086w at k = 1 to 0.022w at k = 6.
                var len = w * 0.09f * (1.1f - s);
                using var leaf = new SKPath();
                leaf.AddOval(new SKRect(x - len, y - (len * 0.3f), x + len, y + (len * 0.3f)));
                pen.Flat(leaf, colour);
            }
        }

        if (look.Has(0))
        {
            for (var i = 0; i < 5; i++)
            {
                pen.Disc(w * (0.4f + (0.05f * i)), h * (0.6f + (0.06f * (i % 2))), Math.Max(2, w * 0.03f), look.Accent);
            }
        }
    }
}
