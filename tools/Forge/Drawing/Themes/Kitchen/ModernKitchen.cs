/*
 * Lays out a fitted kitchen in one step and paints its fixed parts in another. Compose adds
 * surfaces to the stage, puts the fridge, window and island or table in place and scatters smaller
 * things over them. PaintBackground keeps no record of those choices: it reads the scene's unowned
 * surfaces and tells floor line, worktops and shelves apart by their Y, then draws the cupboards,
 * sink and boards to fit. The surfaces must therefore exist before it runs, and the constants
 * below are a contract between the two methods.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Kitchen;

/// <summary>
/// A modern fitted kitchen: a run of matching cupboards under one worktop with a fridge at its end and the sink under
/// the window, crockery draining beside it, a tiled splashback, open shelves either side of the window, and in front,
/// off to one side on the tiled floor, an island cupboard or a small table between two chairs, and in busier kitchens
/// a laden counter coming forward on the other side. The kitchen is seen into its corner: the side wall beyond the
/// end away from the fridge runs towards the viewer, its tiles and skirting drawn in perspective.
/// </summary>
internal sealed class ModernKitchen : KitchenLayout
{
    private const float WallBottom = 700;
    /// <summary>
    /// Besides being the top of the tiles, this is the line that tells surfaces apart:
    /// PaintBackground takes an unowned surface above it for a shelf and one between it and
    /// WallBottom for a worktop.
    /// </summary>
    private const float SplashTop = 418;
    /// <summary>
    /// Height of a cupboard over its width. Compose uses it to find the worktop's level and
    /// PaintBackground to draw the cupboards, so a different ratio in either would part the
    /// crockery from the worktop.
    /// </summary>
    private const float UnitAspect = 0.9f;
    /// <summary>
    /// Half the gap left in the worktop for the sink: 168 across, less than one cupboard's 204.
    /// </summary>
    private const float SinkHalf = 84;
    private const float CornerX = 230;
    private const float EyeLevel = 350;
    /// <summary>
    /// Both heights must stay less than SplashTop, or PaintBackground would take the shelves for
    /// worktops.
    /// </summary>
    private static readonly float[] ShelfYs = [252, 402];

    private static readonly SKColor[] Walls = [new(244, 238, 226), new(222, 226, 204), new(236, 222, 200), new(240, 226, 214)];
    private static readonly SKColor[] Splashes = [new(250, 250, 246), new(120, 160, 170), new(196, 110, 80), new(230, 210, 170), new(140, 170, 130)];
    private static readonly SKColor[] Floors = [new(196, 172, 146), new(168, 112, 84), new(226, 214, 190)];

    public override void Compose(Stage stage, float clutter)
    {
        var rng = stage.Rng;
        var fridgeLeft = rng.Chance(0.5);
        // The floor line of the back wall, 12 below WallBottom. The end away from the fridge stops
        // 20 short of the corner, and PaintBackground later finds out from Left which side that
        // is.
        var back = stage.AddSurface(WallBottom + 12, fridgeLeft ? Theme.EdgeClearance + 20 : CornerX + 20, fridgeLeft ? Scene.Width - CornerX - 20 : Scene.Width - Theme.EdgeClearance - 20, 0.85f, 0.12f);
        var front = stage.AddSurface(1000, Theme.EdgeClearance + 10, Scene.Width - Theme.EdgeClearance - 10, 1, 0);
        var on = stage.Surfaces[back];
        // At the surface's scale of 0.85 a cupboard is 240 * 0.85 = 204 wide and the fridge 161.5.
        var unitWidth = 240 * on.Scale;
        var fridgeWidth = 190 * on.Scale;
        var fridgeX = fridgeLeft ? on.Left + (fridgeWidth / 2) : on.Right - (fridgeWidth / 2);
        var fridge = stage.Put(back, KitchenKinds.Fridge, 190, 1.9f, fridgeX, 0);
        var runLeft = fridgeLeft ? on.Left + fridgeWidth + 4 : on.Left;
        // The cast rounds down, so only whole cupboards are fitted, and the 120 held back leaves
        // bare wall at the end of the run. With 1000 left to fill, 1000 / 204 gives 4 cupboards,
        // 816 wide.
        var units = (int)((on.Right - on.Left - fridgeWidth - 120) / unitWidth);
        var runRight = runLeft + (unitWidth * units);
        // The halves centre the window, and the sink with it, on the second or third cupboard
        // instead of on a joint.
        var windowX = runLeft + (unitWidth * (rng.Chance(0.5) ? 1.5f : 2.5f));
        var window = Fix(stage, KitchenKinds.Window, windowX, 100, 290, 1, 0, 0.12f);
        // For a cupboard 204 wide this is 712 - 183.6 + 3 = 531.4, just under the cupboard's top
        // edge at 528.4.
        var worktopY = on.Y - (unitWidth * UnitAspect) + 3;
        // The worktop is two surfaces so that nothing is scattered into the sink between them.
        // Each outer end is drawn in by 6, which PaintBackground adds back when it measures the
        // run.
        foreach (var (left, right) in new[] { (runLeft + 6, windowX - SinkHalf), (windowX + SinkHalf, runRight - 6) })
        {
            var worktop = stage.AddSurface(worktopY, left, right, on.Scale, on.Depth);
            Scatter(stage, worktop, KitchenKinds.Washed, Amount(clutter, 1, 2), 90, Smaller(clutter));
            Scatter(stage, worktop, KitchenKinds.Worktop, Amount(clutter, 2, 7), 105, Smaller(clutter));
        }

        foreach (var y in ShelfYs)
        {
            foreach (var (left, right) in new[] { (runLeft + 20, windowX - 175), (windowX + 175, runRight - 20) })
            {
                // Short stretches get no shelf: with the window over the second cupboard the left
                // one is 306 - 175 - 20 = 111 wide and is dropped. The upper shelf, at 252, also
                // needs clutter over 0.2.
                if (right - left > 120 && (y > 300 || clutter > 0.2f))
                {
                    Scatter(stage, stage.AddSurface(y, left, right, 0.8f, 0.14f), KitchenKinds.Pantry, Amount(clutter, 1, 9), 110, Smaller(clutter));
                }
            }
        }

        if (window is not null)
        {
            Scatter(stage, stage.SurfaceOn(window, KitchenWindow.Sill, 0.12f), [(KitchenKinds.Herbs, 60, 1.35f), (KitchenKinds.Bottle, 34, 3f)], Amount(clutter, 0, 4), 120, 0.85f);
        }

        if (fridge is not null)
        {
            OnWall(stage, KitchenKinds.Clock, new SKRect(fridge.Bounds.Left, 60, fridge.Bounds.Right, fridge.Bounds.Top - 20), rng.Range(90, 110), 1, 0.12f);
        }

        Scatter(stage, back, [(KitchenKinds.Basket, 110, 0.7f), (KitchenKinds.Herbs, 80, 1.35f)], Amount(clutter, 0, 1));
        var middle = rng.Chance(0.5) ? rng.Range(420, 620) : rng.Range(880, 1080);
        if (rng.Chance(0.6))
        {
            // If the island can't be put, the kitchen has neither island nor table, because the
            // table is tried only when the 0.6 chance fails.
            if (stage.Put(front, KitchenKinds.Unit, 470, 0.46f, middle) is { } island)
            {
                Scatter(stage, stage.SurfaceOn(island, 0, 0.03f), KitchenKinds.Tabletop, Amount(clutter, 1, 8), size: Smaller(clutter));
            }
        }
        else if (stage.Put(front, KitchenKinds.Table, 400, 0.42f, middle) is { } table)
        {
            Scatter(stage, stage.SurfaceOn(table, 0, 0.05f), KitchenKinds.Breakfast, Amount(clutter, 2, 8), size: Smaller(clutter));
            // The chairs are set from the table's actual bounds, so they follow it wherever it was
            // put.
            stage.Put(front, KitchenKinds.Chair, 130, 1.75f, table.Bounds.Left - 76);
            stage.Put(front, KitchenKinds.Chair, 130, 1.75f, table.Bounds.Right + 76);
        }

        // The counter goes to the half of the picture that the island or table is not centred in.
        if (clutter > 0.3f && stage.Put(front, KitchenKinds.Unit, 330, 0.62f, middle < Scene.Width / 2 ? 1190 : 310) is { } counter)
        {
            Scatter(stage, stage.SurfaceOn(counter, 0, 0.03f), KitchenKinds.Worktop, Amount(clutter, 2, 6), 130, Smaller(clutter));
        }

        if (rng.Chance(0.7))
        {
            stage.Put(front, KitchenKinds.Cat, 120, 0.95f);
        }

        Scatter(stage, front, KitchenKinds.Floor, Amount(clutter, 1, 4));
        if (clutter > 0.4f)
        {
            // The calendar hangs on the bare wall past the run. With the fridge on the right that
            // gap is at least 120 wide, so stopping at 100 keeps clear of the fridge.
            OnWall(stage, KitchenKinds.Calendar, new SKRect(runRight + 10, 300, fridgeLeft ? on.Right : runRight + 100, 600), 80, 1.4f, 0.12f);
        }
    }

    /// <summary>
    /// Later calls paint over earlier ones: tiles over plaster, side wall over both, then
    /// cupboards, sink and shelves. The generator is drawn on throughout, so an added or moved draw
    /// changes the later picks for the same seed.
    /// </summary>
    public override void PaintBackground(SKCanvas canvas, Scene scene, SeededRandom rng)
    {
        var wall = rng.Pick(Walls);
        Backdrop.Plaster(canvas, new SKRect(0, 0, Scene.Width, WallBottom), wall, rng);
        Backdrop.Cornice(canvas, wall);
        var splash = rng.Pick(Splashes);
        Backdrop.Tiles(canvas, new SKRect(0, SplashTop, Scene.Width, WallBottom), splash, 46, 23, true, rng);
        Backdrop.Floor(canvas, WallBottom, rng.Pick(Floors), 8, 5, rng);
        Backdrop.Skirting(canvas, WallBottom, Ink.Darken(wall, 0.1f));
        // The exact float comparison holds because Compose builds this Y from the same constant
        // expression; First throws if the surface is absent.
        var back = scene.Surfaces.First(s => s.Owner < 0 && s.Y == WallBottom + 12);
        // A Left beyond CornerX means the fridge is on the right and the corner on the left.
        SideWall(canvas, back.Left > CornerX ? CornerX : Scene.Width - CornerX, wall, splash);
        var tops = scene.Surfaces.Where(s => s.Owner < 0 && s.Y > SplashTop && s.Y < WallBottom).OrderBy(s => s.Left).ToList();
        var worktop = new Surface(tops[0].Y, tops.Min(s => s.Left), tops.Max(s => s.Right), tops[0].Scale, tops[0].Depth);
        // Recovers the cupboard width from the surfaces: for four cupboards they span 804, and 804
        // + 12 = 816 over 204 rounds to 4, giving 204 again. Rounding makes a whole number of
        // cupboards fill the run exactly.
        var width = (worktop.Right - worktop.Left + 12) / MathF.Round((worktop.Right - worktop.Left + 12) / (240 * worktop.Scale));
        var main = rng.Pick(KitchenKinds.Unit.Mains);
        var top = rng.Pick(KitchenKinds.Unit.Seconds);
        // Starts half a cupboard in, as x is a centre. Colours are picked before the loop so the
        // cupboards match, while the details drawn inside it vary from one to the next.
        for (var x = worktop.Left - 6 + (width / 2); x < worktop.Right; x += width)
        {
            var look = new Look(main, top, top, PatternKind.None, rng.Between(1, 3), 0, rng.Chance(0.85) ? 1 : 3, rng.NextUInt64());
            SceneRenderer.Paint(canvas, scene, new Thing(KitchenKinds.Unit, x, WallBottom + 12, width, width * UnitAspect, look, -1, worktop.Depth));
        }

        // The list is ordered by Left, so its first and last entries are the worktops either side
        // of the sink. The basin is 168 - 28 = 140 wide.
        Backdrop.Sink(canvas, worktop.Y, tops[0].Right + 14, tops[^1].Left - 14);
        var wood = new SKColor(170, 124, 80);
        foreach (var shelf in scene.Surfaces.Where(s => s.Owner < 0 && s.Y < SplashTop))
        {
            Backdrop.Shelf(canvas, shelf.Y, shelf.Left, shelf.Right, wood, rng);
        }
    }

    /// <summary>
    /// The side wall from the corner at <paramref name="corner"/> to the picture's edge, coming towards the viewer: its
    /// lines run away from a point at eye level in the middle, so it widens as it nears the front.
    /// </summary>
    private static void SideWall(SKCanvas canvas, float corner, SKColor wall, SKColor splash)
    {
        var edge = corner < Scene.Width / 2 ? 0 : Scene.Width;
        // How much further the picture's edge is from the middle than the corner is. In a picture
        // 1500 wide, a corner at 230 gives -750 / -520 = 1.44, and the wall's foot drops from 700
        // to about 855 at the edge. The signs cancel, so either side works.
        var spread = (edge - (Scene.Width / 2)) / (corner - (Scene.Width / 2));
        SKPoint Near(float y) => new(edge, EyeLevel + ((y - EyeLevel) * spread));
        SKPoint At(float y) => new(corner, y);
        var shade = Ink.Darken(wall, 0.14f);
        // The near top is taken from -400 to put it well above the picture, so the wall leaves no
        // gap there.
        using (var path = Ink.PolygonPath([At(0), At(WallBottom), Near(WallBottom), Near(-400)]))
        using (var paint = Ink.Solid(shade))
        {
            canvas.DrawPath(path, paint);
        }

        using (var path = Ink.PolygonPath([At(SplashTop), At(WallBottom), Near(WallBottom), Near(SplashTop)]))
        using (var paint = Ink.Solid(Ink.Darken(splash, 0.16f)))
        {
            canvas.DrawPath(path, paint);
        }

        using (var grout = Ink.Stroke(Ink.Darken(splash, 0.34f), 1.4f))
        {
            // The step of 23 matches the tile height given to Backdrop.Tiles, so the courses meet
            // at the corner.
            for (var y = SplashTop; y < WallBottom; y += 23)
            {
                canvas.DrawLine(At(y), Near(y), grout);
            }

            // Six upright joints, at t = 0.08, 0.24 and so on to 0.88. Using one t for both ends
            // gives them the same x, which keeps the line vertical.
            for (var t = 0.08f; t < 1; t += 0.16f)
            {
                var top = Lerp(At(SplashTop), Near(SplashTop), t);
                var bottom = Lerp(At(WallBottom), Near(WallBottom), t);
                canvas.DrawLine(top, bottom, grout);
            }
        }

        using (var skirting = Ink.PolygonPath([At(WallBottom - 22), At(WallBottom), Near(WallBottom), Near(WallBottom - 22)]))
        using (var paint = Ink.Solid(Ink.Darken(wall, 0.22f)))
        {
            canvas.DrawPath(skirting, paint);
        }

        using (var cornice = Ink.PolygonPath([At(0), At(34), Near(34), Near(0)]))
        using (var paint = Ink.Solid(Ink.Lighten(shade, 0.2f)))
        {
            canvas.DrawPath(cornice, paint);
        }

        using var line = Ink.Stroke(Ink.Darken(wall, 0.36f), 2);
        canvas.DrawLine(At(0), At(WallBottom), line);
        canvas.DrawLine(At(34), Near(34), line);
        canvas.DrawLine(At(WallBottom), Near(WallBottom), line);
    }

    private static SKPoint Lerp(SKPoint a, SKPoint b, float t) => new(a.X + ((b.X - a.X) * t), a.Y + ((b.Y - a.Y) * t));
}
