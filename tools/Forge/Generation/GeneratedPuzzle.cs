using SpotTheDifference.Forge.Detection;
using SpotTheDifference.Forge.Imaging;

namespace SpotTheDifference.Forge.Generation;

/// <summary>A finished pair, the plan it was drawn from with each change as measured, and the differences the detector found in it.</summary>
internal sealed record GeneratedPuzzle(RgbaImage Top, RgbaImage Bottom, PuzzlePlan Plan, IReadOnlyList<MeasuredChange> Changes, IReadOnlyList<DetectedDifference> Detected, int Attempt);
