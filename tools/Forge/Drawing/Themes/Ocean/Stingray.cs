/*
 * Draws the optional tail first and the body after it, so the body covers the place where they
 * meet. The eyes go on last. The animal faces right, with its nose at the right edge.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Ocean;

/// <summary>A ray gliding low over the sea bed on wide wing-like fins, trailing a thin tail.</summary>
internal sealed class Stingray : ThingKind
{
    public override string Name => "stingray";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(150, 140, 120), new(90, 100, 110), new(186, 160, 110), new(60, 64, 84)];

    public override IReadOnlyList<PatternKind> Patterns { get; } = [PatternKind.None, PatternKind.Dots];

    /// <summary>
    /// Starts at 0.25 to leave out most of the tail, which is thin and may be missing.
    /// </summary>
    public override SKRect MainArea => new(0.25f, 0, 1, 1);

    public override IReadOnlyList<Variation> Variations { get; } = [new("tail", VariationKind.Part, new(0, 0.4f, 0.3f, 0.7f), 0.85)];

    public override bool CastsShadow => false;

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        if (pen.Look.Has(0))
        {
            using var tail = new SKPath();
            tail.MoveTo(w * 0.3f, h * 0.55f);
            tail.QuadTo(w * 0.15f, h * 0.48f, 0, h * 0.62f);
            pen.Stroke(tail, Ink.Darken(pen.Look.Main, 0.3f), Math.Max(1.2f, h * 0.04f));
        }

        using var body = new SKPath();
        // The outline runs from the nose to the upper wing tip, the tail root, the lower wing tip
        // and back to the nose. The last curve ends on the starting point, so changing one means
        // changing the other.
        body.MoveTo(w, h * 0.5f);
        body.CubicTo(w * 0.9f, h * 0.35f, w * 0.75f, h * 0.05f, w * 0.62f, 0);
        body.CubicTo(w * 0.5f, h * 0.2f, w * 0.35f, h * 0.4f, w * 0.28f, h * 0.52f);
        body.CubicTo(w * 0.35f, h * 0.64f, w * 0.5f, h * 0.8f, w * 0.62f, h);
        body.CubicTo(w * 0.75f, h * 0.95f, w * 0.9f, h * 0.65f, w, h * 0.5f);
        pen.Body(body, pen.Look.Main, Grain.Stone, pen.Look.Pattern, Ink.Lighten(pen.Look.Main, 0.4f));
        // The eyes sit 0.08h either side of the body's midline at 0.5h.
        pen.Disc(w * 0.88f, h * 0.42f, Math.Max(1, h * 0.035f), new SKColor(20, 20, 24));
        pen.Disc(w * 0.88f, h * 0.58f, Math.Max(1, h * 0.035f), new SKColor(20, 20, 24));
    }
}
