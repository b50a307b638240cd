using SkiaSharp;
using SpotTheDifference.Forge.Detection;
using SpotTheDifference.Forge.Drawing;
using SpotTheDifference.Forge.Fairness;
using SpotTheDifference.Forge.Imaging;

namespace SpotTheDifference.Forge.Generation;

/// <summary>
/// Makes one puzzle from a theme and a seed. A plan is drawn, rendered and then judged from its pixels
/// exactly as <c>check</c> judges a shipped bundle; a plan that fails is dropped and the next attempt
/// (a seed derived from the same seed) is tried, so the result depends on the seed alone.
/// </summary>
internal static class PuzzleGenerator
{
    public const int MaxAttempts = 80;

    /// <summary>A fair puzzle whose changes are of the difficulty asked for, laid out as the theme lays out puzzle <paramref name="layout"/>.</summary>
    /// <exception cref="InvalidOperationException">No attempt gave a fair puzzle.</exception>
    public static GeneratedPuzzle Generate(Theme theme, ulong seed, Difficulty difficulty, int width, int height, FairnessRules rules, DetectorOptions options, int layout = 0)
    {
        for (var attempt = 0; attempt < MaxAttempts; attempt++)
        {
            var rng = new SeededRandom(SeededRandom.Mix(seed, (ulong)attempt));
            var plan = DifferenceMaker.Plan(theme.Compose(rng, layout), rng, rules, options, difficulty);
            if (plan is null)
            {
                continue;
            }

            var top = ScenePainter.Render(plan.Top, width, height);
            var bottom = ScenePainter.Render(plan.Bottom, width, height);
            var detected = RegionDetector.Detect(top, bottom, options);

            // Most plans that fail do so by a change smaller than planned (one petal less); that is cheap to see first.
            if (detected.Count != rules.Differences || detected.Any(d => Math.Min(d.Box.Width, d.Box.Height) < rules.MinChangeAcross(width)))
            {
                continue;
            }

            var regions = TapRegion.FromBoxes(TapRegions.From(detected, width, height, options, rules));
            if (MatchesPlan(plan, detected, width, height) && FairnessChecker.Check(top, bottom, regions, rules, options).Fair)
            {
                return new GeneratedPuzzle(top, bottom, plan, detected, attempt);
            }
        }

        throw new InvalidOperationException($"no fair {difficulty} puzzle for theme {theme.Name} and seed {seed} in {MaxAttempts} attempts");
    }

    /// <summary>
    /// The exact box each planned difference changes on its own: the top picture rendered with only that
    /// difference applied, compared pixel by pixel with the plain top picture.
    /// </summary>
    public static IReadOnlyList<PixelBox> GroundTruth(GeneratedPuzzle puzzle, int threshold)
    {
        var width = puzzle.Top.Width;
        var height = puzzle.Top.Height;
        return puzzle.Plan.Differences
            .Select(d => ChangedBox(puzzle.Top, ScenePainter.Render(puzzle.Plan.TopWithOnly(d), width, height), threshold))
            .ToList();
    }

    /// <summary>Scene units to pixels of a picture of the given size.</summary>
    public static PixelBox ToPixels(SKRect sceneArea, int width, int height)
    {
        var sx = width / Scene.Width;
        var sy = height / Scene.Height;
        return PixelBox.FromEdges(
            (int)Math.Floor(sceneArea.Left * sx), (int)Math.Floor(sceneArea.Top * sy),
            (int)Math.Ceiling(sceneArea.Right * sx), (int)Math.Ceiling(sceneArea.Bottom * sy));
    }

    private static bool MatchesPlan(PuzzlePlan plan, IReadOnlyList<DetectedDifference> detected, int width, int height) =>
        plan.Differences.All(d =>
        {
            var expected = ToPixels(d.ChangeArea, width, height);
            return detected.Count(found => found.Box.IntersectionArea(expected) > 0) == 1;
        });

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
