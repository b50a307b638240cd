/*
 * Supplies the backdrop and the stock of things for a market picture. PaintBackground works from
 * back to front, sky first, then a row of house fronts, then the ground and its cobbles, so the
 * ground hides the feet of the fronts. Features and Fillers hold the large and the small recipes
 * and share the static colour and pattern arrays, so an edit to one array reaches every recipe
 * that names it. Random values come from rng in sequence, and an added or moved draw changes what
 * is drawn after it.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes;

/// <summary>A town market: a street of shop fronts along a cobbled square with stalls, crates, barrels, sunshades and shoppers, smaller the further back they walk.</summary>
internal sealed class MarketTheme : Theme
{
    /// <summary>
    /// The sky ends and the ground starts here; house fronts and doors run 10 further down so that
    /// no gap shows at the seam once the ground is painted over them.
    /// </summary>
    private const float StreetTop = 560;

    private static readonly SKColor[] Awnings = [new(200, 60, 60), new(60, 110, 180), new(60, 150, 90), new(230, 160, 40)];
    private static readonly SKColor[] Woods = [new(170, 120, 70), new(140, 95, 60), new(200, 160, 110)];
    private static readonly SKColor[] Fruits = [new(220, 50, 50), new(250, 170, 40), new(250, 220, 60), new(120, 190, 60), new(140, 60, 150)];
    private static readonly SKColor[] Facades = [new(240, 200, 150), new(220, 160, 140), new(200, 210, 190), new(240, 230, 200), new(190, 200, 220)];
    private static readonly SKColor[] Bands = [new(70, 70, 80), new(120, 100, 80)];
    private static readonly PatternKind[] Planks = [PatternKind.None, PatternKind.Stripes, PatternKind.Checks];
    private static readonly PatternKind[] Plain = [PatternKind.None];
    private static readonly SKColor[] Coats = [new(200, 60, 60), new(60, 100, 170), new(240, 200, 80), new(90, 150, 90), new(130, 80, 150), new(230, 230, 225)];
    private static readonly SKColor[] Trousers = [new(50, 60, 90), new(90, 70, 50), new(40, 40, 45), new(150, 140, 120)];
    private static readonly SKColor[] Bags = [new(160, 100, 50), new(230, 120, 140), new(250, 220, 120), new(70, 140, 160)];
    private static readonly PatternKind[] Clothes = [PatternKind.None, PatternKind.None, PatternKind.Stripes, PatternKind.Dots, PatternKind.Checks];

    public override string Name => "Market";

    public override SKColor IconBackground => new(240, 200, 150);

    public override ThingKind IconKind => ThingKind.Crate;

    public override int FeatureCount => 9;

    /// <summary>
    /// The leading numbers are a width range and an aspect range, height over width: a Person 160
    /// to 185 wide at 2.0 to 2.2 stands 320 to 407 tall.
    /// </summary>
    public override IReadOnlyList<ThingRecipe> Features { get; } =
    [
        new(ThingKind.Stall, 310, 360, 1.02f, 1.12f, 600, 990, 1, Woods, Awnings, Fruits, Planks),
        new(ThingKind.Crate, 225, 270, 0.9f, 1.0f, 600, 990, 1, Fruits, Woods, Fruits, Plain),
        new(ThingKind.Barrel, 210, 230, 1.1f, 1.25f, 600, 990, 1, Woods, Bands, Bands, Plain),
        new(ThingKind.Umbrella, 240, 285, 1.1f, 1.25f, 600, 990, 1, Awnings, [new(255, 255, 255), new(250, 230, 160)], Awnings, Plain),
        new(ThingKind.PottedPlant, 210, 240, 1.2f, 1.4f, 600, 990, 1, [new(200, 110, 70), new(180, 170, 160)], [new(70, 150, 70), new(200, 80, 120)], [new(250, 200, 60)], Plain),
        new(ThingKind.Present, 210, 240, 0.9f, 1.0f, 600, 990, 1, Awnings, [new(255, 255, 255)], [new(250, 220, 80)], [PatternKind.None, PatternKind.Dots, PatternKind.Stripes]),
        new(ThingKind.Person, 160, 185, 2.0f, 2.2f, 760, 990, 1, Coats, Trousers, Bags, Clothes),
    ];

    public override IReadOnlyList<ThingRecipe> Fillers { get; } =
    [
        new(ThingKind.Crate, 90, 130, 0.9f, 1.0f, 600, 990, 1, Fruits, Woods, Fruits, Plain),
        new(ThingKind.Barrel, 70, 100, 1.1f, 1.3f, 600, 990, 1, Woods, Bands, Bands, Plain),
        new(ThingKind.Lamppost, 70, 100, 3.4f, 4.0f, 620, 990, 1, [new(60, 60, 70)], [new(60, 60, 70)], [new(250, 220, 120)], Plain),
        new(ThingKind.Ball, 50, 80, 1, 1, 600, 990, 1, Fruits, [new(255, 255, 255)], Fruits, Plain),
        new(ThingKind.PottedPlant, 70, 110, 1.2f, 1.4f, 600, 990, 1, [new(200, 110, 70)], [new(70, 150, 70)], [new(250, 200, 60)], Plain),
        new(ThingKind.Person, 60, 95, 2.0f, 2.2f, 600, 800, 1, Coats, Trousers, Bags, Clothes),
    ];

    public override void PaintBackground(SKCanvas canvas, SeededRandom rng)
    {
        // The gradient ends at 300, and Clamp carries its last colour on down to StreetTop.
        using (var sky = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, 300),
            [new SKColor(120, 190, 240), new SKColor(210, 235, 250)], SKShaderTileMode.Clamp))
        using (var paint = new SKPaint { Shader = sky })
        {
            canvas.DrawRect(0, 0, Scene.Width, StreetTop, paint);
        }

        var x = -30f;
        while (x < Scene.Width)
        {
            var width = rng.Range(200, 300);
            var top = rng.Range(60, 200);
            var facade = rng.Pick(Facades);
            Ink.Rect(canvas, new SKRect(x, top, x + width, StreetTop + 10), facade, 0, rng.Chance(0.4) ? PatternKind.Checks : PatternKind.None, Ink.Darken(facade, 0.05f), 40);
            Ink.Polygon(canvas, [new(x - 10, top), new(x + (width / 2), top - rng.Range(40, 90)), new(x + width + 10, top)], new SKColor(170, 80, 60));
            // The number of window rows follows from the height of the front: with top at 60 they
            // start at 100, 210, 320 and 430, with top at 200 only at 240 and 350.
            for (var wy = top + 40; wy < StreetTop - 120; wy += 110)
            {
                for (var wx = x + 30; wx < x + width - 60; wx += 80)
                {
                    Ink.Rect(canvas, new SKRect(wx, wy, wx + 44, wy + 64), new SKColor(90, 130, 170), 3);
                    Ink.Rect(canvas, new SKRect(wx - 4, wy + 60, wx + 48, wy + 70), Ink.Darken(facade, 0.2f), 2);
                }
            }

            // Painted after the windows, because the lowest row can reach below the door's top at
            // 470 and the door has to cover it.
            Ink.Rect(canvas, new SKRect(x + (width / 2) - 30, StreetTop - 90, x + (width / 2) + 30, StreetTop + 10), Ink.Darken(rng.Pick(Woods), 0.2f), 6);
            x += width;
        }

        Ink.Rect(canvas, new SKRect(-10, StreetTop, Scene.Width + 10, Scene.Height + 10), new SKColor(170, 160, 150), 0);
        for (var row = 0; StreetTop + (row * 34) < Scene.Height; row++)
        {
            var y = StreetTop + (row * 34);
            // Stones widen by 3 a row, from 40 in the first to 70 in the eleventh, so the ground
            // seems to come nearer while the rows stay 34 apart.
            var size = 40 + (row * 3);
            // Odd rows start half a stone to the left so that the joints do not line up: row 1 has
            // stones 43 wide and starts at -21.5, the float divisor keeping the half.
            for (var stoneX = (row % 2) * size / -2f; stoneX < Scene.Width; stoneX += size)
            {
                var stone = Ink.Mix(new SKColor(190, 180, 170), new SKColor(130, 120, 115), rng.Range(0, 1));
                using var paint = Ink.Solid(stone);
                // The 3 left free on each side lets the ground colour show between the stones as
                // joints.
                canvas.DrawRoundRect(new SKRect(stoneX + 3, y + 3, stoneX + size - 3, y + 31), 10, 10, paint);
            }
        }
    }
}
