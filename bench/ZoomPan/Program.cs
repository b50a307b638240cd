using System.Diagnostics;
using System.Globalization;
using SpotTheDifference.App;
using SpotTheDifference.App.Automation;
using SpotTheDifference.App.Hosting;
using SpotTheDifference.Catalogue;
using SpotTheDifference.Bench.ZoomPan;
using SpotTheDifference.Platform.Desktop;
using SpotTheDifference.Platform.Graphics;
using SpotTheDifference.Platform.Input;
using SpotTheDifference.Platform.Raylib;
using SpotTheDifference.Platform.Ui;

// Frame time while zooming and panning the gameplay screen: the real game in a real window, the first pair
// of the built-in Rooms category played from its gallery, a scripted zoom-and-pan through the automation
// interface, and, side by side, a bare Raylib-cs program drawing the same two pictures and the same quads
// every frame. It also counts the bytes the frame loop allocates and the processor time each whole process
// (every thread, the GL driver's rasterising ones among them) spends a frame, which a busy machine disturbs
// less than the frame times, and keeps the longest frame while the Rooms gallery opens and while another
// category downloads until its gallery is drawn, where the window uploads the pictures, and the time the
// collector held the UI thread still inside those frames: the memory trim after a load lands in them, and a
// trim is asked for at the start of every measured zoom-and-pan round too. Run inside a
// display (xvfb-run -a without one) after a Release build:
//   dotnet build -c Release && dotnet bench/ZoomPan/bin/Release/net10.0/ZoomPan.dll [FRAMES]
const int Width = 540;
const int Height = 960;
const float FrameSeconds = 1 / 60f;
const int WarmUpFrames = 150;
const int KeptWarmUpFrames = 30;
const int Rounds = 3;

var measuredFrames = args.Length > 0 ? int.Parse(args[0], CultureInfo.InvariantCulture) : 600;
var work = Directory.CreateTempSubdirectory("zoompan-bench-").FullName;
var contentPath = ContentFolder.Resolve(null);
var bare = Path.Combine(FindRoot(), "bench/BareQuads/bin/Release/net10.0/BareQuads.dll");
if (!File.Exists(bare))
{
    Console.Error.WriteLine($"{bare} is missing: build the solution with -c Release first.");
    return 1;
}

var dataPath = Path.Combine(work, "data");
Directory.CreateDirectory(dataPath);
using var diagnostics = new DiagnosticLog(dataPath);
var log = new LogHistory(diagnostics);
using var host = RaylibHost.Open(Width, Height, sizeGiven: true, fontFile: null, contentPath, dataPath, SpotTheDifference.Layout.Shapes.Logo, SpotTheDifference.Layout.Shapes.Backdrop, log);
_ = host.Audio.OpenDevice();

// The game caps itself at 60 frames a second; the bench wants the work of a frame, not the wait after it.
// A player's frames go straight into the window, as here, unless a round below keeps the last frame.
Raylib_cs.Raylib.SetTargetFPS(0);
host.Renderer.KeepsLastFrame = false;

// A window without the focus pauses its puzzle, and the zooming would go on behind the pause screen: a
// virtual X server with no window manager gives the focus to no window, so the bench takes it.
Raylib_cs.Raylib.SetWindowFocused();
var preferences = new JsonPreferenceStore(dataPath, log);
var input = new OverridableInput(host.Input);
var renderer = new CountingRenderer(host.Renderer, host.Text);
var platform = host.Services(input, preferences, log, dataPath, contentPath, renderer);
preferences.SetInt(PreferenceKeys.FirstPlay, 1);
var catalogue = CatalogueConnection.Open(null, null, contentPath, dataPath, log);
var game = new GameApp(platform, catalogue: catalogue.Settings);
game.Start();

// The way a player gets there: the main page, the picture selection (which opens the built-in Rooms), play.
var levels = game.LevelManager;
var longestFrame = 0.0;
var pauses = new PauseWatch();
Drive(["until shown splashMenu 30"], null);

