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
    private RaylibWindow? _window;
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
    /// function. Without it the caller builds its game once the host is open.
    /// </summary>
    public static RaylibHost Open(int width, int height, bool sizeGiven, string? fontFile, string contentPath, string dataPath, VectorSprite icon, VectorSprite backdrop, ILog log, Action<RaylibHost>? prepare = null)
    {
        // Loading Skia and the typeface, opening the audio device, preparing the game and painting the backdrop
        // and the icon need no window, so they run on a worker while the window opens, in that order: the
        // sooner the game has started, the sooner its splash is due. Skia is used on that worker alone until
        // the window is open, so never from two threads at once, and the window waits for none of it.
        var prepared = Task.Run(() =>
        {
            var text = ChooseText(fontFile, log);
            var host = new RaylibHost(text, new RaylibRenderer(text, log), RaylibAudio.Open(contentPath, log), new RaylibDevice(log, width, height));
            if (prepare is not null)
            {
                // The game's loop makes its own context this thread's; the worker goes back to the pool without it.
                var before = SynchronizationContext.Current;
                try
                {
                    prepare(host);
                }
                finally
                {
                    SynchronizationContext.SetSynchronizationContext(before);
                }
            }

            return (Host: host, Backdrop: VectorRasterizer.Rasterize(backdrop, width, height), Icon: WindowIcon.Draw(icon));
        });

        RaylibWindow window;
        try
        {
            window = RaylibWindow.Open(width, height, sizeGiven, log, dataPath);
        }
        catch (InvalidOperationException)
        {
            var unopened = prepared.GetAwaiter().GetResult().Host;
            unopened.Audio.Dispose();
            (unopened.Text as IDisposable)?.Dispose();
            throw;
        }

        (RaylibHost Host, RgbaImage Backdrop, RgbaImage Icon) ready;
        try
        {
            ready = prepared.GetAwaiter().GetResult();
        }
        catch
        {
            window.Dispose();
            throw;
        }

        var (host, backdropPixels, iconPixels) = ready;
        host._window = window;
        host.Device.WindowOpened();
        host.Renderer.DrawBackdrop(backdrop, backdropPixels);
        log.Line("First frame: the backdrop");
        window.SetIcon(iconPixels);
        return host;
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

    public void Run(GameApp game, AutomationRunner? automation)
    {
        while (!Window.ShouldClose && !Device.QuitRequested)
        {
            automation?.BeforeFrame();
            if (automation is { Finished: true })
            {
                break;
            }

            RunFrame(game);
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
        _framesRun = true;
        game.Loop.RunFrame(MathF.Min(seconds, FramePacer.LongestFrame));
        if (game.Loop.WasPressed(Key.F11))
        {
            Window.ToggleFullScreen();
        }
    }

    public void Dispose()
    {
        Renderer.Dispose();
        Audio.Dispose();
        (Text as IDisposable)?.Dispose();
        Window.Dispose();
    }

    private RaylibWindow Window => _window ?? throw new InvalidOperationException("The window is not open yet.");
}
