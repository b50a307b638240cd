/*
 * Builds a PercentBar beside a label on a bare canvas, with no game running, and checks that one
 * Update turns the label's text into the fill's width; text without a number counts as zero.
 */
using System.Numerics;
using SpotTheDifference.Layout;
using SpotTheDifference.Platform.Ui;

namespace SpotTheDifference.Tests.Layout;

public sealed class PercentBarTests
{
    [Theory]
    [InlineData("0%", 0f)]
    [InlineData("45%", 0.45f)]
    [InlineData("100%", 1f)]
    [InlineData("", 0f)]
    [InlineData("-", 0f)]
    public void The_bar_fills_as_far_as_the_percentage_label_says(string text, float fraction)
    {
        var canvas = new Canvas(1000, 1000);
        var label = new Node("Percentage", canvas.Root).AddComponent(new Label { Text = text });
        var bar = PercentBar.Build(canvas.Root, label, Vector2.Zero, new Vector2(600, 40));

        bar.Update(0, 0);

        var fill = bar.Node.Find("Fill")!;
        // For "45%" the fill is 600 × 0.45 = 270 units wide.
        Assert.Equal(600 * fraction, fill.WorldRect.Width, 2);
        Assert.Equal(bar.Node.WorldRect.X, fill.WorldRect.X, 2);
        // The fill's child keeps the full bar size whatever the percentage.
        Assert.Equal(new Vector2(600, 40), fill.GetChild(0).Size);
    }
}
