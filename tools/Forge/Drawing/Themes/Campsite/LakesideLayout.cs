/*
 * Arranges a lakeside camp and paints the scenery behind it. Compose fills rows from the water to
 * the foreground with things, their number growing with clutter, while Paint lays down sky, peaks,
 * far shore, lake, ground and a strip of sand in that order. The two halves agree only through
 * matching numbers: the Shore and Beach levels frame the lake, and Compose's water row at 522 must
 * stay between them.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Campsite;

/// <summary>
/// A clearing on a lake shore: blue mountains and a wooded far shore mirrored in still water, a canoe and ducks on the
/// lake, tents pitched on the grass between pines, and the fire circle and gear nearer the viewer.
/// </summary>
internal sealed class LakesideLayout : CampLayout
{
    private const float Shore = 360;
    private const float Beach = 540;

    protected override SKColor Grass => new(104, 150, 70);

    protected override Trail? Path { get; } = new(Beach, 640, 760);

    public override void Compose(Stage stage, float clutter)
    {
        var water = Row(stage, 522, 0.6f, 0.24f);
        var bank = Row(stage, 600, 0.66f, 0.2f);
        var back = Row(stage, 690, 0.76f, 0.16f);
        var middle = Row(stage, 800, 0.88f, 0.08f);
        var near = Row(stage, 900, 1, 0.02f);
        var canoe = Place(stage, water, Kinds.Canoe, 320, 0.26f);
        // There is at least one duck; a clutter of 0.5 asks for three, because the cast drops
        // fractions.
        for (var i = 0; i < 1 + (int)(clutter * 4); i++)
        {
            Place(stage, water, Kinds.Duck, 48, 0.72f);
        }

        Place(stage, back, Kinds.PineTree, 190, 1.9f, stage.Rng.Range(160, 260));
        Place(stage, back, stage.Rng.Chance(0.5) ? Kinds.DomeTent : Kinds.RidgeTent, 290, 0.64f);
        Place(stage, back, Kinds.PineTree, 170, 1.9f, stage.Rng.Range(1200, 1320));
        if (clutter > 0.2f)
        {
            Place(stage, back, Kinds.BirchTree, 160, 1.6f);
        }

        Place(stage, middle, stage.Rng.Chance(0.5) ? Kinds.DomeTent : Kinds.BellTent, 270, 0.7f);
        FireCircle(stage, middle, clutter);
        var table = Place(stage, near, Kinds.PicnicTable, 300, 0.46f);
        Dress(stage, table, 0, 0.08f, 1 + (int)(clutter * 4), TableTop);
        // The angling gear is gathered around the canoe's position, so it is left out when Place
        // returns null.
        if (canoe is not null)
        {
            Gather(stage, back, canoe.X, 220, Angling, 1 + (int)(clutter * 3));
        }
        Scatter(stage, bank, [(Kinds.PineTree, 170, 1.9f), (Kinds.DomeTent, 260, 0.62f), (Kinds.Canoe, 300, 0.26f)], 1 + (int)(clutter * 3));
        Bustle(stage, clutter, 580);
        Flight(stage, 220, clutter);
    }

    public override void Paint(SKCanvas canvas, Scene scene, SeededRandom rng)
    {
        var time = scene.Light.Time;
        var haze = SkyPainter.Horizon(time);
        SkyPainter.Paint(canvas, Shore, time, rng);
        PeakPainter.Paint(canvas, Shore, 130, 270, SkyPainter.InLight(Ink.Mix(new SKColor(90, 110, 150), haze, 0.35f), time), scene.Light.Side, rng);
        // The far shore is painted twice, once directly and once for the reflection. Taking one
        // seed and starting a new generator from it on each call makes the mirrored trees match
        // the real ones.
        var shoreSeed = rng.NextUInt64();
        var forest = SkyPainter.InLight(Ink.Mix(new SKColor(40, 76, 60), haze, 0.35f), time);
        void FarShore(SKCanvas c) => TreeLinePainter.Paint(c, Shore, 60, forest, scene.Light.Side, new SeededRandom(shoreSeed));
        FarShore(canvas);
        // The lake runs 10 past Beach and the ground is painted over that overlap, so no gap can
        // show at the waterside. The sand strip then covers the join.
        var lake = new SKRect(0, Shore + 4, Scene.Width, Beach + 10);
        WaterPainter.Paint(canvas, lake, haze);
        WaterPainter.Reflect(canvas, lake, Shore + 4, FarShore);
        WaterPainter.Ripples(canvas, lake, haze, rng);
        GroundPainter.Paint(canvas, Beach, GrassOf(rng, time), haze, rng, Path);
        using var sand = Ink.Solid(SkyPainter.InLight(Ink.Mix(new SKColor(206, 186, 140), haze, 0.2f), time));
        canvas.DrawRect(0, Beach - 2, Scene.Width, 8, sand);
    }
}
