/*
 * Builds the high camp in two independent steps. Compose sets up five rows, from 560 far off to
 * 905 by the viewer, and places trees, animals, rocks and tents on them, with clutter raising the
 * counts and switching small extras on. Paint draws the backdrop from far to near: sky, snowy
 * peaks, one wooded ridge, the forest belt and the ground.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Campsite;

/// <summary>
/// A high camp below snowy peaks: two ranges fading into the sky, a dark belt of forest, a stony alpine meadow with
/// boulders, pines and grazing deer behind, and tents, a signpost and the fire nearer the viewer.
/// </summary>
internal sealed class MountainLayout : CampLayout
{
    /// <summary>
    /// The base line that the sky, peaks and ridge are given. The ground and the trail both start 6
    /// lower, so those two offsets must change together.
    /// </summary>
    private const float Meadow = 460;

    protected override SKColor Grass => new(124, 142, 78);

    protected override Trail? Path { get; } = new(Meadow + 6, 900, 700);

    public override void Compose(Stage stage, float clutter)
    {
        var far = Row(stage, 560, 0.52f, 0.4f);
        var shelf = Row(stage, 630, 0.62f, 0.3f);
        var back = Row(stage, 700, 0.74f, 0.18f);
        var middle = Row(stage, 810, 0.88f, 0.08f);
        var near = Row(stage, 905, 1, 0.02f);
        // Every third turn places a deer and the others a pine. With clutter 0 the three turns
        // give pine, pine, deer; with clutter 0.7 there are 3 + 2 = 5 turns, adding two more
        // pines.
        for (var i = 0; i < 3 + (int)(clutter * 3); i++)
        {
            Place(stage, far, i % 3 == 2 ? Kinds.Deer : Kinds.PineTree, i % 3 == 2 ? 130 : 180, i % 3 == 2 ? 1.0f : 1.9f);
        }

        var rock = Place(stage, back, Kinds.Boulder, 220, 0.56f);
        // A count of 1 or 0 makes the animal on the rock all or nothing, and clutter of exactly
        // 0.3 still gives none.
        Dress(stage, rock, 0.12f, 0.28f, clutter > 0.3f ? 1 : 0, [(Kinds.Robin, 24, 0.9f), (Kinds.Squirrel, 36, 1.0f)]);
        Place(stage, back, Kinds.DomeTent, 280, 0.62f);
        Place(stage, back, Kinds.PineTree, 180, 1.9f);
        Place(stage, middle, stage.Rng.Chance(0.5) ? Kinds.RidgeTent : Kinds.DomeTent, 260, 0.66f);
        FireCircle(stage, middle, clutter);
        Place(stage, near, Kinds.Signpost, 100, 1.5f);
        var boulder = Place(stage, near, Kinds.Boulder, 170, 0.5f);
        Dress(stage, boulder, 0.12f, 0.26f, clutter > 0.5f ? 1 : 0, TableTop);
        Scatter(stage, back, [(Kinds.Boulder, 120, 0.55f), (Kinds.Backpack, 80, 1.3f), (Kinds.PineTree, 150, 1.9f)], 1 + (int)(clutter * 3));
        Scatter(stage, shelf, [(Kinds.Boulder, 160, 0.55f), (Kinds.Deer, 130, 1.0f), (Kinds.RidgeTent, 240, 0.66f), (Kinds.PineTree, 170, 1.9f)], 1 + (int)(clutter * 4));
        Bustle(stage, clutter, 580);
        Flight(stage, 200, clutter);
    }

    public override void Paint(SKCanvas canvas, Scene scene, SeededRandom rng)
    {
        var time = scene.Light.Time;
        var haze = SkyPainter.Horizon(time);
        SkyPainter.Paint(canvas, Meadow, time, rng);
        // Summits lie between 60 and 290 and the ridge below stays between 290 and 390, so the
        // hills never rise above a summit's height.
        PeakPainter.Paint(canvas, Meadow, 60, 290, SkyPainter.InLight(Ink.Mix(new SKColor(110, 120, 150), haze, 0.3f), time), scene.Light.Side, rng);
        RidgePainter.Paint(canvas, Meadow, 290, 390, SkyPainter.InLight(Ink.Mix(new SKColor(84, 114, 78), haze, 0.25f), time), rng);
        // The belt's base is 2 lower than the line given to the ground, which is painted
        // afterwards, so the forest and the meadow overlap instead of leaving a gap.
        TreeLinePainter.Paint(canvas, Meadow + 8, 80, SkyPainter.InLight(Ink.Mix(new SKColor(34, 66, 50), haze, 0.25f), time), scene.Light.Side, rng, 18);
        GroundPainter.Paint(canvas, Meadow + 6, GrassOf(rng, time), haze, rng, Path);
    }
}
