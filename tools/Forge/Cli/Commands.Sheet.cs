/*
 * Puts chosen puzzles of several category bundles into one PNG for comparison. Sheet checks the
 * options first, then opens all bundles, has ContactSheet draw from them while they are open, and
 * disposes them whatever happens. Format and file errors become a printed message and the Problems
 * code, while bad options surface as UsageException.
 */
using System.Globalization;
using SpotTheDifference.Bundles;
using SpotTheDifference.Forge.Authoring;

namespace SpotTheDifference.Forge.Cli;

internal static partial class Commands
{
    public static int Sheet(Arguments arguments, Output output)
    {
        // Holds the path of the picture file to write, not of a directory.
        var folder = arguments.RequiredText("out", "FILE");
        var numbers = Numbers(arguments.Text("puzzles") ?? "1,10,20");
        var width = arguments.Int("width", 320, 80, 2000);
        arguments.RefuseUnknown();
        if (arguments.Positional.Count == 0)
        {
            throw new UsageException("give the category bundles to show");
        }

        var bundles = new List<(string, BundleArchive)>();
        try
        {
            foreach (var file in arguments.Positional)
            {
                // Added one by one inside the try, so if the third bundle fails to load, the
                // finally block still disposes the first two.
                bundles.Add((Path.GetFileNameWithoutExtension(file), BundleArchive.Load(file)));
            }

            File.WriteAllBytes(folder, ContactSheet.Make(bundles, numbers, width).EncodePng());
        }
        catch (Exception e) when (e is BundleFormatException or IOException or InvalidDataException)
        {
            output.Error($"forge sheet: {e.Message}");
            return ForgeCli.Problems;
        }
        finally
        {
            foreach (var (_, archive) in bundles)
            {
                archive.Dispose();
            }
        }

        output.Line($"{folder}: puzzles {string.Join(", ", numbers)} of {string.Join(", ", bundles.Select(b => b.Item1))}");
        return ForgeCli.Done;
    }

    /// <summary>
    /// Keeps the order given and any repeats. Spaces around a number are trimmed, but an empty part
    /// as in "1,,3", a sign, a zero or a number too large for an int refuses the whole list.
    /// </summary>
    private static List<int> Numbers(string list)
    {
        var numbers = new List<int>();
        foreach (var part in list.Split(','))
        {
            if (!int.TryParse(part.Trim(), NumberStyles.None, CultureInfo.InvariantCulture, out var number) || number < 1)
            {
                throw new UsageException($"--puzzles \"{list}\" is not a list of puzzle numbers from 1, such as 1,10,20");
            }

            numbers.Add(number);
        }

        return numbers;
    }
}
