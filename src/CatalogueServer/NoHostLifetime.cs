
namespace SpotTheDifference.CatalogueServer;

/// <summary>
/// A lifetime that takes no signals: the server may run inside the game, where Ctrl+C and SIGTERM belong to
/// the game. The standalone program handles them itself and stops the server.
/// </summary>
internal sealed class NoHostLifetime : IHostLifetime
{
    public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

    public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
}
