/*
 * Holds one shared instance per kind of thing, each typed as the base `ThingKind`, so layout code
 * can pass a stall or a teapot around in the same way. The instances are created once, by the
 * static initialisers, and the references cannot be reassigned. Because scenes share them,
 * anything that differs between two drawn things has to travel with the `Pen` and its look, not be
 * stored on the kind.
 */
namespace SpotTheDifference.Forge.Drawing.Themes.Market;

/// <summary>One of each kind of thing the market's scenes are laid out with.</summary>
internal static class Stock
{
    public static readonly ThingKind Stall = new MarketStall();
    public static readonly ThingKind Crate = new ProduceCrate();
    /// <summary>
    /// The field shares its name with its class, which compiles because `new` looks up a type here;
    /// elsewhere in this class the bare name can also mean the field.
    /// </summary>
    public static readonly ThingKind Basket = new Basket();
    public static readonly ThingKind Barrel = new Barrel();
    public static readonly ThingKind Sack = new Sack();
    public static readonly ThingKind Pumpkin = new Pumpkin();
    /// <summary>
    /// The field name is what scenes refer to and may differ from the class, as it does here and
    /// for `Baguettes` below.
    /// </summary>
    public static readonly ThingKind Melon = new Watermelon();
    public static readonly ThingKind Flowers = new FlowerBucket();
    public static readonly ThingKind Plant = new PottedPlant();
    public static readonly ThingKind Shopper = new Shopper();
    public static readonly ThingKind Bicycle = new Bicycle();
    public static readonly ThingKind Lamp = new LampPost();
    public static readonly ThingKind Board = new ChalkBoard();
    public static readonly ThingKind Scales = new DialScales();
    public static readonly ThingKind Dog = new Dog();
    public static readonly ThingKind Jar = new JamJar();
    public static readonly ThingKind Loaf = new Loaf();
    public static readonly ThingKind Baguettes = new BreadBasket();
    public static readonly ThingKind Fish = new Fish();
    public static readonly ThingKind Cake = new Cake();
    public static readonly ThingKind Teapot = new Teapot();
    public static readonly ThingKind Vase = new Vase();
    public static readonly ThingKind Candelabra = new Candelabra();
    public static readonly ThingKind Clock = new MantelClock();
    public static readonly ThingKind Books = new BookStack();
    public static readonly ThingKind Painting = new PictureFrame();
    public static readonly ThingKind Gramophone = new Gramophone();
    public static readonly ThingKind Trunk = new Trunk();
    public static readonly ThingKind Chair = new Chair();
    public static readonly ThingKind Lantern = new PaperLantern();
    public static readonly ThingKind Pigeon = new Pigeon();
    public static readonly ThingKind Sign = new ShopSign();
    public static readonly ThingKind Parasol = new Parasol();
    public static readonly ThingKind Can = new WateringCan();
    public static readonly ThingKind Cart = new FlowerCart();
    public static readonly ThingKind Table = new TrestleTable();
    public static readonly ThingKind Counter = new FishCounter();
    public static readonly ThingKind Stand = new ShelfStand();
}
