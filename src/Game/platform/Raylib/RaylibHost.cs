using System.Diagnostics;
using SpotTheDifference.App;
using SpotTheDifference.App.Automation;
using SpotTheDifference.Platform.Desktop;
using SpotTheDifference.Platform.Frame;
using SpotTheDifference.Platform.Graphics;
using SpotTheDifference.Platform.Input;
using SpotTheDifference.Platform.Services;
using SpotTheDifference.Platform.Skia;
using static Raylib_cs.Raylib;

namespace SpotTheDifference.Platform.Raylib;

/// <summary>
/// The window backend of one run: opens the window and its device, input, renderer, text and audio,
/// runs frames until the window is closed, the game asks to quit or the automation script is done, and
/// then closes everything in order. UI thread only.
/// </summary>
public sealed class RaylibHost : IDisposable
{
    /// <summary>The log line of the window's first frame, whether the backdrop alone or the game's on it.</summary>
    public const string FirstFrameLine = "First frame: the backdrop";

    private RaylibWindow? _window;

    /// <summary>Set when the game's first frame is the window's first, which then says so.</summary>
    private ILog? _log;
    private long _clockStarted;
    private bool _framesRun;

    private RaylibHost(ITextEngine text, RaylibRenderer renderer, RaylibAudio audio, RaylibDevice device)
    {
        Text = text;
        Renderer = renderer;
        Audio = audio;
        Device = device;
    }

    public RaylibDevice Device { get; }

    /// <summary>The keyboard and mouse, with the first gamepad laid over them as the keys it stands for.</summary>
    public IInputSource Input { get; } = new GamepadInput(new RaylibInput(), new RaylibGamepad());

    public RaylibRenderer Renderer { get; }

    public ITextEngine Text { get; }

    public RaylibAudio Audio { get; }

    /// <summary>
    /// Opens the window and shows <paramref name="backdrop"/> in it at once, as a phone shows an app's launch
    /// screen; the game's screens are drawn on the same backdrop. A given <c>prepare</c> builds and starts the
    /// game on the host before its window is open, on a worker while the window opens: it may use the host's
    /// text, audio, device and renderer objects and their services, but draws nothing and calls no window
    /// function. Without it the caller builds its game once the host is open. <paramref name="keepsLastFrame"/> is
    /// the renderer's <see cref="RaylibRenderer.KeepsLastFrame"/> from the window's first frame on.
    /// </summary>
    public static RaylibHost Open(int width, int height, bool sizeGiven, string? fontFile, string contentPath, string dataPath, VectorSprite icon, VectorSprite backdrop, ILog log, Action<RaylibHost>? prepare = null, bool keepsLastFrame = true)
    {
        // Nothing of this needs the window, so it runs on workers while the window opens. One loads Skia and the
        // typeface and then prepares the game: the sooner the game has started, the sooner its splash is due.
        // Another paints the backdrop and the icon with Skia as well, which is safe for objects of their own on
        // each thread, as the picture decoders are on theirs. The backdrop is shown as soon as the window is open
        // and painted, while the game may still be being prepared. The audio device is not opened here: the
        // system's sound libraries take time and memory that the first frames do not need (see
        // RaylibAudio.OpenDevice). raylib's messages go to the log from here on, not to the console.
        RaylibTrace.Start(log);
        var painted = Task.Run(() => (Backdrop: VectorRasterizer.RasterizeUnmanaged(backdrop, width, height), Icon: WindowIcon.Draw(icon)));
        var made = Task.Run(() =>
        {
            var text = ChooseText(fontFile, log);
            var renderer = new RaylibRenderer(text, log) { KeepsLastFrame = keepsLastFrame };
            return new RaylibHost(text, renderer, new RaylibAudio(contentPath, log), new RaylibDevice(log, width, height));
        });
        var prepared = prepare is null ? made : made.ContinueWith(host => Prepare(host.GetAwaiter().GetResult(), prepare), TaskScheduler.Default);

        RaylibWindow window;
        try
        {
            window = RaylibWindow.Open(width, height, sizeGiven, log, dataPath);
        }
        catch (InvalidOperationException)
        {
            var unopened = prepared.GetAwaiter().GetResult();
            unopened.LetGoOfPaintingAhead();
            unopened.Audio.Dispose();
            (unopened.Text as IDisposable)?.Dispose();
            throw;
        }

        try
        {
            var host = made.GetAwaiter().GetResult();
            var (backdropPixels, iconPixels) = painted.GetAwaiter().GetResult();
            host._window = window;
            host.Device.WindowOpened();
            if (prepare is not null && prepared.IsCompleted)
            {
                // The game is ready as the window opens: its first frame is the window's first, and shows the
                // same backdrop (under its splash once that is due), so a frame of the backdrop alone would only
                // make the player wait for it.
                // The window's events so far (a restored size among them) are taken in as a frame of its own would.
                host.Renderer.KeepBackdrop(backdrop, backdropPixels);
                PollInputEvents();
                host._log = log;
            }
            else
            {
                host.Renderer.DrawBackdrop(backdrop, backdropPixels);
                log.Line(FirstFrameLine);
            }

            window.SetIcon(iconPixels);
            return prepared.GetAwaiter().GetResult();
        }
        catch
        {
            window.Dispose();
            throw;
        }
    }

