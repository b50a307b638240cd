using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Campsite;

/// <summary>
/// A far range of hills or mountains: a jagged skyline built by halving and nudging, filled paler towards its foot,
/// with the slopes away from the light in shadow and, on high peaks, caps of snow.
/// </summary>
internal static class RidgePainter
{
    public static void Paint(SKCanvas canvas, float foot, float highest, float lowest, SKColor colour, float lightSide, bool snow, SeededRandom rng)
    {
        const int Points = 65;
        var heights = new float[Points];
        heights[0] = rng.Range(highest, lowest);
        heights[Points - 1] = rng.Range(highest, lowest);
        for (var step = (Points - 1) / 2; step >= 1; step /= 2)
        {
            for (var i = step; i < Points - 1; i += step * 2)
            {
                var middle = (heights[i - step] + heights[i + step]) / 2;
                heights[i] = Math.Clamp(middle + (rng.Range(-1, 1) * (lowest - highest) * step / 40f), highest, lowest);
            }
        }

        var dx = Scene.Width / (Points - 1);
        using var ridge = new SKPath();
        ridge.MoveTo(0, foot);
        for (var i = 0; i < Points; i++)
        {
            ridge.LineTo(i * dx, heights[i]);
        }

        ridge.LineTo(Scene.Width, foot);
        ridge.Close();
        using (var shader = SKShader.CreateLinearGradient(new SKPoint(0, highest), new SKPoint(0, foot), [colour, Ink.Lighten(colour, 0.22f)], SKShaderTileMode.Clamp))
        using (var paint = new SKPaint { Shader = shader, IsAntialias = true })
        {
            canvas.DrawPath(ridge, paint);
        }

        canvas.Save();
        canvas.ClipPath(ridge, SKClipOperation.Intersect, true);
        using var shadow = Ink.Solid(Ink.Darken(colour, 0.25f).WithAlpha(110));
        using var cap = Ink.Solid(Ink.Lighten(colour, 0.8f));
        for (var i = 1; i < Points - 1; i++)
        {
            if (heights[i] > heights[i - 1] || heights[i] > heights[i + 1])
            {
                continue;
            }

            var peak = new SKPoint(i * dx, heights[i]);
            var away = lightSide > 0 ? 1 : -1;
            var down = (foot - peak.Y) * 0.8f;
            using var slope = Ink.PolygonPath([peak, new(peak.X + (away * down * 0.7f), peak.Y + down), new(peak.X + (away * down * 0.15f), peak.Y + down)]);
            canvas.DrawPath(slope, shadow);
            if (snow && peak.Y < highest + ((lowest - highest) * 0.45f))
            {
                var depth = (lowest - highest) * 0.16f;
                using var snowCap = Ink.PolygonPath([
                    new(peak.X, peak.Y - 2), new(peak.X + (depth * 0.9f), peak.Y + depth), new(peak.X + (depth * 0.4f), peak.Y + (depth * 0.8f)),
                    new(peak.X, peak.Y + (depth * 1.1f)), new(peak.X - (depth * 0.4f), peak.Y + (depth * 0.75f)), new(peak.X - (depth * 0.9f), peak.Y + depth)]);
                canvas.DrawPath(snowCap, cap);
            }
        }

        canvas.Restore();
    }
}
