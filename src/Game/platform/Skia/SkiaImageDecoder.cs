using SkiaSharp;
using SpotTheDifference.Bundles;
using SpotTheDifference.Platform.Graphics;

namespace SpotTheDifference.Platform.Skia;

/// <summary>
/// Decodes PNG and JPEG bytes into straight-alpha RGBA on the calling (worker) thread. The size is read
/// from the header first, so a picture that claims to be huge is refused before any pixels are allocated.
/// Thread-safe.
/// </summary>
public sealed class SkiaImageDecoder(int maxWidth, int maxHeight) : IImageDecoder
{
    public SkiaImageDecoder()
        : this(BundleLimits.Default.MaxPictureWidth, BundleLimits.Default.MaxPictureHeight)
    {
    }

    public unsafe BitmapSprite Decode(byte[] bytes, string name)
    {
        ArgumentNullException.ThrowIfNull(bytes);
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data)
            ?? throw new InvalidDataException($"'{name}' is not a PNG or JPEG picture.");
        if (codec.EncodedFormat is not (SKEncodedImageFormat.Png or SKEncodedImageFormat.Jpeg))
        {
            throw new InvalidDataException($"'{name}' is a {codec.EncodedFormat} picture; only PNG and JPEG are read.");
        }

        var (width, height) = (codec.Info.Width, codec.Info.Height);
        if (width < 1 || height < 1 || width > maxWidth || height > maxHeight)
        {
            throw new InvalidDataException($"'{name}' is {width}×{height} pixels; pictures may be at most {maxWidth}×{maxHeight}.");
        }

        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        var pixels = new byte[info.BytesSize];
        SKCodecResult result;
        fixed (byte* destination = pixels)
        {
            result = codec.GetPixels(info, (IntPtr)destination);
        }

        if (result != SKCodecResult.Success)
        {
            throw new InvalidDataException($"'{name}' could not be decoded ({result}).");
        }

        return new BitmapSprite(width, height, new RgbaImage(width, height, pixels), name);
    }
}
