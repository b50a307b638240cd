/*
 * Starts the game against a local server on which both halves, only the backup or neither answers,
 * and checks what the main page shows on the way to the category strip. A good ping comes first,
 * then the info bundle, and from that the strip is built. A failed primary ping brings up the
 * error at once, and a good answer from the backup hides it again. The back-online notice belongs
 * to a good ping that comes after start-up has ended, and the last two tests measure how long it
 * stays.
 */
using SpotTheDifference.App;
using SpotTheDifference.Catalogue;
using SpotTheDifference.CatalogueServer;
using SpotTheDifference.Platform.Desktop;
using SpotTheDifference.Tests.Harness;

namespace SpotTheDifference.Tests.Catalogue;

[Collection(GameCollection.Name)]
public sealed class ReachabilityTests
{
    [Fact]
    public void Primary_up_builds_the_strip_without_the_notice_and_keeps_the_info_copy()
    {
        using var fixture = FixtureCatalogue.Standard();
        var server = fixture.Start();
        using var game = CatalogueGame.Start(fixture, FixtureCatalogue.SettingsFor(server), out var http);
        var loader = game.Game.Loader;

        game.Step("start-up", () => game.UntilReal(() => CatalogueGame.StripBuilt, "the strip"));
        // The whole log is compared in order, apart from the LANGUAGE lines, so any line added to
        // or moved within start-up has to be changed here as well.
        Assert.Equal(
            ["CHECKING IF BUNDLES EXISTS", "BUNDLES DO NOT EXIST", "PASSED BUNDLES CHECK", "Good ping PRIMARY", "PATH : " + loader.path, "CONNECTED WITH SERVER", "PARSING DATA OF LENGHT: 3"],
            game.Log.Lines.Where(l => !l.StartsWith("LANGUAGE", StringComparison.Ordinal)));
        game.Check(loader.continueButton.ActiveSelf && loader.tapToEnterButton.ActiveSelf && !loader.mainPageSpinner.ActiveSelf, "the way on shown and the spinner gone");
        game.Check(!loader.backOnlineObj.ActiveSelf && !loader.errorMenu.ActiveSelf, "no notice and no error");
        Assert.Equal(["Rooms", "Ocean", "Garden"], CatalogueGame.Strip(game));
        // Single also fails if the info bundle was asked for twice.
        Assert.Equal(TimeSpan.FromSeconds(30), http.Requests.Single(r => r.Url == loader.path).Timeout);
        // The copy may reach the disk after the strip is built, so it is waited for. It must equal
        // what the server sends, byte for byte.
        game.UntilReal(() => File.Exists(loader.InfoCopyPath), "the info copy");
        var served = FixtureCatalogue.Fetch(loader.path);
        Assert.Equal(served, File.ReadAllBytes(loader.InfoCopyPath));
    }

