namespace SpotTheDifference.Platform.Graphics;

/// <summary>Decoded pixels, 8-bit RGBA, rows top to bottom. Made on worker threads, handed to the UI thread for upload.</summary>
public sealed class RgbaImage(int width, int height, byte[] pixels)
{
    public int Width { get; } = width;

    public int Height { get; } = height;

    public byte[] Pixels { get; } = pixels;
}
