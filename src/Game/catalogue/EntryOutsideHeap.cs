using System.Runtime.InteropServices;
using SpotTheDifference.Bundles;

namespace SpotTheDifference.Catalogue;

/// <summary>
/// Inflates an entry that is read once and let go at once (a picture to decode) into memory outside the
/// managed heap, freed as soon as it has been used: in a managed array each would stay behind as garbage
/// that only a decommitting full collection gives back, holding the frame loop still meanwhile. Any thread.
/// </summary>
internal static class EntryOutsideHeap
{
    public static unsafe T Use<T>(BundleArchive archive, string name, Func<ReadOnlySpan<byte>, T> use)
    {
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
