/*
 * Builds a temporary work folder with a copy of the content plus a large extra category, the two
 * pictures for the bare program and one automation script per game scenario. It then starts four
 * programs in turn in each round, and Resident samples each child's memory from /proc when the
 * child prints its marker line. The samples are kept in one list per scenario, and their medians
 * give the printed figures and the two ratios. The scripts must keep a pause between "state" and
 * "quit", because the sample is taken from the outside while the game is still running.
 */
using System.Diagnostics;
using System.Globalization;
using System.IO.Compression;
using System.Text.Json.Nodes;

// Resident memory of the game in a real window, read from /proc while it holds still:
//   (a) playing the first Rooms puzzle, beside bench/BareQuads holding and drawing the same two pictures
//       (mipmapped, as the game has them) in a window of the same size;
//   (b) showing the gallery of a 200-puzzle category, beside the shipped Rooms gallery (20 puzzles), four
//       seconds after each has loaded (the 200-puzzle one is downloaded and checked first).
// Under a software GL driver (Xvfb with llvmpipe) the textures live in the process, so resident memory
// counts the GPU's copies too. Linux only (it reads /proc). Run after a Release build, in a display:
//   dotnet build -c Release && xvfb-run -a dotnet bench/MemoryScenario/bin/Release/net10.0/MemoryScenario.dll
const int Rounds = 3;
// Goes to the game only; the bare program gets the same size as the separate arguments 540 and
// 960, so change both together or the comparison no longer holds.
const string Size = "540x960";

var root = FindRoot();
var game = Path.Combine(root, "src/Game/bin/Release/net10.0/SpotTheDifference.dll");
var bare = Path.Combine(root, "bench/BareQuads/bin/Release/net10.0/BareQuads.dll");
var shipped = Path.Combine(root, "src/Game/bin/Release/net10.0/content");
foreach (var needed in new[] { game, bare, Path.Combine(shipped, "build/bundles/Rooms.zip") })
{
    if (!File.Exists(needed))
    {
        Console.Error.WriteLine($"{needed} is missing: build the solution with -c Release first.");
        return 1;
    }
}

var work = Directory.CreateTempSubdirectory("memory-bench-").FullName;
try
{
    // Made once and used by all the game runs, so the Rooms and Big galleries are measured on the
    // same catalogue.
    var content = ContentWithBigCategory(shipped, Path.Combine(work, "content"), puzzles: 200);
    var (top, bottom) = RoomsPair(shipped, work);
    var quads = Path.Combine(work, "quads.txt");
    File.WriteAllLines(quads, ["picture 20 80 500 350", "picture 20 470 500 350"]);

    var playing = Script(work, "playing",
        "until shown splashMenu 30", "call LevelManager.LeaveSplash", "until shown mainPageMenu 30",
        "until hidden mainPageMenu/mainPageSpinner 30", "call LevelManager.ShowSelectImageMenu", "until shown selecImageMenu 30",
        "wait 2", "call LevelManager.Play", "until shown gameplayMenu 30", "wait 3", "state", "wait 1", "quit");
    string[] gallery(string category) =>
    [
        "until shown splashMenu 30", "call LevelManager.LeaveSplash", "until shown mainPageMenu 30",
        "until hidden mainPageMenu/mainPageSpinner 30", "call LevelManager.ShowSelectImageMenu", "until shown selecImageMenu 30",
        $"call InfoAndIconLoader.LoadCategory {category} false", "until hidden categoryLoadingMenu 120", "wait 4", "state", "wait 1", "quit",
    ];
    var rooms = Script(work, "rooms", gallery("Rooms"));
    var big = Script(work, "big", gallery("Big"));

    var bareRuns = new List<long>();
    var playRuns = new List<long>();
    var roomsRuns = new List<long>();
    var bigRuns = new List<long>();
    // One run of each scenario per round, so that a drift in the machine's state is spread over
    // all four lists and does not fall on one.
    for (var round = 0; round < Rounds; round++)
    {
        // A skip of 200 takes the sample at the 201st FRAME line, well after start-up.
        bareRuns.Add(Resident("dotnet", [bare, top, bottom, quads, "120", "240", "540", "960"], "FRAME ", skipMarkers: 200));
        playRuns.Add(Resident("dotnet", [game, .. GameArguments(work, content, round, playing)], "STATE "));
        roomsRuns.Add(Resident("dotnet", [game, .. GameArguments(work, content, round, rooms)], "STATE "));
        bigRuns.Add(Resident("dotnet", [game, .. GameArguments(work, content, round, big)], "STATE "));
    }

    Report("bare program, two pictures", bareRuns);
    Report("game playing Rooms 1", playRuns);
    Report("game, Rooms gallery", roomsRuns);
    Report("game, 200-puzzle gallery", bigRuns);
    // The goals are only printed: the exit code is 0 whatever the ratios are.
    Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
        $"playing: {Median(playRuns) / Median(bareRuns):F2} of the bare program (goal: at most 1.50); 200-puzzle gallery: {Median(bigRuns) / Median(roomsRuns):F2} of the Rooms one (goal: at most 1.20)"));
    return 0;
}
finally
{
    Directory.Delete(work, recursive: true);
}

