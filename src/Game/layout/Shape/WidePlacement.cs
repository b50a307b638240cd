using System.Numerics;
using SpotTheDifference.Platform.Ui;

namespace SpotTheDifference.Layout.Shape;

/// <summary>A node that a wide window puts somewhere else, larger or smaller; portrait puts it back where the screen built it.</summary>
public sealed class WidePlacement(Node node, Vector2 position, float scale) : IShapeArrangement
{
    private readonly Placement _built = Placement.Of(node);

    public void Arrange(WindowShape shape, Vector2 canvasSize)
    {
        if (shape == WindowShape.Portrait)
        {
            _built.ApplyTo(node);
            return;
        }

        node.AnchoredPosition = new Vector3(position, node.AnchoredPosition.Z);
        node.Scale = new Vector3(scale, scale, 1);
    }
}
