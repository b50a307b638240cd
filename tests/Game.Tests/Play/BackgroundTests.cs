/*
 * Checks what happens when the window goes to the background, and how the mute key behaves. The
 * tests drive a simulated device by setting its focus and minimised flags, then let game time pass
 * so that the game can react. Results are read from the visible menus and from the recorded music
 * volume and sound effects.
 */
using SpotTheDifference.App;
using SpotTheDifference.Platform.Input;
using SpotTheDifference.Tests.Harness;

namespace SpotTheDifference.Tests.Play;

[Collection(GameCollection.Name)]
public sealed class BackgroundTests
{
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_puzzle_pauses_when_its_window_loses_the_focus_or_is_minimised(bool focusLost, bool minimised)
    {
        using var game = PuzzleFixture.Started();
        var levels = game.LevelManager;
        game.Wait(1.2);

        game.Step("send the window to the background", () =>
        {
            // Each case sets one of the two conditions and leaves the other normal, so either must
            // be enough to pause.
            game.Device.IsFocused = !focusLost;
            game.Device.IsMinimised = minimised;
            game.Wait(1.2);
        });
        game.Check(levels.pauseMenu.IsVisible && levels.gameplayMenu.IsVisible, "the pause screen over the puzzle");

        // Returning must not resume by itself, or the puzzle would run on before the player is
        // ready.
        game.Step("bring it back", () =>
        {
            game.Device.IsFocused = true;
            game.Device.IsMinimised = false;
            game.Wait(1.2);
        });
        game.Check(levels.pauseMenu.IsVisible, "still paused: the player resumes");
    }

    [Fact]
    public void Away_from_a_puzzle_the_background_pauses_nothing_and_the_music_fades_and_comes_back()
    {
        using var game = new GameHarness().Start();
        game.Wait(0.5);

        game.Step("focus lost on the splash screen", () =>
        {
            game.Device.IsFocused = false;
            // Halfway through the fade the volume must lie strictly between full and the
            // background level, which an instant jump would fail.
            game.Wait(BackgroundPause.FadeSeconds / 2);
        });
        game.Check(game.Audio.MusicVolume < 1 && game.Audio.MusicVolume > BackgroundPause.BackgroundLoudness, "the music fading");
        game.Wait(BackgroundPause.FadeSeconds);
        game.Check(Math.Abs(game.Audio.MusicVolume - BackgroundPause.BackgroundLoudness) < 1e-4f && !game.LevelManager.pauseMenu.ActiveSelf, "a murmur, and no pause screen");

        game.Step("focus back", () =>
        {
            game.Device.IsFocused = true;
            // Half a fade longer than needed, so the volume has settled and can be compared with
            // exactly 1.
            game.Wait(BackgroundPause.FadeSeconds * 1.5);
        });
        game.Check(game.Audio.MusicVolume == 1, "the music back at full");
    }

    [Fact]
    public void M_mutes_every_sound_and_unmutes_it_without_touching_the_switches()
    {
        using var game = PuzzleFixture.Started();
        // Compared again at the end: muting must not add or remove a stored preference.
        var switches = game.Preferences.Snapshot().Count;
        game.Audio.OneShots.Clear();

        game.Step("M", () => game.PressKey(Key.M));
        // A hint normally plays a sound, so an empty effect list here shows that the mute covers
        // effects as well as music.
        game.LevelManager.useHintButton.Click();
        game.Check(game.Audio.MusicVolume == 0 && game.Audio.OneShots.Count == 0, "no music and no effect");

        game.Step("M again", () => game.PressKey(Key.M));
        // Cleared again so that the click found below must come from the escape key after
        // unmuting.
        game.Audio.OneShots.Clear();
        game.Step("escape", () => game.PressKey(Key.Escape));
        game.Check(game.Audio.MusicVolume == 1 && game.Audio.OneShots.Contains("click") && game.Preferences.Snapshot().Count == switches, "sound back, the stored switches as they were");
    }
}
