/*
 * Runs the game with both info addresses broken but the pings intact, so the category strip can
 * only come from the file Bundles/iconsandinfo that StartOnCopy plants in the data folder. Each
 * test writes its own info text and cache state first, starts the game, then reads the outcome
 * from the strip, the log, the files and the static lookups of InfoAndIconLoader. Because those
 * lookups are static, the tests share a collection, within which xUnit runs them one after
 * another.
 */
using System.Numerics;
using SpotTheDifference.Catalogue;
using SpotTheDifference.Tests.Harness;

namespace SpotTheDifference.Tests.Catalogue;

/// <summary>The info copy of the last run, used when both info addresses fail while the server answers its pings.</summary>
[Collection(GameCollection.Name)]
public sealed class InfoFallbackTests
{
    /// <summary>
    /// Only the two info paths change; the ping paths stay as they are. Replace leaves a path
    /// without the expected part untouched, so the fixture's addresses must keep
    /// "primary/iconsandinfo" and "backup/iconsandinfo", or the info would be reachable after all.
    /// </summary>
    private static CatalogueSettings InfoUnreachable(CatalogueSettings settings) =>
        settings with { path = settings.path.Replace("primary/iconsandinfo", "gone/primary", StringComparison.Ordinal), backupPath = settings.backupPath.Replace("backup/iconsandinfo", "gone/backup", StringComparison.Ordinal) };

    /// <summary>
    /// A null copy leaves an empty Bundles folder. The folder and the copy are written before
    /// prepareData runs, so a test can add cached bundles beside the copy.
    /// </summary>
    private static GameHarness StartOnCopy(FixtureCatalogue fixture, byte[]? copy, Action<SpotTheDifference.Platform.Services.IPreferences>? storedBefore = null, Action<string>? prepareData = null)
    {
        var server = fixture.Start();
        var game = CatalogueGame.Start(fixture, InfoUnreachable(FixtureCatalogue.SettingsFor(server)), out _, storedBefore, data =>
        {
            Directory.CreateDirectory(Path.Combine(data, "Bundles"));
            if (copy is not null)
            {
                File.WriteAllBytes(Path.Combine(data, "Bundles", "iconsandinfo"), copy);
            }

            prepareData?.Invoke(data);
        });
        // The wait ends on the strip or on the error, whichever comes first, so each test still
        // has to assert which of them it got.
        game.Step("start-up", () => game.UntilReal(() => CatalogueGame.StripBuilt || game.Game.Loader.errorMenu.ActiveSelf, "the strip or the error"));
        return game;
    }

    [Fact]
    public void The_copy_makes_the_strip_with_four_log_lines_per_entry_seasons_in_front_and_deletes_what_is_out_of_date()
    {
        using var fixture = FixtureCatalogue.Standard();
        // Entries read name$version$link, with an optional season after the name. Ocean is listed
        // at version 2, the version stored in the preferences, so it counts as current; Garden is
        // listed at 1 with nothing stored, so its cached file is out of date. Only Rooms and Ocean
        // get icons in the bundle.
        var copy = FixtureBundles.Info("Rooms$1$http://x/r,Ocean$2$http://x/o,Garden:1.6-31.8$1$http://x/g,Market:10.6-20.6$3$http://x/m+Rooms$1$http://y/r", "Rooms", "Ocean");
        using var game = StartOnCopy(fixture, copy, p => p.SetInt("OceanVersion", 2), data =>
        {
            File.WriteAllBytes(Path.Combine(data, "Bundles", "Ocean"), [1]);
            File.WriteAllBytes(Path.Combine(data, "Bundles", "Garden"), [2]);
        });
        var loader = game.Game.Loader;

        game.Check(CatalogueGame.StripBuilt, "the strip built from the copy");
        var lines = game.Log.Lines.ToList();
        Assert.Equal(["CHECKING IF BUNDLES EXISTS", "PASSED BUNDLES CHECK"], lines.Where(l => l.Contains("BUNDLES", StringComparison.Ordinal)));
        Assert.Contains(lines, l => l.StartsWith("BAD PRIMARY REQUEST ", StringComparison.Ordinal));
        Assert.Contains(lines, l => l.StartsWith("BAD BACKUP REQUEST ", StringComparison.Ordinal));
        Assert.DoesNotContain(lines, l => l.StartsWith("PARSING DATA", StringComparison.Ordinal));
        var first = lines.IndexOf("Rooms 0");
        // Each entry logs the stored version, the listed version, whether they agree, and a rule.
        // Ocean gives 2, 2, True; Market has nothing stored and gives 0, 3, False. Four entries of
        // four lines make the 16 taken, in the order of the text and not of the strip.
        Assert.Equal(
            ["Rooms 0", "Rooms 1", "Rooms False", "-----------------------------------",
             "Ocean 2", "Ocean 2", "Ocean True", "-----------------------------------",
             "Garden 0", "Garden 1", "Garden False", "-----------------------------------",
             "Market 0", "Market 3", "Market False", "-----------------------------------"],
            lines.Skip(first).Take(16));

        // Two categories in season: the one listed later comes first.
        Assert.Equal(["Market", "Garden", "Rooms", "Ocean"], CatalogueGame.Strip(game));
        // Four tiles give 900, which is 180 for each tile and 180 more.
        Assert.Equal(180f * 5, loader.categoriesParent.Size.X);
        Assert.Equal(180f * 5, loader.categoriesParent.AnchoredPosition.X);
        game.Check(File.Exists(CatalogueGame.CachedFile(game, "Ocean")) && !File.Exists(CatalogueGame.CachedFile(game, "Garden")), "the up-to-date copy kept and the old one deleted");
        // The fallback only reads the copy: its bytes must be the same afterwards, ready for
        // another run.
        Assert.Equal(copy, File.ReadAllBytes(loader.InfoCopyPath));

        // Rooms shows no marker although its versions, 0 and 1, differ, so the marker does not
        // follow from the version comparison alone.
        bool Marker(string name) => CatalogueGame.Tile(game, name).GetComponent<CategoryScript>()!.DownloadMarker.ActiveSelf;
        game.Check(!Marker("Rooms") && !Marker("Ocean") && Marker("Garden") && Marker("Market"), "markers only on what must still be downloaded");
        Assert.True(InfoAndIconLoader.IsUpToDate("Ocean"));
        // Names that are not listed get a neutral answer, false, an empty link or version 0, and
        // no exception.
        Assert.False(InfoAndIconLoader.IsUpToDate("Nope"));
        Assert.Equal("http://x/m", InfoAndIconLoader.GetDownloadLink("Market"));
        Assert.Equal("", InfoAndIconLoader.GetDownloadLink("Nope"));
        Assert.Equal(3, InfoAndIconLoader.GetversionOnServer("Market"));
        Assert.Equal(0, InfoAndIconLoader.GetversionOnServer("Nope"));
        game.Check(CatalogueGame.Tile(game, "Rooms").GetComponent<SpotTheDifference.Platform.Ui.Image>()!.Sprite is not null
            && CatalogueGame.Tile(game, "Garden").GetComponent<SpotTheDifference.Platform.Ui.Image>()!.Sprite is null, "icons where the bundle has them, none elsewhere");
    }

