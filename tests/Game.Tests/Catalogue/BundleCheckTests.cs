/*
 * Runs the whole game against damaged category bundles and checks the gallery, the log, the cache
 * folder and the stored version after each load. Most tests go through AtGallery, which starts the
 * server and game and opens the default Rooms category, and then tap Ocean to trigger the load
 * under test. OneBad bundles must still give a playable gallery, while AllBad bundles must be
 * refused. The loader keeps its current bundle and category in static members, so the tests share
 * one xUnit collection and do not run in parallel with each other.
 */
using SpotTheDifference.Catalogue;
using SpotTheDifference.Platform.Ui;
using SpotTheDifference.Tests.Harness;

namespace SpotTheDifference.Tests.Catalogue;

/// <summary>Damaged bundles served by the real catalogue server, read from the cache or built in: refused or their bad puzzles left out, never kept broken, the player told, the game going on.</summary>
[Collection(GameCollection.Name)]
public sealed class BundleCheckTests
{
    public static TheoryData<string> RefusedFaults
    {
        // Adds the fault that spoils the whole file to those that spoil single puzzles. It fits
        // only the tests where nothing is playable, because such a file has no remaining puzzles
        // to show.
        get
        {
            var faults = HostileBundles.PuzzleFaults;
            faults.Add("not a zip");
            return faults;
        }
    }

    public static TheoryData<string> SomeFaults => ["region name not UTF-8", "bottom IDAT corrupt", "no regions", "not a zip"];

    /// <summary>
    /// The server must run before the settings can be made from it, and both callbacks take effect
    /// before the game starts, so stored versions and cached files are in place when loading
    /// begins. On return the Rooms gallery is open. The caller disposes the result, and declares
    /// the fixture first so that the game is disposed before it.
    /// </summary>
    private static GameHarness AtGallery(FixtureCatalogue fixture, out RecordingHttp http, Action<SpotTheDifference.Platform.Services.IPreferences>? storedBefore = null, Action<string>? prepareData = null)
    {
        var server = fixture.Start();
        var game = CatalogueGame.Start(fixture, FixtureCatalogue.SettingsFor(server), out http, storedBefore, prepareData);
        game.Step("start-up", () => game.UntilReal(() => CatalogueGame.StripBuilt, "the strip"));
        game.Step("open the gallery", () => CatalogueGame.OpenGallery(game));
        return game;
    }

    /// <summary>
    /// Rooms stays sound, so the gallery opens normally and a failure can come only from the given
    /// Ocean bytes, which are offered as version 2.
    /// </summary>
    private static FixtureCatalogue OceanServing(byte[] ocean) =>
        new(new FixtureCategory("Rooms", 1, FixtureBundles.Category(2)), new FixtureCategory("Ocean", 2, ocean));

    private static IEnumerable<string> Gallery(GameHarness game) => game.LevelManager.galleryContainer.Children.Select(c => c.Name);

    private static Node CardControl(GameHarness game, string name) => game.Game.Loader.categoryErrorMenu.FindPath("Card/" + name)!;

    [Theory]
    [MemberData(nameof(HostileBundles.PuzzleFaults), MemberType = typeof(HostileBundles))]
    public void A_puzzle_with_bad_entries_is_left_out_with_a_line_and_the_rest_of_the_category_plays(string fault)
    {
        using var fixture = OceanServing(HostileBundles.OneBad(fault));
        using var game = AtGallery(fixture, out _);
        var loader = game.Game.Loader;

        game.Step("tap Ocean", () => CatalogueGame.TapTile(game, "Ocean"));
        Assert.Equal(["1.png", "3.png"], Gallery(game));
        // Badges count the puzzles shown, not the file names: with 2.png left out, 3.png carries
        // badge 2.
        Assert.Equal(["1", "2"], game.LevelManager.galleryContainer.Children.Select(c => c.GetChild(InfoAndIconLoader.NumberBadgeIndex).GetChild(0).GetComponent<Label>()!.Text));
        var line = Assert.Single(game.Log.Lines, l => l.StartsWith("LEFT OUT OF Ocean: ", StringComparison.Ordinal));
        // A puzzle consists of several entries, so the line may name the top picture, the bottom
        // picture or the region file, depending on the fault, followed by a reason that is not
        // empty.
        Assert.Matches(@"^LEFT OUT OF Ocean: (2\.png|2_\.png|colliders/2colliders\.json): .+", line);
        game.Check(!loader.categoryErrorMenu.ActiveSelf && !loader.errorMenu.ActiveSelf, "neither error screen");
        // The cache keeps the bundle exactly as served, bad puzzle included. Leaving out happens
        // at load and does not rewrite the file.
        Assert.Equal(fixture.BundleBytes("Ocean"), File.ReadAllBytes(CatalogueGame.CachedFile(game, "Ocean")));

        game.Step("play the last picture", () =>
        {
            // Index 1 is the second card left in the gallery, which is 3.png. Playing it shows
            // that the gap does not shift a card onto the wrong puzzle.
            game.Tap(game.LevelManager.galleryContainer.GetChild(1).GetChild(InfoAndIconLoader.PictureHolderIndex));
            game.Tap(game.LevelManager.playButton);
            game.Wait(0.6);
            game.UntilReal(() => loader.bottomImage.GetComponent<Image>()!.Sprite is not null, "the bottom picture");
        });
        Assert.Contains("PLAY 3.png", game.Log.Lines);
        Assert.Equal(5, InfoAndIconLoader.topColliderRect!.ChildCount);
    }

