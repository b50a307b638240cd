/*
 * Covers the life of a translation table: loading a column, looking keys up, remembering the
 * choice, and picking the first language. LoadLanguage is the direct route, which shows the
 * settings and main page again and passes failures on. SetLanguage and ApplyStartLanguage build on
 * the stored didSetLng mark, so that a language from outside is normally applied only once. The
 * loaded table is static and read through GetText, while the choice lives in the preferences.
 * Tests that need a table of their own put it in through Started before they load.
 */
using System.Text;
using SpotTheDifference.Localization;
using SpotTheDifference.Platform.Graphics;
using SpotTheDifference.Platform.Ui;
using SpotTheDifference.Tests.Harness;

namespace SpotTheDifference.Tests.Localization;

[Collection(GameCollection.Name)]
public sealed class TranslateManagerTests
{
    /// <summary>
    /// The last row has an empty German cell, which lets a test tell an empty translation from a
    /// missing key.
    /// </summary>
    private const string Table = "KEY,en,de\nLEVEL,Level,Stufe\nPLAY,Play,Spielen\nEMPTY,Empty,\n";

    [Fact]
    public void A_loaded_column_answers_exact_keys_and_gives_back_the_others()
    {
        using var game = Started(Table);

        game.Game.Translate.LoadLanguage("de");

        Assert.Equal("Stufe", TranslateManager.GetText("LEVEL"));
        // Lookup is case-sensitive, so "level" does not find "LEVEL" and comes back unchanged. An
        // empty cell is treated like a missing key.
        Assert.Equal("level", TranslateManager.GetText("level"));
        Assert.Equal("EMPTY", TranslateManager.GetText("EMPTY"));
        Assert.Equal("NOT THERE", TranslateManager.GetText("NOT THERE"));
        Assert.Null(TranslateManager.GetText(null));
    }

    [Fact]
    public void Before_any_load_every_key_answers_itself()
    {
        // The harness is deliberately not started, since a start would load a table. The table is
        // static, so one loaded by an earlier test must be gone by now as well.
        using var game = new GameHarness();

        Assert.Null(TranslateManager.textTable);
        Assert.Equal("LEVEL", TranslateManager.GetText("LEVEL"));
    }

    [Fact]
    public void A_load_writes_the_working_copy_remembers_the_language_and_re_shows_the_two_screens()
    {
        using var game = Started(Table);
        var levels = game.LevelManager;
        var shown = new List<string>();
        // The handlers record the order in which the screens are shown: the settings first, then
        // the main page.
        levels.settingsMenu.Shown += () => shown.Add("settings");
        levels.mainPageMenu.Shown += () => shown.Add("main");

        game.Game.Translate.LoadLanguage("de");

        Assert.Equal(Table, File.ReadAllText(Path.Combine(game.DataPath, "Translation.csv")));
        Assert.Equal(["settings", "main"], shown);
        Assert.True(levels.settingsMenu.ActiveSelf && levels.mainPageMenu.ActiveSelf);
        // The choice is flushed before the file is read, so the check does not depend on when the
        // preferences would otherwise be written.
        game.Preferences.Flush();
        Assert.Contains("\"lastUsedLanguage\": \"de\"", File.ReadAllText(game.Preferences.FilePath), StringComparison.Ordinal);
    }

    /// <summary>Each broken table fails the load towards the caller and keeps the rows read before the fault.</summary>
    public static TheoryData<string, string, string[]> BrokenTables => new()
    {
        { "a language missing from the header", "KEY,en\nLEVEL,Level\nPLAY,Play\n", [] },
        { "a short row", "KEY,en,de\nLEVEL,Level,Stufe\nPLAY,Play\nBACK,Back,Zurück\n", ["LEVEL"] },
        { "an empty line", "KEY,en,de\nLEVEL,Level,Stufe\n\nPLAY,Play,Spielen\n", ["LEVEL"] },
        { "a blank line at the end", "KEY,en,de\nLEVEL,Level,Stufe\n\n", ["LEVEL"] },
        { "a key that occurs twice", "KEY,en,de\nLEVEL,Level,Stufe\nLEVEL,Lvl,Lvl\n", ["LEVEL"] },
    };

