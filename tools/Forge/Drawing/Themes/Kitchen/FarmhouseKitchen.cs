/*
 * Arranges a kitchen and paints the room behind it. Compose puts the furniture and its contents on
 * surfaces, and PaintBackground later looks two of those surfaces up by their height to paint the
 * chimney breast and the sink in the right places. The scene must therefore have been composed
 * before its background is painted. The constants below are shared by both halves, and several
 * offsets in one are undone in the other, so they have to change together.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Kitchen;

/// <summary>
/// A farmhouse kitchen: a dresser of plates against a plastered wall, a range cooker in a brick chimney breast with
/// a shelf of spices and a rail of pans above it, and a deep sink under a window with herbs on its sill, the three
/// along the wall in any order; flagstones, a beamed ceiling running back to the wall, and a long table laid in front
/// to one side.
/// </summary>
internal sealed class FarmhouseKitchen : KitchenLayout
{
    private const float WallBottom = 744;
    /// <summary>
    /// Serves as a lookup key as well as a height: PaintBackground finds the shelf by exact
    /// equality with this value, so Compose must pass it on without any arithmetic.
    /// </summary>
    private const float ShelfY = 168;
    private const float RailY = 214;
    /// <summary>
    /// Also a lookup key, matched exactly to find the drainer. It must stay different from ShelfY,
    /// or one search could return the other's surface.
    /// </summary>
    private const float SinkY = 604;
    private const float SinkWidth = 310;
    private const float CeilingBottom = 62;
    /// <summary>
    /// Height of the point from which the ceiling beams spread. It must stay greater than
    /// CeilingBottom, because Ceiling divides by the difference.
    /// </summary>
    private const float EyeLevel = 380;

    /// <summary>Where the dresser, the range and the sink under the window stand along the back wall, in any order.</summary>
    private static readonly float[] Slots = [240, 690, 1170];

    private static readonly SKColor[] Walls = [new(238, 226, 200), new(214, 222, 200), new(240, 232, 206), new(236, 214, 190)];
    private static readonly SKColor[] Curtains = [new(200, 70, 64), new(90, 130, 170), new(120, 160, 110), new(236, 210, 150)];
    private static readonly SKColor[] Stones = [new(176, 168, 156), new(186, 134, 104), new(196, 170, 136)];

    public override void Compose(Stage stage, float clutter)
    {
        var rng = stage.Rng;
        // Shuffles a copy, since Slots is static and the calendar below relies on its left to
        // right order.
        var slots = new List<float>(Slots);
        rng.Shuffle(slots);
        var (dresserX, rangeX, sinkX) = (slots[0], slots[1], slots[2]);
        var back = stage.AddSurface(WallBottom + 12, Theme.EdgeClearance + 10, Scene.Width - Theme.EdgeClearance - 10, 0.82f, 0.15f);
        var front = stage.AddSurface(1000, Theme.EdgeClearance + 10, Scene.Width - Theme.EdgeClearance - 10, 1, 0);
        var window = Fix(stage, KitchenKinds.Window, sinkX, 232, 300, 1, 0, 0.15f);
        // The drainer takes the right part of the sink: with sinkX = 690 it runs from 721 to 837.
        // PaintSink adds the 8 back to find the sink's right edge, so the two must agree.
        var drainer = stage.AddSurface(SinkY, sinkX + (SinkWidth * 0.1f), sinkX + (SinkWidth / 2) - 8, 0.82f, 0.15f);
        Scatter(stage, drainer, KitchenKinds.Washed, Amount(clutter, 1, 4), 90, Smaller(clutter));
        // Put can yield null, and then the dresser's shelves and the clock above it are skipped as
        // well, since both are measured from the placed dresser.
        if (stage.Put(back, KitchenKinds.Dresser, 330, 1.7f, dresserX) is { } dresser)
        {
            var rack = dresser.Height * 0.18f;
            for (var i = 0; i < Dresser.Shelves.Length; i++)
            {
                var shelf = stage.SurfaceOn(dresser, Dresser.Shelves[i], 0.09f);
                // The first two entries of Dresser.Shelves get display pieces and the rest get
                // worktop things. The size of 0.18 of the dresser's height keeps the contents in
                // proportion to it.
                Scatter(stage, shelf, i < 2 ? KitchenKinds.Display : KitchenKinds.Worktop, i < 2 ? Amount(clutter, 1, 7) : Amount(clutter, 1, 6), rack, Smaller(clutter));
            }

            OnWall(stage, KitchenKinds.Clock, new SKRect(dresserX - 130, CeilingBottom + 12, dresserX + 130, dresser.Bounds.Top - 12), rng.Range(90, 110), 1, 0.15f);
        }

        if (stage.Put(back, KitchenKinds.Range, 330, 0.92f, rangeX) is { } range)
        {
            Scatter(stage, stage.SurfaceOn(range, 0, 0.06f), KitchenKinds.Hob, Amount(clutter, 1, 3), 80);
            // The background hangs on this surface: if no range was placed there is no shelf, and
            // PaintBackground then leaves out the bricks, alcove, beam and rail too.
            var shelf = stage.AddSurface(ShelfY, range.Bounds.Left - 20, range.Bounds.Right + 20, 0.8f, 0.15f);
            Scatter(stage, shelf, KitchenKinds.Pantry, Amount(clutter, 0, 12), 100, Smaller(clutter));
            // These ends match the painted rail. The shelf reaches 20 beyond the range and
            // PaintBackground draws the rail 30 inside the shelf, which is again 10 inside the
            // range.
            HangFromRail(stage, RailY, range.Bounds.Left + 10, range.Bounds.Right - 10, Amount(clutter, 1, 8), 0.82f, 0.15f);
        }

        if (window is not null)
        {
            Scatter(stage, stage.SurfaceOn(window, KitchenWindow.Sill, 0.12f), [(KitchenKinds.Herbs, 64, 1.35f), (KitchenKinds.Jug, 60, 1.2f), (KitchenKinds.Bottle, 36, 3f)], Amount(clutter, 1, 6), 120, 0.85f * Smaller(clutter));
        }

        if (clutter > 0.3f)
        {
            // Uses the unshuffled Slots, so the space lies between the middle and right places
            // whichever units stand there: 690 + 190 = 880 to 1170 - 170 = 1000, wide enough for a
            // calendar of 84.
            OnWall(stage, KitchenKinds.Calendar, new SKRect(Slots[1] + 190, 300, Slots[2] - 170, 680), 84, 1.4f, 0.15f);
        }

        Scatter(stage, back, KitchenKinds.Floor, Amount(clutter, 1, 4), 190, 0.95f);
        var tableWidth = rng.Range(460, 580);
        // Picks a centre well to the left or well to the right and leaves out the stretch from 560
        // to 940, so the table does not stand in the middle of the view.
        var tableX = rng.Chance(0.5) ? rng.Range(340, 560) : rng.Range(940, 1160);
        if (stage.Put(front, KitchenKinds.Table, tableWidth, 0.42f, tableX) is { } table)
        {
            Scatter(stage, stage.SurfaceOn(table, 0, 0.05f), KitchenKinds.Tabletop, Amount(clutter, 2, 12), size: Smaller(clutter));
            // The chair goes on the side of the table that faces the middle of the scene, where
            // there is more room: right of a table on the left, and left of one on the right.
            stage.Put(front, KitchenKinds.Chair, 130, 1.75f, tableX < Scene.Width / 2 ? table.Bounds.Right + 80 : table.Bounds.Left - 80);
        }

        Scatter(stage, front, KitchenKinds.Floor, Amount(clutter, 0, 4));
        if (rng.Chance(0.7))
        {
            stage.Put(rng.Chance(0.5) ? back : front, KitchenKinds.Cat, 120, 0.95f);
        }
    }

    /// <summary>
    /// Paints from back to front and takes its random choices in that same order. An added or
    /// removed draw shifts the later ones, so the same seed would then give another room.
    /// </summary>
    public override void PaintBackground(SKCanvas canvas, Scene scene, SeededRandom rng)
    {
        var wall = rng.Pick(Walls);
        Backdrop.Plaster(canvas, new SKRect(0, 0, Scene.Width, WallBottom), wall, rng);
        if (scene.Surfaces.FirstOrDefault(s => s.Owner < 0 && s.Y == ShelfY) is { } shelf)
        {
            // The shelf is the measure for all of this: 30 beyond its ends gives the breast, and
            // 20 inside them gives the alcove, which is exactly as wide as the range.
            var breast = new SKRect(shelf.Left - 30, 40, shelf.Right + 30, WallBottom);
            Backdrop.Bricks(canvas, breast, new SKColor(170, 92, 70), rng);
            var alcove = new SKRect(shelf.Left + 20, RailY - 30, shelf.Right - 20, WallBottom);
            Backdrop.Tiles(canvas, alcove, new SKColor(236, 232, 220), 30, 30, false, rng);
            // Soot fades from an alpha of 90 at the top of the alcove to nothing at the bottom,
            // over the tiles already painted.
            using (var soot = SKShader.CreateLinearGradient(new SKPoint(0, alcove.Top), new SKPoint(0, alcove.Bottom), [new SKColor(30, 20, 20, 90), new SKColor(30, 20, 20, 0)], SKShaderTileMode.Clamp))
            using (var paint = new SKPaint { Shader = soot })
            {
                canvas.DrawRect(alcove, paint);
            }

            using (var beam = Ink.Solid(new SKColor(110, 74, 46)))
            {
                canvas.DrawRect(new SKRect(breast.Left - 10, alcove.Top - 22, breast.Right + 10, alcove.Top), beam);
            }

            // Comes after the beam, which spans 162 to 184 and would otherwise cover the shelf at
            // 168.
            Backdrop.Shelf(canvas, shelf.Y, shelf.Left, shelf.Right, new SKColor(150, 104, 64), rng);
            Backdrop.Rail(canvas, RailY, shelf.Left + 30, shelf.Right - 30);
        }

        if (scene.Surfaces.FirstOrDefault(s => s.Owner < 0 && s.Y == SinkY) is { } drainer)
        {
            PaintSink(canvas, drainer, wall, rng);
        }

        Backdrop.Floor(canvas, WallBottom, rng.Pick(Stones), 9, 6, rng);
        using var plinth = Ink.Solid(Ink.Darken(wall, 0.25f));
        canvas.DrawRect(0, WallBottom - 10, Scene.Width, 10, plinth);
        // Goes last so that it covers the top of the brick breast, which starts at 40, above the
        // ceiling's lower edge at 62.
        Ceiling(canvas, wall, rng);
    }

    /// <summary>
    /// The ceiling over the front of the room: limewashed boards between oak beams that run from the top of the wall
    /// towards the viewer, spreading away from a point at eye level in the middle, each showing the side that faces it.
    /// </summary>
    private static void Ceiling(SKCanvas canvas, SKColor wall, SeededRandom rng)
    {
        // How much wider things stand at the top of the picture than at the wall: 380 / (380 - 62)
        // is about 1.195. A beam 318 from the middle at the wall is thus 380 from it at the top
        // edge.
        var spread = EyeLevel / (EyeLevel - CeilingBottom);
        float Front(float x) => (Scene.Width / 2) + ((x - (Scene.Width / 2)) * spread);
        using (var boards = Ink.Solid(Ink.Lighten(wall, 0.2f)))
        {
            canvas.DrawRect(0, 0, Scene.Width, CeilingBottom, boards);
        }

        var oak = Ink.Vary(new SKColor(112, 76, 48), rng, 0.05f);
        using var beam = Ink.Solid(oak);
        using var side = Ink.Solid(Ink.Darken(oak, 0.3f));
        for (var x = -180f; x < Scene.Width + 180; x += 170)
        {
            using var face = Ink.PolygonPath([new(x, CeilingBottom), new(x + 30, CeilingBottom), new(Front(x + 30), 0), new(Front(x), 0)]);
            canvas.DrawPath(face, beam);
            // A beam left of the middle shows its right side and one right of it its left side.
            // The beam's own centre, x + 15, decides which, and the 7 wide strip lies just outside
            // the face.
            var inner = x + 15 < Scene.Width / 2 ? x + 30 : x - 7;
            using var flank = Ink.PolygonPath([new(inner, CeilingBottom), new(inner + 7, CeilingBottom), new(Front(inner + 7), 0), new(Front(inner), 0)]);
            canvas.DrawPath(flank, side);
        }

        using var plate = Ink.Solid(Ink.Darken(oak, 0.12f));
        // Runs from 58 to 72, over the beam ends and the line at 62 where boards meet wall.
        canvas.DrawRect(0, CeilingBottom - 4, Scene.Width, 14, plate);
        using var line = Ink.Stroke(Ink.Darken(oak, 0.45f), 2);
        canvas.DrawLine(0, CeilingBottom + 10, Scene.Width, CeilingBottom + 10, line);
    }

    /// <summary>The sink cupboard under the window: a tiled splashback, a curtained base, the basin and a wooden drainer.</summary>
    private static void PaintSink(SKCanvas canvas, Surface drainer, SKColor wall, SeededRandom rng)
    {
        // Undoes the 8 that Compose took off the drainer, so right and left lie half of SinkWidth
        // either side of the sink's centre.
        var right = drainer.Right + 8;
        var left = right - SinkWidth;
        Backdrop.Tiles(canvas, new SKRect(left - 10, SinkY - 110, right + 10, SinkY), new SKColor(226, 236, 234), 26, 26, false, rng);
        var curtain = rng.Pick(Curtains);
        // Begins 14 below SinkY while the wooden top is 16 deep, so the two overlap by 2 and no
        // wall shows between them.
        var cupboard = new SKRect(left + 6, SinkY + 14, right - 6, WallBottom + 12);
        using (var paint = Ink.Solid(curtain))
        {
            canvas.DrawRect(cupboard, paint);
        }

        using (var fold = Ink.Stroke(Ink.Darken(curtain, 0.2f), 2))
        {
            // Folds start 14 in and repeat every 22; across the cupboard's 298 that makes 13.
            for (var x = cupboard.Left + 14; x < cupboard.Right; x += 22)
            {
                canvas.DrawLine(x, cupboard.Top + 4, x, cupboard.Bottom, fold);
            }
        }

        var wood = new SKColor(168, 120, 76);
        var top = new SKRect(left, SinkY, right, SinkY + 16);
        using (var paint = Ink.Solid(wood))
        {
            canvas.DrawRect(top, paint);
        }

        canvas.Save();
        // Keeps the grain inside the 16 deep top. The Restore below must stay paired with the
        // Save, or the rest of the background would be clipped to this strip.
        canvas.ClipRect(top);
        Texture.Paint(canvas, top, Grain.Wood, wood, rng.NextUInt64());
        canvas.Restore();
        using (var edge = Ink.Stroke(Ink.Darken(wood, 0.4f), 1.5f))
        {
            canvas.DrawRect(top, edge);
            canvas.DrawRect(cupboard, edge);
        }

        // The basin stops 10 short of the drainer, so it does not run under the things Compose has
        // scattered there.
        Backdrop.Sink(canvas, SinkY, left + 14, drainer.Left - 10);
    }
}
