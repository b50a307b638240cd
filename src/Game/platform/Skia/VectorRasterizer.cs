using SkiaSharp;
using SpotTheDifference.Platform.Graphics;

namespace SpotTheDifference.Platform.Skia;

/// <summary>Paints a vector sprite at an exact pixel size, anti-aliased, white where the drawing is. Thread-safe.</summary>
public static class VectorRasterizer
{
    /// <summary>The largest side drawn; a sprite stretched wider than this is drawn at this size and scaled up.</summary>
    public const int MaxSide = 4096;

    public static RgbaImage Rasterize(VectorSprite sprite, int width, int height)
    {
        using var bitmap = Paint(sprite, width, height);
        var pixels = SkiaPixels.ToRgbaImage(bitmap);

        // Asked where the pixels are made, so that the upload finds the answer kept.
        pixels.IsOpaque();
        return pixels;
    }

    /// <summary>As <see cref="Rasterize"/>, into memory outside the managed heap, for pixels that are only uploaded.</summary>
    public static UnmanagedPixels RasterizeUnmanaged(VectorSprite sprite, int width, int height)
    {
        using var bitmap = Paint(sprite, width, height);
        return SkiaPixels.ToUnmanagedPixels(bitmap);
    }

    private static SKBitmap Paint(VectorSprite sprite, int width, int height)
    {
        ArgumentNullException.ThrowIfNull(sprite);
        width = Math.Clamp(width, 1, MaxSide);
        height = Math.Clamp(height, 1, MaxSide);
        var bitmap = SkiaPixels.NewBitmap(width, height);
        using (var canvas = new SKCanvas(bitmap))
        {
            sprite.Draw(canvas, new SKRect(0, 0, width, height));
        }

        return bitmap;
    }
}
