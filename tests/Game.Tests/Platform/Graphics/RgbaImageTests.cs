using SpotTheDifference.Platform.Graphics;

namespace SpotTheDifference.Tests.Platform.Graphics;

public sealed class RgbaImageTests
{
    // Sizes whose pixel counts fill whole vectors, leave a tail after them, or are shorter than one vector.
    [Theory]
    [InlineData(64, 64, -1, true)]
    [InlineData(64, 64, 0, false)]
    [InlineData(64, 64, 2000, false)]
    [InlineData(64, 64, 4095, false)]
    [InlineData(7, 3, -1, true)]
    [InlineData(7, 3, 20, false)]
    [InlineData(33, 5, 164, false)]
    [InlineData(1, 1, 0, false)]
    public void Is_opaque_only_when_no_pixel_of_the_picture_lets_anything_through(int width, int height, int seeThrough, bool opaque)
    {
        var pixels = new byte[width * height * 4];
        Array.Fill(pixels, (byte)255);
        if (seeThrough >= 0)
        {
            pixels[(seeThrough * 4) + 3] = 254;
        }

        Assert.Equal(opaque, new RgbaImage(width, height, pixels).IsOpaque());
    }

    [Fact]
    public void Mipmap_levels_after_the_picture_and_colour_bytes_do_not_count()
    {
        // A 2 × 2 picture, all opaque with black colour bytes, followed by a clear 1 × 1 level.
        byte[] pixels = [0, 0, 0, 255, 0, 0, 0, 255, 0, 0, 0, 255, 0, 0, 0, 255, 0, 0, 0, 0];

        Assert.True(new RgbaImage(2, 2, pixels, levels: 2).IsOpaque());
    }
}