    [Theory]
    [MemberData(nameof(RefusedFaults))]
    public void A_bundle_with_no_playable_puzzle_is_refused_with_the_category_message_and_nothing_is_kept(string fault)
    {
        using var fixture = OceanServing(HostileBundles.AllBad(fault));
        using var game = AtGallery(fixture, out _);
        var loader = game.Game.Loader;

        game.Step("tap Ocean", () => CatalogueGame.TapTile(game, "Ocean"));
        game.Check(loader.categoryErrorMenu.IsVisible && !loader.errorMenu.ActiveSelf && !game.LevelManager.categoryLoadingMenu.ActiveSelf, "the category message, not the network error");
        Assert.Contains(game.Log.Lines, l => l.StartsWith("CATEGORY NOT LOADED Ocean: ", StringComparison.Ordinal));
        // A file that cannot be opened as a zip has no puzzle to name, so it logs no such line.
        // With any other fault the bundle opens, and its bad puzzle is logged once before the
        // refusal.
        Assert.Equal(fault == "not a zip" ? 0 : 1, game.Log.Lines.Count(l => l.StartsWith("LEFT OUT OF Ocean: ", StringComparison.Ordinal)));
        game.Check(!File.Exists(CatalogueGame.CachedFile(game, "Ocean")) && !game.Preferences.HasKey("OceanVersion"), "nothing cached and no version");
        // A download is written under a ~part- name, so a refusal must clear that file as well as
        // keep the final name free.
        Assert.Empty(Directory.GetFiles(Path.Combine(game.DataPath, "Bundles"), "~part-*"));
        Assert.Null(InfoAndIconLoader.categoryBundle);
        Assert.Empty(Gallery(game));

        game.Step("back", () =>
        {
            game.Tap(CardControl(game, "BackButton"));
            // The bundle was null just above, so this wait can end only once Rooms has been loaded
            // again.
            game.UntilReal(() => InfoAndIconLoader.categoryBundle is not null && !game.LevelManager.categoryLoadingMenu.ActiveSelf, "the Rooms gallery");
        });
        game.Check(!loader.categoryErrorMenu.ActiveSelf && game.LevelManager.selecImageMenu.IsVisible, "the message gone, the picture selection still up");
        Assert.Equal("Rooms", InfoAndIconLoader.currentCategory);
        // The loader's current category and the strip's marked tile are held separately, and both
        // must return to Rooms after the failed switch.
        Assert.Equal("Rooms", SpotTheDifference.App.LevelManager.selectedCategory?.Name);
        Assert.Equal(["1.png", "2.png"], Gallery(game));
    }

    [Fact]
    public void Retry_on_the_category_message_loads_the_bundle_again_and_the_back_key_leaves_it()
    {
        using var fixture = OceanServing(HostileBundles.AllBad("no regions"));
        using var game = AtGallery(fixture, out var http);
        var loader = game.Game.Loader;
        game.Step("tap Ocean", () => CatalogueGame.TapTile(game, "Ocean"));
        game.Step("the back key", () =>
        {
            game.PressKey(SpotTheDifference.App.LevelManager.BackKey);
            game.UntilReal(() => InfoAndIconLoader.categoryBundle is not null && !game.LevelManager.categoryLoadingMenu.ActiveSelf, "the Rooms gallery");
        });
        game.Check(!loader.categoryErrorMenu.ActiveSelf && !game.LevelManager.exitMenu.ActiveSelf, "the message gone and no exit question");

        game.Step("tap Ocean again, the server mends its bundle, retry", () =>
        {
            CatalogueGame.TapTile(game, "Ocean");
            game.Check(loader.categoryErrorMenu.ActiveSelf, "the message again");
            // The bundle is replaced only after the message is showing, so the second tap still
            // fails and Retry is the first request to get the good bytes.
            fixture.SetBundle("Ocean", FixtureBundles.Category(4));
            game.Tap(CardControl(game, "RetryButton"));
            game.UntilReal(() => InfoAndIconLoader.categoryBundle is not null && !game.LevelManager.categoryLoadingMenu.ActiveSelf, "the Ocean gallery");
        });
        Assert.Equal(4, game.LevelManager.galleryContainer.ChildCount);
        // One request each for the first tap, the second tap and Retry. A refused bundle is not
        // cached, so no attempt can be answered from disk.
        Assert.Equal(3, http.CountEndingWith("/bundles/Ocean"));
        Assert.Equal(fixture.BundleBytes("Ocean"), File.ReadAllBytes(CatalogueGame.CachedFile(game, "Ocean")));
        // The version is stored only now that a load has succeeded; a refused bundle leaves the
        // key absent.
        Assert.Equal(2, game.Preferences.GetInt("OceanVersion"));
    }

