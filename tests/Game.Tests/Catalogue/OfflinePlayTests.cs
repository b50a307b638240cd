/*
 * Starts the game with both catalogue servers out of reach and follows the way into offline play:
 * the error screen, the tap on play offline, then the galleries that need no server. What a test
 * finds on disk and in the preferences is put there before the game starts. DownOnPort returns
 * once the first server test has ended, and PlayOffline then taps and waits until the Rooms
 * gallery is open. The last test does its own start, because it has to act before that first test
 * ends.
 */
using SpotTheDifference.Catalogue;
using SpotTheDifference.Platform.Ui;
using SpotTheDifference.Tests.Harness;
using SpotTheDifference.Tests.Platform.Desktop;

namespace SpotTheDifference.Tests.Catalogue;

/// <summary>Both servers down: the network-error screen offers to play what is here, the servers are tried quietly meanwhile, and their return is noticed.</summary>
[Collection(GameCollection.Name)]
public sealed class OfflinePlayTests
{
    /// <summary>
    /// One second between quiet server tests lets several of them run within a few seconds of game
    /// time.
    /// </summary>
    private static void Quick(InfoAndIconLoader loader) => loader.offlineRetrySeconds = 1;

    /// <summary>
    /// Nothing may listen on the port yet. The caller chooses it so that a test can later start the
    /// fixture on the very address the game keeps trying. The game comes back with its first server
    /// test over, and the caller disposes it.
    /// </summary>
    private static GameHarness DownOnPort(FixtureCatalogue fixture, int port, Action<SpotTheDifference.Platform.Services.IPreferences>? storedBefore, Action<string> prepareData)
    {
        var game = CatalogueGame.Start(fixture, CatalogueSettings.ForServers(new Uri($"http://127.0.0.1:{port}/")), out _, storedBefore, prepareData, limits: Quick);
        game.Step("start-up with both servers down", () => game.UntilReal(() => game.Game.Loader.didStart, "the end of the first test"));
        return game;
    }

    private static void PlayOffline(GameHarness game)
    {
        game.Step("play offline", () =>
        {
            game.Tap(game.Game.Loader.playOfflineButton);
            // The gallery counts as open only when its menu is visible, a category bundle is
            // loaded and the loading menu is gone. The transition menu is waited for separately,
            // so callers go on only after it has closed too.
            game.UntilReal(() => game.LevelManager.selecImageMenu.IsVisible && InfoAndIconLoader.categoryBundle is not null && !game.LevelManager.categoryLoadingMenu.ActiveSelf, "the Rooms gallery");
            game.UntilReal(() => !game.LevelManager.transitionMenu.ActiveSelf, "the curtain lifted");
        });
    }

    /// <summary>
    /// Builds the action that fills the data folder before the start: the Ocean bundle, the memo
    /// with its fingerprint and, if given, a copy of the info bundle. The fingerprint is taken from
    /// the file on disk, so the bundle must be written first. Tests pair this with a stored
    /// OceanVersion.
    /// </summary>
    private static Action<string> CachedOcean(FixtureCatalogue fixture, byte[]? infoCopy = null) => data =>
    {
        Directory.CreateDirectory(Path.Combine(data, "Bundles"));
        File.WriteAllBytes(Path.Combine(data, "Bundles", "Ocean"), fixture.BundleBytes("Ocean"));

        // The memo of a checked bundle lies beside it and is no category.
        new CheckedBundles(Path.Combine(data, "Bundles")).Remember("Ocean", CheckedBundles.Fingerprint(Path.Combine(data, "Bundles", "Ocean")));
        // Without a copy, the offline strip has only the shipped Rooms and the cached bundles to
        // go by.
        if (infoCopy is not null)
        {
            File.WriteAllBytes(Path.Combine(data, "Bundles", "iconsandinfo"), infoCopy);
        }
    };

