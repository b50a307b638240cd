/*
 * Supplies the backdrop and the recipes for a furnished room, while the class's Compose decides
 * where the pieces go. PaintBackground paints the paper and its motifs, then two mouldings across
 * the wall, the planks, and last the skirting board over the seam between wall and floor. Compose
 * reaches the recipes through Recipe, which searches Features alone, so the smaller versions of
 * the same kinds in Fillers are not what it furnishes the wall with.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes;

/// <summary>Interiors: a papered back wall with a window, pictures and clocks over the furniture that stands against it, on a plank floor.</summary>
internal sealed partial class RoomsTheme : Theme
{
    /// <summary>
    /// Compose stands the large pieces on base lines of 700 to 735, give or take 6, so their feet
    /// rest below this line on the floor; a value past 694 could leave some of them standing on the
    /// wall.
    /// </summary>
    private const float FloorTop = 620;

    private static readonly SKColor[] Fabrics = [new(190, 60, 60), new(60, 100, 170), new(80, 150, 90), new(225, 170, 50), new(130, 80, 150), new(70, 160, 170)];
    private static readonly SKColor[] Lights = [new(250, 240, 220), new(255, 255, 255), new(250, 220, 120), new(200, 230, 250)];
    private static readonly SKColor[] Woods = [new(160, 110, 70), new(120, 80, 50), new(200, 150, 100), new(90, 60, 45)];
    private static readonly SKColor[] Frames = [new(205, 165, 60), new(120, 80, 50), new(50, 50, 60), new(240, 240, 235)];
    private static readonly SKColor[] Skies = [new(170, 210, 240), new(250, 200, 160), new(210, 235, 250)];
    private static readonly SKColor[] Hills = [new(90, 140, 90), new(120, 100, 160), new(70, 120, 150), new(170, 110, 70)];
    private static readonly SKColor[] Walls = [new(236, 222, 196), new(205, 225, 215), new(228, 210, 225), new(215, 225, 240)];
    private static readonly PatternKind[] AnyPattern = [PatternKind.None, PatternKind.Stripes, PatternKind.Dots, PatternKind.Checks, PatternKind.Zigzag];
    private static readonly PatternKind[] Plain = [PatternKind.None];

    public override string Name => "Rooms";

    public override SKColor IconBackground => new(236, 222, 196);

    public override ThingKind IconKind => ThingKind.Sofa;

    /// <summary>A room holds a few small things, not a wall covered in clocks.</summary>
    public override int FillerCount => 20;

    /// <summary>
    /// Recipe calls First on this list, so taking out a kind that Compose asks for makes it throw,
    /// and a second entry of a kind would not be reached that way. Compose gives the rug its own
    /// width, 340 to 390, and half of that as its height.
    /// </summary>
    public override IReadOnlyList<ThingRecipe> Features { get; } =
    [
        new(ThingKind.Window, 270, 315, 1.05f, 1.2f, 430, 570, 0, Fabrics, [new(240, 240, 235), new(160, 110, 70)], Lights, AnyPattern),
        new(ThingKind.Painting, 220, 255, 0.9f, 1.0f, 380, 570, 0, Frames, Skies, Hills, Plain),
        new(ThingKind.Clock, 210, 230, 1, 1, 340, 560, 0, [new(160, 110, 70), new(190, 60, 60), new(60, 140, 140), new(205, 165, 60)], [new(40, 40, 60)], [new(200, 50, 50)], Plain),
        new(ThingKind.Sofa, 350, 420, 0.6f, 0.66f, 820, 990, 1, Fabrics, Lights, Fabrics, AnyPattern),
        new(ThingKind.Bookshelf, 220, 255, 1.35f, 1.6f, 720, 920, 1, Woods, [new(235, 220, 190), new(200, 170, 130)], Fabrics, [PatternKind.None, PatternKind.Stripes, PatternKind.Dots]),
        new(ThingKind.Dresser, 225, 270, 0.95f, 1.1f, 740, 990, 1, [.. Woods, new(230, 230, 225), new(110, 150, 190)], Lights, [new(205, 165, 60), new(60, 60, 70)], AnyPattern),
        new(ThingKind.Rug, 390, 480, 0.5f, 0.55f, 930, 990, 1, Fabrics, Lights, Lights, AnyPattern),
        new(ThingKind.PottedPlant, 210, 240, 1.2f, 1.4f, 780, 990, 1, [new(200, 110, 70), new(230, 230, 225), new(70, 110, 160)], [new(70, 150, 70), new(50, 120, 80)], [new(140, 190, 90)], Plain),
    ];

    public override IReadOnlyList<ThingRecipe> Fillers { get; } =
    [
        new(ThingKind.Ball, 60, 90, 1, 1, 700, 980, 1, Fabrics, Lights, Lights, Plain),
        new(ThingKind.Painting, 100, 150, 0.8f, 1.1f, 180, 560, 0, Frames, Skies, Hills, Plain),
        new(ThingKind.PottedPlant, 80, 120, 1.2f, 1.4f, 660, 990, 1, [new(200, 110, 70), new(70, 110, 160)], [new(70, 150, 70)], [new(140, 190, 90)], Plain),
        new(ThingKind.FloorLamp, 110, 140, 2.4f, 2.8f, 700, 780, 1, Fabrics, Lights, Lights, AnyPattern),
        new(ThingKind.Dresser, 110, 150, 0.9f, 1.1f, 680, 760, 1, Woods, Lights, [new(205, 165, 60)], Plain),
        new(ThingKind.Present, 70, 110, 0.8f, 1, 680, 990, 1, Fabrics, Lights, Lights, AnyPattern),
    ];

    public override void PaintBackground(SKCanvas canvas, SeededRandom rng)
    {
        var wall = rng.Pick(Walls);
        using (var paint = Ink.Solid(wall))
        {
            canvas.DrawRect(0, 0, Scene.Width, FloorTop, paint);
        }

        var stripe = Ink.Darken(wall, 0.06f);
        var motif = Ink.Darken(wall, 0.18f);
        using (var stripes = Ink.Solid(stripe))
        using (var motifs = Ink.Solid(motif))
        {
            for (var x = 0f; x < Scene.Width; x += 90)
            {
                canvas.DrawRect(x, 0, 45, FloorTop, stripes);
                // Stopping 40 above the floor keeps the diamonds, which reach about 8.5 from their
                // centres, clear of the skirting's top at FloorTop - 30.
                for (var y = 40f; y < FloorTop - 40; y += 70)
                {
                    // The turn is about the square's own middle at x + 67, close to the centre of
                    // the bare band between two stripes. Restore undoes it, as otherwise the turns
                    // would add up and throw later shapes out of place.
                    canvas.Save();
                    canvas.RotateDegrees(45, x + 67, y);
                    canvas.DrawRect(x + 61, y - 6, 12, 12, motifs);
                    canvas.Restore();
                }
            }
        }

        Ink.Rect(canvas, new SKRect(-10, 0, Scene.Width + 10, 34), Ink.Lighten(wall, 0.5f), 0);
        Ink.Rect(canvas, new SKRect(-10, 250, Scene.Width + 10, 262), Ink.Darken(wall, 0.25f), 0);
        var floorWood = rng.Pick(Woods);
        for (var row = 0; FloorTop + (row * 48) < Scene.Height; row++)
        {
            var top = FloorTop + (row * 48);
            var offset = rng.Range(0, 300);
            // Starting at minus the offset lays the first plank at or before the left edge and
            // shifts the joints from row to row: an offset of 120 gives planks at -120, 180, 480
            // and so on.
            for (var x = -offset; x < Scene.Width; x += 300)
            {
                // A shift of at most 12 % towards white or black tells the planks apart while they
                // still look like one wood.
                var plank = Ink.Mix(floorWood, rng.Chance(0.5) ? SKColors.White : SKColors.Black, rng.Range(0, 0.12f));
                Ink.Rect(canvas, new SKRect(x, top, x + 300, top + 48), plank, 2);
                using var grain = Ink.Stroke(Ink.Darken(plank, 0.15f), 2);
                canvas.DrawLine(x + 20, top + rng.Range(14, 34), x + 280, top + rng.Range(14, 34), grain);
            }
        }

        // Painted after the planks because it reaches 4 below FloorTop and has to cover their
        // upper edge.
        Ink.Rect(canvas, new SKRect(-10, FloorTop - 30, Scene.Width + 10, FloorTop + 4), Ink.Lighten(floorWood, 0.4f), 0);
    }
}
