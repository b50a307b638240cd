namespace SpotTheDifference.Forge.Detection;

/// <summary>
/// Tuning of the region detector. Distances are fractions of the picture's width so that the same
/// settings work on a 300-pixel test fixture and on a full-size picture.
/// </summary>
internal sealed record DetectorOptions
{
    /// <summary>
    /// A pixel differs when one channel differs by more than this (0..255). Unset, it is the pair's own noise level: any
    /// difference at all in a lossless pair, whose every changed pixel was drawn, and above the noise in a lossy one.
    /// </summary>
    public int? Threshold { get; init; }

    /// <summary>How far changed pixels are grown before they are joined into areas.</summary>
    public double GrowFraction { get; init; } = 0.004;

    /// <summary>Areas whose boxes are closer than this are one difference (a pattern change is many small specks).</summary>
    public double MergeGapFraction { get; init; } = 0.03;

    /// <summary>Areas with fewer changed pixels than the square of this are too small to be a difference: a stray change, or in a lossy pair noise.</summary>
    public double SpeckFraction { get; init; } = 0.005;

    /// <summary>Margin added around a difference's box for its tap region, so a tap on its outline still counts; the box already holds every changed pixel.</summary>
    public double PaddingFraction { get; init; } = 0.01;

    public static DetectorOptions Default { get; } = new();

    public int Grow(int width) => Math.Max(1, (int)Math.Round(GrowFraction * width));

    public int MergeGap(int width) => Math.Max(1, (int)Math.Round(MergeGapFraction * width));

    public int SpeckPixels(int width) => Math.Max(1, (int)Math.Round(Math.Pow(SpeckFraction * width, 2)));

    public int Padding(int width) => Math.Max(0, (int)Math.Round(PaddingFraction * width));
}
