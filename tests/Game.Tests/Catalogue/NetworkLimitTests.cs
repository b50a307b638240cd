/*
 * Puts a peer that accepts a connection and then goes quiet in place of one or more of the game's
 * addresses, and measures how long the game takes to give up. Holding builds the peer and asks for
 * its mode on each request, so a test can start with a silent one, check the error, switch the
 * mode and tap retry. Short lowers the loader's limits so that the waits stay brief. The last test
 * keeps the loader's own limits and leaves a half-finished download by hand.
 */
using System.Diagnostics;
using SpotTheDifference.App;
using SpotTheDifference.Catalogue;
using SpotTheDifference.Tests.Harness;
using SpotTheDifference.Tests.Platform.Desktop;

namespace SpotTheDifference.Tests.Catalogue;

/// <summary>
/// Requests that never end, against a loopback peer that takes the connection and then holds it: each one
/// fails within its limit (short ones here, set on the loader as a test may), shows the error, and a retry
/// works once the peer answers. Leaving a download goes back to the gallery shown before.
/// </summary>
[Collection(GameCollection.Name)]
public sealed class NetworkLimitTests
{
    /// <summary>
    /// The time checks are multiples of this: 0.9 allows for timer inaccuracy at the lower end, and
    /// the larger factors leave room for start-up work and a slow machine.
    /// </summary>
    private static readonly TimeSpan Limit = TimeSpan.FromMilliseconds(500);

    /// <summary>How the peer treats a request: it stays silent, sends the head only, half the body, or the whole answer.</summary>
    private enum Peer
    {
        Silent,
        HeadOnly,
        Half,
        Answers,
    }

    /// <summary>
    /// Handed to CatalogueGame.Start as its limits. Pings and info get a time limit, the download a
    /// limit on how long nothing may arrive.
    /// </summary>
    private static void Short(InfoAndIconLoader loader)
    {
        loader.pingTimeout = Limit;
        loader.infoTimeout = Limit;
        loader.downloadStallTimeout = Limit;
    }

    /// <summary>A peer whose behaviour the test switches; it answers with <paramref name="body"/> of the path asked for.</summary>
    private static LoopbackServer Holding(Func<Peer> mode, Func<string, byte[]> body) => new(async (path, stream, stop) =>
    {
        var bytes = body(path);
        switch (mode())
        {
            case Peer.Silent:
                break;
            case Peer.HeadOnly:
                // The head announces the full length, so the client keeps waiting for a body that
                // does not come.
                await LoopbackServer.WriteHeadAsync(stream, 200, "OK", bytes.Length, stop);
                break;
            case Peer.Half:
                await LoopbackServer.WriteHeadAsync(stream, 200, "OK", bytes.Length, stop);
                // Half the announced length makes the progress stand at 50%.
                await stream.WriteAsync(bytes.AsMemory(0, bytes.Length / 2), stop);
                await stream.FlushAsync(stop);
                break;
            case Peer.Answers:
                await LoopbackServer.WriteAnswerAsync(stream, 200, "OK", bytes, stop);
                // Only a full answer ends the handler; the other modes fall through to the endless
                // delay below.
                return;
        }

        // Keeps the connection open without sending more, so the client sees silence and not a
        // closed connection. Stopping the server cancels the delay.
        await Task.Delay(Timeout.Infinite, stop);
    });

    [Fact]
    public void A_primary_ping_that_never_answers_ends_within_its_limit_and_the_backup_is_tried()
    {
        using var fixture = FixtureCatalogue.Standard();
        var server = fixture.Start();
        using var peer = Holding(() => Peer.Silent, _ => []);
        // Only the primary ping goes to the silent peer. The backup ping and the info still come
        // from the fixture's server, so one limit is all the start-up has to wait out.
        var settings = FixtureCatalogue.SettingsFor(server) with { pingPath = peer.Url("/ping") };
        using var game = CatalogueGame.Start(fixture, settings, out _, limits: Short);

        var clock = Stopwatch.StartNew();
        game.Step("start-up", () => game.UntilReal(() => CatalogueGame.StripBuilt, "the strip from the backup's answer", 5));
        // At least 450 ms shows that the ping really was waited for, at most 2 s that its limit
        // ended it.
        Assert.InRange(clock.Elapsed, Limit * 0.9, Limit * 4);
        Assert.True(game.Log.Lines.ToList().IndexOf("BAD ping PRIMARY") < game.Log.Lines.ToList().IndexOf("Good ping SECONDARY"));
        game.Check(!game.Game.Loader.errorMenu.ActiveSelf, "the error hidden again");
    }

