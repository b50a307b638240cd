/*
 * Paints a mountain range between a highest summit line and a foot line, taking all its tones from
 * one colour. Paint scatters the summits, then for each one gets three ragged lines from Flank
 * (left edge, right edge and ridge line) and fills the lit body and the shaded face between them.
 * Summits above the snow line are passed to Snow along with the same three lines, so that rock and
 * snow share their edges. A band of mist over the feet comes last. Heights grow downwards, and the
 * foot must lie below every summit.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Campsite;

/// <summary>
/// A far range of high mountains: overlapping peaks with ragged flanks, each split by a ridge line into a lit face and a
/// face in shadow away from the light, streaked with gullies and capped with snow that runs down in tongues.
/// </summary>
internal static class PeakPainter
{
    public static void Paint(SKCanvas canvas, float foot, float highest, float lowest, SKColor colour, float lightSide, SeededRandom rng)
    {
        var peaks = new List<SKPoint>();
        // Summits start left of the picture and may run up to 120 past its right edge, so that
        // slopes cover both sides.
        for (var x = rng.Range(-80, 40); x < Scene.Width + 120; x += rng.Range(150, 260))
        {
            peaks.Add(new SKPoint(x, rng.Range(highest, lowest)));
        }

        var lit = Ink.Lighten(colour, 0.12f);
        var shade = Ink.Darken(colour, 0.22f);
        var snow = Ink.Lighten(colour, 0.82f);
        var snowShade = Ink.Mix(snow, shade, 0.35f);
        // For a band from 60 to 290 this gives 60 + 230 * 0.55 = 186.5, so summits lower than that
        // stay bare.
        var snowLine = highest + ((lowest - highest) * 0.55f);
        // The tallest summits are painted first and lower ones over them; the other way round, the
        // broad tall peaks would hide the small ones. The random draws in the loop follow this
        // order too.
        foreach (var peak in peaks.OrderBy(p => p.Y).ThenBy(p => p.X))
        {
            var height = foot - peak.Y;
            var left = peak.X - (height * rng.Range(1.0f, 1.5f));
            var right = peak.X + (height * rng.Range(1.0f, 1.5f));
            var leftFlank = Flank(peak, new SKPoint(left, foot), rng);
            var rightFlank = Flank(peak, new SKPoint(right, foot), rng);
            // The ridge line's foot leans away from the light, so the lit face is the broader one.
            // At a height of 400 and a light side of 1 it ends 140 to the right of the summit.
            var spine = Flank(peak, new SKPoint(peak.X + (lightSide * height * 0.35f), foot), rng);
            using (var body = new SKPath())
            {
                body.MoveTo(leftFlank[^1]);
                for (var i = leftFlank.Length - 2; i >= 0; i--)
                {
                    body.LineTo(leftFlank[i]);
                }

                foreach (var point in rightFlank.Skip(1))
                {
                    body.LineTo(point);
                }

                body.Close();
                using var fill = Ink.Solid(lit);
                canvas.DrawPath(body, fill);
            }

            // A positive light side means light from the left, so the right face is dark. Zero
            // falls in with the negative case and darkens the left.
            var away = lightSide > 0 ? rightFlank : leftFlank;
            using (var dark = new SKPath())
            {
                dark.MoveTo(spine[0]);
                foreach (var point in spine.Skip(1))
                {
                    dark.LineTo(point);
                }

                for (var i = away.Length - 1; i >= 0; i--)
                {
                    dark.LineTo(away[i]);
                }

                dark.Close();
                using var fill = Ink.Solid(shade);
                canvas.DrawPath(dark, fill);
            }

            if (peak.Y < snowLine)
            {
                Snow(canvas, peak, leftFlank, rightFlank, spine, snowLine, lightSide, snow, snowShade, rng);
            }
        }

        // The mist fades in over the lowest 45 per cent of the range. Clamping keeps everything
        // above that clear, although the rectangle covers the full height.
        using var mist = SKShader.CreateLinearGradient(new SKPoint(0, foot - ((foot - highest) * 0.45f)), new SKPoint(0, foot), [colour.WithAlpha(0), Ink.Lighten(colour, 0.3f).WithAlpha(200)], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = mist };
        canvas.DrawRect(0, highest, Scene.Width, foot - highest, paint);
    }

    /// <summary>A ragged line from a summit down to a foot, nudged sideways and along a little at each step.</summary>
    private static SKPoint[] Flank(SKPoint top, SKPoint bottom, SeededRandom rng)
    {
        const int Steps = 7;
        var points = new SKPoint[Steps + 1];
        for (var i = 0; i <= Steps; i++)
        {
            var t = (float)i / Steps;
            // The ends get no nudge, so all three lines meet exactly at the summit and reach the
            // foot line without gaps. Between them the nudge is at most 5 per cent of the height:
            // 20 sideways on a drop of 400, and half that along it.
            var jitter = (i == 0 || i == Steps) ? 0 : rng.Range(-1, 1) * (bottom.Y - top.Y) * 0.05f;
            points[i] = new SKPoint(top.X + ((bottom.X - top.X) * t) + jitter, top.Y + ((bottom.Y - top.Y) * t) + (jitter * 0.5f));
        }

        return points;
    }

    /// <summary>Snow from the summit down to near the snow line, ending in a ragged edge of tongues, shaded on the dark face.</summary>
    private static void Snow(SKCanvas canvas, SKPoint peak, SKPoint[] left, SKPoint[] right, SKPoint[] spine, float snowLine, float lightSide, SKColor snow, SKColor snowShade, SeededRandom rng)
    {
        // Callers must pass a summit above the snow line, or the depth would not be positive. The
        // random factor keeps neighbouring caps from ending at one level.
        var depth = (snowLine - peak.Y) * rng.Range(0.8f, 1.2f);
        // Finds the point a given distance down a flank by blending its two nearest corners. On a
        // drop of 400, going down 100 gives 0.25 * 7 = 1.75, three quarters of the way from corner
        // 1 to corner 2. Capping the index at the last but one lets the very foot resolve without
        // reading past the end.
        SKPoint At(SKPoint[] flank, float down)
        {
            var t = Math.Clamp(down / (flank[^1].Y - peak.Y), 0, 1);
            var index = t * (flank.Length - 1);
            var i = Math.Min(flank.Length - 2, (int)index);
            var f = index - i;
            return new SKPoint(flank[i].X + ((flank[i + 1].X - flank[i].X) * f), flank[i].Y + ((flank[i + 1].Y - flank[i].Y) * f));
        }

        var a = At(left, depth * rng.Range(0.6f, 1));
        var b = At(right, depth * rng.Range(0.6f, 1));
        using var cap = new SKPath();
        cap.MoveTo(peak);
        cap.LineTo(At(left, depth * 0.3f));
        cap.LineTo(a);
        for (var k = 1; k < 6; k++)
        {
            var t = k / 6f;
            var x = a.X + ((b.X - a.X) * t);
            // Even steps push the edge down into a tongue and odd ones pull it up. With a depth of
            // 100 a tongue hangs 18 to 42 lower, and a notch rises 9 to 21.
            var y = a.Y + ((b.Y - a.Y) * t) + ((k % 2 == 0 ? 0.6f : -0.3f) * depth * rng.Range(0.3f, 0.7f));
            cap.LineTo(x, y);
        }

        cap.LineTo(b);
        cap.LineTo(At(right, depth * 0.3f));
        cap.Close();
        using (var fill = Ink.Solid(snow))
        {
            canvas.DrawPath(cap, fill);
        }

        canvas.Save();
        // The shade polygon runs to the foot of the mountain, so it is cut to the cap. Restore
        // must follow, or later peaks would be clipped as well.
        canvas.ClipPath(cap, SKClipOperation.Intersect, true);
        using var dark = new SKPath();
        dark.MoveTo(spine[0]);
        foreach (var point in spine.Skip(1))
        {
            dark.LineTo(point);
        }

        var away = lightSide > 0 ? right : left;
        for (var i = away.Length - 1; i >= 0; i--)
        {
            dark.LineTo(away[i]);
        }

        dark.Close();
        using (var fill = Ink.Solid(snowShade))
        {
            canvas.DrawPath(dark, fill);
        }

        canvas.Restore();
    }
}
