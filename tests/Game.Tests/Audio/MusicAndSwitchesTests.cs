/*
 * Checks the music button, the effects and vibration switches and the clip each event plays, by
 * looking at the sounds the harness records. Audio.Music is the track now playing, MusicStarts
 * lists the tracks started and OneShots lists the effects, in order. A press must change four
 * things together: the sound, the stored number, the icons on two screens and the track labels,
 * which AssertTrackLabels compares. The switches are static, so the class sits in a collection,
 * whose tests xUnit runs one after another.
 */
using SpotTheDifference.App;
using SpotTheDifference.Audio;
using SpotTheDifference.Platform.Graphics;
using SpotTheDifference.Tests.Harness;

namespace SpotTheDifference.Tests.Audio;

[Collection(GameCollection.Name)]
public sealed class MusicAndSwitchesTests
{
    /// <summary>
    /// The label colour of a track that is not selected; as bytes it is 169, 196 and 198, each
    /// divided by 255.
    /// </summary>
    private static readonly Rgba UnselectedTrack = new(0.6627451f, 0.7686275f, 0.7764706f);

    [Fact]
    public void A_fresh_installation_is_silent_until_the_main_page_then_plays_track_0()
    {
        using var game = new GameHarness().Start();
        var audio = game.Game.Audio;

        game.Step("the splash", () => game.Wait(0.2));
        game.Check(game.Audio.MusicStarts.Count == 0, "no music on the splash");

        game.Step("leave the splash", game.LevelManager.LeaveSplash);
        game.Until(() => game.LevelManager.mainPageMenu.IsVisible, 2, "the main page");
        game.Check(game.Audio.Music == "music0", "track 0 playing");
        game.Check(AudioManager.effectsOn && LevelManager.isVibrationOn, "effects and vibration on");
        AssertTrackLabels(audio, 0);
    }

    [Fact]
    public void Six_presses_of_the_music_button_step_through_the_tracks_and_off_back_to_0()
    {
        using var game = new GameHarness().Start();
        var audio = game.Game.Audio;
        var levels = game.LevelManager;
        // Starts track 0 directly, since this test does not go through the splash to the main
        // page.
        audio.StartMusic();

        // One entry for each press, with null for off.
        string?[] expected = ["music1", "music2", "music3", "music4", null, "music0"];
        for (var press = 0; press < expected.Length; press++)
        {
            audio.TurnMusicOnOff();
            // The stored state runs from 0 to 5, where 5 is off. The fifth press has index 4 and
            // gives 5 with no music; the sixth gives 6 % 6 = 0 and track 0 again.
            var state = (press + 1) % 6;
            Assert.Equal(expected[press], game.Audio.Music);
            Assert.Equal(state, game.Preferences.GetInt("MusicStatus"));
            var sprite = state == AudioManager.MusicOff ? levels.musicOffSprite : levels.musicOnSprite;
            Assert.Same(sprite, levels.settingsMusicImage.Sprite);
            Assert.Same(sprite, levels.pauseMusicImage.Sprite);
            AssertTrackLabels(audio, state == AudioManager.MusicOff ? null : state);
        }

        // Six starts: music0 from StartMusic and five from the presses that chose a track.
        // Switching off adds none.
        Assert.Equal(["music0", "music1", "music2", "music3", "music4", "music0"], game.Audio.MusicStarts);
        game.Preferences.Flush();
        Assert.Contains("\"MusicStatus\": 0", File.ReadAllText(game.Preferences.FilePath), StringComparison.Ordinal);
    }

    [Fact]
    public void The_music_button_on_the_pause_screen_steps_the_music_too()
    {
        using var game = new GameHarness().Start();
        game.LevelManager.pauseMenu.SetActive(true);

        // Taps the control by its path, so the test also covers its link to the music step.
        // Nothing is stored beforehand, so the state goes from 0 to 1.
        game.Tap(game.Node("pauseMenu/Card/SoundSwitches/MusicSwitch/Button"));

        Assert.Equal("music1", game.Audio.Music);
        Assert.Equal(1, game.Preferences.GetInt("MusicStatus"));
    }

    [Fact]
    public void Music_stored_off_plays_nothing_on_the_main_page()
    {
        // A stored 5 is the off state, so reaching the main page, which otherwise starts the
        // music, must start nothing.
        using var game = new GameHarness(storedBefore: p => p.SetInt("MusicStatus", 5)).Start();

        game.Wait(0.2);
        game.LevelManager.LeaveSplash();
        game.Until(() => game.LevelManager.mainPageMenu.IsVisible, 2, "the main page");

        Assert.Empty(game.Audio.MusicStarts);
        Assert.Same(game.LevelManager.musicOffSprite, game.LevelManager.settingsMusicImage.Sprite);
        AssertTrackLabels(game.Game.Audio, null);
    }

    [Fact]
    public void With_effects_off_no_effect_sounds_while_the_music_goes_on()
    {
        using var game = new GameHarness().Start();
        var audio = game.Game.Audio;
        audio.StartMusic();

        // Effects are on after a fresh start, so a single press turns them off.
        game.LevelManager.TurnEffectsOnOff();
        audio.PlayClickSound();
        audio.PlayGoodClickSound(0);
        audio.PlayErrorSound();
        audio.PlayHintSound();
        audio.PlayWinSound();
        audio.PlayLoseSound();
        // The controller has a click method of its own, which must obey the switch as well.
        game.LevelManager.PlayClickSound();

        Assert.Empty(game.Audio.OneShots);
        Assert.Equal("music0", game.Audio.Music);
    }