    [Fact]
    public void Play_waits_for_the_strip_while_the_continue_note_shows_from_the_servers_answer_and_the_gallery_opens_on_a_marked_rooms()
    {
        using var fixture = FixtureCatalogue.Standard();
        var server = fixture.Start();
        var settings = FixtureCatalogue.SettingsFor(server);
        // The answer for the info bundle is held back until Release. That keeps the game between
        // the good ping and the finished strip for as long as the checks need.
        var http = new HeldHttp(new HttpTransport(), settings.path);
        using var game = new GameHarness(contentPath: fixture.ContentPath, http: http, catalogue: Task.FromResult(settings), storedBefore: p => p.SetInt("firstPlay", 1)).Start();
        var loader = game.Game.Loader;
        var levels = game.LevelManager;
        game.Wait(0.2);
        // The checks below ask what is visible, not just active, so the splash has to be left and
        // the main page given time to appear.
        levels.LeaveSplash();
        game.Wait(1.7);

        game.Step("the server answered, the info bundle not yet", () => game.UntilReal(() => http.Asked, "the info request"));
        // The info request starts after the ping's answer; a few frames let the page catch up with
        // it.
        game.RunFrames(5);
        game.Check(game.Log.Contains("Good ping PRIMARY") && loader.continueButton.IsVisible && loader.mainPageSpinner.IsVisible, "the continue note under the spinner");
        game.Check(!loader.tapToEnterButton.IsVisible && CatalogueGame.Strip(game).Count == 0, "no play control while the strip is empty");
        // The layout is inspected in this state because the note and the spinner are on screen
        // together only while the strip is missing.
        Assert.Empty(Layout.LayoutInspector.Problems(game.Game.Canvas, levels.mainPageMenu));

        game.Step("the info bundle arrives", () =>
        {
            http.Release();
            game.UntilReal(() => CatalogueGame.StripBuilt, "the strip");
        });
        // IsVisible matters for the note: the test above finds continueButton still active after
        // the strip is built, although it is no longer seen.
        game.Check(loader.tapToEnterButton.IsVisible && !loader.continueButton.IsVisible, "play shown, and the note gone with the spinner");

        game.Step("play on the main page", () =>
        {
            game.Tap(loader.tapToEnterButton);
            game.Wait(1.2);
            game.UntilReal(() => InfoAndIconLoader.categoryBundle is not null && !levels.categoryLoadingMenu.ActiveSelf, "the Rooms gallery");
        });
        Assert.Equal(["Rooms", "Ocean", "Garden"], CatalogueGame.Strip(game));
        // The marker is a child of the selected tile, so its parent tells which category is
        // marked.
        game.Check(LevelManager.selectedCategory?.Name == "Rooms" && levels.categorySelector.Parent == LevelManager.selectedCategory && levels.categorySelector.IsVisible, "Rooms marked");
        game.Check(levels.galleryContainer.ChildCount > 0, "its gallery");
    }

    [Fact]
    public void Primary_down_shows_the_error_while_the_backup_is_tried_and_hides_it_on_its_answer_without_a_notice()
    {
        using var fixture = FixtureCatalogue.Standard();
        // Only the backup half is served, so both the ping and the info request to the primary
        // fail.
        var server = fixture.Start(CatalogueHalves.Backup);
        // The observer runs as each request starts and stores the state of the error screen with
        // it. This catches an error that is shown only briefly and is gone again by the time the
        // strip is built.
        using var game = CatalogueGame.Start(fixture, FixtureCatalogue.SettingsFor(server), out var http, observe: () =>
            InfoAndIconLoader.Instance is { } l && l.errorMenu.ActiveSelf && l.tapToRetry.ActiveSelf ? "error shown" : "no error");
        var loader = game.Game.Loader;

        game.Step("start-up", () => game.UntilReal(() => CatalogueGame.StripBuilt, "the strip from the backup"));
        var requests = http.Requests;
        // The error is not up when the primary is asked and is up by the time the backup is, so
        // the player does not wait for the second answer to see it.
        Assert.Equal("no error", requests.Single(r => r.Url == loader.pingPath).Observed);
        Assert.Equal("error shown", requests.Single(r => r.Url == loader.backupPingPath).Observed);
        // A good backup ping does not skip the primary for the info bundle: its path is asked
        // once, answers 404, and the backup path is asked as well.
        Assert.Equal(TimeSpan.FromSeconds(30), requests.Single(r => r.Url == loader.path).Timeout);
        Assert.Equal(TimeSpan.FromSeconds(30), requests.Single(r => r.Url == loader.backupPath).Timeout);
        Assert.Contains("BAD ping PRIMARY", game.Log.Lines);
        // If the second line were missing, its index would be -1 and the comparison would fail
        // too. The assertion before it covers the first line.
        Assert.True(game.Log.Lines.ToList().IndexOf("BAD ping PRIMARY") < game.Log.Lines.ToList().IndexOf("Good ping SECONDARY"));
        Assert.Contains(game.Log.Lines, l => l.StartsWith("BAD PRIMARY REQUEST ", StringComparison.Ordinal) && l.Contains("404", StringComparison.Ordinal));
        game.Check(!loader.errorMenu.ActiveSelf && !loader.backOnlineObj.ActiveSelf, "the error hidden and no notice");
        Assert.Equal(["Rooms", "Ocean", "Garden"], CatalogueGame.Strip(game));
        // Category downloads must follow the server that delivered the catalogue, here the backup.
        Assert.Contains("/backup/bundles/Ocean", InfoAndIconLoader.GetDownloadLink("Ocean"), StringComparison.Ordinal);
    }

