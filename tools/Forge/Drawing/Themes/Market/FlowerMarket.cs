/*
 * Lays out and paints the flower market. Lay fills four ground surfaces from back to front, loads
 * the cart, stall and table with goods, then hangs signs on the houses; Paint draws the backdrop
 * behind them. MarketTheme keeps one instance for its scenes and calls the two methods separately,
 * so what they share is the constant Ground, not a field. Clutter raises the counts and switches
 * on the nearer extras.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Market;

/// <summary>
/// The flower market before a row of brick gabled houses: a hand cart and a stall loaded with buckets of cut flowers,
/// pots on a clothed table, and buckets, pots, watering cans, bicycles and shoppers crowding the pavement, painted
/// signs on the house fronts.
/// </summary>
internal sealed class FlowerMarket : Arrangement
{
    /// <summary>
    /// Shared by Lay, which puts the back surface 30 below it, and by the three painters of the
    /// backdrop. Changing it moves houses, cobbles and the back row together, but not the other
    /// surfaces, whose heights are fixed numbers.
    /// </summary>
    private const float Ground = 560;

    /// <summary>
    /// Serves the cart, the stall and the table alike. The first number of an entry is smaller here
    /// than for the same kind in the ground lists: a can has 60 against 90.
    /// </summary>
    private static readonly (ThingKind, float, float)[] OnDisplay =
    [
        (Stock.Flowers, 70, 1.4f), (Stock.Plant, 64, 1.25f), (Stock.Flowers, 62, 1.45f), (Stock.Can, 60, 0.8f),
    ];

    private static readonly (ThingKind, float, float)[] BigGround =
    [
        (Stock.Shopper, 132, 2.4f), (Stock.Flowers, 150, 1.4f), (Stock.Plant, 150, 1.25f), (Stock.Bicycle, 270, 0.62f),
    ];

    private static readonly (ThingKind, float, float)[] SmallGround =
    [
        (Stock.Flowers, 96, 1.4f), (Stock.Plant, 90, 1.25f), (Stock.Can, 90, 0.8f), (Stock.Pigeon, 62, 0.8f), (Stock.Dog, 110, 0.9f), (Stock.Board, 100, 1.3f), (Stock.Flowers, 80, 1.5f),
    ];

    private static readonly (ThingKind, float, float)[] MiddleGround =
    [
        (Stock.Flowers, 100, 1.4f), (Stock.Plant, 100, 1.25f), (Stock.Shopper, 120, 2.4f), (Stock.Lamp, 70, 4.2f), (Stock.Can, 90, 0.8f),
    ];

    private static readonly (ThingKind, float, float)[] FarGround =
    [
        (Stock.Shopper, 120, 2.4f), (Stock.Parasol, 300, 0.95f), (Stock.Plant, 110, 1.25f), (Stock.Bicycle, 250, 0.62f),
    ];

    public override SKColor Haze => new(232, 228, 226);

    public override void Lay(Stage stage, float clutter)
    {
        var rng = stage.Rng;
        var back = stage.AddSurface(Ground + 30, Theme.EdgeClearance, Scene.Width - Theme.EdgeClearance, 0.55f, 0.5f);
        var middle = stage.AddSurface(770, Theme.EdgeClearance, Scene.Width - Theme.EdgeClearance, 0.8f, 0.2f);
        var near = stage.AddSurface(866, Theme.EdgeClearance, Scene.Width - Theme.EdgeClearance, 0.92f, 0.08f);
        var front = stage.AddSurface(962, Theme.EdgeClearance + 10, Scene.Width - Theme.EdgeClearance - 10, 1.05f);
        // One draw puts cart and stall on opposite sides. Their positions stay at least 680 apart:
        // 1100 against 420 with the cart on the right, 1050 against 330 with it on the left.
        var cartLeft = rng.Chance(0.5);
        // Put may give null, and then the goods are skipped too. Height 0 matches the rim
        // FlowerCart paints at the very top of its box.
        if (stage.Put(middle, Stock.Cart, 400, 0.55f, cartLeft ? rng.Range(240, 330) : rng.Range(1100, 1240)) is { } cart)
        {
            Crowd(stage, stage.SurfaceOn(cart, 0, 0.05f), OnDisplay, clutter, 60);
        }

        if (stage.Put(middle, Stock.Stall, 420, 0.9f, cartLeft ? rng.Range(1050, 1230) : rng.Range(260, 420)) is { } stall)
        {
            Crowd(stage, stage.SurfaceOn(stall, 0.55f, 0.1f), OnDisplay, clutter, 60);
        }

        if (clutter > 0.3f && stage.Put(near, Stock.Table, 360, 0.5f) is { } table)
        {
            Crowd(stage, stage.SurfaceOn(table, 0, 0.06f), OnDisplay, clutter, 60);
        }

        Crowd(stage, back, FarGround, clutter, 420);
        Scatter(stage, middle, MiddleGround, 2);
        Crowd(stage, middle, MiddleGround, clutter, 520);
        if (clutter > 0.25f)
        {
            Crowd(stage, near, SmallGround, clutter, 500);
        }

        // The cast drops the fraction, so clutter 0.4 adds nothing (0.8 becomes 0) and 0.5 adds
        // one, making five.
        Scatter(stage, front, BigGround, 4 + (int)(clutter * 2));
        Crowd(stage, front, SmallGround, clutter, 560);
        var walls = new SKRect(Theme.EdgeClearance + 10, 250, Scene.Width - Theme.EdgeClearance - 10, 440);
        for (var i = 0; i < 2 + (int)(clutter * 4); i++)
        {
            stage.Hang(Stock.Sign, walls, rng.Range(80, 104), 0.8f, 0, 0.35f, 60);
        }
    }

    public override void Paint(SKCanvas canvas, Scene scene, SeededRandom rng)
    {
        Sky.Paint(canvas, Ground, scene.Light.Time, rng);
        TownHouses.Paint(canvas, Ground, true, false, scene.Light.Time, rng);
        Cobbles.Paint(canvas, Ground, new SKColor(176, 130, 110), rng);
    }
}
