namespace SpotTheDifference.Forge.Detection;

/// <summary>
/// Brings what the detector found to the number of differences an author says a pair holds, where the pixels allow it:
/// too many, and the two closest areas are joined while they lie within twice the merge gap of each other (the pieces of
/// one change); too few, and the largest area is looked at again at higher thresholds until its strong cores come apart,
/// every changed pixel then going to its nearest core, provided the parts' boxes stay apart. What cannot be done soundly
/// is left as it is and named.
/// </summary>
internal static class ExpectedCount
{
    /// <summary>Thresholds, above the pair's own, at which a joined area is looked at again.</summary>
    private static readonly int[] SplitThresholds = [8, 16, 32, 64, 128];

    public static (IReadOnlyList<DetectedDifference> Differences, string? Unmet) Fit(
        ChangeMap map, PairDetection detection, int expected, DetectorOptions options)
    {
        var areas = detection.Differences.ToList();
        var near = 2 * options.MergeGap(map.Width);
        while (areas.Count > expected && JoinClosest(areas, near))
        {
        }

        var unsplit = new HashSet<PixelBox>();
        while (areas.Count < expected)
        {
            var largest = areas.Where(area => !unsplit.Contains(area.Box)).OrderByDescending(area => area.ChangedPixels).FirstOrDefault();
            if (largest is null)
            {
                break;
            }

            var parts = Split(map, largest, detection.Threshold, expected - areas.Count + 1, options);
            if (parts is null)
            {
                unsplit.Add(largest.Box);
                continue;
            }

            areas.Remove(largest);
            areas.AddRange(parts);
        }

        var ordered = areas.OrderBy(area => area.Box.Top).ThenBy(area => area.Box.Left).ToList();
        return (ordered, Unmet(ordered, expected, near, unsplit));
    }

    private static string? Unmet(List<DetectedDifference> areas, int expected, int near, HashSet<PixelBox> unsplit)
    {
        if (areas.Count > expected)
        {
            return $"{areas.Count} areas, not {expected}: none lie within {near} px of each other, so none could be joined as parts of one change";
        }

        return areas.Count < expected
            ? $"{areas.Count} areas, not {expected}: {string.Join(", ", unsplit)} could not be separated further, their changes run into each other at every strength"
            : null;
    }

    private static bool JoinClosest(List<DetectedDifference> areas, int near)
    {
        var (bestI, bestJ, bestGap) = (-1, -1, int.MaxValue);
        for (var i = 0; i < areas.Count; i++)
        {
            for (var j = i + 1; j < areas.Count; j++)
            {
                var gap = areas[i].Box.GapTo(areas[j].Box);
                if (gap < bestGap)
                {
                    (bestI, bestJ, bestGap) = (i, j, gap);
                }
            }
        }

        if (bestI < 0 || bestGap >= near)
        {
            return false;
        }

        areas[bestI] = new DetectedDifference(areas[bestI].Box.Union(areas[bestJ].Box), areas[bestI].ChangedPixels + areas[bestJ].ChangedPixels);
        areas.RemoveAt(bestJ);
        return true;
    }

    /// <summary>The area in at most <paramref name="most"/> parts, each holding the changed pixels nearest its core; null when it does not come apart cleanly.</summary>
    private static List<DetectedDifference>? Split(ChangeMap map, DetectedDifference area, int threshold, int most, DetectorOptions options)
    {
        var within = map.Within(area.Box);
        foreach (var level in SplitThresholds.Where(level => level > threshold))
        {
            var cores = RegionDetector.Areas(within, level, options.SpeckPixels(map.Width), options, takeInSpecks: false).Areas;
            if (cores.Count < 2)
            {
                continue;
            }

            return cores.Count <= most ? Place(within, area.Box, cores, threshold) : null;
        }

        return null;
    }

    private static List<DetectedDifference>? Place(ChangeMap map, PixelBox box, List<DetectedDifference> cores, int threshold)
    {
        var edges = cores.Select(_ => (Left: int.MaxValue, Top: int.MaxValue, Right: -1, Bottom: -1, Count: 0L)).ToArray();
        for (var y = box.Top; y < box.Bottom; y++)
        {
            for (var x = box.Left; x < box.Right; x++)
            {
                if (!map.Changed(x, y, threshold))
                {
                    continue;
                }

                var c = Nearest(cores, x, y);
                var e = edges[c];
                edges[c] = (Math.Min(e.Left, x), Math.Min(e.Top, y), Math.Max(e.Right, x + 1), Math.Max(e.Bottom, y + 1), e.Count + 1);
            }
        }

        var parts = edges.Select(e => new DetectedDifference(PixelBox.FromEdges(e.Left, e.Top, e.Right, e.Bottom), e.Count)).ToList();
        for (var i = 0; i < parts.Count; i++)
        {
            for (var j = i + 1; j < parts.Count; j++)
            {
                if (parts[i].Box.IntersectionArea(parts[j].Box) > 0)
                {
                    return null;
                }
            }
        }

        return parts;
    }

    private static int Nearest(List<DetectedDifference> cores, int x, int y)
    {
        var point = new PixelBox(x, y, 1, 1);
        var best = 0;
        for (var c = 1; c < cores.Count; c++)
        {
            if (cores[c].Box.GapTo(point) < cores[best].Box.GapTo(point))
            {
                best = c;
            }
        }

        return best;
    }
}
