using System.Diagnostics;
using System.Globalization;
using SpotTheDifference.Platform.Services;

namespace SpotTheDifference.App.Hosting;

/// <summary>
/// Completes once a frame has drawn the splash screen whole (none of its texts or drawings left for a later
/// frame by the renderer's budgets), and logs it with the process's peak memory so far. A window run tells it
/// after each frame (<see cref="AfterFrame"/>), so it completes right after that frame; a headless run
/// watches from a frame step, which runs in the frame after. What the splash does not need (the embedded
/// catalogue server) waits for this, so that the first splash frame comes as early and as lean as it can.
/// UI thread only.
/// </summary>
public sealed class SplashDrawn(ILog log)
{
    /// <summary>How the log line of the first splash frame starts; the peak resident memory follows it.</summary>
    public const string LogLine = "Splash drawn";

    private readonly TaskCompletionSource _drawn = new(TaskCreationOptions.RunContinuationsAsynchronously);

    public Task Task => _drawn.Task;

    /// <summary>Adds the frame step that watches <paramref name="game"/>'s splash.</summary>
    public void Watch(GameApp game) => game.Loop.AddFrameStep(() => AfterFrame(game));

    /// <summary>Completes when <paramref name="game"/>'s last frame showed the whole splash.</summary>
    public void AfterFrame(GameApp game)
    {
        if (_drawn.Task.IsCompleted || !game.LevelManager.splashMenu.IsVisible || !game.Platform.Renderer.LastFrameComplete)
        {
            return;
        }

        // Read before anything that waits for the splash starts and takes memory of its own.
        var peak = PeakMemory();
        _drawn.SetResult();
        log.Line($"{LogLine}: peak memory {peak / (1024 * 1024)} MiB");
    }

    /// <summary>
    /// The peak resident memory in bytes: VmHWM of /proc/self/status on Linux, read as text so that the reading
    /// loads no library of its own (the process class's would be mapped just before the peak it reads).
    /// </summary>
    private static long PeakMemory()
    {
        if (OperatingSystem.IsLinux())
        {
            foreach (var line in File.ReadLines("/proc/self/status"))
            {
                if (line.StartsWith("VmHWM:", StringComparison.Ordinal))
                {
                    return long.Parse(line.AsSpan(6).Trim().TrimEnd("kB").Trim(), CultureInfo.InvariantCulture) * 1024;
                }
            }
        }

        using var self = Process.GetCurrentProcess();
        return self.PeakWorkingSet64;
    }
}
