namespace SpotTheDifference.App;

/// <summary>Who the arrow keys (and WASD, and a gamepad's arrows and stick) move at a given moment.</summary>
public enum ArrowsOwner
{
    FocusRing,
    Strip,
    Gallery,
    Crosshair,
}

/// <summary>
/// The one rule for the arrow keys, tested in this order:
/// 1. a category tile of the strip has the focus ring: the strip (Left and Right walk it, Up and Down hand the arrows back);
/// 2. a puzzle is in front with no overlay over it: the crosshair over the pictures, which pans the view when pushed against a picture's edge;
/// 3. the gallery is in front: the picture selection;
/// 4. otherwise: the focus ring over the controls.
/// Tab always moves the focus ring, and Enter or Space clicks the focused control when there is one.
/// </summary>
public sealed class ArrowKeys(Func<bool> stripFocused, Func<bool> puzzleInFront, Func<bool> galleryInFront)
{
    public ArrowsOwner Owner =>
        stripFocused() ? ArrowsOwner.Strip
        : puzzleInFront() ? ArrowsOwner.Crosshair
        : galleryInFront() ? ArrowsOwner.Gallery
        : ArrowsOwner.FocusRing;
}
