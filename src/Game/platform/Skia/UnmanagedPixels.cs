using System.Runtime.InteropServices;
using SpotTheDifference.Platform.Graphics;

namespace SpotTheDifference.Platform.Skia;

/// <summary>
/// Straight-alpha RGBA pixels, rows top first, in memory outside the managed heap, given back as soon as they
/// are disposed. For pixels that only travel from Skia to the GPU: in a managed array they would stay, as
/// garbage, until the next full collection, after the upload that needed them. Dispose once, on any thread.
/// </summary>
public sealed unsafe class UnmanagedPixels : IDisposable
{
    private byte* _data;
    private bool? _opaque;

    public UnmanagedPixels(int width, int height)
    {
        Width = width;
        Height = height;
        _data = (byte*)NativeMemory.Alloc((nuint)width * (nuint)height * 4);
    }

    public int Width { get; }

    public int Height { get; }

    public int RowBytes => Width * 4;

    /// <summary>
    /// Whether every pixel is fully opaque. The first call looks and the answer is kept, so the worker that
    /// makes the pixels asks and the UI thread finds it made; the pixels must not change after it.
    /// </summary>
    public bool IsOpaque() => _opaque ??= PixelOpacity.AllOpaque(new ReadOnlySpan<byte>(Data, Width * Height * 4));

    /// <summary>The first pixel; the memory is gone once disposed.</summary>
    public byte* Data => _data != null ? _data : throw new ObjectDisposedException(nameof(UnmanagedPixels));

    public void Dispose()
    {
        NativeMemory.Free(_data);
        _data = null;
    }
}
