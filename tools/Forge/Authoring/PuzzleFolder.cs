using SpotTheDifference.Bundles;
using SpotTheDifference.Forge.Detection;
using SpotTheDifference.Forge.Fairness;
using SpotTheDifference.Forge.Imaging;

namespace SpotTheDifference.Forge.Authoring;

/// <summary>
/// A folder laid out like a category bundle: the pairs "n.png" and "n_.png" side by side and the region sets in
/// "colliders/". This is what an author edits and what <c>build-category</c> packs.
/// </summary>
internal static class PuzzleFolder
{
    /// <summary>The pairs of the folder in natural order of their stems, and every file that is not part of one.</summary>
    /// <exception cref="DirectoryNotFoundException">The folder does not exist.</exception>
    public static (IReadOnlyList<PuzzlePair> Pairs, IReadOnlyList<string> Strays) Scan(string folder)
    {
        if (!Directory.Exists(folder))
        {
            throw new DirectoryNotFoundException($"no folder {folder}");
        }

        var pairs = new List<PuzzlePair>();
        var strays = new List<string>();
        foreach (var file in Directory.EnumerateFiles(folder))
        {
            var name = Path.GetFileName(file);
            var names = CategoryBundleLayout.ForTop(name);
            if (names is null)
            {
                if (!name.EndsWith(CategoryBundleLayout.BottomSuffix, StringComparison.Ordinal))
                {
                    strays.Add(name);
                }

                continue;
            }

            var pair = Pair(folder, names.Stem);
            if (File.Exists(pair.BottomPath))
            {
                pairs.Add(pair);
            }
            else
            {
                strays.Add($"{name} (no {Path.GetFileName(pair.BottomPath)} beside it)");
            }
        }

        foreach (var bottom in Directory.EnumerateFiles(folder, "*" + CategoryBundleLayout.BottomSuffix))
        {
            var name = Path.GetFileName(bottom);
            var stem = name[..^CategoryBundleLayout.BottomSuffix.Length];
            if (!File.Exists(Path.Combine(folder, stem + CategoryBundleLayout.PictureSuffix)))
            {
                strays.Add($"{name} (no {stem}{CategoryBundleLayout.PictureSuffix} beside it)");
            }
        }

        pairs.Sort((a, b) => NaturalOrder.Compare(a.Stem, b.Stem));
        strays.Sort(StringComparer.Ordinal);
        return (pairs.AsReadOnly(), strays.AsReadOnly());
    }

    public static PuzzlePair Pair(string folder, string stem)
    {
        var names = CategoryBundleLayout.ForStem(stem);
        return new PuzzlePair(
            stem,
            Path.Combine(folder, names.Top),
            Path.Combine(folder, names.Bottom),
            Path.Combine(folder, names.RegionSet.Replace('/', Path.DirectorySeparatorChar)));
    }

    /// <summary>Writes a puzzle's three files, creating the folders.</summary>
    public static void Write(PuzzlePair pair, byte[] topPng, byte[] bottomPng, RegionSetTemplate regions)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(pair.RegionSetPath)!);
        File.WriteAllBytes(pair.TopPath, topPng);
        File.WriteAllBytes(pair.BottomPath, bottomPng);
        File.WriteAllBytes(pair.RegionSetPath, regions.ToUtf8Json());
    }

    /// <summary>The three entries of every pair, named as in a category bundle.</summary>
    public static BundleWriter Pack(IReadOnlyList<PuzzlePair> pairs)
    {
        var writer = new BundleWriter();
        foreach (var pair in pairs)
        {
            var names = CategoryBundleLayout.ForStem(pair.Stem);
            writer.Add(names.Top, File.ReadAllBytes(pair.TopPath))
                .Add(names.Bottom, File.ReadAllBytes(pair.BottomPath))
                .Add(names.RegionSet, File.ReadAllBytes(pair.RegionSetPath));
        }

        return writer;
    }

    /// <summary>Decodes both pictures of a pair.</summary>
    /// <exception cref="InvalidDataException">A file is not a picture.</exception>
    public static (RgbaImage Top, RgbaImage Bottom) ReadPictures(PuzzlePair pair)
    {
        try
        {
            return (RgbaImage.Decode(File.ReadAllBytes(pair.TopPath)), RgbaImage.Decode(File.ReadAllBytes(pair.BottomPath)));
        }
        catch (InvalidDataException e)
        {
            throw new InvalidDataException($"{pair.Stem}: {e.Message}", e);
        }
    }

    /// <summary>
    /// The region set of a pair found from its pixels, brought to the <paramref name="expected"/> number of differences
    /// where the pixels allow it; the changes too small to be fair, which are never dropped in silence; and, when the
    /// options' threshold lies above the pair's own noise, the changes between the two, which it leaves out.
    /// </summary>
    public static DetectedPair Detect(PuzzlePair pair, DetectorOptions options, FairnessRules rules, int expected)
    {
        var (top, bottom) = ReadPictures(pair);
        var map = ChangeMap.Of(top, bottom);
        var found = RegionDetector.Find(top, bottom, map, options);
        var (differences, unmet) = ExpectedCount.Fit(map, found, expected, options);
        var tooSmall = differences
            .Where(d => Math.Min(d.Box.Width, d.Box.Height) < rules.MinChangeAcross(top.Width))
            .Concat(found.Specks)
            .ToList();
        var template = TapRegions.ToTemplate(TapRegions.From(differences, top.Width, top.Height, options, rules), top.Width, top.Height);
        return new DetectedPair(template, differences, tooSmall, Faint(top, bottom, map, found, differences, options), unmet, found.Noise);
    }

    /// <summary>Changes above the pair's own noise that a higher threshold left out of every difference.</summary>
    private static List<DetectedDifference> Faint(
        RgbaImage top, RgbaImage bottom, ChangeMap map, PairDetection found, IReadOnlyList<DetectedDifference> differences, DetectorOptions options)
    {
        if (found.Threshold <= found.Noise.Level)
        {
            return [];
        }

        var own = RegionDetector.Find(top, bottom, map, options with { Threshold = null });
        var gap = options.MergeGap(top.Width);
        return own.Differences.Concat(own.Specks)
            .Where(area => !differences.Any(d => d.Box.Inflate(gap, top.Width, top.Height).IntersectionArea(area.Box) > 0))
            .ToList();
    }
}
