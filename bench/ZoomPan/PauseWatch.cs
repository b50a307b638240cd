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

        var large = info.GenerationInfo[3];
        var pause = info.PauseDurations.ToArray().Sum(p => p.TotalMilliseconds);
        return string.Create(
            CultureInfo.InvariantCulture,
            $"pause {pause:F1} ms, compacted {info.Compacted}, promoted {info.PromotedBytes / 1048576.0:F1} MiB, heap after {info.HeapSizeBytes / 1048576.0:F1} MiB, committed {info.TotalCommittedBytes / 1048576.0:F1} MiB, large objects {large.SizeBeforeBytes / 1048576.0:F1} to {large.SizeAfterBytes / 1048576.0:F1} MiB");
    }
}
