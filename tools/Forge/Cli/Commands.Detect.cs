/*
 * Finds the differing areas of picture pairs and stores them as region sets. Detect reads the
 * options and reports the totals, while DetectMissing does the work pair by pair and also serves
 * build-category --detect. An unexpected number of areas is a warning and not a failure, so the
 * command still returns Done.
 */
using System.Globalization;
using SpotTheDifference.Forge.Authoring;
using SpotTheDifference.Forge.Detection;
using SpotTheDifference.Forge.Fairness;

namespace SpotTheDifference.Forge.Cli;

internal static partial class Commands
{
    public static int Detect(Arguments arguments, Output output)
    {
        var force = arguments.Flag("force");
        var expected = arguments.Int("count", FairnessRules.Default.Differences, 1, 100);
        // A pixel counts as changed when its level is above the threshold. Levels end at 255, so
        // 254 is the highest threshold that can still find anything. The with expression makes a
        // copy and leaves the shared default alone.
        var options = DetectorOptions.Default with { Threshold = arguments.Int("threshold", DetectorOptions.Default.Threshold, 1, 254) };
        arguments.RefuseUnknown();
        var folder = SingleFolder(arguments);
        var (pairs, strays) = PuzzleFolder.Scan(folder);
        if (pairs.Count == 0)
        {
            output.Error($"no pair n.png / n_.png in {folder}");
            return ForgeCli.Problems;
        }

        foreach (var stray in strays)
        {
            output.Line($"skipped {stray}");
        }

        var other = DetectMissing(pairs, force, options, expected, output);
        output.Line($"{pairs.Count - other} of {pairs.Count} pairs have {expected} regions");
        return ForgeCli.Done;
    }

    /// <summary>
    /// Writes the region set of every pair that lacks one (or of all, with force), whatever number of differences it
    /// has, so the author can edit what was found; returns how many pairs did not give the expected number.
    /// </summary>
    private static int DetectMissing(IReadOnlyList<PuzzlePair> pairs, bool force, DetectorOptions options, int expected, Output output)
    {
        var other = 0;
        for (var i = 0; i < pairs.Count; i++)
        {
            var pair = pairs[i];
            var progress = $"[{i + 1}/{pairs.Count}] {pair.Stem}";
            if (!force && File.Exists(pair.RegionSetPath))
            {
                // A kept file is not opened, and its pair does not add to the returned number.
                output.Line($"{progress}: kept {pair.RegionSetPath}");
                continue;
            }

            var found = PuzzleFolder.Detect(pair, options, FairnessRules.Default);
            // The region set lies in a subfolder that may not exist yet on a first run.
            Directory.CreateDirectory(Path.GetDirectoryName(pair.RegionSetPath)!);
            File.WriteAllBytes(pair.RegionSetPath, found.Template.ToUtf8Json());
            if (found.Differences.Count == expected)
            {
                output.Line($"{progress}: wrote {pair.RegionSetPath}");
            }
            else
            {
                // Counted after the file is written: with 5 expected and 6 found, all 6 areas are
                // in the file and the boxes are printed to help the editing.
                other++;
                output.Line($"{progress}: warning: {found.Differences.Count} differing areas, not {expected}: {string.Join(", ", found.Differences.Select(area => area.Box))}; wrote them to {pair.RegionSetPath} to edit by hand");
            }

            if (found.Faint.Count > 0)
            {
                output.Line(string.Create(CultureInfo.InvariantCulture,
                    $"{progress}: warning: {found.Faint.Count} fainter changes left out at --threshold {options.Threshold}: {string.Join(", ", found.Faint.Select(area => area.Box))}; a lower threshold takes them"));
            }
        }

        return other;
    }

    /// <summary>
    /// No folder and several folders are refused alike.
    /// </summary>
    private static string SingleFolder(Arguments arguments) => arguments.Positional.Count == 1
        ? arguments.Positional[0]
        : throw new UsageException("give one folder");
}
