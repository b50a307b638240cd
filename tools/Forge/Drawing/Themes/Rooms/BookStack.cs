/*
 * Paints a pile of look.Count books from the base line upwards, each with its own random ends and
 * shade drawn from pen.Rng and a pale strip of pages at one end.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Rooms;

/// <summary>A few books lying on top of one another, their pages showing at the lit end.</summary>
internal sealed class BookStack : ThingKind
{
    public override string Name => "pile of books";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(150, 40, 40), new(40, 70, 120), new(50, 100, 60), new(200, 160, 80)];

    public override Counted? Counts { get; } = new("books", 2, 4, new(0, 0, 1, 1));

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var look = pen.Look;
        var rng = pen.Rng;
        var books = look.Count;
        // The thickness is a quarter of 0.78 of the height whatever the count, so four books reach
        // 0.78 and two only 0.39. A different count changes the pile's height, not its books.
        var slab = h * 0.78f / 4;
        var bottom = h;
        for (var i = 0; i < books; i++)
        {
            var inset = w * rng.Range(0, 0.12f);
            var colour = Ink.Vary(look.Main, rng, 0.15f);
            var rect = new SKRect(inset, bottom - slab, w - (w * rng.Range(0, 0.12f)), bottom);
            pen.Box(rect, colour, 1);
            // A positive LightSide puts the pages at the left end, otherwise at the right. They
            // start 1 in from the cover's edge and keep a fifth of the slab clear above and below.
            var pages = pen.LightSide > 0 ? new SKRect(rect.Left + 1, rect.Top + (slab * 0.2f), rect.Left + (w * 0.08f), rect.Bottom - (slab * 0.2f)) : new SKRect(rect.Right - (w * 0.08f), rect.Top + (slab * 0.2f), rect.Right - 1, rect.Bottom - (slab * 0.2f));
            pen.Flat(pages, new SKColor(244, 238, 220));
            bottom -= slab;
        }
    }
}
