namespace SpotTheDifference.Bundles;

/// <summary>An RGBA colour with each part from 0 to 1; shown on a region only in authoring mode.</summary>
public readonly record struct RegionColor(double R, double G, double B, double A);
