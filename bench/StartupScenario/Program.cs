using System.Diagnostics;
using System.Globalization;

// Whole-process start-up: from starting the process to its first drawn splash frame, with peak memory,
// for the game and, side by side, for a bare Raylib-cs program that opens a window and draws one frame.
// The game's first frame is the splash's backdrop, presented as soon as the window is open; its splash
// screen comes a tenth of a second after the start-up, by design, once the screens are built.
// The game runs in two ways: driven by an automation script, as the tests and screenshots drive it (it keeps
// an offscreen copy of each frame and prints a STATE line), and as a player starts it, with no script: the
// game's log line of its first splash frame, on standard output with --verbose, then ends the measurement,
// with the peak resident memory the game read at that moment (the bench ends such a run itself). The catalogue
// must still answer in time: a player's run to the embedded server's first good ping, and a scripted one that
// leaves the splash to the main page (its STATE line once the main page shows).
// Run inside a display (xvfb-run -a on a machine without one), after a Release build of both programs:
//   dotnet build -c Release && dotnet bench/StartupScenario/bin/Release/net10.0/StartupScenario.dll [GAME [BARE]]
// GAME and BARE default to the Release builds, run by dotnet; either may instead be a .dll of another build
// or a program of its own, such as the packaged game's launcher and the bare window published the same way.
const int Rounds = 7;

// A run that has not printed its line by then (a build without it, or one stuck) is ended and reported.
const int LongestStartSeconds = 30;

// The lines the game logs once the window shows the backdrop and once a frame has drawn the splash; --verbose
// puts them on standard output.
const string BackdropLine = "First frame: the backdrop";
const string SplashLine = "Splash drawn: peak memory ";
const string PingLine = "Good ping PRIMARY";

var root = FindRoot();
var game = args.Length > 0 ? Path.GetFullPath(args[0]) : Path.Combine(root, "src/Game/bin/Release/net10.0/SpotTheDifference.dll");
var bare = args.Length > 1 ? Path.GetFullPath(args[1]) : Path.Combine(root, "bench/BareWindow/bin/Release/net10.0/BareWindow.dll");
foreach (var program in new[] { game, bare })
{
    if (!File.Exists(program))
    {
        Console.Error.WriteLine($"{program} is missing: build the solution with -c Release first.");
        return 1;
    }
}

Console.WriteLine($"game: {game}\nbare: {bare}");
var data = Directory.CreateTempSubdirectory("startup-bench-").FullName;
var toSplash = Path.Combine(data, "splash.txt");
File.WriteAllText(toSplash, "until shown splashMenu 30\nstate\nquit\n");
var toMainPage = Path.Combine(data, "main-page.txt");
File.WriteAllText(toMainPage, "until shown splashMenu 30\ncall LevelManager.LeaveSplash\nuntil shown mainPageMenu 30\nstate\nquit\n");
var toFirstFrame = Path.Combine(data, "first-frame.txt");
File.WriteAllText(toFirstFrame, "frames 1\nstate\nquit\n");

var gameRuns = new List<Measurement>();
var backdropRuns = new List<Measurement>();
var firstFrameRuns = new List<Measurement>();
var bareRuns = new List<Measurement>();
var playerRuns = new List<Measurement>();
var pingRuns = new List<Measurement>();
var mainPageRuns = new List<Measurement>();
for (var round = 0; round < Rounds; round++)
{
    bareRuns.Add(Measure(bare, [], "DRAWN"));
    playerRuns.Add(Measure(game, ["--data-dir", Path.Combine(data, $"player{round}"), "--window-size", "540x960", "--verbose"], SplashLine, endAtMarker: true, peakInLine: true));
    pingRuns.Add(Measure(game, ["--data-dir", Path.Combine(data, $"ping{round}"), "--window-size", "540x960", "--verbose"], PingLine, endAtMarker: true));
    mainPageRuns.Add(Measure(game, ["--automation", toMainPage, "--data-dir", Path.Combine(data, $"main{round}"), "--window-size", "540x960"], "STATE "));
    gameRuns.Add(Measure(game, ["--automation", toSplash, "--data-dir", Path.Combine(data, $"run{round}"), "--window-size", "540x960"], "STATE "));
    backdropRuns.Add(Measure(game, ["--automation", toFirstFrame, "--data-dir", Path.Combine(data, $"backdrop{round}"), "--window-size", "540x960", "--verbose"], BackdropLine));
    firstFrameRuns.Add(Measure(game, ["--automation", toFirstFrame, "--data-dir", Path.Combine(data, $"first{round}"), "--window-size", "540x960"], "STATE "));
}

