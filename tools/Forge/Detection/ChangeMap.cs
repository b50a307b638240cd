using SpotTheDifference.Forge.Imaging;

namespace SpotTheDifference.Forge.Detection;

/// <summary>
/// How much each pixel of a pair changes: the largest difference of its four channels (0..255). Computed once per pair,
/// so the detector and the checks can look at it at several thresholds.
/// </summary>
internal sealed class ChangeMap
{
    private ChangeMap(int width, int height, byte[] levels)
    {
        Width = width;
        Height = height;
        Levels = levels;
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Row by row, one entry per pixel.</summary>
    public byte[] Levels { get; }

    /// <exception cref="InvalidDataException">The pictures differ in size.</exception>
    public static ChangeMap Of(RgbaImage top, RgbaImage bottom)
    {
        if (top.Width != bottom.Width || top.Height != bottom.Height)
        {
            throw new InvalidDataException(
                $"the pictures differ in size: {top.Width}x{top.Height} and {bottom.Width}x{bottom.Height}");
        }

        var a = top.Pixels;
        var b = bottom.Pixels;
        var levels = new byte[top.Width * top.Height];
        for (var i = 0; i < levels.Length; i++)
        {
            var p = i * 4;
            levels[i] = (byte)Math.Max(
                Math.Max(Math.Abs(a[p] - b[p]), Math.Abs(a[p + 1] - b[p + 1])),
                Math.Max(Math.Abs(a[p + 2] - b[p + 2]), Math.Abs(a[p + 3] - b[p + 3])));
        }

        return new ChangeMap(top.Width, top.Height, levels);
    }

    /// <summary>True where the change is above the threshold.</summary>
    public bool[] Mask(int threshold)
    {
        var mask = new bool[Levels.Length];
        for (var i = 0; i < mask.Length; i++)
        {
            mask[i] = Levels[i] > threshold;
        }

        return mask;
    }

    /// <summary>The same map with every change outside <paramref name="box"/> taken away.</summary>
    public ChangeMap Within(PixelBox box)
    {
        var levels = new byte[Levels.Length];
        for (var y = box.Top; y < box.Bottom; y++)
        {
            Array.Copy(Levels, (y * Width) + box.Left, levels, (y * Width) + box.Left, box.Width);
        }

        return new ChangeMap(Width, Height, levels);
    }

    public bool Changed(int x, int y, int threshold) => Levels[(y * Width) + x] > threshold;
}
