/*
 * Paints a lantern from back to front: handle, roof, halo, glass, candle, flame, side bars and
 * base. Positions are shares of pen.W and pen.H, and pen.Look supplies the metal's colour and says
 * which of the two variations are present.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Winter;

/// <summary>A small metal lantern set down in the snow, a candle glowing behind its glass when lit.</summary>
internal sealed class Lantern : ThingKind
{
    public override string Name => "lantern";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(40, 40, 46), new(180, 140, 60), new(170, 50, 44), new(60, 100, 80)];

    public override SKRect MainArea => new(0.1f, 0, 0.9f, 0.25f);

    /// <summary>
    /// The positions here are the numbers given to Has in Paint: 0 is the candle's light and 1 the
    /// handle.
    /// </summary>
    public override IReadOnlyList<Variation> Variations { get; } =
    [
        new("candle", VariationKind.Light, new(0.2f, 0.3f, 0.8f, 0.88f), 0.6),
        new("handle", VariationKind.Part, new(0.25f, 0, 0.75f, 0.14f), 0.8),
    ];

    public override bool Symmetric => true;

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var lit = pen.Look.Has(0);
        if (pen.Look.Has(1))
        {
            using var ring = Ink.Stroke(pen.Look.Main, Math.Max(1.2f, w * 0.06f));
            // Starting at 180 degrees and sweeping 180 more follows the upper half of the oval, so
            // both ends stop at its middle, 0.14 of the height.
            pen.Canvas.DrawArc(new SKRect(w * 0.3f, h * 0.02f, w * 0.7f, h * 0.26f), 180, 180, false, ring);
        }

        pen.Poly([new(w * 0.12f, h * 0.26f), new(w * 0.5f, h * 0.12f), new(w * 0.88f, h * 0.26f)], pen.Look.Main, Grain.Sheen);
        var glass = new SKRect(w * 0.2f, h * 0.27f, w * 0.8f, h * 0.86f);
        // The lit state is tested on both sides of the glass because the halo belongs under it and
        // the flame over it. The candle itself is drawn either way.
        if (lit)
        {
            pen.Glow(w * 0.5f, h * 0.55f, w * 0.5f, new SKColor(255, 200, 100));
        }

        pen.Box(glass, lit ? new SKColor(255, 222, 150) : new SKColor(150, 164, 180), 0, Grain.Sheen);
        pen.Box(new SKRect(w * 0.4f, h * 0.56f, w * 0.6f, h * 0.84f), new SKColor(245, 240, 225));
        if (lit)
        {
            // The flame's lower edge and the candle's top share the height 0.56, so they move
            // together.
            pen.FlatOval(new SKRect(w * 0.43f, h * 0.4f, w * 0.57f, h * 0.56f), new SKColor(255, 170, 40));
        }

        pen.Line(w * 0.2f, h * 0.27f, w * 0.2f, h * 0.86f, pen.Look.Main, Math.Max(1.2f, w * 0.06f));
        pen.Line(w * 0.8f, h * 0.27f, w * 0.8f, h * 0.86f, pen.Look.Main, Math.Max(1.2f, w * 0.06f));
        pen.Box(new SKRect(w * 0.1f, h * 0.86f, w * 0.9f, h), pen.Look.Main, w * 0.03f);
    }
}
