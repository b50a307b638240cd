using SpotTheDifference.Host;
using SpotTheDifference.Tests.Harness;

namespace SpotTheDifference.Tests.Host;

/// <summary>The desktop host inside the running game, with the headless device recording what leaves the game.</summary>
[Collection(GameCollection.Name)]
public sealed class DesktopHostTests
{
    [Fact]
    public void Rate_opens_the_games_store_page_and_more_the_makers_page()
    {
        using var game = new GameHarness().Start();
        var addresses = game.LevelManager.hostAddresses;

        AdManager.Rate();
        AdManager.MoreGames();

        Assert.Equal([addresses.RatingPage, addresses.MoreAppsPage], game.Device.OpenedUrls);
    }

    [Fact]
    public void Share_copies_the_games_name_and_page_in_the_loaded_language()
    {
        using var game = new GameHarness().Start();
        game.Game.Translate.LoadLanguage("de");

        game.LevelManager.ShareApp();

        var text = Assert.Single(game.Device.Clipboard);
        Assert.StartsWith("Finde die Unterschiede ", text, StringComparison.Ordinal);
        Assert.EndsWith(game.LevelManager.hostAddresses.RatingPage, text, StringComparison.Ordinal);
    }

    [Fact]
    public void Analytics_events_are_appended_one_per_line_to_a_file_in_the_data_folder()
    {
        using var game = new GameHarness().Start();

        AdManager.FlurrySingle("app opened");
        AdManager.FlurryStackedEvent("level", "won\tat\nonce");

        var lines = File.ReadAllLines(Path.Combine(game.DataPath, DesktopHost.AnalyticsFileName));
        Assert.Equal(2, lines.Length);
        Assert.EndsWith("\tcallFlurry_single\tapp opened", lines[0], StringComparison.Ordinal);
        Assert.EndsWith("\tcallFlurry\tlevel***won at once", lines[1], StringComparison.Ordinal);
        Assert.StartsWith("2026-06-15 12:00:", lines[0], StringComparison.Ordinal);
    }

    [Fact]
    public void The_openers_lead_to_the_two_pages_of_the_settings()
    {
        using var game = new GameHarness().Start();
        var levels = game.LevelManager;

        levels.OpenMoreApps();
        levels.OpenPrivaciPolicy();

        var more = new Uri(game.Device.OpenedUrls[0]);
        var privacy = new Uri(game.Device.OpenedUrls[1]);
        Assert.Equal("/store/apps/developer", more.AbsolutePath);
        Assert.StartsWith("?id=", more.Query, StringComparison.Ordinal);
        Assert.Equal("/privacy-policy/", privacy.AbsolutePath);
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
        Assert.Equal(!opened, game.Log.Contains("URL REFUSED " + url));
    }

    [Fact]
    public void The_credits_controls_share_open_the_makers_page_and_the_privacy_page()
    {
        using var game = new GameHarness().Start();
        game.LevelManager.creditsMenu.SetActive(true);

        game.Tap(game.Node("creditsMenu/ShareButton"));
        game.Tap(game.Node("creditsMenu/MoreGamesButton"));
        game.Tap(game.Node("creditsMenu/PrivacyPolicyButton"));

        Assert.Single(game.Device.Clipboard);
        Assert.Equal([game.LevelManager.hostAddresses.MoreAppsPage, game.LevelManager.hostAddresses.PrivacyPolicyPage], game.Device.OpenedUrls);
        Assert.Equal("Terms&Privacy Policy", game.Node("creditsMenu/PrivacyPolicyButton").GetComponent<SpotTheDifference.Platform.Ui.Label>()!.Text);
    }
}
