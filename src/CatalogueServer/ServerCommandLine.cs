using System.Globalization;
using System.Net;

namespace SpotTheDifference.CatalogueServer;

/// <summary>
/// The standalone server's command line: <c>serve</c> (the default) runs the server until Ctrl+C, <c>publish</c>
/// writes the static part of the catalogue as plain files.
/// </summary>
public sealed record ServerCommandLine
{
    public const string Usage = """
        Catalogue server of the spot-the-difference game.

        Usage:
          SpotTheDifference.CatalogueServer [serve] [options]
          SpotTheDifference.CatalogueServer publish --out DIR --primary-base URL [--backup-base URL] [--content DIR]

        serve options:
          --content DIR        content folder with catalogue.json and build/ (default: the nearest content/ upward)
          --listen ADDRESS     address to listen on (default 127.0.0.1; 0.0.0.0 for every interface)
          --port N             port (default 5080; 0 takes a free one)
          --database FILE      ratings database (default: ratings.db in the current folder)
          --primary-base URL   where clients reach the primary half, when not this server's own address
          --backup-base URL    where clients reach the backup half, when not this server's own address
          --only HALF          answer for one half only: primary or backup
          --stars N            number of rating stars: a rating is 1 to N (default 5)

        publish options:
          --out DIR            folder to write the files to
          --primary-base URL   address the files will be served at as the primary server
          --backup-base URL    address of the backup copy (default: the primary address)
          --content DIR        as for serve
        """;

    public const int DefaultPort = 5080;

    public required string Command { get; init; }

    public CatalogueServerOptions Serve { get; init; } = new();

    public string? PublishFolder { get; init; }

    public string? ContentFolder { get; init; }

    public Uri? PrimaryBase { get; init; }

    public Uri? BackupBase { get; init; }

    public bool Help { get; init; }

    /// <exception cref="ArgumentException">An option is unknown, lacks its value or has a value that does not fit; the message says which.</exception>
    public static ServerCommandLine Parse(IReadOnlyList<string> args)
    {
        ArgumentNullException.ThrowIfNull(args);
        var position = 0;
        var command = "serve";
        if (args.Count > 0 && !args[0].StartsWith('-'))
        {
            command = args[0];
            position = 1;
            if (command is not ("serve" or "publish"))
            {
                throw new ArgumentException($"unknown command \"{command}\"; use serve or publish");
            }
        }

        string? content = null, database = null, output = null, only = null;
        Uri? primaryBase = null, backupBase = null;
        var listen = IPAddress.Loopback;
        var port = DefaultPort;
        var stars = new CatalogueServerOptions().MaxStars;
        for (; position < args.Count; position++)
        {
            var option = args[position];
            if (option is "--help" or "-h")
            {
                return new ServerCommandLine { Command = command, Help = true };
            }

            var value = position + 1 < args.Count ? args[++position] : throw new ArgumentException($"{option} needs a value");
            switch (option)
            {
                case "--content": content = value; break;
                case "--database": database = value; break;
                case "--out": output = value; break;
                case "--only": only = value; break;
                case "--primary-base": primaryBase = ParseBase(option, value); break;
                case "--backup-base": backupBase = ParseBase(option, value); break;
                case "--listen":
                    listen = IPAddress.TryParse(value, out var address) ? address : throw new ArgumentException($"--listen: \"{value}\" is not an IP address");
                    break;
                case "--port":
                    port = int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out var number) && number <= IPEndPoint.MaxPort
                        ? number
                        : throw new ArgumentException($"--port: \"{value}\" is not a port number (0 to {IPEndPoint.MaxPort})");
                    break;
                case "--stars":
                    stars = int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out var count) && count is >= 1 and <= 100
                        ? count
                        : throw new ArgumentException($"--stars: \"{value}\" is not a number of stars (1 to 100)");
                    break;
                default:
                    throw new ArgumentException($"unknown option {option}; see --help");
            }
        }

        if (command == "publish")
        {
            return new ServerCommandLine
            {
                Command = command,
                PublishFolder = output ?? throw new ArgumentException("publish needs --out DIR"),
                ContentFolder = content,
                PrimaryBase = primaryBase ?? throw new ArgumentException("publish needs --primary-base URL: the links in the info text point there"),
                BackupBase = backupBase ?? primaryBase,
            };
        }

        var halves = only switch
        {
            null => CatalogueHalves.Both,
            "primary" => CatalogueHalves.Primary,
            "backup" => CatalogueHalves.Backup,
            _ => throw new ArgumentException($"--only: \"{only}\" is not primary or backup"),
        };
        return new ServerCommandLine
        {
            Command = command,
            Serve = new CatalogueServerOptions
            {
                ContentFolder = content,
                DatabasePath = database ?? Path.GetFullPath(CatalogueServerHost.DatabaseFileName),
                ListenAddress = listen,
                Port = port,
                Halves = halves,
                MaxStars = stars,
                PrimaryPublicBase = primaryBase,
                BackupPublicBase = backupBase,
            },
        };
    }

    private static Uri ParseBase(string option, string value) =>
        Uri.TryCreate(value, UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps)
            ? uri
            : throw new ArgumentException($"{option}: \"{value}\" is not an absolute http or https address");
}
