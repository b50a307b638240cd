/*
 * Checks what BundleArchive refuses when an archive is too large, misstates itself or is damaged.
 * Entry counts, stated sizes and picture headers are judged while opening, so those tests expect
 * Open itself to throw. Data that does not match its header can only be found by inflating it, so
 * there Open succeeds and GetBytes throws. The errors are BundleFormatException, and where one
 * entry is to blame its name is checked too. The last test looks at how BundleWriter compresses
 * entries, which it reads with ZipArchive.
 */
using System.IO.Compression;
using SpotTheDifference.Bundles;

namespace SpotTheDifference.Content.Tests.Bundles;

public sealed class BundleLimitsTests
{
    [Fact]
    public void Refuses_an_entry_that_inflates_past_the_entry_limit_before_inflating_it()
    {
        // 8 MiB of zeros deflates to a few kilobytes: the shape of a zip bomb.
        var bomb = new BundleWriter().Add("bomb.bin", new byte[8 * 1024 * 1024]).ToArray();
        // Makes sure the archive itself is small, so that the refusal below is about the inflated
        // size and not the length of the file.
        Assert.True(bomb.Length < 64 * 1024);

        var error = Assert.Throws<BundleFormatException>(() =>
            BundleArchive.Open(bomb, new BundleLimits { MaxEntryBytes = 1024 * 1024 }));

        Assert.Equal("bomb.bin", error.EntryName);
        // Both numbers must be in the message: 8 x 1024 x 1024 = 8388608 bytes found and 1024 x
        // 1024 = 1048576 allowed.
        Assert.Contains("8388608", error.Message);
        Assert.Contains("1048576", error.Message);
    }

    [Fact]
    public void Refuses_an_archive_whose_entries_together_pass_the_total_limit()
    {
        var writer = new BundleWriter(BundleEntryOrder.AsAdded);
        for (var i = 0; i < 5; i++)
        {
            writer.Add($"part{i}.bin", new byte[300]);
        }

        var error = Assert.Throws<BundleFormatException>(() =>
            BundleArchive.Open(writer.ToArray(), new BundleLimits { MaxTotalBytes = 1000 }));

        // The running total goes 300, 600, 900, 1200, so the fourth entry, part3.bin, is the first
        // to pass 1000 and is the one named.
        Assert.Equal("part3.bin", error.EntryName);
        Assert.Contains("1000", error.Message);
    }

    [Fact]
    public void Refuses_an_archive_with_too_many_entries()
    {
        // Eleven entries against a limit of ten, one more than is allowed; the message gives both
        // counts.
        var writer = new BundleWriter();
        for (var i = 0; i < 11; i++)
        {
            writer.Add($"{i}.txt", [1]);
        }

        var error = Assert.Throws<BundleFormatException>(() =>
            BundleArchive.Open(writer.ToArray(), new BundleLimits { MaxEntries = 10 }));

        Assert.Contains("11 entries", error.Message);
        Assert.Contains("10", error.Message);
    }

    /// <summary>
    /// Every limit is set to the value the archive just reaches, so this fails if a check refuses a
    /// value equal to its limit.
    /// </summary>
    [Fact]
    public void Accepts_an_archive_exactly_at_every_limit()
    {
        var bytes = new BundleWriter().Add("1.png", TestPictures.Png(20, 10)).Add("a.bin", new byte[100]).ToArray();
        var pictureLength = TestPictures.Png(20, 10).Length;

        var archive = BundleArchive.Open(bytes, new BundleLimits
        {
            MaxEntries = 2,
            MaxEntryBytes = Math.Max(100, pictureLength),
            MaxTotalBytes = 100 + pictureLength,
            MaxPictureWidth = 20,
            MaxPictureHeight = 10,
        });

        Assert.Equal(2, archive.Names.Count);
    }

