/*
 * Draws a basket in layers, so that each hides the loose ends of the one before: handle, contents,
 * woven front, then rim. The look sets the wicker's colour, the colour and number of the things
 * inside, and whether there is a handle.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Kitchen;

/// <summary>A woven wicker basket with a hoop handle, holding potatoes, onions or apples.</summary>
internal sealed class WickerBasket : ThingKind
{
    public override string Name => "basket";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(196, 150, 90), new(140, 96, 56), new(220, 196, 150)];

    /// <summary>
    /// These colour the contents, not the wicker; the shape stays the same oval whichever is
    /// chosen.
    /// </summary>
    public override IReadOnlyList<SKColor> Seconds { get; } = [new(196, 160, 110), new(200, 120, 80), new(196, 44, 40), new(130, 170, 60)];

    public override SKRect MainArea => new(0.04f, 0.5f, 0.96f, 1);

    public override SKRect? SecondArea => new(0.1f, 0.3f, 0.9f, 0.56f);

    public override Counted? Counts { get; } = new("potatoes", 3, 5, new(0.1f, 0.3f, 0.9f, 0.56f));

    public override IReadOnlyList<Variation> Variations { get; } = [new("handle", VariationKind.Part, new(0.12f, 0, 0.88f, 0.4f), 0.7)];

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var look = pen.Look;
        if (look.Has(0))
        {
            using var handle = new SKPath();
            handle.MoveTo(w * 0.16f, h * 0.55f);
            // The control points lie above the box, but the curve peaks at 0.1 of the height,
            // because the feet at 0.55 pull it down.
            handle.CubicTo(w * 0.16f, h * -0.05f, w * 0.84f, h * -0.05f, w * 0.84f, h * 0.55f);
            pen.Stroke(handle, Ink.Darken(look.Main, 0.35f), Math.Max(2.5f, w * 0.05f));
            pen.Stroke(handle, look.Main, Math.Max(1.5f, w * 0.035f));
        }

        for (var i = 0; i < look.Count; i++)
        {
            // The middles share out 0.6 of the width evenly: 3 things stand at 0.3, 0.5 and 0.7.
            // Odd ones start a little lower, for an uneven heap.
            var x = w * (0.2f + (0.6f * (i + 0.5f) / look.Count));
            pen.Ellipse(new SKRect(x - (w * 0.1f), h * (0.34f + ((i % 2) * 0.04f)), x + (w * 0.1f), h * 0.58f), Ink.Vary(look.Second, pen.Rng, 0.08f), Grain.Stone);
        }

        pen.Poly([new(w * 0.04f, h * 0.5f), new(w * 0.96f, h * 0.5f), new(w * 0.86f, h), new(w * 0.14f, h)], look.Main, Grain.Fabric);
        for (var y = 0.58f; y < 0.98f; y += 0.1f)
        {
            // The ends follow the sloping sides, which close in by 0.2 of the width per unit of
            // height, and stay 0.02 inside them. At y = 0.78 the line runs from 0.116 to 0.884.
            pen.Line(w * (0.06f + ((y - 0.5f) * 0.2f)), h * y, w * (0.94f - ((y - 0.5f) * 0.2f)), h * y, Ink.Darken(look.Main, 0.3f), Math.Max(1, h * 0.012f));
        }

        pen.Box(new SKRect(w * 0.02f, h * 0.47f, w * 0.98f, h * 0.55f), Ink.Lighten(look.Main, 0.1f), h * 0.03f, Grain.Fabric);
    }
}
