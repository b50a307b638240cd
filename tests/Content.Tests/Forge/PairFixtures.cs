using SkiaSharp;
using SpotTheDifference.Forge.Detection;
using SpotTheDifference.Forge.Imaging;

namespace SpotTheDifference.Content.Tests.Forge;

/// <summary>
/// Small pairs drawn for the detector and the checker: a busy background with shapes that both pictures share,
/// and changes placed on a 3 x 2 grid, each a disc 80 pixels across, far from the others and the edge.
/// </summary>
internal static class PairFixtures
{
    public const int Width = 600;
    public const int Height = 420;

    private static readonly SKPoint[] Slots = [new(100, 105), new(300, 105), new(500, 105), new(100, 315), new(300, 315), new(500, 315)];

    /// <summary>A pair with <paramref name="count"/> discs added to the bottom picture, and the box of each.</summary>
    public static (RgbaImage Top, RgbaImage Bottom, IReadOnlyList<PixelBox> Changes) WithAddedDiscs(int count)
    {
        var top = Draw(_ => { });
        var bottom = Draw(canvas =>
        {
            using var paint = new SKPaint { Color = new SKColor(30, 40, 120), IsAntialias = false };
            foreach (var slot in Slots.Take(count))
            {
                canvas.DrawCircle(slot, 40, paint);
            }
        });
        return (top, bottom, Slots.Take(count).Select(slot => PixelBox.FromEdges((int)slot.X - 40, (int)slot.Y - 40, (int)slot.X + 40, (int)slot.Y + 40)).ToList());
    }

    /// <summary>A pair whose bottom picture has <paramref name="change"/> drawn over the shared background.</summary>
    public static (RgbaImage Top, RgbaImage Bottom) With(Action<SKCanvas> change) => (Draw(_ => { }), Draw(change));

    /// <summary>The background both pictures share: a gradient, stripes and a row of outlined shapes.</summary>
    public static RgbaImage Draw(Action<SKCanvas> extra)
    {
        var info = new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var bitmap = new SKBitmap(info);
        using (var canvas = new SKCanvas(bitmap))
        {
            using (var shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, Height), [new SKColor(240, 230, 200), new SKColor(200, 220, 230)], SKShaderTileMode.Clamp))
            using (var paint = new SKPaint { Shader = shader })
            {
                canvas.DrawRect(0, 0, Width, Height, paint);
            }

            using (var stripe = new SKPaint { Color = new SKColor(225, 215, 190) })
            {
                for (var x = 0; x < Width; x += 24)
                {
                    canvas.DrawRect(x, 0, 10, Height, stripe);
                }
            }

            using (var fill = new SKPaint { Color = new SKColor(200, 120, 80), IsAntialias = true })
            using (var outline = new SKPaint { Color = new SKColor(60, 40, 30), IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 3 })
            {
                for (var x = 40; x < Width; x += 130)
                {
                    canvas.DrawRect(x, 200, 50, 20, fill);
                    canvas.DrawRect(x, 200, 50, 20, outline);
                }
            }

            extra(canvas);
        }

        return RgbaImage.FromBitmap(bitmap);
    }
}
