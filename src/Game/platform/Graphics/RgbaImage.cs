namespace SpotTheDifference.Platform.Graphics;

/// <summary>
/// Decoded pixels, 8-bit RGBA, rows top to bottom. With more than one level, <see cref="Pixels"/> holds
/// the picture and then each smaller mipmap level, one after another, as a GPU upload takes them. Made on
/// worker threads, handed to the UI thread for upload.
/// </summary>
public sealed class RgbaImage(int width, int height, byte[] pixels, int levels = 1)
{
    public int Width { get; } = width;

    public int Height { get; } = height;

    public byte[] Pixels { get; } = pixels;

    /// <summary>How many mipmap levels <see cref="Pixels"/> holds, the picture itself included.</summary>
    public int Levels { get; } = levels;
}
