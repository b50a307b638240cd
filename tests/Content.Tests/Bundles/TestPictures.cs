/*
 * Builds PNG and JPEG bytes by hand, from whole decodable pictures to bare headers, for tests that
 * need exact control over them. The PNG builders write the signature and then send each chunk
 * through WriteChunk, which adds the length and the checksum from Crc. Crc reads a table that is
 * computed once, when the class is first used. JpegHeader stands apart and writes its segments
 * directly.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace SpotTheDifference.Content.Tests.Bundles;

/// <summary>Small real pictures made in memory, so tests never depend on generated content.</summary>
internal static class TestPictures
{
    private static readonly uint[] CrcTable = MakeCrcTable();

    /// <summary>A complete, decodable PNG of one flat colour.</summary>
    public static byte[] Png(int width, int height, byte red = 200, byte green = 100, byte blue = 50)
    {
        using var output = new MemoryStream();
        output.Write([0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A]);
        WriteChunk(output, "IHDR", Ihdr(width, height));
        using (var pixels = new MemoryStream())
        {
            // The compressor must be closed before pixels is read, since it writes its last block
            // and checksum on disposal; leaveOpen keeps pixels usable after that.
            using (var zlib = new ZLibStream(pixels, CompressionLevel.Optimal, leaveOpen: true))
            {
                // A row is one filter byte, left at 0 for "no filter", followed by three bytes per
                // pixel; that is why the colours start at index 1. The same row serves for the
                // whole height.
                var row = new byte[1 + (width * 3)];
                for (var x = 0; x < width; x++)
                {
                    row[1 + (x * 3)] = red;
                    row[2 + (x * 3)] = green;
                    row[3 + (x * 3)] = blue;
                }

                for (var y = 0; y < height; y++)
                {
                    zlib.Write(row);
                }
            }

            WriteChunk(output, "IDAT", pixels.ToArray());
        }

        WriteChunk(output, "IEND", []);
        return output.ToArray();
    }

    /// <summary>A PNG made of the chunks given, in order, each with its right checksum.</summary>
    public static byte[] PngOf(params (string Type, byte[] Data)[] chunks)
    {
        using var output = new MemoryStream();
        output.Write([0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A]);
        foreach (var (type, data) in chunks)
        {
            WriteChunk(output, type, data);
        }

        return output.ToArray();
    }

    /// <summary>
    /// Packs bytes as zlib data, the form IDAT needs. The data isn't checked, so tests can pack
    /// rows that are too few, too many or wrong.
    /// </summary>
    public static byte[] Zlib(byte[] raw)
    {
        using var packed = new MemoryStream();
        using (var zlib = new ZLibStream(packed, CompressionLevel.Optimal, leaveOpen: true))
        {
            zlib.Write(raw);
        }

        return packed.ToArray();
    }

    /// <summary>Only the signature and header of a PNG: enough to state any size without the pixels.</summary>
    public static byte[] PngHeaderOnly(uint width, uint height)
    {
        using var output = new MemoryStream();
        output.Write([0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A]);
        var ihdr = new byte[13];
        // Written unsigned, so a test can state a size that no int holds, such as 0x80000000.
        BinaryPrimitives.WriteUInt32BigEndian(ihdr, width);
        BinaryPrimitives.WriteUInt32BigEndian(ihdr.AsSpan(4), height);
        ihdr[8] = 8;
        ihdr[9] = 2;
        WriteChunk(output, "IHDR", ihdr);
        WriteChunk(output, "IEND", []);
        return output.ToArray();
    }

    /// <summary>A JPEG header: start, a metadata segment (with fill bytes before the next marker) and a baseline frame header.</summary>
    public static byte[] JpegHeader(int width, int height, int metadataBytes = 16)
    {
        using var output = new MemoryStream();
        output.Write([0xFF, 0xD8]);
        // A JPEG segment length counts its own two bytes but not the marker: 16 metadata bytes
        // give 18, or 00 12 in hex. The field has 16 bits, so metadataBytes can be 65533 at most.
        output.Write([0xFF, 0xE1, (byte)((metadataBytes + 2) >> 8), (byte)((metadataBytes + 2) & 0xFF)]);
        output.Write(new byte[metadataBytes]);
        // The first 0xFF is the fill byte and the marker is FF C0. The length 0x11 is 17: 2 for
        // itself, 1 for the depth, 4 for the size, 1 for the component count and the 9 bytes
        // written next. Height comes before width, and each keeps only its low 16 bits.
        output.Write([0xFF, 0xFF, 0xC0, 0x00, 0x11, 0x08, (byte)(height >> 8), (byte)height, (byte)(width >> 8), (byte)width, 0x03]);
        output.Write(new byte[9]);
        output.Write([0xFF, 0xD9]);
        return output.ToArray();
    }

    private static byte[] Ihdr(int width, int height)
    {
        var ihdr = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(ihdr, width);
        BinaryPrimitives.WriteInt32BigEndian(ihdr.AsSpan(4), height);
        ihdr[8] = 8;
        ihdr[9] = 2;
        return ihdr;
    }

    private static void WriteChunk(Stream output, string type, byte[] data)
    {
        var header = new byte[8];
        // The length covers the data alone, without type or checksum, so an empty chunk such as
        // IEND states 0.
        BinaryPrimitives.WriteInt32BigEndian(header, data.Length);
        System.Text.Encoding.ASCII.GetBytes(type, header.AsSpan(4));
        output.Write(header);
        output.Write(data);
        // The checksum covers type and data but not the length, hence the slice from byte 4.
        var crc = Crc(header.AsSpan(4), data);
        var crcBytes = new byte[4];
        BinaryPrimitives.WriteUInt32BigEndian(crcBytes, crc);
        output.Write(crcBytes);
    }

    /// <summary>
    /// The standard CRC-32 that PNG uses: start with all bits set, take type and data as one run of
    /// bytes, and invert at the end.
    /// </summary>
    private static uint Crc(ReadOnlySpan<byte> type, ReadOnlySpan<byte> data)
    {
        var crc = 0xFFFFFFFFu;
        foreach (var b in type)
        {
            crc = CrcTable[(crc ^ b) & 0xFF] ^ (crc >> 8);
        }

        foreach (var b in data)
        {
            crc = CrcTable[(crc ^ b) & 0xFF] ^ (crc >> 8);
        }

        return crc ^ 0xFFFFFFFFu;
    }

    private static uint[] MakeCrcTable()
    {
        var table = new uint[256];
        for (var n = 0u; n < 256; n++)
        {
            var c = n;
            for (var k = 0; k < 8; k++)
            {
                // One step per bit, lowest first. For n = 128 seven steps only shift, down to 1,
                // and the eighth leaves 0xEDB88320 as the entry.
                c = (c & 1) != 0 ? 0xEDB88320u ^ (c >> 1) : c >> 1;
            }

            table[n] = c;
        }

        return table;
    }
}
