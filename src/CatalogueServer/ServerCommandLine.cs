/*
 * Turns the arguments into one immutable record that tells the server to serve, to publish, or to
 * print its help or version. Parse reads an optional command word, then collects option and value
 * pairs, checking each name against the table of that command. For serve the pairs become
 * configuration keys with their values still as text; for publish they become typed properties,
 * with both addresses checked here. Every mistake in the arguments ends in an ArgumentException
 * whose message is meant for the user.
 */
namespace SpotTheDifference.CatalogueServer;

/// <summary>
/// The standalone server's command line: <c>serve</c> (the default) runs the server until Ctrl+C or SIGTERM,
/// <c>publish</c> writes the static part of the catalogue as plain files. The options of <c>serve</c> are the
/// last layer of the configuration: each one sets a configuration key, checked with the rest of the settings.
/// </summary>
public sealed record ServerCommandLine
{
    /// <summary>
    /// The option names, keys and defaults are written out by hand here, apart from the tables that
    /// Parse consults, so an option added to ServeOptions or PublishOptions has to be added to this
    /// text as well.
    /// </summary>
    public const string Usage = """
        Catalogue server of the spot-the-difference game.

        Usage:
          SpotTheDifference.CatalogueServer [serve] [options]
          SpotTheDifference.CatalogueServer publish --out DIR --primary-base URL [--backup-base URL] [--content DIR]
          SpotTheDifference.CatalogueServer --version

        serve reads appsettings.json beside the server, then appsettings.ENVIRONMENT.json, then environment
        variables (Catalogue__Database, ASPNETCORE_URLS, Kestrel__Endpoints__..., and behind a proxy
        ASPNETCORE_FORWARDEDHEADERS_ENABLED=true), then these options:
          --content DIR          Catalogue:Content: content folder with catalogue.json and build/
                                 (default: the nearest content/ upward from the server)
          --database DB          Catalogue:Database: a SQLite file, or PostgreSQL as Host=...;Database=...
                                 or postgres://user@host/database (default: ratings.db in the current folder)
          --urls URLS            urls: addresses to listen on, separated by ";" (http://0.0.0.0:5080)
          --listen ADDRESS       Catalogue:Listen: IP address to listen on, in place of urls and Kestrel endpoints
          --port N               Catalogue:Port: port to listen on, in place of urls and Kestrel endpoints
                                 (without any of them: http://127.0.0.1:5080)
          --primary-base URL     Catalogue:PrimaryBase: where clients reach the primary half
          --backup-base URL      Catalogue:BackupBase: where clients reach the backup half
          --only HALF            Catalogue:Only: primary, backup or both (default both)
          --stars N              Catalogue:Stars: a rating is 1 to N stars (default 5)
          --rate-limit N         Catalogue:RateLimit:PermitLimit: ratings one client address may send in
                                 each window; more answer 429 (default 60; 0 turns the limit off)
          --rate-window TIME     Catalogue:RateLimit:Window: that window, as 00:01:00 (default one minute)
          --request-log BOOL     Catalogue:RequestLog: true writes a line per request (default false)

        publish options:
          --out DIR              folder to write the files to
          --primary-base URL     address the files will be served at as the primary server
          --backup-base URL      address of the backup copy (default: the primary address)
          --content DIR          as for serve
        """;

