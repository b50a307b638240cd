namespace SpotTheDifference.Platform.Graphics;

/// <summary>
/// A picture and its smaller levels down to 1 × 1, each half the size of the one before (a 2 × 2 box
/// filter), one after another in one array as a GPU upload of a mipmapped texture takes them. Built on
/// the decoding worker, because a software GL driver needs some 25 ms to generate them for a 2000 × 1400
/// picture (and ten times that the first time), and even on the CPU of the UI thread they cost a frame.
/// Any thread.
/// </summary>
public static class MipChain
{
    /// <summary>
    /// A level of fewer pixels than this is worked out on the calling thread: all of a thumbnail's levels take
    /// under a millisecond once compiled (0.7 ms for 456 × 319 here), and the decoders already run side by side.
    /// </summary>
    private const long SplitFromPixels = 256 * 1024;

    /// <summary>
    /// A picture's large levels are split over half the cores at most: the frames, which a software GL driver
    /// rasterises on every core, keep the rest, whatever else is decoding.
    /// </summary>
    private static readonly ParallelOptions Spread = new() { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 2) };

    /// <summary>
    /// The picture with every level below it, as one image of <see cref="RgbaImage.Levels"/> levels: the picture
    /// itself when it has them, else a new one outside the managed heap, which the caller frees.
    /// </summary>
    public static RgbaImage WithLevels(RgbaImage image)
    {
        ArgumentNullException.ThrowIfNull(image);
        if (image.Levels > 1)
        {
            return image;
        }

        var chain = Allocate(image.Width, image.Height);
        image.Pixels[..(image.Width * image.Height * 4)].CopyTo(chain.Pixels);
        FillLevels(chain);
        return chain;
    }

    /// <summary>
    /// Room for a picture and all its levels outside the managed heap, its first level still to be written (a
    /// decoder writes straight into the start of <see cref="RgbaImage.Pixels"/>), then <see cref="FillLevels"/>.
    /// </summary>
    public static RgbaImage Allocate(int width, int height)
    {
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

        return RgbaImage.OutsideManagedHeap(width, height, checked((int)total), count);
    }

    /// <summary>Works out every level below the first from the one before.</summary>
    public static void FillLevels(RgbaImage chain)
    {
        ArgumentNullException.ThrowIfNull(chain);
        var (width, height, source) = (chain.Width, chain.Height, 0);
        for (var level = 1; level < chain.Levels; level++)
        {
            var (nextWidth, nextHeight) = (Math.Max(1, width / 2), Math.Max(1, height / 2));
            var target = source + (width * height * 4);
            Halve(chain, source, width, height, target, nextWidth, nextHeight);
            (source, width, height) = (target, nextWidth, nextHeight);
        }
    }

    private static void Halve(RgbaImage chain, int source, int width, int height, int target, int nextWidth, int nextHeight)
    {
        if ((long)nextWidth * nextHeight < SplitFromPixels)
        {
            for (var y = 0; y < nextHeight; y++)
            {
                HalveRow(chain, source, width, height, target, nextWidth, y);
            }

            return;
        }

        Parallel.For(0, nextHeight, Spread, y => HalveRow(chain, source, width, height, target, nextWidth, y));
    }

    private static void HalveRow(RgbaImage chain, int source, int width, int height, int target, int nextWidth, int y)
    {
        var levels = chain.Pixels;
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
    }
}
