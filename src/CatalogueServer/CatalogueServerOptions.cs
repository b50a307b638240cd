using System.Net;

namespace SpotTheDifference.CatalogueServer;

/// <summary>How a catalogue server is started. Every setting has a default that fits the game's embedded server.</summary>
public sealed record CatalogueServerOptions
{
    /// <summary>The content folder (holding catalogue.json and build/); null finds "content/" upward from the application's folder.</summary>
    public string? ContentFolder { get; init; }

    /// <summary>The folder for the ratings database ("ratings.db") when <see cref="Database"/> is not given.</summary>
    public string? DataFolder { get; init; }

    /// <summary>
    /// The ratings database, overriding <see cref="DataFolder"/>: a SQLite file, or PostgreSQL as a connection
    /// string (Host=...;Database=...) or a postgres:// URL.
    /// </summary>
    public string? Database { get; init; }

    /// <summary>The address to listen on when neither <see cref="Urls"/> nor endpoints in <see cref="Kestrel"/> are given; loopback unless an operator opens it up on purpose.</summary>
    public IPAddress ListenAddress { get; init; } = IPAddress.Loopback;

    /// <summary>The port to listen on with <see cref="ListenAddress"/>; 0 takes a free one (see <see cref="CatalogueServerHost.BaseAddress"/>).</summary>
    public int Port { get; init; }

    /// <summary>The addresses to listen on as ASP.NET Core's "urls" (http://0.0.0.0:5080, https://+:443), in place of <see cref="ListenAddress"/> and <see cref="Port"/>.</summary>
    public IReadOnlyList<string> Urls { get; init; } = [];

    /// <summary>
    /// Kestrel's own configuration section: "Endpoints" (which replace <see cref="Urls"/> and the listen address,
    /// HTTPS with a certificate file), "Certificates" and "Limits". Null for none.
    /// </summary>
    public IConfiguration? Kestrel { get; init; }

    /// <summary>The halves this server answers for.</summary>
    public CatalogueHalves Halves { get; init; } = CatalogueHalves.Both;

    /// <summary>
    /// Where clients reach the primary half, when that is not this server's own address (behind a proxy, or
    /// another machine when this one is the backup). The primary section of the info text links there.
    /// </summary>
    public Uri? PrimaryPublicBase { get; init; }

    /// <summary>Where clients reach the backup half; the backup section of the info text links there.</summary>
    public Uri? BackupPublicBase { get; init; }

    /// <summary>The app name the rating requests carry in k1; requests for any other app are refused.</summary>
    public string AppName { get; init; } = "GlimmerhornGames";

    /// <summary>The number of rating stars: a rating is 1 up to this.</summary>
    public int MaxStars { get; init; } = 5;

    /// <summary>
    /// How many ratings one client address may send in each <see cref="RatingWindow"/>; the rest of the window
    /// answers 429 Too Many Requests. 0 turns the limit off. Behind a proxy every client has the proxy's address,
    /// unless <see cref="ForwardedHeaders"/> is on.
    /// </summary>
    public int RatingsPerWindow { get; init; } = 60;

    /// <summary>The fixed window of <see cref="RatingsPerWindow"/>.</summary>
    public TimeSpan RatingWindow { get; init; } = TimeSpan.FromMinutes(1);

    /// <summary>
    /// Whether the client's address and scheme come from X-Forwarded-For and X-Forwarded-Proto, as behind a proxy
    /// or load balancer (ASP.NET Core's ASPNETCORE_FORWARDEDHEADERS_ENABLED). Any client may send these headers,
    /// so only for a server that nothing reaches but through the proxy.
    /// </summary>
    public bool ForwardedHeaders { get; init; }

    /// <summary>
    /// Whether every request gets a log line (method, path, status). Off unless asked for: a line per request
    /// costs a busy server more than the request itself, and a static file server writes none either.
    /// </summary>
    public bool RequestLog { get; init; }

    /// <summary>Receives the server's log lines; null writes them to standard output.</summary>
    public Action<string>? Log { get; init; }
}
