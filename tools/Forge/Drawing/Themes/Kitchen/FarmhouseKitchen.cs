using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Kitchen;

/// <summary>
/// A farmhouse kitchen: a dresser of plates against a plastered wall, a range cooker in a brick chimney breast with
/// a shelf of spices and a rail of pans above it, a window with herbs on its sill, flagstones, and a long table laid
/// in front. The room may be seen either way round.
/// </summary>
internal sealed class FarmhouseKitchen : KitchenLayout
{
    private const float WallBottom = 700;
    private const float ShelfY = 168;
    private const float RailY = 214;

    private static readonly SKColor[] Walls = [new(238, 226, 200), new(214, 222, 200), new(240, 232, 206), new(206, 220, 226)];
    private static readonly SKColor[] Stones = [new(176, 168, 156), new(186, 134, 104), new(150, 150, 146)];

    public override void Compose(Stage stage, float clutter)
    {
        var rng = stage.Rng;
        var flip = rng.Chance(0.5);
        float X(float x) => flip ? Scene.Width - x : x;
        var back = stage.AddSurface(WallBottom + 12, Theme.EdgeClearance + 10, Scene.Width - Theme.EdgeClearance - 10, 0.82f, 0.15f);
        var front = stage.AddSurface(985, Theme.EdgeClearance + 10, Scene.Width - Theme.EdgeClearance - 10, 1, 0);
        var window = Fix(stage, KitchenKinds.Window, X(1120), 215, 300, 1, 0, 0.15f);
        if (stage.Put(back, KitchenKinds.Dresser, 330, 1.7f, X(240)) is { } dresser)
        {
            var rack = dresser.Height * 0.18f;
            for (var i = 0; i < Dresser.Shelves.Length; i++)
            {
                var shelf = stage.SurfaceOn(dresser, Dresser.Shelves[i], 0.09f);
                Scatter(stage, shelf, i < 2 ? KitchenKinds.Display : KitchenKinds.Worktop, i < 2 ? Amount(clutter, 1, 7) : Amount(clutter, 1, 6), rack, Smaller(clutter));
            }
        }

        if (stage.Put(back, KitchenKinds.Range, 330, 0.92f, X(660)) is { } range)
        {
            Scatter(stage, stage.SurfaceOn(range, 0, 0.06f), KitchenKinds.Hob, Amount(clutter, 1, 3), 80);
            var shelf = stage.AddSurface(ShelfY, range.Bounds.Left - 20, range.Bounds.Right + 20, 0.8f, 0.15f);
            Scatter(stage, shelf, KitchenKinds.Pantry, Amount(clutter, 0, 12), 100, Smaller(clutter));
            HangFromRail(stage, RailY, range.Bounds.Left + 10, range.Bounds.Right - 10, Amount(clutter, 1, 8), 0.82f, 0.15f);
        }

        if (window is not null)
        {
            Scatter(stage, stage.SurfaceOn(window, KitchenWindow.Sill, 0.12f), [(KitchenKinds.Herbs, 64, 1.35f), (KitchenKinds.Jug, 60, 1.2f), (KitchenKinds.Bottle, 36, 3f)], Amount(clutter, 1, 6), 140, 0.85f * Smaller(clutter));
        }

        OnWall(stage, KitchenKinds.Clock, Span(X(110), 60, X(370), 250), rng.Range(90, 110), 1, 0.15f);
        if (clutter > 0.3f)
        {
            OnWall(stage, KitchenKinds.Calendar, Span(X(808), 300, X(962), 640), 84, 1.4f, 0.15f);
        }

        Scatter(stage, back, KitchenKinds.Floor, Amount(clutter, 1, 4), 190, 0.95f);
        if (stage.Put(front, KitchenKinds.Table, 560, 0.42f, rng.Range(620, 880)) is { } table)
        {
            Scatter(stage, stage.SurfaceOn(table, 0, 0.05f), KitchenKinds.Tabletop, Amount(clutter, 2, 12), size: Smaller(clutter));
        }

        stage.Put(front, KitchenKinds.Chair, 130, 1.75f);
        Scatter(stage, front, KitchenKinds.Floor, Amount(clutter, 0, 4));
        if (rng.Chance(0.7))
        {
            stage.Put(rng.Chance(0.5) ? back : front, KitchenKinds.Cat, 120, 0.95f);
        }
    }

    public override void PaintBackground(SKCanvas canvas, Scene scene, SeededRandom rng)
    {
        var wall = rng.Pick(Walls);
        Backdrop.Plaster(canvas, new SKRect(0, 0, Scene.Width, WallBottom), wall, rng);
        Backdrop.Cornice(canvas, wall);
        if (scene.Surfaces.FirstOrDefault(s => s.Owner < 0 && s.Y == ShelfY) is { } shelf)
        {
            var breast = new SKRect(shelf.Left - 30, 40, shelf.Right + 30, WallBottom);
            Backdrop.Bricks(canvas, breast, new SKColor(170, 92, 70), rng);
            var alcove = new SKRect(shelf.Left + 20, RailY - 30, shelf.Right - 20, WallBottom);
            Backdrop.Tiles(canvas, alcove, new SKColor(236, 232, 220), 30, 30, false, rng);
            using (var soot = SKShader.CreateLinearGradient(new SKPoint(0, alcove.Top), new SKPoint(0, alcove.Bottom), [new SKColor(30, 20, 20, 90), new SKColor(30, 20, 20, 0)], SKShaderTileMode.Clamp))
            using (var paint = new SKPaint { Shader = soot })
            {
                canvas.DrawRect(alcove, paint);
            }

            using (var beam = Ink.Solid(new SKColor(110, 74, 46)))
            {
                canvas.DrawRect(new SKRect(breast.Left - 10, alcove.Top - 22, breast.Right + 10, alcove.Top), beam);
            }

            Backdrop.Shelf(canvas, shelf.Y, shelf.Left, shelf.Right, new SKColor(150, 104, 64), rng);
            Backdrop.Rail(canvas, RailY, shelf.Left + 30, shelf.Right - 30);
        }

        Backdrop.Floor(canvas, WallBottom, rng.Pick(Stones), 9, 6, rng);
        using var plinth = Ink.Solid(Ink.Darken(wall, 0.25f));
        canvas.DrawRect(0, WallBottom - 10, Scene.Width, 10, plinth);
    }
}
