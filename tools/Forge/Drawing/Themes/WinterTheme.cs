/*
 * Supplies a winter scene's thing recipes and paints the backdrop they stand on. PaintBackground
 * first takes a plan from the random source, and the plan's weather, horizon and ice then steer
 * each later step. The layers go down from back to front: sky, hills, far village, snowy ground,
 * pond, falling flakes, so each step hides the rough lower edges of the one before. FarVillage and
 * Pond draw from the same random source, so adding, removing or reordering a draw changes
 * everything picked after it for a given seed.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes;

/// <summary>
/// A village green in winter: a frozen pond with skaters in deep snow, cottages along the far side under a row of
/// distant houses and firs, a snowman, firs and a bench around the pond, smaller the further back they stand, and
/// snow falling. Each green has its own weather.
/// </summary>
internal sealed partial class WinterTheme : Theme
{
    /// <summary>
    /// Shared by the big cottages and the distant houses, so a change here recolours both.
    /// </summary>
    private static readonly SKColor[] Walls = [new(200, 70, 60), new(230, 200, 150), new(90, 130, 180), new(240, 235, 225), new(150, 110, 80)];
    private static readonly SKColor[] Roofs = [new(90, 60, 60), new(60, 80, 110), new(120, 50, 50)];
    private static readonly SKColor[] Lit = [new(255, 220, 120), new(250, 240, 200)];
    private static readonly SKColor[] Firs = [new(40, 110, 80), new(30, 90, 70), new(60, 130, 90)];
    private static readonly SKColor[] Baubles = [new(220, 50, 50), new(250, 200, 50), new(80, 140, 230)];
    private static readonly SKColor[] Wraps = [new(200, 50, 60), new(40, 120, 80), new(60, 90, 170), new(230, 180, 40)];
    /// <summary>
    /// A single entry leaves nothing to pick, so any recipe colour that names this palette comes
    /// out the same white.
    /// </summary>
    private static readonly SKColor[] Snow = [new(245, 248, 255)];
    private static readonly SKColor[] Stones = [new(110, 115, 130), new(140, 135, 130)];
    private static readonly SKColor[] Coats = [new(200, 60, 60), new(60, 100, 170), new(240, 200, 80), new(90, 150, 90), new(130, 80, 150), new(70, 60, 60)];
    private static readonly SKColor[] Trousers = [new(50, 60, 90), new(40, 40, 45), new(90, 70, 50), new(120, 40, 60)];
    private static readonly SKColor[] Knits = [new(230, 60, 70), new(250, 250, 245), new(60, 150, 200), new(240, 180, 40), new(90, 170, 90)];
    private static readonly PatternKind[] Bricks = [PatternKind.None, PatternKind.Checks, PatternKind.Stripes];
    private static readonly PatternKind[] Paper = [PatternKind.None, PatternKind.Dots, PatternKind.Stripes, PatternKind.Zigzag];
    /// <summary>
    /// None is listed twice, so an even pick leaves two knits in five without a pattern.
    /// </summary>
    private static readonly PatternKind[] Woollens = [PatternKind.None, PatternKind.None, PatternKind.Stripes, PatternKind.Dots, PatternKind.Zigzag];
    private static readonly PatternKind[] Plain = [PatternKind.None];

    /// <summary>A day's weather: the sky, the far hills, the snow's light and shade, how thick the snow falls, and whether windows are lit.</summary>
    private sealed record Weather(SKColor SkyTop, SKColor SkyLow, SKColor Hills, SKColor SnowFar, SKColor SnowNear, int Flakes, bool Lamps);

    /// <summary>
    /// Indexed by the plan's weather number, so the number of entries has to stay in step with the
    /// range the plan picks from; an index past the end throws.
    /// </summary>
    private static readonly Weather[] Weathers =
    [
        new(new(90, 150, 225), new(195, 220, 245), new(215, 230, 248), new(235, 243, 252), new(214, 228, 246), 120, false),
        new(new(150, 158, 175), new(205, 210, 220), new(200, 206, 218), new(230, 234, 240), new(208, 214, 226), 420, false),
        new(new(120, 130, 190), new(245, 195, 185), new(225, 205, 215), new(245, 236, 240), new(222, 214, 232), 180, true),
        new(new(70, 100, 160), new(170, 200, 235), new(205, 220, 242), new(238, 244, 252), new(210, 224, 244), 260, true),
        new(new(30, 45, 95), new(90, 110, 170), new(120, 135, 185), new(200, 210, 235), new(175, 188, 222), 220, true),
    ];

    public override string Name => "Winter";

    public override SKColor IconBackground => new(200, 225, 245);

    public override ThingKind IconKind => ThingKind.Snowman;

    /// <summary>The large things at their size in front; the layout says where they stand and draws them smaller further back.</summary>
    public override IReadOnlyList<ThingRecipe> Features { get; } =
    [
        new(ThingKind.House, 330, 370, 1.2f, 1.3f, 0, 0, 1, Walls, Roofs, Lit, Bricks),
        new(ThingKind.PineTree, 250, 285, 1.4f, 1.6f, 0, 0, 1, Firs, Snow, Baubles, Plain),
        new(ThingKind.Snowman, 215, 240, 1.5f, 1.7f, 0, 0, 1, Wraps, [new(40, 40, 50)], Snow, Plain),
        new(ThingKind.Present, 215, 250, 0.9f, 1.0f, 0, 0, 1, Wraps, [new(250, 250, 250), new(250, 220, 90)], [new(250, 220, 90), new(250, 250, 250)], Paper),
        new(ThingKind.Bench, 310, 350, 0.62f, 0.7f, 0, 0, 1, [new(150, 100, 60), new(90, 120, 160)], Snow, Snow, Plain),
        new(ThingKind.Skater, 175, 200, 1.75f, 1.9f, 0, 0, 1, Coats, Trousers, Knits, Woollens),
        new(ThingKind.Rock, 225, 255, 0.75f, 0.85f, 0, 0, 1, Stones, Snow, Snow, Plain),
    ];

    /// <summary>The small things strewn at random; those that land on the ice are taken off it again.</summary>
    public override IReadOnlyList<ThingRecipe> Fillers { get; } =
    [
        new(ThingKind.PineTree, 70, 120, 1.4f, 1.7f, 560, 1000, 1, Firs, Snow, Baubles, Plain),
        new(ThingKind.Lamppost, 70, 100, 3.4f, 4.0f, 620, 1000, 1, [new(60, 60, 70)], [new(60, 60, 70)], Lit, Plain),
        new(ThingKind.Rock, 60, 100, 0.6f, 0.8f, 600, 1000, 1, Stones, Snow, Snow, Plain),
    ];

    public override int FillerCount => 12;

    /// <summary>The skaters far out on the ice and the lamps around it, which the layout places itself.</summary>
    private static readonly ThingRecipe FarSkater = new(ThingKind.Skater, 80, 120, 1.75f, 1.9f, 0, 0, 1, Coats, Trousers, Knits, Woollens);

    /// <summary>
    /// Static initialisers run in the order they are written within a file, so this recipe and the
    /// one above must stay below the palettes they name; moved above them they would capture null
    /// arrays.
    /// </summary>
    private static readonly ThingRecipe PondLamp = new(ThingKind.Lamppost, 80, 100, 3.4f, 3.8f, 0, 0, 1, [new(60, 60, 70)], [new(60, 60, 70)], Lit, Plain);

    public override void PaintBackground(SKCanvas canvas, SeededRandom rng)
    {
        // The plan has to come before any other draw, because the horizon and weather it holds are
        // needed from the sky onwards.
        var plan = Plan.Of(rng);
        var weather = Weathers[plan.Weather];
        var horizon = plan.Horizon;
        using (var sky = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, horizon), [weather.SkyTop, weather.SkyLow], SKShaderTileMode.Clamp))
        using (var paint = new SKPaint { Shader = sky })
        {
            canvas.DrawRect(0, 0, Scene.Width, horizon, paint);
        }

        // Painted before the hills, so a hill that reaches high enough covers part of the disc.
        Ink.Circle(canvas, rng.Range(150, 1350), rng.Range(90, 160), 50, Ink.Lighten(weather.SkyLow, 0.6f));
        for (var i = 0; i < 5; i++)
        {
            // Starts left of the scene so that a hill can run in from the edge; even the
            // narrowest, 400 wide from -150, still reaches x = 250.
            var x = rng.Range(-150, 1400);
            // The oval's lower part lies under the ground painted later. With a horizon of 400 and
            // a rise of 150 it spans 250 to 600 and is widest at 425, just below the horizon, so
            // the visible slopes only widen on the way down.
            Ink.Oval(canvas, new SKRect(x, horizon - rng.Range(110, 200), x + rng.Range(400, 650), horizon + 200), weather.Hills);
        }

        // Must come before the ground, which covers the 4 units by which houses and firs reach
        // below the horizon and so leaves no gap under them.
        FarVillage(canvas, rng, horizon, weather);
        using (var ground = SKShader.CreateLinearGradient(new SKPoint(0, horizon), new SKPoint(0, Scene.Height), [weather.SnowFar, weather.SnowNear], SKShaderTileMode.Clamp))
        using (var paint = new SKPaint { Shader = ground })
        {
            canvas.DrawRect(0, horizon, Scene.Width, Scene.Height - horizon, paint);
        }

        using (var drift = Ink.Stroke(Ink.Darken(weather.SnowNear, 0.1f), 4))
        {
            for (var i = 0; i < 36; i++)
            {
                var y = rng.Range(horizon + 20, Scene.Height);
                var scale = OpenGround.Scale(y, horizon);
                var x = rng.Range(0, Scene.Width);
                // Sweeping 160 degrees from 190 keeps to the upper half of the oval and stops 10
                // degrees short of each side, which gives a low hump. Width and height shrink by
                // the same scale, so far drifts look like near ones.
                canvas.DrawArc(new SKRect(x, y, x + (rng.Range(80, 180) * scale), y + (24 * scale)), 190, 160, false, drift);
            }
        }

        // Follows the drifts so that the ice covers those that fall within it.
        Pond(canvas, rng, plan, weather);
        using var flake = Ink.Solid(new SKColor(255, 255, 255, 220));
        for (var i = 0; i < weather.Flakes; i++)
        {
            // Held in a variable because the flake's size depends on its height in the scene: the
            // random 2 to 4 gains up to 3 more as the depth goes from 0 to 1.
            var y = rng.Range(0, Scene.Height);
            canvas.DrawCircle(rng.Range(0, Scene.Width), y, rng.Range(2, 4) + (3 * OpenGround.Depth(y, horizon)), flake);
        }
    }

    /// <summary>Houses and firs along the horizon, small and pale with the distance, their windows lit in a dim light.</summary>
    private static void FarVillage(SKCanvas canvas, SeededRandom rng, float horizon, Weather weather)
    {
        // Walks from left to right, starting near or beyond the left edge. Both branches move x on
        // by more than their own width, at least 62 for a fir and 74 for a house, so neighbours
        // keep a gap and the loop ends; the last one may run past the right edge.
        var x = rng.Range(-60, 20);
        while (x < Scene.Width)
        {
            if (rng.Chance(0.4))
            {
                var size = rng.Range(26, 40);
                // A size of 30 gives a fir 60 wide whose tip is 78 above the horizon.
                Ink.Polygon(canvas, [new(x + size, horizon - (size * 2.6f)), new(x + (size * 2), horizon + 4), new(x, horizon + 4)], Ink.Mix(new SKColor(40, 100, 80), weather.Hills, 0.5f));
                x += (size * 2) + rng.Range(10, 30);
                continue;
            }

            var width = rng.Range(60, 100);
            var height = width * rng.Range(0.6f, 0.8f);
            var wall = Ink.Mix(rng.Pick(Walls), weather.Hills, 0.45f);
            Ink.Rect(canvas, new SKRect(x, horizon - height, x + width, horizon + 4), wall, 2);
            // The roof overhangs the walls by 6 on each side and is snow-coloured, with a lighter
            // tint of the hills than the walls take.
            Ink.Polygon(canvas, [new(x - 6, horizon - height), new(x + (width / 2), horizon - height - (width * 0.45f)), new(x + width + 6, horizon - height)], Ink.Mix(new SKColor(245, 248, 255), weather.Hills, 0.2f));
            var window = weather.Lamps ? new SKColor(250, 215, 120) : Ink.Mix(new SKColor(90, 120, 160), weather.Hills, 0.4f);
            // Panes are 12 wide and start every 26 units, and the limit keeps the last at least 8
            // from the right wall. A house 60 wide gets two, at 10 and 36; one wider than 82 gets
            // a third at 62.
            for (var wx = x + 10; wx < x + width - 20; wx += 26)
            {
                Ink.Rect(canvas, new SKRect(wx, horizon - (height * 0.7f), wx + 12, horizon - (height * 0.7f) + 14), window, 1);
            }

            x += width + rng.Range(14, 50);
        }
    }

    /// <summary>The frozen pond: pale ice with a rim of snow, and the marks of skates on it.</summary>
    private static void Pond(SKCanvas canvas, SeededRandom rng, Plan plan, Weather weather)
    {
        var ice = plan.Ice;
        // The larger oval goes first, and the ice laid over it leaves only a ring showing as the
        // rim.
        Ink.Oval(canvas, Grown(ice, 12), Ink.Lighten(weather.SnowFar, 0.4f));
        // The far edge takes a tint of the low sky and so varies with the weather, while the near
        // edge is the same blue in each.
        using (var shader = SKShader.CreateLinearGradient(new SKPoint(0, ice.Top), new SKPoint(0, ice.Bottom),
            [Ink.Mix(new SKColor(170, 205, 230), weather.SkyLow, 0.3f), new SKColor(140, 185, 220)], SKShaderTileMode.Clamp))
        using (var paint = new SKPaint { Shader = shader, IsAntialias = true })
        {
            canvas.DrawOval(ice, paint);
        }

        using var mark = Ink.Stroke(new SKColor(235, 245, 252), 3);
        for (var i = 0; i < 14; i++)
        {
            // No clip holds the marks on the ice, only these margins. On ice 1000 wide a mark
            // starts 150 to 700 from the left, so the longest, at 200, ends by 900. The margins
            // scale with the ice but the marks do not, so a much smaller pond needs shorter marks.
            var x = rng.Range(ice.Left + (ice.Width * 0.15f), ice.Right - (ice.Width * 0.3f));
            var y = rng.Range(ice.Top + (ice.Height * 0.2f), ice.Bottom - (ice.Height * 0.25f));
            // Starting at 180 to 220 degrees and sweeping 90 to 140, an arc ends between 270 and
            // 360, so it stays in the upper half of its box and reads as a shallow curve.
            canvas.DrawArc(new SKRect(x, y, x + rng.Range(80, 200), y + rng.Range(16, 40)), rng.Range(180, 220), rng.Range(90, 140), false, mark);
        }
    }
}
