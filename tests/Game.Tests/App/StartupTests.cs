/*
 * Checks what the start-up reads from the stored preferences, what it writes back and which
 * screens it leaves up. Values passed through storedBefore are in the store before the game
 * starts; the tests then look at the switches, their icons and the screens. Two name lists split
 * the screens into those the start hides and those it leaves alone. The switches and the
 * controller's instance are static, so the class sits in a collection, whose tests xUnit runs one
 * after another.
 */
using SpotTheDifference.App;
using SpotTheDifference.Audio;
using SpotTheDifference.Tests.App.Overlays;
using SpotTheDifference.Tests.Harness;

namespace SpotTheDifference.Tests.App;

[Collection(GameCollection.Name)]
public sealed class StartupTests
{
    [Fact]
    public void First_start_with_an_empty_store_writes_english_and_shows_the_splash_only_after_a_tenth_of_a_second()
    {
        using var game = new GameHarness();
        var levels = game.LevelManager;

        game.Step("start-up", () => game.Game.Start());
        game.Check(LevelManager.Instance == levels, "the controller to register itself");
        game.Check(game.Device.BrightnessCalls.SequenceEqual([0f]), "one brightness call with 0");
        game.Check(game.Preferences.GetString("lastUsedLanguage") == "en", "\"en\" written as the language");
        game.Preferences.Flush();
        game.Check(File.ReadAllText(game.Preferences.FilePath).Contains("\"lastUsedLanguage\": \"en\"", StringComparison.Ordinal), "\"en\" saved by the language load that follows");
        game.Check(levels.pauseEffectsImage.Sprite == levels.effectsOnSprite && levels.settingsEffectsImage.Sprite == levels.effectsOnSprite, "both effects icons on");
        game.Check(levels.pauseVibrationImage.Sprite == levels.vibrationOnSprite && levels.settingsVibrationImage.Sprite == levels.vibrationOnSprite, "both vibration icons on");
        game.Check(AudioManager.effectsOn && LevelManager.isVibrationOn, "effects and vibration on");

        // The two waits add up to 0.11 s, with one check on either side of the 0.1 s mark.
        game.Step("the first frames", () => game.Wait(0.05));
        game.Check(!levels.splashMenu.IsVisible, "no splash before 0.1 s");
        game.Step("after 0.1 s", () => game.Wait(0.06));
        game.Check(levels.splashMenu.IsVisible, "the splash at 0.1 s");
    }

    /// <summary>
    /// The stored number reads against its key's name: 0 gives on and 1 gives off, and the 7 shows
    /// that any non-zero counts, not just 1. Rows with unlike values catch a switch that reads the
    /// other one's key.
    /// </summary>
    [Theory]
    [InlineData(1, 0, false, true)]
    [InlineData(0, 1, true, false)]
    [InlineData(1, 1, false, false)]
    [InlineData(7, 0, false, true)]
    public void Stored_switches_are_restored_with_a_stored_non_zero_meaning_off(int effectsOn, int vibrationOn, bool effectsExpected, bool vibrationExpected)
    {
        using var game = new GameHarness(storedBefore: p =>
        {
            p.SetInt("EffectsOn", effectsOn);
            p.SetInt("VibrationOn", vibrationOn);
        });
        var levels = game.LevelManager;

        game.Start();

        Assert.Equal(effectsExpected, AudioManager.effectsOn);
        Assert.Equal(vibrationExpected, LevelManager.isVibrationOn);
        // Each switch has an icon on the pause screen and one on the settings screen, and both
        // must show the restored state.
        var effectsSprite = effectsExpected ? levels.effectsOnSprite : levels.effectsOffSprite;
        var vibrationSprite = vibrationExpected ? levels.vibrationOnSprite : levels.vibrationOffSprite;
        Assert.Same(effectsSprite, levels.pauseEffectsImage.Sprite);
        Assert.Same(effectsSprite, levels.settingsEffectsImage.Sprite);
        Assert.Same(vibrationSprite, levels.pauseVibrationImage.Sprite);
        Assert.Same(vibrationSprite, levels.settingsVibrationImage.Sprite);
    }

    [Fact]
    public void Effects_stored_off_are_silent_from_the_first_frame()
    {
        using var game = new GameHarness(storedBefore: p => p.SetInt("EffectsOn", 1)).Start();

        // Plays straight after the start, with no wait, so the stored switch must already be in
        // force.
        game.Game.Audio.PlayClickSound();

        Assert.Empty(game.Audio.OneShots);
    }

    [Fact]
    public void A_stored_language_is_kept_and_not_rewritten()
    {
        // With a language already stored, the "en" that an empty store gets must not be written,
        // or "de" would be lost.
        using var game = new GameHarness(storedBefore: p => p.SetString("lastUsedLanguage", "de")).Start();

        Assert.Equal("de", game.Preferences.GetString("lastUsedLanguage"));
    }

    /// <summary>The screens the start-up hides, in the order it hides them.</summary>
    private static readonly string[] HiddenAtStart =
    [
        "transitionMenu", "splashMenu", "mainPageMenu", "selecImageMenu", "gameplayMenu", "gameOverLoseMenu",
        "gameOverWinMenu", "pauseMenu", "settingsMenu", "deleteMenu", "quitLevelMenu", "rateMenu1", "rateMenu2",
        "afterRateMenu", "tutorial1Menu", "tutorial2Menu", "tutorial3Menu", "tutorial4Menu", "categoryLoadingMenu",
    ];

    /// <summary>The screens the start-up never touches: they stay as the layout has them.</summary>
    private static readonly string[] LeftAsLaidOut = ["exitMenu", "networkErrorMenu", "downloadingMenu", "creditsMenu", "controlsMenu"];

    /// <summary>
    /// Two layouts tell hiding from leaving alone. With all screens shown, just the five in
    /// LeftAsLaidOut may stay up; with all hidden, none may be up, which catches a screen that the
    /// start shows and does not hide again.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_start_up_hides_its_screens_after_the_language_load_and_leaves_the_others_as_laid_out(bool laidOutShown)
    {
        using var game = new GameHarness();
        var screens = ScreenSet.Of(game.LevelManager);
        // The two lists together must name each screen in ScreenSet once, so a new screen fails
        // here until it is put in one of them.
        Assert.Equal(HiddenAtStart.Concat(LeftAsLaidOut).Order(StringComparer.Ordinal), screens.Keys.Order(StringComparer.Ordinal));
        foreach (var screen in screens.Values)
        {
            screen.SetActive(laidOutShown);
        }

        // The controller's own step, without the catalogue loader's start, which hides screens of its own.
        game.Game.Translate.Start();
        game.LevelManager.Start();

        // The language load shows the main page and the settings screen; hiding comes after it, so both end hidden.
        Assert.Equal(laidOutShown ? ScreenSet.Sorted(string.Join(' ', LeftAsLaidOut)) : "", ScreenSet.Shown(game.LevelManager));
    }

    [Fact]
    public void The_start_up_hides_the_screens_in_the_required_order()
    {
        using var game = new GameHarness();
        // Turns name-to-screen round into screen-to-name, so that a wrong order is reported in
        // names. ToDictionary throws if one screen is listed under two names.
        var names = ScreenSet.Of(game.LevelManager).ToDictionary(s => s.Value, s => s.Key);

        Assert.Equal(HiddenAtStart, game.LevelManager.ScreensHiddenAtStart.Select(screen => names[screen]));
    }
}