// As the game does once its splash is drawn; a player looks at the splash for longer than the warm-up takes.
host.Renderer.WarmUp();
DriveUntil(() => host.Renderer.WarmedUp, "the textures warmed up");
Drive(["call LevelManager.LeaveSplash", "until shown mainPageMenu 30"], null);
DriveUntil(() => InfoAndIconLoader.versionsTable is not null && !game.Loader.mainPageSpinner.ActiveSelf, "the category strip");
longestFrame = 0;
pauses.Reset();
var trims = MemoryTrim.Trims;
Drive(["call LevelManager.ShowSelectImageMenu", "until shown selecImageMenu 30"], null);
DriveUntil(() => InfoAndIconLoader.categoryBundle is not null && !levels.categoryLoadingMenu.ActiveSelf && LevelManager.selectedImage is not null, "the Rooms gallery");
Drive(["frames 30"], null);
UntilTrimmed(trims);
var longestOpening = longestFrame;
var openingPauses = pauses.Describe();
var openingTrim = PauseWatch.LastFullBlocking();

// A category that is not cached yet: downloaded from the embedded server, then its gallery, then back to Rooms.
longestFrame = 0;
pauses.Reset();
trims = MemoryTrim.Trims;
Drive(["call InfoAndIconLoader.LoadCategory Ocean false"], null);
DriveUntil(() => InfoAndIconLoader.currentCategory == "Ocean" && !levels.categoryLoadingMenu.ActiveSelf && !game.Loader.downloadMenu.ActiveSelf, "the Ocean gallery");
Drive(["frames 30"], null);
UntilTrimmed(trims);
var longestDownload = longestFrame;
var downloadPauses = pauses.Describe();
var downloadTrim = PauseWatch.LastFullBlocking();
Drive(["call InfoAndIconLoader.LoadCategory Rooms false"], null);
DriveUntil(() => InfoAndIconLoader.currentCategory == "Rooms" && !levels.categoryLoadingMenu.ActiveSelf && LevelManager.selectedImage is not null, "the Rooms gallery again");
Drive(["frames 30"], null);
UntilTrimmed(MemoryTrim.Trims);
longestFrame = 0;
pauses.Reset();
trims = MemoryTrim.Trims;
Drive(["call LevelManager.Play", "until shown gameplayMenu 30", "wait 2"], null);
UntilTrimmed(trims);
var longestPlay = longestFrame;
var playPauses = pauses.Describe();
var playTrim = PauseWatch.LastFullBlocking();
if (!levels.gameplayMenu.IsVisible || levels.pauseMenu.IsVisible || levels.selecImageMenu.IsVisible || levels.topImage.GetComponent<Image>()?.Sprite is not BitmapSprite)
{
    Console.Error.WriteLine(levels.pauseMenu.IsVisible ? "The puzzle paused: the window does not have the focus." : "The gameplay screen did not come up with its pair.");
    return 1;
}

var pair = PlayedPair.Write(game, contentPath, work);
var frameQuads = renderer.KeepNextFrame();
Drive(["frames 1"], null);
var quadsFile = Path.Combine(work, "quads.txt");
File.WriteAllLines(quadsFile, frameQuads);
var centre = game.LevelManager.topImage.WorldRect.Center;
var (x, y) = (centre.X, Canvas.UnitsHigh - centre.Y);
var times = new List<double>();
var keptTimes = new List<double>();
var allocations = new List<long>();
var quads = new List<int>();
var bareTimes = new List<double>();
var bareTargetTimes = new List<double>();
var processor = new List<double>();
var keptProcessor = new List<double>();
var bareProcessor = new List<double>();
var bareTargetProcessor = new List<double>();

pauses.Reset();

// Rounds of the bare program and the game in turn, so a busy spell of the machine weighs on both alike.
var perRound = measuredFrames / Rounds;
for (var round = 0; round < Rounds; round++)
{
    var (bareRound, bareRoundProcessor) = RunBare(bare, pair, quadsFile, WarmUpFrames, perRound, throughTarget: false);
    bareTimes.AddRange(bareRound);
    bareProcessor.Add(bareRoundProcessor);
    var (bareTargetRound, bareTargetRoundProcessor) = RunBare(bare, pair, quadsFile, WarmUpFrames, perRound, throughTarget: true);
    bareTargetTimes.AddRange(bareTargetRound);
    bareTargetProcessor.Add(bareTargetRoundProcessor);

    // The bare program's window took the focus when it opened.
    Raylib_cs.Raylib.SetWindowFocused();
    var warmUp = round == 0 ? WarmUpFrames : 0;
    Drive(ZoomPanScript(x, y, warmUp + perRound), new Recording(warmUp, perRound, times, allocations, quads, processor));

    // The same through the offscreen target that keeps the last frame, as when a script may take screenshots.
    host.Renderer.KeepsLastFrame = true;
    Drive(ZoomPanScript(x, y, KeptWarmUpFrames + perRound), new Recording(KeptWarmUpFrames, perRound, keptTimes, allocations, quads, keptProcessor));
    host.Renderer.KeepsLastFrame = false;
}

