namespace SpotTheDifference.Platform.Graphics;

/// <summary>
/// Turns PNG or JPEG bytes into a sprite, with its mipmap levels built, so that the UI thread only uploads.
/// Runs on worker threads: the frame loop never decodes. A headless host reads only the size. Throws
/// <see cref="InvalidDataException"/> for bytes that are no picture.
/// </summary>
public interface IImageDecoder
{
    /// <summary>The picture at its own size.</summary>
    BitmapSprite Decode(ReadOnlySpan<byte> bytes, string name);

    /// <summary>The picture scaled down to <paramref name="width"/> pixels wide, keeping its shape (never scaled up), for a thumbnail.</summary>
    BitmapSprite DecodeThumbnail(ReadOnlySpan<byte> bytes, string name, int width);
}
