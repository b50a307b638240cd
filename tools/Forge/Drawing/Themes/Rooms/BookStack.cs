using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Rooms;

/// <summary>A few books lying on top of one another, pages showing at their ends; reading glasses may rest on top.</summary>
internal sealed class BookStack : ThingKind
{
    private static readonly SKColor[] Cloths = [new(150, 40, 40), new(40, 70, 120), new(50, 100, 60), new(200, 160, 80), new(110, 60, 100), new(60, 50, 44)];

    public override string Name => "pile of books";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(150, 40, 40), new(40, 70, 120), new(50, 100, 60), new(200, 160, 80)];

    public override SKRect MainArea => new(0, 0.7f, 1, 1);

    public override Counted? Counts { get; } = new("books", 2, 4, new(0, 0, 1, 1));

    public override IReadOnlyList<Variation> Variations { get; } =
    [
        new("glasses", VariationKind.Detail, new(0.2f, 0, 0.8f, 0.3f), 0.4),
        new("bookmark", VariationKind.Detail, new(0.6f, 0.2f, 0.8f, 1), 0.5),
    ];

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var look = pen.Look;
        var rng = pen.Rng;
        var books = look.Count;
        var slab = h * 0.78f / 4;
        var bottom = h;
        for (var i = 0; i < books; i++)
        {
            var inset = w * rng.Range(0, 0.12f);
            var colour = i == 0 ? look.Main : Ink.Vary(rng.Pick(Cloths), rng, 0.1f);
            var rect = new SKRect(inset, bottom - slab, w - (w * rng.Range(0, 0.12f)), bottom);
            pen.Box(rect, colour, 1, Grain.Fabric);
            var pages = pen.LightSide > 0 ? new SKRect(rect.Left + 1, rect.Top + (slab * 0.2f), rect.Left + (w * 0.08f), rect.Bottom - (slab * 0.2f)) : new SKRect(rect.Right - (w * 0.08f), rect.Top + (slab * 0.2f), rect.Right - 1, rect.Bottom - (slab * 0.2f));
            pen.Flat(pages, new SKColor(244, 238, 220));
            if (i == 0 && look.Has(1))
            {
                pen.Flat(new SKRect(w * 0.66f, rect.Top, w * 0.72f, h), new SKColor(200, 40, 50));
            }

            bottom -= slab;
        }

        if (look.Has(0))
        {
            using var frame = Ink.Stroke(new SKColor(40, 36, 36), Math.Max(1, h * 0.03f));
            var y = bottom - (h * 0.08f);
            pen.Canvas.DrawOval(new SKRect(w * 0.24f, y - (h * 0.08f), w * 0.46f, y + (h * 0.07f)), frame);
            pen.Canvas.DrawOval(new SKRect(w * 0.54f, y - (h * 0.08f), w * 0.76f, y + (h * 0.07f)), frame);
            pen.Canvas.DrawLine(w * 0.46f, y, w * 0.54f, y, frame);
        }
    }
}
