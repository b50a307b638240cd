/*
 * Checks that BundleWriter gives repeatable archives: by default the names are sorted and the time
 * stamps fixed, so equal content gives equal bytes. Each test adds entries, takes the result from
 * ToArray or Save, and reads it back with ZipArchive or BundleArchive.
 */
using System.IO.Compression;
using SpotTheDifference.Bundles;

namespace SpotTheDifference.Content.Tests.Bundles;

public sealed class BundleWriterTests
{
    private static readonly byte[] Top = TestPictures.Png(6, 4, 10);
    private static readonly byte[] Bottom = TestPictures.Png(6, 4, 20);

    [Fact]
    public void The_same_content_gives_the_same_bytes_whatever_the_order_of_adding()
    {
        var first = new BundleWriter().Add("1.png", Top).Add("1_.png", Bottom).AddText("colliders/1colliders.json", "{}").ToArray();
        var second = new BundleWriter().AddText("colliders/1colliders.json", "{}").Add("1_.png", Bottom).Add("1.png", Top).ToArray();

        Assert.Equal(first, second);
    }

    [Fact]
    public void Entries_carry_the_fixed_time_stamp_and_sorted_names()
    {
        var bytes = new BundleWriter().Add("b.txt", [1]).Add("10.png", Top).Add("2.png", Top).Add("a.txt", [2]).ToArray();

        using var zip = new ZipArchive(new MemoryStream(bytes), ZipArchiveMode.Read);

        // Names sort character by character and not by number, so "10.png" comes before "2.png".
        Assert.Equal(["10.png", "2.png", "a.txt", "b.txt"], zip.Entries.Select(entry => entry.FullName));
        // Only the date and time are compared, because a zip entry's time stamp carries no time
        // zone.
        Assert.All(zip.Entries, entry => Assert.Equal(BundleWriter.FixedTimestamp.DateTime, entry.LastWriteTime.DateTime));
    }

    [Fact]
    public void As_added_order_is_kept()
    {
        var bytes = new BundleWriter(BundleEntryOrder.AsAdded).Add("b.txt", [1]).Add("a.txt", [2]).ToArray();

        Assert.Equal(["b.txt", "a.txt"], BundleArchive.Open(bytes).Names);
    }

    [Fact]
    public void Refuses_a_name_added_twice()
    {
        var writer = new BundleWriter().Add("1.png", Top);

        // The content differs from the first picture, so it is the name alone that is refused.
        Assert.Throws<ArgumentException>(() => writer.Add("1.png", Bottom));
    }

    [Fact]
    public void Save_writes_a_readable_file_and_leaves_no_temporary_file()
    {
        var folder = Directory.CreateTempSubdirectory("bundle-writer-");
        try
        {
            // The "out" folder does not exist yet, so Save has to create it.
            var path = Path.Combine(folder.FullName, "out", "Rooms.zip");

            new BundleWriter().Add("1.png", Top).Save(path);
            // Saving to the same path again must replace the whole file: afterwards only 2.png is
            // in it, and nothing lies beside it.
            new BundleWriter().Add("2.png", Top).Save(path);

            Assert.Equal(["2.png"], BundleArchive.Load(path).Names);
            Assert.Equal(["Rooms.zip"], Directory.GetFiles(Path.GetDirectoryName(path)!).Select(Path.GetFileName));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    [Fact]
    public void Text_is_written_as_utf8_without_a_byte_order_mark()
    {
        var archive = BundleArchive.Open(new BundleWriter().AddText("Info.txt", "Café").ToArray());

        // Compares raw bytes, since GetText would hide a byte order mark; é takes the two bytes C3
        // A9.
        Assert.Equal([0x43, 0x61, 0x66, 0xC3, 0xA9], archive.GetBytes("Info"));
    }
}
