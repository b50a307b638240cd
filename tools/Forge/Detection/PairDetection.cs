namespace SpotTheDifference.Forge.Detection;

/// <summary>
/// What the detector found in a pair: its differences, the changes too small to be one (in a lossless pair every changed
/// pixel is a change, so none is dropped; in a lossy one such specks are the noise), the pair's noise and the threshold
/// the pixels were judged at.
/// </summary>
internal sealed record PairDetection(IReadOnlyList<DetectedDifference> Differences, IReadOnlyList<DetectedDifference> Specks, PairNoise Noise, int Threshold);
