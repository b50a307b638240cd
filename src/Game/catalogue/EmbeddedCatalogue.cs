using SpotTheDifference.CatalogueServer;

namespace SpotTheDifference.Catalogue;

/// <summary>
/// The catalogue server the game starts inside itself when it is given no catalogue address, so that a fresh
/// install shows every category without a network: the shipped content, served on 127.0.0.1 at a free port, with
/// the ratings kept in the game's data folder.
/// </summary>
public static class EmbeddedCatalogue
{
    /// <summary>
    /// Starts the server. The work runs on the thread pool, never on the calling thread, so the UI thread may await
    /// it. The result's <see cref="CatalogueServerHost.Addresses"/> are the values for the four catalogue settings
    /// (<c>pingPath</c>, <c>backupPingPath</c>, <c>path</c>, <c>backupPath</c>) and the rating base address; both
    /// halves are this one server. Dispose the host when the game ends.
    /// </summary>
    /// <param name="dataFolder">The game's persistent data folder; the ratings go to "ratings.db" in it.</param>
    /// <param name="log">Receives the server's log lines (one per request, and its start).</param>
    /// <param name="contentFolder">The content folder; null takes the "content/" shipped beside the game.</param>
    /// <param name="cancellationToken">Gives up the start.</param>
    /// <exception cref="DirectoryNotFoundException">No content with a catalogue is shipped beside the game.</exception>
    /// <exception cref="SpotTheDifference.Bundles.BundleFormatException">The shipped catalogue does not parse.</exception>
    public static Task<CatalogueServerHost> StartAsync(string dataFolder, Action<string> log, string? contentFolder = null, CancellationToken cancellationToken = default)
    {
        ArgumentException.ThrowIfNullOrEmpty(dataFolder);
        ArgumentNullException.ThrowIfNull(log);
        return CatalogueServerHost.StartAsync(
            new CatalogueServerOptions
            {
                ContentFolder = contentFolder,
                DataFolder = dataFolder,
                Log = log,
            },
            cancellationToken);
    }
}
