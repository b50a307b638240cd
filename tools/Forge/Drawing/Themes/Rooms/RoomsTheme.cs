/*
 * Composes four kinds of room as a set of things placed on surfaces, and hands the painting of the
 * room itself to RoomBackdrop. Compose rolls the time of day, the wall line and four floor rows,
 * then passes them to one of the room methods, which place large furniture first and small things
 * in the space left. HangAt and WallPieces fill the wall, while Fill, Shelves, Floor and
 * Playthings scatter things from the weightless lists of kind, width and aspect. Placing can fail
 * and give null, so counts are numbers of tries, and whatever depends on a piece is skipped with
 * it. One random sequence drives it all, so the order of calls is part of the result.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Rooms;

/// <summary>
/// Rooms of a house seen from the doorway: a living room by the fire, a bedroom, a study lined with books and a
/// nursery full of toys. Each has a papered back wall with things hung on it, a floor that recedes to it, big
/// furniture in a back and a middle row, small things on the floor in front, and shelves, tables and mantels that
/// fill up with books and ornaments as the category goes on.
/// </summary>
internal sealed class RoomsTheme : Theme
{
    /// <summary>How far in front of the back wall the back row of furniture stands.</summary>
    public const float BackRowOut = 30;

    /// <summary>
    /// Furniture rows and heaps of toys keep within these limits, 60 in from both sides of the
    /// scene.
    /// </summary>
    private const float Left = 60;
    private const float Right = Scene.Width - 60;

    /// <summary>
    /// One shared instance is made per kind, or per variant for windows and teddies, and Floor
    /// compares these instances to find repeats. The lists further down use these fields, and
    /// static fields are set in the order they are written, so the kinds must stay above the lists.
    /// </summary>
    private static readonly ThingKind Sofa = new Sofa();
    private static readonly ThingKind Armchair = new Armchair();
    private static readonly ThingKind SideTable = new SideTable();
    private static readonly ThingKind CoffeeTable = new CoffeeTable();
    private static readonly ThingKind Bookcase = new Bookcase();
    private static readonly ThingKind Fireplace = new Fireplace();
    private static readonly ThingKind Bed = new Bed();
    private static readonly ThingKind Wardrobe = new Wardrobe();
    private static readonly ThingKind Dresser = new Dresser();
    private static readonly ThingKind Desk = new Desk();
    private static readonly ThingKind Chair = new DeskChair();
    private static readonly ThingKind ToyBox = new ToyBox();
    private static readonly ThingKind RockingHorse = new RockingHorse();
    private static readonly ThingKind FloorLamp = new FloorLamp();
    private static readonly ThingKind Plant = new PottedPlant();
    private static readonly ThingKind DayWindow = new Window(night: false);
    private static readonly ThingKind NightWindow = new Window(night: true);
    private static readonly ThingKind Picture = new PictureFrame();
    private static readonly ThingKind WallClock = new WallClock();
    private static readonly ThingKind WallShelf = new WallShelf();
    private static readonly ThingKind Mirror = new Mirror();
    private static readonly ThingKind Bunting = new Bunting();
    private static readonly ThingKind TableLamp = new TableLamp();
    private static readonly ThingKind DeskLamp = new DeskLamp();
    private static readonly ThingKind Books = new Books();
    private static readonly ThingKind BookStack = new BookStack();
    private static readonly ThingKind Vase = new FlowerVase();
    private static readonly ThingKind Candlestick = new Candlestick();
    private static readonly ThingKind Mug = new Mug();
    private static readonly ThingKind Photo = new PhotoFrame();
    private static readonly ThingKind AlarmClock = new AlarmClock();
    private static readonly ThingKind Globe = new Globe();
    private static readonly ThingKind Teddy = new TeddyBear(tipped: false);
    private static readonly ThingKind TippedTeddy = new TeddyBear(tipped: true);
    private static readonly ThingKind Door = new Doorway();
    private static readonly ThingKind Blocks = new ToyBlocks();
    private static readonly ThingKind Ball = new Ball();
    private static readonly ThingKind ToyCar = new ToyCar();
    private static readonly ThingKind Rings = new StackingRings();
    private static readonly ThingKind Slippers = new Slippers();
    private static readonly ThingKind Cat = new Cat();
    private static readonly ThingKind FruitBowl = new FruitBowl();
    private static readonly ThingKind Cactus = new Succulent();
    private static readonly ThingKind Knitting = new YarnBasket();
    private static readonly ThingKind Footstool = new Pouffe();
    private static readonly ThingKind Logs = new LogBasket();
    private static readonly ThingKind Dog = new Dog();
    private static readonly ThingKind Magazines = new MagazineRack();

    /// <summary>Kinds a room has one of at most: a pet, a pair of slippers, the knitting, a footstool.</summary>
    private static readonly ThingKind[] OneOnly = [Cat, Dog, Slippers, Knitting, Logs, Magazines, Footstool];

    /// <summary>Ornaments for a mantel, a chest of drawers or a bookcase: (kind, width, height as a share of width).</summary>
    private static readonly (ThingKind Kind, float Width, float Aspect)[] Ornaments =
        [(Vase, 58, 1.5f), (Candlestick, 44, 2f), (Photo, 60, 1.2f), (AlarmClock, 60, 1.05f), (Cactus, 50, 1.3f), (Globe, 74, 1.35f)];

    /// <summary>
    /// Books appears four times with different sizes, which makes it four times as likely as
    /// BookStack when an entry is picked evenly and varies the height of the rows.
    /// </summary>
    private static readonly (ThingKind Kind, float Width, float Aspect)[] ShelfBooks =
        [(Books, 110, 0.8f), (Books, 96, 0.86f), (Books, 126, 0.74f), (Books, 84, 0.9f), (BookStack, 80, 0.5f)];

    /// <summary>
    /// Teddy and TippedTeddy are separate kinds here, so a repeat check on one does not notice the
    /// other.
    /// </summary>
    private static readonly (ThingKind Kind, float Width, float Aspect)[] Toys =
        [(Teddy, 74, 1.15f), (Blocks, 70, 1f), (Ball, 54, 1), (ToyCar, 84, 0.56f), (Rings, 52, 1.4f), (TippedTeddy, 84, 0.8f)];

    /// <summary>Small toys that end up piled on a stack of blocks or the toy box's lid.</summary>
    private static readonly (ThingKind Kind, float Width, float Aspect)[] PiledToys =
        [(Ball, 44, 1), (ToyCar, 64, 0.56f), (Teddy, 56, 1.15f), (TippedTeddy, 62, 0.8f)];

    /// <summary>
    /// Used for the coffee table and the living room's side table. The callers' height limits
    /// shrink the tall entries: at 80, a candlestick of aspect 2 is at most 40 wide.
    /// </summary>
    private static readonly (ThingKind Kind, float Width, float Aspect)[] TableTop =
        [(Mug, 48, 0.95f), (BookStack, 84, 0.48f), (FruitBowl, 92, 0.55f), (Vase, 54, 1.5f), (Candlestick, 42, 2f), (Photo, 56, 1.2f)];

    /// <summary>
    /// Floor things for the living room. The pets, slippers and other kinds also listed in OneOnly
    /// are dropped by Floor if the room already has one.
    /// </summary>
    private static readonly (ThingKind Kind, float Width, float Aspect)[] Hearth =
        [(Cat, 132, 0.55f), (Slippers, 104, 0.34f), (Knitting, 96, 0.78f), (BookStack, 92, 0.5f), (Plant, 84, 1.4f), (Footstool, 120, 0.6f), (Logs, 110, 0.75f), (Dog, 150, 0.5f), (Magazines, 100, 0.8f)];

    /// <summary>What gets left on a sofa or a bed: the cat, a teddy, a book or two.</summary>
    private static readonly (ThingKind Kind, float Width, float Aspect)[] Lap =
        [(Cat, 120, 0.55f), (Teddy, 70, 1.15f), (BookStack, 80, 0.45f)];

    /// <summary>
    /// Floor things for the bedroom; the nursery also takes a few from here for its front row.
    /// </summary>
    private static readonly (ThingKind Kind, float Width, float Aspect)[] Bedside =
        [(Cat, 128, 0.55f), (Slippers, 100, 0.34f), (Teddy, 80, 1.15f), (BookStack, 86, 0.5f), (Knitting, 90, 0.78f), (Ball, 56, 1), (Footstool, 110, 0.6f), (Plant, 84, 1.4f), (Dog, 150, 0.5f)];

    /// <summary>
    /// Floor things for the study. The two BookStack entries differ in size and double the chance
    /// of books.
    /// </summary>
    private static readonly (ThingKind Kind, float Width, float Aspect)[] Reading =
        [(BookStack, 92, 0.5f), (BookStack, 80, 0.62f), (Cat, 128, 0.55f), (Slippers, 100, 0.34f), (Plant, 84, 1.4f), (Knitting, 90, 0.78f), (Footstool, 110, 0.6f), (Dog, 150, 0.5f), (Magazines, 100, 0.8f)];

    public override string Name => "Rooms";

    public override SKColor IconBackground => new(240, 200, 150);

    public override ThingKind IconKind => Sofa;

    /// <summary>
    /// Must agree with the switch in Compose and with the rows of wall colours in RoomBackdrop.
    /// </summary>
    public override int Layouts => 4;

    /// <summary>
    /// Builds a scene from the stage's random sequence. The higher the clutter, the more tries the
    /// room methods make at placing small things; they expect it to run from about 0 to 1.
    /// </summary>
    public override Scene Compose(Stage stage, int layout, float clutter)
    {
        var rng = stage.Rng;
        var time = rng.Pick(Enum.GetValues<TimeOfDay>());
        var window = time == TimeOfDay.Night ? NightWindow : DayWindow;
        var wall = rng.Range(572, 664);
        var floor = Scene.Height - wall;
        var rugWidth = rng.Range(520, 820);
        // The centre is rolled after the width so that the rug stays 40 inside the row limits: a
        // rug 600 wide can be centred from 400 up to Right minus 340.
        var rugCentre = rng.Range(Left + 40 + (rugWidth / 2), Right - 40 - (rugWidth / 2));
        // RoomBackdrop reads surface 0 as the back row and surface 2 as the rug, so these four
        // calls must stay in this order and come before any other surface is added.
        var back = stage.AddSurface(wall + BackRowOut, Left, Right, 0.9f, 0.2f);
        // Rows lie at set shares of the floor's depth. On a floor 300 deep, the middle row is 135
        // below the wall line, the rug about 190 and the front row about 242.
        var middle = stage.AddSurface(wall + (floor * 0.45f), Left, Right, 1, 0.08f);
        var rug = stage.AddSurface(wall + (floor * 0.633f), rugCentre - (rugWidth / 2), rugCentre + (rugWidth / 2), 1.06f, 0.03f);
        var front = stage.AddSurface(wall + (floor * 0.806f), Left, Right, 1.12f);
        var rows = new Rows(wall, back, middle, rug, front);
        switch (layout)
        {
            case 0: LivingRoom(stage, rows, window, clutter); break;
            case 1: Bedroom(stage, rows, window, clutter); break;
            case 2: Study(stage, rows, window, clutter); break;
            default: Nursery(stage, rows, window, clutter); break;
        }

        // Arguments are evaluated from left to right, so the background's seed is drawn before the
        // side the light comes from; swapping them would change both.
        return stage.Finish(this, layout, rng.NextUInt64(), new Light(rng.Chance(0.5), time), new SKColor(232, 224, 212));
    }

    public override void PaintBackground(SKCanvas canvas, Scene scene, SeededRandom rng) => RoomBackdrop.Paint(canvas, scene, rng);

    /// <summary>A fireside living room: sofa under the window, the fire in the middle, a bookcase, a coffee table in front.</summary>
    private static void LivingRoom(Stage stage, Rows rows, ThingKind window, float clutter)
    {
        var rng = stage.Rng;
        var flip = rng.Chance(0.5);
        // Mirrors a position when the room is flipped, so one set of numbers serves both ways
        // round. Random offsets are added after it.
        float X(float x) => flip ? Scene.Width - x : x;
        // A door takes wall space on one side, so most pieces below have two positions, one for a
        // room with a door and one without.
        var door = rng.Chance(0.5);
        if (door)
        {
            HangAt(stage, Door, X(165), rows.Wall + 2, 176, 2.05f);
        }

        HangAt(stage, window, X(door ? 1020 : 300) + rng.Range(-20, 20), rng.Range(410, 460), 290, 1);
        // The ornaments and the mirror or picture belong to the fireplace: if it finds no place,
        // they are left out. At clutter 0.6 the mantel gets 2 + 2 = 4 tries.
        if (stage.Put(rows.Back, Fireplace, 390, 0.85f, X(door ? 560 : 770) + rng.Range(-20, 20)) is { } fireplace)
        {
            Fill(stage, stage.SurfaceOn(fireplace, 0, 0.05f), Ornaments, 2 + (int)(clutter * 4), 95);
            HangAt(stage, rng.Chance(0.5) ? Mirror : Picture, fireplace.X, fireplace.Bounds.Top - 110, 170, 0.78f);
        }

        if (stage.Put(rows.Back, Bookcase, 300, 1.35f, X(door ? 1300 : 1235)) is { } bookcase)
        {
            Shelves(stage, bookcase, 0.2f + (clutter * 0.8f), ShelfBooks, Ornaments);
        }

        stage.Put(rows.Back, FloorLamp, 104, 3, X(door ? 800 : 1020) + rng.Range(-15, 15));
        stage.Put(rows.Back, Plant, 150, 1.5f, X(door ? 330 : 134));
        // The sofa is placed before clutter is tested, so a tidy room still gets one; only the
        // things lying on it need clutter above 0.5.
        if (stage.Put(rows.Middle, Sofa, 420, 0.55f, X(door ? 1040 : 330) + rng.Range(-20, 20)) is { } sofa && clutter > 0.5f)
        {
            Fill(stage, stage.SurfaceOn(sofa, 0.43f, 0.16f), Lap, 1 + (int)(clutter * 1.5f), 100);
        }
        if (stage.Put(rows.Middle, SideTable, 150, 0.9f, X(door ? 1355 : 635) + rng.Range(-5, 5)) is { } table)
        {
            var top = stage.SurfaceOn(table);
            // The lamp goes on first to be sure of its space, and the small things share what is
            // left. Below clutter 0.5 their count rounds down to 0.
            stage.Put(top, TableLamp, 74, 1.4f);
            Fill(stage, top, TableTop, (int)(clutter * 2), 80);
        }

        stage.Put(rows.Middle, Armchair, 195, 0.88f, X(door ? 360 : 1135) + rng.Range(-20, 20));
        if (stage.Put(rows.Front, CoffeeTable, 310, 0.3f, X(720) + rng.Range(-30, 30)) is { } coffee)
        {
            Fill(stage, stage.SurfaceOn(coffee, 0, 0.04f), TableTop, 1 + (int)(clutter * 4), 100);
        }

        HangAt(stage, WallClock, X(door ? 330 : 555) + rng.Range(-15, 15), 250 + rng.Range(-30, 30), 100, 1);
        // The centre is mirrored first and 150 then taken off and added, so the left edge stays
        // below the right one in a flipped room too.
        WallPieces(stage, new SKRect(X(door ? 1300 : 1235) - 150, 60, X(door ? 1300 : 1235) + 150, 200), (int)(clutter * 2.5f), clutter);
        // The clutter test comes first here, so in a tidy room the shelf is not even tried, unlike
        // the sofa above.
        if (clutter > 0.4f && HangAt(stage, WallShelf, X(door ? 800 : 985) + rng.Range(-10, 10), door ? 290 : 320, 170, 0.08f) is { } wallShelf)
        {
            Fill(stage, stage.SurfaceOn(wallShelf, 0, 0.04f), Ornaments, 3, 90);
        }

        // The floor is filled last, when the furniture has taken its places. At clutter 0.5 the
        // front row gets 8 tries, the rug 5 and the middle row 2.
        Floor(stage, rows.Front, Hearth, 2 + (int)(clutter * 12));
        Floor(stage, rows.Rug, Hearth, (int)(clutter * 10));
        Floor(stage, rows.Middle, Hearth, (int)(clutter * 5));
    }

    /// <summary>A bedroom: the bed between two bedside tables, a wardrobe, a chest of drawers under a mirror.</summary>
    private static void Bedroom(Stage stage, Rows rows, ThingKind window, float clutter)
    {
        var rng = stage.Rng;
        var flip = rng.Chance(0.5);
        float X(float x) => flip ? Scene.Width - x : x;
        var door = rng.Chance(0.5);
        // Kept in unflipped coordinates; each use passes it through X, so the tables, picture and
        // shelf follow the bed to the other side.
        var bedAt = door ? 770 : 650;
        if (door)
        {
            HangAt(stage, Door, X(1320), rows.Wall + 2, 176, 2.05f);
        }

        HangAt(stage, window, X(door ? 460 : 1020) + rng.Range(-20, 20), rng.Range(400, 450), 280, 1.05f);
        if (stage.Put(rows.Back, Wardrobe, 245, 1.5f, X(180)) is { } wardrobe)
        {
            Fill(stage, stage.SurfaceOn(wardrobe, 0, 0.08f), [(BookStack, 90, 0.5f), (Teddy, 70, 1.15f)], (int)(clutter * 2.2f), 100);
        }

        // The dresser stands at 1290 where the door would be at 1320, so it is tried only in a
        // room without one, and its mirror goes with it.
        if (!door && stage.Put(rows.Back, Dresser, 270, 0.6f, X(1290)) is { } dresser)
        {
            Fill(stage, stage.SurfaceOn(dresser, 0, 0.04f), Ornaments, 2 + (int)(clutter * 5), 90);
            HangAt(stage, Mirror, dresser.X, dresser.Bounds.Top - 100, 140, 1.25f);
        }

        stage.Put(rows.Back, Plant, 140, 1.5f, X(door ? 1090 : 820) + rng.Range(-20, 20));
        if (stage.Put(rows.Middle, Bed, 480, 0.55f, X(bedAt) + rng.Range(-15, 15)) is { } bed)
        {
            Fill(stage, stage.SurfaceOn(bed, 0.44f, 0.1f), Lap, (int)(clutter * 3), 100);
        }
        // Tables stand 330 to either side of the bed's planned centre: with the bed at 650 they
        // are near 320 and 980. The small random shift of the bed is not carried over to them.
        foreach (var x in new[] { X(bedAt - 330), X(bedAt + 330) })
        {
            if (stage.Put(rows.Middle, SideTable, 140, 0.95f, x + rng.Range(-6, 6)) is { } table)
            {
                var top = stage.SurfaceOn(table);
                stage.Put(top, rng.Chance(0.7) ? TableLamp : Vase, 66, 1.45f);
                Fill(stage, top, [(AlarmClock, 54, 1.05f), (Mug, 44, 0.95f), (BookStack, 70, 0.5f), (Photo, 50, 1.2f)], (int)(clutter * 3), 80);
            }
        }

        stage.Put(rows.Middle, Chair, 130, 1.25f, X(door ? 250 : 1180) + rng.Range(-20, 20));
        HangAt(stage, Picture, X(bedAt) + rng.Range(-40, 40), 330, 190, 0.74f);
        // Smaller pictures go above the one over the bed. That one is 190 × 0.74, about 141 high,
        // with its base at 330, so its top is near 189 and this area ends at 180.
        WallPieces(stage, new SKRect(X(bedAt) - 260, 70, X(bedAt) + 260, 330 - 150), (int)(clutter * 2.5f), clutter);
        if (clutter > 0.3f)
        {
            HangAt(stage, WallClock, X(door ? 1090 : 440) + rng.Range(-20, 20), 300, 86, 1);
        }

        if (clutter > 0.45f && HangAt(stage, WallShelf, X(bedAt) + rng.Range(-30, 30), 500, 300, 0.07f) is { } wallShelf)
        {
            // Both lists are joined for this pick, giving 11 entries, 6 of them ornaments, with
            // even chances.
            Fill(stage, stage.SurfaceOn(wallShelf, 0, 0.04f), [.. Ornaments, .. ShelfBooks], 2 + (int)(clutter * 4), 95);
        }

        Floor(stage, rows.Front, Bedside, 2 + (int)(clutter * 12));
        Floor(stage, rows.Rug, Bedside, (int)(clutter * 10));
        Floor(stage, rows.Middle, Bedside, (int)(clutter * 4));
    }

    /// <summary>A study: bookcases either side of the window, a desk before it, an armchair and a reading lamp.</summary>
    private static void Study(Stage stage, Rows rows, ThingKind window, float clutter)
    {
        var rng = stage.Rng;
        var flip = rng.Chance(0.5);
        float X(float x) => flip ? Scene.Width - x : x;
        var door = rng.Chance(0.5);
        // Already mirrored, unlike bedAt in Bedroom, so the uses below must not pass it through X
        // again: a second mirroring would undo the first. Without a door the desk is planned at
        // 750 either way round.
        var deskAt = door ? X(600) : 750;
        if (door)
        {
            HangAt(stage, Door, X(1310), rows.Wall + 2, 176, 2.05f);
        }

        HangAt(stage, window, deskAt + rng.Range(-20, 20), rng.Range(395, 445), 290, 1.02f);
        foreach (var x in new[] { X(214), X(door ? 960 : 1286) })
        {
            if (stage.Put(rows.Back, Bookcase, 325, 1.32f, x) is { } bookcase)
            {
                Shelves(stage, bookcase, 0.15f + (clutter * 0.85f), ShelfBooks, Ornaments);
            }
        }

        stage.Put(rows.Back, FloorLamp, 100, 3, X(door ? 400 : 470) + rng.Range(-15, 15));
        stage.Put(rows.Back, Plant, 130, 1.5f, X(door ? 1155 : 1030) + rng.Range(-15, 15));
        if (stage.Put(rows.Middle, Desk, 370, 0.5f, deskAt + rng.Range(-20, 20)) is { } desk)
        {
            var top = stage.SurfaceOn(desk, 0, 0.03f);
            // The lamp stands 70 in from one end of the desk, and the end changes with the flip so
            // that it matches the rest of the mirrored room.
            stage.Put(top, DeskLamp, 96, 1.1f, flip ? desk.Bounds.Right - 70 : desk.Bounds.Left + 70);
            Fill(stage, top, [(Globe, 80, 1.35f), (Books, 76, 1.05f), (Mug, 46, 0.95f), (Photo, 56, 1.2f), (AlarmClock, 54, 1.05f), (BookStack, 80, 0.5f), (Candlestick, 40, 2f)], 1 + (int)(clutter * 6), 100);
        }

        stage.Put(rows.Middle, Chair, 130, 1.25f, X(door ? 860 : 1010) + rng.Range(-10, 10));
        stage.Put(rows.Middle, Armchair, 195, 0.88f, X(door ? 1150 : 300) + rng.Range(-20, 20));
        if (stage.Put(rows.Front, SideTable, 150, 0.9f, X(door ? 300 : 1180) + rng.Range(-20, 20)) is { } table)
        {
            var top = stage.SurfaceOn(table);
            stage.Put(top, rng.Chance(0.5) ? TableLamp : Globe, 72, 1.38f);
            Fill(stage, top, [(Mug, 44, 0.95f), (BookStack, 66, 0.5f)], (int)(clutter * 2), 80);
        }

        HangAt(stage, WallClock, X(door ? 400 : 490) + rng.Range(-10, 10), 230, 96, 1);
        // Lower limit of the pictures' area. A shelf with its base at 390 is about 13 high and
        // carries ornaments up to 90, so they reach about 287; moving the limit up to 270 keeps
        // the pictures above them.
        var free = 380f;
        if (clutter > 0.5f && HangAt(stage, WallShelf, X(1000) + rng.Range(-8, 8), 390, 160, 0.08f) is { } wallShelf)
        {
            Fill(stage, stage.SurfaceOn(wallShelf, 0, 0.04f), Ornaments, 3, 90);
            free = 270;
        }

        WallPieces(stage, new SKRect(X(1000) - 80, 70, X(1000) + 80, free), 1 + (int)(clutter * 1.5f), clutter);
        Floor(stage, rows.Front, Reading, 2 + (int)(clutter * 10));
        Floor(stage, rows.Rug, Reading, (int)(clutter * 8));
        Floor(stage, rows.Middle, Reading, (int)(clutter * 3));
    }

    /// <summary>A nursery: bunting across the wall, a toy shelf, a rocking horse and a toy box, toys all over the floor.</summary>
    private static void Nursery(Stage stage, Rows rows, ThingKind window, float clutter)
    {
        var rng = stage.Rng;
        var flip = rng.Chance(0.5);
        float X(float x) => flip ? Scene.Width - x : x;
        // Hung first and left unmirrored. Its base is at 160 at the lowest, so the pictures
        // further down, whose area begins at 190, stay clear of it.
        HangAt(stage, Bunting, 750, 150 + rng.Range(-10, 10), 980, 0.1f);
        var door = rng.Chance(0.5);
        if (door)
        {
            HangAt(stage, Door, X(1330), rows.Wall + 2, 176, 2.05f);
        }

        HangAt(stage, window, X(door ? 620 : 1110) + rng.Range(-15, 15), rng.Range(430, 470), 260, 1.05f);
        if (stage.Put(rows.Back, Bookcase, 285, 1.3f, X(215)) is { } shelf)
        {
            // Toys are passed as the usual contents and books as the occasional ones, the reverse
            // of a bookcase in the other rooms, where books lead.
            Shelves(stage, shelf, 0.2f + (clutter * 0.8f), Toys, ShelfBooks);
        }

        if (HangAt(stage, WallShelf, X(door ? 1020 : 640) + rng.Range(-20, 20), 360, 340, 0.08f) is { } wallShelf)
        {
            Fill(stage, stage.SurfaceOn(wallShelf, 0, 0.04f), Toys, 2 + (int)(clutter * 3), 110);
        }

        // The dresser and the door share the position 1330, so only a room without a door tries
        // for a dresser.
        if (!door && stage.Put(rows.Back, Dresser, 230, 0.62f, X(1330)) is { } dresser)
        {
            Fill(stage, stage.SurfaceOn(dresser, 0, 0.04f), [(TableLamp, 62, 1.45f), (Rings, 50, 1.4f), (Teddy, 66, 1.15f), (Photo, 56, 1.2f)], 1 + (int)(clutter * 3), 110);
        }

        stage.Put(rows.Back, Plant, 120, 1.5f, X(door ? 1120 : 880) + rng.Range(-20, 20));
        stage.Put(rows.Middle, RockingHorse, 230, 0.75f, X(door ? 880 : 520) + rng.Range(-20, 20));
        if (stage.Put(rows.Middle, ToyBox, 210, 0.58f, X(door ? 420 : 900) + rng.Range(-20, 20)) is { } box)
        {
            Fill(stage, stage.SurfaceOn(box, 0, 0.06f), PiledToys, 1 + (int)(clutter * 2), 100);
        }

        stage.Put(rows.Middle, Chair, 120, 1.25f, X(door ? 1150 : 1180) + rng.Range(-15, 15));
        HangAt(stage, WallClock, X(420) + rng.Range(-15, 15), 330, 84, 1);
        var free = 420f;
        // This second shelf is tried only without a door and above clutter 0.5. Its base is at 440
        // and toys on it stand up to 100, reaching about 323, so the pictures' limit rises from
        // 420 to 320.
        if (!door && clutter > 0.5f && HangAt(stage, WallShelf, X(880) + rng.Range(-8, 8), 440, 210, 0.08f) is { } toyShelf)
        {
            Fill(stage, stage.SurfaceOn(toyShelf, 0, 0.04f), Toys, 3, 100);
            free = 320;
        }

        WallPieces(stage, new SKRect(X(880) - 110, 190, X(880) + 110, free), (int)(clutter * 2), clutter);
        // Heaps come before the loose toys, so they get the free floor first. Clutter 0.5 gives 3
        // + 13 = 16 toys to drop.
        Playthings(stage, rows, 3 + (int)(clutter * 26));
        Floor(stage, rows.Middle, Toys, 1 + (int)(clutter * 6));
        Floor(stage, rows.Front, Bedside, (int)(clutter * 2));
    }

    /// <summary>Hangs a thing on the wall with its base line at <paramref name="bottom"/>, centred on <paramref name="x"/>.</summary>
    private static Thing? HangAt(Stage stage, ThingKind kind, float x, float bottom, float width, float aspect)
    {
        var height = width * aspect;
        // The area is the thing's own size with 1 to spare on each side, which pins it to the
        // wanted spot. A clock 100 wide and high at 555 with base 250 gets an area from 504 to 606
        // and from 149 to 251.
        return stage.Hang(kind, new SKRect(x - (width / 2) - 1, bottom - height - 1, x + (width / 2) + 1, bottom + 1), width, aspect);
    }

    /// <summary>Pictures hung in a free stretch of wall, more and smaller ones the more cluttered the room.</summary>
    private static void WallPieces(Stage stage, SKRect area, int count, float clutter)
    {
        var rng = stage.Rng;
        for (var i = 0; i < count; i++)
        {
            // Sizes shrink as clutter grows: the factor falls from 1.1 at 0 to 0.9 at 1, so widths
            // of 90 to 130 become 81 to 117. The result is ignored, so a picture that finds no
            // place is simply missing.
            stage.Hang(Picture, area, rng.Range(90, 130) * (1.1f - (clutter * 0.2f)), rng.Range(0.72f, 1.2f), gap: 22);
        }
    }

    /// <summary>Stands up to <paramref name="count"/> things from the list on a surface, none taller than <paramref name="tallest"/>.</summary>
    private static void Fill(Stage stage, int surface, IReadOnlyList<(ThingKind Kind, float Width, float Aspect)> kinds, int count, float tallest)
    {
        var rng = stage.Rng;
        for (var i = 0; i < count; i++)
        {
            var (kind, width, aspect) = rng.Pick(kinds);
            // Capping the width at tallest / aspect caps the height, as height is width times
            // aspect. With a limit of 90, a vase of aspect 1.5 is at most 60 wide.
            var w = Math.Min(width * rng.Range(0.9f, 1.1f), tallest / aspect);
            stage.Put(surface, kind, w, aspect, gap: 8);
        }
    }

    /// <summary>Fills a bookcase's shelves from end to end, each shelf with a chance of <paramref name="fullness"/> per place.</summary>
    private static void Shelves(Stage stage, Thing bookcase, float fullness, IReadOnlyList<(ThingKind Kind, float Width, float Aspect)> mostly, IReadOnlyList<(ThingKind Kind, float Width, float Aspect)> sometimes)
    {
        var rng = stage.Rng;
        // The top of the bookcase gets its own few things before the boards are filled, drawn from
        // the occasional list and limited to 90 high.
        var top = stage.SurfaceOn(bookcase, 0, 0.08f);
        Fill(stage, top, sometimes, 1 + (int)(fullness * 2), 90);
        // Where the space over the next board begins, as a share of the bookcase's height. After
        // each board it moves to 0.025 below that board, so the boards must be listed from top to
        // bottom.
        var above = 0.07f;
        // The prefix Rooms. is needed to reach the class, because plain Bookcase means the field
        // of this theme.
        foreach (var board in Rooms.Bookcase.Boards)
        {
            var shelf = stage.SurfaceOn(bookcase, board, 0.075f);
            var on = stage.Surfaces[shelf];
            // Greatest height for a thing on this shelf, with a tenth left free, in sizes before
            // scaling. A board at 0.35 under a start of 0.07, in a bookcase 400 high at scale 0.9,
            // gives 0.28 × 400 × 0.9 / 0.9 = 112.
            var room = (board - above) * bookcase.Height * 0.9f / on.Scale;
            var x = on.Left + rng.Range(0, 12);
            while (x < on.Right)
            {
                var (kind, width, aspect) = rng.Chance(0.75) ? rng.Pick(mostly) : rng.Pick(sometimes);
                // This width includes the surface's scale, because x and the shelf's ends are
                // measured in the scene; the scale is divided out again when the thing is put on
                // the shelf.
                var w = Math.Min(width * rng.Range(0.85f, 1.1f), room / aspect) * on.Scale;
                // The first thing that would pass the end closes the shelf, even if a narrower one
                // would still fit.
                if (x + w > on.Right)
                {
                    break;
                }

                if (rng.Chance(fullness))
                {
                    stage.Put(shelf, kind, w / on.Scale, aspect, x + (w / 2), gap: 2);
                    // The position moves on whether or not the thing was placed, so the loop ends
                    // in any case; a failed try leaves a gap.
                    x += w + rng.Range(4, 10);
                }
                else
                {
                    // A place left empty becomes a gap of 20 to 50, so low fullness gives sparse
                    // shelves.
                    x += rng.Range(20, 50);
                }
            }

            above = board + 0.025f;
        }
    }

    /// <summary>Things left about the floor where there is room: a sleeping cat, slippers, the knitting, toys.</summary>
    private static void Floor(Stage stage, int row, IReadOnlyList<(ThingKind Kind, float Width, float Aspect)> kinds, int count)
    {
        var rng = stage.Rng;
        for (var i = 0; i < count; i++)
        {
            var (kind, width, aspect) = rng.Pick(kinds);
            // Skips kinds from OneOnly already present anywhere on the stage, so a cat on the sofa
            // rules out one on the floor, and allows one plant per row. A skipped pick still uses
            // up a try.
            if (stage.Things.Any(thing => thing.Kind == kind && (OneOnly.Contains(kind) || (kind == Plant && thing.Surface == row))))
            {
                continue;
            }

            stage.Put(row, kind, width * rng.Range(0.9f, 1.1f), aspect);
        }
    }

    /// <summary>
    /// Toys dropped where a child was playing: a few heaps on and around the rug, each spread over rows a little behind
    /// and in front of one another so they overlap, some teddies tipped over, a small toy left on top of a tower of blocks.
    /// </summary>
    private static void Playthings(Stage stage, Rows rows, int count)
    {
        var rng = stage.Rng;
        var rug = stage.Surfaces[rows.Rug];
        // Two extra rows, 26 behind and 28 in front of the rug's line, let toys in a heap overlap.
        // They are added after the four main rows, so the numbers that RoomBackdrop relies on do
        // not shift.
        var behind = stage.AddSurface(rug.Y - 26, rug.Left + 20, rug.Right - 20, 1.04f, 0.04f);
        var before = stage.AddSurface(rug.Y + 28, rug.Left, rug.Right, 1.08f, 0.02f);
        int[] floor = [behind, rows.Rug, before, rows.Front];
        // One more heap for every nine toys: 16 toys give 3 heaps and 29 give 5. Centres keep 110
        // inside the row limits.
        var heaps = Enumerable.Range(0, 2 + (count / 9)).Select(_ => rng.Range(Left + 110, Right - 110)).ToArray();
        for (var i = 0; i < count; i++)
        {
            var heap = rng.Pick(heaps);
            var (kind, width, aspect) = rng.Pick(Toys);
            // A toy gets up to six tries, each with a new row, size and place within 120 of its
            // heap's centre, but of the same kind. If none fits, it is dropped.
            for (var attempt = 0; attempt < 6; attempt++)
            {
                if (stage.Put(rng.Pick(floor), kind, width * rng.Range(0.9f, 1.1f), aspect, heap + rng.Range(-120, 120), gap: 3) is not { } toy)
                {
                    continue;
                }

                // Only towers with a count above 2 can carry a toy, and then half the time.
                if (kind == Blocks && toy.Look.Count > 2 && rng.Chance(0.5))
                {
                    var (small, _, smallAspect) = rng.Pick(PiledToys);
                    // The small toy is half as wide as the tower, whatever width its list entry
                    // gives. Dividing by the scale of the tower's row turns a width measured in
                    // the scene back into one before scaling.
                    stage.Put(stage.SurfaceOn(toy, 0, 0.22f), small, toy.Width * 0.5f / stage.Surfaces[toy.Surface].Scale, smallAspect);
                }

                break;
            }
        }
    }

    /// <summary>Where the back wall meets the floor, and the rows furniture stands in from the wall forwards.</summary>
    private sealed record Rows(float Wall, int Back, int Middle, int Rug, int Front);
}
