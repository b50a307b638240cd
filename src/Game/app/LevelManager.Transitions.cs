using SpotTheDifference.Audio;
using SpotTheDifference.Catalogue;
using SpotTheDifference.Localization;

namespace SpotTheDifference.App;

public sealed partial class LevelManager
{
    /// <summary>The curtain's animation: it covers the screen by half the transition and is gone by 1.1 of it.</summary>
    public const string TransitionAnimation = "transitionAnim";

    // Curtain transitions whose hide step has not run yet. Chained transitions (leaving the splash, finishing
    // the tutorial) start the next while the first is running: the curtain stays for the last of them.
    private int _curtainsUp;

    /// <summary>
    /// The curtain pattern every screen change follows: show the curtain, play its animation, hide it at
    /// 1.1 L and run the middle step while it covers the screen. Steps are never cancelled, so two
    /// transitions started close together interleave by due time; the curtain covers every middle step
    /// of them and goes when the last one's hide step comes.
    /// </summary>
    private void CurtainTransition(Action middleStep, double middleAt = 0.5)
    {
        _curtainsUp++;
        transitionMenu.SetActive(true);
        transitionAnimator.Play(TransitionAnimation);
        Invoke(DeactivateTransitionmenu, transitionLength * 1.1);
        Invoke(middleStep, transitionLength * middleAt);
    }

    /// <summary>Hides the curtain, unless a transition started later still needs it.</summary>
    public void DeactivateTransitionmenu()
    {
        _curtainsUp = Math.Max(0, _curtainsUp - 1);
        if (_curtainsUp == 0)
        {
            transitionMenu.SetActive(false);
        }
    }

    public void LeaveSplash() => CurtainTransition(TransitionToLeaveSplash);

    public void TransitionToLeaveSplash()
    {
        splashMenu.SetActive(false);
        ShowMainPageMenu();
    }

    public void ShowMainPageMenu() => CurtainTransition(TransitionToShowMainPageMenu);

    public void TransitionToShowMainPageMenu()
    {
        mainPageMenu.SetActive(true);
        AudioManager.Instance?.StartMusic();
    }

    public void ShowSelectImageMenu()
    {
        playButton.SetAnchoredY(-580);
        backButton.SetAnchoredY(-580);
        imagesMask.SetHeight(945);
        imagesMask.SetAnchoredY(-475);
        CurtainTransition(TransitionToShowSelectImageMenu, middleAt: 0.6);
    }

    public void TransitionToShowSelectImageMenu()
    {
        // Offline play may start from the splash, under the network-error screen.
        splashMenu.SetActive(false);
        mainPageMenu.SetActive(false);
        selecImageMenu.SetActive(true);
        gameOverLoseMenu.SetActive(false);
        gameOverWinMenu.SetActive(false);

        ApplyGalleryLayout();
        SelectCategory(null, InfoAndIconLoader.BuiltInCategory);
        InfoAndIconLoader.Instance?.LoadCategory(InfoAndIconLoader.BuiltInCategory, false);
        galleryContainer.AnchoredPosition = new System.Numerics.Vector3(0, -10000, galleryContainer.AnchoredPosition.Z);
    }

    private void ApplyGalleryLayout()
    {
        var row = GalleryLayout.For(Platform.Device.ScreenWidth, Platform.Device.ScreenHeight);
        if (row.TopGameplay is { } top)
        {
            topGameplayRect.AnchoredPosition = top;
        }

        if (row.BottomGameplay is { } bottom)
        {
            botGameplayRect.AnchoredPosition = bottom;
        }

        if (row.GalleryScale is { } scale)
        {
            galleryContainer.Scale = scale;
        }
    }

    public void BackToMainPage() => CurtainTransition(TransitionToBackToMainPage);

    public void TransitionToBackToMainPage()
    {
        mainPageMenu.SetActive(true);
        selecImageMenu.SetActive(false);
    }

    /// <summary>Starts the selected picture. Without a selected picture (all solved, none tapped) there is nothing to start.</summary>
    public void Play()
    {
        if (selectedImage is null)
        {
            Platform.Log.Line("PLAY IGNORED: NO PICTURE SELECTED");
            return;
        }

        CurtainTransition(TransitionToPlay);
    }

    public void TransitionToPlay()
    {
        gameOverLoseMenu.SetActive(false);
        gameOverWinMenu.SetActive(false);
        if (selectedImage is null)
        {
            return;
        }

        imgNameToSendInRate = selectedImage.Name;
        levelDisplayText.Text = TranslateManager.GetText("LEVEL") + " " + selectedImageNumber;
        InfoAndIconLoader.Instance?.SelectImage(selectedImage.Name);

        if (Platform.Preferences.GetInt(PreferenceKeys.FirstPlay) == 0)
        {
            Platform.Preferences.SetInt(PreferenceKeys.FirstPlay, 1);
            Platform.Preferences.Save();
            TransitionToShowTutorial();
        }
    }
}
