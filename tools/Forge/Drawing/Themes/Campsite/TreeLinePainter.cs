using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Campsite;

/// <summary>
/// A distant edge of forest: a band of dark ground with pointed spruce tops of varied height rising from it, each lit on
/// the light's side, so the far shore or the hillside reads as woodland rather than a flat band.
/// </summary>
internal static class TreeLinePainter
{
    public static void Paint(SKCanvas canvas, float foot, float tallest, SKColor colour, float lightSide, SeededRandom rng, float spacing = 22)
    {
        using (var ground = Ink.Solid(Ink.Darken(colour, 0.1f)))
        {
            canvas.DrawRect(0, foot - (tallest * 0.25f), Scene.Width, tallest * 0.4f, ground);
        }

        using var path = new SKPath();
        using var litPath = new SKPath();
        for (var x = -spacing; x < Scene.Width + spacing; x += spacing * rng.Range(0.55f, 1.1f))
        {
            var height = tallest * rng.Range(0.45f, 1);
            var half = height * rng.Range(0.16f, 0.22f);
            var baseY = foot + rng.Range(-4, 6);
            path.MoveTo(x, baseY - height);
            for (var tier = 1; tier <= 4; tier++)
            {
                var y = baseY - height + (height * tier / 4);
                var reach = half * (0.45f + (0.55f * tier / 4));
                path.LineTo(x + reach, y);
                path.LineTo(x + (reach * 0.55f), y);
            }

            path.LineTo(x - (half * 0.55f), baseY);
            for (var tier = 4; tier >= 1; tier--)
            {
                var y = baseY - height + (height * tier / 4);
                var reach = half * (0.45f + (0.55f * tier / 4));
                path.LineTo(x - (reach * 0.55f), y);
                path.LineTo(x - reach, y);
            }

            path.Close();
            litPath.MoveTo(x, baseY - height);
            litPath.LineTo(x - (lightSide * half * 0.9f), baseY - (height * 0.1f));
            litPath.LineTo(x, baseY - (height * 0.1f));
            litPath.Close();
        }

        using (var fill = Ink.Solid(colour))
        {
            canvas.DrawPath(path, fill);
        }

        using var light = Ink.Solid(Ink.Lighten(colour, 0.14f).WithAlpha(150));
        canvas.DrawPath(litPath, light);
    }
}
