/*
 * Keeps a picture as width, height and one byte array, in which the pixel at (x, y) starts at (y *
 * Width + x) * 4. Decode and FromBitmap let SkiaSharp convert their source to unpremultiplied
 * RGBA, then copy the bytes into managed memory before the native objects are disposed. EncodePng
 * takes the opposite path through a temporary bitmap. Both factories end in the constructor, which
 * checks the size of the array.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace SpotTheDifference.Forge.Imaging;

/// <summary>
/// A decoded picture as plain RGBA bytes (unpremultiplied, row by row), so the detector and the
/// fairness checks read pixels without going through SkiaSharp for each one.
/// </summary>
internal sealed class RgbaImage
{
    public RgbaImage(int width, int height, byte[] pixels)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        // Four bytes per pixel with no row padding: a 2x3 picture needs exactly 24.
        if (pixels.Length != width * height * 4)
        {
            throw new ArgumentException($"expected {width * height * 4} bytes for {width}x{height}, got {pixels.Length}", nameof(pixels));
        }

        Width = width;
        Height = height;
        // The array is kept, not copied, so later writes by the caller show up here.
        Pixels = pixels;
    }

    public int Width { get; }

    public int Height { get; }

    public byte[] Pixels { get; }

    /// <summary>Decodes a PNG or JPEG; throws <see cref="InvalidDataException"/> when the bytes are not a picture.</summary>
    public static RgbaImage Decode(ReadOnlySpan<byte> encoded)
    {
        using var data = SKData.CreateCopy(encoded);
        using var codec = SKCodec.Create(data) ?? throw new InvalidDataException("not a PNG or JPEG picture");
        var info = new SKImageInfo(codec.Info.Width, codec.Info.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var bitmap = new SKBitmap(info);
        var result = codec.GetPixels(info, bitmap.GetPixels());
        // A partial result such as incomplete input also throws, so a truncated file never yields
        // a half-filled picture.
        if (result is not SKCodecResult.Success)
        {
            throw new InvalidDataException($"picture does not decode: {result}");
        }

        return new RgbaImage(info.Width, info.Height, bitmap.GetPixelSpan().ToArray());
    }

    public static RgbaImage FromBitmap(SKBitmap bitmap)
    {
        var info = new SKImageInfo(bitmap.Width, bitmap.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var copy = new SKBitmap(info);
        using var source = bitmap.PeekPixels();
        using var target = copy.PeekPixels();
        // ReadPixels converts whatever colour type and alpha the source has into the target's
        // format.
        if (!source.ReadPixels(target))
        {
            throw new InvalidOperationException("could not read the rendered pixels");
        }

        return new RgbaImage(info.Width, info.Height, copy.GetPixelSpan().ToArray());
    }

    public byte[] EncodePng()
    {
        var info = new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var bitmap = new SKBitmap(info);
        // One flat copy works because 32-bit rows of Width * 4 bytes leave no gaps in the bitmap.
        Marshal.Copy(Pixels, 0, bitmap.GetPixels(), Pixels.Length);
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100)
            ?? throw new InvalidOperationException("PNG encoding failed");
        return data.ToArray();
    }
}
