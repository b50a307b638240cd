/*
 * Builds the meadow scene in two independent steps. Compose sets up five rows, from the skyline at
 * 470 to the nearest at 900, and fills them with tents, trees, furniture and animals, asking for
 * more as clutter rises. Paint draws only the backdrop, from the sky forward to the ground, and
 * hands one random source to each painter in turn.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Campsite;

/// <summary>
/// A glamping meadow on a hilltop: rolling hills fading away, bell tents strung with bunting, birches and a washing
/// line at the back, a picnic table and deck chairs about the fire, and wildflowers all over the grass.
/// </summary>
internal sealed class MeadowLayout : CampLayout
{
    /// <summary>
    /// The height at which the hills end and the grass begins. The ridges, the ground and the trail
    /// all take it, so moving it shifts them together, but the rows in Compose are fixed numbers
    /// and would stay behind.
    /// </summary>
    private const float Brow = 400;

    protected override SKColor Grass => new(132, 168, 80);

    protected override Trail? Path { get; } = new(Brow, 420, 560);

    public override void Compose(Stage stage, float clutter)
    {
        var skyline = Row(stage, 470, 0.42f, 0.4f);
        var far = Row(stage, 590, 0.6f, 0.32f);
        var back = Row(stage, 690, 0.76f, 0.16f);
        var middle = Row(stage, 800, 0.88f, 0.08f);
        var near = Row(stage, 900, 1, 0.02f);
        Place(stage, far, Kinds.BirchTree, 170, 1.7f);
        // The cast drops the fraction, so the count climbs in steps: clutter 0.5 asks for 2 + 1 =
        // 3 things, and clutter 0.2 for 2.
        Scatter(stage, skyline, [(Kinds.BirchTree, 160, 1.7f), (Kinds.BellTent, 240, 0.8f), (Kinds.Deer, 120, 1.0f)], 2 + (int)(clutter * 3));
        Place(stage, far, Kinds.BellTent, 260, 0.8f);
        if (clutter > 0.3f)
        {
            Place(stage, far, Kinds.Deer, 130, 1.0f);
            Place(stage, far, Kinds.BirchTree, 150, 1.7f);
        }

        Place(stage, back, Kinds.BellTent, 300, 0.8f);
        Place(stage, back, Kinds.WashingLine, 240, 0.5f);
        if (clutter > 0.1f)
        {
            Place(stage, back, Kinds.BirchTree, 180, 1.6f);
        }

        FireCircle(stage, middle, clutter);
        Place(stage, middle, Kinds.FoldingChair, 100, 1.1f);
        var table = Place(stage, near, Kinds.PicnicTable, 300, 0.46f);
        // Dressing needs the table that Place has just returned, so the two calls must keep this
        // order.
        Dress(stage, table, 0, 0.08f, 1 + (int)(clutter * 4), TableTop);
        var cool = Place(stage, near, Kinds.CoolBox, 110, 0.62f);
        Dress(stage, cool, 0.14f, 0.1f, clutter > 0.6f ? 1 : 0, [(Kinds.Mug, 44, 1.0f), (Kinds.Lantern, 46, 1.5f)]);
        // Below clutter 0.25 the count comes to zero, so this call asks for nothing.
        Scatter(stage, far, [(Kinds.Wildflowers, 70, 1.0f), (Kinds.Boulder, 110, 0.5f)], (int)(clutter * 4));
        Bustle(stage, clutter, 520);
        Flight(stage, 250, clutter, kites: true);
    }

    public override void Paint(SKCanvas canvas, Scene scene, SeededRandom rng)
    {
        var time = scene.Light.Time;
        var haze = SkyPainter.Horizon(time);
        SkyPainter.Paint(canvas, Brow, time, rng);
        // Three ridges go from far to near. Their height bands step down (230 to 310, 280 to 350,
        // 330 to 380) and each is filled down to Brow, so a nearer hill covers the foot of the one
        // behind.
        RidgePainter.Paint(canvas, Brow, 230, 310, SkyPainter.InLight(Ink.Mix(new SKColor(96, 128, 138), haze, 0.45f), time), rng);
        RidgePainter.Paint(canvas, Brow, 280, 350, SkyPainter.InLight(Ink.Mix(new SKColor(110, 140, 110), haze, 0.5f), time), rng);
        RidgePainter.Paint(canvas, Brow, 330, 380, SkyPainter.InLight(Ink.Mix(new SKColor(100, 140, 80), haze, 0.35f), time), rng);
        TreeLinePainter.Paint(canvas, Brow - 4, 36, SkyPainter.InLight(Ink.Mix(new SKColor(50, 90, 56), haze, 0.35f), time), scene.Light.Side, rng, 60);
        GroundPainter.Paint(canvas, Brow, GrassOf(rng, time), haze, rng, Path);
    }
}
