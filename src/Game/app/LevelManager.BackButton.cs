using SpotTheDifference.Audio;
using SpotTheDifference.Catalogue;
using SpotTheDifference.Platform.Frame;
using SpotTheDifference.Platform.Input;

namespace SpotTheDifference.App;

public sealed partial class LevelManager
{
    /// <summary>The key the platform reports for the device's back key.</summary>
    public const Key BackKey = Key.Escape;

    /// <summary>The per-frame step: one <see cref="BackButton"/> per press; a held key does not repeat.</summary>
    internal void PollBackKey(GameLoop loop)
    {
        if (loop.WasPressed(BackKey))
        {
            BackButton();
        }
    }

    /// <summary>
    /// Closes the topmost overlay, steps back one level or asks before leaving, decided only by which
    /// screens are shown now. Overlays are tested before the screens beneath them, so one press closes
    /// only the overlay; the tutorial is one of them, and closing it is all that press does. Last come the
    /// ends of a round: the win screen, the lose screen and its missed differences go back to the pictures
    /// as their control does, through the curtain. Nothing else here uses the curtain or touches the puzzle.
    /// </summary>
    public void BackButton()
    {
        if (networkErrorMenu.ActiveSelf)
        {
            ToggleExitOverNetworkError();
            AudioManager.Instance?.PlayClickSound();
            return;
        }

        // Leaving a download goes back to the gallery shown before; the download screen closes itself as it stops.
        if (downloadingMenu.ActiveSelf)
        {
            InfoAndIconLoader.Instance?.CancelDownload();
            AudioManager.Instance?.PlayClickSound();
            return;
        }

        if (categoryErrorMenu.ActiveSelf)
        {
            InfoAndIconLoader.Instance?.BackFromCategoryError();
            AudioManager.Instance?.PlayClickSound();
            return;
        }

        // The controls page lies over the tutorial or settings that opened it, and closes alone.
        if (controlsMenu.ActiveSelf)
        {
            controlsMenu.SetActive(false);
        }
        else if (TutorialPages.Any(page => page.ActiveSelf))
        {
            foreach (var page in TutorialPages)
            {
                page.SetActive(false);
            }
        }
        else
        {
            StepBack();
        }

        AudioManager.Instance?.PlayClickSound();
    }

    private void ToggleExitOverNetworkError()
    {
        if (exitMenu.ActiveSelf)
        {
            Platform.Log.Line("hide exit");
            exitMenu.SetActive(false);
        }
        else
        {
            Platform.Log.Line("show exit");
            exitMenu.SetActive(true);
        }
    }

    private void StepBack()
    {
        if (creditsMenu.ActiveSelf)
        {
            creditsMenu.SetActive(false);
        }
        else if (exitMenu.ActiveSelf)
        {
            exitMenu.SetActive(false);
        }
        else if (settingsMenu.ActiveSelf)
        {
            (deleteMenu.ActiveSelf ? deleteMenu : settingsMenu).SetActive(false);
        }
        else if (splashMenu.ActiveSelf || mainPageMenu.ActiveSelf)
        {
            exitMenu.SetActive(true);
        }
        else if (selecImageMenu.ActiveSelf)
        {
            LeavePictureSelection();
        }
        else if (quitLevelMenu.ActiveSelf)
        {
            quitLevelMenu.SetActive(false);
        }
        else if (pauseMenu.ActiveSelf)
        {
            quitLevelMenu.SetActive(true);
        }
        else if (gameplayMenu.ActiveSelf)
        {
            pauseMenu.SetActive(true);
        }
        else if (rateMenu1.ActiveSelf || rateMenu2.ActiveSelf || afterRateMenu.ActiveSelf)
        {
            rateMenu1.SetActive(false);
            rateMenu2.SetActive(false);
            afterRateMenu.SetActive(false);
        }
        else if ((gameOverWinMenu.ActiveSelf || gameOverLoseMenu.ActiveSelf) && !transitionMenu.ActiveSelf)
        {
            // Through the curtain, as the pictures control does; a second press while it runs must not start another.
            LeaveRoundEnd();
        }
    }

    private void LeaveRoundEnd()
    {
        if (gameOverWinMenu.ActiveSelf)
        {
            SendImageRate();
        }

        ShowSelectImageMenu();
    }

    /// <summary>From the picture-selection screen to the main page, as the back key does.</summary>
    public void LeavePictureSelection()
    {
        selecImageMenu.SetActive(false);
        mainPageMenu.SetActive(true);
    }

    /// <summary>Ends the app at once. Nothing is saved here: every change to the store was saved when it was made.</summary>
    public void QuitApp() => Platform.Device.Quit();
}
