/*
 * Draws a log lying lengthwise with its sawn end to the right, using pen.Look for the bark and
 * wood colours, the number of rings and two optional parts. The branch is painted before the log
 * so its foot is hidden, and the moss last so it lies over the bark.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Campsite;

/// <summary>
/// A felled log laid by the fire as a bench, its top 0.3 of the box down: bark on top and sides, a sawn end showing its
/// rings, moss and a snag of branch sticking up.
/// </summary>
internal sealed class LogBench : ThingKind
{
    public override string Name => "log bench";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(112, 80, 54), new(140, 110, 80), new(88, 70, 58)];

    public override IReadOnlyList<SKColor> Seconds { get; } = [new(214, 178, 128), new(196, 158, 110)];

    public override SKRect MainArea => new(0, 0, 0.86f, 1);

    /// <summary>
    /// The 0.3 here and in Counts repeats the top used in Paint, and the 0.84 its sawn end; change
    /// them together.
    /// </summary>
    public override SKRect? SecondArea => new(0.84f, 0.3f, 1, 1);

    public override Counted? Counts { get; } = new("rings", 2, 5, new(0.84f, 0.3f, 1, 1));

    public override IReadOnlyList<Variation> Variations { get; } =
    [
        new("moss", VariationKind.Detail, new(0.18f, 0.2f, 0.5f, 0.56f), 0.4),
        new("branch stub", VariationKind.Part, new(0.4f, 0, 0.56f, 0.4f), 0.5),
    ];

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var look = pen.Look;
        var top = h * 0.3f;
        if (look.Has(1))
        {
            pen.Poly([new(w * 0.44f, h * 0.45f), new(w * 0.48f, 0), new(w * 0.54f, h * 0.02f), new(w * 0.53f, h * 0.45f)], look.Main, Grain.Wood);
        }

        pen.Box(new SKRect(w * 0.02f, top, w * 0.92f, h), look.Main, (h - top) * 0.45f, Grain.Wood);
        var end = new SKRect(w * 0.84f, top, w, h);
        pen.Ellipse(end, look.Second, Grain.Wood);
        var rings = look.Count;
        for (var i = 1; i <= rings; i++)
        {
            // Three rings are inset by 0.12, 0.24 and 0.36 of the end's width. The factor 0.48
            // keeps the innermost from shrinking to nothing, and scaling the vertical inset by
            // height over width preserves the oval's proportions.
            var inset = end.Width * 0.48f * i / (rings + 1);
            using var ring = new SKPath();
            ring.AddOval(SKRect.Inflate(end, -inset, -inset * end.Height / end.Width));
            pen.Stroke(ring, Ink.Darken(look.Second, 0.25f), Math.Max(0.8f, end.Width * 0.03f));
        }

        if (look.Has(0))
        {
            for (var i = 0; i < 5; i++)
            {
                var x = w * (0.22f + (0.06f * i));
                // Radii cycle through 0.1, 0.14 and 0.18 of the height, so the clumps look uneven
                // and bulge above the log's top edge.
                var r = h * (0.1f + (0.04f * (i % 3)));
                pen.Disc(x, (h * 0.34f) + (r * 0.3f), r, new SKColor(100, 140, 62), Grain.Leaves);
            }
        }
    }
}
