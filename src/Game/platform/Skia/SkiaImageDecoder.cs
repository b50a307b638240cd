using SkiaSharp;
using SpotTheDifference.Bundles;
using SpotTheDifference.Platform.Graphics;

namespace SpotTheDifference.Platform.Skia;

/// <summary>
/// Decodes PNG and JPEG bytes into straight-alpha RGBA with every mipmap level, on the calling (worker)
/// thread. The size is read from the header first, so a picture that claims to be huge is refused before
/// any pixels are allocated. A thumbnail is scaled down here too, so only its own pixels outlive the call.
/// Thread-safe.
/// </summary>
public sealed class SkiaImageDecoder(int maxWidth, int maxHeight) : IImageDecoder
{
    public SkiaImageDecoder()
        : this(BundleLimits.DefaultMaxPictureSide, BundleLimits.DefaultMaxPictureSide)
    {
    }

    public unsafe BitmapSprite Decode(ReadOnlySpan<byte> bytes, string name)
    {
        fixed (byte* encoded = bytes)
        {
            using var data = SKData.Create((IntPtr)encoded, bytes.Length);
            using var codec = Open(data, name);
            var chain = MipChain.Allocate(codec.Info.Width, codec.Info.Height);
            SKCodecResult result;
            fixed (byte* first = chain.Pixels)
            {
                result = codec.GetPixels(LevelInfo(chain), (IntPtr)first);
            }

            if (result != SKCodecResult.Success)
            {
                chain.Free();
                throw new InvalidDataException($"'{name}' could not be decoded ({result}).");
            }

            return Sprite(chain, name);
        }
    }

    public unsafe BitmapSprite DecodeThumbnail(ReadOnlySpan<byte> bytes, string name, int width)
    {
        fixed (byte* encoded = bytes)
        {
            using var data = SKData.Create((IntPtr)encoded, bytes.Length);
            using var codec = Open(data, name);
            if (width >= codec.Info.Width)
            {
                return Decode(bytes, name);
            }

            using var full = new SKBitmap(new SKImageInfo(codec.Info.Width, codec.Info.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
            var result = codec.GetPixels(full.Info, full.GetPixels());
            if (result != SKCodecResult.Success)
            {
                throw new InvalidDataException($"'{name}' could not be decoded ({result}).");
            }

            var height = Math.Max(1, (int)Math.Round((double)full.Height * width / full.Width));
            var chain = MipChain.Allocate(Math.Max(1, width), height);
            fixed (byte* first = chain.Pixels)
            {
                using var small = new SKPixmap(LevelInfo(chain), (IntPtr)first);

                // Sampling through mipmaps averages every source pixel, so fine detail does not shimmer when four times smaller.
                if (!full.ScalePixels(small, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear)))
                {
                    chain.Free();
                    throw new InvalidDataException($"'{name}' could not be scaled to {width} pixels wide.");
                }
            }

            return Sprite(chain, name);
        }
    }

    private static SKImageInfo LevelInfo(RgbaImage chain) => new(chain.Width, chain.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    private static BitmapSprite Sprite(RgbaImage chain, string name)
    {
        MipChain.FillLevels(chain);

        // Asked here so that the upload on the UI thread finds the answer kept.
        chain.IsOpaque();
        return new BitmapSprite(chain.Width, chain.Height, chain, name);
    }

    /// <summary>The codec of a PNG or JPEG picture within the size limits, reading the bytes where they are.</summary>
    private SKCodec Open(SKData bytes, string name)
    {
        var codec = SKCodec.Create(bytes)
            ?? throw new InvalidDataException($"'{name}' is not a PNG or JPEG picture.");
        var (width, height) = (codec.Info.Width, codec.Info.Height);
        string? problem = codec.EncodedFormat is not (SKEncodedImageFormat.Png or SKEncodedImageFormat.Jpeg)
            ? $"'{name}' is a {codec.EncodedFormat} picture; only PNG and JPEG are read."
            : width < 1 || height < 1 || width > maxWidth || height > maxHeight
                ? $"'{name}' is {width}×{height} pixels; pictures may be at most {maxWidth}×{maxHeight}."
                : null;
        if (problem is not null)
        {
            codec.Dispose();
            throw new InvalidDataException(problem);
        }

        return codec;
    }
}
