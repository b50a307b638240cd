using SpotTheDifference.Forge.Detection;
using SpotTheDifference.Forge.Imaging;

namespace SpotTheDifference.Forge.Fairness;

/// <summary>
/// How plainly one change shows: how strong it is for normal vision, and how much of it keeps its lightness contrast
/// for a player missing a kind of cone, where the visible pixels lie.
/// </summary>
internal static class ChangeVisibility
{
    /// <summary>Mean of the largest channel difference over the changed pixels of the box.</summary>
    public static double MeanLevels(ChangeMap map, PixelBox box, int threshold)
    {
        long changed = 0;
        long sum = 0;
        for (var y = box.Top; y < box.Bottom; y++)
        {
            for (var x = box.Left; x < box.Right; x++)
            {
                var level = map.Levels[(y * map.Width) + x];
                if (level > threshold)
                {
                    changed++;
                    sum += level;
                }
            }
        }

        return changed == 0 ? 0 : (double)sum / changed;
    }

    /// <summary>Share of the changed pixels whose lightness contrast stays visible under the vision, and the box those pixels span.</summary>
    public static (double Share, PixelBox Visible) Under(
        Vision vision, RgbaImage top, RgbaImage bottom, ChangeMap map, PixelBox box, int threshold, double contrast)
    {
        long changed = 0;
        long visible = 0;
        int left = int.MaxValue, topEdge = int.MaxValue, right = -1, bottomEdge = -1;
        var a = top.Pixels;
        var b = bottom.Pixels;
        for (var y = box.Top; y < box.Bottom; y++)
        {
            for (var x = box.Left; x < box.Right; x++)
            {
                var i = (y * map.Width) + x;
                if (map.Levels[i] <= threshold)
                {
                    continue;
                }

                changed++;
                var p = i * 4;
                var la = ColourVision.Luminance(vision, a[p], a[p + 1], a[p + 2]);
                var lb = ColourVision.Luminance(vision, b[p], b[p + 1], b[p + 2]);
                if (ColourVision.ContrastRatio(la, lb) >= contrast)
                {
                    visible++;
                    left = Math.Min(left, x);
                    right = Math.Max(right, x);
                    topEdge = Math.Min(topEdge, y);
                    bottomEdge = Math.Max(bottomEdge, y);
                }
            }
        }

        var span = visible == 0 ? default : PixelBox.FromEdges(left, topEdge, right + 1, bottomEdge + 1);
        return (changed == 0 ? 0 : (double)visible / changed, span);
    }

    /// <summary>Whether what stays visible is enough: most of the change, or an outline that traces its whole shape.</summary>
    public static bool Enough(double share, PixelBox visible, PixelBox change, FairnessRules rules) =>
        share >= rules.VisibleShare
        || (share >= rules.OutlineShare
            && visible.Width >= rules.OutlineSpan * change.Width
            && visible.Height >= rules.OutlineSpan * change.Height);
}
