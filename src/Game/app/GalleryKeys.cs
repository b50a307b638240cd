using SpotTheDifference.Catalogue;
using SpotTheDifference.Platform.Frame;
using SpotTheDifference.Platform.Input;
using SpotTheDifference.Platform.Ui;

namespace SpotTheDifference.App;

/// <summary>
/// The gallery by keyboard: while the picture-selection screen is in front, Left and Right move the
/// picture selection by one thumbnail and Up and Down by a row, as a tap on that thumbnail would, and the
/// gallery scrolls to keep the selection in view; Enter plays the selected picture when no control has
/// the focus. The focus navigator leaves the arrows alone meanwhile, and Tab still reaches the controls.
/// UI thread only.
/// </summary>
public sealed class GalleryKeys(LevelManager levelManager, GameLoop loop, int columns, Func<bool> focusIsFree)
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
        if (loop.Raw.Pressed.Count == 0 || !IsActive())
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
                    Move(-columns);
                    break;
                case Key.Down:
                    Move(columns);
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
        ScrollIntoView(thumbnail);
    }

    private void ScrollIntoView(Node thumbnail)
    {
        var mask = levelManager.imagesMask;
        if (mask.GetComponent<ScrollView>() is not { } scroll)
        {
            return;
        }

        var view = mask.WorldRect;
        var item = thumbnail.WorldRect;
        var unitsPerCanvasUnit = 1 / MathF.Max(0.0001f, mask.WorldScale.Y);
        if (item.Y < view.Y + ScrollMargin)
        {
            scroll.ScrollBy((view.Y + ScrollMargin - item.Y) * unitsPerCanvasUnit);
        }
        else if (item.Top > view.Top - ScrollMargin)
        {
            scroll.ScrollBy(-(item.Top - (view.Top - ScrollMargin)) * unitsPerCanvasUnit);
        }
    }
}
