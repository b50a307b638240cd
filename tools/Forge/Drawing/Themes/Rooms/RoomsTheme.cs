using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Rooms;

/// <summary>
/// A living room seen from its doorway: a papered back wall with a skirting board, a wooden floor that recedes to it,
/// furniture in a back and a front row, things on the tables, pictures and a clock on the wall.
/// </summary>
internal sealed class RoomsTheme : Theme
{
    private const float WallBottom = 640;

    private static readonly ThingKind Sofa = new Sofa();
    private static readonly ThingKind SideTable = new SideTable();
    private static readonly ThingKind TableLamp = new TableLamp();
    private static readonly ThingKind WallClock = new WallClock();

    private static readonly SKColor[] Walls = [new(236, 222, 196), new(204, 222, 214), new(226, 206, 206), new(214, 214, 228)];

    public override string Name => "Rooms";

    public override SKColor IconBackground => new(240, 200, 150);

    public override ThingKind IconKind => Sofa;

    public override int Layouts => 1;

    public override Scene Compose(Stage stage, int layout, float clutter)
    {
        var rng = stage.Rng;
        var back = stage.AddSurface(WallBottom + 20, EdgeClearance, Scene.Width - EdgeClearance, 0.86f, 0.12f);
        var front = stage.AddSurface(960, EdgeClearance, Scene.Width - EdgeClearance, 1.1f);
        stage.Put(back, Sofa, 420, 0.55f);
        for (var i = 0; i < 2; i++)
        {
            if (stage.Put(back, SideTable, 150, 0.9f) is { } table)
            {
                stage.Put(stage.SurfaceOn(table), TableLamp, 70, 1.4f);
            }
        }

        stage.Put(front, SideTable, 170, 0.8f);
        var wall = new SKRect(EdgeClearance, EdgeClearance, Scene.Width - EdgeClearance, WallBottom - 260);
        for (var i = 0; i < 1 + (int)(clutter * 3); i++)
        {
            stage.Hang(WallClock, wall, rng.Range(90, 140), 1);
        }

        return stage.Finish(this, layout, rng.NextUInt64(), new Light(rng.Chance(0.5), rng.Pick(Enum.GetValues<TimeOfDay>())), new SKColor(236, 228, 214));
    }

    public override void PaintBackground(SKCanvas canvas, Scene scene, SeededRandom rng)
    {
        var wall = rng.Pick(Walls);
        using (var paint = Ink.Solid(wall))
        {
            canvas.DrawRect(0, 0, Scene.Width, WallBottom, paint);
        }

        using (var stripe = Ink.Solid(Ink.Darken(wall, 0.05f)))
        {
            for (var x = 0f; x < Scene.Width; x += 60)
            {
                canvas.DrawRect(x, 0, 24, WallBottom, stripe);
            }
        }

        var floor = new SKColor(170, 120, 75);
        using (var paint = Ink.Solid(floor))
        {
            canvas.DrawRect(0, WallBottom, Scene.Width, Scene.Height - WallBottom, paint);
        }

        canvas.Save();
        canvas.ClipRect(new SKRect(0, WallBottom, Scene.Width, Scene.Height));
        Texture.Paint(canvas, new SKRect(0, WallBottom, Scene.Width, Scene.Height), Grain.Wood, floor, rng.NextUInt64());
        using (var seam = Ink.Stroke(Ink.Darken(floor, 0.3f), 2))
        {
            for (var i = -12; i <= 12; i++)
            {
                canvas.DrawLine((Scene.Width / 2) + (i * 70), WallBottom, (Scene.Width / 2) + (i * 150), Scene.Height, seam);
            }
        }

        canvas.Restore();
        using var skirting = Ink.Solid(new SKColor(245, 242, 235));
        canvas.DrawRect(0, WallBottom - 30, Scene.Width, 30, skirting);
    }
}
