/*
 * Fills the ground with a vertical gradient and lays rows of stones over it down to the bottom of
 * the scene. Each row takes its size from its depth, and the random generator varies the width and
 * colour of each stone, so the same seed and arguments give the same paving.
 */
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
        using var sett = new SKPaint { IsAntialias = true };
        var row = 0;
        for (var y = top; y < Scene.Height; row++)
        {
            var depth = (y - top) / (Scene.Height - top);
            // Rows grow from 6 high at the top towards 36 at the bottom. The height never falls
            // below 6, so y always advances and the loop ends.
            var h = 6 + (depth * 30);
            var w = h * 1.7f;
            // Odd rows start half a stone to the left of the edge, which staggers the joints.
            for (var x = -(row % 2 * w / 2); x < Scene.Width;)
            {
                var width = w * rng.Range(0.75f, 1.25f);
                var rect = new SKRect(x + 1, y + 1, x + width - 1, y + h - 1);
                sett.Color = Ink.Vary(stone, rng, 0.16f);
                canvas.DrawRoundRect(rect, h * 0.35f, h * 0.35f, sett);
                canvas.DrawRoundRect(rect, h * 0.35f, h * 0.35f, joint);
                x += width;
            }

            y += h;
        }
    }
}
