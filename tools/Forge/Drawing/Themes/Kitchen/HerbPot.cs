/*
 * Fans stems out from one point, adds leaves and perhaps flowers, and then paints the pot over the
 * place where they meet. The stem count and the flowers come from the look, while the small
 * differences between leaf colours come from the pen's random source.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Kitchen;

/// <summary>A pot of kitchen herbs on a sill or a worktop: a clay or glazed pot with leafy stems, sometimes in flower.</summary>
internal sealed class HerbPot : ThingKind
{
    public override string Name => "pot of herbs";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(190, 100, 62), new(236, 232, 222), new(70, 110, 170), new(230, 190, 70)];

    public override IReadOnlyList<SKColor> Seconds { get; } = [new(70, 150, 60), new(110, 140, 110), new(40, 100, 60)];

    public override SKRect MainArea => new(0.14f, 0.58f, 0.86f, 1);

    public override SKRect? SecondArea => new(0, 0, 1, 0.6f);

    public override Counted? Counts { get; } = new("stems", 3, 6, new(0, 0, 1, 0.6f));

    public override IReadOnlyList<Variation> Variations { get; } = [new("flowers", VariationKind.Detail, new(0.05f, 0, 0.95f, 0.3f), 0.4)];

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var look = pen.Look;
        var stems = look.Count;
        for (var i = 0; i < stems; i++)
        {
            // Puts each stem in the middle of its share of the width: four stems give 0.125,
            // 0.375, 0.625 and 0.875.
            var t = (i + 0.5f) / stems;
            // Outer stems end lower, which rounds the top of the plant: t = 0.125 ends at 0.155h
            // and t = 0.375 at 0.105h.
            var top = new SKPoint(w * (0.12f + (0.76f * t)), h * (0.08f + (0.1f * MathF.Abs(t - 0.5f) * 2)));
            pen.Line(w * 0.5f, h * 0.6f, top.X, top.Y, Ink.Darken(look.Second, 0.2f), Math.Max(1, w * 0.025f));
            for (var k = 0; k < 3; k++)
            {
                // Leaves sit at 0.3, 0.6 and 0.9 of the way from the root to the tip, found by
                // interpolating along the stem.
                var f = 0.3f + (k * 0.3f);
                var x = (w * 0.5f) + ((top.X - (w * 0.5f)) * f);
                var y = (h * 0.6f) + ((top.Y - (h * 0.6f)) * f);
                pen.Ellipse(new SKRect(x - (w * 0.09f), y - (h * 0.04f), x + (w * 0.09f), y + (h * 0.04f)), Ink.Vary(look.Second, pen.Rng, 0.12f));
            }

            if (look.Has(0))
            {
                pen.Disc(top.X, top.Y, Math.Max(1.5f, w * 0.05f), new SKColor(200, 170, 230));
            }
        }

        // Red above 180 together with blue below 80 gives an unglazed look, which takes in the
        // clay and the yellow pots; white fails on blue and the blue pot on red.
        pen.Poly([new(w * 0.14f, h * 0.6f), new(w * 0.86f, h * 0.6f), new(w * 0.76f, h), new(w * 0.24f, h)], look.Main, look.Main.Red > 180 && look.Main.Blue < 80 ? Grain.Stone : Grain.Sheen);
        pen.Box(new SKRect(w * 0.1f, h * 0.57f, w * 0.9f, h * 0.67f), Ink.Lighten(look.Main, 0.08f), w * 0.02f);
    }
}
