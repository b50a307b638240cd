using System.Buffers.Binary;
using System.IO.Compression;
using System.Runtime.InteropServices;

namespace SpotTheDifference.Bundles;

/// <summary>
/// Proves that PNG bytes decode to a whole picture without building one: every chunk's checksum, a sound
/// header, a palette where one is needed, and image data that inflates (with its own checksum) to exactly
/// the scanlines the header asks for, each with a known filter. A picture that passes shows no blank or
/// half-drawn area in any decoder. The image data is gathered for inflating outside the managed heap and
/// freed at once: as an array it would be garbage that only a decommitting collection gives back. Any thread.
/// </summary>
public static class PngCheck
{
    private const int SignatureLength = 8;
    private const int ChunkOverhead = 12;

    private static ReadOnlySpan<byte> Signature => [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A];

    /// <summary>The reason the bytes are not a whole PNG picture, or null when they are.</summary>
    public static string? Problem(ReadOnlySpan<byte> bytes)
    {
        try
        {
            return Check(bytes);
        }
        catch (InvalidDataException e)
        {
            return $"the picture's image data is damaged ({e.Message})";
        }
    }

    private static string? Check(ReadOnlySpan<byte> bytes)
    {
        if (!bytes.StartsWith(Signature))
        {
            return "not a PNG picture";
        }

        Header? header = null;
        var palette = false;
        var ended = false;
        var (dataStart, dataLength, dataChunks) = (0, 0L, 0);
        var position = SignatureLength;
        string? lastType = null;
        while (!ended)
        {
            if (bytes.Length - position < ChunkOverhead)
            {
                return "the picture is cut short (it ends before its IEND chunk)";
            }

            var length = BinaryPrimitives.ReadUInt32BigEndian(bytes[position..]);
            if (length > int.MaxValue || length > bytes.Length - position - ChunkOverhead)
            {
                return "the picture is cut short (a chunk runs past its end)";
            }

            var type = System.Text.Encoding.ASCII.GetString(bytes.Slice(position + 4, 4));
            var body = bytes.Slice(position + 8, (int)length);
            var stored = BinaryPrimitives.ReadUInt32BigEndian(bytes[(position + 8 + (int)length)..]);
            if (Crc32.Compute(bytes.Slice(position + 4, 4 + (int)length)) != stored)
            {
                return $"the picture's {type} chunk does not match its checksum";
            }

            if (header is null && type != "IHDR")
            {
                return "the picture does not start with its IHDR chunk";
            }

            switch (type)
            {
                case "IHDR":
                    if (header is not null)
                    {
                        return "the picture has two IHDR chunks";
                    }

                    header = Header.Read(body, out var problem);
                    if (header is null)
                    {
                        return problem;
                    }

                    break;
                case "PLTE":
                    palette = true;
                    break;
                case "IDAT":
                    if (dataLength > 0 && lastType != "IDAT")
                    {
                        return "the picture's IDAT chunks are not consecutive";
                    }

                    // Empty chunks before the first data are left out, so that the run counted from here is consecutive.
                    (dataStart, dataChunks) = dataLength == 0 ? (position, 0) : (dataStart, dataChunks);
                    dataChunks++;
                    dataLength += length;
                    break;
                case "IEND":
                    ended = true;
                    break;
            }

            lastType = type;
            position += ChunkOverhead + (int)length;
        }

        if (header!.ColorType == 3 && !palette)
        {
            return "the picture uses a palette but has no PLTE chunk";
        }

        if (dataLength == 0)
        {
            return "the picture has no image data (IDAT)";
        }

        return ScanlinesProblem(bytes[dataStart..], dataChunks, (int)dataLength, header);
    }

    /// <summary>Inflates the image data of the consecutive IDAT chunks that <paramref name="chunks"/> starts with, and checks its scanlines.</summary>
    private static unsafe string? ScanlinesProblem(ReadOnlySpan<byte> chunks, int count, int length, Header header)
    {
        var memory = (byte*)NativeMemory.Alloc((nuint)length);
        try
        {
            var data = new Span<byte>(memory, length);
            for (int chunk = 0, position = 0, gathered = 0; chunk < count; chunk++)
            {
                var bodyLength = (int)BinaryPrimitives.ReadUInt32BigEndian(chunks[position..]);
                chunks.Slice(position + 8, bodyLength).CopyTo(data[gathered..]);
                gathered += bodyLength;
                position += ChunkOverhead + bodyLength;
            }

            using var stream = new UnmanagedMemoryStream(memory, length);
            return ScanlinesProblem(stream, header);
        }
        finally
        {
            NativeMemory.Free(memory);
        }
    }

