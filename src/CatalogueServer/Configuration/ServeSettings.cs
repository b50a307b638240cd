using System.Globalization;
using System.Net;

namespace SpotTheDifference.CatalogueServer.Configuration;

/// <summary>
/// Turns the configuration into the options of <c>serve</c>. The server's own settings live in the section
/// "Catalogue"; where it listens is ASP.NET Core's "urls" (or "http_ports" and "https_ports") and "Kestrel"
/// (endpoints, certificates, limits),
/// unless Catalogue:Listen or Catalogue:Port is given, which take their place. Every value is checked here, and
/// one that does not fit is refused with its key, so that a typo stops the server before it starts.
/// </summary>
public static class ServeSettings
{
    public const string Section = "Catalogue";
    public const int DefaultPort = 5080;

    private static readonly string[] Keys = ["Content", "Database", "Listen", "Port", "PrimaryBase", "BackupBase", "Only", "Stars", "RateLimit:PermitLimit", "RateLimit:Window", "RequestLog"];

    /// <param name="configuration">The layered configuration (see <see cref="ServerConfiguration"/>).</param>
    /// <param name="workingFolder">The folder a relative path is taken from, and where ratings.db goes by default.</param>
    /// <exception cref="ArgumentException">A value does not fit, or a key of the section is unknown; the message names the key.</exception>
    public static CatalogueServerOptions Read(IConfiguration configuration, string workingFolder)
    {
        ArgumentNullException.ThrowIfNull(configuration);
        ArgumentNullException.ThrowIfNull(workingFolder);
        var section = configuration.GetSection(Section);
        var unknown = section.AsEnumerable(makePathsRelative: true)
            .FirstOrDefault(setting => setting.Value is not null && !Keys.Contains(setting.Key, StringComparer.OrdinalIgnoreCase));
        if (unknown.Key is not null)
        {
            throw new ArgumentException($"{Section}:{unknown.Key} is not a setting of the server; the section {Section} takes {string.Join(", ", Keys)}");
        }

        var listen = Value(section, "Listen", text => IPAddress.TryParse(text, out var address) ? address : null, "an IP address");
        var port = Value(section, "Port", text => Number(text, 0, IPEndPoint.MaxPort), $"a port number (0 to {IPEndPoint.MaxPort})");
        var urls = Urls(configuration);
        var kestrel = configuration.GetSection("Kestrel");
        var ownAddress = listen is not null || port is not null;
        var defaults = new CatalogueServerOptions();
        return new CatalogueServerOptions
        {
            ContentFolder = Path(section, "Content", workingFolder, "a folder"),
            Database = Database(section, workingFolder),
            ListenAddress = listen ?? IPAddress.Loopback,
            Port = port ?? DefaultPort,
            Urls = ownAddress ? [] : urls,
            Kestrel = ownAddress || !kestrel.GetChildren().Any() ? null : kestrel,
            PrimaryPublicBase = Value(section, "PrimaryBase", Base, "an absolute http or https address"),
            BackupPublicBase = Value(section, "BackupBase", Base, "an absolute http or https address"),
            Halves = Value(section, "Only", Halves, "primary, backup or both") ?? CatalogueHalves.Both,
            MaxStars = Value(section, "Stars", text => Number(text, 1, 100), "a number of stars (1 to 100)") ?? defaults.MaxStars,
            RatingsPerWindow = Value(section, "RateLimit:PermitLimit", text => Number(text, 0, int.MaxValue), "a number of ratings (0 for no limit)") ?? defaults.RatingsPerWindow,
            RatingWindow = Value(section, "RateLimit:Window", Window, "a time span such as 00:01:00") ?? defaults.RatingWindow,
            ForwardedHeaders = ForwardedHeaders(configuration),
            RequestLog = Value(section, "RequestLog", text => bool.TryParse(text, out var on) ? on : (bool?)null, "true or false") ?? false,
        };
    }

    /// <summary>"urls" (ASPNETCORE_URLS), or else the ports of "http_ports" and "https_ports" on every interface, as ASP.NET Core takes them.</summary>
    private static string[] Urls(IConfiguration configuration)
    {
        static string[] List(string? text) => text?.Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries) ?? [];
        var urls = List(configuration["urls"]);
        return urls.Length > 0
            ? urls
            : [.. List(configuration["http_ports"]).Select(port => $"http://*:{port}"), .. List(configuration["https_ports"]).Select(port => $"https://*:{port}")];
    }

    /// <summary>ASP.NET Core's switch for a server behind a proxy (ASPNETCORE_FORWARDEDHEADERS_ENABLED).</summary>
    private static bool ForwardedHeaders(IConfiguration configuration)
    {
        var text = configuration["FORWARDEDHEADERS_ENABLED"];
        return text is null
            ? false
            : bool.TryParse(text.Trim(), out var enabled) ? enabled : throw new ArgumentException($"FORWARDEDHEADERS_ENABLED = \"{text}\" is not true or false");
    }

    /// <summary>The setting as read, or null when it is not given; a value that <paramref name="parse"/> refuses is an error naming the key.</summary>
    private static T? Value<T>(IConfigurationSection section, string key, Func<string, T?> parse, string wanted)
    {
        var text = section[key];
        if (text is null)
        {
            return default;
        }

        return parse(text.Trim()) ?? throw new ArgumentException($"{section.Path}:{key} = \"{text}\" is not {wanted}{Flag(key)}");
    }

    private static string? Path(IConfigurationSection section, string key, string workingFolder, string wanted) =>
        Value(section, key, text => text.Length == 0 ? null : System.IO.Path.GetFullPath(text, workingFolder), wanted);

    private static string Database(IConfigurationSection section, string workingFolder)
    {
        var text = section["Database"]?.Trim();
        if (text is null)
        {
            return System.IO.Path.Combine(workingFolder, CatalogueServerHost.DatabaseFileName);
        }

        if (!Ratings.RatingDatabases.IsPostgres(text))
        {
            return Path(section, "Database", workingFolder, "a database file or connection string")!;
        }

        try
        {
            Ratings.RatingDatabases.PostgresConnectionString(text);
            return text;
        }
        catch (ArgumentException e)
        {
            // The value may hold a password: the message names the key only.
            throw new ArgumentException($"{section.Path}:Database{Flag("Database")}: {e.Message}", e);
        }
    }

    private static int? Number(string text, int lowest, int highest) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var number) && number >= lowest && number <= highest ? number : null;

    // Hours, minutes and seconds at least: a bare "60" would be read as sixty days.
    private static TimeSpan? Window(string text) =>
        text.Contains(':', StringComparison.Ordinal) && TimeSpan.TryParse(text, CultureInfo.InvariantCulture, out var window) && window > TimeSpan.Zero ? window : null;

    private static Uri? Base(string text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps) ? uri : null;

    private static CatalogueHalves? Halves(string text) => text.ToLowerInvariant() switch
    {
        "both" => CatalogueHalves.Both,
        "primary" => CatalogueHalves.Primary,
        "backup" => CatalogueHalves.Backup,
        _ => null,
    };

    private static string Flag(string key)
    {
        var flag = ServerCommandLine.ServeOptions.FirstOrDefault(pair => pair.Value == $"{Section}:{key}").Key;
        return flag is null ? string.Empty : $" (the option {flag})";
    }
}
