using SpotTheDifference.Forge.Drawing;

namespace SpotTheDifference.Forge.Generation;

/// <summary>
/// A scene holding every thing of both pictures, and the five differences that decide, slot by slot,
/// what the top and the bottom picture show.
/// </summary>
internal sealed record PuzzlePlan(Scene Scene, IReadOnlyList<PlannedDifference> Differences)
{
    public Scene Top => With(Differences, _ => false);

    public Scene Bottom => With(Differences, _ => true);

    /// <summary>The top picture with only one difference applied: what that difference alone changes.</summary>
    public Scene TopWithOnly(PlannedDifference only) => With(Differences, d => d == only);

    private Scene With(IReadOnlyList<PlannedDifference> differences, Func<PlannedDifference, bool> altered)
    {
        var slots = Scene.Things.Select(t => (Thing?)t).ToArray();
        foreach (var difference in differences)
        {
            slots[difference.Slot] = altered(difference) ? difference.Bottom : difference.Top;
        }

        return Scene with { Things = slots.OfType<Thing>().ToList() };
    }
}
