/*
 * Paints a layout's ground from the line top down to the bottom of the scene, in layers that each
 * cover part of the one before: gradient, mottling, trail, blades, tufts, flowers, pebbles. Depth
 * comes from one ratio, 0 at top and 1 at the bottom edge, which scales sizes in most layers. The
 * layers draw from the same rng in turn, so changing a count or the order of draws alters what
 * follows for a given seed.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Campsite;

/// <summary>
/// The grass of the clearing from its far edge to the viewer's feet: a gradient from hazy far to rich near green,
/// mottled with patches, blades that grow with nearness, a worn earth path, tall tufts at the viewer's feet, tiny
/// flowers and pebbles.
/// </summary>
internal static class GroundPainter
{
    /// <summary>
    /// The value of top must lie above Scene.Height, since the depth ratio divides by their
    /// difference. With a null trail the earth layer is skipped along with its one draw from rng.
    /// </summary>
    public static void Paint(SKCanvas canvas, float top, SKColor grass, SKColor haze, SeededRandom rng, Trail? trail)
    {
        var area = new SKRect(0, top, Scene.Width, Scene.Height);
        using (var shader = SKShader.CreateLinearGradient(new SKPoint(0, top), new SKPoint(0, Scene.Height), [Ink.Mix(grass, haze, 0.35f), grass, Ink.Darken(grass, 0.15f)], [0, 0.5f, 1], SKShaderTileMode.Clamp))
        using (var paint = new SKPaint { Shader = shader })
        {
            canvas.DrawRect(area, paint);
        }

        using (var light = Ink.Solid(Ink.Lighten(grass, 0.12f).WithAlpha(90)))
        using (var dark = Ink.Solid(Ink.Darken(grass, 0.14f).WithAlpha(90)))
        {
            for (var i = 0; i < 70; i++)
            {
                var y = rng.Range(top, Scene.Height);
                var near = (y - top) / (Scene.Height - top);
                // Halfway down with a random factor of 1 the half-width is 40 + 70 = 110 and the
                // half-height 19.8, flat enough to read as lying on the ground.
                var rx = 40 + (near * 140 * rng.Range(0.5f, 1.2f));
                var x = rng.Range(0, Scene.Width);
                canvas.DrawOval(new SKRect(x - rx, y - (rx * 0.18f), x + rx, y + (rx * 0.18f)), rng.Chance(0.5) ? light : dark);
            }
        }

        if (trail is not null)
        {
            using var track = trail.Outline();
            var earth = Ink.Mix(new SKColor(170, 136, 96), haze, 0.1f);
            using var fill = Ink.Solid(earth);
            canvas.DrawPath(track, fill);
            canvas.Save();
            // The grain is painted over the outline's bounding rectangle, so the clip is what
            // keeps stone texture off the grass beside the trail. Restore must follow, or the
            // later layers would be clipped too.
            canvas.ClipPath(track, SKClipOperation.Intersect, true);
            Texture.Paint(canvas, track.Bounds, Grain.Stone, earth, rng.NextUInt64());
            canvas.Restore();
        }

        // Blades are gathered into two paths and stroked once each, which saves thousands of draw
        // calls and keeps crossing blades of one shade from darkening where they overlap.
        using var blades = new SKPath();
        using var lightBlades = new SKPath();
        for (var i = 0; i < 2600; i++)
        {
            var y = rng.Range(top + 4, Scene.Height);
            var near = (y - top) / (Scene.Height - top);
            var x = rng.Range(0, Scene.Width);
            // Blades run from about 3 long at the far edge to at most 3 + 16 * 1.2 = 22.2 at the
            // near one.
            var length = 3 + (near * 16 * rng.Range(0.5f, 1.2f));
            var lean = rng.Range(-0.4f, 0.4f) * length;
            var target = rng.Chance(0.55) ? blades : lightBlades;
            target.MoveTo(x, y);
            target.LineTo(x + lean, y - length);
        }

        using (var dark = Ink.Stroke(Ink.Darken(grass, 0.3f).WithAlpha(150), 1.3f))
        {
            canvas.DrawPath(blades, dark);
        }

        using (var light = Ink.Stroke(Ink.Lighten(grass, 0.25f).WithAlpha(140), 1.2f))
        {
            canvas.DrawPath(lightBlades, light);
        }

        using (var tuft = Ink.Stroke(Ink.Darken(grass, 0.25f), 2.2f))
        using (var tuftLight = Ink.Stroke(Ink.Lighten(grass, 0.2f), 1.8f))
        using (var tufts = new SKPath())
        using (var tuftsLight = new SKPath())
        {
            for (var i = 0; i < 46; i++)
            {
                var x = rng.Range(0, Scene.Width);
                var y = rng.Range(Scene.Height - 140, Scene.Height);
                var height = rng.Range(18, 40);
                for (var b = 0; b < 7; b++)
                {
                    var target = b % 2 == 0 ? tufts : tuftsLight;
                    // Seven blades fan out from roots 2 apart: for a height of 30 the tips lean
                    // from -12.6 to 12.6, with the fourth upright.
                    var lean = (b - 3) * height * 0.14f;
                    target.MoveTo(x + (b * 2), y);
                    target.QuadTo(x + (b * 2) + (lean * 0.3f), y - (height * 0.6f), x + (b * 2) + lean, y - (height * rng.Range(0.7f, 1)));
                }
            }

            canvas.DrawPath(tufts, tuft);
            canvas.DrawPath(tuftsLight, tuftLight);
        }

        SKColor[] petals = [new(250, 250, 240), new(250, 220, 80), new(220, 150, 220)];
        foreach (var petal in petals)
        {
            using var flower = Ink.Solid(Ink.Mix(petal, haze, 0.2f));
            for (var i = 0; i < 70; i++)
            {
                var y = rng.Range(top + 10, Scene.Height);
                var near = (y - top) / (Scene.Height - top);
                canvas.DrawCircle(rng.Range(0, Scene.Width), y, 1 + (near * 2.5f), flower);
            }
        }

        using var pebble = Ink.Solid(Ink.Mix(new SKColor(170, 166, 156), haze, 0.2f));
        using var pebbleShade = Ink.Solid(new SKColor(60, 60, 60, 90));
        for (var i = 0; i < 60; i++)
        {
            var y = rng.Range(top + 10, Scene.Height);
            var near = (y - top) / (Scene.Height - top);
            var x = rng.Range(0, Scene.Width);
            var r = 1.5f + (near * 5 * rng.Range(0.5f, 1.2f));
            // The shade reaches 0.5 r below the centre and the stone drawn over it only 0.3 r,
            // leaving a dark crescent under the pebble.
            canvas.DrawOval(new SKRect(x - r, y - (r * 0.3f), x + r, y + (r * 0.5f)), pebbleShade);
            canvas.DrawOval(new SKRect(x - r, y - (r * 0.6f), x + r, y + (r * 0.3f)), pebble);
        }
    }
}
