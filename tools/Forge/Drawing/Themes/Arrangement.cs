namespace SpotTheDifference.Forge.Drawing.Themes;

/// <summary>
/// What a layout number chooses in the outdoor scenes laid out by rule: an order of their pieces and the light, so
/// that the puzzles of a category in a row never repeat an arrangement and neighbours never share their light.
/// </summary>
internal static class Arrangement
{
    /// <summary>The light of a layout, the four times of day in turn.</summary>
    public static TimeOfDay Light(int layout) => (TimeOfDay)(layout % 4);

    /// <summary>The order with that index (0 to n! - 1) of the items, counted in the factorial number system.</summary>
    public static List<ThingKind> Order(IReadOnlyList<ThingKind> items, int index)
    {
        var left = new List<ThingKind>(items);
        var result = new List<ThingKind>();
        for (var n = left.Count; n > 0; n--)
        {
            var factorial = Enumerable.Range(1, n - 1).Aggregate(1, (a, b) => a * b);
            result.Add(left[index / factorial]);
            left.RemoveAt(index / factorial);
            index %= factorial;
        }

        return result;
    }
}
