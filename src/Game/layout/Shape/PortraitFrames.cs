using System.Numerics;

namespace SpotTheDifference.Layout.Shape;

/// <summary>
/// Back in a portrait window the picture frames take the zoom controller's table for the window's
/// shape again, as at the start of a round, rather than the frames' places as built.
/// </summary>
public sealed class PortraitFrames(Zoom.Zoom zoom) : IShapeArrangement
{
    public void Arrange(WindowShape shape, Vector2 canvasSize)
    {
        if (shape == WindowShape.Portrait)
        {
            zoom.LayOutFrames();
        }
    }
}
