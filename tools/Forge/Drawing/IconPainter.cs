using SkiaSharp;
using SpotTheDifference.Forge.Imaging;

namespace SpotTheDifference.Forge.Drawing;

/// <summary>
/// A category's icon: the theme's emblem thing drawn as vectors on a rounded tile of the theme's colour,
/// with a transparent corner outside the tile. Deterministic for a theme.
/// </summary>
internal static class IconPainter
{
    public const int DefaultSize = 256;

    public static RgbaImage Paint(Theme theme, int size = DefaultSize)
    {
        var info = new SKImageInfo(size, size, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var bitmap = new SKBitmap(info);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            canvas.Scale(size / 256f);
            var tile = new SKRect(8, 8, 248, 248);
            using (var background = SKShader.CreateLinearGradient(
                new SKPoint(0, tile.Top), new SKPoint(0, tile.Bottom),
                [Ink.Lighten(theme.IconBackground, 0.35f), Ink.Darken(theme.IconBackground, 0.12f)],
                SKShaderTileMode.Clamp))
            using (var paint = new SKPaint { Shader = background, IsAntialias = true })
            {
                canvas.DrawRoundRect(tile, 44, 44, paint);
            }

            using (var rim = Ink.Stroke(Ink.Darken(theme.IconBackground, 0.45f), 6))
            {
                canvas.DrawRoundRect(tile, 44, 44, rim);
            }

            canvas.ClipRoundRect(new SKRoundRect(tile, 44, 44), antialias: true);
            var emblem = Emblem(theme.IconKind);
            var scene = new Scene(theme, 0, 0, new Light(true, TimeOfDay.Noon), SKColors.White, [new Surface(emblem.Y, 0, 256, 1, 0)], [emblem]);
            SceneRenderer.Paint(canvas, scene, emblem);
        }

        return RgbaImage.FromBitmap(bitmap);
    }

    /// <summary>The icon's thing, as large as fits the tile with a margin, in the first colours of its palettes.</summary>
    private static Thing Emblem(ThingKind kind)
    {
        var look = kind.NewLook(new SeededRandom(0x1C0)) with { Main = kind.Mains[0], Second = kind.Seconds[0], Accent = kind.Accents[0], Pattern = PatternKind.None };
        return new Thing(kind, 128, 214, 170, 170, look, 0, 0);
    }
}
