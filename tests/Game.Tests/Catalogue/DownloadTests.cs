/*
 * Runs the game against a catalogue server on loopback and checks when a category bundle is
 * downloaded, cached, replaced or refused. OpenOn starts the server first, because the game's
 * settings need its address, then starts the game and leaves it on the open gallery. A test
 * controls the starting point through the stored "OceanVersion" preference and the files Cached
 * puts in the "Bundles" folder. It then taps tiles and reads the request count, the log, the cache
 * folder and the preferences. InfoAndIconLoader and LevelManager keep the current category and
 * selection in static members, so the tests share one xUnit collection and do not run in parallel
 * with each other.
 */
using System.Text.RegularExpressions;
using SpotTheDifference.App;
using SpotTheDifference.Catalogue;
using SpotTheDifference.Tests.Harness;

namespace SpotTheDifference.Tests.Catalogue;

[Collection(GameCollection.Name)]
public sealed partial class DownloadTests
{
    /// <summary>
    /// One or two ASCII digits and a percent sign, so "0%" and "99%" match while "100%" does not.
    /// </summary>
    [GeneratedRegex("^[0-9]{1,2}%$")]
    private static partial Regex Percentage();

    /// <summary>
    /// Returns the game with its gallery open. With linksBase set, the bundle links in the
    /// catalogue point there, while the settings still use the server's own address for pings and
    /// info. That is how a download can fail while the rest of the catalogue keeps working.
    /// </summary>
    private static GameHarness OpenOn(FixtureCatalogue fixture, out RecordingHttp http, Action<SpotTheDifference.Platform.Services.IPreferences>? storedBefore = null, Action<string>? prepareData = null, Uri? linksBase = null)
    {
        var server = fixture.Start(linksBase: linksBase);
        var game = CatalogueGame.Start(fixture, FixtureCatalogue.SettingsFor(server), out http, storedBefore, prepareData);
        game.Step("start-up", () => game.UntilReal(() => CatalogueGame.StripBuilt, "the strip"));
        game.Step("open the gallery", () => CatalogueGame.OpenGallery(game));
        return game;
    }

    /// <summary>
    /// Builds a callback that plants a bundle in the data folder it is given. It writes the file
    /// only, so a test that wants the copy to count as current must also store the matching
    /// version.
    /// </summary>
    private static Action<string> Cached(string name, byte[] bytes) => data =>
    {
        Directory.CreateDirectory(Path.Combine(data, "Bundles"));
        File.WriteAllBytes(Path.Combine(data, "Bundles", name), bytes);
    };

    [Fact]
    public void A_download_shows_its_percentage_below_100_then_caches_the_bytes_and_only_then_the_version_and_is_not_repeated()
    {
        // The 24 MiB of padding makes the Ocean transfer long enough for several different
        // percentages to be seen; an ordinary fixture bundle is tiny.
        using var fixture = new FixtureCatalogue(
            new FixtureCategory("Rooms", 1, FixtureBundles.Category(2)),
            new FixtureCategory("Ocean", 2, FixtureBundles.Category(["1", "2", "3", "4"], padding: 24 * 1024 * 1024)));
        using var game = OpenOn(fixture, out var http);
        var loader = game.Game.Loader;
        var shown = new List<string>();

        game.Step("tap Ocean", () =>
        {
            game.Tap(CatalogueGame.Tile(game, "Ocean"));
            // The condition doubles as a probe: each time it is evaluated while the download
            // screen is up, it records the text shown, and the wait ends once the loading screen
            // is down.
            game.UntilReal(() =>
            {
                if (loader.downloadMenu.ActiveSelf)
                {
                    shown.Add(loader.downloadPercents.Text);
                }

                return !game.LevelManager.categoryLoadingMenu.ActiveSelf;
            }, "the Ocean gallery");
        });
        // The count is checked as well because All is true for an empty list, so a download screen
        // that never appeared would otherwise pass.
        game.Check(shown.Count > 0 && shown.All(Percentage().IsMatch), "percentages from 0% to 99% only, saw " + string.Join(" ", shown.Distinct()));
        var values = shown.Select(t => int.Parse(t.TrimEnd('%'), System.Globalization.CultureInfo.InvariantCulture)).ToList();
        // Zip pairs each value with its successor: 0, 0, 7 gives (0, 0) and (0, 7). Repeats are
        // allowed because the text is sampled more often than it changes, and the distinct count
        // rules out a text stuck at one value.
        game.Check(values.Zip(values.Skip(1)).All(pair => pair.First <= pair.Second) && values.Distinct().Count() > 1, "the percentage rising while the download runs");
        game.Check(!loader.downloadMenu.ActiveSelf && loader.downloadPercents.Text == "0%", "the download screen gone and its text back at 0%");
        Assert.Equal(fixture.BundleBytes("Ocean"), File.ReadAllBytes(CatalogueGame.CachedFile(game, "Ocean")));
        Assert.Equal(2, game.Preferences.GetInt("OceanVersion"));
        // Flush comes before the file is read, so that the assertion looks at what is stored on
        // disk and not only at the value held by the preferences object.
        game.Preferences.Flush();
        Assert.Contains("\"OceanVersion\": 2", File.ReadAllText(game.Preferences.FilePath), StringComparison.Ordinal);
        game.Check(!CatalogueGame.Tile(game, "Ocean").GetComponent<CategoryScript>()!.DownloadMarker.ActiveSelf, "the marker of the tapped tile gone");
        Assert.Equal(["1.png", "2.png", "3.png", "4.png"], game.LevelManager.galleryContainer.Children.Select(c => c.Name));
        Assert.Contains(loader.path.Replace("iconsandinfo", "bundles/Ocean", StringComparison.Ordinal), game.Log.Lines);

        game.Step("Rooms and back to Ocean in the same run", () =>
        {
            CatalogueGame.TapTile(game, "Rooms");
            CatalogueGame.TapTile(game, "Ocean");
        });
        // Still one request after Ocean was opened twice, and the cached file's own URI in the log
        // shows where the second load came from.
        Assert.Equal(1, http.CountEndingWith("/bundles/Ocean"));
        Assert.Contains(new Uri(CatalogueGame.CachedFile(game, "Ocean")).AbsoluteUri, game.Log.Lines);
        Assert.Equal(4, game.LevelManager.galleryContainer.ChildCount);
    }

