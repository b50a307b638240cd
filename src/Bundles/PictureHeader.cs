/*
 * Takes eight bytes from the stream, picks the format by its magic number and reads on just far
 * enough to find width and height. The byte array overload wraps its input and goes through the
 * stream one. A PNG has its size at a fixed place, so one block is enough; a JPEG must be walked
 * segment by segment, which ReadJpegSize does through JpegByteReader. Both sizes pass through
 * Checked, so a size that Read returns has each side from 1 to int.MaxValue. The stream is left
 * where reading stopped.
 */
using System.Buffers.Binary;

namespace SpotTheDifference.Bundles;

/// <summary>
/// The kind and size of a PNG or JPEG picture, read from the first bytes of the file without decoding
/// any pixels, so an archive can refuse a picture that would need too much memory before anyone decodes it.
/// </summary>
public sealed record PictureHeader(PictureKind Kind, PictureSize Size)
{
    // A JPEG may carry metadata segments before its frame header; past this much it is not a picture we want.
    private const int MaxJpegHeaderBytes = 1024 * 1024;

    private static ReadOnlySpan<byte> PngSignature => [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A];

    public static PictureHeader Read(byte[] bytes)
    {
        ArgumentNullException.ThrowIfNull(bytes);
        using var stream = new MemoryStream(bytes, writable: false);
        return Read(stream);
    }

    /// <summary>Reads the header from the stream's current position; the stream need not be seekable.</summary>
    /// <exception cref="BundleFormatException">The bytes are neither a PNG nor a JPEG header.</exception>
    public static PictureHeader Read(Stream stream)
    {
        ArgumentNullException.ThrowIfNull(stream);
        // Eight bytes are the whole PNG signature. A shorter stream does not throw here but falls
        // through to the format error at the end.
        Span<byte> start = stackalloc byte[8];
        var got = stream.ReadAtLeast(start, start.Length, throwOnEndOfStream: false);
        if (got >= 2 && start[0] == 0xFF && start[1] == 0xD8)
        {
            // Two bytes settle a JPEG, but up to six more have left the stream, which may be
            // unable to seek back, so they are handed on.
            return new PictureHeader(PictureKind.Jpeg, ReadJpegSize(stream, start[2..got]));
        }

        if (got == start.Length && start.SequenceEqual(PngSignature))
        {
            return new PictureHeader(PictureKind.Png, ReadPngSize(stream));
        }

        throw new BundleFormatException("not a PNG or JPEG picture");
    }

    private static PictureSize ReadPngSize(Stream stream)
    {
        // Bytes 0 to 3 hold the chunk length, 4 to 7 the type, 8 to 11 the width and 12 to 15 the
        // height.
        Span<byte> chunk = stackalloc byte[16];
        ReadExactly(stream, chunk);
        if (!chunk[4..8].SequenceEqual("IHDR"u8))
        {
            throw new BundleFormatException("PNG picture does not start with its IHDR header");
        }

        var width = BinaryPrimitives.ReadUInt32BigEndian(chunk[8..12]);
        var height = BinaryPrimitives.ReadUInt32BigEndian(chunk[12..16]);
        return Checked(width, height);
    }

    private static PictureSize ReadJpegSize(Stream stream, ReadOnlySpan<byte> alreadyRead)
    {
        var reader = new JpegByteReader(stream, alreadyRead.ToArray());
        // The limit is tested between segments only, so the last one skipped may end beyond it.
        while (reader.Position < MaxJpegHeaderBytes)
        {
            if (reader.Next() != 0xFF)
            {
                throw new BundleFormatException("JPEG picture has data where a segment marker belongs");
            }

            int marker;
            // Any number of 0xFF fill bytes may precede the marker code.
            do
            {
                marker = reader.Next();
            }
            while (marker == 0xFF);

            // These markers have no length field; reading one would swallow the start of the next
            // marker.
            if (marker is 0x01 or 0xD8 or (>= 0xD0 and <= 0xD7))
            {
                continue;
            }

            // At the end of the image or the start of its scan data the search is over without a
            // frame header.
            if (marker is 0xD9 or 0xDA)
            {
                break;
            }

            // The length is big-endian and counts its own two bytes: 0x00 0x10 gives 16, which
            // leaves 14 to skip.
            var length = (reader.Next() << 8) | reader.Next();
            if (length < 2)
            {
                throw new BundleFormatException("JPEG picture has a segment of impossible length");
            }

            if (IsFrameHeader(marker))
            {
                // The sample precision byte is passed over; height then comes before width.
                reader.Next();
                var height = (uint)((reader.Next() << 8) | reader.Next());
                var width = (uint)((reader.Next() << 8) | reader.Next());
                return Checked(width, height);
            }

            reader.Skip(length - 2);
        }

        throw new BundleFormatException("JPEG picture has no frame header where one belongs");
    }

    // SOF0..SOF15 carry the size; C4 (Huffman tables), C8 (reserved) and CC (arithmetic coding) do not.
    private static bool IsFrameHeader(int marker) => marker is >= 0xC0 and <= 0xCF and not (0xC4 or 0xC8 or 0xCC);

    /// <summary>
    /// The test runs on unsigned values, so 0x80000000 is refused before the cast could turn it
    /// negative.
    /// </summary>
    private static PictureSize Checked(uint width, uint height)
    {
        if (width == 0 || height == 0 || width > int.MaxValue || height > int.MaxValue)
        {
            throw new BundleFormatException($"picture header states an impossible size {width}x{height}");
        }

        return new PictureSize((int)width, (int)height);
    }

    private static void ReadExactly(Stream stream, Span<byte> buffer)
    {
        if (stream.ReadAtLeast(buffer, buffer.Length, throwOnEndOfStream: false) < buffer.Length)
        {
            throw new BundleFormatException("picture header is cut short");
        }
    }

    /// <summary>
    /// Joins the bytes already taken and the rest of the stream into one sequence.
    /// </summary>
    private sealed class JpegByteReader(Stream stream, byte[] alreadyRead)
    {
        private readonly byte[] _skipBuffer = new byte[4096];
        private int _pending;

        public long Position { get; private set; }

        public int Next()
        {
            Position++;
            if (_pending < alreadyRead.Length)
            {
                return alreadyRead[_pending++];
            }

            var value = stream.ReadByte();
            return value >= 0 ? value : throw new BundleFormatException("picture header is cut short");
        }

        public void Skip(int count)
        {
            // If the file starts FF D8 FF E0 00 10, Skip(14) finds two bytes left in alreadyRead
            // and takes the other twelve from the stream.
            while (count > 0 && _pending < alreadyRead.Length)
            {
                _pending++;
                Position++;
                count--;
            }

            while (count > 0)
            {
                var got = stream.Read(_skipBuffer, 0, Math.Min(count, _skipBuffer.Length));
                // A read may return fewer bytes than asked for, so only zero means the end.
                if (got == 0)
                {
                    throw new BundleFormatException("picture header is cut short");
                }

                count -= got;
                Position += got;
            }
        }
    }
}
