namespace SpotTheDifference.App;

public sealed partial class LevelManager
{
    /// <summary>
    /// Starts the round of the picture whose pair and region sets are now on the gameplay screen. The
    /// round's counters and screens come with the puzzle-play work; until then this only swaps the screens.
    /// </summary>
    public void Play(string imageName)
    {
        noOfLives = 3;
        noOfStars = 0;
        didUseHint = false;
        selecImageMenu.SetActive(false);
        gameplayMenu.SetActive(true);
        Platform.Log.Line("PLAY " + imageName);
    }

    /// <summary>Shows one open difference for a while; the hint markers come with the puzzle-play work.</summary>
    public void UseHint() => Platform.Log.Line("HINT");

    public void ShowPauseMenu() => CurtainTransition(TransitionToShowPauseMenu);

    public void TransitionToShowPauseMenu() => pauseMenu.SetActive(true);

    public void ResumeGame() => CurtainTransition(TransitionToResumeGame);

    public void TransitionToResumeGame() => pauseMenu.SetActive(false);

    public void QuitCurrentGame() => CurtainTransition(TransitionToQuitCurrentGame);

    public void TransitionToQuitCurrentGame()
    {
        pauseMenu.SetActive(false);
        quitLevelMenu.SetActive(false);
        gameplayMenu.SetActive(false);
        selecImageMenu.SetActive(true);
    }
}
