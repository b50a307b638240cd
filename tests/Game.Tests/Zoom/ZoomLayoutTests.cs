/*
 * Checks how the window's width divided by its height picks a row of ZoomLayout, and how ResetZoom
 * applies that row to the frames and the action bar. The first test asks the table alone; the
 * others zoom a ZoomFixture of the given size, reset it and read the nodes and the log.
 */
using System.Numerics;
using SpotTheDifference.Zoom;

namespace SpotTheDifference.Tests.Zoom;

/// <summary>
/// Building a ZoomFixture writes the controller's static fields, so these tests share the
/// collection that keeps them from running beside the gesture tests.
/// </summary>
[Collection(Harness.GameCollection.Name)]
public sealed class ZoomLayoutTests
{
    /// <summary>
    /// 490 × 1000 is 0.49 and already counts as 1:2, and 565 × 1000 is 0.565 and counts as 10:16,
    /// while 0.5625 is still 9:16. At 0.76 the table ends and the label is null.
    /// </summary>
    [Theory]
    [InlineData(1080, 2520, "9:22")]
    [InlineData(1080, 2400, "9:20")]
    [InlineData(490, 1000, "1:2")]
    [InlineData(720, 1440, "1:2")]
    [InlineData(1080, 1920, "9:16")]
    [InlineData(565, 1000, "10:16")]
    [InlineData(800, 1280, "10:16")]
    [InlineData(1536, 2048, "3:4")]
    [InlineData(760, 1000, null)]
    [InlineData(1000, 1000, null)]
    [InlineData(1920, 1080, null)]
    public void The_row_is_the_first_whose_range_holds_the_ratio_lower_bounds_inclusive(int width, int height, string? label)
    {
        Assert.Equal(label, ZoomLayout.For(width, height).Label);
    }

    [Theory]
    [InlineData(1080, 2520, "9:22", 99f, 95f, 0.8f, true)]
    [InlineData(1080, 2400, "9:20", 99f, 95f, 0.9f, true)]
    [InlineData(720, 1440, "1:2", 120f, 116f, 1f, false)]
    [InlineData(1080, 1920, "9:16", 98f, 94f, 1.05f, false)]
    [InlineData(800, 1280, "10:16", 113f, 109f, 1f, false)]
    [InlineData(1536, 2048, "3:4", 101f, 97f, 1f, false)]
    public void Reset_zoom_logs_the_shape_and_places_the_frames_and_the_action_bar(int width, int height, string label, float topY, float bottomY, float scale, bool centresActions)
    {
        var zoom = new ZoomFixture(width, height);
        zoom.ZoomTo(2);
        // Zoomed and panned beforehand, so that the reset has a scale and an offset to undo.
        zoom.DragBy(new Vector2(100, 100));

        zoom.Zoom.ResetZoom();

        // The label is the single line expected, so neither Start nor the gestures may log.
        Assert.Equal([label], zoom.Log.Lines);
        Assert.Equal(new Vector3(0, topY, 0), zoom.TopFrame.AnchoredPosition);
        Assert.Equal(new Vector3(0, bottomY, 0), zoom.BottomFrame.AnchoredPosition);
        Assert.Equal(new Vector3(scale, scale, scale), zoom.TopFrame.Scale);
        Assert.Equal(new Vector3(scale, scale, scale), zoom.BottomFrame.Scale);
        // The bar's height goes from 10 to 85 and its depth of 3 is kept; x moves from 40 to 0
        // just for the two narrowest shapes.
        Assert.Equal(centresActions ? new Vector3(0, 85, 3) : new Vector3(40, 85, 3), zoom.Actions.AnchoredPosition);
        foreach (var picture in new[] { zoom.Top, zoom.Bottom })
        {
            Assert.Equal(Vector3.Zero, picture.AnchoredPosition);
            Assert.Equal(Vector3.One, picture.Scale);
        }
    }

    [Theory]
    [InlineData(760, 1000)]
    [InlineData(1000, 1000)]
    [InlineData(1920, 1080)]
    public void From_a_ratio_of_0_76_the_frames_keep_the_layout_and_nothing_is_logged(int width, int height)
    {
        var zoom = new ZoomFixture(width, height);
        var top = zoom.TopFrame.AnchoredPosition;
        var bottom = zoom.BottomFrame.AnchoredPosition;
        zoom.ZoomTo(2);

        zoom.Zoom.ResetZoom();

        Assert.Empty(zoom.Log.Lines);
        Assert.Equal(top, zoom.TopFrame.AnchoredPosition);
        Assert.Equal(bottom, zoom.BottomFrame.AnchoredPosition);
        Assert.Equal(Vector3.One, zoom.TopFrame.Scale);
        // The action bar is raised to 85 even when no row matches, unlike the frames, which stay
        // where they were.
        Assert.Equal(new Vector3(40, 85, 3), zoom.Actions.AnchoredPosition);
        Assert.Equal(1f, zoom.Scale);
    }
}