    [Fact]
    public void Both_down_shows_the_error_and_a_retry_once_the_server_is_up_shows_the_notice_for_one_and_a_half_seconds()
    {
        using var fixture = FixtureCatalogue.Standard();
        // The port is picked before any server runs, so the game can be pointed at an address that
        // comes to life later.
        var port = FixtureCatalogue.FreePort();
        var settings = CatalogueSettings.ForServers(new Uri($"http://127.0.0.1:{port}/"));
        using var game = CatalogueGame.Start(fixture, settings, out _);
        var loader = game.Game.Loader;

        // didStart means that the first test of the servers has ended, not that it succeeded.
        game.Step("start-up with no server", () => game.UntilReal(() => loader.didStart, "the end of the first test"));
        Assert.Contains("BAD ping PRIMARY", game.Log.Lines);
        Assert.Contains("BAD ping SECONDARY", game.Log.Lines);
        game.Check(loader.errorMenu.ActiveSelf && loader.tapToRetry.ActiveSelf && loader.mainPageSpinner.ActiveSelf, "the error with its retry, the spinner still on");
        game.Check(InfoAndIconLoader.versionsTable is null && !loader.continueButton.ActiveSelf, "no catalogue and no way on");

        game.Step("the server comes up and the player retries", () =>
        {
            fixture.Start(port: port);
            game.Tap(loader.tapToRetry);
            game.UntilReal(() => loader.backOnlineObj.ActiveSelf, "the back-online notice");
        });
        // Waiting for the strip also uses up game time, so the moment the notice was seen is kept
        // and only the rest of the 1.4 seconds is waited for.
        var shownAt = game.Now;
        game.Check(!loader.errorMenu.ActiveSelf, "the error gone");
        game.UntilReal(() => CatalogueGame.StripBuilt, "the strip");
        game.Step("1.4 s after the notice", () => game.Wait(1.4 - (game.Now - shownAt)));
        game.Check(loader.backOnlineObj.ActiveSelf, "the notice still up");
        // 1.4 + 0.12 = 1.52 seconds, just past the 1.5 the notice is meant to last.
        game.Step("1.5 s after the notice", () => game.Wait(0.12));
        game.Check(!loader.backOnlineObj.ActiveSelf, "the notice gone");
    }

    [Fact]
    public void Two_good_pings_within_the_notice_keep_it_until_one_and_a_half_seconds_after_the_second()
    {
        using var fixture = FixtureCatalogue.Standard();
        var server = fixture.Start();
        using var game = CatalogueGame.Start(fixture, FixtureCatalogue.SettingsFor(server), out _);
        var loader = game.Game.Loader;
        game.UntilReal(() => CatalogueGame.StripBuilt, "the strip");

        // The handler is called directly, with no request behind it. As the catalogue is loaded
        // and no category has been chosen, the notice is all it may cause.
        game.Step("a good ping with the catalogue loaded and no category asked for", loader.HandleGoodPing);
        game.Check(loader.backOnlineObj.ActiveSelf && InfoAndIconLoader.currentCategory is null, "the notice, and no load");
        game.Step("a second one a second later", () =>
        {
            // The first notice would end 1.5 seconds after the first ping, which is 0.5 after the
            // second. Finding it still up 1.4 seconds after the second shows that the later ping
            // started the time anew.
            game.Wait(1.0);
            loader.HandleGoodPing();
        });
        game.Step("1.4 s after the second", () => game.Wait(1.4));
        game.Check(loader.backOnlineObj.ActiveSelf, "the notice still up");
        game.Step("1.5 s after the second", () => game.Wait(0.12));
        game.Check(!loader.backOnlineObj.ActiveSelf, "the notice gone");
    }
}
