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
            ThingPainter.Paint(canvas, Emblem(theme));
        }

        return RgbaImage.FromBitmap(bitmap);
    }

    private static Thing Emblem(Theme theme)
    {
        var recipe = theme.Features.FirstOrDefault(s => s.Kind == theme.IconKind) ?? theme.Features[0];
        var aspect = (recipe.MinAspect + recipe.MaxAspect) / 2;

        // As large as fits the tile with a margin, whatever the thing's shape.
        var width = Math.Min(170f, 170f / aspect);
        var height = width * aspect;
        return Theme.Make(new SeededRandom(0x1C0), recipe, 128, 128 + (height / 2), width, height, feature: true);
    }
}
