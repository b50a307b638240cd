namespace SpotTheDifference.CatalogueServer.Ratings;

/// <summary>One picture rating as the game sends it: app (k1), category (k2), picture id (k3) and stars (data).</summary>
internal sealed record Rating(string App, string Category, string Picture, int Stars);
