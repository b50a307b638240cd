namespace SpotTheDifference.Platform.Graphics;

/// <summary>
/// Decoded pixels, 8-bit RGBA, rows top to bottom. With more than one level, <see cref="Pixels"/> holds
/// the picture and then each smaller mipmap level, one after another, as a GPU upload takes them. Made on
/// worker threads, handed to the UI thread for upload.
/// <para>
/// A decoded picture's pixels live outside the managed heap (<see cref="OutsideManagedHeap"/>) and are
/// freed once uploaded (<see cref="Free"/>): in a managed array they would stay behind as garbage that only
/// a decommitting full collection gives back, and that collection holds every thread, the frame loop's
/// too, for as long as it takes to hand back each megabyte freed.
/// </para>
/// </summary>
public sealed class RgbaImage
{
    private readonly byte[]? _managed;
    private readonly NativePixelMemory? _native;

    public RgbaImage(int width, int height, byte[] pixels, int levels = 1)
        : this(width, height, levels)
    {
        _managed = pixels;
    }

    private RgbaImage(int width, int height, NativePixelMemory pixels, int levels)
        : this(width, height, levels)
    {
        _native = pixels;
    }

    private RgbaImage(int width, int height, int levels)
    {
        Width = width;
        Height = height;
        Levels = levels;
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>The pixels; those outside the managed heap are gone once <see cref="Free"/> has run.</summary>
    public Span<byte> Pixels => _managed ?? _native!.Span;

    /// <summary>How many mipmap levels <see cref="Pixels"/> holds, the picture itself included.</summary>
    public int Levels { get; }

    /// <summary>Room for <paramref name="bytes"/> bytes of pixels, uninitialised, outside the managed heap.</summary>
    public static RgbaImage OutsideManagedHeap(int width, int height, int bytes, int levels) =>
        new(width, height, new NativePixelMemory(bytes), levels);

    /// <summary>
    /// Gives pixels outside the managed heap back to the system now rather than when the image is collected;
    /// nothing for a managed array. Any thread, once nothing reads the pixels any more.
    /// </summary>
    public void Free() => _native?.Dispose();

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

    private bool ScanOpaque() => PixelOpacity.AllOpaque(Pixels[..(Width * Height * 4)]);
}
