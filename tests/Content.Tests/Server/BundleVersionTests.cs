using System.Net;
using System.Net.Http.Headers;
using System.Security.Cryptography;

namespace SpotTheDifference.Content.Tests.Server;

/// <summary>
/// Bundles of several MiB while the file under them changes: a download that has started ends in the version
/// it started with, byte for byte, however the file is replaced or removed meanwhile; the next one gets the new
/// version whole, with its own ETag.
/// A slow client (a 64 KiB receive buffer, reading the first MiB only) keeps the server in the middle of the
/// body while the file changes: the socket buffers hold a few MiB at most, far less than the bundle.
/// </summary>
public sealed class BundleVersionTests
{
    private const string Route = "primary/bundles/Rooms";
    private const int Mebibyte = 1024 * 1024;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task A_download_under_way_ends_in_its_own_version_when_the_file_is_replaced_or_removed(bool replaced)
    {
        using var content = TestContent.Create(new TestCategory("Rooms", ["1", "2"]));
        var path = content.BundlePath("Rooms");
        var old = WriteBundle(path, 16 * Mebibyte, seed: 1);
        await using var server = await RunningServer.StartAsync(content);
        using var slow = SlowClient(server.Host.BaseAddress);

        using var response = await slow.GetAsync(Route, HttpCompletionOption.ResponseHeadersRead);
        await using var body = await response.Content.ReadAsStreamAsync();
        var start = new byte[Mebibyte];
        await body.ReadExactlyAsync(start);
        var newer = replaced ? WriteBundle(path, 12 * Mebibyte, seed: 2) : null;
        if (!replaced)
        {
            File.Delete(path);
        }

        using var rest = new MemoryStream();
        await body.CopyToAsync(rest);
        using var next = await server.Client.GetAsync(Route);

        Assert.Equal(HttpStatusCode.OK, response.StatusCode);
        Assert.Equal(old.Length, response.Content.Headers.ContentLength);
        Assert.True(Same(old, [.. start, .. rest.ToArray()]), "the first download mixed versions or lost bytes");
        if (newer is null)
        {
            Assert.Equal(HttpStatusCode.NotFound, next.StatusCode);
            return;
        }

        Assert.Equal(HttpStatusCode.OK, next.StatusCode);
        Assert.True(Same(newer, await next.Content.ReadAsByteArrayAsync()), "the next download is not the new version");
        Assert.NotEqual(response.Headers.ETag, next.Headers.ETag);
    }

    [Fact]
    public async Task After_a_republish_the_old_etag_gets_the_new_version_and_the_new_one_gets_304()
    {
        using var content = TestContent.Create(new TestCategory("Rooms", ["1", "2"]));
        var path = content.BundlePath("Rooms");
        WriteBundle(path, 2 * Mebibyte, seed: 3);
        await using var server = await RunningServer.StartAsync(content);
        using var first = await server.Client.GetAsync(Route);
        var newer = WriteBundle(path, 3 * Mebibyte, seed: 4);

        using var stale = await SendAsync(server.Client, request => request.Headers.IfNoneMatch.Add(first.Headers.ETag!));
        using var resumed = await SendAsync(server.Client, request =>
        {
            request.Headers.Range = new RangeHeaderValue(Mebibyte, null);
            request.Headers.IfRange = new RangeConditionHeaderValue(first.Headers.ETag!);
        });
        using var current = await SendAsync(server.Client, request => request.Headers.IfNoneMatch.Add(stale.Headers.ETag!));
        using var rest = await SendAsync(server.Client, request =>
        {
            request.Headers.Range = new RangeHeaderValue(Mebibyte, null);
            request.Headers.IfRange = new RangeConditionHeaderValue(stale.Headers.ETag!);
        });

        Assert.Equal(HttpStatusCode.OK, stale.StatusCode);
        Assert.True(Same(newer, await stale.Content.ReadAsByteArrayAsync()));
        Assert.Equal(HttpStatusCode.OK, resumed.StatusCode);
        Assert.True(Same(newer, await resumed.Content.ReadAsByteArrayAsync()));
        Assert.Equal(HttpStatusCode.NotModified, current.StatusCode);
        Assert.Empty(await current.Content.ReadAsByteArrayAsync());
        Assert.Equal(HttpStatusCode.PartialContent, rest.StatusCode);
        Assert.True(Same(newer[Mebibyte..], await rest.Content.ReadAsByteArrayAsync()));
    }

    [Fact]
    public async Task Many_connections_at_once_each_get_every_byte_of_a_large_bundle()
    {
        using var content = TestContent.Create(new TestCategory("Rooms", ["1", "2"]));
        var expected = SHA256.HashData(WriteBundle(content.BundlePath("Rooms"), 8 * Mebibyte, seed: 5));
        await using var server = await RunningServer.StartAsync(content);
        using var client = new HttpClient(new SocketsHttpHandler { MaxConnectionsPerServer = 32 }) { BaseAddress = server.Host.BaseAddress };

        var hashes = await Task.WhenAll(Enumerable.Range(0, 32).Select(async _ =>
        {
            await using var body = await client.GetStreamAsync(Route);
            return await SHA256.HashDataAsync(body);
        }));

        Assert.All(hashes, hash => Assert.Equal(expected, hash));
    }

    [Fact]
    public async Task An_empty_bundle_file_is_an_empty_body_with_an_etag()
    {
        using var content = TestContent.Create(new TestCategory("Rooms", ["1", "2"]));
        await File.WriteAllBytesAsync(content.BundlePath("Rooms"), []);
        await using var server = await RunningServer.StartAsync(content);

        using var response = await server.Client.GetAsync(Route);

        Assert.Equal(HttpStatusCode.OK, response.StatusCode);
        Assert.Equal(0, response.Content.Headers.ContentLength);
        Assert.Empty(await response.Content.ReadAsByteArrayAsync());
        Assert.NotNull(response.Headers.ETag);
    }

    // Pictures are stored uncompressed, so the noise named like one makes a bundle of about that many bytes at once.
    private static byte[] WriteBundle(string path, int noiseBytes, int seed)
    {
        var noise = new byte[noiseBytes];
        new Random(seed).NextBytes(noise);
        TestContent.BundleOf(["1", "2"]).Add("noise.png", noise).Save(path);
        return File.ReadAllBytes(path);
    }

    private static bool Same(byte[] expected, byte[] actual) => expected.AsSpan().SequenceEqual(actual);

    private static async Task<HttpResponseMessage> SendAsync(HttpClient client, Action<HttpRequestMessage> adjust)
    {
        using var request = new HttpRequestMessage(HttpMethod.Get, Route);
        adjust(request);
        return await client.SendAsync(request);
    }

    // A 64 KiB receive buffer, so that the server stays in the middle of the body while the client waits.
    private static HttpClient SlowClient(Uri server) => LoopbackClient.From(LoopbackClient.Address(0), server, receiveBufferSize: 64 * 1024);
}
