namespace SpotTheDifference.CatalogueServer.Ratings;

/// <summary>The ratings of one picture: how many there are and their mean number of stars.</summary>
internal sealed record RatingSummaryRow(string App, string Category, string Picture, long Count, double Average);
