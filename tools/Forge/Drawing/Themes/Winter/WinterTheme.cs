using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Winter;

/// <summary>
/// Winter scenes in four places in turn: a village green with a frozen pond, a forest clearing with a log cabin, the
/// foot of a ski slope with a chalet, and a Christmas market street; under a morning, noon, evening or night sky.
/// </summary>
internal sealed class WinterTheme : Theme
{
    private static readonly WinterPlace[] Places = [new VillageGreen(), new ForestClearing(), new SkiSlope(), new MarketStreet()];

    private static readonly TimeOfDay[] Times = [TimeOfDay.Morning, TimeOfDay.Noon, TimeOfDay.Evening, TimeOfDay.Night];

    public override string Name => "Winter";

    public override SKColor IconBackground => new(150, 190, 230);

    public override ThingKind IconKind => WinterKinds.Snowman;

    public override int Layouts => Places.Length;

    public override Scene Compose(Stage stage, int layout, float clutter)
    {
        var rng = stage.Rng;
        Places[layout].Compose(stage, clutter);
        return stage.Finish(this, layout, rng.NextUInt64(), new Light(rng.Chance(0.5), rng.Pick(Times)), new SKColor(226, 234, 246));
    }

    public override void PaintBackground(SKCanvas canvas, Scene scene, SeededRandom rng) => Places[scene.Layout].Paint(canvas, scene, rng);
}
