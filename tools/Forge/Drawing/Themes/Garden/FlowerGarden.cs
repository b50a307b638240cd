/*
 * Lays out the flower garden in two independent steps that agree only through the plan's path.
 * Compose adds rows of surfaces from the back (y 525) to the front (y 978), each split by the
 * path, and fills them with things; PaintGround paints the beds and the paving beneath. Scale
 * rises from 0.5 to 1 towards the viewer while depth falls to 0. Moving a planted row means moving
 * its bed in PaintGround too.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Garden;

/// <summary>
/// A flower garden: a paved path runs from the foot of the picture up to a gap in the back, a shed and a fruit tree stand
/// at the back, a flower bed crosses the garden behind a lawn with a bench and a bird bath, and another bed runs along
/// the front; butterflies flit over it and swallows fly high above.
/// </summary>
internal sealed class FlowerGarden : GardenLayout
{
    private static readonly Sized[] Back = [new(GardenKinds.Bush, 200, 0.8f), new(GardenKinds.Birdhouse, 80, 2.4f), new(GardenKinds.Sunflower, 80, 2.8f)];

    private static readonly Sized[] Bed = [new(GardenKinds.Tulips, 110, 1), new(GardenKinds.Sunflower, 90, 2.8f), new(GardenKinds.FlowerPot, 86, 1.15f), new(GardenKinds.Bush, 160, 0.8f), new(GardenKinds.Gnome, 86, 1.5f), new(GardenKinds.Tulips, 96, 1.1f), new(GardenKinds.Lantern, 50, 3.2f)];

    private static readonly Sized[] Lawn = [new(GardenKinds.BirdBath, 110, 1.1f), new(GardenKinds.Wheelbarrow, 170, 0.6f), new(GardenKinds.Gnome, 80, 1.5f), new(GardenKinds.WateringCan, 100, 0.75f), new(GardenKinds.FlowerPot, 80, 1.15f), new(GardenKinds.Tulips, 100, 1), new(GardenKinds.Cat, 90, 1.05f), new(GardenKinds.Lantern, 50, 3.2f)];

    private static readonly Sized[] Front = [new(GardenKinds.Tulips, 110, 1), new(GardenKinds.FlowerPot, 86, 1.15f), new(GardenKinds.Pumpkin, 110, 0.72f), new(GardenKinds.Gnome, 80, 1.5f), new(GardenKinds.WateringCan, 100, 0.75f), new(GardenKinds.Sunflower, 80, 2.8f)];

    public override void Compose(Stage stage, GardenPlan plan, float clutter)
    {
        var rng = stage.Rng;
        // Element 0 is the surface left of the path and element 1 the one on its right.
        var far = Sides(stage, plan, 525, 0.5f, 0.5f);
        var shedLeft = rng.Chance(0.5);
        // Both indexes come from the same flag, so shed and tree can never land on the same side.
        stage.Put(far[shedLeft ? 0 : 1], GardenKinds.Shed, 340, 0.95f);
        stage.Put(far[shedLeft ? 1 : 0], GardenKinds.FruitTree, 340, 1.25f);
        foreach (var side in far)
        {
            // Each side gets an amount of its own, so a row is filled by two separate scatters.
            Planting.Scatter(stage, side, Back, Planting.Amount(clutter, 1, 5));
        }

        var bed = Sides(stage, plan, 692, 0.68f, 0.3f);
        foreach (var side in bed)
        {
            Planting.Scatter(stage, side, Bed, Planting.Amount(clutter, 3, 12));
        }

        foreach (var side in Sides(stage, plan, 762, 0.76f, 0.22f))
        {
            Planting.Scatter(stage, side, Lawn, Planting.Amount(clutter, 0, 6));
        }

        var lawn = Sides(stage, plan, 835, 0.84f, 0.14f);
        // The bench goes to one side picked at random, before the smaller things are scattered on
        // this row.
        stage.Put(lawn[rng.Next(2)], GardenKinds.Bench, 290, 0.55f);
        foreach (var side in lawn)
        {
            Planting.Scatter(stage, side, Lawn, Planting.Amount(clutter, 1, 7));
        }

        foreach (var side in Sides(stage, plan, 905, 0.92f, 0.06f))
        {
            Planting.Scatter(stage, side, Lawn, Planting.Amount(clutter, 0, 6));
        }

        var front = Sides(stage, plan, 978, 1, 0);
        foreach (var side in front)
        {
            Planting.Scatter(stage, side, Front, Planting.Amount(clutter, 1, 10));
        }

        // Flying things get a rectangle of air instead of a surface, and the path does not divide
        // it.
        Planting.Fly(stage, new SKRect(90, 70, 1410, 330), new(GardenKinds.Swallow, 62, 0.5f), Planting.Amount(clutter, 1, 4));
        Planting.Fly(stage, new SKRect(90, 560, 1410, 900), new(GardenKinds.Butterfly, 16, 0.8f), Planting.Amount(clutter, 1, 6));
    }

    public override void PaintGround(SKCanvas canvas, GardenPlan plan, SeededRandom rng)
    {
        // These bands hold the rows that Compose sets at y 692 and 978; each row lies a little
        // above its band's lower edge.
        foreach (var (top, bottom) in new[] { (645f, 700f), (925f, 990f) })
        {
            // The path is measured once, at the foot of the band, and the beds stop 8 short of it
            // on either side.
            var (left, right) = plan.PathAt(bottom);
            GroundPainter.Bed(canvas, top, bottom, 30, left - 8, rng);
            GroundPainter.Bed(canvas, top, bottom, right + 8, Scene.Width - 30, rng);
        }

        using var path = new SKPath();
        for (var y = GardenPlan.Back; y <= 1050; y += 15)
        {
            var (left, _) = plan.PathAt(y);
            // The loop starts from this very value, so the comparison is exact and only the first
            // point opens the outline.
            if (y == GardenPlan.Back)
            {
                path.MoveTo(left, y);
            }
            else
            {
                path.LineTo(left, y);
            }
        }

        // Coming back up the right edge keeps the outline in one loop; going down again would make
        // its sides cross.
        for (var y = 1050f; y >= GardenPlan.Back; y -= 15)
        {
            path.LineTo(plan.PathAt(y).Right, y);
        }

        path.Close();
        GroundPainter.Paving(canvas, path, new SKColor(196, 186, 166), GardenPlan.Back, rng);
    }

    /// <summary>A row of the garden split by the path into a left and a right surface.</summary>
    private static int[] Sides(Stage stage, GardenPlan plan, float y, float scale, float depth)
    {
        // Things keep 12 clear of the path and 70 clear of the picture's sides.
        var (left, right) = plan.PathAt(y);
        return [stage.AddSurface(y, 70, left - 12, scale, depth), stage.AddSurface(y, right + 12, Scene.Width - 70, scale, depth)];
    }
}
