using System.Numerics;
using SpotTheDifference.Platform.Desktop;
using SpotTheDifference.Platform.Graphics;
using SpotTheDifference.Platform.Raylib;
using SpotTheDifference.Tests.EndToEnd;
using SpotTheDifference.Tests.Harness;
using static Raylib_cs.Raylib;

namespace SpotTheDifference.Tests.Platform.Raylib;

/// <summary>
/// The real window under the X server: where it opens from a remembered placement, and full screen in and
/// out. Xvfb has no window manager, so a move or a resize takes effect at once, but raylib learns of it
/// from the events of a later frame: every check polls frames first.
/// </summary>
[Collection(RaylibWindowCollection.Name)]
public sealed class RaylibWindowTests : IDisposable
{
    private readonly TempFolder _data = new();
    private readonly RecordingLog _log = new();

    public void Dispose() => _data.Dispose();

    /// <summary>Remembered placements that cannot be taken as they are (the test's X screen is 1920 x 1080).</summary>
    public static TheoryData<string, int, int, int, int> UnusablePlacements => new()
    {
        { "on no monitor, far to the right", 5000, 200, 450, 800 },
        { "on no monitor, above and to the left", -3000, -2000, 450, 800 },
        { "wider and taller than the monitor", 0, 0, 3000, 2500 },
        { "taller than the monitor, near its right edge", 1500, 100, 1200, 2400 },
    };

    [WindowTheory]
    [MemberData(nameof(UnusablePlacements))]
    public void A_remembered_window_that_would_not_fit_on_a_monitor_opens_wholly_on_one_and_is_remembered_so(string what, int x, int y, int width, int height)
    {
        WindowDisplay.Ensure();
        new WindowPlacement(x, y, width, height).Save(_data.Path, _log);

        RectF placed;
        using (RaylibWindow.Open(540, 960, sizeGiven: false, _log, _data.Path))
        {
            var monitor = Monitor();
            Assert.True(monitor.Height >= 1080, "the window tests want an X screen at least 1080 high: xvfb-run -a -s \"-screen 0 1920x1080x24\"");
            placed = Settled();

            Assert.True(monitor.ContainsRect(placed), $"{what}: the window {placed} does not lie wholly on the monitor {monitor}");
            if (Onto(monitor, x, y))
            {
                Assert.Equal(width / (float)height, placed.Width / placed.Height, 0.01f);
                Assert.True(placed.Height <= 0.9f * monitor.Height + 1 && placed.Width <= 0.9f * monitor.Width + 1, $"{what}: {placed} takes more than 90 % of the monitor");
                Assert.True(placed.Height >= 0.89f * monitor.Height || placed.Width >= 0.89f * monitor.Width, $"{what}: {placed} shrank more than the monitor asks");
            }
            else
            {
                Assert.Equal((540, 960), ((int)placed.Width, (int)placed.Height));
            }

            Assert.Equal((GetScreenWidth(), GetScreenHeight()), (GetRenderWidth(), GetRenderHeight()));
        }

        Assert.Equal(new WindowPlacement((int)placed.X, (int)placed.Y, (int)placed.Width, (int)placed.Height), WindowPlacement.Load(_data.Path, _log));
    }

    [WindowFact]
    public void Full_screen_covers_the_monitor_and_gives_the_window_back_and_only_the_window_is_remembered()
    {
        WindowDisplay.Ensure();
        new WindowPlacement(200, 60, 450, 800).Save(_data.Path, _log);
        using (var window = RaylibWindow.Open(540, 960, sizeGiven: false, _log, _data.Path))
        {
            var monitor = Monitor();
            Frames(until: () => WindowRect() == new RectF(200, 60, 450, 800), "the remembered placement is taken");

            // The player makes the window a little bigger, then presses F11.
            SetWindowSize(500, 900);
            Frames(until: () => (GetScreenWidth(), GetScreenHeight()) == (500, 900), "the window grows");
            window.ToggleFullScreen();
            Frames(until: () => window.IsFullScreen && WindowRect() == monitor, "full screen covers the monitor");
            Assert.Equal(((int)monitor.Width, (int)monitor.Height), (GetRenderWidth(), GetRenderHeight()));

            window.ToggleFullScreen();
            Frames(until: () => !window.IsFullScreen && WindowRect() == new RectF(200, 60, 500, 900), "the window comes back as it was");
            Assert.Equal((500, 900), (GetRenderWidth(), GetRenderHeight()));

            // Closed while in full screen: the next start must open the window, not cover the monitor.
            window.ToggleFullScreen();
            Frames(until: () => WindowRect() == monitor, "full screen again");
        }

        Assert.Equal(new WindowPlacement(200, 60, 500, 900), WindowPlacement.Load(_data.Path, _log));
    }

    /// <summary>Runs empty frames, so that raylib takes in the X server's events, until the condition holds.</summary>
    internal static void Frames(Func<bool> until, string what, Action? frame = null)
    {
        for (var i = 0; i < 180; i++)
        {
            if (until())
            {
                return;
            }

            if (frame is null)
            {
                BeginDrawing();
                EndDrawing();
            }
            else
            {
                frame();
            }
        }

        Assert.Fail($"after 180 frames, not yet: {what} (window at {WindowRect()})");
    }

    /// <summary>The window's rectangle once it has stayed the same for a few frames.</summary>
    internal static RectF Settled()
    {
        var (last, same) = (WindowRect(), 0);
        Frames(until: () =>
        {
            var now = WindowRect();
            (same, last) = (now == last ? same + 1 : 0, now);
            return same >= 5;
        }, "the window settles");
        return last;
    }

    internal static RectF Monitor()
    {
        var monitor = GetCurrentMonitor();
        var origin = GetMonitorPosition(monitor);
        return new RectF(origin.X, origin.Y, GetMonitorWidth(monitor), GetMonitorHeight(monitor));
    }

    /// <summary>The window's top left and size in screen coordinates (y down).</summary>
    internal static RectF WindowRect()
    {
        var position = GetWindowPosition();
        return new RectF(position.X, position.Y, GetScreenWidth(), GetScreenHeight());
    }

    private static bool Onto(RectF monitor, int x, int y) => monitor.Contains(new Vector2(x, y));
}
