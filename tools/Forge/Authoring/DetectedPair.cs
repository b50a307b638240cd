using SpotTheDifference.Bundles;
using SpotTheDifference.Forge.Detection;

namespace SpotTheDifference.Forge.Authoring;

/// <summary>
/// What <c>detect</c> found in a pair: the region set to write and the differences it covers; the changes too small to
/// be a fair difference; the changes a raised threshold left out; why the expected number of differences was not met
/// (null when it was); and the pair's noise.
/// </summary>
internal sealed record DetectedPair(
    RegionSetTemplate Template,
    IReadOnlyList<DetectedDifference> Differences,
    IReadOnlyList<DetectedDifference> TooSmall,
    IReadOnlyList<DetectedDifference> Faint,
    string? Unmet,
    PairNoise Noise);