    [Theory]
    [MemberData(nameof(SomeFaults))]
    public void A_cached_bundle_that_fails_the_check_is_deleted_and_fetched_again(string fault)
    {
        using var fixture = FixtureCatalogue.Standard();
        // The stored version 2 and the planted file together make the game try its cached copy
        // first. The server's Ocean is sound, so the fetch that follows can succeed.
        using var game = AtGallery(fixture, out var http, p => p.SetInt("OceanVersion", 2), Cached("Ocean", HostileBundles.AllBad(fault)));

        game.Step("tap Ocean", () => CatalogueGame.TapTile(game, "Ocean"));
        Assert.Contains(game.Log.Lines, l => l.StartsWith("BAD CACHED BUNDLE Ocean: ", StringComparison.Ordinal));
        Assert.Equal(1, http.CountEndingWith("/bundles/Ocean"));
        // The good download must have replaced the planted bytes, or the next opening would fail
        // the check again.
        Assert.Equal(fixture.BundleBytes("Ocean"), File.ReadAllBytes(CatalogueGame.CachedFile(game, "Ocean")));
        Assert.Equal(4, game.LevelManager.galleryContainer.ChildCount);
    }

    [Fact]
    public void A_cached_bundle_with_one_bad_puzzle_plays_the_rest_without_a_download()
    {
        using var fixture = FixtureCatalogue.Standard();
        var cached = HostileBundles.OneBad("bottom truncated");
        // Differs from the fully bad cache in that one puzzle is broken and two are sound, which
        // is enough to keep the file and make no request.
        using var game = AtGallery(fixture, out var http, p => p.SetInt("OceanVersion", 2), Cached("Ocean", cached));

        game.Step("tap Ocean", () => CatalogueGame.TapTile(game, "Ocean"));
        Assert.Equal(["1.png", "3.png"], Gallery(game));
        Assert.Contains(game.Log.Lines, l => l.StartsWith("LEFT OUT OF Ocean: 2_.png: ", StringComparison.Ordinal));
        Assert.Equal(0, http.CountEndingWith("/bundles/Ocean"));
        Assert.Equal(cached, File.ReadAllBytes(CatalogueGame.CachedFile(game, "Ocean")));
    }

    [Fact]
    public void A_bundle_whose_pictures_were_all_whole_is_known_by_its_hash_and_opens_again_on_that()
    {
        using var fixture = FixtureCatalogue.Standard();
        using var game = AtGallery(fixture, out var http);
        var memo = Path.Combine(game.DataPath, "Bundles", "~checked-Ocean");

        game.Step("tap Ocean", () => CatalogueGame.TapTile(game, "Ocean"));
        // The memo may appear after the gallery is already up, so its file is waited for rather
        // than asserted straight after the tap.
        game.Step("the check remembered", () => game.UntilReal(() => File.Exists(memo), "the memo of the checked bytes"));
        Assert.Equal(CheckedBundles.Fingerprint(CatalogueGame.CachedFile(game, "Ocean")), File.ReadAllText(memo));

        game.Step("Rooms, then Ocean again from the cache", () =>
        {
            CatalogueGame.TapTile(game, "Rooms");
            CatalogueGame.TapTile(game, "Ocean");
        });
        Assert.Equal(4, game.LevelManager.galleryContainer.ChildCount);
        // The single request belongs to the first opening; the second was served from the cached
        // file.
        Assert.Equal(1, http.CountEndingWith("/bundles/Ocean"));
        Assert.DoesNotContain(game.Log.Lines, l => l.StartsWith("BAD CACHED BUNDLE", StringComparison.Ordinal) || l.StartsWith("LEFT OUT OF", StringComparison.Ordinal));
    }

