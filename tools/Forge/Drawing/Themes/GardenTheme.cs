/*
 * Supplies the garden's recipes and paints its background from a plan drawn out of the random
 * source. PaintBackground takes the plan first, picks the season by it, then paints from the far
 * sky to the near path; the order matters because a later layer covers the loose lower ends of an
 * earlier one. The helpers share one rng, so adding, removing or moving a draw changes what is
 * painted after it for the same seed. Positions along the path go through OpenGround, which turns
 * a depth, with 1 at the foot of the picture, into a height on the canvas.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes;

/// <summary>
/// A garden seen from its gate: a lawn runs back to a hedge, a fence or a wall with the country beyond, a paved path
/// winds up it between two flower beds, and the shed, the trees, the bench and the rest stand beside the path, smaller
/// the further back they stand. Each garden has its season's colours.
/// </summary>
internal sealed partial class GardenTheme : Theme
{
    /// <summary>
    /// Used by the flower, tree, bush and butterfly recipes and by the dots that Beds paints, so a
    /// change here reaches them together.
    /// </summary>
    private static readonly SKColor[] Blooms = [new(230, 80, 90), new(250, 200, 60), new(240, 140, 190), new(150, 110, 220), new(250, 250, 245), new(240, 130, 50)];
    private static readonly SKColor[] Paints = [new(200, 70, 60), new(70, 120, 190), new(240, 220, 180), new(90, 160, 120), new(230, 170, 60)];
    private static readonly SKColor[] Boards = [new(150, 105, 70), new(110, 140, 110), new(90, 120, 160), new(200, 170, 120), new(170, 80, 70)];
    private static readonly SKColor[] Roofs = [new(70, 70, 80), new(120, 60, 50), new(60, 90, 70)];
    private static readonly SKColor[] Stones = [new(150, 150, 150), new(170, 160, 140), new(120, 125, 135)];
    private static readonly SKColor[] Trunks = [new(120, 80, 50), new(140, 100, 70)];
    private static readonly SKColor[] Mosses = [new(110, 160, 80), new(150, 170, 90)];
    private static readonly SKColor[] Greens = [new(70, 150, 70), new(50, 120, 80), new(110, 170, 70), new(40, 100, 60)];
    private static readonly PatternKind[] AnyPattern = [PatternKind.None, PatternKind.Stripes, PatternKind.Dots, PatternKind.Checks];
    private static readonly PatternKind[] Plain = [PatternKind.None];

    /// <summary>The colours of a season: sky, lawn and its mown stripes, the hedge and the leaves of the trees.</summary>
    private sealed record Season(SKColor SkyTop, SKColor SkyLow, SKColor Lawn, SKColor Stripe, SKColor Hedge, SKColor Hills, SKColor[] Leaves);

    /// <summary>
    /// Indexed by plan.Season, so the plan must give an index from 0 to 4, and reordering the
    /// entries changes which garden a plan yields. The stripe is kept only slightly lighter than
    /// the lawn, as (124, 162, 88) over (110, 150, 80) in the fourth entry.
    /// </summary>
    private static readonly Season[] Seasons =
    [
        new(new(120, 190, 245), new(215, 235, 250), new(120, 190, 85), new(136, 204, 98), new(70, 140, 70), new(140, 195, 120), [new(110, 180, 80), new(80, 160, 80), new(150, 200, 90)]),
        new(new(80, 160, 235), new(190, 225, 250), new(95, 165, 70), new(110, 180, 82), new(45, 110, 60), new(110, 165, 100), [new(50, 120, 70), new(40, 100, 60), new(70, 140, 70)]),
        new(new(140, 190, 230), new(235, 230, 205), new(150, 172, 82), new(166, 186, 94), new(80, 120, 60), new(175, 180, 120), [new(110, 130, 60), new(140, 150, 60), new(90, 120, 70)]),
        new(new(150, 175, 210), new(240, 215, 185), new(110, 150, 80), new(124, 162, 88), new(90, 110, 60), new(180, 150, 110), [new(220, 120, 50), new(200, 80, 50), new(230, 180, 60)]),
        new(new(150, 200, 245), new(235, 235, 250), new(130, 195, 100), new(145, 208, 112), new(60, 130, 80), new(160, 200, 150), [new(240, 170, 200), new(250, 210, 225), new(225, 140, 180)]),
    ];

    public override string Name => "Garden";

    public override SKColor IconBackground => new(170, 215, 120);

    public override ThingKind IconKind => ThingKind.Flower;

    /// <summary>The large things at their size in front; the layout says where they stand and draws them smaller further back.</summary>
    public override IReadOnlyList<ThingRecipe> Features { get; } =
    [
        new(ThingKind.Shed, 330, 370, 0.92f, 1.0f, 0, 0, 1, Boards, Roofs, Paints, [PatternKind.None, PatternKind.Stripes, PatternKind.Checks]),
        new(ThingKind.Tree, 290, 320, 1.3f, 1.45f, 0, 0, 1, Greens, Trunks, Blooms, Plain),
        new(ThingKind.Bench, 280, 310, 0.62f, 0.7f, 0, 0, 1, Paints, Paints, Paints, Plain),
        new(ThingKind.Bush, 205, 235, 0.8f, 0.9f, 0, 0, 1, Greens, Blooms, [new(250, 230, 90)], Plain),
        new(ThingKind.Birdhouse, 200, 220, 1.3f, 1.5f, 0, 0, 1, Paints, Paints, Paints, AnyPattern),
        new(ThingKind.Flower, 195, 215, 1.6f, 1.8f, 0, 0, 1, Blooms, [new(250, 200, 60), new(120, 80, 50)], Greens, Plain),
        new(ThingKind.Mushroom, 180, 200, 0.95f, 1.1f, 0, 0, 1, [new(210, 50, 50), new(200, 120, 60), new(150, 90, 160)], [new(250, 245, 235)], [new(250, 245, 235)], Plain),
        new(ThingKind.Rock, 180, 200, 0.8f, 0.9f, 0, 0, 1, Stones, Mosses, Mosses, Plain),
    ];

    /// <summary>The small things that fall anywhere: butterflies in the air, clouds, and a few stones and toadstools in the grass.</summary>
    public override IReadOnlyList<ThingRecipe> Fillers { get; } =
    [
        new(ThingKind.Butterfly, 50, 80, 0.8f, 0.9f, 120, 760, 1, Blooms, [new(255, 255, 255)], Blooms, Plain),
        new(ThingKind.Mushroom, 45, 75, 0.9f, 1.1f, 560, 1000, 1, [new(210, 50, 50), new(200, 120, 60)], [new(250, 245, 235)], [new(250, 245, 235)], Plain),
        new(ThingKind.Rock, 50, 85, 0.6f, 0.8f, 560, 1000, 1, Stones, Stones, Stones, Plain),
        new(ThingKind.Cloud, 150, 230, 0.4f, 0.5f, 120, 260, 0, [new(255, 255, 255)], [new(255, 255, 255)], [new(255, 255, 255)], Plain),
    ];

    /// <summary>The small flowers of the beds and the small shrubs along the far boundary, which the layout places itself.</summary>
    private static readonly ThingRecipe BedFlower = new(ThingKind.Flower, 60, 95, 1.35f, 1.7f, 0, 0, 1, Blooms, [new(250, 200, 60)], Greens, Plain);

    /// <summary>
    /// Static initialisers run in the order they are written, so Greens, Blooms and Plain must stay
    /// declared above this recipe and BedFlower, or the recipes would be built with null arrays.
    /// </summary>
    private static readonly ThingRecipe FarShrub = new(ThingKind.Bush, 100, 140, 0.7f, 0.85f, 0, 0, 1, Greens, Blooms, [new(250, 230, 90)], Plain);

    public override int FillerCount => 16;

    public override void PaintBackground(SKCanvas canvas, SeededRandom rng)
    {
        // Takes the first draws from rng, so the plan depends only on the state rng arrives in and
        // not on how much the painting below draws.
        var plan = Plan.Of(rng);
        var season = Seasons[plan.Season];
        var horizon = plan.Horizon;
        using (var sky = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, horizon), [season.SkyTop, season.SkyLow], SKShaderTileMode.Clamp))
        using (var paint = new SKPaint { Shader = sky })
        {
            canvas.DrawRect(0, 0, Scene.Width, horizon, paint);
        }

        Ink.Circle(canvas, rng.Range(150, 1350), rng.Range(90, 150), 55, new SKColor(255, 220, 90));
        for (var i = 0; i < 4; i++)
        {
            var x = rng.Range(-100, 1400);
            // The oval reaches 150 below the horizon so that its widest part lies close to the
            // horizon line: with 100 above, it is 250 high and its middle is 25 below. The lawn
            // later hides the lower part and leaves a low, rounded crest.
            Ink.Oval(canvas, new SKRect(x, horizon - rng.Range(100, 160), x + rng.Range(450, 700), horizon + 150), Ink.Mix(season.Hills, season.SkyLow, 0.35f));
        }

        FarTrees(canvas, rng, horizon, season);
        Boundary(canvas, rng, plan, season);
        Lawn(canvas, rng, plan, season);
        Beds(canvas, rng, plan);
        PathStones(canvas, rng, plan);
    }

    /// <summary>Trees beyond the boundary, small and pale with the distance.</summary>
    private static void FarTrees(SKCanvas canvas, SeededRandom rng, float horizon, Season season)
    {
        // The step is drawn anew after each tree, so the gaps run from 90 to 200 and the number of
        // trees varies.
        for (var x = rng.Range(-40, 60); x < Scene.Width; x += rng.Range(90, 200))
        {
            var size = rng.Range(28, 48);
            var leaf = Ink.Mix(rng.Pick(season.Leaves), season.SkyLow, 0.45f);
            // The trunk is painted first and its top lies 10 below the crown's centre, which hides
            // the join. With size 30 the trunk runs from 70 to 20 above the horizon and the crown
            // ends 50 above it, leaving 30 of trunk below the leaves.
            Ink.Rect(canvas, new SKRect(x - 4, horizon - 40 - size, x + 4, horizon - 20), Ink.Mix(new SKColor(120, 90, 60), season.SkyLow, 0.45f), 2);
            Ink.Circle(canvas, x, horizon - 50 - size, size, leaf);
        }
    }

    /// <summary>The far edge of the garden: a clipped hedge, a white picket fence or a brick wall.</summary>
    private static void Boundary(SKCanvas canvas, SeededRandom rng, Plan plan, Season season)
    {
        // The hedge and the wall reach 6 below the horizon and the pickets 4; the lawn, painted
        // next, covers that overlap, so no gap opens at the foot.
        var y = plan.Horizon;
        switch (plan.Edge)
        {
            case GardenEdge.Hedge:
                Ink.Rect(canvas, new SKRect(-20, y - 60, Scene.Width + 20, y + 6), season.Hedge, 24);
                // Circles of radius 22 stand 40 apart, so neighbours overlap even when shifted 4
                // in opposite directions. The hedge draws from rng where the fence draws nothing,
                // so the kind of edge also shifts the random details painted after it.
                for (var x = -10f; x < Scene.Width; x += 40)
                {
                    Ink.Circle(canvas, x, y - 58 + rng.Range(-4, 4), 22, Ink.Lighten(season.Hedge, 0.08f));
                }

                break;
            case GardenEdge.Fence:
                Ink.Rect(canvas, new SKRect(-20, y - 44, Scene.Width + 20, y - 36), new SKColor(235, 235, 230), 2);
                Ink.Rect(canvas, new SKRect(-20, y - 18, Scene.Width + 20, y - 10), new SKColor(235, 235, 230), 2);
                // Pickets 16 wide every 30 leave gaps of 14, through which the rails painted
                // before them stay visible.
                for (var x = -10f; x < Scene.Width; x += 30)
                {
                    Ink.Polygon(canvas, [new(x, y + 4), new(x, y - 52), new(x + 8, y - 62), new(x + 16, y - 52), new(x + 16, y + 4)], new SKColor(245, 245, 240));
                }

                break;
            default:
                var brick = new SKColor(180, 100, 80);
                Ink.Rect(canvas, new SKRect(-20, y - 58, Scene.Width + 20, y + 6), brick, 0);
                // Four rows of 16 exactly fill the 64 between 58 above the horizon and 6 below it,
                // so the row count and height must change together with the wall.
                for (var row = 0; row < 4; row++)
                {
                    var top = y - 58 + (row * 16);
                    // Even rows start at -20 and odd rows at -40, half a brick apart, so the
                    // upright joints do not line up. The inset of 1 round a brick leaves joints 2
                    // wide in the plain colour beneath.
                    for (var x = (row % 2 * -20f) - 20; x < Scene.Width; x += 40)
                    {
                        Ink.Rect(canvas, new SKRect(x + 1, top + 1, x + 39, top + 15), Ink.Mix(brick, new SKColor(120, 60, 50), rng.Range(0, 0.4f)), 1);
                    }
                }

                Ink.Rect(canvas, new SKRect(-20, y - 66, Scene.Width + 20, y - 56), new SKColor(200, 190, 180), 2);
                break;
        }
    }

    /// <summary>The lawn with mown stripes that run back to the path's far end, and blades longer nearer the eye.</summary>
    private static void Lawn(SKCanvas canvas, SeededRandom rng, Plan plan, Season season)
    {
        var horizon = plan.Horizon;
        Ink.Rect(canvas, new SKRect(-10, horizon, Scene.Width + 10, Scene.Height + 10), season.Lawn, 0);
        using (var stripe = Ink.Solid(season.Stripe))
        {
            // The bands lean towards the path's far end, so one that starts outside the picture at
            // the foot can still enter it further back; hence the 1500 to spare on both sides.
            for (var x = -1500f; x < Scene.Width + 1500; x += 360)
            {
                using var band = new SKPath();
                band.MoveTo(x, Scene.Height);
                band.LineTo(x + 180, Scene.Height);
                // At the horizon a point keeps 12 per cent of its distance from TipX. With TipX at
                // 700, the band from 1060 to 1240 at the foot ends between 743.2 and 764.8. The
                // right corner comes before the left so that the outline does not cross itself.
                band.LineTo(plan.TipX + ((x + 180 - plan.TipX) * 0.12f), horizon);
                band.LineTo(plan.TipX + ((x - plan.TipX) * 0.12f), horizon);
                band.Close();
                canvas.DrawPath(band, stripe);
            }
        }

        using var blade = Ink.Stroke(Ink.Darken(season.Lawn, 0.25f), 3);
        for (var i = 0; i < 700; i++)
        {
            var x = rng.Range(0, Scene.Width);
            var y = rng.Range(horizon + 10, Scene.Height);
            // For a depth from 0 to 1 the blade is 4 to 18 long. It rises from y, which is why y
            // starts 10 below the horizon.
            var length = 4 + (14 * OpenGround.Depth(y, horizon));
            canvas.DrawLine(x, y, x + rng.Range(-4, 4), y - length, blade);
        }
    }

    /// <summary>Dug earth along both sides of the path over part of its length, low flowers dotted in it.</summary>
    private static void Beds(SKCanvas canvas, SeededRandom rng, Plan plan)
    {
        var soil = new SKColor(120, 85, 60);
        foreach (var side in new[] { -1, 1 })
        {
            using var bed = new SKPath();
            var (from, to) = plan.Bed;
            var steps = 12;
            // Goes along the inner edge from one end of the bed to the other; the next loop comes
            // back along the outer edge, so closing the outline gives one strip that bends with
            // the path. For a bed from 0.2 to 0.8, step 3 lies at depth 0.35.
            for (var i = 0; i <= steps; i++)
            {
                var y = OpenGround.BaseAt(from + ((to - from) * i / steps), plan.Horizon);
                var (inner, outer) = plan.BedEdges(y, side);
                if (i == 0)
                {
                    bed.MoveTo(inner, y);
                }
                else
                {
                    bed.LineTo(inner, y);
                }
            }

            for (var i = steps; i >= 0; i--)
            {
                var y = OpenGround.BaseAt(from + ((to - from) * i / steps), plan.Horizon);
                bed.LineTo(plan.BedEdges(y, side).Outer, y);
            }

            bed.Close();
            Ink.Shape(canvas, bed, soil);
            using var clod = Ink.Solid(Ink.Darken(soil, 0.2f));
            using var leaf = Ink.Solid(new SKColor(60, 120, 60));
            using var heart = Ink.Solid(new SKColor(250, 210, 80));
            for (var i = 0; i < 70; i++)
            {
                var y = OpenGround.BaseAt(rng.Range(from, to), plan.Horizon);
                var (inner, outer) = plan.BedEdges(y, side);
                // Inner is the larger x on one side of the path and the smaller on the other, so
                // the two are sorted first. The margin of 8 at either end needs a bed more than 16
                // wide, or the range would turn round.
                var x = rng.Range(Math.Min(inner, outer) + 8, Math.Max(inner, outer) - 8);
                var size = 3 + (7 * OpenGround.Depth(y, plan.Horizon));
                canvas.DrawCircle(x, y, size * 0.5f, clod);
                // Of the 70 clods on a side, the 35 with an even index carry a flower. Leaf, bloom
                // and heart are painted in that order so that the heart stays on top.
                if (i % 2 == 0)
                {
                    canvas.DrawCircle(x, y - size, size * 1.1f, leaf);
                    using var bloom = Ink.Solid(rng.Pick(Blooms));
                    canvas.DrawCircle(x, y - (size * 1.6f), size * 0.8f, bloom);
                    canvas.DrawCircle(x, y - (size * 1.6f), size * 0.3f, heart);
                }
            }
        }
    }

    /// <summary>The path of flagstones from the foot of the picture to the far boundary, its stones smaller further back.</summary>
    private static void PathStones(SKCanvas canvas, SeededRandom rng, Plan plan)
    {
        using (var path = new SKPath())
        {
            var steps = 30;
            for (var i = 0; i <= steps; i++)
            {
                // Without the cast this would be whole-number division, giving 0 for every step
                // but the last.
                var y = OpenGround.BaseAt((float)i / steps, plan.Horizon);
                var (left, _) = plan.PathEdges(y);
                if (i == 0)
                {
                    path.MoveTo(left, y);
                }
                else
                {
                    path.LineTo(left, y + (i == steps ? 10 : 0));
                }
            }

            for (var i = steps; i >= 0; i--)
            {
                var y = OpenGround.BaseAt((float)i / steps, plan.Horizon);
                path.LineTo(plan.PathEdges(y).Right, y + (i == steps ? 10 : 0));
            }

            path.Close();
            Ink.Shape(canvas, path, new SKColor(170, 150, 120));
        }

        var depth = 0.02f;
        while (depth < 1)
        {
            // Rows deepen towards the eye: at depth 0.02 a row takes 0.0318, at 0.5 it takes
            // 0.075. The fixed 0.03 also makes sure that the loop moves on and ends.
            var rowDepth = 0.03f + (0.09f * depth);
            var top = OpenGround.BaseAt(depth, plan.Horizon);
            // The last row is cut at depth 1, since its full depth could run past the foot of the
            // path.
            var bottom = OpenGround.BaseAt(Math.Min(1, depth + rowDepth), plan.Horizon);
            var (left, right) = plan.PathEdges((top + bottom) / 2);
            var stones = depth < 0.3f ? 1 : 2;
            var across = (right - left) / stones;
            for (var i = 0; i < stones; i++)
            {
                // With a path 200 wide and two stones, each has a share of 100 and the first runs
                // from 8 to 92 past the left edge, so the earth shows between them.
                var inset = across * 0.08f;
                var stone = Ink.Mix(new SKColor(215, 205, 185), new SKColor(175, 165, 150), rng.Range(0, 1));
                Ink.Oval(canvas, new SKRect(left + (i * across) + inset, top + 2, left + ((i + 1) * across) - inset, bottom - 2), stone);
            }

            depth += rowDepth;
        }
    }
}
