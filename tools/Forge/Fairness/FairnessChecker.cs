using SpotTheDifference.Forge.Detection;
using SpotTheDifference.Forge.Imaging;

namespace SpotTheDifference.Forge.Fairness;

/// <summary>
/// Judges a pair and its tap regions by what a player sees. The differences found in the pixels must be five; each
/// large enough to see at the largest zoom, strong enough (a median ΔE76 of 6 or more), apart from the others, off the
/// edge, and visible under each of the three colour-vision simulations; every changed pixel, however faint, must lie in
/// the tap region of its own difference, each region large enough for a finger and on one difference of its own;
/// nothing else may change, not even in a speck, and a lossy pair is named as such and judged above its noise. Every
/// fault is named, none hides another.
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
        var found = RegionDetector.Find(top, bottom, map, options);
        var differences = found.Differences;
        if (found.Noise.Lossy)
        {
            problems.Add($"the pictures carry noise of up to {found.Noise.Level} levels of 255: the noise of lossy (JPEG) compression or of a resaved picture, so they are judged above it only; save both pictures as PNG from the same drawing");
        }

        if (differences.Count != rules.Differences)
        {
            problems.Add($"the pictures differ in {differences.Count} places, not {rules.Differences}");
        }

        if (regions.Count != rules.Differences)
        {
            problems.Add($"there are {regions.Count} tap regions, not {rules.Differences}");
        }

        for (var i = 0; i < differences.Count; i++)
        {
            problems.AddRange(DifferenceProblems(top, bottom, map, differences, i, rules, found.Threshold));
        }

        problems.AddRange(TouchingRegions(differences, regions));
        problems.AddRange(RegionProblems(regions, rules, width, top.Height));
        problems.AddRange(CoverageProblems(differences, regions, map, rules, found.Threshold));
        problems.AddRange(SmallChanges(found.Specks, regions, map, found.Threshold));
        return new FairnessFindings(problems, warnings);
    }

    private static IEnumerable<string> DifferenceProblems(
        RgbaImage top, RgbaImage bottom, ChangeMap map, IReadOnlyList<DetectedDifference> differences, int index, FairnessRules rules, int threshold)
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

        var above = ChangeContrast.ChangedAbove(threshold, rules);
        var strength = ChangeContrast.Median(top, bottom, map, box, above);
        if (strength < rules.MinDeltaE)
        {
            yield return $"{label} is faint: the median ΔE76 of its changed pixels is {strength:0.0}, under {rules.MinDeltaE}";
        }

        foreach (var vision in ColourVision.Dichromacies)
        {
            var (median, share, visible) = ChangeContrast.Measure(top, bottom, map, box, above, vision, rules.MinVisionDeltaE);
            if (!ChangeContrast.Visible(median, share, visible, box, rules))
            {
                yield return $"{label} is hard to see under {ColourVision.Describe(vision)}: the median ΔE76 between its two sides is {median:0.0} there, under {rules.MinVisionDeltaE}, and the {share:P0} of it that shows does not trace its shape; change lightness or shape, not hue alone";
            }
        }
    }

    /// <summary>Changes apart from every difference and too small to be one; in a lossless pair each is a drawn change a player may find.</summary>
    private static IEnumerable<string> SmallChanges(IReadOnlyList<DetectedDifference> specks, IReadOnlyList<TapRegion> regions, ChangeMap map, int threshold)
    {
        foreach (var speck in specks)
        {
            var strongest = 0;
            var outside = 0;
            for (var y = speck.Box.Top; y < speck.Box.Bottom; y++)
            {
                for (var x = speck.Box.Left; x < speck.Box.Right; x++)
                {
                    var level = map.Levels[(y * map.Width) + x];
                    strongest = Math.Max(strongest, level);
                    outside += level > threshold && FirstCovering(regions, x, y) < 0 ? 1 : 0;
                }
            }

            var where = outside > 0 ? $", {outside} of its pixels outside every tap region" : string.Empty;
            yield return $"a small change at {speck.Box} ({speck.ChangedPixels} changed pixels, up to {strongest} levels of 255{where}) lies apart from every difference and is too small to be one: remove it or enlarge it into a difference";
        }
    }
}
