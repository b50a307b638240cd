using SpotTheDifference.Platform.Services;
using static Raylib_cs.Raylib;

namespace SpotTheDifference.Platform.Raylib;

/// <summary>
/// The desktop as a device: the window's framebuffer size, the monitor's pixel density, and the log in
/// place of a vibration motor (the shake of the picture is the game's own). A device made while its window
/// is still opening is given the size asked for (both 0 when the window is open), and tells that size until
/// <see cref="WindowOpened"/>. UI thread only.
/// </summary>
public sealed class RaylibDevice(ILog log, int plannedWidth = 0, int plannedHeight = 0) : IDevice
{
    private volatile bool _windowOpen = plannedWidth <= 0 || plannedHeight <= 0;

    /// <summary>The framebuffer's width; before the window is open (a game built while it opens), the width asked for.</summary>
    public int ScreenWidth => _windowOpen ? Math.Max(1, GetRenderWidth()) : plannedWidth;

    public int ScreenHeight => _windowOpen ? Math.Max(1, GetRenderHeight()) : plannedHeight;

    /// <summary>From the monitor's reported physical width; 96 per scale step when the monitor does not say.</summary>
    public float Dpi
    {
        get
        {
            var monitor = GetCurrentMonitor();
            var millimetres = GetMonitorPhysicalWidth(monitor);
            var pixels = GetMonitorWidth(monitor);
            if (millimetres > 0 && pixels > 0)
            {
                var dpi = pixels * 25.4f / millimetres;
                if (dpi is >= 50 and <= 1000)
                {
                    return dpi;
                }
            }

            return 96f * RaylibWindow.PixelScale.X;
        }
    }

    public bool IsEditor => false;

    /// <summary>From now on the sizes are the window's own. The thread that opened the window.</summary>
    public void WindowOpened() => _windowOpen = true;

    public bool QuitRequested { get; private set; }

    /// <summary>A desktop game does not dim or brighten the user's display.</summary>
    public void SetBrightness(float value)
    {
    }

    public void Vibrate() => log.Line("Vibrate");

    public void Quit() => QuitRequested = true;

    public bool IsFocused => IsWindowFocused();

    public bool IsMinimised => IsWindowMinimized();

    public event Action<string>? OpenFailed;

    public void OpenUrl(string url)
    {
        // The opener ends on a worker thread; its failure is told on the UI thread that asked.
        var ui = SynchronizationContext.Current;
        void Fail(string line)
        {
            log.Line(line);
            OpenFailed?.Invoke(url);
        }

        UrlLauncher.Open(url, (string line) =>
        {
            if (ui is null)
            {
                Fail(line);
            }
            else
            {
                ui.Post(_ => Fail(line), null);
            }
        });
    }

    public void SetClipboard(string text) => SetClipboardText(text);
}