    private static string? ScanlinesProblem(Stream data, Header header)
    {
        using var zlib = new ZLibStream(data, CompressionMode.Decompress);
        var buffer = new byte[64 * 1024];
        var rows = header.RowLengths().GetEnumerator();
        var nextFilterAt = rows.MoveNext() ? 0L : -1L;
        long total = 0;
        int read;
        while ((read = zlib.Read(buffer, 0, buffer.Length)) > 0)
        {
            while (nextFilterAt >= 0 && nextFilterAt < total + read)
            {
                if (buffer[nextFilterAt - total] > 4)
                {
                    return $"the picture's image data has an unknown row filter {buffer[nextFilterAt - total]}";
                }

                nextFilterAt = rows.MoveNext() ? nextFilterAt + rows.Current : -1;
            }

            total += read;
            if (nextFilterAt < 0 && total > header.DataLength)
            {
                return "the picture's image data is longer than its size needs";
            }
        }

        return total < header.DataLength
            ? $"the picture's image data is cut short ({total} of {header.DataLength} bytes)"
            : null;
    }

    private sealed record Header(long Width, long Height, int BitsPerPixel, int ColorType, bool Interlaced)
    {
        // Adam7: first column, first row, column step, row step of each of the seven passes.
        private static readonly (int X, int Y, int Dx, int Dy)[] Passes = [(0, 0, 8, 8), (4, 0, 8, 8), (0, 4, 4, 8), (2, 0, 4, 4), (0, 2, 2, 4), (1, 0, 2, 2), (0, 1, 1, 2)];

        public long DataLength => RowLengths().Sum();

        public static Header? Read(ReadOnlySpan<byte> body, out string? problem)
        {
            problem = null;
            if (body.Length != 13)
            {
                problem = "the picture's IHDR chunk has the wrong length";
                return null;
            }

            var width = BinaryPrimitives.ReadUInt32BigEndian(body);
            var height = BinaryPrimitives.ReadUInt32BigEndian(body[4..]);
            int depth = body[8];
            int colorType = body[9];
            int[] depths = colorType switch
            {
                0 => [1, 2, 4, 8, 16],
                3 => [1, 2, 4, 8],
                2 or 4 or 6 => [8, 16],
                _ => [],
            };
            if (width == 0 || height == 0 || width > int.MaxValue || height > int.MaxValue)
            {
                problem = $"the picture states an impossible size {width}x{height}";
            }
            else if (!depths.Contains(depth))
            {
                problem = $"the picture has an impossible colour type {colorType} with bit depth {depth}";
            }
            else if (body[10] != 0 || body[11] != 0 || body[12] > 1)
            {
                problem = "the picture names an unknown compression, filter or interlace method";
            }

            if (problem is not null)
            {
                return null;
            }

            var channels = colorType switch { 2 => 3, 4 => 2, 6 => 4, _ => 1 };
            return new Header(width, height, channels * depth, colorType, body[12] == 1);
        }

        /// <summary>The length of every scanline in order, each with its filter byte.</summary>
        public IEnumerable<long> RowLengths()
        {
            if (!Interlaced)
            {
                return Rows(Width, Height);
            }

            return Passes.SelectMany(pass => Rows(
                Width > pass.X ? ((Width - pass.X - 1) / pass.Dx) + 1 : 0,
                Height > pass.Y ? ((Height - pass.Y - 1) / pass.Dy) + 1 : 0));
        }

        private IEnumerable<long> Rows(long width, long height)
        {
            if (width == 0)
            {
                yield break;
            }

            var length = 1 + (((width * BitsPerPixel) + 7) / 8);
            for (long row = 0; row < height; row++)
            {
                yield return length;
            }
        }
    }
}
