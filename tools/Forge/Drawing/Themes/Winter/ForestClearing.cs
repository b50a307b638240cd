/*
 * Lays out a winter forest in two separate steps: Compose places things on the stage, and Paint
 * draws the scenery behind them. Compose sets up four surfaces from far to near, puts down the
 * fixed pieces and scatters others in numbers that follow clutter. Paint works from the sky
 * forwards, with heights measured from Horizon.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Winter;

/// <summary>
/// A clearing in a snowy forest: rows of firs behind, a log cabin with its woodpile, a reindeer and a fox in the
/// middle, and big firs, a sledge, lanterns and boulders in the deep snow in front.
/// </summary>
internal sealed class ForestClearing : WinterPlace
{
    private const float Horizon = 480;

    public override void Compose(Stage stage, float clutter)
    {
        var back = stage.AddSurface(600, 60, 1440, 0.55f, 0.5f);
        var mid = stage.AddSurface(760, 60, 1440, 0.8f, 0.22f);
        var near = stage.AddSurface(875, 60, 1440, 0.92f, 0.08f);
        var front = stage.AddSurface(965, 60, 1440, 1, 0);
        Scatter(stage, back, Many(clutter, 4, 10), (WinterKinds.FirTree, 190, 2), (WinterKinds.FirTree, 160, 1.7f), (WinterKinds.BareTree, 180, 1.8f));
        Scatter(stage, back, Many(clutter, 0, 4), (WinterKinds.Reindeer, 160, 1), (WinterKinds.Boulder, 110, 0.6f), (WinterKinds.Fox, 62, 0.9f));
        // The cabin's place is drawn from stage.Rng at this point, so moving this call among
        // others that use the same generator changes the layout.
        stage.Put(mid, WinterKinds.LogCabin, 440, 0.75f, stage.Rng.Range(400, 1100));
        Scatter(stage, mid, Many(clutter, 1, 2), (WinterKinds.Woodpile, 190, 0.6f));
        Scatter(stage, mid, Many(clutter, 1, 3), (WinterKinds.Reindeer, 210, 1), (WinterKinds.Reindeer, 180, 1), (WinterKinds.Reindeer, 130, 1));
        Scatter(stage, mid, Many(clutter, 1, 10), (WinterKinds.FirTree, 140, 1.9f), (WinterKinds.Fox, 68, 0.9f), (WinterKinds.Signpost, 110, 1.5f), (WinterKinds.Lantern, 50, 1.5f), (WinterKinds.SnowShovel, 56, 2.2f), (WinterKinds.Songbird, 34, 0.8f), (WinterKinds.Boulder, 120, 0.6f));
        stage.Put(front, WinterKinds.FirTree, 200, 2.1f, 170);
        stage.Put(front, WinterKinds.FirTree, 190, 2, 1330);
        // The sledge is put down whatever the clutter, because that test comes second. Swapping
        // the two would drop the sledge from sparse scenes. Its load is scattered only if Put
        // returned something and clutter is above 0.3.
        if (stage.Put(front, WinterKinds.Sledge, 150, 0.45f) is { } sledge && clutter > 0.3f)
        {
            Scatter(stage, stage.SurfaceOn(sledge, 0.28f, 0.12f), Many(clutter, 0, 2), (WinterKinds.Present, 60, 0.85f), (WinterKinds.Lantern, 40, 1.5f));
        }

        Scatter(stage, front, Many(clutter, 2, 16), (WinterKinds.Boulder, 140, 0.6f), (WinterKinds.Lantern, 54, 1.5f), (WinterKinds.Songbird, 36, 0.8f), (WinterKinds.Fox, 74, 0.9f), (WinterKinds.Snowman, 110, 1.7f), (WinterKinds.Skis, 80, 2.2f), (WinterKinds.Present, 66, 0.85f));
        Scatter(stage, near, Many(clutter, 0, 12), (WinterKinds.Lantern, 50, 1.5f), (WinterKinds.Songbird, 35, 0.8f), (WinterKinds.SnowShovel, 54, 2.2f), (WinterKinds.Present, 62, 0.85f), (WinterKinds.Boulder, 100, 0.6f), (WinterKinds.Fox, 62, 0.9f));
        Birds(stage, Many(clutter, 1, 4));
    }

    public override void Paint(SKCanvas canvas, Scene scene, SeededRandom rng)
    {
        var time = scene.Light.Time;
        // The calls share one rng, so adding or reordering them can change what the later ones
        // draw.
        Backdrop.Sky(canvas, Horizon, time, scene.Light.FromLeft, rng);
        Backdrop.Mountains(canvas, Horizon, 120, new SKColor(130, 146, 176), scene.Light.FromLeft, rng);
        Backdrop.Forest(canvas, Horizon + 20, 110, new SKColor(110, 134, 140), rng);
        Backdrop.Forest(canvas, Horizon + 60, 130, new SKColor(70, 100, 96), rng);
        // Comes after the nearer forest and starts at 538, two above that forest's 540, so the
        // snow overlaps the foot of the trees.
        Backdrop.Snowfield(canvas, Horizon + 58, time, rng);
        Backdrop.Snowfall(canvas, 320, rng);
    }
}
