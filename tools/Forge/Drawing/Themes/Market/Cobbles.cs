using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Market;

/// <summary>A cobbled ground receding to the horizon: rows of rounded setts that grow from small at the back to large in front.</summary>
internal static class Cobbles
{
    public static void Paint(SKCanvas canvas, float top, SKColor stone, SeededRandom rng)
    {
        using (var shader = SKShader.CreateLinearGradient(new SKPoint(0, top), new SKPoint(0, Scene.Height), [Ink.Lighten(stone, 0.2f), Ink.Darken(stone, 0.15f)], SKShaderTileMode.Clamp))
        using (var ground = new SKPaint { Shader = shader })
        {
            canvas.DrawRect(0, top, Scene.Width, Scene.Height - top, ground);
        }

        using var joint = Ink.Stroke(Ink.Darken(stone, 0.4f).WithAlpha(150), 1.2f);
        using var lit = Ink.Solid(Ink.Lighten(stone, 0.12f));
        using var dark = Ink.Solid(Ink.Darken(stone, 0.08f));
        var row = 0;
        for (var y = top; y < Scene.Height; row++)
        {
            var depth = (y - top) / (Scene.Height - top);
            var h = 6 + (depth * 30);
            var w = h * 1.7f;
            for (var x = -(row % 2 * w / 2); x < Scene.Width; x += w)
            {
                var rect = new SKRect(x + 1, y + 1, x + w - 1, y + h - 1);
                canvas.DrawRoundRect(rect, h * 0.35f, h * 0.35f, rng.Chance(0.5) ? lit : dark);
                canvas.DrawRoundRect(rect, h * 0.35f, h * 0.35f, joint);
            }

            y += h;
        }
    }
}
