using System.Globalization;
using SpotTheDifference.Forge.Generation;

namespace SpotTheDifference.Forge.Building;

/// <summary>One puzzle of the authors' report: its layout, stage, difficulty and its changes as measured.</summary>
internal sealed record PuzzleLine(int Number, int Layout, string Stage, IReadOnlyList<MeasuredChange> Changes, int PictureWidth)
{
    /// <summary>The mean difficulty of its changes.</summary>
    public double Difficulty => Changes.Count == 0 ? 0 : Changes.Average(c => c.Difficulty(PictureWidth));

    public override string ToString() => string.Create(CultureInfo.InvariantCulture,
        $"{Number,3}: layout {Layout + 1}, {Stage}, difficulty {Difficulty:0.0}: {string.Join("; ", Changes.Select(c => string.Create(CultureInfo.InvariantCulture, $"{c.Change.Describe()} {c.Size:0} px ΔE {c.Contrast:0}{(c.Subtle ? " subtle" : string.Empty)}")))}");
}