    [Fact]
    public void Pings_that_never_answer_show_the_error_within_their_limits_and_a_retry_works_once_they_do()
    {
        using var fixture = FixtureCatalogue.Standard();
        var server = fixture.Start();
        var mode = Peer.Silent;
        using var peer = Holding(() => mode, _ => "ok"u8.ToArray());
        var settings = FixtureCatalogue.SettingsFor(server) with { pingPath = peer.Url("/ping"), backupPingPath = peer.Url("/backup/ping") };
        using var game = CatalogueGame.Start(fixture, settings, out _, limits: Short);
        var loader = game.Game.Loader;

        var clock = Stopwatch.StartNew();
        game.Step("start-up", () => game.UntilReal(() => loader.didStart, "the end of the first test", 5));
        // The two pings run one after the other, so the wait is about twice 500 ms: at least 900
        // ms and at most 3 s.
        Assert.InRange(clock.Elapsed, Limit * 1.8, Limit * 6);
        Assert.Contains("BAD ping SECONDARY", game.Log.Lines);
        game.Check(loader.errorMenu.ActiveSelf && loader.tapToRetry.ActiveSelf, "the error with its retry");

        game.Step("the peer answers and the player retries", () =>
        {
            // The mode must change before the tap, or the retry's ping could meet the silent peer
            // again.
            mode = Peer.Answers;
            game.Tap(loader.tapToRetry);

            // The notice stays a few seconds of game time, which a busy machine may spend fetching the info.
            game.UntilReal(() => loader.backOnlineObj.ActiveSelf, "the back-online notice");
            game.UntilReal(() => CatalogueGame.StripBuilt, "the strip");
        });
        game.Check(!loader.errorMenu.ActiveSelf, "the error gone");
    }

    [Fact]
    public void Backup_info_that_never_answers_ends_within_its_limit_and_a_retry_works_once_it_does()
    {
        using var fixture = FixtureCatalogue.Standard();
        var server = fixture.Start();
        var served = FixtureCatalogue.SettingsFor(server);
        // Fetched from the real server before the backup address is pointed at the peer, so the
        // peer can later answer with the same info bundle.
        var info = FixtureCatalogue.Fetch(served.backupPath);
        var mode = Peer.Silent;
        using var peer = Holding(() => mode, _ => info);
        // The primary address leads to a path that is not served and fails without using up a
        // limit, so the time measured belongs to the backup alone.
        var settings = served with { path = served.path.Replace("iconsandinfo", "gone", StringComparison.Ordinal), backupPath = peer.Url("/backup/iconsandinfo") };
        using var game = CatalogueGame.Start(fixture, settings, out var http, limits: Short);
        var loader = game.Game.Loader;

        var clock = Stopwatch.StartNew();
        game.Step("start-up", () => game.UntilReal(() => loader.errorMenu.ActiveSelf && game.Log.Lines.Any(l => l.StartsWith("BAD BACKUP REQUEST ", StringComparison.Ordinal)), "the error after the backup", 5));
        Assert.InRange(clock.Elapsed, Limit * 0.9, Limit * 4);
        Assert.Contains("BAD BACKUP REQUEST Request timeout", game.Log.Lines);
        // Single demands exactly one request to the backup so far. The check has to come before
        // the retry, which asks that address again.
        Assert.Equal(Limit, http.Requests.Single(r => r.Url == settings.backupPath).Timeout);
        Assert.Null(InfoAndIconLoader.versionsTable);

        game.Step("the backup answers and the player retries", () =>
        {
            mode = Peer.Answers;
            game.Tap(loader.tapToRetry);
            game.UntilReal(() => CatalogueGame.StripBuilt, "the strip");
        });
        Assert.Equal(["Rooms", "Ocean", "Garden"], CatalogueGame.Strip(game));
    }

    public static TheoryData<string> Stalls => ["before the answer", "at 0 %", "at half"];

