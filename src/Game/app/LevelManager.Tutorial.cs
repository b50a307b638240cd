/*
 * Runs the four-page tutorial, one page visible at a time, and saves that it was finished. Public
 * operations pass a parameterless Transition method to CurtainTransition, and that method switches
 * the pages. The requested page reaches it through nextTutorial, where 0 means finish.
 */
using SpotTheDifference.Audio;

namespace SpotTheDifference.App;

public sealed partial class LevelManager
{
    private IEnumerable<Platform.Ui.Node> TutorialPages => [tutorial1Menu, tutorial2Menu, tutorial3Menu, tutorial4Menu];

    public void ShowTutorial() => CurtainTransition(TransitionToShowTutorial);

    /// <summary>Opens the tutorial on page 1 over whatever is shown; close controls only once it has been finished.</summary>
    public void TransitionToShowTutorial()
    {
        ShowTutorialPage(1);
        var finished = Platform.Preferences.GetInt(PreferenceKeys.FinishedTutorial) != 0;
        foreach (var close in tutorialCloseButtons)
        {
            close.SetActive(finished);
        }
    }

    public void NextTutorial(int next)
    {
        // Set before the transition is requested, because TransitionToNextTutorial takes no
        // argument and reads the page from this field.
        nextTutorial = next;
        CurtainTransition(TransitionToNextTutorial);
    }

    public void TransitionToNextTutorial()
    {
        if (nextTutorial == 0)
        {
            FinishTutorial();
        }
        else if (nextTutorial is >= 1 and <= 4)
        {
            // Numbers outside 0 to 4 leave the pages as they are, though the click still sounds.
            ShowTutorialPage(nextTutorial);
        }

        AudioManager.Instance?.PlayClickSound();
    }

    public void FinishTutorial() => CurtainTransition(TransitionToFinishTutorial);

    public void TransitionToFinishTutorial()
    {
        foreach (var page in TutorialPages)
        {
            page.SetActive(false);
        }

        Platform.Preferences.SetInt(PreferenceKeys.FinishedTutorial, 1);
        Platform.Preferences.Save();
    }

    private void ShowTutorialPage(int number)
    {
        var index = 1;
        foreach (var page in TutorialPages)
        {
            // Compares before incrementing, so number 3 yields false, false, true, false: one pass
            // shows the page and hides the others.
            page.SetActive(index++ == number);
        }
    }
}
