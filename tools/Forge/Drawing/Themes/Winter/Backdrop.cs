/*
 * Paints the layers of a winter landscape straight onto a canvas. Sky, Mountains, Forest,
 * Snowfield and Snowfall each add one layer and keep no state between calls, so the caller decides
 * the order, and later layers cover earlier ones. Snowfield also lays a sledge trail, two lines of
 * footprints and the near drifts, using Trail for the routes and Nearness for the perspective.
 * Random values are used in the order they are drawn, so adding, removing or moving a draw changes
 * what follows for the same seed.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Winter;

/// <summary>
/// The pieces every winter background is painted from: a sky for the time of day with its sun or moon, far mountains
/// with snowy peaks, a band of distant forest, a snowfield with drifts and tracks, and snow falling behind it all.
/// Everything is seeded from the background's own random source, so both pictures of a puzzle get the same.
/// </summary>
internal static class Backdrop
{
    /// <summary>
    /// The horizon must lie below about 245, because the sun's height is drawn between 110 and 0.45
    /// of the horizon. The light side passed here should match the one given to Mountains, or the
    /// shaded faces will look towards the sun.
    /// </summary>
    public static void Sky(SKCanvas canvas, float horizon, TimeOfDay time, bool sunFromLeft, SeededRandom rng)
    {
        var (top, bottom) = time switch
        {
            TimeOfDay.Morning => (new SKColor(150, 188, 230), new SKColor(236, 224, 220)),
            TimeOfDay.Evening => (new SKColor(96, 110, 170), new SKColor(250, 190, 150)),
            TimeOfDay.Night => (new SKColor(18, 26, 62), new SKColor(70, 90, 140)),
            _ => (new SKColor(120, 170, 226), new SKColor(222, 234, 246)),
        };
        using (var shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, horizon), [top, bottom], SKShaderTileMode.Clamp))
        using (var paint = new SKPaint { Shader = shader })
        {
            // The sky runs 4 past the horizon so that no gap opens above the next layer. The
            // clamped gradient fills those rows with the bottom colour.
            canvas.DrawRect(0, 0, Scene.Width, horizon + 4, paint);
        }

        // This one position serves sun and moon alike. It is drawn before the night branch, so the
        // time of day does not move it.
        var sx = sunFromLeft ? rng.Range(160, 420) : rng.Range(1080, 1340);
        var sy = rng.Range(110, horizon * 0.45f);
        if (time == TimeOfDay.Night)
        {
            using var star = Ink.Solid(new SKColor(255, 255, 240, 220));
            // The stars use up random draws that a day sky does not, so the clouds below differ
            // between night and day for the same seed.
            for (var i = 0; i < 140; i++)
            {
                canvas.DrawCircle(rng.Range(0, Scene.Width), rng.Range(0, horizon * 0.8f), rng.Range(0.6f, 1.8f), star);
            }

            Disc(canvas, sx, sy, 38, new SKColor(250, 246, 220), new SKColor(250, 246, 220, 60));
            using var shadow = Ink.Solid(Ink.Mix(top, bottom, 0.2f));
            // A disc in a mix of the two sky colours is laid over the moon, shifted right and up.
            // It reaches past the moon's edge, leaving a crescent lit from the lower left.
            canvas.DrawCircle(sx + 16, sy - 8, 32, shadow);
        }
        else
        {
            var sun = time == TimeOfDay.Evening ? new SKColor(255, 200, 120) : new SKColor(255, 250, 226);
            Disc(canvas, sx, sy, 44, sun, sun.WithAlpha(70));
        }

        using var cloud = Ink.Solid(time == TimeOfDay.Night ? new SKColor(90, 104, 150, 110) : new SKColor(255, 255, 255, 150));
        for (var c = 0; c < 5; c++)
        {
            var cx = rng.Range(0, Scene.Width);
            var cy = rng.Range(60, horizon * 0.55f);
            for (var k = 0; k < 6; k++)
            {
                // The puffs of a cloud step 34 to the right and are at least 90 wide, so they
                // overlap and build up a denser middle. They share one flat base at cy + 14 while
                // their tops vary.
                canvas.DrawOval(new SKRect(cx + (k * 34) - 60, cy - rng.Range(10, 30), cx + (k * 34) + rng.Range(30, 70), cy + 14), cloud);
            }
        }
    }

    /// <summary>A ridge of mountains standing on <paramref name="baseY"/>, their peaks snow-capped, the faces away from the light in shade.</summary>
    public static void Mountains(SKCanvas canvas, float baseY, float height, SKColor rock, bool lightFromLeft, SeededRandom rng)
    {
        // One pass collects the outline, shaded faces and snow caps, but nothing is painted until
        // the outline is closed, since it also serves as the clip for the other two.
        using var ridge = new SKPath();
        using var shade = new SKPath();
        using var caps = new SKPath();
        ridge.MoveTo(0, baseY);
        var x = -40f;
        while (x < Scene.Width + 40)
        {
            var width = rng.Range(160, 320);
            // Peaks reach 0.55 to 1 of the height and the dips between them 0.15 to 0.4, so a peak
            // stands above its dips.
            var top = new SKPoint(x + (width * 0.5f), baseY - (height * rng.Range(0.55f, 1)));
            var next = new SKPoint(x + width, baseY - (height * rng.Range(0.15f, 0.4f)));
            ridge.LineTo(top);
            ridge.LineTo(next);
            // The shaded face starts at the peak and its foot lies 12% of the width away from the
            // light, which tilts the dividing line. With light from the right, the left dip is
            // only approximated at 0.2 of the height, and the clip trims whatever falls outside
            // the ridge.
            var foot = new SKPoint(top.X + ((lightFromLeft ? 1 : -1) * width * 0.12f), baseY);
            shade.MoveTo(top);
            shade.LineTo(lightFromLeft ? next : new SKPoint(x, baseY - (height * 0.2f)));
            shade.LineTo(lightFromLeft ? next.X : x, baseY);
            shade.LineTo(foot);
            shade.Close();
            // The cap is 28% as deep as the peak is high, with an uneven lower edge. A peak 100
            // high gets a cap 28 deep at its sides and about 25 to either side.
            var capDepth = (baseY - top.Y) * 0.28f;
            caps.MoveTo(top);
            caps.LineTo(top.X + (capDepth * 0.9f), top.Y + capDepth);
            caps.LineTo(top.X + (capDepth * 0.3f), top.Y + (capDepth * 0.8f));
            caps.LineTo(top.X, top.Y + (capDepth * 1.1f));
            caps.LineTo(top.X - (capDepth * 0.4f), top.Y + (capDepth * 0.75f));
            caps.LineTo(top.X - (capDepth * 0.9f), top.Y + capDepth);
            caps.Close();
            // The next mountain starts before this one ends. With a width of 200 it starts 120 to
            // 180 further on.
            x += width * rng.Range(0.6f, 0.9f);
        }

        // By now the last dip lies at least 40 past the right edge, so the closing line back to
        // the base falls outside the picture.
        ridge.LineTo(Scene.Width, baseY);
        ridge.Close();
        // The rock pales towards the base, which reads as haze in the distance.
        using (var shader = SKShader.CreateLinearGradient(new SKPoint(0, baseY - height), new SKPoint(0, baseY), [rock, Ink.Lighten(rock, 0.45f)], SKShaderTileMode.Clamp))
        using (var paint = new SKPaint { Shader = shader, IsAntialias = true })
        {
            canvas.DrawPath(ridge, paint);
        }

        canvas.Save();
        // From here to Restore paint lands only on the mountains. Shade goes first and snow
        // second, so that caps stay bright on the dark side too.
        canvas.ClipPath(ridge, SKClipOperation.Intersect, true);
        using (var dark = Ink.Solid(Ink.Darken(rock, 0.25f).WithAlpha(110)))
        {
            canvas.DrawPath(shade, dark);
        }

        using (var snow = Ink.Solid(new SKColor(240, 244, 252)))
        {
            canvas.DrawPath(caps, snow);
        }

        using (var gully = Ink.Stroke(new SKColor(240, 244, 252, 120), 2))
        {
            // Streaks are scattered without regard to the outline, and the clip removes those that
            // miss the rock.
            for (var i = 0; i < 30; i++)
            {
                var gx = rng.Range(0, Scene.Width);
                var gy = baseY - (height * rng.Range(0.2f, 0.7f));
                canvas.DrawLine(gx, gy, gx + rng.Range(-14, 14), gy + rng.Range(16, 40), gully);
            }
        }

        canvas.Restore();
    }

    /// <summary>A band of distant firs along <paramref name="baseY"/>, <paramref name="tall"/> high, in a hazy green.</summary>
    public static void Forest(SKCanvas canvas, float baseY, float tall, SKColor green, SeededRandom rng)
    {
        using var body = Ink.Solid(green);
        using var snow = Ink.Solid(Ink.Mix(green, new SKColor(245, 248, 255), 0.75f));
        // The step is a fraction of the height, so tall must be above zero or the loop would not
        // advance. At 50 high the trees stand 11 to 20 apart and are 14 to 26 wide, so many
        // overlap.
        for (var x = -20f; x < Scene.Width + 20; x += tall * rng.Range(0.22f, 0.4f))
        {
            var t = tall * rng.Range(0.6f, 1.1f);
            var half = t * 0.24f;
            using var tree = Ink.PolygonPath([new(x, baseY - t), new(x + half, baseY), new(x - half, baseY)]);
            canvas.DrawPath(tree, body);
            // At 0.7 of the tree's height the cap is 0.35 of the half-width to a side where the
            // tree is only 0.3, so the snow hangs slightly over the branches.
            using var cap = Ink.PolygonPath([new(x, baseY - t), new(x + (half * 0.35f), baseY - (t * 0.7f)), new(x, baseY - (t * 0.75f)), new(x - (half * 0.35f), baseY - (t * 0.68f))]);
            canvas.DrawPath(cap, snow);
        }

        // A strip from 2 above the base to 4 below it joins the feet of the trees into one band.
        canvas.DrawRect(0, baseY - 2, Scene.Width, 6, body);
    }

    /// <summary>Snow-covered ground from <paramref name="top"/> down: brighter near, with soft drift ridges, flecks and tracks.</summary>
    public static void Snowfield(SKCanvas canvas, float top, TimeOfDay time, SeededRandom rng)
    {
        // Only evening has a warm snow; night shares the blue-white pair with the rest. The top
        // must lie more than 10 above the bottom of the picture, since positions are drawn from
        // top + 10 and depths are divided by the distance between.
        var (far, near) = time == TimeOfDay.Evening
            ? (new SKColor(236, 222, 226), new SKColor(250, 244, 244))
            : (new SKColor(214, 226, 242), new SKColor(248, 250, 255));
        using (var shader = SKShader.CreateLinearGradient(new SKPoint(0, top), new SKPoint(0, Scene.Height), [far, near], SKShaderTileMode.Clamp))
        using (var paint = new SKPaint { Shader = shader })
        {
            canvas.DrawRect(0, top, Scene.Width, Scene.Height - top, paint);
        }

        using var shade = Ink.Solid(new SKColor(170, 190, 224, 70));
        using var shine = Ink.Solid(new SKColor(255, 255, 255, 150));
        for (var i = 0; i < 26; i++)
        {
            var y = rng.Range(top + 10, Scene.Height);
            // Depth runs from 0 at the far edge to 1 at the bottom, and sizes are scaled by 0.4 to
            // 1.4 with it. A drift half-width of 200 becomes 80 far away and 280 close by.
            var depth = (y - top) / (Scene.Height - top);
            var cx = rng.Range(-100, Scene.Width + 100);
            var rx = rng.Range(120, 320) * (0.4f + depth);
            var ry = rng.Range(6, 16) * (0.4f + depth);
            canvas.DrawOval(new SKRect(cx - rx, y - ry, cx + rx, y + ry), shade);
            // The light oval sits higher than the shaded one, so a drift looks bright on its crest
            // and blue beneath.
            canvas.DrawOval(new SKRect(cx - (rx * 0.9f), y - (ry * 1.6f), cx + (rx * 0.8f), y - (ry * 0.2f)), shine);
        }

        using var bush = Ink.Solid(new SKColor(120, 140, 140, 150));
        using var bushSnow = Ink.Solid(new SKColor(250, 252, 255, 200));
        for (var i = 0; i < 40; i++)
        {
            var y = top + rng.Range(4, 60);
            var x = rng.Range(0, Scene.Width);
            // Bushes keep to the first 60 below the far edge and double in size across it, from 4
            // to 9 at the top to 8 to 18 at the bottom.
            var s = rng.Range(4, 9) * (1 + ((y - top) / 60));
            canvas.DrawOval(new SKRect(x - s, y - s, x + s, y + (s * 0.3f)), bush);
            canvas.DrawOval(new SKRect(x - (s * 0.8f), y - (s * 1.1f), x + (s * 0.7f), y - (s * 0.4f)), bushSnow);
        }

        using var fleck = Ink.Solid(new SKColor(150, 170, 210, 90));
        for (var i = 0; i < 700; i++)
        {
            var y = rng.Range(top, Scene.Height);
            // Flecks grow from 0.6 high at the far edge to 2.2 at the bottom, and are 2.2 times as
            // wide as high.
            var s = 0.6f + (1.6f * (y - top) / (Scene.Height - top));
            var x = rng.Range(0, Scene.Width);
            canvas.DrawOval(new SKRect(x, y, x + (s * 2.2f), y + s), fleck);
        }

        // Tracks go on after the ground texture so that it does not cover them, with footprints
        // over the sledge grooves.
        var sled = Trail(top, rng);
        Runners(canvas, sled, top);
        for (var k = 0; k < 2; k++)
        {
            Footprints(canvas, Trail(top, rng), top, rng.Range(0.8f, 1.1f));
        }

        // The drifts come last and lie over the near ends of the tracks, so these seem to run out
        // from behind the snow.
        Drifts(canvas, rng);
    }

    /// <summary>Flakes of snow falling over the whole background, bigger lower down as if nearer.</summary>
    public static void Snowfall(SKCanvas canvas, int flakes, SeededRandom rng)
    {
        using var flake = Ink.Solid(new SKColor(255, 255, 255, 200));
        for (var i = 0; i < flakes; i++)
        {
            var y = rng.Range(0, Scene.Height);
            // The radius grows by up to 1.6 with y, so a flake is 0.8 to 1.6 at the top and 2.4 to
            // 3.2 at the bottom. That is why y is drawn before the call.
            canvas.DrawCircle(rng.Range(0, Scene.Width), y, rng.Range(0.8f, 1.6f) + (y / Scene.Height * 1.6f), flake);
        }
    }

    /// <summary>A way across the snowfield from the near edge of the picture to the far edge, where it goes into the trees.</summary>
    private static SKPath Trail(float top, SeededRandom rng)
    {
        var path = new SKPath();
        var near = rng.Range(100, Scene.Width - 100);
        var far = rng.Range(250, Scene.Width - 250);
        // The path runs from near to far, so distance 0 along it is at the viewer. It starts 20
        // below the picture, which hides its blunt end, and stops 4 below the far edge of the
        // snow.
        path.MoveTo(near, Scene.Height + 20);
        path.CubicTo(near + rng.Range(-400, 400), Scene.Height - 180, far + rng.Range(-300, 300), top + 120, far, top + 4);
        return path;
    }

    /// <summary>How near a height on the snowfield is: 0 at its far edge, 1 at the bottom of the picture.</summary>
    private static float Nearness(float y, float top) => Math.Clamp((y - top) / (Scene.Height - top), 0, 1);

    /// <summary>The two grooves a sledge's runners leave, wider apart and deeper nearer the viewer.</summary>
    private static void Runners(SKCanvas canvas, SKPath trail, float top)
    {
        using var measure = new SKPathMeasure(trail);
        using var groove = Ink.Stroke(new SKColor(130, 150, 196, 190), 3);
        using var lip = Ink.Stroke(new SKColor(255, 255, 255, 170), 1.5f);
        // The trail is walked once for each runner, -1 and 1 choosing the side.
        foreach (var side in new[] { -1f, 1f })
        {
            using var line = new SKPath();
            using var bank = new SKPath();
            for (var d = 0f; d <= measure.Length; d += 6)
            {
                measure.GetPositionAndTangent(d, out var at, out var tangent);
                // The distance from the middle shrinks from 19 to 3, so the grooves are 38 apart
                // close by and 6 apart far away. Only the spacing changes; the stroke widths stay
                // fixed.
                var spread = 3 + (16 * Nearness(at.Y, top));
                // Turning the unit tangent by a right angle gives the sideways direction. Where
                // the trail heads straight up, the tangent is (0, -1) and side 1 lies to the
                // right.
                var x = at.X - (tangent.Y * spread * side);
                var y = at.Y + (tangent.X * spread * side);
                if (d == 0)
                {
                    line.MoveTo(x, y);
                    bank.MoveTo(x, y + 2);
                }
                else
                {
                    line.LineTo(x, y);
                    bank.LineTo(x, y + 2);
                }
            }

            // The pale bank sits 2 lower and is painted first, so it shows as a lit lip under the
            // groove.
            canvas.DrawPath(bank, lip);
            canvas.DrawPath(line, groove);
        }
    }

    /// <summary>A walker's boot prints, left and right in turn, shrinking and paling into the distance.</summary>
    private static void Footprints(SKCanvas canvas, SKPath trail, float top, float stride)
    {
        using var measure = new SKPathMeasure(trail);
        using var print = Ink.Solid(new SKColor(120, 140, 190, 190));
        using var rim = Ink.Solid(new SKColor(255, 255, 255, 150));
        var step = 0;
        // The loop header counts the steps, while the distance is advanced at the end of the body,
        // because the stride depends on the size of the print just made.
        for (var d = 0f; d < measure.Length; step++)
        {
            measure.GetPositionAndTangent(d, out var at, out var tangent);
            var near = Nearness(at.Y, top);
            // Prints shrink from 14.5 to 2.5 in half-width. They stay level ovals and do not turn
            // with the trail, and both paints keep one colour throughout.
            var size = 2.5f + (12 * near);
            var side = step % 2 == 0 ? -1 : 1;
            var x = at.X - (tangent.Y * size * 0.8f * side);
            var y = at.Y + (tangent.X * size * 0.8f * side);
            canvas.DrawOval(new SKRect(x - size, y - (size * 0.42f), x + size, y + (size * 0.42f)), rim);
            // The dark print is smaller than the pale rim and 1 lower, so most of the rim shows
            // above it.
            canvas.DrawOval(new SKRect(x - (size * 0.8f), y - (size * 0.3f) + 1, x + (size * 0.8f), y + (size * 0.36f) + 1), print);
            // At a stride of 1 the steps go from about 46 close by to 8 far away. The floor of 6
            // keeps the loop moving even for a tiny stride.
            d += Math.Max(6, size * 3.2f * stride);
        }
    }

    /// <summary>Deep drifts along the bottom of the picture, each with a bright crest and a blue hollow in its lee.</summary>
    private static void Drifts(SKCanvas canvas, SeededRandom rng)
    {
        using var hollow = Ink.Solid(new SKColor(160, 180, 222, 150));
        using var crest = Ink.Solid(new SKColor(255, 255, 255, 150));
        for (var i = 0; i < 6; i++)
        {
            var cx = rng.Range(-80, Scene.Width + 80);
            var y = Scene.Height - rng.Range(0, 60);
            var rx = rng.Range(140, 300);
            var ry = rng.Range(22, 44);
            // The hollow reaches lower and a tenth further right than the crest painted over it,
            // so a blue edge is left along the bottom and right.
            canvas.DrawOval(new SKRect(cx - rx, y - (ry * 0.3f), cx + (rx * 1.1f), y + (ry * 1.2f)), hollow);
            canvas.DrawOval(new SKRect(cx - rx, y - ry, cx + rx, y + ry), crest);
        }
    }

    private static void Disc(SKCanvas canvas, float x, float y, float r, SKColor colour, SKColor halo)
    {
        // The glow spreads to three times the radius, 132 for the sun's 44. It fades to the same
        // colour at zero alpha, so the tint holds while it disappears, and the solid disc is then
        // painted on top.
        using (var shader = SKShader.CreateRadialGradient(new SKPoint(x, y), r * 3, [halo, halo.WithAlpha(0)], SKShaderTileMode.Clamp))
        using (var glow = new SKPaint { Shader = shader, IsAntialias = true })
        {
            canvas.DrawCircle(x, y, r * 3, glow);
        }

        using var paint = Ink.Solid(colour);
        canvas.DrawCircle(x, y, r, paint);
    }
}
