using SpotTheDifference.Forge.Detection;
using SpotTheDifference.Forge.Imaging;

namespace SpotTheDifference.Forge.Fairness;

/// <summary>
/// How plainly one change shows: the median ΔE76 between the two pictures over its changed pixels, for normal vision or
/// as a player missing a kind of cone sees both pictures. The median, so a sharp outline or a faint fringe does not
/// decide for the whole change. The checker and the generator measure with this one rule.
/// </summary>
internal static class ChangeContrast
{
    /// <summary>
    /// The median ΔE76 over the pixels of <paramref name="box"/> that change by more than <paramref name="changedAbove"/>
    /// levels, as a player with <paramref name="vision"/> sees them; 0 when none does.
    /// </summary>
    public static double Median(RgbaImage top, RgbaImage bottom, ChangeMap map, PixelBox box, int changedAbove, Vision vision = Vision.Normal) =>
        Measure(top, bottom, map, box, changedAbove, vision, double.PositiveInfinity).Median;

    /// <summary>The level above which a pixel counts as changed for the measure: the pair's threshold, and no less than the rules' fringe.</summary>
    public static int ChangedAbove(int threshold, FairnessRules rules) => Math.Max(threshold, rules.MeasuredAboveLevels);

    /// <summary>
    /// The median ΔE76 of the change under the vision, the share of its changed pixels at least <paramref name="visible"/>
    /// apart, and the box those pixels span (empty when none is).
    /// </summary>
    public static (double Median, double VisibleShare, PixelBox Visible) Measure(
        RgbaImage top, RgbaImage bottom, ChangeMap map, PixelBox box, int changedAbove, Vision vision, double visible)
    {
        var a = top.Pixels;
        var b = bottom.Pixels;
        var distances = new List<double>();
        var shown = 0;
        int left = int.MaxValue, topEdge = int.MaxValue, right = -1, bottomEdge = -1;
        for (var y = box.Top; y < box.Bottom; y++)
        {
            for (var x = box.Left; x < box.Right; x++)
            {
                var i = (y * map.Width) + x;
                if (map.Levels[i] <= changedAbove)
                {
                    continue;
                }

                var p = i * 4;
                var (r1, g1, b1) = ColourVision.Simulate(vision, a[p], a[p + 1], a[p + 2]);
                var (r2, g2, b2) = ColourVision.Simulate(vision, b[p], b[p + 1], b[p + 2]);
                var distance = CieLab.DeltaE(r1, g1, b1, r2, g2, b2);
                distances.Add(distance);
                if (distance >= visible)
                {
                    shown++;
                    (left, right) = (Math.Min(left, x), Math.Max(right, x));
                    (topEdge, bottomEdge) = (Math.Min(topEdge, y), Math.Max(bottomEdge, y));
                }
            }
        }

        var span = shown == 0 ? default : PixelBox.FromEdges(left, topEdge, right + 1, bottomEdge + 1);
        var share = distances.Count == 0 ? 0 : (double)shown / distances.Count;
        return (CieLab.Median(distances), share, span);
    }

    /// <summary>Whether a change stays visible under a vision: strong enough in the median, or an outline that traces its whole shape.</summary>
    public static bool Visible(double median, double share, PixelBox visible, PixelBox change, FairnessRules rules) =>
        median >= rules.MinVisionDeltaE
        || (share >= rules.OutlineShare
            && visible.Width >= rules.OutlineSpan * change.Width
            && visible.Height >= rules.OutlineSpan * change.Height);
}
