/*
 * Calls two calculations of InfoAndIconLoader directly, with no game running: the percent text,
 * which cuts fractions off, and the gallery height.
 */
using SpotTheDifference.Catalogue;

namespace SpotTheDifference.Tests.Catalogue;

public sealed class PercentTextTests
{
    [Theory]
    [InlineData(0f, "0%")]
    [InlineData(0.005f, "0%")]
    [InlineData(0.5f, "50%")]
    [InlineData(0.999f, "99%")]
    public void The_percentage_is_the_whole_percent_below_the_progress(float progress, string text)
    {
        Assert.Equal(text, InfoAndIconLoader.PercentText(progress));
    }

    /// <summary>
    /// 36 names give (12 x 0.25 + 3) x 157.5 = 945, still raised to 1000; 90 give (30 x 0.25 + 3) x
    /// 157.5 = 1653.75.
    /// </summary>
    [Theory]
    [InlineData(30, 1000f)] // (10 x 0.25 + 3) x 157.5 = 866.25, below the least height
    [InlineData(36, 1000f)]
    [InlineData(90, 1653.75f)]
    [InlineData(0, 1000f)]
    public void The_gallery_is_as_high_as_the_rule_for_its_name_count_says(int names, float height)
    {
        Assert.Equal(height, InfoAndIconLoader.GalleryHeight(names), 3);
    }
}
