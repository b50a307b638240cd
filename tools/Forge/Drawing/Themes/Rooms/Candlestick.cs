/*
 * Paints a candlestick from the foot up: base, stem, drip pan, candle and wick, then a glow and
 * flame when look.Has(0). The main colour serves the metal or wood and the second colour the
 * candle, matching the areas declared for them. Neighbouring parts overlap a little, so no gap
 * opens between them at small sizes.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Rooms;

/// <summary>A turned candlestick with a tall candle; lit, its flame glows.</summary>
internal sealed class Candlestick : ThingKind
{
    public override string Name => "candlestick";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(206, 172, 88), new(200, 200, 206), new(60, 56, 56), new(140, 94, 58)];

    public override IReadOnlyList<SKColor> Seconds { get; } = [new(246, 240, 222), new(200, 50, 50), new(240, 220, 150)];

    public override SKRect MainArea => new(0.1f, 0.5f, 0.9f, 1);

    public override SKRect? SecondArea => new(0.3f, 0.16f, 0.7f, 0.52f);

    public override IReadOnlyList<Variation> Variations { get; } =
    [
        new("flame", VariationKind.Light, new(0.2f, 0, 0.8f, 0.2f), 0.5),
    ];

    public override bool Symmetric => true;

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var look = pen.Look;
        pen.Ellipse(new SKRect(w * 0.1f, h * 0.9f, w * 0.9f, h), look.Main, Grain.Sheen);
        pen.Poly([new(w * 0.42f, h * 0.56f), new(w * 0.58f, h * 0.56f), new(w * 0.66f, h * 0.92f), new(w * 0.34f, h * 0.92f)], look.Main, Grain.Sheen);
        pen.Ellipse(new SKRect(w * 0.26f, h * 0.5f, w * 0.74f, h * 0.58f), look.Main, Grain.Sheen);
        // The candle ends at 0.53, below the pan's top edge at 0.5, and is painted over it, so it
        // seems to stand in the pan.
        pen.Box(new SKRect(w * 0.36f, h * 0.18f, w * 0.64f, h * 0.53f), look.Second, 1);
        // The wick does not depend on the flame, so an unlit candle still shows one.
        pen.Line(w * 0.5f, h * 0.13f, w * 0.5f, h * 0.18f, new SKColor(40, 36, 36), Math.Max(0.8f, w * 0.04f));
        if (look.Has(0))
        {
            // The size is the smaller of the distances from the flame's centre to the side and to
            // the top of the box: 9 for a box of 20 by 100.
            pen.Glow(w * 0.5f, h * 0.09f, Math.Min(w * 0.5f, h * 0.09f), new SKColor(255, 210, 120));
            using var flame = new SKPath();
            flame.MoveTo(w * 0.5f, h * 0.01f);
            flame.QuadTo(w * 0.64f, h * 0.1f, w * 0.5f, h * 0.15f);
            flame.QuadTo(w * 0.36f, h * 0.1f, w * 0.5f, h * 0.01f);
            pen.Flat(flame, new SKColor(255, 180, 60));
        }
    }
}
