using System.Collections.Concurrent;
using System.Text.Json;
using SpotTheDifference.Catalogue;
using SpotTheDifference.CatalogueServer;
using SpotTheDifference.Tests.Harness;

namespace SpotTheDifference.Tests.Catalogue;

/// <summary>One category of a fixture catalogue; a null bundle is listed but has no file (its link answers 404).</summary>
internal sealed record FixtureCategory(string Name, int Version, byte[]? Bundle, string? Season = null);

/// <summary>
/// A content folder in a temporary folder (catalogue.json, the bundles, icons and the built-in "rooms"
/// resource) and the real catalogue server serving it on 127.0.0.1 with a free port. The game of a test
/// uses the same folder as its content, so "Rooms" comes from here too.
/// </summary>
internal sealed class FixtureCatalogue : IAsyncDisposable, IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly List<CatalogueServerHost> _servers = [];

    public FixtureCatalogue(params FixtureCategory[] categories)
    {
        Categories = categories;
        Directory.CreateDirectory(BundlesFolder);
        Directory.CreateDirectory(IconsFolder);
        WriteCatalogue(categories);
        foreach (var category in categories)
        {
            if (category.Bundle is not null)
            {
                SetBundle(category.Name, category.Bundle);
            }

            File.WriteAllBytes(Path.Combine(IconsFolder, category.Name + ".png"), FixturePictures.Png(8, 8));
        }
    }

    /// <summary>Three categories: the built-in one, and two to download.</summary>
    public static FixtureCatalogue Standard() => new(
        new FixtureCategory("Rooms", 1, FixtureBundles.Category(3)),
        new FixtureCategory("Ocean", 2, FixtureBundles.Category(4)),
        new FixtureCategory("Garden", 1, FixtureBundles.Category(2)));

    public IReadOnlyList<FixtureCategory> Categories { get; private set; }

    public string ContentPath => _folder.Path;

    public string BundlesFolder => Path.Combine(_folder.Path, "build", "bundles");

    public string IconsFolder => Path.Combine(_folder.Path, "build", "icons");

    public ConcurrentQueue<string> ServerLog { get; } = new();

    public void WriteCatalogue(params FixtureCategory[] categories)
    {
        Categories = categories;
        var list = categories.Select(c => c.Season is null
            ? (object)new { name = c.Name, version = c.Version }
            : new { name = c.Name, version = c.Version, season = c.Season });
        File.WriteAllText(Path.Combine(_folder.Path, "catalogue.json"), JsonSerializer.Serialize(new { categories = list }));
    }

    /// <summary>Puts a category's bundle where the server finds it; "Rooms" also becomes the game's built-in resource.</summary>
    public void SetBundle(string name, byte[] bytes)
    {
        File.WriteAllBytes(Path.Combine(BundlesFolder, name + ".zip"), bytes);
        if (name == InfoAndIconLoader.BuiltInCategory)
        {
            File.WriteAllBytes(Path.Combine(_folder.Path, "build", "rooms.bytes"), bytes);
        }
    }

    public byte[] BundleBytes(string name) => File.ReadAllBytes(Path.Combine(BundlesFolder, name + ".zip"));

    /// <summary>Starts a server and waits for it; the steps of a test run on the game's thread, which must not await.</summary>
    /// <remarks>The work goes to the thread pool: the game's synchronisation context is current here and nobody pumps it while the step waits.</remarks>
    public CatalogueServerHost Start(CatalogueHalves halves = CatalogueHalves.Both, int port = 0, Uri? linksBase = null) =>
        Task.Run(() => StartAsync(halves, port, linksBase)).GetAwaiter().GetResult();

    public static byte[] Fetch(string url) => Task.Run(async () =>
    {
        using var client = new HttpClient();
        return await client.GetByteArrayAsync(url).ConfigureAwait(false);
    }).GetAwaiter().GetResult();

    public async Task<CatalogueServerHost> StartAsync(CatalogueHalves halves = CatalogueHalves.Both, int port = 0, Uri? linksBase = null)
    {
        var server = await CatalogueServerHost.StartAsync(new CatalogueServerOptions
        {
            ContentFolder = _folder.Path,
            Database = Path.Combine(_folder.Path, "ratings-" + Guid.NewGuid().ToString("N") + ".db"),
            Port = port,
            Halves = halves,
            PrimaryPublicBase = linksBase,
            BackupPublicBase = linksBase,
            Log = ServerLog.Enqueue,
        }).ConfigureAwait(false);
        _servers.Add(server);
        return server;
    }

    /// <summary>The game's settings for a server: its own address for pings and info, whatever the links point at.</summary>
    public static CatalogueSettings SettingsFor(CatalogueServerHost server) => CatalogueSettings.ForServers(server.BaseAddress);

    /// <summary>A loopback port that nothing listens on (a server that is down).</summary>
    public static int FreePort()
    {
        var listener = new System.Net.Sockets.TcpListener(System.Net.IPAddress.Loopback, 0);
        listener.Start();
        var port = ((System.Net.IPEndPoint)listener.LocalEndpoint).Port;
        listener.Stop();
        return port;
    }

    public async ValueTask DisposeAsync()
    {
        foreach (var server in _servers)
        {
            await server.DisposeAsync().ConfigureAwait(false);
        }

        _servers.Clear();
        _folder.Dispose();
    }

    public void Dispose() => Task.Run(() => DisposeAsync().AsTask()).GetAwaiter().GetResult();
}
