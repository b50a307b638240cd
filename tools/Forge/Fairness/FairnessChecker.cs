using SpotTheDifference.Forge.Detection;
using SpotTheDifference.Forge.Imaging;

namespace SpotTheDifference.Forge.Fairness;

/// <summary>
/// Judges a pair and its tap regions by what a player sees. The differences found in the pixels must be five; each
/// large and strong enough to see at the largest zoom, apart from the others, off the edge, and visible under each of
/// the three colour-vision simulations; every changed pixel must lie in a tap region, each region large enough for a
/// finger and on one difference of its own; nothing else may change, neither faintly, nor in specks, nor as the noise
/// of lossy compression. Every fault is named, none hides another.
/// </summary>
internal static partial class FairnessChecker
{
    public static FairnessFindings Check(
        RgbaImage top, RgbaImage bottom, IReadOnlyList<TapRegion> regions, FairnessRules rules, DetectorOptions options)
    {
        var problems = new List<string>();
        var warnings = new List<string>();
        var width = top.Width;
        if (Math.Abs(((double)width / top.Height / rules.Aspect) - 1) > rules.AspectTolerance)
        {
            warnings.Add($"the pictures are {width}x{top.Height} ({(double)width / top.Height:0.00}:1), not 10:7 ({rules.Aspect:0.00}:1) like the game's picture frame");
        }

        var map = ChangeMap.Of(top, bottom);
        var differences = RegionDetector.Detect(top, bottom, map, options);
        var noise = NoiseShare(map, differences, rules, options);
        var noisy = noise > rules.NoiseShare;
        if (noisy)
        {
            problems.Add($"{noise:P0} of the picture away from the differences changes slightly: the noise of lossy (JPEG) compression or of a resaved picture; save both pictures as PNG from the same drawing");
        }

        if (differences.Count != rules.Differences)
        {
            problems.Add($"the pictures differ in {differences.Count} places, not {rules.Differences}{(noisy ? ", counting specks of that noise" : string.Empty)}");
        }

        if (regions.Count != rules.Differences)
        {
            problems.Add($"there are {regions.Count} tap regions, not {rules.Differences}");
        }

        for (var i = 0; i < differences.Count; i++)
        {
            problems.AddRange(DifferenceProblems(top, bottom, map, differences, i, rules, options));
        }

        problems.AddRange(TouchingRegions(differences, regions));
        problems.AddRange(RegionProblems(regions, rules, width, top.Height));
        problems.AddRange(CoverageProblems(differences, regions, map, rules, options.Threshold, options.MergeGap(width)));
        if (!noisy)
        {
            problems.AddRange(StrayChanges(map, differences, rules, options));
        }

        return new FairnessFindings(problems, warnings);
    }

    private static IEnumerable<string> DifferenceProblems(
        RgbaImage top, RgbaImage bottom, ChangeMap map, IReadOnlyList<DetectedDifference> differences, int index, FairnessRules rules, DetectorOptions options)
    {
        var width = top.Width;
        var box = differences[index].Box;
        var label = $"the difference at {box}";
        var across = Math.Min(box.Width, box.Height);
        if (across < rules.MinChangeAcross(width))
        {
            yield return $"{label} is {rules.ToScreen(width, across) * rules.MaxZoom:0.#} screen px across at {rules.MaxZoom}x zoom on the smallest window, under {rules.MinChangeAcrossZoomedScreenPixels}: too small to see";
        }

        var margin = box.MarginInside(top.Width, top.Height);
        if (margin < rules.EdgeMargin(width))
        {
            yield return $"{label} is {rules.ToScreen(width, margin):0.#} screen px from the picture's edge, under {rules.EdgeMarginScreenPixels}";
        }

        for (var j = index + 1; j < differences.Count; j++)
        {
            var gap = box.GapTo(differences[j].Box);
            if (gap == 0)
            {
                yield return $"{label} touches the difference at {differences[j].Box}: two changes there look like one";
            }
            else if (gap < rules.MinGap(width))
            {
                yield return $"{label} is {rules.ToScreen(width, gap):0.#} screen px from the difference at {differences[j].Box}, under {rules.MinGapScreenPixels}";
            }
        }

        var levels = ChangeVisibility.MeanLevels(map, box, options.Threshold);
        if (levels < rules.MinChangeLevels)
        {
            yield return $"{label} is faint: its pixels change by {levels:0} levels of 255 on average, under {rules.MinChangeLevels}";
        }

        foreach (var vision in ColourVision.Dichromacies)
        {
            var (share, visible) = ChangeVisibility.Under(vision, top, bottom, map, box, options.Threshold, rules.VisibleContrast);
            if (!ChangeVisibility.Enough(share, visible, box, rules))
            {
                yield return $"{label} is hard to see under {ColourVision.Describe(vision)}: {share:P0} of it keeps its lightness contrast, under {rules.VisibleShare:P0} (or {rules.OutlineShare:P0} tracing its shape); change lightness or shape, not hue alone";
            }
        }
    }

    /// <summary>
    /// Share of the picture away from the differences that changes by a few levels, counted in cells of 32 pixels, so
    /// that one faint patch (which is reported as such) is not taken for the noise that lossy compression spreads all over.
    /// </summary>
    private static double NoiseShare(ChangeMap map, IReadOnlyList<DetectedDifference> differences, FairnessRules rules, DetectorOptions options)
    {
        const int cell = 32;
        var near = new bool[map.Levels.Length];
        foreach (var difference in differences)
        {
            var box = difference.Box.Inflate(options.MergeGap(map.Width), map.Width, map.Height);
            for (var y = box.Top; y < box.Bottom; y++)
            {
                Array.Fill(near, true, (y * map.Width) + box.Left, box.Width);
            }
        }

        var columns = (map.Width + cell - 1) / cell;
        var rows = (map.Height + cell - 1) / cell;
        var outside = new bool[columns * rows];
        var noisy = new bool[columns * rows];
        for (var i = 0; i < near.Length; i++)
        {
            if (!near[i])
            {
                var c = ((i / map.Width / cell) * columns) + (i % map.Width / cell);
                outside[c] = true;
                noisy[c] |= map.Levels[i] > rules.NoiseLevels;
            }
        }

        var cells = outside.Count(o => o);
        return cells == 0 ? 0 : (double)noisy.Count(n => n) / cells;
    }

    /// <summary>Changes a player may see that are no difference: faint ones below the detector's threshold and specks below its size.</summary>
    private static IEnumerable<string> StrayChanges(ChangeMap map, IReadOnlyList<DetectedDifference> differences, FairnessRules rules, DetectorOptions options)
    {
        var around = differences.Select(d => d.Box.Inflate(options.MergeGap(map.Width), map.Width, map.Height)).ToList();
        foreach (var area in RegionDetector.Areas(map, rules.FaintLevels, rules.StrayPixels(map.Width), options))
        {
            if (around.Any(box => box.IntersectionArea(area.Box) > 0))
            {
                continue;
            }

            var strongest = 0;
            for (var y = area.Box.Top; y < area.Box.Bottom; y++)
            {
                for (var x = area.Box.Left; x < area.Box.Right; x++)
                {
                    strongest = Math.Max(strongest, map.Levels[(y * map.Width) + x]);
                }
            }

            yield return strongest <= options.Threshold
                ? $"a faint change at {area.Box} (up to {strongest} levels of 255) is below the detector's threshold of {options.Threshold}, yet a player may see it: strengthen it into a difference or remove it"
                : $"a small change at {area.Box} ({area.ChangedPixels} pixels) is below the size of a difference, yet a player who zooms in sees it: enlarge it into a difference or remove it";
        }
    }
}
