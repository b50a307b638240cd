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

    /// <summary>A fair puzzle <paramref name="number"/> of a category of <paramref name="puzzles"/>, drawn in the theme's arrangement for that number.</summary>
    /// <exception cref="InvalidOperationException">No attempt gave a fair puzzle.</exception>
    public static GeneratedPuzzle Generate(Theme theme, ulong seed, int number, int puzzles, int width, int height, FairnessRules rules, DetectorOptions options)
    {
        var curve = new DifficultyCurve(number, puzzles);
        var layout = (number - 1) % theme.Layouts;
        for (var attempt = 0; attempt < MaxAttempts; attempt++)
        {
            var rng = new SeededRandom(SeededRandom.Mix(seed, (ulong)attempt));
            var scene = theme.Compose(new Stage(rng), layout, curve.Clutter);
            using var renderer = new SceneRenderer(scene, width, height);
            var whole = renderer.Render(scene);
            if (DifferenceMaker.Plan(renderer, scene, whole, rng, curve, rules, options) is not { } changes)
            {
                continue;
            }

            var plan = new PuzzlePlan(scene, changes.Select(c => c.Change).ToList());
            var (top, bottom) = Pair(renderer, scene, whole, changes);
            var detected = RegionDetector.Detect(top, bottom, options);
            if (detected.Count != rules.Differences || !MatchesPlan(changes, detected))
            {
                continue;
            }

            var regions = TapRegion.FromBoxes(TapRegions.From(detected, width, height, options, rules));
            if (FairnessChecker.Check(top, bottom, regions, rules, options).Fair)
            {
                return new GeneratedPuzzle(top, bottom, plan, changes, detected, attempt);
            }
        }

        throw new InvalidOperationException($"no fair puzzle {number} of {puzzles} for theme {theme.Name} and seed {seed} in {MaxAttempts} attempts");
    }

    /// <summary>
    /// The two pictures: the scene with every thing present, and in each change's area both sides of the change drawn
    /// over it. An area drawn alone can differ from the whole picture by a level or two along its edges (the rasteriser
    /// clips long paths to what it draws), so both pictures get the area drawn the same way and differ only by the
    /// change. Changes' areas do not reach each other's pixels, so this is the two scenes at the cost of ten small areas.
    /// </summary>
    private static (RgbaImage Top, RgbaImage Bottom) Pair(SceneRenderer renderer, Scene scene, RgbaImage whole, IReadOnlyList<MeasuredChange> changes)
    {
        var top = new RgbaImage(whole.Width, whole.Height, (byte[])whole.Pixels.Clone());
        var bottom = new RgbaImage(whole.Width, whole.Height, (byte[])whole.Pixels.Clone());
        foreach (var change in changes.Select(c => c.Change))
        {
            var area = ChangeMeasure.AreaOf(change, whole.Width, whole.Height);
            Paste(renderer.Render(PuzzlePlan.Replaced(scene, change.Slot, change.Top), area), top, area);
            Paste(renderer.Render(PuzzlePlan.Replaced(scene, change.Slot, change.Bottom), area), bottom, area);
        }

        return (top, bottom);
    }

    private static void Paste(RgbaImage piece, RgbaImage target, PixelBox area)
    {
        for (var y = 0; y < area.Height; y++)
        {
            Array.Copy(piece.Pixels, y * area.Width * 4, target.Pixels, (((area.Top + y) * target.Width) + area.Left) * 4, area.Width * 4);
        }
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
