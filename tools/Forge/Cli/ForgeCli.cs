/*
 * Runs one command of the tool and turns its outcome into an exit code. Run answers help and
 * version itself, parses the remaining words into Arguments, picks the command by its first word
 * and calls it. Commands return Done or Problems and throw for the rest; the two catch blocks here
 * turn those exceptions into a message and a code. A new command needs an entry in the switch and
 * in the usage text, and a new flag also needs one in FlagNames.
 */
using System.Reflection;
using SpotTheDifference.Bundles;

namespace SpotTheDifference.Forge.Cli;

/// <summary>
/// The authoring tool's command line. Exit codes: 0 done, 1 the work found problems or failed, 2 the command line
/// is wrong.
/// </summary>
internal static class ForgeCli
{
    public const int Done = 0;
    public const int Problems = 1;
    public const int BadUsage = 2;

    /// <summary>
    /// Printed as it stands. Defaults named in it, such as 5 areas and 32 levels, are plain text
    /// and must be kept in step with FairnessRules.Default and DetectorOptions.Default.
    /// </summary>
    public const string Usage = """
        Forge: pictures, region sets and bundles for the spot-the-difference game.

        Usage: Forge COMMAND [options]

          generate --theme NAME --seed N --out DIR [--count N] [--first N] [--of N] [--size WxH]
              Draws puzzles of a theme into DIR as n.png, n_.png and colliders/ncolliders.json,
              each with five fair differences. The same seed always gives the same pictures. Difficulty
              rises over a category of --of puzzles (default: up to the last one made): whole things
              in its first third, parts of things in the second, small things in the last.
          detect DIR [--force] [--count N] [--threshold LEVELS]
              Finds the differing areas of every pair n.png / n_.png in DIR from the pixels alone and writes
              colliders/ncolliders.json, also for a pair that does not give N (5) areas, with a warning, so
              that you can edit it. A pixel differs when a channel changes by more than LEVELS (32); fainter
              changes are named. --force replaces region sets that exist already.
          build-category DIR --out FILE [--detect]
              Packs the puzzles of DIR into a category bundle, checks it and writes it only when it passes.
              --detect first makes the region sets that are missing.
          build-info --primary-base URL [--backup-base URL] --out FILE [--content DIR]
              Builds the info bundle (info text with both sections, an icon per category) from the catalogue.
          check FILE...
              Checks category bundles against the content layout and the fairness rules (size, strength,
              three colour-vision simulations, every changed pixel in a tap region, nothing else changed,
              lossy noise; pictures not 10:7 are a warning), and info bundles against the info text format.
          content [--content DIR] [--jobs N]
              Generates every category of content/catalogue.json into content/build/ and checks it.
          themes
              Lists the themes.

        Options of every command: --help. Forge --version prints the version.
        """;

    /// <summary>
    /// Options that take no value, shared by the commands. Parse takes the next word as the value
    /// of any other option, so without "force" here, "detect --force DIR" would swallow DIR. A flag
    /// that the chosen command never reads is still refused by RefuseUnknown.
    /// </summary>
    private static readonly IReadOnlySet<string> FlagNames = new HashSet<string>(StringComparer.Ordinal) { "force", "detect", "help" };

    public static int Run(IReadOnlyList<string> args, Output output)
    {
        if (args.Count == 0 || args[0] is "--help" or "-h" or "help")
        {
            output.Line(Usage);
            // An empty command line gets the same text but counts as an error, so a script that
            // lost its command notices.
            return args.Count == 0 ? BadUsage : Done;
        }

        if (args[0] is "--version")
        {
            output.Line($"Forge {typeof(ForgeCli).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion}");
            return Done;
        }

        try
        {
            var arguments = Arguments.Parse(args.Skip(1), FlagNames);
            // Asked before the command is looked up, so --help works after any first word, but
            // only once parsing has succeeded.
            if (arguments.Flag("help"))
            {
                output.Line(Usage);
                return Done;
            }

            Func<Arguments, Output, int> command = args[0] switch
            {
                "generate" => Commands.Generate,
                "detect" => Commands.Detect,
                "build-category" => Commands.BuildCategory,
                "build-info" => Commands.BuildInfo,
                "check" => Commands.Check,
                "content" => Commands.Content,
                "themes" => Commands.Themes,
                _ => throw new UsageException($"unknown command \"{args[0]}\""),
            };
            // Called inside the try, so exceptions from the command's own work are mapped as well.
            return command(arguments, output);
        }
        catch (UsageException e)
        {
            output.Error($"forge {(args.Count > 0 ? args[0] : string.Empty)}: {e.Message}");
            output.Error("see: Forge --help");
            return BadUsage;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or BundleFormatException or InvalidDataException or InvalidOperationException or ArgumentException)
        {
            // UsageException derives directly from Exception and never lands here. Types outside
            // the filter are left unhandled and surface with their stack trace.
            output.Error($"forge {args[0]}: {e.Message}");
            return Problems;
        }
    }
}
