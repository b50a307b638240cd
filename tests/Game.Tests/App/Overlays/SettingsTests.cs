/*
 * Checks the settings screen: its way in and out through the curtain, its switches, and the
 * deletion of saved data. StoredProgress fills the preferences before the game starts, so the game
 * has already loaded those values when a test deletes them. The deletion tests then compare three
 * things that can differ: what the running game holds, what the store returns and what the file on
 * disk contains. Where no taps are made, DeleteSavedData is called before DeleteAllSavedData.
 */
using SpotTheDifference.App;
using SpotTheDifference.Audio;
using SpotTheDifference.Localization;
using SpotTheDifference.Platform.Desktop;
using SpotTheDifference.Platform.Input;
using SpotTheDifference.Platform.Services;
using SpotTheDifference.Platform.Ui;
using SpotTheDifference.Tests.Harness;

namespace SpotTheDifference.Tests.App.Overlays;

[Collection(GameCollection.Name)]
public sealed class SettingsTests
{
    [Theory]
    [InlineData("mainPageMenu")]
    [InlineData("pauseMenu gameplayMenu")]
    public void Settings_open_and_close_through_the_curtain_over_whatever_is_shown(string beneath)
    {
        using var game = ScreenSet.SettledGame();
        var levels = game.LevelManager;
        ScreenSet.ShowOnly(levels, beneath);

        game.Step("open", () => levels.ShowSettingsMenu());
        // The middle step lies at 0.5: at 0.45 settings are still hidden, and at 0.45 + 0.07 =
        // 0.52 they are shown. The later 0.6 lets the curtain finish, since Shown would list
        // transitionMenu too while it is active.
        game.Wait(0.45);
        game.Check(!levels.settingsMenu.ActiveSelf, "not before the middle step");
        game.Wait(0.07);
        game.Check(levels.settingsMenu.ActiveSelf, "settings at 0.5 L");
        game.Wait(0.6);
        Assert.Equal(ScreenSet.Sorted(beneath + " settingsMenu"), ScreenSet.Shown(levels));

        game.Step("close with its control", () => game.Tap(game.Node("settingsMenu/CloseButton")));
        // Closing also waits for the middle step, so right after the tap both the settings and the
        // curtain are active.
        game.Check(levels.settingsMenu.ActiveSelf && levels.transitionMenu.ActiveSelf, "still there under the curtain");
        game.Wait(0.52);
        game.Check(!levels.settingsMenu.ActiveSelf, "hidden at the middle step");
        game.Wait(0.6);
        Assert.Equal(ScreenSet.Sorted(beneath), ScreenSet.Shown(levels));
    }

    [Fact]
    public void A_click_pressed_and_released_within_one_frame_opens_settings_from_the_main_page()
    {
        using var game = ScreenSet.SettledGame();
        var levels = game.LevelManager;
        ScreenSet.ShowOnly(levels, "mainPageMenu");

        game.Step("an instant click on the settings control", () => game.Click(game.Node("mainPageMenu/Buttons/settingsButton")));
        // Long enough for the whole curtain, whose middle step shows the settings.
        game.Wait(1.2);
        game.Check(levels.settingsMenu.IsVisible, "the settings screen");
    }

    [Fact]
    public void The_deletion_question_opens_at_once_and_its_cancel_hides_it_without_touching_the_store()
    {
        // Stored before the start, so that finding 7 again after the cancel shows the store was
        // left alone.
        using var game = ScreenSet.SettledGame(p => p.SetInt("totalPlays", 7));
        var levels = game.LevelManager;
        ScreenSet.ShowOnly(levels, "settingsMenu mainPageMenu");

        game.Step("ask to delete", () => game.Tap(game.Node("settingsMenu/DeleteButton")));
        game.Check(levels.deleteMenu.ActiveSelf && !levels.transitionMenu.ActiveSelf, "the question at once, no curtain");
        game.Step("cancel", () => game.Tap(game.Node("deleteMenu/Card/CancelButton")));
        Assert.Equal("mainPageMenu settingsMenu", ScreenSet.Shown(levels));
        Assert.Equal(7, game.Preferences.GetInt("totalPlays"));
    }