// The data folder is named after script and round, for example data-big-2, so no run finds what an
// earlier one stored there.
string[] GameArguments(string folder, string content, int round, string script) =>
    ["--automation", script, "--data-dir", Path.Combine(folder, $"data-{Path.GetFileNameWithoutExtension(script)}-{round}"), "--window-size", Size, "--content", content];

static string Script(string folder, string name, params string[] lines)
{
    var path = Path.Combine(folder, name + ".txt");
    File.WriteAllLines(path, lines);
    return path;
}

// The resident set of the program when it prints its marker line (after some of them, for a program that prints one a frame).
static long Resident(string program, string[] args, string marker, int skipMarkers = 0)
{
    var start = new ProcessStartInfo(program) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
    foreach (var arg in args)
    {
        start.ArgumentList.Add(arg);
    }

    using var process = Process.Start(start) ?? throw new InvalidOperationException($"{program} did not start");
    // Standard error is read and dropped, because a child that fills an unread pipe would block on
    // its next write.
    process.ErrorDataReceived += (_, _) => { };
    process.BeginErrorReadLine();
    long resident = 0;
    var seen = 0;
    // Reading goes on after the sample until the output closes, so that the child can run its
    // script to the end without blocking on a full pipe.
    while (process.StandardOutput.ReadLine() is { } line)
    {
        // The counter rises only on marker lines, since && stops at other lines, and it equals
        // skipMarkers just once, so there is one sample per run.
        if (line.StartsWith(marker, StringComparison.Ordinal) && seen++ == skipMarkers)
        {
            resident = ResidentBytes(process.Id);
        }
    }

    process.WaitForExit();
    // Zero means that too few marker lines came; args[0] is the path of the .dll, which names the
    // program better than "dotnet" does.
    return resident > 0 ? resident : throw new InvalidOperationException($"{Path.GetFileName(args[0])} ended without printing '{marker}'");
}

static long ResidentBytes(int pid)
{
    // The kernel gives the figure in kB: a line with 204800 kB yields "204800" as the second word,
    // and times 1024 that is 209715200 bytes, or 200 MiB.
    var line = File.ReadLines($"/proc/{pid}/status").First(l => l.StartsWith("VmRSS:", StringComparison.Ordinal));
    return long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1], CultureInfo.InvariantCulture) * 1024;
}

