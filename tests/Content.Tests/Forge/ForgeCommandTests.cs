/*
 * Drives the forge command line in-process through ForgeRun.Of and asserts on the exit code and on
 * the texts written to the output and error writers. The tests expect 0 for success, 1 when the
 * pictures, bundle or content fail, and 2 for a mistake in the arguments. Input comes from
 * PairFixtures: WritePair puts a pair in a folder for detect and build-category, while AddPuzzle
 * puts a pair with its region set straight into a bundle for check. Tests that need files make
 * their own temporary folder, so they share no state. The coordinates in expected messages follow
 * from the disc positions in PairFixtures, so moving those breaks the texts here.
 */
using SkiaSharp;
using SpotTheDifference.Bundles;
using SpotTheDifference.Content.Tests.Server;
using SpotTheDifference.Forge.Detection;
using SpotTheDifference.Forge.Imaging;

namespace SpotTheDifference.Content.Tests.Forge;

public sealed class ForgeCommandTests
{
    [Fact]
    public void Detect_writes_what_it_finds_and_fails_on_the_pairs_with_four_and_six_differences()
    {
        using var folder = new TempFolder();
        WritePair(folder.Path, "1", 4);
        WritePair(folder.Path, "2", 5);
        WritePair(folder.Path, "3", 6);

        var run = ForgeRun.Of("detect", folder.Path);

        // One unfair pair is enough for exit code 1, although pair 2 has its five regions.
        Assert.Equal(1, run.ExitCode);
        // The boxes are the first four disc slots less the radius of 40: centre (100,105) gives
        // 80x80 at (60,65), and centre (100,315) gives (60,275).
        Assert.Contains("[1/3] 1: 4 areas, not 5: 80x80 at (60,65), 80x80 at (260,65), 80x80 at (460,65), 80x80 at (60,275) could not be separated further", run.Errors);
        // Neighbouring discs are 200 px apart across and 210 px down, which leaves gaps of 120 and
        // 130 px, well beyond the 36 px of the message.
        Assert.Contains("[3/3] 3: 6 areas, not 5: none lie within 36 px of each other", run.Errors);
        Assert.Contains("1 of 3 pairs have 5 fair regions", run.Output);
        // Region sets are written for the failing pairs as well, with as many regions as were
        // found.
        Assert.Equal([4, 5, 6], new[] { "1", "2", "3" }.Select(stem => RegionSetTemplate.Parse(File.ReadAllText(folder[$"colliders/{stem}colliders.json"])).Regions.Count));
        var template = RegionSetTemplate.Parse(File.ReadAllText(folder["colliders/2colliders.json"]));
        Assert.Equal((600.0, 420.0), (template.Width, template.Height));
    }

    [Fact]
    public void Detect_takes_the_expected_count()
    {
        using var folder = new TempFolder();
        WritePair(folder.Path, "1", 4);

        // The same four-disc pair fails under the default count of 5, so exit code 0 here comes
        // from the option alone.
        var run = ForgeRun.Of("detect", folder.Path, "--count", "4");

        Assert.Equal(0, run.ExitCode);
        Assert.Empty(run.Errors);
        Assert.Contains("1 of 1 pairs have 4 fair regions", run.Output);
    }

    [Fact]
    public void Detect_takes_every_change_of_a_lossless_pair_and_names_those_a_raised_threshold_leaves_out()
    {
        using var folder = new TempFolder();
        var (top, bottom, _) = PairFixtures.WithAddedDiscs(4);
        File.WriteAllBytes(folder["1.png"], top.EncodePng());
        // Black at alpha 28 darkens a channel by at most 28 of 255 steps, since 255 * 28 / 255 =
        // 28. That is below the 32 of the raised run, yet the first run must still find it. The
        // rectangle fills the box of the fifth, unused slot, so it makes the fifth difference.
        File.WriteAllBytes(folder["1_.png"], Over(bottom, canvas => canvas.DrawRect(260, 275, 80, 80, new SKPaint { Color = new SKColor(0, 0, 0, 28) })).EncodePng());

        var own = ForgeRun.Of("detect", folder.Path);
        // The first run has already written a region set, and without --force it would be kept
        // rather than detected again.
        var raised = ForgeRun.Of("detect", folder.Path, "--force", "--threshold", "32");

        Assert.Equal(0, own.ExitCode);
        Assert.Contains("1 of 1 pairs have 5 fair regions", own.Output);
        Assert.Contains("[1/1] 1: warning: 1 fainter changes left out at --threshold 32: 80x80 at (260,275); a lower threshold takes them", raised.Output);
        // Leaving the faint change out drops the pair to four regions, so the warning comes
        // together with a failure.
        Assert.Equal(1, raised.ExitCode);
    }

