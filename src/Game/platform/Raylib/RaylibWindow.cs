using System.Numerics;
using Raylib_cs;
using SpotTheDifference.Platform.Services;
using static Raylib_cs.Raylib;

namespace SpotTheDifference.Platform.Raylib;

/// <summary>
/// The one desktop window: resizable, with multisampling and high-DPI hints, at most 60 frames a
/// second. Escape is the game's back key, so it must not close the window; F11 switches full screen.
/// UI thread only.
/// </summary>
public sealed class RaylibWindow : IDisposable
{
    public const string Title = "Spot the Difference";

    private const int MinWidth = 270;
    private const int MinHeight = 480;

    private RaylibWindow()
    {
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

    /// <summary>Opens the window; without an explicit size a window too tall for the screen is shrunk to fit it.</summary>
    public static RaylibWindow Open(int width, int height, bool sizeGiven, ILog log)
    {
        if (OperatingSystem.IsLinux() && !X11Display.CanConnect())
        {
            var display = Environment.GetEnvironmentVariable("DISPLAY");
            throw new InvalidOperationException(
                $"Could not open a window: no X display can be reached (DISPLAY={(string.IsNullOrEmpty(display) ? "not set" : display)}). Use --headless, or run under xvfb-run -a.");
        }

        SetTraceLogLevel(TraceLogLevel.Error);
        SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.Msaa4xHint | ConfigFlags.HighDpiWindow);
        InitWindow(width, height, Title);
        if (!IsWindowReady())
        {
            throw new InvalidOperationException("Could not open a window. Use --headless to run without one.");
        }

        SetWindowMinSize(MinWidth, MinHeight);
        SetExitKey(KeyboardKey.Null);
        SetTargetFPS(60);
        if (!sizeGiven)
        {
            FitToMonitor(width, height);
        }

        log.Line($"Window: {GetScreenWidth()}x{GetScreenHeight()} ({GetRenderWidth()}x{GetRenderHeight()} pixels)");
        return new RaylibWindow();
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

    public void Dispose() => CloseWindow();
}
