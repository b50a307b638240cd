using System.Globalization;
using System.Net;
using System.Text.Json;
using Microsoft.Data.Sqlite;
using SpotTheDifference.CatalogueServer;

namespace SpotTheDifference.Content.Tests.Server;

public sealed class RatingEndpointTests : IAsyncLifetime
{
    // An apostrophe, a space and SQL in names that are valid: they must be stored as written, never run.
    private const string QuotedCategory = "Bob's Room";
    private const string SqlStem = "1'); DROP TABLE ratings; --";

    private TestContent _content = null!;
    private RunningServer _server = null!;

    public async Task InitializeAsync()
    {
        _content = TestContent.Create(
            new TestCategory("Rooms", ["1", "2", "7"]),
            new TestCategory("Animals", ["1"]),
            new TestCategory(QuotedCategory, [SqlStem]));
        _server = await RunningServer.StartAsync(_content);
    }

    public async Task DisposeAsync()
    {
        await _server.DisposeAsync();
        _content.Dispose();
    }

    [Fact]
    public async Task A_rating_as_the_game_sends_it_is_stored_with_a_time_stamp()
    {
        var before = DateTimeOffset.UtcNow.AddSeconds(-1);

        using var response = await _server.Client.GetAsync(RatingUrl("Rooms", "7", "3"));

        Assert.Equal(HttpStatusCode.OK, response.StatusCode);
        var rows = await StoredRows();
        var row = Assert.Single(rows);
        Assert.Equal(("GlimmerhornGames", "Rooms", "7", 3L), (row.App, row.Category, row.Picture, row.Stars));
        var stamp = DateTimeOffset.Parse(row.RatedAt, CultureInfo.InvariantCulture);
        Assert.InRange(stamp, before, DateTimeOffset.UtcNow.AddSeconds(1));
    }

    [Fact]
    public async Task The_page_rate_us_opens_is_a_web_page_of_the_game()
    {
        using var response = await _server.Client.GetAsync(CatalogueRoutes.RatingPage);

        Assert.Equal(HttpStatusCode.OK, response.StatusCode);
        Assert.Equal("text/html", response.Content.Headers.ContentType?.MediaType);
        Assert.Contains("Spot the Difference", await response.Content.ReadAsStringAsync(), StringComparison.Ordinal);
    }

    [Fact]
    public async Task Names_that_look_like_sql_are_stored_as_data()
    {
        using var response = await _server.Client.GetAsync(RatingUrl(QuotedCategory, SqlStem, "5"));

        Assert.Equal(HttpStatusCode.OK, response.StatusCode);
        var row = Assert.Single(await StoredRows());
        Assert.Equal((QuotedCategory, SqlStem, 5L), (row.Category, row.Picture, row.Stars));
    }

    [Theory]
    [InlineData("k1=GlimmerhornGames&k2=Rooms&k3=7&data=0")]
    [InlineData("k1=GlimmerhornGames&k2=Rooms&k3=7&data=6")]
    [InlineData("k1=GlimmerhornGames&k2=Rooms&k3=7&data=-1")]
    [InlineData("k1=GlimmerhornGames&k2=Rooms&k3=7&data=%2B3")]
    [InlineData("k1=GlimmerhornGames&k2=Rooms&k3=7&data=03")]
    [InlineData("k1=GlimmerhornGames&k2=Rooms&k3=7&data=3.0")]
    [InlineData("k1=GlimmerhornGames&k2=Rooms&k3=7&data=%203")]
    [InlineData("k1=GlimmerhornGames&k2=Rooms&k3=7&data=three")]
    [InlineData("k1=GlimmerhornGames&k2=Rooms&k3=7&data=99999999999999999999")]
    [InlineData("k1=GlimmerhornGames&k2=Rooms&k3=7&data=")]
    [InlineData("k1=GlimmerhornGames&k2=Rooms&k3=7")]
    [InlineData("k1=GlimmerhornGames&k2=Rooms&data=3")]
    [InlineData("k1=GlimmerhornGames&k3=7&data=3")]
    [InlineData("k2=Rooms&k3=7&data=3")]
    [InlineData("k1=GlimmerhornGames&k2=Rooms&k3=7&data=3&data=4")]
    [InlineData("k1=GlimmerhornGames&k2=Rooms&k3=7&data=3&extra=1")]
    [InlineData("k1=SomeoneElse&k2=Rooms&k3=7&data=3")]
    [InlineData("k1=GlimmerhornGames&k2=Nothing&k3=7&data=3")]
    [InlineData("k1=GlimmerhornGames&k2=rooms&k3=7&data=3")]
    [InlineData("k1=GlimmerhornGames&k2=Rooms&k3=8&data=3")]
    [InlineData("k1=GlimmerhornGames&k2=Rooms&k3=7.png&data=3")]
    [InlineData("k1=GlimmerhornGames&k2=Animals&k3=7&data=3")]
    [InlineData("k1=GlimmerhornGames&k2=Rooms%27%3B%20DROP%20TABLE%20ratings%3B--&k3=7&data=3")]
    [InlineData("k1=GlimmerhornGames&k2=Rooms&k3=7%27%20OR%20%271%27%3D%271&data=3")]
    [InlineData("k1=GlimmerhornGames&k2=Rooms&k3=7&data=3%20OR%201%3D1")]
    public async Task Anything_but_a_sound_rating_answers_400_and_stores_nothing(string query)
    {
        using var response = await _server.Client.GetAsync("db/w.php?" + query);

        Assert.Equal(HttpStatusCode.BadRequest, response.StatusCode);
        Assert.Empty(await StoredRows());
    }

