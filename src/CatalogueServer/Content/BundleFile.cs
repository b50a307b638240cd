using System.IO.Compression;
using System.Security.Cryptography;
using Microsoft.Net.Http.Headers;
using SpotTheDifference.Bundles;

namespace SpotTheDifference.CatalogueServer.Content;

/// <summary>
/// One category's bundle on disk. The ETag (a hash of the content) and the list of picture ids are worked out
/// once per version of the file and again when the file is replaced, so regenerating content needs no restart.
/// Safe to use from several request threads at once.
/// </summary>
internal sealed class BundleFile(string categoryName, string path)
{
    private readonly Lock _lock = new();
    private BundleSnapshot? _snapshot;

    public string CategoryName { get; } = categoryName;

    public string Path { get; } = path;

    public bool Exists => File.Exists(Path);

    /// <summary>The snapshot of the file as it is now, or null when there is no file.</summary>
    public BundleSnapshot? Current()
    {
        var info = new FileInfo(Path);
        if (!info.Exists)
        {
            return null;
        }

        lock (_lock)
        {
            if (_snapshot is { } known && known.Length == info.Length && known.LastWriteUtc == info.LastWriteTimeUtc)
            {
                return known;
            }

            _snapshot = Read(info);
            return _snapshot;
        }
    }

    private static BundleSnapshot Read(FileInfo info)
    {
        using var file = info.OpenRead();
        var hash = SHA256.HashData(file);
        file.Position = 0;
        HashSet<string> ids;
        try
        {
            // Only the zip directory is read here; the pictures stay on disk.
            using var zip = new ZipArchive(file, ZipArchiveMode.Read, leaveOpen: true);
            ids = CategoryBundleLayout.ListPuzzles(zip.Entries.Select(entry => entry.FullName))
                .Select(puzzle => puzzle.Stem)
                .ToHashSet(StringComparer.Ordinal);
        }
        catch (InvalidDataException)
        {
            ids = [];
        }

        var etag = new EntityTagHeaderValue("\"" + Convert.ToHexStringLower(hash.AsSpan(0, 16)) + "\"");
        return new BundleSnapshot(info.Length, info.LastWriteTimeUtc, etag, ids);
    }
}
