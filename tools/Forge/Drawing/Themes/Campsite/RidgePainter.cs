/*
 * Paints one range of hills between a highest and a lowest skyline, down to a foot line. Paint
 * builds the skyline as an array of heights, fills the shape beneath it, then clips to that shape
 * while Copses adds woods and hedges and the gullies are drawn over them. The same heights place
 * both the outline and the gullies. Heights grow downwards, and the foot must lie below the
 * highest line.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Campsite;

/// <summary>
/// A far range of rolling hills: a skyline built by halving and nudging, filled paler towards its foot, with faint
/// gullies down its face and little woods and hedges dotted over it.
/// </summary>
internal static class RidgePainter
{
    public static void Paint(SKCanvas canvas, float foot, float highest, float lowest, SKColor colour, SeededRandom rng)
    {
        // Must be a power of two plus one. The steps 32, 16, 8, 4, 2, 1 then reach each inner
        // point once, after both its neighbours are set; another count could leave some heights
        // unset.
        const int Points = 65;
        var heights = new float[Points];
        heights[0] = rng.Range(highest, lowest);
        heights[Points - 1] = rng.Range(highest, lowest);
        for (var step = (Points - 1) / 2; step >= 1; step /= 2)
        {
            for (var i = step; i < Points - 1; i += step * 2)
            {
                var middle = (heights[i - step] + heights[i + step]) / 2;
                // The nudge shrinks with the step, giving broad hills first and small bumps last.
                // For a band of 80 it is at most 64 at step 32 and 2 at step 1, and the clamp
                // keeps the result within the band.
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
        Copses(canvas, foot, highest, colour, rng);
        using var streaks = Ink.Stroke(Ink.Darken(colour, 0.15f).WithAlpha(70), 1.4f);
        using var gullies = new SKPath();
        // Takes every second point and skips those at the edges. Each gully starts 6 below the
        // skyline and runs 30 to 70 per cent of the way to the foot.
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
            // Some spots fall above the skyline, where the caller's clip removes them, so this
            // must run between its Save and Restore.
            var y = rng.Range(highest, foot);
            // Size grows from 4 at the highest line to 13 at the foot, so woods lower down look
            // nearer.
            var size = 4 + ((y - highest) / (foot - highest) * 9);
            for (var k = 0; k < 4; k++)
            {
                canvas.DrawCircle(x + (k * size * 0.9f), y + (rng.Range(-size, size) * 0.3f), size * rng.Range(0.7f, 1.1f), wood);
            }

            hedges.MoveTo(x, y + size);
            hedges.LineTo(x + rng.Range(-160, 160), y + size + rng.Range(-8, 12));
        }

        // The hedges are stroked as one path, so where two cross, the see-through colour does not
        // darken.
        canvas.DrawPath(hedges, hedge);
    }
}
