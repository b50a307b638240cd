using SpotTheDifference.Forge.Detection;

namespace SpotTheDifference.Forge.Generation;

/// <summary>
/// A change as a player meets it: how many pixels it visibly changes, how strongly (the median ΔE76 of those pixels),
/// the least lightness change of its middle half (what is left of it to a player without one kind of cone), how busy its
/// neighbourhood is (the mean edge strength of the unaltered picture there, 0..1), the box of its changed pixels, and
/// in how many pieces they lie (more than one when another thing hides part of it).
/// </summary>
internal sealed record MeasuredChange(PlannedDifference Change, int Pixels, double Contrast, double Lightness, double Busy, PixelBox Box, int Pieces = 1)
{
    /// <summary>The change as measured on a picture <paramref name="factor"/> times larger each way.</summary>
    public MeasuredChange Scaled(int factor) => this with
    {
        Pixels = Pixels * factor * factor,
        Box = new PixelBox(Box.Left * factor, Box.Top * factor, Box.Width * factor, Box.Height * factor),
    };

    /// <summary>The visible size: the side of a square of as many pixels.</summary>
    public double Size => Math.Sqrt(Pixels);

    /// <summary>Median ΔE76 between 6 and 25: a careful look finds it, a glance does not.</summary>
    public bool Subtle => Contrast is >= 6 and <= 25;

    /// <summary>
    /// One number for how hard the change is to find, from about 0 (a large, strong change on a quiet area) to about 10:
    /// smaller, fainter and busier are harder.
    /// </summary>
    public double Difficulty(int pictureWidth) =>
        (2.2 * Math.Log2(pictureWidth / 4.0 / Math.Max(1, Size))) + (4.0 * (1 - (Math.Min(Contrast, 60) / 60))) + (2.0 * Math.Min(1, Busy * 4));
}
