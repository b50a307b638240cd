namespace SpotTheDifference.Content.Tests.Server;

/// <summary>One row of the ratings table, read straight from the database.</summary>
internal sealed record StoredRating(string App, string Category, string Picture, long Stars, DateTimeOffset RatedAt);
