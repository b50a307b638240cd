using Raylib_cs;
using SpotTheDifference.Platform.Graphics;
using SpotTheDifference.Platform.Skia;
using static Raylib_cs.Raylib;

namespace SpotTheDifference.Platform.Raylib;

/// <summary>One uploaded texture and the filter it is set to. UI thread only.</summary>
internal sealed class GpuTexture
{
    private readonly bool _mipmapped;
    private bool? _smooth;

    private GpuTexture(Texture2D handle, bool mipmapped, bool opaque)
    {
        Handle = handle;
        _mipmapped = mipmapped;
        Opaque = opaque;
    }

    public Texture2D Handle { get; }

    /// <summary>The kind this texture is of when drawn smooth or sharp.</summary>
    public TextureKind Kind(bool smooth) => TextureKind.Of(Handle.Width, Handle.Height, _mipmapped, smooth);

    /// <summary>Every texel is fully opaque, so drawing it untinted covers what lies under it.</summary>
    public bool Opaque { get; }

    public long Bytes => (long)Handle.Width * Handle.Height * 4 * (_mipmapped ? 4 : 3) / 3;

    /// <summary>
    /// Uploads straight-alpha RGBA; pictures get mipmaps so that they stay smooth when drawn small. A picture
    /// decoded with its levels is sent as it is; only one without them has its levels built here.
    /// </summary>
    public static unsafe GpuTexture Upload(RgbaImage image, bool mipmaps)
    {
        var upload = mipmaps ? MipChain.WithLevels(image) : image;
        try
        {
            fixed (byte* pixels = upload.Pixels)
            {
                return Load(pixels, image.Width, image.Height, upload.Levels, image.IsOpaque());
            }
        }
        finally
        {
            if (upload != image)
            {
                upload.Free();
            }
        }
    }

    /// <summary>Uploads pixels that Skia made outside the managed heap, without mipmaps; the caller frees them after.</summary>
    public static unsafe GpuTexture Upload(UnmanagedPixels pixels) =>
        Load(pixels.Data, pixels.Width, pixels.Height, levels: 1, pixels.IsOpaque());

    private static unsafe GpuTexture Load(byte* pixels, int width, int height, int levels, bool opaque)
    {
        var texture = LoadTextureFromImage(new Image
        {
            Data = pixels,
            Width = width,
            Height = height,
            Mipmaps = levels,
            Format = PixelFormat.UncompressedR8G8B8A8,
        });
        if (texture.Id == 0)
        {
            throw new InvalidOperationException($"The GPU refused a {width}×{height} texture.");
        }

        SetTextureWrap(texture, TextureKind.Wrap);
        return new GpuTexture(texture, texture.Mipmaps > 1, opaque);
    }

    /// <summary>Sets the filter for the coming draw; quads already queued with the old filter are drawn first.</summary>
    public void Filter(bool smooth)
    {
        if (_smooth == smooth)
        {
            return;
        }

        Rlgl.DrawRenderBatchActive();
        SetTextureFilter(Handle, Kind(smooth).Filter);
        _smooth = smooth;
    }

    public void Unload() => UnloadTexture(Handle);
}
