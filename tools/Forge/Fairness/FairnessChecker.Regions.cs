/*
 * Checks the tap regions of a picture pair and yields one sentence per problem, so an empty
 * sequence means the check found nothing. One check looks for several region centres on one
 * changed area, one judges the regions' own size, position and overlap, and one compares regions
 * with changed pixels. That last check gives each difference to the region holding most of its
 * changed pixels, then looks at how many differences each region received. The checks are
 * iterators, so their work runs only as the caller enumerates them.
 */
using SpotTheDifference.Forge.Detection;

namespace SpotTheDifference.Forge.Fairness;

internal static partial class FairnessChecker
{
    /// <summary>Regions meant for two changes that the pixels show as one: the changes touch.</summary>
    private static IEnumerable<string> TouchingRegions(IReadOnlyList<DetectedDifference> differences, IReadOnlyList<TapRegion> regions)
    {
        foreach (var difference in differences)
        {
            var box = difference.Box;
            // A region counts by its centre alone, and a centre exactly on an edge of the box is
            // in.
            var on = regions
                .Where(r => r.CentreX >= box.Left && r.CentreX <= box.Right && r.CentreY >= box.Top && r.CentreY <= box.Bottom)
                .Select(r => r.Name)
                .ToList();
            if (on.Count > 1)
            {
                yield return $"tap regions {string.Join(" and ", on)} lie on one changed area at {box}: their changes touch, so the pictures show one difference there";
            }
        }
    }

    private static IEnumerable<string> RegionProblems(IReadOnlyList<TapRegion> regions, FairnessRules rules, int width, int height)
    {
        for (var r = 0; r < regions.Count; r++)
        {
            var region = regions[r];
            // The narrower side decides, so a region 200 px wide and 30 px high is judged at 30.
            var across = Math.Min(region.Width, region.Height);
            if (across < rules.MinTapAcross(width))
            {
                yield return $"tap region {region.Name} is {rules.ToScreen(width, across):0.#} screen px across on the smallest window, under {rules.MinTapAcrossScreenPixels}: too small for a finger";
            }

            if (region.Bounds.MarginInside(width, height) < 0)
            {
                yield return $"tap region {region.Name} ({region.Bounds}) reaches outside the picture";
            }

            // Starting after r compares each pair once, so an overlap is reported once and a
            // region is not tested against itself.
            for (var o = r + 1; o < regions.Count; o++)
            {
                if (region.Bounds.IntersectionArea(regions[o].Bounds) > 0)
                {
                    yield return $"tap regions {region.Name} and {regions[o].Name} overlap: a tap there could find either";
                }
            }
        }
    }

    /// <summary>
    /// Every changed pixel of a difference, however faint, inside the tap region of that difference (the region that holds
    /// most of it), and each region on exactly one difference. Pixels outside every region and pixels in another
    /// difference's region are counted and named with the difference they belong to.
    /// </summary>
    private static IEnumerable<string> CoverageProblems(
        IReadOnlyList<DetectedDifference> differences, IReadOnlyList<TapRegion> regions, ChangeMap map, FairnessRules rules, int threshold)
    {
        // Runs parallel to the regions list: entry r gathers the boxes of the differences given to
        // region r, for the pass after the loop.
        var owned = new List<PixelBox>[regions.Count];
        for (var r = 0; r < regions.Count; r++)
        {
            owned[r] = [];
        }

        foreach (var difference in differences)
        {
            var box = difference.Box;
            var covering = Covering(box, regions, map, threshold);
            var covered = new long[regions.Count];
            // Pixels under no region carry -1, which is no index into the counts; they are counted
            // separately below.
            foreach (var at in covering.Where(at => at >= 0))
            {
                covered[at]++;
            }

            // On a tie the earlier region wins: counts of 0, 40, 40 give index 1. Without regions,
            // DefaultIfEmpty keeps Max from throwing and IndexOf returns -1, which must be tested
            // before the count is read.
            var best = Array.IndexOf(covered, covered.DefaultIfEmpty(0).Max());
            if (best < 0 || covered[best] == 0)
            {
                yield return $"the difference at {box} has no tap region on it";
                // No region receives this difference, and its pixels are not reported a second
                // time as lying outside.
                continue;
            }

            owned[best].Add(box);
            // Counts of 5, 90 and 3 leave 8 pixels elsewhere.
            var elsewhere = covered.Sum() - covered[best];
            if (elsewhere > 0)
            {
                yield return $"{elsewhere} changed pixels of the difference at {box} lie in another difference's tap region, not in its own {regions[best].Name}";
            }

            var outside = covering.Count(at => at < 0);
            if (outside > 0)
            {
                var furthest = Furthest(box, regions, map, threshold);
                yield return $"{outside} changed pixels of the difference at {box} lie outside every tap region, up to {rules.ToScreen(map.Width, furthest):0.#} screen px ({furthest:0} px) from one";
            }
        }

        // Runs only after all differences are assigned, since a later one could still give a
        // region its first or second box.
        for (var r = 0; r < regions.Count; r++)
        {
            if (owned[r].Count == 0)
            {
                yield return $"tap region {regions[r].Name} ({regions[r].Bounds}) covers no difference";
            }
            else if (owned[r].Count > 1)
            {
                yield return $"tap region {regions[r].Name} covers {owned[r].Count} differences ({string.Join(", ", owned[r])}): a tap finds only one of them";
            }
        }
    }

    /// <summary>For each changed pixel of the box, the first region that covers it, or -1.</summary>
    private static List<int> Covering(PixelBox box, IReadOnlyList<TapRegion> regions, ChangeMap map, int threshold)
    {
        var covering = new List<int>();
        for (var y = box.Top; y < box.Bottom; y++)
        {
            for (var x = box.Left; x < box.Right; x++)
            {
                if (map.Changed(x, y, threshold))
                {
                    // Where regions overlap, the pixel counts only for the one earliest in the
                    // list.
                    covering.Add(FirstCovering(regions, x, y));
                }
            }
        }

        return covering;
    }

    /// <summary>How far the changed pixel of the box furthest from every region lies from the nearest one.</summary>
    private static double Furthest(PixelBox box, IReadOnlyList<TapRegion> regions, ChangeMap map, int threshold)
    {
        var furthest = 0.0;
        for (var y = box.Top; y < box.Bottom; y++)
        {
            for (var x = box.Left; x < box.Right; x++)
            {
                if (map.Changed(x, y, threshold))
                {
                    // Min throws on an empty list, so at least one region is required; the caller
                    // gets here only after finding one that holds a changed pixel.
                    furthest = Math.Max(furthest, regions.Min(region => region.DistanceFrom(x, y)));
                }
            }
        }

        return furthest;
    }

    private static int FirstCovering(IReadOnlyList<TapRegion> regions, int x, int y)
    {
        for (var r = 0; r < regions.Count; r++)
        {
            if (regions[r].Covers(x, y))
            {
                return r;
            }
        }

        return -1;
    }
}
