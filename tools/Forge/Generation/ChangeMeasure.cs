using SkiaSharp;
using SpotTheDifference.Forge.Detection;
using SpotTheDifference.Forge.Drawing;
using SpotTheDifference.Forge.Imaging;

namespace SpotTheDifference.Forge.Generation;

/// <summary>
/// Measures a change on its own by rendering only the area it may touch, with it and without it, and comparing the
/// pixels: how many differ by more than two levels, their median ΔE76 (from at most a few thousand of them, evenly
/// spread), and how busy the unaltered area is. Both sides are drawn as the same area: the rasteriser can smooth an
/// edge of an area drawn alone differently from the whole picture, so only like is compared with like.
/// </summary>
internal static class ChangeMeasure
{
    /// <summary>A pixel whose channels all change by this many levels or fewer is anti-aliasing noise to the eye.</summary>
    public const int VisibleLevels = 2;

    /// <summary>How many changed pixels at most the medians are taken from.</summary>
    private const int Samples = 3000;

    /// <param name="renderer">The puzzle's renderer.</param>
    /// <param name="scene">The scene with every thing present.</param>
    /// <param name="change">The change, measured as if it were the only one.</param>
    /// <param name="joins">How close, in pixels, two changed pixels must lie for a player (and the detector) to see them as one change.</param>
    public static MeasuredChange? Measure(SceneRenderer renderer, Scene scene, PlannedDifference change, int joins)
    {
        var area = AreaOf(change, renderer.Width, renderer.Height);
        if (area.Width <= 0 || area.Height <= 0)
        {
            return null;
        }

        var top = renderer.Render(PuzzlePlan.Replaced(scene, change.Slot, change.Top), area);
        var bottom = renderer.Render(PuzzlePlan.Replaced(scene, change.Slot, change.Bottom), area);
        var changedPixels = new List<int>();
        int left = area.Width, topEdge = area.Height, right = -1, bottomEdge = -1;
        var p = top.Pixels;
        var q = bottom.Pixels;
        for (var i = 0; i < area.Width * area.Height; i++)
        {
            var o = i * 4;
            if (Math.Abs(p[o] - q[o]) <= VisibleLevels && Math.Abs(p[o + 1] - q[o + 1]) <= VisibleLevels && Math.Abs(p[o + 2] - q[o + 2]) <= VisibleLevels)
            {
                continue;
            }

            changedPixels.Add(o);
            var x = i % area.Width;
            var y = i / area.Width;
            left = Math.Min(left, x);
            right = Math.Max(right, x);
            topEdge = Math.Min(topEdge, y);
            bottomEdge = Math.Max(bottomEdge, y);
        }

        if (changedPixels.Count == 0)
        {
            return null;
        }

        var deltas = new List<double>();
        var lightness = new List<double>();
        var step = Math.Max(1, changedPixels.Count / Samples);
        for (var k = 0; k < changedPixels.Count; k += step)
        {
            var o = changedPixels[k];
            var a = CieLab.Of(p[o], p[o + 1], p[o + 2]);
            var b = CieLab.Of(q[o], q[o + 1], q[o + 2]);
            deltas.Add(Math.Sqrt(((a.L - b.L) * (a.L - b.L)) + ((a.A - b.A) * (a.A - b.A)) + ((a.B - b.B) * (a.B - b.B))));
            lightness.Add(Math.Abs(a.L - b.L));
        }

        var box = PixelBox.FromEdges(area.Left + left, area.Top + topEdge, area.Left + right + 1, area.Top + bottomEdge + 1);
        var pieces = Pieces(changedPixels, area.Width, area.Height, Math.Max(1, joins));
        return new MeasuredChange(change, changedPixels.Count, CieLab.Median(deltas), CieLab.Median(lightness), Busy(top), box, pieces);
    }

    /// <summary>The pixels a change may touch: its area in the picture with a margin for anti-aliasing.</summary>
    public static PixelBox AreaOf(PlannedDifference change, int width, int height) =>
        ToPixels(change.Area, width, height).Inflate(3, width, height);

    /// <summary>Scene units to pixels of a picture of the given size, clamped to the picture.</summary>
    public static PixelBox ToPixels(SKRect sceneArea, int width, int height)
    {
        var sx = width / Scene.Width;
        var sy = height / Scene.Height;
        return PixelBox.FromEdges(
            Math.Clamp((int)Math.Floor(sceneArea.Left * sx), 0, width),
            Math.Clamp((int)Math.Floor(sceneArea.Top * sy), 0, height),
            Math.Clamp((int)Math.Ceiling(sceneArea.Right * sx), 0, width),
            Math.Clamp((int)Math.Ceiling(sceneArea.Bottom * sy), 0, height));
    }

    /// <summary>
    /// In how many pieces the changed pixels lie: the area cut into cells half as wide as <paramref name="joins"/>, and
    /// the cells with a changed pixel counted as groups that touch (corners too). A thing half hidden behind another
    /// changes in two pieces, which a player sees as two changes.
    /// </summary>
    private static int Pieces(List<int> changedPixels, int width, int height, int joins)
    {
        var cell = Math.Max(1, joins / 2);
        var columns = (width + cell - 1) / cell;
        var rows = (height + cell - 1) / cell;
        var on = new bool[columns * rows];
        foreach (var offset in changedPixels)
        {
            var i = offset / 4;
            on[((i / width / cell) * columns) + (i % width / cell)] = true;
        }

        var pieces = 0;
        var queue = new Queue<int>();
        for (var start = 0; start < on.Length; start++)
        {
            if (!on[start])
            {
                continue;
            }

            pieces++;
            on[start] = false;
            queue.Enqueue(start);
            while (queue.TryDequeue(out var c))
            {
                var (cx, cy) = (c % columns, c / columns);
                for (var y = Math.Max(0, cy - 1); y <= Math.Min(rows - 1, cy + 1); y++)
                {
                    for (var x = Math.Max(0, cx - 1); x <= Math.Min(columns - 1, cx + 1); x++)
                    {
                        if (on[(y * columns) + x])
                        {
                            on[(y * columns) + x] = false;
                            queue.Enqueue((y * columns) + x);
                        }
                    }
                }
            }
        }

        return pieces;
    }

    /// <summary>Mean strength of the edges of a picture, 0 for a flat one, about 1 for one of hard black-and-white stripes.</summary>
    private static double Busy(RgbaImage picture)
    {
        var p = picture.Pixels;
        double sum = 0;
        long n = 0;
        for (var y = 0; y < picture.Height - 1; y += 2)
        {
            for (var x = 0; x < picture.Width - 1; x += 2)
            {
                var o = ((y * picture.Width) + x) * 4;
                var r = o + 4;
                var d = o + (picture.Width * 4);
                var here = p[o] + p[o + 1] + p[o + 2];
                sum += Math.Abs(here - (p[r] + p[r + 1] + p[r + 2])) + Math.Abs(here - (p[d] + p[d + 1] + p[d + 2]));
                n++;
            }
        }

        return n == 0 ? 0 : sum / n / (2 * 765.0);
    }
}
