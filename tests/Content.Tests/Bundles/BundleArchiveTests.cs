/*
 * Exercises reading a zip bundle: finding entries by name, getting bytes, text and picture headers
 * back, and refusing bytes that are no zip. The tests build an archive with BundleWriter or
 * TestZips, open it, and compare what is read with what was put in. Tests fed by Sources run once
 * from memory and once from a file, through Opened, so both ways of reading must give the same
 * results. xUnit makes a new instance for each test case and calls Dispose after it, so the
 * temporary folder and the list of opened archives belong to one case.
 */
using System.Text;
using SpotTheDifference.Bundles;

namespace SpotTheDifference.Content.Tests.Bundles;

public sealed class BundleArchiveTests : IDisposable
{
    /// <summary>
    /// Shared by SampleBytes and the assertions, so a read is compared with the very bytes that
    /// were written.
    /// </summary>
    private static readonly byte[] InfoBytes = Encoding.UTF8.GetBytes("Rooms$1$http://127.0.0.1/r+Rooms$1$http://127.0.0.1/b");

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("bundle-archive-");
    private readonly List<BundleArchive> _opened = [];

    /// <summary>Where an archive is read from: its bytes in memory, or its file.</summary>
    public static TheoryData<string> Sources => ["memory", "file"];

    public void Dispose()
    {
        // Archives are closed before the folder goes, because on Windows a file that is still open
        // can keep its folder from being deleted.
        foreach (var archive in _opened)
        {
            archive.Dispose();
        }

        _folder.Delete(recursive: true);
    }

    private static BundleArchive Sample() => BundleArchive.Open(SampleBytes());

    /// <summary>
    /// AsAdded matters here: the name list is compared in sequence, and "Rooms" has to meet
    /// Rooms.png before Rooms.jpg. Sorted by name, Rooms.jpg would come first and the lookup would
    /// find that one instead.
    /// </summary>
    private static byte[] SampleBytes() => new BundleWriter(BundleEntryOrder.AsAdded)
        .Add("Info.txt", InfoBytes)
        .Add("Rooms.png", TestPictures.Png(4, 3))
        .Add("Rooms.jpg", TestPictures.JpegHeader(8, 6))
        .Add("7.png", TestPictures.Png(5, 5))
        .Add("7_.png", TestPictures.Png(5, 5))
        .AddText("colliders/7colliders.json", "{}")
        .Add("Exact", [1, 2, 3])
        .Add("Exact.bin", [4])
        .ToArray();

    /// <summary>
    /// Opens the same bytes by the way named in source; a value other than "memory" means a file.
    /// Only file archives are recorded for Dispose to close.
    /// </summary>
    private BundleArchive Opened(string source, byte[] bytes)
    {
        if (source == "memory")
        {
            return BundleArchive.Open(bytes);
        }

        // A random name keeps several calls within one test from writing over each other's file.
        var file = Path.Combine(_folder.FullName, Guid.NewGuid().ToString("N") + ".zip");
        File.WriteAllBytes(file, bytes);
        // If OpenFile throws, as it must for bytes that are no zip, the next line is not reached
        // and Dispose has only the folder to remove.
        var archive = BundleArchive.OpenFile(file);
        _opened.Add(archive);
        return archive;
    }

    /// <summary>
    /// The rows pin down how far a short name reaches: "7_" finds 7_.png and not 7.png, and an
    /// entry in a folder still needs its folder when the extension is left off. Contains has to
    /// agree with TryGet.
    /// </summary>
    [Theory]
    [InlineData("Info.txt", "Info.txt")]
    [InlineData("Info", "Info.txt")]
    [InlineData("7", "7.png")]
    [InlineData("7_", "7_.png")]
    [InlineData("colliders/7colliders", "colliders/7colliders.json")]
    [InlineData("colliders/7colliders.json", "colliders/7colliders.json")]
    [InlineData("Rooms", "Rooms.png")] // the first in archive order wins
    [InlineData("Rooms.jpg", "Rooms.jpg")]
    [InlineData("Exact", "Exact")] // an exact name beats a name without extension
    public void Finds_an_entry_by_exact_name_or_by_name_without_extension(string asked, string found)
    {
        var archive = Sample();

        Assert.True(archive.TryGet(asked, out var entry));
        Assert.Equal(found, entry.Name);
        Assert.True(archive.Contains(asked));
    }

