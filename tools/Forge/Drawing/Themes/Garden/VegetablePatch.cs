using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Garden;

/// <summary>
/// A vegetable patch: a greenhouse and a shed at the back, three long dug beds of cabbages, carrots and pumpkins with a
/// marker at each row's end and a scarecrow keeping watch, and a grass strip in front with the barrow and the tools.
/// </summary>
internal sealed class VegetablePatch : GardenLayout
{
    private static readonly (float Top, float Bottom, float Scale, float Depth)[] Beds = [(590, 638, 0.62f, 0.36f), (700, 760, 0.76f, 0.22f), (825, 898, 0.9f, 0.08f)];

    private static readonly Sized[] Back = [new(GardenKinds.Bush, 200, 0.8f), new(GardenKinds.Beehive, 110, 1.2f), new(GardenKinds.Sunflower, 90, 2.8f)];

    private static readonly Sized[] Crops = [new(GardenKinds.Cabbage, 100, 0.8f), new(GardenKinds.Carrots, 86, 1.2f), new(GardenKinds.Pumpkin, 120, 0.72f), new(GardenKinds.Cabbage, 92, 0.8f)];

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
            var (_, bottom, scale, depth) = Beds[i];
            var bed = stage.AddSurface(bottom - 4, 110, Scene.Width - 110, scale, depth);
            stage.Put(bed, GardenKinds.RowMarker, 60, 1.3f, 110 + (32 * scale));
            if (i == scarecrowRow)
            {
                stage.Put(bed, GardenKinds.Scarecrow, 170, 1.55f);
            }

            Planting.Scatter(stage, bed, Crops, Planting.Amount(clutter, 3, 14));
        }

        foreach (var (y, scale, depth) in new[] { (690f, 0.7f, 0.28f), (812f, 0.84f, 0.14f) })
        {
            Planting.Scatter(stage, stage.AddSurface(y, 70, Scene.Width - 70, scale, depth), Front, Planting.Amount(clutter, 0, 6));
        }

        var front = stage.AddSurface(985, 70, Scene.Width - 70, 1, 0);
        stage.Put(front, GardenKinds.Wheelbarrow, 190, 0.6f);
        Planting.Scatter(stage, front, Front, Planting.Amount(clutter, 1, 8));
        Planting.Fly(stage, new SKRect(90, 70, 1410, 330), new(GardenKinds.Swallow, 62, 0.5f), Planting.Amount(clutter, 1, 4));
        Planting.Fly(stage, new SKRect(90, 560, 1410, 900), new(GardenKinds.Butterfly, 64, 0.8f), Planting.Amount(clutter, 1, 5));
    }

    public override void PaintGround(SKCanvas canvas, GardenPlan plan, SeededRandom rng)
    {
        foreach (var (top, bottom, _, _) in Beds)
        {
            GroundPainter.Bed(canvas, top, bottom, 90, Scene.Width - 90, rng);
        }
    }
}