    [Fact]
    public void Each_game_event_plays_its_own_clip()
    {
        using var game = new GameHarness().Start();
        var audio = game.Game.Audio;

        audio.PlayClickSound();
        audio.PlayErrorSound();
        audio.PlayHintSound();
        audio.PlayWinSound();
        audio.PlayLoseSound();
        // The argument picks the clip: 0 gives found0 and 4 gives found4.
        for (var found = 0; found < 5; found++)
        {
            audio.PlayGoodClickSound(found);
        }

        Assert.Equal(["click", "error", "hint", "win", "lose", "found0", "found1", "found2", "found3", "found4"], game.Audio.OneShots);
    }

    /// <summary>
    /// A stored 1 means off and 0 means on. The game starts from 1, so the first press stores 0 and
    /// turns the switch on, and the second stores 1 and turns it off. The key picks the method,
    /// flag, icons and sprites, so one body serves both switches.
    /// </summary>
    [Theory]
    [InlineData("EffectsOn")]
    [InlineData("VibrationOn")]
    public void A_switch_follows_its_stored_value_which_reads_the_other_way_round(string key)
    {
        using var game = new GameHarness(storedBefore: p => p.SetInt(key, 1)).Start();
        var levels = game.LevelManager;
        Action press = key == "EffectsOn" ? levels.TurnEffectsOnOff : levels.TurnVibrationOnOff;
        // A function and not a value, so that the static flag is read afresh after each press.
        bool IsOn() => key == "EffectsOn" ? AudioManager.effectsOn : LevelManager.isVibrationOn;
        var images = key == "EffectsOn" ? new[] { levels.settingsEffectsImage, levels.pauseEffectsImage } : [levels.settingsVibrationImage, levels.pauseVibrationImage];
        var onSprite = key == "EffectsOn" ? levels.effectsOnSprite : levels.vibrationOnSprite;
        var offSprite = key == "EffectsOn" ? levels.effectsOffSprite : levels.vibrationOffSprite;

        press();
        Assert.Equal(0, game.Preferences.GetInt(key));
        Assert.True(IsOn());
        Assert.All(images, image => Assert.Same(onSprite, image.Sprite));

        press();
        Assert.Equal(1, game.Preferences.GetInt(key));
        Assert.False(IsOn());
        Assert.All(images, image => Assert.Same(offSprite, image.Sprite));
        game.Preferences.Flush();
        Assert.Contains($"\"{key}\": 1", File.ReadAllText(game.Preferences.FilePath), StringComparison.Ordinal);
    }

    [Fact]
    public void A_control_without_a_sound_of_its_own_clicks_once_and_the_tutorial_pages_click_once_too()
    {
        using var game = new GameHarness().Start();
        var levels = game.LevelManager;
        levels.settingsMenu.SetActive(true);

        // Effects are on at first: this tap turns them off and the next turns them on again, so
        // one of the two makes no sound.
        game.Step("tap the effects switch", () => game.Tap(game.Node("settingsMenu/SoundSwitches/EffectsSwitch/Button")));
        game.Step("tap it again", () => game.Tap(game.Node("settingsMenu/SoundSwitches/EffectsSwitch/Button")));
        game.Check(game.Audio.OneShots.SequenceEqual(["click"]), "one click, from the tap that turned effects back on");

        levels.settingsMenu.SetActive(false);
        levels.tutorial1Menu.SetActive(true);
        game.Step("next tutorial page", () => game.Tap(game.Node("tutorial1Menu/Card/NextButton")));
        // The page change clicks at the curtain's middle step, not at the tap, so the wait has to
        // pass that step before the clicks are counted. The total of 2 includes the one from the
        // switch.
        game.Wait(1.2);
        game.Check(game.Audio.OneShots.Count(c => c == "click") == 2, "the tutorial's step to add exactly one click");
    }

    [Fact]
    public void The_hint_control_does_not_click_over_its_own_sound()
    {
        using var game = new GameHarness().Start();
        game.LevelManager.gameplayMenu.SetActive(true);

        game.Tap(game.LevelManager.useHintButton.Node);

        Assert.DoesNotContain("click", game.Audio.OneShots);
    }

    /// <summary>
    /// Checks the five labels on the settings screen and the five on the pause screen: white for
    /// the current track, UnselectedTrack for the rest. A null current stands for music off; i ==
    /// null is false for each i, so no label may be white.
    /// </summary>
    private static void AssertTrackLabels(AudioManager audio, int? current)
    {
        Assert.Equal(5, audio.settingsMusicTexts.Count);
        for (var i = 0; i < audio.settingsMusicTexts.Count; i++)
        {
            var colour = i == current ? Rgba.White : UnselectedTrack;
            Assert.Equal(colour, audio.settingsMusicTexts[i].Color);
            Assert.Equal(colour, audio.pauseMusicTexts[i].Color);
        }
    }
}
