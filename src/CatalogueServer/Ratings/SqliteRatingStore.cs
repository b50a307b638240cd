using System.Globalization;
using Microsoft.Data.Sqlite;

namespace SpotTheDifference.CatalogueServer.Ratings;

/// <summary>
/// The ratings in SQLite, one row per rating with its UTC time stamp. Every statement is parameterised.
/// Writes go through one gate so that concurrent requests queue instead of failing on a busy database.
/// </summary>
internal sealed class SqliteRatingStore : IRatingStore
{
    private readonly string _connectionString;
    private readonly SemaphoreSlim _writeGate = new(1, 1);
    private readonly TimeProvider _clock;

    public SqliteRatingStore(string path, TimeProvider clock)
    {
        Path = System.IO.Path.GetFullPath(path);
        _clock = clock;
        _connectionString = new SqliteConnectionStringBuilder
        {
            DataSource = Path,
            Mode = SqliteOpenMode.ReadWriteCreate,
            Pooling = true,
            DefaultTimeout = 30,
        }.ToString();
    }

    public string Path { get; }

    public string Description => Path;

    public async Task InitializeAsync(CancellationToken cancellationToken)
    {
        var folder = System.IO.Path.GetDirectoryName(Path);
        if (!string.IsNullOrEmpty(folder))
        {
            Directory.CreateDirectory(folder);
        }

        await using var connection = Open();
        await using var command = connection.CreateCommand();
        command.CommandText = """
            PRAGMA journal_mode = WAL;
            CREATE TABLE IF NOT EXISTS ratings (
                id INTEGER PRIMARY KEY AUTOINCREMENT,
                app TEXT NOT NULL,
                category TEXT NOT NULL,
                picture TEXT NOT NULL,
                stars INTEGER NOT NULL,
                rated_at_utc TEXT NOT NULL
            );
            CREATE INDEX IF NOT EXISTS ratings_by_picture ON ratings (app, category, picture);
            """;
        await command.ExecuteNonQueryAsync(cancellationToken).ConfigureAwait(false);
    }

    public async Task AddAsync(Rating rating, CancellationToken cancellationToken)
    {
        await _writeGate.WaitAsync(cancellationToken).ConfigureAwait(false);
        try
        {
            await using var connection = Open();
            await using var command = connection.CreateCommand();
            command.CommandText = """
                INSERT INTO ratings (app, category, picture, stars, rated_at_utc)
                VALUES ($app, $category, $picture, $stars, $ratedAt)
                """;
            command.Parameters.AddWithValue("$app", rating.App);
            command.Parameters.AddWithValue("$category", rating.Category);
            command.Parameters.AddWithValue("$picture", rating.Picture);
            command.Parameters.AddWithValue("$stars", rating.Stars);
            command.Parameters.AddWithValue("$ratedAt", _clock.GetUtcNow().UtcDateTime.ToString("yyyy-MM-dd'T'HH:mm:ss.fff'Z'", CultureInfo.InvariantCulture));
            await command.ExecuteNonQueryAsync(CancellationToken.None).ConfigureAwait(false);
        }
        finally
        {
            _writeGate.Release();
        }
    }

    public async Task<IReadOnlyList<RatingSummaryRow>> SummaryAsync(CancellationToken cancellationToken)
    {
        await using var connection = Open();
        await using var command = connection.CreateCommand();
        command.CommandText = """
            SELECT app, category, picture, COUNT(*), AVG(stars)
            FROM ratings
            GROUP BY app, category, picture
            ORDER BY app, category, picture
            """;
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
        await using var connection = Open();
        await using var command = connection.CreateCommand();
        command.CommandText = "SELECT COUNT(*) FROM ratings";
        return (long)(await command.ExecuteScalarAsync(cancellationToken).ConfigureAwait(false))!;
    }

    public void Dispose()
    {
        // Pooled connections keep the file open; let go of them so the database can be moved or deleted.
        using (var connection = new SqliteConnection(_connectionString))
        {
            SqliteConnection.ClearPool(connection);
        }

        _writeGate.Dispose();
    }

    private SqliteConnection Open()
    {
        var connection = new SqliteConnection(_connectionString);
        connection.Open();
        return connection;
    }
}
