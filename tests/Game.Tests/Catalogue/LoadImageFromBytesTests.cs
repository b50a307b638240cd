/*
 * Calls Start on the diagnostic component directly, with no game running, and compares its log
 * with the exact lines in order.
 */
using SpotTheDifference.Catalogue;
using SpotTheDifference.Platform.Graphics;
using SpotTheDifference.Platform.Ui;
using SpotTheDifference.Tests.Harness;

namespace SpotTheDifference.Tests.Catalogue;

public sealed class LoadImageFromBytesTests
{
    [Fact]
    public void It_counts_the_pixels_that_are_not_fully_opaque_and_logs_the_corner_colour()
    {
        // Two rows of two pixels, top row first: the lower left one is the corner (0, 0).
        byte[] pixels =
        [
            255, 0, 0, 255, 0, 255, 0, 254,
            0, 0, 255, 255, 10, 10, 10, 0,
        ];
        var log = new RecordingLog();
        var diagnostic = new Node("inspector").AddComponent(new LoadImageFromBytes(log) { textureToInspect = new RgbaImage(2, 2, pixels) });

        diagnostic.Start();

        // The alphas are 255, 254, 255 and 0, so two pixels count. The corner's bytes 0, 0, 255,
        // 255 are logged divided by 255.
        Assert.Equal(["wow its transparent 2", "RGBA(0.000, 0.000, 1.000, 1.000)"], log.Lines);
    }
}
