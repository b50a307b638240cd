/*
 * Runs ContentBuilder on a temporary folder and checks what it leaves under build, what it logs
 * and how it fails. Each test writes a catalogue.json, adds hand-made pairs through
 * WriteHandMadePuzzle where it needs them, and then calls Build on the instance that the Builder
 * helper sets up. Failing builds are recognised by a BundleFormatException and by the absence of
 * build/content.stamp.
 */
using SpotTheDifference.Bundles;
using SpotTheDifference.Forge.Authoring;
using SpotTheDifference.Forge.Building;
using SpotTheDifference.Forge.Detection;

namespace SpotTheDifference.Content.Tests.Forge;

public sealed class ContentBuilderTests
{
    [Fact]
    public void Builds_a_checked_bundle_and_an_icon_per_category_the_built_in_resource_and_the_stamp()
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder["catalogue.json"], """
            { "categories": [
                { "name": "Rooms", "version": 1, "seed": 1, "puzzles": 2 },
                { "name": "Sea", "version": 2, "theme": "Ocean", "seed": 2, "puzzles": 1 } ] }
            """);
        Directory.CreateDirectory(folder["build/bundles"]);
        // No category in the catalogue is called Gone, so the build has to delete this bundle; the
        // content is not even a zip, which shows that it need not be readable.
        File.WriteAllText(folder["build/bundles/Gone.zip"], "left from an older catalogue");
        var log = new List<string>();

        var built = Builder(folder.Path, log).Build();

        Assert.Equal([("Rooms", 2), ("Sea", 1)], built.Select(bundle => (bundle.Name, bundle.Puzzles)));
        var rooms = BundleArchive.Load(folder["build/bundles/Rooms.zip"]);
        Assert.Empty(CategoryBundleLayout.Check(rooms));
        Assert.Equal(["1", "2"], CategoryBundleLayout.ListPuzzles(rooms).Select(puzzle => puzzle.Stem));
        Assert.Equal(new PictureSize(750, 525), rooms.Get("1.png").PictureSize);
        // Rooms is the built-in category, so its bundle is also written as rooms.bytes, and the
        // two must stay identical byte for byte.
        Assert.Equal(File.ReadAllBytes(folder["build/bundles/Rooms.zip"]), File.ReadAllBytes(folder["build/rooms.bytes"]));
        Assert.Equal(new PictureSize(256, 256), PictureHeader.Read(File.ReadAllBytes(folder["build/icons/Sea.png"])).Size);
        Assert.False(File.Exists(folder["build/bundles/Gone.zip"]));
        // The stamp line holds name, puzzle count and bundle length. The 2 is the count, as the
        // version of Rooms in this catalogue is 1.
        Assert.Equal("Rooms 2 " + new FileInfo(folder["build/bundles/Rooms.zip"]).Length, File.ReadAllLines(folder["build/content.stamp"])[0]);
        var variety = File.ReadAllLines(folder["build/variety.txt"]);
        Assert.StartsWith("Rooms: 2 puzzles, 2 layouts; picture distance min ", variety[0], StringComparison.Ordinal);
        Assert.Contains(variety, line => line.StartsWith("    1: layout 1, whole things, difficulty ", StringComparison.Ordinal));
        Assert.Contains(variety, line => line.StartsWith("  curve: rank correlation with the puzzle's number of visible size ", StringComparison.Ordinal));
        // Progress counts puzzles across all categories: 2 for Rooms and 1 for Sea give a total of
        // 3.
        Assert.Contains(log, line => line.StartsWith("[3/3] ", StringComparison.Ordinal));
        Assert.Contains(log, line => line.StartsWith("Sea: 1 puzzles", StringComparison.Ordinal) && line.EndsWith("checked", StringComparison.Ordinal));
    }

    [Fact]
    public void A_category_made_by_hand_is_packed_from_its_tracked_folder_with_its_icon_and_checked_with_the_generated_ones()
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder["catalogue.json"], """
            { "categories": [ { "name": "Rooms", "version": 1, "seed": 4, "puzzles": 1 }, { "name": "Mine", "version": 1 } ] }
            """);
        WriteHandMadePuzzle(folder, "Mine", "1", 5);
        WriteHandMadePuzzle(folder, "Mine", "2", 5);
        // A file that belongs to no pair must not end up in the bundle, and the log has to say
        // that it was left out.
        File.WriteAllText(folder["handmade/Mine/notes.txt"], "not for the game");
        var icon = Bundles.TestPictures.Png(256, 256);
        File.WriteAllBytes(folder["handmade/Mine.png"], icon);
        var log = new List<string>();

        var built = Builder(folder.Path, log).Build();

        Assert.Contains(("Mine", 2), built.Select(bundle => (bundle.Name, bundle.Puzzles)));
        var mine = BundleArchive.Load(folder["build/bundles/Mine.zip"]);
        Assert.Equal(["1.png", "1_.png", "2.png", "2_.png", "colliders/1colliders.json", "colliders/2colliders.json"], mine.Names);
        // Hand-made pictures are packed as they are; encoding them again would change these bytes.
        Assert.Equal(File.ReadAllBytes(folder["handmade/Mine/1_.png"]), mine.GetBytes("1_.png"));
        Assert.Equal(icon, File.ReadAllBytes(folder["build/icons/Mine.png"]));
        Assert.Contains("Mine: left out notes.txt", log);
        Assert.Contains("Mine: 2 puzzles made by hand, packed and checked", log);
    }

    [Fact]
    public void A_hand_made_puzzle_that_is_not_fair_stops_the_build()
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder["catalogue.json"], """
            { "categories": [ { "name": "Rooms", "version": 1, "seed": 4, "puzzles": 1 }, { "name": "Mine", "version": 1 } ] }
            """);
        // Four differences with four matching regions: the files are well formed, and only the
        // rule of five differences is broken.
        WriteHandMadePuzzle(folder, "Mine", "1", 4);

        var error = Assert.Throws<BundleFormatException>(() => Builder(folder.Path, []).Build());

        Assert.Contains("Mine.zip", error.Message);
        Assert.Contains("1: the pictures differ in 4 places, not 5", error.Message);
        // The stamp must not exist after a failed build, or the output would look complete.
        Assert.False(File.Exists(folder["build/content.stamp"]));
    }

    [Fact]
    public void The_same_catalogue_builds_the_same_bytes()
    {
        // Separate folders keep the second build from finding anything the first one wrote, so
        // equal bytes can only come from the catalogue itself.
        using var first = new TempFolder();
        using var second = new TempFolder();
        foreach (var folder in new[] { first, second })
        {
            File.WriteAllText(folder["catalogue.json"], """{ "categories": [ { "name": "Rooms", "version": 1, "seed": 9, "puzzles": 1 } ] }""");
            Builder(folder.Path, []).Build();
        }

        Assert.Equal(File.ReadAllBytes(first["build/rooms.bytes"]), File.ReadAllBytes(second["build/rooms.bytes"]));
    }

    /// <summary>
    /// In order: the built-in category is missing; a theme is given without a seed; neither is
    /// given, so the category counts as hand-made but has no folder; the theme is unknown; the
    /// puzzle count is zero.
    /// </summary>
    [Theory]
    [InlineData("""{ "categories": [ { "name": "Sea", "version": 1, "theme": "Ocean", "seed": 1 } ] }""", "built-in category \"Rooms\"")]
    [InlineData("""{ "categories": [ { "name": "Rooms", "version": 1, "theme": "Rooms" } ] }""", "\"seed\" must be a whole number")]
    [InlineData("""{ "categories": [ { "name": "Rooms", "version": 1 } ] }""", "no folder of pairs made by hand at")]
    [InlineData("""{ "categories": [ { "name": "Rooms", "version": 1, "seed": 1, "theme": "Moon" } ] }""", "no theme \"Moon\"")]
    [InlineData("""{ "categories": [ { "name": "Rooms", "version": 1, "seed": 1, "puzzles": 0 } ] }""", "\"puzzles\" must be")]
    public void A_catalogue_that_cannot_be_generated_stops_before_any_picture(string json, string expected)
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder["catalogue.json"], json);

        var error = Assert.Throws<BundleFormatException>(() => Builder(folder.Path, []).Build());

        Assert.Contains(expected, error.Message);
        Assert.False(File.Exists(folder["build/content.stamp"]));
    }

    /// <summary>
    /// Draws a pair with the given number of added discs, grows each disc's box by 6 pixels to make
    /// its tap region, and writes both pictures and the regions as one puzzle in the category's
    /// handmade folder. Any number other than 5 makes a puzzle that the build rejects.
    /// </summary>
    private static void WriteHandMadePuzzle(TempFolder folder, string category, string stem, int differences)
    {
        var (top, bottom, changes) = PairFixtures.WithAddedDiscs(differences);
        var regions = TapRegions.ToTemplate(changes.Select(box => box.Inflate(6, top.Width, top.Height)).ToList(), top.Width, top.Height);
        PuzzleFolder.Write(PuzzleFolder.Pair(folder[$"handmade/{category}"], stem), top.EncodePng(), bottom.EncodePng(), regions);
    }

    /// <summary>
    /// The builder is given the processor count, and its log callback may run on several threads,
    /// which List&lt;string&gt; cannot take without the lock. 750x525 keeps the 10:7 shape of the
    /// frames, and the first test expects exactly this size.
    /// </summary>
    private static ContentBuilder Builder(string folder, List<string> log) =>
        new(folder, Environment.ProcessorCount, line => { lock (log) { log.Add(line); } }) { Width = 750, Height = 525 };
}
