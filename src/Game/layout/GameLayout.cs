/*
 * Wires the game together once: sprites and text lists go to the level manager first, then each
 * screen is built and its node stored where the managers will look for it. Controls built early
 * may refer to menus built later, because their handlers read the level manager's fields only when
 * tapped. Some nodes are held by both the level manager and the loader. The gameplay parts go back
 * to the caller, and the order of the calls matters throughout.
 */
using SpotTheDifference.App;
using SpotTheDifference.Audio;
using SpotTheDifference.Catalogue;
using SpotTheDifference.Layout.Shape;
using SpotTheDifference.Localization;
using SpotTheDifference.Platform;
using SpotTheDifference.Platform.Ui;

namespace SpotTheDifference.Layout;

/// <summary>
/// Builds every screen of the game under the canvas, in draw order (later screens lie over earlier
/// ones), hands the references to the managers and binds the controls to their operations.
/// </summary>
public static class GameLayout
{
    public static GameplayParts Build(Node root, PlatformServices platform, LevelManager levelManager, InfoAndIconLoader loader, AudioManager audio, TranslateManager translate, ShapeLayout shape)
    {
        levelManager.musicOnSprite = SoundSwitches.SwitchOn;
        levelManager.musicOffSprite = SoundSwitches.SwitchOff;
        levelManager.effectsOnSprite = SoundSwitches.SwitchOn;
        levelManager.effectsOffSprite = SoundSwitches.SwitchOff;
        levelManager.vibrationOnSprite = SoundSwitches.SwitchOn;
        levelManager.vibrationOffSprite = SoundSwitches.SwitchOff;
        levelManager.goodClickSprite = Shapes.FoundMark;
        levelManager.perfectWinStrings = ["PERFECT WIN 1", "PERFECT WIN 2", "PERFECT WIN 3"];
        levelManager.winStrings = ["WIN 1", "WIN 2", "WIN 3"];
        levelManager.loseStrings = ["LOSE 1", "LOSE 2", "LOSE 3"];

        // Made before the screens because picture selection takes a callback to it; the callback
        // reads IsMirrored at each call, not once at build time.
        var rightToLeft = new RightToLeftLayout(root, translate);
        levelManager.splashMenu = SplashScreen.Build(root, levelManager);
        levelManager.mainPageMenu = MainPageScreen.Build(root, levelManager, loader, shape);
        levelManager.selecImageMenu = PictureSelectionScreen.Build(root, levelManager, loader, shape, () => rightToLeft.IsMirrored);
        // This builder stores its screen in levelManager.gameplayMenu itself and returns the
        // parts, whose two picture nodes the loader shares with the level manager.
        var gameplay = GameplayScreen.Build(root, platform.Scheduler, levelManager, shape);
        loader.topImage = gameplay.TopImage;
        loader.bottomImage = gameplay.BottomImage;
        levelManager.gameOverLoseMenu = RoundEndScreens.BuildLose(root, levelManager, shape);
        levelManager.gameOverWinMenu = RoundEndScreens.BuildWin(root, levelManager);
        levelManager.pauseMenu = PauseScreens.BuildPause(root, levelManager, audio);
        levelManager.quitLevelMenu = PauseScreens.BuildQuitLevel(root, levelManager);
        levelManager.settingsMenu = SettingsScreens.BuildSettings(root, levelManager, audio, translate);
        levelManager.deleteMenu = SettingsScreens.BuildDelete(root, levelManager);
        levelManager.creditsMenu = SystemScreens.BuildCredits(root, levelManager);
        TutorialScreens.Build(root, levelManager);
        RatePromptScreens.Build(root, levelManager);
        // Comes after settings and the tutorial, which can both open it, so that it is drawn over
        // them.
        levelManager.controlsMenu = ControlsScreen.Build(root, levelManager);
        levelManager.categoryLoadingMenu = SystemScreens.BuildCategoryLoading(root);
        // The out argument fills the loader's field directly, and the next line gives the loader
        // the same node, so both managers act on one menu.
        levelManager.downloadingMenu = SystemScreens.BuildDownloading(root, loader.CancelDownload, out loader.downloadPercents);
        loader.downloadMenu = levelManager.downloadingMenu;
        levelManager.networkErrorMenu = SystemScreens.BuildNetworkError(root, loader.Ping, loader.PlayOffline, out loader.tapToRetry, out loader.playOfflineButton);
        loader.errorMenu = levelManager.networkErrorMenu;
        levelManager.categoryErrorMenu = SystemScreens.BuildCategoryError(root, loader.RetryCategory, loader.BackFromCategoryError);
        loader.categoryErrorMenu = levelManager.categoryErrorMenu;
        loader.backOnlineObj = SystemScreens.BuildBackOnline(root, platform.Clock);
        levelManager.notice = SystemScreens.BuildNotice(root, platform.Clock);
        levelManager.exitMenu = SystemScreens.BuildExit(root, levelManager);
        // Built after all the other screens so that the curtain covers them, the notice and exit
        // question included.
        levelManager.transitionMenu = SystemScreens.BuildCurtain(root, levelManager, platform.Clock);
        // Must stay last: it walks the tree as it stands now, so a button added to the root
        // afterwards would get no tap sound from it.
        ClickSounds.AddTo(root, levelManager);
        return gameplay;
    }
}
