/*
 * Draws a wall of four equal courses into a rectangle, each made of randomly sized and tinted
 * blocks. Texture goes over the blocks, joints over the texture, and a green fade over everything
 * near the bottom. The caller's rng is advanced by the call.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Harbour;

/// <summary>The face of a harbour wall between the street and the water: courses of squared stone, green with weed towards the tide line.</summary>
internal static class QuayWall
{
    public static void Paint(SKCanvas canvas, SKRect area, SKColor stone, SeededRandom rng)
    {
        using (var paint = Ink.Solid(stone))
        {
            canvas.DrawRect(area, paint);
        }

        canvas.Save();
        canvas.ClipRect(area);
        var course = area.Height / 4;
        using var joint = Ink.Stroke(Ink.Darken(stone, 0.4f), 1.4f);
        using var joints = new SKPath();
        for (var row = 0; row < 4; row++)
        {
            var y = area.Top + (row * course);
            joints.MoveTo(area.Left, y);
            joints.LineTo(area.Right, y);
            // A random start of up to 40 left of the area staggers the upright joints between
            // courses. Blocks overrun both ends, which the clip trims.
            for (var x = area.Left - rng.Range(0, 40); x < area.Right;)
            {
                var length = rng.Range(36, 60);
                using var block = Ink.Solid(Ink.Vary(stone, rng, 0.1f));
                canvas.DrawRect(x + 1, y + 1, length - 2, course - 2, block);
                joints.MoveTo(x, y);
                joints.LineTo(x, y + course);
                x += length;
            }
        }

        Texture.Paint(canvas, area, Grain.Stone, stone, rng.NextUInt64());
        canvas.DrawPath(joints, joint);
        // Covers the lowest one and a half courses: 30 for a wall 80 high. Clamp extends the
        // transparent first colour upwards, so filling the whole area leaves the upper wall
        // untinted.
        using var weed = SKShader.CreateLinearGradient(new SKPoint(0, area.Bottom - (course * 1.5f)), new SKPoint(0, area.Bottom), [new SKColor(50, 80, 40, 0), new SKColor(50, 80, 40, 200)], SKShaderTileMode.Clamp);
        using var paintWeed = new SKPaint { Shader = weed };
        canvas.DrawRect(area, paintWeed);
        canvas.Restore();
    }
}
