/*
 * Float rectangle arithmetic built on one corner plus a size, so Top is the larger y: the upper
 * edge in canvas space, the lower one on screen.
 */
namespace SpotTheDifference.Platform.Graphics;

/// <summary>An axis-aligned rectangle: its lower-left corner in canvas space (y up), or its top-left corner in screen space (y down).</summary>
public readonly record struct RectF(float X, float Y, float Width, float Height)
{
    public float Right => X + Width;

    public float Top => Y + Height;

    public System.Numerics.Vector2 Center => new(X + Width / 2, Y + Height / 2);

    public bool Contains(System.Numerics.Vector2 p) => p.X >= X && p.X <= X + Width && p.Y >= Y && p.Y <= Y + Height;

    public RectF Intersect(RectF other)
    {
        var x0 = Math.Max(X, other.X);
        var y0 = Math.Max(Y, other.Y);
        var x1 = Math.Min(Right, other.Right);
        var y1 = Math.Min(Top, other.Top);
        // Rectangles that lie apart get a zero side, not a negative one: x 0–10 against 15–20
        // gives X 15, Width 0.
        return new RectF(x0, y0, Math.Max(0, x1 - x0), Math.Max(0, y1 - y0));
    }

    /// <summary>
    /// Strict comparisons, so rectangles that only share an edge do not overlap, though Contains
    /// accepts points on it.
    /// </summary>
    public bool Overlaps(RectF other) => X < other.Right && other.X < Right && Y < other.Top && other.Y < Top;

    public bool ContainsRect(RectF other) =>
        other.X >= X - 0.01f && other.Y >= Y - 0.01f && other.Right <= Right + 0.01f && other.Top <= Top + 0.01f;
}