    [Fact]
    public void An_up_to_date_cached_bundle_loads_without_a_download_or_its_screen()
    {
        using var fixture = FixtureCatalogue.Standard();
        var bytes = fixture.BundleBytes("Ocean");
        // The stored version equals the 2 that the standard catalogue lists for Ocean, which makes
        // the planted file current.
        using var game = OpenOn(fixture, out var http, p => p.SetInt("OceanVersion", 2), Cached("Ocean", bytes));
        var loader = game.Game.Loader;
        var downloadScreenSeen = false;

        game.Step("tap Ocean", () =>
        {
            game.Tap(CatalogueGame.Tile(game, "Ocean"));
            // The flag is gathered with |= during the wait, because a download screen that came
            // and went would no longer show afterwards.
            game.UntilReal(() =>
            {
                downloadScreenSeen |= loader.downloadMenu.ActiveSelf;
                return !game.LevelManager.categoryLoadingMenu.ActiveSelf;
            }, "the Ocean gallery");
        });
        game.Check(!downloadScreenSeen, "no download screen for the cache");
        Assert.Equal(0, http.CountEndingWith("/bundles/Ocean"));
        Assert.Contains(new Uri(CatalogueGame.CachedFile(game, "Ocean")).AbsoluteUri, game.Log.Lines);
        Assert.Equal(4, game.LevelManager.galleryContainer.ChildCount);
    }

    [Fact]
    public void An_out_of_date_cached_bundle_is_deleted_at_the_parse_and_downloaded_again_with_the_new_version()
    {
        using var fixture = FixtureCatalogue.Standard();
        // Version 1 is behind the catalogue's 2. The old copy has one puzzle and the served one
        // four, so the gallery count at the end tells which of them was loaded.
        using var game = OpenOn(fixture, out var http, p => p.SetInt("OceanVersion", 1), Cached("Ocean", FixtureBundles.Category(1)));

        // Checked before any tap: the outdated file has to be gone by the time the gallery is
        // open, not only once its category is asked for.
        game.Check(!File.Exists(CatalogueGame.CachedFile(game, "Ocean")), "the old copy deleted by the parse");
        game.Check(CatalogueGame.Tile(game, "Ocean").GetComponent<CategoryScript>()!.DownloadMarker.ActiveSelf, "the marker on the tile");
        game.Step("tap Ocean", () => CatalogueGame.TapTile(game, "Ocean"));
        Assert.Equal(1, http.CountEndingWith("/bundles/Ocean"));
        Assert.Equal(fixture.BundleBytes("Ocean"), File.ReadAllBytes(CatalogueGame.CachedFile(game, "Ocean")));
        Assert.Equal(2, game.Preferences.GetInt("OceanVersion"));
        Assert.Equal(4, game.LevelManager.galleryContainer.ChildCount);
        Assert.Empty(Directory.GetFiles(Path.Combine(game.DataPath, "Bundles"), "~part-*"));
    }

