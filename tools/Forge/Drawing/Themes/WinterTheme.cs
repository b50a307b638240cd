using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes;

/// <summary>A snowy village: falling snow over white hills, cottages, firs, snowmen and presents in the snow.</summary>
internal sealed class WinterTheme : Theme
{
    private const float SnowTop = 560;

    private static readonly SKColor[] Walls = [new(200, 70, 60), new(230, 200, 150), new(90, 130, 180), new(240, 235, 225), new(150, 110, 80)];
    private static readonly SKColor[] Roofs = [new(90, 60, 60), new(60, 80, 110), new(120, 50, 50)];
    private static readonly SKColor[] Lit = [new(255, 220, 120), new(250, 240, 200)];
    private static readonly SKColor[] Firs = [new(40, 110, 80), new(30, 90, 70), new(60, 130, 90)];
    private static readonly SKColor[] Baubles = [new(220, 50, 50), new(250, 200, 50), new(80, 140, 230)];
    private static readonly SKColor[] Wraps = [new(200, 50, 60), new(40, 120, 80), new(60, 90, 170), new(230, 180, 40)];
    private static readonly SKColor[] Snow = [new(245, 248, 255)];
    private static readonly SKColor[] Stones = [new(110, 115, 130), new(140, 135, 130)];
    private static readonly PatternKind[] Bricks = [PatternKind.None, PatternKind.Checks, PatternKind.Stripes];
    private static readonly PatternKind[] Paper = [PatternKind.None, PatternKind.Dots, PatternKind.Stripes, PatternKind.Zigzag];
    private static readonly PatternKind[] Plain = [PatternKind.None];

    public override string Name => "Winter";

    public override SKColor IconBackground => new(200, 225, 245);

    public override ThingKind IconKind => ThingKind.Snowman;

    public override int FeatureCount => 9;

    public override IReadOnlyList<ThingRecipe> Features { get; } =
    [
        new(ThingKind.House, 255, 300, 1.25f, 1.4f, 600, 780, 1, Walls, Roofs, Lit, Bricks),
        new(ThingKind.PineTree, 220, 255, 1.35f, 1.6f, 600, 990, 1, Firs, Snow, Baubles, Plain),
        new(ThingKind.Snowman, 210, 230, 1.5f, 1.7f, 600, 990, 1, Wraps, [new(40, 40, 50)], Snow, Plain),
        new(ThingKind.Present, 210, 250, 0.9f, 1.0f, 600, 990, 1, Wraps, [new(250, 250, 250), new(250, 220, 90)], [new(250, 220, 90), new(250, 250, 250)], Paper),
        new(ThingKind.Rock, 220, 255, 0.75f, 0.85f, 600, 990, 1, Stones, Snow, Snow, Plain),
        new(ThingKind.Bench, 300, 350, 0.62f, 0.7f, 600, 990, 1, [new(150, 100, 60), new(90, 120, 160)], Snow, Snow, Plain),
    ];

    public override IReadOnlyList<ThingRecipe> Fillers { get; } =
    [
        new(ThingKind.PineTree, 70, 120, 1.4f, 1.7f, 580, 990, 1, Firs, Snow, Baubles, Plain),
        new(ThingKind.Present, 60, 100, 0.85f, 1.0f, 600, 990, 1, Wraps, [new(250, 250, 250)], [new(250, 220, 90)], Paper),
        new(ThingKind.Lamppost, 70, 100, 3.4f, 4.0f, 600, 990, 1, [new(60, 60, 70)], [new(60, 60, 70)], Lit, Plain),
        new(ThingKind.Snowman, 60, 90, 1.5f, 1.7f, 600, 990, 1, Wraps, [new(40, 40, 50)], Snow, Plain),
        new(ThingKind.Rock, 60, 100, 0.6f, 0.8f, 600, 990, 1, Stones, Snow, Snow, Plain),
    ];

    public override void PaintBackground(SKCanvas canvas, SeededRandom rng)
    {
        using (var sky = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, SnowTop),
            [new SKColor(70, 100, 160), new SKColor(170, 200, 235)], SKShaderTileMode.Clamp))
        using (var paint = new SKPaint { Shader = sky })
        {
            canvas.DrawRect(0, 0, Scene.Width, SnowTop, paint);
        }

        Ink.Circle(canvas, rng.Range(150, 1350), 110, 55, new SKColor(250, 250, 230));
        for (var i = 0; i < 5; i++)
        {
            var x = rng.Range(-150, 1400);
            Ink.Oval(canvas, new SKRect(x, SnowTop - rng.Range(120, 220), x + rng.Range(400, 650), SnowTop + 200), new SKColor(225, 235, 248));
        }

        using (var ground = SKShader.CreateLinearGradient(new SKPoint(0, SnowTop), new SKPoint(0, Scene.Height),
            [new SKColor(240, 245, 252), new SKColor(215, 228, 245)], SKShaderTileMode.Clamp))
        using (var paint = new SKPaint { Shader = ground })
        {
            canvas.DrawRect(0, SnowTop, Scene.Width, Scene.Height - SnowTop, paint);
        }

        using (var drift = Ink.Stroke(new SKColor(190, 205, 230), 4))
        {
            for (var i = 0; i < 40; i++)
            {
                var x = rng.Range(0, Scene.Width);
                var y = rng.Range(SnowTop + 20, Scene.Height);
                canvas.DrawArc(new SKRect(x, y, x + rng.Range(80, 180), y + 24), 190, 160, false, drift);
            }
        }

        using var flake = Ink.Solid(new SKColor(255, 255, 255, 220));
        for (var i = 0; i < 260; i++)
        {
            canvas.DrawCircle(rng.Range(0, Scene.Width), rng.Range(0, Scene.Height), rng.Range(2, 6), flake);
        }
    }
}
