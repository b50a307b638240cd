/*
 * Starts real servers on shared test content and talks to them over HTTP to check how the two
 * halves of the catalogue are divided. One test stops the primary and uses the backup alone; the
 * other asks a backup-only server for paths of both halves.
 */
using System.Net;
using SpotTheDifference.Bundles;
using SpotTheDifference.CatalogueServer;

namespace SpotTheDifference.Content.Tests.Server;

public sealed class BackupServerTests
{
    [Fact]
    public async Task With_the_primary_down_the_backup_serves_ping_info_and_bundles_of_its_own_half()
    {
        using var content = TestContent.Standard();
        // Not declared with await using, because the test itself stops this server halfway.
        var primary = await RunningServer.StartAsync(content, options => options with { Halves = CatalogueHalves.Primary });
        // Read while the server still runs, for use after it has stopped.
        var primaryAddresses = primary.Host.Addresses;
        // The backup needs the primary's base address for its links, so the primary has to start
        // first.
        await using var backup = await RunningServer.StartAsync(content, options => options with
        {
            Halves = CatalogueHalves.Backup,
            PrimaryPublicBase = primary.Host.BaseAddress,
        });
        await primary.DisposeAsync();
        using var client = new HttpClient { Timeout = TimeSpan.FromSeconds(10) };

        // The connection must be refused outright: a timeout would raise a different exception and
        // fail the test.
        await Assert.ThrowsAsync<HttpRequestException>(() => client.GetAsync(primaryAddresses.PingPath));
        await Assert.ThrowsAsync<HttpRequestException>(() => client.GetAsync(primaryAddresses.InfoPath));

        Assert.Equal(HttpStatusCode.OK, (await client.GetAsync(backup.Host.Addresses.BackupPingPath)).StatusCode);
        var info = BundleArchive.Open(await client.GetByteArrayAsync(backup.Host.Addresses.BackupInfoPath));
        // Sections are split by '+', entries by ',' and fields by '$', the third field being the
        // link. The first section still points to the primary; links in the second must lead to
        // the backup and load.
        var sections = info.GetText("Info").Split('+', StringSplitOptions.RemoveEmptyEntries);
        Assert.StartsWith("Rooms$1$" + primary.Host.BaseAddress + "primary/bundles/", sections[0]);
        foreach (var entry in sections[1].Split(','))
        {
            var link = entry.Split('$')[2];
            Assert.StartsWith(backup.Host.BaseAddress + "backup/bundles/", link);
            Assert.Equal(HttpStatusCode.OK, (await client.GetAsync(link)).StatusCode);
        }
    }

    [Fact]
    public async Task A_server_for_one_half_answers_404_on_the_other_half()
    {
        using var content = TestContent.Standard();
        await using var backup = await RunningServer.StartAsync(content, options => options with { Halves = CatalogueHalves.Backup });

        Assert.Equal(HttpStatusCode.NotFound, (await backup.Client.GetAsync("primary/ping")).StatusCode);
        Assert.Equal(HttpStatusCode.NotFound, (await backup.Client.GetAsync("primary/iconsandinfo")).StatusCode);
        Assert.Equal(HttpStatusCode.NotFound, (await backup.Client.GetAsync("primary/bundles/Rooms")).StatusCode);
        // The same bundle name succeeds here, so the 404 above comes from the half and not from
        // missing content.
        Assert.Equal(HttpStatusCode.OK, (await backup.Client.GetAsync("backup/bundles/Rooms")).StatusCode);
    }
}
