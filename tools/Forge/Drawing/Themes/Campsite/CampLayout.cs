using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Campsite;

/// <summary>
/// One arrangement of the campsite: where its ground rows, water and landmarks lie, what it puts on them, and its
/// backdrop. The shared helpers fill rows with gear, small finds and wildlife, more of them the higher the clutter.
/// </summary>
internal abstract class CampLayout
{
    /// <summary>Left and right end of every ground row, well inside the picture so changes keep off its edge.</summary>
    protected const float Left = 90;

    protected const float Right = Scene.Width - 90;

    /// <summary>The base line of the nearest row, at the viewer's feet.</summary>
    protected const float Front = 968;

    /// <summary>Things a table top, a stump or a cool box may carry.</summary>
    protected static readonly (ThingKind Kind, float Width, float Aspect)[] TableTop =
    [
        (Kinds.Lantern, 34, 1.5f), (Kinds.Mug, 30, 1.0f), (Kinds.Kettle, 42, 0.9f), (Kinds.CookingPot, 46, 0.72f), (Kinds.Mug, 28, 1.0f),
    ];

    /// <summary>What stands about the fire: pans, a kettle, mugs, a lantern and firewood.</summary>
    private static readonly (ThingKind Kind, float Width, float Aspect)[] Cooking =
    [
        (Kinds.CookingPot, 48, 0.72f), (Kinds.Kettle, 44, 0.9f), (Kinds.Mug, 30, 1.0f), (Kinds.Mug, 28, 1.0f), (Kinds.WaterJug, 44, 1.1f),
        (Kinds.Lantern, 36, 1.5f), (Kinds.WoodPile, 120, 0.62f),
    ];

    /// <summary>What lies about a tent's door: packs, chairs, a lantern, a cool box.</summary>
    private static readonly (ThingKind Kind, float Width, float Aspect)[] Pitch =
    [
        (Kinds.Backpack, 68, 1.3f), (Kinds.FoldingChair, 92, 1.1f), (Kinds.Lantern, 36, 1.5f), (Kinds.Backpack, 62, 1.3f), (Kinds.CoolBox, 94, 0.62f),
    ];

    /// <summary>What is left on the shore by the boat: rods, buckets, a water carrier.</summary>
    protected static readonly (ThingKind Kind, float Width, float Aspect)[] Angling =
    [
        (Kinds.FishingRod, 100, 1.3f), (Kinds.Bucket, 40, 1.0f), (Kinds.WaterJug, 44, 1.1f), (Kinds.FishingRod, 90, 1.3f), (Kinds.CoolBox, 90, 0.62f),
    ];

    /// <summary>Small wild things in the grass, the commoner ones listed more than once.</summary>
    private static readonly (ThingKind Kind, float Width, float Aspect)[] Finds =
    [
        (Kinds.Mushroom, 22, 0.9f), (Kinds.Wildflowers, 50, 1.0f), (Kinds.Fern, 90, 0.8f), (Kinds.Robin, 20, 0.9f), (Kinds.Squirrel, 32, 1.0f),
        (Kinds.Wildflowers, 46, 1.0f), (Kinds.Mushroom, 20, 0.9f), (Kinds.Fern, 80, 0.8f), (Kinds.Wildflowers, 54, 1.0f),
    ];

    /// <summary>Bigger things that stand alone on the grass.</summary>
    private static readonly (ThingKind Kind, float Width, float Aspect)[] Landmarks =
    [
        (Kinds.Boulder, 120, 0.5f), (Kinds.TreeStump, 96, 0.6f), (Kinds.Signpost, 96, 1.5f), (Kinds.Boulder, 100, 0.5f),
    ];

    /// <summary>Big things at the viewer's feet that frame the picture and give it a near ground.</summary>
    private static readonly (ThingKind Kind, float Width, float Aspect)[] Foreground =
    [
        (Kinds.Fern, 170, 0.8f), (Kinds.Boulder, 190, 0.5f), (Kinds.TreeStump, 130, 0.6f), (Kinds.Fern, 150, 0.8f),
    ];

