using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Campsite;

/// <summary>
/// A camp in a forest glade by a log cabin: tall dark spruces close in behind, the cabin with its woodpile and washing
/// line at the back of the glade, tents and the fire before it, ferns and toadstools in the grass.
/// </summary>
internal sealed class ForestLayout : CampLayout
{
    private const float Glade = 560;

    protected override SKColor Grass => new(86, 130, 62);

    protected override Trail? Path { get; } = new(Glade, 760, 640);

    public override void Compose(Stage stage, float clutter)
    {
        var back = Row(stage, 660, 0.8f, 0.14f);
        var middle = Row(stage, 790, 0.9f, 0.07f);
        var near = Row(stage, 895, 1, 0.02f);
        Place(stage, back, Kinds.LogCabin, 420, 0.78f, stage.Rng.Range(520, 980));
        Place(stage, back, Kinds.WoodPile, 150, 0.62f);
        Place(stage, back, Kinds.PineTree, 170, 2.0f);
        if (clutter > 0.15f)
        {
            Place(stage, back, Kinds.WashingLine, 230, 0.5f);
        }

        Place(stage, middle, stage.Rng.Chance(0.5) ? Kinds.RidgeTent : Kinds.DomeTent, 260, 0.66f);
        FireCircle(stage, middle, clutter);
        var chopping = Place(stage, near, Kinds.TreeStump, 100, 0.58f);
        Dress(stage, chopping, 0.08f, 0.14f, clutter > 0.4f ? 1 : 0, TableTop);
        Place(stage, near, Kinds.PineTree, 180, 1.95f);
        Scatter(stage, back, [(Kinds.Fern, 110, 0.8f), (Kinds.Squirrel, 36, 1.0f), (Kinds.Deer, 140, 1.0f)], (int)(clutter * 4));
        Bustle(stage, clutter, 630);
        Flight(stage, 175, clutter * 0.5f);
    }

    public override void Paint(SKCanvas canvas, Scene scene, SeededRandom rng)
    {
        var time = scene.Light.Time;
        var haze = SkyPainter.Horizon(time);
        SkyPainter.Paint(canvas, Glade, time, rng);
        TreeLinePainter.Paint(canvas, Glade - 60, 340, SkyPainter.InLight(Ink.Mix(new SKColor(40, 74, 58), haze, 0.45f), time), scene.Light.Side, rng, 34);
        TreeLinePainter.Paint(canvas, Glade - 10, 300, SkyPainter.InLight(Ink.Mix(new SKColor(30, 60, 44), haze, 0.25f), time), scene.Light.Side, rng, 40);
        Trunks(canvas, Glade, rng);
        GroundPainter.Paint(canvas, Glade, GrassOf(rng, time), haze, rng, Path);
    }

    /// <summary>Trunks of the nearer forest at the glade's edge, between the spruce skirts.</summary>
    private static void Trunks(SKCanvas canvas, float foot, SeededRandom rng)
    {
        using var bark = Ink.Solid(new SKColor(70, 52, 40));
        using var lit = Ink.Solid(new SKColor(104, 80, 60));
        for (var x = 20f; x < Scene.Width; x += rng.Range(60, 140))
        {
            var width = rng.Range(8, 16);
            canvas.DrawRect(x, foot - rng.Range(60, 110), width, 120, bark);
            canvas.DrawRect(x, foot - 100, width * 0.35f, 110, lit);
        }
    }
}
