/*
 * Draws a pumpkin from back to front: an optional leaf, a row of overlapping ellipses for the
 * ribs, and a curled stalk on top. The look decides whether the leaf is there and how many ribs
 * are drawn.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Garden;

/// <summary>A ribbed pumpkin or squash lying on the bed by its leaf, with a curled stalk.</summary>
internal sealed class Pumpkin : ThingKind
{
    public override string Name => "pumpkin";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(236, 126, 30), new(240, 200, 60), new(150, 170, 130), new(200, 80, 40)];

    public override IReadOnlyList<SKColor> Seconds { get; } = [new(110, 90, 50), new(80, 120, 60)];

    public override SKRect MainArea => new(0.06f, 0.3f, 0.94f, 1);

    public override Counted? Counts { get; } = new("ribs", 3, 6, new(0.06f, 0.3f, 0.94f, 1));

    public override IReadOnlyList<Variation> Variations { get; } = [new("leaf", VariationKind.Part, new(0.5f, 0, 1, 0.5f), 0.6)];

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var look = pen.Look;
        if (look.Has(0))
        {
            using var crown = Foliage.Crown(new SKRect(w * 0.5f, 0, w, h * 0.56f), 5, pen.Rng);
            pen.Body(crown, new SKColor(80, 140, 70), Grain.Leaves);
        }

        var n = look.Count;
        for (var i = 0; i < n; i++)
        {
            // Ribs are measured from the middle of the row, so odd and even counts both come out
            // symmetric, with the outer ribs narrower. For n = 3 the middle one has half = 0.44 at
            // x = 0.5, and the first has half = 0.293 at x = 0.267, so its left edge lies at about
            // 0.105w.
            var half = 0.44f * (1 - (Math.Abs(i - ((n - 1) / 2f)) / n));
            var x = 0.5f + ((i - ((n - 1) / 2f)) * 0.7f / n);
            pen.Ellipse(new SKRect(w * (x - half * 0.55f), h * 0.3f, w * (x + half * 0.55f), h), look.Main, Grain.Sheen);
        }

        using var stalk = new SKPath();
        stalk.MoveTo(w * 0.5f, h * 0.34f);
        stalk.QuadTo(w * 0.48f, h * 0.14f, w * 0.36f, h * 0.12f);
        pen.Stroke(stalk, look.Second, Math.Max(2, w * 0.06f));
    }
}
