/*
 * Paints a beach as a sand gradient, a line of foam along the top edge, scattered pebbles and a
 * broken line of weed over them. The top of the area is treated as the far, wet side, and pebble
 * size grows with distance from it. Random draws run in a fixed order, so a given seed repeats the
 * same beach only while that order is kept.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Harbour;

/// <summary>A shingle beach in the foreground: sand between pebbles that grow with nearness, and a wrack line of weed at the tide's edge.</summary>
internal static class Shingle
{
    public static void Paint(SKCanvas canvas, SKRect area, Light light, SeededRandom rng)
    {
        var sand = light.Time == TimeOfDay.Night ? new SKColor(120, 116, 110) : new SKColor(206, 190, 156);
        using (var shader = SKShader.CreateLinearGradient(new SKPoint(0, area.Top), new SKPoint(0, area.Bottom), [Ink.Darken(sand, 0.15f), sand], SKShaderTileMode.Clamp))
        using (var paint = new SKPaint { Shader = shader })
        {
            canvas.DrawRect(area, paint);
        }

        using var foam = Ink.Stroke(new SKColor(246, 250, 252, 210), 3);
        canvas.DrawLine(area.Left, area.Top + 2, area.Right, area.Top + 2, foam);
        var stones = new[] { new SKColor(150, 146, 140), new SKColor(120, 110, 100), new SKColor(190, 182, 170), new SKColor(100, 100, 106) };
        using var dark = Ink.Solid(new SKColor(40, 34, 30, 70));
        // The number of pebbles is fixed, so a larger area is covered more thinly.
        for (var i = 0; i < 900; i++)
        {
            // Starting 6 below the top keeps pebble centres off the foam line; the area has to be
            // taller than that.
            var y = rng.Range(area.Top + 6, area.Bottom);
            var near = (y - area.Top) / area.Height;
            var x = rng.Range(area.Left, area.Right);
            // At the top edge the radius is 1.5, and at the bottom it lies between 4.5 and 10.5.
            var r = 1.5f + (near * rng.Range(3, 9));
            var rect = new SKRect(x - r, y - (r * 0.6f), x + r, y + (r * 0.6f));
            canvas.DrawOval(rect.Left + 1, rect.Top + 1, rect.Width / 2, rect.Height / 2, dark);
            using var stone = Ink.Solid(Ink.Vary(rng.Pick(stones), rng, 0.15f));
            canvas.DrawOval(rect, stone);
        }

        using var weed = Ink.Stroke(new SKColor(70, 76, 40, 200), 2.5f);
        using var wrack = new SKPath();
        // Steps of 6 to 20 against strands of 4 to 14 give both gaps and overlaps: a step of 15
        // after a level strand of 10 leaves 5 bare.
        for (var x = area.Left; x < area.Right; x += rng.Range(6, 20))
        {
            var y = area.Top + 24 + rng.Range(-5, 5);
            wrack.MoveTo(x, y);
            wrack.LineTo(x + rng.Range(4, 14), y + rng.Range(-3, 3));
        }

        canvas.DrawPath(wrack, weed);
    }
}
