using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Campsite;

/// <summary>
/// The sky over the camp for each time of day: a gradient from the zenith to a paler horizon, a few far clouds low over the hills, far-off
/// flocks of birds by day, a low sun's glow in the evening and a moon with stars at night. Distant things pale into its horizon colour.
/// </summary>
internal static class SkyPainter
{
    /// <summary>The colour at the top of the sky.</summary>
    public static SKColor Zenith(TimeOfDay time) => time switch
    {
        TimeOfDay.Morning => new SKColor(120, 170, 220),
        TimeOfDay.Evening => new SKColor(96, 110, 170),
        TimeOfDay.Night => new SKColor(18, 24, 58),
        _ => new SKColor(86, 150, 222),
    };

    /// <summary>The colour just above the horizon, which is also what far things fade into.</summary>
    public static SKColor Horizon(TimeOfDay time) => time switch
    {
        TimeOfDay.Morning => new SKColor(236, 226, 214),
        TimeOfDay.Evening => new SKColor(250, 190, 140),
        TimeOfDay.Night => new SKColor(60, 70, 116),
        _ => new SKColor(210, 228, 240),
    };

    /// <summary>A colour of the land as the time of day shows it: cool in the morning, warm in the evening, dim and blue at night.</summary>
    public static SKColor InLight(SKColor colour, TimeOfDay time) => time switch
    {
        TimeOfDay.Morning => Ink.Mix(colour, new SKColor(200, 214, 230), 0.08f),
        TimeOfDay.Evening => Ink.Mix(colour, new SKColor(210, 130, 80), 0.14f),
        TimeOfDay.Night => Ink.Mix(colour, new SKColor(24, 32, 64), 0.5f),
        _ => colour,
    };

    public static void Paint(SKCanvas canvas, float horizon, TimeOfDay time, SeededRandom rng)
    {
        var zenith = Zenith(time);
        var low = Horizon(time);
        using (var shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, horizon), [zenith, Ink.Mix(zenith, low, 0.5f), low], [0, 0.6f, 1], SKShaderTileMode.Clamp))
        using (var paint = new SKPaint { Shader = shader })
        {
            canvas.DrawRect(0, 0, Scene.Width, horizon, paint);
        }

        if (time == TimeOfDay.Night)
        {
            Stars(canvas, horizon, rng);
            Orb(canvas, new SKPoint(rng.Range(200, 1300), rng.Range(100, 200)), 34, new SKColor(246, 240, 214), new SKColor(200, 210, 255, 90));
        }
        else if (time == TimeOfDay.Evening)
        {
            Orb(canvas, new SKPoint(rng.Range(300, 1200), horizon - 40), 60, new SKColor(255, 214, 140), new SKColor(255, 170, 90, 150));
        }

        if (time != TimeOfDay.Night)
        {
            for (var i = rng.Between(1, 4); i > 0; i--)
            {
                Flock(canvas, new SKPoint(rng.Range(100, Scene.Width - 200), rng.Range(60, horizon * 0.6f)), Ink.Mix(new SKColor(50, 50, 60), low, 0.35f), rng);
            }
        }

        var clouds = rng.Between(2, 5);
        var tint = time switch
        {
            TimeOfDay.Evening => new SKColor(255, 214, 200),
            TimeOfDay.Night => new SKColor(90, 100, 140),
            _ => SKColors.White,
        };
        for (var i = 0; i < clouds; i++)
        {
            Cloud(canvas, rng.Range(80, Scene.Width - 80), rng.Range(Math.Max(90, horizon - 160), Math.Max(100, horizon - 60)), rng.Range(90, 160), tint, rng);
        }
    }

    /// <summary>A far flock: small wing-strokes in a loose wedge, trailing off behind its leader.</summary>
    private static void Flock(SKCanvas canvas, SKPoint lead, SKColor colour, SeededRandom rng)
    {
        using var wing = Ink.Stroke(colour, 1.4f);
        using var birds = new SKPath();
        var heading = rng.Chance(0.5) ? 1 : -1;
        for (var i = 0; i < rng.Between(4, 10); i++)
        {
            var rank = (i + 1) / 2;
            var x = lead.X - (heading * rank * rng.Range(12, 18));
            var y = lead.Y + ((i % 2 == 0 ? 1 : -1) * rank * rng.Range(5, 9));
            var span = rng.Range(4, 7);
            birds.MoveTo(x - span, y - (span * 0.5f));
            birds.QuadTo(x - (span * 0.4f), y - (span * 0.6f), x, y);
            birds.QuadTo(x + (span * 0.4f), y - (span * 0.6f), x + span, y - (span * 0.5f));
        }

        canvas.DrawPath(birds, wing);
    }

    private static void Stars(SKCanvas canvas, float horizon, SeededRandom rng)
    {
        using var star = Ink.Solid(new SKColor(240, 240, 255, 200));
        for (var i = 0; i < 140; i++)
        {
            canvas.DrawCircle(rng.Range(0, Scene.Width), rng.Range(0, horizon * 0.9f), rng.Range(0.6f, 2), star);
        }
    }

    private static void Orb(SKCanvas canvas, SKPoint centre, float radius, SKColor face, SKColor glow)
    {
        using (var shader = SKShader.CreateRadialGradient(centre, radius * 4, [glow, glow.WithAlpha(0)], SKShaderTileMode.Clamp))
        using (var paint = new SKPaint { Shader = shader, IsAntialias = true })
        {
            canvas.DrawCircle(centre, radius * 4, paint);
        }

        using var disc = Ink.Solid(face);
        canvas.DrawCircle(centre, radius, disc);
    }

    private static void Cloud(SKCanvas canvas, float x, float y, float width, SKColor tint, SeededRandom rng)
    {
        using var shade = Ink.Solid(Ink.Darken(tint, 0.18f).WithAlpha(150));
        using var body = Ink.Solid(tint.WithAlpha(190));
        var puffs = rng.Between(4, 7);
        for (var pass = 0; pass < 2; pass++)
        {
            for (var i = 0; i < puffs; i++)
            {
                var t = (i + 0.5f) / puffs;
                var px = x + ((t - 0.5f) * width);
                var r = width * 0.2f * (1 - (MathF.Abs(t - 0.5f) * 0.9f));
                var py = y - (r * 0.4f) + (pass == 0 ? r * 0.25f : 0);
                canvas.DrawOval(new SKRect(px - (r * 1.3f), py - r, px + (r * 1.3f), py + (r * 0.7f)), pass == 0 ? shade : body);
            }
        }
    }
}
