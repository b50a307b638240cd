using System.Globalization;
using System.Numerics;
using SpotTheDifference.Audio;
using SpotTheDifference.Catalogue;
using SpotTheDifference.Localization;
using SpotTheDifference.Platform.Graphics;
using SpotTheDifference.Platform.Ui;

namespace SpotTheDifference.App;

public sealed partial class LevelManager
{
    /// <summary>The zoom controller of the gameplay screen; the scene supplies it.</summary>
    public Zoom.Zoom zoom = null!;

    /// <summary>The top (unaltered) and bottom (altered) pictures of the gameplay screen; the layout supplies them.</summary>
    public Node topImage = null!;

    public Node botImage = null!;

    /// <summary>The lives a puzzle starts with: the third miss loses it.</summary>
    public const int LivesPerPuzzle = 3;

    /// <summary>Draws the lose and win messages; tests seed it to draw a known entry.</summary>
    internal Random Random { get; set; } = Random.Shared;

    /// <summary>
    /// Starts the puzzle whose pair and region sets are now on the gameplay screen. Runs inside the middle
    /// step of <see cref="Play()"/>, while the curtain covers the screen, so the player first sees the
    /// puzzle already laid out.
    /// </summary>
    public void Play(string imageName)
    {
        didUseHint = false;
        foreach (var star in stars)
        {
            star.SetActive(false);
        }

        foreach (var heart in hearts)
        {
            heart.SetActive(true);
        }

        var top = InfoAndIconLoader.topColliderRect;
        var bottom = InfoAndIconLoader.botColliderRect;
        if (!isTesting && top is not null && bottom is not null)
        {
            for (var i = 0; i < top.ChildCount; i++)
            {
                SetColour(top.GetChild(i), Rgba.Clear);
                if (i < bottom.ChildCount)
                {
                    SetColour(bottom.GetChild(i), Rgba.Clear);
                }
            }
        }

        foreach (var set in new[] { top, bottom })
        {
            if (set is not null)
            {
                set.AnchoredPosition = Vector3.Zero;
                set.Scale = Vector3.One;
            }
        }

        noOfLives = LivesPerPuzzle;
        noOfStars = 0;
        selecImageMenu.SetActive(false);
        zoom.ResetZoom();
        gameplayMenu.SetActive(true);
        Platform.Log.Line("PLAY " + imageName);
    }

    private static void SetColour(Node region, Rgba colour)
    {
        if (region.GetComponent<Image>() is { } image)
        {
            image.Color = colour;
        }
    }

    public void GameOverLose() => CurtainTransition(TransitionToGameOverLose);

    public void TransitionToGameOverLose()
    {
        gameplayMenu.SetActive(false);
        gameOverLoseMenu.SetActive(true);
        gameOverWinMenu.SetActive(false);
        HideMissedDifferences();
        AudioManager.Instance?.PlayLoseSound();
        loseStatusDisplay.Text = TranslateManager.GetText(loseStrings[Random.Next(loseStrings.Count)]);
    }

    public void GameOverWin() => CurtainTransition(TransitionToGameOverWin);

    public void ShowPauseMenu() => CurtainTransition(TransitionToShowPauseMenu);

    public void TransitionToShowPauseMenu() => pauseMenu.SetActive(true);

    public void ResumeGame() => CurtainTransition(TransitionToResumeGame);

    public void TransitionToResumeGame() => pauseMenu.SetActive(false);

    /// <summary>Abandons the puzzle; the gallery stays as it was and the counters keep their values until the next start.</summary>
    public void QuitCurrentGame() => CurtainTransition(TransitionToQuitCurrentGame);

    public void TransitionToQuitCurrentGame()
    {
        pauseMenu.SetActive(false);
        quitLevelMenu.SetActive(false);
        gameplayMenu.SetActive(false);
        selecImageMenu.SetActive(true);
    }

    /// <summary>Back to the picture-selection screen with the next picture marked; the player starts it with play.</summary>
    public void PlayNext() => CurtainTransition(TransitionToPlayNext);

    public void TransitionToPlayNext()
    {
        mainPageMenu.SetActive(false);
        selecImageMenu.SetActive(true);
        gameOverLoseMenu.SetActive(false);
        gameOverWinMenu.SetActive(false);

        if (selector?.Parent is not { } current)
        {
            return;
        }

        var thumbnails = galleryContainer.Children.Where(child => child != selector).ToList();
        var k = thumbnails.IndexOf(current);
        if (k < 0 || k + 1 >= thumbnails.Count)
        {
            return;
        }

        var next = thumbnails[k + 1];
        Platform.Log.Line(next.Name);
        selector.SetParent(next);
        // The image of the frame is the node itself here: showing it is what enables it.
        selector.SetActive(true);
        selector.AnchoredPosition = Vector3.Zero;
        selector.Scale = Vector3.One;
        selector.SetAsLastSibling();
        selectedImage = next;
        selectedImageNumber = (k + 2).ToString(CultureInfo.InvariantCulture);
    }
}
