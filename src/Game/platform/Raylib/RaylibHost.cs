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
    private readonly RaylibWindow _window;

    private RaylibHost(RaylibWindow window, ITextEngine text, RaylibRenderer renderer, RaylibAudio audio, ILog log)
    {
        _window = window;
        Text = text;
        Renderer = renderer;
        Audio = audio;
        Device = new RaylibDevice(log);
    }

    public RaylibDevice Device { get; }

    /// <summary>The keyboard and mouse, with the first gamepad laid over them as the keys it stands for.</summary>
    public IInputSource Input { get; } = new GamepadInput(new RaylibInput(), new RaylibGamepad());

    public RaylibRenderer Renderer { get; }

    public ITextEngine Text { get; }

    public RaylibAudio Audio { get; }

    /// <summary>
    /// Opens the window and shows <paramref name="backdrop"/> in it at once, before the game builds its screens,
    /// as a phone shows an app's launch screen; the game's screens are drawn on the same backdrop.
    /// </summary>
    public static RaylibHost Open(int width, int height, bool sizeGiven, string? fontFile, string contentPath, string dataPath, VectorSprite icon, VectorSprite backdrop, ILog log)
    {
        // Loading Skia and the typeface, and painting the backdrop at the asked size, need no window, so they
        // run on a worker while the window opens; the icon is drawn with Skia once that is done, so Skia is
        // never used from two threads at once and the window waits for neither.
        var prepared = Task.Run(() => (Text: ChooseText(fontFile, log), Backdrop: VectorRasterizer.Rasterize(backdrop, width, height)));
        var window = RaylibWindow.Open(width, height, sizeGiven, log, dataPath);
        var (text, backdropPixels) = prepared.GetAwaiter().GetResult();
        var renderer = new RaylibRenderer(text, log);
        renderer.DrawBackdrop(backdrop, backdropPixels);
        log.Line("First frame: the backdrop");
        var audio = RaylibAudio.Open(contentPath, log);
        var host = new RaylibHost(window, text, renderer, audio, log);
        window.SetIcon(WindowIcon.Draw(icon));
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

    /// <summary>The platform of a windowed run: this window's device, input, text, audio and renderer with the desktop services.</summary>
    public PlatformServices Services(IInputSource input, IPreferences preferences, ILog log, string dataPath, string contentPath, IRenderer? renderer = null)
    {
        var clock = new GameClock(DateTime.Now);
        return new PlatformServices
        {
            Clock = clock,
            Scheduler = new Scheduler(clock),
            Sync = new UiSynchronizationContext(),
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
        while (!_window.ShouldClose && !Device.QuitRequested)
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

    /// <summary>One frame of the game; F11, from the keyboard or a script, then switches full screen.</summary>
    public void RunFrame(GameApp game)
    {
        game.Loop.RunFrame(MathF.Min(GetFrameTime(), FramePacer.LongestFrame));
        if (game.Loop.WasPressed(Key.F11))
        {
            _window.ToggleFullScreen();
        }
    }

    public void Dispose()
    {
        Renderer.Dispose();
        Audio.Dispose();
        (Text as IDisposable)?.Dispose();
        _window.Dispose();
    }
}
