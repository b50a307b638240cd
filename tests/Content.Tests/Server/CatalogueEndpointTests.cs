/*
 * Checks the catalogue's HTTP surface: pings, info bundle, category bundles, health check and
 * request log. One server and its content folder come from the class fixture and are shared by the
 * tests, which only send requests and never change the files. Expected values are taken from the
 * fixture's host addresses and from the bundle files on disk, so each answer is compared with what
 * the server was given. The info bundle ties the parts together: its text holds the links through
 * which the category bundles are downloaded.
 */
using System.Net;
using System.Net.Http.Headers;
using SpotTheDifference.Bundles;
using SpotTheDifference.CatalogueServer;

namespace SpotTheDifference.Content.Tests.Server;

public sealed class CatalogueEndpointTests(ServerFixture fixture) : IClassFixture<ServerFixture>
{
    private HttpClient Client => fixture.Server.Client;

    /// <summary>
    /// The host builds these from the address it is bound to, so the tests need no fixed port.
    /// </summary>
    private CatalogueAddresses Addresses => fixture.Server.Host.Addresses;

    [Fact]
    public async Task Both_pings_answer()
    {
        var primary = await Client.GetAsync(Addresses.PingPath);
        var backup = await Client.GetAsync(Addresses.BackupPingPath);

        Assert.Equal(HttpStatusCode.OK, primary.StatusCode);
        Assert.Equal(HttpStatusCode.OK, backup.StatusCode);
    }

