/*
 * Lays out and paints the fruit market. Lay sets two stalls on the middle surface and fills their
 * counters, then works through the back, middle, near and front ground, and ends with lanterns and
 * signs. Paint draws sky, houses, cobbles and the lantern string, using the scene's time of day.
 * No state passes between the two in fields; the constants Ground and StringY keep them lined up.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Market;

/// <summary>
/// The fruit and vegetable market on the town square: plastered houses and a church tower at the back, small stalls
/// and parasols far off, two big striped stalls with their counters full of crates, and crates, baskets, sacks,
/// barrels and shoppers on the cobbles in front, lanterns strung overhead.
/// </summary>
internal sealed class FruitSquare : Arrangement
{
    private const float Ground = 540;
    /// <summary>
    /// Height of the string in Paint and of the lanterns in Lay. Both must use this value, or the
    /// lanterns would hang apart from their string.
    /// </summary>
    private const float StringY = 262;

    private static readonly (ThingKind, float, float)[] CounterGoods =
    [
        (Stock.Crate, 104, 0.6f), (Stock.Basket, 90, 0.8f), (Stock.Scales, 66, 1.05f), (Stock.Pumpkin, 74, 0.78f), (Stock.Melon, 92, 0.55f), (Stock.Crate, 90, 0.62f),
    ];

    private static readonly (ThingKind, float, float)[] BigGround =
    [
        (Stock.Shopper, 132, 2.4f), (Stock.Crate, 200, 0.6f), (Stock.Bicycle, 270, 0.62f), (Stock.Basket, 170, 0.8f), (Stock.Barrel, 140, 1.25f), (Stock.Sack, 150, 1.1f),
    ];

    private static readonly (ThingKind, float, float)[] SmallGround =
    [
        (Stock.Pigeon, 62, 0.8f), (Stock.Dog, 110, 0.9f), (Stock.Pumpkin, 90, 0.78f), (Stock.Melon, 110, 0.55f), (Stock.Crate, 120, 0.6f), (Stock.Board, 100, 1.3f), (Stock.Basket, 100, 0.8f), (Stock.Sack, 90, 1.1f),
    ];

    private static readonly (ThingKind, float, float)[] MiddleGround =
    [
        (Stock.Barrel, 120, 1.25f), (Stock.Sack, 110, 1.1f), (Stock.Shopper, 120, 2.4f), (Stock.Lamp, 70, 4.2f), (Stock.Crate, 140, 0.6f), (Stock.Board, 100, 1.3f),
    ];

    private static readonly (ThingKind, float, float)[] FarGround =
    [
        (Stock.Shopper, 120, 2.4f), (Stock.Parasol, 300, 0.95f), (Stock.Lamp, 70, 4.2f), (Stock.Barrel, 120, 1.25f),
    ];

    public override SKColor Haze => new(226, 230, 236);

    public override void Lay(Stage stage, float clutter)
    {
        var rng = stage.Rng;
        var back = stage.AddSurface(Ground + 24, Theme.EdgeClearance, Scene.Width - Theme.EdgeClearance, 0.55f, 0.5f);
        var middle = stage.AddSurface(760, Theme.EdgeClearance, Scene.Width - Theme.EdgeClearance, 0.8f, 0.2f);
        var near = stage.AddSurface(862, Theme.EdgeClearance, Scene.Width - Theme.EdgeClearance, 0.92f, 0.08f);
        var front = stage.AddSurface(962, Theme.EdgeClearance + 10, Scene.Width - Theme.EdgeClearance - 10, 1.05f);
        // Both positions are drawn while the array is built, before the goods of the first stall
        // are chosen. The ranges keep them at least 620 apart (420 to 1040), more than the 420
        // passed to Put for a stall.
        foreach (var x in new[] { rng.Range(250, 420), rng.Range(1040, 1230) })
        {
            if (stage.Put(middle, Stock.Stall, 420, 0.9f, x) is { } stall)
            {
                // 0.55 is the fraction of the height where MarketStall paints its counter top; if
                // that moves, the goods float or sink unless this follows.
                var counter = stage.SurfaceOn(stall, 0.55f, 0.1f);
                Crowd(stage, counter, CounterGoods, clutter, 60);
            }
        }

        // The far stall is given no position and its result is dropped, so its counter gets no
        // goods.
        stage.Put(back, Stock.Stall, 420, 0.9f);
        Crowd(stage, back, FarGround, clutter, 420);
        Scatter(stage, middle, MiddleGround, 2);
        Crowd(stage, middle, MiddleGround, clutter, 520);
        if (clutter > 0.25f)
        {
            Crowd(stage, near, SmallGround, clutter, 500);
        }

        Scatter(stage, front, BigGround, 4 + (int)(clutter * 2));
        Crowd(stage, front, SmallGround, clutter, 560);
        // One lantern hangs even at clutter 0; at 0.5 the product 3.5 is cut to 3, which makes
        // four.
        Lanterns(stage, StringY, 1 + (int)(clutter * 7));
        var walls = new SKRect(Theme.EdgeClearance + 10, 330, Scene.Width - Theme.EdgeClearance - 10, 430);
        // Signs appear from clutter 0.25 on, since smaller products are cut to 0; 0.5 gives two.
        // The flower market starts from two instead.
        for (var i = 0; i < (int)(clutter * 4); i++)
        {
            stage.Hang(Stock.Sign, walls, rng.Range(70, 90), 0.8f, 0, 0.4f, 50);
        }
    }

    public override void Paint(SKCanvas canvas, Scene scene, SeededRandom rng)
    {
        Sky.Paint(canvas, Ground, scene.Light.Time, rng);
        TownHouses.Paint(canvas, Ground, false, true, scene.Light.Time, rng);
        Cobbles.Paint(canvas, Ground, new SKColor(170, 160, 150), rng);
        LanternString(canvas, StringY);
    }
}
