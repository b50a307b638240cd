/*
 * Draws a stone quay top into a rectangle: a shaded, textured ground, a strip of long coping
 * stones, and rows of setts that deepen towards the viewer. Joints and highlights are gathered
 * into two paths while the rows are laid out, then stroked together at the end. The caller's rng
 * sets the stone lengths and is advanced by the call.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Harbour;

/// <summary>
/// The granite top of a quay seen from the landward side: a coping of long dressed stones along the water's edge, and
/// setts behind it in rows that widen towards the viewer, flecked and worn.
/// </summary>
internal static class QuayPaving
{
    public static void Paint(SKCanvas canvas, SKRect area, SKColor stone, SeededRandom rng)
    {
        using (var shader = SKShader.CreateLinearGradient(new SKPoint(0, area.Top), new SKPoint(0, area.Bottom), [Ink.Lighten(stone, 0.08f), Ink.Darken(stone, 0.12f)], SKShaderTileMode.Clamp))
        using (var paint = new SKPaint { Shader = shader })
        {
            canvas.DrawRect(area, paint);
        }

        canvas.Save();
        canvas.ClipRect(area);
        Texture.Paint(canvas, area, Grain.Stone, stone, rng.NextUInt64());
        using var joint = Ink.Stroke(Ink.Darken(stone, 0.35f).WithAlpha(200), 1.6f);
        using var edge = Ink.Stroke(Ink.Lighten(stone, 0.3f).WithAlpha(150), 1.2f);
        // The joint colour is translucent. Stroking one combined path keeps crossings from
        // darkening twice, as separate lines would.
        using var joints = new SKPath();
        using var edges = new SKPath();
        var coping = 16f;
        joints.MoveTo(area.Left, area.Top + coping);
        joints.LineTo(area.Right, area.Top + coping);
        for (var x = area.Left + rng.Range(0, 120); x < area.Right; x += rng.Range(110, 170))
        {
            joints.MoveTo(x, area.Top);
            joints.LineTo(x, area.Top + coping);
        }

        var y = area.Top + coping;
        var row = 10f;
        while (y < area.Bottom)
        {
            var next = y + row;
            joints.MoveTo(area.Left, next);
            joints.LineTo(area.Right, next);
            edges.MoveTo(area.Left, y + 1.5f);
            edges.LineTo(area.Right, y + 1.5f);
            // Stone length follows row depth, so setts keep their proportions as rows grow: 18 to
            // 24 long in the first row, which is 10 deep.
            var length = row * rng.Range(1.8f, 2.4f);
            for (var x = area.Left + rng.Range(0, length); x < area.Right; x += length * rng.Range(0.8f, 1.2f))
            {
                joints.MoveTo(x, y);
                // Joints lean away from the scene's centre line for perspective. At 450 right of
                // centre, in a row 10 deep, the foot moves 5 outwards.
                joints.LineTo(x + ((x - (Scene.Width / 2)) * row / 900), next);
            }

            y = next;
            row *= 1.22f;
        }

        canvas.DrawPath(joints, joint);
        canvas.DrawPath(edges, edge);
        using var lip = Ink.Solid(Ink.Darken(stone, 0.45f));
        canvas.DrawRect(area.Left, area.Top - 2, area.Width, 4, lip);
        canvas.Restore();
    }
}
