using System.Runtime;
using System.Runtime.InteropServices;

namespace SpotTheDifference.Platform.Desktop;

/// <summary>
/// Hands the memory that loading and decoding leave behind back to the system once the work has gone
/// quiet: half a second after the last <see cref="Soon"/>, a full compacting collection (the large objects
/// too, where entries and pixels are) that decommits what it frees and, with the GNU C library, the free
/// pages the native decoders and the GL driver left in the C allocator. The runtime would otherwise keep
/// them for the next load. Runs on a timer thread, never in the frame loop (the collection pauses it only
/// for the few megabytes that are live). Any thread.
/// </summary>
public static partial class MemoryTrim
{
    private static readonly TimeSpan Quiet = TimeSpan.FromSeconds(0.5);
    private static readonly Timer Timer = new(_ => Trim(), null, Timeout.Infinite, Timeout.Infinite);
    private static bool _withoutCAllocator = !OperatingSystem.IsLinux();

    /// <summary>Trims once nothing has asked for half a second: a load or a decode has just finished.</summary>
    public static void Soon() => Timer.Change(Quiet, Timeout.InfiniteTimeSpan);

    private static void Trim()
    {
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        if (_withoutCAllocator)
        {
            return;
        }

        try
        {
            malloc_trim(0);
        }
        catch (EntryPointNotFoundException)
        {
            // Another C library (musl) has no trim; its allocator returns memory its own way.
            _withoutCAllocator = true;
        }
        catch (DllNotFoundException)
        {
            // As above.
            _withoutCAllocator = true;
        }
    }

    [LibraryImport("libc.so.6")]
    private static partial int malloc_trim(nuint pad);
}
