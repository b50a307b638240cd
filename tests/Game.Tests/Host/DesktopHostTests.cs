/*
 * Runs the whole game headless and checks what its desktop host lets out: pages opened, text put
 * on the clipboard and analytics lines written to disk. Open turns an opener's name into either a
 * direct call or a tap on a credits control, and the headless device lists the results. A fresh
 * GameHarness per test gives each one its own device, log and data folder, so expected lists can
 * be compared whole.
 */
using SpotTheDifference.Host;
using SpotTheDifference.Tests.Harness;

namespace SpotTheDifference.Tests.Host;

/// <summary>The desktop host inside the running game, with the headless device recording what leaves the game.</summary>
[Collection(GameCollection.Name)]
public sealed class DesktopHostTests
{
    /// <summary>Every way the game has to leave for a page: the host calls, the controller's openers and the credits' controls.</summary>
    public static TheoryData<string, string> Openers => new()
    {
        { "AdManager.Rate", "rating" },
        { "AdManager.MoreGames", "more apps" },
        { "LevelManager.OpenMoreApps", "more apps" },
        { "LevelManager.OpenPrivaciPolicy", "privacy policy" },
        { "creditsMenu/MoreGamesButton", "more apps" },
        { "creditsMenu/PrivacyPolicyButton", "privacy policy" },
    };

    [Theory]
    [MemberData(nameof(Openers))]
    public void Each_opener_leads_to_its_page_and_to_nothing_else(string opener, string page)
    {
        using var game = new GameHarness().Start();
        var addresses = game.LevelManager.hostAddresses;
        // Tap refuses a node that is not visible, so the credits screen must be active before its
        // buttons can be used. The openers called directly do not depend on it.
        game.LevelManager.creditsMenu.SetActive(true);

        Open(game, opener);

        var expected = page switch
        {
            "rating" => addresses.RatingPage,
            "more apps" => addresses.MoreAppsPage,
            _ => addresses.PrivacyPolicyPage,
        };
        // A single-element list also catches a page opened twice, or a second page opened beside
        // the right one.
        Assert.Equal([expected], game.Device.OpenedUrls);
        Assert.Empty(game.Device.Clipboard);
    }

    [Fact]
    public void Rate_opens_the_rating_page_the_catalogue_server_gives()
    {
        using var fixture = new SpotTheDifference.Tests.Catalogue.FixtureCatalogue([new SpotTheDifference.Tests.Catalogue.FixtureCategory("Rooms", 1, SpotTheDifference.Tests.Catalogue.FixtureBundles.Category(2))]);
        var server = fixture.Start();
        using var game = SpotTheDifference.Tests.Catalogue.CatalogueGame.Start(fixture, SpotTheDifference.Tests.Catalogue.FixtureCatalogue.SettingsFor(server), out _);
        // The catalogue arrives by a real transfer, so the wait is bounded by real time and not by
        // the game clock. Rating before the strip is built could run ahead of the server's
        // settings.
        game.Step("start-up", () => game.UntilReal(() => SpotTheDifference.Tests.Catalogue.CatalogueGame.StripBuilt, "the strip"));

        game.Step("rate", AdManager.Rate);

        // The expected address lies on the fixture's own server, which shows that the catalogue's
        // settings reached the host.
        Assert.Equal([server.BaseAddress + "rate"], game.Device.OpenedUrls);
    }

    [Fact]
    public void The_pages_are_the_makers_store_page_and_its_privacy_page_and_the_control_says_so()
    {
        using var game = new GameHarness().Start();
        var addresses = game.LevelManager.hostAddresses;
        game.LevelManager.creditsMenu.SetActive(true);

        var more = new Uri(addresses.MoreAppsPage);
        // Only the path and the start of the query are compared, so the developer id itself can
        // change without breaking the test.
        Assert.Equal("/store/apps/developer", more.AbsolutePath);
        Assert.StartsWith("?id=", more.Query, StringComparison.Ordinal);
        Assert.Equal("/privacy-policy/", new Uri(addresses.PrivacyPolicyPage).AbsolutePath);
        Assert.Equal("Terms&Privacy Policy", game.Node("creditsMenu/PrivacyPolicyButton").GetComponent<SpotTheDifference.Platform.Ui.Label>()!.Text);
    }

