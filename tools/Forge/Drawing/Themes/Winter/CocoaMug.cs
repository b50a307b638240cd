/*
 * Paints a mug in layers from back to front inside the pen's box, with sizes given as fractions of
 * its width and height. The numbers passed to Look.Has are positions in Variations, so reordering
 * that list means renumbering the checks in Paint. The mug body, the cocoa and the cream overlap,
 * and the order of painting decides what stays visible.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Winter;

/// <summary>A mug of hot cocoa topped with cream, steaming, in a glazed mug with a pattern and a handle.</summary>
internal sealed class CocoaMug : ThingKind
{
    public override string Name => "mug of cocoa";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(200, 40, 50), new(240, 236, 226), new(50, 100, 170), new(60, 130, 80), new(230, 180, 60)];

    public override IReadOnlyList<PatternKind> Patterns { get; } = [PatternKind.None, PatternKind.Dots, PatternKind.Stripes];

    public override SKRect MainArea => new(0.1f, 0.4f, 0.78f, 1);

    public override IReadOnlyList<Variation> Variations { get; } =
    [
        new("steam", VariationKind.Detail, new(0.2f, 0, 0.7f, 0.34f), 0.6),
        new("cream", VariationKind.Part, new(0.1f, 0.3f, 0.78f, 0.46f), 0.6),
        new("handle", VariationKind.Part, new(0.74f, 0.46f, 1, 0.86f), 0.9),
    ];

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        if (pen.Look.Has(2))
        {
            // The same oval is stroked twice, wide and dark and then narrower in the main colour,
            // which leaves a dark rim. At a width of 100 the strokes are 11 and 7, so 2 shows on
            // either side. The mug body, painted next, hides the part left of 0.78.
            using var handle = Ink.Stroke(Ink.Darken(pen.Look.Main, 0.45f), Math.Max(2.5f, w * 0.11f));
            pen.Canvas.DrawOval(new SKRect(w * 0.66f, h * 0.5f, w * 0.94f, h * 0.82f), handle);
            using var inner = Ink.Stroke(pen.Look.Main, Math.Max(1.5f, w * 0.07f));
            pen.Canvas.DrawOval(new SKRect(w * 0.66f, h * 0.5f, w * 0.94f, h * 0.82f), inner);
        }

        pen.Box(new SKRect(w * 0.1f, h * 0.42f, w * 0.78f, h), pen.Look.Main, w * 0.06f, Grain.Sheen, pen.Look.Pattern, Ink.Lighten(pen.Look.Main, 0.45f));
        pen.FlatOval(new SKRect(w * 0.12f, h * 0.38f, w * 0.76f, h * 0.48f), new SKColor(110, 60, 36));
        if (pen.Look.Has(1))
        {
            pen.Ellipse(new SKRect(w * 0.14f, h * 0.3f, w * 0.74f, h * 0.46f), new SKColor(252, 248, 240), Grain.Fur);
        }

        if (pen.Look.Has(0))
        {
            foreach (var x in new[] { 0.32f, 0.52f })
            {
                using var wisp = new SKPath();
                wisp.MoveTo(w * x, h * 0.3f);
                // The control points swing 0.1 left and then 0.1 right, bending the wisp into an S
                // that ends above its start.
                wisp.CubicTo(w * (x - 0.1f), h * 0.22f, w * (x + 0.1f), h * 0.12f, w * x, h * 0.02f);
                pen.Stroke(wisp, new SKColor(255, 255, 255, 170), Math.Max(1.2f, w * 0.05f));
            }
        }
    }
}
