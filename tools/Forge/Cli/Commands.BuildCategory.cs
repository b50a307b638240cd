using SpotTheDifference.Bundles;
using SpotTheDifference.Forge.Authoring;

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

        if (detect && DetectMissing(pairs, force: false, output) > 0)
        {
            return ForgeCli.Problems;
        }

        var missing = pairs.Where(pair => !File.Exists(pair.RegionSetPath)).ToList();
        if (missing.Count > 0)
        {
            output.Error($"no region set for {string.Join(", ", missing.Select(pair => pair.Stem))}; run detect, or build with --detect");
            return ForgeCli.Problems;
        }

        var writer = new BundleWriter();
        foreach (var pair in pairs)
        {
            var names = CategoryBundleLayout.ForStem(pair.Stem);
            writer.Add(names.Top, File.ReadAllBytes(pair.TopPath))
                .Add(names.Bottom, File.ReadAllBytes(pair.BottomPath))
                .Add(names.RegionSet, File.ReadAllBytes(pair.RegionSetPath));
        }

        writer.Save(target);
        output.Line($"wrote {target}: {pairs.Count} puzzles, {new FileInfo(target).Length} bytes; checking");
        return CheckFile(target, output) ? ForgeCli.Done : ForgeCli.Problems;
    }
}