    /// <summary>The path across its grass, or null when it has none.</summary>
    protected virtual Trail? Path => null;

    /// <summary>The green of its grass.</summary>
    protected abstract SKColor Grass { get; }

    /// <summary>This picture's grass: the arrangement's green, lusher or drier with the season, in the time of day's light.</summary>
    protected SKColor GrassOf(SeededRandom rng, TimeOfDay time) =>
        SkyPainter.InLight(Ink.Mix(Grass, rng.Chance(0.5) ? new SKColor(176, 164, 84) : new SKColor(60, 130, 70), rng.Range(0, 0.35f)), time);

    /// <summary>Places the arrangement's things on the stage.</summary>
    public abstract void Compose(Stage stage, float clutter);

    /// <summary>Paints its sky, far country, water and ground.</summary>
    public abstract void Paint(SKCanvas canvas, Scene scene, SeededRandom rng);

    /// <summary>A ground row at base line <paramref name="y"/>, things on it drawn at <paramref name="scale"/>.</summary>
    protected static int Row(Stage stage, float y, float scale, float depth) => stage.AddSurface(y, Left, Right, scale, depth);

    /// <summary>Up to <paramref name="count"/> things of the kinds given, each where it fits on the row.</summary>
    protected void Scatter(Stage stage, int surface, IReadOnlyList<(ThingKind Kind, float Width, float Aspect)> kinds, int count)
    {
        for (var i = 0; i < count; i++)
        {
            var (kind, width, aspect) = stage.Rng.Pick(kinds);
            Place(stage, surface, kind, width * stage.Rng.Range(0.9f, 1.1f), aspect);
        }
    }

    /// <summary>
    /// Stands a thing on a row, off the path, where it hides no more than a corner of what stands on the other rows,
    /// nor is hidden by them, so every thing stays in view; at <paramref name="x"/> when given. Null when there is no such place.
    /// </summary>
    protected Thing? Place(Stage stage, int surface, ThingKind kind, float width, float aspect, float? x = null)
    {
        var on = stage.Surfaces[surface];
        var w = width * on.Scale;
        if (w >= on.Right - on.Left)
        {
            return null;
        }

        for (var attempt = 0; attempt < (x is null ? 30 : 1); attempt++)
        {
            var centre = x ?? stage.Rng.Range(on.Left + (w / 2), on.Right - (w / 2));
            var box = new SKRect(centre - (w / 2), on.Y - (w * aspect), centre + (w / 2), on.Y);
            if (!(Path?.Under(box) ?? false)
                && stage.Things.All(t => t.Surface == surface || t.Surface < 0 || Overlap(t.Bounds, box) < 0.15f)
                && stage.Put(surface, kind, width, aspect, centre) is { } thing)
            {
                return thing;
            }
        }

        return null;
    }

    /// <summary>Stands a thing on a row within <paramref name="spread"/> either side of <paramref name="centre"/>, where it fits.</summary>
    protected Thing? Near(Stage stage, int surface, ThingKind kind, float width, float aspect, float centre, float spread)
    {
        var on = stage.Surfaces[surface];
        var half = width * on.Scale / 2;
        for (var attempt = 0; attempt < 16; attempt++)
        {
            var x = Math.Clamp(centre + stage.Rng.Range(-spread, spread), on.Left + half, on.Right - half);
            if (Place(stage, surface, kind, width, aspect, x) is { } thing)
            {
                return thing;
            }
        }

        return null;
    }

    /// <summary>Small things set on a carrier's top: a table, a stump, a log, a cool box.</summary>
    protected void Dress(Stage stage, Thing? carrier, float fromTop, float inset, int count, IReadOnlyList<(ThingKind Kind, float Width, float Aspect)> kinds)
    {
        if (carrier is null || count <= 0)
        {
            return;
        }

        var top = stage.SurfaceOn(carrier, fromTop, inset);
        Scatter(stage, top, kinds, count);
    }

