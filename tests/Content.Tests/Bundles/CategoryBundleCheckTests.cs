/*
 * Checks how CategoryBundleCheck sorts a bundle into playable puzzles and entries left out, each
 * with a reason. The helper Check builds puzzles 1 to 3, with a region set chosen by the test for
 * the third, adds any extra entries and runs the check. One bad puzzle or stray entry must not
 * cost the bundle its sound puzzles.
 */
using SpotTheDifference.Bundles;

namespace SpotTheDifference.Content.Tests.Bundles;

public sealed class CategoryBundleCheckTests
{
    private static RegionSetTemplate Set(double width, double height, params Region[] regions) => new(width, height, regions);

    /// <summary>
    /// All five squares lie at the same corner, so only their size decides whether the set is
    /// sound: 2 fits a 16x12 set, while 13 is taller than its 12.
    /// </summary>
    private static Region[] Five(double size) => [.. Enumerable.Range(1, 5).Select(i => new Region("d" + i, 0, 0, size, size))];

    /// <summary>Puzzles 1 and 2 sound, 3 with the region set given, and whatever else the archive should hold.</summary>
    private static CategoryBundleCheck Check(byte[] thirdSet, params (string Name, byte[] Bytes)[] extra)
    {
        var writer = new BundleWriter();
        foreach (var stem in new[] { "1", "2", "3" })
        {
            var names = CategoryBundleLayout.ForStem(stem);
            // The bottom picture has the same size as the top one but another third argument.
            writer.Add(names.Top, TestPictures.Png(16, 12)).Add(names.Bottom, TestPictures.Png(16, 12, 9));
            writer.Add(names.RegionSet, stem == "3" ? thirdSet : Set(16, 12, Five(2)).ToUtf8Json());
        }

        foreach (var (name, bytes) in extra)
        {
            writer.Add(name, bytes);
        }

        // The 5 equals the number of regions that Five makes.
        return CategoryBundleCheck.Run(BundleArchive.Open(writer.ToArray()), 5);
    }

    public static TheoryData<string, byte[], string> Sets => new()
    {
        { "a region taller than the set", Set(16, 12, Five(13)).ToUtf8Json(), "larger than its 16x12 picture" },
        { "a region of a few hundredths of a unit", Set(16, 12, [.. Five(2)[..4], new Region("d5", 0, 0, 0.01, 2)]).ToUtf8Json(), "too small to find" },
        { "a set of a fraction of a unit", """{ "width": 0.5, "height": 0.5, "regions": [] }"""u8.ToArray(), "1 to 65536 units a side" },
    };

    [Theory]
    [MemberData(nameof(Sets))]
    public void A_region_set_a_player_could_not_play_leaves_its_puzzle_out(string what, byte[] set, string reason)
    {
        var check = Check(set);

        Assert.Equal(["1.png", "2.png"], check.Playable.Select(p => p.Top));
        var problem = Assert.Single(check.LeftOut);
        // Assert.True with a message is used so that a failure shows which row it was and the
        // problem found.
        Assert.True(problem.EntryName == "colliders/3colliders.json" && problem.Message.Contains(reason, StringComparison.Ordinal), $"{what}: {problem}");
    }

    [Fact]
    public void Entries_of_no_puzzle_are_named_and_kept_out_of_the_playable_names()
    {
        // 4.jpg is no PNG and 5_.png is a bottom picture without a top one, so neither makes a
        // puzzle.
        var check = Check(Set(16, 12, Five(2)).ToUtf8Json(), ("README.txt", "hello"u8.ToArray()), ("4.jpg", TestPictures.JpegHeader(16, 12)), ("5_.png", TestPictures.Png(16, 12)));

        Assert.Equal(3, check.Playable.Count);
        // Sorted first, so the test does not depend on the order in which problems are reported.
        Assert.Equal(["4.jpg", "5_.png", "README.txt"], check.LeftOut.Select(p => p.EntryName).Order(StringComparer.Ordinal));
        Assert.All(check.LeftOut, p => Assert.Contains("belongs to no puzzle", p.Message, StringComparison.Ordinal));
        // Three puzzles of three entries each: top, bottom and region set.
        Assert.Equal(9, check.PlayableNames.Count);
        Assert.DoesNotContain("README.txt", check.PlayableNames);
    }
}
