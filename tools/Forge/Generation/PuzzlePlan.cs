using SpotTheDifference.Forge.Drawing;

namespace SpotTheDifference.Forge.Generation;

/// <summary>
/// A scene holding every thing of both pictures, and the differences that decide, slot by slot, what the top and the
/// bottom picture show.
/// </summary>
internal sealed record PuzzlePlan(Scene Scene, IReadOnlyList<PlannedDifference> Differences)
{
    public Scene Top => With(_ => false);

    public Scene Bottom => With(_ => true);

    /// <summary>The top picture with only one difference applied: what that difference alone changes.</summary>
    public Scene TopWithOnly(PlannedDifference only) => With(d => d == only);

    /// <summary>The scene with one slot holding another thing (or none): a change tried on its own.</summary>
    public static Scene Replaced(Scene scene, int slot, Thing? thing)
    {
        var things = scene.Things.ToArray();
        things[slot] = thing;
        return scene with { Things = things };
    }

    private Scene With(Func<PlannedDifference, bool> altered)
    {
        var things = Scene.Things.ToArray();
        foreach (var difference in Differences)
        {
            things[difference.Slot] = altered(difference) ? difference.Bottom : difference.Top;
        }

        return Scene with { Things = things };
    }
}
