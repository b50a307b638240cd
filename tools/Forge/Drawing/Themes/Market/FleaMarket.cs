/*
 * Fills a stage with a flea market and paints the backdrop behind it. Lay sets up four standing
 * lines from back to front, puts tables on them, crowds the table tops, then fills the ground and
 * hangs lanterns, with clutter deciding how much of each. Paint draws sky, arcade, cobbles and the
 * lantern string. The two meet through the constants: the standing lines lie below Ground, and
 * lanterns and string share StringY.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Market;

/// <summary>
/// The Sunday flea market in the old cloister: clothed tables of china, clocks, candlesticks and books before the
/// arcade, trunks, chairs, paintings and gramophones on the flagstones in front, browsers among them and lanterns
/// strung along the arches.
/// </summary>
internal sealed class FleaMarket : Arrangement
{
    private const float Ground = 600;
    /// <summary>
    /// Lay hangs the lanterns at this height and Paint draws their string at it, so both must use
    /// the one value.
    /// </summary>
    private const float StringY = 244;

    /// <summary>
    /// The same kinds return in other lists with other figures to suit where they stand: the
    /// candelabra has 72 here and 100 in SmallGround.
    /// </summary>
    private static readonly (ThingKind, float, float)[] OnTables =
    [
        (Stock.Teapot, 58, 0.9f), (Stock.Vase, 54, 1.5f), (Stock.Candelabra, 72, 1.1f), (Stock.Clock, 62, 1.2f), (Stock.Books, 76, 0.75f), (Stock.Jar, 34, 1.25f), (Stock.Gramophone, 86, 0.95f),
    ];

    private static readonly (ThingKind, float, float)[] BigGround =
    [
        (Stock.Shopper, 132, 2.4f), (Stock.Trunk, 220, 0.6f), (Stock.Chair, 104, 1.9f), (Stock.Painting, 130, 1.15f), (Stock.Gramophone, 124, 0.95f),
    ];

    private static readonly (ThingKind, float, float)[] SmallGround =
    [
        (Stock.Books, 86, 0.75f), (Stock.Vase, 80, 1.5f), (Stock.Candelabra, 100, 1.1f), (Stock.Dog, 110, 0.9f), (Stock.Painting, 90, 1.2f), (Stock.Teapot, 66, 0.9f), (Stock.Clock, 66, 1.2f),
    ];

    private static readonly (ThingKind, float, float)[] MiddleGround =
    [
        (Stock.Chair, 98, 1.9f), (Stock.Painting, 130, 1.1f), (Stock.Shopper, 120, 2.4f), (Stock.Trunk, 180, 0.6f), (Stock.Plant, 100, 1.25f),
    ];

    private static readonly (ThingKind, float, float)[] FarGround =
    [
        (Stock.Shopper, 120, 2.4f), (Stock.Parasol, 300, 0.95f), (Stock.Chair, 98, 1.9f), (Stock.Painting, 130, 1.1f),
    ];

    public override SKColor Haze => new(230, 226, 220);

    public override void Lay(Stage stage, float clutter)
    {
        var rng = stage.Rng;
        var back = stage.AddSurface(Ground + 30, Theme.EdgeClearance, Scene.Width - Theme.EdgeClearance, 0.6f, 0.4f);
        var middle = stage.AddSurface(790, Theme.EdgeClearance, Scene.Width - Theme.EdgeClearance, 0.82f, 0.18f);
        var near = stage.AddSurface(872, Theme.EdgeClearance, Scene.Width - Theme.EdgeClearance, 0.92f, 0.08f);
        var front = stage.AddSurface(962, Theme.EdgeClearance + 10, Scene.Width - Theme.EdgeClearance - 10, 1.05f);
        var tables = clutter < 0.4f ? 2 : 3;
        for (var i = 0; i < tables; i++)
        {
            // Centres each table in an equal share of the scene, then shifts it by up to 60 either
            // way: two aim for a quarter and three quarters of the width. Put may give no table,
            // and then nothing is crowded on it.
            var x = (Scene.Width * (i + 0.5f) / tables) + rng.Range(-60, 60);
            if (stage.Put(middle, Stock.Table, tables == 2 ? 400 : 340, 0.48f, x) is { } table)
            {
                Crowd(stage, stage.SurfaceOn(table, 0, 0.05f), OnTables, clutter, 60);
            }
        }

        // The clutter test comes first, so at 0.5 or below no far table is even tried.
        if (clutter > 0.5f && stage.Put(back, Stock.Table, 360, 0.48f) is { } far)
        {
            Crowd(stage, stage.SurfaceOn(far, 0, 0.05f), OnTables, clutter, 60);
        }

        Crowd(stage, back, FarGround, clutter, 420);
        Scatter(stage, middle, MiddleGround, 2);
        Crowd(stage, middle, MiddleGround, clutter, 520);
        if (clutter > 0.25f)
        {
            Crowd(stage, near, SmallGround, clutter, 500);
        }

        Scatter(stage, front, BigGround, 4 + (int)(clutter * 2));
        Crowd(stage, front, SmallGround, clutter, 560);
        // The cast drops the fraction: clutter 0 gives one lantern, 0.5 gives four and 1 gives
        // eight.
        Lanterns(stage, StringY, 1 + (int)(clutter * 7));
    }

    public override void Paint(SKCanvas canvas, Scene scene, SeededRandom rng)
    {
        using (var sky = Ink.Solid(new SKColor(170, 200, 220)))
        {
            canvas.DrawRect(0, 0, Scene.Width, Ground, sky);
        }

        // Arcade and cobbles draw from the same generator in turn, so swapping them would change
        // the look of both.
        Arcade.Paint(canvas, Ground, rng);
        Cobbles.Paint(canvas, Ground, new SKColor(186, 176, 160), rng);
        LanternString(canvas, StringY);
    }
}
