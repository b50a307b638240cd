using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Market;

/// <summary>
/// Markets of an old town, in four places taken in turn: the fruit and vegetable square, the flower market, the
/// street of the fishmonger and the baker, and the flea market in the cloister. Each puzzle picks its own light.
/// </summary>
internal sealed class MarketTheme : Theme
{
    private static readonly Arrangement[] Places = [new FruitSquare(), new FlowerMarket(), new ShopStreet(), new FleaMarket()];

    public override string Name => "Market";

    public override SKColor IconBackground => new(240, 200, 150);

    public override ThingKind IconKind => Stock.Crate;

    public override int Layouts => Places.Length;

    public override Scene Compose(Stage stage, int layout, float clutter)
    {
        var place = Places[layout];
        place.Lay(stage, clutter);
        var rng = stage.Rng;
        var light = new Light(rng.Chance(0.5), rng.Pick(Enum.GetValues<TimeOfDay>()));
        return stage.Finish(this, layout, rng.NextUInt64(), light, place.Haze);
    }

    public override void PaintBackground(SKCanvas canvas, Scene scene, SeededRandom rng) =>
        Places[scene.Layout].Paint(canvas, scene, rng);
}
