/*
 * Builds a headless game in the constructor and lets the caller drive it, frame by frame, on the
 * calling thread. RunUntil gives each frame the real time since the previous one began and raises
 * LongestFrameMs, which a caller sets to zero before the stretch it measures. No frame runs
 * between two RunUntil calls, so that gap lands in the next frame's step.
 */
using System.Diagnostics;
using SpotTheDifference.App;
using SpotTheDifference.Catalogue;
using SpotTheDifference.Platform;
using SpotTheDifference.Platform.Desktop;
using SpotTheDifference.Platform.Frame;
using SpotTheDifference.Platform.Headless;
using SpotTheDifference.Platform.Services;
using SpotTheDifference.Platform.Skia;

namespace SpotTheDifference.Bench.CatalogueScenario;

/// <summary>
/// The real game with no window but with the real picture decoder, its clock following the wall clock, so
/// that frames are as long as they really take. Keeps the longest frame seen.
/// </summary>
internal sealed class ScenarioGame : IDisposable
{
    private readonly JsonPreferenceStore _preferences;
    private readonly Stopwatch _wall = Stopwatch.StartNew();
    /// <summary>
    /// Milliseconds on _wall when the latest frame began; zero at first, so the first step also
    /// covers construction.
    /// </summary>
    private double _lastFrame;

    public ScenarioGame(string dataPath, string contentPath, Task<CatalogueSettings> catalogue, Action<IPreferences>? stored = null)
    {
        var log = new LineSink();
        _preferences = new JsonPreferenceStore(dataPath, log);
        // Runs before the game is created, so values the caller stores are there when it starts.
        stored?.Invoke(_preferences);
        var clock = new GameClock(DateTime.Now);
        var platform = new PlatformServices
        {
            Clock = clock,
            Scheduler = new Scheduler(clock),
            Sync = new UiSynchronizationContext(),
            Preferences = _preferences,
            Log = log,
            Http = new HttpTransport(),
            Device = new HeadlessDevice(540, 960),
            Audio = new HeadlessAudio(),
            Text = new HeadlessTextEngine(),
            Images = new SkiaImageDecoder(),
            Input = new ScriptedInput(),
            Renderer = new HeadlessRenderer(),
            DataPath = dataPath,
            ContentPath = contentPath,
        };
        Game = new GameApp(platform, catalogue: catalogue);
        Game.Start();
    }

    public GameApp Game { get; }

    public double LongestFrameMs { get; set; }

    public void RunUntil(Func<bool> done, double limitSeconds = 120)
    {
        var limit = _wall.Elapsed.TotalSeconds + limitSeconds;
        while (!done())
        {
            // Checked only between frames: a frame that blocks is not interrupted.
            if (_wall.Elapsed.TotalSeconds > limit)
            {
                throw new TimeoutException("the scenario did not finish");
            }

            var now = _wall.Elapsed.TotalMilliseconds;
            // Measured start to start, in seconds: frames begun at 100 and 117 ms give 0.017.
            Game.Loop.RunFrame((float)Math.Max(0, (now - _lastFrame) / 1000));
            var took = _wall.Elapsed.TotalMilliseconds - now;

            LongestFrameMs = Math.Max(LongestFrameMs, took);
            _lastFrame = now;
            // Outside the timed span: the pause lengthens the next step, not LongestFrameMs.
            Thread.Sleep(1);
        }
    }

    public void Dispose() => _preferences.Dispose();

    private sealed class LineSink : ILog
    {
        public void Line(string text)
        {
        }
    }
}
