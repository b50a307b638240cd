/*
 * Writes plain RGB pictures byte by byte in PNG format. Png assembles the signature and the chunks
 * through WriteChunk, and WithDamagedImageData breaks such a picture while keeping its checksum
 * valid. Both compute that checksum with the shared CRC-32 table.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace SpotTheDifference.Tests.Catalogue;

/// <summary>Small real PNG pictures made in memory, so the catalogue tests never depend on generated content.</summary>
internal static class FixturePictures
{
    /// <summary>
    /// One entry per byte value, built once and only read afterwards.
    /// </summary>
    private static readonly uint[] CrcTable = MakeCrcTable();

    public static byte[] Png(int width, int height, byte shade = 128)
    {
        using var output = new MemoryStream();
        output.Write([0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A]);
        var ihdr = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(ihdr, width);
        BinaryPrimitives.WriteInt32BigEndian(ihdr.AsSpan(4), height);
        // Eight bits per channel and colour type 2 (RGB); the three bytes left at zero select the
        // standard compression and filtering and no interlacing.
        ihdr[8] = 8;
        ihdr[9] = 2;
        WriteChunk(output, "IHDR", ihdr);
        using (var pixels = new MemoryStream())
        {
            // The compressor must be disposed before the pixels are read, since disposing writes
            // the end of the stream; leaveOpen keeps the buffer usable.
            using (var zlib = new ZLibStream(pixels, CompressionLevel.Fastest, leaveOpen: true))
            {
                // Each row starts with a filter byte, here 0 for none: 20 pixels make 61 bytes.
                var row = new byte[1 + (width * 3)];
                Array.Fill(row, shade, 1, width * 3);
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

    /// <summary>The picture with its image data overwritten in the middle and the chunk's checksum made to fit: only inflating it shows the damage.</summary>
    public static byte[] WithDamagedImageData(byte[] png)
    {
        // The IDAT chunk follows the signature (8 bytes) and the IHDR chunk (25 bytes).
        const int idat = 33;
        var damaged = (byte[])png.Clone();
        var length = BinaryPrimitives.ReadInt32BigEndian(damaged.AsSpan(idat));
        // Skips the chunk's length and type (8 bytes) and the two-byte zlib header.
        damaged.AsSpan(idat + 8 + 2, Math.Min(8, length - 2)).Fill(0xFF);
        var crc = 0xFFFFFFFFu;
        foreach (var b in damaged.AsSpan(idat + 4, 4 + length))
        {
            crc = CrcTable[(crc ^ b) & 0xFF] ^ (crc >> 8);
        }

        BinaryPrimitives.WriteUInt32BigEndian(damaged.AsSpan(idat + 8 + length), crc ^ 0xFFFFFFFFu);
        return damaged;
    }

    private static void WriteChunk(Stream output, string type, byte[] data)
    {
        var header = new byte[8];
        BinaryPrimitives.WriteInt32BigEndian(header, data.Length);
        System.Text.Encoding.ASCII.GetBytes(type, header.AsSpan(4));
        output.Write(header);
        output.Write(data);
        var crc = 0xFFFFFFFFu;
        // The checksum covers type and data but not the length.
        foreach (var b in header.AsSpan(4))
        {
            crc = CrcTable[(crc ^ b) & 0xFF] ^ (crc >> 8);
        }

        foreach (var b in data)
        {
            crc = CrcTable[(crc ^ b) & 0xFF] ^ (crc >> 8);
        }

        var crcBytes = new byte[4];
        BinaryPrimitives.WriteUInt32BigEndian(crcBytes, crc ^ 0xFFFFFFFFu);
        output.Write(crcBytes);
    }

    private static uint[] MakeCrcTable()
    {
        var table = new uint[256];
        for (var n = 0u; n < 256; n++)
        {
            var c = n;
            for (var k = 0; k < 8; k++)
            {
                // For n = 128, seven shifts give 1 and the eighth step yields 0xEDB88320.
                c = (c & 1) != 0 ? 0xEDB88320u ^ (c >> 1) : c >> 1;
            }

            table[n] = c;
        }

        return table;
    }
}
