namespace SpotTheDifference.Forge.Fairness;

/// <summary>
/// What makes a difference fair, in screen pixels of the smallest supported window: 540x960, where the
/// 1920-unit-high canvas is shown at half a pixel per unit, so the picture frame, 1000 units wide, covers
/// 500 screen pixels (the frame scale of that screen shape, 1.05, only adds to it). Picture pixels are
/// converted with that factor, whatever the picture's size.
/// </summary>
internal sealed record FairnessRules
{
    public int Differences { get; init; } = 5;

    /// <summary>Width of the picture on the smallest window, in screen pixels (1000 units x 960 / 1920).</summary>
    public double DisplayedWidthScreenPixels { get; init; } = 500;

    /// <summary>A difference's changed area spans at least this much in both directions (a finger-sized target).</summary>
    public double MinAcrossScreenPixels { get; init; } = 48;

    /// <summary>Empty space between any two differences, so one tap can never be read as the neighbour's.</summary>
    public double MinGapScreenPixels { get; init; } = 16;

    /// <summary>Distance of a difference from the picture's edge, where the frame and the zoom clamp hide things.</summary>
    public double EdgeMarginScreenPixels { get; init; } = 8;

    /// <summary>Per-pixel luminance contrast, under simulated deuteranopia, that counts as still visible.</summary>
    public double DeuteranopeContrast { get; init; } = 1.25;

    /// <summary>Share of a difference's changed pixels that must stay visible under simulated deuteranopia.</summary>
    public double DeuteranopeVisibleShare { get; init; } = 0.4;

    /// <summary>A tap region must cover at least this share of the difference it belongs to.</summary>
    public double RegionCoverage { get; init; } = 0.9;

    public static FairnessRules Default { get; } = new();

    public int MinAcross(int pictureWidth) => ToPicture(MinAcrossScreenPixels, pictureWidth);

    public int MinGap(int pictureWidth) => ToPicture(MinGapScreenPixels, pictureWidth);

    public int EdgeMargin(int pictureWidth) => ToPicture(EdgeMarginScreenPixels, pictureWidth);

    public double ToScreen(int pictureWidth, int picturePixels) => picturePixels * DisplayedWidthScreenPixels / pictureWidth;

    private int ToPicture(double screenPixels, int pictureWidth) =>
        (int)Math.Ceiling(screenPixels * pictureWidth / DisplayedWidthScreenPixels);
}
