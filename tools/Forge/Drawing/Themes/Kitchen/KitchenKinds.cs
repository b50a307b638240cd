namespace SpotTheDifference.Forge.Drawing.Themes.Kitchen;

/// <summary>
/// The kitchen's kinds of thing, one of each, and the sizes they come in: what stands on a shelf, a worktop, a table,
/// a hob or the floor, and what hangs from a rail.
/// </summary>
internal static class KitchenKinds
{
    public static readonly ThingKind Range = new RangeCooker();
    public static readonly ThingKind Dresser = new Dresser();
    public static readonly ThingKind Table = new FarmTable();
    public static readonly ThingKind Chair = new KitchenChair();
    public static readonly ThingKind Fridge = new Fridge();
    public static readonly ThingKind Unit = new FittedUnit();
    public static readonly ThingKind Window = new KitchenWindow();
    public static readonly ThingKind Clock = new KitchenClock();
    public static readonly ThingKind Calendar = new WallCalendar();
    public static readonly ThingKind Lamp = new PendantLamp();
    public static readonly ThingKind Kettle = new Kettle();
    public static readonly ThingKind Saucepan = new Saucepan();
    public static readonly ThingKind StockPot = new StockPot();
    public static readonly ThingKind Teapot = new Teapot();
    public static readonly ThingKind Mug = new Mug();
    public static readonly ThingKind Plate = new DisplayPlate();
    public static readonly ThingKind Jug = new MilkJug();
    public static readonly ThingKind Spice = new SpiceJar();
    public static readonly ThingKind Jar = new StorageJar();
    public static readonly ThingKind Tin = new FoodTin();
    public static readonly ThingKind Bottle = new Bottle();
    public static readonly ThingKind Loaf = new BreadLoaf();
    public static readonly ThingKind Cake = new LayerCake();
    public static readonly ThingKind FruitBowl = new FruitBowl();
    public static readonly ThingKind Herbs = new HerbPot();
    public static readonly ThingKind Toaster = new Toaster();
    public static readonly ThingKind Cat = new KitchenCat();
    public static readonly ThingKind Pan = new HangingPan();
    public static readonly ThingKind Ladle = new Ladle();
    public static readonly ThingKind Whisk = new Whisk();
    public static readonly ThingKind Towel = new TeaTowel();
    public static readonly ThingKind Sack = new FlourSack();
    public static readonly ThingKind Basket = new WickerBasket();
    public static readonly ThingKind Cupcake = new Cupcake();

    /// <summary>Small things for a shelf of jars and tins.</summary>
    public static readonly IReadOnlyList<(ThingKind Kind, float Width, float Aspect)> Pantry =
    [
        (Spice, 46, 1.55f), (Jar, 78, 1.35f), (Tin, 60, 1.25f), (Bottle, 42, 3f), (Spice, 46, 1.55f), (Tin, 60, 1.25f), (Jar, 70, 1.5f),
    ];

    /// <summary>Things a dresser's rack shows off.</summary>
    public static readonly IReadOnlyList<(ThingKind Kind, float Width, float Aspect)> Display =
    [
        (Plate, 84, 1), (Plate, 84, 1), (Plate, 70, 1), (Jug, 62, 1.2f), (Mug, 52, 0.95f), (Teapot, 90, 0.8f),
    ];

    /// <summary>Things left out on a worktop or a dresser's top.</summary>
    public static readonly IReadOnlyList<(ThingKind Kind, float Width, float Aspect)> Worktop =
    [
        (Kettle, 96, 0.95f), (Toaster, 104, 0.7f), (Jar, 80, 1.35f), (Herbs, 64, 1.35f), (Mug, 56, 0.95f), (Bottle, 44, 3f), (Teapot, 104, 0.8f), (FruitBowl, 130, 0.62f), (Loaf, 120, 0.5f), (Tin, 62, 1.25f), (Jug, 72, 1.2f),
    ];

    /// <summary>Washed-up crockery left to drain beside a sink.</summary>
    public static readonly IReadOnlyList<(ThingKind Kind, float Width, float Aspect)> Washed =
    [
        (Plate, 70, 1), (Plate, 64, 1), (Mug, 50, 0.95f), (Jug, 56, 1.2f), (Teapot, 84, 0.8f),
    ];

    /// <summary>Things laid on a kitchen table.</summary>
    public static readonly IReadOnlyList<(ThingKind Kind, float Width, float Aspect)> Tabletop =
    [
        (Teapot, 110, 0.8f), (Mug, 58, 0.95f), (Mug, 58, 0.95f), (Jug, 76, 1.2f), (FruitBowl, 140, 0.62f), (Loaf, 128, 0.5f), (Cake, 124, 0.9f), (Cupcake, 52, 1), (Herbs, 66, 1.35f),
    ];

    /// <summary>A breakfast laid close together along a table: cups, jam, milk, the pot and the bread.</summary>
    public static readonly IReadOnlyList<(ThingKind Kind, float Width, float Aspect)> Breakfast =
    [
        (Mug, 44, 0.95f), (Mug, 44, 0.95f), (Jug, 52, 1.2f), (Teapot, 84, 0.8f), (Cupcake, 40, 1), (Jar, 44, 1.35f), (Loaf, 92, 0.5f), (FruitBowl, 104, 0.62f), (Spice, 30, 1.55f),
    ];

    /// <summary>Things a bakery's counter is laden with.</summary>
    public static readonly IReadOnlyList<(ThingKind Kind, float Width, float Aspect)> Bakery =
    [
        (Loaf, 130, 0.5f), (Loaf, 110, 0.55f), (Cake, 130, 0.9f), (Cupcake, 54, 1), (Cupcake, 54, 1), (Cupcake, 50, 1), (Basket, 120, 0.7f), (Jar, 80, 1.35f),
    ];

    /// <summary>Pots and pans on a hob.</summary>
    public static readonly IReadOnlyList<(ThingKind Kind, float Width, float Aspect)> Hob =
    [
        (Kettle, 100, 0.95f), (Saucepan, 124, 0.55f), (StockPot, 110, 0.8f),
    ];

    /// <summary>Things that stand on the floor.</summary>
    public static readonly IReadOnlyList<(ThingKind Kind, float Width, float Aspect)> Floor =
    [
        (Basket, 130, 0.7f), (Sack, 120, 1.05f), (Chair, 130, 1.75f),
    ];

    /// <summary>Things hung from a rail by a hook: each hangs its own height below it.</summary>
    public static readonly IReadOnlyList<(ThingKind Kind, float Width, float Aspect)> Hooked =
    [
        (Pan, 96, 1.6f), (Ladle, 42, 3.4f), (Whisk, 46, 3f), (Towel, 70, 1.45f), (Pan, 80, 1.6f), (Ladle, 38, 3.6f),
    ];
}
