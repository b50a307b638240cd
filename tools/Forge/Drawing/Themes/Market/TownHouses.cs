/*
 * Lays houses side by side from left to right until the scene's width is covered, after an
 * optional tower that they then partly hide. For each house, `Fill` and `Filled` lay textured
 * surfaces, `Courses` and `Stepped` add the brickwork, and `Window` draws one cell of the window
 * grid. A single generator feeds sizes, colours and texture seeds, so adding or moving a draw
 * changes the houses that follow. `ground` is the line that fronts, doors and tower stand on.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Market;

/// <summary>
/// A row of old town houses closing the back of a square: plastered or brick fronts of different heights, pitched or
/// stepped gables, rows of shuttered windows (lit after dark), doors, and a church tower rising behind them.
/// </summary>
internal static class TownHouses
{
    private static readonly SKColor[] Plaster = [new(238, 214, 170), new(224, 176, 150), new(206, 214, 196), new(240, 232, 210), new(196, 206, 226), new(230, 196, 120)];
    private static readonly SKColor[] Brick = [new(150, 70, 50), new(120, 60, 44), new(170, 100, 70), new(110, 80, 70)];
    private static readonly SKColor[] Shutters = [new(60, 110, 80), new(70, 90, 140), new(150, 60, 50), new(90, 90, 90)];

    public static void Paint(SKCanvas canvas, float ground, bool brick, bool tower, TimeOfDay time, SeededRandom rng)
    {
        if (tower)
        {
            Tower(canvas, rng.Range(300, 1200), ground);
        }

        var lit = time is TimeOfDay.Evening or TimeOfDay.Night;
        // Starts off the left edge so the row looks cut off by the picture; the first house is at
        // least 170 wide and so still reaches into view.
        var x = rng.Range(-120, -20);
        while (x < Scene.Width)
        {
            var width = rng.Range(170, 260);
            var top = rng.Range(120, 230);
            var facade = brick ? rng.Pick(Brick) : rng.Pick(Plaster);
            var front = new SKRect(x, top, x + width, ground + 4);
            Fill(canvas, front, facade, Grain.Stone, rng);
            if (brick)
            {
                Courses(canvas, front, facade);
                Stepped(canvas, x, width, top, facade);
            }
            else
            {
                // The eaves overhang by 8 on each side, and the base sits 2 below the wall's top
                // so no gap shows.
                using var roof = Ink.PolygonPath([new(x - 8, top + 2), new(x + (width / 2), top - rng.Range(50, 90)), new(x + width + 8, top + 2)]);
                Filled(canvas, roof, new SKColor(160, 76, 56), Grain.Stone, rng);
            }

            var shutter = rng.Pick(Shutters);
            // With `top` 150 and `ground` 600, rows start at 190, 285 and 380; 475 is past the
            // limit of 450. The limit keeps the glass from reaching much below the door's top at
            // `ground - 100`.
            for (var wy = top + 40; wy < ground - 150; wy += 95)
            {
                // A house 200 wide gets windows at offsets 26 and 96. The step of 70 leaves 34
                // between panes, enough for two shutters that each reach 14 outwards.
                for (var wx = x + 26; wx < x + width - 50; wx += 70)
                {
                    // By day `lit` is false and short-circuits, so the generator is not asked at
                    // all.
                    Window(canvas, new SKRect(wx, wy, wx + 36, wy + 56), shutter, facade, lit && rng.Chance(0.45));
                }
            }

            // The narrowest house, 170, still gives a valid range of 30 to 80, and the 52-wide
            // door ends at least 38 short of the right wall.
            var door = x + rng.Range(30, width - 90);
            using (var doorPaint = Ink.Solid(Ink.Darken(shutter, 0.2f)))
            {
                canvas.DrawRoundRect(new SKRect(door, ground - 100, door + 52, ground + 4), 20, 20, doorPaint);
            }

            // Repeats the front's outline because the mortar lines, the gable or roof and the door
            // have been painted over parts of the first one.
            using (var edge = Ink.Stroke(Ink.Darken(facade, 0.45f), 2))
            {
                canvas.DrawRect(front, edge);
            }

            x += width;
        }
    }

    private static void Tower(SKCanvas canvas, float cx, float ground)
    {
        var stone = new SKColor(200, 196, 186);
        var body = new SKRect(cx - 55, 70, cx + 55, ground);
        using (var paint = Ink.Solid(stone))
        {
            canvas.DrawRect(body, paint);
        }

        // The spire's base is 7 wider than the body on each side and overlaps its top by 2.
        using (var spire = Ink.Solid(new SKColor(90, 110, 110)))
        using (var path = Ink.PolygonPath([new(cx - 62, 72), new(cx, 0), new(cx + 62, 72)]))
        {
            canvas.DrawPath(path, spire);
        }

        using var face = Ink.Solid(new SKColor(246, 240, 220));
        canvas.DrawCircle(cx, 115, 24, face);
        using var hand = Ink.Stroke(new SKColor(40, 40, 40), 3);
        // The longer hand points up and the shorter one right, so the clock reads three.
        canvas.DrawLine(cx, 115, cx, 98, hand);
        canvas.DrawLine(cx, 115, cx + 12, 115, hand);
    }

    private static void Fill(SKCanvas canvas, SKRect rect, SKColor colour, Grain grain, SeededRandom rng)
    {
        using var path = new SKPath();
        path.AddRect(rect);
        Filled(canvas, path, colour, grain, rng);
    }

    /// <summary>
    /// Paints flat colour, then grain, then outline. The grain is laid over the path's whole
    /// bounding box, so without the clip it would spill around a sloping roof; the outline comes
    /// after `Restore` so that its outer half is not cut away.
    /// </summary>
    private static void Filled(SKCanvas canvas, SKPath path, SKColor colour, Grain grain, SeededRandom rng)
    {
        using (var paint = Ink.Solid(colour))
        {
            canvas.DrawPath(path, paint);
        }

        canvas.Save();
        canvas.ClipPath(path, SKClipOperation.Intersect, true);
        Texture.Paint(canvas, path.Bounds, grain, colour, rng.NextUInt64());
        canvas.Restore();
        using var edge = Ink.Stroke(Ink.Darken(colour, 0.45f), 2);
        canvas.DrawPath(path, edge);
    }

    private static void Courses(SKCanvas canvas, SKRect front, SKColor brick)
    {
        using var mortar = Ink.Stroke(Ink.Lighten(brick, 0.3f).WithAlpha(120), 1);
        // Gathers all the joints in one path, so the translucent mortar is blended once even where
        // lines cross.
        using var path = new SKPath();
        var row = 0;
        for (var y = front.Top + 8; y < front.Bottom; y += 8, row++)
        {
            path.MoveTo(front.Left, y);
            path.LineTo(front.Right, y);
            // Bricks are 18 by 8, and odd rows shift by 9, half a brick, so the upright joints
            // alternate.
            for (var x = front.Left + (row % 2 * 9); x < front.Right; x += 18)
            {
                path.MoveTo(x, y - 8);
                path.LineTo(x, y);
            }
        }

        canvas.DrawPath(path, mortar);
    }

    private static void Stepped(SKCanvas canvas, float x, float width, float top, SKColor brick)
    {
        using var paint = Ink.Solid(brick);
        using var edge = Ink.Stroke(Ink.Darken(brick, 0.45f), 2);
        // Sevenths let three steps narrow evenly from both sides. With `width` 210 a step is 30,
        // giving blocks 150, 90 and 30 wide, each 24 higher than the last; the extra 1 at the
        // bottom closes the seam.
        var step = width / 7;
        for (var i = 1; i < 4; i++)
        {
            var rect = new SKRect(x + (step * i), top - (step * 0.8f * i), x + width - (step * i), top - (step * 0.8f * (i - 1)) + 1);
            canvas.DrawRect(rect, paint);
            canvas.DrawRect(rect, edge);
        }
    }

    /// <summary>
    /// `rect` covers the glass only: shutters reach 14 beyond it on each side and the sill 6 below,
    /// so callers must leave that room.
    /// </summary>
    private static void Window(SKCanvas canvas, SKRect rect, SKColor shutter, SKColor facade, bool lit)
    {
        using (var glass = Ink.Solid(lit ? new SKColor(255, 214, 130) : new SKColor(70, 90, 110)))
        {
            canvas.DrawRect(rect, glass);
        }

        using (var bar = Ink.Stroke(new SKColor(240, 236, 226), 2.5f))
        {
            canvas.DrawRect(rect, bar);
            canvas.DrawLine(rect.MidX, rect.Top, rect.MidX, rect.Bottom, bar);
            canvas.DrawLine(rect.Left, rect.MidY, rect.Right, rect.MidY, bar);
        }

        using (var shutters = Ink.Solid(shutter))
        {
            canvas.DrawRect(rect.Left - 14, rect.Top, 12, rect.Height, shutters);
            canvas.DrawRect(rect.Right + 2, rect.Top, 12, rect.Height, shutters);
        }

        using var sill = Ink.Solid(Ink.Darken(facade, 0.25f));
        canvas.DrawRect(rect.Left - 6, rect.Bottom, rect.Width + 12, 6, sill);
    }
}
