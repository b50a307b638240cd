/*
 * Checks how CacheFileNames.For turns a category name into a file name for the cache folder: a
 * plain name is kept, and any name that could escape the folder or clash with a reserved one
 * becomes a tilde and 32 hex digits.
 */
using SpotTheDifference.Catalogue;

namespace SpotTheDifference.Tests.Catalogue;

public sealed class CacheFileNamesTests
{
    [Theory]
    [InlineData("Rooms")]
    [InlineData("Sea Life")]
    [InlineData("rooms")]
    [InlineData("Été")]
    public void A_plain_name_is_its_own_file_name(string name)
    {
        Assert.Equal(name, CacheFileNames.For(name));
    }

    [Theory]
    [InlineData("../evil")]
    [InlineData("..")]
    [InlineData(".")]
    [InlineData("a/b")]
    [InlineData("a\\b")]
    [InlineData("/etc/passwd")]
    [InlineData("C:evil")]
    [InlineData("tab\there")]
    [InlineData("NUL")]
    [InlineData("com1.txt")]
    [InlineData("iconsandinfo")]
    [InlineData("~0123456789abcdef0123456789abcdef")]
    [InlineData("dot.")]
    [InlineData(" padded")]
    public void An_unsafe_name_becomes_a_stable_hashed_name_inside_the_folder(string name)
    {
        var file = CacheFileNames.For(name);
        // The input that already has this shape is hashed too, so a category cannot pick a name
        // that belongs to another's hash.
        Assert.Matches("^~[0-9a-f]{32}$", file);
        Assert.Equal(file, CacheFileNames.For(name));
        var folder = Path.Combine(Path.GetTempPath(), "Bundles");
        // GetFullPath resolves any dot segments first, so a name that climbed out would show a
        // different parent folder.
        Assert.Equal(folder, Path.GetDirectoryName(Path.GetFullPath(Path.Combine(folder, file))));
    }

    [Fact]
    public void Different_unsafe_names_get_different_files()
    {
        Assert.NotEqual(CacheFileNames.For("../a"), CacheFileNames.For("../b"));
    }
}
