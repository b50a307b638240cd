/*
 * Checks RaylibDefaultFontText by how its results relate to each other, not by fixed sizes: longer
 * text is wider, half the size is half as high. The window is opened first because raylib loads
 * its default font along with it.
 */
using SpotTheDifference.Platform.Graphics;
using SpotTheDifference.Platform.Raylib;
using SpotTheDifference.Tests.EndToEnd;
using SpotTheDifference.Tests.Harness;
using SpotTheDifference.Tests.Platform.Skia;

namespace SpotTheDifference.Tests.Platform.Raylib;

[Collection(RaylibWindowCollection.Name)]
public sealed class RaylibDefaultFontTextTests
{
    [WindowFact]
    public void The_fallback_font_measures_wraps_and_draws_like_the_real_engine()
    {
        WindowDisplay.Ensure();
        using var window = RaylibWindow.Open(200, 100, sizeGiven: true, new RecordingLog());
        var engine = new RaylibDefaultFontText();
        var style = new TextStyle(40, TextAlign.Left);

        var one = engine.Measure("Play", style, 0);
        var two = engine.Measure("Play again", style, 0);
        // Four fifths of the unwrapped width cannot hold both words, so the text takes two lines
        // and twice the height. The width of 0 used above sets no limit.
        var wrapped = engine.Measure("Play again", style, two.X * 0.8f);
        var image = engine.Render("Play again", style, 0, 2f);

        Assert.True(two.X > one.X);
        Assert.Equal(2 * one.Y, wrapped.Y, 0.01f);
        Assert.Equal(2 * engine.Measure("Play", style with { Size = 20 }, 0).Y, one.Y, 0.01f);
        // The image is drawn at scale 2, with its width rounded up to whole pixels.
        Assert.Equal((int)MathF.Ceiling(two.X * 2), image.Width);
        Assert.True(TextImages.InkPixels(image) > 100);
        Assert.Equal(0, TextImages.Alpha(image, 0, 0));
    }
}