Report("bare Raylib-cs window", bareRuns);
Report("game's backdrop frame", backdropRuns);
Report("game's first scene frame", firstFrameRuns);
Report("game to the splash", gameRuns);
Report("player's run to the splash", playerRuns);
Report("catalogue's first answer", pingRuns);
Report("main page, scripted", mainPageRuns);
var backdropRatio = Median(backdropRuns, m => m.Milliseconds) / Median(bareRuns, m => m.Milliseconds);
var firstFrameRatio = Median(firstFrameRuns, m => m.Milliseconds) / Median(bareRuns, m => m.Milliseconds);
var ratio = Median(gameRuns, m => m.Milliseconds) / Median(bareRuns, m => m.Milliseconds);
var backdropMemoryRatio = Median(backdropRuns, m => m.PeakBytes) / Median(bareRuns, m => m.PeakBytes);
var memoryRatio = Median(gameRuns, m => m.PeakBytes) / Median(bareRuns, m => m.PeakBytes);
var playerRatio = Median(playerRuns, m => m.Milliseconds) / Median(bareRuns, m => m.Milliseconds);
var playerMemoryRatio = Median(playerRuns, m => m.PeakBytes) / Median(bareRuns, m => m.PeakBytes);
Console.WriteLine(string.Create(
    CultureInfo.InvariantCulture,
    $"ratio of medians, scripted: {backdropRatio:F2} to the backdrop, {firstFrameRatio:F2} to the first scene frame, {ratio:F2} to the splash screen; peak memory {backdropMemoryRatio:F2} to the backdrop, {memoryRatio:F2} to the splash screen"));
Console.WriteLine(string.Create(
    CultureInfo.InvariantCulture,
    $"ratio of medians, player's run: {playerRatio:F2} to the splash screen (goal: at most 1.30), peak memory {playerMemoryRatio:F2} (goal: at most 1.20)"));
Directory.Delete(data, recursive: true);
return 0;

// The time until a line starting with the marker, and the peak memory: the game's own figure at the end of the
// marker's line when peakInLine, else what the bench saw until the line. With endAtMarker the run is ended then.
static Measurement Measure(string program, string[] args, string marker, bool endAtMarker = false, bool peakInLine = false)
{
    var byDotnet = program.EndsWith(".dll", StringComparison.Ordinal);
    var start = new ProcessStartInfo(byDotnet ? "dotnet" : program) { RedirectStandardOutput = true, UseShellExecute = false };
    if (byDotnet)
    {
        start.ArgumentList.Add(program);
    }

    foreach (var arg in args)
    {
        start.ArgumentList.Add(arg);
    }

    var clock = Stopwatch.StartNew();
    using var process = Process.Start(start) ?? throw new InvalidOperationException("dotnet did not start");
    var seen = new TaskCompletionSource<(double Milliseconds, string Line)>();
    process.OutputDataReceived += (_, line) =>
    {
        if (line.Data?.StartsWith(marker, StringComparison.Ordinal) == true)
        {
            seen.TrySetResult((clock.Elapsed.TotalMilliseconds, line.Data));
        }
    };
    process.BeginOutputReadLine();

    long peak = 0;
    while (!seen.Task.IsCompleted && !process.HasExited)
    {
        if (clock.Elapsed.TotalSeconds > LongestStartSeconds)
        {
            process.Kill();
            break;
        }

        peak = Math.Max(peak, PeakBytes(process));
        Thread.Sleep(2);
    }

    if (!seen.Task.IsCompleted)
    {
        process.WaitForExit();
        throw new InvalidOperationException($"{Path.GetFileName(program)} ended, or was ended after {LongestStartSeconds} s, without printing '{marker}'");
    }

    var (milliseconds, markerLine) = seen.Task.Result;
    if (!peakInLine)
    {
        peak = Math.Max(peak, PeakBytes(process));
    }

    if (endAtMarker)
    {
        process.Kill();
    }

    process.WaitForExit();
    return peakInLine
        ? new Measurement(milliseconds, long.Parse(markerLine[marker.Length..].Split(' ')[0], CultureInfo.InvariantCulture) * 1048576)
        : new Measurement(milliseconds, peak);
}

static long PeakBytes(Process process)
{
    try
    {
        process.Refresh();
        return process.PeakWorkingSet64;
    }
    catch (InvalidOperationException)
    {
        return 0;
    }
}

static void Report(string name, List<Measurement> runs) =>
    Console.WriteLine(string.Create(
        CultureInfo.InvariantCulture,
        $"{name,-27} median {Median(runs, m => m.Milliseconds),7:F0} ms   worst {runs.Max(m => m.Milliseconds),7:F0} ms   peak memory {Median(runs, m => m.PeakBytes) / 1048576,6:F0} MiB"));

static double Median(List<Measurement> runs, Func<Measurement, double> value)
{
    var sorted = runs.Select(value).Order().ToArray();
    return sorted[sorted.Length / 2];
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

    throw new DirectoryNotFoundException("run from inside the repository");
}

internal readonly record struct Measurement(double Milliseconds, long PeakBytes);