    [Fact]
    public void Offline_play_opens_Rooms_and_the_cached_categories_and_a_server_coming_back_brings_the_notice_and_the_catalogue()
    {
        using var fixture = FixtureCatalogue.Standard();
        var port = FixtureCatalogue.FreePort();
        using var game = DownOnPort(fixture, port, p => p.SetInt("OceanVersion", 2), CachedOcean(fixture));
        var loader = game.Game.Loader;
        game.Check(loader.errorMenu.ActiveSelf && loader.playOfflineButton.IsVisible && loader.tapToRetry.IsVisible, "the error with retry and play offline");

        PlayOffline(game);
        game.Check(!loader.errorMenu.ActiveSelf && !game.LevelManager.splashMenu.ActiveSelf, "the error and the splash gone");
        // Garden is in the server's catalogue but not on disk, so it is missing here, and the memo
        // beside Ocean has not become a tile.
        Assert.Equal(["Rooms", "Ocean"], CatalogueGame.Strip(game));
        Assert.Equal(["1.png", "2.png", "3.png"], game.LevelManager.galleryContainer.Children.Select(c => c.Name));
        game.Check(!CatalogueGame.Tile(game, "Ocean").GetComponent<CategoryScript>()!.DownloadMarker.ActiveSelf, "no download marker on the cached category");
        game.Check(CatalogueGame.Tile(game, "Rooms").GetComponent<Image>()!.Sprite is not null, "the shipped icon on the Rooms tile");

        game.Step("tap Ocean", () => CatalogueGame.TapTile(game, "Ocean"));
        // Four children tell Ocean's gallery from that of Rooms, which has three.
        Assert.Equal(4, game.LevelManager.galleryContainer.ChildCount);
        game.Check(!loader.errorMenu.ActiveSelf, "the cached category opened without a server");

        // The tests are real requests: the game's clock waits for their answers as well as for the interval.
        game.Step("quiet tests while the servers stay down", () =>
        {
            game.Wait(3);
            game.UntilReal(() => game.Log.Lines.Count(l => l == "BAD ping SECONDARY") >= 3, "three quiet tests");
        });
        // A quiet test that fails must not bring the error screen back over a running offline
        // game.
        game.Check(!loader.errorMenu.ActiveSelf && !loader.backOnlineObj.ActiveSelf, "no error and no notice");

        game.Step("the server comes up", () =>
        {
            // The fixture takes the port the game was started with, so the next quiet test reaches
            // it without any tap by the player.
            fixture.Start(port: port);
            game.UntilReal(() => loader.backOnlineObj.ActiveSelf, "the back-online notice");
            // The strip grows from two tiles to three when the server's catalogue, which also
            // lists Garden, replaces the offline one.
            game.UntilReal(() => CatalogueGame.Strip(game).Count == 3, "the server's strip");
        });
        Assert.Equal(["Rooms", "Ocean", "Garden"], CatalogueGame.Strip(game));
        // Rebuilding the strip must not throw the player out of the open category: Ocean stays
        // current and keeps its four children.
        Assert.Equal("Ocean", InfoAndIconLoader.currentCategory);
        Assert.Equal(4, game.LevelManager.galleryContainer.ChildCount);
        game.Check(!loader.errorMenu.ActiveSelf, "still no error");

        // Garden was never on disk, so its two pictures show that downloads work again.
        game.Step("Garden can be downloaded now", () => CatalogueGame.TapTile(game, "Garden"));
        Assert.Equal(2, game.LevelManager.galleryContainer.ChildCount);
    }

    [Fact]
    public void The_info_copy_gives_the_offline_strip_its_tiles_and_leaves_out_what_is_not_cached()
    {
        using var fixture = FixtureCatalogue.Standard();
        // The copy names Ocean before Rooms and also lists Garden. The expected strip keeps that
        // order and drops Garden, for which there is no cached bundle. Rooms stays although it has
        // no file in the folder.
        var copy = FixtureBundles.Info("Ocean$2$http://x/o,Rooms$1$http://x/r,Garden$1$http://x/g+Rooms$1$http://y/r", "Rooms", "Ocean");
        using var game = DownOnPort(fixture, FixtureCatalogue.FreePort(), p => p.SetInt("OceanVersion", 2), CachedOcean(fixture, copy));

        PlayOffline(game);
        Assert.Equal(["Ocean", "Rooms"], CatalogueGame.Strip(game));
        game.Check(CatalogueGame.Tile(game, "Ocean").GetComponent<Image>()!.Sprite is not null, "the icon from the copy");
        // Playing offline only reads the copy; its bytes must be the same afterwards.
        Assert.Equal(copy, File.ReadAllBytes(game.Game.Loader.InfoCopyPath));
    }

