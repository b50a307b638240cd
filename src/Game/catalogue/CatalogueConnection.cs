using SpotTheDifference.CatalogueServer;
using SpotTheDifference.Platform.Services;

namespace SpotTheDifference.Catalogue;

/// <summary>
/// The catalogue a run talks to: the server given on the command line, or else the catalogue server
/// started inside the game on 127.0.0.1 with a free port, which is stopped again when the run ends.
/// The settings arrive as a task, so the start-up never waits for the embedded server; the server itself
/// may be held back until a given moment (the first splash frame), so that its start-up (Kestrel, SQLite and
/// the code they bring) neither competes with the window's first frames nor adds to their memory.
/// </summary>
public sealed class CatalogueConnection : IAsyncDisposable
{
    private readonly Task<CatalogueServerHost>? _server;
    private readonly CancellationTokenSource _ending;

    private CatalogueConnection(Task<CatalogueSettings> settings, Task<CatalogueServerHost>? server, CancellationTokenSource ending)
    {
        Settings = settings;
        _server = server;
        _ending = ending;
    }

    public Task<CatalogueSettings> Settings { get; }

    /// <param name="primary">The primary server's base address from the command line, or null for the embedded server.</param>
    /// <param name="backup">The backup server's base address; null uses the primary.</param>
    /// <param name="contentPath">The shipped content folder, which the embedded server serves.</param>
    /// <param name="dataPath">The persistent data folder, where the embedded server keeps its ratings.</param>
    /// <param name="log">Receives the embedded server's log lines.</param>
    /// <param name="startAfter">The embedded server starts once this has completed (null: at once); a run that ends before never starts it.</param>
    /// <exception cref="UriFormatException">An address from the command line is not an absolute address.</exception>
    public static CatalogueConnection Open(string? primary, string? backup, string contentPath, string dataPath, ILog log, Task? startAfter = null)
    {
        var ending = new CancellationTokenSource();
        if (primary is not null)
        {
            var settings = CatalogueSettings.ForServers(new Uri(primary, UriKind.Absolute), backup is null ? null : new Uri(backup, UriKind.Absolute));
            return new CatalogueConnection(Task.FromResult(settings), null, ending);
        }

        var server = StartEmbeddedAsync(startAfter ?? Task.CompletedTask, dataPath, log, contentPath, ending.Token);
        return new CatalogueConnection(server.ContinueWith(started => CatalogueSettings.From(started.GetAwaiter().GetResult().Addresses), TaskScheduler.Default), server, ending);
    }

    /// <summary>Stops the embedded server on the thread pool, so that a caller on the UI thread can wait for it once the loop has ended.</summary>
    public ValueTask DisposeAsync()
    {
        // A server still waiting for its moment gives up here; one already starting is awaited and stopped.
        _ending.Cancel();
        _ending.Dispose();
        return _server is null ? ValueTask.CompletedTask : new ValueTask(Task.Run(StopServerAsync));
    }

    private static async Task<CatalogueServerHost> StartEmbeddedAsync(Task startAfter, string dataPath, ILog log, string contentPath, CancellationToken ending)
    {
        await startAfter.WaitAsync(ending).ConfigureAwait(false);
        return await EmbeddedCatalogue.StartAsync(dataPath, line => log.Line("server: " + line), contentPath).ConfigureAwait(false);
    }

    private async Task StopServerAsync()
    {
        try
        {
            await (await _server!.ConfigureAwait(false)).DisposeAsync().ConfigureAwait(false);
        }
        catch (Exception)
        {
            // It never started (the loader has logged why, or the run ended before its moment came); there is nothing to stop.
        }
    }
}
