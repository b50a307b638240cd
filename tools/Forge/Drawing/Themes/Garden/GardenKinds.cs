namespace SpotTheDifference.Forge.Drawing.Themes.Garden;

/// <summary>The one instance of each kind of thing a garden holds, shared by its arrangements.</summary>
internal static class GardenKinds
{
    public static readonly ThingKind Shed = new Shed();
    public static readonly ThingKind FruitTree = new FruitTree();
    public static readonly ThingKind Bush = new Bush();
    public static readonly ThingKind Bench = new Bench();
    public static readonly ThingKind Sunflower = new Sunflower();
    public static readonly ThingKind Tulips = new TulipClump();
    public static readonly ThingKind FlowerPot = new FlowerPot();
    public static readonly ThingKind WateringCan = new WateringCan();
    public static readonly ThingKind Gnome = new Gnome();
    public static readonly ThingKind Birdhouse = new Birdhouse();
    public static readonly ThingKind BirdBath = new BirdBath();
    public static readonly ThingKind Wheelbarrow = new Wheelbarrow();
    public static readonly ThingKind Butterfly = new Butterfly();
    public static readonly ThingKind Swallow = new Swallow();
}
