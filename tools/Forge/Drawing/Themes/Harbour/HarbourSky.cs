/*
 * Paints the sky down to the horizon and supplies the haze colour that FarShore mixes into its own
 * colours. Paint lays the gradient, then the stars and moon or the sun, and then a few cloud banks
 * through Cloud, which may drift across them. The time of day picks the colours and the sun's
 * height, and the light's side picks where the sun stands and which side of the clouds is bright.
 * Random draws come from one sequence, so the order of the steps is part of the result.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Harbour;

/// <summary>
/// The sky over the harbour for its time of day: a gradient to a paler horizon, the sun (or the moon and stars at night)
/// on the side the light comes from, and soft banks of cumulus lit from that side.
/// </summary>
internal static class HarbourSky
{
    /// <summary>The colour far things pale into at this time of day.</summary>
    public static SKColor Haze(TimeOfDay time) => time switch
    {
        TimeOfDay.Morning => new SKColor(226, 232, 238),
        TimeOfDay.Evening => new SKColor(240, 210, 186),
        TimeOfDay.Night => new SKColor(92, 104, 140),
        _ => new SKColor(214, 228, 240),
    };

    public static void Paint(SKCanvas canvas, float horizon, Light light, SeededRandom rng)
    {
        var (top, bottom) = light.Time switch
        {
            TimeOfDay.Morning => (new SKColor(118, 168, 220), new SKColor(236, 230, 214)),
            TimeOfDay.Evening => (new SKColor(96, 104, 170), new SKColor(250, 186, 124)),
            TimeOfDay.Night => (new SKColor(16, 22, 54), new SKColor(60, 70, 114)),
            _ => (new SKColor(66, 136, 214), new SKColor(204, 226, 242)),
        };
        using (var shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, horizon), [top, bottom], SKShaderTileMode.Clamp))
        using (var paint = new SKPaint { Shader = shader })
        {
            // The extra 2 units below the horizon take the bottom colour, as the gradient is
            // clamped, and leave no bare seam there.
            canvas.DrawRect(0, 0, Scene.Width, horizon + 2, paint);
        }

        // The sun keeps to the outer part of its side, 8 to 30 or 70 to 92 hundredths of the
        // width. Either way one value is drawn, so the side doesn't shift later draws.
        var sunX = light.FromLeft ? Scene.Width * rng.Range(0.08f, 0.3f) : Scene.Width * rng.Range(0.7f, 0.92f);
        var sunY = light.Time switch
        {
            TimeOfDay.Evening => horizon * 0.72f,
            TimeOfDay.Morning => horizon * 0.5f,
            _ => horizon * 0.25f,
        };
        if (light.Time == TimeOfDay.Night)
        {
            using var star = Ink.Solid(new SKColor(240, 240, 255, 200));
            for (var i = 0; i < 120; i++)
            {
                canvas.DrawCircle(rng.Range(0, Scene.Width), rng.Range(0, horizon * 0.85f), rng.Range(0.6f, 1.8f), star);
            }

            using var moon = Ink.Solid(new SKColor(246, 242, 220));
            canvas.DrawCircle(sunX, sunY, 26, moon);
            // Makes a crescent by covering part of the moon with sky. The moon stands at a quarter
            // of the horizon's height, where the gradient is also a quarter of the way from top to
            // bottom, so the disc blends in even where it sticks out past the moon. It is shifted
            // away from the light, leaving the lit edge on that side.
            using var shade = Ink.Solid(Ink.Mix(top, bottom, 0.25f));
            canvas.DrawCircle(sunX + (light.FromLeft ? 12 : -12), sunY - 6, 22, shade);
        }
        else
        {
            var sun = light.Time == TimeOfDay.Evening ? new SKColor(255, 200, 120) : new SKColor(255, 250, 226);
            // Fades to nothing at radius 190, the same as the circle drawn, so the glow has no
            // visible rim.
            using (var glow = SKShader.CreateRadialGradient(new SKPoint(sunX, sunY), 190, [sun.WithAlpha(170), sun.WithAlpha(0)], SKShaderTileMode.Clamp))
            using (var paint = new SKPaint { Shader = glow })
            {
                canvas.DrawCircle(sunX, sunY, 190, paint);
            }

            using var disc = Ink.Solid(Ink.Lighten(sun, 0.5f));
            canvas.DrawCircle(sunX, sunY, 30, disc);
        }

        var cloud = light.Time switch
        {
            TimeOfDay.Evening => new SKColor(250, 214, 196),
            TimeOfDay.Night => new SKColor(52, 60, 96),
            _ => new SKColor(252, 252, 250),
        };
        var banks = rng.Between(4, 7);
        for (var b = 0; b < banks; b++)
        {
            var cx = rng.Range(0, Scene.Width);
            var cy = rng.Range(horizon * 0.12f, horizon * 0.8f);
            // Lower banks are larger: the factor goes from 0.62 at 0.12 of the horizon's height to
            // 1.3 at 0.8.
            var size = rng.Range(40, 90) * (0.5f + (cy / horizon));
            Cloud(canvas, cx, cy, size, cloud, light.Time == TimeOfDay.Night ? 0 : light.Side, rng);
        }
    }

    /// <summary>A bank of cumulus; <paramref name="side"/> is the side its tops are lit from, 0 for none (a moonlit cloud).</summary>
    private static void Cloud(SKCanvas canvas, float cx, float cy, float size, SKColor colour, float side, SeededRandom rng)
    {
        using var soft = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, size * 0.035f);
        using var under = Ink.Solid(Ink.Darken(colour, 0.16f).WithAlpha(200));
        using var over = Ink.Solid(colour.WithAlpha(225));
        using var lit = Ink.Solid(Ink.Lighten(colour, 0.6f).WithAlpha(120));
        under.MaskFilter = soft;
        over.MaskFilter = soft;
        lit.MaskFilter = soft;
        var puffs = rng.Between(5, 9);
        var places = new List<(float X, float Y, float R)>();
        for (var i = 0; i < puffs; i++)
        {
            // Spreads the puffs evenly from -0.5 to 0.5; five give -0.5, -0.25, 0, 0.25 and 0.5. A
            // single puff would divide by zero, so the count must stay above one.
            var t = (i / (puffs - 1f)) - 0.5f;
            // Shrinks puffs towards the ends, to 0.6 of their size at the outermost, so the bank
            // is highest in the middle.
            var r = size * rng.Range(0.45f, 0.85f) * (1 - (MathF.Abs(t) * 0.8f));
            places.Add((cx + (t * size * 3.2f), cy - (r * rng.Range(0.2f, 0.6f)), r));
        }

        canvas.DrawRoundRect(new SKRect(cx - (size * 1.8f), cy - (size * 0.2f), cx + (size * 1.8f), cy + (size * 0.22f)), size * 0.2f, size * 0.2f, under);
        // Each layer is painted for all puffs before the next begins. Finishing puff by puff would
        // lay the shadow of one over the bright top of its neighbour and break up the bank.
        foreach (var (x, y, r) in places)
        {
            canvas.DrawCircle(x, y + (r * 0.12f), r, under);
        }

        foreach (var (x, y, r) in places)
        {
            canvas.DrawCircle(x, y, r * 0.95f, over);
        }

        if (side == 0)
        {
            return;
        }

        foreach (var (x, y, r) in places)
        {
            // A positive side moves the highlight left and a negative one right, always upwards.
            // For a side of 1 or -1 it reaches about 0.92r from the centre, just inside the 0.95r
            // puff.
            canvas.DrawCircle(x - (side * r * 0.3f), y - (r * 0.3f), r * 0.5f, lit);
        }
    }
}
