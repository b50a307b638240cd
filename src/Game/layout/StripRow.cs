using System.Numerics;
using SpotTheDifference.Platform.Ui;

namespace SpotTheDifference.Layout;

/// <summary>
/// Lays the category tiles out in a row by their order in the strip container, one cell apart, with half a
/// cell of margin at each end of a container one cell wider than the tiles (the loader sizes it so).
/// Tiles may be reordered at any time, so the row is placed each frame. It sits on the strip's view
/// rather than on the container, so that it runs before the view's scrolling in each frame. In a
/// right-to-left language the row runs from the right end. The view grows with the row up to
/// <see cref="Widest"/> (a wide window shows every tile without scrolling) and is never narrower than it was built.
/// </summary>
public sealed class StripRow(Node row, float cellWidth, Func<bool> rightToLeft) : Component, IUpdatable
{
    private float _narrowest = float.NaN;

    /// <summary>The widest the view may grow to hold its row, in its own units; no wider than it was built unless set.</summary>
    public float Widest { get; set; }

    public void Update(double now, float deltaSeconds)
    {
        var fromRight = rightToLeft();
        var width = cellWidth * (row.ChildCount + 1);
        if (float.IsNaN(_narrowest))
        {
            _narrowest = Node.SizeDelta.X;
        }

        var view = Math.Clamp(width, _narrowest, MathF.Max(_narrowest, Widest));
        if (Node.SizeDelta.X != view)
        {
            Node.SizeDelta = Node.SizeDelta with { X = view };
        }

        for (var i = 0; i < row.ChildCount; i++)
        {
            var tile = row.GetChild(i);
            tile.SetAnchors(new Vector2(0, 0.5f), new Vector2(0, 0.5f));
            var x = cellWidth * (i + 1);
            tile.AnchoredPosition = new Vector3(fromRight ? width - x : x, 0, 0);
        }
    }
}
