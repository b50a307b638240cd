namespace SpotTheDifference.CatalogueServer;

/// <summary>
/// The five addresses the game's catalogue settings take, exactly as it should use them: the ping and info
/// bundle URLs of both halves, and the rating service's base address, which has no trailing "/" because the
/// game appends "/db/w.php?..." to it.
/// </summary>
public sealed record CatalogueAddresses(
    string PingPath,
    string BackupPingPath,
    string InfoPath,
    string BackupInfoPath,
    string RatingBase);
