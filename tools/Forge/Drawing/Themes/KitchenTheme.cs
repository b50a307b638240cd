/*
 * Composes a kitchen scene and paints the room behind it. Compose draws three worktop things,
 * inserts the stove and the fridge at places worked out from the layout number, has Arrangement
 * space the row, and then tries to hang something above each piece. PaintBackground paints wall,
 * tiles, cupboards, worktop and floor from the rng it is given, later parts covering the edges of
 * earlier ones. WorktopTop and FloorTop tie the halves together, since the recipes repeat those
 * heights as plain numbers.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes;

/// <summary>
/// A kitchen: a worktop over a row of cupboards along a tiled wall. The stove and the fridge stand on the floor in the
/// row, in places of each puzzle's own, with kettles, cakes, jars and pans on the worktop between them; above them hang the
/// window (once), clocks and pictures, and small things fill the worktop, the wall and the floor.
/// </summary>
internal sealed class KitchenTheme : Theme
{
    /// <summary>
    /// Recipes for the worktop use 610 to 614, around this height, and the stove and fridge 895 to
    /// 899, just above FloorTop. Change these constants and the recipes together, or things will
    /// float or sink.
    /// </summary>
    private const float WorktopTop = 612;
    private const float FloorTop = 900;

    private static readonly Palette[] Palettes =
    [
        new(new(244, 236, 220), new(210, 228, 240), new(150, 180, 150), new(180, 130, 80), new(230, 225, 215), new(150, 140, 130)),
        new(new(215, 235, 225), new(250, 250, 245), new(60, 80, 120), new(225, 225, 230), new(200, 160, 120), new(165, 125, 90)),
        new(new(250, 235, 190), new(225, 150, 110), new(240, 240, 235), new(80, 80, 90), new(160, 170, 180), new(225, 228, 232)),
        new(new(240, 215, 215), new(240, 240, 250), new(170, 120, 80), new(230, 230, 225), new(45, 45, 50), new(240, 240, 240)),
        new(new(210, 225, 240), new(250, 225, 140), new(190, 70, 60), new(200, 160, 110), new(210, 200, 180), new(175, 165, 145)),
    ];

    private static readonly SKColor[] Enamels = [new(240, 235, 220), new(200, 60, 60), new(190, 195, 205), new(60, 60, 68), new(160, 210, 190)];
    private static readonly SKColor[] Brights = [new(200, 60, 60), new(70, 120, 190), new(240, 235, 220), new(250, 200, 60), new(90, 160, 120)];
    private static readonly SKColor[] Darks = [new(60, 60, 70), new(200, 200, 205)];
    private static readonly SKColor[] Notes = [new(250, 230, 120), new(250, 160, 170), new(150, 210, 240), new(170, 230, 160)];
    private static readonly SKColor[] Sponges = [new(240, 150, 180), new(150, 90, 60), new(250, 220, 150), new(180, 140, 220), new(250, 250, 245)];
    private static readonly SKColor[] Creams = [new(255, 250, 240), new(250, 230, 200)];
    private static readonly SKColor[] Candles = [new(80, 150, 230), new(230, 60, 80), new(90, 190, 110)];
    private static readonly SKColor[] Sweets = [new(230, 60, 70), new(250, 170, 40), new(120, 190, 80), new(150, 90, 60), new(160, 110, 220)];
    private static readonly SKColor[] Lids = [new(200, 60, 60), new(60, 110, 180), new(240, 200, 60), new(60, 150, 90)];
    private static readonly SKColor[] Fabrics = [new(190, 60, 60), new(60, 100, 170), new(80, 150, 90), new(225, 170, 50), new(70, 160, 170)];
    private static readonly SKColor[] Frames = [new(205, 165, 60), new(120, 80, 50), new(50, 50, 60), new(240, 240, 235)];
    private static readonly SKColor[] Skies = [new(170, 210, 240), new(250, 200, 160), new(210, 235, 250)];
    private static readonly SKColor[] Hills = [new(90, 140, 90), new(120, 100, 160), new(70, 120, 150), new(170, 110, 70)];
    private static readonly SKColor[] Pots = [new(200, 110, 70), new(230, 230, 225), new(70, 110, 160)];
    private static readonly SKColor[] Leaves = [new(70, 150, 70), new(50, 120, 80)];
    private static readonly PatternKind[] Patterned = [PatternKind.None, PatternKind.Dots, PatternKind.Stripes, PatternKind.Checks];
    private static readonly PatternKind[] Plain = [PatternKind.None];

    public override string Name => "Kitchen";

    public override SKColor IconBackground => new(250, 215, 170);

    public override ThingKind IconKind => ThingKind.Cake;

    /// <summary>A worktop holds a few small things, not a crowd.</summary>
    public override int FillerCount => 12;

    public override IReadOnlyList<ThingRecipe> Features { get; } =
    [
        new(ThingKind.Cake, 210, 240, 0.9f, 1.0f, 610, 614, 1, Sponges, Creams, Candles, Patterned),
        new(ThingKind.Stove, 245, 270, 1.1f, 1.18f, 895, 899, 1, Enamels, Darks, [new(230, 230, 235), new(40, 40, 45), new(220, 180, 60)], Plain),
        new(ThingKind.Fridge, 200, 230, 1.95f, 2.1f, 895, 899, 1, [new(245, 245, 240), new(200, 60, 60), new(160, 210, 230), new(250, 220, 120), new(190, 195, 205)], Darks, Notes, Plain),
        new(ThingKind.Kettle, 200, 235, 0.95f, 1.05f, 610, 614, 1, Brights, [new(40, 40, 45), new(240, 240, 240)], Darks, [PatternKind.None, PatternKind.Dots, PatternKind.Stripes]),
        new(ThingKind.Jar, 185, 215, 1.15f, 1.3f, 610, 614, 1, Sweets, Lids, [new(250, 250, 245), new(40, 40, 45)], Plain),
        new(ThingKind.Pot, 210, 240, 0.74f, 0.82f, 610, 614, 1, [new(200, 60, 50), new(60, 110, 170), new(40, 40, 45), new(230, 170, 50), new(120, 160, 120)], [new(190, 195, 205), new(60, 60, 70)], [new(40, 40, 45), new(220, 180, 60)], Patterned),
        new(ThingKind.PottedPlant, 200, 230, 1.2f, 1.4f, 610, 614, 1, Pots, Leaves, [new(140, 190, 90)], Plain),
        new(ThingKind.Window, 250, 290, 1.0f, 1.15f, 300, 340, 0, Fabrics, [new(240, 240, 235), new(160, 110, 70)], [new(250, 240, 220)], Patterned),
        new(ThingKind.Clock, 210, 230, 1, 1, 300, 340, 0, [new(160, 110, 70), new(190, 60, 60), new(60, 140, 140), new(205, 165, 60)], [new(40, 40, 60)], [new(200, 50, 50)], Plain),
        new(ThingKind.Painting, 215, 245, 0.85f, 1.0f, 300, 340, 0, Frames, Skies, Hills, Plain),
    ];

    public override IReadOnlyList<ThingRecipe> Fillers { get; } =
    [
        new(ThingKind.Mug, 60, 85, 0.85f, 0.95f, 610, 614, 1, Brights, [new(250, 250, 245), new(40, 40, 45)], [new(110, 70, 40), new(240, 230, 210)], Plain),
        new(ThingKind.Jar, 55, 75, 1.2f, 1.3f, 610, 614, 1, Sweets, Lids, [new(250, 250, 245)], Plain),
        new(ThingKind.PottedPlant, 60, 90, 1.2f, 1.4f, 610, 614, 1, Pots, Leaves, [new(140, 190, 90)], Plain),
        new(ThingKind.Painting, 90, 130, 0.8f, 1.1f, 150, 380, 0, Frames, Skies, Hills, Plain),
    ];

    /// <summary>
    /// Kinds that may fill the three free places in the row. Each needs an entry in Features,
    /// because Compose turns the whole list into recipes before it shuffles and takes three.
    /// </summary>
    private static readonly ThingKind[] OnTheWorktop = [ThingKind.Cake, ThingKind.Kettle, ThingKind.Jar, ThingKind.Pot, ThingKind.PottedPlant];

    public override Scene Compose(SeededRandom rng, int layout = 0)
    {
        var backgroundSeed = Arrangement.BackgroundSeed(rng, Palettes.Length, layout);
        var time = Arrangement.Light(layout);
        var worktop = OnTheWorktop.Select(Recipe).ToList();
        rng.Shuffle(worktop);
        var row = worktop.Take(3).ToList();

        // The stove and the fridge take two of the row's five places, a pair of places of the layout's own: 7 steps
        // through the 20 pairs at a time, so 20 kitchens in a row never stand them alike.
        var pair = layout * 7 % 20;
        // Splits the pair number into the stove's place, 0 to 4, and one of the four places left
        // for the fridge, stepping over the stove's own. Layout 1 gives pair 7: stove 1, remainder
        // 3, fridge 4. Layout 2 gives pair 14: stove 3, remainder 2, fridge 2. The layout must not
        // be negative, as Insert rejects a negative place.
        var stove = pair / 4;
        var fridge = pair % 4 < stove ? pair % 4 : (pair % 4) + 1;
        // The lower place goes in first, so the second insertion cannot shift it and both end
        // where they were meant to. It also keeps the index valid: the row starts with three
        // things, and place 4 exists only once a fourth has been added.
        foreach (var (place, kind) in new[] { (Place: stove, Kind: ThingKind.Stove), (Place: fridge, Kind: ThingKind.Fridge) }.OrderBy(p => p.Place))
        {
            row.Insert(place, Recipe(kind));
        }

        var pieces = Arrangement.Row(rng, row, EdgeClearance, Scene.Width - EdgeClearance);
        // A copy, so that pieces keeps only what stands in the row while this list grows with what
        // is hung.
        var features = new List<Thing>(pieces);
        var windowHung = false;
        // Visiting the pieces in random order keeps the window from always going to the left end
        // of the row.
        foreach (var piece in pieces.OrderBy(_ => rng.NextDouble()).ToList())
        {
            // The window is tried first above each piece until it has been hung once, then left
            // out. The clock comes before the painting, so a painting is hung only where the clock
            // found no place.
            var kinds = windowHung ? new[] { ThingKind.Clock, ThingKind.Painting } : [ThingKind.Window, ThingKind.Clock, ThingKind.Painting];
            foreach (var kind in kinds)
            {
                // Above receives the things placed so far, including those already hung. A null
                // result moves on to the next kind, and if none fits the wall over this piece
                // stays bare.
                if (Arrangement.Above(rng, Recipe(kind), piece, features) is { } hung)
                {
                    features.Add(hung);
                    windowHung |= kind == ThingKind.Window;
                    break;
                }
            }
        }

        return Finish(rng, backgroundSeed, time, features);
    }

    public override void PaintBackground(SKCanvas canvas, SeededRandom rng)
    {
        // The palette must stay the first draw, or a seed would give other colours.
        var palette = Palettes[rng.Next(Palettes.Length)];
        using (var wall = Ink.Solid(palette.Wall))
        {
            canvas.DrawRect(0, 0, Scene.Width, WorktopTop, wall);
        }

        Ink.Rect(canvas, new SKRect(-10, 0, Scene.Width + 10, 30), Ink.Lighten(palette.Wall, 0.5f), 0);
        const float tile = 48;
        using (var tiles = Ink.Solid(palette.Tiles))
        using (var grout = Ink.Stroke(Ink.Darken(palette.Tiles, 0.18f), 3))
        {
            canvas.DrawRect(0, WorktopTop - (tile * 4), Scene.Width, tile * 4, tiles);
            // Four rows of 48 run from 420 down to the worktop at 612. Each row starts its upright
            // lines at 0 or half a tile, by chance, and the worktop slab painted later covers the
            // lower end of the last row.
            for (var y = WorktopTop - (tile * 4); y < WorktopTop; y += tile)
            {
                canvas.DrawLine(0, y, Scene.Width, y, grout);
                var offset = rng.Chance(0.5) ? 0 : tile / 2;
                for (var x = offset; x < Scene.Width; x += tile)
                {
                    canvas.DrawLine(x, y, x, y + tile, grout);
                }
            }
        }

        var doors = palette.Cupboards;
        Ink.Rect(canvas, new SKRect(-10, WorktopTop, Scene.Width + 10, FloorTop), Ink.Darken(doors, 0.12f), 0);
        var doorWidth = rng.Range(140, 170);
        for (var x = 6f; x < Scene.Width; x += doorWidth)
        {
            // Doors stop 12 short of the next one, and the dark base painted before shows through
            // as the gap. The panel inside is inset by 18 on both sides, which is why its right
            // edge is at minus 30.
            Ink.Rect(canvas, new SKRect(x, WorktopTop + 30, x + doorWidth - 12, FloorTop - 26), doors, 6);
            Ink.Rect(canvas, new SKRect(x + 18, WorktopTop + 50, x + doorWidth - 30, FloorTop - 46), Ink.Lighten(doors, 0.08f), 4);
            // The handle is 60 wide and centred on the door, whose middle lies 6 left of half of
            // doorWidth because of the gap of 12.
            Ink.Rect(canvas, new SKRect(x + (doorWidth / 2) - 36, WorktopTop + 62, x + (doorWidth / 2) + 24, WorktopTop + 72), Ink.Darken(doors, 0.45f), 4);
        }

        Ink.Rect(canvas, new SKRect(-10, WorktopTop - 10, Scene.Width + 10, WorktopTop + 22), palette.Worktop, 3);
        Ink.Rect(canvas, new SKRect(-10, FloorTop - 24, Scene.Width + 10, FloorTop), Ink.Darken(doors, 0.4f), 0);
        // Rows keep a height of 50 while their tiles widen by 12 a row, 70, 82, 94 and so on,
        // which makes the floor seem to come forward.
        for (var row = 0; FloorTop + (row * 50) < Scene.Height; row++)
        {
            var size = 70 + (row * 12);
            for (var x = (row % 2) * size / -2f; x < Scene.Width; x += size)
            {
                // Odd rows start half a tile outside the picture, and adding size keeps the
                // quotient from going negative, where the cast would round towards zero. In row 1,
                // with size 82, x of -41 gives 0.5 and x of 41 gives 1.5, so they become 0 and 1
                // and the colours alternate; without it both would become 0 and share a colour.
                var square = ((int)((x + size) / size) + row) % 2 == 0 ? palette.FloorA : palette.FloorB;
                using var paint = Ink.Solid(square);
                canvas.DrawRect(x, FloorTop + (row * 50), size, 50, paint);
            }
        }
    }

    /// <summary>
    /// Looks only in Features, so a jar, plant or painting comes in its large form although Fillers
    /// lists the same kinds. First throws for a kind that is not there.
    /// </summary>
    private ThingRecipe Recipe(ThingKind kind) => Features.First(recipe => recipe.Kind == kind);

    /// <summary>The colours of one kitchen: its wall, the tiles behind the worktop, the cupboard doors, the worktop, the floor's two tiles.</summary>
    private sealed record Palette(SKColor Wall, SKColor Tiles, SKColor Cupboards, SKColor Worktop, SKColor FloorA, SKColor FloorB);
}
