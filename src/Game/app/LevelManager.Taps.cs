using System.Numerics;
using SpotTheDifference.Audio;
using SpotTheDifference.Catalogue;
using SpotTheDifference.Play;
using SpotTheDifference.Platform.Graphics;
using SpotTheDifference.Platform.Ui;

namespace SpotTheDifference.App;

public sealed partial class LevelManager
{
    /// <summary>The number of differences of a puzzle: the fifth find wins.</summary>
    public const int DifferencesPerPuzzle = 5;

    /// <summary>A difference was found: both of its regions show the found mark, a progress mark lights up.</summary>
    public void GoodClick(string name)
    {
        var top = InfoAndIconLoader.topColliderRect?.Find(name);
        var bottom = InfoAndIconLoader.botColliderRect?.Find(name);
        var topDetector = top?.GetComponent<GoodClickDetector>();
        var tappedTop = topDetector?.isClicked ?? false;

        ShowFoundMark(top);
        if (tappedTop)
        {
            ShowFoundMark(bottom);
            MarkFound(bottom);
        }
        else
        {
            MarkFound(top);
            ShowFoundMark(bottom);
        }

        if (noOfStars >= 0 && noOfStars < stars.Count)
        {
            stars[noOfStars].SetActive(true);
        }

        AudioManager.Instance?.PlayGoodClickSound(noOfStars);
        noOfStars++;
        if (noOfStars == DifferencesPerPuzzle)
        {
            Invoke(GameOverWin, 1.0);
        }
    }

    private void ShowFoundMark(Node? region)
    {
        if (region?.GetComponent<Image>() is { } image)
        {
            image.Color = Rgba.White;
            image.Sprite = goodClickSprite;
        }
    }

    private static void MarkFound(Node? region)
    {
        if (region is null)
        {
            return;
        }

        region.SizeDelta = GoodClickDetector.FoundSize;
        if (region.GetComponent<GoodClickDetector>() is { } detector)
        {
            detector.isClicked = true;
        }
    }

    /// <summary>
    /// A miss on the picture <paramref name="rect"/> at the release point: a life goes, a marker sits on
    /// the tapped detail of that picture for two seconds, and the third miss loses the puzzle at once.
    /// </summary>
    public void MakeError(Node rect, PointerEvent eventData)
    {
        // Between the third miss and the lose screen nothing more may happen: no heart, marker, sound or second loss.
        if (noOfLives <= 0)
        {
            return;
        }

        noOfLives--;
        if (noOfLives < hearts.Count)
        {
            hearts[noOfLives].SetActive(false);
        }

        var marker = missTemplate.Instantiate(rect);
        marker.Scale = Vector3.One;
        var local = rect.WorldToLocal(eventData.CanvasPosition);
        marker.AnchoredPosition = new Vector3(local, 0);

        AudioManager.Instance?.PlayErrorSound();
        if (isVibrationOn)
        {
            Platform.Device.Vibrate();
            rect.GetComponentInParent<PictureShake>()?.Shake();
        }

        if (noOfLives <= 0)
        {
            GameOverLose();
        }
    }
}
