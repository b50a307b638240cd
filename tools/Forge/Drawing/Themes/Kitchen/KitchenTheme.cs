using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Kitchen;

/// <summary>
/// Kitchens in four arrangements, taken in turn: a farmhouse kitchen with its range and dresser, a modern fitted
/// kitchen, a bakery's pantry of shelves, and a breakfast corner with the table laid. Each puzzle draws its own light.
/// </summary>
internal sealed class KitchenTheme : Theme
{
    private static readonly KitchenLayout[] Arrangements = [new FarmhouseKitchen(), new ModernKitchen(), new BakeryPantry(), new BreakfastCorner()];

    public override string Name => "Kitchen";

    public override SKColor IconBackground => new(250, 214, 160);

    public override ThingKind IconKind => KitchenKinds.Teapot;

    public override int Layouts => Arrangements.Length;

    public override Scene Compose(Stage stage, int layout, float clutter)
    {
        Arrangements[layout].Compose(stage, clutter);
        var rng = stage.Rng;
        return stage.Finish(this, layout, rng.NextUInt64(), KitchenLayout.RandomLight(rng), new SKColor(236, 228, 212));
    }

    public override void PaintBackground(SKCanvas canvas, Scene scene, SeededRandom rng) =>
        Arrangements[scene.Layout].PaintBackground(canvas, scene, rng);
}
