/*
 * Draws a lantern from back to front, so each metal part hides the ends of what lies behind it.
 * One lit flag drives the glow, the colour of the globe and the flame inside it, which keeps these
 * three in step.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Harbour;

/// <summary>A hurricane lantern of painted tin round a glass globe, with a wire carrying handle; lit, its flame glows.</summary>
internal sealed class Lantern : ThingKind
{
    public override string Name => "lantern";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(200, 50, 40), new(40, 110, 70), new(40, 42, 48), new(190, 150, 70)];

    public override SKRect MainArea => new(0.1f, 0.15f, 0.9f, 1);

    /// <summary>
    /// Position is the key: Paint reads the flame as 0 and the handle as 1.
    /// </summary>
    public override IReadOnlyList<Variation> Variations { get; } =
    [
        new("flame", VariationKind.Light, new(0.2f, 0.3f, 0.8f, 0.8f), 0.4),
        new("handle", VariationKind.Part, new(0.1f, 0, 0.9f, 0.2f), 0.7),
    ];

    /// <summary>
    /// Holds because every shape in Paint is centred on half the width or has a mirrored partner; a
    /// part on one side alone would break it.
    /// </summary>
    public override bool Symmetric => true;

    public override float Spill => 0.2f;

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var look = pen.Look;
        var lit = look.Has(0);
        if (lit)
        {
            pen.Glow(w * 0.5f, h * 0.55f, w * 0.75f, new SKColor(255, 210, 120));
        }

        if (look.Has(1))
        {
            using var handle = new SKPath();
            handle.MoveTo(w * 0.15f, h * 0.25f);
            // The control point lies above the box, but the curve only climbs halfway to it, to
            // 0.05 of the height. Its ends at 0.25 vanish behind the cap.
            handle.QuadTo(w * 0.5f, h * -0.15f, w * 0.85f, h * 0.25f);
            pen.Stroke(handle, new SKColor(80, 80, 86), Math.Max(0.8f, w * 0.04f));
        }

        pen.Box(new SKRect(w * 0.2f, h * 0.14f, w * 0.8f, h * 0.3f), look.Main, w * 0.1f, Grain.Sheen);
        pen.Ellipse(new SKRect(w * 0.18f, h * 0.3f, w * 0.82f, h * 0.82f), lit ? new SKColor(255, 232, 170) : new SKColor(190, 200, 200), Grain.Sheen);
        if (lit)
        {
            pen.FlatOval(new SKRect(w * 0.42f, h * 0.45f, w * 0.58f, h * 0.7f), new SKColor(255, 170, 60));
        }

        // The side bars go over the globe, and the base drawn last covers their lower ends.
        pen.Line(w * 0.22f, h * 0.3f, w * 0.22f, h * 0.82f, look.Main, Math.Max(0.8f, w * 0.05f));
        pen.Line(w * 0.78f, h * 0.3f, w * 0.78f, h * 0.82f, look.Main, Math.Max(0.8f, w * 0.05f));
        pen.Box(new SKRect(w * 0.1f, h * 0.8f, w * 0.9f, h), look.Main, w * 0.06f, Grain.Sheen);
    }
}
