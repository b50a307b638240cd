using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Garden;

/// <summary>
/// A vegetable patch: a greenhouse and a shed at the back, three long dug beds, each with a back row of beans on canes,
/// cabbages, carrots and lettuces half hidden behind a front row with pumpkins and a marker at the bed's end, a scarecrow
/// keeping watch, and a grass strip in front with the barrow and the tools.
/// </summary>
internal sealed class VegetablePatch : GardenLayout
{
    private static readonly (float Top, float Bottom, float Scale, float Depth)[] Beds = [(590, 638, 0.62f, 0.16f), (700, 760, 0.76f, 0.09f), (825, 898, 0.9f, 0.02f)];

    private static readonly Sized[] Back = [new(GardenKinds.Bush, 200, 0.8f), new(GardenKinds.Beehive, 110, 1.2f), new(GardenKinds.Sunflower, 90, 2.8f)];

    /// <summary>What grows at the back of a bed: the tall canes and the leafy crops that the front row half hides.</summary>
    private static readonly Sized[] BackCrops = [new(GardenKinds.Beans, 92, 1.7f), new(GardenKinds.Cabbage, 100, 0.8f), new(GardenKinds.Carrots, 86, 1.2f), new(GardenKinds.Lettuce, 90, 0.62f)];

    private static readonly Sized[] FrontCrops = [new(GardenKinds.Cabbage, 96, 0.8f), new(GardenKinds.Carrots, 80, 1.2f), new(GardenKinds.Pumpkin, 120, 0.72f), new(GardenKinds.Lettuce, 86, 0.62f)];

    private static readonly Sized[] Front = [new(GardenKinds.WateringCan, 100, 0.75f), new(GardenKinds.FlowerPot, 80, 1.15f), new(GardenKinds.Gnome, 80, 1.5f), new(GardenKinds.Cat, 90, 1.05f), new(GardenKinds.Hen, 86, 1), new(GardenKinds.Pumpkin, 110, 0.72f)];

    public override void Compose(Stage stage, GardenPlan plan, float clutter)
    {
        var rng = stage.Rng;
        var far = stage.AddSurface(525, 70, Scene.Width - 70, 0.5f, 0.5f);
        stage.Put(far, GardenKinds.Greenhouse, 420, 0.8f);
        stage.Put(far, GardenKinds.Shed, 320, 0.95f);
        Planting.Scatter(stage, far, Back, Planting.Amount(clutter, 1, 6));
        var scarecrowRow = rng.Next(Beds.Length - 1);
        for (var i = 0; i < Beds.Length; i++)
        {
            var (top, bottom, scale, depth) = Beds[i];
            var backRow = stage.AddSurface(top + ((bottom - top) * 0.5f), 130, Scene.Width - 130, scale * 0.95f, depth + 0.02f);
            if (i == scarecrowRow)
            {
                stage.Put(backRow, GardenKinds.Scarecrow, 170, 1.55f);
            }

            Planting.Scatter(stage, backRow, BackCrops, Planting.Amount(clutter, 2, 9));
            var frontRow = stage.AddSurface(bottom - 7, 110, Scene.Width - 110, scale, depth);
            stage.Put(frontRow, GardenKinds.RowMarker, 60, 1.3f, 110 + (32 * scale));
            Planting.Scatter(stage, frontRow, FrontCrops, Planting.Amount(clutter, 2, 10));
        }

        foreach (var (y, scale, depth) in new[] { (690f, 0.7f, 0.28f), (812f, 0.84f, 0.14f) })
        {
            Planting.Scatter(stage, stage.AddSurface(y, 70, Scene.Width - 70, scale, depth), Front, Planting.Amount(clutter, 0, 6));
        }

        var front = stage.AddSurface(985, 70, Scene.Width - 70, 1, 0);
        stage.Put(front, GardenKinds.Wheelbarrow, 190, 0.6f);
        Planting.Scatter(stage, front, Front, Planting.Amount(clutter, 1, 8));
        Planting.Fly(stage, new SKRect(90, 70, 1410, 330), new(GardenKinds.Swallow, 62, 0.5f), Planting.Amount(clutter, 1, 4));
        Planting.Fly(stage, new SKRect(90, 560, 1410, 900), new(GardenKinds.Butterfly, 16, 0.8f), Planting.Amount(clutter, 1, 5));
    }

    public override void PaintGround(SKCanvas canvas, GardenPlan plan, SeededRandom rng)
    {
        foreach (var (top, bottom, _, _) in Beds)
        {
            GroundPainter.Bed(canvas, top, bottom, 90, Scene.Width - 90, rng);
        }
    }
}
