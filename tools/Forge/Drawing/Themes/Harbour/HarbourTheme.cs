/*
 * Builds one harbour picture in two halves that must agree. Compose draws the light, hands the
 * stage to one of four layout methods, adds gulls and finishes the scene; PaintBackground then
 * reads the layout and light back from that scene and paints sky, shore, water and ground. The
 * layout methods lay out surfaces at fixed heights and put things on them, mostly through Scatter,
 * Boats and Quayside. Those heights match the bands painted in PaintBackground, so a change to one
 * side needs the same change on the other. Clutter scales nearly all the counts.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Harbour;

/// <summary>
/// A working harbour by the sea in four places: a fishing quay with boats moored below its edge, a marina of yachts
/// between two pontoons, a lighthouse point above a shingle beach, and a row of painted houses along the harbour front.
/// Boats float on the water at three distances, things stand on the quay, pontoon or beach, gulls fly over it all.
/// </summary>
internal sealed class HarbourTheme : Theme
{
    /// <summary>
    /// Layout numbers as Compose receives them and PaintBackground reads them back. The fourth
    /// layout, 3, has no constant: both switches reach it through their default branch.
    /// </summary>
    private const int FishingQuay = 0;
    private const int Marina = 1;
    private const int LighthousePoint = 2;

    /// <summary>
    /// One shared instance per kind. Static fields are initialised in the order they are written,
    /// so these must stay above the tables below, which would otherwise capture nulls. Quayside
    /// also compares kinds with these instances.
    /// </summary>
    private static readonly ThingKind FishingBoat = new FishingBoat();
    private static readonly ThingKind SailingYacht = new SailingYacht();
    private static readonly ThingKind RowingBoat = new RowingBoat();
    private static readonly ThingKind MotorBoat = new MotorBoat();
    private static readonly ThingKind Ferry = new Ferry();
    private static readonly ThingKind Kayak = new Kayak();
    private static readonly ThingKind Duck = new Duck();
    private static readonly ThingKind MooringBuoy = new MooringBuoy();
    private static readonly ThingKind MooringPost = new MooringPost();
    private static readonly ThingKind FishCrate = new FishCrate();
    private static readonly ThingKind LobsterPot = new LobsterPot();
    private static readonly ThingKind Barrel = new Barrel();
    private static readonly ThingKind Bollard = new Bollard();
    private static readonly ThingKind Anchor = new Anchor();
    private static readonly ThingKind LifeRing = new LifeRingStand();
    private static readonly ThingKind NetPile = new NetPile();
    private static readonly ThingKind RopeCoil = new RopeCoil();
    private static readonly ThingKind FishBox = new FishBox();
    private static readonly ThingKind Bucket = new Bucket();
    private static readonly ThingKind LampPost = new LampPost();
    private static readonly ThingKind Bench = new Bench();
    private static readonly ThingKind FlagPole = new FlagPole();
    private static readonly ThingKind House = new HarbourHouse();
    private static readonly ThingKind Lighthouse = new Lighthouse();
    private static readonly ThingKind Shed = new Shed();
    private static readonly ThingKind Rock = new Rock();
    private static readonly ThingKind Crab = new Crab();
    private static readonly ThingKind FlyingGull = new FlyingGull();
    private static readonly ThingKind Gull = new StandingGull();
    private static readonly ThingKind Lantern = new Lantern();
    private static readonly ThingKind FuelCan = new FuelCan();
    private static readonly ThingKind Cat = new QuayCat();
    private static readonly ThingKind PriceBoard = new PriceBoard();

    /// <summary>
    /// Width is the size before the surface's scale is applied, and Aspect is height over width: a
    /// yacht of 240 at 1.3 is 312 high. An entry listed twice, like the yacht, takes a larger share
    /// of the random picks.
    /// </summary>
    private static readonly (ThingKind Kind, float Width, float Aspect)[] FarBoats =
        [(SailingYacht, 240, 1.3f), (FishingBoat, 360, 0.72f), (MotorBoat, 240, 0.55f), (SailingYacht, 220, 1.3f)];

    private static readonly (ThingKind Kind, float Width, float Aspect)[] Floating =
        [(MooringBuoy, 55, 1), (Duck, 60, 0.7f), (MooringPost, 42, 3.2f), (Kayak, 130, 0.5f), (MooringBuoy, 50, 1), (Duck, 55, 0.7f)];

    /// <summary>
    /// Among these only the crate and the barrel get something stacked on them in Quayside.
    /// </summary>
    private static readonly (ThingKind Kind, float Width, float Aspect)[] QuayLarge =
        [(NetPile, 190, 0.48f), (FishCrate, 115, 0.55f), (LobsterPot, 110, 0.72f), (Barrel, 80, 1.3f), (Anchor, 110, 1.1f), (Bench, 170, 0.55f)];

    private static readonly (ThingKind Kind, float Width, float Aspect)[] QuaySmall =
        [(Bucket, 50, 1), (RopeCoil, 80, 0.45f), (FishBox, 100, 0.45f), (Gull, 55, 1), (FuelCan, 52, 1.15f), (Cat, 55, 1), (PriceBoard, 85, 1.15f), (Lantern, 38, 1.5f), (LifeRing, 70, 1.7f), (Bollard, 65, 1.3f)];

    /// <summary>
    /// Things to stack on a crate or barrel, each a little narrower than the same kind in
    /// QuaySmall, such as a bucket of 44 instead of 50.
    /// </summary>
    private static readonly (ThingKind Kind, float Width, float Aspect)[] OnTop =
        [(Bucket, 44, 1), (Lantern, 34, 1.5f), (Gull, 48, 1), (FishBox, 80, 0.45f), (RopeCoil, 64, 0.45f)];

    private static readonly (ThingKind Kind, float Width, float Aspect)[] Beach =
        [(Rock, 160, 0.55f), (Crab, 55, 0.6f), (LobsterPot, 110, 0.72f), (Gull, 55, 1), (RopeCoil, 80, 0.45f), (Bucket, 50, 1), (Rock, 110, 0.6f), (NetPile, 170, 0.48f), (FishBox, 100, 0.45f), (Crab, 50, 0.6f)];

    private static readonly (ThingKind Kind, float Width, float Aspect)[] Street =
        [(LampPost, 44, 5), (Bench, 170, 0.55f), (Barrel, 80, 1.3f), (Gull, 55, 1), (Cat, 55, 1), (FishCrate, 110, 0.55f), (FlagPole, 80, 4), (Bucket, 50, 1), (LampPost, 44, 5), (LobsterPot, 100, 0.72f), (Lantern, 36, 1.5f)];

    /// <summary>
    /// Repeats serve as weights: morning, noon and evening stand twice and night once, so night is
    /// one entry in seven.
    /// </summary>
    private static readonly TimeOfDay[] Times = [TimeOfDay.Morning, TimeOfDay.Noon, TimeOfDay.Evening, TimeOfDay.Morning, TimeOfDay.Noon, TimeOfDay.Evening, TimeOfDay.Night];

    public override string Name => "Harbour";

    public override SKColor IconBackground => new(150, 200, 230);

    public override ThingKind IconKind => FishingBoat;

    /// <summary>
    /// Must match the switches in Compose and PaintBackground, where the numbers run from 0 to 3.
    /// </summary>
    public override int Layouts => 4;

    public override Scene Compose(Stage stage, int layout, float clutter)
    {
        // Everything random in the composition comes from this one generator, so adding, removing
        // or reordering a draw changes the choices that follow it.
        var rng = stage.Rng;
        var light = new Light(rng.Chance(0.5), rng.Pick(Times));
        switch (layout)
        {
            case FishingQuay: ComposeQuay(stage, clutter); break;
            case Marina: ComposeMarina(stage, clutter); break;
            // The headland stands on the side the light comes from. PaintBackground works out the
            // same side from the light again, so the two expressions must stay equal or the
            // lighthouse would stand over open sea.
            case LighthousePoint: ComposePoint(stage, clutter, !light.FromLeft); break;
            default: ComposeFront(stage, clutter); break;
        }

        // The front layout keeps its gulls above 230 because its houses are about 304 high at
        // scale 0.82, roughly 250, and stand at 522, which brings the roofs to about 272. Clutter
        // 0.5 gives 1 + 2 = 3 gulls.
        Gulls(stage, new SKRect(EdgeClearance + 10, EdgeClearance + 10, Scene.Width - EdgeClearance - 10, layout == 3 ? 230 : 300), 1 + (int)(clutter * 5));
        return stage.Finish(this, layout, rng.NextUInt64(), light, HarbourSky.Haze(light.Time));
    }

    /// <summary>
    /// Each case paints from back to front, so a later band covers the lower edge of the one
    /// before. The calls also share the generator, so their order affects the details as well as
    /// the overlap.
    /// </summary>
    public override void PaintBackground(SKCanvas canvas, Scene scene, SeededRandom rng)
    {
        var light = scene.Light;
        switch (scene.Layout)
        {
            case FishingQuay:
                HarbourSky.Paint(canvas, 360, light, rng);
                FarShore.Paint(canvas, 360, light, rng);
                SeaWater.Paint(canvas, new SKRect(0, 360, Scene.Width, 760), 360, light, rng);
                // The paving starts at 760, between the moored boats at 752 and the back row of
                // gear at 845 in ComposeQuay.
                QuayPaving.Paint(canvas, new SKRect(0, 760, Scene.Width, Scene.Height), Stone(light), rng);
                break;
            case Marina:
                HarbourSky.Paint(canvas, 380, light, rng);
                FarShore.Paint(canvas, 380, light, rng);
                // Water fills the picture down to the bottom here and the planking is laid over
                // it, which leaves water showing between the pontoon at 690 to 722 and the deck
                // from 905.
                SeaWater.Paint(canvas, new SKRect(0, 380, Scene.Width, Scene.Height), 380, light, rng);
                Planking.Edge(canvas, 690, 722, 0, Scene.Width, Wood(light), rng);
                Planking.Deck(canvas, new SKRect(0, 905, Scene.Width, Scene.Height), Wood(light), rng);
                break;
            case LighthousePoint:
                var right = !light.FromLeft;
                HarbourSky.Paint(canvas, 420, light, rng);
                // The far shore is drawn only on the seaward side, running as far as the
                // headland's lip at 900, or from 600 when mirrored.
                FarShore.Paint(canvas, 420, light, rng, right ? 0 : 600, right ? 900 : Scene.Width);
                SeaWater.Paint(canvas, new SKRect(0, 420, Scene.Width, 840), 420, light, rng);
                Headland.Paint(canvas, right, 505, 760, 900, light, rng);
                // The shingle begins 2 above the end of the water at 840, so no gap can show
                // between them.
                Shingle.Paint(canvas, new SKRect(0, 838, Scene.Width, Scene.Height), light, rng);
                break;
            default:
                HarbourSky.Paint(canvas, 440, light, rng);
                FarShore.Paint(canvas, 440, light, rng);
                QuayPaving.Paint(canvas, new SKRect(0, 440, Scene.Width, 548), Stone(light), rng);
                QuayWall.Paint(canvas, new SKRect(0, 548, Scene.Width, 612), Stone(light), rng);
                // In the other cases the number after the rectangle equals the top of the water.
                // Here it is 330 while the water starts at 612, so the two must not be merged into
                // one value.
                SeaWater.Paint(canvas, new SKRect(0, 612, Scene.Width, 900), 330, light, rng);
                QuayPaving.Paint(canvas, new SKRect(0, 900, Scene.Width, Scene.Height), Stone(light), rng);
                break;
        }
    }

    /// <summary>
    /// Only night has its own shade; morning, noon and evening share the day colour. Wood follows
    /// the same rule.
    /// </summary>
    private static SKColor Stone(Light light) => light.Time == TimeOfDay.Night ? new SKColor(110, 110, 116) : new SKColor(168, 162, 150);

    private static SKColor Wood(Light light) => light.Time == TimeOfDay.Night ? new SKColor(110, 90, 70) : new SKColor(170, 134, 92);

    /// <summary>A fishing quay: boats far out and moored at the quay's edge, the quay top stacked with the gear of the trade.</summary>
    private static void ComposeQuay(Stage stage, float clutter)
    {
        var (left, right) = (EdgeClearance + 10, Scene.Width - EdgeClearance - 10);
        // Surfaces run from far to near: the height in the picture grows from 445 to 985 while the
        // scale goes from 0.4 to 1.05, so the same boat looks smaller further out.
        var far = stage.AddSurface(445, left, right, 0.4f, 0.6f);
        var middle = stage.AddSurface(590, left, right, 0.65f, 0.3f);
        var moored = stage.AddSurface(752, left, right, 0.9f, 0.06f);
        var back = stage.AddSurface(845, left, right, 0.85f, 0.03f);
        var front = stage.AddSurface(985, left, right, 1.05f);
        // The cast drops the fraction, so clutter 0.5 gives 1 + 1 = 2 boats and anything below 0.5
        // gives one. The ferry comes on top of that count.
        Boats(stage, far, 1 + (int)(clutter * 2), stage.Rng.Chance(0.5));
        Boats(stage, middle, 1 + (int)(clutter * 2), false);
        Scatter(stage, middle, Floating, (int)(clutter * 5));
        // The large boat is put while this surface is still empty, then the small one, and the
        // floating things take what is left.
        stage.Put(moored, FishingBoat, 430, 0.72f);
        stage.Put(moored, stage.Rng.Chance(0.5) ? RowingBoat : MotorBoat, 220, 0.5f);
        Scatter(stage, moored, Floating, (int)(clutter * 3));
        for (var i = 0; i < 2 + (int)(clutter * 2); i++)
        {
            stage.Put(back, Bollard, 70, 1.3f);
        }

        Quayside(stage, back, 2 + (int)(clutter * 5), (int)(clutter * 14), clutter);
        // A middle row between back and front. It is added after both, so the order of adding
        // surfaces is not their order of depth.
        Quayside(stage, stage.AddSurface(915, left, right, 0.95f, 0.01f), 1 + (int)(clutter * 3), (int)(clutter * 10), clutter);
        Quayside(stage, front, 3 + (int)(clutter * 3), 1 + (int)(clutter * 12), clutter);
    }

    /// <summary>A marina: yachts moored behind a pontoon that runs across the water, dinghies near the pontoon the viewer stands on.</summary>
    private static void ComposeMarina(Stage stage, float clutter)
    {
        var (left, right) = (EdgeClearance + 10, Scene.Width - EdgeClearance - 10);
        var far = stage.AddSurface(480, left, right, 0.4f, 0.55f);
        // The berths at 688 lie just above the pontoon's edge at 690, so the yachts appear behind
        // it, while the pontoon's own things at 700 stand within its painted strip of 690 to 722.
        var berths = stage.AddSurface(688, left, right, 0.78f, 0.14f);
        var pontoon = stage.AddSurface(700, left, right, 0.7f, 0.12f);
        var water = stage.AddSurface(885, left, right, 0.95f, 0.02f);
        var deck = stage.AddSurface(990, left, right, 1.05f);
        Boats(stage, far, 2 + (int)(clutter * 3), false);
        // Three boats are asked for whatever the clutter, so even a sparse marina has its yachts.
        stage.Put(berths, SailingYacht, 300, 1.3f);
        stage.Put(berths, SailingYacht, 280, 1.3f);
        stage.Put(berths, MotorBoat, 280, 0.55f);
        for (var i = 0; i < (int)(clutter * 2); i++)
        {
            stage.Put(berths, stage.Rng.Chance(0.6) ? SailingYacht : MotorBoat, 260, stage.Rng.Chance(0.6) ? 1.3f : 0.55f);
        }

        Scatter(stage, pontoon, [(LifeRing, 70, 1.7f), (RopeCoil, 80, 0.45f), (Bucket, 50, 1), (Gull, 55, 1), (FuelCan, 52, 1.15f), (Bollard, 55, 1.3f), (FlagPole, 80, 4)], 1 + (int)(clutter * 14));
        stage.Put(water, stage.Rng.Chance(0.5) ? RowingBoat : MotorBoat, 230, 0.5f);
        Scatter(stage, water, [(RowingBoat, 200, 0.5f), (Kayak, 130, 0.5f), (Duck, 60, 0.7f), (MooringBuoy, 55, 1), (Duck, 55, 0.7f)], 1 + (int)(clutter * 9));
        // The wide things go on the deck before the small ones, which can then fill the space
        // between them.
        Scatter(stage, deck, [(FishCrate, 115, 0.55f), (Bench, 170, 0.55f), (LifeRing, 80, 1.7f), (Barrel, 80, 1.3f)], 2 + (int)(clutter * 2));
        Scatter(stage, deck, QuaySmall, 1 + (int)(clutter * 14));
    }

    /// <summary>A lighthouse point: the tower and its keeper's cottage on the headland, boats out at sea, a shingle beach in front.</summary>
    private static void ComposePoint(Stage stage, float clutter, bool headlandRight)
    {
        var (left, right) = (EdgeClearance + 10, Scene.Width - EdgeClearance - 10);
        // Each pair mirrors the other for a picture 1500 wide: 740 with 760, and 960 with 540.
        // With the headland on the right its lip is at 900 and the cliff reaches at most 140 + 12
        // further out, to 748, so boats kept left of 740 stay clear of the rock.
        var (seaLeft, seaRight) = headlandRight ? (left, 740f) : (760f, right);
        var (landLeft, landRight) = headlandRight ? (960f, right) : (left, 540f);
        var far = stage.AddSurface(470, seaLeft, seaRight, 0.38f, 0.6f);
        // The same 505 is passed to Headland.Paint as the top of the cliff, which puts the tower
        // and cottage on the grass.
        var head = stage.AddSurface(505, landLeft, landRight, 0.8f, 0.1f);
        var middle = stage.AddSurface(650, seaLeft, seaRight, 0.62f, 0.3f);
        // Full width again, because 825 is below the cliff's foot at 760 and still above the
        // shingle at 838.
        var shallows = stage.AddSurface(825, left, right, 0.85f, 0.05f);
        var beach = stage.AddSurface(900, left, right, 0.9f, 0.02f);
        var front = stage.AddSurface(995, left, right, 1.05f);
        // The tower has a fixed place 100 in from the outer end of the land, and comes before the
        // cottage, whose place is left to the stage.
        stage.Put(head, Lighthouse, 170, 2.6f, headlandRight ? landRight - 100 : landLeft + 100);
        stage.Put(head, Shed, 200, 0.8f);
        Scatter(stage, head, [(FlagPole, 80, 4), (Gull, 55, 1), (LifeRing, 70, 1.7f), (Bench, 160, 0.55f)], (int)(clutter * 4));
        Boats(stage, far, 1 + (int)(clutter * 2), stage.Rng.Chance(0.4));
        Boats(stage, middle, 1 + (int)(clutter * 1.5f), false);
        Scatter(stage, middle, Floating, (int)(clutter * 4));
        Scatter(stage, shallows, [(MooringBuoy, 55, 1), (Duck, 60, 0.7f), (Kayak, 130, 0.5f), (RowingBoat, 200, 0.5f)], 1 + (int)(clutter * 4));
        Scatter(stage, beach, Beach, 3 + (int)(clutter * 14));
        for (var i = 0; i < 1 + (int)(clutter * 2); i++)
        {
            RockCluster(stage, front, stage.Rng.Range(170, 230));
        }

        // Clutter is cast before any scaling, so this stays at one thing until clutter reaches 1.
        Scatter(stage, front, [(LobsterPot, 120, 0.72f), (NetPile, 190, 0.48f)], 1 + (int)clutter);
        Scatter(stage, front, Beach, 1 + (int)(clutter * 14));
    }

    /// <summary>The harbour front: painted houses along the street above the harbour wall, boats in the harbour, the near quay.</summary>
    private static void ComposeFront(Stage stage, float clutter)
    {
        var (left, right) = (EdgeClearance + 10, Scene.Width - EdgeClearance - 10);
        // Houses and street stand on the upper paving, 440 to 548; middle and near float between
        // 612 and 900; the quay surfaces lie below 900.
        var houses = stage.AddSurface(522, left, right, 0.82f, 0.18f);
        var street = stage.AddSurface(545, left, right, 0.78f, 0.15f);
        var middle = stage.AddSurface(735, left, right, 0.72f, 0.1f);
        var near = stage.AddSurface(864, left, right, 0.9f, 0.03f);
        var quay = stage.AddSurface(990, left, right, 1.05f);
        // Widths and aspects are paired to give nearly equal heights: 210 x 1.45 = 304.5, 190 x
        // 1.6 = 304 and 230 x 1.3 = 299.
        stage.Row(houses, [(House, 210, 1.45f), (House, 190, 1.6f), (House, 230, 1.3f)], 4);
        Scatter(stage, street, Street, 3 + (int)(clutter * 14));
        stage.Put(middle, FishingBoat, 400, 0.72f);
        Boats(stage, middle, (int)(clutter * 2), false);
        Scatter(stage, middle, Floating, (int)(clutter * 4));
        stage.Put(near, RowingBoat, 210, 0.5f);
        Scatter(stage, near, [(MooringBuoy, 55, 1), (Duck, 60, 0.7f), (Kayak, 130, 0.5f), (RowingBoat, 200, 0.5f)], (int)(clutter * 4));
        for (var i = 0; i < 2; i++)
        {
            stage.Put(quay, Bollard, 75, 1.3f);
        }

        Scatter(stage, stage.AddSurface(932, left, right, 0.94f, 0.01f), QuaySmall, 1 + (int)(clutter * 7));
        Quayside(stage, stage.AddSurface(960, left, right, 1, 0.005f), 1 + (int)(clutter * 2), (int)(clutter * 6), clutter);
        Quayside(stage, quay, 1 + (int)(clutter * 2), 1 + (int)(clutter * 9), clutter);
    }

    /// <summary>Boats on one stretch of water; a ferry among them when asked for.</summary>
    private static void Boats(Stage stage, int surface, int count, bool ferry)
    {
        if (ferry)
        {
            stage.Put(surface, Ferry, 480, 0.42f);
        }

        Scatter(stage, surface, FarBoats, count);
    }

    /// <summary>The gear of a quay: large things first, some stacked with a smaller thing on top, then small things between.</summary>
    private static void Quayside(Stage stage, int surface, int large, int small, float clutter)
    {
        var rng = stage.Rng;
        for (var i = 0; i < large; i++)
        {
            var (kind, width, aspect) = rng.Pick(QuayLarge);
            // Put returns null when it places nothing, and then nothing is stacked. The chance is
            // drawn only for a crate or barrel that was placed; at clutter 0.5 it is 0.3 + 0.3 =
            // 0.6.
            if (stage.Put(surface, kind, width * rng.Range(0.9f, 1.1f), aspect) is { } thing
                && (kind == FishCrate || kind == Barrel) && rng.Chance(0.3 + (clutter * 0.6)))
            {
                var top = stage.SurfaceOn(thing, 0, 0.02f);
                var (onKind, onWidth, onAspect) = rng.Pick(OnTop);
                // The placed thing's width already includes its scale while Put expects a width
                // without it, hence the division. A barrel of 80 at scale 0.85 is 68 wide; 90% of
                // that is 61.2, and over a top scale of 0.85 it allows 72, so a fish box of 80 is
                // cut to 72.
                stage.Put(top, onKind, Math.Min(onWidth, thing.Width * 0.9f / stage.Surfaces[top].Scale), onAspect);
            }
        }

        Scatter(stage, surface, QuaySmall, small);
    }

    /// <summary>A boulder with a smaller rock lying against one side of it, as the tide leaves them.</summary>
    private static void RockCluster(Stage stage, int surface, float width)
    {
        if (stage.Put(surface, Rock, width, stage.Rng.Range(0.5f, 0.62f)) is not { } boulder)
        {
            return;
        }

        var scale = stage.Surfaces[surface].Scale;
        var small = width * stage.Rng.Range(0.4f, 0.55f);
        var side = stage.Rng.Chance(0.5) ? 1 : -1;
        // Sets the centres half of each rock apart plus 1, so they lie close without overlapping.
        // Only the small width still needs scaling: for width 200, scale 1.05 and a small rock of
        // 100, the offset is 105 + 52.5 + 1 = 158.5 to the chosen side.
        stage.Put(surface, Rock, small, stage.Rng.Range(0.55f, 0.75f), boulder.X + (side * ((boulder.Width / 2) + (small * scale / 2) + 1)), 0);
    }

    /// <summary>
    /// Makes count attempts, each with a random kind and a width varied by up to 12%. A failed Put
    /// is not retried, so fewer things may appear, and a count of zero adds nothing.
    /// </summary>
    private static void Scatter(Stage stage, int surface, IReadOnlyList<(ThingKind Kind, float Width, float Aspect)> kinds, int count)
    {
        var rng = stage.Rng;
        for (var i = 0; i < count; i++)
        {
            var (kind, width, aspect) = rng.Pick(kinds);
            stage.Put(surface, kind, width * rng.Range(0.88f, 1.12f), aspect);
        }
    }

    private static void Gulls(Stage stage, SKRect sky, int count)
    {
        for (var i = 0; i < count; i++)
        {
            // Gulls hang anywhere in the given rectangle instead of standing on a surface.
            stage.Hang(FlyingGull, sky, stage.Rng.Range(55, 85), 0.45f);
        }
    }
}
