/*
 * Checks PngCheck.Problem, which returns null for a whole PNG and otherwise a sentence with the
 * reason. The helpers build pictures from the bottom up: Scanlines gives the raw rows,
 * TestPictures.Zlib packs them, and TestPictures.PngOf wraps the chunks with right checksums. A
 * test can therefore spoil one layer and leave the others valid, so the reason reported must come
 * from that layer. Pictures that pass are also decoded with SkiaImageDecoder, which guards against
 * helpers and checker sharing the same mistake.
 */
using System.Buffers.Binary;
using SpotTheDifference.Bundles;
using SpotTheDifference.Platform.Skia;

namespace SpotTheDifference.Content.Tests.Bundles;

public sealed class PngCheckTests
{
    private static byte[] Ihdr(int width, int height, byte depth, byte colorType, bool interlaced)
    {
        // Bytes 10 and 11, the compression and filter methods, stay 0, the only value PNG defines
        // for them.
        var ihdr = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(ihdr, width);
        BinaryPrimitives.WriteInt32BigEndian(ihdr.AsSpan(4), height);
        ihdr[8] = depth;
        ihdr[9] = colorType;
        ihdr[12] = interlaced ? (byte)1 : (byte)0;
        return ihdr;
    }

    /// <summary>The filtered scanlines of a blank picture: every row a zero filter byte and zero samples, pass by pass when interlaced.</summary>
    private static byte[] Scanlines(int width, int height, int bitsPerPixel, bool interlaced, int extraRows = 0)
    {
        (int X, int Y, int Dx, int Dy)[] passes = interlaced
            ? [(0, 0, 8, 8), (4, 0, 8, 8), (0, 4, 4, 8), (2, 0, 4, 4), (0, 2, 2, 4), (1, 0, 2, 2), (0, 1, 1, 2)]
            : [(0, 0, 1, 1)];
        var length = 0L;
        foreach (var (x, y, dx, dy) in passes)
        {
            // Counts the pixels a pass takes from a row. At width 13, the pass starting at x = 4
            // with step 8 takes x = 4 and 12: (13 - 4 - 1) / 8 + 1 = 2. The test on width stops a
            // picture too narrow for the pass from getting a column.
            var columns = width > x ? ((width - x - 1) / dx) + 1 : 0;
            var rows = height > y ? ((height - y - 1) / dy) + 1 : 0;
            // A pass without columns has no rows in the data either, not even filter bytes. A 1×1
            // interlaced picture therefore holds the first pass only.
            if (columns > 0)
            {
                // One filter byte plus the samples rounded up to whole bytes: 7 pixels of 4 bits
                // are 28 bits, so 4 bytes and a row of 5.
                length += rows * (1 + (((columns * bitsPerPixel) + 7) / 8));
            }
        }

        return new byte[length + (extraRows * (1 + (((width * bitsPerPixel) + 7) / 8)))];
    }

    private static byte[] Picture(int width, int height, byte depth, byte colorType, bool interlaced)
    {
        // Samples per pixel by PNG colour type: 2 is RGB, 4 is grey with alpha, 6 is RGBA; grey
        // (0) and palette (3) have one.
        var channels = colorType switch { 2 => 3, 4 => 2, 6 => 4, _ => 1 };
        var raw = Scanlines(width, height, channels * depth, interlaced);
        List<(string, byte[])> chunks = [("IHDR", Ihdr(width, height, depth, colorType, interlaced))];
        if (colorType == 3)
        {
            // Two palette colours are enough because each sample is 0. The palette has to come
            // before the image data.
            chunks.Add(("PLTE", [0, 0, 0, 255, 255, 255]));
        }

        chunks.Add(("IDAT", TestPictures.Zlib(raw)));
        chunks.Add(("IEND", []));
        return TestPictures.PngOf([.. chunks]);
    }

    [Theory]
    [InlineData(20, 14, 8, 2, false)]
    [InlineData(9, 5, 16, 6, false)]
    [InlineData(7, 3, 4, 3, false)]
    [InlineData(13, 7, 8, 4, true)]
    [InlineData(13, 7, 1, 0, true)]
    [InlineData(1, 1, 16, 2, true)]
    public void Whole_pictures_of_every_kind_pass_and_really_decode(int width, int height, byte depth, byte colorType, bool interlaced)
    {
        var png = Picture(width, height, depth, colorType, interlaced);

        Assert.Null(PngCheck.Problem(png));
        Assert.Equal(width, new SkiaImageDecoder().Decode(png, "p.png").Width);
    }

