/*
 * Draws a lamp post from back to front: glow, post, glass, then the metal strips that cover the
 * joints, and last the optional finial and flower basket. The lamp variation decides both the glow
 * and the colour of the glass, so the two change together.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Harbour;

/// <summary>A cast-iron harbour lamp post with a glazed lantern; lit at dusk, it may carry a hanging basket of flowers.</summary>
internal sealed class LampPost : ThingKind
{
    public override string Name => "lamp post";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(36, 38, 44), new(34, 80, 58), new(40, 52, 96), new(120, 40, 36)];

    public override IReadOnlyList<SKColor> Accents { get; } = [new(200, 60, 90), new(230, 190, 40), new(150, 80, 170)];

    public override SKRect MainArea => new(0.35f, 0.2f, 0.65f, 1);

    /// <summary>
    /// Paint refers to these by position: 0 lamp, 1 flower basket, 2 finial. Reordering them would
    /// switch the wrong parts.
    /// </summary>
    public override IReadOnlyList<Variation> Variations { get; } =
    [
        new("lamp", VariationKind.Light, new(0.1f, 0, 0.9f, 0.2f), 0.4),
        new("flower basket", VariationKind.Detail, new(0, 0.3f, 1, 0.46f), 0.4),
        new("finial", VariationKind.Part, new(0.35f, 0, 0.65f, 0.06f), 0.7),
    ];

    public override float Spill => 0.04f;

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var look = pen.Look;
        var lit = look.Has(0);
        if (lit)
        {
            // Comes first so the ironwork stands in front of it. A radius of 0.6 of the width from
            // the centre passes each side by 0.1.
            pen.Glow(w * 0.5f, h * 0.11f, w * 0.6f, new SKColor(255, 226, 140));
        }

        pen.Box(new SKRect(w * 0.25f, h * 0.9f, w * 0.75f, h), look.Main, 1, Grain.Sheen);
        pen.Box(new SKRect(w * 0.42f, h * 0.18f, w * 0.58f, h * 0.92f), look.Main, 1, Grain.Sheen);
        pen.Box(new SKRect(w * 0.34f, h * 0.7f, w * 0.66f, h * 0.74f), look.Main);
        pen.Poly([new(w * 0.22f, h * 0.06f), new(w * 0.78f, h * 0.06f), new(w * 0.66f, h * 0.17f), new(w * 0.34f, h * 0.17f)], lit ? new SKColor(255, 236, 170) : new SKColor(150, 170, 180), Grain.Sheen);
        pen.Box(new SKRect(w * 0.16f, h * 0.04f, w * 0.84f, h * 0.065f), look.Main);
        // Covers the joint where the glass ends at 0.17 of the height and the post begins at 0.18.
        pen.Box(new SKRect(w * 0.3f, h * 0.165f, w * 0.7f, h * 0.19f), look.Main);
        if (look.Has(2))
        {
            pen.Disc(w * 0.5f, h * 0.025f, w * 0.1f, look.Main);
        }

        if (look.Has(1))
        {
            // The basket hangs on the right only, so with it the lamp post is not symmetric.
            pen.Line(w * 0.58f, h * 0.3f, w * 0.86f, h * 0.3f, look.Main, Math.Max(1, w * 0.05f));
            pen.Ellipse(new SKRect(w * 0.62f, h * 0.33f, w, h * 0.42f), new SKColor(80, 130, 60), Grain.Leaves);
            for (var i = 0; i < 4; i++)
            {
                // The flowers zigzag: x runs 0.68, 0.77, 0.86, 0.95 while y alternates between
                // 0.34 and 0.37.
                pen.Disc(w * (0.68f + (i * 0.09f)), h * (0.34f + (i % 2 * 0.03f)), w * 0.06f, look.Accent);
            }
        }
    }
}
