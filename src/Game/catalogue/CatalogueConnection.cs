using SpotTheDifference.CatalogueServer;
using SpotTheDifference.Platform.Services;

namespace SpotTheDifference.Catalogue;

/// <summary>
/// The catalogue a run talks to: the server given on the command line, or else the catalogue server
/// started inside the game on 127.0.0.1 with a free port, which is stopped again when the run ends.
/// The settings arrive as a task, so the start-up never waits for the embedded server; the server itself
/// may be held back until a given moment (the first splash frame), so that its start-up (Kestrel, SQLite and
/// the code they bring) neither competes with the window's first frames nor adds to their memory. For the same
/// reason, what runs before that moment names none of the server's types, whose library would load with them.
/// </summary>
public sealed class CatalogueConnection : IAsyncDisposable
{
    private readonly Task<Started>? _server;
    private readonly CancellationTokenSource _ending;

    private CatalogueConnection(Task<CatalogueSettings> settings, Task<Started>? server, CancellationTokenSource ending)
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
            return new CatalogueConnection(Task.FromResult(Given(primary, backup)), null, ending);
        }

        var server = (startAfter ?? Task.CompletedTask).WaitAsync(ending.Token)
            .ContinueWith(waited => StartEmbeddedAsync(waited, dataPath, log, contentPath), CancellationToken.None, TaskContinuationOptions.None, TaskScheduler.Default)
            .Unwrap();
        return new CatalogueConnection(server.ContinueWith(started => started.GetAwaiter().GetResult().Settings, TaskScheduler.Default), server, ending);
    }

    /// <summary>Stops the embedded server on the thread pool, so that a caller on the UI thread can wait for it once the loop has ended.</summary>
    public ValueTask DisposeAsync()
    {
        // A server still waiting for its moment gives up here; one already starting is awaited and stopped.
        _ending.Cancel();
        _ending.Dispose();
        return _server is null ? ValueTask.CompletedTask : new ValueTask(Task.Run(StopServerAsync));
    }

    private static CatalogueSettings Given(string primary, string? backup) =>
        CatalogueSettings.ForServers(new Uri(primary, UriKind.Absolute), backup is null ? null : new Uri(backup, UriKind.Absolute));

    private static async Task<Started> StartEmbeddedAsync(Task waited, string dataPath, ILog log, string contentPath)
    {
        await waited.ConfigureAwait(false);
        var host = await EmbeddedCatalogue.StartAsync(dataPath, line => log.Line("server: " + line), contentPath).ConfigureAwait(false);
        return new Started(CatalogueSettings.From(host.Addresses), host);
    }

    private async Task StopServerAsync()
    {
        try
        {
            await (await _server!.ConfigureAwait(false)).Host.DisposeAsync().ConfigureAwait(false);
        }
        catch (Exception)
        {
            // It never started (the loader has logged why, or the run ended before its moment came); there is nothing to stop.
        }
    }

    /// <summary>The embedded server once it listens, with the settings that lead to it.</summary>
    private sealed record Started(CatalogueSettings Settings, CatalogueServerHost Host);
}
