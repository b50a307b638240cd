using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes;

/// <summary>A summer garden: sky and hills behind a hedge, a mown lawn with trees, bushes, flowers and garden things.</summary>
internal sealed class GardenTheme : Theme
{
    private const float LawnTop = 430;

    private static readonly SKColor[] Leaves = [new(70, 150, 70), new(50, 120, 80), new(110, 170, 70), new(40, 100, 60)];
    private static readonly SKColor[] Blooms = [new(230, 80, 90), new(250, 200, 60), new(240, 140, 190), new(150, 110, 220), new(250, 250, 245), new(240, 130, 50)];
    private static readonly SKColor[] Paints = [new(200, 70, 60), new(70, 120, 190), new(240, 220, 180), new(90, 160, 120), new(230, 170, 60)];
    private static readonly SKColor[] Stones = [new(150, 150, 150), new(170, 160, 140), new(120, 125, 135)];
    private static readonly SKColor[] Trunks = [new(120, 80, 50), new(140, 100, 70)];
    private static readonly SKColor[] Mosses = [new(110, 160, 80), new(150, 170, 90)];
    private static readonly PatternKind[] AnyPattern = [PatternKind.None, PatternKind.Stripes, PatternKind.Dots, PatternKind.Checks];
    private static readonly PatternKind[] Plain = [PatternKind.None];

    public override string Name => "Garden";

    public override SKColor IconBackground => new(170, 215, 120);

    public override ThingKind IconKind => ThingKind.Flower;

    public override int FeatureCount => 9;

    public override IReadOnlyList<ThingRecipe> Features { get; } =
    [
        new(ThingKind.Tree, 225, 280, 1.25f, 1.45f, 560, 900, 1, Leaves, Trunks, Blooms, Plain),
        new(ThingKind.Bush, 225, 270, 0.8f, 0.9f, 600, 990, 1, Leaves, Blooms, [new(250, 230, 90)], Plain),
        new(ThingKind.Flower, 210, 230, 1.6f, 1.8f, 640, 990, 1, Blooms, [new(250, 200, 60), new(120, 80, 50)], Leaves, Plain),
        new(ThingKind.Birdhouse, 210, 240, 1.3f, 1.5f, 620, 940, 1, Paints, Paints, Paints, AnyPattern),
        new(ThingKind.Mushroom, 210, 240, 0.95f, 1.1f, 680, 990, 1, [new(210, 50, 50), new(200, 120, 60), new(150, 90, 160)], [new(250, 245, 235)], [new(250, 245, 235)], Plain),
        new(ThingKind.Bench, 300, 360, 0.62f, 0.7f, 620, 900, 1, Paints, Paints, Paints, Plain),
        new(ThingKind.Rock, 210, 250, 0.8f, 0.9f, 700, 990, 1, Stones, Mosses, Mosses, Plain),
    ];

    public override IReadOnlyList<ThingRecipe> Fillers { get; } =
    [
        new(ThingKind.Flower, 50, 90, 1.8f, 2.2f, 470, 990, 1, Blooms, [new(250, 200, 60)], Leaves, Plain),
        new(ThingKind.Butterfly, 50, 80, 0.8f, 0.9f, 120, 900, 1, Blooms, [new(255, 255, 255)], Blooms, Plain),
        new(ThingKind.Mushroom, 50, 80, 0.9f, 1.1f, 480, 990, 1, [new(210, 50, 50), new(200, 120, 60)], [new(250, 245, 235)], [new(250, 245, 235)], Plain),
        new(ThingKind.Rock, 50, 90, 0.6f, 0.8f, 480, 990, 1, Stones, Stones, Stones, Plain),
        new(ThingKind.Bush, 90, 140, 0.7f, 0.9f, 470, 990, 1, Leaves, Blooms, [new(250, 230, 90)], Plain),
        new(ThingKind.Cloud, 150, 230, 0.4f, 0.5f, 120, 300, 0, [new(255, 255, 255)], [new(255, 255, 255)], [new(255, 255, 255)], Plain),
    ];

    public override void PaintBackground(SKCanvas canvas, SeededRandom rng)
    {
        using (var sky = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, LawnTop),
            [new SKColor(110, 180, 240), new SKColor(200, 230, 250)], SKShaderTileMode.Clamp))
        using (var paint = new SKPaint { Shader = sky })
        {
            canvas.DrawRect(0, 0, Scene.Width, LawnTop, paint);
        }

        Ink.Circle(canvas, rng.Range(150, 1350), 110, 60, new SKColor(255, 220, 90));
        for (var i = 0; i < 4; i++)
        {
            var x = rng.Range(-100, 1400);
            Ink.Oval(canvas, new SKRect(x, LawnTop - rng.Range(110, 170), x + rng.Range(450, 700), LawnTop + 150), Ink.Mix(new SKColor(120, 180, 110), new SKColor(200, 230, 250), 0.35f));
        }

        for (var x = -20f; x < Scene.Width; x += 46)
        {
            Ink.Circle(canvas, x, LawnTop - 8, 34, new SKColor(60, 125, 70));
        }

        Ink.Rect(canvas, new SKRect(-10, LawnTop, Scene.Width + 10, Scene.Height + 10), new SKColor(110, 180, 80), 0);
        using (var stripe = Ink.Solid(new SKColor(125, 195, 90)))
        {
            for (var x = -400f; x < Scene.Width; x += 220)
            {
                using var band = new SKPath();
                band.MoveTo(x, Scene.Height);
                band.LineTo(x + 110, Scene.Height);
                band.LineTo(x + 280, LawnTop);
                band.LineTo(x + 170, LawnTop);
                band.Close();
                canvas.DrawPath(band, stripe);
            }
        }

        using var blade = Ink.Stroke(new SKColor(70, 140, 60), 3);
        for (var i = 0; i < 900; i++)
        {
            var x = rng.Range(0, Scene.Width);
            var y = rng.Range(LawnTop + 10, Scene.Height);
            var length = 8 + ((y - LawnTop) / 40);
            canvas.DrawLine(x, y, x + rng.Range(-4, 4), y - length, blade);
        }

        for (var i = 0; i < 7; i++)
        {
            var t = i / 6f;
            var x = 200 + (t * 1100) + rng.Range(-40, 40);
            var y = LawnTop + 80 + (t * 480);
            Ink.Oval(canvas, new SKRect(x - 50 - (t * 30), y - 14 - (t * 8), x + 50 + (t * 30), y + 14 + (t * 8)), new SKColor(200, 190, 170));
        }
    }
}
