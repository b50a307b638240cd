using SpotTheDifference.Forge.Imaging;

namespace SpotTheDifference.Forge.Detection;

/// <summary>
/// Finds the differing areas of a pair from the pixels alone: threshold, grow, connected areas, merge of
/// near ones, tight boxes. Knows nothing about how the pictures were made.
/// </summary>
internal static class RegionDetector
{
    /// <summary>The differences of a pair, at the threshold of the options or else of the pair's own noise.</summary>
    /// <exception cref="InvalidDataException">The pictures differ in size.</exception>
    public static IReadOnlyList<DetectedDifference> Detect(RgbaImage top, RgbaImage bottom, DetectorOptions options) =>
        Find(top, bottom, ChangeMap.Of(top, bottom), options).Differences;

    /// <summary>
    /// The differences of a pair: areas of change above the threshold, those that lie close together merged, and a merged
    /// area split again where it holds touching changes of colours of their own; with the specks too small to be one.
    /// </summary>
    public static PairDetection Find(RgbaImage top, RgbaImage bottom, ChangeMap map, DetectorOptions options)
    {
        var noise = PairNoise.Of(top, bottom, map);
        var threshold = options.Threshold ?? noise.Level;
        var speck = options.SpeckPixels(map.Width);
        var (areas, specks) = Areas(map, threshold, speck, options, takeInSpecks: !noise.Lossy);
        var differences = areas
            .Where(area => !noise.Lossy || Strongest(map, area.Box) > NoiseCore * threshold)
            .SelectMany(area => ColourSplit.Split(top, bottom, map, area, threshold, speck))
            .OrderBy(area => area.Box.Top)
            .ThenBy(area => area.Box.Left)
            .ToList();
        return new PairDetection(differences, noise.Lossy ? [] : specks, noise, threshold);
    }

    /// <summary>In a lossy pair an area is a change only where it changes by more than this many times the noise somewhere; the artefacts along sharp edges do not.</summary>
    private const int NoiseCore = 2;

    private static int Strongest(ChangeMap map, PixelBox box)
    {
        var strongest = 0;
        for (var y = box.Top; y < box.Bottom; y++)
        {
            for (var x = box.Left; x < box.Right; x++)
            {
                strongest = Math.Max(strongest, map.Levels[(y * map.Width) + x]);
            }
        }

        return strongest;
    }

    /// <summary>
    /// Areas changed above a threshold, each with at least <paramref name="speckPixels"/> changed pixels, near ones merged,
    /// and the smaller specks: those beside an area taken into it when <paramref name="takeInSpecks"/>, the rest apart.
    /// </summary>
    public static (List<DetectedDifference> Areas, List<DetectedDifference> Specks) Areas(
        ChangeMap map, int threshold, int speckPixels, DetectorOptions options, bool takeInSpecks)
    {
        var changed = map.Mask(threshold);
        var grown = new bool[changed.Length];
        Morphology.Grow(changed, grown, map.Width, map.Height, options.Grow(map.Width));
        var all = ConnectedAreas(changed, grown, map.Width, map.Height);
        var gap = options.MergeGap(map.Width);
        var areas = MergeNear(all.Where(area => area.ChangedPixels >= speckPixels).ToList(), gap);
        var apart = new List<DetectedDifference>();

        // Specks beside an area are part of it (the tip of a mirrored arm, the fading edge of its shadow).
        foreach (var speck in all.Where(area => area.ChangedPixels < speckPixels))
        {
            var near = takeInSpecks ? areas.FindIndex(area => area.Box.GapTo(speck.Box) < gap) : -1;
            if (near >= 0)
            {
                areas[near] = new DetectedDifference(areas[near].Box.Union(speck.Box), areas[near].ChangedPixels + speck.ChangedPixels);
            }
            else
            {
                apart.Add(speck);
            }
        }

        return (areas, apart);
    }

    /// <summary>Connected areas of the grown mask, each measured by the changed pixels it holds.</summary>
    private static List<DetectedDifference> ConnectedAreas(bool[] changed, bool[] grown, int width, int height)
    {
        var seen = new bool[grown.Length];
        var stack = new Stack<int>();
        var areas = new List<DetectedDifference>();
        for (var start = 0; start < grown.Length; start++)
        {
            if (!grown[start] || seen[start])
            {
                continue;
            }

            int left = width, top = height, right = -1, bottom = -1;
            long count = 0;
            seen[start] = true;
            stack.Push(start);
            while (stack.Count > 0)
            {
                var i = stack.Pop();
                var x = i % width;
                var y = i / width;
                if (changed[i])
                {
                    count++;
                    left = Math.Min(left, x);
                    right = Math.Max(right, x);
                    top = Math.Min(top, y);
                    bottom = Math.Max(bottom, y);
                }

                Visit(x > 0, i - 1);
                Visit(x < width - 1, i + 1);
                Visit(y > 0, i - width);
                Visit(y < height - 1, i + width);
            }

            if (count > 0)
            {
                areas.Add(new DetectedDifference(PixelBox.FromEdges(left, top, right + 1, bottom + 1), count));
            }
        }

        return areas;

        void Visit(bool inside, int neighbour)
        {
            if (inside && grown[neighbour] && !seen[neighbour])
            {
                seen[neighbour] = true;
                stack.Push(neighbour);
            }
        }
    }

    private static List<DetectedDifference> MergeNear(List<DetectedDifference> areas, int gap)
    {
        var merged = true;
        while (merged)
        {
            merged = false;
            for (var i = 0; i < areas.Count && !merged; i++)
            {
                for (var j = i + 1; j < areas.Count && !merged; j++)
                {
                    if (areas[i].Box.GapTo(areas[j].Box) < gap)
                    {
                        areas[i] = new DetectedDifference(
                            areas[i].Box.Union(areas[j].Box), areas[i].ChangedPixels + areas[j].ChangedPixels);
                        areas.RemoveAt(j);
                        merged = true;
                    }
                }
            }
        }

        return areas;
    }
}
