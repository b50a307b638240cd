using System.Numerics;

namespace SpotTheDifference.Layout.Shape;

/// <summary>One group of a screen that is arranged differently by the window's shape. UI thread only.</summary>
public interface IShapeArrangement
{
    /// <summary>Places the group for the shape on a canvas of this size in units; portrait puts back what the screen built.</summary>
    void Arrange(WindowShape shape, Vector2 canvasSize);
}
