using System.Diagnostics;
using System.Globalization;
using SpotTheDifference.CatalogueServer;
using SpotTheDifference.Platform.Desktop;

// Download throughput of the largest shipped category bundle from the catalogue server on 127.0.0.1, through
// the game's HttpTransport (with a progress listener, as the game downloads) beside curl on the same address,
// in turns. No window is needed. After a Release build (curl must be installed):
//   dotnet build -c Release && dotnet bench/Download/bin/Release/net10.0/Download.dll [ROUNDS]
var rounds = args.Length > 0 ? int.Parse(args[0], CultureInfo.InvariantCulture) : 15;
var content = Path.Combine(FindRoot(), "content");
var bundles = new DirectoryInfo(Path.Combine(content, "build", "bundles"));
if (!bundles.Exists)
{
    Console.Error.WriteLine($"{bundles.FullName} is missing: build the game first, which generates the content.");
    return 1;
}

var largest = bundles.GetFiles("*.zip").MaxBy(f => f.Length)!;
var data = Directory.CreateTempSubdirectory("download-bench-").FullName;
await using var server = await CatalogueServerHost.StartAsync(new CatalogueServerOptions { ContentFolder = content, DataFolder = data });
var url = CatalogueRoutes.BundleLink(server.BaseAddress, CatalogueHalves.Primary, Path.GetFileNameWithoutExtension(largest.Name));
var transport = new HttpTransport();
var progress = new CountingProgress();

// One unmeasured fetch each warms the connection pool, the JIT and the server's file cache.
await Game();
Curl();
var game = new List<double>();
var curl = new List<double>();
for (var round = 0; round < rounds; round++)
{
    game.Add(await Game());
    curl.Add(Curl());
}

var megabytes = largest.Length / 1048576.0;
Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{largest.Name}: {megabytes:F1} MiB from {url}, {rounds} rounds in turns"));
Report("curl", curl);
Report("game HttpTransport", game);
Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"throughput ratio of medians (game / curl): {Median(curl) / Median(game):F2} (goal: at least 0.90); {progress.Reports} progress reports"));
Directory.Delete(data, recursive: true);
return 0;

async Task<double> Game()
{
    var clock = Stopwatch.StartNew();
    var result = await transport.GetAsync(url, progress: progress);
    var seconds = clock.Elapsed.TotalSeconds;
    if (!result.Succeeded || result.Body.Length != largest.Length)
    {
        throw new InvalidOperationException($"the game's download failed: {result.Error} ({result.Body.Length} bytes)");
    }

    return seconds;
}

double Curl()
{
    var start = new ProcessStartInfo("curl") { RedirectStandardOutput = true, UseShellExecute = false };
    foreach (var argument in new[] { "--silent", "--show-error", "--fail", "--output", "/dev/null", "--write-out", "%{time_total} %{size_download}", url })
    {
        start.ArgumentList.Add(argument);
    }

    using var process = Process.Start(start) ?? throw new InvalidOperationException("curl did not start");
    var words = process.StandardOutput.ReadToEnd().Split(' ');
    process.WaitForExit();
    if (process.ExitCode != 0 || long.Parse(words[1], CultureInfo.InvariantCulture) != largest.Length)
    {
        throw new InvalidOperationException($"curl failed with exit code {process.ExitCode}");
    }

    return double.Parse(words[0], CultureInfo.InvariantCulture);
}

void Report(string name, List<double> seconds) =>
    Console.WriteLine(string.Create(
        CultureInfo.InvariantCulture,
        $"{name,-20} median {megabytes / Median(seconds),7:F0} MiB/s   slowest round {megabytes / seconds.Max(),7:F0} MiB/s   ({Median(seconds) * 1000:F1} ms)"));

static double Median(List<double> values) => values.Order().ElementAt(values.Count / 2);

static string FindRoot()
{
    for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
    {
        if (File.Exists(Path.Combine(folder.FullName, "SpotTheDifference.slnx")))
        {
            return folder.FullName;
        }
    }

    throw new DirectoryNotFoundException("run from inside the repository");
}

/// <summary>Counts the progress reports of a download; the game's listener only stores the latest fraction.</summary>
internal sealed class CountingProgress : IProgress<float>
{
    public int Reports { get; private set; }

    public void Report(float value) => Reports++;
}
