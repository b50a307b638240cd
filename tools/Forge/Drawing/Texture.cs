/*
 * Paint seeds a generator from the caller's seed and the grain, then hands the area to one painter
 * per grain. The painters size their strokes from the area's sides, clamped so that small and
 * large areas both stay readable, and lay them down half transparent over what is already there.
 * Strokes may run past the area, which is why the caller has to clip first. Wood, Leaves, Stone
 * and Fur depend on the order of their random draws: adding, removing or moving one changes the
 * picture for every seed.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing;

/// <summary>
/// Draws a grain over an area already clipped to its shape, in tones of its own colour, so a flat area gives the eye
/// something to search. Strokes are seeded: the same area with the same seed always gets the same grain.
/// </summary>
internal static class Texture
{
    public static void Paint(SKCanvas canvas, SKRect area, Grain grain, SKColor colour, ulong seed)
    {
        // Mixing in the grain's number gives two grains with the same seed different streams;
        // renumbering Grain would change existing pictures.
        var rng = new SeededRandom(SeededRandom.Mix(seed, (ulong)grain));
        switch (grain)
        {
            case Grain.Wood: Wood(canvas, area, colour, rng); break;
            case Grain.Fabric: Fabric(canvas, area, colour); break;
            case Grain.Leaves: Leaves(canvas, area, colour, rng); break;
            case Grain.Stone: Stone(canvas, area, colour, rng); break;
            case Grain.Fur: Fur(canvas, area, colour, rng); break;
            case Grain.Sheen: Sheen(canvas, area); break;
            case Grain.None: break;
        }
    }

    /// <summary>
    /// Wavy lines run along the longer side, with knots drawn over them.
    /// </summary>
    private static void Wood(SKCanvas canvas, SKRect area, SKColor colour, SeededRandom rng)
    {
        var along = area.Width >= area.Height;
        var length = along ? area.Width : area.Height;
        var across = along ? area.Height : area.Width;
        // A ninth of the short side, held between 2.5 and 9: 45 across gives 5, anything over 81
        // gives 9.
        var spacing = Math.Clamp(across / 9, 2.5f, 9);
        using var line = Ink.Stroke(Ink.Darken(colour, 0.22f).WithAlpha(120), Math.Max(0.7f, spacing * 0.16f));
        using var path = new SKPath();
        for (var t = spacing * rng.Range(0.2f, 0.8f); t < across; t += spacing * rng.Range(0.7f, 1.3f))
        {
            // 6.28 is about a full turn, so each line starts anywhere in its wave; a period of
            // 0.25 to 0.6 of the length gives roughly 1.7 to 4 waves.
            var phase = rng.Range(0, 6.28f);
            var wave = spacing * rng.Range(0.1f, 0.35f);
            var period = length * rng.Range(0.25f, 0.6f);
            // The step limits a line to about 40 segments: length 400 advances by 10, length 100
            // by the minimum of 4.
            for (var s = 0f; s <= length; s += Math.Max(4, length / 40))
            {
                var offset = t + (wave * MathF.Sin(phase + (s / period * 6.28f)));
                var point = along ? new SKPoint(area.Left + s, area.Top + offset) : new SKPoint(area.Left + offset, area.Top + s);
                if (s == 0)
                {
                    path.MoveTo(point);
                }
                else
                {
                    path.LineTo(point);
                }
            }
        }

        canvas.DrawPath(path, line);
        // One knot per 40000 square units, rounded down: 300 x 200 gets one, and a smaller area
        // than 40000 gets none.
        var knots = (int)(length * across / 40000);
        using var knot = Ink.Stroke(Ink.Darken(colour, 0.3f).WithAlpha(130), Math.Max(0.8f, spacing * 0.2f));
        for (var k = 0; k < knots; k++)
        {
            var cx = area.Left + rng.Range(0.1f, 0.9f) * area.Width;
            var cy = area.Top + rng.Range(0.1f, 0.9f) * area.Height;
            var r = spacing * rng.Range(0.5f, 1.0f);
            canvas.DrawOval(along ? new SKRect(cx - (r * 2), cy - r, cx + (r * 2), cy + r) : new SKRect(cx - r, cy - (r * 2), cx + r, cy + (r * 2)), knot);
        }
    }

    /// <summary>
    /// A regular weave that needs no random source: dark upright threads, then light level ones
    /// over them, starting from the area's own corner.
    /// </summary>
    private static void Fabric(SKCanvas canvas, SKRect area, SKColor colour)
    {
        var spacing = Math.Clamp(Math.Min(area.Width, area.Height) / 30, 2.2f, 4.5f);
        using var dark = Ink.Stroke(Ink.Darken(colour, 0.18f).WithAlpha(70), spacing * 0.3f);
        using var light = Ink.Stroke(Ink.Lighten(colour, 0.25f).WithAlpha(60), spacing * 0.3f);
        using var path = new SKPath();
        for (var x = area.Left; x < area.Right; x += spacing)
        {
            path.MoveTo(x, area.Top);
            path.LineTo(x, area.Bottom);
        }

        canvas.DrawPath(path, dark);
        // Without the reset the upright threads would be stroked again in the light tone.
        path.Reset();
        for (var y = area.Top + (spacing / 2); y < area.Bottom; y += spacing)
        {
            path.MoveTo(area.Left, y);
            path.LineTo(area.Right, y);
        }

        canvas.DrawPath(path, light);
    }

    /// <summary>
    /// Scatters rotated ovals, light towards the top and dark towards the bottom.
    /// </summary>
    private static void Leaves(SKCanvas canvas, SKRect area, SKColor colour, SeededRandom rng)
    {
        var size = Math.Clamp(Math.Min(area.Width, area.Height) / 9, 4, 16);
        // Coverage sets the number, capped at 900 to bound the work: 180 x 180 clamps size to 16
        // and gives 113 leaves.
        var count = (int)Math.Min(900, area.Width * area.Height / (size * size) * 0.9f);
        using var dark = Ink.Solid(Ink.Darken(colour, 0.22f).WithAlpha(150));
        using var light = Ink.Solid(Ink.Lighten(colour, 0.22f).WithAlpha(140));
        for (var i = 0; i < count; i++)
        {
            var cx = area.Left + (rng.Range(0, 1) * area.Width);
            var cy = area.Top + (rng.Range(0, 1) * area.Height);
            var s = size * rng.Range(0.6f, 1.2f);
            canvas.Save();
            canvas.RotateDegrees(rng.Range(0, 180), cx, cy);
            // The threshold is drawn anew for each leaf, so the top 30% is light, the bottom 30%
            // dark, and the tones mix in between instead of meeting at a line.
            canvas.DrawOval(new SKRect(cx - s, cy - (s * 0.42f), cx + s, cy + (s * 0.42f)), cy - area.Top < area.Height * rng.Range(0.3f, 0.7f) ? light : dark);
            canvas.Restore();
        }
    }

    /// <summary>
    /// Flattened specks, dark or light with equal chance; 210 x 140 gives size 20 and 36 specks,
    /// and the number stops at 400.
    /// </summary>
    private static void Stone(SKCanvas canvas, SKRect area, SKColor colour, SeededRandom rng)
    {
        var size = Math.Clamp(Math.Min(area.Width, area.Height) / 7, 3, 20);
        var count = (int)Math.Min(400, area.Width * area.Height / (size * size) * 0.5f);
        using var dark = Ink.Solid(Ink.Darken(colour, 0.14f).WithAlpha(120));
        using var light = Ink.Solid(Ink.Lighten(colour, 0.18f).WithAlpha(110));
        for (var i = 0; i < count; i++)
        {
            var cx = area.Left + (rng.Range(0, 1) * area.Width);
            var cy = area.Top + (rng.Range(0, 1) * area.Height);
            var s = size * rng.Range(0.15f, 0.6f);
            canvas.DrawOval(new SKRect(cx - s, cy - (s * 0.7f), cx + s, cy + (s * 0.7f)), rng.Chance(0.5) ? dark : light);
        }
    }

    /// <summary>
    /// Short hairs, each one size long from a random root; 100 x 100 gives size 10 and 150 hairs,
    /// with 1200 as the limit.
    /// </summary>
    private static void Fur(SKCanvas canvas, SKRect area, SKColor colour, SeededRandom rng)
    {
        var size = Math.Clamp(Math.Min(area.Width, area.Height) / 10, 3, 12);
        var count = (int)Math.Min(1200, area.Width * area.Height / (size * size) * 1.5f);
        using var dark = Ink.Stroke(Ink.Darken(colour, 0.25f).WithAlpha(120), Math.Max(0.7f, size * 0.14f));
        using var light = Ink.Stroke(Ink.Lighten(colour, 0.3f).WithAlpha(110), Math.Max(0.7f, size * 0.14f));
        for (var i = 0; i < count; i++)
        {
            var x = area.Left + (rng.Range(0, 1) * area.Width);
            var y = area.Top + (rng.Range(0, 1) * area.Height);
            // 1.57 is about a quarter turn, which points down since y grows downwards; hairs lean
            // up to 0.5 radians, about 29 degrees, to either side.
            var angle = rng.Range(-0.5f, 0.5f) + 1.57f;
            canvas.DrawLine(x, y, x + (MathF.Cos(angle) * size), y + (MathF.Sin(angle) * size), rng.Chance(0.5) ? dark : light);
        }
    }

    /// <summary>
    /// Two diagonal white bands, the first peaking at alpha 90, the second at 50, fading to nothing
    /// between and beyond them. Colours and positions pair up by index, so both arrays must keep
    /// the same length.
    /// </summary>
    private static void Sheen(SKCanvas canvas, SKRect area)
    {
        using var shader = SKShader.CreateLinearGradient(
            new SKPoint(area.Left, area.Top),
            new SKPoint(area.Right, area.Bottom),
            [SKColors.White.WithAlpha(0), SKColors.White.WithAlpha(90), SKColors.White.WithAlpha(0), SKColors.White.WithAlpha(50), SKColors.White.WithAlpha(0)],
            [0.15f, 0.3f, 0.45f, 0.62f, 0.75f],
            SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader, IsAntialias = true };
        canvas.DrawRect(area, paint);
    }
}
