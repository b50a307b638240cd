using SpotTheDifference.App;
using SpotTheDifference.App.Hosting;
using SpotTheDifference.Catalogue;
using SpotTheDifference.Layout;
using SpotTheDifference.Platform.Desktop;
using SpotTheDifference.Platform.Frame;
using SpotTheDifference.Platform.Graphics;
using SpotTheDifference.Platform.Input;
using SpotTheDifference.Platform.Raylib;
using SpotTheDifference.Platform.Skia;
using SpotTheDifference.Platform.Ui;
using SpotTheDifference.Tests.EndToEnd;
using SpotTheDifference.Tests.Harness;
using SpotTheDifference.Tests.Layout;
using static Raylib_cs.Raylib;

namespace SpotTheDifference.Tests.Platform.Raylib;

/// <summary>
/// The whole game in a real window of this process, one frame at a time as the window run drives it, so a
/// test can change the window between frames the way a player or a window manager does.
/// </summary>
[Collection(RaylibWindowCollection.Name)]
public sealed class RaylibHostTests : IDisposable
{
    private readonly TempFolder _data = new();
    private readonly RecordingLog _log = new();

    public void Dispose() => _data.Dispose();

    [WindowFact]
    public void F11_from_a_script_switches_full_screen_in_and_out_and_the_game_follows_the_window()
    {
        WindowDisplay.Ensure();
        using var run = WindowedGame.Open(540, 960, _data.Path, _log);
        var monitor = RaylibWindowTests.Monitor();
        run.FramesUntil(() => run.Game.LevelManager.splashMenu.IsVisible, "the splash shows");

        run.Input.Script.PressKey(Key.F11);
        run.FramesUntil(() => run.Game.Canvas.PixelWidth == (int)monitor.Width && run.Game.Canvas.PixelHeight == (int)monitor.Height, "the game fills the monitor");
        Assert.True(IsWindowState(Raylib_cs.ConfigFlags.BorderlessWindowMode));
        Assert.Equal(((int)monitor.Width, (int)monitor.Height), Size(run.Screenshot()));

        run.Input.Script.PressKey(Key.F11);
        run.FramesUntil(() => (run.Game.Canvas.PixelWidth, run.Game.Canvas.PixelHeight) == (540, 960), "the game is back in its window");
        Assert.False(IsWindowState(Raylib_cs.ConfigFlags.BorderlessWindowMode));
        Assert.Equal((540, 960), Size(run.Screenshot()));
    }

    [WindowFact]
    public void The_window_shows_the_screens_backdrop_from_its_first_frame_before_the_game_has_drawn_anything()
    {
        WindowDisplay.Ensure();
        using var host = RaylibHost.Open(540, 960, sizeGiven: true, fontFile: null, TestContent.Folder, _data.Path, Shapes.Logo, Shapes.Backdrop, _log);
        var backdrop = VectorRasterizer.Rasterize(Shapes.Backdrop, 540, 960);

        var shown = LoadImageFromScreen();
        try
        {
            // The top, where the glow is, the middle and the dark bottom of the gradient.
            foreach (var (x, y) in new[] { (270, 100), (270, 480), (10, 950) })
            {
                var (pixel, expected) = (GetImageColor(shown, x, y), Screenshots.PixelAt(backdrop, x, y));
                Assert.True(
                    Math.Abs((pixel.R / 255f) - expected.R) < 0.03f && Math.Abs((pixel.G / 255f) - expected.G) < 0.03f && Math.Abs((pixel.B / 255f) - expected.B) < 0.03f,
                    $"pixel ({x}, {y}) is {pixel}, the backdrop's is {expected}");
            }
        }
        finally
        {
            UnloadImage(shown);
        }
    }

    [WindowFact]
    public void A_game_built_while_its_window_opened_shows_the_splash_in_the_first_frame_once_a_tenth_of_a_second_has_passed()
    {
        WindowDisplay.Ensure();
        using var run = WindowedGame.Open(540, 960, _data.Path, _log);
        var levels = run.Game.LevelManager;

        // The game has been running since it was started on the worker: its first frame counts that time.
        Thread.Sleep(150);
        run.Frame();

        Assert.True(levels.splashMenu.IsVisible, "the splash is shown in the first frame");
        Assert.Equal(0.1, run.Game.Platform.Clock.Now, 3);
        var frame = run.Screenshot();
        var (colours, _) = Screenshots.Variety(frame);
        Assert.True(colours >= 8, $"only {colours} colours: the splash looks blank");
    }

