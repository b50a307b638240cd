/*
 * Paints the hazy far shore along the horizon straight onto the canvas, from back to front. Paint
 * lays two hill ranges through Hills, then scattered trees, a row of houses, a church and last the
 * strip of shore. Colours are mixed with HarbourSky.Haze for the light's time, save the windows at
 * night, which stay bright. Random values come in sequence from the one SeededRandom, so adding,
 * dropping or reordering a draw shifts everything painted after it.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Harbour;

/// <summary>
/// The far side of the bay on the horizon: two ranges of hills, fields and woods, and a small white town along the
/// shore with a church tower, all paled by the distance.
/// </summary>
internal static class FarShore
{
    private static readonly SKColor[] Walls = [new(246, 244, 236), new(236, 214, 180), new(210, 220, 230), new(236, 200, 196)];

    public static void Paint(SKCanvas canvas, float horizon, Light light, SeededRandom rng, float from = 0, float to = Scene.Width)
    {
        var haze = HarbourSky.Haze(light.Time);
        var green = light.Time == TimeOfDay.Night ? new SKColor(40, 54, 60) : new SKColor(96, 128, 92);
        // The taller range goes first and takes more haze, 0.7 against 0.45, so the lower one in
        // front hides its foot and looks nearer.
        Hills(canvas, horizon, 95, Ink.Mix(green, haze, 0.7f), rng, from, to);
        Hills(canvas, horizon, 55, Ink.Mix(green, haze, 0.45f), rng, from, to);
        using var tree = Ink.Solid(Ink.Mix(Ink.Darken(green, 0.3f), haze, 0.4f));
        for (var i = 0; i < 70; i++)
        {
            var x = rng.Range(from, to);
            var y = horizon - rng.Range(4, 40);
            canvas.DrawOval(new SKRect(x - 6, y - 5, x + 6, y + 5), tree);
        }

        var start = rng.Range(from, from + ((to - from) * 0.4f));
        var end = Math.Min(to, start + rng.Range(300, 600));
        using var roof = Ink.Solid(Ink.Mix(new SKColor(150, 80, 64), haze, 0.45f));
        using var slate = Ink.Solid(Ink.Mix(new SKColor(80, 86, 100), haze, 0.45f));
        using var window = Ink.Solid(light.Time == TimeOfDay.Night ? new SKColor(255, 220, 130) : Ink.Mix(new SKColor(60, 70, 90), haze, 0.4f));
        // No step in the header: each house moves x on by its own width plus a gap of up to 4. The
        // width is at least 10, so the loop ends, though the last house may run a little past end.
        for (var x = start; x < end;)
        {
            var w = rng.Range(10, 18);
            var h = rng.Range(9, 16);
            var y = horizon - rng.Range(0, 10);
            using var wall = Ink.Solid(Ink.Mix(rng.Pick(Walls), haze, 0.35f));
            canvas.DrawRect(x, y - h, w, h, wall);
            using var top = Ink.PolygonPath([new(x - 1, y - h), new(x + (w / 2), y - h - (w * 0.4f)), new(x + w + 1, y - h)]);
            canvas.DrawPath(top, rng.Chance(0.5) ? roof : slate);
            canvas.DrawRect(x + (w * 0.3f), y - (h * 0.6f), 2, 2, window);
            x += w + rng.Range(0, 4);
        }

        var church = rng.Range(start, end);
        using var stone = Ink.Solid(Ink.Mix(new SKColor(200, 196, 186), haze, 0.35f));
        // The tower stops at horizon - 2, just where the shore strip begins.
        canvas.DrawRect(church - 5, horizon - 46, 10, 44, stone);
        using var spire = Ink.PolygonPath([new(church - 6, horizon - 46), new(church, horizon - 66), new(church + 6, horizon - 46)]);
        canvas.DrawPath(spire, slate);
        using var shore = Ink.Solid(Ink.Mix(new SKColor(200, 186, 150), haze, 0.4f));
        canvas.DrawRect(from, horizon - 2, to - from, 3, shore);
    }

    private static void Hills(SKCanvas canvas, float horizon, float height, SKColor colour, SeededRandom rng, float from, float to)
    {
        using var path = new SKPath();
        path.MoveTo(from, horizon + 1);
        var phase = rng.Range(0, 6.28f);
        var phase2 = rng.Range(0, 6.28f);
        // Going on to to + 20 makes the outline reach the right edge even when the span is no
        // multiple of 20.
        for (var x = from; x <= to + 20; x += 20)
        {
            // The factor stays between 0.1 and 1, as 0.55 is swung by at most 0.3 + 0.15. A height
            // of 95 thus gives hills of 9.5 to 95, which never dip below the horizon.
            var y = horizon - (height * (0.55f + (0.3f * MathF.Sin(phase + (x / 260))) + (0.15f * MathF.Sin(phase2 + (x / 90)))));
            path.LineTo(x, y);
        }

        path.LineTo(to, horizon + 1);
        path.Close();
        using var paint = Ink.Solid(colour);
        canvas.DrawPath(path, paint);
        canvas.Save();
        // The clip keeps the leaf texture, painted over the path's whole bounding box, inside the
        // hill outline; Restore lifts it again.
        canvas.ClipPath(path, SKClipOperation.Intersect, true);
        Texture.Paint(canvas, path.Bounds, Grain.Leaves, colour, rng.NextUInt64());
        canvas.Restore();
    }
}
