namespace SpotTheDifference.Forge.Fairness;

/// <summary>
/// What makes a puzzle fair, in screen pixels of the smallest supported window: 540x960, where the 1920-unit-high
/// canvas is shown at half a pixel per unit, so the picture frame, 1000 units wide, covers 500 screen pixels (the frame
/// scale of that screen shape, 1.05, only adds to it). Picture pixels are converted with that factor, whatever the
/// picture's size. A change must be seen at the largest zoom; its tap region must take a finger without zooming.
/// </summary>
internal sealed record FairnessRules
{
    public int Differences { get; init; } = 5;

    /// <summary>Width of the picture on the smallest window, in screen pixels (1000 units x 960 / 1920).</summary>
    public double DisplayedWidthScreenPixels { get; init; } = 500;

    /// <summary>The game's largest zoom.</summary>
    public double MaxZoom { get; init; } = 2;

    /// <summary>A change spans at least this much in both directions at the largest zoom, so a careful look finds it.</summary>
    public double MinChangeAcrossZoomedScreenPixels { get; init; } = 24;

    /// <summary>A tap region spans at least this much in both directions without zoom: a finger-sized target.</summary>
    public double MinTapAcrossScreenPixels { get; init; } = 48;

    /// <summary>Empty space between any two changes, so one tap can never be read as the neighbour's.</summary>
    public double MinGapScreenPixels { get; init; } = 16;

    /// <summary>Distance of a change from the picture's edge, where the frame and the zoom clamp hide things.</summary>
    public double EdgeMarginScreenPixels { get; init; } = 8;

    /// <summary>
    /// A difference is strong enough when the median ΔE76 between the two pictures over its changed pixels reaches this:
    /// the least a player comparing two pictures notices. Subtle changes (6 to 25) are fair; they only ask for a closer look.
    /// </summary>
    public double MinDeltaE { get; init; } = 6;

    /// <summary>
    /// Strength is measured over the pixels that change by more than this many levels (0..255) in some channel, or by
    /// more than a lossy pair's noise: the antialiased fringe of a change, whose pixels change by a level or two, would
    /// otherwise weigh on the median as much as the change itself.
    /// </summary>
    public int MeasuredAboveLevels { get; init; } = 2;

    /// <summary>A difference stays visible under a colour-vision simulation when the median ΔE76 between its simulated sides reaches this...</summary>
    public double MinVisionDeltaE { get; init; } = 5;

    /// <summary>...or when at least this share of its pixels does and those pixels trace the change's shape (an outlined thing that appears).</summary>
    public double OutlineShare { get; init; } = 0.05;

    /// <summary>The visible pixels of an outline span at least this share of the change's box each way.</summary>
    public double OutlineSpan { get; init; } = 0.6;

    /// <summary>The game's picture frame; pictures of another shape are warned about.</summary>
    public double Aspect { get; init; } = 10.0 / 7;

    public double AspectTolerance { get; init; } = 0.01;

    public static FairnessRules Default { get; } = new();

    public int MinChangeAcross(int pictureWidth) => ToPicture(MinChangeAcrossZoomedScreenPixels / MaxZoom, pictureWidth);

    public int MinTapAcross(int pictureWidth) => ToPicture(MinTapAcrossScreenPixels, pictureWidth);

    public int MinGap(int pictureWidth) => ToPicture(MinGapScreenPixels, pictureWidth);

    public int EdgeMargin(int pictureWidth) => ToPicture(EdgeMarginScreenPixels, pictureWidth);

    public double ToScreen(int pictureWidth, double picturePixels) => picturePixels * DisplayedWidthScreenPixels / pictureWidth;

    private int ToPicture(double screenPixels, int pictureWidth) =>
        (int)Math.Ceiling(screenPixels * pictureWidth / DisplayedWidthScreenPixels);
}
