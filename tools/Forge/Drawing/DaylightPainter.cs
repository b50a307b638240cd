using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing;

/// <summary>
/// Lays the light of the time of day over a finished scene: a cool bright morning from the top left, plain noon, a
/// warm low evening, a blue night. Both pictures of a puzzle get the same light, so it changes no difference; it is
/// kept mild enough that every change keeps most of its contrast.
/// </summary>
internal static class DaylightPainter
{
    public static void Paint(SKCanvas canvas, TimeOfDay time)
    {
        var (tint, glow) = time switch
        {
            TimeOfDay.Morning => (new SKColor(245, 248, 255), new SKColor(255, 250, 225, 60)),
            TimeOfDay.Evening => (new SKColor(255, 212, 172), new SKColor(255, 170, 90, 60)),
            TimeOfDay.Night => (new SKColor(188, 198, 238), new SKColor(120, 140, 220, 30)),
            _ => (SKColors.White, SKColors.Transparent),
        };
        if (time == TimeOfDay.Noon)
        {
            return;
        }

        var area = new SKRect(0, 0, Scene.Width, Scene.Height);
        using (var multiply = new SKPaint { Color = tint, BlendMode = SKBlendMode.Multiply })
        {
            canvas.DrawRect(area, multiply);
        }

        var from = time == TimeOfDay.Evening ? new SKPoint(Scene.Width, Scene.Height * 0.3f) : new SKPoint(0, 0);
        using var shader = SKShader.CreateRadialGradient(from, Scene.Width * 0.9f, [glow, glow.WithAlpha(0)], SKShaderTileMode.Clamp);
        using var light = new SKPaint { Shader = shader, BlendMode = SKBlendMode.Screen };
        canvas.DrawRect(area, light);
    }
}
