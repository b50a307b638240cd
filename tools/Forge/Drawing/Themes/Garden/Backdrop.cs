/*
 * Paints the garden's scenery from back to front: sky, hills, lawn, then the boundary at the back
 * of the lawn. The order matters, since each layer covers the lower edge of the one before it. All
 * steps draw from the same random stream, so adding or removing a single draw changes everything
 * painted after it. Blades can also be called on its own to put grass on another area.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Garden;

/// <summary>
/// What every garden has behind and under its things: a sky with drifting clouds, hills with fields and far trees
/// paling into the haze, the hedge, fence or wall at the back, and a lawn of blades that grow longer towards the front.
/// </summary>
internal static class Backdrop
{
    public static void Paint(SKCanvas canvas, GardenPlan plan, SeededRandom rng)
    {
        var season = plan.Season;
        Sky(canvas, season, rng);
        Hills(canvas, season, rng);
        Lawn(canvas, season, rng);
        Edge(canvas, plan, rng);
    }

    /// <summary>Grass blades over an area, darker and lighter than the lawn, longer towards the front.</summary>
    public static void Blades(SKCanvas canvas, SKRect area, SKColor grass, int count, SeededRandom rng)
    {
        // All blades are gathered into two paths, one for each shade, so that thousands of them
        // need only two draw calls. The light path is drawn last and lies over the dark one.
        using var dark = Ink.Stroke(Ink.Darken(grass, 0.28f).WithAlpha(150), 1.3f);
        using var light = Ink.Stroke(Ink.Lighten(grass, 0.25f).WithAlpha(140), 1.1f);
        using var darkPath = new SKPath();
        using var lightPath = new SKPath();
        for (var i = 0; i < count; i++)
        {
            var x = rng.Range(area.Left, area.Right);
            var y = rng.Range(area.Top, area.Bottom);
            // Length follows the blade's distance down the scene, not its place in the area, so
            // separate patches match: 3 at GardenPlan.Back and 17 at a y of 1050.
            var length = 3 + (14 * (y - GardenPlan.Back) / (1050 - GardenPlan.Back));
            var lean = rng.Range(-0.5f, 0.5f) * length;
            var path = rng.Chance(0.55) ? darkPath : lightPath;
            path.MoveTo(x, y);
            path.QuadTo(x + (lean * 0.3f), y - (length * 0.6f), x + lean, y - length);
        }

        canvas.DrawPath(darkPath, dark);
        canvas.DrawPath(lightPath, light);
    }

    private static void Sky(SKCanvas canvas, Season season, SeededRandom rng)
    {
        using (var shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, GardenPlan.Horizon + 40), [season.SkyTop, season.SkyLow], SKShaderTileMode.Clamp))
        using (var paint = new SKPaint { Shader = shader })
        {
            // The fill runs 20 beyond the end of the gradient, where the clamp simply repeats the
            // lower colour.
            canvas.DrawRect(0, 0, Scene.Width, GardenPlan.Horizon + 60, paint);
        }

        using var white = Ink.Solid(new SKColor(255, 255, 255, 215));
        using var under = Ink.Solid(Ink.Mix(season.SkyLow, new SKColor(150, 160, 185), 0.35f).WithAlpha(150));
        var clouds = rng.Between(3, 6);
        for (var c = 0; c < clouds; c++)
        {
            var cx = rng.Range(60, Scene.Width - 60);
            var cy = rng.Range(60, 260);
            // Clouds nearer the horizon are made smaller, as if farther off: the factor is 1.05 at
            // a height of 60 and 0.55 at 260.
            var size = rng.Range(50, 110) * (1.2f - (cy / 400));
            var puffs = rng.Between(5, 8);
            // The grey undersides of a whole cloud are painted before its white puffs. In a single
            // loop, a later underside would stain the white of an earlier puff.
            for (var p = 0; p < puffs; p++)
            {
                var px = cx + rng.Range(-1.6f, 1.6f) * size;
                var r = size * rng.Range(0.45f, 0.8f);
                canvas.DrawOval(new SKRect(px - (r * 1.3f), cy - r + (size * 0.25f), px + (r * 1.3f), cy + (r * 0.55f) + (size * 0.25f)), under);
            }

            for (var p = 0; p < puffs; p++)
            {
                var px = cx + rng.Range(-1.5f, 1.5f) * size;
                var r = size * rng.Range(0.45f, 0.8f);
                canvas.DrawCircle(px, cy - (r * 0.2f), r, white);
            }
        }
    }

    private static void Hills(SKCanvas canvas, Season season, SeededRandom rng)
    {
        // Layer 0 is the far range: higher on the canvas, mixed with more haze, and partly covered
        // by layer 1.
        for (var layer = 0; layer < 2; layer++)
        {
            var colour = Ink.Mix(season.Hills, season.Haze, layer == 0 ? 0.55f : 0.2f);
            var top = GardenPlan.Horizon - (layer == 0 ? 70 : 30);
            var phase = rng.Range(0, 6.28f);
            var period = rng.Range(300, 600);
            using var hill = new SKPath();
            hill.MoveTo(0, GardenPlan.Back);
            for (var x = 0f; x <= Scene.Width; x += 25)
            {
                // Two waves of different length are added so that the crest does not visibly
                // repeat. Together they move it at most 34 above or below top.
                hill.LineTo(x, top + (24 * MathF.Sin(phase + (x / period * 6.28f))) + (10 * MathF.Sin(phase * 2 + (x / 97))));
            }

            hill.LineTo(Scene.Width, GardenPlan.Back);
            hill.Close();
            using (var paint = Ink.Solid(colour))
            {
                canvas.DrawPath(hill, paint);
            }

            // Field lines and trees are laid out roughly and cut to the hill's outline by this
            // clip. The Restore at the end of the layer must stay paired with it, or the next hill
            // would be clipped to this one.
            canvas.Save();
            canvas.ClipPath(hill, SKClipOperation.Intersect, true);
            using (var field = Ink.Stroke(Ink.Darken(colour, 0.12f).WithAlpha(140), layer == 0 ? 1.2f : 1.8f))
            {
                // The step is drawn anew each time round, so the field boundaries are unevenly
                // spaced. They start 40 above top, which is higher than any crest.
                for (var x = rng.Range(0, 140); x < Scene.Width; x += rng.Range(90, 200))
                {
                    canvas.DrawLine(x, top - 40, x + rng.Range(-60, 60), GardenPlan.Back, field);
                }

                for (var y = top + 14; y < GardenPlan.Back; y += 20 + (layer * 8))
                {
                    canvas.DrawLine(0, y + rng.Range(-6, 6), Scene.Width, y + rng.Range(-6, 6), field);
                }
            }

            using (var tree = Ink.Solid(Ink.Mix(season.Hedge, season.Haze, layer == 0 ? 0.5f : 0.22f)))
            {
                var trees = layer == 0 ? 26 : 40;
                for (var t = 0; t < trees; t++)
                {
                    var x = rng.Range(0, Scene.Width);
                    var y = top + rng.Range(-5, 40);
                    // Trees on the near hill are twice the size: radii of 12 to 26 against 6 to
                    // 13.
                    var r = rng.Range(6, 13) * (layer + 1);
                    canvas.DrawOval(new SKRect(x - r, y - (r * 1.3f), x + r, y + (r * 0.5f)), tree);
                }
            }

            canvas.Restore();
        }
    }

    private static void Lawn(SKCanvas canvas, Season season, SeededRandom rng)
    {
        // The lawn begins 40 above GardenPlan.Back so that no gap shows under the boundary. Edge
        // later covers that strip, as even its lowest hedge is 62 high.
        var area = new SKRect(0, GardenPlan.Back - 40, Scene.Width, Scene.Height);
        using (var shader = SKShader.CreateLinearGradient(new SKPoint(0, area.Top), new SKPoint(0, area.Bottom), [Ink.Mix(season.Lawn, season.Haze, 0.25f), season.Lawn, Ink.Darken(season.Lawn, 0.12f)], [0, 0.45f, 1], SKShaderTileMode.Clamp))
        using (var paint = new SKPaint { Shader = shader })
        {
            canvas.DrawRect(area, paint);
        }

        using (var stripe = Ink.Solid(Ink.Lighten(season.Lawn, 0.1f).WithAlpha(90)))
        {
            // The mowing stripes are triangles that meet at a point above the lawn, which gives
            // the perspective. The clip to area removes the part that would cross the hills and
            // sky.
            var vanish = new SKPoint(Scene.Width / 2, GardenPlan.Back - 300);
            // Stepping by 2 leaves a gap as wide as a stripe between neighbours: at the bottom
            // edge, i = 0 covers the 150 right of the middle and i = 2 starts 150 farther on.
            for (var i = -10; i <= 10; i += 2)
            {
                using var band = Ink.PolygonPath([vanish, new SKPoint((Scene.Width / 2) + (i * 150), Scene.Height), new SKPoint((Scene.Width / 2) + ((i + 1) * 150), Scene.Height)]);
                canvas.Save();
                canvas.ClipRect(area);
                canvas.DrawPath(band, stripe);
                canvas.Restore();
            }
        }

        Blades(canvas, area, season.Lawn, 5200, rng);
        using var flower = Ink.Solid(season.Wildflower);
        for (var i = 0; i < 140; i++)
        {
            var y = rng.Range(area.Top + 30, area.Bottom);
            // The dots grow from about 0.8 at the back to 3 at the bottom edge, in step with the
            // blades.
            var r = 0.8f + (2.2f * (y - area.Top) / area.Height);
            canvas.DrawCircle(rng.Range(0, Scene.Width), y, r, flower);
        }
    }

    private static void Edge(SKCanvas canvas, GardenPlan plan, SeededRandom rng)
    {
        var season = plan.Season;
        var foot = GardenPlan.Back;
        var hedge = Ink.Mix(season.Hedge, season.Haze, 0.18f);
        using var top = new SKPath();
        // The hedge is drawn for every kind of boundary. Behind a fence or wall it is lower, but
        // at 62 to 85 it still shows over the picket tips at 60.
        var height = plan.Edge == Boundary.Hedge ? 95f : 70f;
        top.MoveTo(0, foot);
        for (var x = 0f; x <= Scene.Width; x += 18)
        {
            top.LineTo(x, foot - height - (8 * MathF.Sin(x / 37)) - rng.Range(0, 7));
        }

        top.LineTo(Scene.Width, foot);
        top.Close();
        using (var paint = Ink.Solid(hedge))
        {
            canvas.DrawPath(top, paint);
        }

        canvas.Save();
        canvas.ClipPath(top, SKClipOperation.Intersect, true);
        // The leaves are painted over a plain rectangle and cut to the hedge by the clip. The
        // extra 20 at the top is enough because the outline rises at most 15 above height.
        Texture.Paint(canvas, new SKRect(0, foot - height - 20, Scene.Width, foot), Grain.Leaves, hedge, rng.NextUInt64());
        canvas.Restore();
        switch (plan.Edge)
        {
            case Boundary.Fence:
                Fence(canvas, foot, rng);
                break;
            case Boundary.Wall:
                Wall(canvas, foot, rng);
                break;
            case Boundary.Hedge:
                break;
        }

        // A soft dark strip across the foot line hides the hard join between boundary and grass.
        using var shade = Ink.Solid(new SKColor(20, 30, 10, 60));
        canvas.DrawRect(0, foot - 4, Scene.Width, 8, shade);
    }

    private static void Fence(SKCanvas canvas, float foot, SeededRandom rng)
    {
        var wood = new SKColor(236, 230, 214);
        using var paint = Ink.Solid(wood);
        using var edge = Ink.Stroke(Ink.Darken(wood, 0.4f), 1.2f);
        using var rail = Ink.Solid(Ink.Darken(wood, 0.08f));
        // The rails come before the pickets, which then cover them and leave them showing only in
        // the gaps of 10.
        canvas.DrawRect(0, foot - 44, Scene.Width, 6, rail);
        canvas.DrawRect(0, foot - 18, Scene.Width, 6, rail);
        for (var x = rng.Range(0, 10); x < Scene.Width; x += 22)
        {
            using var picket = Ink.PolygonPath([new(x, foot), new(x, foot - 52), new(x + 6, foot - 60), new(x + 12, foot - 52), new(x + 12, foot)]);
            canvas.DrawPath(picket, paint);
            canvas.DrawPath(picket, edge);
        }
    }

    private static void Wall(SKCanvas canvas, float foot, SeededRandom rng)
    {
        var brick = new SKColor(176, 98, 74);
        var area = new SKRect(0, foot - 62, Scene.Width, foot);
        // This paler fill is the mortar. It stays visible because each brick is 18 by 7.4 in a
        // cell of 20 by 9.
        using (var paint = Ink.Solid(Ink.Lighten(brick, 0.45f)))
        {
            canvas.DrawRect(area, paint);
        }

        var row = 0;
        for (var y = area.Top + 8; y < foot; y += 9, row++)
        {
            // Odd rows start 10 farther left, half a cell, so that the upright joints are
            // staggered. The start at -9 leaves a cut brick at the canvas edge.
            for (var x = (row % 2 * -10f) + 1; x < Scene.Width; x += 20)
            {
                using var paint = Ink.Solid(Ink.Vary(brick, rng, 0.14f));
                canvas.DrawRect(x, y, 18, 7.4f, paint);
            }
        }

        // The coping ends 8 below the top of the wall, just where the first row of bricks begins.
        using var coping = Ink.Solid(new SKColor(190, 184, 172));
        canvas.DrawRect(-2, area.Top - 2, Scene.Width + 4, 10, coping);
    }
}
