/*
 * Paints the sea in three layers: a colour gradient, rows of ripples, and a scatter of glitter at
 * times other than noon. Colour supplies the base tone for the time of day, and Paint mixes it
 * with the harbour haze for the distance. Ripples and glitter draw from one shared random
 * sequence, so adding or removing a draw changes what follows it for the same seed.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Harbour;

/// <summary>
/// Open harbour water from the horizon to the foreground: deeper in colour towards the viewer, covered in ripples that
/// grow with nearness, with a glitter path under the sun.
/// </summary>
internal static class SeaWater
{
    public static SKColor Colour(TimeOfDay time) => time switch
    {
        TimeOfDay.Evening => new SKColor(70, 92, 124),
        TimeOfDay.Night => new SKColor(24, 36, 66),
        TimeOfDay.Morning => new SKColor(52, 110, 140),
        _ => new SKColor(34, 104, 150),
    };

    public static void Paint(SKCanvas canvas, SKRect area, float horizon, Light light, SeededRandom rng)
    {
        var deep = Colour(light.Time);
        var far = Ink.Mix(deep, HarbourSky.Haze(light.Time), 0.55f);
        // The gradient is fixed to the horizon and the scene's bottom rather than to the area, so
        // the tone at a given height does not depend on the area painted. The horizon must lie
        // above the scene's bottom.
        using (var shader = SKShader.CreateLinearGradient(new SKPoint(0, horizon), new SKPoint(0, Scene.Height), [far, deep, Ink.Darken(deep, 0.2f)], [0, 0.45f, 1], SKShaderTileMode.Clamp))
        using (var paint = new SKPaint { Shader = shader })
        {
            canvas.DrawRect(area, paint);
        }

        canvas.Save();
        canvas.ClipRect(area);
        using var darkPath = new SKPath();
        using var lightPath = new SKPath();
        // Rows spread out towards the viewer: the step is 2.2 at the horizon and 7.2 a hundred
        // units below it.
        for (var y = horizon + 3; y < area.Bottom; y += 2.2f + ((y - horizon) * 0.05f))
        {
            // Rows above the area are stepped through but not drawn, so visible rows keep their
            // heights and no random numbers are spent on hidden ones.
            if (y < area.Top)
            {
                continue;
            }

            var near = (y - horizon) / (Scene.Height - horizon);
            // Halfway down, near is 0.5 and a ripple is 45 long; longer ripples mean fewer in a
            // row.
            var length = 10 + (near * 70);
            var count = (int)(Scene.Width / length * 0.7f);
            for (var i = 0; i < count; i++)
            {
                var x = rng.Range(-20, Scene.Width + 20);
                var target = rng.Chance(0.5) ? darkPath : lightPath;
                target.MoveTo(x, y);
                target.QuadTo(x + (length / 2), y - (1 + (near * 4)), x + length, y);
            }
        }

        using (var dark = Ink.Stroke(Ink.Darken(deep, 0.3f).WithAlpha(150), 1.6f))
        {
            canvas.DrawPath(darkPath, dark);
        }

        using (var pale = Ink.Stroke(Ink.Lighten(far, 0.35f).WithAlpha(130), 1.3f))
        {
            canvas.DrawPath(lightPath, pale);
        }

        if (light.Time != TimeOfDay.Noon)
        {
            var sunX = light.FromLeft ? Scene.Width * 0.2f : Scene.Width * 0.8f;
            using var glitter = Ink.Solid(new SKColor(255, 240, 200, light.Time == TimeOfDay.Night ? (byte)90 : (byte)150));
            for (var i = 0; i < 160; i++)
            {
                var y = rng.Range(horizon, area.Bottom);
                // The path widens with nearness: 200 units below the horizon it reaches 100 to
                // each side of sunX.
                var spread = 30 + ((y - horizon) * 0.35f);
                var x = sunX + (rng.Range(-1, 1) * spread);
                canvas.DrawRect(x, y, 4 + ((y - horizon) * 0.03f), 1.2f, glitter);
            }
        }

        canvas.Restore();
    }
}
