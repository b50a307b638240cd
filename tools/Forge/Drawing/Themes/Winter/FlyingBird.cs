/*
 * Paints a bird facing right, with the wings first so that the body covers their roots. The single
 * variation does not add or remove a part: it chooses between two poses by moving the wing tips.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Winter;

/// <summary>A crow or a goose flying across the winter sky, wings raised or lowered mid-beat.</summary>
internal sealed class FlyingBird : ThingKind
{
    public override string Name => "flying bird";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(36, 36, 44), new(130, 110, 90), new(236, 236, 240)];

    public override IReadOnlyList<Variation> Variations { get; } = [new("wings up", VariationKind.Part, new(0, 0, 1, 0.6f), 0.5)];

    public override bool CastsShadow => false;

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var up = pen.Look.Has(0);
        // The tips go almost to the top or the bottom of the box, while the wing roots stay put,
        // so both poses share the same polygons.
        var tip = up ? h * 0.02f : h * 0.98f;
        var body = pen.Look.Main;
        // The left wing is darker than the body, which sets it apart from the right one.
        pen.Poly([new(w * 0.42f, h * 0.55f), new(w * 0.02f, tip), new(w * 0.2f, h * 0.55f), new(w * 0.45f, h * 0.68f)], Ink.Darken(body, 0.1f));
        pen.Poly([new(w * 0.56f, h * 0.55f), new(w * 0.98f, tip), new(w * 0.8f, h * 0.55f), new(w * 0.55f, h * 0.68f)], body);
        pen.Ellipse(new SKRect(w * 0.32f, h * 0.48f, w * 0.72f, h * 0.72f), body);
        pen.Disc(w * 0.74f, h * 0.52f, h * 0.1f, body);
        pen.Poly([new(w * 0.8f, h * 0.48f), new(w * 0.9f, h * 0.54f), new(w * 0.8f, h * 0.58f)], new SKColor(230, 170, 60));
    }
}
