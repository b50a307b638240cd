using System.Numerics;
using SpotTheDifference.App;
using SpotTheDifference.App.Automation;
using SpotTheDifference.Platform.Ui;

namespace SpotTheDifference.Play;

/// <summary>
/// The tap target of one difference region. Both regions of a difference (same name, one in each
/// region set) become found together, through <see cref="LevelManager.GoodClick"/>. The press handler
/// is empty: taking presses is what makes the region the target that receives the release.
/// </summary>
public sealed class GoodClickDetector : Component, IPointerHandler, IFoundFlag
{
    /// <summary>The size of a found mark in units of its region set.</summary>
    public static readonly Vector2 FoundSize = new(80, 80);

    /// <summary>The difference of this region has been found.</summary>
    public bool isClicked;

    public bool IsFound => isClicked;

    public void OnPointerDown(PointerEvent e)
    {
    }

    /// <summary>The release of a touch that began on the region, wherever it ends.</summary>
    public void OnPointerUp(PointerEvent e)
    {
        if (isClicked || Zoom.Zoom.wasDrag || Zoom.Zoom.wasZoom)
        {
            return;
        }

        // Between the last miss and the lose screen the puzzle is over; a find must not turn it into a win.
        if (LevelManager.noOfLives <= 0 || LevelManager.Instance is not { } levelManager)
        {
            return;
        }

        isClicked = true;
        ShowFound(levelManager);
        Node.SizeDelta = FoundSize;
        levelManager.GoodClick(Node.Name);
    }

    /// <summary>Marks the region found as if tapped, without the checks of a tap (for bindings of the layout).</summary>
    public void InvokeClick()
    {
        isClicked = true;
        Node.SizeDelta = FoundSize;
        LevelManager.Instance?.GoodClick(Node.Name);
    }

    private void ShowFound(LevelManager levelManager)
    {
        if (Node.GetComponent<Image>() is { } image)
        {
            image.Sprite = levelManager.goodClickSprite;
        }
    }
}
