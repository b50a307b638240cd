/*
 * Paints a row of two to four carrots, each with a fan of leaf strokes and a tapering root, then
 * heaps soil in front of them all. Spacing and root width both depend on look.Count, so the row
 * keeps its overall width whatever the number.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Garden;

/// <summary>Carrots in a row of the vegetable bed: feathery tops with their shoulders showing above the soil.</summary>
internal sealed class Carrots : ThingKind
{
    public override string Name => "carrots";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(240, 130, 30), new(130, 50, 110), new(244, 210, 90)];

    public override IReadOnlyList<SKColor> Seconds { get; } = [new(90, 160, 60), new(60, 130, 70)];

    public override SKRect MainArea => new(0, 0.7f, 1, 1);

    public override Counted? Counts { get; } = new("carrots", 2, 4, Whole);

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var look = pen.Look;
        var n = look.Count;
        for (var i = 0; i < n; i++)
        {
            // The roots touch and always fill 0.1 w to 0.9 w: two stand at 0.3 w and 0.7 w with r
            // = 0.2 w, four at 0.2, 0.4, 0.6 and 0.8 w with r = 0.1 w.
            var x = w * (0.5f + ((i - ((n - 1) / 2f)) * 0.8f / n));
            var r = w * 0.4f / n;
            using (var top = new SKPath())
            {
                for (var f = -2; f <= 2; f++)
                {
                    top.MoveTo(x, h * 0.72f);
                    // The middle leaf is tallest, ending at 0.04 h; the outermost end at 0.2 h.
                    top.QuadTo(x + (f * r * 0.5f), h * 0.4f, x + (f * r * 0.9f), h * (0.04f + (Math.Abs(f) * 0.08f)));
                }

                pen.Stroke(top, look.Second, Math.Max(1.2f, w * 0.03f));
            }

            pen.Poly([new(x - r, h * 0.7f), new(x + r, h * 0.7f), new(x + (r * 0.6f), h), new(x - (r * 0.6f), h)], look.Main, Grain.Wood);
        }

        SoilMound.Heap(pen, 0.16f);
    }
}
