namespace SpotTheDifference.Bundles;

/// <summary>
/// What an archive may hold before it is refused. The defaults fit a category bundle of a few dozen
/// large pictures with room to spare, and stop a hostile archive long before it can exhaust memory.
/// </summary>
public sealed record BundleLimits
{
    /// <summary>
    /// The default widest and tallest picture, in pixels. A constant, so that code which only needs the default
    /// (the game's picture decoder, built before its first frame) does not load this library for it.
    /// </summary>
    public const int DefaultMaxPictureSide = 8192;

    public static BundleLimits Default { get; } = new();

    /// <summary>Most entries (files) in one archive.</summary>
    public int MaxEntries { get; init; } = 1024;

    /// <summary>Most bytes one entry may inflate to.</summary>
    public long MaxEntryBytes { get; init; } = 64L * 1024 * 1024;

    /// <summary>Most bytes all entries together may inflate to.</summary>
    public long MaxTotalBytes { get; init; } = 1024L * 1024 * 1024;

    /// <summary>Widest picture, in pixels, as its PNG or JPEG header states it.</summary>
    public int MaxPictureWidth { get; init; } = DefaultMaxPictureSide;

    /// <summary>Tallest picture, in pixels, as its PNG or JPEG header states it.</summary>
    public int MaxPictureHeight { get; init; } = DefaultMaxPictureSide;
}
