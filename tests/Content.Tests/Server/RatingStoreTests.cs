/*
 * Runs the rating service end to end: each test sends ratings over HTTP and then compares what the
 * server reports, or the rows read straight from the database, with what was sent. InitializeAsync
 * builds the content, then a database, then a server over both, and DisposeAsync takes the server
 * and the content down again. A derived class supplies the database setting and the way to read
 * the rows back, so the tests hold no SQL of their own. Two tests replace the server halfway but
 * keep the content and the database setting, so Server must refer to the instance now running.
 */
using System.Globalization;
using System.Net;
using System.Text.Json;

namespace SpotTheDifference.Content.Tests.Server;

/// <summary>
/// The rating service over a real database, the same tests for each store: SQLite and PostgreSQL (see the
/// two classes below this one). Each test has a database of its own.
/// </summary>
public abstract class RatingStoreTests : IAsyncLifetime
{
    // An apostrophe, a space and SQL in names that are valid: they must be stored as written, never run.
    private const string QuotedCategory = "Bob's Room";
    private const string SqlStem = "1'); DROP TABLE ratings; --";

    /// <summary>
    /// Kept for the whole test because a server started later must offer the same pictures as the
    /// first.
    /// </summary>
    private TestContent _content = null!;

    /// <summary>
    /// A test that disposes this server must assign its successor here, since DisposeAsync stops
    /// whichever one the property holds.
    /// </summary>
    internal RunningServer Server { get; private set; } = null!;

    internal string Database { get; private set; } = null!;

    public async Task InitializeAsync()
    {
        // The names are chosen for their sort order: by bytes, capitals come before small letters,
        // so "aquarium" belongs after "Rooms". Rooms has no picture 8, which the refusal test
        // relies on.
        _content = TestContent.Create(
            new TestCategory("Rooms", ["1", "2", "7"]),
            new TestCategory("Animals", ["1"]),
            new TestCategory("aquarium", ["1"]),
            new TestCategory(QuotedCategory, [SqlStem]));
        // Must come before StartAsync, which passes this property on to the server's options.
        Database = await NewDatabaseAsync(_content);
        Server = await StartAsync();
    }

    public async Task DisposeAsync()
    {
        // The server goes first because it was started over this content.
        await Server.DisposeAsync();
        _content.Dispose();
    }

    [Fact]
    public async Task A_rating_as_the_game_sends_it_is_stored_once_with_a_time_stamp()
    {
        // A second of slack on both sides lets a time stamp cut to whole seconds pass: sent at
        // 10.9 and stored as 10, it is still later than 9.9.
        var before = DateTimeOffset.UtcNow.AddSeconds(-1);

        using var response = await Server.Client.GetAsync(RatingUrl("Rooms", "7", "3"));

        Assert.Equal(HttpStatusCode.OK, response.StatusCode);
        var row = Assert.Single(await StoredRowsAsync());
        Assert.Equal(("GlimmerhornGames", "Rooms", "7", 3L), (row.App, row.Category, row.Picture, row.Stars));
        Assert.InRange(row.RatedAt, before, DateTimeOffset.UtcNow.AddSeconds(1));
    }

    [Fact]
    public async Task Names_that_look_like_sql_are_stored_as_data()
    {
        using var response = await Server.Client.GetAsync(RatingUrl(QuotedCategory, SqlStem, "5"));

        Assert.Equal(HttpStatusCode.OK, response.StatusCode);
        var row = Assert.Single(await StoredRowsAsync());
        Assert.Equal((QuotedCategory, SqlStem, 5L), (row.Category, row.Picture, row.Stars));
    }

    [Fact]
    public async Task A_refused_rating_stores_nothing()
    {
        using var response = await Server.Client.GetAsync(RatingUrl("Rooms", "8", "3"));

        Assert.Equal(HttpStatusCode.BadRequest, response.StatusCode);
        Assert.Empty(await StoredRowsAsync());
    }

    /// <summary>
    /// Rooms 1 gets 5 and 2 stars, so a count of 2 and an average of 3.5. The ratings are sent in
    /// mixed order, so the expected order has to come from the summary itself.
    /// </summary>
    [Fact]
    public async Task The_summary_counts_and_averages_per_picture_in_byte_order()
    {
        foreach (var (category, picture, stars) in new[]
        {
            ("Rooms", "1", "5"), ("aquarium", "1", "3"), ("Rooms", "1", "2"), ("Rooms", "2", "4"), ("Animals", "1", "1"), (QuotedCategory, SqlStem, "2"),
        })
        {
            (await Server.Client.GetAsync(RatingUrl(category, picture, stars))).EnsureSuccessStatusCode();
        }

        using var document = JsonDocument.Parse(await Server.Client.GetStringAsync("db/summary"));

        var rows = document.RootElement.GetProperty("ratings").EnumerateArray()
            .Select(row => (row.GetProperty("category").GetString(), row.GetProperty("picture").GetString(), row.GetProperty("count").GetInt64(), row.GetProperty("average").GetDouble()))
            .ToList();
        Assert.Equal(
            [("Animals", "1", 1L, 1.0), (QuotedCategory, SqlStem, 1L, 2.0), ("Rooms", "1", 2L, 3.5), ("Rooms", "2", 1L, 4.0), ("aquarium", "1", 1L, 3.0)],
            rows);
    }

