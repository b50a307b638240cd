using System.Numerics;
using SpotTheDifference.Platform.Ui;

namespace SpotTheDifference.Layout;

/// <summary>
/// Lays the thumbnails out in rows from the top left of the gallery container, in their order, and keeps
/// the container as wide as its columns.
/// </summary>
public sealed class GalleryGrid(int columns, Vector2 cell) : Component, IUpdatable
{
    public int Columns { get; set; } = columns;

    public Vector2 Cell => cell;

    /// <summary>How far down the rows of thumbnails reach, in the container's units.</summary>
    public float RowsHeight => (Node.ChildCount + Columns - 1) / Columns * cell.Y;

    public void Update(double now, float deltaSeconds)
    {
        var width = Columns * cell.X;
        if (Node.SizeDelta.X != width)
        {
            Node.SizeDelta = Node.SizeDelta with { X = width };
        }

        for (var i = 0; i < Node.ChildCount; i++)
        {
            var thumbnail = Node.GetChild(i);
            thumbnail.SetAnchors(new Vector2(0, 1), new Vector2(0, 1));
            thumbnail.AnchoredPosition = new Vector3(cell.X * ((i % Columns) + 0.5f), -cell.Y * ((i / Columns) + 0.5f), 0);
        }
    }
}
