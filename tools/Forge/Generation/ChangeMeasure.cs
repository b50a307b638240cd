using SkiaSharp;
using SpotTheDifference.Forge.Detection;
using SpotTheDifference.Forge.Drawing;
using SpotTheDifference.Forge.Imaging;

namespace SpotTheDifference.Forge.Generation;

/// <summary>
/// Measures a change on its own by rendering only the area it may touch with it, and comparing the pixels with the
/// scene drawn whole without it: how many differ by more than two levels, their median ΔE76 (from at most a few
/// thousand of them, evenly spread), and how busy the unaltered area is.
/// </summary>
internal static class ChangeMeasure
{
    /// <summary>A pixel whose channels all change by this many levels or fewer is anti-aliasing noise to the eye.</summary>
    public const int VisibleLevels = 2;

    /// <summary>How many changed pixels at most the medians are taken from.</summary>
    private const int Samples = 3000;

    /// <param name="renderer">The puzzle's renderer.</param>
    /// <param name="scene">The scene with every thing present.</param>
    /// <param name="whole">That scene rendered whole.</param>
    /// <param name="change">The change, measured as if it were the only one.</param>
    public static MeasuredChange? Measure(SceneRenderer renderer, Scene scene, RgbaImage whole, PlannedDifference change)
    {
        var area = AreaOf(change, renderer.Width, renderer.Height);
        if (area.Width <= 0 || area.Height <= 0)
        {
            return null;
        }

        // One side of every change is the scene as it stands: the thing there, or (for one added) the thing there in the altered picture.
        var plain = Crop(whole, area);
        var changed = renderer.Render(PuzzlePlan.Replaced(scene, change.Slot, change.Top is null ? null : change.Bottom), area);
        var (top, bottom) = change.Top is null ? (changed, plain) : (plain, changed);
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
        return new MeasuredChange(change, changedPixels.Count, CieLab.Median(deltas), CieLab.Median(lightness), Busy(top), box);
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

    private static RgbaImage Crop(RgbaImage picture, PixelBox area)
    {
        var pixels = new byte[area.Width * area.Height * 4];
        for (var y = 0; y < area.Height; y++)
        {
            Array.Copy(picture.Pixels, (((area.Top + y) * picture.Width) + area.Left) * 4, pixels, y * area.Width * 4, area.Width * 4);
        }

        return new RgbaImage(area.Width, area.Height, pixels);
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
