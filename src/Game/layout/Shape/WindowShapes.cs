namespace SpotTheDifference.Layout.Shape;

/// <summary>Which arrangement a window of a given size gets.</summary>
public static class WindowShapes
{
    /// <summary>
    /// Width over height from which a window counts as clearly wider than tall. Square and slightly wide
    /// windows keep the portrait column, which still fits them; from 6:5 on the column would leave most of
    /// the window empty.
    /// </summary>
    public const float LandscapeFrom = 1.2f;

    public static WindowShape Of(float width, float height) =>
        height > 0 && width / height >= LandscapeFrom ? WindowShape.Landscape : WindowShape.Portrait;
}
