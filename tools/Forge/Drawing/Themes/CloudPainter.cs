using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes;

/// <summary>A few clouds drawn with a theme's sky, as part of its background, so that no difference is ever made of one.</summary>
internal static class CloudPainter
{
    public static void Paint(SKCanvas canvas, SeededRandom rng)
    {
        using var puff = Ink.Solid(new SKColor(255, 255, 255, 230));
        for (var i = rng.Between(2, 4); i > 0; i--)
        {
            var (x, y, size) = (rng.Range(0, Scene.Width - 200), rng.Range(70, 230), rng.Range(40, 60));
            for (var j = 0; j < 5; j++)
            {
                var r = size * rng.Range(0.7f, 1.1f);
                canvas.DrawCircle(x + (j * size * 0.8f), y - (r * 0.4f), r, puff);
            }
        }
    }
}
