using System.Runtime.InteropServices;

namespace SpotTheDifference.Bundles;

/// <summary>
/// Inflates an entry that is read once and let go at once (a picture to check or decode) into memory outside the
/// managed heap, freed as soon as it has been used: in a managed array each would stay behind as garbage
/// that only a decommitting full collection gives back, holding the frame loop still meanwhile. Any thread.
/// </summary>
public static class EntryOutsideHeap
{
    /// <summary>What <paramref name="use"/> makes of the entry's bytes, which are freed when it returns.</summary>
    /// <exception cref="KeyNotFoundException">No entry has that name.</exception>
    /// <exception cref="BundleFormatException">The entry's data is damaged, or its file can no longer be read.</exception>
    public static unsafe T Use<T>(BundleArchive archive, string name, Func<ReadOnlySpan<byte>, T> use)
    {
        ArgumentNullException.ThrowIfNull(archive);
        ArgumentNullException.ThrowIfNull(use);
        var length = checked((int)archive.Get(name).Length);
        var memory = NativeMemory.Alloc((nuint)Math.Max(1, length));
        try
        {
            var bytes = new Span<byte>(memory, length);
            archive.Inflate(name, bytes);
            return use(bytes);
        }
        finally
        {
            NativeMemory.Free(memory);
        }
    }
}
