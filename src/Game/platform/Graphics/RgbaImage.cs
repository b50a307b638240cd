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

    // 0 until the first level has been looked at, then 1 when every pixel is opaque and 2 when one is not.
    private int _opacity;

    /// <summary>
    /// Whether every pixel of the picture itself (the first level) is fully opaque. The first call looks
    /// (stopping at the first pixel that is not) and the answer is kept, so a decoder asks on its worker and
    /// the UI thread finds it made; the pixels of the first level must not change after it.
    /// </summary>
    public bool IsOpaque()
    {
        if (_opacity == 0)
        {
            _opacity = ScanOpaque() ? 1 : 2;
        }

        return _opacity == 1;
    }

    private bool ScanOpaque() => PixelOpacity.AllOpaque(Pixels.AsSpan(0, Width * Height * 4));
}
