using SpotTheDifference.Forge.Authoring;
using SpotTheDifference.Forge.Detection;
using SpotTheDifference.Forge.Fairness;

namespace SpotTheDifference.Forge.Cli;

internal static partial class Commands
{
    public static int Detect(Arguments arguments, Output output)
    {
        var force = arguments.Flag("force");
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

        var failed = DetectMissing(pairs, force, output);
        output.Line($"{pairs.Count - failed} of {pairs.Count} pairs have five regions");
        return failed == 0 ? ForgeCli.Done : ForgeCli.Problems;
    }

    /// <summary>Writes the region set of every pair that lacks one (or of all, with force); returns how many pairs did not give five.</summary>
    private static int DetectMissing(IReadOnlyList<PuzzlePair> pairs, bool force, Output output)
    {
        var failed = 0;
        var expected = FairnessRules.Default.Differences;
        for (var i = 0; i < pairs.Count; i++)
        {
            var pair = pairs[i];
            var progress = $"[{i + 1}/{pairs.Count}] {pair.Stem}";
            if (!force && File.Exists(pair.RegionSetPath))
            {
                output.Line($"{progress}: kept {pair.RegionSetPath}");
                continue;
            }

            var (template, found) = PuzzleFolder.Detect(pair, DetectorOptions.Default, expected);
            if (template is null)
            {
                failed++;
                output.Error($"{progress}: {found.Count} differing areas, not {expected}: {string.Join(", ", found.Select(area => area.Box))}; no region set written");
                continue;
            }

            Directory.CreateDirectory(Path.GetDirectoryName(pair.RegionSetPath)!);
            File.WriteAllBytes(pair.RegionSetPath, template.ToUtf8Json());
            output.Line($"{progress}: wrote {pair.RegionSetPath}");
        }

        return failed;
    }

    private static string SingleFolder(Arguments arguments) => arguments.Positional.Count == 1
        ? arguments.Positional[0]
        : throw new UsageException("give one folder");
}
