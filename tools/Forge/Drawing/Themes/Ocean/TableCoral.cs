/*
 * Paints the stalk, then the plate over its top, then surface detail on the plate. The value right
 * sets how far the plate extends, and the rim, highlight, polyps and underside all scale with it,
 * so a broken rim shortens them together.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Ocean;

/// <summary>Table coral: a wide, flat plate of coral on a thick stalk, its rim knobbly; small creatures sit on top.</summary>
internal sealed class TableCoral : ThingKind
{
    public override string Name => "table coral";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(190, 170, 120), new(150, 180, 150), new(200, 150, 170)];

    public override SKRect MainArea => new(0, 0, 1, 0.4f);

    public override IReadOnlyList<Variation> Variations { get; } = [new("broken rim", VariationKind.Detail, new(0.7f, 0, 1, 0.4f), 0.3)];

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var main = pen.Look.Main;
        pen.Poly([new(w * 0.38f, h * 0.3f), new(w * 0.62f, h * 0.3f), new(w * 0.66f, h), new(w * 0.34f, h)], Ink.Darken(main, 0.2f), Grain.Stone);
        using var plate = new SKPath();
        var right = pen.Look.Has(0) ? 0.86f : 1f;
        plate.MoveTo(0, h * 0.12f);
        for (var i = 0; i <= 10; i++)
        {
            // Eleven points alternate between 0.02h and 0.06h to make the knobbly rim; the first,
            // at x = 0, also draws the left edge.
            plate.LineTo(w * right * i / 10, h * (i % 2 == 0 ? 0.02f : 0.06f));
        }

        plate.LineTo(w * right, h * 0.2f);
        plate.QuadTo(w * 0.5f, h * 0.48f, 0, h * 0.2f);
        plate.Close();
        pen.Body(plate, main, Grain.Stone);
        pen.Line(w * 0.03f, h * 0.13f, w * right * 0.97f, h * 0.13f, Ink.Lighten(main, 0.3f), Math.Max(1, h * 0.02f));
        using var polyps = new SKPath();
        for (var i = 0; i < 26; i++)
        {
            var x = w * right * (0.05f + (0.9f * i / 25));
            // The squared term pushes dots down by up to 0.12h near 0.5w, following the plate's
            // belly, and the sine scatters them by up to 0.05h. It uses w without right because
            // the belly's control point also stays at 0.5w.
            var y = h * (0.16f + (0.05f * MathF.Abs(MathF.Sin(i * 1.3f))) + (0.12f * (1 - MathF.Pow((2 * x / w) - 1, 2))));
            polyps.AddCircle(x, y, Math.Max(0.8f, h * 0.014f));
        }

        pen.Flat(polyps, Ink.Darken(main, 0.25f));
        using var underside = new SKPath();
        underside.MoveTo(w * 0.1f, h * 0.26f);
        underside.QuadTo(w * 0.5f, h * 0.42f, w * right * 0.9f, h * 0.26f);
        pen.Stroke(underside, Ink.Darken(main, 0.3f), Math.Max(1, h * 0.018f));
    }
}
