/*
 * Downloads one large category bundle and the info bundle in the ways HTTP clients do: whole, by
 * range, resumed, revalidated and as HEAD. Before each test case, InitializeAsync builds the
 * content, starts a server on it and keeps the expected bytes, for the bundle from its file and
 * for the info bundle from a first download. The tests take a path and pick the matching bytes, so
 * both kinds of answer are held to the same rules.
 */
using System.Net;
using System.Net.Http.Headers;

namespace SpotTheDifference.Content.Tests.Server;

/// <summary>
/// A bundle and an info bundle of several hundred KiB, more than the server writes at once: whole, in ranges
/// that start, end and cross inside its pieces, conditionally and as HEAD, each byte for byte what the file
/// (or the info bundle) holds, with the headers a download resumes and revalidates by.
/// </summary>
public sealed class LargeTransferTests : IAsyncLifetime
{
    private const string Bundle = "primary/bundles/Rooms";
    private const string Info = "primary/iconsandinfo";
    /// <summary>
    /// Set in InitializeAsync, which xUnit awaits before the test runs, so the tests may use these
    /// fields without a null check.
    /// </summary>
    private TestContent _content = null!;
    private RunningServer _server = null!;
    private byte[] _bundle = [];
    private byte[] _info = [];

    /// <summary>
    /// The pairs are the two ends of a Range header, both inclusive, with null for an open end.
    /// 262,143 to 262,144 is two bytes, one on each side of the 256 KiB mark (262,144); 100,000 to
    /// 700,000 spans 600,001 bytes and crosses that mark and the next.
    /// </summary>
    public static TheoryData<string, long?, long?> Ranges => new()
    {
        { Bundle, 0L, 99L },
        { Bundle, 100_000L, 700_000L },
        { Bundle, 262_143L, 262_144L },
        { Bundle, null, 1000L },
        { Bundle, 500_000L, null },
        { Info, 0L, 9L },
        { Info, 200_000L, 600_000L },
        { Info, null, 5000L },
    };

    public async Task InitializeAsync()
    {
        _content = TestContent.Large();
        _server = await RunningServer.StartAsync(_content);
        _bundle = await File.ReadAllBytesAsync(_content.BundlePath("Rooms"));
        // The info bundle has no file to compare with, so this first download is the reference;
        // later answers must repeat it byte for byte.
        _info = await _server.Client.GetByteArrayAsync(Info);
    }

    public async Task DisposeAsync()
    {
        // The server goes first, as it serves files out of the content folder that is removed
        // next.
        await _server.DisposeAsync();
        _content.Dispose();
    }

    [Theory]
    [InlineData(Bundle)]
    [InlineData(Info)]
    public async Task A_whole_answer_is_every_byte_with_its_length_etag_and_date(string path)
    {
        using var response = await _server.Client.GetAsync(path);
        var body = await response.Content.ReadAsByteArrayAsync();

        Assert.Equal(HttpStatusCode.OK, response.StatusCode);
        // Guards the test data: a body under 512 KiB would make the ranges and piece boundaries in
        // this class meaningless.
        Assert.True(body.Length > 2 * 256 * 1024);
        Assert.Equal(path == Bundle ? _bundle : _info, body);
        Assert.Equal(body.Length, response.Content.Headers.ContentLength);
        Assert.Equal("application/zip", response.Content.Headers.ContentType?.MediaType);
        Assert.Equal("bytes", Assert.Single(response.Headers.AcceptRanges));
        Assert.False(response.Headers.ETag!.IsWeak);
        Assert.NotNull(response.Content.Headers.LastModified);
        if (path == Bundle)
        {
            var written = new DateTimeOffset(File.GetLastWriteTimeUtc(_content.BundlePath("Rooms")));
            // HTTP dates carry whole seconds while file times are finer, so both sides are cut to
            // seconds. For the info bundle, only the presence of a date is checked.
            Assert.Equal(written.ToUnixTimeSeconds(), response.Content.Headers.LastModified!.Value.ToUnixTimeSeconds());
        }
    }

    [Theory]
    [MemberData(nameof(Ranges))]
    public async Task A_range_answers_206_with_exactly_those_bytes(string path, long? from, long? to)
    {
        var whole = path == Bundle ? _bundle : _info;
        using var request = new HttpRequestMessage(HttpMethod.Get, path);
        request.Headers.Range = new RangeHeaderValue(from, to);
        using var response = await _server.Client.SendAsync(request);

        // "to" alone is a suffix: the last that many bytes; "from" alone runs to the end.
        var first = from ?? whole.Length - to!.Value;
        // The last offset is inclusive, hence the + 1 in the slice below. For a body of 900,000
        // bytes, a suffix of 1,000 gives first 899,000 and last 899,999; "500,000 to the end"
        // gives 500,000 and 899,999.
        var last = from is null || to is null ? whole.Length - 1 : to.Value;
        Assert.Equal(HttpStatusCode.PartialContent, response.StatusCode);
        Assert.Equal(whole[(int)first..(int)(last + 1)], await response.Content.ReadAsByteArrayAsync());
        var range = response.Content.Headers.ContentRange!;
        Assert.Equal((first, last, whole.Length), (range.From!.Value, range.To!.Value, range.Length!.Value));
    }