// A copy of the shipped content with one more category, "Big", whose bundle repeats the Rooms puzzles under new numbers.
static string ContentWithBigCategory(string shipped, string into, int puzzles)
{
    CopyFolder(shipped, into);
    var catalogue = JsonNode.Parse(File.ReadAllText(Path.Combine(into, "catalogue.json")))!;
    var rooms = catalogue["categories"]!.AsArray().First(c => (string?)c!["name"] == "Rooms")!;
    // A JSON node can have only one parent, so the Rooms entry is cloned before it is changed and
    // added to the same array.
    var big = rooms.DeepClone();
    big["name"] = "Big";
    big["puzzles"] = puzzles;
    catalogue["categories"]!.AsArray().Add(big);
    File.WriteAllText(Path.Combine(into, "catalogue.json"), catalogue.ToJsonString());
    File.Copy(Path.Combine(into, "build/icons/Rooms.png"), Path.Combine(into, "build/icons/Big.png"), overwrite: true);

    using var source = ZipFile.OpenRead(Path.Combine(shipped, "build/bundles/Rooms.zip"));
    // Keeps the top pictures at the root of the archive: 1.png gives the stem "1", while 1_.png
    // and everything under colliders/ are left out.
    var stems = source.Entries.Select(e => e.FullName).Where(n => n.EndsWith(".png", StringComparison.Ordinal) && !n.EndsWith("_.png", StringComparison.Ordinal) && !n.Contains('/'))
        .Select(n => n[..^4]).ToList();
    using var target = ZipFile.Open(Path.Combine(into, "build/bundles/Big.zip"), ZipArchiveMode.Create);
    for (var i = 1; i <= puzzles; i++)
    {
        // Wraps around the stems in archive order: with 20 of them, puzzles 1 and 21 both take
        // stems[0], and puzzle 20 takes stems[19].
        var stem = stems[(i - 1) % stems.Count];
        var number = i.ToString(CultureInfo.InvariantCulture);
        Copy(source, $"{stem}.png", target, $"{number}.png");
        Copy(source, $"{stem}_.png", target, $"{number}_.png");
        Copy(source, $"colliders/{stem}colliders.json", target, $"colliders/{number}colliders.json");
    }

    return into;
}

static void Copy(ZipArchive source, string name, ZipArchive target, string asName)
{
    var entry = source.GetEntry(name) ?? throw new InvalidDataException($"Rooms.zip has no {name}");
    using var from = entry.Open();
    // An archive in Create mode allows one open entry at a time, so this stream must be closed
    // before the next Copy; PNG data is already compressed, so storing it costs little space.
    using var to = target.CreateEntry(asName, CompressionLevel.NoCompression).Open();
    from.CopyTo(to);
}

static (string Top, string Bottom) RoomsPair(string shipped, string folder)
{
    using var rooms = ZipFile.OpenRead(Path.Combine(shipped, "build/bundles/Rooms.zip"));
    var top = Path.Combine(folder, "top.png");
    var bottom = Path.Combine(folder, "bottom.png");
    // The first Rooms pair, extracted to plain files because the bare program takes paths;
    // extraction fails if a target exists, which the new work folder rules out.
    rooms.GetEntry("1.png")!.ExtractToFile(top);
    rooms.GetEntry("1_.png")!.ExtractToFile(bottom);
    return (top, bottom);
}

static void CopyFolder(string from, string to)
{
    foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
    {
        // The relative path keeps the folder structure; only folders that hold files are created,
        // and a file already at the target makes the copy fail.
        var target = Path.Combine(to, Path.GetRelativePath(from, file));
        Directory.CreateDirectory(Path.GetDirectoryName(target)!);
        File.Copy(file, target);
    }
}

static void Report(string name, List<long> runs) =>
    Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name,-30} resident median {Median(runs) / 1048576,6:F0} MiB   (runs: {string.Join(", ", runs.Select(r => (r / 1048576).ToString(CultureInfo.InvariantCulture)))})"));

// Sorts a copy, so the lists stay in round order for the report. Three runs give the middle one,
// an even count the upper of the two middle ones. Returning double keeps the fractions in the
// ratios.
static double Median(List<long> runs)
{
    var sorted = runs.Order().ToArray();
    return sorted[sorted.Length / 2];
}

// Climbs from the program's own folder, not the current one, so the bench can be started from
// anywhere.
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
