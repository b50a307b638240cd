using System.Diagnostics.CodeAnalysis;
using System.IO.Compression;
using System.Text;

namespace SpotTheDifference.Bundles;

/// <summary>
/// A bundle: a standard zip archive held in memory and read entry by entry, never extracted to disk.
/// <para>
/// Opening reads the archive's directory and every picture header and refuses the archive as a whole when it
/// breaks a <see cref="BundleLimits"/> rule or holds a name that could escape a folder, so that later reads
/// cannot run into a hostile entry.
/// </para>
/// <para>
/// Threads: an opened archive never changes. Every member may be called from any thread, also from several
/// at once (the game inflates pictures on worker threads while the UI thread looks up names): each read
/// works on its own view of the bytes. The archive keeps the byte array it was opened from; do not change it.
/// </para>
/// </summary>
public sealed class BundleArchive
{
    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    private readonly byte[] _bytes;
    private readonly Dictionary<string, BundleEntry> _byName;
    private readonly Dictionary<string, BundleEntry> _byNameWithoutExtension;

    private BundleArchive(byte[] bytes, BundleLimits limits, List<BundleEntry> entries)
    {
        _bytes = bytes;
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
        limits ??= BundleLimits.Default;
        using var zip = OpenZip(bytes);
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

        return new BundleArchive(bytes, limits, entries);
    }

    /// <summary>Reads a file and opens it as an archive.</summary>
    public static BundleArchive Load(string path, BundleLimits? limits = null) => Open(File.ReadAllBytes(path), limits);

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
    /// <exception cref="BundleFormatException">The entry's data is damaged or longer than its header says.</exception>
    public byte[] GetBytes(string name)
    {
        var entry = Get(name);
        using var zip = OpenZip(_bytes);
        var zipEntry = zip.GetEntry(entry.Name) ?? throw new BundleFormatException(entry.Name, "the entry has gone from the archive");
        var buffer = new byte[entry.Length];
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

        return buffer;
    }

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

    private static ZipArchive OpenZip(byte[] bytes)
    {
        try
        {
            return new ZipArchive(new MemoryStream(bytes, writable: false), ZipArchiveMode.Read);
        }
        catch (InvalidDataException e)
        {
            throw new BundleFormatException(null, $"not a zip archive ({e.Message})", e);
        }
    }
}
