/*
 * Checks the tap regions of a puzzle against the changes found in its pixels and yields one
 * readable sentence for each problem. One check looks for several regions on a single change, one
 * tests the regions by themselves for size, position and overlap, and one matches changed pixels
 * to regions. They share no state and can run in any order. All three are iterators, so nothing is
 * checked until a caller enumerates the result.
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
            // Only the centres are tested, with the box edges counted as inside, so a region that
            // merely reaches into the box is not listed.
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
            // The shorter side decides, so a long, thin region fails however long it is.
            var across = Math.Min(region.Width, region.Height);
            if (across < rules.MinTapAcross(width))
            {
                yield return $"tap region {region.Name} is {rules.ToScreen(width, across):0.#} screen px across on the smallest window, under {rules.MinTapAcrossScreenPixels}: too small for a finger";
            }

            // A margin of 0 passes: a region may touch the picture's edge but not cross it.
            if (region.Bounds.MarginInside(width, height) < 0)
            {
                yield return $"tap region {region.Name} ({region.Bounds}) reaches outside the picture";
            }

            // Starting after r reports each pair once: three regions give 0-1, 0-2 and 1-2.
            for (var o = r + 1; o < regions.Count; o++)
            {
                if (region.Bounds.IntersectionArea(regions[o].Bounds) > 0)
                {
                    yield return $"tap regions {region.Name} and {regions[o].Name} overlap: a tap there could find either";
                }
            }
        }
    }

    /// <summary>Every changed pixel of a difference and of the specks beside it inside a tap region, and each region on exactly one difference.</summary>
    private static IEnumerable<string> CoverageProblems(
        IReadOnlyList<DetectedDifference> differences, IReadOnlyList<TapRegion> regions, ChangeMap map, FairnessRules rules, int threshold, int mergeGap)
    {
        // Holds, for each region, the boxes of the differences it covers best; the array starts
        // with nulls, so each list is created first.
        var owned = new List<PixelBox>[regions.Count];
        for (var r = 0; r < regions.Count; r++)
        {
            owned[r] = [];
        }

        foreach (var difference in differences)
        {
            var box = difference.Box;

            // Changed specks beside the difference count with it: a player sees them as part of it.
            var around = box.Inflate(mergeGap, map.Width, map.Height);
            // Counted afresh for each difference. A pixel under two regions counts only for the
            // earlier one.
            var covered = new long[regions.Count];
            long outside = 0;
            var furthest = 0.0;
            for (var y = around.Top; y < around.Bottom; y++)
            {
                for (var x = around.Left; x < around.Right; x++)
                {
                    if (!map.Changed(x, y, threshold))
                    {
                        continue;
                    }

                    var at = FirstCovering(regions, x, y);
                    if (at >= 0)
                    {
                        covered[at]++;
                        continue;
                    }

                    outside++;
                    // Min throws on an empty list, so infinity stands in when there are no
                    // regions. It is never printed, as that case leaves through the branch for a
                    // missing region below.
                    furthest = Math.Max(furthest, regions.Count == 0 ? double.PositiveInfinity : regions.Min(region => region.DistanceFrom(x, y)));
                }
            }

            // The region with the most changed pixels wins, and the earlier one on a tie. With no
            // regions the index is -1; with none on the difference, the count found is 0.
            var best = Array.IndexOf(covered, covered.DefaultIfEmpty(0).Max());
            if (best < 0 || covered[best] == 0)
            {
                yield return $"the difference at {box} has no tap region on it";
                continue;
            }

            // Only the winner gets the box. If two regions cover 300 and 20 pixels of one
            // difference, the second is reported below as covering none, unless it wins another.
            owned[best].Add(box);
            if (outside > 0)
            {
                yield return $"{outside} changed pixels of the difference at {box} lie outside every tap region, up to {rules.ToScreen(map.Width, furthest):0.#} screen px ({furthest:0} px) from one";
            }
        }

        // Has to wait until all differences are assigned, since a later one may still give a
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

    /// <summary>
    /// Returns the lowest matching index, or -1 when no region covers the pixel, so the list order
    /// settles overlaps.
    /// </summary>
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
