/*
 * Paints a jug from back to front: flowers if the look has them, then the handle, then the body
 * that hides the stems' feet and the handle's ends. The look sets the glaze, pattern and flower
 * colour, while the pen's random source varies the bouquet.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Kitchen;

/// <summary>A stoneware jug with a lip and a handle, banded or plain; it may hold a bunch of flowers.</summary>
internal sealed class MilkJug : ThingKind
{
    public override string Name => "jug";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(236, 230, 212), new(70, 110, 170), new(190, 120, 80), new(120, 160, 120), new(226, 190, 90)];

    public override IReadOnlyList<SKColor> Accents { get; } = [new(220, 60, 80), new(250, 220, 70), new(150, 100, 200), new(250, 250, 246)];

    public override IReadOnlyList<PatternKind> Patterns { get; } = [PatternKind.None, PatternKind.Stripes, PatternKind.Dots];

    public override SKRect MainArea => new(0.1f, 0.42f, 0.8f, 1);

    public override IReadOnlyList<Variation> Variations { get; } = [new("flowers", VariationKind.Part, new(0.05f, 0, 0.95f, 0.46f), 0.5)];

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var look = pen.Look;
        if (look.Has(0))
        {
            for (var i = 0; i < 5; i++)
            {
                var x = w * (0.2f + (i * 0.13f));
                // Flowers are evenly spaced across but differ in height, between about 0.1 and
                // 0.22 of the box. Adding or reordering random calls here changes the bouquet a
                // given seed produces.
                var y = h * (0.1f + (pen.Rng.Range(0, 0.12f)));
                // The stems meet at 0.45 of the height, just below the rim, which is near 0.43
                // there, so the body covers the point.
                pen.Line(w * 0.45f, h * 0.45f, x, y, new SKColor(70, 130, 60), Math.Max(1, w * 0.03f));
                pen.Disc(x, y, w * 0.085f, Ink.Vary(look.Accent, pen.Rng, 0.15f));
                pen.Disc(x, y, w * 0.03f, new SKColor(240, 200, 60));
            }
        }

        using (var handle = new SKPath())
        {
            handle.MoveTo(w * 0.7f, h * 0.5f);
            handle.CubicTo(w * 0.98f, h * 0.5f, w * 0.98f, h * 0.86f, w * 0.7f, h * 0.86f);
            pen.Stroke(handle, look.Main, Math.Max(2, w * 0.08f));
        }

        using var body = new SKPath();
        body.MoveTo(w * 0.04f, h * 0.42f);
        body.LineTo(w * 0.74f, h * 0.44f);
        body.QuadTo(w * 0.84f, h * 0.72f, w * 0.72f, h);
        body.LineTo(w * 0.18f, h);
        body.QuadTo(w * 0.06f, h * 0.72f, w * 0.2f, h * 0.5f);
        // Closing draws the straight edge from (0.2, 0.5) out to (0.04, 0.42), which forms the
        // underside of the lip.
        body.Close();
        pen.Body(body, look.Main, Grain.Sheen, look.Pattern, Ink.Darken(look.Main, 0.3f));
    }
}
