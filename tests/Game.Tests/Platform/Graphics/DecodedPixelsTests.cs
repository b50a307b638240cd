using SkiaSharp;
using SpotTheDifference.Platform.Skia;
using SpotTheDifference.Tests.Harness;

namespace SpotTheDifference.Tests.Platform.Graphics;

/// <summary>
/// A decoded picture's pixels live outside the managed heap, so that freeing them hands the memory back at
/// once, with no collection that holds the frame loop still.
/// </summary>
public sealed class DecodedPixelsTests
{
    [Fact]
    public void Freeing_a_decoded_picture_gives_its_resident_memory_back_and_its_pixels_are_gone()
    {
        // Blocks this large are mapped on their own in the game and here (TestProcess), so freeing one unmaps it.
        using var bitmap = new SKBitmap(new SKImageInfo(2000, 1400, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        bitmap.Erase(new SKColor(200, 120, 40, 255));
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 95);
        var picture = new SkiaImageDecoder().Decode(png.ToArray(), "big").Pending!;
        var chainBytes = picture.Pixels.Length;

        var held = ResidentMemory.Bytes();
        picture.Free();
        var freed = ResidentMemory.Bytes();

        Assert.True(held - freed > chainBytes * 3L / 4, $"resident {held >> 20} MiB with the picture's {chainBytes >> 20} MiB, {freed >> 20} MiB after it was freed");
        Assert.Throws<ObjectDisposedException>(() => picture.Pixels.Length);
    }
}
