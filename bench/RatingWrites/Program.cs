using System.Diagnostics;
using System.Globalization;
using System.Net;
using System.Text.Json;
using SpotTheDifference.Bundles;
using SpotTheDifference.CatalogueServer;
using SpotTheDifference.Content.Tests.Server;

// Rating writes per second through the real server on 127.0.0.1: CLIENTS clients at once (default 1,000),
// each from a loopback address of its own (127.0.0.2, 127.0.0.3, ...) so that the limit per address holds
// as for real players, each sending RATINGS ratings one after another (default 20), on SQLite, on
// PostgreSQL, and on two servers sharing one PostgreSQL database, the three in turns for ROUNDS rounds
// (default 3), each run on a fresh database of its own. The PostgreSQL server is made in a
// temporary folder as the tests make theirs, but waiting for the disk on every commit as a real one does.
// Afterwards the database must hold exactly the ratings that were answered OK, and every one must have
// been. After a Release build (which generates the content):
//   dotnet build -c Release && dotnet bench/RatingWrites/bin/Release/net10.0/RatingWrites.dll [CLIENTS [RATINGS [ROUNDS]]]
var clients = args.Length > 0 ? int.Parse(args[0], CultureInfo.InvariantCulture) : 1000;
var ratingsEach = args.Length > 1 ? int.Parse(args[1], CultureInfo.InvariantCulture) : 20;
var rounds = args.Length > 2 ? int.Parse(args[2], CultureInfo.InvariantCulture) : 3;
var content = Path.Combine(FindRoot(), "content");
var rooms = Path.Combine(content, "build", "bundles", "Rooms.zip");
if (!File.Exists(rooms))
{
    Console.Error.WriteLine($"{rooms} is missing: build the game first, which generates the content.");
    return 1;
}

var pictures = BundleArchive.Load(rooms).Names.Where(CategoryBundleLayout.IsTopName).Select(name => CategoryBundleLayout.ForTop(name)!.Stem).ToArray();
var scratch = Directory.CreateTempSubdirectory("rating-bench-").FullName;
Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{clients} clients x {ratingsEach} ratings = {clients * ratingsEach} writes per run, on {Environment.ProcessorCount} cores"));
try
{
    await using var postgres = await TestPostgres.StartAsync(durable: true);
    for (var round = 1; round <= rounds; round++)
    {
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"round {round} of {rounds}"));
        await RunAsync("SQLite", [Path.Combine(scratch, $"ratings-{round}.db")]);
        await RunAsync("PostgreSQL", [await postgres.CreateDatabaseAsync()]);
        var shared = await postgres.CreateDatabaseAsync();
        await RunAsync("PostgreSQL, two servers", [shared, shared]);
    }
}
finally
{
    Directory.Delete(scratch, recursive: true);
}

return 0;

async Task RunAsync(string name, string[] databases)
{
    var servers = new List<CatalogueServerHost>();
    foreach (var database in databases)
    {
        servers.Add(await CatalogueServerHost.StartAsync(new CatalogueServerOptions { ContentFolder = content, Database = database, Log = _ => { } }));
    }

    var senders = Enumerable.Range(0, clients).Select(c => LoopbackClient.From(LoopbackClient.Address(c), servers[c % servers.Count].BaseAddress)).ToList();
    try
    {
        // One unmeasured rating per client opens its connection and warms the JIT and the pools.
        var warm = await Task.WhenAll(senders.Select((client, c) => SendAsync(client, c, 0)));
        var latencies = new double[clients * ratingsEach];
        var clock = Stopwatch.StartNew();
        var answers = await Task.WhenAll(senders.Select(async (client, c) =>
        {
            var codes = new List<HttpStatusCode>();
            for (var i = 0; i < ratingsEach; i++)
            {
                var started = clock.Elapsed;
                codes.Add(await SendAsync(client, c, i + 1));
                latencies[(c * ratingsEach) + i] = (clock.Elapsed - started).TotalMilliseconds;
            }

            return codes;
        }));
        var seconds = clock.Elapsed.TotalSeconds;

        var sent = warm.Length + answers.Sum(codes => codes.Count);
        var ok = warm.Count(code => code == HttpStatusCode.OK) + answers.Sum(codes => codes.Count(code => code == HttpStatusCode.OK));
        var stored = await StoredAsync(senders[0], servers[0]);
        Array.Sort(latencies);
        Console.WriteLine(string.Create(
            CultureInfo.InvariantCulture,
            $"{name}: {clients * ratingsEach / seconds:F0} writes/s ({seconds:F2} s); latency median {latencies[latencies.Length / 2]:F1} ms, 99th percentile {latencies[latencies.Length * 99 / 100]:F1} ms; {ok} of {sent} answered OK, {stored} stored{(ok == sent && stored == sent ? string.Empty : "  <-- LOST OR REFUSED")}"));
    }
    finally
    {
        foreach (var sender in senders)
        {
            sender.Dispose();
        }

        foreach (var server in servers)
        {
            await server.DisposeAsync();
        }
    }
}

async Task<HttpStatusCode> SendAsync(HttpClient client, int c, int i)
{
    var picture = pictures[(c + i) % pictures.Length];
    var stars = ((c + i) % 5) + 1;
    try
    {
        using var response = await client.GetAsync($"db/w.php?k1=GlimmerhornGames&k2=Rooms&k3={Uri.EscapeDataString(picture)}&data={stars}");
        return response.StatusCode;
    }
    catch (HttpRequestException)
    {
        return 0;
    }
}

static async Task<long> StoredAsync(HttpClient client, CatalogueServerHost server)
{
    using var document = JsonDocument.Parse(await client.GetStringAsync(new Uri(server.BaseAddress, "health")));
    return document.RootElement.GetProperty("ratings").GetInt64();
}

static string FindRoot()
{
    for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
    {
        if (File.Exists(Path.Combine(folder.FullName, "SpotTheDifference.slnx")))
        {
            return folder.FullName;
        }
    }

    throw new DirectoryNotFoundException("no SpotTheDifference.slnx above " + AppContext.BaseDirectory);
}
