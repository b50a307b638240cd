using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Garden;

/// <summary>
/// Gardens seen from their foot: a lawn running back to a hedge, fence or wall with hills and sky beyond, and on it one
/// of several arrangements, a flower garden with a path, a vegetable patch, a patio with a pond or an orchard, each in
/// its season's colours and filling up with small things from the first puzzle to the last.
/// </summary>
internal sealed class GardenTheme : Theme
{
    private static readonly GardenLayout[] Arrangements = [new FlowerGarden(), new VegetablePatch(), new Patio(), new Orchard()];

    private static readonly TimeOfDay[] Times = [TimeOfDay.Morning, TimeOfDay.Noon, TimeOfDay.Evening, TimeOfDay.Morning, TimeOfDay.Noon, TimeOfDay.Morning];

    public override string Name => "Garden";

    public override SKColor IconBackground => new(170, 215, 120);

    public override ThingKind IconKind => GardenKinds.FlowerPot;

    public override int Layouts => Arrangements.Length;

    public override Scene Compose(Stage stage, int layout, float clutter)
    {
        var rng = stage.Rng;
        var backgroundSeed = rng.NextUInt64();
        var plan = GardenPlan.Of(new SeededRandom(backgroundSeed));
        Arrangements[layout].Compose(stage, plan, clutter);
        return stage.Finish(this, layout, backgroundSeed, new Light(rng.Chance(0.5), rng.Pick(Times)), plan.Season.Haze);
    }

    public override void PaintBackground(SKCanvas canvas, Scene scene, SeededRandom rng)
    {
        var plan = GardenPlan.Of(rng);
        Backdrop.Paint(canvas, plan, rng);
        Arrangements[scene.Layout].PaintGround(canvas, plan, rng);
    }
}
