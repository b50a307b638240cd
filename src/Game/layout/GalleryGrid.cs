using System.Numerics;
using SpotTheDifference.Platform.Ui;

namespace SpotTheDifference.Layout;

/// <summary>Lays the thumbnails out in rows from the top left of the gallery container, in their order.</summary>
public sealed class GalleryGrid(int columns, Vector2 cell) : Component, IUpdatable
{
    public void Update(double now, float deltaSeconds)
    {
        for (var i = 0; i < Node.ChildCount; i++)
        {
            var thumbnail = Node.GetChild(i);
            thumbnail.SetAnchors(new Vector2(0, 1), new Vector2(0, 1));
            thumbnail.AnchoredPosition = new Vector3(cell.X * ((i % columns) + 0.5f), -cell.Y * ((i / columns) + 0.5f), 0);
        }
    }
}
