/*
 * Describes a street lamp and paints it from a chosen look, with a light and a flower basket that
 * can each be present or absent. The post is stacked from overlapping pieces, then the lantern
 * glass, its glow, the cap and the collar follow in that order. Has(0) and Has(1) go by position
 * in Variations, so the order of that list matters to Paint.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Market;

/// <summary>A cast-iron street lamp on a fluted base, its glass lantern lit or dark, sometimes with a basket of flowers on its arm.</summary>
internal sealed class LampPost : ThingKind
{
    public override string Name => "street lamp";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(36, 60, 50), new(30, 30, 36), new(40, 56, 96), new(110, 40, 36)];

    public override IReadOnlyList<SKColor> Seconds { get; } = [new(230, 60, 90), new(250, 200, 60), new(246, 246, 240)];

    public override SKRect MainArea => new(0.3f, 0.2f, 0.7f, 1);

    public override IReadOnlyList<Variation> Variations { get; } =
    [
        new("light", VariationKind.Light, new(0.1f, 0, 0.9f, 0.17f), 0.5),
        new("flower basket", VariationKind.Detail, new(0.05f, 0.2f, 0.95f, 0.34f), 0.4),
    ];

    /// <summary>
    /// The glow is wider than the box: centred at 0.5 with a radius of 0.52, it passes each side by
    /// 0.02 of the width.
    /// </summary>
    public override float Spill => 0.04f;

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var look = pen.Look;
        pen.Box(new SKRect(w * 0.24f, h * 0.9f, w * 0.76f, h), look.Main, 2, Grain.Sheen);
        pen.Box(new SKRect(w * 0.32f, h * 0.76f, w * 0.68f, h * 0.91f), look.Main, 3, Grain.Sheen);
        pen.Box(new SKRect(w * 0.43f, h * 0.16f, w * 0.57f, h * 0.77f), look.Main, 2, Grain.Sheen);
        pen.Poly([new(w * 0.2f, h * 0.03f), new(w * 0.8f, h * 0.03f), new(w * 0.7f, h * 0.15f), new(w * 0.3f, h * 0.15f)], look.Has(0) ? new SKColor(255, 226, 140) : new SKColor(170, 186, 190), Grain.Sheen);
        if (look.Has(0))
        {
            pen.Glow(w * 0.5f, h * 0.09f, w * 0.52f, new SKColor(255, 220, 140));
        }

        // Cap and collar come after the glow so that it does not wash over them; they also overlap
        // the glass edges at 0.03 and 0.15 of the height.
        pen.Poly([new(w * 0.12f, h * 0.035f), new(w * 0.5f, 0), new(w * 0.88f, h * 0.035f)], look.Main);
        pen.Box(new SKRect(w * 0.28f, h * 0.145f, w * 0.72f, h * 0.17f), look.Main, 1);
        if (look.Has(1))
        {
            pen.Line(w * 0.5f, h * 0.22f, w * 0.1f, h * 0.22f, look.Main, pen.Outline * 1.5f);
            pen.Ellipse(new SKRect(w * 0.05f, h * 0.24f, w * 0.45f, h * 0.33f), new SKColor(60, 120, 60), Grain.Leaves);
            for (var i = 0; i < 3; i++)
            {
                // Centres lie at 0.12, 0.24 and 0.36 of the width. The step is twice the radius of
                // 0.06, so the blossoms just touch.
                pen.Disc(w * (0.12f + (0.12f * i)), h * 0.25f, w * 0.06f, look.Second);
            }
        }
    }
}
