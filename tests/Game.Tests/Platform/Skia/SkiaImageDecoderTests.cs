/*
 * Checks how picture bytes become sprites: pixel layout, size limits, thumbnails and the refusal
 * of bad data. Encode makes the PNG, JPEG and WebP inputs in memory, so no picture files are
 * needed. The decoder's result is read through the sprite's Pending image, whose byte array holds
 * the full-size pixels first and the smaller levels after them. Input that cannot be used must end
 * in an InvalidDataException whose message helps to tell which picture it was.
 */
using SkiaSharp;
using SpotTheDifference.Platform.Skia;

namespace SpotTheDifference.Tests.Platform.Skia;

public class SkiaImageDecoderTests
{
    private static byte[] Encode(int width, int height, SKEncodedImageFormat format, Action<SKBitmap>? paint = null)
    {
        // Unpremultiplied, so that a half-transparent colour set by a test is kept at full
        // strength: red 255 at alpha 128 does not become 128.
        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        bitmap.Erase(new SKColor(10, 20, 30, 255));
        paint?.Invoke(bitmap);
        using var data = bitmap.Encode(format, 95);
        return data.ToArray();
    }

    [Fact]
    public void A_png_decodes_to_straight_alpha_rgba_rows_top_first_with_its_smaller_levels_after_it()
    {
        var png = Encode(3, 2, SKEncodedImageFormat.Png, b =>
        {
            b.SetPixel(0, 0, new SKColor(255, 0, 0, 128));
            b.SetPixel(2, 1, new SKColor(0, 0, 255, 255));
        });

        var sprite = new SkiaImageDecoder().Decode(png, "Rooms");

        Assert.Equal((3f, 2f, "Rooms"), (sprite.Width, sprite.Height, sprite.Name));
        var pixels = sprite.Pending!.Pixels.ToArray();
        Assert.Equal(2, sprite.Pending.Levels);
        // The 3×2 picture takes 24 bytes, and its one smaller level, 1×1, takes 4 more, 28 in all.
        Assert.Equal((3 * 2 * 4) + 4, pixels.Length);
        Assert.Equal([255, 0, 0, 128], pixels[..4]);
        Assert.Equal([10, 20, 30, 255], pixels[4..8]);
        // Pixel (2, 1) starts at (1 * 3 + 2) * 4 = 20, which proves that rows run from the top and
        // have no padding.
        Assert.Equal([0, 0, 255, 255], pixels[20..24]);
    }

    [Fact]
    public void A_jpeg_decodes_opaque_at_its_size()
    {
        var sprite = new SkiaImageDecoder().Decode(Encode(40, 24, SKEncodedImageFormat.Jpeg), "1_");

        Assert.Equal((40, 24), (sprite.Pending!.Width, sprite.Pending.Height));
        Assert.All(Enumerable.Range(0, 40 * 24), i => Assert.Equal(255, sprite.Pending.Pixels[i * 4 + 3]));
        // The blue painted was 30, but JPEG is lossy, so a margin of 10 either way is allowed.
        Assert.InRange(sprite.Pending.Pixels[2], 20, 40);
    }

    [Fact]
    public void Pictures_over_the_limit_are_refused_with_their_size()
    {
        var decoder = new SkiaImageDecoder(32, 16);
        // The limits are inclusive: exactly 32×16 must pass, while one pixel more on either side
        // is refused below.
        decoder.Decode(Encode(32, 16, SKEncodedImageFormat.Png), "fits");

        var wide = Assert.Throws<InvalidDataException>(() => decoder.Decode(Encode(33, 4, SKEncodedImageFormat.Png), "wide"));
        var tall = Assert.Throws<InvalidDataException>(() => decoder.Decode(Encode(4, 17, SKEncodedImageFormat.Jpeg), "tall"));

        Assert.Contains("'wide' is 33×4 pixels", wide.Message, StringComparison.Ordinal);
        Assert.Contains("32×16", tall.Message, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(SKEncodedImageFormat.Png)]
    [InlineData(SKEncodedImageFormat.Jpeg)]
    public void A_thumbnail_keeps_the_pictures_shape_and_averages_what_it_shrinks(SKEncodedImageFormat format)
    {
        // Stripes one pixel wide, black and white: four times smaller they must blend to grey, not alias to one of them.
        var striped = Encode(400, 280, format, b =>
        {
            for (var x = 0; x < 400; x += 2)
            {
                for (var y = 0; y < 280; y++)
                {
                    b.SetPixel(x, y, SKColors.White);
                    b.SetPixel(x + 1, y, SKColors.Black);
                }
            }
        });

        var thumbnail = new SkiaImageDecoder().DecodeThumbnail(striped, "1.png", 100);

        // Width 400 shrinks to 100, a factor of 4, so the height follows as 280 / 4 = 70.
        Assert.Equal((100f, 70f), (thumbnail.Width, thumbnail.Height));
        var pixels = thumbnail.Pending!.Pixels.ToArray();
        Assert.True(thumbnail.Pending.Levels > 1);
        // Only the first 100 * 70 pixels are checked, which is the full-size level. An even mix of
        // 0 and 255 lies near 128, well inside the range, whereas a pixel taken from a single
        // stripe would fall outside it.
        Assert.All(Enumerable.Range(0, 100 * 70), i => Assert.InRange(pixels[i * 4], 90, 165));
    }

    /// <summary>
    /// The requested width is an upper bound, so a small picture is not enlarged.
    /// </summary>
    [Fact]
    public void A_thumbnail_wider_than_its_picture_is_the_picture_itself()
    {
        var thumbnail = new SkiaImageDecoder().DecodeThumbnail(Encode(40, 24, SKEncodedImageFormat.Png), "small", 100);

        Assert.Equal((40f, 24f), (thumbnail.Width, thumbnail.Height));
    }

    public static TheoryData<string, byte[]> NotPictures()
    {
        var png = Encode(64, 64, SKEncodedImageFormat.Png, b => b.SetPixel(5, 5, SKColors.Red));
        // The truncated PNG still has a valid header, so the failure has to come from decoding its
        // pixels. The WebP is a sound picture that is refused for its format.
        return new()
        {
            { "empty", [] },
            { "text", "hello, not a picture"u8.ToArray() },
            { "truncated png", png[..(png.Length / 2)] },
            { "webp", Encode(8, 8, SKEncodedImageFormat.Webp) },
        };
    }

    [Theory]
    [MemberData(nameof(NotPictures))]
    public void Bytes_that_are_no_png_or_jpeg_are_invalid_data(string name, byte[] bytes)
    {
        var error = Assert.Throws<InvalidDataException>(() => new SkiaImageDecoder().Decode(bytes, name));
        var asThumbnail = Assert.Throws<InvalidDataException>(() => new SkiaImageDecoder().DecodeThumbnail(bytes, name, 16));

        Assert.Contains(name, error.Message, StringComparison.Ordinal);
        Assert.Contains(name, asThumbnail.Message, StringComparison.Ordinal);
    }
}
