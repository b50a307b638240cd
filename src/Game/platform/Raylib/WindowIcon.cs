using Raylib_cs;
using SpotTheDifference.Platform.Graphics;
using SpotTheDifference.Platform.Skia;
using static Raylib_cs.Raylib;

namespace SpotTheDifference.Platform.Raylib;

/// <summary>Gives the window an icon rasterised from a vector drawing when it opens, so it is sharp at the size the desktop shows. UI thread only.</summary>
internal static class WindowIcon
{
    private const int Side = 128;

    public static unsafe void Apply(VectorSprite drawing)
    {
        var pixels = VectorRasterizer.Rasterize(drawing, Side, Side);
        fixed (byte* data = pixels.Pixels)
        {
            // The window system copies the pixels, so they need not outlive this call.
            SetWindowIcon(new Image { Data = data, Width = pixels.Width, Height = pixels.Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 });
        }
    }
}
