using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Harbour;

/// <summary>
/// Where a floating hull meets the sea: a rippled band of water washing over the bottom of the hull so it sits down in
/// the water rather than on it, a bright lapping edge along the surface and a dark line of shade just under it.
/// </summary>
internal static class Waterline
{
    private const int Ripples = 7;

    public static void Paint(Pen pen, float left, float right, float surface, float depth)
    {
        var span = right - left;
        var swell = depth * 0.35f;
        using var wash = new SKPath();
        using var edge = new SKPath();
        wash.MoveTo(left, surface + depth);
        wash.LineTo(left, surface);
        edge.MoveTo(left, surface);
        for (var i = 0; i < Ripples; i++)
        {
            var x0 = left + (span * i / Ripples);
            var x1 = left + (span * (i + 1) / Ripples);
            var crest = new SKPoint((x0 + x1) / 2, surface - (i % 2 == 0 ? swell : swell * 0.5f));
            wash.QuadTo(crest, new SKPoint(x1, surface));
            edge.QuadTo(crest, new SKPoint(x1, surface));
        }

        wash.LineTo(right, surface + depth);
        wash.Close();
        pen.Flat(wash, new SKColor(36, 70, 92, 170));
        pen.Stroke(edge, SKColors.White.WithAlpha(150), Math.Max(1, depth * 0.22f));
        pen.Line(left + (span * 0.05f), surface + (depth * 0.75f), right - (span * 0.05f), surface + (depth * 0.75f), new SKColor(16, 30, 44, 120), Math.Max(0.8f, depth * 0.18f));
    }
}
