using System.Globalization;
using SpotTheDifference.App;
using SpotTheDifference.Audio;
using SpotTheDifference.Platform.Ui;

namespace SpotTheDifference.Catalogue;

/// <summary>
/// The tap handler on a thumbnail's picture holder: a press released over it selects the thumbnail (its
/// parent). A press that turns into a scroll of the gallery is cancelled and selects nothing.
/// </summary>
public sealed class ImageSelector : Component, IPointerHandler
{
    private bool _pressed;

    public void OnPointerDown(PointerEvent e) => _pressed = true;

    public void OnPointerUp(PointerEvent e)
    {
        var wasPressed = _pressed;
        _pressed = false;
        if (wasPressed && Node.WorldRect.Contains(e.CanvasPosition))
        {
            OnPointerClick();
        }
    }

    public void OnPointerCancel() => _pressed = false;

    public void OnPointerClick()
    {
        var thumbnail = Node.Parent;
        if (thumbnail is null || LevelManager.Instance is not { } levelManager)
        {
            return;
        }

        levelManager.SelectImageToPlay(thumbnail);
        levelManager.selectedImageNumber = (thumbnail.SiblingIndex + 1).ToString(CultureInfo.InvariantCulture);
        AudioManager.Instance?.PlayClickSound();
    }
}
