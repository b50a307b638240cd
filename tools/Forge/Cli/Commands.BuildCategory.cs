/*
 * Packs a folder of puzzle pairs into one category bundle. The folder is scanned, region sets are
 * detected on request, and the pairs are packed in memory, so the bytes that CheckArchive judges
 * are the very bytes that get written. A folder without pairs, a missing region set or a failed
 * check returns ForgeCli.Problems before the target is touched.
 */
using SpotTheDifference.Bundles;
using SpotTheDifference.Forge.Authoring;
using SpotTheDifference.Forge.Detection;
using SpotTheDifference.Forge.Fairness;

namespace SpotTheDifference.Forge.Cli;

internal static partial class Commands
{
    public static int BuildCategory(Arguments arguments, Output output)
    {
        var target = arguments.RequiredText("out", "FILE");
        var detect = arguments.Flag("detect");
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
            output.Line($"left out {stray}: only n.png, n_.png and colliders/ncolliders.json belong in a bundle");
        }

        if (detect)
        {
            // With force off, region sets edited by hand survive. The returned count is dropped,
            // since a pair with another number of areas still gets its file.
            DetectMissing(pairs, force: false, DetectorOptions.Default, FairnessRules.Default.Differences, output);
        }

        var missing = pairs.Where(pair => !File.Exists(pair.RegionSetPath)).ToList();
        if (missing.Count > 0)
        {
            output.Error($"no region set for {string.Join(", ", missing.Select(pair => pair.Stem))}; run detect, or build with --detect");
            return ForgeCli.Problems;
        }

        // Checked before it is written, so a bundle that fails never lies where the game or a server could take it.
        var bytes = PuzzleFolder.Pack(pairs).ToArray();
        output.Line($"checking {target}: {pairs.Count} puzzles, {bytes.Length} bytes");
        if (!CheckArchive(target, BundleArchive.Open(bytes), output))
        {
            output.Error($"{target} not written: the bundle fails its check{(File.Exists(target) ? "; the file there is an older one" : string.Empty)}");
            return ForgeCli.Problems;
        }

        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(target))!);
        // Written beside the target and then moved over it, so a write that breaks off leaves an
        // earlier bundle whole.
        var partial = target + ".tmp";
        File.WriteAllBytes(partial, bytes);
        File.Move(partial, target, overwrite: true);
        output.Line($"wrote {target}");
        return ForgeCli.Done;
    }
}