    [Fact]
    public void The_partial_files_of_a_run_that_ended_mid_download_are_deleted_at_the_next_start_and_nothing_else()
    {
        using var fixture = FixtureCatalogue.Standard();
        var bytes = fixture.BundleBytes("Ocean");
        // Two files are planted: a complete Ocean bundle whose version is current, which must
        // survive, and a leftover with the "~part-" prefix, which must not. The slice needs a
        // bundle of at least 1000 bytes and throws on a shorter one.
        using var game = OpenOn(fixture, out _, p => p.SetInt("OceanVersion", 2), data =>
        {
            Cached("Ocean", bytes)(data);
            File.WriteAllBytes(Path.Combine(data, "Bundles", "~part-0123456789abcdef"), bytes[..1000]);
        });

        // Polls instead of checking once, so the test does not depend on the clean-up being
        // finished when the gallery opens.
        game.Step("the leftover deleted", () => game.UntilReal(() => Directory.GetFiles(Path.Combine(game.DataPath, "Bundles"), "~part-*").Length == 0, "no partial file"));
        Assert.Equal(bytes, File.ReadAllBytes(CatalogueGame.CachedFile(game, "Ocean")));
    }

    [Fact]
    public void A_cached_file_that_no_longer_loads_is_deleted_and_downloaded_again()
    {
        using var fixture = FixtureCatalogue.Standard();
        // The version is current, so only the content, four bytes that are no bundle, can cause
        // the new download.
        using var game = OpenOn(fixture, out var http, p => p.SetInt("OceanVersion", 2), Cached("Ocean", [1, 2, 3, 4]));

        game.Step("tap Ocean", () => CatalogueGame.TapTile(game, "Ocean"));
        Assert.Contains(game.Log.Lines, l => l.StartsWith("BAD CACHED BUNDLE Ocean: ", StringComparison.Ordinal));
        Assert.Equal(1, http.CountEndingWith("/bundles/Ocean"));
        Assert.Equal(fixture.BundleBytes("Ocean"), File.ReadAllBytes(CatalogueGame.CachedFile(game, "Ocean")));
        Assert.Equal(4, game.LevelManager.galleryContainer.ChildCount);
    }

    public static TheoryData<string> BrokenDownloads => ["cut off halfway", "missing on the server"];