    [Fact]
    public async Task The_addresses_are_the_servers_own_and_the_rating_base_has_no_trailing_slash()
    {
        // AbsoluteUri ends in a slash, so paths can be appended directly. The rating base must
        // drop it because its users append "/db/w.php", which would otherwise give a double slash.
        var root = fixture.Server.Host.BaseAddress.AbsoluteUri;

        Assert.Equal(root + "primary/ping", Addresses.PingPath);
        Assert.Equal(root + "backup/ping", Addresses.BackupPingPath);
        Assert.Equal(root + "primary/iconsandinfo", Addresses.InfoPath);
        Assert.Equal(root + "backup/iconsandinfo", Addresses.BackupInfoPath);
        Assert.Equal(root.TrimEnd('/'), Addresses.RatingBase);
        Assert.StartsWith("http://127.0.0.1:", root);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task The_info_bundle_lists_every_category_in_order_with_links_to_its_own_half(bool primary)
    {
        var bytes = await Client.GetByteArrayAsync(primary ? Addresses.InfoPath : Addresses.BackupInfoPath);
        var info = BundleArchive.Open(bytes);

        // The text holds two sections joined by '+', the primary links first and the backup links
        // second. Within a section, commas part the categories and '$' parts the fields of one
        // category.
        var sections = info.GetText("Info").Split('+', StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal(2, sections.Length);
        var half = primary ? "primary" : "backup";
        var entries = sections[primary ? 0 : 1].Split(',', StringSplitOptions.RemoveEmptyEntries);
        var root = fixture.Server.Host.BaseAddress.AbsoluteUri;
        // Comparing the whole list pins the order as well as the content. Only Winter carries a
        // date span, written after its name and a colon.
        Assert.Equal(
            [$"Rooms$1${root}{half}/bundles/Rooms", $"Animals$3${root}{half}/bundles/Animals", $"Winter:15.12-10.01$1${root}{half}/bundles/Winter"],
            entries);
    }

    [Fact]
    public async Task The_info_bundle_carries_an_icon_named_like_each_category_that_has_one()
    {
        var info = BundleArchive.Open(await Client.GetByteArrayAsync(Addresses.InfoPath));

        Assert.True(info.Contains("Rooms"));
        Assert.True(info.Contains("Winter"));
        // Animals has no icon: the bundle is still built and served without that entry, and the
        // server says so in its log instead of failing.
        Assert.False(info.Contains("Animals"));
        Assert.Equal(PictureKind.Png, info.Get("Rooms").PictureKind);
        Assert.Contains(fixture.Server.Log, line => line.Contains("category Animals: no icon", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task Every_link_of_a_section_downloads_that_categorys_bundle(bool primary)
    {
        var info = BundleArchive.Open(await Client.GetByteArrayAsync(primary ? Addresses.InfoPath : Addresses.BackupInfoPath));
        // Index 0 is the primary section and 1 the backup, so each run follows only the links of
        // the half it asked for.
        var section = info.GetText("Info").Split('+', StringSplitOptions.RemoveEmptyEntries)[primary ? 0 : 1];

        foreach (var entry in section.Split(',', StringSplitOptions.RemoveEmptyEntries))
        {
            var fields = entry.Split('$');
            var name = fields[0].Split(':')[0];
            var bytes = await Client.GetByteArrayAsync(fields[2]);
            Assert.Equal(await File.ReadAllBytesAsync(fixture.Content.BundlePath(name)), bytes);
        }
    }

    [Fact]
    public async Task A_bundle_states_its_length_and_an_etag_and_answers_304_to_that_etag()
    {
        var link = fixture.Server.Host.BaseAddress + "primary/bundles/Rooms";
        using var response = await Client.GetAsync(link);
        var length = new FileInfo(fixture.Content.BundlePath("Rooms")).Length;

        Assert.Equal(HttpStatusCode.OK, response.StatusCode);
        Assert.Equal(length, response.Content.Headers.ContentLength);
        Assert.Equal("application/zip", response.Content.Headers.ContentType?.MediaType);
        var etag = response.Headers.ETag;
        Assert.NotNull(etag);
        // A strong ETag promises identical bytes, which HTTP demands before a client may use it in
        // If-Range to resume a download.
        Assert.False(etag.IsWeak);

        using var again = new HttpRequestMessage(HttpMethod.Get, link);
        again.Headers.IfNoneMatch.Add(etag);
        using var notModified = await Client.SendAsync(again);
        Assert.Equal(HttpStatusCode.NotModified, notModified.StatusCode);
        Assert.Empty(await notModified.Content.ReadAsByteArrayAsync());

        using var other = new HttpRequestMessage(HttpMethod.Get, link);
        // A tag the server never gave out must bring the full answer; without this case, a server
        // that replied 304 to any If-None-Match would pass.
        other.Headers.IfNoneMatch.Add(new EntityTagHeaderValue("\"something-else\""));
        using var changed = await Client.SendAsync(other);
        Assert.Equal(HttpStatusCode.OK, changed.StatusCode);
    }

    [Fact]
    public async Task The_info_bundle_has_an_etag_too()
    {
        using var response = await Client.GetAsync(Addresses.InfoPath);
        using var again = new HttpRequestMessage(HttpMethod.Get, Addresses.InfoPath);
        again.Headers.IfNoneMatch.Add(response.Headers.ETag!);

        using var notModified = await Client.SendAsync(again);

        Assert.Equal(HttpStatusCode.NotModified, notModified.StatusCode);
    }

    [Fact]
    public async Task A_head_request_gives_the_length_without_the_body()
    {
        // HEAD has to state the same length as GET would, so a client can learn the size of a
        // bundle before fetching it.
        using var request = new HttpRequestMessage(HttpMethod.Head, "primary/bundles/Animals");
        using var response = await Client.SendAsync(request);

        Assert.Equal(HttpStatusCode.OK, response.StatusCode);
        Assert.Equal(new FileInfo(fixture.Content.BundlePath("Animals")).Length, response.Content.Headers.ContentLength);
        Assert.Empty(await response.Content.ReadAsByteArrayAsync());
    }

    [Theory]
    [InlineData("/primary/bundles/Nothing")]
    [InlineData("/primary/bundles/rooms")]
    [InlineData("/primary/bundles/Rooms.zip")]
    [InlineData("/primary/bundles/../catalogue.json")]
    [InlineData("/primary/bundles/..%2Fcatalogue.json")]
    [InlineData("/primary/bundles/..%2F..%2Fcatalogue.json")]
    [InlineData("/primary/bundles/%2E%2E%2F%2E%2E%2Fcatalogue.json")]
    [InlineData("/primary/bundles/..%5C..%5Ccatalogue.json")]
    [InlineData("/primary/bundles/%2Fetc%2Fpasswd")]
    [InlineData("/backup/bundles/..%2Fbundles%2FRooms.zip")]
    [InlineData("/catalogue.json")]
    [InlineData("/build/bundles/Rooms.zip")]
    [InlineData("/content/catalogue.json")]
    [InlineData("/../../../etc/passwd")]
    [InlineData("/primary/../catalogue.json")]
    [InlineData("/db/../catalogue.json")]
    public async Task Paths_outside_the_catalogue_answer_404(string target)
    {
        // HttpClient resolves "../" in an address before sending, so those targets would not reach
        // the server as written; they go through RawHttp instead. The list also pins that names
        // are case-sensitive ("rooms" is not "Rooms"), that the ".zip" ending is not part of a
        // link, and that encoded slashes, backslashes and dots lead nowhere.
        Assert.Equal(404, await RawHttp.GetStatusAsync(fixture.Server.Host.BaseAddress, target));
    }

    [Fact]
    public async Task The_health_check_reports_the_catalogue_and_the_database()
    {
        using var response = await Client.GetAsync("health");
        var body = await response.Content.ReadAsStringAsync();

        Assert.Equal(HttpStatusCode.OK, response.StatusCode);
        // The match is on raw text, so compact JSON without spaces after the colons is part of
        // what is expected. The three categories are Rooms, Animals and Winter.
        Assert.Contains("\"status\":\"ok\"", body);
        Assert.Contains("\"categories\":3", body);
    }

    [Fact]
    public async Task Requests_are_logged_by_path_without_their_query()
    {
        // The query carries a recognisable value, so that a leak into the log can be searched for.
        // The request is refused with 400, which shows that refused requests are logged by path
        // too.
        await Client.GetAsync("db/w.php?k1=GlimmerhornGames&k2=Rooms&k3=secret-looking-value&data=9");

        // The log is shared with the other tests of the class, so the line is looked for among the
        // rest rather than expected alone.
        Assert.Contains(fixture.Server.Log, line => line == "GET /db/w.php 400");
        Assert.DoesNotContain(fixture.Server.Log, line => line.Contains("secret-looking-value", StringComparison.Ordinal));
    }
}