    [Theory]
    [MemberData(nameof(Stalls))]
    public void A_download_that_stalls_fails_within_its_limit_with_the_error_and_a_retry_downloads_it(string when)
    {
        // The gallery at the end must show these 4 puzzles; Rooms has 2, so the two galleries
        // cannot be mistaken for each other.
        var ocean = FixtureBundles.Category(4);
        using var fixture = new FixtureCatalogue(new FixtureCategory("Rooms", 1, FixtureBundles.Category(2)), new FixtureCategory("Ocean", 2, ocean));
        var mode = when switch { "before the answer" => Peer.Silent, "at 0 %" => Peer.HeadOnly, _ => Peer.Half };
        using var peer = Holding(() => mode, _ => ocean);
        // Only the download links lead to the peer. Pings and info come from the fixture's server,
        // so the strip is built normally and the stall hits the bundle alone.
        var server = fixture.Start(linksBase: new Uri(peer.Url("/")));
        using var game = CatalogueGame.Start(fixture, FixtureCatalogue.SettingsFor(server), out _, limits: Short);
        var loader = game.Game.Loader;
        game.Step("start-up", () => game.UntilReal(() => CatalogueGame.StripBuilt, "the strip"));
        game.Step("open the gallery", () => CatalogueGame.OpenGallery(game));

        var clock = Stopwatch.StartNew();
        // Collects the percentages while the load runs, because the download screen is already
        // gone when the wait ends.
        var shown = new HashSet<string>();
        game.Step("tap Ocean", () =>
        {
            game.Tap(CatalogueGame.Tile(game, "Ocean"));
            game.UntilReal(() =>
            {
                if (loader.downloadMenu.ActiveSelf)
                {
                    shown.Add(loader.downloadPercents.Text);
                }

                return !game.LevelManager.categoryLoadingMenu.ActiveSelf;
            }, "the end of the load", 5);
            game.RunFrames(2);
        });
        Assert.InRange(clock.Elapsed, Limit * 0.9, Limit * 4);
        // A peer that sends nothing and one that sends only the head both leave the display at 0%;
        // only half a body moves it to 50%.
        Assert.Contains(when == "at half" ? "50%" : "0%", shown);
        game.Check(loader.errorMenu.ActiveSelf && loader.tapToRetry.ActiveSelf && !loader.downloadMenu.ActiveSelf && !loader.categoryErrorMenu.ActiveSelf, "the network error with its retry, the download screen gone");
        // The log gives the limit in seconds, so 500 ms reads as 0.5 s; a change to Limit changes
        // this text too.
        Assert.Contains("BAD Request stalled: nothing received for 0.5 s", game.Log.Lines);
        // A broken download must leave neither a partial file nor a version number, since a stored
        // version 2 would match the listed one and make Ocean look current.
        game.Check(!File.Exists(CatalogueGame.CachedFile(game, "Ocean")) && !game.Preferences.HasKey("OceanVersion"), "nothing cached and no version");

        game.Step("the peer sends it all and the player retries", () =>
        {
            mode = Peer.Answers;
            game.Tap(loader.tapToRetry);
            // Both conditions are needed: the bundle must be loaded and the loading screen closed
            // before the gallery can be counted.
            game.UntilReal(() => InfoAndIconLoader.categoryBundle is not null && !game.LevelManager.categoryLoadingMenu.ActiveSelf, "the Ocean gallery");
        });
        Assert.Equal(4, game.LevelManager.galleryContainer.ChildCount);
        // Compares the whole file, so a leftover of the first, broken attempt in the cached bundle
        // would show.
        Assert.Equal(ocean, File.ReadAllBytes(CatalogueGame.CachedFile(game, "Ocean")));
        Assert.Equal(2, game.Preferences.GetInt("OceanVersion"));
    }

    public static TheoryData<string> WaysOut => ["the back key", "the cancel control"];

    [Theory]
    [MemberData(nameof(WaysOut))]
    public void A_running_download_can_be_left_and_the_gallery_shown_before_comes_back(string how)
    {
        var ocean = FixtureBundles.Category(4);
        using var fixture = new FixtureCatalogue(new FixtureCategory("Rooms", 1, FixtureBundles.Category(2)), new FixtureCategory("Ocean", 2, ocean));
        // The peer stops at half and never finishes, so the download cannot complete while the
        // test is leaving it.
        using var peer = Holding(() => Peer.Half, _ => ocean);
        var server = fixture.Start(linksBase: new Uri(peer.Url("/")));
        // Short is not passed here: with a stall limit of 500 ms the download could fail by itself
        // before the test leaves it.
        using var game = CatalogueGame.Start(fixture, FixtureCatalogue.SettingsFor(server), out _);
        var loader = game.Game.Loader;
        game.Step("start-up", () => game.UntilReal(() => CatalogueGame.StripBuilt, "the strip"));
        game.Step("open the gallery", () => CatalogueGame.OpenGallery(game));
        game.Step("tap Ocean", () =>
        {
            game.Tap(CatalogueGame.Tile(game, "Ocean"));
            // Waiting for 50% makes sure that data has already arrived, so a transfer in progress
            // is left and not one about to begin.
            game.UntilReal(() => loader.downloadMenu.IsVisible && loader.downloadPercents.Text == "50%", "the download at half");
        });

        var clock = Stopwatch.StartNew();
        game.Step("leave it by " + how, () =>
        {
            if (how == "the back key")
            {
                game.PressKey(LevelManager.BackKey);
            }
            else
            {
                game.Tap(loader.downloadMenu.FindPath("Card/CancelButton")!);
            }

            game.UntilReal(() => InfoAndIconLoader.categoryBundle is not null && !game.LevelManager.categoryLoadingMenu.ActiveSelf, "the Rooms gallery", 5);
        });
        Assert.InRange(clock.Elapsed, TimeSpan.Zero, TimeSpan.FromSeconds(2));
        // The exit question is checked as well, because the back key must only leave the download
        // and not also ask about quitting the game.
        game.Check(!loader.downloadMenu.ActiveSelf && !loader.errorMenu.ActiveSelf && !loader.categoryErrorMenu.ActiveSelf && !game.LevelManager.exitMenu.ActiveSelf, "no download screen, error or question");
        Assert.Equal("Rooms", InfoAndIconLoader.currentCategory);
        // The loader and the level manager each keep the chosen category, and both have to go back
        // to Rooms.
        Assert.Equal("Rooms", LevelManager.selectedCategory?.Name);
        Assert.Equal(["1.png", "2.png"], game.LevelManager.galleryContainer.Children.Select(c => c.Name));
        Assert.Contains("DOWNLOAD LEFT Ocean", game.Log.Lines);
        // Leaving is held to the same rule as a failure: the half that arrived is not kept, and no
        // version is stored.
        game.Check(!File.Exists(CatalogueGame.CachedFile(game, "Ocean")) && !game.Preferences.HasKey("OceanVersion"), "nothing cached and no version");
    }
}
