namespace SpotTheDifference.Bundles;

/// <summary>One way a category bundle breaks the content layout, and the entry it concerns (none for the bundle as a whole).</summary>
public sealed record LayoutProblem(string? EntryName, string Message)
{
    public override string ToString() => EntryName is null ? Message : $"{EntryName}: {Message}";
}