var quadsPerFrame = quads.Order().ElementAt(quads.Count / 2);
Console.WriteLine($"picture pair: {pair.Name} ({pair.PictureWidth}x{pair.PictureHeight}), window {Width}x{Height}, {quadsPerFrame} quads a frame (median; {quads.Min()} to {quads.Max()}), the bare program's {frameQuads.Count}");
Console.WriteLine(FrameTimes.Describe("bare Raylib-cs quads", bareTimes));
Console.WriteLine(FrameTimes.Describe("bare, via offscreen target", bareTargetTimes));
Console.WriteLine(FrameTimes.Describe("game zooming and panning", times));
Console.WriteLine(FrameTimes.Describe("game, keeping its last frame", keptTimes));
Console.WriteLine(string.Create(
    CultureInfo.InvariantCulture,
    $"ratio of medians {FrameTimes.Median(times) / FrameTimes.Median(bareTimes):F2}, of 99th percentiles {FrameTimes.Percentile(times, 0.99) / FrameTimes.Percentile(bareTimes, 0.99):F2} (goal: at most 1.20); keeping its last frame against the bare program via a target {FrameTimes.Median(keptTimes) / FrameTimes.Median(bareTargetTimes):F2} and {FrameTimes.Percentile(keptTimes, 0.99) / FrameTimes.Percentile(bareTargetTimes, 0.99):F2}"));
Console.WriteLine(string.Create(
    CultureInfo.InvariantCulture,
    $"processor time a frame, whole process (median of the rounds): bare {FrameTimes.Median(bareProcessor):F2} ms, game {FrameTimes.Median(processor):F2} ms (ratio {FrameTimes.Median(processor) / FrameTimes.Median(bareProcessor):F2}); via a target {FrameTimes.Median(bareTargetProcessor):F2} and {FrameTimes.Median(keptProcessor):F2} ms ({FrameTimes.Median(keptProcessor) / FrameTimes.Median(bareTargetProcessor):F2})"));
Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"longest frame opening the Rooms gallery {longestOpening:F1} ms, downloading Ocean until its gallery is drawn {longestDownload:F1} ms (goal: under 33 ms); opening the puzzle {longestPlay:F1} ms"));
Console.WriteLine($"collector's pauses inside frames: opening the Rooms gallery {openingPauses}; downloading Ocean {downloadPauses}; opening the puzzle {playPauses}; zooming and panning, a trim asked for each round {pauses.Describe()}");
Console.WriteLine($"trims run: {MemoryTrim.Trims}; the last full blocking collection opening the gallery: {openingTrim}");
Console.WriteLine($"  downloading Ocean: {downloadTrim}");
Console.WriteLine($"  opening the puzzle: {playTrim}");
Console.WriteLine($"  after zooming: {PauseWatch.LastFullBlocking()}");
var allocated = allocations.Sum();
var allocatingFrames = allocations.Count(a => a > 0);
Console.WriteLine($"frame loop allocated {allocated} bytes over {allocations.Count} frames ({allocatingFrames} frames allocated anything; goal: 0)");
catalogue.DisposeAsync().AsTask().GetAwaiter().GetResult();

// The store saves what is left when it closes, so it closes before its folder goes.
preferences.Dispose();
Directory.Delete(work, recursive: true);
return 0;

// Runs frames until a trim has run since the count was read, and 30 more: the trim after a load lands in its phase.
void UntilTrimmed(int trimsBefore)
{
    DriveUntil(() => MemoryTrim.Trims != trimsBefore, "trim");
    Drive(["frames 30"], null);
}

