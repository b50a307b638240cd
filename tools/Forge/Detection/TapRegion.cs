using SpotTheDifference.Bundles;

namespace SpotTheDifference.Forge.Detection;

/// <summary>
/// A tap region in picture pixels (origin top left, y down): its name, centre, size and rotation in degrees,
/// counter-clockwise as the player sees it. Tells exactly which pixels it covers, rotated or not.
/// </summary>
internal sealed record TapRegion(string Name, double CentreX, double CentreY, double Width, double Height, double Rotation)
{
    public static TapRegion FromTemplate(Region region, double pictureWidth, double pictureHeight) =>
        new(region.Name, region.X + (pictureWidth / 2), (pictureHeight / 2) - region.Y, region.Width, region.Height, region.Rotation);

    /// <summary>Unrotated regions named d1, d2, ... as the detector names them.</summary>
    public static IReadOnlyList<TapRegion> FromBoxes(IEnumerable<PixelBox> boxes) =>
        boxes.Select((box, i) => new TapRegion($"d{i + 1}", box.Left + (box.Width / 2.0), box.Top + (box.Height / 2.0), box.Width, box.Height, 0)).ToList();

    /// <summary>The pixel box around the region.</summary>
    public PixelBox Bounds
    {
        get
        {
            var (cos, sin) = CosSin();
            var w = (Width * Math.Abs(cos)) + (Height * Math.Abs(sin));
            var h = (Width * Math.Abs(sin)) + (Height * Math.Abs(cos));
            return PixelBox.FromEdges(
                (int)Math.Floor(CentreX - (w / 2)), (int)Math.Floor(CentreY - (h / 2)),
                (int)Math.Ceiling(CentreX + (w / 2)), (int)Math.Ceiling(CentreY + (h / 2)));
        }
    }

    /// <summary>Whether the centre of pixel (x, y) lies inside the region.</summary>
    public bool Covers(int x, int y) => DistanceFrom(x, y) == 0;

    /// <summary>How far the centre of pixel (x, y) lies outside the region, in pixels; 0 inside.</summary>
    public double DistanceFrom(int x, int y)
    {
        var (u, v) = Local(x + 0.5, y + 0.5);
        var du = Math.Max(0, Math.Abs(u) - (Width / 2));
        var dv = Math.Max(0, Math.Abs(v) - (Height / 2));
        return Math.Sqrt((du * du) + (dv * dv));
    }

    /// <summary>The point in the region's own axes, from its centre, y up.</summary>
    private (double U, double V) Local(double x, double y)
    {
        var (cos, sin) = CosSin();
        var dx = x - CentreX;
        var dy = CentreY - y;
        return ((dx * cos) + (dy * sin), (-dx * sin) + (dy * cos));
    }

    private (double Cos, double Sin) CosSin()
    {
        var radians = Rotation * Math.PI / 180;
        return (Math.Cos(radians), Math.Sin(radians));
    }
}
