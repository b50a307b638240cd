/*
 * Checks the chain of halved pictures that MipChain builds from an RgbaImage: the number of
 * levels, the total length and the averaged values. The tests go through Build, which returns the
 * chain as one managed array, four bytes a pixel, with the picture first and each smaller level
 * directly after the one it was made from. The last test walks that array level by level and works
 * each average out again.
 */
using SpotTheDifference.Platform.Graphics;

namespace SpotTheDifference.Tests.Platform.Graphics;

public sealed class MipChainTests
{
    // The chain is built outside the managed heap; a copy of it is looked at, and the chain freed.
    private static (byte[] Levels, int Count) Build(RgbaImage image)
    {
        var chain = MipChain.WithLevels(image);
        try
        {
            // ToArray runs before the finally block frees the chain, so the returned bytes outlive
            // the unmanaged memory.
            return (chain.Pixels.ToArray(), chain.Levels);
        }
        finally
        {
            chain.Free();
        }
    }

    /// <summary>
    /// Sides halve rounding down and stop at 1: 5 × 3 gives 2 × 1 and then 1 × 1, and 2000 takes
    /// ten halvings to reach 1, hence 11 levels. A length of -1 skips the byte check.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1, 4)]
    [InlineData(4, 4, 3, (16 + 4 + 1) * 4)]
    [InlineData(5, 3, 3, (15 + 2 + 1) * 4)]
    [InlineData(2000, 1400, 11, -1)]
    public void Every_level_down_to_one_pixel_follows_the_one_before(int width, int height, int count, int bytes)
    {
        var (levels, levelCount) = Build(new RgbaImage(width, height, new byte[width * height * 4]));

        Assert.Equal(count, levelCount);
        if (bytes >= 0)
        {
            Assert.Equal(bytes, levels.Length);
        }
    }

    [Fact]
    public void A_level_averages_each_two_by_two_block_and_keeps_the_picture_first()
    {
        // 2 × 2: red, blue over white, black; alpha 255, 255 over 0, 255.
        byte[] pixels = [255, 0, 0, 255, 0, 0, 255, 255, 255, 255, 255, 0, 0, 0, 0, 255];

        var (levels, count) = Build(new RgbaImage(2, 2, pixels));

        Assert.Equal(2, count);
        Assert.Equal(pixels, levels[..16]);
        // Sums are rounded by adding 2 before dividing by 4: red is (255 + 0 + 255 + 0 + 2) >> 2 =
        // 128. Colour is not weighted by alpha, so the clear white pixel counts in full.
        Assert.Equal([128, 64, 128, 191], levels[16..]);
    }

    [Theory]
    [InlineData(1100, 1000)]
    [InlineData(1101, 1001)]
    public void Levels_split_over_workers_match_the_two_by_two_average_of_the_level_before(int width, int height)
    {
        // The first level below is large enough to be split over the workers, the ones after it are not.
        var pixels = new byte[width * height * 4];
        new Random(7).NextBytes(pixels);

        var (levels, count) = Build(new RgbaImage(width, height, pixels));

        string? firstWrong = null;
        var (source, w, h) = (0, width, height);
        for (var level = 1; level < count; level++)
        {
            var (nextWidth, nextHeight) = (Math.Max(1, w / 2), Math.Max(1, h / 2));
            var target = source + (w * h * 4);
            for (var y = 0; y < nextHeight; y++)
            {
                for (var x = 0; x < nextWidth; x++)
                {
                    for (var c = 0; c < 4; c++)
                    {
                        // Clamping matters once a side is down to 1: a 2 × 1 level then uses its
                        // only row twice. With an odd side above 1, the last column or row is left
                        // out instead.
                        int At(int px, int py) => levels[source + (((Math.Min(py, h - 1) * w) + Math.Min(px, w - 1)) * 4) + c];
                        var expected = (At(2 * x, 2 * y) + At((2 * x) + 1, 2 * y) + At(2 * x, (2 * y) + 1) + At((2 * x) + 1, (2 * y) + 1) + 2) >> 2;
                        if (firstWrong is null && expected != levels[target + (((y * nextWidth) + x) * 4) + c])
                        {
                            firstWrong = $"level {level}, pixel {x},{y}, channel {c}";
                        }
                    }
                }
            }

            (source, w, h) = (target, nextWidth, nextHeight);
        }

        Assert.Null(firstWrong);
    }
}
