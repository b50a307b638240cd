/*
 * Draws a pile of books from the bottom up, each as a cover, page edges and a spine. The look
 * gives the number of books and the bottom one's colour; the bits of its Detail pick the other
 * bindings and the insets, so the same look gives the same pile. Spectacles may lie on top.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Market;

/// <summary>A pile of old books of different sizes and bindings, lying flat, sometimes with a ribbon marker or a pair of spectacles on top.</summary>
internal sealed class BookStack : ThingKind
{
    private static readonly SKColor[] Bindings = [new(120, 40, 40), new(40, 70, 110), new(60, 100, 60), new(150, 110, 60), new(80, 50, 90), new(200, 180, 140)];

    public override string Name => "pile of books";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(140, 40, 40), new(40, 76, 120), new(60, 110, 64), new(170, 130, 70)];

    public override SKRect MainArea => new(0.05f, 0.8f, 0.95f, 1);

    public override Counted? Counts { get; } = new("books", 2, 6, new(0, 0, 1, 1));

    public override IReadOnlyList<Variation> Variations { get; } = [new("spectacles", VariationKind.Detail, new(0.15f, 0, 0.85f, 0.2f), 0.3)];

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var look = pen.Look;
        var n = look.Count;
        // The pile fills 0.84 of the height whatever the count, so fewer books are thicker: 4 take
        // 0.21 each and 2 take 0.42.
        var band = h * 0.84f / n;
        for (var i = 0; i < n; i++)
        {
            // Only the bottom book shows the main colour. The others shift Detail by a different
            // amount each and take the remainder as an index, which keeps it within Bindings.
            var colour = i == 0 ? look.Main : Bindings[(int)((look.Detail >> (i * 5)) % (ulong)Bindings.Length)];
            // The remainder is 0 to 3, so the left edge moves in by up to 0.09 of the width, and
            // the right by 0.6 of that. The shifts start at 30, beyond those used for the colours.
            var inset = w * ((look.Detail >> (i * 3 + 30)) % 4) * 0.03f;
            var bottom = h - (band * i);
            var rect = new SKRect(w * 0.04f + inset, bottom - band, w * 0.96f - (inset * 0.6f), bottom);
            pen.Box(rect, colour, 2, Grain.Fabric);
            pen.Flat(new SKRect(rect.Left + (w * 0.04f), rect.Top + (band * 0.2f), rect.Right - (w * 0.04f), rect.Bottom - (band * 0.2f)), new SKColor(240, 232, 214));
            // The spine goes over the left end of the pages, which would otherwise show on both
            // sides.
            pen.Flat(new SKRect(rect.Left, rect.Top, rect.Left + (w * 0.08f), rect.Bottom), colour);
            pen.Line(rect.Left + (w * 0.02f), rect.MidY, rect.Left + (w * 0.06f), rect.MidY, new SKColor(214, 176, 70), Math.Max(0.8f, band * 0.15f));
        }

        if (look.Has(0))
        {
            // The books' total height is fixed, so this comes to 0.11 of the height, and lenses of
            // radius 0.05 rest on the pile's top at 0.16.
            var y = h - (band * n) - (h * 0.05f);
            using var frames = new SKPath();
            frames.AddCircle(w * 0.36f, y, h * 0.05f);
            frames.AddCircle(w * 0.62f, y, h * 0.05f);
            frames.MoveTo(w * 0.41f, y);
            frames.LineTo(w * 0.57f, y);
            pen.Stroke(frames, new SKColor(40, 36, 34), pen.Outline);
        }
    }
}
