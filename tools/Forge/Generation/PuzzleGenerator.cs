using SpotTheDifference.Forge.Detection;
using SpotTheDifference.Forge.Drawing;
using SpotTheDifference.Forge.Fairness;
using SpotTheDifference.Forge.Imaging;

namespace SpotTheDifference.Forge.Generation;

/// <summary>
/// Makes one puzzle from a theme and a seed. A scene is laid out, its possible changes are measured, five that fit the
/// puzzle's place on the difficulty curve are chosen, and the pair is rendered and judged from its pixels exactly as
/// <c>check</c> judges a shipped bundle; a pair that fails is dropped and the next attempt (a seed derived from the
/// same seed) is tried, so the result depends on the seed alone.
/// </summary>
internal static class PuzzleGenerator
{
    public const int MaxAttempts = 40;

    /// <summary>
    /// Changes are measured and chosen on pictures this many times smaller each way: every rule scales with the width, and
    /// the pair drawn whole is judged at its full size before it is kept.
    /// </summary>
    private const int MeasureScale = 2;

    /// <summary>A fair puzzle <paramref name="number"/> of a category of <paramref name="puzzles"/>, drawn in the theme's arrangement for that number.</summary>
    /// <param name="theme">What the scene shows.</param>
    /// <param name="seed">Decides every picture.</param>
    /// <param name="number">The puzzle's place in its category, from 1.</param>
    /// <param name="puzzles">How many puzzles the category has.</param>
    /// <param name="width">The pictures' width in pixels.</param>
    /// <param name="height">The pictures' height in pixels.</param>
    /// <param name="rules">What makes a puzzle fair.</param>
    /// <param name="options">The detector's settings, which make the tap regions.</param>
    /// <param name="rejected">Told why each attempt that fails was dropped, for an author tuning a theme.</param>
    /// <exception cref="InvalidOperationException">No attempt gave a fair puzzle.</exception>
    public static GeneratedPuzzle Generate(Theme theme, ulong seed, int number, int puzzles, int width, int height, FairnessRules rules, DetectorOptions options, Action<string>? rejected = null)
    {
        var curve = new DifficultyCurve(number, puzzles);
        var layout = (number - 1) % theme.Layouts;
        for (var attempt = 0; attempt < MaxAttempts; attempt++)
        {
            var rng = new SeededRandom(SeededRandom.Mix(seed, (ulong)attempt));
            var scene = theme.Compose(new Stage(rng), layout, curve.Clutter);
            using var renderer = new SceneRenderer(scene, width, height);
            using var measurer = new SceneRenderer(scene, width / MeasureScale, height / MeasureScale);
            if (DifferenceMaker.Plan(measurer, scene, rng, curve, rules, options)?.Select(c => c.Scaled(MeasureScale)).ToList() is not { } changes)
            {
                rejected?.Invoke($"attempt {attempt + 1}: no five fair changes fit apart in the scene");
                continue;
            }

            var plan = new PuzzlePlan(scene, changes.Select(c => c.Change).ToList());
            var top = renderer.Render(plan.Top);
            var bottom = renderer.Render(plan.Bottom);
            var detected = RegionDetector.Detect(top, bottom, options);
            if (detected.Count != rules.Differences || !MatchesPlan(changes, detected))
            {
                rejected?.Invoke($"attempt {attempt + 1}: the pixels show {detected.Count} differences ({string.Join(", ", detected.Select(d => d.Box))}) for {string.Join(", ", changes.Select(c => $"{c.Change.Describe()} at {c.Box}"))}");
                continue;
            }

            var regions = TapRegion.FromBoxes(TapRegions.From(detected, width, height, options, rules));
            var findings = FairnessChecker.Check(top, bottom, regions, rules, options);
            if (findings.Fair)
            {
                return new GeneratedPuzzle(top, bottom, plan, changes, detected, attempt);
            }

            rejected?.Invoke($"attempt {attempt + 1}: {string.Join("; ", findings.Problems)}");
        }

        throw new InvalidOperationException($"no fair puzzle {number} of {puzzles} for theme {theme.Name} and seed {seed} in {MaxAttempts} attempts");
    }

    /// <summary>
    /// The exact box each planned difference changes on its own: the top picture rendered with only that
    /// difference applied, compared pixel by pixel with the plain top picture.
    /// </summary>
    public static IReadOnlyList<PixelBox> GroundTruth(GeneratedPuzzle puzzle, int threshold)
    {
        var width = puzzle.Top.Width;
        var height = puzzle.Top.Height;
        using var renderer = new SceneRenderer(puzzle.Plan.Scene, width, height);
        var top = renderer.Render(puzzle.Plan.Top);
        return puzzle.Plan.Differences
            .Select(d => ChangedBox(top, renderer.Render(puzzle.Plan.TopWithOnly(d)), threshold))
            .ToList();
    }

    /// <summary>Each measured change found as exactly one difference, and each difference on exactly one change.</summary>
    private static bool MatchesPlan(IReadOnlyList<MeasuredChange> changes, IReadOnlyList<DetectedDifference> detected) =>
        changes.All(c => detected.Count(found => found.Box.IntersectionArea(c.Box) > 0) == 1)
        && detected.All(found => changes.Count(c => found.Box.IntersectionArea(c.Box) > 0) == 1);

    private static PixelBox ChangedBox(RgbaImage a, RgbaImage b, int threshold)
    {
        var mask = ChangeMap.Of(a, b).Mask(threshold);
        int left = a.Width, top = a.Height, right = -1, bottom = -1;
        for (var i = 0; i < mask.Length; i++)
        {
            if (mask[i])
            {
                var x = i % a.Width;
                var y = i / a.Width;
                left = Math.Min(left, x);
                right = Math.Max(right, x);
                top = Math.Min(top, y);
                bottom = Math.Max(bottom, y);
            }
        }

        return right < 0 ? default : PixelBox.FromEdges(left, top, right + 1, bottom + 1);
    }
}
