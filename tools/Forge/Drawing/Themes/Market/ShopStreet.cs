/*
 * Composes a shopping street in two parts. Lay fills the stage with things: it adds four standing
 * surfaces from back to front, places the fish counter and bread stand with goods on them, then
 * crowds the surfaces and hangs signs. Paint draws the backdrop of sky, shops and paving. Both
 * measure from Ground, so the things and the backdrop stay aligned, and a higher clutter value
 * asks for more things.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Market;

/// <summary>
/// The street of the fishmonger and the baker: shop fronts with full windows and striped blinds, a fish counter
/// on crushed ice and a bread stand out on the pavement, lamps and bicycles against the shops, barrels, baskets of
/// baguettes and shoppers in front, signs over the doors.
/// </summary>
internal sealed class ShopStreet : Arrangement
{
    private const float Ground = 640;

    private static readonly (ThingKind, float, float)[] OnIce =
    [
        (Stock.Fish, 120, 0.38f), (Stock.Fish, 100, 0.4f), (Stock.Fish, 140, 0.36f),
    ];

    private static readonly (ThingKind, float, float)[] OnShelves =
    [
        (Stock.Loaf, 84, 0.55f), (Stock.Cake, 70, 1.0f), (Stock.Jar, 36, 1.25f), (Stock.Baguettes, 70, 1.25f), (Stock.Loaf, 70, 0.6f),
    ];

    private static readonly (ThingKind, float, float)[] BigGround =
    [
        (Stock.Shopper, 132, 2.4f), (Stock.Barrel, 140, 1.25f), (Stock.Baguettes, 130, 1.3f), (Stock.Bicycle, 270, 0.62f), (Stock.Crate, 190, 0.6f),
    ];

    private static readonly (ThingKind, float, float)[] SmallGround =
    [
        (Stock.Pigeon, 62, 0.8f), (Stock.Dog, 110, 0.9f), (Stock.Board, 100, 1.3f), (Stock.Basket, 110, 0.8f), (Stock.Sack, 96, 1.1f), (Stock.Baguettes, 84, 1.3f), (Stock.Crate, 120, 0.6f),
    ];

    private static readonly (ThingKind, float, float)[] ByTheShops =
    [
        (Stock.Lamp, 70, 4.2f), (Stock.Bicycle, 250, 0.62f), (Stock.Board, 100, 1.3f), (Stock.Shopper, 120, 2.4f), (Stock.Barrel, 110, 1.25f), (Stock.Plant, 100, 1.25f),
    ];

    public override SKColor Haze => new(224, 226, 230);

    public override void Lay(Stage stage, float clutter)
    {
        var rng = stage.Rng;
        var pavement = stage.AddSurface(Ground + 50, Theme.EdgeClearance, Scene.Width - Theme.EdgeClearance, 0.7f, 0.3f);
        var middle = stage.AddSurface(830, Theme.EdgeClearance, Scene.Width - Theme.EdgeClearance, 0.9f, 0.1f);
        var near = stage.AddSurface(890, Theme.EdgeClearance, Scene.Width - Theme.EdgeClearance, 0.96f, 0.05f);
        var front = stage.AddSurface(964, Theme.EdgeClearance + 10, Scene.Width - Theme.EdgeClearance - 10, 1.05f);
        // One coin toss sends the counter and the stand to opposite sides, so their ranges never
        // meet: 290 to 400 against 1050 to 1250, or 1100 to 1210 against 250 to 440.
        var fishLeft = rng.Chance(0.5);
        // Put can return nothing, and then there is no counter to lay fish on, so that step is
        // skipped. The stand below works the same way.
        if (stage.Put(middle, Stock.Counter, 440, 0.45f, fishLeft ? rng.Range(290, 400) : rng.Range(1100, 1210)) is { } counter)
        {
            Crowd(stage, stage.SurfaceOn(counter, 0.02f, 0.05f), OnIce, clutter, 60);
        }

        if (stage.Put(middle, Stock.Stand, 300, 1.0f, fishLeft ? rng.Range(1050, 1250) : rng.Range(250, 440)) is { } stand)
        {
            // Uses the same heights that the stand paints its boards at, so moving a board moves
            // its goods too.
            foreach (var board in ShelfStand.Boards)
            {
                Crowd(stage, stage.SurfaceOn(stand, board, 0.07f), OnShelves, clutter, 90);
            }
        }

        Crowd(stage, pavement, ByTheShops, clutter, 360);
        Crowd(stage, middle, SmallGround, clutter, 500);
        // Sparse scenes leave this strip empty.
        if (clutter > 0.25f)
        {
            Crowd(stage, near, SmallGround, clutter, 520);
        }

        // The cast drops fractions: clutter 0.4 asks for 4 big things, 0.5 for 5 and 1 for 6.
        Scatter(stage, front, BigGround, 4 + (int)(clutter * 2));
        Crowd(stage, front, SmallGround, clutter, 560);
        // This band ends at 300, just above the shop fronts, which start at 640 - 330 = 310.
        var upstairs = new SKRect(Theme.EdgeClearance + 10, 170, Scene.Width - Theme.EdgeClearance - 10, 300);
        // Asks for at least one sign, and for three at clutter 0.5.
        for (var i = 0; i < 1 + (int)(clutter * 4); i++)
        {
            stage.Hang(Stock.Sign, upstairs, rng.Range(90, 110), 0.8f, 0, 0.2f, 60);
        }
    }

    public override void Paint(SKCanvas canvas, Scene scene, SeededRandom rng)
    {
        // Painted from far to near, with one random source passed through all three, so their
        // order affects the result as well as what covers what.
        Sky.Paint(canvas, Ground, scene.Light.Time, rng);
        ShopFronts.Paint(canvas, Ground, scene.Light.Time, rng);
        Cobbles.Paint(canvas, Ground, new SKColor(150, 150, 156), rng);
        using var kerb = Ink.Solid(new SKColor(190, 186, 176));
        // The kerb goes last, to cover the seam where the shops meet the cobbles.
        canvas.DrawRect(0, Ground, Scene.Width, 14, kerb);
    }
}