    /// <summary>The configuration key each option of <c>serve</c> sets.</summary>
    public static readonly IReadOnlyDictionary<string, string> ServeOptions = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        ["--content"] = "Catalogue:Content",
        ["--database"] = "Catalogue:Database",
        ["--urls"] = "urls",
        ["--listen"] = "Catalogue:Listen",
        ["--port"] = "Catalogue:Port",
        ["--primary-base"] = "Catalogue:PrimaryBase",
        ["--backup-base"] = "Catalogue:BackupBase",
        ["--only"] = "Catalogue:Only",
        ["--stars"] = "Catalogue:Stars",
        ["--rate-limit"] = "Catalogue:RateLimit:PermitLimit",
        ["--rate-window"] = "Catalogue:RateLimit:Window",
        ["--request-log"] = "Catalogue:RequestLog",
    };

    /// <summary>
    /// Only decides which names Parse accepts after publish. Parse then reads each one by its
    /// literal name, so a name added here alone would be accepted and its value dropped.
    /// </summary>
    private static readonly string[] PublishOptions = ["--out", "--primary-base", "--backup-base", "--content"];

    /// <summary>
    /// Either "serve" or "publish", also when Help or Version is set, since Parse refuses any other
    /// word before it looks at the options.
    /// </summary>
    public required string Command { get; init; }

    /// <summary>The configuration keys that the options of <c>serve</c> set, with their values as given.</summary>
    public IReadOnlyDictionary<string, string?> Settings { get; init; } = new Dictionary<string, string?>();

    /// <summary>
    /// Null for serve and whenever Help or Version is set; a publish that got through Parse
    /// otherwise has it, because a missing --out throws.
    /// </summary>
    public string? PublishFolder { get; init; }

    /// <summary>
    /// Filled by publish only, and null when --content was not given. The --content of serve
    /// travels in Settings under Catalogue:Content instead.
    /// </summary>
    public string? ContentFolder { get; init; }

    /// <summary>
    /// Absolute http or https address, required by publish. For serve it stays null, and
    /// --primary-base is found as unchecked text in Settings.
    /// </summary>
    public Uri? PrimaryBase { get; init; }

    /// <summary>
    /// Equals PrimaryBase when publish got no --backup-base, so after a full publish parse it is
    /// not null.
    /// </summary>
    public Uri? BackupBase { get; init; }

    /// <summary>
    /// When true, only Command is filled in beside it, so test this and Version before relying on
    /// the publish properties.
    /// </summary>
    public bool Help { get; init; }

    /// <summary>
    /// Cannot be true together with Help: Parse returns at whichever of the two it meets first.
    /// </summary>
    public bool Version { get; init; }

    /// <exception cref="ArgumentException">A command or option is unknown or lacks its value; the message says which.</exception>
    public static ServerCommandLine Parse(IReadOnlyList<string> args)
    {
        ArgumentNullException.ThrowIfNull(args);
        var position = 0;
        var command = "serve";
        // A first argument without a leading dash must be the command; anything else leaves serve
        // in force. So "--port 5080" is read as serve with one option, while "5080" alone is
        // refused as an unknown command.
        if (args.Count > 0 && !args[0].StartsWith('-'))
        {
            command = args[0];
            position = 1;
            if (command is not ("serve" or "publish"))
            {
                throw new ArgumentException($"unknown command \"{command}\"; use serve or publish");
            }
        }

        // Keyed by option name, so an option given twice keeps its last value.
        var given = new Dictionary<string, string>(StringComparer.Ordinal);
        for (; position < args.Count; position++)
        {
            var option = args[position];
            switch (option)
            {
                // Answered as soon as it is reached: later arguments are not looked at, and
                // publish does not miss its required options. A mistake before it is still
                // reported first, and directly after an option that wants a value it is taken as
                // that value, as in "--out --help".
                case "--help" or "-h":
                    return new ServerCommandLine { Command = command, Help = true };
                case "--version":
                    return new ServerCommandLine { Command = command, Version = true };
            }

            // The name is checked before its value is looked for, so an unknown option at the end
            // is called unknown rather than said to lack a value.
            var known = command == "publish" ? PublishOptions.Contains(option) : ServeOptions.ContainsKey(option);
            if (!known)
            {
                throw new ArgumentException($"unknown option {option} for {command}; see --help");
            }

            // Takes the next argument as the value whatever it looks like, a leading dash
            // included, and steps past it. With "--port 5080 --stars 3", position goes from 0 to 1
            // here, and the loop then moves it to 2, the next option.
            given[option] = position + 1 < args.Count ? args[++position] : throw new ArgumentException($"{option} needs a value");
        }

        if (command == "serve")
        {
            // Renames each option to its key, so "--port 5080" becomes Catalogue:Port with the
            // text "5080". Key case is ignored, as in .NET configuration. ToDictionary throws on a
            // repeated key, so no two entries of ServeOptions may share one.
            return new ServerCommandLine
            {
                Command = command,
                Settings = given.ToDictionary(pair => ServeOptions[pair.Key], pair => (string?)pair.Value, StringComparer.OrdinalIgnoreCase),
            };
        }

        // Checked ahead of --out, so when both are missing the message speaks of --primary-base.
        var primaryBase = given.TryGetValue("--primary-base", out var primary)
            ? ParseBase("--primary-base", primary)
            : throw new ArgumentException("publish needs --primary-base URL: the links in the info text point there");
        return new ServerCommandLine
        {
            Command = command,
            PublishFolder = given.GetValueOrDefault("--out") ?? throw new ArgumentException("publish needs --out DIR"),
            ContentFolder = given.GetValueOrDefault("--content"),
            PrimaryBase = primaryBase,
            BackupBase = given.TryGetValue("--backup-base", out var backup) ? ParseBase("--backup-base", backup) : primaryBase,
        };
    }

    /// <summary>
    /// The scheme test is needed beside TryCreate, which accepts other absolute forms:
    /// "localhost:5080" parses with "localhost" as its scheme and is refused only by that test.
    /// </summary>
    private static Uri ParseBase(string option, string value) =>
        Uri.TryCreate(value, UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps)
            ? uri
            : throw new ArgumentException($"{option}: \"{value}\" is not an absolute http or https address");
}
