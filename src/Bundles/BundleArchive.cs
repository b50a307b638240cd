using System.Diagnostics.CodeAnalysis;
using System.IO.Compression;
using System.Text;
using Microsoft.Win32.SafeHandles;

namespace SpotTheDifference.Bundles;

/// <summary>
/// A bundle: a standard zip archive, held in memory or read from its file, entry by entry, never extracted.
/// <para>
/// Opening reads the archive's directory and every picture header and refuses the archive as a whole when it
/// breaks a <see cref="BundleLimits"/> rule or holds a name that could escape a folder, so that later reads
/// cannot run into a hostile entry.
/// </para>
/// <para>
/// Threads: an opened archive never changes. Every member may be called from any thread, also from several
/// at once (the game inflates pictures on worker threads while the UI thread looks up names): each read
/// works on its own view of the bytes or the file. The archive keeps the byte array it was opened from; do not
/// change it. One opened from a file keeps the file open (it may be renamed or deleted meanwhile) until
/// <see cref="Dispose"/>; a read after that fails as a damaged entry does.
/// </para>
/// </summary>
public sealed class BundleArchive : IDisposable
{
    // Reads of a file go through a buffer this large, so that inflating does not ask the system for a few bytes at a time.
    private const int ViewBuffer = 64 * 1024;

    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    private readonly Func<Stream> _view;
    private readonly SafeFileHandle? _file;
    private readonly Dictionary<string, BundleEntry> _byName;
    private readonly Dictionary<string, BundleEntry> _byNameWithoutExtension;

    private BundleArchive(Func<Stream> view, SafeFileHandle? file, BundleLimits limits, List<BundleEntry> entries)
    {
        _view = view;
        _file = file;
        Limits = limits;
        Entries = entries.AsReadOnly();
        Names = entries.Select(entry => entry.Name).ToList().AsReadOnly();
        _byName = entries.ToDictionary(entry => entry.Name, StringComparer.Ordinal);
        _byNameWithoutExtension = new Dictionary<string, BundleEntry>(StringComparer.Ordinal);
        foreach (var entry in entries)
        {
            // The first entry in archive order wins when two share a name without extension ("Rooms.png", "Rooms.jpg").
            _byNameWithoutExtension.TryAdd(entry.NameWithoutExtension, entry);
        }
    }

    /// <summary>The entry names in archive order; folder entries ("colliders/") are left out.</summary>
    public IReadOnlyList<string> Names { get; }

    /// <summary>The entries in archive order; folder entries are left out.</summary>
    public IReadOnlyList<BundleEntry> Entries { get; }

    public BundleLimits Limits { get; }

    /// <summary>Opens an archive from its bytes and checks it against the limits.</summary>
    /// <exception cref="BundleFormatException">The bytes are not a zip archive, or it breaks a limit or a naming rule.</exception>
    public static BundleArchive Open(byte[] bytes, BundleLimits? limits = null)
    {
        ArgumentNullException.ThrowIfNull(bytes);
        return Open(() => new MemoryStream(bytes, writable: false), null, limits ?? BundleLimits.Default);
    }

    /// <summary>Reads a file into memory and opens it as an archive.</summary>
    public static BundleArchive Load(string path, BundleLimits? limits = null) => Open(File.ReadAllBytes(path), limits);

