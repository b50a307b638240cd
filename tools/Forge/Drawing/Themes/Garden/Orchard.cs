/*
 * Compose fills the orchard with things, and PaintGround paints the long grass and the mown strip
 * they stand on. Compose works through six surfaces from the back at 525 to the front at 985, then
 * adds the flying creatures. The two methods share no fields that change; what ties them together
 * is the plan and the heights they both use. PaintGround receives its generator after the plan and
 * the backdrop have drawn from it, so the order of its draws is part of the picture.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Garden;

/// <summary>
/// An orchard in long grass: fruit trees in staggered rows, beehives and a shed at the back, hens pecking between the
/// trunks, and crates of picked fruit, a barrow and baskets along the mown strip in front.
/// </summary>
internal sealed class Orchard : GardenLayout
{
    private static readonly Sized[] Back = [new(GardenKinds.Beehive, 110, 1.2f), new(GardenKinds.Bush, 200, 0.8f), new(GardenKinds.Beehive, 100, 1.2f)];

    /// <summary>
    /// This list serves three surfaces, at 580, 640 and 800, so a change here shows in all of them.
    /// </summary>
    private static readonly Sized[] Between = [new(GardenKinds.Hen, 90, 1), new(GardenKinds.AppleCrate, 120, 0.62f), new(GardenKinds.Beehive, 100, 1.2f), new(GardenKinds.Bush, 150, 0.8f), new(GardenKinds.Pumpkin, 110, 0.72f), new(GardenKinds.Hen, 84, 1)];

    private static readonly Sized[] Front = [new(GardenKinds.AppleCrate, 130, 0.62f), new(GardenKinds.Hen, 90, 1), new(GardenKinds.Cat, 90, 1.05f), new(GardenKinds.WateringCan, 100, 0.75f), new(GardenKinds.Gnome, 84, 1.5f), new(GardenKinds.FlowerPot, 86, 1.15f)];

    public override void Compose(Stage stage, GardenPlan plan, float clutter)
    {
        // From surface to surface the height rises from 525 to 985, while the last two arguments
        // run from 0.5 and 0.5 to 1 and 0. A new row should fit between its neighbours in all
        // three.
        var far = stage.AddSurface(525, 70, Scene.Width - 70, 0.5f, 0.5f);
        stage.Put(far, GardenKinds.Shed, 330, 0.95f);
        Planting.Scatter(stage, far, Back, Planting.Amount(clutter, 2, 7));
        Planting.Scatter(stage, stage.AddSurface(580, 70, Scene.Width - 70, 0.56f, 0.42f), Between, Planting.Amount(clutter, 0, 7));
        var back = stage.AddSurface(640, 70, Scene.Width - 70, 0.62f, 0.34f);
        // The trees are put on their surface before the small things are scattered there, and
        // their number does not depend on clutter, so even the emptiest orchard asks for five.
        for (var i = 0; i < 3; i++)
        {
            stage.Put(back, GardenKinds.FruitTree, 360, 1.25f);
        }

        Planting.Scatter(stage, back, Between, Planting.Amount(clutter, 1, 6));
        var middle = stage.AddSurface(800, 70, Scene.Width - 70, 0.8f, 0.16f);
        for (var i = 0; i < 2; i++)
        {
            stage.Put(middle, GardenKinds.FruitTree, 380, 1.2f);
        }

        Planting.Scatter(stage, middle, Between, Planting.Amount(clutter, 1, 10));
        Planting.Scatter(stage, stage.AddSurface(922, 70, Scene.Width - 70, 0.93f, 0.05f), Front, Planting.Amount(clutter, 0, 9));
        var front = stage.AddSurface(985, 70, Scene.Width - 70, 1, 0);
        stage.Put(front, GardenKinds.Wheelbarrow, 190, 0.6f);
        Planting.Scatter(stage, front, Front, Planting.Amount(clutter, 2, 11));
        Planting.Fly(stage, new SKRect(90, 70, 1410, 300), new(GardenKinds.Swallow, 62, 0.5f), Planting.Amount(clutter, 1, 4));
        Planting.Fly(stage, new SKRect(90, 560, 1410, 900), new(GardenKinds.Butterfly, 16, 0.8f), Planting.Amount(clutter, 0, 4));
    }

    public override void PaintGround(SKCanvas canvas, GardenPlan plan, SeededRandom rng)
    {
        var grass = plan.Season.Lawn;
        var tall = Ink.Darken(grass, 0.08f);
        // All 4,500 blades are gathered into two paths and drawn with two calls, one for each
        // shade, instead of one call for each blade.
        using (var tufts = Ink.Stroke(Ink.Darken(grass, 0.3f).WithAlpha(160), 1.6f))
        using (var light = Ink.Stroke(Ink.Lighten(grass, 0.3f).WithAlpha(150), 1.3f))
        using (var path = new SKPath())
        using (var lightPath = new SKPath())
        {
            for (var i = 0; i < 900; i++)
            {
                var y = rng.Range(GardenPlan.Back + 10, 930);
                var x = rng.Range(0, Scene.Width);
                // Tufts grow towards the front: about 4 tall at 525 and about 21 at 930.
                var size = 4 + (20 * (y - GardenPlan.Back) / 500);
                for (var b = -2; b <= 2; b++)
                {
                    // Blades -2, 0 and 2 go to the dark path, -1 and 1 to the light one. In C# -1
                    // % 2 is -1, so comparing with 0 sorts negative numbers correctly.
                    var target = b % 2 == 0 ? path : lightPath;
                    target.MoveTo(x + (b * size * 0.15f), y);
                    // The bend grows with b, so blade 0 stands upright and the outer ones curl
                    // away to either side.
                    target.QuadTo(x + (b * size * 0.3f), y - (size * 0.6f), x + (b * size * 0.55f), y - size);
                }
            }

            canvas.DrawPath(path, tufts);
            canvas.DrawPath(lightPath, light);
        }

        using (var seeds = Ink.Solid(plan.Season.Wildflower))
        using (var seedsB = Ink.Solid(new SKColor(250, 250, 240)))
        {
            for (var i = 0; i < 260; i++)
            {
                var y = rng.Range(GardenPlan.Back + 10, 930);
                var r = 1 + (3 * (y - GardenPlan.Back) / 500);
                // Every third flower is off-white, 87 of the 260; the rest take the season's
                // colour. The radius grows from about 1 at the back to 3.5 in front.
                canvas.DrawCircle(rng.Range(0, Scene.Width), y, r, i % 3 == 0 ? seedsB : seeds);
            }
        }

        using var mown = Ink.Solid(Ink.Lighten(tall, 0.12f));
        // The strip starts at 930, where the tufts stop, and is painted after them to give the
        // long grass a clean front edge.
        canvas.DrawRect(0, 930, Scene.Width, Scene.Height - 930, mown);
        Backdrop.Blades(canvas, new SKRect(0, 935, Scene.Width, Scene.Height), Ink.Lighten(tall, 0.12f), 1200, rng);
    }
}