    /// <summary>
    /// Only the entry's own extension may be left off: "Info." keeps its dot and "Info.txt.txt" has
    /// one extension too many, so neither matches Info.txt. A miss is a plain false from TryGet but
    /// an exception from GetBytes.
    /// </summary>
    [Theory]
    [InlineData("info")] // case-sensitive
    [InlineData("Info.")]
    [InlineData("7colliders")] // the folder is part of the name
    [InlineData("colliders")]
    [InlineData("Info.txt.txt")]
    [InlineData("")]
    public void Does_not_find_what_is_not_there(string asked)
    {
        var archive = Sample();

        Assert.False(archive.TryGet(asked, out _));
        Assert.Throws<KeyNotFoundException>(() => archive.GetBytes(asked));
    }

    [Theory]
    [MemberData(nameof(Sources))]
    public void Lists_names_in_archive_order_and_reads_contents_back(string source)
    {
        var archive = Opened(source, SampleBytes());

        Assert.Equal(["Info.txt", "Rooms.png", "Rooms.jpg", "7.png", "7_.png", "colliders/7colliders.json", "Exact", "Exact.bin"], archive.Names);
        Assert.Equal(InfoBytes, archive.GetBytes("Info"));
        Assert.Equal("{}", archive.GetText("colliders/7colliders"));
        Assert.Equal([1, 2, 3], archive.GetBytes("Exact"));
    }

    [Theory]
    [MemberData(nameof(Sources))]
    public void Inflates_into_memory_of_the_callers_own_of_exactly_the_entry_s_length(string source)
    {
        var archive = Opened(source, SampleBytes());
        // A stack span cannot be captured by a lambda, so the calls below that are expected to
        // throw use the array instead.
        Span<byte> exact = stackalloc byte[3];
        var longer = new byte[4];

        archive.Inflate("Exact", exact);

        Assert.Equal([1, 2, 3], exact.ToArray());
        Assert.Throws<ArgumentException>(() => archive.Inflate("Exact", longer));
        // Still all zeros, which shows that a buffer of the wrong length (4 for an entry of 3) is
        // refused before anything is written into it.
        Assert.Equal(new byte[4], longer);
        Assert.Throws<KeyNotFoundException>(() => archive.Inflate("Missing", longer));
    }

    [Fact]
    public void Reads_picture_kind_and_size_from_headers()
    {
        var archive = Sample();

        Assert.Equal(new PictureSize(4, 3), archive.Get("Rooms.png").PictureSize);
        Assert.Equal(PictureKind.Png, archive.Get("Rooms.png").PictureKind);
        Assert.Equal(new PictureSize(8, 6), archive.Get("Rooms.jpg").PictureSize);
        Assert.Equal(PictureKind.Jpeg, archive.Get("Rooms.jpg").PictureKind);
        // An entry that is no picture has a null size, not a size of zero.
        Assert.Null(archive.Get("Info").PictureSize);
    }

    [Fact]
    public void Leaves_folder_entries_out_of_the_name_list()
    {
        // Zip tools commonly add an entry per folder; the game's name list must not show them.
        var bytes = TestZips.Raw(("colliders/", []), ("colliders/1colliders.json", "{}"u8.ToArray()), ("1.png", TestPictures.Png(2, 2)));

        var archive = BundleArchive.Open(bytes);

        // The names are not sorted either: 1.png was added last and stays last.
        Assert.Equal(["colliders/1colliders.json", "1.png"], archive.Names);
    }

    /// <summary>
    /// The first three rows start with the UTF-8, UTF-16 little-endian and UTF-16 big-endian byte
    /// order marks; the last has none and is read as UTF-8. The mark picks the decoding and must
    /// not show up in the text.
    /// </summary>
    [Theory]
    [InlineData(new byte[] { 0xEF, 0xBB, 0xBF, 0x52, 0xC3, 0xA9 }, "Ré")]
    [InlineData(new byte[] { 0xFF, 0xFE, 0x52, 0x00, 0xE9, 0x00 }, "Ré")]
    [InlineData(new byte[] { 0xFE, 0xFF, 0x00, 0x52, 0x00, 0xE9 }, "Ré")]
    [InlineData(new byte[] { 0x52, 0xC3, 0xA9 }, "Ré")]
    public void Reads_text_in_utf8_or_in_utf16_with_a_byte_order_mark(byte[] content, string expected)
    {
        var archive = BundleArchive.Open(new BundleWriter().Add("Info.txt", content).ToArray());

        Assert.Equal(expected, archive.GetText("Info"));
    }

