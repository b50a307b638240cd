/*
 * Paints a framed landscape as fractions of the pen's width and height, so it scales to any box.
 * The wooden frame goes down first, then the sky panel inside it, then one to three hills clipped
 * to that panel, and last the optional sun and boat. The numbers given to Has are positions in
 * Variations, so reordering that list would switch on the wrong detail.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Market;

/// <summary>An old painting in a carved frame standing on the ground: hills under a sky, sometimes a sun and a sailing boat.</summary>
internal sealed class PictureFrame : ThingKind
{
    public override string Name => "framed painting";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(200, 160, 70), new(90, 60, 40), new(30, 30, 32), new(236, 230, 214)];

    public override IReadOnlyList<SKColor> Seconds { get; } = [new(150, 190, 220), new(240, 190, 140), new(200, 210, 220)];

    public override IReadOnlyList<SKColor> Accents { get; } = [new(90, 140, 70), new(150, 130, 80), new(70, 100, 110)];

    public override SKRect MainArea => new(0, 0, 1, 1);

    public override SKRect? SecondArea => new(0.12f, 0.12f, 0.88f, 0.55f);

    public override Counted? Counts { get; } = new("hills", 1, 3, new(0.12f, 0.4f, 0.88f, 0.88f));

    public override IReadOnlyList<Variation> Variations { get; } =
    [
        new("sun", VariationKind.Detail, new(0.6f, 0.14f, 0.86f, 0.4f), 0.5),
        new("boat", VariationKind.Detail, new(0.16f, 0.4f, 0.46f, 0.8f), 0.4),
    ];

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var look = pen.Look;
        pen.Box(new SKRect(0, 0, w, h), look.Main, 3, Grain.Wood);
        var inner = new SKRect(w * 0.12f, h * 0.12f, w * 0.88f, h * 0.88f);
        pen.Box(inner, look.Second, 0);
        pen.Canvas.Save();
        // Each hill is as wide as the whole picture and reaches below it, so without this clip the
        // hills would spill over the frame.
        pen.Canvas.ClipRect(inner);
        var hills = look.Count;
        for (var i = 0; i < hills; i++)
        {
            // Centres the hills in equal slots: three hills sit at 1/6, 1/2 and 5/6 of the inner
            // width, a single one in the middle.
            var cx = inner.Left + (inner.Width * (i + 0.5f) / hills);
            // Odd hills start a little lower, at 53% of the inner height instead of 45%, and each
            // later hill is darker, which keeps overlapping ridges apart.
            pen.Ellipse(new SKRect(cx - (inner.Width * 0.5f), inner.Top + (inner.Height * (0.45f + (0.08f * (i % 2)))), cx + (inner.Width * 0.5f), inner.Bottom + (inner.Height * 0.6f)), Ink.Darken(look.Accent, 0.08f * i), Grain.Leaves);
        }

        pen.Canvas.Restore();
        if (look.Has(0))
        {
            pen.Disc(w * 0.73f, h * 0.27f, w * 0.09f, new SKColor(250, 210, 90));
        }

        if (look.Has(1))
        {
            pen.Poly([new(w * 0.18f, h * 0.66f), new(w * 0.44f, h * 0.66f), new(w * 0.4f, h * 0.74f), new(w * 0.22f, h * 0.74f)], new SKColor(120, 70, 40));
            pen.Poly([new(w * 0.31f, h * 0.42f), new(w * 0.31f, h * 0.64f), new(w * 0.44f, h * 0.64f)], new SKColor(250, 248, 240));
        }
    }
}