    /// <summary>
    /// Too large on both sides, in width only and in height only, so each side has to be checked by
    /// itself. 9000 is past the 8192 that applies when Open is given no limits.
    /// </summary>
    public static TheoryData<string, byte[]> HugePictures => new()
    {
        { "huge.png", TestPictures.PngHeaderOnly(100_000, 100_000) },
        { "wide.png", TestPictures.PngHeaderOnly(9000, 10) },
        { "tall.jpg", TestPictures.JpegHeader(10, 9000, metadataBytes: 5000) },
    };

    [Theory]
    [MemberData(nameof(HugePictures))]
    public void Refuses_a_picture_whose_header_states_a_size_past_the_limit(string name, byte[] picture)
    {
        // The header alone is refused: the pixels are never decoded, and a PNG header stating 100000x100000 is a few bytes.
        var bytes = new BundleWriter().Add(name, picture).ToArray();

        var error = Assert.Throws<BundleFormatException>(() => BundleArchive.Open(bytes));

        Assert.Equal(name, error.EntryName);
        Assert.Contains("8192x8192", error.Message);
    }

    /// <summary>
    /// The extension, in either case, is a promise about the content: a name ending in .png, .jpg
    /// or .JPEG must hold a picture, or the archive does not open.
    /// </summary>
    [Theory]
    [InlineData("fake.png")]
    [InlineData("fake.jpg")]
    [InlineData("fake.JPEG")]
    public void Refuses_a_picture_name_whose_content_is_no_picture(string name)
    {
        var bytes = new BundleWriter().AddText(name, "not a picture at all").ToArray();

        var error = Assert.Throws<BundleFormatException>(() => BundleArchive.Open(bytes));

        Assert.Equal(name, error.EntryName);
        Assert.Contains("not a PNG or JPEG", error.Message);
    }

    [Fact]
    public void Refuses_an_entry_that_inflates_to_more_than_its_header_states()
    {
        // The header claims 10 bytes; the data inflates to 4096: an honest-looking size check must not let that through.
        var honest = TestZips.Raw(("data.bin", new byte[4096]));
        var lying = TestZips.WithStatedSize(honest, 10);
        // The stated 10 bytes are within the limit of 100, so opening succeeds and the mismatch
        // comes out only when the entry is read.
        var archive = BundleArchive.Open(lying, new BundleLimits { MaxEntryBytes = 100 });

        var error = Assert.Throws<BundleFormatException>(() => archive.GetBytes("data.bin"));

        Assert.Equal("data.bin", error.EntryName);
    }

    [Fact]
    public void Refuses_an_entry_whose_data_is_damaged()
    {
        var bytes = TestZips.Raw(("data.txt", System.Text.Encoding.ASCII.GetBytes(new string('x', 2000) + "tail")));
        var damaged = (byte[])bytes.Clone();
        // Takes the first 'd' byte for the start of the name in the entry's header, which holds
        // only while no earlier byte has that value. The compressed data follows the name.
        var start = Array.IndexOf(damaged, (byte)'d') + "data.txt".Length;
        for (var i = start + 2; i < start + 12; i++)
        {
            // XOR with a value other than zero changes every byte it touches. Ten bytes inside the
            // data are altered and the headers stay whole, which is why the archive still opens.
            damaged[i] ^= 0x5A;
        }

        var archive = BundleArchive.Open(damaged);

        var error = Assert.Throws<BundleFormatException>(() => archive.GetBytes("data.txt"));
        Assert.Equal("data.txt", error.EntryName);
    }

    [Fact]
    public void Writes_pictures_stored_and_text_deflated()
    {
        var bytes = new BundleWriter().Add("1.png", TestPictures.Png(30, 30)).AddText("a.json", new string(' ', 1000)).ToArray();

        using var zip = new ZipArchive(new MemoryStream(bytes), ZipArchiveMode.Read);

        // Equal lengths mean that the picture was stored without compression, while the 1000
        // spaces below must shrink to under 100 bytes.
        Assert.Equal(zip.GetEntry("1.png")!.Length, zip.GetEntry("1.png")!.CompressedLength);
        Assert.True(zip.GetEntry("a.json")!.CompressedLength < 100);
    }
}
