using System.Diagnostics;
using System.Globalization;
using SpotTheDifference.Bundles;
using SpotTheDifference.CatalogueServer;
using SpotTheDifference.Platform.Desktop;

// Download throughput of the largest shipped category bundle from the catalogue server on 127.0.0.1, through
// the game's HttpTransport (with a progress listener, into a new file, as the game downloads) beside curl on the
// same address writing a file in the same folder, in turns. With MIB, a content folder of its own holds one bundle "Big" of about that many MiB of stored
// random entries instead. No window is needed. After a Release build (curl must be installed):
//   dotnet build -c Release && dotnet bench/Download/bin/Release/net10.0/Download.dll [ROUNDS [MIB]]
var rounds = args.Length > 0 ? int.Parse(args[0], CultureInfo.InvariantCulture) : 15;
var content = Path.Combine(FindRoot(), "content");
var bundles = new DirectoryInfo(Path.Combine(content, "build", "bundles"));
if (!bundles.Exists)
{
    Console.Error.WriteLine($"{bundles.FullName} is missing: build the game first, which generates the content.");
    return 1;
}

var data = Directory.CreateTempSubdirectory("download-bench-").FullName;
if (args.Length > 1)
{
    content = BigBundleContent(content, data, int.Parse(args[1], CultureInfo.InvariantCulture));
    bundles = new DirectoryInfo(Path.Combine(content, "build", "bundles"));
}

var largest = bundles.GetFiles("*.zip").MaxBy(f => f.Length)!;
await using var server = await CatalogueServerHost.StartAsync(new CatalogueServerOptions { ContentFolder = content, DataFolder = data, Log = _ => { } });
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
    var file = Path.Combine(data, "game.part");
    var clock = Stopwatch.StartNew();
    var result = await transport.GetToFileAsync(url, file, progress: progress);
    var seconds = clock.Elapsed.TotalSeconds;
    var length = File.Exists(file) ? new FileInfo(file).Length : 0;
    File.Delete(file);
    if (!result.Succeeded || length != largest.Length)
    {
        throw new InvalidOperationException($"the game's download failed: {result.Error} ({length} bytes)");
    }

    return seconds;
}

double Curl()
{
    var start = new ProcessStartInfo("curl") { RedirectStandardOutput = true, UseShellExecute = false };
    var file = Path.Combine(data, "curl.part");
    foreach (var argument in new[] { "--silent", "--show-error", "--fail", "--output", file, "--write-out", "%{time_total} %{size_download}", url })
    {
        start.ArgumentList.Add(argument);
    }

    using var process = Process.Start(start) ?? throw new InvalidOperationException("curl did not start");
    var words = process.StandardOutput.ReadToEnd().Split(' ');
    process.WaitForExit();
    File.Delete(file);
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

// A catalogue of the built-in category and "Big", made of 60 MiB blocks that do not compress.
static string BigBundleContent(string shipped, string work, int mebibytes)
{
    var folder = Path.Combine(work, "content");
    Directory.CreateDirectory(Path.Combine(folder, "build", "bundles"));
    File.WriteAllText(Path.Combine(folder, "catalogue.json"), """{ "categories": [ { "name": "Rooms", "version": 1 }, { "name": "Big", "version": 1 } ] }""");
    File.Copy(Path.Combine(shipped, "build", "rooms.bytes"), Path.Combine(folder, "build", "rooms.bytes"));
    var writer = new BundleWriter();
    for (var part = 0; part < Math.Max(1, mebibytes / 60); part++)
    {
        var block = new byte[60 * 1024 * 1024];
        Random.Shared.NextBytes(block);
        writer.Add($"block{part}.bin", block);
    }

    writer.Save(Path.Combine(folder, "build", "bundles", "Big.zip"));
    return folder;
}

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