    [Fact]
    public void Deleting_everything_hides_only_the_question_and_leaves_what_the_running_game_holds()
    {
        using var game = ScreenSet.SettledGame(StoredProgress);
        var levels = game.LevelManager;
        ScreenSet.ShowOnly(levels, "settingsMenu mainPageMenu");
        // Taken before the deletion, so the checks below can tell whether the running game swapped
        // its icons or text.
        var effectsIcon = levels.settingsEffectsImage.Sprite;
        var vibrationIcon = levels.settingsVibrationImage.Sprite;
        var playInTheLoadedLanguage = TranslateManager.GetText("PLAY");

        game.Step("ask and confirm", () =>
        {
            game.Tap(game.Node("settingsMenu/DeleteButton"));
            game.Tap(game.Node("deleteMenu/Card/ConfirmButton"));
        });

        Assert.Equal("mainPageMenu settingsMenu", ScreenSet.Shown(levels));
        Assert.Empty(game.Preferences.Snapshot());
        // "EffectsOn" is stored the other way round from its name: the 1 in StoredProgress loads
        // as effects off, hence the off sprite and effectsOn being false even with the store
        // empty.
        Assert.Same(levels.effectsOffSprite, effectsIcon);
        Assert.Same(effectsIcon, levels.settingsEffectsImage.Sprite);
        Assert.Same(vibrationIcon, levels.settingsVibrationImage.Sprite);
        Assert.False(AudioManager.effectsOn);
        Assert.Equal(playInTheLoadedLanguage, TranslateManager.GetText("PLAY"));

        game.Step("back key after the deletion", () => game.PressKey(Key.Escape));
        Assert.Equal("mainPageMenu", ScreenSet.Shown(levels));
    }

    [Fact]
    public void After_deleting_everything_the_next_reads_see_a_fresh_store()
    {
        using var game = ScreenSet.SettledGame(StoredProgress);
        var levels = game.LevelManager;
        ScreenSet.ShowOnly(levels, "settingsMenu mainPageMenu");
        levels.DeleteSavedData();
        levels.DeleteAllSavedData();

        // The switch works from the stored key and not from the current state: the absent key
        // reads as 0, meaning on, so toggling stores 1 and the effects, already off, stay off.
        game.Step("effects switch while effects are off", levels.TurnEffectsOnOff);
        game.Check(!AudioManager.effectsOn && levels.settingsEffectsImage.Sprite == levels.effectsOffSprite, "effects stay off: the absent key read as on");
        Assert.Equal(1, game.Preferences.GetInt("EffectsOn"));

        game.Step("vibration switch while vibration is on", levels.TurnVibrationOnOff);
        game.Check(!LevelManager.isVibrationOn, "vibration off");

        // The deleted "MusicStatus" reads as 0 and steps to 1; had the stored 3 survived, the
        // switch would not arrive at "music1".
        game.Step("music switch", game.Game.Audio.TurnMusicOnOff);
        game.Check(game.Audio.Music == "music1" && game.Preferences.GetInt("MusicStatus") == 1, "track 0 goes on to track 1");

        game.Step("the next puzzle", () =>
        {
            ScreenSet.ShowOnly(levels, "selecImageMenu");
            // Sets the selection by hand in place of a tap in the gallery, and has to come before
            // Play.
            LevelManager.selectedImage = new Node("1", levels.galleryContainer);
            levels.Play();
            game.Wait(0.6);
        });
        // StoredProgress had marked the tutorial as finished, so its return shows that the
        // deletion reached those keys.
        game.Check(levels.tutorial1Menu.ActiveSelf && levels.tutorialCloseButtons.All(c => !c.ActiveSelf), "the tutorial again, without close controls");
    }

    [Fact]
    public void The_deletion_saves_nothing_itself_and_lasts_past_the_end_of_the_game()
    {
        using var game = ScreenSet.SettledGame(StoredProgress);
        game.LevelManager.DeleteSavedData();
        game.LevelManager.DeleteAllSavedData();
        game.Preferences.Flush();
        // Even after a flush the file still holds the old entry, so the deletion is not yet on
        // disk at this point. The empty store is expected only after QuitApp and Dispose.
        Assert.Contains("completedRooms:1.png", File.ReadAllText(game.Preferences.FilePath), StringComparison.Ordinal);
        game.LevelManager.QuitApp();
        game.Preferences.Dispose();

        // Created after the old store is disposed, so it reads the folder as the next start of the
        // game would find it.
        var nextStart = new JsonPreferenceStore(game.DataPath, new RecordingLog());

        Assert.Empty(nextStart.Snapshot());
    }

    /// <summary>
    /// Passed to SettledGame, which applies it before the game starts. The values differ from a
    /// fresh store where a test depends on it: effects off (1), a finished tutorial and music track
    /// 3, while "VibrationOn" 0 means on.
    /// </summary>
    private static void StoredProgress(IPreferences p)
    {
        p.SetString("lastUsedLanguage", "de");
        p.SetInt("MusicStatus", 3);
        p.SetInt("EffectsOn", 1);
        p.SetInt("VibrationOn", 0);
        p.SetInt("firstPlay", 1);
        p.SetInt("finishedTutorial", 1);
        p.SetInt("totalPlays", 12);
        p.SetInt("AskForRate", 1);
        p.SetInt("Rated", 1);
        // The deletion test looks for this exact key in the file, so the two strings must change
        // together.
        p.SetInt("completedRooms:1.png", 1);
        p.SetInt("AnimalsVersion", 4);
    }
}
