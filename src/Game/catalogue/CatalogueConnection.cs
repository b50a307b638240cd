using SpotTheDifference.CatalogueServer;
using SpotTheDifference.Platform.Services;

namespace SpotTheDifference.Catalogue;

/// <summary>
/// The catalogue a run talks to: the server given on the command line, or else the catalogue server
/// started inside the game on 127.0.0.1 with a free port, which is stopped again when the run ends.
/// The settings arrive as a task, so the start-up never waits for the embedded server.
/// </summary>
public sealed class CatalogueConnection : IAsyncDisposable
{
    private readonly Task<CatalogueServerHost>? _server;

    private CatalogueConnection(Task<CatalogueSettings> settings, Task<CatalogueServerHost>? server)
    {
        Settings = settings;
        _server = server;
    }

    public Task<CatalogueSettings> Settings { get; }

    /// <param name="primary">The primary server's base address from the command line, or null for the embedded server.</param>
    /// <param name="backup">The backup server's base address; null uses the primary.</param>
    /// <param name="contentPath">The shipped content folder, which the embedded server serves.</param>
    /// <param name="dataPath">The persistent data folder, where the embedded server keeps its ratings.</param>
    /// <param name="log">Receives the embedded server's log lines.</param>
    /// <exception cref="UriFormatException">An address from the command line is not an absolute address.</exception>
    public static CatalogueConnection Open(string? primary, string? backup, string contentPath, string dataPath, ILog log)
    {
        if (primary is not null)
        {
            var settings = CatalogueSettings.ForServers(new Uri(primary, UriKind.Absolute), backup is null ? null : new Uri(backup, UriKind.Absolute));
            return new CatalogueConnection(Task.FromResult(settings), null);
        }

        var server = EmbeddedCatalogue.StartAsync(dataPath, line => log.Line("server: " + line), contentPath);
        return new CatalogueConnection(server.ContinueWith(started => CatalogueSettings.From(started.GetAwaiter().GetResult().Addresses), TaskScheduler.Default), server);
    }

    /// <summary>Stops the embedded server on the thread pool, so that a caller on the UI thread can wait for it once the loop has ended.</summary>
    public ValueTask DisposeAsync() => _server is null ? ValueTask.CompletedTask : new ValueTask(Task.Run(StopServerAsync));

    private async Task StopServerAsync()
    {
        try
        {
            await (await _server!.ConfigureAwait(false)).DisposeAsync().ConfigureAwait(false);
        }
        catch (Exception)
        {
            // It never started (the loader has logged why); there is nothing to stop.
        }
    }
}
