using SpotTheDifference.Audio;
using SpotTheDifference.Catalogue;
using SpotTheDifference.Localization;
using SpotTheDifference.Play;
using SpotTheDifference.Platform.Graphics;
using SpotTheDifference.Platform.Ui;

namespace SpotTheDifference.App;

public sealed partial class LevelManager
{
    /// <summary>The rating service's scheme and host; the composition root points it at the catalogue server in use.</summary>
    public string ratingBaseAddress = "https://glimmerhorngames.example";

    private static readonly Rgba UnlitStar = Rgba.Clear;
    private static readonly Rgba LitStar = Rgba.White;

    /// <summary>The wins before this one at which the rate prompt opens (the 4th, 20th and 60th win).</summary>
    private static readonly int[] RatePromptAfter = [3, 19, 59];

    // A rating only ever reaches the log, but a request with no limit would hold its connection forever.
    private static readonly TimeSpan RatingTimeout = TimeSpan.FromSeconds(30);

    /// <summary>
    /// The middle step of the win: the win screen with its message, the picture marked as solved in the
    /// gallery and the store, the win counted, and at some wins the rate prompt over it.
    /// </summary>
    public void TransitionToGameOverWin()
    {
        imageRateToGive = 0;
        foreach (var star in winMenuStars)
        {
            if (star.Node.GetComponent<Button>() is { } button)
            {
                button.Interactable = true;
            }

            star.Color = UnlitStar;
        }

        gameplayMenu.SetActive(false);
        gameOverLoseMenu.SetActive(false);
        gameOverWinMenu.SetActive(true);
        AudioManager.Instance?.PlayWinSound();

        // The perfect messages praise a round without a miss as much as one without a hint, so they need both.
        var messages = didUseHint || noOfLives < LivesPerPuzzle ? winStrings : perfectWinStrings;
        winStatusDisplay.Text = TranslateManager.GetText(messages[Random.Next(messages.Count)]);

        if (selectedImage is { } thumbnail)
        {
            if (thumbnail.ChildCount > 2)
            {
                thumbnail.GetChild(1).SetActive(false);
                thumbnail.GetChild(2).SetActive(true);
            }

            Platform.Preferences.SetInt(PreferenceKeys.Completed(InfoAndIconLoader.currentCategory ?? string.Empty, thumbnail.Name), 1);
        }

        var wins = Platform.Preferences.GetInt(PreferenceKeys.TotalPlays);
        Platform.Preferences.SetInt(PreferenceKeys.TotalPlays, wins + 1);
        if (RatePromptAfter.Contains(wins)
            && Platform.Preferences.GetInt(PreferenceKeys.AskForRate) == 0
            && Platform.Preferences.GetInt(PreferenceKeys.Rated) == 0)
        {
            rateMenu1.SetActive(true);
        }

        Platform.Preferences.Save();
    }

    /// <summary>Chooses a rating of <paramref name="index"/> stars (0 for none) and lights that many; the last choice wins.</summary>
    public void RateImageWithStars(int index)
    {
        imageRateToGive = index;
        for (var i = 0; i < winMenuStars.Count; i++)
        {
            winMenuStars[i].Color = i < index ? LitStar : UnlitStar;
        }
    }

    /// <summary>Sends the chosen rating, fire and forget: the outcome only goes to the log.</summary>
    public void SendImageRate() => _ = SendImageRateAsync();

    /// <summary>The rating sequence; it resumes on the UI thread and never throws.</summary>
    internal async Task SendImageRateAsync()
    {
        if (imageRateToGive <= 0)
        {
            return;
        }

        var category = selectedCategory?.Name ?? InfoAndIconLoader.currentCategory ?? "";
        var address = ImageRating.Address(ratingBaseAddress, category, imgNameToSendInRate, imageRateToGive);
        Platform.Log.Line(address);
        var result = await Platform.Http.GetAsync(address, RatingTimeout);
        Platform.Log.Line(result.Succeeded ? "GOOD  IMAGE RATED " + address : "BAD " + result.Error);
    }
}
