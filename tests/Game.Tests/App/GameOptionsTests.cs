/*
 * Checks GameOptions.Parse on argument arrays, without starting a game. One test gives a full set
 * of options and compares each resulting property, one gives none and checks the defaults, and the
 * theory feeds wrong input that must be refused with an ArgumentException.
 */
using SpotTheDifference.App;

namespace SpotTheDifference.Tests.App;

public sealed class GameOptionsTests
{
    [Fact]
    public void Every_option_lands_in_its_setting()
    {
        var options = GameOptions.Parse(
        [
            "--headless", "--automation", "-", "--window-size", "1080x2400", "--data-dir", "/tmp/d", "--font", "f.ttf",
            "--content", "c", "--catalogue", "http://127.0.0.1:1/", "--backup-catalogue", "http://127.0.0.1:2/", "--language", "de",
        ]);

        Assert.True(options.Headless);
        Assert.Equal("-", options.AutomationScript);
        Assert.Equal((1080, 2400, true), (options.WindowWidth, options.WindowHeight, options.WindowSizeGiven));
        Assert.Equal(("/tmp/d", "f.ttf", "c"), (options.DataDir, options.FontFile, options.ContentDir));
        Assert.Equal(("http://127.0.0.1:1/", "http://127.0.0.1:2/", "de"), (options.Catalogue, options.BackupCatalogue, options.Language));
    }

    [Fact]
    public void No_options_give_a_portrait_window_with_the_built_in_catalogue()
    {
        var options = GameOptions.Parse([]);

        // WindowSizeGiven stays false here, which tells the default 540 by 960 apart from the same
        // size asked for on the command line.
        Assert.Equal((540, 960, false, false), (options.WindowWidth, options.WindowHeight, options.WindowSizeGiven, options.Headless));
        Assert.Null(options.Catalogue);
    }

    [Theory]
    [InlineData("--window-size", "0x100")]
    [InlineData("--window-size", "100")]
    [InlineData("--window-size", "-5x100")]
    [InlineData("--window-size", "100x99999")]
    [InlineData("--catalogue", "notaurl")]
    [InlineData("--catalogue", "ftp://127.0.0.1/")]
    [InlineData("--catalogue", "/srv/catalogue")]
    [InlineData("--backup-catalogue", "file:///srv/catalogue/")]
    [InlineData("--fullscreen")]
    [InlineData("--data-dir")]
    public void A_wrong_command_line_is_refused_with_a_reason(params string[] args)
    {
        // The rows cover malformed or out-of-range sizes, catalogue addresses that are not http, a
        // refused option and an option lacking its value. Assert.Throws wants exactly
        // ArgumentException; a derived type fails.
        var error = Assert.Throws<ArgumentException>(() => GameOptions.Parse(args));

        Assert.Contains(args[0], error.Message, StringComparison.Ordinal);
    }
}
