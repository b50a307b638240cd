/*
 * Lays out a bakery's shelves, floor and counter, and paints the room behind them, in two passes
 * that meet through the scene's surfaces. Compose chooses the shelving, adds a surface for each
 * shelf and two for the floor, then stocks them in amounts that follow clutter. PaintBackground
 * receives the Scene and not Compose's choices, so it finds the bays again among the surfaces by
 * their height and builds panels, uprights and boards around them. Both passes rely on the same
 * height constants, and Compose must have run before there is shelving to paint.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Kitchen;

/// <summary>
/// A bakery's pantry: two or three bays of deep shelves, or one beside a window over a rail of utensils, up a
/// whitewashed brick wall, laden with jars, tins, bottles and loaves,
/// sacks and baskets on the quarry-tiled floor, and in front a table or a shop counter of drawers and cupboards, heaped
/// end to end with the day's bread and cakes when the shop is busy.
/// </summary>
internal sealed class BakeryPantry : KitchenLayout
{
    private const float WallBottom = 700;
    /// <summary>
    /// Shelf heights from the top row down. PaintBackground recognises a bay by the first entry,
    /// and a height not above WallBottom would get no board.
    /// </summary>
    private static readonly float[] ShelfYs = [272, 428, 584];
    private const float RailY = 540;

    /// <summary>How the shelving may be built: two wide bays, three narrow ones, or one bay beside a window.</summary>
    private static readonly (float Left, float Right)[][] Shelvings =
    [
        [(76, 730), (770, 1424)],
        [(76, 500), (540, 960), (1000, 1424)],
        [(76, 880)],
        [(620, 1424)],
    ];

    private static readonly SKColor[] Walls = [new(236, 232, 222), new(226, 214, 196), new(240, 224, 200)];
    private static readonly SKColor[] Woods = [new(156, 108, 66), new(120, 84, 54), new(190, 156, 110)];

    /// <summary>Bread on the shelves nearest the counter, stores above.</summary>
    private static readonly IReadOnlyList<(ThingKind Kind, float Width, float Aspect)> Larder =
    [
        (KitchenKinds.Loaf, 120, 0.5f), (KitchenKinds.Basket, 110, 0.7f), (KitchenKinds.Jar, 80, 1.35f), (KitchenKinds.Cake, 110, 0.9f), (KitchenKinds.Cupcake, 50, 1), (KitchenKinds.Tin, 60, 1.25f),
    ];

    public override void Compose(Stage stage, float clutter)
    {
        var rng = stage.Rng;
        var bays = rng.Pick(Shelvings);
        for (var row = 0; row < ShelfYs.Length; row++)
        {
            foreach (var (left, right) in bays)
            {
                var shelf = stage.AddSurface(ShelfYs[row], left, right, 0.8f, 0.16f);
                // The count is scaled by the bay's width against 654, the width of a bay in the
                // two-bay shelving. An Amount of 14 stays 14 there, becomes 9 in a bay 424 wide
                // and 17 in one 804 wide, while an Amount of 1 is cut to 0 in the narrow bays.
                Scatter(stage, shelf, row == ShelfYs.Length - 1 ? Larder : KitchenKinds.Pantry, (int)(Amount(clutter, 1, 14) * (right - left) / 654), 130, Smaller(clutter));
            }
        }

        if (bays.Length == 1)
        {
            // PaintBackground repeats this test to place the rail that these utensils hang from,
            // so change both together.
            var x = bays[0].Left < Scene.Width / 2 ? 1150 : 350;
            // Only the goods on the sill depend on the window being placed; the utensils are hung
            // either way.
            if (Fix(stage, KitchenKinds.Window, x, 150, 320, 1, 0, 0.16f) is { } window)
            {
                Scatter(stage, stage.SurfaceOn(window, KitchenWindow.Sill, 0.12f), [(KitchenKinds.Herbs, 64, 1.35f), (KitchenKinds.Cupcake, 46, 1), (KitchenKinds.Loaf, 96, 0.5f)], Amount(clutter, 1, 6), 120, 0.85f * Smaller(clutter));
            }

            HangFromRail(stage, RailY, x - 150, x + 150, Amount(clutter, 1, 6), 0.8f, 0.16f);
        }

        OnWall(stage, KitchenKinds.Clock, new SKRect(80, 60, 1420, 168), rng.Range(90, 106), 1, 0.16f);
        if (clutter > 0.25f)
        {
            OnWall(stage, KitchenKinds.Calendar, new SKRect(80, 52, 1420, 176), 80, 1.4f, 0.16f);
        }

        // The floor surfaces lie at 714 and 995, below WallBottom, which keeps them out of the
        // boards drawn in PaintBackground.
        var back = stage.AddSurface(WallBottom + 14, Theme.EdgeClearance + 20, Scene.Width - Theme.EdgeClearance - 20, 0.82f, 0.14f);
        Scatter(stage, back, [(KitchenKinds.Sack, 120, 1.05f), (KitchenKinds.Basket, 130, 0.7f), (KitchenKinds.Sack, 110, 1.1f)], Amount(clutter, 1, 6));
        var front = stage.AddSurface(995, Theme.EdgeClearance + 10, Scene.Width - Theme.EdgeClearance - 10, 1, 0);
        var shopCounter = rng.Chance(0.5);
        // Only the chosen branch draws its random width and position. Either may give null, and
        // then no baking is set out.
        var counter = shopCounter
            ? stage.Put(front, KitchenKinds.Unit, rng.Range(600, 720), 0.5f, rng.Range(600, 900))
            : stage.Put(front, KitchenKinds.Table, rng.Range(560, 680), 0.42f, rng.Range(600, 900));
        if (counter is not null)
        {
            var top = stage.SurfaceOn(counter, 0, shopCounter ? 0.03f : 0.04f);
            if (clutter > 0.6f)
            {
                stage.Row(top, KitchenKinds.Bakery.Select(k => (k.Kind, k.Width * Smaller(clutter), k.Aspect)).ToList(), 6);
            }
            else
            {
                Scatter(stage, top, KitchenKinds.Bakery, Amount(clutter, 2, 8), size: Smaller(clutter));
            }
        }

        Scatter(stage, front, [(KitchenKinds.Sack, 130, 1.05f), (KitchenKinds.Basket, 140, 0.7f), (KitchenKinds.Chair, 130, 1.75f)], Amount(clutter, 1, 4));
        if (rng.Chance(0.7))
        {
            stage.Put(front, KitchenKinds.Cat, 120, 0.95f);
        }
    }

    public override void PaintBackground(SKCanvas canvas, Scene scene, SeededRandom rng)
    {
        var wall = rng.Pick(Walls);
        Backdrop.Bricks(canvas, new SKRect(0, 0, Scene.Width, WallBottom), wall, rng);
        Backdrop.Cornice(canvas, wall);
        Backdrop.Floor(canvas, WallBottom, new SKColor(176, 92, 64), 12, 7, rng);
        var wood = rng.Pick(Woods);
        // The exact float comparison works because Compose passes this same constant to
        // AddSurface. The top row has one surface per bay, so the count here stands for the number
        // of bays.
        var bays = scene.Surfaces.Where(s => s.Owner < 0 && s.Y == ShelfYs[0]).ToList();
        using (var back = Ink.Solid(Ink.Darken(wall, 0.08f)))
        {
            foreach (var bay in bays)
            {
                // The panel reaches 12 past the bay and the uprights start 10 past it, so the
                // overlap of 2 leaves no strip of brick between them.
                canvas.DrawRect(new SKRect(bay.Left - 12, ShelfYs[0] - 150, bay.Right + 12, WallBottom), back);
            }
        }

        if (bays.Count == 1)
        {
            var x = bays[0].Left < Scene.Width / 2 ? 1150 : 350;
            Backdrop.Rail(canvas, RailY, x - 140, x + 140);
        }

        foreach (var x in bays.SelectMany(b => new[] { b.Left - 26, b.Right + 10 }))
        {
            var upright = new SKRect(x, ShelfYs[0] - 160, x + 16, WallBottom + 6);
            using var paint = Ink.Solid(Ink.Darken(wood, 0.1f));
            canvas.DrawRect(upright, paint);
            canvas.Save();
            // The clip keeps the wood grain inside the narrow upright, and the Restore below must
            // follow before the next one is drawn.
            canvas.ClipRect(upright);
            Texture.Paint(canvas, upright, Grain.Wood, wood, rng.NextUInt64());
            canvas.Restore();
        }

        // Boards come last so that they lie over the back panels. The Owner test leaves out
        // surfaces that belong to things, such as the window sill.
        foreach (var shelf in scene.Surfaces.Where(s => s.Owner < 0 && s.Y < WallBottom))
        {
            Backdrop.Shelf(canvas, shelf.Y, shelf.Left, shelf.Right, wood, rng);
        }
    }
}
