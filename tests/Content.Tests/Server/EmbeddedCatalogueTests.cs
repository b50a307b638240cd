/*
 * Starts the embedded catalogue the way a game would, with a data folder, a log callback and an
 * optional content folder, and uses the addresses it returns through a plain HttpClient. One test
 * checks that the start leaves the calling thread and that the links work; the other checks which
 * content is served when no folder is given.
 */
using System.Net;
using SpotTheDifference.Bundles;
using SpotTheDifference.Catalogue;

namespace SpotTheDifference.Content.Tests.Server;

public sealed class EmbeddedCatalogueTests
{
    [Fact]
    public async Task Starts_off_the_calling_thread_and_gives_working_addresses_for_the_game_settings()
    {
        using var content = TestContent.Standard();
        // Taken before the start, because the test itself may go on with another thread after the
        // await.
        var caller = Environment.CurrentManagedThreadId;
        var lines = new List<string>();
        var startedOn = -1;

        var starting = EmbeddedCatalogue.StartAsync(content.Scratch, line =>
        {
            // The callback runs on whichever thread logs, so the lock keeps simultaneous lines
            // from damaging the list.
            lock (lines)
            {
                lines.Add(line);
                if (line.StartsWith("catalogue server listening", StringComparison.Ordinal))
                {
                    startedOn = Environment.CurrentManagedThreadId;
                }
            }
        }, content.Root);
        await using var host = await starting;
        using var client = new HttpClient();

        Assert.NotEqual(caller, startedOn);
        Assert.Equal("127.0.0.1", host.BaseAddress.Host);
        // The host must report the port it was really given; port 0 is only a request for a free
        // one and cannot be connected to.
        Assert.NotEqual(0, host.BaseAddress.Port);
        Assert.Equal(HttpStatusCode.OK, (await client.GetAsync(host.Addresses.PingPath)).StatusCode);
        Assert.Equal(HttpStatusCode.OK, (await client.GetAsync(host.Addresses.BackupPingPath)).StatusCode);
        Assert.True(BundleArchive.Open(await client.GetByteArrayAsync(host.Addresses.InfoPath)).Contains("Info"));
        Assert.True(BundleArchive.Open(await client.GetByteArrayAsync(host.Addresses.BackupInfoPath)).Contains("Info"));
        var rating = await client.GetAsync(host.Addresses.RatingBase + "/db/w.php?k1=GlimmerhornGames&k2=Rooms&k3=10&data=4");
        Assert.Equal(HttpStatusCode.OK, rating.StatusCode);
        Assert.Equal(Path.Combine(content.Scratch, "ratings.db"), host.RatingDatabase);
    }

    [Fact]
    public async Task Without_a_content_folder_it_serves_the_content_shipped_beside_the_game()
    {
        // This folder is for the server's data only; the content has to come from the default
        // beside the program.
        using var data = new Forge.TempFolder();

        await using var host = await EmbeddedCatalogue.StartAsync(data.Path, _ => { });

        Assert.Equal(Path.Combine(AppContext.BaseDirectory, "content"), host.ContentFolder);
        using var client = new HttpClient();
        var info = BundleArchive.Open(await client.GetByteArrayAsync(host.Addresses.InfoPath)).GetText("Info");
        Assert.StartsWith("Rooms$", info);
        Assert.Contains("Winter:15.12-10.01$", info);
    }
}
