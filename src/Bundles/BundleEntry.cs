namespace SpotTheDifference.Bundles;

/// <summary>
/// One file of an archive: its full name, its inflated length and, for a picture (a name ending in
/// ".png", ".jpg" or ".jpeg"), the kind and size read from its header.
/// </summary>
public sealed record BundleEntry(string Name, long Length, PictureKind? PictureKind, PictureSize? PictureSize)
{
    /// <summary>The name with the extension of its last segment removed ("colliders/7colliders.json" gives "colliders/7colliders").</summary>
    public string NameWithoutExtension => EntryNames.WithoutExtension(Name);
}
