using Raylib_cs;
using SkiaSharp;
using SpotTheDifference.Platform.Skia;
using static Raylib_cs.Raylib;

namespace SpotTheDifference.Platform.Raylib;

/// <summary>
/// The window's icon, drawn with Skia when the window opens so it is sharp at the size the desktop
/// shows: two overlapping picture cards and a magnifying glass. UI thread only.
/// </summary>
internal static class WindowIcon
{
    private const int Side = 128;

    public static unsafe void Apply()
    {
        using var bitmap = SkiaPixels.NewBitmap(Side, Side);
        using (var canvas = new SKCanvas(bitmap))
        {
            Draw(canvas, Side);
        }

        var pixels = SkiaPixels.ToRgbaImage(bitmap);
        fixed (byte* data = pixels.Pixels)
        {
            // The window system copies the pixels, so they need not outlive this call.
            SetWindowIcon(new Image { Data = data, Width = pixels.Width, Height = pixels.Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 });
        }
    }

    private static void Draw(SKCanvas canvas, float side)
    {
        var unit = side / 16f;
        using var back = new SKPaint { Color = new SKColor(0x2C, 0x6A, 0x74), IsAntialias = true };
        using var front = new SKPaint { Color = new SKColor(0xF5, 0xF1, 0xE8), IsAntialias = true };
        using var sun = new SKPaint { Color = new SKColor(0xFF, 0xC9, 0x4A), IsAntialias = true };
        canvas.DrawRoundRect(new SKRect(unit * 1, unit * 1, unit * 11, unit * 9), unit * 1.6f, unit * 1.6f, back);
        canvas.DrawRoundRect(new SKRect(unit * 4, unit * 5, unit * 15, unit * 14), unit * 1.6f, unit * 1.6f, front);
        canvas.DrawCircle(unit * 7.5f, unit * 9f, unit * 1.6f, sun);
        using var lens = new SKPaint { Color = new SKColor(0xFF, 0x7A, 0x59), IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = unit * 1.5f, StrokeCap = SKStrokeCap.Round };
        canvas.DrawCircle(unit * 10.5f, unit * 9.5f, unit * 2.8f, lens);
        canvas.DrawLine(unit * 12.5f, unit * 11.5f, unit * 14.6f, unit * 13.6f, lens);
    }
}
