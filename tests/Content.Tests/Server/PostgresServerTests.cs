using System.Data.Common;
using System.Globalization;
using System.Net;
using System.Text.Json;
using Npgsql;

namespace SpotTheDifference.Content.Tests.Server;

/// <summary>Servers on PostgreSQL as an operator runs them: several on one database, reached by URL, with a password.</summary>
[Collection(PostgresFixture.Collection)]
public sealed class PostgresServerTests(PostgresFixture postgres) : IDisposable
{
    private readonly TestContent _content = TestContent.Standard();

    public void Dispose() => _content.Dispose();

    [Fact]
    public async Task Two_servers_on_one_database_store_every_rating_exactly_once()
    {
        const int Clients = 40;
        const int RatingsEach = 25;
        var database = await postgres.Server.CreateDatabaseAsync();

        // Both start at once on the empty database, so both create the table at the same moment; all the
        // clients come from one address, so without the limit.
        var servers = await Task.WhenAll(
            RunningServer.StartAsync(_content, options => options with { Database = database, RatingsPerWindow = 0 }),
            RunningServer.StartAsync(_content, options => options with { Database = database, RatingsPerWindow = 0 }));
        try
        {
            var sent = new int[3, 6];
            var statuses = await Task.WhenAll(Enumerable.Range(0, Clients).Select(async c =>
            {
                var codes = new List<HttpStatusCode>();
                for (var i = 0; i < RatingsEach; i++)
                {
                    var (picture, stars) = (((c + i) % 3) + 1, (((c * RatingsEach) + i) % 5) + 1);
                    Interlocked.Increment(ref sent[picture - 1, stars]);
                    var server = servers[(c + i) % 2];
                    using var response = await server.Client.GetAsync(RatingStoreTests.RatingUrl("Rooms", Stem(picture), stars.ToString(CultureInfo.InvariantCulture)));
                    codes.Add(response.StatusCode);
                }

                return codes;
            }));

            Assert.All(statuses.SelectMany(codes => codes), code => Assert.Equal(HttpStatusCode.OK, code));
            var rows = await PostgresRatingStoreTests.ReadRowsAsync(database);
            Assert.Equal(Clients * RatingsEach, rows.Count);
            for (var picture = 1; picture <= 3; picture++)
            {
                for (var stars = 1; stars <= 5; stars++)
                {
                    Assert.Equal(sent[picture - 1, stars], rows.Count(row => row.Picture == Stem(picture) && row.Stars == stars));
                }
            }

            var summaries = await Task.WhenAll(servers.Select(server => server.Client.GetStringAsync("db/summary")));
            Assert.Equal(summaries[0], summaries[1]);
            using var summary = JsonDocument.Parse(summaries[0]);
            Assert.Equal(Clients * RatingsEach, summary.RootElement.GetProperty("ratings").EnumerateArray().Sum(row => row.GetProperty("count").GetInt64()));
        }
        finally
        {
            foreach (var server in servers)
            {
                await server.DisposeAsync();
            }
        }
    }

    [Fact]
    public async Task A_postgres_url_reaches_the_database_and_the_password_is_never_shown()
    {
        var database = new NpgsqlConnectionStringBuilder(await postgres.Server.CreateDatabaseAsync());
        var url = $"postgres://{database.Username}:{database.Password}@127.0.0.1:{database.Port}/{database.Database}?sslmode=disable";

        await using (var server = await RunningServer.StartAsync(_content, options => options with { Database = url }))
        {
            (await server.Client.GetAsync(RatingStoreTests.RatingUrl("Rooms", "1", "5"))).EnsureSuccessStatusCode();
            Assert.Equal(5L, Assert.Single(await PostgresRatingStoreTests.ReadRowsAsync(database.ConnectionString)).Stars);
            Assert.DoesNotContain(postgres.Server.Password, server.Host.RatingDatabase, StringComparison.Ordinal);
            Assert.Contains(server.Log, line => line.Contains("ratings in PostgreSQL", StringComparison.Ordinal) && line.Contains(database.Database!, StringComparison.Ordinal));
            Assert.DoesNotContain(server.Log, line => line.Contains(postgres.Server.Password, StringComparison.Ordinal));
        }
    }

    [Fact]
    public async Task A_wrong_password_stops_the_start_without_showing_either_password()
    {
        var database = new NpgsqlConnectionStringBuilder(await postgres.Server.CreateDatabaseAsync()) { Password = "wrong-" + Guid.NewGuid().ToString("N") };

        var error = await Assert.ThrowsAnyAsync<DbException>(() => RunningServer.StartAsync(_content, options => options with { Database = database.ConnectionString }));

        Assert.DoesNotContain(database.Password, error.ToString(), StringComparison.Ordinal);
        Assert.DoesNotContain(postgres.Server.Password, error.ToString(), StringComparison.Ordinal);
    }

    [Fact]
    public async Task The_health_check_answers_503_while_the_database_is_away()
    {
        var database = await postgres.Server.CreateDatabaseAsync();
        await using var server = await RunningServer.StartAsync(_content, options => options with { Database = database });
        await using (var admin = new NpgsqlConnection(postgres.Server.ConnectionString("postgres")))
        {
            await admin.OpenAsync();
            NpgsqlConnection.ClearAllPools();
            await using var drop = new NpgsqlCommand("SELECT pg_terminate_backend(pid) FROM pg_stat_activity WHERE datname = $1", admin);
            drop.Parameters.Add(new NpgsqlParameter { Value = new NpgsqlConnectionStringBuilder(database).Database });
            await drop.ExecuteNonQueryAsync();
            await using var rename = new NpgsqlCommand($"ALTER DATABASE {new NpgsqlConnectionStringBuilder(database).Database} RENAME TO away_{Guid.NewGuid():N}", admin);
            await rename.ExecuteNonQueryAsync();
        }

        using var response = await server.Client.GetAsync("health");

        Assert.Equal(HttpStatusCode.ServiceUnavailable, response.StatusCode);
        Assert.Contains(server.Log, line => line.StartsWith("health: the ratings database does not answer", StringComparison.Ordinal));
    }

    private static string Stem(int picture) => picture switch
    {
        1 => "1",
        2 => "2",
        _ => "10",
    };
}
