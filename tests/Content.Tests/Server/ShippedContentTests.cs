/*
 * Checks the built content copied to the test output under content/build. Each catalogue category
 * name becomes a theory row, and its bundle is loaded from bundles/<name>.zip and put through two
 * checks: the forge's fairness check and the game's own playability check. Two further tests look
 * at rooms.bytes, the copy that the game carries. Nothing is generated here, so the content must
 * already be built and copied.
 */
using SpotTheDifference.Bundles;
using SpotTheDifference.Forge.Checking;
using SpotTheDifference.Forge.Detection;
using SpotTheDifference.Forge.Fairness;

namespace SpotTheDifference.Content.Tests.Server;

/// <summary>
/// The content the build generated and copied beside the game (this project builds the game first): every
/// bundle and every puzzle in it passes the same check as <c>Forge check</c>, and the built-in resource is the
/// "Rooms" bundle.
/// </summary>
public sealed class ShippedContentTests
{
    private static readonly string Build = Path.Combine(AppContext.BaseDirectory, "content", "build");

    /// <summary>
    /// The rows come from the catalogue itself, so a category added there is tested without a
    /// change here.
    /// </summary>
    public static TheoryData<string> Categories =>
        new(CatalogueFile.Load(Path.Combine(AppContext.BaseDirectory, "content", CatalogueFile.FileName)).Select(category => category.Name));

    [Theory]
    [MemberData(nameof(Categories))]
    public void Every_shipped_puzzle_passes_check(string category)
    {
        var archive = BundleArchive.Load(Path.Combine(Build, "bundles", category + ".zip"));

        var verdicts = BundleChecker.CheckCategory(archive, FairnessRules.Default, DetectorOptions.Default, Environment.ProcessorCount);

        Assert.All(verdicts, verdict => Assert.True(verdict.Passed, $"{verdict.Stem ?? "layout"}: {string.Join("; ", verdict.Problems)}"));
        // One verdict has no stem and covers the layout, so it is subtracted: 21 verdicts mean 20
        // puzzles, the fewest accepted.
        Assert.True(verdicts.Count - 1 >= 20);
    }

    [Theory]
    [MemberData(nameof(Categories))]
    public void The_game_plays_every_shipped_puzzle_and_leaves_out_no_entry(string category)
    {
        var archive = BundleArchive.Load(Path.Combine(Build, "bundles", category + ".zip"));

        var check = CategoryBundleCheck.Run(archive, App.LevelManager.DifferencesPerPuzzle);

        // An empty LeftOut alone could hide a lost puzzle, so the playable count must also equal
        // the puzzles listed by the layout.
        Assert.Empty(check.LeftOut);
        Assert.Equal(CategoryBundleLayout.ListPuzzles(archive).Count, check.Playable.Count);
    }

    [Fact]
    public void The_built_in_resource_rooms_is_the_Rooms_bundle()
    {
        Assert.Equal(File.ReadAllBytes(Path.Combine(Build, "bundles", "Rooms.zip")), File.ReadAllBytes(Path.Combine(Build, "rooms.bytes")));
    }

    [Fact]
    public void The_shipped_pictures_are_sized_for_the_frame_at_twice_the_zoom()
    {
        var archive = BundleArchive.Load(Path.Combine(Build, "rooms.bytes"));

        Assert.All(archive.Entries.Where(entry => entry.PictureKind is not null), entry => Assert.Equal(new PictureSize(2000, 1400), entry.PictureSize));
    }
}
