using System.Globalization;
using System.Net;
using System.Net.Sockets;
using SpotTheDifference.Bench.ServerThroughput;

// Requests per second of the catalogue server beside nginx serving the same files, for the requests a game
// makes: the ping, the info bundle, a small and a large category bundle. The shipped content is published
// with the server's own publish command to a temporary folder, which nginx serves (a configuration of the
// bench's own, in that folder); the real server program serves the content it was published from. Both on
// 127.0.0.1, loaded in turns by the same wrk with CONNECTIONS connections (default 64) for SECONDS seconds
// (default 5) per kind, ROUNDS rounds (default 3), after a warm-up of each. Besides requests per second it
// prints the processor time each used per request (nginx's workers summed), which a busy machine disturbs
// less. SERVER may be another build of the server program (its .dll); BASELINE, a second build (an older one)
// loaded in the same turns on the same content, so that a change is measured beside what it changes within one
// run. Needs nginx and wrk (Debian packages of those names). After a Release build (which generates the content):
//   dotnet build -c Release && dotnet bench/ServerThroughput/bin/Release/net10.0/ServerThroughput.dll [CONNECTIONS [SECONDS [ROUNDS [SERVER [BASELINE]]]]]
var connections = args.Length > 0 ? int.Parse(args[0], CultureInfo.InvariantCulture) : 64;
var seconds = args.Length > 1 ? int.Parse(args[1], CultureInfo.InvariantCulture) : 5;
var rounds = args.Length > 2 ? int.Parse(args[2], CultureInfo.InvariantCulture) : 3;
var root = FindRoot();
var content = Path.Combine(root, "content");
var bundles = new DirectoryInfo(Path.Combine(content, "build", "bundles"));
var server = args.Length > 3 ? Path.GetFullPath(args[3]) : Path.Combine(root, "src", "CatalogueServer", "bin", "Release", "net10.0", "SpotTheDifference.CatalogueServer.dll");
var baseline = args.Length > 4 ? Path.GetFullPath(args[4]) : null;
var nginx = Program("nginx");
var wrk = Program("wrk");
if (!bundles.Exists || !File.Exists(server) || (baseline is not null && !File.Exists(baseline)) || nginx is null || wrk is null)
{
    Console.Error.WriteLine("Needs the Release build (which generates the content) and the programs nginx and wrk (apt-get install nginx wrk).");
    return 1;
}

