using System.Globalization;

namespace SpotTheDifference.Bench.ZoomPan;

/// <summary>
/// The time the collector suspended the UI thread inside frames (<see cref="GC.GetTotalPauseDuration"/> read
/// around each one): a blocking collection on any thread stops the frame loop too.
/// </summary>
internal sealed class PauseWatch
{
    private double _total;
    private double _longest;
    private int _frames;

    public void Reset() => (_total, _longest, _frames) = (0, 0, 0);

    public void Frame(TimeSpan paused)
    {
        if (paused <= TimeSpan.Zero)
        {
            return;
        }

        _total += paused.TotalMilliseconds;
        _longest = Math.Max(_longest, paused.TotalMilliseconds);
        _frames++;
    }

    public string Describe() =>
        string.Create(CultureInfo.InvariantCulture, $"{_total:F1} ms in {_frames} frames (longest {_longest:F1} ms)");

    /// <summary>What the last full blocking collection found and how long it held every thread.</summary>
    public static string LastFullBlocking()
    {
        var info = GC.GetGCMemoryInfo(GCKind.FullBlocking);
        if (info.Index == 0)
        {
            return "none";
        }

        var pause = info.PauseDurations.ToArray().Sum(p => p.TotalMilliseconds);
        var generations = string.Join(", ", Enumerable.Range(0, info.GenerationInfo.Length).Select(g => string.Create(
            CultureInfo.InvariantCulture,
            $"{Generation(g)} {info.GenerationInfo[g].SizeBeforeBytes / 1048576.0:F1} to {info.GenerationInfo[g].SizeAfterBytes / 1048576.0:F1}")));
        return string.Create(
            CultureInfo.InvariantCulture,
            $"#{info.Index} pause {pause:F1} ms, compacted {info.Compacted}, promoted {info.PromotedBytes / 1048576.0:F1} MiB, committed after {info.TotalCommittedBytes / 1048576.0:F1} MiB, MiB before and after: {generations}");
    }

    private static string Generation(int index) => index switch
    {
        3 => "large",
        4 => "pinned",
        _ => $"gen{index}",
    };
}
