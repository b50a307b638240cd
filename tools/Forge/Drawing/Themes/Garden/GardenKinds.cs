/*
 * Creates each garden kind once, when the class is first used, and hands out that same object for
 * every thing of the kind. Layouts such as FlowerGarden name these fields in their planting lists
 * and pass them to the stage. A kind must therefore keep nothing about a single drawing in itself:
 * size, colours and chosen variations reach Paint through the Pen.
 */
namespace SpotTheDifference.Forge.Drawing.Themes.Garden;

/// <summary>The one instance of each kind of thing a garden holds, shared by its arrangements.</summary>
internal static class GardenKinds
{
    /// <summary>
    /// A field may share its type's name, since after "new" the compiler looks for a type. No field
    /// depends on another, so their order is free.
    /// </summary>
    public static readonly ThingKind Shed = new Shed();
    public static readonly ThingKind Greenhouse = new Greenhouse();
    public static readonly ThingKind FruitTree = new FruitTree();
    public static readonly ThingKind Bush = new Bush();
    public static readonly ThingKind Bench = new Bench();
    public static readonly ThingKind Sunflower = new Sunflower();
    /// <summary>
    /// Some fields are named differently from their class, here and at Beans, RowMarker, Lantern
    /// and Bulrushes, so search for both names before changing one.
    /// </summary>
    public static readonly ThingKind Tulips = new TulipClump();
    public static readonly ThingKind FlowerPot = new FlowerPot();
    public static readonly ThingKind WateringCan = new WateringCan();
    public static readonly ThingKind Gnome = new Gnome();
    public static readonly ThingKind Birdhouse = new Birdhouse();
    public static readonly ThingKind BirdBath = new BirdBath();
    public static readonly ThingKind Wheelbarrow = new Wheelbarrow();
    public static readonly ThingKind Butterfly = new Butterfly();
    public static readonly ThingKind Swallow = new Swallow();
    public static readonly ThingKind Scarecrow = new Scarecrow();
    public static readonly ThingKind Cabbage = new Cabbage();
    public static readonly ThingKind Carrots = new Carrots();
    public static readonly ThingKind Pumpkin = new Pumpkin();
    public static readonly ThingKind Lettuce = new Lettuce();
    public static readonly ThingKind Beans = new BeanWigwam();
    public static readonly ThingKind RowMarker = new PlantMarker();
    public static readonly ThingKind PatioTable = new PatioTable();
    public static readonly ThingKind GardenChair = new GardenChair();
    public static readonly ThingKind Parasol = new Parasol();
    public static readonly ThingKind Teapot = new Teapot();
    public static readonly ThingKind Jug = new Jug();
    public static readonly ThingKind LilyPad = new LilyPad();
    public static readonly ThingKind Duck = new Duck();
    public static readonly ThingKind Beehive = new Beehive();
    public static readonly ThingKind AppleCrate = new AppleCrate();
    public static readonly ThingKind Hen = new Hen();
    public static readonly ThingKind Cat = new Cat();
    public static readonly ThingKind Lantern = new GardenLantern();
    /// <summary>
    /// The class is Cattails, but its Name is "bulrushes", like this field.
    /// </summary>
    public static readonly ThingKind Bulrushes = new Cattails();
}
