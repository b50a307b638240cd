namespace SpotTheDifference.Forge.Checking;

/// <summary>What <c>check</c> found for one puzzle (or, with no stem, for the bundle as a whole).</summary>
internal sealed record PuzzleVerdict(string? Stem, IReadOnlyList<string> Problems, IReadOnlyList<string> Warnings)
{
    public bool Passed => Problems.Count == 0;
}