    [Fact]
    public void A_cached_file_that_is_not_the_one_remembered_is_checked_whole_and_its_bad_puzzle_left_out()
    {
        using var fixture = FixtureCatalogue.Standard();
        var cached = HostileBundles.OneBad("bottom IDAT corrupt");
        var good = Path.GetTempFileName();
        // Fingerprint reads from a path, so the sound bundle's bytes pass through a temporary file
        // to get the value a memo of them would hold.
        File.WriteAllBytes(good, fixture.BundleBytes("Ocean"));
        var rememberedOther = CheckedBundles.Fingerprint(good);
        File.Delete(good);
        using var game = AtGallery(fixture, out var http, p => p.SetInt("OceanVersion", 2), data =>
        {
            // Must come before the memo is written, because this call creates the Bundles folder.
            // The result is a damaged file beside a memo that describes different bytes.
            Cached("Ocean", cached)(data);
            File.WriteAllText(Path.Combine(data, "Bundles", "~checked-Ocean"), rememberedOther);
        });

        game.Step("tap Ocean", () => CatalogueGame.TapTile(game, "Ocean"));
        Assert.Equal(["1.png", "3.png"], Gallery(game));
        Assert.Contains(game.Log.Lines, l => l.StartsWith("LEFT OUT OF Ocean: 2_.png: ", StringComparison.Ordinal));
        Assert.Equal(0, http.CountEndingWith("/bundles/Ocean"));
        // A bundle with a puzzle left out does not earn a memo of its own, so the old text stays
        // and the fingerprints keep differing.
        Assert.Equal(rememberedOther, File.ReadAllText(Path.Combine(game.DataPath, "Bundles", "~checked-Ocean")));
    }

    [Theory]
    [MemberData(nameof(SomeFaults))]
    public void A_built_in_bundle_with_no_playable_puzzle_shows_the_message_and_back_leads_to_the_main_page(string fault)
    {
        // Rooms is the category the picture selection loads by itself, so damaging it makes the
        // very first load fail, with no earlier gallery to fall back on.
        using var fixture = new FixtureCatalogue(new FixtureCategory("Rooms", 1, HostileBundles.AllBad(fault)), new FixtureCategory("Ocean", 2, FixtureBundles.Category(4)));
        var server = fixture.Start();
        using var game = CatalogueGame.Start(fixture, FixtureCatalogue.SettingsFor(server), out _);
        var loader = game.Game.Loader;
        game.Step("start-up", () => game.UntilReal(() => CatalogueGame.StripBuilt, "the strip"));

        game.Step("open the picture selection", () =>
        {
            // Repeats the steps of CatalogueGame.OpenGallery but waits only for the loading menu
            // to close. That helper also waits for a loaded bundle, which never arrives here.
            game.Wait(0.2);
            game.LevelManager.LeaveSplash();
            game.Wait(1.7);
            game.LevelManager.ShowSelectImageMenu();
            game.Wait(1.2);
            game.UntilReal(() => !game.LevelManager.categoryLoadingMenu.ActiveSelf, "the end of the Rooms load");
        });
        game.Check(loader.categoryErrorMenu.IsVisible && !loader.errorMenu.ActiveSelf, "the category message");
        Assert.Contains(game.Log.Lines, l => l.StartsWith("CATEGORY NOT LOADED Rooms: ", StringComparison.Ordinal));

        game.Step("back", () => game.Tap(CardControl(game, "BackButton")));
        // Back returns to the previous category when there is one. Here none has loaded, so it
        // closes the picture selection too.
        game.Check(game.LevelManager.mainPageMenu.IsVisible && !game.LevelManager.selecImageMenu.ActiveSelf && !loader.categoryErrorMenu.ActiveSelf, "the main page");
    }

    [Fact]
    public void A_built_in_bundle_with_one_bad_puzzle_plays_the_rest()
    {
        using var fixture = new FixtureCatalogue(new FixtureCategory("Rooms", 1, HostileBundles.OneBad("region name not UTF-8")));
        using var game = AtGallery(fixture, out _);

        Assert.Equal(["1.png", "3.png"], Gallery(game));
        Assert.Contains("LEFT OUT OF Rooms: colliders/2colliders.json: regions[0].name is not valid UTF-8", game.Log.Lines);
    }

    /// <summary>
    /// Builds a callback for prepareData: it is handed the game's data path before the game starts,
    /// and plants the bytes where CatalogueGame.CachedFile will look for them.
    /// </summary>
    private static Action<string> Cached(string name, byte[] bytes) => data =>
    {
        Directory.CreateDirectory(Path.Combine(data, "Bundles"));
        File.WriteAllBytes(Path.Combine(data, "Bundles", name), bytes);
    };
}
