using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Garden;

/// <summary>One of the garden's arrangements: how it stands its things on the ground plan, and the ground it paints under them.</summary>
internal abstract class GardenLayout
{
    public abstract void Compose(Stage stage, GardenPlan plan, float clutter);

    /// <summary>Paints this arrangement's ground (paths, beds, pond, patio) over the lawn.</summary>
    public abstract void PaintGround(SKCanvas canvas, GardenPlan plan, SeededRandom rng);
}
