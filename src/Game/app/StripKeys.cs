using SpotTheDifference.Catalogue;
using SpotTheDifference.Platform.Input;
using SpotTheDifference.Platform.Ui;

namespace SpotTheDifference.App;

/// <summary>
/// The category strip by keyboard. Tab reaches its tiles like any control; while one of them has the
/// focus, the arrow keys belong to the strip instead of the gallery: Left and Right move the focus to the
/// neighbouring tile and scroll the strip to show it, also onto tiles the strip had cut off, and Enter
/// opens the focused category as a tap would. Up and Down leave the strip, so that the next arrow moves
/// the gallery's selection again. Runs before the focus navigator in each frame. UI thread only.
/// </summary>
public sealed class StripKeys(LevelManager levelManager, FocusNavigator focus)
{
    /// <summary>Room kept between a tile scrolled into view and the strip's edge, in canvas units.</summary>
    private const float ScrollMargin = 6;

    /// <summary>True in a frame that began with a strip tile focused: the arrows of that frame are the strip's.</summary>
    public bool OwnsArrows { get; private set; }

    public void Update(RawInput input)
    {
        var tile = FocusedTile();
        OwnsArrows = tile is not null;
        if (tile is null)
        {
            return;
        }

        foreach (var key in input.Pressed)
        {
            switch (key)
            {
                case Key.Left:
                    Move(tile, -1);
                    return;
                case Key.Right:
                    Move(tile, 1);
                    return;
                case Key.Up or Key.Down:
                    focus.Release();
                    return;
            }
        }
    }

    private Node? FocusedTile() =>
        focus.Focused?.Node is { IsDestroyed: false } node && node.Parent == levelManager.categoriesParent && node.GetComponent<CategoryScript>() is not null
            ? node
            : null;

    private void Move(Node tile, int step)
    {
        var tiles = levelManager.categoriesParent.Children.Where(c => c.GetComponent<CategoryScript>() is not null).ToList();
        var next = tiles.IndexOf(tile) + step;
        if (next < 0 || next >= tiles.Count || tiles[next].GetComponent<Button>() is not { } button)
        {
            return;
        }

        levelManager.categoriesParent.Parent?.GetComponent<ScrollView>()?.ScrollIntoView(tiles[next], ScrollMargin);
        focus.FocusOn(button);
    }
}
