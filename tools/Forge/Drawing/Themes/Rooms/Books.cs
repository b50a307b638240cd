/*
 * Paints a row of upright books, and after it a leaning one when look.Has(0). Paint chooses each
 * book's size and shade, and Spine draws the cover, bands and label for both kinds. Both methods
 * draw from the same pen.Rng, so the order of the draws decides the result, and an extra draw
 * shifts the values of what follows.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Rooms;

/// <summary>
/// A set of volumes standing on a shelf, spines out, of different heights in shades of one cloth, with bands and
/// title labels; the last one may lean on the others.
/// </summary>
internal sealed class Books : ThingKind
{
    public override string Name => "books";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(150, 40, 40), new(40, 70, 120), new(50, 100, 60), new(200, 160, 80), new(110, 60, 100), new(60, 50, 44), new(220, 210, 190), new(160, 90, 50)];

    public override Counted? Counts { get; } = new("books", 4, 7, new(0, 0, 1, 1));

    public override IReadOnlyList<Variation> Variations { get; } =
    [
        new("leaning book", VariationKind.Part, new(0.72f, 0, 1, 1), 0.5),
    ];

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var look = pen.Look;
        var rng = pen.Rng;
        var count = look.Count;
        var leaning = look.Has(0);
        // The upright books keep to 0.74 of the width, which leaves the rest for the leaning one.
        var room = w * 0.74f;
        var x = 0f;
        for (var i = 0; i < count; i++)
        {
            var width = room / count * rng.Range(0.85f, 1.0f);
            var top = h * rng.Range(0.0f, 0.2f);
            var colour = Ink.Vary(look.Main, rng, 0.16f);
            Spine(pen, new SKRect(x, top, x + width, h), colour, rng);
            // x moves on by the full slot although a book fills only 85 to 100 % of it, so
            // neighbours never overlap and the row ends at the same place. With four books a slot
            // is 0.185 of the width.
            x += room / count;
        }

        if (leaning)
        {
            // These draws come after the row's, so the leaning book does not alter the upright
            // ones.
            var colour = Ink.Vary(look.Main, rng, 0.16f);
            pen.Canvas.Save();
            // The negative angle tips the top left, towards the row.
            pen.Canvas.RotateDegrees(-16, x + (w * 0.22f), h);
            Spine(pen, new SKRect(x + (w * 0.03f), h * 0.1f, x + (w * 0.22f), h), colour, rng);
            pen.Canvas.Restore();
        }
    }

    private static void Spine(Pen pen, SKRect spine, SKColor colour, SeededRandom rng)
    {
        pen.Box(spine, colour, 1);
        var band = Ink.Lighten(colour, 0.3f);
        var thick = Math.Max(1, spine.Height * 0.025f);
        pen.Line(spine.Left + 1, spine.Top + (spine.Height * 0.12f), spine.Right - 1, spine.Top + (spine.Height * 0.12f), band, thick);
        pen.Line(spine.Left + 1, spine.Bottom - (spine.Height * 0.12f), spine.Right - 1, spine.Bottom - (spine.Height * 0.12f), band, thick);
        // The label starts at most 0.45 down and is 0.22 high, so it ends by 0.67, clear of the
        // lower band at 0.88.
        var label = spine.Top + (spine.Height * rng.Range(0.3f, 0.45f));
        pen.Flat(new SKRect(spine.Left + (spine.Width * 0.25f), label, spine.Right - (spine.Width * 0.25f), label + (spine.Height * 0.22f)), Ink.Lighten(colour, 0.45f).WithAlpha(200), 1);
    }
}
