using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Campsite;

/// <summary>
/// A far range of hills or mountains: a jagged skyline built by halving and nudging, filled paler towards its foot,
/// with the slopes that face away from the light in shadow, gullies down its face and, on high ranges, snow above
/// a ragged snow line.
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
        using var shade = new SKPath();
        using var snowField = new SKPath();
        var snowLine = highest + ((lowest - highest) * 0.4f);
        for (var i = 0; i < Points - 1; i++)
        {
            var (x0, y0, x1, y1) = (i * dx, heights[i], (i + 1) * dx, heights[i + 1]);
            if ((y1 - y0) * lightSide > 0)
            {
                var fall = (foot - Math.Min(y0, y1)) * 0.7f;
                shade.AddPoly([new(x0, y0), new(x1, y1), new(x1, y1 + fall), new(x0, y0 + fall)]);
            }

            if (snow && Math.Min(y0, y1) < snowLine)
            {
                var d0 = (snowLine - y0) * rng.Range(0.3f, 0.6f);
                var d1 = (snowLine - y1) * rng.Range(0.3f, 0.6f);
                snowField.AddPoly([new(x0, y0 - 2), new(x1, y1 - 2), new(x1, y1 + Math.Max(0, d1)), new(x0, y0 + Math.Max(0, d0))]);
            }
        }

        if (snow)
        {
            using var shadow = Ink.Solid(Ink.Darken(colour, 0.3f).WithAlpha(90));
            canvas.DrawPath(shade, shadow);
        }
        else
        {
            Copses(canvas, foot, highest, colour, rng);
        }

        using (var cap = Ink.Solid(Ink.Lighten(colour, 0.78f)))
        {
            canvas.DrawPath(snowField, cap);
        }

        using (var snowShade = Ink.Solid(Ink.Lighten(Ink.Darken(colour, 0.2f), 0.45f).WithAlpha(150)))
        {
            canvas.Save();
            canvas.ClipPath(snowField, SKClipOperation.Intersect, true);
            canvas.DrawPath(shade, snowShade);
            canvas.Restore();
        }

        using var streaks = Ink.Stroke(Ink.Darken(colour, 0.15f).WithAlpha(70), 1.4f);
        using var gullies = new SKPath();
        for (var i = 2; i < Points - 2; i += 2)
        {
            var x = i * dx;
            gullies.MoveTo(x, heights[i] + 6);
            gullies.LineTo(x + (rng.Range(-0.5f, 0.5f) * dx), heights[i] + ((foot - heights[i]) * rng.Range(0.3f, 0.7f)));
        }

        canvas.DrawPath(gullies, streaks);
        canvas.Restore();
    }

    /// <summary>Little woods and hedges dotted over rolling hills, darker than the grass they stand in.</summary>
    private static void Copses(SKCanvas canvas, float foot, float highest, SKColor colour, SeededRandom rng)
    {
        using var wood = Ink.Solid(Ink.Darken(colour, 0.28f).WithAlpha(170));
        using var hedge = Ink.Stroke(Ink.Darken(colour, 0.2f).WithAlpha(120), 2);
        using var hedges = new SKPath();
        for (var i = 0; i < 36; i++)
        {
            var x = rng.Range(0, Scene.Width);
            var y = rng.Range(highest, foot);
            var size = 4 + ((y - highest) / (foot - highest) * 9);
            for (var k = 0; k < 4; k++)
            {
                canvas.DrawCircle(x + (k * size * 0.9f), y + (rng.Range(-size, size) * 0.3f), size * rng.Range(0.7f, 1.1f), wood);
            }

            hedges.MoveTo(x, y + size);
            hedges.LineTo(x + rng.Range(-160, 160), y + size + rng.Range(-8, 12));
        }

        canvas.DrawPath(hedges, hedge);
    }
}
