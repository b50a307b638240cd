namespace SpotTheDifference.CatalogueServer.Ratings;

/// <summary>
/// Where the ratings are kept: one row per rating with its UTC time stamp. Every method may be called from
/// any thread, concurrently; a rating that <see cref="AddAsync"/> returned for is stored once.
/// </summary>
internal interface IRatingStore : IDisposable
{
    /// <summary>The database as it may be shown in a log: never with its password.</summary>
    string Description { get; }

    /// <summary>Creates the table when it is missing; several servers may do this on one database at once.</summary>
    Task InitializeAsync(CancellationToken cancellationToken);

    /// <summary>Stores a rating. The token only gives up waiting for the database; once the write starts it finishes.</summary>
    Task AddAsync(Rating rating, CancellationToken cancellationToken);

    /// <summary>The count and mean of the ratings of each picture, ordered by app, category and picture, compared as UTF-8 bytes whatever the database's collation.</summary>
    Task<IReadOnlyList<RatingSummaryRow>> SummaryAsync(CancellationToken cancellationToken);

    Task<long> CountAsync(CancellationToken cancellationToken);
}