    /// <summary>
    /// The cuts are offsets into the packed data and must not decrease. { 0, 0, 6 } gives two empty
    /// chunks, then bytes 0 to 5, then the rest; { 0, 1 } splits the two-byte zlib header itself.
    /// </summary>
    [Theory]
    [InlineData(new[] { 4, 8 })]
    [InlineData(new[] { 0, 1 })]
    [InlineData(new[] { 0, 0, 6 })]
    [InlineData(new[] { 5, 5, 5 })]
    public void Image_data_over_several_consecutive_chunks_is_read_in_order(int[] cuts)
    {
        var idat = TestPictures.Zlib(Scanlines(20, 14, 24, false));
        List<(string, byte[])> chunks = [("IHDR", Ihdr(20, 14, 8, 2, false))];
        var from = 0;
        foreach (var cut in cuts)
        {
            chunks.Add(("IDAT", idat[from..cut]));
            from = cut;
        }

        chunks.Add(("IDAT", idat[from..]));
        chunks.Add(("IEND", []));
        var png = TestPictures.PngOf([.. chunks]);

        Assert.Null(PngCheck.Problem(png));
        Assert.Equal(20, new SkiaImageDecoder().Decode(png, "p.png").Width);
    }

    public static TheoryData<string, byte[], string> Broken()
    {
        var good = TestPictures.Png(20, 14);
        var ihdr = Ihdr(20, 14, 8, 2, false);
        var raw = Scanlines(20, 14, 24, false);
        var idat = TestPictures.Zlib(raw);
        var flipped = (byte[])good.Clone();
        // The last 12 bytes are IEND and the 4 before them the IDAT checksum, so ^20 lies inside
        // the IDAT data and the stored checksum no longer fits.
        flipped[^20] ^= 0x55;
        var badFilter = (byte[])raw.Clone();
        // A row is 1 + 20 * 3 = 61 bytes, so index 61 is the filter byte of the second row. PNG
        // defines filters 0 to 4 only.
        badFilter[61] = 7;
        var badAdler = (byte[])idat.Clone();
        // The last four bytes of zlib data are its own checksum. PngOf computes the chunk checksum
        // after this change, so only the inner one is wrong.
        badAdler[^1] ^= 0xFF;
        var garbage = new byte[64];
        // The fixed seed makes the garbage the same on each run.
        new Random(7).NextBytes(garbage);
        return new TheoryData<string, byte[], string>
        {
            { "cut short", good[..^20], "cut short" },
            { "a chunk's checksum", flipped, "does not match its checksum" },
            { "image data that is not deflate", TestPictures.PngOf(("IHDR", ihdr), ("IDAT", garbage), ("IEND", [])), "damaged" },
            { "image data with a wrong checksum of its own", TestPictures.PngOf(("IHDR", ihdr), ("IDAT", badAdler), ("IEND", [])), "damaged" },
            { "a row missing", TestPictures.PngOf(("IHDR", ihdr), ("IDAT", TestPictures.Zlib(raw[..^61])), ("IEND", [])), "cut short" },
            { "a row too many", TestPictures.PngOf(("IHDR", ihdr), ("IDAT", TestPictures.Zlib(Scanlines(20, 14, 24, false, extraRows: 1))), ("IEND", [])), "longer" },
            { "an unknown row filter", TestPictures.PngOf(("IHDR", ihdr), ("IDAT", TestPictures.Zlib(badFilter)), ("IEND", [])), "row filter 7" },
            { "a palette picture without its palette", TestPictures.PngOf(("IHDR", Ihdr(4, 4, 8, 3, false)), ("IDAT", TestPictures.Zlib(Scanlines(4, 4, 8, false))), ("IEND", [])), "no PLTE" },
            { "an impossible depth", TestPictures.PngOf(("IHDR", Ihdr(4, 4, 4, 2, false)), ("IDAT", idat), ("IEND", [])), "bit depth 4" },
            { "no image data", TestPictures.PngOf(("IHDR", ihdr), ("IEND", [])), "no image data" },
            { "image data split around another chunk", TestPictures.PngOf(("IHDR", ihdr), ("IDAT", idat[..10]), ("tEXt", [65]), ("IDAT", idat[10..]), ("IEND", [])), "not consecutive" },
            { "a JPEG", TestPictures.JpegHeader(20, 14), "not a PNG" },
        };
    }

    [Theory]
    [MemberData(nameof(Broken))]
    public void Damaged_pictures_are_refused_with_the_reason(string what, byte[] png, string reason)
    {
        var problem = PngCheck.Problem(png);

        Assert.True(problem is not null && problem.Contains(reason, StringComparison.Ordinal), $"{what}: {problem ?? "passed"}");
    }
}