    [Fact]
    public void Detect_names_a_change_too_small_to_be_fair_and_fails()
    {
        using var folder = new TempFolder();
        var (top, bottom, _) = PairFixtures.WithAddedDiscs(5);
        File.WriteAllBytes(folder["1.png"], top.EncodePng());
        // A 9x9 square at (300,200) lies between the two rows of discs, so it stays a change of
        // its own. It covers a shape of the background, whose colours are not black, so the full
        // 81 pixels change.
        File.WriteAllBytes(folder["1_.png"], Over(bottom, canvas => canvas.DrawRect(300, 200, 9, 9, new SKPaint { Color = SKColors.Black })).EncodePng());

        var run = ForgeRun.Of("detect", folder.Path);

        Assert.Equal(1, run.ExitCode);
        Assert.Contains("[1/1] 1: the change at 9x9 at (300,200) (81 changed pixels) is 9 px across, 15 screen px at 2x zoom, under 24: too small to be a fair difference", run.Errors);
        // Five fair discs are present, but one unfair change still disqualifies the pair.
        Assert.Contains("0 of 1 pairs have 5 fair regions", run.Output);
    }

    [Fact]
    public void Detect_keeps_region_sets_an_author_made_unless_forced()
    {
        using var folder = new TempFolder();
        WritePair(folder.Path, "1", 5);
        Directory.CreateDirectory(folder["colliders"]);
        // The text is not valid JSON on purpose: if it survives unchanged, the run without --force
        // neither rewrote it nor failed on it.
        File.WriteAllText(folder["colliders/1colliders.json"], "hand made");

        Assert.Equal(0, ForgeRun.Of("detect", folder.Path).ExitCode);
        Assert.Equal("hand made", File.ReadAllText(folder["colliders/1colliders.json"]));
        Assert.Equal(0, ForgeRun.Of("detect", folder.Path, "--force").ExitCode);
        Assert.Equal(5, RegionSetTemplate.Parse(File.ReadAllText(folder["colliders/1colliders.json"])).Regions.Count);
    }

    [Fact]
    public void Build_category_packs_a_folder_leaves_out_other_files_and_the_bundle_passes_check()
    {
        using var folder = new TempFolder();
        WritePair(folder.Path, "1", 5);
        WritePair(folder.Path, "10", 5);
        File.WriteAllText(folder["notes.txt"], "not for the game");
        var bundle = folder["out/Fixtures.zip"];

        var run = ForgeRun.Of("build-category", folder.Path, "--out", bundle, "--detect");

        Assert.Equal(0, run.ExitCode);
        Assert.Contains("left out notes.txt", run.Output);
        Assert.Contains("2 of 2 puzzles pass - passes", run.Output);
        // The names are expected in ordinal order: after the shared "1", the characters '.', '0'
        // and '_' sort in that order, so 10.png and 10_.png stand between 1.png and 1_.png.
        Assert.Equal(
            ["1.png", "10.png", "10_.png", "1_.png", "colliders/10colliders.json", "colliders/1colliders.json"],
            BundleArchive.Load(bundle).Names);
    }

    [Fact]
    public void Build_category_leaves_no_archive_when_the_bundle_fails_its_check()
    {
        using var folder = new TempFolder();
        WritePair(folder.Path, "1", 4);
        var bundle = folder["out/Unfair.zip"];

        var run = ForgeRun.Of("build-category", folder.Path, "--out", bundle, "--detect");

        Assert.Equal(1, run.ExitCode);
        Assert.Contains("puzzle 1: the pictures differ in 4 places, not 5", run.Errors);
        Assert.Contains($"{bundle} not written: the bundle fails its check", run.Errors);
        Assert.False(File.Exists(bundle));
        // Looks at the whole output folder, so a partly written file under another name would fail
        // the test too. The folder itself may or may not have been created, hence the check before
        // listing it.
        Assert.Empty(Directory.Exists(folder["out"]) ? Directory.GetFiles(folder["out"]) : []);
    }

