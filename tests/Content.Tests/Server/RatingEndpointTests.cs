using System.Net;
using Microsoft.Data.Sqlite;
using SpotTheDifference.CatalogueServer;

namespace SpotTheDifference.Content.Tests.Server;

/// <summary>What the rating service refuses; the stores themselves are tested in <see cref="RatingStoreTests"/>.</summary>
public sealed class RatingEndpointTests : IAsyncLifetime
{
    private TestContent _content = null!;
    private RunningServer _server = null!;

    public async Task InitializeAsync()
    {
        _content = TestContent.Create(
            new TestCategory("Rooms", ["1", "2", "7"]),
            new TestCategory("Animals", ["1"]));
        _server = await RunningServer.StartAsync(_content);
    }

    public async Task DisposeAsync()
    {
        await _server.DisposeAsync();
        _content.Dispose();
    }

    [Fact]
    public async Task The_page_rate_us_opens_is_a_web_page_of_the_game()
    {
        using var response = await _server.Client.GetAsync(CatalogueRoutes.RatingPage);

        Assert.Equal(HttpStatusCode.OK, response.StatusCode);
        Assert.Equal("text/html", response.Content.Headers.ContentType?.MediaType);
        Assert.Contains("Spot the Difference", await response.Content.ReadAsStringAsync(), StringComparison.Ordinal);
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
        Assert.Equal(0, await StoredCount());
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
        Assert.Equal(0, await StoredCount());
    }

    [Fact]
    public async Task The_answer_to_a_refused_rating_never_echoes_the_value()
    {
        using var response = await _server.Client.GetAsync(RatingUrl("Rooms", "<script>alert(1)</script>", "3"));

        Assert.DoesNotContain("script", await response.Content.ReadAsStringAsync());
    }

    private static string RatingUrl(string category, string picture, string data) => RatingStoreTests.RatingUrl(category, picture, data);

    private async Task<long> StoredCount()
    {
        await using var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = _server.Host.RatingDatabase, Mode = SqliteOpenMode.ReadOnly, Pooling = false }.ToString());
        await connection.OpenAsync();
        await using var command = connection.CreateCommand();
        command.CommandText = "SELECT COUNT(*) FROM ratings";
        return (long)(await command.ExecuteScalarAsync())!;
    }
}
