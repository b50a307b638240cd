/*
 * Checks that PictureHeader.Read finds the kind and size of a PNG or JPEG, from a byte array or a
 * stream, and throws BundleFormatException for anything else. The pictures come from TestPictures,
 * which can state a size without holding any pixels.
 */
using SpotTheDifference.Bundles;

namespace SpotTheDifference.Content.Tests.Bundles;

public sealed class PictureHeaderTests
{
    [Fact]
    public void Reads_png_and_jpeg_sizes()
    {
        Assert.Equal(new PictureHeader(PictureKind.Png, new PictureSize(37, 11)), PictureHeader.Read(TestPictures.Png(37, 11)));
        // With 20000 metadata bytes the frame header starts only after offset 20006, so the reader
        // must follow the segment length instead of looking near the start.
        Assert.Equal(new PictureHeader(PictureKind.Jpeg, new PictureSize(1920, 1080)), PictureHeader.Read(TestPictures.JpegHeader(1920, 1080, metadataBytes: 20000)));
    }

    [Fact]
    public void Reads_from_a_stream_that_cannot_seek()
    {
        // A decompressing GZipStream can't seek, so Read has to work in one forward pass.
        using var stream = new System.IO.Compression.GZipStream(new MemoryStream(Gzip(TestPictures.JpegHeader(640, 480))), System.IO.Compression.CompressionMode.Decompress);

        Assert.Equal(new PictureSize(640, 480), PictureHeader.Read(stream).Size);
    }

    /// <summary>
    /// The PNG cut to 20 bytes ends right after its width, before the height. The width 0x80000000
    /// is 2147483648, one more than an int can hold.
    /// </summary>
    public static TheoryData<string, byte[]> Broken => new()
    {
        { "empty", [] },
        { "text", "hello world"u8.ToArray() },
        { "png cut short", TestPictures.Png(4, 4)[..20] },
        { "png of width 0", TestPictures.PngHeaderOnly(0, 10) },
        { "png of width past 2^31", TestPictures.PngHeaderOnly(0x80000000, 10) },
        { "jpeg cut short", TestPictures.JpegHeader(4, 4)[..10] },
        { "jpeg without frame header", [0xFF, 0xD8, 0xFF, 0xDA, 0x00, 0x02, 0xFF, 0xD9] },
        { "jpeg with garbage between segments", [0xFF, 0xD8, 0x12, 0x34] },
        { "jpeg of height 0", TestPictures.JpegHeader(10, 0) },
    };

    [Theory]
    [MemberData(nameof(Broken))]
    public void Refuses_what_is_not_a_sound_header(string what, byte[] bytes)
    {
        Assert.True(Assert.Throws<BundleFormatException>(() => PictureHeader.Read(bytes)).Message.Length > 0, what);
    }

    private static byte[] Gzip(byte[] bytes)
    {
        using var memory = new MemoryStream();
        // The inner using closes the gzip stream first, because its last bytes are written on
        // disposal; leaveOpen keeps the memory readable afterwards.
        using (var gzip = new System.IO.Compression.GZipStream(memory, System.IO.Compression.CompressionLevel.Fastest, leaveOpen: true))
        {
            gzip.Write(bytes);
        }

        return memory.ToArray();
    }
}
