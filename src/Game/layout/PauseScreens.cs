/*
 * Builds the pause card and the question that confirms leaving a level, and returns each screen's
 * root node to the caller. The pause card's quit control opens the question by activating
 * levelManager.quitLevelMenu. Neither method assigns that field, so it must be set before either
 * button that uses it is pressed.
 */
using System.Numerics;
using SpotTheDifference.App;
using SpotTheDifference.Audio;
using SpotTheDifference.Platform.Ui;

namespace SpotTheDifference.Layout;

/// <summary>The pause screen with the sound switches, and the quit-level question over it.</summary>
public static class PauseScreens
{
    public static Node BuildPause(Node root, LevelManager levelManager, AudioManager audio)
    {
        var screen = Kit.Screen(root, "pauseMenu", Palette.Overlay);
        var card = Kit.Card(screen, "Card", new Vector2(0, 40), new Vector2(820, 1000), Palette.Panel);
        Kit.Text(card, "Title", "PAUSED", new Vector2(0, 380), new Vector2(720, 130), 88, Palette.Sun, bold: true);
        var switches = SoundSwitches.Build(card, levelManager, audio, new Vector2(0, 160), audio.pauseMusicTexts);
        // The settings screen fills a separate set of fields, so the level manager can reach the
        // switches of both screens.
        levelManager.pauseMusicImage = switches.Music;
        levelManager.pauseEffectsImage = switches.Effects;
        levelManager.pauseVibrationImage = switches.Vibration;
        Kit.TextButton(card, "ResumeButton", "RESUME", new Vector2(0, -160), new Vector2(600, 120), levelManager.ResumeGame);
        // The lambda reads quitLevelMenu when tapped, not now, so this screen can be built before
        // the question exists.
        Kit.TextButton(card, "QuitButton", "QUIT LEVEL", new Vector2(0, -320), new Vector2(600, 120), () => levelManager.quitLevelMenu.SetActive(true), Palette.PanelLight);
        return screen;
    }

    public static Node BuildQuitLevel(Node root, LevelManager levelManager)
    {
        var screen = Kit.Screen(root, "quitLevelMenu", Palette.Overlay);
        var card = Kit.Card(screen, "Card", Vector2.Zero, new Vector2(800, 560), Palette.Panel);
        Kit.Text(card, "Question", "QUIT THIS LEVEL?", new Vector2(0, 140), new Vector2(720, 160), 64, bold: true);
        Kit.TextButton(card, "YesButton", "YES", new Vector2(-190, -120), new Vector2(320, 120), levelManager.QuitCurrentGame);
        // Only the question is hidden; the pause screen under it is left as it was.
        Kit.TextButton(card, "NoButton", "NO", new Vector2(190, -120), new Vector2(320, 120), () => levelManager.quitLevelMenu.SetActive(false), Palette.PanelLight);
        return screen;
    }
}