    [WindowFact]
    public void A_splash_painted_ahead_while_the_window_opens_is_all_taken_by_its_frames_and_looks_as_one_rasterised_in_them()
    {
        WindowDisplay.Ensure();
        RgbaImage paintedAhead;
        using (var run = WindowedGame.Open(540, 960, Path.Combine(_data.Path, "ahead"), _log, paintAhead: true))
        {
            var ahead = run.Ahead!;
            Assert.True(ahead.Painted.Wait(TimeSpan.FromSeconds(30)), "the splash is painted");
            run.FramesUntil(() => run.Game.LevelManager.splashMenu.IsVisible && run.Renderer.LastFrameComplete, "the splash is drawn whole");

            // Each drawing and text was asked for under the key it was painted for: none was made again here.
            Assert.True(ahead.Emptied, "something painted ahead was not taken");
            paintedAhead = run.Screenshot();
        }

        using var here = WindowedGame.Open(540, 960, Path.Combine(_data.Path, "here"), _log);
        here.FramesUntil(() => here.Game.LevelManager.splashMenu.IsVisible, "the splash shows");
        var rasterisedHere = here.Screenshot();

        // The glow behind the call to start breathes, and the second screenshot may come a few frames later
        // in its breath: a few levels of one channel. A text or a drawing at another size or place differs by far more.
        Assert.Equal((paintedAhead.Width, paintedAhead.Height), (rasterisedHere.Width, rasterisedHere.Height));
        var differing = 0;
        for (var i = 0; i < paintedAhead.Pixels.Length; i++)
        {
            differing += Math.Abs(paintedAhead.Pixels[i] - rasterisedHere.Pixels[i]) > 12 ? 1 : 0;
        }

        Assert.True(differing == 0, $"{differing} channel values differ by more than the glow's breath");
    }

    [WindowFact]
    public void A_game_built_for_the_asked_size_takes_the_remembered_window_s_size()
    {
        WindowDisplay.Ensure();
        new WindowPlacement(120, 80, 600, 800).Save(_data.Path, _log);
        using var run = WindowedGame.Open(540, 960, _data.Path, _log, sizeGiven: false);
        var levels = run.Game.LevelManager;

        run.FramesUntil(() => (run.Game.Canvas.PixelWidth, run.Game.Canvas.PixelHeight) == (600, 800), "the game takes the window's size");
        run.FramesUntil(() => levels.splashMenu.IsVisible, "the splash shows");
        levels.LeaveSplash();
        run.FramesUntil(() => levels.mainPageMenu.IsVisible && !levels.transitionMenu.IsVisible, "the main page shows");

        Assert.Equal(new RectF(0, 0, run.Game.Canvas.UnitsWide, Canvas.UnitsHigh), levels.mainPageMenu.WorldRect);
        var problems = LayoutInspector.Problems(run.Game.Canvas, levels.mainPageMenu);
        Assert.True(problems.Count == 0, string.Join('\n', problems));
        Assert.Equal((600, 800), Size(run.Screenshot()));
    }

    [WindowFact]
    public void A_resized_window_gets_a_new_frame_of_its_size_and_the_screens_are_laid_out_again_for_it()
    {
        WindowDisplay.Ensure();
        using var run = WindowedGame.Open(540, 960, _data.Path, _log);
        var levels = run.Game.LevelManager;
        run.FramesUntil(() => levels.splashMenu.IsVisible, "the splash shows");
        levels.LeaveSplash();
        run.FramesUntil(() => levels.mainPageMenu.IsVisible && !levels.transitionMenu.IsVisible, "the main page shows");

        // As a player drags the window: to landscape, to a narrow portrait, and back to where it started.
        foreach (var (width, height) in new[] { (1280, 720), (400, 1000), (540, 960) })
        {
            SetWindowSize(width, height);
            run.FramesUntil(() => (run.Game.Canvas.PixelWidth, run.Game.Canvas.PixelHeight) == (width, height), $"the game takes the {width}x{height} window");
            run.Frame();

            var canvas = run.Game.Canvas;
            Assert.Equal(Canvas.UnitsHigh * width / height, canvas.UnitsWide, 0.5f);
            Assert.Equal(new RectF(0, 0, canvas.UnitsWide, Canvas.UnitsHigh), levels.mainPageMenu.WorldRect);
            var problems = LayoutInspector.Problems(canvas, levels.mainPageMenu);
            Assert.True(problems.Count == 0, $"At {width}x{height}:\n" + string.Join('\n', problems));

            var frame = run.Screenshot();
            Assert.Equal((width, height), Size(frame));
            var (colours, _) = Screenshots.Variety(frame);
            Assert.True(colours >= 8, $"at {width}x{height} only {colours} colours: the frame looks blank");
        }
    }

