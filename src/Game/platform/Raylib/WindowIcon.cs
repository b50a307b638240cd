using Raylib_cs;
using SpotTheDifference.Platform.Graphics;
using SpotTheDifference.Platform.Skia;
using static Raylib_cs.Raylib;

namespace SpotTheDifference.Platform.Raylib;

/// <summary>The window's icon, rasterised from a vector drawing at start-up so it is sharp at the size the desktop shows. UI thread only.</summary>
internal static class WindowIcon
{
    private const int Side = 128;

    public static RgbaImage Draw(VectorSprite drawing) => VectorRasterizer.Rasterize(drawing, Side, Side);

    public static unsafe void Apply(RgbaImage pixels)
    {
        fixed (byte* data = pixels.Pixels)
        {
            // The window system copies the pixels, so they need not outlive this call.
            SetWindowIcon(new Image { Data = data, Width = pixels.Width, Height = pixels.Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 });
        }
    }
}
