using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Campsite;

/// <summary>
/// Still water of a lake or a slow river: deeper in colour towards the viewer, streaked with ripples that lengthen with
/// nearness, glints of the sky on it, and a soft reflection of whatever stands on its far shore.
/// </summary>
internal static class WaterPainter
{
    public static void Paint(SKCanvas canvas, SKRect area, SKColor sky)
    {
        var deep = Ink.Mix(new SKColor(40, 96, 120), sky, 0.25f);
        using (var shader = SKShader.CreateLinearGradient(new SKPoint(0, area.Top), new SKPoint(0, area.Bottom), [Ink.Mix(sky, deep, 0.45f), deep], SKShaderTileMode.Clamp))
        using (var paint = new SKPaint { Shader = shader })
        {
            canvas.DrawRect(area, paint);
        }
    }

    /// <summary>Ripples and glints over the water and its reflections.</summary>
    public static void Ripples(SKCanvas canvas, SKRect area, SKColor sky, SeededRandom rng)
    {
        using var light = Ink.Stroke(Ink.Lighten(sky, 0.3f).WithAlpha(120), 1.6f);
        using var dark = Ink.Stroke(new SKColor(20, 50, 70, 70), 1.6f);
        using var lightPath = new SKPath();
        using var darkPath = new SKPath();
        var count = (int)(area.Width * area.Height / 900);
        for (var i = 0; i < count; i++)
        {
            var y = rng.Range(area.Top + 2, area.Bottom - 2);
            var near = (y - area.Top) / area.Height;
            var x = rng.Range(area.Left, area.Right);
            var length = 8 + (near * 40 * rng.Range(0.5f, 1.3f));
            var target = rng.Chance(0.5) ? lightPath : darkPath;
            target.MoveTo(x, y);
            target.LineTo(x + length, y);
        }

        canvas.DrawPath(darkPath, dark);
        canvas.DrawPath(lightPath, light);
    }

    /// <summary>Draws <paramref name="shore"/> mirrored about <paramref name="waterLine"/>, faint, as its reflection.</summary>
    public static void Reflect(SKCanvas canvas, SKRect area, float waterLine, Action<SKCanvas> shore)
    {
        canvas.Save();
        canvas.ClipRect(area);
        using var paint = new SKPaint { Color = SKColors.White.WithAlpha(90) };
        canvas.SaveLayer(area, paint);
        canvas.Translate(0, waterLine * 2);
        canvas.Scale(1, -1);
        shore(canvas);
        canvas.Restore();
        canvas.Restore();
    }
}
