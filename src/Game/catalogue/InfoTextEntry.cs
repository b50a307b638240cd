namespace SpotTheDifference.Catalogue;

/// <summary>One parsed entry of a section of the info text: the category, its version on the server and its download link.</summary>
public sealed record InfoTextEntry(CategoryInfo Info, int Version, string Link);