    [Fact]
    public void A_download_that_fails_while_offline_offers_to_go_on_offline_back_to_the_gallery_before()
    {
        using var fixture = FixtureCatalogue.Standard();
        var copy = FixtureBundles.Info("Rooms$1$http://127.0.0.1:9/r,Garden$1$http://127.0.0.1:9/g+Rooms$1$l", "Rooms");
        // The stored GardenVersion equals the version in the copy and a Garden file exists, so
        // Garden gets a tile. Its three bytes are no bundle, so the failure comes only when the
        // tile is tapped.
        using var game = DownOnPort(fixture, FixtureCatalogue.FreePort(), p => p.SetInt("GardenVersion", 1), data =>
        {
            Directory.CreateDirectory(Path.Combine(data, "Bundles"));
            File.WriteAllBytes(Path.Combine(data, "Bundles", "iconsandinfo"), copy);
            File.WriteAllBytes(Path.Combine(data, "Bundles", "Garden"), [1, 2, 3]);
        });
        var loader = game.Game.Loader;
        PlayOffline(game);

        game.Step("tap Garden, whose cached copy is broken and cannot be fetched again", () => CatalogueGame.TapTile(game, "Garden"));
        game.Check(loader.errorMenu.ActiveSelf && loader.playOfflineButton.IsVisible, "the error, offering offline play again");
        game.Step("play offline", () =>
        {
            game.Tap(loader.playOfflineButton);
            // Going on offline from this error must load Rooms again, the gallery that was open
            // before the failed tap. Its three children are checked below.
            game.UntilReal(() => InfoAndIconLoader.categoryBundle is not null && !game.LevelManager.categoryLoadingMenu.ActiveSelf, "the Rooms gallery");
        });
        Assert.Equal("Rooms", InfoAndIconLoader.currentCategory);
        Assert.Equal(3, game.LevelManager.galleryContainer.ChildCount);
    }

    [Fact]
    public void Choosing_offline_play_while_the_backup_is_still_tried_is_not_undone_by_its_failure()
    {
        using var fixture = FixtureCatalogue.Standard();
        // This server accepts the backup ping but gives no answer until it is stopped, so only the
        // game's own time limit can end that request.
        using var silent = new LoopbackServer((_, _, stop) => Task.Delay(Timeout.Infinite, stop));
        var down = CatalogueSettings.ForServers(new Uri($"http://127.0.0.1:{FixtureCatalogue.FreePort()}/"));
        // The ping limit of one second keeps the hanging backup short, and a retry interval of 60
        // seconds keeps quiet tests from mixing in. DownOnPort would not do here: it waits for
        // didStart, which comes only after the backup has failed.
        using var game = CatalogueGame.Start(fixture, down with { backupPingPath = silent.Url("/ping") }, out _, limits: loader =>
        {
            loader.pingTimeout = TimeSpan.FromSeconds(1);
            loader.offlineRetrySeconds = 60;
        });
        var loader = game.Game.Loader;

        // The offer already shows once the primary has failed, while the backup request is still
        // open.
        game.Step("the primary fails, the backup hangs", () => game.UntilReal(() => loader.playOfflineButton.IsVisible, "the offer to play offline"));
        PlayOffline(game);
        game.Step("the backup's limit passes", () => game.UntilReal(() => loader.didStart, "the end of the test"));
        // The late failure gets two frames in which it could still put the error over the gallery.
        game.RunFrames(2);
        game.Check(!loader.errorMenu.ActiveSelf && game.LevelManager.selecImageMenu.IsVisible, "the gallery, without the error over it");
    }
}
