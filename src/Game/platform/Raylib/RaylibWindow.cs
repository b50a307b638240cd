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

    private readonly string? _placementFolder;
    private readonly ILog _log;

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
    public static RaylibWindow Open(int width, int height, bool sizeGiven, ILog log, string? dataPath = null, RgbaImage? icon = null)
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
        if (icon is not null)
        {
            WindowIcon.Apply(icon);
        }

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

    /// <summary>Takes the remembered placement when its top left still lies on a monitor (one may have been unplugged since).</summary>
    private static bool Restore(WindowPlacement placement)
    {
        for (var monitor = 0; monitor < GetMonitorCount(); monitor++)
        {
            var origin = GetMonitorPosition(monitor);
            var (monitorWidth, monitorHeight) = (GetMonitorWidth(monitor), GetMonitorHeight(monitor));
            var onThisMonitor = placement.X >= origin.X - VisibleEdge && placement.X <= origin.X + monitorWidth - VisibleEdge
                && placement.Y >= origin.Y - VisibleEdge && placement.Y <= origin.Y + monitorHeight - VisibleEdge;
            if (onThisMonitor)
            {
                SetWindowSize(Math.Clamp(placement.Width, MinWidth, Math.Max(MinWidth, monitorWidth)), Math.Clamp(placement.Height, MinHeight, Math.Max(MinHeight, monitorHeight)));
                SetWindowPosition(placement.X, placement.Y);
                return true;
            }
        }

        return false;
    }

    private static void FitToMonitor(int width, int height)
    {
        var monitorHeight = GetMonitorHeight(GetCurrentMonitor());
        var room = (int)(monitorHeight * 0.9f);
        if (monitorHeight > 0 && height > room)
        {
            SetWindowSize(Math.Max(MinWidth, width * room / height), Math.Max(MinHeight, room));
        }
    }

    /// <summary>Checked once per frame: F11 toggles a borderless full-screen window.</summary>
    public void HandleFullScreenKey()
    {
        if (IsKeyPressed(KeyboardKey.F11))
        {
            ToggleBorderlessWindowed();
        }
    }

    /// <summary>Remembers the windowed placement (not the full-screen one, which F11 gives back anyway) and closes the window.</summary>
    public void Dispose()
    {
        if (_placementFolder is not null && !IsWindowState(ConfigFlags.BorderlessWindowMode) && !IsWindowFullscreen() && !IsWindowMinimized())
        {
            var position = GetWindowPosition();
            new WindowPlacement((int)position.X, (int)position.Y, GetScreenWidth(), GetScreenHeight()).Save(_placementFolder, _log);
        }

        CloseWindow();
    }
}
