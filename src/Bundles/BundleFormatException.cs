namespace SpotTheDifference.Bundles;

/// <summary>
/// A bundle, an entry of it or a content file does not have the shape the game can use.
/// The message names the entry (when there is one) and the rule or limit that was broken.
/// </summary>
public sealed class BundleFormatException : Exception
{
    public BundleFormatException(string message)
        : this(null, message)
    {
    }

    public BundleFormatException(string message, Exception innerException)
        : this(null, message, innerException)
    {
    }

    public BundleFormatException(string? entryName, string detail, Exception? innerException = null)
        : base(entryName is null ? detail : $"{entryName}: {detail}", innerException)
    {
        EntryName = entryName;
        Detail = detail;
    }

    /// <summary>The entry (or file) the problem was found in, when there is one.</summary>
    public string? EntryName { get; }

    /// <summary>The problem without the entry name.</summary>
    public string Detail { get; }
}
