using System.Diagnostics;
using System.Globalization;
using SpotTheDifference.Bench.CatalogueScenario;
using SpotTheDifference.Bundles;
using SpotTheDifference.Catalogue;
using SpotTheDifference.Platform.Skia;

// The catalogue client against its budgets, each beside a bare program doing the same work, in one run:
//  (a) switching to a cached shipped category (Ocean, 20 puzzles) until every thumbnail its gallery shows or decodes
//      ahead has its pixels, beside a loop that only reads and decodes the same thumbnails (goal: at most 1.2 times);
//  (b) downloading a large bundle from the loopback catalogue server into the cache, beside curl on the same
//      address writing a file in the same folder (goal: at least 0.9 times its throughput);
//  (c) the longest frame of the game during both (goal: under 33 ms).
// These run without a window. With "window", (a) runs in a real window instead, the thumbnails uploaded and drawn.
// After a Release build: dotnet bench/CatalogueScenario/bin/Release/net10.0/SpotTheDifference.Bench.CatalogueScenario.dll [window]
const int Rounds = 5;
const string Category = "Ocean";
const int BigBundleMiB = 240;

var root = FindRoot();
var content = Path.Combine(root, "content");
var bundle = Path.Combine(content, "build", "bundles", Category + ".zip");
if (!File.Exists(bundle))
{
    Console.Error.WriteLine($"{bundle} is missing: build the solution first (it generates the content).");
    return 1;
}

var bytes = File.ReadAllBytes(bundle);
if (args is ["window"])
{
    return WindowSwitch.Run(content, Category, bytes, Rounds);
}

var work = Directory.CreateTempSubdirectory("catalogue-bench-").FullName;
var switches = new List<double>();
var bare = new List<double>();
var longest = 0.0;
for (var round = 0; round < Rounds; round++)
{
    var data = Path.Combine(work, "switch" + round);
    var cached = Path.Combine(data, "Bundles", CacheFileNames.For(Category));
    Directory.CreateDirectory(Path.Combine(data, "Bundles"));
    File.WriteAllBytes(cached, bytes);

    // Checked whole when it was downloaded, as a returning player's cached bundle was: the switch knows it by its fingerprint.
    new CheckedBundles(Path.Combine(data, "Bundles")).Remember(CacheFileNames.For(Category), CheckedBundles.Fingerprint(cached));

    // Nothing here awaits: the game's synchronisation context is current on this thread and only its frames pump it.
    var connection = CatalogueConnection.Open(null, null, content, data, new NoLog());
    using var game = new ScenarioGame(data, content, connection.Settings, p => p.SetInt(Category + "Version", 1_000_000));
    var levels = game.Game.LevelManager;

    // On the gallery screen, showing Rooms, as a player switching categories is: the gallery decodes only what it shows.
    game.RunUntil(() => levels.splashMenu.IsVisible);
    levels.LeaveSplash();
    game.RunUntil(() => levels.mainPageMenu.IsVisible && InfoAndIconLoader.versionsTable is not null);
    levels.ShowSelectImageMenu();
    game.RunUntil(() => InfoAndIconLoader.currentCategory == "Rooms" && !levels.categoryLoadingMenu.ActiveSelf && WantedThumbnails.Decoded(levels));
    game.LongestFrameMs = 0;
    var clock = Stopwatch.StartNew();
    game.Game.Loader.LoadCategory(Category, false);
    // Complete means every thumbnail the gallery wants has its pixels: it decodes them once it is shown.
    game.RunUntil(() => !levels.categoryLoadingMenu.ActiveSelf && WantedThumbnails.Decoded(levels));
    switches.Add(clock.Elapsed.TotalMilliseconds);
    longest = Math.Max(longest, game.LongestFrameMs);
    var wanted = WantedThumbnails.Names(levels);

    clock.Restart();
    var archive = BundleArchive.Open(File.ReadAllBytes(cached));
    var decoder = new SkiaImageDecoder();
    Parallel.ForEach(wanted, name => decoder.DecodeThumbnail(archive.GetBytes(name), name, CategoryBundle.ThumbnailWidth).Pending?.Free());
    bare.Add(clock.Elapsed.TotalMilliseconds);
    connection.DisposeAsync().AsTask().GetAwaiter().GetResult();
}

