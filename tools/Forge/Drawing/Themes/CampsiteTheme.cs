/*
 * Builds one campsite picture in two stages that meet only through a seed. Compose settles the
 * background seed and the light from the layout number, stands the large things in two rows, and
 * lets Finish scatter the fillers and sort everything by layer and base line. PaintBackground
 * paints sky, hills, forest, lake and meadow from back to front, taking its variety from the
 * generator it is given. Both stages share the palette table and the shore and meadow heights, so
 * the base lines in the recipes must stay in step with the painted ground.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes;

/// <summary>
/// A campsite in a forest clearing by a lake: the tent, two trees and a picnic bench stand in a row along the shore, in an
/// order of each puzzle's own; the campfire, a log to sit on, a backpack and a lantern lie in front; flowers,
/// mushrooms, stones and butterflies fill the grass.
/// </summary>
internal sealed class CampsiteTheme : Theme
{
    /// <summary>
    /// Base of the hills and the far forest. The lake strip starts 4 units above it, and the
    /// recipes' back row starts at 592, below MeadowTop, so those pieces stand on grass.
    /// </summary>
    private const float ShoreY = 520;
    private const float MeadowTop = 560;

    /// <summary>
    /// The length of this table sets the cycle: the palette advances every four layouts, so five
    /// palettes in four lights give 20 layouts before a pair returns. Layout 7, for example, gets
    /// index 7 / 4 % 5 = 1. Adding or removing an entry also changes which palette a given seed
    /// picks.
    /// </summary>
    private static readonly Palette[] Palettes =
    [
        new(new(110, 180, 235), new(200, 230, 250), new(120, 150, 190), new(60, 110, 80), new(90, 160, 200), new(120, 180, 90)),
        new(new(90, 150, 220), new(250, 220, 180), new(150, 130, 170), new(50, 95, 75), new(110, 150, 190), new(140, 185, 90)),
        new(new(130, 190, 230), new(230, 240, 250), new(110, 140, 160), new(70, 120, 70), new(80, 140, 180), new(150, 170, 80)),
        new(new(70, 120, 200), new(190, 215, 245), new(100, 120, 170), new(40, 85, 70), new(70, 120, 170), new(100, 160, 100)),
        new(new(150, 200, 240), new(250, 235, 200), new(140, 160, 150), new(80, 120, 60), new(120, 170, 190), new(170, 180, 100)),
    ];

    private static readonly SKColor[] Canvases = [new(230, 120, 50), new(60, 130, 190), new(80, 150, 90), new(220, 70, 70), new(240, 200, 80)];
    private static readonly SKColor[] Flaps = [new(250, 240, 220), new(240, 200, 80), new(60, 90, 140)];
    private static readonly SKColor[] Pennants = [new(230, 60, 70), new(250, 210, 60), new(70, 140, 230)];
    private static readonly SKColor[] Firs = [new(40, 110, 80), new(30, 90, 70), new(60, 130, 90)];
    private static readonly SKColor[] Leaves = [new(70, 150, 70), new(50, 120, 80), new(110, 170, 70)];
    private static readonly SKColor[] Trunks = [new(120, 80, 50), new(140, 100, 70)];
    private static readonly SKColor[] Fruits = [new(230, 60, 60), new(250, 200, 60), new(240, 140, 190)];
    private static readonly SKColor[] Planks = [new(170, 120, 70), new(140, 95, 60), new(200, 160, 110)];
    private static readonly SKColor[] Gear = [new(200, 60, 60), new(60, 110, 180), new(80, 140, 80), new(230, 160, 40), new(130, 80, 150)];
    private static readonly SKColor[] Flames = [new(240, 110, 40), new(230, 70, 40)];
    private static readonly SKColor[] Stones = [new(150, 150, 150), new(170, 160, 140), new(120, 125, 135)];
    private static readonly SKColor[] Mosses = [new(110, 160, 80), new(150, 170, 90)];
    private static readonly SKColor[] Blooms = [new(230, 80, 90), new(250, 200, 60), new(240, 140, 190), new(150, 110, 220), new(250, 250, 245)];
    private static readonly PatternKind[] Patterned = [PatternKind.None, PatternKind.Stripes, PatternKind.Dots, PatternKind.Checks];
    private static readonly PatternKind[] Plain = [PatternKind.None];

    public override string Name => "Campsite";

    public override SKColor IconBackground => new(150, 200, 130);

    public override ThingKind IconKind => ThingKind.Tent;

    /// <summary>
    /// An upper limit: Place gives up after 60 tries for each thing wanted, here 1560, so a crowded
    /// scene may hold fewer.
    /// </summary>
    public override int FillerCount => 26;

    /// <summary>
    /// Widths, height-to-width ratios and base lines are tuned for Row, which does not check one
    /// row against the other. The tallest front piece is 200 x 1.25 = 250 high, so its top is at
    /// 690 or lower, 75 below the lowest back base of 615 and thus more than FeatureGap. A base of
    /// 985 also keeps the 60 units of edge clearance, as the limit is 990. Compose asks for recipes
    /// by kind, so one added here stands in the scene only once it is named there.
    /// </summary>
    public override IReadOnlyList<ThingRecipe> Features { get; } =
    [
        new(ThingKind.Tent, 290, 330, 0.76f, 0.86f, 592, 615, 1, Canvases, Flaps, Pennants, Patterned),
        new(ThingKind.PineTree, 210, 240, 1.4f, 1.6f, 592, 615, 1, Firs, [new(90, 150, 100)], Fruits, Plain),
        new(ThingKind.Tree, 230, 270, 1.2f, 1.35f, 592, 615, 1, Leaves, Trunks, Fruits, Plain),
        new(ThingKind.Bench, 280, 320, 0.6f, 0.68f, 592, 615, 1, Planks, Planks, Planks, Plain),
        new(ThingKind.Campfire, 220, 250, 0.8f, 0.9f, 940, 985, 1, Flames, [new(255, 210, 70), new(250, 240, 150)], Stones, Plain),
        new(ThingKind.Log, 280, 320, 0.55f, 0.62f, 940, 985, 1, [new(110, 72, 45), new(130, 90, 55)], [new(225, 190, 140), new(210, 170, 120)], Leaves, Plain),
        new(ThingKind.Backpack, 170, 200, 1.1f, 1.25f, 940, 985, 1, Gear, Gear, [new(90, 160, 150), new(230, 200, 90)], Patterned),
        new(ThingKind.Lantern, 150, 175, 1.25f, 1.4f, 940, 985, 1, [new(70, 72, 82), new(150, 60, 50), new(60, 110, 90)], [new(70, 72, 82), new(150, 60, 50)], [new(250, 210, 90), new(250, 180, 70)], Plain),
        new(ThingKind.Rock, 200, 240, 0.75f, 0.85f, 940, 985, 1, Stones, Mosses, Mosses, Plain),
    ];

    /// <summary>
    /// Bases stop at 990, beyond which InsidePicture rejects a box. The small firs are in layer 0,
    /// which puts them behind the layer 1 things and exempts them from the scaling by depth.
    /// </summary>
    public override IReadOnlyList<ThingRecipe> Fillers { get; } =
    [
        new(ThingKind.Flower, 45, 80, 1.8f, 2.2f, 640, 990, 1, Blooms, [new(250, 200, 60)], Leaves, Plain),
        new(ThingKind.Mushroom, 50, 80, 0.9f, 1.1f, 640, 990, 1, [new(210, 50, 50), new(200, 120, 60)], [new(250, 245, 235)], [new(250, 245, 235)], Plain),
        new(ThingKind.Rock, 50, 90, 0.6f, 0.8f, 640, 990, 1, Stones, Stones, Stones, Plain),
        new(ThingKind.Bush, 90, 140, 0.7f, 0.9f, 600, 990, 1, Leaves, Blooms, [new(250, 230, 90)], Plain),
        new(ThingKind.Butterfly, 45, 70, 0.8f, 0.9f, 640, 950, 1, Blooms, [new(255, 255, 255)], Blooms, Plain),
        new(ThingKind.PineTree, 45, 70, 1.5f, 1.8f, ShoreY - 20, ShoreY, 0, Firs, [new(90, 150, 100)], Firs, Plain),
    ];

    public override Scene Compose(SeededRandom rng, int layout = 0)
    {
        // Fixes the palette through the seed, which works only while PaintBackground makes the
        // same pick first.
        var backgroundSeed = Arrangement.BackgroundSeed(rng, Palettes.Length, layout);
        var time = Arrangement.Light(layout);
        // All nine pieces fit even at their widest. The front row's widths then add up to 1185,
        // and 80 % of that plus six gaps of 64 is 1332, within the 1380 available; Row shrinks
        // them to about 84 %. Much wider recipes would make Row drop pieces from the right-hand
        // end.
        var features = Arrangement.BackAndFront(
            rng,
            layout,
            [Recipe(ThingKind.Tent), Recipe(ThingKind.PineTree), Recipe(ThingKind.Tree), Recipe(ThingKind.Bench)],
            [Recipe(ThingKind.Campfire), Recipe(ThingKind.Log), Recipe(ThingKind.Backpack), Recipe(ThingKind.Lantern)],
            Recipe(ThingKind.Rock));
        return Finish(rng, backgroundSeed, time, features);
    }

    public override void PaintBackground(SKCanvas canvas, SeededRandom rng)
    {
        // Must stay the first draw from the generator: BackgroundSeed tests each seed with exactly
        // this call, and a draw before it would break the link between layout and palette.
        var palette = Palettes[rng.Next(Palettes.Length)];
        using (var sky = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, ShoreY), [palette.SkyTop, palette.SkyLow], SKShaderTileMode.Clamp))
        using (var paint = new SKPaint { Shader = sky })
        {
            canvas.DrawRect(0, 0, Scene.Width, MeadowTop, paint);
        }

        Ink.Circle(canvas, rng.Range(150, 1350), rng.Range(90, 160), 55, new SKColor(255, 225, 110));
        CloudPainter.Paint(canvas, rng);
        using (var hills = Ink.Solid(palette.Hills))
        using (var ridge = new SKPath())
        {
            ridge.MoveTo(0, ShoreY - 60);
            // Six curves of 250 end exactly at the width of 1500; another step would have to
            // divide the width too.
            for (var x = 0f; x < Scene.Width; x += 250)
            {
                ridge.QuadTo(x + 125, ShoreY - rng.Range(160, 260), x + 250, ShoreY - rng.Range(50, 90));
            }

            ridge.LineTo(Scene.Width, ShoreY);
            ridge.LineTo(0, ShoreY);
            ridge.Close();
            canvas.DrawPath(ridge, hills);
        }

        using (var forest = Ink.Solid(palette.Forest))
        {
            // Steps of at most 36 are narrower than a fir's 44-unit foot, so the feet overlap and
            // leave no gap along the shore.
            for (var x = -20f; x < Scene.Width + 20; x += rng.Range(22, 36))
            {
                var height = rng.Range(50, 95);
                using var fir = new SKPath();
                fir.MoveTo(x, ShoreY - height);
                fir.LineTo(x + 22, ShoreY);
                fir.LineTo(x - 22, ShoreY);
                fir.Close();
                canvas.DrawPath(fir, forest);
            }
        }

        // Overlaps the firs' feet by 4 and runs 10 below MeadowTop, so no sky shows at either
        // edge; the meadow is painted over the surplus.
        Ink.Rect(canvas, new SKRect(-10, ShoreY - 4, Scene.Width + 10, MeadowTop + 10), palette.Lake, 0);
        using (var glint = Ink.Stroke(Ink.Lighten(palette.Lake, 0.4f), 3))
        {
            for (var i = 0; i < 14; i++)
            {
                var x = rng.Range(0, Scene.Width);
                var y = rng.Range(ShoreY + 6, MeadowTop - 4);
                canvas.DrawLine(x, y, x + rng.Range(30, 70), y, glint);
            }
        }

        using (var meadow = SKShader.CreateLinearGradient(new SKPoint(0, MeadowTop), new SKPoint(0, Scene.Height),
            [Ink.Lighten(palette.Meadow, 0.1f), Ink.Darken(palette.Meadow, 0.1f)], SKShaderTileMode.Clamp))
        using (var paint = new SKPaint { Shader = meadow, IsAntialias = true })
        using (var ground = new SKPath())
        {
            ground.MoveTo(0, MeadowTop);
            for (var x = 0f; x < Scene.Width; x += 300)
            {
                // A curve rises only half as far as its control point, so the meadow's edge bulges
                // 2 to 8 units above MeadowTop.
                ground.QuadTo(x + 150, MeadowTop - rng.Range(4, 16), x + 300, MeadowTop);
            }

            ground.LineTo(Scene.Width, Scene.Height);
            ground.LineTo(0, Scene.Height);
            ground.Close();
            canvas.DrawPath(ground, paint);
        }

        var pathX = rng.Range(400, 1100);
        // Widens from 60 units at the shore to 380 at the foot for perspective. With pathX between
        // 400 and 1100, the foot spans at most 240 to 1320 and stays within the picture.
        Ink.Polygon(canvas, [new(pathX - 30, MeadowTop + 8), new(pathX + 30, MeadowTop + 8), new(pathX + 220, Scene.Height), new(pathX - 160, Scene.Height)], Ink.Mix(palette.Meadow, new SKColor(200, 170, 120), 0.6f));
        using var blade = Ink.Stroke(Ink.Darken(palette.Meadow, 0.25f), 3);
        for (var i = 0; i < 700; i++)
        {
            var x = rng.Range(0, Scene.Width);
            var y = rng.Range(MeadowTop + 10, Scene.Height);
            // Blades grow towards the viewer, from about 8 units at y = 570 to about 20 at the
            // foot. The furthest tips reach about 562, so none sticks out over the lake.
            var length = 8 + ((y - MeadowTop) / 40);
            canvas.DrawLine(x, y, x + rng.Range(-4, 4), y - length, blade);
        }
    }

    /// <summary>
    /// Searches the large recipes only, so Rock gives the big one and not the filler of the same
    /// kind. First throws when the kind is missing from Features.
    /// </summary>
    private ThingRecipe Recipe(ThingKind kind) => Features.First(recipe => recipe.Kind == kind);

    /// <summary>The colours of one campsite: the sky from its top to the horizon, the far hills, the forest on the far shore, the lake, the meadow.</summary>
    private sealed record Palette(SKColor SkyTop, SKColor SkyLow, SKColor Hills, SKColor Forest, SKColor Lake, SKColor Meadow);
}