    [Fact]
    public void Build_category_without_region_sets_says_how_to_make_them()
    {
        using var folder = new TempFolder();
        WritePair(folder.Path, "1", 5);

        var run = ForgeRun.Of("build-category", folder.Path, "--out", folder["x.zip"]);

        Assert.Equal(1, run.ExitCode);
        Assert.Contains("no region set for 1; run detect, or build with --detect", run.Errors);
    }

    [Fact]
    public void Check_reports_each_puzzle_that_is_not_fair_and_each_layout_problem()
    {
        using var folder = new TempFolder();
        var writer = new BundleWriter();
        AddPuzzle(writer, "1", 4);
        AddPuzzle(writer, "2", 5);
        AddPuzzle(writer, "3", 6);
        // A top picture with no partner is a layout problem and not a puzzle, which is why the
        // summary below counts 3 puzzles and not 4.
        writer.Add("4.png", Bundles.TestPictures.Png(600, 420));
        writer.Save(folder["mixed.zip"]);

        var run = ForgeRun.Of("check", folder["mixed.zip"]);

        Assert.Equal(1, run.ExitCode);
        Assert.Contains("puzzle 1: the pictures differ in 4 places, not 5", run.Errors);
        Assert.Contains("puzzle 3: the pictures differ in 6 places, not 5", run.Errors);
        Assert.Contains("layout: 4.png: has no bottom picture \"4_.png\"", run.Errors);
        Assert.DoesNotContain("puzzle 2:", run.Errors);
        Assert.Contains("1 of 3 puzzles pass; the layout has problems - FAILS", run.Output);
    }

    [Fact]
    public void Check_names_every_fault_of_a_puzzle_a_clash_of_region_names_and_a_copy_saved_as_JPEG_among_them()
    {
        using var folder = new TempFolder();
        var (top, bottom, changes) = PairFixtures.WithAddedDiscs(5);
        var regions = TapRegions.ToTemplate(changes.Select(box => box.Inflate(6, top.Width, top.Height)).ToList(), top.Width, top.Height);
        // The fifth region becomes a copy of the first moved to the corner. That gives two faults
        // at once: the name d1 is used twice, and the fifth disc is left without a region.
        var clashing = regions with { Regions = [.. regions.Regions.Take(4), regions.Regions[0] with { X = 0, Y = 0 }] };
        // The bytes are JPEG but are stored under the name 1_.png, so the check has to recognise
        // the format from the content and not from the extension.
        using var jpeg = SKBitmap.Decode(bottom.EncodePng()).Encode(SKEncodedImageFormat.Jpeg, 90);
        new BundleWriter()
            .Add("1.png", top.EncodePng()).Add("1_.png", jpeg.ToArray())
            .Add("colliders/1colliders.json", System.Text.Encoding.UTF8.GetBytes(ClashingJson(clashing)))
            .Save(folder["faults.zip"]);

        var run = ForgeRun.Of("check", folder["faults.zip"]);

        Assert.Equal(1, run.ExitCode);
        Assert.Contains("layout: colliders/1colliders.json: regions[4].name \"d1\" is used by another region", run.Errors);
        Assert.Contains("puzzle 1: 1_.png is a JPEG picture", run.Errors);
        Assert.Contains("the noise of lossy (JPEG) compression", run.Errors);
        // The uncovered disc has its box at (260,275). The pattern admits x from 250 to 269 and y
        // from 260 to 279, because JPEG noise around the edge can shift the box by some pixels.
        Assert.Matches(@"puzzle 1: the difference at \d+x\d+ at \(2[56]\d,2[67]\d\) has no tap region on it", run.Errors);
    }

