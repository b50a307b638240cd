namespace SpotTheDifference.Platform.Graphics;

/// <summary>
/// Turns PNG or JPEG bytes into a sprite. Runs on worker threads: the frame loop never decodes. A
/// headless host reads only the size. Throws <see cref="InvalidDataException"/> for bytes that are no picture.
/// </summary>
public interface IImageDecoder
{
    BitmapSprite Decode(byte[] bytes, string name);
}
