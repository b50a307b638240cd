namespace SpotTheDifference.Bundles;

/// <summary>The order in which <see cref="BundleWriter"/> puts entries into the archive.</summary>
public enum BundleEntryOrder
{
    /// <summary>By name, ordinal ("1.png" before "10.png" before "2.png").</summary>
    Sorted,

    /// <summary>In the order they were added.</summary>
    AsAdded,
}
