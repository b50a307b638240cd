/*
 * Checks the order in which FontLocator looks for a font: an override path, then the known files,
 * then a search of the font folders. Each test builds its own small tree under a temporary root
 * with Touch, makes a locator over it with Locator, and compares the files that Locate returns.
 * Messages go to a recording log, which some tests read. The last test leaves the tree aside and
 * uses the fonts of the machine it runs on.
 */
using SpotTheDifference.Platform.Skia;
using SpotTheDifference.Tests.Harness;

namespace SpotTheDifference.Tests.Platform.Skia;

public sealed class FontLocatorTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so no case sees files that another one
    /// touched.
    /// </summary>
    private readonly string _root = Directory.CreateTempSubdirectory("fonts-").FullName;
    private readonly RecordingLog _log = new();

    public void Dispose() => Directory.Delete(_root, recursive: true);

    /// <summary>
    /// Files are created empty, which is enough because Locate picks them by path and name; loading
    /// them as fonts would fail.
    /// </summary>
    private string Touch(string relative)
    {
        var path = Path.Combine(_root, relative);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, "");
        return path;
    }

    /// <summary>
    /// Neither folder exists until Touch puts a file below it, so the search must cope with a
    /// missing one.
    /// </summary>
    private FontLocator Locator(params FontFiles[] known) => new(known, [Path.Combine(_root, "share"), Path.Combine(_root, "home")]);

    [Fact]
    public void An_existing_override_wins_over_every_system_face()
    {
        var custom = Touch("custom/Mine.ttf");
        var known = Touch("fixed/DejaVuSans.ttf");

        var found = Locator(new FontFiles(known, null)).Locate(custom, _log);

        Assert.Equal(new FontFiles(custom, null), found);
        Assert.Contains(_log.Lines, l => l.Contains(custom, StringComparison.Ordinal) && l.Contains("--font", StringComparison.Ordinal));
    }

    [Fact]
    public void A_missing_override_is_logged_and_the_system_face_is_used()
    {
        var known = Touch("fixed/DejaVuSans.ttf");
        var missing = Path.Combine(_root, "nope.ttf");

        // The bold path is named but never created, so the result must carry null for it and still
        // keep the regular face.
        var found = Locator(new FontFiles(known, Path.Combine(_root, "fixed/DejaVuSans-Bold.ttf"))).Locate(missing, _log);

        Assert.Equal(new FontFiles(known, null), found);
        Assert.Contains(_log.Lines, l => l.StartsWith("Font file not found: " + missing, StringComparison.Ordinal));
    }

    /// <summary>
    /// In the second row DejaVu wins although Noto has both faces, and its missing bold stays null
    /// instead of being borrowed from Noto. In the third, regular and bold of one family are found
    /// in different folders and at different depths.
    /// </summary>
    [Theory]
    [InlineData(new[] { "share/truetype/dejavu/DejaVuSans.ttf", "share/truetype/dejavu/DejaVuSans-Bold.ttf" }, "DejaVuSans.ttf", "DejaVuSans-Bold.ttf")]
    [InlineData(new[] { "share/noto/NotoSans-Regular.ttf", "share/noto/NotoSans-Bold.ttf", "share/dejavu/DejaVuSans.ttf" }, "DejaVuSans.ttf", null)]
    [InlineData(new[] { "share/a/b/c/NotoSans-Regular.ttf", "home/NotoSans-Bold.ttf" }, "NotoSans-Regular.ttf", "NotoSans-Bold.ttf")]
    [InlineData(new[] { "home/opentype/NotoSans-Regular.otf" }, "NotoSans-Regular.otf", null)]
    public void The_font_folders_are_searched_for_DejaVu_then_Noto(string[] files, string regular, string? bold)
    {
        foreach (var file in files)
        {
            Touch(file);
        }

        var found = Locator().Locate(null, _log);

        Assert.NotNull(found);
        Assert.Equal(regular, Path.GetFileName(found.Regular));
        Assert.Equal(bold, found.Bold is null ? null : Path.GetFileName(found.Bold));
    }

    [Fact]
    public void Known_files_come_before_the_search()
    {
        var known = Touch("fixed/segoeui.ttf");
        var bold = Touch("fixed/segoeuib.ttf");
        // A DejaVu file that the search would find, there to show that the known pair is taken
        // before it.
        Touch("share/DejaVuSans.ttf");

        Assert.Equal(new FontFiles(known, bold), Locator(new FontFiles(known, bold)).Locate(null, _log));
    }

    [Fact]
    public void Nothing_found_is_logged_clearly_and_returns_null()
    {
        // A font of another family must not be accepted as a last resort.
        Touch("share/SomeOtherFont.ttf");

        Assert.Null(Locator(new FontFiles(Path.Combine(_root, "missing.ttf"), null)).Locate(null, _log));
        Assert.Contains(_log.Lines, l => l.StartsWith("No system font found", StringComparison.Ordinal) && l.Contains("--font", StringComparison.Ordinal));
    }

    [Fact]
    public void This_machine_has_a_face_to_draw_with()
    {
        var found = FontLocator.ForThisSystem().Locate(null, _log);

        Assert.NotNull(found);
        // Measuring a word shows that the file found really loads as a font, which the empty files
        // above cannot show.
        using var engine = new SkiaTextEngine(found);
        Assert.True(engine.Measure("Hello", new(48), 0).X > 0);
    }
}
