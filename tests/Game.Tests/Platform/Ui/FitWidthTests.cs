/*
 * Checks that FitWidth scales a 1040-unit row down evenly when the canvas is too narrow for it
 * plus a margin of 20 on each side.
 */
using System.Numerics;
using SpotTheDifference.Platform.Ui;

namespace SpotTheDifference.Tests.Platform.Ui;

public sealed class FitWidthTests
{
    /// <summary>
    /// At 540 by 1200 the canvas is 864 units wide, so the row gets (864 - 40) / 1040 = 0.7923.
    /// </summary>
    [Theory]
    [InlineData(540, 1200, 0.7923f)]
    [InlineData(540, 960, 1f)]
    [InlineData(1280, 720, 1f)]
    public void A_row_too_wide_for_the_window_shrinks_evenly_and_one_that_fits_keeps_its_size(int width, int height, float expected)
    {
        var canvas = new Canvas(width, height);
        var row = new Node("strip", canvas.Root) { SizeDelta = new Vector2(1040, 260) };
        row.SetAnchors(new Vector2(0.5f, 1), new Vector2(0.5f, 1));
        row.AddComponent(new FitWidth(20));

        canvas.Update(0, 0);

        Assert.Equal(expected, row.Scale.X, 3);
        Assert.Equal(row.Scale.X, row.Scale.Y);
        Assert.True(row.WorldRect.Width <= canvas.UnitsWide - 40 + 0.01f);
    }
}
