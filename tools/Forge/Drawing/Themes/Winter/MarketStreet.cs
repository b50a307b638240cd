/*
 * Sets out a market street in two parts. Compose adds five surfaces to the stage, from the houses
 * at the back to the front of the street, and puts or scatters things on them in numbers that
 * depend on clutter. Paint draws only the setting: sky, distant houses with a church, snowy ground
 * with paving, and falling snow. The two agree through Street, the height at which the shop row
 * stands and the distant houses end.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Winter;

/// <summary>
/// A Christmas market in a town street: tall shop houses behind, wooden stalls full of gingerbread, hats, candles and
/// toys in the middle with the town's tree and lamp posts between them, and shoppers, presents and a sledge in front.
/// </summary>
internal sealed class MarketStreet : WinterPlace
{
    /// <summary>
    /// Shop row, sky, distant houses, snowfield and paving are all placed from this height, so
    /// changing it shifts them together, while the other four surfaces keep their own numbers.
    /// </summary>
    private const float Street = 610;

    /// <summary>
    /// Small things offered to the stalls' counters. Aspect is height over width, so a nutcracker
    /// 42 wide at 2.2 comes to about 92 tall.
    /// </summary>
    private static readonly (ThingKind Kind, float Width, float Aspect)[] Goods =
    [
        (WinterKinds.Gingerbread, 48, 1.2f),
        (WinterKinds.WoollyHat, 54, 0.9f),
        (WinterKinds.Candle, 38, 1.6f),
        (WinterKinds.CocoaMug, 48, 1),
        (WinterKinds.Nutcracker, 42, 2.2f),
        (WinterKinds.SnowGlobe, 50, 1.1f),
        (WinterKinds.Present, 54, 0.85f),
    ];

    public override void Compose(Stage stage, float clutter)
    {
        // The surfaces run from far to near: the first number rises from 610 to 975 while the last
        // falls from 0.18 to 0. One added between two others belongs between their values.
        var houses = stage.AddSurface(Street, 60, 1440, 0.85f, 0.18f);
        var stalls = stage.AddSurface(830, 60, 1440, 0.9f, 0.05f);
        var near = stage.AddSurface(900, 60, 1440, 0.95f, 0.03f);
        var queue = stage.AddSurface(940, 60, 1440, 0.97f, 0.015f);
        var front = stage.AddSurface(975, 60, 1440, 1, 0);
        stage.Row(houses, [(WinterKinds.Shopfront, 250, 1.6f)], 6);
        // The tree is asked for before the stalls and is given its own x, drawn between 200 and
        // 1300; the stalls put on the same surface afterwards name none.
        stage.Put(stalls, WinterKinds.ChristmasTree, 230, 1.6f, stage.Rng.Range(200, 1300));
        for (var i = 0; i < Many(clutter, 2, 3); i++)
        {
            // Put can return null, and then there is no stall to carry a counter, so the goods for
            // that turn are skipped.
            if (stage.Put(stalls, WinterKinds.MarketStall, 400, 0.85f) is { } stall)
            {
                var counter = stage.SurfaceOn(stall, MarketStall.Counter, 0.08f);
                Scatter(stage, counter, Many(clutter, 1, 9), Goods);
            }
        }

        Scatter(stage, stalls, Many(clutter, 1, 4), (WinterKinds.LampPost, 80, 3.4f));
        Scatter(stage, stalls, Many(clutter, 0, 4), (WinterKinds.Villager, 84, 2.1f), (WinterKinds.Present, 60, 0.85f), (WinterKinds.Songbird, 34, 0.8f));
        // Scatter hands back what it placed, so a child is tried only beside villagers that are
        // really there. It goes on the queue surface, one step nearer than the adult.
        foreach (var parent in Scatter(stage, near, Many(clutter, 1, 3), (WinterKinds.Villager, 94, 2.1f)))
        {
            Beside(stage, queue, parent, WinterKinds.Child, 66, 1.7f);
        }

        Scatter(stage, front, Many(clutter, 2, 6), (WinterKinds.Villager, 100, 2.1f), (WinterKinds.Villager, 96, 2.2f), (WinterKinds.Child, 70, 1.7f));
        Scatter(stage, front, Many(clutter, 1, 12), (WinterKinds.Present, 70, 0.85f), (WinterKinds.Sledge, 140, 0.45f), (WinterKinds.Songbird, 36, 0.8f), (WinterKinds.Lantern, 52, 1.5f), (WinterKinds.Snowman, 100, 1.7f));
        Scatter(stage, near, Many(clutter, 0, 10), (WinterKinds.Present, 64, 0.85f), (WinterKinds.Songbird, 35, 0.8f), (WinterKinds.Lantern, 50, 1.5f), (WinterKinds.Villager, 90, 2.1f), (WinterKinds.Child, 64, 1.7f));
        Birds(stage, Many(clutter, 0, 3));
    }

    /// <summary>
    /// The choices here draw on one rng in turn, so adding, removing or moving a draw changes what
    /// comes after it for the same seed.
    /// </summary>
    public override void Paint(SKCanvas canvas, Scene scene, SeededRandom rng)
    {
        var time = scene.Light.Time;
        Backdrop.Sky(canvas, Street - 200, time, scene.Light.FromLeft, rng);
        using (var far = Ink.Solid(new SKColor(140, 136, 150)))
        using (var window = Ink.Solid(time == TimeOfDay.Night || time == TimeOfDay.Evening ? new SKColor(250, 210, 130) : new SKColor(110, 120, 140)))
        using (var snow = Ink.Solid(new SKColor(236, 240, 250)))
        {
            var x = 0f;
            // Houses are added until x passes the right edge, so the last may run beyond the
            // canvas and no gap is left there. Walls are 4 narrower than the step, which keeps
            // neighbours apart.
            while (x < Scene.Width)
            {
                var width = rng.Range(90, 160);
                var top = rng.Range(280, 360);
                canvas.DrawRect(x, top, width - 4, Street - top, far);
                using var roof = Ink.PolygonPath([new(x - 4, top), new(x + (width / 2), top - rng.Range(30, 60)), new(x + width, top)]);
                canvas.DrawPath(roof, snow);
                // Rows start 20 below the wall's top and stop 40 above the street. A top of 300
                // gives seven rows, from 320 to 560, and a width of 120 gives three columns, at
                // 14, 44 and 74 from the left. About six places in ten get a window.
                for (var wy = top + 20; wy < Street - 40; wy += 40)
                {
                    for (var wx = x + 14; wx < x + width - 24; wx += 30)
                    {
                        if (rng.Chance(0.6))
                        {
                            canvas.DrawRect(wx, wy, 12, 18, window);
                        }
                    }
                }

                x += width;
            }

            // The tower reaches down to 400, lower than any house top, which is 360 at most, so it
            // merges with the row in the same colour.
            var spire = rng.Range(300, 1200);
            using var church = Ink.PolygonPath([new(spire - 30, 300), new(spire, 120), new(spire + 30, 300)]);
            canvas.DrawPath(church, far);
            canvas.DrawRect(spire - 30, 300, 60, 100, far);
        }

        // Passing a height 10 above the houses' foot lets the snow overlap their base.
        Backdrop.Snowfield(canvas, Street - 10, time, rng);
        using (var stone = Ink.Solid(new SKColor(150, 150, 168, 45)))
        {
            // Both the row step and the stone size grow with the distance below Street, which
            // makes the paving seem to come nearer. At y = 620 the step is 18.5 and the size 10.6;
            // at y = 810 they are 28 and 22. The random start of a row keeps the joints from
            // lining up.
            for (var y = Street + 10f; y < Scene.Height; y += 18 + ((y - Street) * 0.05f))
            {
                var size = 10 + ((y - Street) * 0.06f);
                for (var x = rng.Range(0, size); x < Scene.Width; x += size * 2.2f)
                {
                    if (rng.Chance(0.45))
                    {
                        canvas.DrawRoundRect(new SKRect(x, y, x + (size * 1.8f), y + (size * 0.5f)), 3, 3, stone);
                    }
                }
            }
        }

        Backdrop.Snowfall(canvas, 300, rng);
    }
}