    [Fact]
    public async Task The_highest_rating_is_the_number_of_stars_the_server_is_set_to()
    {
        await using var threeStars = await RunningServer.StartAsync(_content, options => options with { MaxStars = 3 });

        Assert.Equal(HttpStatusCode.OK, (await threeStars.Client.GetAsync(RatingUrl("Rooms", "1", "3"))).StatusCode);
        Assert.Equal(HttpStatusCode.BadRequest, (await threeStars.Client.GetAsync(RatingUrl("Rooms", "1", "4"))).StatusCode);
    }

    [Fact]
    public async Task Overlong_values_are_refused_before_anything_else()
    {
        var longName = new string('x', 65);

        using var response = await _server.Client.GetAsync(RatingUrl("Rooms", longName, "3"));

        Assert.Equal(HttpStatusCode.BadRequest, response.StatusCode);
        Assert.Contains("longer than 64", await response.Content.ReadAsStringAsync());
        Assert.Empty(await StoredRows());
    }

    [Fact]
    public async Task The_answer_to_a_refused_rating_never_echoes_the_value()
    {
        using var response = await _server.Client.GetAsync(RatingUrl("Rooms", "<script>alert(1)</script>", "3"));

        Assert.DoesNotContain("script", await response.Content.ReadAsStringAsync());
    }

    [Fact]
    public async Task The_summary_counts_and_averages_per_category_and_picture()
    {
        foreach (var (category, picture, stars) in new[] { ("Rooms", "1", "5"), ("Rooms", "1", "2"), ("Rooms", "2", "4"), ("Animals", "1", "1") })
        {
            (await _server.Client.GetAsync(RatingUrl(category, picture, stars))).EnsureSuccessStatusCode();
        }

        using var document = JsonDocument.Parse(await _server.Client.GetStringAsync("db/summary"));

        var rows = document.RootElement.GetProperty("ratings").EnumerateArray()
            .Select(row => (row.GetProperty("category").GetString(), row.GetProperty("picture").GetString(), row.GetProperty("count").GetInt64(), row.GetProperty("average").GetDouble()))
            .ToList();
        Assert.Equal([("Animals", "1", 1L, 1.0), ("Rooms", "1", 2L, 3.5), ("Rooms", "2", 1L, 4.0)], rows);
    }

    [Fact]
    public async Task Concurrent_ratings_are_all_stored()
    {
        const int Clients = 16;
        const int RatingsEach = 40;
        using var client = new HttpClient(new SocketsHttpHandler { MaxConnectionsPerServer = Clients }) { BaseAddress = _server.Host.BaseAddress };

        var statuses = await Task.WhenAll(Enumerable.Range(0, Clients).Select(async c =>
        {
            var codes = new List<HttpStatusCode>();
            for (var i = 0; i < RatingsEach; i++)
            {
                var stars = (((c * RatingsEach) + i) % 5) + 1;
                using var response = await client.GetAsync(RatingUrl("Rooms", "2", stars.ToString(CultureInfo.InvariantCulture)));
                codes.Add(response.StatusCode);
            }

            return codes;
        }));

        Assert.All(statuses.SelectMany(codes => codes), code => Assert.Equal(HttpStatusCode.OK, code));
        var rows = await StoredRows();
        Assert.Equal(Clients * RatingsEach, rows.Count);
        Assert.Equal(3.0, rows.Average(row => row.Stars));
    }

    [Fact]
    public async Task Ratings_survive_a_restart_on_the_same_database()
    {
        (await _server.Client.GetAsync(RatingUrl("Rooms", "1", "4"))).EnsureSuccessStatusCode();
        var database = _server.Host.DatabasePath;
        await _server.DisposeAsync();

        _server = await RunningServer.StartAsync(_content, options => options with { DatabasePath = database });
        (await _server.Client.GetAsync(RatingUrl("Rooms", "1", "2"))).EnsureSuccessStatusCode();

        Assert.Equal([4L, 2L], (await StoredRows()).Select(row => row.Stars));
    }

    private static string RatingUrl(string category, string picture, string data) =>
        $"db/w.php?k1=GlimmerhornGames&k2={Uri.EscapeDataString(category)}&k3={Uri.EscapeDataString(picture)}&data={data}";

    private async Task<List<(string App, string Category, string Picture, long Stars, string RatedAt)>> StoredRows()
    {
        await using var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = _server.Host.DatabasePath, Mode = SqliteOpenMode.ReadOnly, Pooling = false }.ToString());
        await connection.OpenAsync();
        await using var command = connection.CreateCommand();
        command.CommandText = "SELECT app, category, picture, stars, rated_at_utc FROM ratings ORDER BY id";
        var rows = new List<(string, string, string, long, string)>();
        await using var reader = await command.ExecuteReaderAsync();
        while (await reader.ReadAsync())
        {
            rows.Add((reader.GetString(0), reader.GetString(1), reader.GetString(2), reader.GetInt64(3), reader.GetString(4)));
        }

        return rows;
    }
}
