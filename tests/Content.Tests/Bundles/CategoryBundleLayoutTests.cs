/*
 * Checks the naming rules that tie a puzzle's three entries together, and the check that finds
 * breaches of them. For a stem such as 12 they are 12.png, 12_.png and colliders/12colliders.json.
 * ForStem and ForTop work these names out, while Check, ListPuzzles and ReadRegionSet apply them
 * to an opened archive. The fault tests start from a sound bundle of TestBundles, spoil it in one
 * way and expect one problem naming the right entry.
 */
using SpotTheDifference.Bundles;

namespace SpotTheDifference.Content.Tests.Bundles;

public sealed class CategoryBundleLayoutTests
{
    [Fact]
    public void Names_the_three_entries_of_a_puzzle()
    {
        Assert.Equal(new PuzzleNames("12", "12.png", "12_.png", "colliders/12colliders.json"), CategoryBundleLayout.ForStem("12"));
        // A top picture in a folder keeps its puzzle together there: the colliders folder is
        // looked for inside a/b and not at the root.
        Assert.Equal(
            new PuzzleNames("7", "a/b/7.png", "a/b/7_.png", "a/b/colliders/7colliders.json"),
            CategoryBundleLayout.ForTop("a/b/7.png"));
    }

    /// <summary>
    /// ForTop answers null, not an exception, for a name that is no top picture. A folder in the
    /// name is allowed in itself, as a/b/7.png shows, but x.png/7.png is turned down for a folder
    /// that ends in .png.
    /// </summary>
    [Theory]
    [InlineData("7_.png")]
    [InlineData("7_.jpg")]
    [InlineData("7.jpg")]
    [InlineData("colliders/7colliders.json")]
    [InlineData("x.png/7.png")]
    [InlineData("Info.txt")]
    public void Only_a_png_that_is_not_a_bottom_picture_names_a_puzzle(string name)
    {
        Assert.Null(CategoryBundleLayout.ForTop(name));
    }

    /// <summary>
    /// The stem "7_" would give the top picture the name 7_.png, which is already the bottom
    /// picture of puzzle 7. A stem is also no path, so a slash is refused.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("7_")]
    [InlineData("a/7")]
    public void Refuses_a_stem_that_cannot_name_a_puzzle(string stem)
    {
        Assert.Throws<ArgumentException>(() => CategoryBundleLayout.ForStem(stem));
    }

    [Fact]
    public void A_bundle_in_the_layout_has_no_problems_and_lists_its_puzzles()
    {
        var archive = BundleArchive.Open(TestBundles.Category(3).ToArray());

        Assert.Empty(CategoryBundleLayout.Check(archive));
        Assert.Equal(["1", "2", "3"], CategoryBundleLayout.ListPuzzles(archive).Select(puzzle => puzzle.Stem));
        Assert.Equal(TestBundles.Template(16, 12), CategoryBundleLayout.ReadRegionSet(archive, CategoryBundleLayout.ForStem("2")));
    }

    /// <summary>
    /// Each row holds a label, the change that spoils the bundle, the entry to blame and a part of
    /// the message. The additions use stem 2 or a stray name, so puzzle 1 stays sound. Where two
    /// entries disagree, the top picture is the measure: a 16x13 bottom or a 32x24 template is
    /// blamed, not the 16x12 top.
    /// </summary>
    public static TheoryData<string, Action<BundleWriter>, string, string> Faults => new()
    {
        { "top without bottom", writer => writer.Add("2.png", TestPictures.Png(16, 12)).Add("colliders/2colliders.json", TestBundles.Template(16, 12).ToUtf8Json()), "2.png", "has no bottom picture \"2_.png\"" },
        { "top without template", writer => writer.Add("2.png", TestPictures.Png(16, 12)).Add("2_.png", TestPictures.Png(16, 12)), "2.png", "has no region set template \"colliders/2colliders.json\"" },
        { "bottom alone", writer => writer.Add("2_.png", TestPictures.Png(16, 12)), "2_.png", "a bottom picture without its top picture" },
        { "template alone", writer => writer.Add("colliders/2colliders.json", TestBundles.Template(16, 12).ToUtf8Json()), "colliders/2colliders.json", "a region set template without its top picture" },
        { "stray file", writer => writer.AddText("readme.txt", "hello"), "readme.txt", "does not belong in a category bundle" },
        { "stray macOS file", writer => writer.Add(".DS_Store", [0]), ".DS_Store", "does not belong" },
        { "stem ending in _", writer => writer.Add("2__.png", TestPictures.Png(16, 12)), "2__.png", "a bottom picture without its top picture" },
        { "pictures of different sizes", writer => writer.Add("2.png", TestPictures.Png(16, 12)).Add("2_.png", TestPictures.Png(16, 13)).Add("colliders/2colliders.json", TestBundles.Template(16, 12).ToUtf8Json()), "2_.png", "is 16x13 pixels but its top picture is 16x12" },
        { "template of another size", writer => writer.Add("2.png", TestPictures.Png(16, 12)).Add("2_.png", TestPictures.Png(16, 12)).Add("colliders/2colliders.json", TestBundles.Template(32, 24).ToUtf8Json()), "colliders/2colliders.json", "states a size of 32x24 units but the picture is 16x12 pixels" },
        { "broken template", writer => writer.Add("2.png", TestPictures.Png(16, 12)).Add("2_.png", TestPictures.Png(16, 12)).AddText("colliders/2colliders.json", """{ "width": 16 }"""), "colliders/2colliders.json", "height is missing" },
        { "jpeg top", writer => writer.Add("2.png", TestPictures.JpegHeader(16, 12)).Add("2_.png", TestPictures.Png(16, 12)).Add("colliders/2colliders.json", TestBundles.Template(16, 12).ToUtf8Json()), "2.png", "not a PNG picture" },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void Reports_a_layout_fault_naming_the_entry(string fault, Action<BundleWriter> spoil, string entry, string message)
    {
        var writer = TestBundles.Category(1);
        // Must run before ToArray, since the fault is made by adding entries to the writer.
        spoil(writer);

        var problems = CategoryBundleLayout.Check(BundleArchive.Open(writer.ToArray()));

        // One fault must give exactly one problem: a top picture without its bottom, say, must not
        // also lead to a complaint about its template.
        var problem = Assert.Single(problems);
        // The label and the problem are put in the message so that a failing row can be told from
        // the others.
        Assert.True(problem.EntryName == entry && problem.Message.Contains(message, StringComparison.Ordinal), $"{fault}: {problem}");
    }

    [Fact]
    public void A_bundle_without_puzzles_is_a_fault()
    {
        var problems = CategoryBundleLayout.Check(BundleArchive.Open(new BundleWriter().ToArray()));

        // An archive without entries opens normally, and the fault belongs to the bundle as a
        // whole, so its problem carries a null entry name.
        Assert.Contains(problems, problem => problem.EntryName is null && problem.Message.Contains("no puzzle", StringComparison.Ordinal));
    }
}