    [Theory]
    [MemberData(nameof(BrokenTables))]
    public void A_broken_table_fails_the_load_and_changes_neither_choice_nor_screens(string what, string table, string[] keptKeys)
    {
        using var game = Started(table);
        var levels = game.LevelManager;
        var before = game.Preferences.GetString("lastUsedLanguage");
        // The main page is hidden first, because a load that got as far as showing it again would
        // switch it back on.
        levels.mainPageMenu.SetActive(false);

        Assert.ThrowsAny<IOException>(() => game.Game.Translate.LoadLanguage("de"));

        // A failed load is not rolled back: the new table stays with the rows read so far. With
        // the short row, LEVEL is kept, PLAY breaks the load for want of a third field, and BACK
        // is never reached.
        Assert.True(keptKeys.SequenceEqual(TranslateManager.textTable!.Keys), what);
        Assert.Equal(before, game.Preferences.GetString("lastUsedLanguage"));
        Assert.False(levels.mainPageMenu.ActiveSelf, what);
    }

    [Fact]
    public void An_empty_table_loads_into_an_empty_table()
    {
        using var game = Started("");

        // Without a header there is no row in which the language could be missing, so the load
        // succeeds and even remembers "de". A header that lacks the language fails instead.
        game.Game.Translate.LoadLanguage("de");

        Assert.Empty(TranslateManager.textTable!);
        Assert.Equal("de", game.Preferences.GetString("lastUsedLanguage"));
    }

    [Fact]
    public void The_chosen_language_button_turns_green_and_the_previous_one_white()
    {
        using var game = new GameHarness().Start();
        var translate = game.Game.Translate;
        Image ButtonImage(string code) => translate.languagesHolder!.Find(code)!.GetComponent<Image>()!;
        // The label is the second child of the Arabic button; its colour is checked along with the
        // button's own image.
        Label ArabicLabel() => translate.languagesHolder!.Find("ar")!.GetChild(1).GetComponent<Label>()!;

        Assert.Equal(Rgba.Green, ButtonImage("en").Color);

        translate.LoadLanguage("ar");
        Assert.Equal(Rgba.White, ButtonImage("en").Color);
        Assert.Equal(Rgba.Green, ButtonImage("ar").Color);
        Assert.Equal(Rgba.Green, ArabicLabel().Color);

        translate.LoadLanguage("de");
        Assert.Equal(Rgba.White, ButtonImage("ar").Color);
        Assert.Equal(Rgba.White, ArabicLabel().Color);
        Assert.Equal(Rgba.Green, ButtonImage("de").Color);
    }

    [Fact]
    public void A_failed_load_leaves_the_previous_button_already_white_and_none_green()
    {
        using var game = new GameHarness().Start();
        var translate = game.Game.Translate;

        // The old button is whitened before the table is found to lack the language, and a button
        // turns green only when the load succeeds, so a failure in between leaves none marked.
        Assert.ThrowsAny<IOException>(() => translate.LoadLanguage("xx"));

        Assert.All(translate.languagesHolder!.Children, b => Assert.Equal(Rgba.White, b.GetComponent<Image>()!.Color));
    }

    [Fact]
    public void Tapping_a_language_button_switches_the_main_page_labels_at_once()
    {
        using var game = new GameHarness().Start();
        var levels = game.LevelManager;
        // Only the settings screen stays on, so no other screen can lie over the button and take
        // the tap.
        foreach (var screen in game.Game.Canvas.Root.Children)
        {
            screen.SetActive(screen == levels.settingsMenu);
        }

        var settings = game.Node("mainPageMenu/Buttons/settingsButton/Label").GetComponent<Label>()!;

        game.Step("tap Deutsch", () => game.Tap(game.Node("settingsMenu/languagesHolder/de")));

        // The main page was hidden when the button was tapped, so its label can only be right if
        // the load showed the page again and its labels fetched their texts.
        game.Check(settings.Text == "Einstellungen", "the settings button in German");
        game.Check(game.Preferences.GetString("lastUsedLanguage") == "de", "German remembered");
        game.Check(game.Audio.OneShots.Contains("click"), "the tap sound");
    }

    [Fact]
    public void Set_language_applies_an_outside_code_once_per_installation()
    {
        using var game = new GameHarness().Start();
        var translate = game.Game.Translate;

        // Outside codes may carry a "local_" prefix; "local_fr" is applied and logged as "fr".
        translate.SetLanguage("local_fr");

        Assert.Contains("LANGUAGESET Success fr", game.Log.Lines);
        Assert.Equal("Jouer", TranslateManager.GetText("PLAY"));
        Assert.Equal("yes", game.Preferences.GetString("didSetLng"));
        // Unlike a plain LoadLanguage, which leaves both screens showing, this route ends with
        // them hidden.
        Assert.False(game.LevelManager.mainPageMenu.ActiveSelf || game.LevelManager.settingsMenu.ActiveSelf);
        game.Preferences.Flush();
        Assert.Contains("\"didSetLng\": \"yes\"", File.ReadAllText(game.Preferences.FilePath), StringComparison.Ordinal);

        // didSetLng is already "yes", so this call does nothing: the French texts stay and no
        // second line is logged.
        translate.SetLanguage("de");

        Assert.Equal("Jouer", TranslateManager.GetText("PLAY"));
        Assert.Equal(1, game.Log.Lines.Count(l => l.StartsWith("LANGUAGESET", StringComparison.Ordinal)));
        Assert.Equal("yes", game.Preferences.GetString("didSetLng"));
    }