    /// <summary>
    /// Opens an archive file and reads it from there, so that only the entries being read are in memory.
    /// The file stays open, shared with readers and with renaming or deleting it, until <see cref="Dispose"/>.
    /// </summary>
    /// <exception cref="IOException">The file cannot be opened.</exception>
    /// <exception cref="UnauthorizedAccessException">The file may not be read.</exception>
    /// <exception cref="BundleFormatException">The file is not a zip archive, or it breaks a limit or a naming rule.</exception>
    public static BundleArchive OpenFile(string path, BundleLimits? limits = null)
    {
        var file = File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.Read | FileShare.Delete);
        try
        {
            return Open(() => new BufferedStream(new FileView(file), ViewBuffer), file, limits ?? BundleLimits.Default);
        }
        catch
        {
            file.Dispose();
            throw;
        }
    }


    /// <summary>Whether an entry is found by this exact name or by its name without extension.</summary>
    public bool Contains(string name) => TryGet(name, out _);

    /// <summary>
    /// Finds an entry by its exact (case-sensitive) name, or else by its name without extension:
    /// "Info" finds "Info.txt", "colliders/7colliders" finds "colliders/7colliders.json".
    /// </summary>
    public bool TryGet(string name, [NotNullWhen(true)] out BundleEntry? entry)
    {
        ArgumentNullException.ThrowIfNull(name);
        return _byName.TryGetValue(name, out entry) || _byNameWithoutExtension.TryGetValue(name, out entry);
    }

    /// <summary>The entry found by <paramref name="name"/> as <see cref="TryGet"/> finds it.</summary>
    /// <exception cref="KeyNotFoundException">No entry has that name.</exception>
    public BundleEntry Get(string name) =>
        TryGet(name, out var entry) ? entry : throw new KeyNotFoundException($"the bundle has no entry named \"{name}\"");

    /// <summary>Inflates one entry into a new array.</summary>
    /// <exception cref="KeyNotFoundException">No entry has that name.</exception>
    /// <exception cref="BundleFormatException">The entry's data is damaged or longer than its header says, or its file can no longer be read.</exception>
    public byte[] GetBytes(string name)
    {
        var buffer = new byte[Get(name).Length];
        Inflate(name, buffer);
        return buffer;
    }

    /// <summary>
    /// Inflates one entry into <paramref name="destination"/>, which is exactly as long as the entry's
    /// <see cref="BundleEntry.Length"/>: memory the caller keeps, outside the managed heap for instance.
    /// </summary>
    /// <exception cref="KeyNotFoundException">No entry has that name.</exception>
    /// <exception cref="BundleFormatException">The entry's data is damaged or longer than its header says, or its file can no longer be read.</exception>
    public void Inflate(string name, Span<byte> destination)
    {
        var entry = Get(name);
        if (destination.Length != entry.Length)
        {
            throw new ArgumentException($"\"{entry.Name}\" inflates to {entry.Length} bytes, not {destination.Length}", nameof(destination));
        }

        try
        {
            Inflate(entry, destination);
        }
        catch (Exception e) when (e is IOException or ObjectDisposedException or UnauthorizedAccessException)
        {
            throw new BundleFormatException(entry.Name, $"the archive's file cannot be read ({e.Message})", e);
        }
    }

    /// <summary>Closes the file of an archive opened from one; a later read fails. Nothing for one held in memory.</summary>
    public void Dispose() => _file?.Dispose();

    /// <summary>
    /// Inflates one entry as text: UTF-8, or UTF-16 when the text starts with a UTF-16 byte order mark.
    /// A byte order mark is not part of the text.
    /// </summary>
    /// <exception cref="BundleFormatException">The entry is not valid text in that encoding.</exception>
    public string GetText(string name)
    {
        var bytes = GetBytes(name);
        var entryName = Get(name).Name;
        try
        {
            return bytes switch
            {
                [0xEF, 0xBB, 0xBF, ..] => StrictUtf8.GetString(bytes, 3, bytes.Length - 3),
                [0xFF, 0xFE, ..] => new UnicodeEncoding(bigEndian: false, byteOrderMark: false, throwOnInvalidBytes: true).GetString(bytes, 2, bytes.Length - 2),
                [0xFE, 0xFF, ..] => new UnicodeEncoding(bigEndian: true, byteOrderMark: false, throwOnInvalidBytes: true).GetString(bytes, 2, bytes.Length - 2),
                _ => StrictUtf8.GetString(bytes),
            };
        }
        catch (DecoderFallbackException e)
        {
            throw new BundleFormatException(entryName, "the text is not valid UTF-8 (or UTF-16 with a byte order mark)", e);
        }
    }

    private static BundleArchive Open(Func<Stream> view, SafeFileHandle? file, BundleLimits limits)
    {
        using var zip = OpenZip(view);
        IReadOnlyList<ZipArchiveEntry> zipEntries;
        try
        {
            zipEntries = zip.Entries;
        }
        catch (InvalidDataException e)
        {
            throw new BundleFormatException(null, $"the archive's directory cannot be read ({e.Message})", e);
        }

        if (zipEntries.Count > limits.MaxEntries)
        {
            throw new BundleFormatException(null, $"the archive has {zipEntries.Count} entries; the limit is {limits.MaxEntries}");
        }

        var entries = new List<BundleEntry>(zipEntries.Count);
        var seen = new HashSet<string>(StringComparer.Ordinal);
        long total = 0;
        foreach (var zipEntry in zipEntries)
        {
            var name = zipEntry.FullName;
            if (name.EndsWith('/') && zipEntry.Length == 0)
            {
                EntryNames.Validate(name.TrimEnd('/'));
                continue;
            }

            EntryNames.Validate(name);
            if (!seen.Add(name))
            {
                throw new BundleFormatException(name, "the name appears twice in the archive");
            }

            if (zipEntry.IsEncrypted)
            {
                throw new BundleFormatException(name, "the entry is encrypted");
            }

            if (zipEntry.Length > limits.MaxEntryBytes)
            {
                throw new BundleFormatException(name, $"inflates to {zipEntry.Length} bytes; the limit for one entry is {limits.MaxEntryBytes}");
            }

            total += zipEntry.Length;
            if (total > limits.MaxTotalBytes)
            {
                throw new BundleFormatException(name, $"all entries up to this one inflate to {total} bytes; the limit for the archive is {limits.MaxTotalBytes}");
            }

            var header = IsPictureName(name) ? ReadPictureHeader(zipEntry, limits) : null;
            entries.Add(new BundleEntry(name, zipEntry.Length, header?.Kind, header?.Size));
        }

        return new BundleArchive(view, file, limits, entries);
    }

    private void Inflate(BundleEntry entry, Span<byte> buffer)
    {
        using var zip = OpenZip(_view);
        var zipEntry = zip.GetEntry(entry.Name) ?? throw new BundleFormatException(entry.Name, "the entry has gone from the archive");
        try
        {
            using var stream = zipEntry.Open();
            if (stream.ReadAtLeast(buffer, buffer.Length, throwOnEndOfStream: false) < buffer.Length)
            {
                throw new BundleFormatException(entry.Name, "inflates to fewer bytes than its header states");
            }

            // A lying header must not let more bytes through than were accounted for against the limits.
            if (stream.ReadByte() >= 0)
            {
                throw new BundleFormatException(entry.Name, "inflates to more bytes than its header states");
            }
        }
        catch (InvalidDataException e)
        {
            throw new BundleFormatException(entry.Name, $"the entry's data is damaged ({e.Message})", e);
        }

        // The inflating stream stops at the stated length, so a header that understates the size shows up here.
        if (Crc32.Compute(buffer) != zipEntry.Crc32)
        {
            throw new BundleFormatException(entry.Name, "the inflated bytes do not match the entry's checksum (damaged, or its size is misstated)");
        }
    }

    private static bool IsPictureName(string name) =>
        name.EndsWith(".png", StringComparison.OrdinalIgnoreCase)
        || name.EndsWith(".jpg", StringComparison.OrdinalIgnoreCase)
        || name.EndsWith(".jpeg", StringComparison.OrdinalIgnoreCase);

    private static PictureHeader ReadPictureHeader(ZipArchiveEntry zipEntry, BundleLimits limits)
    {
        PictureHeader header;
        try
        {
            using var stream = zipEntry.Open();
            header = PictureHeader.Read(stream);
        }
        catch (BundleFormatException e)
        {
            throw new BundleFormatException(zipEntry.FullName, e.Detail, e);
        }
        catch (InvalidDataException e)
        {
            throw new BundleFormatException(zipEntry.FullName, $"the entry's data is damaged ({e.Message})", e);
        }

        if (header.Size.Width > limits.MaxPictureWidth || header.Size.Height > limits.MaxPictureHeight)
        {
            throw new BundleFormatException(
                zipEntry.FullName,
                $"the picture is {header.Size} pixels; the limit is {limits.MaxPictureWidth}x{limits.MaxPictureHeight}");
        }

        return header;
    }

    private static ZipArchive OpenZip(Func<Stream> view)
    {
        var stream = view();
        try
        {
            return new ZipArchive(stream, ZipArchiveMode.Read);
        }
        catch (InvalidDataException e)
        {
            stream.Dispose();
            throw new BundleFormatException(null, $"not a zip archive ({e.Message})", e);
        }
    }
}