    [Fact]
    public void Check_warns_about_pictures_of_another_shape_than_10_to_7_and_still_passes_them()
    {
        using var folder = new TempFolder();
        var (top, bottom, changes) = PairFixtures.WithAddedDiscs(5);
        // Cutting to 378 rows changes the shape from 10:7 to 600 / 378 = 1.59 without touching a
        // difference: the lowest disc ends at y 355, and its box grown by 6 still fits.
        var (shortTop, shortBottom) = (TopRows(top, 378), TopRows(bottom, 378));
        var regions = TapRegions.ToTemplate(changes.Select(box => box.Inflate(6, 600, 378)).ToList(), 600, 378);
        new BundleWriter().Add("1.png", shortTop.EncodePng()).Add("1_.png", shortBottom.EncodePng()).Add("colliders/1colliders.json", regions.ToUtf8Json())
            .Save(folder["wide.zip"]);

        var run = ForgeRun.Of("check", folder["wide.zip"]);

        Assert.Equal(0, run.ExitCode);
        // The warning is looked for in the normal output, since it must not count as a failure.
        Assert.Contains("puzzle 1: warning: the pictures are 600x378 (1.59:1), not 10:7", run.Output);
    }

    [Fact]
    public void Check_reports_a_file_that_is_no_bundle()
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder["not.zip"], "plain text");

        var run = ForgeRun.Of("check", folder["not.zip"]);

        Assert.Equal(1, run.ExitCode);
        Assert.Contains("not a zip archive", run.Errors);
    }

    [Fact]
    public void Generated_puzzles_build_into_a_bundle_that_passes_check()
    {
        using var folder = new TempFolder();

        // 750x525 is 10:7, so the pictures keep the expected shape.
        var generate = ForgeRun.Of("generate", "--theme", "garden", "--seed", "3", "--count", "2", "--size", "750x525", "--out", folder["pairs"]);
        // Runs without --detect, which fails when region sets are missing, so this also proves
        // that generate leaves its own sets beside the pictures.
        var build = ForgeRun.Of("build-category", folder["pairs"], "--out", folder["Garden.zip"]);

        Assert.Equal(0, generate.ExitCode);
        Assert.Contains("[2/2]", generate.Output);
        Assert.Equal(0, build.ExitCode);
        Assert.Equal(2, CategoryBundleLayout.ListPuzzles(BundleArchive.Load(folder["Garden.zip"])).Count);
    }

    [Fact]
    public void Build_info_makes_an_info_bundle_that_passes_check_and_check_finds_a_missing_rooms()
    {
        using var content = TestContent.Standard();
        // Content with a single category and no Rooms, which the info bundle requires.
        using var noRooms = TestContent.Create(new TestCategory("Animals", ["1"]));
        using var folder = new TempFolder();

        var good = ForgeRun.Of("build-info", "--content", content.Root, "--primary-base", "https://cdn.example.org/", "--out", folder["info"]);
        var bad = ForgeRun.Of("build-info", "--content", noRooms.Root, "--primary-base", "https://cdn.example.org/", "--out", folder["bad"]);

        Assert.Equal(0, good.ExitCode);
        Assert.Contains("info bundle passes", good.Output);
        Assert.StartsWith("Rooms$1$https://cdn.example.org/primary/bundles/Rooms,", BundleArchive.Load(folder["info"]).GetText("Info"));
        Assert.Equal(1, bad.ExitCode);
        Assert.Contains("\"Rooms\" is not listed", bad.Errors);
    }

    /// <summary>
    /// Each row is split at single spaces, so an argument here can't contain a space. Exit code 2
    /// sets these apart from bad pictures or bundles, which give 1. Rows such as "detect x --count
    /// 0" name a folder the test never creates, and still expect the complaint about the option.
    /// The size 20x20 has the right form and is refused all the same.
    /// </summary>
    [Theory]
    [InlineData("paint", "unknown command \"paint\"")]
    [InlineData("generate --theme Ocean --seed 1 --out x --colour red", "unknown option --colour")]
    [InlineData("generate --theme Moon --seed 1 --out x", "no theme \"Moon\"")]
    [InlineData("generate --theme Ocean --seed -1 --out x", "is not a whole number from 0 up")]
    [InlineData("generate --theme Ocean --seed 1 --out x --size 20x20", "is not WIDTHxHEIGHT")]
    [InlineData("generate --theme Ocean --seed 1", "--out DIR is needed")]
    [InlineData("detect", "give one folder")]
    [InlineData("detect x --count 0", "--count: \"0\" is not a whole number from 1 to 100")]
    [InlineData("detect x --threshold 300", "--threshold: \"300\" is not a whole number from 0 to 254")]
    [InlineData("check", "give the bundle files")]
    [InlineData("build-info --out x", "--primary-base URL is needed")]
    [InlineData("content --jobs 0", "is not a whole number from 1 to 256")]
    public void Mistakes_in_the_command_line_are_named_and_exit_with_2(string args, string expected)
    {
        var run = ForgeRun.Of(args.Split(' '));

        Assert.Equal(2, run.ExitCode);
        Assert.Contains(expected, run.Errors);
    }

    [Fact]
    public void Help_lists_every_command()
    {
        var run = ForgeRun.Of("--help");

        Assert.Equal(0, run.ExitCode);
        foreach (var command in new[] { "generate", "detect", "build-category", "build-info", "check", "content" })
        {
            // The two leading spaces and the trailing one tie the match to an entry in the command
            // list, so a command merely named at the start of a line or inside a longer word
            // doesn't count.
            Assert.Contains("  " + command + " ", run.Output);
        }
    }

    /// <summary>
    /// Saves a pair under the names the tool pairs up: the stem for the top picture, the stem and
    /// an underscore for the bottom one. No region set is written, so a test has to run detect or
    /// pass --detect to get one.
    /// </summary>
    private static void WritePair(string folder, string stem, int differences)
    {
        var (top, bottom, _) = PairFixtures.WithAddedDiscs(differences);
        File.WriteAllBytes(Path.Combine(folder, stem + ".png"), top.EncodePng());
        File.WriteAllBytes(Path.Combine(folder, stem + "_.png"), bottom.EncodePng());
    }

    /// <summary>
    /// Builds the region set from the known disc boxes and not from the detector, so the check
    /// tests don't depend on what detect finds. With 4 or 6 differences the set matches the
    /// pictures, and the count alone makes the puzzle unfair.
    /// </summary>
    private static void AddPuzzle(BundleWriter writer, string stem, int differences)
    {
        var (top, bottom, changes) = PairFixtures.WithAddedDiscs(differences);
        var regions = TapRegions.ToTemplate(changes.Select(box => box.Inflate(6, top.Width, top.Height)).ToList(), top.Width, top.Height);
        var names = CategoryBundleLayout.ForStem(stem);
        writer.Add(names.Top, top.EncodePng()).Add(names.Bottom, bottom.EncodePng()).Add(names.RegionSet, regions.ToUtf8Json());
    }

    /// <summary>
    /// Returns a new picture with the drawing on top and leaves the given one as it was. The trip
    /// through PNG is lossless, so the result differs from the input just where the callback
    /// paints.
    /// </summary>
    private static RgbaImage Over(RgbaImage picture, Action<SKCanvas> draw)
    {
        using var bitmap = SKBitmap.Decode(picture.EncodePng());
        // The canvas is disposed before the bitmap is read, so that the drawing is finished by
        // then.
        using (var canvas = new SKCanvas(bitmap))
        {
            draw(canvas);
        }

        return RgbaImage.FromBitmap(bitmap);
    }

    /// <summary>
    /// Pixels are stored row by row from the top at 4 bytes each, so the first rows are a prefix of
    /// the array: 600 * 378 * 4 = 907200 bytes. Asking for more rows than the picture has throws.
    /// </summary>
    private static RgbaImage TopRows(RgbaImage picture, int rows) => new(picture.Width, rows, picture.Pixels[..(picture.Width * rows * 4)]);

    /// <summary>The template as JSON without its own checks, which would refuse to write the clash.</summary>
    private static string ClashingJson(RegionSetTemplate template) =>
        "{ \"width\": " + template.Width + ", \"height\": " + template.Height + ", \"regions\": ["
        + string.Join(", ", template.Regions.Select(r => FormattableString.Invariant($"{{ \"name\": \"{r.Name}\", \"x\": {r.X}, \"y\": {r.Y}, \"width\": {r.Width}, \"height\": {r.Height} }}")))
        + "] }";
}
