using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Winter;

/// <summary>
/// The pieces every winter background is painted from: a sky for the time of day with its sun or moon, far mountains
/// with snowy peaks, a band of distant forest, a snowfield with drifts and tracks, and snow falling behind it all.
/// Everything is seeded from the background's own random source, so both pictures of a puzzle get the same.
/// </summary>
internal static class Backdrop
{
    public static void Sky(SKCanvas canvas, float horizon, TimeOfDay time, bool sunFromLeft, SeededRandom rng)
    {
        var (top, bottom) = time switch
        {
            TimeOfDay.Morning => (new SKColor(150, 188, 230), new SKColor(236, 224, 220)),
            TimeOfDay.Evening => (new SKColor(96, 110, 170), new SKColor(250, 190, 150)),
            TimeOfDay.Night => (new SKColor(18, 26, 62), new SKColor(70, 90, 140)),
            _ => (new SKColor(120, 170, 226), new SKColor(222, 234, 246)),
        };
        using (var shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, horizon), [top, bottom], SKShaderTileMode.Clamp))
        using (var paint = new SKPaint { Shader = shader })
        {
            canvas.DrawRect(0, 0, Scene.Width, horizon + 4, paint);
        }

        var sx = sunFromLeft ? rng.Range(160, 420) : rng.Range(1080, 1340);
        var sy = rng.Range(110, horizon * 0.45f);
        if (time == TimeOfDay.Night)
        {
            using var star = Ink.Solid(new SKColor(255, 255, 240, 220));
            for (var i = 0; i < 140; i++)
            {
                canvas.DrawCircle(rng.Range(0, Scene.Width), rng.Range(0, horizon * 0.8f), rng.Range(0.6f, 1.8f), star);
            }

            Disc(canvas, sx, sy, 38, new SKColor(250, 246, 220), new SKColor(250, 246, 220, 60));
            using var shadow = Ink.Solid(Ink.Mix(top, bottom, 0.2f));
            canvas.DrawCircle(sx + 16, sy - 8, 32, shadow);
        }
        else
        {
            var sun = time == TimeOfDay.Evening ? new SKColor(255, 200, 120) : new SKColor(255, 250, 226);
            Disc(canvas, sx, sy, 44, sun, sun.WithAlpha(70));
        }

        using var cloud = Ink.Solid(time == TimeOfDay.Night ? new SKColor(90, 104, 150, 110) : new SKColor(255, 255, 255, 150));
        for (var c = 0; c < 5; c++)
        {
            var cx = rng.Range(0, Scene.Width);
            var cy = rng.Range(60, horizon * 0.55f);
            for (var k = 0; k < 6; k++)
            {
                canvas.DrawOval(new SKRect(cx + (k * 34) - 60, cy - rng.Range(10, 30), cx + (k * 34) + rng.Range(30, 70), cy + 14), cloud);
            }
        }
    }

    /// <summary>A ridge of mountains standing on <paramref name="baseY"/>, their peaks snow-capped, the faces away from the light in shade.</summary>
    public static void Mountains(SKCanvas canvas, float baseY, float height, SKColor rock, bool lightFromLeft, SeededRandom rng)
    {
        using var ridge = new SKPath();
        using var shade = new SKPath();
        using var caps = new SKPath();
        ridge.MoveTo(0, baseY);
        var x = -40f;
        while (x < Scene.Width + 40)
        {
            var width = rng.Range(160, 320);
            var top = new SKPoint(x + (width * 0.5f), baseY - (height * rng.Range(0.55f, 1)));
            var next = new SKPoint(x + width, baseY - (height * rng.Range(0.15f, 0.4f)));
            ridge.LineTo(top);
            ridge.LineTo(next);
            var foot = new SKPoint(top.X + ((lightFromLeft ? 1 : -1) * width * 0.12f), baseY);
            shade.MoveTo(top);
            shade.LineTo(lightFromLeft ? next : new SKPoint(x, baseY - (height * 0.2f)));
            shade.LineTo(lightFromLeft ? next.X : x, baseY);
            shade.LineTo(foot);
            shade.Close();
            var capDepth = (baseY - top.Y) * 0.28f;
            caps.MoveTo(top);
            caps.LineTo(top.X + (capDepth * 0.9f), top.Y + capDepth);
            caps.LineTo(top.X + (capDepth * 0.3f), top.Y + (capDepth * 0.8f));
            caps.LineTo(top.X, top.Y + (capDepth * 1.1f));
            caps.LineTo(top.X - (capDepth * 0.4f), top.Y + (capDepth * 0.75f));
            caps.LineTo(top.X - (capDepth * 0.9f), top.Y + capDepth);
            caps.Close();
            x += width * rng.Range(0.6f, 0.9f);
        }

        ridge.LineTo(Scene.Width, baseY);
        ridge.Close();
        using (var shader = SKShader.CreateLinearGradient(new SKPoint(0, baseY - height), new SKPoint(0, baseY), [rock, Ink.Lighten(rock, 0.45f)], SKShaderTileMode.Clamp))
        using (var paint = new SKPaint { Shader = shader, IsAntialias = true })
        {
            canvas.DrawPath(ridge, paint);
        }

        canvas.Save();
        canvas.ClipPath(ridge, SKClipOperation.Intersect, true);
        using (var dark = Ink.Solid(Ink.Darken(rock, 0.25f).WithAlpha(110)))
        {
            canvas.DrawPath(shade, dark);
        }

        using (var snow = Ink.Solid(new SKColor(240, 244, 252)))
        {
            canvas.DrawPath(caps, snow);
        }

        using (var gully = Ink.Stroke(new SKColor(240, 244, 252, 120), 2))
        {
            for (var i = 0; i < 30; i++)
            {
                var gx = rng.Range(0, Scene.Width);
                var gy = baseY - (height * rng.Range(0.2f, 0.7f));
                canvas.DrawLine(gx, gy, gx + rng.Range(-14, 14), gy + rng.Range(16, 40), gully);
            }
        }

        canvas.Restore();
    }

    /// <summary>A band of distant firs along <paramref name="baseY"/>, <paramref name="tall"/> high, in a hazy green.</summary>
    public static void Forest(SKCanvas canvas, float baseY, float tall, SKColor green, SeededRandom rng)
    {
        using var body = Ink.Solid(green);
        using var snow = Ink.Solid(Ink.Mix(green, new SKColor(245, 248, 255), 0.75f));
        for (var x = -20f; x < Scene.Width + 20; x += tall * rng.Range(0.22f, 0.4f))
        {
            var t = tall * rng.Range(0.6f, 1.1f);
            var half = t * 0.24f;
            using var tree = Ink.PolygonPath([new(x, baseY - t), new(x + half, baseY), new(x - half, baseY)]);
            canvas.DrawPath(tree, body);
            using var cap = Ink.PolygonPath([new(x, baseY - t), new(x + (half * 0.35f), baseY - (t * 0.7f)), new(x, baseY - (t * 0.75f)), new(x - (half * 0.35f), baseY - (t * 0.68f))]);
            canvas.DrawPath(cap, snow);
        }

        canvas.DrawRect(0, baseY - 2, Scene.Width, 6, body);
    }

    /// <summary>Snow-covered ground from <paramref name="top"/> down: brighter near, with soft drift ridges, flecks and tracks.</summary>
    public static void Snowfield(SKCanvas canvas, float top, TimeOfDay time, SeededRandom rng)
    {
        var (far, near) = time == TimeOfDay.Evening
            ? (new SKColor(236, 222, 226), new SKColor(250, 244, 244))
            : (new SKColor(214, 226, 242), new SKColor(248, 250, 255));
        using (var shader = SKShader.CreateLinearGradient(new SKPoint(0, top), new SKPoint(0, Scene.Height), [far, near], SKShaderTileMode.Clamp))
        using (var paint = new SKPaint { Shader = shader })
        {
            canvas.DrawRect(0, top, Scene.Width, Scene.Height - top, paint);
        }

        using var shade = Ink.Solid(new SKColor(170, 190, 224, 70));
        using var shine = Ink.Solid(new SKColor(255, 255, 255, 150));
        for (var i = 0; i < 26; i++)
        {
            var y = rng.Range(top + 10, Scene.Height);
            var depth = (y - top) / (Scene.Height - top);
            var cx = rng.Range(-100, Scene.Width + 100);
            var rx = rng.Range(120, 320) * (0.4f + depth);
            var ry = rng.Range(6, 16) * (0.4f + depth);
            canvas.DrawOval(new SKRect(cx - rx, y - ry, cx + rx, y + ry), shade);
            canvas.DrawOval(new SKRect(cx - (rx * 0.9f), y - (ry * 1.6f), cx + (rx * 0.8f), y - (ry * 0.2f)), shine);
        }

        using var bush = Ink.Solid(new SKColor(120, 140, 140, 150));
        using var bushSnow = Ink.Solid(new SKColor(250, 252, 255, 200));
        for (var i = 0; i < 40; i++)
        {
            var y = top + rng.Range(4, 60);
            var x = rng.Range(0, Scene.Width);
            var s = rng.Range(4, 9) * (1 + ((y - top) / 60));
            canvas.DrawOval(new SKRect(x - s, y - s, x + s, y + (s * 0.3f)), bush);
            canvas.DrawOval(new SKRect(x - (s * 0.8f), y - (s * 1.1f), x + (s * 0.7f), y - (s * 0.4f)), bushSnow);
        }

        using var fleck = Ink.Solid(new SKColor(150, 170, 210, 90));
        for (var i = 0; i < 700; i++)
        {
            var y = rng.Range(top, Scene.Height);
            var s = 0.6f + (1.6f * (y - top) / (Scene.Height - top));
            var x = rng.Range(0, Scene.Width);
            canvas.DrawOval(new SKRect(x, y, x + (s * 2.2f), y + s), fleck);
        }

        using var track = Ink.Stroke(new SKColor(170, 186, 220, 120), 3);
        for (var k = 0; k < 2; k++)
        {
            using var path = new SKPath();
            var x0 = rng.Range(200, 1300);
            path.MoveTo(x0, top + 8);
            path.CubicTo(x0 + rng.Range(-300, 300), top + 150, rng.Range(100, 1400), Scene.Height - 200, rng.Range(0, Scene.Width), Scene.Height);
            canvas.DrawPath(path, track);
            canvas.Save();
            canvas.Translate(14, 0);
            canvas.DrawPath(path, track);
            canvas.Restore();
        }
    }

    /// <summary>Flakes of snow falling over the whole background, bigger lower down as if nearer.</summary>
    public static void Snowfall(SKCanvas canvas, int flakes, SeededRandom rng)
    {
        using var flake = Ink.Solid(new SKColor(255, 255, 255, 200));
        for (var i = 0; i < flakes; i++)
        {
            var y = rng.Range(0, Scene.Height);
            canvas.DrawCircle(rng.Range(0, Scene.Width), y, rng.Range(0.8f, 1.6f) + (y / Scene.Height * 1.6f), flake);
        }
    }

    private static void Disc(SKCanvas canvas, float x, float y, float r, SKColor colour, SKColor halo)
    {
        using (var shader = SKShader.CreateRadialGradient(new SKPoint(x, y), r * 3, [halo, halo.WithAlpha(0)], SKShaderTileMode.Clamp))
        using (var glow = new SKPaint { Shader = shader, IsAntialias = true })
        {
            canvas.DrawCircle(x, y, r * 3, glow);
        }

        using var paint = Ink.Solid(colour);
        canvas.DrawCircle(x, y, r, paint);
    }
}