// Runs frames until the condition holds, for steps that no automation condition names.
void DriveUntil(Func<bool> condition, string what)
{
    for (var frame = 0; !condition(); frame++)
    {
        if (frame > 60 * 60)
        {
            throw new TimeoutException($"no {what} after a minute of frames");
        }

        var start = Stopwatch.GetTimestamp();
        var paused = GC.GetTotalPauseDuration();
        game.Loop.RunFrame(FrameSeconds);
        longestFrame = Math.Max(longestFrame, Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        pauses.Frame(GC.GetTotalPauseDuration() - paused);
    }
}

// Runs frames until the script is done; while recording, times every frame after the warm-up.
void Drive(IEnumerable<string> script, Recording? recording)
{
    var runner = new AutomationRunner(game, input, new StringReader(string.Join('\n', script)), Console.Out, log, renderer.Screenshot);
    var frame = 0;
    var last = Stopwatch.GetTimestamp();
    var processorAtStart = TimeSpan.Zero;
    while (recording is null || frame < recording.WarmUp + recording.Frames)
    {
        if (recording is not null && frame == recording.WarmUp)
        {
            processorAtStart = Environment.CpuUsage.TotalTime;

            // The trim lands half a second later, inside the measured frames, as after a load a player watches.
            MemoryTrim.Soon();
        }

        runner.BeforeFrame();
        if (runner.Finished)
        {
            break;
        }

        var before = GC.GetAllocatedBytesForCurrentThread();
        var paused = GC.GetTotalPauseDuration();
        game.Loop.RunFrame(FrameSeconds);
        var allocatedNow = GC.GetAllocatedBytesForCurrentThread() - before;
        runner.AfterFrame();
        var now = Stopwatch.GetTimestamp();
        if (recording is null || frame >= recording.WarmUp)
        {
            pauses.Frame(GC.GetTotalPauseDuration() - paused);
        }

        longestFrame = Math.Max(longestFrame, Stopwatch.GetElapsedTime(last, now).TotalMilliseconds);
        if (recording is not null && levels.pauseMenu.IsVisible)
        {
            throw new InvalidOperationException("The puzzle paused while it was measured: the window lost the focus.");
        }

        if (recording is not null && frame >= recording.WarmUp)
        {
            recording.Times.Add(Stopwatch.GetElapsedTime(last, now).TotalMilliseconds);
            recording.Allocations.Add(allocatedNow);
            recording.Quads.Add(renderer.LastFrameQuads);
        }

        last = now;
        frame++;
    }

    recording?.Processor.Add((Environment.CpuUsage.TotalTime - processorAtStart).TotalMilliseconds / recording.Frames);
}

// Zoom in by pinches, pan across and back with one finger, zoom out again; repeated for as many frames as asked.
static IEnumerable<string> ZoomPanScript(float x, float y, int frames)
{
    string[] cycle =
    [
        "pinch 1.4", "pinch 1.4",
        Drag(x - 150, y, x + 150, y), Drag(x, y - 100, x, y + 100), Drag(x + 150, y, x - 150, y),
        "pinch 0.8", Drag(x, y + 100, x, y - 100), "pinch 0.6", "pinch 0.6",
    ];
    for (var line = 0; line < frames; line++)
    {
        yield return cycle[line % cycle.Length];
    }
}

static string Drag(float x1, float y1, float x2, float y2) =>
    string.Create(CultureInfo.InvariantCulture, $"drag {x1:F0} {y1:F0} {x2:F0} {y2:F0} 0.5");

static (List<double> Times, double Processor) RunBare(string bare, PlayedPair pair, string quads, int warmUp, int frames, bool throughTarget)
{
    var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet") { RedirectStandardOutput = true, UseShellExecute = false };
    foreach (var argument in new[] { bare, pair.TopFile, pair.BottomFile, quads, $"{warmUp}", $"{frames}", $"{Width}", $"{Height}", throughTarget ? "target" : "window" })
    {
        start.ArgumentList.Add(argument);
    }

    using var process = Process.Start(start) ?? throw new InvalidOperationException("dotnet did not start");
    var output = process.StandardOutput.ReadToEnd();
    process.WaitForExit();
    var lines = output.Split('\n');
    return (FrameTimes.Parse(lines), FrameTimes.ParseProcessor(lines));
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

internal sealed record Recording(int WarmUp, int Frames, List<double> Times, List<long> Allocations, List<int> Quads, List<double> Processor);
