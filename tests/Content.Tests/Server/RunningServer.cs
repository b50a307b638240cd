/*
 * Starts a catalogue server inside the test process and bundles it with what a test needs to talk
 * to it and watch it. StartAsync is the way in: the constructor is private because the client
 * takes its address from a host that has already started.
 */
using System.Collections.Concurrent;
using SpotTheDifference.CatalogueServer;

namespace SpotTheDifference.Content.Tests.Server;

/// <summary>A real catalogue server on Kestrel at 127.0.0.1 with a free port, its log lines, and a client for it.</summary>
internal sealed class RunningServer : IAsyncDisposable
{
    private RunningServer(CatalogueServerHost host, ConcurrentQueue<string> log)
    {
        Host = host;
        Log = log;
        Client = new HttpClient { BaseAddress = host.BaseAddress, Timeout = TimeSpan.FromSeconds(30) };
    }

    public CatalogueServerHost Host { get; }

    public ConcurrentQueue<string> Log { get; }

    public HttpClient Client { get; }

    /// <summary>
    /// Builds default options with the request log on, then lets adjust replace them. Its result is
    /// used as it stands, so a Database set there wins over databaseName.
    /// </summary>
    public static async Task<RunningServer> StartAsync(TestContent content, Func<CatalogueServerOptions, CatalogueServerOptions>? adjust = null, string? databaseName = null)
    {
        var log = new ConcurrentQueue<string>();
        var options = new CatalogueServerOptions
        {
            ContentFolder = content.Root,
            Database = Path.Combine(content.Scratch, databaseName ?? Guid.NewGuid().ToString("N") + ".db"),
            Log = log.Enqueue,
            RequestLog = true,
        };
        var host = await CatalogueServerHost.StartAsync(adjust is null ? options : adjust(options));
        return new RunningServer(host, log);
    }

    public async ValueTask DisposeAsync()
    {
        Client.Dispose();
        await Host.DisposeAsync();
    }
}
