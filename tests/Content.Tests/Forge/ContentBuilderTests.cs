using SpotTheDifference.Bundles;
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
        File.WriteAllText(folder["build/bundles/Gone.zip"], "left from an older catalogue");
        var log = new List<string>();

        var built = Builder(folder.Path, log).Build();

        Assert.Equal([("Rooms", 2), ("Sea", 1)], built.Select(bundle => (bundle.Name, bundle.Puzzles)));
        var rooms = BundleArchive.Load(folder["build/bundles/Rooms.zip"]);
        Assert.Empty(CategoryBundleLayout.Check(rooms));
        Assert.Equal(["1", "2"], CategoryBundleLayout.ListPuzzles(rooms).Select(puzzle => puzzle.Stem));
        Assert.Equal(new PictureSize(750, 525), rooms.Get("1.png").PictureSize);
        Assert.Equal(File.ReadAllBytes(folder["build/bundles/Rooms.zip"]), File.ReadAllBytes(folder["build/rooms.bytes"]));
        Assert.Equal(new PictureSize(256, 256), PictureHeader.Read(File.ReadAllBytes(folder["build/icons/Sea.png"])).Size);
        Assert.False(File.Exists(folder["build/bundles/Gone.zip"]));
        Assert.Equal("Rooms 2 " + new FileInfo(folder["build/bundles/Rooms.zip"]).Length, File.ReadAllLines(folder["build/content.stamp"])[0]);
        Assert.Contains(log, line => line.StartsWith("[3/3] ", StringComparison.Ordinal));
        Assert.Contains(log, line => line.StartsWith("Sea: 1 puzzles", StringComparison.Ordinal) && line.EndsWith("checked", StringComparison.Ordinal));
    }

    [Fact]
    public void A_category_made_by_hand_is_kept_and_checked_with_the_generated_ones()
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder["catalogue.json"], """
            { "categories": [ { "name": "Rooms", "version": 1, "seed": 4, "puzzles": 1 }, { "name": "Mine", "version": 1 } ] }
            """);
        Directory.CreateDirectory(folder["build/bundles"]);
        var (top, bottom, changes) = PairFixtures.WithAddedDiscs(5);
        var regions = TapRegions.ToTemplate(changes.Select(box => box.Inflate(6, top.Width, top.Height)).ToList(), top.Width, top.Height);
        new BundleWriter().Add("1.png", top.EncodePng()).Add("1_.png", bottom.EncodePng()).Add("colliders/1colliders.json", regions.ToUtf8Json())
            .Save(folder["build/bundles/Mine.zip"]);
        var before = File.ReadAllBytes(folder["build/bundles/Mine.zip"]);
        var log = new List<string>();

        Builder(folder.Path, log).Build();

        Assert.Equal(before, File.ReadAllBytes(folder["build/bundles/Mine.zip"]));
        Assert.Contains("Mine: 1 puzzles made by hand, kept and checked", log);
    }

    [Fact]
    public void The_same_catalogue_builds_the_same_bytes()
    {
        using var first = new TempFolder();
        using var second = new TempFolder();
        foreach (var folder in new[] { first, second })
        {
            File.WriteAllText(folder["catalogue.json"], """{ "categories": [ { "name": "Rooms", "version": 1, "seed": 9, "puzzles": 1 } ] }""");
            Builder(folder.Path, []).Build();
        }

        Assert.Equal(File.ReadAllBytes(first["build/rooms.bytes"]), File.ReadAllBytes(second["build/rooms.bytes"]));
    }

    [Theory]
    [InlineData("""{ "categories": [ { "name": "Sea", "version": 1, "theme": "Ocean", "seed": 1 } ] }""", "built-in category \"Rooms\"")]
    [InlineData("""{ "categories": [ { "name": "Rooms", "version": 1, "theme": "Rooms" } ] }""", "\"seed\" must be a whole number")]
    [InlineData("""{ "categories": [ { "name": "Rooms", "version": 1 } ] }""", "no bundle made by hand")]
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

    private static ContentBuilder Builder(string folder, List<string> log) =>
        new(folder, Environment.ProcessorCount, line => { lock (log) { log.Add(line); } }) { Width = 750, Height = 525 };
}
