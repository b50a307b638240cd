/*
 * Holds one ready-made instance of each listed kind for the winter arrangements to place. An entry
 * describes what a thing is and how it is painted; position, size and look belong to each Thing,
 * so many things can point to the same instance. Arrangements such as VillageGreen hand these to
 * Scatter, Put or Beside together with a width and an aspect.
 */
namespace SpotTheDifference.Forge.Drawing.Themes.Winter;

/// <summary>One of each kind of thing the winter scenes hold, shared by every arrangement.</summary>
internal static class WinterKinds
{
    /// <summary>
    /// Being shared, an instance must not keep anything about one particular thing between
    /// paintings.
    /// </summary>
    public static readonly ThingKind Cottage = new Cottage();
    public static readonly ThingKind LogCabin = new LogCabin();
    public static readonly ThingKind Chalet = new Chalet();
    public static readonly ThingKind Shopfront = new Shopfront();
    public static readonly ThingKind MarketStall = new MarketStall();
    public static readonly ThingKind FirTree = new FirTree();
    /// <summary>
    /// The field name differs from the class here: this is a BirchTree, so a change to that class
    /// shows wherever BareTree is placed.
    /// </summary>
    public static readonly ThingKind BareTree = new BirchTree();
    public static readonly ThingKind ChristmasTree = new ChristmasTree();
    /// <summary>
    /// Also serves as the theme's icon, so a change to its painting reaches the icon as well as the
    /// scenes.
    /// </summary>
    public static readonly ThingKind Snowman = new Snowman();
    public static readonly ThingKind Sledge = new Sledge();
    public static readonly ThingKind LampPost = new LampPost();
    public static readonly ThingKind Bench = new ParkBench();
    public static readonly ThingKind Present = new Present();
    public static readonly ThingKind Skater = new Skater();
    public static readonly ThingKind Villager = new Villager();
    public static readonly ThingKind Child = new Child();
    public static readonly ThingKind Songbird = new Songbird();
    /// <summary>
    /// Birds hangs this one in the sky rectangle rather than standing it on a surface.
    /// </summary>
    public static readonly ThingKind FlyingBird = new FlyingBird();
    public static readonly ThingKind Skis = new Skis();
    public static readonly ThingKind Snowboard = new Snowboard();
    public static readonly ThingKind Signpost = new Signpost();
    public static readonly ThingKind Woodpile = new Woodpile();
    public static readonly ThingKind Mailbox = new Mailbox();
    public static readonly ThingKind Lantern = new Lantern();
    public static readonly ThingKind Reindeer = new Reindeer();
    public static readonly ThingKind Fox = new Fox();
    public static readonly ThingKind SnowShovel = new SnowShovel();
    /// <summary>
    /// Size comes from the placing call: the village green uses this fence 180 wide at the back and
    /// 230 in front.
    /// </summary>
    public static readonly ThingKind Fence = new Fence();
    public static readonly ThingKind Boulder = new Boulder();
    public static readonly ThingKind Gingerbread = new Gingerbread();
    public static readonly ThingKind WoollyHat = new WoollyHat();
    public static readonly ThingKind Candle = new Candle();
    public static readonly ThingKind CocoaMug = new CocoaMug();
    public static readonly ThingKind Nutcracker = new Nutcracker();
    public static readonly ThingKind SnowGlobe = new SnowGlobe();
}
