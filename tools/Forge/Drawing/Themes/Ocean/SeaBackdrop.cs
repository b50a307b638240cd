/*
 * Paints a whole underwater background onto a canvas, from back to front, so that each layer
 * covers the feet of the one before. Paint fixes the order: water, surface and light shafts first,
 * then far scenery and fish, then the sand over their lower edges, and last the items standing on
 * the sand and the drifting specks. The layers share the Horizon height and one random generator,
 * which is handed from step to step. Adding, removing or reordering a draw from it therefore
 * changes everything painted afterwards. The place selects the scenery and the backline, while the
 * palette tints nearly all layers.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Ocean;

/// <summary>
/// Paints the sea behind every thing: water darkening with depth under a rippling surface, shafts of light slanting
/// down from the light's side, a hazy far scenery on the horizon of the sea bed, and sand with ripples, pebbles and
/// dancing light that grow coarser towards the front.
/// </summary>
internal static class SeaBackdrop
{
    /// <summary>Where the sea bed meets the water far away.</summary>
    public const float Horizon = 560;

    public static void Paint(SKCanvas canvas, SeaPalette sea, OceanPlace place, Light light, SeededRandom rng)
    {
        Water(canvas, sea);
        Surface(canvas, sea, rng);
        Rays(canvas, light, rng);
        Scenery(canvas, sea, place, rng);
        Shoals(canvas, sea, rng);
        // Must follow Scenery, whose shapes reach below the horizon and rely on the sand to cover
        // their bases.
        Sand(canvas, sea, light, rng);
        Backline(canvas, sea, place, rng);
        Motes(canvas, rng);
    }

    private static void Water(SKCanvas canvas, SeaPalette sea)
    {
        // The gradient runs 40 past the horizon because the sand's wavy edge lies up to 20 below
        // it; stopping at the horizon would leave a bare strip. The middle stop falls at 0.45 *
        // 600 = 270.
        using var shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, Horizon + 40), [sea.Surface, sea.Haze, sea.Deep], [0, 0.45f, 1], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawRect(0, 0, Scene.Width, Horizon + 40, paint);
    }

    /// <summary>The underside of the waves: a band of bright, broken ripple lines at the top.</summary>
    private static void Surface(SKCanvas canvas, SeaPalette sea, SeededRandom rng)
    {
        // Fades to the same colour with zero alpha, so the band melts into the water without a
        // visible lower edge.
        using var glow = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, 90), [Ink.Lighten(sea.Surface, 0.5f), Ink.Lighten(sea.Surface, 0.5f).WithAlpha(0)], SKShaderTileMode.Clamp);
        using (var band = new SKPaint { Shader = glow })
        {
            canvas.DrawRect(0, 0, Scene.Width, 90, band);
        }

        using var line = Ink.Stroke(Ink.Lighten(sea.Surface, 0.7f).WithAlpha(150), 2.2f);
        using var path = new SKPath();
        for (var row = 0; row < 7; row++)
        {
            // Squaring the row widens the gaps downwards: 8, 10.6, 18.4, 31.4, 49.6, 73 and 101.6.
            // Dashes lengthen with them, so the rows seem to come closer.
            var y = 8 + (row * row * 2.6f);
            var step = 26 + (row * 8);
            // Starts up to 40 left of the canvas so that the rows do not line up at the edge. The
            // advance is at least 0.8 of a step and a dash at most 0.8, so dashes in one row do
            // not overlap.
            for (var x = rng.Range(-40, 0); x < Scene.Width; x += step * rng.Range(0.8f, 1.4f))
            {
                var length = step * rng.Range(0.4f, 0.8f);
                path.MoveTo(x, y + rng.Range(-3, 3));
                path.QuadTo(x + (length / 2), y + rng.Range(-6, 6), x + length, y + rng.Range(-3, 3));
            }
        }

        canvas.DrawPath(path, line);
    }

    /// <summary>Soft shafts of light fanning down through the water from the side the light comes from.</summary>
    private static void Rays(SKCanvas canvas, Light light, SeededRandom rng)
    {
        // The sign of light.Side sets the lean: a positive value carries the lower end of a shaft
        // to the right, a negative one to the left.
        var slant = light.Side * 260;
        for (var i = 0; i < 7; i++)
        {
            var x = rng.Range(0, Scene.Width);
            var width = rng.Range(40, 120);
            var length = rng.Range(520, 900);
            // The gradient ends exactly at the shaft's length, so the lower edge of the polygon is
            // already fully transparent and does not show as a cut.
            using var shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, length), [SKColors.White.WithAlpha((byte)rng.Range(30, 60)), SKColors.White.WithAlpha(0)], SKShaderTileMode.Clamp);
            using var paint = new SKPaint { Shader = shader, IsAntialias = true };
            // The top is one width across and the bottom two, which gives the fanning. Each shaft
            // is drawn by itself, so crossing shafts add up to brighter water.
            using var ray = Ink.PolygonPath([new(x - width / 2, 0), new(x + width / 2, 0), new(x + slant + width, length), new(x + slant - width, length)]);
            canvas.DrawPath(ray, paint);
        }
    }

    /// <summary>What lies far off on the horizon, drawn in the haze: reef mounds, rocks and a wreck's mast, kelp, or ruins.</summary>
    private static void Scenery(SKCanvas canvas, SeaPalette sea, OceanPlace place, SeededRandom rng)
    {
        var far = Ink.Mix(sea.Deep, sea.Haze, 0.35f);
        var near = Ink.Mix(sea.Deep, Ink.Darken(sea.Deep, 0.3f), 0.5f);
        using var farPaint = Ink.Solid(far);
        using var nearPaint = Ink.Solid(near);
        // One path serves several shapes in turn, so it has to be reset after a draw where the
        // next shape needs another paint; otherwise the earlier outline would be painted again.
        using var path = new SKPath();
        switch (place)
        {
            case OceanPlace.Reef:
                Mounds(path, Horizon + 10, 40, 110, 60, rng);
                canvas.DrawPath(path, farPaint);
                path.Reset();
                for (var i = 0; i < 14; i++)
                {
                    var x = rng.Range(0, Scene.Width);
                    var height = rng.Range(30, 90);
                    Branches(path, x, Horizon + 20, height, rng);
                }

                // Branches leaves open curves, which need a stroke; a fill would turn each twig
                // into a sliver.
                using (var coral = Ink.Stroke(near, 7))
                {
                    canvas.DrawPath(path, coral);
                }

                break;
            case OceanPlace.Wreck:
                Mounds(path, Horizon + 10, 60, 160, 40, rng);
                canvas.DrawPath(path, farPaint);
                path.Reset();
                // The hull, mast and crossbar are all offsets from this one x, so the wreck moves
                // as a whole. The hull spans from 170 left of it to 190 right of it.
                var mast = rng.Range(250, 1250);
                path.AddPoly([new(mast - 170, Horizon + 12), new(mast - 150, Horizon - 40), new(mast + 160, Horizon - 55), new(mast + 190, Horizon + 12)]);
                path.AddPoly([new(mast - 4, Horizon - 50), new(mast + 30, Horizon - 250), new(mast + 38, Horizon - 248), new(mast + 6, Horizon - 50)]);
                path.AddPoly([new(mast - 30, Horizon - 190), new(mast + 70, Horizon - 205), new(mast + 70, Horizon - 198), new(mast - 30, Horizon - 183)]);
                canvas.DrawPath(path, nearPaint);
                break;
            case OceanPlace.Kelp:
                using (var stalk = Ink.Stroke(far, 5))
                using (var blade = Ink.Solid(far))
                {
                    for (var i = 0; i < 22; i++)
                    {
                        var x = rng.Range(0, Scene.Width);
                        var bend = rng.Range(-40, 40);
                        path.Reset();
                        path.MoveTo(x, Horizon + 20);
                        path.QuadTo(x + bend, Horizon * 0.5f, x + rng.Range(-20, 20), rng.Range(20, 160));
                        canvas.DrawPath(path, stalk);
                        // Leaves stop at 160 because a stalk may end as low as that; going higher
                        // could leave leaves floating above a short stalk.
                        for (var y = Horizon; y > 160; y -= rng.Range(50, 80))
                        {
                            var t = (Horizon + 20 - y) / Horizon;
                            // Follows the sideways bow of the stalk's quadratic curve, using
                            // height as the parameter and ignoring the small drift of the tip. At
                            // y = 300, t is 280 / 560 = 0.5, which puts the leaf at x plus half of
                            // bend.
                            var bx = x + (bend * 2 * t * (1 - t));
                            var side = rng.Chance(0.5) ? 1 : -1;
                            // The oval spans 34 to one side of the stalk, with its inner end
                            // touching it.
                            canvas.DrawOval(new SKRect(bx + (side > 0 ? 0 : -34), y - 8, bx + (side > 0 ? 34 : 0), y + 8), blade);
                        }
                    }
                }

                Mounds(path, Horizon + 10, 30, 90, 50, rng);
                canvas.DrawPath(path, nearPaint);
                break;
            case OceanPlace.Ruins:
                Mounds(path, Horizon + 10, 20, 60, 80, rng);
                canvas.DrawPath(path, farPaint);
                path.Reset();
                Temple(path, rng.Range(150, 650), rng);
                using (var temple = Ink.Solid(Ink.Mix(sea.Deep, sea.Haze, 0.15f)))
                {
                    canvas.DrawPath(path, temple);
                }

                break;
        }
    }

    /// <summary>A half-fallen temple front: steps, a row of columns (some broken short), a beam and what is left of its gable.</summary>
    private static void Temple(SKPath path, float left, SeededRandom rng)
    {
        const float Columns = 7;
        const float Spacing = 100;
        // Right edge of the last column: six spacings of 100 plus the column's own width of 40.
        var right = left + ((Columns - 1) * Spacing) + 40;
        path.AddRect(new SKRect(left - 30, Horizon - 10, right + 30, Horizon + 14));
        path.AddRect(new SKRect(left - 15, Horizon - 22, right + 15, Horizon - 8));
        var standing = rng.Between(3, 5);
        for (var i = 0; i < Columns; i++)
        {
            var x = left + (i * Spacing);
            var whole = i < standing;
            // Only broken columns draw a random height, so the number of draws depends on
            // standing.
            var top = whole ? Horizon - 250 : Horizon - rng.Range(60, 170);
            path.AddRect(new SKRect(x, top, x + 40, Horizon - 20));
            if (whole)
            {
                // The capital's top is at Horizon - 264, exactly where the beam's underside lies;
                // change these heights together.
                path.AddRect(new SKRect(x - 8, top - 14, x + 48, top));
            }
        }

        // Ends at the right edge of the last whole column's capital. With four standing, that is
        // left + 300 + 48.
        var beam = left + ((standing - 1) * Spacing) + 48;
        path.AddRect(new SKRect(left - 10, Horizon - 290, beam, Horizon - 264));
        // The peak is at the middle of the beam, and the right end is cut off 10 above it instead
        // of tapering to a point.
        path.AddPoly([new(left - 14, Horizon - 290), new(left + ((beam - left) * 0.5f), Horizon - 350), new(beam, Horizon - 300), new(beam, Horizon - 290)]);
    }

    /// <summary>
    /// Appends one closed outline of uneven humps across the canvas. The points between humps rise
    /// 0.3 * low to low above the baseline and the control points low to high, so with low not
    /// above high a hump never sags below its ends. A curve passes below its control point: with 40
    /// and 110 the middle of a hump reaches at most 0.5 * 110 + 0.5 * 40 = 75.
    /// </summary>
    private static void Mounds(SKPath path, float baseline, float low, float high, float step, SeededRandom rng)
    {
        // The outline closes 20 below the baseline. Callers pass Horizon + 10, which puts this
        // edge at 590, beneath the sand's highest starting line of 580.
        path.MoveTo(0, baseline + 20);
        for (var x = 0f; x <= Scene.Width + step; x += step * rng.Range(0.7f, 1.3f))
        {
            path.QuadTo(x - (step / 2), baseline - rng.Range(low, high), x, baseline - rng.Range(low * 0.3f, low));
        }

        path.LineTo(Scene.Width, baseline + 20);
        path.Close();
    }

    /// <summary>
    /// Adds four curves from a common root, each 0.6 to 1 times the height tall and ending up to
    /// half the height to either side. The caller strokes them.
    /// </summary>
    private static void Branches(SKPath path, float x, float y, float height, SeededRandom rng)
    {
        for (var i = 0; i < 4; i++)
        {
            path.MoveTo(x, y);
            path.QuadTo(x + rng.Range(-10, 10), y - (height * 0.5f), x + rng.Range(-height * 0.5f, height * 0.5f), y - (height * rng.Range(0.6f, 1)));
        }
    }

    /// <summary>The sea bed: sand paling into the haze far off, ripples that widen towards the front, pebbles, and light patches.</summary>
    private static void Sand(SKCanvas canvas, SeaPalette sea, Light light, SeededRandom rng)
    {
        var far = Ink.Mix(sea.Sand, sea.Haze, 0.55f);
        using (var shader = SKShader.CreateLinearGradient(new SKPoint(0, Horizon), new SKPoint(0, Scene.Height), [far, sea.Sand, Ink.Darken(sea.Sand, 0.12f)], [0, 0.55f, 1], SKShaderTileMode.Clamp))
        using (var paint = new SKPaint { Shader = shader })
        using (var bed = new SKPath())
        {
            bed.MoveTo(0, Horizon + 20);
            for (var x = 0f; x <= Scene.Width; x += 100)
            {
                // The edge waves between 4 and 20 below the horizon, so the sand does not start
                // with a ruler-straight line.
                bed.LineTo(x, Horizon + 12 + (8 * MathF.Sin(x * 0.01f)));
            }

            bed.LineTo(Scene.Width, Scene.Height);
            bed.LineTo(0, Scene.Height);
            bed.Close();
            canvas.DrawPath(bed, paint);
        }

        for (var i = 0; i < 16; i++)
        {
            var y = rng.Range(Horizon + 40, Scene.Height);
            // Depth as a fraction, 0 at the horizon and 1 at the bottom edge. The size factor 0.4
            // + near thus grows from about 0.4 to 1.4 towards the viewer.
            var near = (y - Horizon) / (Scene.Height - Horizon);
            var (rx, ry) = (rng.Range(80, 220) * (0.4f + near), rng.Range(14, 40) * (0.4f + near));
            var x = rng.Range(0, Scene.Width);
            var tone = rng.Chance(0.5) ? Ink.Darken(sea.Sand, 0.12f) : Ink.Lighten(sea.Sand, 0.18f);
            // Built on a unit circle around the origin; the translation and scaling below stretch
            // circle and gradient together into a soft ellipse. Translate has to come before
            // Scale, or the position would be scaled too.
            using var patch = SKShader.CreateRadialGradient(new SKPoint(0, 0), 1, [tone.WithAlpha(120), tone.WithAlpha(0)], SKShaderTileMode.Clamp);
            using var paint = new SKPaint { Shader = patch, IsAntialias = true };
            canvas.Save();
            canvas.Translate(x, y);
            canvas.Scale(rx, ry);
            canvas.DrawCircle(0, 0, 1, paint);
            canvas.Restore();
        }

        using var ripples = new SKPath();
        using var crests = new SKPath();
        // Rows spread out with distance from the horizon, which makes the ground look flat: the
        // gap is 7.7 at y = 588 and 24 at y = 860.
        for (var y = Horizon + 28f; y < Scene.Height; y += 6 + ((y - Horizon) * 0.06f))
        {
            var depth = (y - Horizon) / (Scene.Height - Horizon);
            var step = 30 + (depth * 90);
            for (var x = rng.Range(-step, 0); x < Scene.Width; x += step * rng.Range(1.1f, 2.2f))
            {
                // Ripples may overlap, as a length can exceed the advance. Gathering them in one
                // path keeps the translucent stroke from darkening where they cross.
                var length = step * rng.Range(0.8f, 1.6f);
                var sag = 2 + (depth * 8);
                ripples.MoveTo(x, y);
                ripples.QuadTo(x + (length / 2), y + sag, x + length, y);
                // Each crest repeats its ripple slightly higher, by 1.5 at the horizon up to 3.5
                // in front, so the light line sits on the rim of the dark one.
                crests.MoveTo(x + (light.Side * 2), y - 1.5f - (depth * 2));
                crests.QuadTo(x + (length / 2), y + sag - 1.5f - (depth * 2), x + length, y - 1.5f - (depth * 2));
            }
        }

        using (var dark = Ink.Stroke(Ink.Darken(sea.Sand, 0.22f).WithAlpha(120), 1.8f))
        {
            canvas.DrawPath(ripples, dark);
        }

        using (var lit = Ink.Stroke(Ink.Lighten(sea.Sand, 0.35f).WithAlpha(110), 1.4f))
        {
            canvas.DrawPath(crests, lit);
        }

        using var pebble = Ink.Solid(Ink.Darken(sea.Sand, 0.3f).WithAlpha(150));
        using var shell = Ink.Solid(Ink.Lighten(sea.Sand, 0.45f).WithAlpha(170));
        for (var i = 0; i < 260; i++)
        {
            var y = rng.Range(Horizon + 30, Scene.Height);
            // Grows from about 1 far off to between 3 and 7 at the bottom edge.
            var size = 1 + ((y - Horizon) / (Scene.Height - Horizon) * rng.Range(2, 6));
            var x = rng.Range(0, Scene.Width);
            canvas.DrawOval(new SKRect(x - size, y - (size * 0.6f), x + size, y + (size * 0.6f)), rng.Chance(0.6) ? pebble : shell);
        }

        // Comes before the light net so that the bright lines also run over the weed and stones.
        Tufts(canvas, sea, rng);
        using var caustic = Ink.Stroke(SKColors.White.WithAlpha(46), 3);
        using var net = new SKPath();
        for (var i = 0; i < 90; i++)
        {
            var y = rng.Range(Horizon + 40, Scene.Height);
            var size = 8 + ((y - Horizon) * 0.07f);
            var x = rng.Range(0, Scene.Width);
            // Each mark is an open hook: over to the right, then back underneath to the left. At y
            // = 860 its half width is 8 + 300 * 0.07 = 29.
            net.MoveTo(x - size, y);
            net.QuadTo(x, y - (size * 0.5f), x + size, y + (size * 0.1f));
            net.QuadTo(x + (size * 0.4f), y + (size * 0.5f), x - (size * 0.3f), y + (size * 0.3f));
        }

        canvas.DrawPath(net, caustic);
    }

    /// <summary>Low stones and tufts of weed strewn over the sand, larger and clearer towards the front.</summary>
    private static void Tufts(SKCanvas canvas, SeaPalette sea, SeededRandom rng)
    {
        var weed = new SKColor(96, 140, 70);
        var stone = Ink.Darken(sea.Sand, 0.2f);
        var far = Ink.Mix(sea.Sand, sea.Haze, 0.55f);
        for (var i = 0; i < 70; i++)
        {
            var y = rng.Range(Horizon + 30, Scene.Height - 10);
            var near = (y - Horizon) / (Scene.Height - Horizon);
            var size = 6 + (near * 26);
            var x = rng.Range(0, Scene.Width);
            // Up to half haze at the horizon and none at the front, so distant items pale into the
            // water.
            var haze = 0.5f * (1 - near);
            if (rng.Chance(0.65))
            {
                using var blade = Ink.Stroke(Ink.Mix(Ink.Vary(weed, rng, 0.25f), sea.Haze, haze), Math.Max(1, size * 0.12f));
                using var tuft = new SKPath();
                for (var b = 0; b < 5; b++)
                {
                    // Taking 2 from b gives -2 to 2, fanning the blades evenly about x; the tips
                    // spread wider than the roots and get random sway.
                    tuft.MoveTo(x + ((b - 2) * size * 0.12f), y);
                    tuft.QuadTo(x + ((b - 2) * size * 0.2f), y - (size * 0.6f), x + ((b - 2) * size * 0.35f) + rng.Range(-size * 0.2f, size * 0.2f), y - (size * rng.Range(0.8f, 1.3f)));
                }

                canvas.DrawPath(tuft, blade);
            }
            else
            {
                var colour = Ink.Mix(Ink.Vary(stone, rng, 0.2f), far, haze);
                using var body = Ink.Solid(colour);
                using var lit = Ink.Solid(Ink.Lighten(colour, 0.3f).WithAlpha(200));
                using var shade = Ink.Solid(Ink.Darken(sea.Sand, 0.35f).WithAlpha(90));
                // The shadow goes first and reaches 1.2 sizes to the right, so that a rim shows
                // beyond the stone covering it.
                canvas.DrawOval(new SKRect(x - size, y - (size * 0.12f), x + (size * 1.2f), y + (size * 0.16f)), shade);
                canvas.DrawOval(new SKRect(x - size, y - (size * 0.7f), x + size, y + (size * 0.1f)), body);
                canvas.DrawOval(new SKRect(x - (size * 0.7f), y - (size * 0.62f), x + (size * 0.2f), y - (size * 0.3f)), lit);
            }
        }
    }

    /// <summary>Shoals of small fish far off in the blue, no more than shapes in the haze.</summary>
    private static void Shoals(SKCanvas canvas, SeaPalette sea, SeededRandom rng)
    {
        using var fish = Ink.Solid(Ink.Mix(sea.Haze, sea.Deep, 0.45f).WithAlpha(150));
        using var path = new SKPath();
        for (var shoal = 0; shoal < 3; shoal++)
        {
            var (cx, cy) = (rng.Range(150, 1350), rng.Range(120, 420));
            // Chosen once per shoal, so all its fish swim the same way; the tail is put on the
            // side opposite to it.
            var facing = rng.Chance(0.5) ? 1 : -1;
            for (var i = 0; i < 14; i++)
            {
                var x = cx + rng.Range(-110, 110);
                var y = cy + rng.Range(-40, 40);
                var size = rng.Range(7, 11);
                path.AddOval(new SKRect(x - size, y - (size * 0.35f), x + size, y + (size * 0.35f)));
                path.AddPoly([new(x - (facing * size * 0.8f), y), new(x - (facing * size * 1.5f), y - (size * 0.45f)), new(x - (facing * size * 1.5f), y + (size * 0.45f))]);
            }
        }

        canvas.DrawPath(path, fish);
    }

    /// <summary>
    /// The back edge of the sea bed just behind the farthest row, paled by the water: a line of coral heads on the reef,
    /// scattered planks by the wreck, boulders in the kelp, fallen drums of columns among the ruins.
    /// </summary>
    private static void Backline(SKCanvas canvas, SeaPalette sea, OceanPlace place, SeededRandom rng)
    {
        SKColor[] tints = place switch
        {
            OceanPlace.Reef => [new(230, 140, 120), new(200, 160, 220), new(240, 210, 120), new(150, 210, 160)],
            OceanPlace.Wreck => [new(130, 100, 70), new(110, 90, 70)],
            OceanPlace.Kelp => [new(120, 120, 110), new(100, 110, 90)],
            _ => [new(210, 200, 180), new(180, 170, 150)],
        };
        var reef = place == OceanPlace.Reef;
        for (var i = 0; i < (reef ? 56 : 34); i++)
        {
            // Goes 20 past both sides so that items can be cut by the canvas edge instead of
            // stopping short of it.
            var x = rng.Range(-20, Scene.Width + 20);
            var y = rng.Range(Horizon + 18, Horizon + 44);
            var size = reef ? rng.Range(18, 46) : rng.Range(14, 34);
            var colour = Ink.Mix(rng.Pick(tints), sea.Haze, reef ? 0.42f : 0.55f);
            using var fill = Ink.Solid(colour);
            using var dark = Ink.Stroke(Ink.Darken(colour, 0.25f), 1.6f);
            switch (place)
            {
                // Even items are branching coral and odd ones domes. This guarded case must stay
                // above the plain Reef case, which would otherwise take them all.
                case OceanPlace.Reef when i % 2 == 0:
                    using (var branches = Ink.Stroke(colour, size * 0.22f))
                    using (var path = new SKPath())
                    {
                        for (var b = -2; b <= 2; b++)
                        {
                            path.MoveTo(x, y);
                            // The middle branch is tallest at 1.2 sizes, and the outer two reach
                            // 1.2 - 2 * 0.15 = 0.9.
                            path.QuadTo(x + (b * size * 0.2f), y - (size * 0.6f), x + (b * size * 0.45f), y - (size * (1.2f - (Math.Abs(b) * 0.15f))));
                        }

                        canvas.DrawPath(path, branches);
                    }

                    break;
                case OceanPlace.Reef:
                    // Skia measures angles clockwise from the right, so 180 plus a sweep of 180 is
                    // the upper half, flat side on the sand.
                    canvas.DrawArc(new SKRect(x - size, y - size, x + size, y + size), 180, 180, true, fill);
                    canvas.DrawArc(new SKRect(x - (size * 0.7f), y - (size * 0.7f), x + (size * 0.7f), y + (size * 0.7f)), 190, 160, false, dark);
                    break;
                case OceanPlace.Wreck:
                    canvas.Save();
                    // Turns about the plank's own position, and the restore keeps later items
                    // upright.
                    canvas.RotateDegrees(rng.Range(-25, 25), x, y);
                    canvas.DrawRect(new SKRect(x - (size * 1.6f), y - (size * 0.2f), x + (size * 1.6f), y), fill);
                    canvas.Restore();
                    break;
                case OceanPlace.Kelp:
                    canvas.DrawOval(new SKRect(x - (size * 1.2f), y - (size * 0.9f), x + (size * 1.2f), y + (size * 0.2f)), fill);
                    break;
                default:
                    canvas.DrawRoundRect(new SKRect(x - size, y - (size * 0.7f), x + size, y), 3, 3, fill);
                    canvas.DrawLine(x - (size * 0.4f), y - (size * 0.7f), x - (size * 0.4f), y, dark);
                    canvas.DrawLine(x + (size * 0.3f), y - (size * 0.7f), x + (size * 0.3f), y, dark);
                    break;
            }
        }
    }

    /// <summary>Specks drifting in the water that catch the light.</summary>
    private static void Motes(SKCanvas canvas, SeededRandom rng)
    {
        using var mote = Ink.Solid(SKColors.White.WithAlpha(70));
        for (var i = 0; i < 160; i++)
        {
            // The range runs to 300 below the horizon, so specks also float in front of the sand,
            // which is why this layer comes last.
            canvas.DrawCircle(rng.Range(0, Scene.Width), rng.Range(40, Horizon + 300), rng.Range(0.8f, 2.2f), mote);
        }
    }
}
