/*
 * Furnishes a breakfast room from the back wall forward, and paints its wall and floor. Compose
 * adds three floor surfaces, places the furniture, then dresses the surfaces that the placed
 * pieces offer, with clutter setting how much. A random flip mirrors the wall furniture, while the
 * table, its lamp and its chairs share an unmirrored position. PaintBackground is not told of the
 * flip, so it reads the position of the wall shelf back from the scene's surfaces and hangs the
 * rail from that.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Kitchen;

/// <summary>
/// A breakfast corner: papered walls over painted panelling, a wide window, a dresser and the fridge against the
/// wall with a cupboard of odds and ends beside the fridge, a shelf of stores over a rail of utensils, and a table laid for breakfast under a pendant lamp, chairs drawn up behind and at its ends, on a board floor.
/// </summary>
internal sealed class BreakfastCorner : KitchenLayout
{
    private const float WallBottom = 650;
    /// <summary>
    /// Wallpaper ends and panelling begins here, so the pattern loops and the panelling must share
    /// this value.
    /// </summary>
    private const float PanelTop = 472;
    private const float ShelfY = 262;
    private const float RailY = 318;

    private static readonly SKColor[] Papers = [new(236, 222, 196), new(214, 226, 214), new(236, 214, 210), new(240, 228, 206)];
    private static readonly SKColor[] Panels = [new(120, 150, 130), new(236, 232, 220), new(150, 90, 70), new(196, 170, 130)];
    private static readonly SKColor[] Boards = [new(170, 120, 76), new(200, 164, 118), new(130, 90, 60)];

    public override void Compose(Stage stage, float clutter)
    {
        var rng = stage.Rng;
        var flip = rng.Chance(0.5);
        // Mirrors a horizontal position when the room is flipped. It also swaps left and right
        // ends, so a pair of mirrored ends needs sorting before use as a range.
        float X(float x) => flip ? Scene.Width - x : x;
        var back = stage.AddSurface(WallBottom + 12, Theme.EdgeClearance + 20, Scene.Width - Theme.EdgeClearance - 20, 0.82f, 0.14f);
        var middle = stage.AddSurface(850, Theme.EdgeClearance + 20, Scene.Width - Theme.EdgeClearance - 20, 0.93f, 0.06f);
        var front = stage.AddSurface(1000, Theme.EdgeClearance + 10, Scene.Width - Theme.EdgeClearance - 10, 1, 0);
        var window = Fix(stage, KitchenKinds.Window, X(620), 92, 380, 0.98f, 0, 0.14f);
        // Drawn once, ahead of the table, because the lamp and the chairs behind are placed from
        // it too.
        var tableX = rng.Range(640, 860);
        Fix(stage, KitchenKinds.Lamp, tableX, 0.5f, 124, 0.72f, 2000);
        // Stands in for the dresser's top when no dresser is placed, which lets the clock use the
        // wall down to 12 above the floor line.
        var dresserTop = WallBottom;
        if (stage.Put(back, KitchenKinds.Dresser, 330, 1.7f, X(1230)) is { } dresser)
        {
            dresserTop = dresser.Bounds.Top;
            for (var i = 0; i < Dresser.Shelves.Length; i++)
            {
                // The first two entries are the rack's shelves and get display pieces; the third
                // is the cupboard's top and gets worktop things. The 0.18 share of the height is
                // just under the 0.20 step between neighbouring entries.
                Scatter(stage, stage.SurfaceOn(dresser, Dresser.Shelves[i], 0.09f), i < 2 ? KitchenKinds.Display : KitchenKinds.Worktop, Amount(clutter, 1, 7), dresser.Height * 0.18f, Smaller(clutter));
            }
        }

        var fridge = stage.Put(back, KitchenKinds.Fridge, 190, 1.9f, X(190));
        if (window is not null)
        {
            Scatter(stage, stage.SurfaceOn(window, KitchenWindow.Sill, 0.1f), [(KitchenKinds.Herbs, 64, 1.35f), (KitchenKinds.Jug, 60, 1.2f), (KitchenKinds.Cupcake, 44, 1)], Amount(clutter, 1, 7), 140, 0.9f * Smaller(clutter));
        }

        if (fridge is not null)
        {
            Scatter(stage, stage.SurfaceOn(fridge, 0, 0.08f), [(KitchenKinds.Basket, 90, 0.7f), (KitchenKinds.Jar, 60, 1.35f), (KitchenKinds.Tin, 50, 1.25f), (KitchenKinds.Loaf, 96, 0.5f)], Amount(clutter, 0, 3), 90, Smaller(clutter));
        }

        if (stage.Put(back, KitchenKinds.Unit, 200, 0.9f, X(372)) is { } cupboard)
        {
            Scatter(stage, stage.SurfaceOn(cupboard, 0, 0.05f), KitchenKinds.Worktop, Amount(clutter, 1, 4), 120, Smaller(clutter));
        }

        // Flipping turns 822 and 1084 into a descending pair, so Min and Max restore left before
        // right. The rail below needs the same.
        var shelf = stage.AddSurface(ShelfY, Math.Min(X(822), X(1084)), Math.Max(X(822), X(1084)), 0.86f, 0.14f);
        if (clutter > 0.6f)
        {
            stage.Row(shelf, KitchenKinds.Pantry.Select(k => (k.Kind, k.Width * Smaller(clutter), k.Aspect)).ToList(), 8);
        }
        else
        {
            Scatter(stage, shelf, KitchenKinds.Pantry, Amount(clutter, 1, 4), 96, Smaller(clutter));
        }
        HangFromRail(stage, RailY, Math.Min(X(836), X(1070)), Math.Max(X(836), X(1070)), Amount(clutter, 0, 6), 0.8f, 0.14f);
        OnWall(stage, KitchenKinds.Clock, Span(X(1100), 44, X(1360), dresserTop - 12), rng.Range(84, 100), 1, 0.14f);
        if (fridge is not null && clutter > 0.2f)
        {
            // The calendar's space is measured up from the fridge's top, so without a fridge there
            // is no calendar.
            OnWall(stage, KitchenKinds.Calendar, Span(X(100), 90, X(290), fridge.Bounds.Top - 110), 84, 1.4f, 0.14f);
        }

        Scatter(stage, back, [(KitchenKinds.Sack, 110, 1.05f), (KitchenKinds.Basket, 110, 0.7f), (KitchenKinds.Herbs, 90, 1.35f)], Amount(clutter, 1, 6), 200);
        // These two stand on the middle surface, at 850 against the table's 1000, so they are
        // further back. They are put in whether or not the table is.
        stage.Put(middle, KitchenKinds.Chair, 130, 1.75f, tableX - 150);
        stage.Put(middle, KitchenKinds.Chair, 130, 1.75f, tableX + 150);
        if (stage.Put(front, KitchenKinds.Table, 600, 0.42f, tableX) is { } table)
        {
            var top = stage.SurfaceOn(table, 0, 0.05f);
            if (clutter > 0.6f)
            {
                stage.Row(top, KitchenKinds.Breakfast, 3);
            }
            else
            {
                Scatter(stage, top, KitchenKinds.Tabletop, Amount(clutter, 3, 9), size: Smaller(clutter));
            }

            // The end chairs are measured from the table's actual bounds, so they exist only if
            // the table was placed.
            stage.Put(front, KitchenKinds.Chair, 130, 1.75f, table.Bounds.Left - 80);
            stage.Put(front, KitchenKinds.Chair, 130, 1.75f, table.Bounds.Right + 80);
        }

        Scatter(stage, front, [(KitchenKinds.Basket, 130, 0.7f), (KitchenKinds.Sack, 120, 1.05f), (KitchenKinds.Herbs, 90, 1.35f)], Amount(clutter, 0, 4));
        if (rng.Chance(0.7))
        {
            stage.Put(front, KitchenKinds.Cat, 120, 0.95f);
        }
    }

    public override void PaintBackground(SKCanvas canvas, Scene scene, SeededRandom rng)
    {
        var paper = rng.Pick(Papers);
        var wall = new SKRect(0, 0, Scene.Width, PanelTop);
        Backdrop.Plaster(canvas, wall, paper, rng);
        using (var stripe = Ink.Solid(Ink.Darken(paper, 0.06f)))
        using (var sprig = Ink.Solid(Ink.Mix(paper, new SKColor(120, 150, 110), 0.45f)))
        {
            for (var x = 0f; x < Scene.Width; x += 56)
            {
                canvas.DrawRect(x, 0, 18, PanelTop, stripe);
                // Alternate columns start 32 lower, half the 64 step, to stagger the sprigs: the
                // column at x 0 starts at 40, the one at 56 starts at 72. The lowest sprig starts
                // at 456 and ends at 468, just short of the panelling.
                for (var y = 40 + (x % 112 == 0 ? 0 : 32); y < PanelTop; y += 64)
                {
                    canvas.DrawOval(new SKRect(x + 34, y, x + 42, y + 12), sprig);
                }
            }
        }

        Backdrop.Cornice(canvas, paper);
        Backdrop.Panelling(canvas, new SKRect(0, PanelTop, Scene.Width, WallBottom), rng.Pick(Panels));
        // Matches by exact height, which holds because Compose passes ShelfY itself. If no such
        // surface exists, neither shelf nor rail is painted.
        if (scene.Surfaces.FirstOrDefault(s => s.Owner < 0 && s.Y == ShelfY) is { } shelf)
        {
            Backdrop.Shelf(canvas, shelf.Y, shelf.Left, shelf.Right, new SKColor(176, 130, 84), rng);
            Backdrop.Rail(canvas, RailY, shelf.Left + 20, shelf.Right - 20);
        }

        Backdrop.Boards(canvas, WallBottom, rng.Pick(Boards), rng);
        // Painted after the panelling and the boards so that it covers the line where they meet.
        Backdrop.Skirting(canvas, WallBottom, new SKColor(236, 232, 222));
        // The rug has a fixed place whatever the flip, and its partial opacity lets the boards
        // show through.
        using var rug = Ink.Solid(new SKColor(150, 60, 56, 200));
        canvas.DrawOval(new SKRect(260, 900, 1240, 1040), rug);
        using var border = Ink.Stroke(new SKColor(230, 200, 120, 200), 6);
        canvas.DrawOval(new SKRect(290, 912, 1210, 1028), border);
    }
}
