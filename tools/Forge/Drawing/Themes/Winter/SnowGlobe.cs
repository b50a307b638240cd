/*
 * Describes a snow globe and paints it from the inside out: the tinted dome, the snow floor, the
 * optional fir and house, flakes over them, then the glass rim and highlight, and the base last.
 * Only the base takes the Look's main colour, which is why MainArea covers just the bottom of the
 * box.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Winter;

/// <summary>A snow globe on a wooden base: a glass dome with a tiny fir inside and, in some, a tiny house.</summary>
internal sealed class SnowGlobe : ThingKind
{
    public override string Name => "snow globe";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(150, 100, 60), new(190, 40, 50), new(40, 80, 140), new(230, 190, 60)];

    public override SKRect MainArea => new(0.1f, 0.74f, 0.9f, 1);

    /// <summary>
    /// Has(0) is the house and Has(1) the fir, although Paint draws the fir first so that the house
    /// stands in front.
    /// </summary>
    public override IReadOnlyList<Variation> Variations { get; } =
    [
        new("tiny house", VariationKind.Detail, new(0.48f, 0.4f, 0.76f, 0.7f), 0.5),
        new("tiny fir", VariationKind.Detail, new(0.22f, 0.26f, 0.5f, 0.7f), 0.8),
    ];

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        // The rim drawn later repeats this centre and radius, so change both together.
        pen.Disc(w * 0.5f, h * 0.42f, w * 0.4f, new SKColor(190, 220, 240));
        pen.FlatOval(new SKRect(w * 0.16f, h * 0.56f, w * 0.84f, h * 0.78f), Snow.White);
        if (pen.Look.Has(1))
        {
            pen.Poly([new(w * 0.36f, h * 0.28f), new(w * 0.48f, h * 0.64f), new(w * 0.24f, h * 0.64f)], new SKColor(40, 110, 60), Grain.Leaves);
        }

        if (pen.Look.Has(0))
        {
            pen.Box(new SKRect(w * 0.52f, h * 0.5f, w * 0.72f, h * 0.66f), new SKColor(200, 70, 60));
            pen.Poly([new(w * 0.49f, h * 0.51f), new(w * 0.62f, h * 0.41f), new(w * 0.75f, h * 0.51f)], new SKColor(245, 245, 250));
            pen.Box(new SKRect(w * 0.58f, h * 0.55f, w * 0.64f, h * 0.6f), new SKColor(255, 220, 120));
        }

        for (var i = 0; i < 9; i++)
        {
            // Multiplying by 5 and taking the remainder by 7 scatters the heights without random
            // numbers: the steps run 0, 5, 3, 1, 6, 4, 2, 0, 5 from left to right. The flakes thus
            // fall in the same places in each globe.
            pen.Disc(w * (0.24f + (0.06f * i)), h * (0.2f + (0.035f * ((i * 5) % 7))), Math.Max(0.7f, w * 0.014f), SKColors.White);
        }

        using (var glass = Ink.Stroke(new SKColor(140, 170, 200), Math.Max(1, w * 0.02f)))
        {
            pen.Canvas.DrawCircle(w * 0.5f, h * 0.42f, w * 0.4f, glass);
        }

        pen.FlatOval(new SKRect(w * 0.24f, h * 0.12f, w * 0.42f, h * 0.26f), new SKColor(255, 255, 255, 140));
        // The base starts at 0.74 of the height and hides the lower edge of the snow floor, which
        // reaches 0.78.
        pen.Poly([new(w * 0.14f, h * 0.74f), new(w * 0.86f, h * 0.74f), new(w * 0.94f, h), new(w * 0.06f, h)], pen.Look.Main, Grain.Wood);
    }
}
