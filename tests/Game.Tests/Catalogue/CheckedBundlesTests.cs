/*
 * Checks the fingerprint of a bundle file and the memo that remembers it per cache name.
 * Fingerprint depends on a file's bytes and not its name, and the memo goes through Remember,
 * Knows and Forget in that order. xUnit makes a new instance for each test case, so each has its
 * own temporary folder, deleted in Dispose.
 */
using SpotTheDifference.Catalogue;

namespace SpotTheDifference.Tests.Catalogue;

public sealed class CheckedBundlesTests : IDisposable
{
    private const int MiB = 1 << 20;
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("checked-bundles-");

    public void Dispose() => _folder.Delete(recursive: true);

    private string Write(string name, byte[] bytes)
    {
        var path = Path.Combine(_folder.FullName, name);
        File.WriteAllBytes(path, bytes);
        return path;
    }

    /// <summary>
    /// The cast keeps the low eight bits, so index 9 gives 279 - 256 = 23. Neighbouring bytes
    /// differ, and the pattern repeats every 256 bytes.
    /// </summary>
    private static byte[] Pattern(int length) => [.. Enumerable.Range(0, length).Select(i => (byte)(i * 31))];

    // Lengths around the hashing pieces' border; the changed bytes are the first, the last of a piece, the first of the next and the last.
    public static TheoryData<int, int> Changes() => new()
    {
        { 1, 0 },
        { 3 * MiB, 0 },
        { 3 * MiB, MiB - 1 },
        { 3 * MiB, MiB },
        { (2 * MiB) + 5, (2 * MiB) + 4 },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void The_same_bytes_give_the_same_fingerprint_and_any_one_changed_byte_another(int length, int changed)
    {
        var bytes = Pattern(length);
        var first = CheckedBundles.Fingerprint(Write("a", bytes));
        Assert.Equal(first, CheckedBundles.Fingerprint(Write("b", bytes)));

        // Flipping the lowest bit changes the byte whatever its value was, so the contents surely
        // differ while the length stays the same.
        bytes[changed] ^= 0x01;
        Assert.NotEqual(first, CheckedBundles.Fingerprint(Write("c", bytes)));
    }

    [Fact]
    public void A_file_with_a_zero_byte_more_or_an_empty_one_has_a_fingerprint_of_its_own()
    {
        // Exactly one MiB, so the extra zero byte falls just past a piece's border, where padding
        // with zeros could hide it.
        var exact = Pattern(MiB);
        var fingerprints = new[]
        {
            CheckedBundles.Fingerprint(Write("exact", exact)),
            CheckedBundles.Fingerprint(Write("longer", [.. exact, 0])),
            CheckedBundles.Fingerprint(Write("empty", [])),
        };

        Assert.Equal(3, fingerprints.Distinct().Count());
    }

    [Fact]
    public void A_remembered_fingerprint_is_known_for_its_cache_name_only_until_forgotten()
    {
        // The memo shares the folder with the bundle files, as in the game's cache.
        var memo = new CheckedBundles(_folder.FullName);
        var fingerprint = CheckedBundles.Fingerprint(Write("Ocean", Pattern(100)));
        Assert.False(memo.Knows("Ocean", fingerprint));

        Assert.Null(memo.Remember("Ocean", fingerprint));

        Assert.True(memo.Knows("Ocean", fingerprint));
        Assert.False(memo.Knows("Garden", fingerprint));
        // A different file under the remembered name must not pass, or changed bytes would skip
        // the full check.
        Assert.False(memo.Knows("Ocean", CheckedBundles.Fingerprint(Write("other", Pattern(101)))));
        // Remember must leave no partial file behind once it has returned.
        Assert.DoesNotContain(Directory.EnumerateFiles(_folder.FullName), f => Path.GetFileName(f).StartsWith("~part-", StringComparison.Ordinal));
        memo.Forget("Ocean");
        Assert.False(memo.Knows("Ocean", fingerprint));
    }
}
