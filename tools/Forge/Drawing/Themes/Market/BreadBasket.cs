/*
 * Draws a tall basket of loaves: the loaves first, then the wicker body over their lower ends,
 * then the cloth over the rim. The look sets both colours, the number of loaves and whether the
 * cloth is there; the cloth is the only optional part. Loaves share a fixed width, so more of them
 * means thinner ones.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Market;

/// <summary>A tall wicker basket of long loaves standing on end, a linen cloth round them and sometimes a price card.</summary>
internal sealed class BreadBasket : ThingKind
{
    public override string Name => "basket of baguettes";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(200, 160, 96), new(150, 110, 64), new(222, 200, 150)];

    public override IReadOnlyList<SKColor> Seconds { get; } = [new(210, 150, 74), new(180, 114, 56), new(230, 196, 130)];

    public override SKRect MainArea => new(0.05f, 0.5f, 0.95f, 1);

    public override SKRect? SecondArea => new(0.1f, 0, 0.9f, 0.5f);

    public override Counted? Counts { get; } = new("baguettes", 3, 6, new(0.08f, 0, 0.92f, 0.55f));

    public override IReadOnlyList<Variation> Variations { get; } = [new("linen cloth", VariationKind.Part, new(0.02f, 0.42f, 0.98f, 0.62f), 0.5)];

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var look = pen.Look;
        var n = look.Count;
        var band = w * 0.8f / n;
        for (var i = 0; i < n; i++)
        {
            var x = (w * 0.1f) + (band * i);
            // Loaves are shifted, not tilted, by their distance from the middle one, which fans
            // the bunch out: for 3 the shifts are -0.03, 0 and 0.03 of the width.
            var lean = (i - ((n - 1) / 2f)) * w * 0.03f;
            // Every other loaf stands 0.06 of the height lower, so the tops do not form a straight
            // line.
            var top = h * (0.02f + (0.06f * (i % 2)));
            using var stick = new SKPath();
            // The bottom at 0.6 lies behind the body, which starts at 0.48, so no lower end shows.
            stick.AddRoundRect(new SKRect(x + lean, top, x + band * 0.92f + lean, h * 0.6f), band * 0.45f, band * 0.45f);
            pen.Body(stick, Ink.Vary(look.Second, pen.Rng, 0.06f), Grain.Stone);
            for (var c = 0; c < 3; c++)
            {
                // The cuts are measured from the loaf's own top and so move with it. The lowest on
                // a short loaf reaches 0.08 + 0.28 + 0.04 = 0.4 of the height, still above the
                // basket.
                var y = top + (h * (0.08f + (0.1f * c)));
                pen.Line(x + lean + (band * 0.25f), y + (h * 0.04f), x + lean + (band * 0.7f), y, Ink.Lighten(look.Second, 0.4f), Math.Max(1, band * 0.12f));
            }
        }

        using var body = new SKPath();
        body.MoveTo(w * 0.05f, h * 0.48f);
        body.LineTo(w * 0.95f, h * 0.48f);
        body.LineTo(w * 0.86f, h);
        body.LineTo(w * 0.14f, h);
        body.Close();
        pen.Body(body, look.Main, Grain.Fur);
        for (var i = 1; i < 5; i++)
        {
            pen.Line(w * 0.08f, h * (0.48f + (0.1f * i)), w * 0.92f, h * (0.48f + (0.1f * i)), Ink.Darken(look.Main, 0.35f), pen.Outline * 0.7f);
        }

        if (look.Has(0))
        {
            // The cloth's linen and stripe colours are fixed, so they stay the same whatever
            // colours the look holds.
            pen.Poly([new(w * 0.02f, h * 0.44f), new(w * 0.98f, h * 0.44f), new(w * 0.9f, h * 0.6f), new(w * 0.5f, h * 0.54f), new(w * 0.1f, h * 0.62f)], new SKColor(240, 236, 224), Grain.Fabric, PatternKind.Stripes, new SKColor(190, 60, 60));
        }
    }
}
