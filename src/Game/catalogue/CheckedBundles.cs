using System.Buffers.Binary;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;

namespace SpotTheDifference.Catalogue;

/// <summary>
/// Remembers the bundle files whose every picture was found whole, by the SHA-256 of their bytes, in a small
/// file beside the cached bundles ("~checked-" and the bundle's cache name; no bundle's name starts with "~"
/// and "-" is in no encoded one). Opening the same bytes again then needs no second decoding of forty
/// pictures: hashing the file takes a few milliseconds where the pictures take a good part of a second.
/// A file changed in any byte has another hash and is checked whole again. Any thread; the files are
/// written through a temporary file, so a half-written one is never read.
/// </summary>
public sealed class CheckedBundles(string folder)
{
    private const string Prefix = "~checked-";

    /// <summary>
    /// The file's fingerprint in lower-case hex: the SHA-256 of its length and of the SHA-256 of each MiB of it,
    /// the pieces hashed side by side on the workers, so that every byte counts and a 25 MB bundle takes a few
    /// milliseconds rather than the twenty of one SHA-256 over it all.
    /// </summary>
    /// <exception cref="IOException">The file cannot be read.</exception>
    public static unsafe string Fingerprint(string file)
    {
        const int Piece = 1 << 20;
        using var handle = File.OpenHandle(file, FileMode.Open, FileAccess.Read, FileShare.Read | FileShare.Delete);
        var length = RandomAccess.GetLength(handle);
        var pieces = (int)((length + Piece - 1) / Piece);
        var digests = new byte[8 + (pieces * SHA256.HashSizeInBytes)];
        BinaryPrimitives.WriteInt64LittleEndian(digests, length);
        // Each worker's piece buffer is outside the managed heap: as arrays, a megabyte each, they would be garbage
        // that only the memory trim's decommitting collection gives back, holding the frame loop meanwhile.
        Parallel.For(0, pieces, () => (nint)NativeMemory.Alloc(Piece), (piece, _, memory) =>
        {
            var buffer = new Span<byte>((void*)memory, Piece);
            var read = 0;
            for (int got; read < Piece && (got = RandomAccess.Read(handle, buffer[read..], ((long)piece * Piece) + read)) > 0;)
            {
                read += got;
            }

            SHA256.HashData(buffer[..read], digests.AsSpan(8 + (piece * SHA256.HashSizeInBytes), SHA256.HashSizeInBytes));
            return memory;
        }, memory => NativeMemory.Free((void*)memory));
        return Convert.ToHexStringLower(SHA256.HashData(digests));
    }

    /// <summary>Whether the bundle kept under that cache name had these very bytes when its pictures were all found whole.</summary>
    public bool Knows(string cacheName, string fingerprint)
    {
        try
        {
            return File.ReadAllText(PathOf(cacheName), Encoding.ASCII) == fingerprint;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>Notes that the bytes of that fingerprint passed the whole check; returns null, or why it could not be written.</summary>
    public string? Remember(string cacheName, string fingerprint) =>
        CacheFiles.TryWrite(PathOf(cacheName), Encoding.ASCII.GetBytes(fingerprint));

    /// <summary>Forgets the bundle, as when its file is deleted.</summary>
    public void Forget(string cacheName) => CacheFiles.TryDelete(PathOf(cacheName));

    private string PathOf(string cacheName) => Path.Combine(folder, Prefix + cacheName);
}
