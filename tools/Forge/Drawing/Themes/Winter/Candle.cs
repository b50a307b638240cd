/*
 * Paints a candle from back to front: the optional flame, the wick, the wax body, the brass holder
 * and the optional holly. The later shapes hide the ends of the earlier ones, so the order of the
 * calls matters. Has(0) and Has(1) follow the order of Variations.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Winter;

/// <summary>A fat candle in a brass holder, its flame glowing when lit, with a sprig of holly at its foot.</summary>
internal sealed class Candle : ThingKind
{
    public override string Name => "candle";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(240, 232, 214), new(200, 40, 50), new(60, 120, 80), new(230, 190, 90)];

    public override SKRect MainArea => new(0.25f, 0.35f, 0.75f, 0.86f);

    public override IReadOnlyList<Variation> Variations { get; } =
    [
        new("flame", VariationKind.Light, new(0.25f, 0, 0.75f, 0.36f), 0.6),
        new("holly", VariationKind.Detail, new(0.05f, 0.72f, 0.5f, 0.95f), 0.5),
    ];

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        if (pen.Look.Has(0))
        {
            pen.Glow(w * 0.5f, h * 0.2f, w * 0.45f, new SKColor(255, 200, 90));
            using var flame = new SKPath();
            flame.MoveTo(w * 0.5f, h * 0.06f);
            // The two curves meet at the tip and the base. A control point at 0.64 pulls the side
            // out only halfway, to 0.57 of the width, so the flame is narrower than the numbers
            // suggest.
            flame.QuadTo(w * 0.64f, h * 0.24f, w * 0.5f, h * 0.32f);
            flame.QuadTo(w * 0.36f, h * 0.24f, w * 0.5f, h * 0.06f);
            pen.Flat(flame, new SKColor(255, 180, 50));
            pen.FlatOval(new SKRect(w * 0.46f, h * 0.2f, w * 0.54f, h * 0.31f), new SKColor(255, 245, 200));
        }

        // Drawn outside the flame test so that an unlit candle still shows its wick; the body
        // covers the lowest part.
        pen.Line(w * 0.5f, h * 0.3f, w * 0.5f, h * 0.37f, new SKColor(40, 36, 34), Math.Max(1, w * 0.03f));
        pen.Box(new SKRect(w * 0.28f, h * 0.36f, w * 0.72f, h * 0.88f), pen.Look.Main, w * 0.04f, Grain.Sheen);
        // This pale oval straddles the body's top edge at 0.36, turning a flat box into a round
        // candle seen from slightly above.
        pen.FlatOval(new SKRect(w * 0.3f, h * 0.34f, w * 0.7f, h * 0.4f), Ink.Lighten(pen.Look.Main, 0.25f));
        pen.Poly([new(w * 0.62f, h * 0.38f), new(w * 0.68f, h * 0.38f), new(w * 0.66f, h * 0.5f)], Ink.Lighten(pen.Look.Main, 0.3f));
        pen.Ellipse(new SKRect(w * 0.1f, h * 0.84f, w * 0.9f, h), new SKColor(200, 160, 70), Grain.Sheen);
        if (pen.Look.Has(1))
        {
            pen.Poly([new(w * 0.08f, h * 0.84f), new(w * 0.26f, h * 0.74f), new(w * 0.32f, h * 0.86f)], new SKColor(40, 110, 60));
            pen.Poly([new(w * 0.2f, h * 0.9f), new(w * 0.44f, h * 0.8f), new(w * 0.42f, h * 0.92f)], new SKColor(40, 110, 60));
            pen.Disc(w * 0.3f, h * 0.86f, Math.Max(1.2f, w * 0.05f), new SKColor(210, 30, 40));
        }
    }
}
