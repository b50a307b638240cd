using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Winter;

/// <summary>
/// One of the winter arrangements: where its ground, buildings and open areas lie, how it fills them with things as
/// clutter grows, and how its background is painted.
/// </summary>
internal abstract class WinterPlace
{
    /// <summary>The part of the sky where birds fly.</summary>
    protected static readonly SKRect Sky = new(90, 70, 1410, 330);

    public abstract void Compose(Stage stage, float clutter);

    public abstract void Paint(SKCanvas canvas, Scene scene, SeededRandom rng);

    /// <summary>A count that grows from <paramref name="few"/> on the first puzzle to <paramref name="lots"/> on the last.</summary>
    protected static int Many(float clutter, int few, int lots) => few + (int)MathF.Round((lots - few) * clutter);

    /// <summary>Stands up to <paramref name="count"/> things of the sizes given on a surface wherever they fit; returns those placed.</summary>
    protected static List<Thing> Scatter(Stage stage, int surface, int count, params (ThingKind Kind, float Width, float Aspect)[] kinds)
    {
        var placed = new List<Thing>();
        for (var i = 0; i < count; i++)
        {
            var (kind, width, aspect) = stage.Rng.Pick(kinds);
            if (stage.Put(surface, kind, width * stage.Rng.Range(0.9f, 1.1f), aspect) is { } thing)
            {
                placed.Add(thing);
            }
        }

        return placed;
    }

    /// <summary>
    /// Stands a thing on another surface to one side of <paramref name="anchor"/>, so the nearer of the two hides a little
    /// of the other, as a child stands by a parent or by the snowman it built; null when there is no room either side.
    /// </summary>
    protected static Thing? Beside(Stage stage, int surface, Thing anchor, ThingKind kind, float width, float aspect)
    {
        var offset = anchor.Width * stage.Rng.Range(0.5f, 0.6f) * (stage.Rng.Chance(0.5) ? 1 : -1);
        return stage.Put(surface, kind, width, aspect, anchor.X + offset) ?? stage.Put(surface, kind, width, aspect, anchor.X - offset);
    }

    /// <summary>Birds flying in the sky, behind everything standing.</summary>
    protected static void Birds(Stage stage, int count)
    {
        for (var i = 0; i < count; i++)
        {
            stage.Hang(WinterKinds.FlyingBird, Sky, stage.Rng.Range(60, 84), 0.5f, 0, 0.2f, 60);
        }
    }
}
