using System.Numerics;
using SpotTheDifference.Platform.Ui;

namespace SpotTheDifference.Layout.Shape;

/// <summary>Where a node stood as the screen built it: enough to put it back after another arrangement moved it.</summary>
public readonly record struct Placement(Vector3 Position, Vector2 Pivot, Vector3 Scale, Vector2 SizeDelta)
{
    public static Placement Of(Node node) => new(node.AnchoredPosition, node.Pivot, node.Scale, node.SizeDelta);

    public void ApplyTo(Node node)
    {
        node.Pivot = Pivot;
        node.AnchoredPosition = Position;
        node.Scale = Scale;
        node.SizeDelta = SizeDelta;
    }
}
