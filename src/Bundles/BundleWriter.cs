using System.IO.Compression;
using System.Text;

namespace SpotTheDifference.Bundles;

/// <summary>
/// Writes a bundle from named byte arrays. The result depends only on the names, the bytes and the order,
/// never on the clock or the machine: every entry carries the same fixed time stamp, so a bundle generated
/// twice from the same content is the same file, byte for byte (on the same runtime).
/// </summary>
public sealed class BundleWriter
{
    /// <summary>The time stamp of every entry: the earliest a zip file can state.</summary>
    public static readonly DateTimeOffset FixedTimestamp = new(1980, 1, 1, 0, 0, 0, TimeSpan.Zero);

    private static readonly UTF8Encoding Utf8NoBom = new(encoderShouldEmitUTF8Identifier: false);

    private readonly List<(string Name, byte[] Content)> _entries = [];
    private readonly HashSet<string> _names = new(StringComparer.Ordinal);

    public BundleWriter(BundleEntryOrder order = BundleEntryOrder.Sorted)
    {
        Order = order;
    }

    public BundleEntryOrder Order { get; }

    public int Count => _entries.Count;

    /// <summary>Adds an entry. The writer keeps the array until the archive is written; do not change it before.</summary>
    /// <exception cref="BundleFormatException">The name breaks the naming rules.</exception>
    /// <exception cref="ArgumentException">An entry of that name was added before.</exception>
    public BundleWriter Add(string name, byte[] content)
    {
        ArgumentNullException.ThrowIfNull(content);
        EntryNames.Validate(name);
        if (!_names.Add(name))
        {
            throw new ArgumentException($"the bundle already has an entry named \"{name}\"", nameof(name));
        }

        _entries.Add((name, content));
        return this;
    }

    /// <summary>Adds a text entry, stored as UTF-8 without a byte order mark.</summary>
    public BundleWriter AddText(string name, string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        return Add(name, Utf8NoBom.GetBytes(text));
    }

    public void WriteTo(Stream output)
    {
        ArgumentNullException.ThrowIfNull(output);
        var ordered = Order == BundleEntryOrder.Sorted
            ? _entries.OrderBy(entry => entry.Name, StringComparer.Ordinal)
            : _entries.AsEnumerable();
        using var zip = new ZipArchive(output, ZipArchiveMode.Create, leaveOpen: true, entryNameEncoding: Utf8NoBom);
        foreach (var (name, content) in ordered)
        {
            var entry = zip.CreateEntry(name, CompressionFor(name));
            entry.LastWriteTime = FixedTimestamp;
            using var stream = entry.Open();
            stream.Write(content);
        }
    }

    public byte[] ToArray()
    {
        using var memory = new MemoryStream();
        WriteTo(memory);
        return memory.ToArray();
    }

    /// <summary>Writes the archive to a file, through a temporary file so that a reader never sees half of it.</summary>
    public void Save(string path)
    {
        ArgumentNullException.ThrowIfNull(path);
        var folder = Path.GetDirectoryName(Path.GetFullPath(path));
        if (!string.IsNullOrEmpty(folder))
        {
            Directory.CreateDirectory(folder);
        }

        var temporary = path + ".tmp";
        using (var file = File.Create(temporary))
        {
            WriteTo(file);
        }

        File.Move(temporary, path, overwrite: true);
    }

    // PNG and JPEG data is compressed already; storing it saves the game a pointless inflate on every load.
    private static CompressionLevel CompressionFor(string name) =>
        name.EndsWith(".png", StringComparison.OrdinalIgnoreCase)
        || name.EndsWith(".jpg", StringComparison.OrdinalIgnoreCase)
        || name.EndsWith(".jpeg", StringComparison.OrdinalIgnoreCase)
            ? CompressionLevel.NoCompression
            : CompressionLevel.Optimal;
}
