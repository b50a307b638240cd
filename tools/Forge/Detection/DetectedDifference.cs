namespace SpotTheDifference.Forge.Detection;

/// <summary>One differing area of a pair: the tight box of its changed pixels and how many pixels changed.</summary>
internal sealed record DetectedDifference(PixelBox Box, long ChangedPixels);
