/*
 * Paints a framed chalk board on two easel legs, with a number and optional chalk drawings. Paint
 * goes from back to front: legs, frame, board, then chalk, with colours, number and options taken
 * from pen.Look. The board is inset in the frame, and the margin left uncovered is what shows as
 * the wooden border.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Harbour;

/// <summary>A chalk board outside the fish stall on a wooden easel, the day's price chalked under a drawn fish.</summary>
internal sealed class PriceBoard : ThingKind
{
    public override string Name => "price board";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(36, 40, 42), new(30, 70, 50), new(30, 44, 80)];

    public override IReadOnlyList<SKColor> Seconds { get; } = [new(170, 120, 70), new(110, 76, 50), new(220, 210, 190)];

    public override SKRect MainArea => new(0.1f, 0.05f, 0.9f, 0.75f);

    public override SKRect? SecondArea => new(0, 0, 1, 1);

    /// <summary>
    /// The range of 10 to 99 keeps the price at two digits, and the area is centred on 0.56h, where
    /// Paint writes it.
    /// </summary>
    public override Numbered? Numbers { get; } = new("price", 10, 99, new(0.25f, 0.44f, 0.75f, 0.68f));

    public override IReadOnlyList<Variation> Variations { get; } =
    [
        new("chalk fish", VariationKind.Detail, new(0.2f, 0.1f, 0.8f, 0.38f), 0.7),
        new("chalk star", VariationKind.Detail, new(0.72f, 0.08f, 0.88f, 0.24f), 0.3),
    ];

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var look = pen.Look;
        // The legs start at 0.7h, above the frame's lower edge at 0.78h, so the frame hides where
        // they begin.
        pen.Line(w * 0.16f, h * 0.7f, w * 0.06f, h, look.Second, Math.Max(1.2f, w * 0.05f));
        pen.Line(w * 0.84f, h * 0.7f, w * 0.94f, h, look.Second, Math.Max(1.2f, w * 0.05f));
        pen.Box(new SKRect(w * 0.06f, 0, w * 0.94f, h * 0.78f), look.Second, 2, Grain.Wood);
        pen.Box(new SKRect(w * 0.12f, h * 0.05f, w * 0.88f, h * 0.72f), look.Main, 1, Grain.Stone);
        var chalk = new SKColor(236, 236, 226);
        if (look.Has(0))
        {
            using var fish = new SKPath();
            fish.AddOval(new SKRect(w * 0.26f, h * 0.14f, w * 0.64f, h * 0.34f));
            // Starts a second contour for the tail, beginning at the rightmost point of the oval.
            // Both contours are stroked together, giving a chalk outline with no fill.
            fish.MoveTo(w * 0.64f, h * 0.24f);
            fish.LineTo(w * 0.76f, h * 0.14f);
            fish.LineTo(w * 0.76f, h * 0.34f);
            fish.Close();
            pen.Stroke(fish, chalk, Math.Max(0.8f, w * 0.02f));
            pen.Disc(w * 0.33f, h * 0.22f, Math.Max(0.8f, w * 0.015f), chalk);
        }

        if (look.Has(1))
        {
            // Two strokes crossing at 0.8w, 0.16h make the star, to the right of the fish's tail,
            // which ends at 0.76w.
            pen.Line(w * 0.8f, h * 0.1f, w * 0.8f, h * 0.22f, new SKColor(240, 210, 90), Math.Max(0.8f, w * 0.02f));
            pen.Line(w * 0.74f, h * 0.16f, w * 0.86f, h * 0.16f, new SKColor(240, 210, 90), Math.Max(0.8f, w * 0.02f));
        }

        pen.Digits(look.Number.ToString(), w * 0.5f, h * 0.56f, h * 0.18f, chalk);
    }
}
