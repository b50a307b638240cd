/*
 * Tells, for each kind of thing, where a change of colour, pattern or count would show and which
 * counts it may have. Of is a pure lookup that builds a record from fixed numbers and reads
 * nothing from a particular thing. Those numbers restate by hand the layout coded in ThingPainter,
 * and nothing checks that the two agree, so they have to be edited together. For instance, House
 * paints its wall from 0.05w to 0.95w and from 0.35h down to the ground, and both its main and
 * pattern areas give that same rectangle.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing;

/// <summary>
/// Which parts of a thing a change reaches, as fractions of its box: where its main colour is, where its
/// pattern lies, and where the items that it counts are spread. A kind without an area cannot take that change.
/// </summary>
internal sealed record ThingTraits(SKRect MainArea, SKRect? PatternArea, SKRect? CountArea, int MinCount, int MaxCount)
{
    /// <summary>
    /// The full box, for kinds whose colour, pattern or items are spread over all of it. The four
    /// numbers are left, top, right and bottom edges, as in every area below, not a position and a
    /// size.
    /// </summary>
    private static readonly SKRect Whole = new(0, 0, 1, 1);

    /// <summary>
    /// Each kind with a count area has a minimum of at least 1 and a larger maximum, so its count
    /// has room to change; kinds without one have equal limits, 0 or 1. An area may be looser than
    /// the drawing: House windows span 0.44h to 0.89h, inside a count area from 0.4 to 0.92. Areas
    /// describe the unmirrored drawing, so in a mirrored Shed the window area from 0.12 to 0.5
    /// shows at 0.5 to 0.88. Umbrella and Snowman have no pattern area because their painters use
    /// fixed stripes and ignore Pattern. An unlisted kind throws.
    /// </summary>
    public static ThingTraits Of(ThingKind kind) => kind switch
    {
        ThingKind.Sofa => new(new(0, 0.05f, 1, 0.85f), new(0.08f, 0.05f, 0.92f, 0.8f), null, 0, 0),
        ThingKind.Window => new(Whole, Whole, new(0.16f, 0.1f, 0.84f, 0.95f), 2, 4),
        ThingKind.Painting => new(Whole, null, new(0.12f, 0.12f, 0.88f, 0.88f), 1, 4),
        ThingKind.Bookshelf => new(Whole, new(0.06f, 0.04f, 0.94f, 0.96f), new(0.06f, 0.04f, 0.94f, 0.96f), 4, 8),
        ThingKind.Dresser => new(Whole, Whole, new(0.06f, 0.1f, 0.94f, 0.92f), 2, 4),
        ThingKind.Rug => new(Whole, Whole, null, 0, 0),
        ThingKind.Clock => new(Whole, null, new(0.1f, 0.1f, 0.9f, 0.9f), 4, 12),
        ThingKind.PottedPlant => new(new(0.22f, 0.62f, 0.78f, 1), null, new(0, 0, 1, 0.7f), 4, 9),
        ThingKind.Tree => new(new(0, 0, 1, 0.7f), null, new(0.1f, 0.05f, 0.9f, 0.65f), 3, 9),
        ThingKind.PineTree => new(new(0, 0, 1, 0.9f), null, Whole, 3, 5),
        ThingKind.Bush => new(Whole, null, new(0.1f, 0.1f, 0.9f, 0.9f), 3, 9),
        ThingKind.Flower => new(new(0, 0, 1, 0.55f), null, new(0, 0, 1, 0.55f), 5, 9),
        ThingKind.Fish => new(new(0, 0.1f, 1, 0.9f), new(0.08f, 0.15f, 0.72f, 0.85f), null, 0, 0),
        ThingKind.Starfish => new(Whole, Whole, Whole, 5, 7),
        ThingKind.Coral => new(Whole, null, Whole, 3, 6),
        ThingKind.Jellyfish => new(new(0, 0, 1, 0.45f), new(0, 0, 1, 0.45f), new(0.05f, 0.35f, 0.95f, 1), 4, 8),
        ThingKind.Seaweed => new(Whole, null, Whole, 2, 5),
        ThingKind.Chest => new(Whole, Whole, null, 0, 0),
        ThingKind.House => new(new(0.05f, 0.35f, 0.95f, 1), new(0.05f, 0.35f, 0.95f, 1), new(0.1f, 0.4f, 0.9f, 0.92f), 2, 6),
        ThingKind.Stall => new(new(0.04f, 0.42f, 0.96f, 1), new(0.04f, 0.42f, 0.96f, 1), null, 0, 0),
        ThingKind.Crate => new(Whole, null, new(0.04f, 0, 0.96f, 0.9f), 3, 8),
        ThingKind.Barrel => new(Whole, null, Whole, 2, 4),
        ThingKind.Present => new(Whole, Whole, null, 0, 0),
        ThingKind.Mushroom => new(new(0, 0, 1, 0.55f), null, null, 1, 1),
        ThingKind.Birdhouse => new(new(0.1f, 0.15f, 0.9f, 0.6f), null, null, 1, 1),
        ThingKind.Bench => new(new(0, 0.1f, 1, 0.75f), null, null, 1, 1),
        ThingKind.FloorLamp => new(new(0.15f, 0, 0.85f, 0.35f), null, null, 1, 1),
        ThingKind.Snowman => new(new(0.2f, 0.3f, 0.8f, 0.45f), null, null, 1, 1),
        ThingKind.Lamppost => new(new(0.3f, 0, 0.7f, 0.3f), null, null, 1, 1),
        ThingKind.Umbrella => new(new(0, 0, 1, 0.42f), null, null, 1, 1),
        ThingKind.Person => new(new(0.12f, 0.26f, 0.88f, 0.68f), new(0.22f, 0.26f, 0.78f, 0.68f), null, 1, 1),
        ThingKind.Stove => new(new(0, 0.06f, 1, 0.97f), null, new(0.04f, 0, 0.96f, 0.32f), 2, 4),
        ThingKind.Fridge => new(Whole, null, new(0.28f, 0.42f, 0.94f, 0.8f), 1, 4),
        ThingKind.Kettle => new(new(0.08f, 0.26f, 0.82f, 0.92f), new(0.08f, 0.26f, 0.82f, 0.92f), null, 1, 1),
        ThingKind.Cake => new(new(0.08f, 0.27f, 0.92f, 0.9f), new(0.08f, 0.52f, 0.92f, 0.9f), new(0.2f, 0, 0.8f, 0.5f), 2, 5),
        ThingKind.Jar => new(new(0.1f, 0.3f, 0.9f, 1), null, new(0.1f, 0.3f, 0.9f, 1), 2, 6),
        ThingKind.Pot => new(new(0.06f, 0.34f, 0.74f, 1), new(0.06f, 0.34f, 0.74f, 1), null, 1, 1),
        ThingKind.Mug => new(new(0.06f, 0.14f, 0.92f, 1), null, null, 1, 1),
        ThingKind.Tent => new(Whole, new(0.1f, 0.3f, 0.9f, 1), new(0.02f, 0.05f, 0.55f, 0.75f), 2, 5),
        ThingKind.Campfire => new(new(0.15f, 0, 0.85f, 0.74f), null, new(0.15f, 0, 0.85f, 0.74f), 2, 4),
        ThingKind.Log => new(new(0, 0.36f, 0.86f, 1), null, new(0.1f, 0, 0.8f, 0.45f), 1, 3),
        ThingKind.Backpack => new(new(0.12f, 0.2f, 0.88f, 1), new(0.12f, 0.2f, 0.88f, 1), null, 1, 1),
        ThingKind.Lantern => new(Whole, null, new(0.16f, 0.26f, 0.84f, 0.86f), 1, 3),
        ThingKind.Boat => new(new(0, 0.44f, 1, 0.96f), new(0, 0.44f, 1, 0.96f), new(0.5f, 0.06f, 0.86f, 0.5f), 1, 3),
        ThingKind.Sailboat => new(new(0.44f, 0.05f, 0.95f, 0.72f), new(0.44f, 0.05f, 0.95f, 0.72f), null, 1, 1),
        ThingKind.Lighthouse => new(new(0.22f, 0.22f, 0.78f, 0.92f), null, new(0.22f, 0.22f, 0.78f, 0.92f), 1, 3),
        ThingKind.Buoy => new(new(0.1f, 0.48f, 0.9f, 1), new(0.1f, 0.48f, 0.9f, 1), null, 1, 1),
        ThingKind.Lifebuoy => new(new(0.05f, 0.05f, 0.95f, 0.8f), null, new(0.05f, 0.05f, 0.95f, 0.8f), 2, 4),
        ThingKind.Anchor or ThingKind.Bollard or ThingKind.Gull
            => new(Whole, null, null, 1, 1),
        ThingKind.Shed => new(new(0.06f, 0.34f, 0.94f, 1), new(0.06f, 0.34f, 0.94f, 1), new(0.12f, 0.46f, 0.5f, 0.8f), 1, 4),
        ThingKind.Skater => new(new(0.22f, 0.26f, 0.78f, 0.66f), new(0.22f, 0.26f, 0.78f, 0.66f), null, 1, 1),
        ThingKind.Rock or ThingKind.Ball or ThingKind.Butterfly or ThingKind.Cloud or ThingKind.Shell or ThingKind.Bubble
            => new(Whole, null, null, 1, 1),
        _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, "no traits for this kind"),
    };
}
