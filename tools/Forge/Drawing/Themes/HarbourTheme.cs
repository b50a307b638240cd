/*
 * Composes a harbour scene from recipes and paints the view behind it. Compose settles the
 * background's seed and the light, has Arrangement set out a back group on the water and a front
 * group on the quay, and hands them to Finish. PaintBackground works separately, from the rng it
 * is given, and paints downwards and forwards: sky, sun, clouds, coast, sea, then quay. The two
 * meet only through numbers, because the heights written in the recipes have to agree with
 * HorizonY and QuayTop.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes;

/// <summary>
/// A harbour seen from the quay: boats, a bell buoy and the lighthouse lie out on the water in an order of each
/// puzzle's own; the anchor, a life ring, barrels and crates stand on the quay in front; gulls, clouds and small
/// things of the harbour fill the space between.
/// </summary>
internal sealed class HarbourTheme : Theme
{
    /// <summary>
    /// The sea fills the 365 between these two heights. The recipes hold plain numbers that fit
    /// them, such as 580 to 610 for things afloat, so moving either line means going through the
    /// recipes as well.
    /// </summary>
    private const float HorizonY = 380;
    private const float QuayTop = 745;

    private static readonly Palette[] Palettes =
    [
        new(new(120, 190, 240), new(40, 120, 180), new(110, 150, 120), new(160, 155, 150), new(170, 125, 80)),
        new(new(150, 200, 235), new(50, 140, 170), new(140, 130, 160), new(180, 170, 150), new(140, 100, 70)),
        new(new(100, 170, 230), new(30, 100, 160), new(100, 140, 100), new(140, 140, 145), new(190, 150, 100)),
        new(new(170, 210, 240), new(60, 130, 150), new(150, 150, 130), new(170, 160, 140), new(120, 90, 65)),
        new(new(130, 180, 220), new(40, 110, 140), new(120, 120, 150), new(150, 150, 160), new(180, 135, 90)),
    ];

    private static readonly SKColor[] Hulls = [new(200, 60, 60), new(60, 110, 180), new(240, 235, 220), new(60, 140, 90), new(240, 190, 60)];
    private static readonly SKColor[] Trims = [new(250, 250, 245), new(40, 40, 50), new(240, 200, 60)];
    private static readonly SKColor[] Cabins = [new(250, 250, 245), new(240, 220, 170), new(200, 220, 230)];
    private static readonly SKColor[] Sails = [new(250, 250, 245), new(230, 80, 70), new(250, 210, 90), new(80, 140, 210)];
    private static readonly SKColor[] Towers = [new(250, 250, 245), new(240, 230, 200)];
    private static readonly SKColor[] Bands = [new(200, 50, 50), new(40, 80, 140), new(40, 120, 80)];
    private static readonly SKColor[] Lamps = [new(255, 220, 90), new(255, 240, 170)];
    private static readonly SKColor[] Marks = [new(220, 60, 50), new(240, 190, 40), new(60, 150, 80)];
    private static readonly SKColor[] Irons = [new(70, 72, 82), new(110, 90, 70), new(50, 70, 100)];
    private static readonly SKColor[] Ropes = [new(220, 190, 130), new(200, 160, 100)];
    private static readonly SKColor[] Woods = [new(170, 120, 70), new(140, 95, 60), new(200, 160, 110)];
    private static readonly SKColor[] Fruits = [new(250, 170, 40), new(220, 50, 50), new(120, 190, 60), new(250, 220, 60)];
    private static readonly SKColor[] Coats = [new(240, 200, 60), new(60, 100, 170), new(200, 60, 60), new(230, 230, 225)];
    private static readonly PatternKind[] Patterned = [PatternKind.None, PatternKind.Stripes, PatternKind.Dots];
    private static readonly PatternKind[] Plain = [PatternKind.None];

    public override string Name => "Harbour";

    public override SKColor IconBackground => new(120, 180, 220);

    public override ThingKind IconKind => ThingKind.Sailboat;

    public override int FillerCount => 16;

    /// <summary>
    /// Things for the water use heights 580 to 610, inside the sea, and things for the quay 945 to
    /// 985, down on the planks. Compose asks for these recipes by kind, so an entry it names must
    /// not be removed.
    /// </summary>
    public override IReadOnlyList<ThingRecipe> Features { get; } =
    [
        new(ThingKind.Sailboat, 250, 290, 1.25f, 1.4f, 580, 610, 1, Sails, Sails, Hulls, Patterned),
        new(ThingKind.Boat, 300, 340, 0.6f, 0.68f, 580, 610, 1, Hulls, Trims, Cabins, Patterned),
        new(ThingKind.Buoy, 175, 200, 1.2f, 1.35f, 580, 610, 1, Marks, [new(250, 250, 245), new(40, 40, 50)], Lamps, Patterned),
        new(ThingKind.Lighthouse, 165, 190, 2.2f, 2.5f, 580, 610, 1, Towers, Bands, Lamps, Plain),
        new(ThingKind.Anchor, 190, 220, 1.05f, 1.15f, 945, 985, 1, Irons, Ropes, Ropes, Plain),
        new(ThingKind.Lifebuoy, 170, 200, 1.2f, 1.3f, 945, 985, 1, [new(240, 110, 50), new(250, 250, 245)], [new(250, 250, 245), new(220, 50, 50)], Ropes, Plain),
        new(ThingKind.Barrel, 180, 210, 1.1f, 1.2f, 945, 985, 1, Woods, [new(70, 70, 80)], [new(70, 70, 80)], Plain),
        new(ThingKind.Crate, 210, 240, 0.85f, 0.95f, 945, 985, 1, Fruits, Woods, Fruits, Plain),
        new(ThingKind.Bollard, 170, 190, 0.95f, 1.05f, 945, 985, 1, Irons, [new(40, 40, 50), new(200, 60, 60)], Ropes, Plain),
    ];

    /// <summary>
    /// The ranges keep small things where they belong: buoys at 430 to 690 lie within the sea, and
    /// the quay's things start at 790 or lower, just past the edge stones, which end at 785.
    /// </summary>
    public override IReadOnlyList<ThingRecipe> Fillers { get; } =
    [
        new(ThingKind.Gull, 50, 80, 0.45f, 0.55f, 90, 470, 1, [new(250, 250, 250), new(230, 232, 236)], [new(50, 50, 60)], [new(240, 170, 40)], Plain),
        new(ThingKind.Buoy, 35, 50, 1.2f, 1.35f, 430, 690, 1, Marks, [new(250, 250, 245)], Lamps, Plain),
        new(ThingKind.Bollard, 45, 60, 0.95f, 1.05f, 790, 990, 1, Irons, [new(40, 40, 50)], Ropes, Plain),
        new(ThingKind.Crate, 60, 85, 0.85f, 0.95f, 790, 990, 1, Fruits, Woods, Fruits, Plain),
        new(ThingKind.Barrel, 50, 70, 1.1f, 1.3f, 790, 990, 1, Woods, [new(70, 70, 80)], [new(70, 70, 80)], Plain),
        new(ThingKind.Person, 40, 55, 2.0f, 2.2f, 800, 880, 1, Coats, [new(50, 60, 90), new(40, 40, 45)], Woods, Plain),
    ];

    public override Scene Compose(SeededRandom rng, int layout = 0)
    {
        // Uses the same Palettes.Length that PaintBackground draws its palette with, so adding a
        // palette needs no change here.
        var backgroundSeed = Arrangement.BackgroundSeed(rng, Palettes.Length, layout);
        var time = Arrangement.Light(layout);
        // The first list holds the things afloat and the second those on the quay; the bollard is
        // handed over apart from both. Boats and quay things must not be swapped, as their recipes
        // carry different heights.
        var features = Arrangement.BackAndFront(
            rng,
            layout,
            [Recipe(ThingKind.Boat), Recipe(ThingKind.Sailboat), Recipe(ThingKind.Buoy), Recipe(ThingKind.Lighthouse)],
            [Recipe(ThingKind.Anchor), Recipe(ThingKind.Lifebuoy), Recipe(ThingKind.Barrel), Recipe(ThingKind.Crate)],
            Recipe(ThingKind.Bollard));
        return Finish(rng, backgroundSeed, time, features);
    }

    public override void PaintBackground(SKCanvas canvas, SeededRandom rng)
    {
        // The palette is the first draw, so it depends only on the state rng arrives in; a draw
        // placed before it would change the colours a seed gives.
        var palette = Palettes[rng.Next(Palettes.Length)];
        using (var sky = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, HorizonY), [palette.Sky, Ink.Lighten(palette.Sky, 0.55f)], SKShaderTileMode.Clamp))
        using (var paint = new SKPaint { Shader = sky })
        {
            canvas.DrawRect(0, 0, Scene.Width, HorizonY, paint);
        }

        Ink.Circle(canvas, rng.Range(150, 1350), rng.Range(80, 150), 50, new SKColor(255, 225, 110));
        CloudPainter.Paint(canvas, rng);
        using (var coast = Ink.Solid(palette.Coast))
        using (var hills = new SKPath())
        {
            var from = rng.Range(-200, 300);
            // The outline starts and ends on the horizon, 1300 apart, with two humps between. It
            // is painted before the sea, whose top edge then forms the shoreline.
            hills.MoveTo(from, HorizonY);
            hills.QuadTo(from + 300, HorizonY - rng.Range(60, 110), from + 700, HorizonY - rng.Range(20, 40));
            hills.QuadTo(from + 950, HorizonY - rng.Range(40, 80), from + 1300, HorizonY);
            hills.Close();
            canvas.DrawPath(hills, coast);
            for (var i = 0; i < 6; i++)
            {
                // Houses stand 70 apart, give or take 10 each, so two neighbours are at least 50
                // apart. A roof is 42 wide with its overhang of 4 on both sides, so the roofs do
                // not touch.
                var x = from + 350 + (i * 70) + rng.Range(-10, 10);
                var y = HorizonY - rng.Range(25, 45);
                Ink.Rect(canvas, new SKRect(x, y, x + 34, y + 24), Ink.Lighten(palette.Coast, 0.5f), 1);
                Ink.Polygon(canvas, [new(x - 4, y), new(x + 17, y - 14), new(x + 38, y)], new SKColor(170, 80, 60));
            }
        }

        using (var sea = SKShader.CreateLinearGradient(new SKPoint(0, HorizonY), new SKPoint(0, QuayTop),
            [Ink.Lighten(palette.Sea, 0.2f), Ink.Darken(palette.Sea, 0.15f)], SKShaderTileMode.Clamp))
        using (var paint = new SKPaint { Shader = sea })
        {
            canvas.DrawRect(0, HorizonY, Scene.Width, QuayTop - HorizonY, paint);
        }

        using (var wave = Ink.Stroke(Ink.Lighten(palette.Sea, 0.35f), 3))
        {
            for (var i = 0; i < 50; i++)
            {
                var y = rng.Range(HorizonY + 10, QuayTop - 10);
                var x = rng.Range(0, Scene.Width);
                // Waves grow towards the quay: about 21 wide at height 390 and about 64 at 735.
                var size = 20 + ((y - HorizonY) / 8);
                // Skia measures angles clockwise from the right, so 200 to 340 degrees passes over
                // the top at 270 and leaves a shallow arch, open below.
                canvas.DrawArc(new SKRect(x, y, x + size, y + (size / 3)), 200, 140, false, wave);
            }
        }

        for (var x = -20f; x < Scene.Width; x += 110)
        {
            Ink.Rect(canvas, new SKRect(x, QuayTop, x + 106, QuayTop + 40), Ink.Mix(palette.Stone, SKColors.Black, rng.Range(0, 0.15f)), 4);
        }

        for (var y = QuayTop + 40; y < Scene.Height; y += 44)
        {
            // A fresh offset for each row staggers the plank ends. Starting at minus the offset,
            // never more than one plank length outside, keeps the left edge of the picture
            // covered.
            var offset = rng.Range(0, 260);
            for (var x = -offset; x < Scene.Width; x += 260)
            {
                Ink.Rect(canvas, new SKRect(x, y, x + 260, y + 44), Ink.Mix(palette.Planks, SKColors.White, rng.Range(0, 0.12f)), 2);
            }
        }
    }

    /// <summary>
    /// Searches Features alone, so a crate or barrel asked for here is the large one and not the
    /// filler of the same kind. First throws if the kind is not listed.
    /// </summary>
    private ThingRecipe Recipe(ThingKind kind) => Features.First(recipe => recipe.Kind == kind);

    /// <summary>The colours of one harbour: its sky, the sea, the far coast, the stones of the quay's edge, its planks.</summary>
    private sealed record Palette(SKColor Sky, SKColor Sea, SKColor Coast, SKColor Stone, SKColor Planks);
}
