namespace SpotTheDifference.Bundles;

/// <summary>One category as a section of the info text lists it: name, optional season, version and download link.</summary>
public sealed record InfoEntry(string Name, int Version, string Link, SeasonRange? Season = null);
