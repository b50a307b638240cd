/*
 * Checks what the server does with its content folder and options when it starts, and what it
 * notices while running. Most tests prepare a TestContent, change a file in it where needed, and
 * start a RunningServer over it. They then expect a refusal, or look at the log and the answers.
 */
using System.Net;
using SpotTheDifference.Bundles;
using SpotTheDifference.CatalogueServer;

namespace SpotTheDifference.Content.Tests.Server;

public sealed class ServerStartTests
{
    [Fact]
    public async Task A_folder_without_a_catalogue_is_refused_with_its_name()
    {
        var folder = Path.Combine(Path.GetTempPath(), "std-empty-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        try
        {
            // Calls the host directly because RunningServer needs a TestContent, and this folder
            // must hold no catalogue.
            var error = await Assert.ThrowsAsync<DirectoryNotFoundException>(() =>
                CatalogueServerHost.StartAsync(new CatalogueServerOptions { ContentFolder = folder, DataFolder = folder, Log = _ => { } }));

            Assert.Contains(folder, error.Message);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task Requests_are_logged_once_and_only_when_asked_for_by_the_time_the_answer_is_read(bool requestLog)
    {
        using var content = TestContent.Standard();
        await using var server = await RunningServer.StartAsync(content, options => options with { RequestLog = requestLog });

        using var answer = await server.Client.GetAsync(new Uri("primary/ping", UriKind.Relative));

        Assert.True(answer.IsSuccessStatusCode);
        // The log is read straight after the answer, without waiting, so the line has to be
        // written before the client has the complete answer.
        Assert.Equal(requestLog ? 1 : 0, server.Log.Count(line => line == "GET /primary/ping 200"));
    }

    [Fact]
    public async Task A_catalogue_that_does_not_parse_is_refused()
    {
        using var content = TestContent.Standard();
        // The JSON is well formed, so the refusal comes from what the category entry says and not
        // from its syntax.
        await File.WriteAllTextAsync(Path.Combine(content.Root, "catalogue.json"), """{ "categories": [ { "name": "A:B", "version": 1 } ] }""");

        await Assert.ThrowsAsync<BundleFormatException>(() => RunningServer.StartAsync(content));
    }

    [Fact]
    public async Task A_category_whose_bundle_is_missing_is_logged_and_its_link_answers_404()
    {
        // A category without a bundle must not stop the server: it starts, logs the gap, answers
        // 404 for that link and still serves Rooms.
        using var content = TestContent.Create(new TestCategory("Rooms", ["1"]), new TestCategory("Later", ["1"], Bundle: false));
        await using var server = await RunningServer.StartAsync(content);

        Assert.Contains(server.Log, line => line.StartsWith("category Later: no bundle", StringComparison.Ordinal));
        Assert.Equal(HttpStatusCode.NotFound, (await server.Client.GetAsync("primary/bundles/Later")).StatusCode);
        Assert.Equal(HttpStatusCode.OK, (await server.Client.GetAsync("primary/bundles/Rooms")).StatusCode);
    }

    [Fact]
    public async Task A_replaced_bundle_is_served_with_a_new_etag_without_a_restart()
    {
        using var content = TestContent.Standard();
        await using var server = await RunningServer.StartAsync(content);
        var before = (await server.Client.GetAsync("primary/bundles/Winter")).Headers.ETag;

        TestContent.BundleOf(["1", "2", "3"]).Save(content.BundlePath("Winter"));
        // Moves the write time a minute ahead, so it differs from the first file's even where the
        // file system keeps coarse times.
        File.SetLastWriteTimeUtc(content.BundlePath("Winter"), DateTime.UtcNow.AddMinutes(1));
        using var after = await server.Client.GetAsync("primary/bundles/Winter");

        Assert.NotEqual(before, after.Headers.ETag);
        Assert.Equal(await File.ReadAllBytesAsync(content.BundlePath("Winter")), await after.Content.ReadAsByteArrayAsync());
        // Picture 3 is in the new bundle, so a rating for it has to be accepted without a restart.
        Assert.Equal(HttpStatusCode.OK, (await server.Client.GetAsync("db/w.php?k1=GlimmerhornGames&k2=Winter&k3=3&data=2")).StatusCode);
    }

    [Fact]
    public async Task A_category_with_links_of_its_own_is_listed_with_them()
    {
        using var content = TestContent.Standard();
        await File.WriteAllTextAsync(Path.Combine(content.Root, "catalogue.json"), """
            { "categories": [
                { "name": "Rooms", "version": 1 },
                { "name": "Animals", "version": 2, "links": { "primary": "https://cdn.example.org/a/Animals.zip" } } ] }
            """);
        await using var server = await RunningServer.StartAsync(content);

        var info = BundleArchive.Open(await server.Client.GetByteArrayAsync(server.Host.Addresses.InfoPath)).GetText("Info");

        // An entry is the name, the version and the link with dollar signs between them, and a
        // plus sign follows when another entry comes after it.
        Assert.Contains("Animals$2$https://cdn.example.org/a/Animals.zip+", info);
        // The catalogue gives Animals a primary link of its own and no backup link, so the backup
        // entry falls back to this server's address.
        Assert.EndsWith("Animals$2$" + server.Host.BaseAddress + "backup/bundles/Animals", info);
    }

    /// <summary>
    /// One port below and one above the range 0 to 65535. ThrowsAnyAsync also accepts types derived
    /// from ArgumentException, which ThrowsAsync would reject.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(70000)]
    public async Task Options_that_cannot_work_are_refused(int port)
    {
        using var content = TestContent.Standard();

        await Assert.ThrowsAnyAsync<ArgumentException>(() => RunningServer.StartAsync(content, options => options with { Port = port }));
    }
}
