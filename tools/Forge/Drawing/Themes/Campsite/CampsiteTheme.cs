using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Campsite;

/// <summary>
/// Camping out of doors: a lakeside clearing, a mountain camp, a forest cabin, a riverside camp and a hilltop meadow,
/// each with tents, a campfire and gear, wildlife and wild flowers, at any time of day from morning to a starry night.
/// </summary>
internal sealed class CampsiteTheme : Theme
{
    private static readonly CampLayout[] Arrangements =
    [
        new LakesideLayout(), new MountainLayout(), new ForestLayout(), new RiversideLayout(), new MeadowLayout(),
    ];

    /// <summary>The light a camp is drawn in: mostly day and evening; a night now and then, since a dark meadow hides its things.</summary>
    private static readonly TimeOfDay[] Times = [TimeOfDay.Morning, TimeOfDay.Noon, TimeOfDay.Evening, TimeOfDay.Morning, TimeOfDay.Noon, TimeOfDay.Night];

    public override string Name => "Campsite";

    public override SKColor IconBackground => new(120, 180, 130);

    public override ThingKind IconKind => Kinds.DomeTent;

    public override int Layouts => Arrangements.Length;

    public override Scene Compose(Stage stage, int layout, float clutter)
    {
        var rng = stage.Rng;
        Arrangements[layout % Arrangements.Length].Compose(stage, clutter);
        var light = new Light(rng.Chance(0.5), rng.Pick(Times));
        return stage.Finish(this, layout, rng.NextUInt64(), light, SkyPainter.Horizon(light.Time));
    }

    public override void PaintBackground(SKCanvas canvas, Scene scene, SeededRandom rng) =>
        Arrangements[scene.Layout % Arrangements.Length].Paint(canvas, scene, rng);
}
