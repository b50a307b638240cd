/*
 * Composes the undersea scenes and picks the backdrop that goes with them. Compose lays five rows
 * of sand, then adds the centrepiece, clusters, row fillers and swimmers in that order, because
 * later steps look at what already stands on the stage. The layout number selects both the place
 * and its palettes, while clutter raises the counts and shrinks the things. The finished scene
 * then has repeated barrel numbers replaced. PaintBackground finds the palette again through the
 * haze colour stored in the scene.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Ocean;

/// <summary>
/// Under the sea: a sandy bed that recedes in rows to a hazy horizon, with corals, rocks, wrecks or ruins standing on
/// it, creatures on the sand and on the larger things, and fish swimming at three depths of the water above. Each
/// arrangement is another place: a reef, a wreck, a kelp forest, a sunken temple.
/// </summary>
internal sealed class OceanTheme : Theme
{
    /// <summary>
    /// One shared instance stands for each kind. Varied, Crown and Relabelled recognise a thing by
    /// comparing its Kind with these, so a second instance of a kind would not match.
    /// </summary>
    private static readonly ThingKind BrainCoral = new BrainCoral();
    private static readonly ThingKind BranchCoral = new BranchCoral();
    private static readonly ThingKind SeaFan = new SeaFan();
    private static readonly ThingKind TubeSponge = new TubeSponge();
    private static readonly ThingKind BarrelSponge = new BarrelSponge();
    private static readonly ThingKind TableCoral = new TableCoral();
    private static readonly ThingKind Anemone = new Anemone();
    private static readonly ThingKind Starfish = new Starfish();
    private static readonly ThingKind SeaUrchin = new SeaUrchin();
    private static readonly ThingKind GiantClam = new GiantClam();
    private static readonly ThingKind ConchShell = new ConchShell();
    private static readonly ThingKind Scallop = new Scallop();
    private static readonly ThingKind Crab = new Crab();
    private static readonly ThingKind Octopus = new Octopus();
    private static readonly ThingKind SeaSlug = new SeaSlug();
    private static readonly ThingKind Kelp = new Kelp();
    private static readonly ThingKind SeaGrass = new SeaGrass();
    private static readonly ThingKind Rock = new Rock();
    private static readonly ThingKind Shipwreck = new Shipwreck();
    private static readonly ThingKind TreasureChest = new TreasureChest();
    private static readonly ThingKind Cannon = new Cannon();
    private static readonly ThingKind CargoBarrel = new CargoBarrel();
    private static readonly ThingKind Anchor = new Anchor();
    private static readonly ThingKind Amphora = new Amphora();
    private static readonly ThingKind MessageBottle = new MessageBottle();
    private static readonly ThingKind ShipWheel = new ShipWheel();
    private static readonly ThingKind DiverHelmet = new DiverHelmet();
    private static readonly ThingKind BrokenColumn = new BrokenColumn();
    private static readonly ThingKind ButterflyFish = new ButterflyFish();
    private static readonly ThingKind Angelfish = new Angelfish();
    private static readonly ThingKind FishSchool = new FishSchool();
    private static readonly ThingKind Pufferfish = new Pufferfish();
    private static readonly ThingKind Grouper = new Grouper();
    private static readonly ThingKind Stingray = new Stingray();
    private static readonly ThingKind SeaTurtle = new SeaTurtle();
    private static readonly ThingKind Seahorse = new Seahorse();
    private static readonly ThingKind Jellyfish = new Jellyfish();
    private static readonly ThingKind Bubbles = new Bubbles();

    /// <summary>
    /// Small animals for the front row and for the tops of larger things, with the width before
    /// scaling and the height as a share of it. Static fields are set in the order they are
    /// written, so this must stay below the kinds or it would hold nulls.
    /// </summary>
    private static readonly (ThingKind Kind, float Width, float Aspect)[] Creatures =
    [
        (Starfish, 64, 0.62f), (Scallop, 56, 0.85f), (ConchShell, 76, 0.62f), (Crab, 82, 0.62f), (SeaUrchin, 64, 0.72f), (SeaSlug, 66, 0.5f),
    ];

    /// <summary>
    /// Indexed by layout, so the order must follow OceanPlace and the length must match Layouts.
    /// The variants of one layout need different haze colours, as PaintBackground tells them apart
    /// by haze.
    /// </summary>
    private static readonly SeaPalette[][] Palettes =
    [
        [new(new(150, 226, 230), new(40, 150, 176), new(236, 218, 172), new(96, 190, 206)), new(new(170, 230, 214), new(46, 160, 160), new(240, 226, 186), new(110, 196, 190))],
        [new(new(120, 196, 210), new(24, 90, 120), new(200, 184, 146), new(66, 142, 166)), new(new(130, 200, 190), new(30, 96, 100), new(196, 186, 150), new(72, 148, 146))],
        [new(new(130, 200, 170), new(20, 76, 80), new(176, 164, 130), new(64, 136, 124)), new(new(150, 204, 160), new(30, 84, 70), new(184, 170, 126), new(80, 144, 116))],
        [new(new(110, 170, 220), new(16, 50, 100), new(190, 180, 160), new(52, 104, 160)), new(new(120, 160, 214), new(26, 44, 96), new(180, 170, 156), new(60, 96, 150))],
    ];

    public override string Name => "Ocean";

    public override SKColor IconBackground => new(70, 160, 200);

    public override ThingKind IconKind => ButterflyFish;

    public override int Layouts => 4;

    public override Scene Compose(Stage stage, int layout, float clutter)
    {
        var rng = stage.Rng;
        var place = (OceanPlace)layout;
        var sea = rng.Pick(Palettes[layout]);
        // Makes a sparse picture's things larger: the factor is 1.45 at clutter 0, 1 at 0.75 and
        // 0.85 at 1.
        var grow = 1.45f - (0.6f * clutter);
        // Rows run from the horizon to the front. The arguments are height, left, right, scale and
        // depth, so a thing in the first row is drawn at half its width and one in the fourth at
        // full width.
        var rows = new[]
        {
            stage.AddSurface(612, 60, 1440, 0.5f, 0.62f),
            stage.AddSurface(692, 60, 1440, 0.64f, 0.42f),
            stage.AddSurface(812, 60, 1440, 0.8f, 0.22f),
            stage.AddSurface(945, 60, 1440, 1f, 0.04f),
            stage.AddSurface(986, 80, 1420, 1.05f, 0),
        };
        // The centrepiece goes in while the rows are still empty. Choices here draw from the
        // stage's random generator, so an added or moved draw changes the picks that follow it for
        // a given seed.
        Centrepiece(stage, place, rows, clutter);
        for (var i = 0; i < 1 + (int)(clutter * 2.5f); i++)
        {
            // Clusters stand in the second or third row, which leaves sand in front for their
            // extra strip. Clutter 0 gives one, 0.5 two and 1 three.
            Cluster(stage, rows[rng.Chance(0.5) ? 1 : 2], rng.Pick(Groups(place)), grow);
        }

        var (large, small) = Pools(place);
        // One entry for each row, back to front: 4, 3, 4, 2, 0 at clutter 0 and 11, 9, 9, 8, 13 at
        // clutter 1. These are tries, not promises, as a Put that returns null is not repeated.
        int[] wanted = [4 + (int)(clutter * 7), 3 + (int)(clutter * 6), 4 + (int)(clutter * 5), 2 + (int)(clutter * 6), (int)(clutter * 13)];
        for (var row = 0; row < rows.Length; row++)
        {
            for (var i = 0; i < wanted[row]; i++)
            {
                // The chance of a large thing falls from 0.75 at clutter 0 to 0.25 at clutter 1.
                // The front row skips the draw and takes small creatures.
                var bigOne = row < 4 && rng.Chance(0.75 - (0.5 * clutter));
                // A kind may appear about once among the large picks and twice among the small
                // ones at clutter 0, rising to four and five at clutter 1.
                var (kind, width, aspect) = Varied(stage, bigOne ? large : row == 4 ? Creatures : small, (bigOne ? 1 : 2) + (int)(clutter * 3));
                if (stage.Put(rows[row], kind, width * grow * rng.Range(0.85f, 1.15f), aspect) is { } thing)
                {
                    Crown(stage, thing, clutter);
                }
            }
        }

        // Must follow the row filling, because Swim checks its spots against the things already
        // standing on surfaces.
        Swimmers(stage, place, clutter, grow);
        var time = rng.Pick(Enum.GetValues<TimeOfDay>());
        var scene = stage.Finish(this, layout, rng.NextUInt64(), new Light(rng.Chance(0.5), time), sea.Haze);
        return scene with { Things = Relabelled(scene.Things, rng) };
    }

    public override void PaintBackground(SKCanvas canvas, Scene scene, SeededRandom rng)
    {
        // First throws when no palette matches, so the haze given to Finish must come unchanged
        // from this layout's palettes.
        var sea = Palettes[scene.Layout].First(p => p.Haze == scene.Haze);
        SeaBackdrop.Paint(canvas, sea, (OceanPlace)scene.Layout, scene.Light, rng);
    }

    /// <summary>The one big thing each place is known by, standing in its middle rows.</summary>
    private static void Centrepiece(Stage stage, OceanPlace place, int[] rows, float clutter)
    {
        // The widths below are not multiplied by the clutter factor, so the centrepiece keeps its
        // size while the things around it shrink. The row's scale still applies: the wreck's 620
        // becomes 496 in a row of scale 0.8.
        var rng = stage.Rng;
        switch (place)
        {
            case OceanPlace.Reef:
                stage.Put(rows[2], BrainCoral, 300, 0.55f);
                if (stage.Put(rows[3], TableCoral, 300, 0.55f) is { } table)
                {
                    Carry(stage, stage.SurfaceOn(table, 0.04f, 0.12f), 1 + (int)(clutter * 3));
                }

                break;
            case OceanPlace.Wreck:
                if (stage.Put(rows[2], Shipwreck, 620, 0.5f, rng.Range(500, 1000)) is { } wreck)
                {
                    // The cargo and the creatures share this one deck surface. The cargo goes
                    // first, and creatures join it once clutter reaches a third.
                    var deck = stage.SurfaceOn(wreck, 0.38f, 0.14f);
                    stage.Put(deck, rng.Chance(0.5) ? CargoBarrel : TreasureChest, 110, 0.9f);
                    Carry(stage, deck, (int)(clutter * 3));
                }

                stage.Put(rows[3], TreasureChest, 190, 0.78f);
                break;
            case OceanPlace.Kelp:
                // Pairs a row with its number of stalks, thinning toward the viewer: 4, 3 and 2 at
                // clutter 0, and 7, 5 and 4 at clutter 1.
                foreach (var (row, count) in new[] { (0, 4 + (int)(clutter * 3)), (1, 3 + (int)(clutter * 2)), (2, 2 + (int)(clutter * 2)) })
                {
                    for (var i = 0; i < count; i++)
                    {
                        stage.Put(rows[row], Kelp, 130, rng.Range(3.6f, 4.4f));
                    }
                }

                stage.Put(rows[3], Rock, 320, 0.5f);
                break;
            case OceanPlace.Ruins:
                for (var i = 0; i < 3; i++)
                {
                    // Puts the columns in the second, third and again the second row, so they
                    // stand at two distances.
                    stage.Put(rows[1 + (i % 2)], BrokenColumn, 120, rng.Range(2.6f, 3.4f));
                }

                // Picks a spot to the left or the right, which leaves the stretch from 480 to 1020
                // open.
                stage.Put(rows[3], Amphora, 84, 1.5f, rng.Chance(0.5) ? rng.Range(240, 480) : rng.Range(1020, 1260));
                break;
        }
    }

    /// <summary>Things of each place: the large ones that fill its rows early on, the small ones that crowd it later.</summary>
    private static ((ThingKind, float, float)[] Large, (ThingKind, float, float)[] Small) Pools(OceanPlace place) => place switch
    {
        OceanPlace.Reef => (
            [(BrainCoral, 220, 0.55f), (BranchCoral, 170, 0.9f), (SeaFan, 190, 1f), (BarrelSponge, 100, 1f), (Anemone, 150, 0.85f), (TubeSponge, 110, 1.3f), (Rock, 200, 0.5f)],
            [(GiantClam, 100, 0.6f), (Anemone, 90, 0.85f), (TubeSponge, 70, 1.3f), (BranchCoral, 90, 0.9f), (SeaGrass, 70, 1.3f), (Starfish, 64, 0.62f), (Crab, 80, 0.62f), (SeaSlug, 64, 0.5f)]),
        OceanPlace.Wreck => (
            [(Cannon, 210, 0.6f), (Anchor, 150, 1.2f), (CargoBarrel, 100, 1.25f), (Rock, 220, 0.5f), (BarrelSponge, 90, 1f), (SeaFan, 160, 1f), (TreasureChest, 150, 0.78f)],
            [(Amphora, 62, 1.5f), (MessageBottle, 90, 0.36f), (ShipWheel, 100, 1f), (DiverHelmet, 84, 1f), (SeaGrass, 70, 1.3f), (Crab, 80, 0.62f), (Starfish, 64, 0.62f), (ConchShell, 76, 0.62f)]),
        OceanPlace.Kelp => (
            [(Kelp, 110, 3.6f), (Rock, 220, 0.55f), (Octopus, 150, 0.75f), (Anemone, 140, 0.85f), (Rock, 160, 0.6f)],
            [(SeaUrchin, 70, 0.72f), (Starfish, 64, 0.62f), (Crab, 84, 0.62f), (SeaGrass, 80, 1.4f), (Octopus, 90, 0.75f), (Scallop, 60, 0.85f), (SeaSlug, 64, 0.5f)]),
        _ => (
            [(BrokenColumn, 100, 2.8f), (Amphora, 90, 1.5f), (Rock, 200, 0.5f), (SeaFan, 170, 1f), (Octopus, 140, 0.75f), (TreasureChest, 140, 0.78f), (TubeSponge, 110, 1.3f)],
            [(Amphora, 60, 1.5f), (DiverHelmet, 80, 1f), (TubeSponge, 70, 1.3f), (ConchShell, 76, 0.62f), (SeaUrchin, 64, 0.72f), (Starfish, 64, 0.62f), (SeaGrass, 70, 1.3f)]),
    };

    /// <summary>Things found together in each place: a large one, a smaller one leaning on it and a little one at their feet.</summary>
    private static (ThingKind Kind, float Width, float Aspect)[][] Groups(OceanPlace place) => place switch
    {
        OceanPlace.Reef =>
        [
            [(BrainCoral, 190, 0.55f), (Anemone, 80, 0.85f), (Starfish, 56, 0.62f)],
            [(SeaFan, 160, 1f), (TubeSponge, 64, 1.3f), (GiantClam, 76, 0.6f)],
            [(BranchCoral, 150, 0.9f), (BarrelSponge, 70, 1f), (Crab, 66, 0.62f)],
        ],
        OceanPlace.Wreck =>
        [
            [(Cannon, 190, 0.6f), (CargoBarrel, 80, 1.25f), (DiverHelmet, 62, 1f)],
            [(TreasureChest, 130, 0.78f), (Amphora, 52, 1.5f), (MessageBottle, 70, 0.36f)],
            [(CargoBarrel, 90, 1.25f), (CargoBarrel, 80, 1.25f), (Crab, 66, 0.62f)],
        ],
        OceanPlace.Kelp =>
        [
            [(Rock, 210, 0.55f), (SeaUrchin, 56, 0.72f), (Octopus, 80, 0.75f)],
            [(Rock, 170, 0.6f), (Anemone, 90, 0.85f), (Starfish, 56, 0.62f)],
        ],
        _ =>
        [
            [(BrokenColumn, 90, 2.8f), (Amphora, 60, 1.5f), (ConchShell, 62, 0.62f)],
            [(TreasureChest, 120, 0.78f), (DiverHelmet, 64, 1f), (Octopus, 80, 0.75f)],
            [(Rock, 180, 0.5f), (Amphora, 56, 1.5f), (SeaUrchin, 54, 0.72f)],
        ],
    };

    /// <summary>
    /// Stands a group at one spot of a row: the large thing, the second close beside it, and the little one on a strip of
    /// sand just in front, where it hides the feet of the others as things do that lie close together.
    /// </summary>
    private static void Cluster(Stage stage, int row, (ThingKind Kind, float Width, float Aspect)[] group, float grow)
    {
        // Relies on a group having at least three entries in a fixed order: the large thing, the
        // one beside it and the one in front.
        var rng = stage.Rng;
        var on = stage.Surfaces[row];
        var (kind, width, aspect) = group[0];
        // The neighbours are placed from the large thing's position and width, so without it the
        // whole group is dropped.
        if (stage.Put(row, kind, width * grow, aspect, rng.Range(320, 1180)) is not { } big)
        {
            return;
        }

        var (besideKind, besideWidth, besideAspect) = group[1];
        var side = rng.Chance(0.5) ? 1 : -1;
        // X is a centre, so the distance is both half widths plus 2. With widths of 190 and 80, a
        // growth of 1 and a scale of 0.8, that is 76 + 32 + 2 = 110. The narrow gap passed to Put
        // lets the two stand that close.
        stage.Put(row, besideKind, besideWidth * grow, besideAspect, big.X + (side * ((big.Width / 2) + (besideWidth * grow * on.Scale / 2) + 2)), gap: 1);
        // The strip is 1.4 times as wide as the large thing and a touch nearer than its row. From
        // the row at 812 with scale 0.8 it lies at 839.2, still well behind the next row at 945.
        // Depth is held at 0 or above.
        var strip = stage.AddSurface(on.Y + (34 * on.Scale), big.X - (big.Width * 0.7f), big.X + (big.Width * 0.7f), on.Scale * 1.04f, Math.Max(0, on.Depth - 0.03f));
        var (frontKind, frontWidth, frontAspect) = group[2];
        stage.Put(strip, frontKind, frontWidth * grow, frontAspect);
    }

    /// <summary>A kind from the pool, passing over those the scene already holds as many of as it may, so a picture mixes its kinds.</summary>
    private static (ThingKind Kind, float Width, float Aspect) Varied(Stage stage, IReadOnlyList<(ThingKind Kind, float Width, float Aspect)> pool, int most)
    {
        var pick = stage.Rng.Pick(pool);
        // Redraws at most six times and then keeps the last pick even if its kind is over the
        // limit. The limit is thus a strong leaning and the loop ends even when the whole pool is
        // used up. The count covers the whole stage, centrepiece and clusters included.
        for (var i = 0; i < 6 && stage.Things.Count(t => t.Kind == pick.Kind) >= most; i++)
        {
            pick = stage.Rng.Pick(pool);
        }

        return pick;
    }

    /// <summary>Later on, a rock or a table coral carries a creature or two on its top.</summary>
    private static void Crown(Stage stage, Thing thing, float clutter)
    {
        // Below a clutter of 0.3 this returns before drawing a random number; from there on,
        // clutter itself is the chance.
        if (clutter < 0.3f || !stage.Rng.Chance(clutter))
        {
            return;
        }

        // The width is the one after scaling, so far rocks tend to stay bare: a rock of 200 in the
        // back row at clutter 0.5 comes to at most 200 * 1.15 * 1.15 * 0.5, about 132.
        if (thing.Kind == Rock && thing.Width > 140)
        {
            Carry(stage, stage.SurfaceOn(thing, 0.16f, 0.3f), 1);
        }
        else if (thing.Kind == TableCoral)
        {
            Carry(stage, stage.SurfaceOn(thing, 0.04f, 0.12f), 2);
        }
    }

    /// <summary>
    /// Puts up to count random creatures on a surface, a tenth narrower than on the sand. Kinds may
    /// repeat, a creature that Put turns down is skipped, and a count of 0 leaves the surface bare.
    /// </summary>
    private static void Carry(Stage stage, int surface, int count)
    {
        for (var i = 0; i < count; i++)
        {
            var (kind, width, aspect) = stage.Rng.Pick(Creatures);
            stage.Put(surface, kind, width * 0.9f, aspect);
        }
    }

    /// <summary>Fish and other swimmers in three layers of water: far and pale behind the back rows, among the middle rows, and in front.</summary>
    private static void Swimmers(Stage stage, OceanPlace place, float clutter, float grow)
    {
        var rng = stage.Rng;
        (ThingKind Kind, float Width, float Aspect)[] pool = place switch
        {
            OceanPlace.Reef => [(ButterflyFish, 100, 0.75f), (Angelfish, 100, 1f), (FishSchool, 180, 0.6f), (Pufferfish, 100, 0.8f), (SeaTurtle, 250, 0.6f), (Grouper, 190, 0.6f), (Seahorse, 56, 1.7f)],
            OceanPlace.Wreck => [(Grouper, 220, 0.6f), (FishSchool, 190, 0.6f), (Stingray, 220, 0.55f), (ButterflyFish, 90, 0.75f), (Jellyfish, 90, 1.5f), (Pufferfish, 90, 0.8f)],
            OceanPlace.Kelp => [(FishSchool, 200, 0.6f), (SeaTurtle, 240, 0.6f), (Jellyfish, 100, 1.5f), (Seahorse, 60, 1.7f), (Grouper, 200, 0.6f), (Pufferfish, 90, 0.8f)],
            _ => [(Stingray, 230, 0.55f), (Jellyfish, 100, 1.5f), (Angelfish, 100, 1f), (FishSchool, 190, 0.6f), (Grouper, 200, 0.6f), (SeaTurtle, 230, 0.6f)],
        };
        // Orders 605 and 805 lie just below the row heights 612 and 812, which sets those layers
        // behind the first and third rows, and 2000 is beyond the frontmost row. Counts go from 1,
        // 2 and 3 at clutter 0 to 9, 7 and 6 at clutter 1. The near layer also reaches lower with
        // clutter, from 640 down to 880.
        var layers = new[]
        {
            (Area: new SKRect(70, 100, 1430, 600), Order: 605f, Depth: 0.6f, Scale: 0.5f, Count: 1 + (int)(clutter * 8)),
            (Area: new SKRect(70, 90, 1430, 780), Order: 805f, Depth: 0.3f, Scale: 0.72f, Count: 2 + (int)(clutter * 5)),
            (Area: new SKRect(70, 70, 1430, 640 + (clutter * 240)), Order: 2000f, Depth: 0f, Scale: 1f, Count: 3 + (int)(clutter * 3)),
        };
        foreach (var layer in layers)
        {
            for (var i = 0; i < layer.Count; i++)
            {
                var (kind, width, aspect) = Varied(stage, pool, 1 + (int)(clutter * 3));
                // The layer's scale is applied here because a swimmer has no row to take one from:
                // a grouper of 190 at clutter 0.5 is about 109 wide in the far layer, before the
                // random 15 percent either way.
                Swim(stage, kind, layer.Area, width * grow * layer.Scale * rng.Range(0.85f, 1.15f), aspect, layer.Order, layer.Depth);
            }
        }

        for (var i = 0; i < 1 + (int)(clutter * 3); i++)
        {
            // Bubbles share the middle layer but keep their own small sizes, free of growth and
            // layer scale, and they skip the limit on repeats.
            Swim(stage, Bubbles, layers[1].Area, rng.Range(34, 48), rng.Range(2.2f, 2.8f), layers[1].Order, layers[1].Depth);
        }
    }

    /// <summary>
    /// Hangs a swimmer in open water somewhere in the area where it hides little of the things on the sea bed and they
    /// hide little of it; it swims past a coral's tip, never through a barrel.
    /// </summary>
    private static void Swim(Stage stage, ThingKind kind, SKRect area, float width, float aspect, float order, float depth)
    {
        var rng = stage.Rng;
        var height = width * aspect;
        // A swimmer larger than its area is left out, since the ranges for its left and top would
        // otherwise run backwards.
        if (width > area.Width || height > area.Height)
        {
            return;
        }

        // Takes just the things that stand on a surface, so swimmers are not tested against one
        // another here and may overlap. The list is built once because it does not change between
        // attempts.
        var grounded = stage.Things.Where(t => t.Surface >= 0).Select(t => t.Bounds).ToList();
        // Gives up quietly after 30 spots, so a crowded scene may end with fewer swimmers than its
        // layers ask for.
        for (var attempt = 0; attempt < 30; attempt++)
        {
            var left = rng.Range(area.Left, area.Right - width);
            var top = rng.Range(area.Top, area.Bottom - height);
            var box = new SKRect(left, top, left + width, top + height);
            // Measures the overlap against the smaller of the two boxes, so neither side loses
            // much. A fish of 100 by 75 beside a coral of 200 by 110 may share up to 0.08 * 7500 =
            // 600 square units. With nothing on the sea bed the first spot passes.
            if (grounded.All(b => Shared(box, b) <= 0.08f * Math.Min(box.Width * box.Height, b.Width * b.Height)))
            {
                // Hands over the tested box with half a unit added on each side, which holds the
                // swimmer to the spot just checked.
                stage.Hang(kind, SKRect.Inflate(box, 0.5f, 0.5f), width, aspect, order, depth);
                return;
            }
        }
    }

    /// <summary>
    /// Gives the area two boxes have in common, and 0 when they lie apart. Two boxes of 100 by 75,
    /// one shifted 80 to the right, share 20 * 75 = 1500.
    /// </summary>
    private static float Shared(SKRect a, SKRect b)
    {
        var both = SKRect.Intersect(a, b);
        return both.IsEmpty ? 0 : both.Width * both.Height;
    }

    /// <summary>Stencils every barrel of the scene with a lot number of its own, as a ship's manifest would.</summary>
    private static List<Thing?> Relabelled(IReadOnlyList<Thing?> things, SeededRandom rng)
    {
        // Relies on the barrel kind declaring a number range, and on that range holding at least
        // as many numbers as the scene has barrels, because a repeat needs a free one to pick.
        var numbers = CargoBarrel.Numbers!;
        var used = new HashSet<int>();
        var relabelled = new List<Thing?>(things.Count);
        foreach (var thing in things)
        {
            // Add returns false for a number already taken, so the first barrel keeps its own and
            // a later one with the same number is changed.
            if (thing is { } barrel && barrel.Kind == CargoBarrel && !used.Add(barrel.Look.Number))
            {
                var free = Enumerable.Range(numbers.Min, numbers.Max - numbers.Min + 1).Where(n => !used.Contains(n)).ToList();
                var number = rng.Pick(free);
                // Records the new number so that later barrels see it. With 12, 12 and 15, the
                // second may be given 15; the third then counts as a repeat and gets another.
                used.Add(number);
                relabelled.Add(barrel with { Look = barrel.Look with { Number = number } });
            }
            else
            {
                // Other things, null entries and barrels with a number of their own go through
                // unchanged, so the list keeps its length and order.
                relabelled.Add(thing);
            }
        }

        return relabelled;
    }
}