    [Theory]
    [InlineData(Bundle)]
    [InlineData(Info)]
    public async Task A_range_past_the_end_answers_416_with_the_length(string path)
    {
        var whole = path == Bundle ? _bundle : _info;
        using var request = new HttpRequestMessage(HttpMethod.Get, path);
        // Offsets run from 0 to Length - 1, so Length is the first one outside and no byte of the
        // range exists.
        request.Headers.Range = new RangeHeaderValue(whole.Length, whole.Length + 10);
        using var response = await _server.Client.SendAsync(request);

        Assert.Equal(HttpStatusCode.RequestedRangeNotSatisfiable, response.StatusCode);
        // A 416 answer has no range to state but still names the full length, from which a client
        // can correct its request.
        Assert.Equal(whole.Length, response.Content.Headers.ContentRange?.Length);
    }

    [Theory]
    [InlineData(Bundle, true, HttpStatusCode.PartialContent)]
    [InlineData(Bundle, false, HttpStatusCode.OK)]
    [InlineData(Info, true, HttpStatusCode.PartialContent)]
    [InlineData(Info, false, HttpStatusCode.OK)]
    public async Task A_resumed_download_gets_the_rest_only_while_the_etag_still_matches(string path, bool sameVersion, HttpStatusCode expected)
    {
        var whole = path == Bundle ? _bundle : _info;
        using var first = await _server.Client.GetAsync(path);
        using var request = new HttpRequestMessage(HttpMethod.Get, path);
        request.Headers.Range = new RangeHeaderValue(300_000, null);
        // If-Range makes the range conditional. With the matching tag the client gets the rest
        // from byte 300,000; with another tag it gets 200 and the whole body, since joining a new
        // tail to an old start would mix two versions.
        request.Headers.IfRange = new RangeConditionHeaderValue(sameVersion ? first.Headers.ETag! : new EntityTagHeaderValue("\"an-older-version\""));
        using var response = await _server.Client.SendAsync(request);

        Assert.Equal(expected, response.StatusCode);
        Assert.Equal(sameVersion ? whole[300_000..] : whole, await response.Content.ReadAsByteArrayAsync());
    }

    [Theory]
    [InlineData(Bundle)]
    [InlineData(Info)]
    public async Task Revalidating_answers_304_without_a_body_and_head_gives_the_headers_only(string path)
    {
        using var first = await _server.Client.GetAsync(path);
        using var revalidate = new HttpRequestMessage(HttpMethod.Get, path);
        revalidate.Headers.IfNoneMatch.Add(first.Headers.ETag!);
        using var notModified = await _server.Client.SendAsync(revalidate);
        using var since = new HttpRequestMessage(HttpMethod.Get, path);
        // Sends back the very date the server gave. Nothing has changed since, so the date alone,
        // without an ETag, has to be enough for a 304.
        since.Headers.IfModifiedSince = first.Content.Headers.LastModified;
        using var notModifiedSince = await _server.Client.SendAsync(since);
        using var head = await _server.Client.SendAsync(new HttpRequestMessage(HttpMethod.Head, path));

        Assert.Equal(HttpStatusCode.NotModified, notModified.StatusCode);
        Assert.Empty(await notModified.Content.ReadAsByteArrayAsync());
        Assert.Equal(HttpStatusCode.NotModified, notModifiedSince.StatusCode);
        Assert.Equal(HttpStatusCode.OK, head.StatusCode);
        Assert.Equal(first.Content.Headers.ContentLength, head.Content.Headers.ContentLength);
        // HEAD must carry the same validator as GET, or a client that checks with HEAD would take
        // its copy for outdated.
        Assert.Equal(first.Headers.ETag, head.Headers.ETag);
        Assert.Empty(await head.Content.ReadAsByteArrayAsync());
    }

    [Fact]
    public async Task Many_downloads_at_once_each_get_the_whole_bundle()
    {
        // Sixteen downloads overlap on one server, and each is compared in full, so bytes lost or
        // swapped between simultaneous answers would show.
        var bodies = await Task.WhenAll(Enumerable.Range(0, 16).Select(_ => _server.Client.GetByteArrayAsync(Bundle)));

        Assert.All(bodies, body => Assert.Equal(_bundle, body));
    }

    [Theory]
    [InlineData("GET")]
    [InlineData("HEAD")]
    public async Task The_ping_answers_ok_as_plain_text(string method)
    {
        using var response = await _server.Client.SendAsync(new HttpRequestMessage(new HttpMethod(method), "backup/ping"));

        Assert.Equal(HttpStatusCode.OK, response.StatusCode);
        // The whole header is compared, so an added charset parameter would fail as well.
        Assert.Equal("text/plain", response.Content.Headers.ContentType?.ToString());
        // "OK" and a line feed make three bytes. HEAD states that length too, although its body is
        // empty.
        Assert.Equal(3, response.Content.Headers.ContentLength);
        Assert.Equal(method == "GET" ? "OK\n" : string.Empty, await response.Content.ReadAsStringAsync());
    }
}
