using System.Net;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using SpotTheDifference.CatalogueServer.Content;
using SpotTheDifference.CatalogueServer.Endpoints;
using SpotTheDifference.CatalogueServer.Logging;
using SpotTheDifference.CatalogueServer.Ratings;

namespace SpotTheDifference.CatalogueServer;

/// <summary>
/// A running catalogue server on Kestrel: ping and info bundle for both halves, the category bundles, the
/// rating service, its summary and a health check. The game starts one in-process when it has no catalogue
/// address; the standalone program starts one for an operator. Start, stop and dispose may be called from
/// any thread; the work runs on the thread pool, never on the caller's thread.
/// </summary>
public sealed class CatalogueServerHost : IAsyncDisposable
{
    public const string DatabaseFileName = "ratings.db";

    private const string HostingDiagnosticsCategory = "Microsoft.AspNetCore.Hosting.Diagnostics";

    private readonly WebApplication _app;
    private readonly IRatingStore _store;
    private readonly Action<string> _log;
    private int _stopped;
    private int _disposed;

    private CatalogueServerHost(WebApplication app, IRatingStore store, Action<string> log, Uri baseAddress, CatalogueAddresses addresses, string contentFolder)
    {
        _app = app;
        _store = store;
        _log = log;
        BaseAddress = baseAddress;
        Addresses = addresses;
        ContentFolder = contentFolder;
    }

    /// <summary>This server's own address, ending in "/" (for example http://127.0.0.1:41234/).</summary>
    public Uri BaseAddress { get; }

    /// <summary>What to put into the game's four catalogue settings and its rating base address.</summary>
    public CatalogueAddresses Addresses { get; }

    /// <summary>The content folder in use.</summary>
    public string ContentFolder { get; }

    /// <summary>The ratings database in use: the SQLite file's full path, or PostgreSQL's connection string without its password.</summary>
    public string RatingDatabase => _store.Description;

    /// <summary>Reads the catalogue, opens the ratings database and starts listening; returns once requests are answered.</summary>
    /// <exception cref="DirectoryNotFoundException">No content folder with a catalogue.</exception>
    /// <exception cref="SpotTheDifference.Bundles.BundleFormatException">The catalogue does not parse.</exception>
    /// <exception cref="ArgumentException">The options do not fit together (no database path or data folder, for one).</exception>
    /// <exception cref="IOException">The port cannot be bound.</exception>
    public static Task<CatalogueServerHost> StartAsync(CatalogueServerOptions options, CancellationToken cancellationToken = default)
    {
        ArgumentNullException.ThrowIfNull(options);
        return Task.Run(() => StartCoreAsync(options, cancellationToken), cancellationToken);
    }

    /// <summary>Stops listening; requests in flight are given the time the token allows to finish.</summary>
    public async Task StopAsync(CancellationToken cancellationToken = default)
    {
        if (Interlocked.Exchange(ref _stopped, 1) == 0)
        {
            await _app.StopAsync(cancellationToken).ConfigureAwait(false);
            _log($"catalogue server at {BaseAddress} stopped");
        }
    }

    public async ValueTask DisposeAsync()
    {
        if (Interlocked.Exchange(ref _disposed, 1) != 0)
        {
            return;
        }

        await StopAsync().ConfigureAwait(false);
        await _app.DisposeAsync().ConfigureAwait(false);
        _store.Dispose();
    }

    private static async Task<CatalogueServerHost> StartCoreAsync(CatalogueServerOptions options, CancellationToken cancellationToken)
    {
        CheckOptions(options);
        var log = options.Log ?? Console.WriteLine;
        var folder = Content.ContentFolder.Locate(options.ContentFolder);
        var content = CatalogueContent.Load(folder, log);
        var store = RatingDatabases.Open(DatabaseOf(options), TimeProvider.System);
        WebApplication? app = null;
        try
        {
            await store.InitializeAsync(cancellationToken).ConfigureAwait(false);
            var info = new InfoBundleSlot();
            app = Build(options, folder, content, store, info, log);
            await app.StartAsync(cancellationToken).ConfigureAwait(false);
            var baseAddress = BoundAddress(app, options, log);
            var primaryBase = options.PrimaryPublicBase ?? baseAddress;
            var backupBase = options.BackupPublicBase ?? baseAddress;
            info.Fill(ServedBytes.Of(content.BuildInfoBundle(primaryBase, backupBase), DateTimeOffset.UtcNow));
            var addresses = AddressesOf(primaryBase, backupBase);
            log($"catalogue server listening at {baseAddress} with {content.Categories.Count} categories from {folder.Root}; ratings in {store.Description}");
            return new CatalogueServerHost(app, store, log, baseAddress, addresses, folder.Root);
        }
        catch
        {
            if (app is not null)
            {
                await app.DisposeAsync().ConfigureAwait(false);
            }

            store.Dispose();
            throw;
        }
    }

