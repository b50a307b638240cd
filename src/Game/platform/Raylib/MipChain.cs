using SpotTheDifference.Platform.Graphics;

namespace SpotTheDifference.Platform.Raylib;

/// <summary>
/// A picture and its smaller levels down to 1 × 1, each half the size of the one before (a 2 × 2 box
/// filter), one after another in one array as a GPU upload of a mipmapped texture takes them. Built on
/// the CPU because a software GL driver needs some 25 ms to generate them for a 2000 × 1400 picture
/// (and ten times that the first time), which stalled a frame per thumbnail.
/// </summary>
internal static class MipChain
{
    public static (byte[] Levels, int Count) Build(RgbaImage image)
    {
        var (width, height) = (image.Width, image.Height);
        var total = 0L;
        var count = 0;
        for (var (w, h) = (width, height); ; (w, h) = (Math.Max(1, w / 2), Math.Max(1, h / 2)))
        {
            total += (long)w * h * 4;
            count++;
            if (w == 1 && h == 1)
            {
                break;
            }
        }

        var levels = GC.AllocateUninitializedArray<byte>(checked((int)total));
        image.Pixels.AsSpan(0, width * height * 4).CopyTo(levels);
        var source = 0;
        for (var level = 1; level < count; level++)
        {
            var (nextWidth, nextHeight) = (Math.Max(1, width / 2), Math.Max(1, height / 2));
            var target = source + (width * height * 4);
            Halve(levels, source, width, height, target, nextWidth, nextHeight);
            (source, width, height) = (target, nextWidth, nextHeight);
        }

        return (levels, count);
    }

    private static void Halve(byte[] levels, int source, int width, int height, int target, int nextWidth, int nextHeight) =>
        Parallel.For(0, nextHeight, y =>
        {
            // A side of 1 stays 1: its single row or column is averaged with itself.
            var top = source + (Math.Min(2 * y, height - 1) * width * 4);
            var bottom = source + (Math.Min((2 * y) + 1, height - 1) * width * 4);
            var row = target + (y * nextWidth * 4);
            for (var x = 0; x < nextWidth; x++)
            {
                var left = Math.Min(2 * x, width - 1) * 4;
                var right = Math.Min((2 * x) + 1, width - 1) * 4;
                for (var c = 0; c < 4; c++)
                {
                    var sum = levels[top + left + c] + levels[top + right + c] + levels[bottom + left + c] + levels[bottom + right + c];
                    levels[row + (x * 4) + c] = (byte)((sum + 2) >> 2);
                }
            }
        });
}
