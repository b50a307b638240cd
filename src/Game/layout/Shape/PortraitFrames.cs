using System.Numerics;

namespace SpotTheDifference.Layout.Shape;

/// <summary>
/// Back in a portrait window after a wide one, the picture frames take the zoom controller's table for
/// the window's shape again, as at the start of a round, rather than the frames' places as built. A
/// window that is portrait from the start waits for the round, as it always has.
/// </summary>
public sealed class PortraitFrames(Zoom.Zoom zoom) : IShapeArrangement
{
    private WindowShape? _last;

    public void Arrange(WindowShape shape, Vector2 canvasSize)
    {
        if (shape == WindowShape.Portrait && _last == WindowShape.Landscape)
        {
            zoom.LayOutFrames();
        }

        _last = shape;
    }
}
