/*
 * Checks that entry names which could climb out of a folder, name a drive or stream, or spell one
 * path in two ways are refused on both sides of a bundle. One list of names feeds two tests: a raw
 * zip goes to BundleArchive.Open, and the name alone goes to BundleWriter.Add. Ordinary names go
 * straight to EntryNames.Problem, where null means accepted.
 */
using SpotTheDifference.Bundles;

namespace SpotTheDifference.Content.Tests.Bundles;

public sealed class HostileNameTests
{
    public static TheoryData<string> HostileNames => new()
    {
        "../escape.png",
        "colliders/../../escape.json",
        "a/./b.txt",
        "/etc/passwd",
        "\\windows\\system32.dll",
        "colliders\\1colliders.json",
        "C:/boot.ini",
        "C:escape.txt",
        "Info.txt:stream",
        "a//b.txt",
        "..",
        "bell\u0007.txt",
        "../",
    };

    [Theory]
    [MemberData(nameof(HostileNames))]
    public void Opening_refuses_an_archive_with_a_hostile_name(string name)
    {
        var bytes = TestZips.Raw(("1.png", TestPictures.Png(2, 2)), (name, [1, 2, 3]));

        var error = Assert.Throws<BundleFormatException>(() => BundleArchive.Open(bytes));

        // The slash is trimmed from the expectation, so "../" only asks for a message that starts
        // with "..".
        Assert.StartsWith(name.TrimEnd('/'), error.Message, StringComparison.Ordinal);
    }

    [Theory]
    [MemberData(nameof(HostileNames))]
    public void The_writer_refuses_to_write_a_hostile_name(string name)
    {
        Assert.Throws<BundleFormatException>(() => new BundleWriter().Add(name, [1]));
    }

    [Fact]
    public void Opening_refuses_a_name_that_appears_twice()
    {
        // The plain zip library writes both entries, which leaves the duplicate for Open to find.
        var bytes = TestZips.Raw(("Info.txt", [1]), ("Info.txt", [2]));

        var error = Assert.Throws<BundleFormatException>(() => BundleArchive.Open(bytes));

        Assert.Equal("Info.txt", error.EntryName);
        Assert.Contains("twice", error.Message);
    }

    [Theory]
    [InlineData("Info.txt")]
    [InlineData("colliders/12colliders.json")]
    [InlineData("a/b/c.png")]
    [InlineData("Café déjà.png")]
    [InlineData("..hidden.txt")]
    [InlineData(".DS_Store")]
    public void Ordinary_names_are_accepted(string name)
    {
        Assert.Null(EntryNames.Problem(name));
    }
}