    [Fact]
    public async Task The_health_check_counts_the_stored_ratings()
    {
        (await Server.Client.GetAsync(RatingUrl("Rooms", "1", "4"))).EnsureSuccessStatusCode();
        (await Server.Client.GetAsync(RatingUrl("Rooms", "2", "4"))).EnsureSuccessStatusCode();

        using var document = JsonDocument.Parse(await Server.Client.GetStringAsync("health"));

        Assert.Equal(2, document.RootElement.GetProperty("ratings").GetInt64());
    }

    [Fact]
    public async Task Concurrent_ratings_are_all_stored()
    {
        const int Clients = 16;
        const int RatingsEach = 40;
        // All of them come from one address: without the limit.
        await Server.DisposeAsync();
        // The same database is used again so that StoredRowsAsync reads what this server wrote.
        // Zero for RatingsPerWindow means no limit; with one, some of the 640 requests could be
        // refused.
        Server = await RunningServer.StartAsync(_content, options => options with { Database = Database, RatingsPerWindow = 0 });
        // Allows one connection for each worker, so that up to 16 ratings can be in flight
        // together.
        using var client = new HttpClient(new SocketsHttpHandler { MaxConnectionsPerServer = Clients }) { BaseAddress = Server.Host.BaseAddress };

        var statuses = await Task.WhenAll(Enumerable.Range(0, Clients).Select(async c =>
        {
            var codes = new List<HttpStatusCode>();
            for (var i = 0; i < RatingsEach; i++)
            {
                // Numbers the ratings 0 to 639 over all workers and turns each number into 1 to 5
                // stars. As 640 is a multiple of 5, each star value occurs 128 times and the
                // average is exactly 3. For example, worker 1 at i = 2 has number 42 and sends 3
                // stars.
                var stars = (((c * RatingsEach) + i) % 5) + 1;
                using var response = await client.GetAsync(RatingUrl("Rooms", "2", stars.ToString(CultureInfo.InvariantCulture)));
                codes.Add(response.StatusCode);
            }

            return codes;
        }));

        Assert.All(statuses.SelectMany(codes => codes), code => Assert.Equal(HttpStatusCode.OK, code));
        var rows = await StoredRowsAsync();
        Assert.Equal(Clients * RatingsEach, rows.Count);
        // The row count alone would not show a rating stored with another request's stars; a
        // shifted average can.
        Assert.Equal(3.0, rows.Average(row => row.Stars));
    }

    [Fact]
    public async Task Ratings_survive_a_restart_on_the_same_database()
    {
        (await Server.Client.GetAsync(RatingUrl("Rooms", "1", "4"))).EnsureSuccessStatusCode();
        await Server.DisposeAsync();

        Server = await StartAsync();
        (await Server.Client.GetAsync(RatingUrl("Rooms", "1", "2"))).EnsureSuccessStatusCode();

        // The 4 from before the restart must still be there, with the 2 added after it.
        Assert.Equal([4L, 2L], (await StoredRowsAsync()).Select(row => row.Stars));
    }

    /// <summary>
    /// Escapes the names so that an apostrophe, a space or a semicolon reaches the server as part
    /// of the value: "Bob's Room" becomes Bob%27s%20Room. The stars go in unescaped, so pass plain
    /// digits.
    /// </summary>
    internal static string RatingUrl(string category, string picture, string data) =>
        $"db/w.php?k1=GlimmerhornGames&k2={Uri.EscapeDataString(category)}&k3={Uri.EscapeDataString(picture)}&data={data}";

    /// <summary>A new, empty database for one test, as the server's database setting.</summary>
    internal abstract Task<string> NewDatabaseAsync(TestContent content);

    /// <summary>Every row of the ratings table in the order written.</summary>
    internal abstract Task<IReadOnlyList<StoredRating>> StoredRowsAsync();

    internal Task<RunningServer> StartAsync() => RunningServer.StartAsync(_content, options => options with { Database = Database });
}
