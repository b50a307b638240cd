using SpotTheDifference.Bundles;
using SpotTheDifference.Forge.Detection;

namespace SpotTheDifference.Forge.Authoring;

/// <summary>What <c>detect</c> found in a pair: the region set to write, the differences it covers, and fainter changes it left out.</summary>
internal sealed record DetectedPair(RegionSetTemplate Template, IReadOnlyList<DetectedDifference> Differences, IReadOnlyList<DetectedDifference> Faint);
