using SkiaSharp;
using SpotTheDifference.Forge.Detection;
using SpotTheDifference.Forge.Drawing;
using SpotTheDifference.Forge.Fairness;

namespace SpotTheDifference.Forge.Generation;

/// <summary>
/// Chooses a puzzle's five changes from a scene's measured ones: those nearest the difficulty its place in the category
/// asks for, five different kinds of change, on different kinds of thing where it can, the subtle ones its stage needs, each large
/// and strong enough to be fair at the largest zoom, off the edge, and far enough from the others that no tap region
/// touches another.
/// </summary>
internal static class DifferenceMaker
{
    /// <summary>How many changes are measured at a time, nearest the wanted size first, and at most per attempt.</summary>
    public const int Batch = 40;

    public const int MeasuredAtMost = 120;

    /// <summary>A set whose changes cost this much or less on average fits the curve well enough to stop measuring.</summary>
    private const double GoodFit = 1.0;

    /// <summary>How many of the best first changes a set is built from.</summary>
    private const int FirstPicks = 8;

    /// <param name="renderer">The puzzle's renderer.</param>
    /// <param name="scene">The scene with every thing present.</param>
    /// <param name="rng">The attempt's random source.</param>
    /// <param name="curve">Where the puzzle stands in its category.</param>
    /// <param name="rules">What makes a change fair.</param>
    /// <param name="options">The detector's settings, which decide the tap regions.</param>
    public static IReadOnlyList<MeasuredChange>? Plan(SceneRenderer renderer, Scene scene, SeededRandom rng, DifficultyCurve curve, FairnessRules rules, DetectorOptions options)
    {
        var width = renderer.Width;
        var wanted = curve.Size(width);
        var candidates = ChangeCatalogue.Of(scene, rng);
        rng.Shuffle(candidates);
        var nearest = candidates
            .Select(change => (change, away: Math.Abs(Math.Log(Estimate(change, width, renderer.Height) / wanted))))
            .Where(c => c.away < 1.6)
            .OrderBy(c => c.away)
            .Select(c => c.change)
            .ToList();
        var measured = new List<MeasuredChange>();

        // Measuring is the costly part: a batch at a time, nearest the wanted size first, until five fit the curve well.
        IReadOnlyList<MeasuredChange>? chosen = null;
        for (var start = 0; start < Math.Min(nearest.Count, MeasuredAtMost); start += Batch)
        {
            measured.AddRange(nearest
                .Skip(start)
                .Take(Batch)
                .Select(change => ChangeMeasure.Measure(renderer, scene, change, options.MergeGap(width)))
                .OfType<MeasuredChange>()
                .Where(m => Fair(m, rules, options, width, renderer.Height)));
            chosen = Choose(measured, curve, rules, options, width, renderer.Height);
            if (chosen is not null && chosen.Average(m => Cost(m, curve, width)) <= GoodFit)
            {
                break;
            }
        }

        return chosen;
    }

    /// <summary>
    /// Five changes by least cost, the subtle ones first, each clear of those chosen before; null when five do not fit.
    /// Picked one by one, the best first change can leave no room for the rest, so each of the few best first picks is
    /// tried and the cheapest whole set kept.
    /// </summary>
    public static IReadOnlyList<MeasuredChange>? Choose(IReadOnlyList<MeasuredChange> measured, DifficultyCurve curve, FairnessRules rules, DetectorOptions options, int width, int height)
    {
        var subtle = measured.Where(m => m.Contrast is >= 8 and <= 22).ToList();
        var firstPool = curve.Subtle > 0 ? subtle : measured;
        var firsts = firstPool.OrderBy(m => Cost(m, curve, width, contrastMatters: curve.Subtle == 0)).Take(FirstPicks).ToList();
        List<MeasuredChange>? best = null;
        var bestCost = double.MaxValue;
        foreach (var first in firsts)
        {
            if (Complete(first, measured, subtle, curve, rules, options, width, height) is { } set)
            {
                var cost = set.Sum(m => Cost(m, curve, width));
                if (cost < bestCost)
                {
                    (best, bestCost) = (set, cost);
                }
            }
        }

        return best;
    }

    private static List<MeasuredChange>? Complete(MeasuredChange first, IReadOnlyList<MeasuredChange> measured, IReadOnlyList<MeasuredChange> subtle, DifficultyCurve curve, FairnessRules rules, DetectorOptions options, int width, int height)
    {
        var chosen = new List<MeasuredChange> { first };
        while (chosen.Count < rules.Differences)
        {
            var needsSubtle = chosen.Count < curve.Subtle;
            if (Best(needsSubtle ? subtle : measured, chosen, curve, rules, options, width, height, contrastMatters: !needsSubtle) is not { } pick)
            {
                return null;
            }

            chosen.Add(pick);
        }

        return chosen;
    }

