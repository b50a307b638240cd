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

    /// <summary>Per-pixel lightness contrast (as a ratio of luminances) that a player can see.</summary>
    public double VisibleContrast { get; init; } = 1.25;

    /// <summary>A change stays visible under a colour-vision simulation when this share of its pixels keeps visible contrast...</summary>
    public double VisibleShare { get; init; } = 0.4;

    /// <summary>...or when at least this share does and those pixels trace the change's shape (an outlined thing that appears).</summary>
    public double OutlineShare { get; init; } = 0.05;

    /// <summary>The visible pixels of an outline span at least this share of the change's box each way.</summary>
    public double OutlineSpan { get; init; } = 0.6;

    /// <summary>A change's pixels differ on average by at least this many levels (0..255) in their most changed channel.</summary>
    public double MinChangeLevels { get; init; } = 40;

    /// <summary>Changes above this many levels are looked at even below the detector's threshold: a player may see them.</summary>
    public int FaintLevels { get; init; } = 12;

    /// <summary>A change outside every difference this large at the largest zoom can be seen by a player who looks closely.</summary>
    public double StrayAcrossZoomedScreenPixels { get; init; } = 3;

    /// <summary>Pixels that change by more than this many levels, outside the differences, are noise...</summary>
    public int NoiseLevels { get; init; } = 2;

    /// <summary>...and when they reach more than this share of the picture, it is the noise of lossy compression or a resave.</summary>
    public double NoiseShare { get; init; } = 0.3;

    /// <summary>The game's picture frame; pictures of another shape are warned about.</summary>
    public double Aspect { get; init; } = 10.0 / 7;

    public double AspectTolerance { get; init; } = 0.01;

    public static FairnessRules Default { get; } = new();

    public int MinChangeAcross(int pictureWidth) => ToPicture(MinChangeAcrossZoomedScreenPixels / MaxZoom, pictureWidth);

    /// <summary>Changed pixels a stray change needs to be seen: half the square of its least size.</summary>
    public int StrayPixels(int pictureWidth)
    {
        var across = ToPicture(StrayAcrossZoomedScreenPixels / MaxZoom, pictureWidth);
        return Math.Max(4, across * across / 2);
    }

    public int MinTapAcross(int pictureWidth) => ToPicture(MinTapAcrossScreenPixels, pictureWidth);

    public int MinGap(int pictureWidth) => ToPicture(MinGapScreenPixels, pictureWidth);

    public int EdgeMargin(int pictureWidth) => ToPicture(EdgeMarginScreenPixels, pictureWidth);

    public double ToScreen(int pictureWidth, double picturePixels) => picturePixels * DisplayedWidthScreenPixels / pictureWidth;

    private int ToPicture(double screenPixels, int pictureWidth) =>
        (int)Math.Ceiling(screenPixels * pictureWidth / DisplayedWidthScreenPixels);
}