    [Fact]
    public void Without_a_copy_the_error_stays_with_the_spinner()
    {
        using var fixture = FixtureCatalogue.Standard();
        using var game = StartOnCopy(fixture, null);
        var loader = game.Game.Loader;

        game.Check(loader.errorMenu.ActiveSelf && loader.tapToRetry.ActiveSelf, "the error with its retry");
        game.Check(loader.mainPageSpinner.ActiveSelf, "the spinner still on");
        // No info text was parsed, so the table was never made; null tells this apart from a list
        // with no entries.
        Assert.Null(InfoAndIconLoader.versionsTable);
    }

    [Fact]
    public void Entries_that_do_not_fit_are_skipped_with_a_line_each_and_the_others_still_make_the_strip()
    {
        using var fixture = FixtureCatalogue.Standard();
        // Four entries are refused: Ocean for its version x, Garden for its missing link, Winter
        // for 31 February and the second Rooms as a duplicate. The empty pieces between commas
        // vanish without a line, so the count below is 4.
        var copy = FixtureBundles.Info(",Ocean$x$l,Garden$1,Winter:31.02-01.03$1$l,Rooms$1$l,Rooms$2$l,,Market$1$l,+Rooms$1$l");
        using var game = StartOnCopy(fixture, copy);

        Assert.Equal(["Rooms", "Market"], CatalogueGame.Strip(game));
        Assert.Equal(4, game.Log.Lines.Count(l => l.StartsWith("SKIPPED INFO ENTRY ", StringComparison.Ordinal)));
        Assert.Contains("SKIPPED INFO ENTRY \"Rooms$2$l\": the category Rooms is listed twice", game.Log.Lines);
        // The first listing of a name wins: version 1 stays, and the later 2 is not taken over.
        Assert.Equal(1, InfoAndIconLoader.GetversionOnServer("Rooms"));
    }

    [Fact]
    public void A_hostile_category_name_never_reaches_outside_the_cache_folder()
    {
        using var fixture = FixtureCatalogue.Standard();
        var copy = FixtureBundles.Info("../evil$1$http://x/e,Rooms$1$l+Rooms$1$l");
        // From the Bundles folder, "../evil" would lead to this file in the data folder. The
        // category has no stored version, 0 against the listed 1, so it is out of date and its
        // cached file is due for deletion.
        using var game = StartOnCopy(fixture, copy, prepareData: data => File.WriteAllText(Path.Combine(data, "evil"), "keep me"));
        var loader = game.Game.Loader;

        Assert.Equal(["../evil", "Rooms"], CatalogueGame.Strip(game));
        game.Check(File.Exists(Path.Combine(game.DataPath, "evil")), "the file outside the cache left alone by the out-of-date deletion");
        game.Check(!loader.IsInLocal("../evil"), "the file outside not taken for the cached bundle");
        // GetFullPath resolves any "..", so the comparison shows where the file would really land:
        // directly in the Bundles folder.
        Assert.Equal(Path.Combine(game.DataPath, "Bundles"), Path.GetDirectoryName(Path.GetFullPath(loader.CachePath("../evil"))));
        Assert.Equal(Vector3.One, CatalogueGame.Tile(game, "../evil").Scale);
    }
}
