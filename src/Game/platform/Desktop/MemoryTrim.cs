using System.Runtime;
using System.Runtime.InteropServices;

namespace SpotTheDifference.Platform.Desktop;

/// <summary>
/// Hands the memory that loading and decoding leave behind back to the system once the work has gone
/// quiet: half a second after the last <see cref="Soon"/>, a full compacting collection (the large objects
/// too, where entries and pixels are) that decommits what it frees and, with the GNU C library, the free
/// pages the native decoders and the GL driver left in the C allocator. The runtime would otherwise keep
/// them for the next load. Runs on a timer thread, never in the frame loop, but the collection holds every
/// managed thread still, the frame loop's too, and most of its pause goes on handing back what was freed,
/// megabyte by megabyte (the few megabytes that are live take little): so pixels, the entries decoded into
/// them and other large buffers of a load live outside the managed heap and are freed when done, and what
/// is left here is small. A collection that does not decommit (background, or blocking but not aggressive)
/// pauses less but keeps the memory. Any thread.
/// <para>
/// <see cref="MapLargeBlocksApart"/>, at start-up, keeps the C allocator from raising its threshold for
/// blocks of their own: after the first whole picture a decoder frees, it would put every later one in the
/// arena of the worker thread that asked, whose top it never gives back, some 15 MB a worker.
/// </para>
/// </summary>
public static partial class MemoryTrim
{
    // mallopt's M_MMAP_THRESHOLD, and the default it starts from before the allocator raises it.
    private const int MmapThreshold = -3;
    private const int LargeBlock = 128 * 1024;

    private static readonly TimeSpan Quiet = TimeSpan.FromSeconds(0.5);
    private static readonly Timer Timer = new(_ => Trim(), null, Timeout.Infinite, Timeout.Infinite);
    private static bool _withoutCAllocator = !OperatingSystem.IsLinux();
    private static int _trims;

    /// <summary>How many trims have run: a cache of the UI thread frees what it no longer shows when this changes.</summary>
    public static int Trims => Volatile.Read(ref _trims);

    /// <summary>Native blocks of 128 KiB and more are mapped on their own and unmapped when freed (GNU C library only; elsewhere nothing).</summary>
    public static void MapLargeBlocksApart()
    {
        if (_withoutCAllocator)
        {
            return;
        }

        try
        {
            mallopt(MmapThreshold, LargeBlock);
        }
        catch (Exception e) when (e is EntryPointNotFoundException or DllNotFoundException)
        {
            // Another C library (musl) has no such setting; its allocator maps large blocks apart anyway.
            _withoutCAllocator = true;
        }
    }

    /// <summary>Trims once nothing has asked for half a second: a load or a decode has just finished.</summary>
    public static void Soon() => Timer.Change(Quiet, Timeout.InfiniteTimeSpan);

    private static void Trim()
    {
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        TrimCAllocator();
        Interlocked.Increment(ref _trims);
    }

    private static void TrimCAllocator()
    {
        if (_withoutCAllocator)
        {
            return;
        }

        try
        {
            malloc_trim(0);
        }
        catch (Exception e) when (e is EntryPointNotFoundException or DllNotFoundException)
        {
            // Another C library (musl) has no trim; its allocator returns memory its own way.
            _withoutCAllocator = true;
        }
    }

    [LibraryImport("libc.so.6")]
    private static partial int malloc_trim(nuint pad);

    [LibraryImport("libc.so.6")]
    private static partial int mallopt(int parameter, int value);
}