    [Theory]
    [InlineData("LevelManager.ShareApp")]
    [InlineData("creditsMenu/ShareButton")]
    public void Share_copies_the_games_name_and_page_in_the_loaded_language(string opener)
    {
        using var game = new GameHarness().Start();
        // The language is loaded before sharing because the text is put together from the language
        // in force at that moment; the German opening words prove it.
        game.Game.Translate.LoadLanguage("de");
        game.LevelManager.creditsMenu.SetActive(true);

        Open(game, opener);

        // Exactly one text may be copied. Its start and end are checked apart, leaving the wording
        // between the name and the page free.
        var text = Assert.Single(game.Device.Clipboard);
        Assert.StartsWith("Finde die Unterschiede ", text, StringComparison.Ordinal);
        Assert.EndsWith(game.LevelManager.hostAddresses.RatingPage, text, StringComparison.Ordinal);
        Assert.Empty(game.Device.OpenedUrls);
    }

    [Fact]
    public void Analytics_events_are_appended_one_per_line_to_a_file_in_the_data_folder()
    {
        using var game = new GameHarness().Start();

        AdManager.FlurrySingle("app opened");
        // The tab and the line break are put in on purpose: tabs separate the fields and line
        // breaks the events, so either one left in the text would spoil the file.
        AdManager.FlurryStackedEvent("level", "won\tat\nonce");

        var lines = File.ReadAllLines(Path.Combine(game.DataPath, DesktopHost.AnalyticsFileName));
        Assert.Equal(2, lines.Length);
        Assert.EndsWith("\tcallFlurry_single\tapp opened", lines[0], StringComparison.Ordinal);
        // Both characters come out as spaces, so "won\tat\nonce" is stored as "won at once" and
        // the file keeps two lines.
        Assert.EndsWith("\tcallFlurry\tlevel***won at once", lines[1], StringComparison.Ordinal);
        // The stamp follows the harness clock, which starts at 12:00:00 on that day. The seconds
        // are left out, as frames have already run.
        Assert.StartsWith("2026-06-15 12:00:", lines[0], StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("https://example.org/page?x=1", true)]
    [InlineData("http://example.org/", true)]
    [InlineData("mailto:hello@example.org", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/usr/bin/xterm", false)]
    [InlineData("calc.exe", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("", false)]
    public void Openurl_hands_only_web_and_mail_addresses_to_the_system(string url, bool opened)
    {
        using var game = new GameHarness().Start();

        game.LevelManager.OPENURL(url);

        Assert.Equal(opened, game.Device.OpenedUrls.Contains(url));
        // Opening and refusing exclude each other: a refused address must leave its exact log
        // line, and an opened one must not. The empty address is refused too, with nothing after
        // the prefix.
        Assert.Equal(!opened, game.Log.Contains("URL REFUSED " + url));
    }

    /// <summary>A control of the credits screen is tapped; anything else is an operation of the game called as a control would.</summary>
    private static void Open(GameHarness game, string opener)
    {
        switch (opener)
        {
            case "AdManager.Rate":
                AdManager.Rate();
                break;
            case "AdManager.MoreGames":
                AdManager.MoreGames();
                break;
            case "LevelManager.OpenMoreApps":
                game.LevelManager.OpenMoreApps();
                break;
            case "LevelManager.OpenPrivaciPolicy":
                game.LevelManager.OpenPrivaciPolicy();
                break;
            case "LevelManager.ShareApp":
                game.LevelManager.ShareApp();
                break;
            // Other names are taken as node paths, so a mistyped opener fails in Node with the
            // path in its message.
            default:
                game.Tap(game.Node(opener));
                break;
        }
    }
}