    private static (int Width, int Height) Size(RgbaImage image) => (image.Width, image.Height);

    /// <summary>The window run's parts, built the way it builds them, with a catalogue that cannot be reached so nothing leaves the machine.</summary>
    private sealed class WindowedGame : IDisposable
    {
        private readonly RaylibHost _host;
        private readonly JsonPreferenceStore _preferences;
        private readonly string _shots;
        private int _shotCount;

        private WindowedGame(RaylibHost host, JsonPreferenceStore preferences, OverridableInput input, GameApp game, string shots, PaintAhead? ahead)
        {
            (_host, _preferences, Input, Game, _shots, Ahead) = (host, preferences, input, game, shots, ahead);
        }

        public OverridableInput Input { get; }

        public GameApp Game { get; }

        public RaylibRenderer Renderer => _host.Renderer;

        /// <summary>The splash's drawings and texts painted ahead, when asked for.</summary>
        public PaintAhead? Ahead { get; }

        /// <summary>
        /// As the window run does: the game is built and started on the host's worker while the window opens,
        /// and with <paramref name="paintAhead"/> its splash is painted ahead there too.
        /// </summary>
        public static WindowedGame Open(int width, int height, string dataPath, RecordingLog log, bool sizeGiven = true, bool paintAhead = false)
        {
            Directory.CreateDirectory(dataPath);
            var sync = new UiSynchronizationContext();
            (JsonPreferenceStore Preferences, OverridableInput Input, GameApp Game, PaintAhead? Ahead)? built = null;
            var host = RaylibHost.Open(width, height, sizeGiven, fontFile: null, TestContent.Folder, dataPath, Shapes.Logo, Shapes.Backdrop, log, host =>
            {
                var preferences = new JsonPreferenceStore(dataPath, log);
                var input = new OverridableInput(host.Input);
                var platform = host.Services(input, preferences, log, dataPath, TestContent.Folder, sync: sync);
                var nowhere = new Uri(Path.Combine(dataPath, "no-catalogue") + Path.DirectorySeparatorChar);
                var game = new GameApp(platform, catalogue: Task.FromResult(CatalogueSettings.ForServers(nowhere)));
                game.Start();
                var ahead = paintAhead ? SplashAhead.Start(game, host.Text) : null;
                host.Renderer.PaintedAhead = ahead;
                built = (preferences, input, game, ahead);
            });
            SynchronizationContext.SetSynchronizationContext(sync);
            var (preferences, input, game, ahead) = built!.Value;
            return new WindowedGame(host, preferences, input, game, Directory.CreateDirectory(Path.Combine(dataPath, "shots")).FullName, ahead);
        }

        public void Frame() => _host.RunFrame(Game);

        public void FramesUntil(Func<bool> done, string what) => RaylibWindowTests.Frames(done, what, Frame);

        /// <summary>The last frame drawn, as the renderer's screenshot reads it back, once a frame has drawn everything it was given.</summary>
        public RgbaImage Screenshot()
        {
            FramesUntil(() => _host.Renderer.LastFrameComplete, "a frame with every new texture made");
            var path = Path.Combine(_shots, $"{_shotCount++}.png");
            _host.Renderer.Screenshot(path);
            _host.Renderer.FinishScreenshots();
            return Screenshots.Read(path);
        }

        public void Dispose()
        {
            _host.Dispose();
            _preferences.Dispose();
        }
    }
}
