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

    /// <summary>Things a table top, a stump or a cool box may carry.</summary>
    protected static readonly (ThingKind Kind, float Width, float Aspect)[] TableTop =
    [
        (Kinds.Lantern, 48, 1.5f), (Kinds.Mug, 44, 1.0f), (Kinds.Kettle, 60, 0.9f), (Kinds.CookingPot, 64, 0.72f), (Kinds.Bucket, 52, 1.0f),
    ];

    /// <summary>Small things found on the ground about the camp.</summary>
    protected static readonly (ThingKind Kind, float Width, float Aspect)[] Finds =
    [
        (Kinds.Mushroom, 54, 1.0f), (Kinds.Wildflowers, 64, 1.0f), (Kinds.Fern, 96, 0.8f), (Kinds.Robin, 48, 0.9f), (Kinds.Squirrel, 60, 1.0f),
        (Kinds.Lantern, 50, 1.5f), (Kinds.Kettle, 60, 0.9f), (Kinds.Bucket, 56, 1.0f), (Kinds.WaterJug, 58, 1.1f), (Kinds.Mushroom, 50, 1.0f),
        (Kinds.Wildflowers, 60, 1.0f),
    ];

    /// <summary>Camping gear of middling size.</summary>
    protected static readonly (ThingKind Kind, float Width, float Aspect)[] Gear =
    [
        (Kinds.Backpack, 80, 1.3f), (Kinds.CoolBox, 100, 0.62f), (Kinds.FoldingChair, 96, 1.1f), (Kinds.WaterJug, 60, 1.1f), (Kinds.Fern, 110, 0.8f),
    ];

    /// <summary>What the arrangement is, for the authors.</summary>
    public abstract string Name { get; }

    /// <summary>The green of its grass.</summary>
    protected abstract SKColor Grass { get; }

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
            stage.Put(surface, kind, width * stage.Rng.Range(0.9f, 1.1f), aspect);
        }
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
        stage.Put(surface, Kinds.Campfire, 140, 0.8f);
        var bench = stage.Put(surface, Kinds.LogBench, 230, 0.42f);
        Dress(stage, bench, 0.3f, 0.12f, (int)(clutter * 3.5f), [(Kinds.Mug, 44, 1.0f), (Kinds.Robin, 48, 0.9f), (Kinds.Lantern, 48, 1.5f)]);
        if (clutter > 0.25f)
        {
            var stump = stage.Put(surface, Kinds.TreeStump, 96, 0.6f);
            Dress(stage, stump, 0.08f, 0.14f, 1, TableTop);
        }
    }

    /// <summary>Geese flying over, a few more on busier pictures.</summary>
    protected static void Flight(Stage stage, float skyBottom, float clutter)
    {
        var sky = new SKRect(Left, 70, Right, skyBottom);
        for (var i = 0; i < 1 + (int)(clutter * 3.5f); i++)
        {
            stage.Hang(Kinds.Goose, sky, stage.Rng.Range(70, 96), 0.5f);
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

    /// <summary>The gear, finds and wildlife of the nearer rows, many more as clutter rises.</summary>
    protected static void Bustle(Stage stage, float clutter, params int[] rows)
    {
        foreach (var row in rows)
        {
            Scatter(stage, row, Gear, 1 + (int)(clutter * 3));
            Scatter(stage, row, Finds, 2 + (int)(clutter * 14));
        }
    }
}
