namespace SpotTheDifference.Bundles;

/// <summary>The picture formats a bundle may carry.</summary>
public enum PictureKind
{
    Png,
    Jpeg,
}
