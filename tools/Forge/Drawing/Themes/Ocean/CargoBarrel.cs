/*
 * Paints an upright barrel in layers: the bulging body, the stave seams, the hoops across them,
 * the lot number, and an optional hole in one stave. Hoops are taken in order from a fixed table,
 * so a change of count adds or removes one without moving the others.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Ocean;

/// <summary>A wooden cargo barrel from a wreck, upright in the sand, its staves held by iron hoops, its lot number stencilled on.</summary>
internal sealed class CargoBarrel : ThingKind
{
    /// <summary>
    /// Hoop heights as fractions of h, outer pair first. A count of 3 adds the one at 0.28; the
    /// length of 4 must match the maximum count.
    /// </summary>
    private static readonly float[] Hoops = [0.12f, 0.88f, 0.28f, 0.72f];

    public override string Name => "barrel";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(150, 100, 60), new(100, 76, 56), new(170, 140, 96)];

    public override IReadOnlyList<SKColor> Seconds { get; } = [new(70, 70, 76), new(150, 90, 60)];

    public override Counted? Counts { get; } = new("hoops", 2, 4, new(0.05f, 0.05f, 0.95f, 0.95f));

    public override Numbered? Numbers { get; } = new("lot number", 10, 99, new(0.12f, 0.32f, 0.6f, 0.68f));

    public override IReadOnlyList<Variation> Variations { get; } = [new("broken stave", VariationKind.Detail, new(0.58f, 0.38f, 0.82f, 0.66f), 0.35)];

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var wood = pen.Look.Main;
        using var body = new SKPath();
        body.MoveTo(w * 0.12f, 0);
        body.LineTo(w * 0.88f, 0);
        // The control point lies outside the box, but the curve goes halfway towards it and peaks
        // at 0.97w.
        body.QuadTo(w * 1.06f, h * 0.5f, w * 0.88f, h);
        body.LineTo(w * 0.12f, h);
        body.QuadTo(-w * 0.06f, h * 0.5f, w * 0.12f, 0);
        body.Close();
        pen.Body(body, wood, Grain.Wood);
        for (var i = 1; i < 5; i++)
        {
            var x = w * i / 5;
            pen.Line(x, h * 0.02f, x + ((x - (w / 2)) * 0.08f), h * 0.98f, Ink.Darken(wood, 0.35f), Math.Max(0.8f, w * 0.012f));
        }

        var hoops = pen.Look.Count;
        for (var i = 0; i < hoops; i++)
        {
            var y = h * Hoops[i];
            // Widens hoops nearer the middle so that they follow the body's curve: 0.019w extra at
            // 0.12h, 0.045w at 0.28h.
            var bulge = w * 0.08f * (1 - MathF.Abs((y / h) - 0.5f) * 2);
            pen.Box(new SKRect(w * 0.04f - bulge + (w * 0.06f), y - (h * 0.035f), w * 0.96f + bulge - (w * 0.06f), y + (h * 0.035f)), pen.Look.Second);
        }

        pen.Digits(pen.Look.Number.ToString(System.Globalization.CultureInfo.InvariantCulture), w * 0.36f, h * 0.5f, h * 0.24f, Ink.Lighten(wood, 0.55f));
        if (pen.Look.Has(0))
        {
            // Starts at 0.6w, where the lot number's area ends, so the hole leaves the digits
            // readable.
            pen.Poly([new(w * 0.6f, h * 0.4f), new(w * 0.8f, h * 0.43f), new(w * 0.77f, h * 0.64f), new(w * 0.63f, h * 0.6f)], Ink.Darken(wood, 0.6f));
        }
    }
}