    /// <summary>A campfire with a log bench drawn up beside it and perhaps a stump, things set on them as clutter rises.</summary>
    protected void FireCircle(Stage stage, int surface, float clutter)
    {
        if (Place(stage, surface, Kinds.Campfire, 140, 1.0f) is not { } fire)
        {
            return;
        }

        var side = stage.Rng.Chance(0.5) ? 1 : -1;
        var bench = Near(stage, surface, Kinds.LogBench, 230, 0.42f, fire.X + (side * 220), 50);
        Dress(stage, bench, 0.3f, 0.12f, (int)(clutter * 3.5f), [(Kinds.Mug, 30, 1.0f), (Kinds.Robin, 20, 0.9f), (Kinds.Lantern, 36, 1.5f)]);
        if (clutter > 0.25f)
        {
            var stump = Near(stage, surface, Kinds.TreeStump, 90, 0.6f, fire.X - (side * 170), 60);
            Dress(stage, stump, 0.08f, 0.14f, 1, TableTop);
        }
    }

    /// <summary>A neighbour's pitch further back: a small tent with its own fire before it.</summary>
    private void OtherCamp(Stage stage, int surface, float clutter)
    {
        var kind = stage.Rng.Chance(0.6) ? Kinds.DomeTent : Kinds.RidgeTent;
        if (Place(stage, surface, kind, 250, kind == Kinds.DomeTent ? 0.62f : 0.66f) is not { } tent)
        {
            return;
        }

        var side = stage.Rng.Chance(0.5) ? 1 : -1;
        Near(stage, surface, Kinds.Campfire, 120, 1.0f, tent.X + (side * tent.Width * 0.9f), 40);
        if (clutter > 0.6f)
        {
            Near(stage, surface, Kinds.FoldingChair, 90, 1.1f, tent.X + (side * tent.Width * 1.5f), 40);
        }
    }

    /// <summary>A patch of one wild thing: a fairy ring of mushrooms, a bank of ferns, a drift of flowers.</summary>
    private void Clump(Stage stage, int surface, float clutter)
    {
        var (kind, width, aspect) = stage.Rng.Pick(Finds);
        if (kind == Kinds.Robin || kind == Kinds.Squirrel || Place(stage, surface, kind, width, aspect) is not { } first)
        {
            return;
        }

        Gather(stage, surface, first.X, width * 2.5f, [(kind, width, aspect)], 2 + (int)(clutter * 3));
    }

    /// <summary>
    /// Pans, a kettle, mugs and firewood about every fire; packs, chairs and lanterns by the door of every tent; more
    /// of them as clutter rises.
    /// </summary>
    private void Camps(Stage stage, float clutter)
    {
        var fires = stage.Things.Where(t => t.Kind == Kinds.Campfire).ToList();
        var tents = stage.Things.Where(t => t.Kind == Kinds.DomeTent || t.Kind == Kinds.RidgeTent || t.Kind == Kinds.BellTent).ToList();
        foreach (var fire in fires)
        {
            Gather(stage, fire.Surface, fire.X, 280, Cooking, 3 + (int)(clutter * 9));
        }

        foreach (var tent in tents)
        {
            Gather(stage, tent.Surface, tent.X, tent.Width * 0.75f, Pitch, 1 + (int)(clutter * 5));
        }
    }

    /// <summary>
    /// Up to <paramref name="count"/> things of the kinds given about <paramref name="centre"/>, on the row given or
    /// one of the two rows just in front of it, so they make a group round it.
    /// </summary>
    protected void Gather(Stage stage, int surface, float centre, float spread, IReadOnlyList<(ThingKind Kind, float Width, float Aspect)> kinds, int count)
    {
        var y = stage.Surfaces[surface].Y;
        var rows = Enumerable.Range(0, stage.Surfaces.Count)
            .Where(i => stage.Surfaces[i].Owner < 0 && stage.Surfaces[i].Y >= y && stage.Surfaces[i].Y <= y + 110)
            .ToList();
        for (var i = 0; i < count; i++)
        {
            var (kind, width, aspect) = stage.Rng.Pick(kinds);
            Near(stage, stage.Rng.Pick(rows), kind, width * stage.Rng.Range(0.9f, 1.1f), aspect, centre, spread);
        }
    }

