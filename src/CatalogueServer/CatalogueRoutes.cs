using SpotTheDifference.Bundles;

namespace SpotTheDifference.CatalogueServer;

/// <summary>
/// The paths the catalogue lives at, relative to a half's base address. The live server and the published
/// static files use the same paths, so the game is configured the same way for both.
/// </summary>
public static class CatalogueRoutes
{
    public const string PrimaryPing = "primary/ping";
    public const string BackupPing = "backup/ping";
    public const string PrimaryInfo = "primary/iconsandinfo";
    public const string BackupInfo = "backup/iconsandinfo";
    public const string PrimaryBundles = "primary/bundles/";
    public const string BackupBundles = "backup/bundles/";
    public const string Rating = "db/w.php";
    public const string RatingSummary = "db/summary";
    public const string Health = "health";

    /// <summary>The page that "Rate us" opens: where players are asked what they think of the game.</summary>
    public const string RatingPage = "rate";

    /// <summary>The answer of a ping URL.</summary>
    public const string PingBody = "OK\n";

    /// <summary>The download link of a category bundle: the half's bundle route and the name, percent-encoded as one path segment.</summary>
    public static string BundleLink(Uri halfBase, CatalogueHalves half, string categoryName)
    {
        ArgumentNullException.ThrowIfNull(halfBase);
        CategoryNames.Validate(categoryName);
        var route = half switch
        {
            CatalogueHalves.Primary => PrimaryBundles,
            CatalogueHalves.Backup => BackupBundles,
            _ => throw new ArgumentOutOfRangeException(nameof(half), half, "a link belongs to exactly one half"),
        };
        return WithTrailingSlash(halfBase) + route + Uri.EscapeDataString(categoryName);
    }

    /// <summary>The base address as text ending in "/", so that routes can be appended to it.</summary>
    public static string WithTrailingSlash(Uri address)
    {
        ArgumentNullException.ThrowIfNull(address);
        var text = address.AbsoluteUri;
        return text.EndsWith('/') ? text : text + "/";
    }
}
