using System.Net;

namespace SpotTheDifference.Content.Tests.Server;

public sealed class RatingLimitTests : IAsyncLifetime
{
    private const int Limit = 3;
    private static readonly TimeSpan Window = TimeSpan.FromSeconds(3);

    private TestContent _content = null!;
    private RunningServer _server = null!;

    public async Task InitializeAsync()
    {
        _content = TestContent.Standard();
        _server = await RunningServer.StartAsync(_content, options => options with { RatingsPerWindow = Limit, RatingWindow = Window });
    }

    public async Task DisposeAsync()
    {
        await _server.DisposeAsync();
        _content.Dispose();
    }

    [Fact]
    public async Task Ratings_over_the_limit_answer_429_until_the_next_window_lets_them_through()
    {
        using var client = LoopbackClient.From(LoopbackClient.Address(0), _server.Host.BaseAddress);

        var statuses = new List<HttpStatusCode>();
        for (var i = 0; i < Limit + 2; i++)
        {
            using var response = await client.GetAsync(RatingStoreTests.RatingUrl("Rooms", "1", "4"));
            statuses.Add(response.StatusCode);
            if (response.StatusCode == HttpStatusCode.TooManyRequests)
            {
                Assert.InRange(int.Parse(response.Headers.GetValues("Retry-After").Single(), System.Globalization.CultureInfo.InvariantCulture), 1, (int)Window.TotalSeconds);
                Assert.Equal("too many ratings from this address; try again later\n", await response.Content.ReadAsStringAsync());
            }
        }

        Assert.Equal([HttpStatusCode.OK, HttpStatusCode.OK, HttpStatusCode.OK, HttpStatusCode.TooManyRequests, HttpStatusCode.TooManyRequests], statuses);
        Assert.Equal(Limit, await CountAsync());

        await Task.Delay(Window + TimeSpan.FromMilliseconds(500));
        using var later = await client.GetAsync(RatingStoreTests.RatingUrl("Rooms", "1", "4"));

        Assert.Equal(HttpStatusCode.OK, later.StatusCode);
        Assert.Equal(Limit + 1, await CountAsync());
        Assert.Contains(_server.Log, line => line == "GET /db/w.php 429");
    }

    [Fact]
    public async Task Each_client_address_has_a_limit_of_its_own_and_only_ratings_are_limited()
    {
        using var flooding = LoopbackClient.From(LoopbackClient.Address(1), _server.Host.BaseAddress);
        using var other = LoopbackClient.From(LoopbackClient.Address(2), _server.Host.BaseAddress);
        for (var i = 0; i < Limit; i++)
        {
            (await flooding.GetAsync(RatingStoreTests.RatingUrl("Rooms", "2", "5"))).EnsureSuccessStatusCode();
        }

        Assert.Equal(HttpStatusCode.TooManyRequests, (await flooding.GetAsync(RatingStoreTests.RatingUrl("Rooms", "2", "5"))).StatusCode);
        Assert.Equal(HttpStatusCode.OK, (await other.GetAsync(RatingStoreTests.RatingUrl("Rooms", "2", "5"))).StatusCode);
        Assert.Equal(HttpStatusCode.OK, (await flooding.GetAsync(_server.Host.Addresses.PingPath)).StatusCode);
        Assert.Equal(HttpStatusCode.OK, (await flooding.GetAsync(_server.Host.Addresses.InfoPath)).StatusCode);
        Assert.Equal(HttpStatusCode.OK, (await flooding.GetAsync("db/summary")).StatusCode);
    }

    [Theory]
    [InlineData(false, HttpStatusCode.TooManyRequests)]
    [InlineData(true, HttpStatusCode.OK)]
    public async Task Behind_a_proxy_the_forwarded_client_address_has_the_limit_when_the_server_is_told_so(bool forwardedHeaders, HttpStatusCode second)
    {
        await using var behindProxy = await RunningServer.StartAsync(_content, options => options with { RatingsPerWindow = 1, RatingWindow = Window, ForwardedHeaders = forwardedHeaders });
        using var proxy = LoopbackClient.From(LoopbackClient.Address(4), behindProxy.Host.BaseAddress);

        async Task<HttpStatusCode> FromAsync(string client)
        {
            using var request = new HttpRequestMessage(HttpMethod.Get, RatingStoreTests.RatingUrl("Rooms", "1", "4"));
            request.Headers.Add("X-Forwarded-For", client);
            using var response = await proxy.SendAsync(request);
            return response.StatusCode;
        }

        Assert.Equal(HttpStatusCode.OK, await FromAsync("203.0.113.7"));
        Assert.Equal(second, await FromAsync("203.0.113.8"));
        Assert.Equal(HttpStatusCode.TooManyRequests, await FromAsync("203.0.113.7"));
    }

    [Theory]
    [InlineData(9000, 0, 414)]
    [InlineData(0, 40000, 431)]
    public async Task Requests_over_the_size_limits_are_refused_before_the_limiter_counts_them(int queryLength, int headerLength, int expected)
    {
        using var client = LoopbackClient.From(LoopbackClient.Address(3), _server.Host.BaseAddress);
        using var request = new HttpRequestMessage(HttpMethod.Get, RatingStoreTests.RatingUrl("Rooms", "1", "4") + "&pad=" + new string('x', queryLength));
        if (headerLength > 0)
        {
            request.Headers.Add("X-Pad", new string('x', headerLength));
        }

        using var response = await client.SendAsync(request);

        Assert.Equal(expected, (int)response.StatusCode);
        for (var i = 0; i < Limit; i++)
        {
            Assert.Equal(HttpStatusCode.OK, (await client.GetAsync(RatingStoreTests.RatingUrl("Rooms", "1", "4"))).StatusCode);
        }
    }

    private async Task<long> CountAsync()
    {
        using var document = System.Text.Json.JsonDocument.Parse(await _server.Client.GetStringAsync("health"));
        return document.RootElement.GetProperty("ratings").GetInt64();
    }
}
