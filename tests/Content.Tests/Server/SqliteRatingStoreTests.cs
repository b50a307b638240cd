/*
 * Runs the tests inherited from RatingStoreTests against a SQLite file. Each database gets a fresh
 * path in the content's scratch folder, and stored rows are read back with plain SQL rather than
 * through the store.
 */
using System.Globalization;
using Microsoft.Data.Sqlite;

namespace SpotTheDifference.Content.Tests.Server;

public sealed class SqliteRatingStoreTests : RatingStoreTests
{
    internal override Task<string> NewDatabaseAsync(TestContent content) =>
        Task.FromResult(Path.Combine(content.Scratch, Guid.NewGuid().ToString("N") + ".db"));

    internal override async Task<IReadOnlyList<StoredRating>> StoredRowsAsync()
    {
        // Read-only mode makes a missing database fail instead of being created empty; without
        // pooling, disposing the connection lets go of the file.
        await using var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = Database, Mode = SqliteOpenMode.ReadOnly, Pooling = false }.ToString());
        await connection.OpenAsync();
        await using var command = connection.CreateCommand();
        command.CommandText = "SELECT app, category, picture, stars, rated_at_utc FROM ratings ORDER BY id";
        var rows = new List<StoredRating>();
        await using var reader = await command.ExecuteReaderAsync();
        while (await reader.ReadAsync())
        {
            rows.Add(new StoredRating(reader.GetString(0), reader.GetString(1), reader.GetString(2), reader.GetInt64(3), DateTimeOffset.Parse(reader.GetString(4), CultureInfo.InvariantCulture)));
        }

        return rows;
    }
}
