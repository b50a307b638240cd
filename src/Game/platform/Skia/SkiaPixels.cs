using SkiaSharp;
using SpotTheDifference.Platform.Graphics;

namespace SpotTheDifference.Platform.Skia;

/// <summary>
/// Skia draws into premultiplied pixels; the renderer blends straight alpha, so drawings leave Skia
/// unpremultiplied.
/// </summary>
internal static class SkiaPixels
{
    /// <summary>The drawn pixels outside the managed heap, for the renderer to free once it has uploaded them.</summary>
    public static unsafe RgbaImage ToRgbaImage(SKBitmap bitmap)
    {
        var info = new SKImageInfo(bitmap.Width, bitmap.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        var pixels = RgbaImage.OutsideManagedHeap(info.Width, info.Height, info.BytesSize, levels: 1);
        using var source = bitmap.PeekPixels();
        fixed (byte* destination = pixels.Pixels)
        {
            if (!source.ReadPixels(info, (IntPtr)destination, info.RowBytes))
            {
                pixels.Free();
                throw new InvalidOperationException("Skia could not convert the drawn pixels to RGBA.");
            }
        }

        return pixels;
    }

    /// <summary>As <see cref="ToRgbaImage"/>, for pixels painted ahead on a worker.</summary>
    public static unsafe UnmanagedPixels ToUnmanagedPixels(SKBitmap bitmap)
    {
        var info = new SKImageInfo(bitmap.Width, bitmap.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        var pixels = new UnmanagedPixels(info.Width, info.Height);
        using var source = bitmap.PeekPixels();
        if (!source.ReadPixels(info, (IntPtr)pixels.Data, info.RowBytes))
        {
            pixels.Dispose();
            throw new InvalidOperationException("Skia could not convert the drawn pixels to RGBA.");
        }

        // Asked where the pixels are made, on a worker, so that the upload finds the answer kept.
        pixels.IsOpaque();
        return pixels;
    }

    /// <summary>A transparent premultiplied bitmap of the given size to draw into.</summary>
    public static SKBitmap NewBitmap(int width, int height)
    {
        var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        bitmap.Erase(SKColors.Transparent);
        return bitmap;
    }
}