    [Fact]
    public void Set_language_with_a_code_the_table_lacks_logs_the_error_and_falls_back_to_english()
    {
        using var game = new GameHarness().Start();

        game.Game.Translate.SetLanguage("local_xx");

        // The Success line appears although "xx" cannot be loaded, so it does not prove a load;
        // the Error line tells of the failure.
        Assert.Contains("LANGUAGESET Success xx", game.Log.Lines);
        Assert.Contains(game.Log.Lines, l => l.StartsWith("LANGUAGESET Error ", StringComparison.Ordinal));
        Assert.Equal("Play", TranslateManager.GetText("PLAY"));
        Assert.Equal("en", game.Preferences.GetString("lastUsedLanguage"));
        // Falling back to English counts as set, so a later outside code would be ignored.
        Assert.Equal("yes", game.Preferences.GetString("didSetLng"));
    }

    [Fact]
    public void Set_language_passes_on_a_failing_english_fallback_and_stays_unset()
    {
        // This table has neither "xx" nor "en", so the load and its fallback both fail.
        using var game = Started("KEY,de\nLEVEL,Stufe\n");

        Assert.ThrowsAny<IOException>(() => game.Game.Translate.SetLanguage("xx"));

        // The mark is written only after a load has worked. Left empty, it does not block a later
        // attempt.
        Assert.Equal("", game.Preferences.GetString("didSetLng"));
    }

    /// <summary>
    /// An option wins over the system language, as "pl" does on a German system. A system language
    /// the table lacks, here Japanese, ends in English.
    /// </summary>
    [Theory]
    [InlineData("de-DE", null, "de", "Spielen")]
    [InlineData("ar-EG", null, "ar", "العب")]
    [InlineData("ja-JP", null, "en", "Play")]
    [InlineData("de-DE", "pl", "pl", "Graj")]
    public void The_first_desktop_start_takes_the_option_or_the_system_language(string culture, string? option, string loaded, string playText)
    {
        using var game = new GameHarness().Start();

        // The culture is passed in, so the outcome does not depend on the machine that runs the
        // test.
        game.Game.Translate.ApplyStartLanguage(option, new System.Globalization.CultureInfo(culture));

        Assert.Equal(loaded, game.Preferences.GetString("lastUsedLanguage"));
        Assert.Equal(playText, TranslateManager.GetText("PLAY"));
        Assert.Equal("yes", game.Preferences.GetString("didSetLng"));
        Assert.False(game.LevelManager.mainPageMenu.ActiveSelf);
    }

    [Fact]
    public void On_later_starts_the_system_language_changes_nothing_but_the_option_still_counts()
    {
        // The preferences are filled before the start, so the game comes up as an installation
        // that has already settled on Italian.
        using var game = new GameHarness(storedBefore: p =>
        {
            p.SetString("didSetLng", "yes");
            p.SetString("lastUsedLanguage", "it");
        }).Start();
        var translate = game.Game.Translate;

        translate.ApplyStartLanguage(null, new System.Globalization.CultureInfo("de-DE"));
        Assert.Equal("Gioca", TranslateManager.GetText("PLAY"));

        // An explicit option is applied although didSetLng is "yes", and it replaces the stored
        // language too.
        translate.ApplyStartLanguage("nl", new System.Globalization.CultureInfo("de-DE"));
        Assert.Equal("Spelen", TranslateManager.GetText("PLAY"));
        Assert.Equal("nl", game.Preferences.GetString("lastUsedLanguage"));
    }

    /// <summary>
    /// The table is swapped after the start, so the start itself still loads the game's own one.
    /// The new table takes effect only at the next load.
    /// </summary>
    private static GameHarness Started(string table)
    {
        var game = new GameHarness().Start();
        game.Game.Translate.csv = Encoding.UTF8.GetBytes(table);
        return game;
    }
}
