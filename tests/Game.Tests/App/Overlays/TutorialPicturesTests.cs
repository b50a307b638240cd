/*
 * Draws the four tutorial pictures into raw pixel arrays and compares the arrays, with no running
 * game and no stored reference image. One test draws the pages at two sizes and wants each to be
 * colourful and unlike the others; the second cuts two equal windows out of one page and counts
 * the pixels that differ. Rasterise feeds both tests, and Crop works on its row-by-row output.
 */
using SkiaSharp;
using SpotTheDifference.Layout;
using SpotTheDifference.Platform.Graphics;

namespace SpotTheDifference.Tests.App.Overlays;

public sealed class TutorialPicturesTests
{
    private static readonly VectorSprite[] Pages =
    [
        TutorialPictures.TapADifference, TutorialPictures.MissCostsAHeart, TutorialPictures.Hint, TutorialPictures.ScrollToZoom,
    ];

    [Theory]
    [InlineData(430, 300)]
    [InlineData(1290, 900)]
    public void Each_page_draws_a_picture_of_its_own_at_any_size(int width, int height)
    {
        var pixels = Pages.Select(page => Rasterise(page, width, height)).ToList();

        foreach (var picture in pixels)
        {
            Assert.True(picture.Distinct().Count() > 20, "a drawing in many colours, not a blank or a flat fill");
        }

        // b starts after a, so four pages give six comparisons and no page meets itself.
        for (var a = 0; a < pixels.Count; a++)
        {
            for (var b = a + 1; b < pixels.Count; b++)
            {
                Assert.False(pixels[a].SequenceEqual(pixels[b]), $"pages {a + 1} and {b + 1} show different pictures");
            }
        }
    }

    [Fact]
    public void The_two_pictures_of_the_pair_differ_but_share_their_frame()
    {
        var pair = Rasterise(TutorialPictures.MissCostsAHeart, 860, 600);
        // Both windows are 400 by 280, so Zip pairs all 112000 pixels by position.
        var top = Crop(pair, 860, new SKRectI(230, 12, 630, 292));
        var bottom = Crop(pair, 860, new SKRectI(230, 308, 630, 588));

        var differing = top.Zip(bottom).Count(p => p.First != p.Second);

        // The upper bound is 28000; the lower one fails the test if the two halves are alike.
        Assert.InRange(differing, 500, top.Length / 4);
    }

    private static uint[] Rasterise(VectorSprite sprite, int width, int height)
    {
        using var bitmap = new SKBitmap(width, height);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            sprite.Draw(canvas, new SKRect(0, 0, width, height));
        }

        return [.. bitmap.Pixels.Select(c => (uint)c)];
    }

    private static uint[] Crop(uint[] pixels, int stride, SKRectI area) =>
        [.. Enumerable.Range(area.Top, area.Height).SelectMany(y => pixels.Skip(y * stride + area.Left).Take(area.Width))];
}