var longestSwitch = longest;
Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"(a) cached switch to {Category}: median {Median(switches):F0} ms, read and decode alone {Median(bare):F0} ms, ratio {Median(switches) / Median(bare):F2} (goal: at most 1.20)"));

// (b) A big bundle of stored entries, served by the real server from a content folder of its own.
var bigContent = Path.Combine(work, "content");
Directory.CreateDirectory(Path.Combine(bigContent, "build", "bundles"));
File.WriteAllText(Path.Combine(bigContent, "catalogue.json"), """{ "categories": [ { "name": "Rooms", "version": 1 }, { "name": "Big", "version": 1 } ] }""");
File.Copy(Path.Combine(content, "build", "rooms.bytes"), Path.Combine(bigContent, "build", "rooms.bytes"));
var writer = new BundleWriter();
for (var part = 0; part < BigBundleMiB / 60; part++)
{
    var blob = new byte[60 * 1024 * 1024];
    Random.Shared.NextBytes(blob);
    writer.Add($"blob{part}.png.bin", blob);
}

writer.Save(Path.Combine(bigContent, "build", "bundles", "Big.zip"));
var megabytes = new FileInfo(Path.Combine(bigContent, "build", "bundles", "Big.zip")).Length / 1048576.0;
var gameRates = new List<double>();
var curlRates = new List<double>();
for (var round = 0; round < Rounds; round++)
{
    var data = Path.Combine(work, "download" + round);
    Directory.CreateDirectory(data);
    var connection = CatalogueConnection.Open(null, null, bigContent, data, new NoLog());
    using var game = new ScenarioGame(data, bigContent, connection.Settings);
    game.RunUntil(() => InfoAndIconLoader.versionsTable is not null);

    // An unmeasured fetch first: the first one from a fresh server also pays for the server's first look at the
    // file (its hash), which is no part of either client's speed and made the game, fetching first, look slow.
    Curl(InfoAndIconLoader.GetDownloadLink("Big"), Path.Combine(data, "curl.part"));
    game.LongestFrameMs = 0;
    var loader = game.Game.Loader;
    var clock = Stopwatch.StartNew();
    loader.LoadCategory("Big", false);
    game.RunUntil(() => loader.downloadMenu.ActiveSelf);
    game.RunUntil(() => !loader.downloadMenu.ActiveSelf);
    gameRates.Add(megabytes / clock.Elapsed.TotalSeconds);
    game.RunUntil(() => !game.Game.LevelManager.categoryLoadingMenu.ActiveSelf);
    longest = Math.Max(longest, game.LongestFrameMs);
    curlRates.Add(megabytes / Curl(InfoAndIconLoader.GetDownloadLink("Big"), Path.Combine(data, "curl.part")));
    connection.DisposeAsync().AsTask().GetAwaiter().GetResult();
}

Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"(b) download of {megabytes:F0} MiB: game median {Median(gameRates):F0} MiB/s, curl {Median(curlRates):F0} MiB/s, ratio {Median(gameRates) / Median(curlRates):F2} (goal: at least 0.90)"));
Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"(c) longest frame: {longestSwitch:F1} ms during the switch, {longest:F1} ms during both (goal: under 33 ms)"));
Directory.Delete(work, recursive: true);
return 0;

// Into a file beside the game's cache, as the game's download goes into a file there.
static double Curl(string url, string file)
{
    var start = new ProcessStartInfo("curl") { RedirectStandardOutput = true, UseShellExecute = false };
    foreach (var arg in new[] { "-s", "-o", file, "-w", "%{time_total}", url })
    {
        start.ArgumentList.Add(arg);
    }

    using var process = Process.Start(start) ?? throw new InvalidOperationException("curl did not start");
    var seconds = process.StandardOutput.ReadToEnd();
    process.WaitForExit();
    File.Delete(file);
    return double.Parse(seconds, CultureInfo.InvariantCulture);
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

internal sealed class NoLog : SpotTheDifference.Platform.Services.ILog
{
    public void Line(string text)
    {
    }
}
