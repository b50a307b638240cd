/*
 * Finds the differences between the two pictures of each pair in a folder and writes them as
 * region sets that an author can edit. Detect reads the options, scans the folder and hands the
 * pairs to DetectMissing, which runs the detector on a pair and saves the result before Report
 * judges it. The count of failed pairs travels back up and decides the exit code, so one bad pair
 * does not stop the rest.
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
        // Null when the option is absent, which leaves the choice of threshold to the detector;
        // the fallback 0 is therefore never used. An explicit 0 is a real threshold and not the
        // same as none.
        var threshold = arguments.Text("threshold") is null ? (int?)null : arguments.Int("threshold", 0, 0, 254);
        var options = DetectorOptions.Default with { Threshold = threshold };
        // Must follow the last option read: Arguments marks a name as used when it is read, so an
        // option read below this line would be refused as unknown.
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

        // With 5 pairs of which 1 fails, the line below says 4 of 5 and the command returns
        // Problems.
        var failed = DetectMissing(pairs, force, options, expected, output);
        output.Line($"{pairs.Count - failed} of {pairs.Count} pairs have {expected} fair regions");
        return failed == 0 ? ForgeCli.Done : ForgeCli.Problems;
    }

    /// <summary>
    /// Writes the region set of every pair that lacks one (or of all, with force), whatever it found, so the author can
    /// edit it; returns how many pairs did not give the expected number of differences or hold a change too small to be fair.
    /// </summary>
    private static int DetectMissing(IReadOnlyList<PuzzlePair> pairs, bool force, DetectorOptions options, int expected, Output output)
    {
        var failed = 0;
        for (var i = 0; i < pairs.Count; i++)
        {
            var pair = pairs[i];
            var progress = $"[{i + 1}/{pairs.Count}] {pair.Stem}";
            // An existing region set may hold the author's edits, so only force overwrites it. A
            // kept pair is not detected again and adds nothing to the failures.
            if (!force && File.Exists(pair.RegionSetPath))
            {
                output.Line($"{progress}: kept {pair.RegionSetPath}");
                continue;
            }

            var found = PuzzleFolder.Detect(pair, options, FairnessRules.Default, expected);
            // Saved before Report runs, so a pair that fails still leaves a file to correct by
            // hand.
            Directory.CreateDirectory(Path.GetDirectoryName(pair.RegionSetPath)!);
            File.WriteAllBytes(pair.RegionSetPath, found.Template.ToUtf8Json());
            output.Line($"{progress}: wrote {found.Differences.Count} regions to {pair.RegionSetPath}");
            failed += Report(found, progress, options, output) ? 0 : 1;
        }

        return failed;
    }

    /// <summary>Prints what the author must look at in a pair; true when it gave the expected differences, all fair in size.</summary>
    private static bool Report(DetectedPair found, string progress, DetectorOptions options, Output output)
    {
        var rules = FairnessRules.Default;
        if (found.Noise.Lossy)
        {
            output.Line($"{progress}: the pictures carry lossy noise of up to {found.Noise.Level} levels of 255; changes are taken above it");
        }

        if (found.Unmet is not null)
        {
            output.Error($"{progress}: {found.Unmet}: {string.Join(", ", found.Differences.Select(area => area.Box))}; edit the region set by hand");
        }

        foreach (var small in found.TooSmall)
        {
            // The shorter side of the box counts: a change of 30 x 8 px is 8 px across, however
            // long it is.
            var across = Math.Min(small.Box.Width, small.Box.Height);
            output.Error(string.Create(CultureInfo.InvariantCulture,
                $"{progress}: the change at {small.Box} ({small.ChangedPixels} changed pixels) is {across} px across, {rules.ToScreen((int)found.Template.Width, across) * rules.MaxZoom:0.#} screen px at {rules.MaxZoom}x zoom, under {rules.MinChangeAcrossZoomedScreenPixels}: too small to be a fair difference; enlarge it or remove it"));
        }

        if (found.Faint.Count > 0)
        {
            output.Line(string.Create(CultureInfo.InvariantCulture,
                $"{progress}: warning: {found.Faint.Count} fainter changes left out at --threshold {options.Threshold}: {string.Join(", ", found.Faint.Select(area => area.Box))}; a lower threshold takes them"));
        }

        // Lossy noise and faint changes are only printed; a wrong set of differences or a change
        // that is too small fails the pair.
        return found.Unmet is null && found.TooSmall.Count == 0;
    }

    private static string SingleFolder(Arguments arguments) => arguments.Positional.Count == 1
        ? arguments.Positional[0]
        : throw new UsageException("give one folder");
}
