namespace SpotTheDifference.Forge.Detection;

/// <summary>An axis-aligned rectangle in picture pixels, origin top left, y down; Right and Bottom are exclusive.</summary>
internal readonly record struct PixelBox(int Left, int Top, int Width, int Height)
{
    public int Right => Left + Width;

    public int Bottom => Top + Height;

    public long Area => (long)Width * Height;

    public static PixelBox FromEdges(int left, int top, int right, int bottom) => new(left, top, right - left, bottom - top);

    public PixelBox Union(PixelBox other) => FromEdges(
        Math.Min(Left, other.Left), Math.Min(Top, other.Top), Math.Max(Right, other.Right), Math.Max(Bottom, other.Bottom));

    /// <summary>Empty space between the two boxes along the axis where they are furthest apart; 0 when they touch or overlap.</summary>
    public int GapTo(PixelBox other)
    {
        var dx = Math.Max(0, Math.Max(other.Left - Right, Left - other.Right));
        var dy = Math.Max(0, Math.Max(other.Top - Bottom, Top - other.Bottom));
        return Math.Max(dx, dy);
    }

    public long IntersectionArea(PixelBox other)
    {
        var w = Math.Min(Right, other.Right) - Math.Max(Left, other.Left);
        var h = Math.Min(Bottom, other.Bottom) - Math.Max(Top, other.Top);
        return w > 0 && h > 0 ? (long)w * h : 0;
    }

    public double IntersectionOverUnion(PixelBox other)
    {
        var intersection = IntersectionArea(other);
        var union = Area + other.Area - intersection;
        return union == 0 ? 0 : (double)intersection / union;
    }

    public PixelBox Inflate(int by, int maxWidth, int maxHeight) => FromEdges(
        Math.Max(0, Left - by), Math.Max(0, Top - by), Math.Min(maxWidth, Right + by), Math.Min(maxHeight, Bottom + by));

    /// <summary>Distance from the box to the nearest edge of a picture of the given size (negative when it sticks out).</summary>
    public int MarginInside(int pictureWidth, int pictureHeight) =>
        Math.Min(Math.Min(Left, Top), Math.Min(pictureWidth - Right, pictureHeight - Bottom));

    public override string ToString() => $"{Width}x{Height} at ({Left},{Top})";
}
