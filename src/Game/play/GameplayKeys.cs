using System.Numerics;
using SpotTheDifference.App;
using SpotTheDifference.Platform.Frame;
using SpotTheDifference.Platform.Input;

namespace SpotTheDifference.Play;

/// <summary>
/// Keyboard play on the gameplay screen: H asks for a hint, P pauses, + and − zoom, the arrows and WASD
/// pan. Each key does what its control or gesture does (the hint through the hint control, the zoom
/// through the gesture path), and only while no overlay lies over the puzzle. Escape stays the back key.
/// </summary>
public sealed class GameplayKeys(LevelManager levelManager, Zoom.Zoom zoom, GameLoop loop)
{
    /// <summary>How far one press of a pan key moves the view, in canvas units.</summary>
    public const float PanStep = 80f;

    /// <summary>The pinch factor of one press of a zoom key, as one wheel step.</summary>
    public const float ZoomStep = 1.25f;

    /// <summary>True while the puzzle takes the keys: its screen shown and no overlay over it. The arrows then pan instead of moving the focus.</summary>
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

        // The keys move the view: looking further right slides the pictures to the left.
        var pan = Vector2.Zero;
        pan += Pressed(Key.Left, Key.A) ? new Vector2(PanStep, 0) : Vector2.Zero;
        pan += Pressed(Key.Right, Key.D) ? new Vector2(-PanStep, 0) : Vector2.Zero;
        pan += Pressed(Key.Up, Key.W) ? new Vector2(0, -PanStep) : Vector2.Zero;
        pan += Pressed(Key.Down, Key.S) ? new Vector2(0, PanStep) : Vector2.Zero;
        if (pan != Vector2.Zero)
        {
            zoom.PanBy(pan);
        }
    }

    private bool Pressed(Key key, Key other) => loop.WasPressed(key) || loop.WasPressed(other);

    private bool OverlayShown() =>
        levelManager.transitionMenu.IsVisible
        || levelManager.pauseMenu.IsVisible
        || levelManager.quitLevelMenu.IsVisible
        || levelManager.tutorial1Menu.IsVisible
        || levelManager.tutorial2Menu.IsVisible
        || levelManager.tutorial3Menu.IsVisible
        || levelManager.tutorial4Menu.IsVisible;
}
