using SpotTheDifference.CatalogueServer;

namespace SpotTheDifference.Catalogue;

/// <summary>
/// Where the catalogue lives: the ping and info bundle addresses of the primary and the backup server, and
/// the rating service's base address (no trailing "/"). The composition root hands them to the loader.
/// </summary>
public sealed record CatalogueSettings(string pingPath, string backupPingPath, string path, string backupPath, string ratingBase)
{
    /// <summary>The page "Rate us" opens, given by a catalogue server; empty keeps the game's own setting.</summary>
    public string RatingPage { get; init; } = "";

    public static CatalogueSettings From(CatalogueAddresses addresses) =>
        new(addresses.PingPath, addresses.BackupPingPath, addresses.InfoPath, addresses.BackupInfoPath, addresses.RatingBase);

    /// <summary>The routes of catalogue servers (or their published copies) at these base addresses; the backup defaults to the primary.</summary>
    public static CatalogueSettings ForServers(Uri primaryBase, Uri? backupBase = null)
    {
        var primary = CatalogueRoutes.WithTrailingSlash(primaryBase);
        var backup = CatalogueRoutes.WithTrailingSlash(backupBase ?? primaryBase);
        return new CatalogueSettings(
            primary + CatalogueRoutes.PrimaryPing,
            backup + CatalogueRoutes.BackupPing,
            primary + CatalogueRoutes.PrimaryInfo,
            backup + CatalogueRoutes.BackupInfo,
            primary.TrimEnd('/'))
        {
            RatingPage = primary + CatalogueRoutes.RatingPage,
        };
    }
}
