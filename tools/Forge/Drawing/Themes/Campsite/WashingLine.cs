/*
 * Paints two poles, a sagging line and a counted row of washing, with optional boots beneath. The
 * poles and line come first, then each item followed by its peg, so that the peg lies over the
 * cloth. All the items take their colour from the single second colour of the look, and the towels
 * and socks alternate by index. Changing the count therefore respaces and resizes the whole row.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Campsite;

/// <summary>
/// A washing line strung between two poles, towels and socks pegged out to dry on it; a pair of walking boots may
/// stand underneath.
/// </summary>
internal sealed class WashingLine : ThingKind
{
    public override string Name => "washing line";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(120, 86, 56), new(150, 114, 76)];

    public override IReadOnlyList<SKColor> Seconds { get; } = [new(220, 80, 80), new(80, 150, 200), new(240, 210, 80), new(120, 180, 110), new(240, 240, 236)];

    public override IReadOnlyList<SKColor> Accents { get; } = [new(110, 76, 50), new(60, 60, 70)];

    public override SKRect MainArea => new(0, 0, 1, 1);

    public override SKRect? SecondArea => new(0.1f, 0.1f, 0.9f, 0.6f);

    public override Counted? Counts { get; } = new("things pegged out", 2, 5, new(0.08f, 0.1f, 0.92f, 0.6f));

    public override IReadOnlyList<Variation> Variations { get; } =
    [
        new("boots", VariationKind.Part, new(0.4f, 0.8f, 0.64f, 1), 0.4),
    ];

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var look = pen.Look;
        pen.Box(new SKRect(w * 0.02f, h * 0.04f, w * 0.05f, h), look.Main, 1, Grain.Wood);
        pen.Box(new SKRect(w * 0.95f, h * 0.04f, w * 0.98f, h), look.Main, 1, Grain.Wood);
        using var line = new SKPath();
        line.MoveTo(w * 0.035f, h * 0.08f);
        // A quadratic curve goes only halfway to its control point, so the line's lowest point is
        // at 0.14 of the height, not 0.2.
        line.QuadTo(w * 0.5f, h * 0.2f, w * 0.965f, h * 0.08f);
        pen.Stroke(line, new SKColor(230, 226, 216), Math.Max(1, h * 0.008f));
        var items = look.Count;
        // Shades of one colour keep neighbours distinct. The list has five entries, as many as the
        // largest count declared, and the remainder below keeps the index in range if that count
        // is raised.
        var colours = new[] { look.Second, Ink.Lighten(look.Second, 0.45f), Ink.Mix(look.Second, new SKColor(240, 240, 236), 0.7f), Ink.Darken(look.Second, 0.2f), look.Second };
        for (var i = 0; i < items; i++)
        {
            var t = (i + 0.5f) / items;
            // Each item is centred in an equal share of the space between 0.08 and 0.92 of the
            // width: two items hang at 0.29 and 0.71.
            var x = w * (0.08f + (0.84f * t));
            var y = h * (0.08f + (0.12f * 4 * t * (1 - t)));
            // This is half an item's width. With four items a share is 0.21 of the width and a
            // towel 0.18, leaving a gap of 0.03 between shares.
            var span = w * 0.72f / items / 2;
            var colour = colours[i % colours.Length];
            // Even indexes are towels and odd ones socks, so five items give three towels and two
            // socks.
            if (i % 2 == 0)
            {
                Printed.Box(pen, new SKRect(x - span, y, x + span, y + (h * 0.46f)), colour, 2, Grain.Fabric, PatternKind.Stripes, Ink.Lighten(colour, 0.4f));
            }
            else
            {
                pen.Poly([new(x - (span * 0.4f), y), new(x + (span * 0.1f), y), new(x + (span * 0.1f), y + (h * 0.26f)), new(x + (span * 0.6f), y + (h * 0.3f)), new(x + (span * 0.5f), y + (h * 0.36f)), new(x - (span * 0.4f), y + (h * 0.34f))], colour, Grain.Fabric);
            }

            // The peg sits left of centre because a sock's leg runs from 0.4 of the span on the
            // left to only 0.1 on the right.
            pen.Line(x - (span * 0.3f), y - (h * 0.02f), x - (span * 0.3f), y + (h * 0.04f), look.Accent, Math.Max(1, w * 0.008f));
        }

        if (look.Has(0))
        {
            // Each boot is 0.1 wide, so the pair fills 0.42 to 0.62, inside the variation's area
            // of 0.4 to 0.64.
            foreach (var x in new[] { 0.42f, 0.52f })
            {
                pen.Poly([new(w * x, h * 0.84f), new(w * (x + 0.05f), h * 0.84f), new(w * (x + 0.05f), h * 0.94f), new(w * (x + 0.1f), h * 0.95f), new(w * (x + 0.1f), h), new(w * x, h)], new SKColor(110, 80, 54), Grain.Fabric);
            }
        }
    }
}
