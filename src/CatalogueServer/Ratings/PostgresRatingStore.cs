using Npgsql;

namespace SpotTheDifference.CatalogueServer.Ratings;

/// <summary>
/// The ratings in PostgreSQL, for several servers behind one load balancer: each insert is one statement, so
/// servers never need to coordinate and a rating is stored exactly once. Every statement is parameterised.
/// </summary>
internal sealed class PostgresRatingStore : IRatingStore
{
    // Taken by every server while it creates the table: CREATE TABLE IF NOT EXISTS is not safe against itself
    // when two servers start on a fresh database at once.
    private const long SchemaLock = 0x5370_6f74_5261_7465;

    private readonly NpgsqlDataSource _source;
    private readonly TimeProvider _clock;

    public PostgresRatingStore(string connectionString, TimeProvider clock)
    {
        _source = NpgsqlDataSource.Create(connectionString);
        _clock = clock;
        Description = "PostgreSQL " + new NpgsqlConnectionStringBuilder(connectionString) { Password = null }.ConnectionString;
    }

    public string Description { get; }

    public async Task InitializeAsync(CancellationToken cancellationToken)
    {
        await using var connection = await _source.OpenConnectionAsync(cancellationToken).ConfigureAwait(false);
        await using var transaction = await connection.BeginTransactionAsync(cancellationToken).ConfigureAwait(false);
        await using (var command = new NpgsqlCommand("SELECT pg_advisory_xact_lock($1)", connection, transaction))
        {
            command.Parameters.Add(new NpgsqlParameter { Value = SchemaLock });
            await command.ExecuteNonQueryAsync(cancellationToken).ConfigureAwait(false);
        }

        await using (var command = new NpgsqlCommand(
            """
            CREATE TABLE IF NOT EXISTS ratings (
                id bigint GENERATED ALWAYS AS IDENTITY PRIMARY KEY,
                app text NOT NULL,
                category text NOT NULL,
                picture text NOT NULL,
                stars integer NOT NULL,
                rated_at_utc timestamptz NOT NULL
            );
            CREATE INDEX IF NOT EXISTS ratings_by_picture ON ratings (app, category, picture);
            """,
            connection,
            transaction))
        {
            await command.ExecuteNonQueryAsync(cancellationToken).ConfigureAwait(false);
        }

        await transaction.CommitAsync(cancellationToken).ConfigureAwait(false);
    }

    public async Task AddAsync(Rating rating, CancellationToken cancellationToken)
    {
        await using var connection = await _source.OpenConnectionAsync(cancellationToken).ConfigureAwait(false);
        await using var command = new NpgsqlCommand("INSERT INTO ratings (app, category, picture, stars, rated_at_utc) VALUES ($1, $2, $3, $4, $5)", connection);
        command.Parameters.Add(new NpgsqlParameter { Value = rating.App });
        command.Parameters.Add(new NpgsqlParameter { Value = rating.Category });
        command.Parameters.Add(new NpgsqlParameter { Value = rating.Picture });
        command.Parameters.Add(new NpgsqlParameter { Value = rating.Stars });
        command.Parameters.Add(new NpgsqlParameter { Value = _clock.GetUtcNow() });
        await command.ExecuteNonQueryAsync(CancellationToken.None).ConfigureAwait(false);
    }

    public async Task<IReadOnlyList<RatingSummaryRow>> SummaryAsync(CancellationToken cancellationToken)
    {
        // COLLATE "C" orders by bytes, as SQLite does, whatever locale the database was created with.
        await using var command = _source.CreateCommand(
            """
            SELECT app, category, picture, COUNT(*), AVG(stars)::double precision
            FROM ratings
            GROUP BY app, category, picture
            ORDER BY app COLLATE "C", category COLLATE "C", picture COLLATE "C"
            """);
        var rows = new List<RatingSummaryRow>();
        await using var reader = await command.ExecuteReaderAsync(cancellationToken).ConfigureAwait(false);
        while (await reader.ReadAsync(cancellationToken).ConfigureAwait(false))
        {
            rows.Add(new RatingSummaryRow(reader.GetString(0), reader.GetString(1), reader.GetString(2), reader.GetInt64(3), reader.GetDouble(4)));
        }

        return rows;
    }

    public async Task<long> CountAsync(CancellationToken cancellationToken)
    {
        await using var command = _source.CreateCommand("SELECT COUNT(*) FROM ratings");
        return (long)(await command.ExecuteScalarAsync(cancellationToken).ConfigureAwait(false))!;
    }

    public void Dispose() => _source.Dispose();
}
