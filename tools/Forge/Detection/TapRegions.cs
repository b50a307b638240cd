using SpotTheDifference.Bundles;

namespace SpotTheDifference.Forge.Detection;

/// <summary>
/// Turns detected differences into the tap regions of a region set template and back: a margin around
/// each difference, and the template's coordinates (centre from the picture's centre, y up).
/// </summary>
internal static class TapRegions
{
    private static readonly RegionColor[] Colours =
    [
        new(1, 0.2, 0.2, 0.45), new(0.2, 0.8, 0.2, 0.45), new(0.2, 0.4, 1, 0.45), new(1, 0.8, 0.1, 0.45), new(0.8, 0.2, 0.9, 0.45),
    ];

    public static IReadOnlyList<PixelBox> From(IReadOnlyList<DetectedDifference> differences, int width, int height, DetectorOptions options) =>
        differences.Select(d => d.Box.Inflate(options.Padding(width), width, height)).ToList();

    public static RegionSetTemplate ToTemplate(IReadOnlyList<PixelBox> regions, int width, int height) => new(
        width,
        height,
        regions.Select((box, i) => new Region(
            $"d{i + 1}",
            box.Left + (box.Width / 2.0) - (width / 2.0),
            (height / 2.0) - (box.Top + (box.Height / 2.0)),
            box.Width,
            box.Height,
            0,
            Colours[i % Colours.Length])).ToList());

    /// <summary>The pixel box a template region covers; a rotated region counts by the box around it.</summary>
    public static PixelBox ToPixels(Region region, double width, double height)
    {
        var radians = region.Rotation * Math.PI / 180;
        var (cos, sin) = (Math.Abs(Math.Cos(radians)), Math.Abs(Math.Sin(radians)));
        var w = (region.Width * cos) + (region.Height * sin);
        var h = (region.Width * sin) + (region.Height * cos);
        var centreX = region.X + (width / 2);
        var centreY = (height / 2) - region.Y;
        return PixelBox.FromEdges(
            (int)Math.Floor(centreX - (w / 2)), (int)Math.Floor(centreY - (h / 2)),
            (int)Math.Ceiling(centreX + (w / 2)), (int)Math.Ceiling(centreY + (h / 2)));
    }
}
