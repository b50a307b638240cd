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
        (Kinds.Lantern, 48, 1.5f), (Kinds.Mug, 44, 1.0f), (Kinds.Kettle, 60, 0.9f), (Kinds.CookingPot, 64, 0.72f), (Kinds.Bucket, 52, 1.0f),
    ];

    /// <summary>Small things found on the ground about the camp, the commoner ones listed more than once.</summary>
    protected static readonly (ThingKind Kind, float Width, float Aspect)[] Finds =
    [
        (Kinds.Mushroom, 66, 0.9f), (Kinds.Wildflowers, 70, 1.0f), (Kinds.Fern, 100, 0.8f), (Kinds.Robin, 56, 0.9f), (Kinds.Squirrel, 66, 1.0f),
        (Kinds.Lantern, 56, 1.5f), (Kinds.Kettle, 66, 0.9f), (Kinds.Bucket, 62, 1.0f), (Kinds.WaterJug, 62, 1.1f), (Kinds.Mushroom, 60, 0.9f),
        (Kinds.Wildflowers, 66, 1.0f), (Kinds.CookingPot, 70, 0.72f), (Kinds.Mug, 50, 1.0f), (Kinds.Robin, 52, 0.9f), (Kinds.Fern, 90, 0.8f),
    ];

    /// <summary>Camping gear and furniture of middling size.</summary>
    protected static readonly (ThingKind Kind, float Width, float Aspect)[] Gear =
    [
        (Kinds.Backpack, 84, 1.3f), (Kinds.CoolBox, 104, 0.62f), (Kinds.FoldingChair, 100, 1.1f), (Kinds.Backpack, 78, 1.3f), (Kinds.FoldingChair, 96, 1.1f),
        (Kinds.Boulder, 120, 0.5f), (Kinds.TreeStump, 96, 0.6f), (Kinds.Signpost, 96, 1.5f),
    ];

    /// <summary>Big things at the viewer's feet that frame the picture and give it a near ground.</summary>
    protected static readonly (ThingKind Kind, float Width, float Aspect)[] Foreground =
    [
        (Kinds.Fern, 170, 0.8f), (Kinds.Boulder, 190, 0.5f), (Kinds.TreeStump, 130, 0.6f), (Kinds.Backpack, 100, 1.3f), (Kinds.FoldingChair, 120, 1.1f),
    ];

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
    protected static void Scatter(Stage stage, int surface, IReadOnlyList<(ThingKind Kind, float Width, float Aspect)> kinds, int count)
    {
        for (var i = 0; i < count; i++)
        {
            var (kind, width, aspect) = stage.Rng.Pick(kinds);
            Place(stage, surface, kind, width * stage.Rng.Range(0.9f, 1.1f), aspect);
        }
    }

    /// <summary>
    /// Stands a thing on a row where it hides no more than a corner of what stands on the other rows, nor is hidden by
    /// them, so every thing stays in view; at <paramref name="x"/> when given. Null when there is no such place.
    /// </summary>
    protected static Thing? Place(Stage stage, int surface, ThingKind kind, float width, float aspect, float? x = null)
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
            if (stage.Things.All(t => t.Surface == surface || t.Surface < 0 || Overlap(t.Bounds, box) < 0.15f) && stage.Put(surface, kind, width, aspect, centre) is { } thing)
            {
                return thing;
            }
        }

        return null;
    }

    /// <summary>Small things set on a carrier's top: a table, a stump, a log, a cool box.</summary>
    protected static void Dress(Stage stage, Thing? carrier, float fromTop, float inset, int count, IReadOnlyList<(ThingKind Kind, float Width, float Aspect)> kinds)
    {
        if (carrier is null || count <= 0)
        {
            return;
        }

        var top = stage.SurfaceOn(carrier, fromTop, inset);
        Scatter(stage, top, kinds, count);
    }

    /// <summary>A campfire with a log bench beside it and perhaps a stump, things set on them as clutter rises.</summary>
    protected static void FireCircle(Stage stage, int surface, float clutter)
    {
        Place(stage, surface, Kinds.Campfire, 140, 1.0f);
        var bench = Place(stage, surface, Kinds.LogBench, 230, 0.42f);
        Dress(stage, bench, 0.3f, 0.12f, (int)(clutter * 3.5f), [(Kinds.Mug, 44, 1.0f), (Kinds.Robin, 48, 0.9f), (Kinds.Lantern, 48, 1.5f)]);
        if (clutter > 0.25f)
        {
            var stump = Place(stage, surface, Kinds.TreeStump, 96, 0.6f);
            Dress(stage, stump, 0.08f, 0.14f, 1, TableTop);
        }
    }

    /// <summary>How much of the smaller of two boxes the other covers, from 0 to 1.</summary>
    private static float Overlap(SKRect a, SKRect b)
    {
        var both = SKRect.Intersect(a, b);
        return both.IsEmpty ? 0 : both.Width * both.Height / Math.Min(a.Width * a.Height, b.Width * b.Height);
    }

    /// <summary>Clouds drifting over, big ones on the first pictures; geese flying and now and then a kite, more on busier pictures.</summary>
    protected static void Flight(Stage stage, float skyBottom, float clutter, bool kites = false)
    {
        var sky = new SKRect(Left, 60, Right, skyBottom);
        for (var i = 0; i < (clutter < 0.5f ? 2 : 1); i++)
        {
            stage.Hang(Kinds.Cloud, sky, stage.Rng.Range(200, 300) * (1.2f - (0.4f * clutter)), 0.42f);
        }

        for (var i = 0; kites && i < 1 + (int)(clutter * 1.5f); i++)
        {
            stage.Hang(Kinds.Kite, sky, stage.Rng.Range(90, 120), 1.1f);
        }

        for (var i = 0; i < 2 + (int)(clutter * 3); i++)
        {
            stage.Hang(Kinds.Goose, sky, stage.Rng.Range(80, 100) * (1.3f - (0.3f * clutter)), 0.5f);
        }
    }

    /// <summary>Butterflies over the grass of a band, drawn at that band's depth.</summary>
    protected static void Flutter(Stage stage, SKRect band, float clutter)
    {
        for (var i = 0; i < (int)(clutter * 4); i++)
        {
            stage.Hang(Kinds.Butterfly, band, stage.Rng.Range(44, 56), 0.8f, band.Bottom + 1);
        }
    }

    /// <summary>
    /// The gear, finds and wildlife scattered over the grass from <paramref name="top"/> to the viewer's feet, on rows a
    /// short step apart that shrink and pale with distance, many more of them as clutter rises.
    /// </summary>
    protected static void Bustle(Stage stage, float clutter, float top)
    {
        var rows = new List<int>();
        for (var y = top; y <= Front; y += 34)
        {
            var far = (Front - y) / Front;
            rows.Add(Row(stage, y, 1.08f - ((Front - y) * 0.0013f), Math.Min(0.4f, far * 0.6f)));
        }

        var nearest = rows[^1];
        foreach (var side in new[] { 0.15f, 0.85f })
        {
            var (kind, width, aspect) = stage.Rng.Pick(Foreground);
            Place(stage, nearest, kind, width * stage.Rng.Range(0.9f, 1.1f), aspect, Left + ((Right - Left) * (side + stage.Rng.Range(-0.08f, 0.08f))));
        }

        for (var i = 0; i < 4 + (int)(clutter * 6); i++)
        {
            var (kind, width, aspect) = stage.Rng.Pick(Gear);
            var thing = Place(stage, stage.Rng.Pick(rows), kind, width * stage.Rng.Range(0.9f, 1.1f), aspect);
            if (thing is not null && (kind == Kinds.TreeStump || kind == Kinds.CoolBox) && stage.Rng.Chance(clutter))
            {
                Dress(stage, thing, kind == Kinds.TreeStump ? 0.08f : 0.14f, 0.14f, 1, TableTop);
            }
        }

        for (var i = 0; i < 5 + (int)(clutter * 56); i++)
        {
            var (kind, width, aspect) = stage.Rng.Pick(Finds);
            Place(stage, stage.Rng.Pick(rows), kind, width * stage.Rng.Range(0.9f, 1.1f), aspect);
        }
    }
}
