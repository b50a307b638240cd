/*
 * Checks that VectorRasterizer turns a drawing callback into an RGBA image of the requested size.
 * The tests draw simple shapes with known colours and then read single pixels, mostly their alpha,
 * to see scaling, smooth edges and straight alpha.
 */
using SkiaSharp;
using SpotTheDifference.Platform.Graphics;
using SpotTheDifference.Platform.Skia;

namespace SpotTheDifference.Tests.Platform.Skia;

public class VectorRasterizerTests
{
    /// <summary>
    /// Declared as 100×100 but rasterized at other sizes, so the drawing must be scaled to the
    /// pixels asked for.
    /// </summary>
    private static readonly VectorSprite Disc = new("test-disc", 100, 100, (canvas, rect) =>
    {
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.DrawOval(rect, paint);
    });

    [Fact]
    public void A_drawing_fills_the_requested_pixel_size_with_soft_edges()
    {
        var image = VectorRasterizer.Rasterize(Disc, 64, 32);

        Assert.Equal((64, 32), (image.Width, image.Height));
        Assert.Equal(255, TextImages.Alpha(image, 32, 16));
        Assert.Equal(0, TextImages.Alpha(image, 0, 0));
        var alphas = Enumerable.Range(0, 64 * 32).Select(i => image.Pixels[i * 4 + 3]).ToList();
        // Values between 20 and 235 occur only on a smoothed outline; a hard edge would give just
        // 0 and 255.
        Assert.Contains(alphas, a => a is > 20 and < 235);
    }

    [Fact]
    public void Translucent_paint_comes_out_unpremultiplied()
    {
        var veil = new VectorSprite("veil", 10, 10, (canvas, _) => canvas.Clear(new SKColor(255, 255, 255, 128)));

        var image = VectorRasterizer.Rasterize(veil, 4, 4);

        // Premultiplied white at alpha 128 would come out as 128 in all four bytes.
        Assert.Equal([255, 255, 255, 128], image.Pixels[..4].ToArray());
    }

    /// <summary>
    /// Each side is clamped on its own, from 1 to MaxSide, without keeping the shape: 100000 is cut
    /// while the 3 beside it stays.
    /// </summary>
    [Theory]
    [InlineData(0, -5, 1, 1)]
    [InlineData(100000, 3, VectorRasterizer.MaxSide, 3)]
    public void Sizes_are_kept_within_bounds(int width, int height, int expectedWidth, int expectedHeight)
    {
        var image = VectorRasterizer.Rasterize(Disc, width, height);

        Assert.Equal((expectedWidth, expectedHeight), (image.Width, image.Height));
    }
}
