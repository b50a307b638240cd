using SpotTheDifference.Platform.Graphics;

namespace SpotTheDifference.Tests.Platform.Graphics;

public sealed class MipChainTests
{
    [Theory]
    [InlineData(1, 1, 1, 4)]
    [InlineData(4, 4, 3, (16 + 4 + 1) * 4)]
    [InlineData(5, 3, 3, (15 + 2 + 1) * 4)]
    [InlineData(2000, 1400, 11, -1)]
    public void Every_level_down_to_one_pixel_follows_the_one_before(int width, int height, int count, int bytes)
    {
        var (levels, levelCount) = MipChain.Build(new RgbaImage(width, height, new byte[width * height * 4]));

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

        var (levels, count) = MipChain.Build(new RgbaImage(2, 2, pixels));

        Assert.Equal(2, count);
        Assert.Equal(pixels, levels[..16]);
        Assert.Equal([128, 64, 128, 191], levels[16..]);
    }
}
