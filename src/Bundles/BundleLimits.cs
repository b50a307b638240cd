namespace SpotTheDifference.Bundles;

/// <summary>
/// What an archive may hold before it is refused. The defaults fit a category bundle of a few dozen
/// large pictures with room to spare, and stop a hostile archive long before it can exhaust memory.
/// </summary>
public sealed record BundleLimits
{
    public static BundleLimits Default { get; } = new();

    /// <summary>Most entries (files) in one archive.</summary>
    public int MaxEntries { get; init; } = 1024;

    /// <summary>Most bytes one entry may inflate to.</summary>
    public long MaxEntryBytes { get; init; } = 64L * 1024 * 1024;

    /// <summary>Most bytes all entries together may inflate to.</summary>
    public long MaxTotalBytes { get; init; } = 1024L * 1024 * 1024;

    /// <summary>Widest picture, in pixels, as its PNG or JPEG header states it.</summary>
    public int MaxPictureWidth { get; init; } = 8192;

    /// <summary>Tallest picture, in pixels, as its PNG or JPEG header states it.</summary>
    public int MaxPictureHeight { get; init; } = 8192;
}
