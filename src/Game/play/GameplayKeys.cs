using SpotTheDifference.App;
using SpotTheDifference.Platform.Frame;
using SpotTheDifference.Platform.Input;

namespace SpotTheDifference.Play;

/// <summary>
/// Keyboard play on the gameplay screen: H asks for a hint, P pauses, + and − zoom about the middle of
/// the picture. Each key does what its control or gesture does (the hint through the hint control, the
/// zoom through the gesture path), and only while no overlay lies over the puzzle. The arrows and WASD
/// are the crosshair's then (see <see cref="App.ArrowKeys"/>); Escape stays the back key.
/// </summary>
public sealed class GameplayKeys(LevelManager levelManager, Zoom.Zoom zoom, GameLoop loop)
{
    /// <summary>The pinch factor of one press of a zoom key, as one wheel step.</summary>
    public const float ZoomStep = 1.25f;

    /// <summary>True while the puzzle takes the keys: its screen shown and no overlay over it.</summary>
    public bool IsActive() => levelManager.gameplayMenu.IsVisible && !OverlayShown();

    public void Update()
    {
        if (!IsActive())
        {
            return;
        }

        if (loop.WasPressed(Key.H))
        {
            levelManager.useHintButton.Click();
        }

        if (loop.WasPressed(Key.P))
        {
            levelManager.ShowPauseMenu();
        }

        if (loop.WasPressed(Key.Plus))
        {
            zoom.ZoomBy(ZoomStep);
        }

        if (loop.WasPressed(Key.Minus))
        {
            zoom.ZoomBy(1 / ZoomStep);
        }
    }

    private bool OverlayShown() =>
        levelManager.transitionMenu.IsVisible
        || levelManager.pauseMenu.IsVisible
        || levelManager.quitLevelMenu.IsVisible
        || levelManager.tutorial1Menu.IsVisible
        || levelManager.tutorial2Menu.IsVisible
        || levelManager.tutorial3Menu.IsVisible
        || levelManager.tutorial4Menu.IsVisible;
}
