/*
 * Paints a framed portrait in layers: the frame, a flat backdrop, then one or two people clipped
 * to that backdrop. Paint reads from the look whether there is a second person, and Person draws a
 * figure from a horizontal centre and two colours.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Rooms;

/// <summary>A standing photo frame with a portrait of someone against a coloured backdrop.</summary>
internal sealed class PhotoFrame : ThingKind
{
    public override string Name => "photo frame";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(206, 172, 88), new(40, 36, 36), new(140, 94, 58), new(236, 232, 224), new(190, 190, 198)];

    public override IReadOnlyList<SKColor> Seconds { get; } = [new(150, 190, 220), new(230, 200, 150), new(170, 200, 160)];

    public override IReadOnlyList<SKColor> Accents { get; } = [new(90, 60, 40), new(230, 190, 90), new(40, 36, 36), new(170, 80, 50)];

    public override SKRect? SecondArea => new(0.14f, 0.12f, 0.86f, 0.88f);

    public override IReadOnlyList<Variation> Variations { get; } =
    [
        new("second person", VariationKind.Part, new(0.5f, 0.3f, 0.86f, 0.88f), 0.4),
    ];

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var look = pen.Look;
        pen.Box(new SKRect(0, 0, w, h), look.Main, 2, Grain.Wood);
        var photo = new SKRect(w * 0.14f, h * 0.12f, w * 0.86f, h * 0.88f);
        pen.Flat(photo, look.Second);
        pen.Canvas.Save();
        // Shoulders run down to 1.1 of the height and the second person reaches 0.90 of the width,
        // so without the clip they would spill over the frame.
        pen.Canvas.ClipRect(photo);
        var two = look.Has(0);
        // A lone sitter is centred at 0.5; with company the first one moves left to 0.36.
        Person(pen, two ? 0.36f : 0.5f, look.Accent, new SKColor(70, 90, 150));
        if (two)
        {
            Person(pen, 0.68f, new SKColor(60, 46, 40), new SKColor(190, 80, 90));
        }

        pen.Canvas.Restore();
    }

    /// <summary>
    /// Shirt, hair and face go down in that order, so the lower, narrower face leaves hair showing
    /// above and beside it.
    /// </summary>
    private static void Person(Pen pen, float x, SKColor hair, SKColor shirt)
    {
        var (w, h) = (pen.W, pen.H);
        pen.FlatOval(new SKRect(w * (x - 0.22f), h * 0.62f, w * (x + 0.22f), h * 1.1f), shirt);
        pen.FlatOval(new SKRect(w * (x - 0.13f), h * 0.3f, w * (x + 0.13f), h * 0.6f), hair);
        pen.FlatOval(new SKRect(w * (x - 0.1f), h * 0.36f, w * (x + 0.1f), h * 0.62f), new SKColor(236, 196, 164));
    }
}
