using System.Numerics;
using Raylib_cs;
using SpotTheDifference.Platform.Desktop;
using SpotTheDifference.Platform.Graphics;
using SpotTheDifference.Platform.Services;
using static Raylib_cs.Raylib;

namespace SpotTheDifference.Platform.Raylib;

/// <summary>
/// The one desktop window: resizable, high-DPI aware, at most 60 frames a second. No multisampling: the
/// game draws into an offscreen target (text and drawings come anti-aliased from Skia), so the window's
/// own samples would only cost start-up time and memory. Escape is the game's back key, so it must not close the window; F11 switches full screen.
/// Unless the command line gives a size, the window opens where and as big as it was left, and its
/// placement is written back when it closes. UI thread only.
/// </summary>
public sealed class RaylibWindow : IDisposable
{
    public const string Title = "Spot the Difference";

    private const int MinWidth = 270;
    private const int MinHeight = 480;

    private const int VisibleEdge = 80;

    /// <summary>The most of a monitor's height (and width) that a window the game sizes itself may take, leaving room for the desktop's bars.</summary>
    private const float MonitorShare = 0.9f;

    private readonly string? _placementFolder;
    private readonly ILog _log;
    private WindowPlacement? _windowed;

    private RaylibWindow(string? placementFolder, ILog log)
    {
        _placementFolder = placementFolder;
        _log = log;
    }

    /// <summary>Framebuffer pixels per window coordinate (above 1 on a high-DPI screen).</summary>
    public static Vector2 PixelScale
    {
        get
        {
            var (screenWidth, screenHeight) = (GetScreenWidth(), GetScreenHeight());
            return screenWidth <= 0 || screenHeight <= 0
                ? Vector2.One
                : new Vector2(GetRenderWidth() / (float)screenWidth, GetRenderHeight() / (float)screenHeight);
        }
    }

    public bool ShouldClose => WindowShouldClose();

    /// <summary>
    /// Opens the window. Without an explicit size it takes the placement remembered in the data folder (when given),
    /// or else a window too tall for the screen is shrunk to fit it.
    /// </summary>
    public static RaylibWindow Open(int width, int height, bool sizeGiven, ILog log, string? dataPath = null)
    {
        if (OperatingSystem.IsLinux() && !X11Display.Hold())
        {
            var display = Environment.GetEnvironmentVariable("DISPLAY");
            throw new InvalidOperationException(
                $"Could not open a window: no X display can be reached (DISPLAY={(string.IsNullOrEmpty(display) ? "not set" : display)}). Use --headless, or run under xvfb-run -a.");
        }

        RaylibTrace.Start(log);
        SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.HighDpiWindow);
        RaylibTrace.WhileOpening(() => InitWindow(width, height, Title));
        if (!IsWindowReady())
        {
            throw new InvalidOperationException("Could not open a window. Use --headless to run without one.");
        }

        SetWindowMinSize(MinWidth, MinHeight);
        SetExitKey(KeyboardKey.Null);
        SetTargetFPS(60);

        var placementFolder = sizeGiven ? null : dataPath;
        if (!sizeGiven)
        {
            var remembered = placementFolder is null ? null : WindowPlacement.Load(placementFolder, log);
            if (remembered is null || !Restore(remembered))
            {
                FitToMonitor(width, height);
            }
        }

        log.Line($"Window: {GetScreenWidth()}x{GetScreenHeight()} ({GetRenderWidth()}x{GetRenderHeight()} pixels)");
        return new RaylibWindow(placementFolder, log);
    }

    /// <summary>
    /// Takes the remembered placement when its top left still lies on a monitor (one may have been unplugged
    /// since). A window bigger than that monitor (left on a larger one) shrinks to fit it as a first start
    /// would, keeping its shape, and moves so that it lies wholly on it.
    /// </summary>
    private static bool Restore(WindowPlacement placement)
    {
        for (var monitor = 0; monitor < GetMonitorCount(); monitor++)
        {
            var origin = GetMonitorPosition(monitor);
            var (left, top) = ((int)origin.X, (int)origin.Y);
            var (monitorWidth, monitorHeight) = (GetMonitorWidth(monitor), GetMonitorHeight(monitor));
            var onThisMonitor = placement.X >= left - VisibleEdge && placement.X <= left + monitorWidth - VisibleEdge
                && placement.Y >= top - VisibleEdge && placement.Y <= top + monitorHeight - VisibleEdge;
            if (!onThisMonitor)
            {
                continue;
            }

            var (width, height, x, y) = (placement.Width, placement.Height, placement.X, placement.Y);
            if (width > monitorWidth || height > monitorHeight)
            {
                var scale = MathF.Min(MonitorShare * monitorWidth / width, MonitorShare * monitorHeight / height);
                (width, height) = ((int)(width * scale), (int)(height * scale));
                x = Math.Clamp(x, left, Math.Max(left, left + monitorWidth - width));
                y = Math.Clamp(y, top, Math.Max(top, top + monitorHeight - height));
            }

            // The minimum size only limits what the player can drag to, so a smaller remembered size is raised here.
            SetWindowSize(Math.Max(MinWidth, width), Math.Max(MinHeight, height));
            SetWindowPosition(x, y);
            return true;
        }

        return false;
    }

    private static void FitToMonitor(int width, int height)
    {
        var monitorHeight = GetMonitorHeight(GetCurrentMonitor());
        var room = (int)(monitorHeight * MonitorShare);
        if (monitorHeight > 0 && height > room)
        {
            SetWindowSize(Math.Max(MinWidth, width * room / height), Math.Max(MinHeight, room));
        }
    }

    /// <summary>
    /// Switches between the window and a borderless window over the whole monitor (F11). The windowed
    /// placement is noted on the way in, so that closing in full screen remembers the window, not the monitor.
    /// </summary>
    public void ToggleFullScreen()
    {
        if (!IsFullScreen)
        {
            _windowed = CurrentPlacement();
        }

        ToggleBorderlessWindowed();
    }

    /// <summary>The picture the desktop shows for the window (its title bar, the task switcher).</summary>
    public void SetIcon(RgbaImage pixels) => WindowIcon.Apply(pixels);

    /// <summary>True while F11's borderless window covers the monitor.</summary>
    public bool IsFullScreen => IsWindowState(ConfigFlags.BorderlessWindowMode);

    /// <summary>Remembers the windowed placement (the one from before full screen, when closed in full screen) and closes the window.</summary>
    public void Dispose()
    {
        var fullScreen = IsFullScreen;
        if (_placementFolder is not null && !IsWindowMinimized())
        {
            var placement = fullScreen ? _windowed : CurrentPlacement();
            placement?.Save(_placementFolder, _log);
        }

        // raylib keeps its full-screen flag past the window's end, and a later window of this process would
        // take itself for full screen and leave it on the first F11.
        if (fullScreen)
        {
            ToggleBorderlessWindowed();
        }

        CloseWindow();
    }

    private static WindowPlacement CurrentPlacement()
    {
        var position = GetWindowPosition();
        return new WindowPlacement((int)position.X, (int)position.Y, GetScreenWidth(), GetScreenHeight());
    }
}