var byLength = bundles.GetFiles("*.zip").OrderBy(file => file.Length).ToList();
var small = Path.GetFileNameWithoutExtension(byLength[0].Name);
var large = Path.GetFileNameWithoutExtension(byLength[^1].Name);
var scratch = Directory.CreateTempSubdirectory("server-throughput-").FullName;
var site = Path.Combine(scratch, "site");
var nginxPort = FreePort();
var serverPort = FreePort();
var baselinePort = FreePort();
try
{
    ChildProcess.Run("dotnet", server, "publish", "--out", site, "--primary-base", $"http://127.0.0.1:{nginxPort}/", "--content", content);
    using var nginxProcess = await NginxSite.StartAsync(nginx, Path.Combine(scratch, "nginx"), site, nginxPort);
    using var serverProcess = await StartServerAsync("server", server, serverPort);
    using var baselineProcess = baseline is null ? null : await StartServerAsync("baseline", baseline, baselinePort);
    var kinds = new (string Name, string Path)[]
    {
        ("ping", "primary/ping"),
        ("info bundle", "primary/iconsandinfo"),
        ($"small bundle ({small})", "primary/bundles/" + small),
        ($"large bundle ({large})", "primary/bundles/" + large),
    };
    var servers = new List<(string Name, Uri Base, ChildProcess Process)>
    {
        ("nginx", new Uri($"http://127.0.0.1:{nginxPort}/"), nginxProcess),
        ("server", new Uri($"http://127.0.0.1:{serverPort}/"), serverProcess),
    };
    if (baselineProcess is not null)
    {
        servers.Add(("baseline", new Uri($"http://127.0.0.1:{baselinePort}/"), baselineProcess));
    }

    var measured = servers.Skip(1).Select(s => s.Name).ToList();
    using var client = new HttpClient();
    var lengths = new Dictionary<string, long>();
    foreach (var (_, path) in kinds)
    {
        foreach (var (_, address, _) in servers.Skip(1))
        {
            lengths[path] = await SameBodyLengthAsync(client, servers[0].Base, address, path);
        }
    }

    Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{server}{(baseline is null ? string.Empty : " beside baseline " + baseline)}: {connections} connections, {seconds} s a run, {rounds} rounds, {Environment.ProcessorCount} cores; load average at start {LoadAverage()}"));

    // The warm-up tiers the server's code up and brings every file into the page cache for both.
    foreach (var (_, path) in kinds)
    {
        foreach (var (_, address, _) in servers)
        {
            Wrk.Run(wrk, new Uri(address, path), connections, 2);
        }
    }

    var rates = kinds.ToDictionary(kind => kind.Name, _ => servers.ToDictionary(s => s.Name, _ => new List<double>()));
    var cpu = kinds.ToDictionary(kind => kind.Name, _ => servers.ToDictionary(s => s.Name, _ => new List<double>()));
    for (var round = 1; round <= rounds; round++)
    {
        foreach (var (name, path) in kinds)
        {
            // The order alternates with the round, so that a change of the machine's load falls on both alike.
            foreach (var (serverName, address, process) in round % 2 == 1 ? servers : Enumerable.Reverse(servers))
            {
                var before = process.CpuSeconds();
                var run = Wrk.Run(wrk, new Uri(address, path), connections, seconds);
                rates[name][serverName].Add(run.RequestsPerSecond);
                cpu[name][serverName].Add((process.CpuSeconds() - before) * 1e6 / run.Requests);
            }

            var nginxRate = rates[name]["nginx"][^1];
            var each = measured.Select(m => string.Create(CultureInfo.InvariantCulture, $", {m} {rates[name][m][^1]:F0}/s ({cpu[name][m][^1]:F0} µs), ratio {rates[name][m][^1] / nginxRate:F2}"));
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"round {round} {name}: nginx {nginxRate:F0}/s ({cpu[name]["nginx"][^1]:F0} µs a request){string.Concat(each)}"));
        }
    }

    Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"load average at end {LoadAverage()}; medians over the rounds (MiB/s of bodies, processor time a request):"));
    foreach (var (name, path) in kinds)
    {
        var nginxRates = rates[name]["nginx"];
        var mebibytes = lengths[path] / 1048576.0;
        var each = measured.Select(m =>
        {
            var serverRates = rates[name][m];
            var ratios = serverRates.Zip(nginxRates, (s, n) => s / n).ToList();
            return string.Create(
                CultureInfo.InvariantCulture,
                $", {m} {Median(serverRates):F0}/s ({Median(serverRates) * mebibytes:F0} MiB/s, {Median(cpu[name][m]):F0} µs); ratio {Median(ratios):F2} (rounds {string.Join(", ", ratios.Select(r => r.ToString("F2", CultureInfo.InvariantCulture)))})");
        });
        Console.WriteLine(string.Create(
            CultureInfo.InvariantCulture,
            $"{name}, {lengths[path]} bytes: nginx {Median(nginxRates):F0}/s ({Median(nginxRates) * mebibytes:F0} MiB/s, {Median(cpu[name]["nginx"]):F0} µs a request){string.Concat(each)}"));
    }
}
finally
{
    Directory.Delete(scratch, recursive: true);
}

return 0;

// The real server program as an operator runs it, on the content the site was published from.
Task<ChildProcess> StartServerAsync(string name, string program, int port) => ChildProcess.StartAsync(
    name,
    "dotnet",
    [program, "--content", content, "--port", port.ToString(CultureInfo.InvariantCulture), "--database", Path.Combine(scratch, name + ".db")],
    scratch,
    Path.Combine(scratch, name + ".log"),
    port);

// Both must send the file itself; the info bundles differ only in the address their links carry.
static async Task<long> SameBodyLengthAsync(HttpClient client, Uri nginx, Uri server, string path)
{
    var fromNginx = await client.GetByteArrayAsync(new Uri(nginx, path));
    var fromServer = await client.GetByteArrayAsync(new Uri(server, path));
    if (!path.EndsWith("iconsandinfo", StringComparison.Ordinal) && !fromNginx.AsSpan().SequenceEqual(fromServer))
    {
        throw new InvalidOperationException($"nginx and the server answer {path} with different bytes");
    }

    return fromServer.Length;
}

static double Median(List<double> values)
{
    var sorted = values.Order().ToList();
    return sorted.Count % 2 == 1 ? sorted[sorted.Count / 2] : (sorted[(sorted.Count / 2) - 1] + sorted[sorted.Count / 2]) / 2;
}

static string LoadAverage() => string.Join(' ', File.ReadAllText("/proc/loadavg").Split(' ').Take(3));

static int FreePort()
{
    using var listener = new TcpListener(IPAddress.Loopback, 0);
    listener.Start();
    return ((IPEndPoint)listener.LocalEndpoint).Port;
}

// nginx lives in /usr/sbin, which is not on every user's search path.
static string? Program(string name) =>
    (Environment.GetEnvironmentVariable("PATH") ?? string.Empty).Split(':').Append("/usr/sbin").Append("/usr/local/sbin")
        .Select(folder => Path.Combine(folder, name))
        .FirstOrDefault(File.Exists);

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
