/*
 * Turns the command line into an immutable record that the window and headless runs read. Parse
 * starts from the defaults and replaces the record with a changed copy for each option, checking
 * sizes and web addresses on the way and throwing ArgumentException with a message for the user.
 * Files and folders are only stored here; StartChecks tests them against the machine.
 */
using System.Globalization;

namespace SpotTheDifference.App;

/// <summary>What the command line asks of a run. Unknown options are an error, so a typo never goes unnoticed.</summary>
public sealed record GameOptions
{
    public bool Headless { get; init; }

    /// <summary>
    /// Only recorded: Parse reads on, so an unknown option after --help still throws.
    /// </summary>
    public bool HelpAsked { get; init; }

    public bool VersionAsked { get; init; }

    public bool Verbose { get; init; }

    /// <summary>
    /// Null means no script; "-" stands for standard input, which ScriptSource resolves.
    /// </summary>
    public string? AutomationScript { get; init; }

    /// <summary>
    /// The default size is repeated by hand in Usage, so change both together. A headless run uses
    /// it as its screen size.
    /// </summary>
    public int WindowWidth { get; init; } = 540;

    public int WindowHeight { get; init; } = 960;

    /// <summary>
    /// Tells a size the user asked for from the default, even when both are 540x960.
    /// </summary>
    public bool WindowSizeGiven { get; init; }

    public string? DataDir { get; init; }

    public string? FontFile { get; init; }

    /// <summary>
    /// Null falls back to the "content" folder beside the program.
    /// </summary>
    public string? ContentDir { get; init; }

    public string? Catalogue { get; init; }

    public string? BackupCatalogue { get; init; }

    public string? Language { get; init; }

    public static string Usage =>
        """
        Usage: SpotTheDifference [options]
          --window-size WxH        window size in pixels (default 540x960)
          --data-dir DIR           where preferences, the log and downloads live
          --headless               run without a window (for scripts and tests)
          --automation FILE|-      drive the game with commands, one per line
          --catalogue URL          primary catalogue server (default: a built-in server on 127.0.0.1)
          --backup-catalogue URL   backup catalogue server (default: the primary)
          --language CODE          start in this language
          --font FILE              draw text with this font file
          --content DIR            the shipped content folder
          --verbose                show every log line on the console, not only warnings and errors
          --help                   show this text
          --version                show the game's version
        """;

    /// <summary>
    /// An empty list gives the defaults, and a repeated option keeps its last value. Names are
    /// matched case-sensitively.
    /// </summary>
    public static GameOptions Parse(IReadOnlyList<string> args)
    {
        var options = new GameOptions();
        for (var i = 0; i < args.Count; i++)
        {
            var arg = args[i];
            // Moves i onto the value so that the loop does not read it as an option: with
            // "--language de --verbose", i goes from 0 to 1 here and the loop goes on at 2. Only
            // the switch arm that matches runs, so flags consume nothing.
            string Value() => i + 1 < args.Count ? args[++i] : throw new ArgumentException($"{arg} needs a value.");
            options = arg switch
            {
                "--help" or "-h" => options with { HelpAsked = true },
                "--version" => options with { VersionAsked = true },
                "--verbose" => options with { Verbose = true },
                "--headless" => options with { Headless = true },
                "--automation" => options with { AutomationScript = Value() },
                "--window-size" => ParseSize(options, Value()),
                "--data-dir" => options with { DataDir = Value() },
                "--font" => options with { FontFile = Value() },
                "--content" => options with { ContentDir = Value() },
                "--catalogue" => options with { Catalogue = WebAddress(arg, Value()) },
                "--backup-catalogue" => options with { BackupCatalogue = WebAddress(arg, Value()) },
                "--language" => options with { Language = Value() },
                _ => throw new ArgumentException($"Unknown option '{arg}'."),
            };
        }

        return options;
    }

    private static string WebAddress(string option, string text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var address) && (address.Scheme == Uri.UriSchemeHttp || address.Scheme == Uri.UriSchemeHttps) && address.Host.Length > 0
            ? text
            : throw new ArgumentException($"{option} wants an http or https address such as http://127.0.0.1:5000/, not '{text}'.");

    private static GameOptions ParseSize(GameOptions options, string text)
    {
        var parts = text.Split('x', 'X');
        // NumberStyles.None admits digits alone, so "-5x960" and "540 x960" fail, as do "540x" and
        // numbers too large for an int. "0x960" parses but falls to the range test; 16384 is the
        // largest side accepted.
        if (parts.Length != 2
            || !int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out var width)
            || !int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var height)
            || width < 1 || height < 1 || width > 16384 || height > 16384)
        {
            throw new ArgumentException($"--window-size wants WIDTHxHEIGHT in pixels, not '{text}'.");
        }

        return options with { WindowWidth = width, WindowHeight = height, WindowSizeGiven = true };
    }
}