    [Theory]
    [MemberData(nameof(BrokenDownloads))]
    public void A_broken_download_shows_the_error_and_leaves_cache_and_version_untouched(string how)
    {
        var good = FixtureBundles.Category(4);
        // A null bundle keeps Ocean in the catalogue but leaves its link answering 404. In the
        // other case the good bundle exists, and the links lead to the server that promises the
        // full length and sends half.
        var served = how == "missing on the server" ? null : good;
        using var fixture = new FixtureCatalogue(new FixtureCategory("Rooms", 1, FixtureBundles.Category(2)), new FixtureCategory("Ocean", 2, served));
        using var cutter = new CutOffServer(good);
        using var game = OpenOn(fixture, out _, linksBase: how == "cut off halfway" ? cutter.BaseAddress : null);
        var loader = game.Game.Loader;

        game.Step("tap Ocean", () => CatalogueGame.TapTile(game, "Ocean"));
        game.Check(loader.errorMenu.ActiveSelf && loader.tapToRetry.ActiveSelf && !game.LevelManager.categoryLoadingMenu.ActiveSelf, "the error with its retry, the loading screen gone");
        // Failed pings also log lines starting with "BAD ", so they are left out; the length check
        // asks for some text after the prefix.
        Assert.Contains(game.Log.Lines, l => l.StartsWith("BAD ", StringComparison.Ordinal) && l.Length > 4 && !l.StartsWith("BAD ping", StringComparison.Ordinal));
        game.Check(!File.Exists(CatalogueGame.CachedFile(game, "Ocean")), "nothing cached");
        game.Check(!game.Preferences.HasKey("OceanVersion"), "no version written");
        // The failed category stays the current one although no bundle is loaded.
        Assert.Equal("Ocean", InfoAndIconLoader.currentCategory);
        Assert.Null(InfoAndIconLoader.categoryBundle);
        Assert.Empty(Directory.GetFiles(Path.Combine(game.DataPath, "Bundles"), "~part-*"));

        game.Step("tap Ocean again", () => CatalogueGame.TapTile(game, "Ocean"));
        // The second tap must not add another request line for the bundle. The log is counted by
        // the end of the address because the links may start with the cut-off server's base, which
        // loader.path does not contain.
        Assert.Equal(1, game.Log.Lines.Count(l => l == loader.path.Replace("primary/iconsandinfo", "primary/bundles/Ocean", StringComparison.Ordinal) || l.EndsWith("/primary/bundles/Ocean", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_cache_that_cannot_be_written_still_shows_the_downloaded_category_and_claims_no_version()
    {
        using var fixture = FixtureCatalogue.Standard();
        using var game = OpenOn(fixture, out var http);

        game.Step("the cache folder gone, tap Ocean", () =>
        {
            // The folder is removed only after start-up, so the game meets the missing folder
            // while it stores the download.
            Directory.Delete(Path.Combine(game.DataPath, "Bundles"), recursive: true);
            CatalogueGame.TapTile(game, "Ocean");
        });
        Assert.Contains(game.Log.Lines, l => l.StartsWith("CACHE NOT WRITTEN Ocean: ", StringComparison.Ordinal));
        Assert.Equal(4, game.LevelManager.galleryContainer.ChildCount);
        // A failed cache write costs a second request for the same bundle, and the gallery still
        // fills with its four pictures.
        Assert.Equal(2, http.CountEndingWith("/bundles/Ocean"));
        game.Check(!File.Exists(CatalogueGame.CachedFile(game, "Ocean")), "nothing cached");
        game.Check(!game.Preferences.HasKey("OceanVersion"), "no version written");
    }

    [Fact]
    public void After_a_failed_download_a_successful_retry_shows_the_notice_and_loads_the_same_category_again()
    {
        using var fixture = new FixtureCatalogue(new FixtureCategory("Rooms", 1, FixtureBundles.Category(2)), new FixtureCategory("Ocean", 2, null));
        using var game = OpenOn(fixture, out var http);
        var loader = game.Game.Loader;
        game.Step("tap Ocean, which the server does not have yet", () => CatalogueGame.TapTile(game, "Ocean"));
        game.Check(loader.errorMenu.ActiveSelf, "the error");

        game.Step("the bundle arrives on the server and the player retries", () =>
        {
            fixture.SetBundle("Ocean", FixtureBundles.Category(4));
            game.Tap(loader.tapToRetry);
            game.UntilReal(() => loader.backOnlineObj.ActiveSelf, "the notice");
            // Both conditions are needed: after the failure the loading screen is already down, so
            // that test alone would pass before the retry had loaded anything.
            game.UntilReal(() => InfoAndIconLoader.categoryBundle is not null && !game.LevelManager.categoryLoadingMenu.ActiveSelf, "the Ocean gallery");
        });
        game.Check(!loader.errorMenu.ActiveSelf, "the error gone");
        // One request for the failed attempt and one for the retry.
        Assert.Equal(2, http.CountEndingWith("/bundles/Ocean"));
        Assert.Equal(4, game.LevelManager.galleryContainer.ChildCount);
        Assert.Equal(2, game.Preferences.GetInt("OceanVersion"));
    }

    [Fact]
    public void Switching_categories_unloads_the_bundle_before_and_asking_for_the_current_one_only_flashes_the_loading_screen()
    {
        using var fixture = FixtureCatalogue.Standard();
        using var game = OpenOn(fixture, out _);
        var rooms = InfoAndIconLoader.categoryBundle!;
        // The picture is fetched before the switch, so that the test still holds it when it checks
        // that unloading released it.
        var roomsPicture = rooms.Thumbnail("1.png")!;

        // Rooms is already current and the load is not forced, so the same bundle object must
        // remain.
        game.Step("Rooms again, not forced", () => game.Game.Loader.LoadCategory("Rooms", false));
        game.Check(!game.LevelManager.categoryLoadingMenu.ActiveSelf && InfoAndIconLoader.categoryBundle == rooms, "nothing reloaded and the loading screen down");

        game.Step("tap Garden", () => CatalogueGame.TapTile(game, "Garden"));
        game.Check(rooms.IsUnloaded && roomsPicture.Released, "the Rooms bundle unloaded with its pictures");
        Assert.Equal(["1.png", "2.png"], game.LevelManager.galleryContainer.Children.Select(c => c.Name));
        Assert.Equal("Garden", LevelManager.selectedCategory?.Name);
        // The tapped tile is drawn smaller to mark the selection, and the tile selected before
        // goes back to full scale.
        Assert.Equal(0.85f, LevelManager.selectedCategory!.Scale.X);
        Assert.Equal(1f, CatalogueGame.Tile(game, "Rooms").Scale.X);
        game.Check(game.LevelManager.categorySelector.Parent == LevelManager.selectedCategory, "the selection frame on the tapped tile");
    }
}
