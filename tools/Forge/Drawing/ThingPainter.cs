/*
 * Turns a Thing into pixels: Paint moves the canvas to the thing's box, flips it if the thing is
 * mirrored, and hands over to the painter for its kind. Painters therefore draw as if the box
 * began at 0, 0 and need not know about position or mirroring. Variation comes from a generator
 * that Paint seeds with the thing's Detail, and R and Star are small geometry helpers for the
 * painters. A new kind needs a case here and an arm in ThingTraits.Of, because both throw for a
 * kind they do not list.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing;

/// <summary>
/// Draws one thing into its own box. Each painter works in box coordinates (0, 0 at the top left,
/// w x h) and keeps inside the box apart from its outline and ground shadow.
/// </summary>
internal static partial class ThingPainter
{
    public static void Paint(SKCanvas canvas, Thing thing)
    {
        var bounds = thing.Bounds;
        // Saved before any transform, so that the Restore at the end brings back the caller's
        // coordinates.
        canvas.Save();
        canvas.Translate(bounds.Left, bounds.Top);
        if (thing.Mirrored)
        {
            // The canvas applies the flip to a point first and the shift second, so x becomes
            // width - x: in a box 100 wide, 20 lands on 80. Without the shift the drawing would
            // fall to the left of its box.
            canvas.Translate(thing.Width, 0);
            canvas.Scale(-1, 1);
        }

        var w = thing.Width;
        var h = thing.Height;
        // A new generator for each call, seeded by Detail alone, keeps a thing's random parts
        // independent of what was painted before it. Within a painter the order of the draws
        // matters: an extra draw shifts the values that follow it.
        var rng = new SeededRandom(thing.Detail);
        switch (thing.Kind)
        {
            case ThingKind.Sofa: Sofa(canvas, thing, w, h); break;
            case ThingKind.Window: Window(canvas, thing, w, h); break;
            case ThingKind.Painting: Painting(canvas, thing, w, h, rng); break;
            case ThingKind.Bookshelf: Bookshelf(canvas, thing, w, h, rng); break;
            case ThingKind.Dresser: Dresser(canvas, thing, w, h); break;
            case ThingKind.Rug: Rug(canvas, thing, w, h); break;
            case ThingKind.Clock: Clock(canvas, thing, w, h); break;
            case ThingKind.PottedPlant: PottedPlant(canvas, thing, w, h, rng); break;
            case ThingKind.FloorLamp: FloorLamp(canvas, thing, w, h); break;
            case ThingKind.Ball: Ball(canvas, thing, w, h); break;
            case ThingKind.Tree: Tree(canvas, thing, w, h, rng); break;
            case ThingKind.PineTree: PineTree(canvas, thing, w, h, rng); break;
            case ThingKind.Bush: Bush(canvas, thing, w, h, rng); break;
            case ThingKind.Flower: Flower(canvas, thing, w, h); break;
            case ThingKind.Birdhouse: Birdhouse(canvas, thing, w, h); break;
            case ThingKind.Mushroom: Mushroom(canvas, thing, w, h, rng); break;
            case ThingKind.Rock: Rock(canvas, thing, w, h, rng); break;
            case ThingKind.Butterfly: Butterfly(canvas, thing, w, h); break;
            case ThingKind.Cloud: Cloud(canvas, thing, w, h, rng); break;
            case ThingKind.Bench: Bench(canvas, thing, w, h); break;
            case ThingKind.Fish: Fish(canvas, thing, w, h); break;
            case ThingKind.Starfish: Starfish(canvas, thing, w, h); break;
            case ThingKind.Coral: Coral(canvas, thing, w, h, rng); break;
            case ThingKind.Jellyfish: Jellyfish(canvas, thing, w, h); break;
            case ThingKind.Seaweed: Seaweed(canvas, thing, w, h, rng); break;
            case ThingKind.Shell: Shell(canvas, thing, w, h); break;
            case ThingKind.Bubble: Bubble(canvas, w, h); break;
            case ThingKind.Chest: Chest(canvas, thing, w, h); break;
            case ThingKind.House: House(canvas, thing, w, h); break;
            case ThingKind.Stall: Stall(canvas, thing, w, h, rng); break;
            case ThingKind.Crate: Crate(canvas, thing, w, h, rng); break;
            case ThingKind.Barrel: Barrel(canvas, thing, w, h); break;
            case ThingKind.Snowman: Snowman(canvas, thing, w, h); break;
            case ThingKind.Present: Present(canvas, thing, w, h); break;
            case ThingKind.Lamppost: Lamppost(canvas, thing, w, h); break;
            case ThingKind.Umbrella: Umbrella(canvas, thing, w, h); break;
            case ThingKind.Person: Person(canvas, thing, w, h, rng); break;
            case ThingKind.Stove: Stove(canvas, thing, w, h); break;
            case ThingKind.Fridge: Fridge(canvas, thing, w, h, rng); break;
            case ThingKind.Kettle: Kettle(canvas, thing, w, h); break;
            case ThingKind.Cake: Cake(canvas, thing, w, h); break;
            case ThingKind.Jar: Jar(canvas, thing, w, h, rng); break;
            case ThingKind.Pot: Pot(canvas, thing, w, h); break;
            case ThingKind.Mug: Mug(canvas, thing, w, h); break;
            case ThingKind.Tent: Tent(canvas, thing, w, h); break;
            case ThingKind.Campfire: Campfire(canvas, thing, w, h, rng); break;
            case ThingKind.Log: Log(canvas, thing, w, h); break;
            case ThingKind.Backpack: Backpack(canvas, thing, w, h); break;
            case ThingKind.Lantern: Lantern(canvas, thing, w, h); break;
            case ThingKind.Boat: Boat(canvas, thing, w, h); break;
            case ThingKind.Sailboat: Sailboat(canvas, thing, w, h); break;
            case ThingKind.Lighthouse: Lighthouse(canvas, thing, w, h); break;
            case ThingKind.Buoy: Buoy(canvas, thing, w, h); break;
            case ThingKind.Anchor: Anchor(canvas, thing, w, h); break;
            case ThingKind.Lifebuoy: Lifebuoy(canvas, thing, w, h); break;
            case ThingKind.Bollard: Bollard(canvas, thing, w, h); break;
            case ThingKind.Gull: Gull(canvas, thing, w, h); break;
            case ThingKind.Shed: Shed(canvas, thing, w, h); break;
            case ThingKind.Skater: Skater(canvas, thing, w, h, rng); break;
            // The exception names the kind, so a value added to the enum without a painter stops
            // the run instead of leaving a gap in the picture.
            default: throw new ArgumentOutOfRangeException(nameof(thing), thing.Kind, "no painter for this kind");
        }

        // Drops the shift and flip; otherwise the next thing would be placed relative to this one.
        canvas.Restore();
    }

    /// <summary>
    /// Takes four edges, not a width and height, so callers add the size to left or top themselves.
    /// </summary>
    private static SKRect R(float left, float top, float right, float bottom) => new(left, top, right, bottom);

    /// <summary>The points of a regular star or polygon around a centre, first point straight up.</summary>
    private static SKPoint[] Star(float cx, float cy, float outer, float inner, int points)
    {
        // Outer and inner corners alternate, hence two entries for each point of the star.
        var result = new SKPoint[points * 2];
        for (var i = 0; i < result.Length; i++)
        {
            var radius = i % 2 == 0 ? outer : inner;
            // Corners are half a point apart, and as y grows downwards they run clockwise. For 5
            // points the step is 36 degrees: index 0 is at -90 degrees, straight above the centre
            // at the outer radius, and index 1 at -54 degrees at the inner radius. Equal radii
            // give a regular polygon with twice as many corners as points.
            var angle = (-Math.PI / 2) + (i * Math.PI / points);
            result[i] = new SKPoint(cx + (float)(Math.Cos(angle) * radius), cy + (float)(Math.Sin(angle) * radius));
        }

        return result;
    }
}
