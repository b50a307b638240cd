using SpotTheDifference.Bundles;
using SpotTheDifference.Forge.Fairness;

namespace SpotTheDifference.Forge.Detection;

/// <summary>
/// Turns detected differences into the tap regions of a region set template: a margin around each difference,
/// and the template's coordinates (centre from the picture's centre, y up).
/// </summary>
internal static class TapRegions
{
    private static readonly RegionColor[] Colours =
    [
        new(1, 0.2, 0.2, 0.45), new(0.2, 0.8, 0.2, 0.45), new(0.2, 0.4, 1, 0.45), new(1, 0.8, 0.1, 0.45), new(0.8, 0.2, 0.9, 0.45),
    ];

    /// <summary>
    /// A region per difference: its box with the detector's margin around it, grown evenly where it is still narrower
    /// than a finger on the smallest window, and kept inside the picture.
    /// </summary>
    public static IReadOnlyList<PixelBox> From(IReadOnlyList<DetectedDifference> differences, int width, int height, DetectorOptions options, FairnessRules rules) =>
        differences.Select(d => AtLeast(d.Box.Inflate(options.Padding(width), width, height), rules.MinTapAcross(width), width, height)).ToList();

    private static PixelBox AtLeast(PixelBox box, int across, int width, int height)
    {
        var (left, right) = Widen(box.Left, box.Right, across, width);
        var (top, bottom) = Widen(box.Top, box.Bottom, across, height);
        return PixelBox.FromEdges(left, top, right, bottom);
    }

    private static (int Start, int End) Widen(int start, int end, int across, int limit)
    {
        if (end - start >= across)
        {
            return (start, end);
        }

        var newStart = Math.Max(0, start - ((across - (end - start) + 1) / 2));
        var newEnd = Math.Min(limit, newStart + across);
        return (Math.Max(0, newEnd - across), newEnd);
    }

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
}