    /// <summary>How much of the smaller of two boxes the other covers, from 0 to 1.</summary>
    private static float Overlap(SKRect a, SKRect b)
    {
        var both = SKRect.Intersect(a, b);
        return both.IsEmpty ? 0 : both.Width * both.Height / Math.Min(a.Width * a.Height, b.Width * b.Height);
    }

    /// <summary>Clouds drifting over, big ones on the first pictures; skeins of geese flying and now and then a kite, more on busier pictures.</summary>
    protected static void Flight(Stage stage, float skyBottom, float clutter, bool kites = false)
    {
        var sky = new SKRect(Left, 60, Right, skyBottom);
        for (var i = 0; i < (clutter < 0.5f ? 2 : 1); i++)
        {
            stage.Hang(Kinds.Cloud, sky, stage.Rng.Range(200, 300) * (1.2f - (0.4f * clutter)), 0.42f);
        }

        for (var i = 0; kites && i < 1 + (int)(clutter * 1.5f); i++)
        {
            stage.Hang(Kinds.Kite, sky, stage.Rng.Range(80, 100), 1.1f);
        }

        for (var flock = 0; flock < 1 + (int)(clutter * 2.5f); flock++)
        {
            var x = stage.Rng.Range(sky.Left, sky.Right - 340);
            var y = stage.Rng.Range(sky.Top, sky.Bottom - 150);
            var span = new SKRect(x, y, x + 340, y + 150);
            for (var i = 0; i < stage.Rng.Between(3, 6); i++)
            {
                stage.Hang(Kinds.Goose, span, stage.Rng.Range(34, 42), 0.5f, gap: 4);
            }
        }
    }

    /// <summary>
    /// The wild things and landmarks over the grass from <paramref name="top"/> to the viewer's feet, on rows a short
    /// step apart that shrink and pale with distance, many more of them as clutter rises; now and then a butterfly
    /// resting on a clump of flowers.
    /// </summary>
    protected void Bustle(Stage stage, float clutter, float top)
    {
        var rows = new List<int>();
        for (var y = top; y <= Front; y += 34)
        {
            var far = (Front - y) / Front;
            rows.Add(Row(stage, y, 1.08f - ((Front - y) * 0.0013f), Math.Min(0.4f, far * 0.6f)));
        }

        var nearest = rows[^1];
        foreach (var side in new[] { 0.12f, 0.88f })
        {
            var (kind, width, aspect) = stage.Rng.Pick(Foreground);
            Place(stage, nearest, kind, width * stage.Rng.Range(0.9f, 1.1f), aspect, Left + ((Right - Left) * (side + stage.Rng.Range(-0.06f, 0.06f))));
        }

        for (var i = 0; i < (int)(clutter * 2.4f); i++)
        {
            OtherCamp(stage, rows[stage.Rng.Between(0, rows.Count / 2)], clutter);
        }

        Camps(stage, clutter);
        for (var i = 0; i < 1 + (int)(clutter * 9); i++)
        {
            Clump(stage, stage.Rng.Pick(rows), clutter);
        }

        for (var i = 0; i < 2 + (int)(clutter * 3); i++)
        {
            var (kind, width, aspect) = stage.Rng.Pick(Landmarks);
            var thing = Place(stage, stage.Rng.Pick(rows), kind, width * stage.Rng.Range(0.9f, 1.1f), aspect);
            if (thing is not null && stage.Rng.Chance(clutter))
            {
                Gather(stage, thing.Surface, thing.X, thing.Width, Finds, 1 + (int)(clutter * 2));
            }
        }

        for (var i = 0; i < 8 + (int)(clutter * 70); i++)
        {
            var (kind, width, aspect) = stage.Rng.Pick(Finds);
            var thing = Place(stage, stage.Rng.Pick(rows), kind, width * stage.Rng.Range(0.9f, 1.1f), aspect);
            if (thing is not null && kind == Kinds.Wildflowers && stage.Rng.Chance(0.15f + (clutter * 0.35f)))
            {
                Dress(stage, thing, 0.1f, 0.3f, 1, [(Kinds.Butterfly, 18, 0.8f)]);
            }
        }
    }
}
