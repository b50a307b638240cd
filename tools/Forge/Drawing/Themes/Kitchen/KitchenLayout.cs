using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Kitchen;

/// <summary>
/// One arrangement of the kitchen: where its furniture stands, what its shelves, worktops and rails hold (more the
/// more cluttered the puzzle), and the walls and floor drawn behind them, which must match the surfaces it lays out.
/// </summary>
internal abstract class KitchenLayout
{
    /// <summary>Lays out the things of one picture; <paramref name="clutter"/> goes from 0 (few) to 1 (crowded).</summary>
    public abstract void Compose(Stage stage, float clutter);

    /// <summary>Draws the walls, floor and the fixed shelves and rails things stand on or hang from.</summary>
    public abstract void PaintBackground(SKCanvas canvas, Scene scene, SeededRandom rng);

    /// <summary>How many of something a clutter level asks for: <paramref name="few"/> at the start, <paramref name="many"/> at the end.</summary>
    protected static int Amount(float clutter, int few, int many) => few + (int)MathF.Round((many - few) * clutter);

    /// <summary>How much smaller than usual the small things of a crowded picture are drawn, so more of them fit.</summary>
    protected static float Smaller(float clutter) => 1 - (0.26f * clutter);

    /// <summary>Stands up to <paramref name="count"/> things picked from <paramref name="choices"/> where they fit on a surface.</summary>
    /// <remarks>Only things no taller than <paramref name="room"/> (in scene units, after the surface's scale) are chosen; each is drawn <paramref name="size"/> times its usual width.</remarks>
    protected static void Scatter(Stage stage, int surface, IReadOnlyList<(ThingKind Kind, float Width, float Aspect)> choices, int count, float room = float.MaxValue, float size = 1)
    {
        var scale = stage.Surfaces[surface].Scale * size * 1.1f;
        var fitting = choices.Where(c => c.Width * c.Aspect * scale <= room).ToList();
        for (var i = 0; i < count && fitting.Count > 0; i++)
        {
            var (kind, width, aspect) = stage.Rng.Pick(fitting);
            stage.Put(surface, kind, width * size * stage.Rng.Range(0.9f, 1.1f), aspect);
        }
    }

    /// <summary>Hangs up to <paramref name="count"/> things from a rail at <paramref name="y"/>, each with its top at the rail.</summary>
    protected static void HangFromRail(Stage stage, float y, float left, float right, int count, float scale, float depth)
    {
        for (var i = 0; i < count; i++)
        {
            var (kind, width, aspect) = stage.Rng.Pick(KitchenKinds.Hooked);
            var w = width * scale;
            stage.Hang(kind, new SKRect(left, y, right, y + (w * aspect) + 0.5f), w, aspect, 0, depth, 10);
        }
    }

    /// <summary>Hangs a thing with its box exactly at the given place (a window in its wall, a lamp from the ceiling).</summary>
    protected static Thing? Fix(Stage stage, ThingKind kind, float x, float top, float width, float aspect, float order = 0, float depth = 0) =>
        stage.Hang(kind, new SKRect(x - (width / 2) - 0.5f, top - 0.5f, x + (width / 2) + 0.5f, top + (width * aspect) + 0.5f), width, aspect, order, depth, 4);

    /// <summary>Hangs a thing somewhere in an area of wall, when the area is large enough for it.</summary>
    protected static void OnWall(Stage stage, ThingKind kind, SKRect area, float width, float aspect, float depth)
    {
        if (area.Width >= width && area.Height >= width * aspect)
        {
            stage.Hang(kind, area, width, aspect, 0, depth);
        }
    }

    /// <summary>An area between two x positions given in either order, for layouts that may be mirrored.</summary>
    protected static SKRect Span(float x0, float top, float x1, float bottom) => new(Math.Min(x0, x1), top, Math.Max(x0, x1), bottom);

    /// <summary>The times of day a kitchen is shown at: it is a warm room, so never in the blue of night.</summary>
    private static readonly TimeOfDay[] Times = [TimeOfDay.Morning, TimeOfDay.Noon, TimeOfDay.Evening];

    /// <summary>A light from one side at one time of day, drawn for the puzzle.</summary>
    public static Light RandomLight(SeededRandom rng) => new(rng.Chance(0.5), rng.Pick(Times));
}
