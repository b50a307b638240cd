/*
 * Turns a command line into one call on a command and an exit code. Run answers requests for help
 * or the version itself, then has Arguments parse what follows the command name, picks a method of
 * Commands by that name and returns that method's result. Failures travel as exceptions: a
 * UsageException becomes a usage error, and a set of expected failures becomes the problems code.
 * Text goes out through the Output passed in, and the class keeps no state between calls.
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
    /// Plain text that nothing derives from the code, so a new command or a changed limit has to be
    /// edited here by hand. The top threshold is 254 because a change is kept only when its level,
    /// at most 255, is above the threshold; 255 would leave nothing.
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
              Finds the differences of every pair n.png / n_.png in DIR from the pixels alone and writes
              colliders/ncolliders.json, whose regions hold every changed pixel of their difference. A pixel
              differs when a channel changes at all in a lossless pair, or by more than the pair's estimated
              noise in a lossy (JPEG) one; --threshold LEVELS (0 to 254) sets that level instead and names the
              changes it leaves out. Touching changes of different colours are kept apart. It looks for N (5)
              differences: areas closer than twice the merge gap are joined, a joined area is split at higher
              thresholds, and what cannot be brought to N is named. A change too small to be fair at the
              largest zoom is named. The region set is written in every case, to edit by hand; the exit code
              is 1 when a pair does not give N fair differences. --force replaces region sets that exist already.
          build-category DIR --out FILE [--detect]
              Packs the puzzles of DIR into a category bundle, checks it and writes it only when it passes.
              --detect first makes the region sets that are missing.
          build-info --primary-base URL [--backup-base URL] --out FILE [--content DIR]
              Builds the info bundle (info text with both sections, an icon per category) from the catalogue.
          check FILE...
              Checks category bundles against the content layout and the fairness rules: five differences, each
              large enough at the largest zoom, a median colour difference (CIELAB ΔE76) of 6 or more, apart
              from the others and the edge, and visible under protanopia, deuteranopia and tritanopia (median
              ΔE76 of 5 or more between the simulated pictures, or an outline that traces the change); every
              changed pixel, however faint, in the tap region of its own difference, each region finger-sized
              and on one difference; any other change, even a speck, named with its place and size. A lossy
              pair is named and judged above its noise. Pictures not 10:7 are a warning. Info bundles are
              checked against the info text format.
          content [--content DIR] [--jobs N]
              Generates every category of content/catalogue.json into content/build/ and checks it.
          themes
              Lists the themes.

        Options of every command: --help. Forge --version prints the version.
        """;

    /// <summary>
    /// Names stand without their dashes and compare case-sensitively. One set serves all the
    /// commands, because parsing happens before the command is chosen.
    /// </summary>
    private static readonly IReadOnlySet<string> FlagNames = new HashSet<string>(StringComparer.Ordinal) { "force", "detect", "help" };

    public static int Run(IReadOnlyList<string> args, Output output)
    {
        if (args.Count == 0 || args[0] is "--help" or "-h" or "help")
        {
            output.Line(Usage);
            // An empty command line prints the same text as a request for help but returns 2, so a
            // script that lost its arguments does not pass as a success.
            return args.Count == 0 ? BadUsage : Done;
        }

        if (args[0] is "--version")
        {
            // Without the version attribute the null-conditional gives null, which prints as
            // nothing after "Forge ".
            output.Line($"Forge {typeof(ForgeCli).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion}");
            return Done;
        }

        try
        {
            var arguments = Arguments.Parse(args.Skip(1), FlagNames);
            // Tested before the command name is looked up, so "paint --help" prints the usage and
            // returns 0, while "paint" alone is an unknown command and returns 2.
            if (arguments.Flag("help"))
            {
                output.Line(Usage);
                return Done;
            }

            // The match is exact, so "Generate" is unknown. The throw has to stay inside the try,
            // where the handler below turns it into exit code 2.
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
            // Invoked inside the try so that what a command throws also becomes an exit code.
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
            // Derived types match the filter too: a FileNotFoundException arrives here as an
            // IOException. Only the message is printed, without a stack trace; an exception
            // outside the filter leaves Run unhandled.
            output.Error($"forge {args[0]}: {e.Message}");
            return Problems;
        }
    }
}
