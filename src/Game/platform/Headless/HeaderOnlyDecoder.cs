/*
 * Builds sprites with null pixels from the size in the picture's header; DecodeThumbnail goes
 * through Decode and only recomputes the size, so both reject bad bytes alike.
 */
using SpotTheDifference.Bundles;
using SpotTheDifference.Platform.Graphics;

namespace SpotTheDifference.Platform.Headless;

/// <summary>Reads only a picture's header: sprites get their real size and no pixels. Any thread.</summary>
public sealed class HeaderOnlyDecoder : IImageDecoder
{
    public BitmapSprite DecodeThumbnail(ReadOnlySpan<byte> bytes, string name, int width)
    {
        var picture = Decode(bytes, name);
        // A 2000 × 1400 picture at width 456 gets height 319.2, rounded to 319; the minimum of 1
        // keeps a very flat picture from height 0.
        return width >= picture.Width
            ? picture
            : new BitmapSprite(width, Math.Max(1, (int)Math.Round(picture.Height * width / picture.Width)), null, name);
    }

    public unsafe BitmapSprite Decode(ReadOnlySpan<byte> bytes, string name)
    {
        PictureHeader header;
        try
        {
            // Pinned because the stream reads through a raw pointer, which must not outlive this
            // block.
            fixed (byte* start = bytes)
            {
                using var stream = new UnmanagedMemoryStream(start, bytes.Length);
                header = PictureHeader.Read(stream);
            }
        }
        catch (BundleFormatException e)
        {
            // Callers of IImageDecoder expect this exception type for bytes that are no picture.
            throw new InvalidDataException($"'{name}' is not a PNG or JPEG picture: {e.Message}", e);
        }

        return new BitmapSprite(header.Size.Width, header.Size.Height, null, name);
    }
}
