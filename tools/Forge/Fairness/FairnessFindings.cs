namespace SpotTheDifference.Forge.Fairness;

/// <summary>What the fairness check found in one puzzle: problems make it unfair; warnings are worth a look.</summary>
internal sealed record FairnessFindings(IReadOnlyList<string> Problems, IReadOnlyList<string> Warnings)
{
    public bool Fair => Problems.Count == 0;
}
