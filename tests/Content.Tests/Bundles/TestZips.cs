using System.IO.Compression;

namespace SpotTheDifference.Content.Tests.Bundles;

/// <summary>Zips made with the plain zip library, for archives the bundle writer would refuse to make.</summary>
internal static class TestZips
{
    public static byte[] Raw(params (string Name, byte[] Content)[] entries)
    {
        using var memory = new MemoryStream();
        using (var zip = new ZipArchive(memory, ZipArchiveMode.Create, leaveOpen: true))
        {
            foreach (var (name, content) in entries)
            {
                using var stream = zip.CreateEntry(name, CompressionLevel.Optimal).Open();
                stream.Write(content);
            }
        }

        return memory.ToArray();
    }

    /// <summary>
    /// Overwrites the uncompressed size that the local header and the central directory state for every entry,
    /// as a hostile archive would to slip a large entry past a size check.
    /// </summary>
    public static byte[] WithStatedSize(byte[] zip, uint statedSize)
    {
        var patched = (byte[])zip.Clone();
        for (var i = 0; i + 4 <= patched.Length; i++)
        {
            var signature = BitConverter.ToUInt32(patched, i);
            if (signature == 0x04034b50)
            {
                BitConverter.TryWriteBytes(patched.AsSpan(i + 22, 4), statedSize);
            }
            else if (signature == 0x02014b50)
            {
                BitConverter.TryWriteBytes(patched.AsSpan(i + 24, 4), statedSize);
            }
        }

        return patched;
    }
}
