namespace SpotTheDifference.Layout.Shape;

/// <summary>The two ways the screens are arranged: the phone's column, or side by side for a wide window.</summary>
public enum WindowShape
{
    Portrait,
    Landscape,
}