    /// <summary>The game's preparation on the worker; the game's loop makes its own context the thread's, and the worker goes back to the pool without it.</summary>
    private static RaylibHost Prepare(RaylibHost host, Action<RaylibHost> prepare)
    {
        var before = SynchronizationContext.Current;
        try
        {
            prepare(host);
            return host;
        }
        finally
        {
            SynchronizationContext.SetSynchronizationContext(before);
        }
    }

    /// <summary>
    /// Skia with the chosen or the system typeface; an unreadable --font file falls back to the system
    /// face, and raylib's own font is the last resort.
    /// </summary>
    private static ITextEngine ChooseText(string? fontFile, ILog log)
    {
        var locator = FontLocator.ForThisSystem();
        var text = Load(locator.Locate(fontFile, log), log) ?? (fontFile is null ? null : Load(locator.Locate(null, log), log));
        if (text is not null)
        {
            return text;
        }

        log.Line(LogLevel.Warning, "Text falls back to raylib's default font (Latin letters only, no bold, no right-to-left)");
        return new RaylibDefaultFontText();
    }

    private static SkiaTextEngine? Load(FontFiles? files, ILog log)
    {
        if (files is null)
        {
            return null;
        }

        try
        {
            var engine = new SkiaTextEngine(files);
            engine.Render(RaylibWindow.Title, new TextStyle(48), 1000, 1);
            return engine;
        }
        catch (InvalidDataException e)
        {
            log.Line(LogLevel.Error, e.Message);
            return null;
        }
    }

    /// <summary>
    /// The platform of a windowed run: this window's device, input, text, audio and renderer with the desktop
    /// services. Its UI context is the one given (made on the UI thread), or else one made on the calling thread.
    /// </summary>
    public PlatformServices Services(IInputSource input, IPreferences preferences, ILog log, string dataPath, string contentPath, IRenderer? renderer = null, UiSynchronizationContext? sync = null)
    {
        var clock = new GameClock(DateTime.Now);
        _clockStarted = Stopwatch.GetTimestamp();
        return new PlatformServices
        {
            Clock = clock,
            Scheduler = new Scheduler(clock),
            Sync = sync ?? new UiSynchronizationContext(),
            Preferences = preferences,
            Log = log,
            Http = new HttpTransport(),
            Device = Device,
            Audio = Audio,
            Text = Text,
            Images = new SkiaImageDecoder(),
            Input = input,
            Renderer = renderer ?? Renderer,
            DataPath = dataPath,
            ContentPath = contentPath,
        };
    }

    /// <summary>Runs frames until the window closes, the game quits or the script is done; <paramref name="afterFrame"/> follows every frame.</summary>
    public void Run(GameApp game, AutomationRunner? automation, Action? afterFrame = null)
    {
        while (!Window.ShouldClose && !Device.QuitRequested)
        {
            automation?.BeforeFrame();
            if (automation is { Finished: true })
            {
                break;
            }

            RunFrame(game);
            afterFrame?.Invoke();
            automation?.AfterFrame();
        }
    }

    /// <summary>
    /// One frame of the game; F11, from the keyboard or a script, then switches full screen. The first frame's
    /// step is the time since the game's clock was made, as any frame's is the time since the one before: a
    /// game prepared while the window opened has been running all that time.
    /// </summary>
    public void RunFrame(GameApp game)
    {
        var seconds = _framesRun ? GetFrameTime() : (float)Stopwatch.GetElapsedTime(_clockStarted).TotalSeconds;
        game.Loop.RunFrame(MathF.Min(seconds, FramePacer.LongestFrame));
        if (!_framesRun)
        {
            _framesRun = true;
            _log?.Line(FirstFrameLine);
        }

        if (game.Loop.WasPressed(Key.F11))
        {
            Window.ToggleFullScreen();
        }
    }

    public void Dispose()
    {
        LetGoOfPaintingAhead();
        Renderer.Dispose();
        Audio.Dispose();
        (Text as IDisposable)?.Dispose();
        Window.Dispose();
    }

    /// <summary>Waits for what is still being painted ahead, which uses the text engine, and frees what was not taken.</summary>
    private void LetGoOfPaintingAhead()
    {
        if (Renderer.PaintedAhead is { } ahead)
        {
            Renderer.PaintedAhead = null;
            ahead.Painted.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing).GetAwaiter().GetResult();
            ahead.Dispose();
        }
    }

    private RaylibWindow Window => _window ?? throw new InvalidOperationException("The window is not open yet.");
}
