using SpotTheDifference.Forge.Detection;
using SpotTheDifference.Forge.Imaging;

namespace SpotTheDifference.Forge.Fairness;

/// <summary>
/// Judges a pair and its tap regions by what a player sees: the differences found in the pixels must be
/// five, each large enough, apart from the others, off the edge, visible without red-green vision, and
/// each covered by its own tap region.
/// </summary>
internal static class FairnessChecker
{
    public static IReadOnlyList<string> Check(
        RgbaImage top, RgbaImage bottom, IReadOnlyList<PixelBox> regions, FairnessRules rules, DetectorOptions options)
    {
        var differences = RegionDetector.Detect(top, bottom, options);
        var problems = new List<string>();
        if (differences.Count != rules.Differences)
        {
            problems.Add($"the pictures differ in {differences.Count} places, not {rules.Differences}");
        }

        if (regions.Count != rules.Differences)
        {
            problems.Add($"there are {regions.Count} tap regions, not {rules.Differences}");
        }

        var width = top.Width;
        for (var i = 0; i < differences.Count; i++)
        {
            var box = differences[i].Box;
            var label = $"difference at {box}";
            var across = Math.Min(box.Width, box.Height);
            if (across < rules.MinAcross(width))
            {
                problems.Add($"{label} is {rules.ToScreen(width, across):0.#} screen px across on the smallest window, under {rules.MinAcrossScreenPixels}");
            }

            var margin = box.MarginInside(top.Width, top.Height);
            if (margin < rules.EdgeMargin(width))
            {
                problems.Add($"{label} is {rules.ToScreen(width, margin):0.#} screen px from the picture's edge, under {rules.EdgeMarginScreenPixels}");
            }

            for (var j = i + 1; j < differences.Count; j++)
            {
                var gap = box.GapTo(differences[j].Box);
                if (gap < rules.MinGap(width))
                {
                    problems.Add($"{label} is {rules.ToScreen(width, gap):0.#} screen px from the difference at {differences[j].Box}, under {rules.MinGapScreenPixels}");
                }
            }

            var visible = DeuteranopeVisibleShare(top, bottom, box, options.Threshold, rules.DeuteranopeContrast);
            if (visible < rules.DeuteranopeVisibleShare)
            {
                problems.Add($"{label} is a hue change alone: {visible:P0} of it stays visible under deuteranopia, under {rules.DeuteranopeVisibleShare:P0}");
            }
        }

        problems.AddRange(CoverageProblems(differences, regions, rules, top.Width, top.Height));
        return problems;
    }

    /// <summary>Share of the changed pixels in the box whose two colours still differ in luminance for a deuteranope.</summary>
    public static double DeuteranopeVisibleShare(RgbaImage top, RgbaImage bottom, PixelBox box, int threshold, double contrast)
    {
        long changed = 0;
        long visible = 0;
        var a = top.Pixels;
        var b = bottom.Pixels;
        for (var y = box.Top; y < box.Bottom; y++)
        {
            for (var x = box.Left; x < box.Right; x++)
            {
                var p = ((y * top.Width) + x) * 4;
                var d = Math.Max(Math.Max(Math.Abs(a[p] - b[p]), Math.Abs(a[p + 1] - b[p + 1])), Math.Abs(a[p + 2] - b[p + 2]));
                if (d <= threshold)
                {
                    continue;
                }

                changed++;
                var la = ColourVision.DeuteranopeLuminance(a[p], a[p + 1], a[p + 2]);
                var lb = ColourVision.DeuteranopeLuminance(b[p], b[p + 1], b[p + 2]);
                if (ColourVision.ContrastRatio(la, lb) >= contrast)
                {
                    visible++;
                }
            }
        }

        return changed == 0 ? 0 : (double)visible / changed;
    }

    private static IEnumerable<string> CoverageProblems(
        IReadOnlyList<DetectedDifference> differences, IReadOnlyList<PixelBox> regions, FairnessRules rules, int width, int height)
    {
        var used = new bool[regions.Count];
        foreach (var difference in differences)
        {
            var best = -1;
            long bestArea = 0;
            for (var r = 0; r < regions.Count; r++)
            {
                var area = regions[r].IntersectionArea(difference.Box);
                if (!used[r] && area > bestArea)
                {
                    best = r;
                    bestArea = area;
                }
            }

            var coverage = difference.Box.Area == 0 ? 0 : (double)bestArea / difference.Box.Area;
            if (best < 0 || coverage < rules.RegionCoverage)
            {
                yield return $"the difference at {difference.Box} has no tap region covering it ({coverage:P0} covered)";
            }
            else
            {
                used[best] = true;
            }
        }

        for (var r = 0; r < regions.Count; r++)
        {
            if (regions[r].MarginInside(width, height) < 0)
            {
                yield return $"tap region {r + 1} ({regions[r]}) reaches outside the picture";
            }
            else if (!used[r])
            {
                yield return $"tap region {r + 1} ({regions[r]}) covers no difference";
            }
        }
    }
}
