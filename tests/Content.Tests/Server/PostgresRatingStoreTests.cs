using Npgsql;

namespace SpotTheDifference.Content.Tests.Server;

[Collection(PostgresFixture.Collection)]
public sealed class PostgresRatingStoreTests(PostgresFixture postgres) : RatingStoreTests
{
    internal override Task<string> NewDatabaseAsync(TestContent content) => postgres.Server.CreateDatabaseAsync();

    internal override async Task<IReadOnlyList<StoredRating>> StoredRowsAsync() => await ReadRowsAsync(Database);

    internal static async Task<IReadOnlyList<StoredRating>> ReadRowsAsync(string connectionString)
    {
        await using var connection = new NpgsqlConnection(connectionString);
        await connection.OpenAsync();
        await using var command = new NpgsqlCommand("SELECT app, category, picture, stars, rated_at_utc FROM ratings ORDER BY id", connection);
        var rows = new List<StoredRating>();
        await using var reader = await command.ExecuteReaderAsync();
        while (await reader.ReadAsync())
        {
            rows.Add(new StoredRating(reader.GetString(0), reader.GetString(1), reader.GetString(2), reader.GetInt32(3), reader.GetFieldValue<DateTimeOffset>(4)));
        }

        return rows;
    }
}