    /// <summary>How far a change is from what the curve asks for; 0 is a perfect fit.</summary>
    public static double Cost(MeasuredChange change, DifficultyCurve curve, int width, bool contrastMatters = true)
    {
        var size = Math.Log(change.Size / curve.Size(width)) / 0.18;
        var contrast = contrastMatters ? (change.Contrast - curve.Contrast) / 6 : 0;
        return (size * size) + (contrast * contrast) + curve.Penalty(change.Change);
    }

    private static MeasuredChange? Best(IReadOnlyList<MeasuredChange> pool, List<MeasuredChange> chosen, DifficultyCurve curve, FairnessRules rules, DetectorOptions options, int width, int height, bool contrastMatters)
    {
        MeasuredChange? best = null;
        var bestCost = double.MaxValue;
        foreach (var candidate in pool)
        {
            // Five kinds of change in every puzzle: a player meets a mix, not five things moved.
            if (chosen.Any(c => c.Change.Kind == candidate.Change.Kind) || !Clear(candidate, chosen, rules, options, width, height))
            {
                continue;
            }

            var cost = Cost(candidate, curve, width, contrastMatters) + (chosen.Count(c => c.Change.Thing.Kind == candidate.Change.Thing.Kind) * 2);
            if (cost < bestCost)
            {
                best = candidate;
                bestCost = cost;
            }
        }

        return best;
    }

    /// <summary>
    /// Large, strong, and off the edge enough to pass the fairness rules with room to spare; and solid: its changed
    /// pixels would fill a square as wide as the least a change may span, so a few scattered dots never make one, and
    /// they lie in one piece.
    /// </summary>
    private static bool Fair(MeasuredChange change, FairnessRules rules, DetectorOptions options, int width, int height)
    {
        var box = change.Box;
        var tap = TapArea(box, options, rules, width);
        return Math.Min(box.Width, box.Height) >= rules.MinChangeAcross(width) * 1.15
            && change.Size >= rules.MinChangeAcross(width)
            && change.Pieces == 1
            && change.Contrast >= 8
            && change.Lightness >= 5
            && box.MarginInside(width, height) >= rules.EdgeMargin(width) * 2
            && tap.Left >= 0 && tap.Top >= 0 && tap.Right <= width && tap.Bottom <= height;
    }

    /// <summary>Clear of every chosen change: not on the same thing, a gap from its pixels, and tap regions apart.</summary>
    private static bool Clear(MeasuredChange candidate, List<MeasuredChange> chosen, FairnessRules rules, DetectorOptions options, int width, int height)
    {
        var gap = (int)(Math.Max(rules.MinGap(width), options.MergeGap(width)) * 1.4);
        var tap = TapArea(candidate.Box, options, rules, width);
        var reach = ChangeMeasure.AreaOf(candidate.Change, width, height);
        return chosen.All(other =>
            other.Change.Slot != candidate.Change.Slot
            && other.Box.GapTo(candidate.Box) >= gap
            && other.Box.IntersectionArea(reach) == 0
            && candidate.Box.IntersectionArea(ChangeMeasure.AreaOf(other.Change, width, height)) == 0
            && !TapArea(other.Box, options, rules, width).IntersectsWith(tap));
    }

    /// <summary>Where the tap region of a change will lie: its box with the detector's margin, at least a finger across.</summary>
    private static SKRect TapArea(PixelBox box, DetectorOptions options, FairnessRules rules, int width)
    {
        var padding = options.Padding(width);
        var across = rules.MinTapAcross(width);
        var growX = Math.Max(0, (across - box.Width - (2 * padding)) / 2f);
        var growY = Math.Max(0, (across - box.Height - (2 * padding)) / 2f);
        return new SKRect(box.Left - padding - growX, box.Top - padding - growY, box.Right + padding + growX, box.Bottom + padding + growY);
    }

    /// <summary>A first guess at a change's visible size from the part of the thing it touches, before it is measured.</summary>
    private static double Estimate(PlannedDifference change, int width, int height)
    {
        var thing = change.Thing;
        var kind = thing.Kind;
        var part = change.Kind switch
        {
            DifferenceKind.Recoloured or DifferenceKind.Toned => kind.MainArea,
            DifferenceKind.PartRecoloured => kind.SecondArea ?? kind.MainArea,
            DifferenceKind.PatternChanged => kind.PatternArea,
            DifferenceKind.CountChanged => kind.Counts!.Area,
            DifferenceKind.NumberChanged => kind.Numbers!.Area,
            DifferenceKind.PartChanged or DifferenceKind.DetailChanged or DifferenceKind.LightSwitched => kind.Variations.First(v => v.Name == change.What).Area,
            _ => new SKRect(0, 0, 1, 1),
        };
        var share = change.Kind switch
        {
            DifferenceKind.CountChanged => 1.0 / Math.Max(2, thing.Look.Count),
            DifferenceKind.NumberChanged => 0.25,
            DifferenceKind.Mirrored => 0.4,
            DifferenceKind.Moved or DifferenceKind.Resized => 0.5,
            _ => 0.7,
        };
        var pixels = part.Width * thing.Width * width / Scene.Width * part.Height * thing.Height * height / Scene.Height * share;
        return Math.Sqrt(Math.Max(1, pixels));
    }
}
