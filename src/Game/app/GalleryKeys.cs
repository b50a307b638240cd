using SpotTheDifference.Catalogue;
using SpotTheDifference.Platform.Frame;
using SpotTheDifference.Platform.Input;
using SpotTheDifference.Platform.Ui;

namespace SpotTheDifference.App;

/// <summary>
/// The gallery by keyboard: while the picture-selection screen is in front, Left and Right move the
/// picture selection by one thumbnail and Up and Down by a row, as a tap on that thumbnail would, and the
/// gallery scrolls to keep the selection in view; Enter plays the selected picture when no control has
/// the focus. The focus navigator leaves the arrows alone meanwhile, and Tab still reaches the controls;
/// while a tile of the category strip has the focus, the arrows are the strip's (see <see cref="StripKeys"/>).
/// UI thread only.
/// </summary>
public sealed class GalleryKeys(LevelManager levelManager, GameLoop loop, Func<int> columns, Func<bool> focusIsFree, Func<bool> arrowsElsewhere)
{
    /// <summary>Room kept between a selected thumbnail scrolled into view and the gallery's edge, in canvas units.</summary>
    private const float ScrollMargin = 16;

    /// <summary>True while the gallery is shown with thumbnails and nothing (an overlay, the curtain) lies over it.</summary>
    public bool IsActive()
    {
        if (!levelManager.selecImageMenu.IsVisible || levelManager.galleryContainer.ChildCount == 0)
        {
            return false;
        }

        for (var hit = loop.Canvas.Raycast(levelManager.imagesMask.WorldRect.Center); hit is not null; hit = hit.Parent)
        {
            if (hit == levelManager.selecImageMenu)
            {
                return true;
            }
        }

        return false;
    }

    public void Update()
    {
        if (loop.Raw.Pressed.Count == 0 || !IsActive() || arrowsElsewhere())
        {
            return;
        }

        foreach (var key in loop.Raw.Pressed)
        {
            switch (key)
            {
                case Key.Left:
                    Move(-1);
                    break;
                case Key.Right:
                    Move(1);
                    break;
                case Key.Up:
                    Move(-columns());
                    break;
                case Key.Down:
                    Move(columns());
                    break;
                case Key.Enter when focusIsFree():
                    levelManager.playButton.GetComponent<Button>()?.Click();
                    break;
            }
        }
    }

    private void Move(int step)
    {
        var gallery = levelManager.galleryContainer;
        var current = LevelManager.selectedImage is { IsDestroyed: false } selected && selected.Parent == gallery ? selected.SiblingIndex : -1;
        var next = current < 0 ? 0 : current + step;
        if (next < 0 || next >= gallery.ChildCount || next == current)
        {
            return;
        }

        var thumbnail = gallery.GetChild(next);
        thumbnail.Find("PictureHolder")?.GetComponent<ImageSelector>()?.OnPointerClick();
        levelManager.imagesMask.GetComponent<ScrollView>()?.ScrollIntoView(thumbnail, ScrollMargin);
    }
}