    [Fact]
    public void Refuses_text_that_is_not_utf8_naming_the_entry()
    {
        // 0xE9 opens a three-byte UTF-8 sequence, but 0x20 cannot continue one. Decoding has to
        // fail here and not put in a replacement character.
        var archive = BundleArchive.Open(new BundleWriter().Add("Info.txt", [0x52, 0xE9, 0x20]).ToArray());

        var error = Assert.Throws<BundleFormatException>(() => archive.GetText("Info"));

        // The entry was asked for as "Info"; the error gives its full name in the archive.
        Assert.Equal("Info.txt", error.EntryName);
        Assert.Contains("UTF-8", error.Message);
    }

    /// <summary>
    /// The rows are no bytes at all, a zip local header cut off after its signature, and the start
    /// of a PNG. Each is refused on opening, from memory and from a file.
    /// </summary>
    [Theory]
    [InlineData(new byte[] { }, "memory")]
    [InlineData(new byte[] { 0x50, 0x4B, 0x03, 0x04, 0x00 }, "memory")]
    [InlineData(new byte[] { 0x89, 0x50, 0x4E, 0x47 }, "memory")]
    [InlineData(new byte[] { }, "file")]
    [InlineData(new byte[] { 0x50, 0x4B, 0x03, 0x04, 0x00 }, "file")]
    [InlineData(new byte[] { 0x89, 0x50, 0x4E, 0x47 }, "file")]
    public void Refuses_bytes_that_are_not_a_zip(byte[] bytes, string source)
    {
        var error = Assert.Throws<BundleFormatException>(() => Opened(source, bytes));

        Assert.Contains("zip", error.Message);
    }

    [Fact]
    public void An_archive_read_from_its_file_goes_on_reading_when_the_file_is_moved_or_deleted_and_stops_once_closed()
    {
        var file = Path.Combine(_folder.FullName, "~part-1");
        File.WriteAllBytes(file, SampleBytes());
        // Opened directly and not through Opened, because the test needs the path in order to move
        // the file.
        var archive = BundleArchive.OpenFile(file);

        var moved = Path.Combine(_folder.FullName, "Rooms");
        File.Move(file, moved);
        // The path given to OpenFile no longer exists, so this read cannot depend on opening it
        // again.
        Assert.Equal(InfoBytes, archive.GetBytes("Info"));
        File.Delete(moved);
        Assert.Equal(TestPictures.Png(5, 5), archive.GetBytes("7.png"));

        archive.Dispose();
        // After closing, contents can no longer be read and the error still names the entry, while
        // looking an entry up by name goes on working.
        var error = Assert.Throws<BundleFormatException>(() => archive.GetBytes("Info"));
        Assert.Equal("Info.txt", error.EntryName);
        Assert.Equal("colliders/7colliders.json", archive.Get("colliders/7colliders").Name);
    }

    [Fact]
    public void A_missing_file_is_an_io_error_not_a_damaged_archive()
    {
        Assert.Throws<FileNotFoundException>(() => BundleArchive.OpenFile(Path.Combine(_folder.FullName, "nothing here")));
    }

    [Theory]
    [MemberData(nameof(Sources))]
    public void Serves_many_threads_reading_at_once(string source)
    {
        // Each picture has its own size and third argument, so bytes handed to the wrong thread
        // would not match.
        var pictures = Enumerable.Range(1, 16).ToDictionary(i => $"{i}.png", i => TestPictures.Png(i, i, (byte)i));
        var writer = new BundleWriter();
        foreach (var (name, bytes) in pictures)
        {
            writer.Add(name, bytes);
        }

        var archive = Opened(source, writer.ToArray());
        var mismatches = 0;

        Parallel.For(0, 400, new ParallelOptions { MaxDegreeOfParallelism = 8 }, i =>
        {
            // Runs through 1.png to 16.png and round again: i = 15 gives 16.png and i = 16 gives
            // 1.png. Over 400 turns each picture is read 25 times, often by several threads
            // together.
            var name = $"{(i % 16) + 1}.png";
            if (!archive.GetBytes(name).AsSpan().SequenceEqual(pictures[name]))
            {
                // Several threads may count at once, and a plain ++ could lose some. The total is
                // checked after Parallel.For has returned, when all turns are done.
                Interlocked.Increment(ref mismatches);
            }
        });

        Assert.Equal(0, mismatches);
    }
}
