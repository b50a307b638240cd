/*
 * Holds one shared object for each kind of campsite thing, which layouts pass to their placing
 * calls. Fields are typed as ThingKind, so callers depend on the base class alone. Sharing works
 * for the kinds whose drawing depends on the pen and its look, because colours, counts and
 * optional parts arrive with each Paint call and are not kept in the object.
 */
namespace SpotTheDifference.Forge.Drawing.Themes.Campsite;

/// <summary>The one instance of every kind of thing a campsite holds, shared by its arrangements.</summary>
internal static class Kinds
{
    /// <summary>
    /// The initialisers run together, in the order written, when the runtime initialises this
    /// class. An exception from one constructor would therefore make the whole set unusable.
    /// </summary>
    public static readonly ThingKind DomeTent = new DomeTent();
    public static readonly ThingKind RidgeTent = new RidgeTent();
    public static readonly ThingKind BellTent = new BellTent();
    public static readonly ThingKind LogCabin = new LogCabin();
    public static readonly ThingKind PineTree = new PineTree();
    public static readonly ThingKind BirchTree = new BirchTree();
    public static readonly ThingKind Boulder = new Boulder();
    public static readonly ThingKind Canoe = new Canoe();
    public static readonly ThingKind PicnicTable = new PicnicTable();
    public static readonly ThingKind LogBench = new LogBench();
    public static readonly ThingKind Campfire = new Campfire();
    public static readonly ThingKind FoldingChair = new FoldingChair();
    public static readonly ThingKind CoolBox = new CoolBox();
    public static readonly ThingKind Backpack = new Backpack();
    public static readonly ThingKind WoodPile = new WoodPile();
    public static readonly ThingKind TreeStump = new TreeStump();
    public static readonly ThingKind Signpost = new Signpost();
    public static readonly ThingKind Fern = new Fern();
    public static readonly ThingKind Lantern = new Lantern();
    /// <summary>
    /// The field shares its name with its class: after new the name is looked up as a type,
    /// elsewhere in this class it means the field. A kind added here should likewise hold no state
    /// from one drawing.
    /// </summary>
    public static readonly ThingKind Kettle = new Kettle();
    public static readonly ThingKind Mug = new Mug();
    public static readonly ThingKind CookingPot = new CookingPot();
    public static readonly ThingKind Mushroom = new Mushroom();
    public static readonly ThingKind Wildflowers = new Wildflowers();
    public static readonly ThingKind Robin = new Robin();
    public static readonly ThingKind Squirrel = new Squirrel();
    public static readonly ThingKind Deer = new Deer();
    public static readonly ThingKind Goose = new Goose();
    public static readonly ThingKind Duck = new Duck();
    public static readonly ThingKind FishingRod = new FishingRod();
    public static readonly ThingKind Bucket = new Bucket();
    public static readonly ThingKind WaterJug = new WaterJug();
    public static readonly ThingKind Butterfly = new Butterfly();
    public static readonly ThingKind WashingLine = new WashingLine();
    public static readonly ThingKind Cloud = new Cloud();
    public static readonly ThingKind Kite = new Kite();
}