    private static WebApplication Build(CatalogueServerOptions options, ContentFolder folder, CatalogueContent content, IRatingStore store, InfoBundleSlot info, Action<string> log)
    {
        // The empty builder reads no appsettings, environment variables or launch profiles: inside the game,
        // nothing from the player's environment may change what the embedded server does. The standalone
        // program reads its configuration itself and hands over the parts that belong to Kestrel.
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions { ContentRootPath = folder.Root });
        KestrelEndpoints.Apply(builder.WebHost, options);
        builder.Services.AddRoutingCore();
        builder.Services.AddRateLimiter(limiter => RatingLimit.Configure(limiter, options));
        builder.Services.AddSingleton<IHostLifetime, NoHostLifetime>();
        builder.Logging.AddProvider(new LineLoggerProvider(log));

        // Whenever its category logs at all, the hosting layer starts an activity and opens a log scope for
        // every request, for lines of its own that are all informational and left out of this log anyway.
        builder.Logging.AddFilter(HostingDiagnosticsCategory, LogLevel.None);

        var app = builder.Build();
        if (options.ForwardedHeaders)
        {
            var forwarded = new ForwardedHeadersOptions { ForwardedHeaders = Microsoft.AspNetCore.HttpOverrides.ForwardedHeaders.XForwardedFor | Microsoft.AspNetCore.HttpOverrides.ForwardedHeaders.XForwardedProto };

            // As ASP.NET Core does for the switch: the proxy's address is not known in advance.
            forwarded.KnownIPNetworks.Clear();
            forwarded.KnownProxies.Clear();
            app.UseForwardedHeaders(forwarded);
        }

        if (options.RequestLog)
        {
            app.Use((context, next) =>
            {
                // Written as the answer starts, so the line is there by the time the client reads the status.
                // The path only, re-encoded so that no request can forge a log line; the query (a rating's values) is never logged.
                context.Response.OnStarting(() =>
                {
                    log($"{context.Request.Method} {context.Request.Path.ToUriComponent()} {context.Response.StatusCode}");
                    return Task.CompletedTask;
                });
                return next(context);
            });
        }

        app.UseRateLimiter();
        CatalogueEndpoints.Map(app, content, info, options.Halves);
        RatingEndpoints.Map(app, content, store, options, log);
        return app;
    }

    private static Uri BoundAddress(WebApplication app, CatalogueServerOptions options, Action<string> log)
    {
        var bound = app.Services.GetRequiredService<IServer>().Features.Get<IServerAddressesFeature>()!.Addresses.First();
        var address = new Uri(bound.EndsWith('/') ? bound : bound + "/");
        if (!IPAddress.TryParse(address.DnsSafeHost, out var listening) || (!listening.Equals(IPAddress.Any) && !listening.Equals(IPAddress.IPv6Any)))
        {
            return address;
        }

        // A wildcard address cannot be put into a link; without public addresses the links point at loopback.
        if (options.PrimaryPublicBase is null || options.BackupPublicBase is null)
        {
            log("listening on all interfaces without public addresses: the info text links to 127.0.0.1; give the public addresses for other machines");
        }

        return new Uri($"{address.Scheme}://127.0.0.1:{address.Port}/");
    }

    private static CatalogueAddresses AddressesOf(Uri primaryBase, Uri backupBase)
    {
        var primary = CatalogueRoutes.WithTrailingSlash(primaryBase);
        var backup = CatalogueRoutes.WithTrailingSlash(backupBase);
        return new CatalogueAddresses(
            primary + CatalogueRoutes.PrimaryPing,
            backup + CatalogueRoutes.BackupPing,
            primary + CatalogueRoutes.PrimaryInfo,
            backup + CatalogueRoutes.BackupInfo,
            primary.TrimEnd('/'));
    }

    private static string DatabaseOf(CatalogueServerOptions options) =>
        options.Database
        ?? (options.DataFolder is { } dataFolder
            ? Path.Combine(dataFolder, DatabaseFileName)
            : throw new ArgumentException("give the ratings database or a data folder for it", nameof(options)));

    private static void CheckOptions(CatalogueServerOptions options)
    {
        ArgumentNullException.ThrowIfNull(options.ListenAddress);
        ArgumentOutOfRangeException.ThrowIfNegative(options.Port);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(options.Port, IPEndPoint.MaxPort);
        ArgumentOutOfRangeException.ThrowIfLessThan(options.MaxStars, 1);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(options.MaxStars, 100);
        ArgumentException.ThrowIfNullOrWhiteSpace(options.AppName);
        ArgumentOutOfRangeException.ThrowIfNegative(options.RatingsPerWindow);
        ArgumentOutOfRangeException.ThrowIfLessThanOrEqual(options.RatingWindow, TimeSpan.Zero);
        foreach (var publicBase in new[] { options.PrimaryPublicBase, options.BackupPublicBase })
        {
            if (publicBase is not null && (!publicBase.IsAbsoluteUri || (publicBase.Scheme != Uri.UriSchemeHttp && publicBase.Scheme != Uri.UriSchemeHttps)))
            {
                throw new ArgumentException($"public address {publicBase} must be an absolute http or https address", nameof(options));
            }
        }
    }
}
