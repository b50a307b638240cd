/*
 * Generates whole puzzles for every theme and checks them from the outside: the changes planned
 * must be the changes detected, the pair must pass the fairness check, and difficulty must rise
 * with the puzzle number. Both theories draw their puzzles through one helper, which keeps each in
 * a shared static cache, so whichever asks first pays for the drawing. The seed test bypasses that
 * cache, because it needs fresh runs to compare.
 */
using System.Collections.Concurrent;
using SpotTheDifference.Forge.Detection;
using SpotTheDifference.Forge.Drawing;
using SpotTheDifference.Forge.Fairness;
using SpotTheDifference.Forge.Generation;

namespace SpotTheDifference.Content.Tests.Forge;

/// <summary>Puzzles 1, 10 and 20 of a category of twenty in every theme, drawn at half the shipped size.</summary>
public sealed class PuzzleGeneratorTests
{
    private const int Width = 1000;
    private const int Height = 700;
    private const int Puzzles = 20;

    /// <summary>
    /// GetOrAdd may run its factory twice when threads race, but it stores a single Lazy, and only
    /// the stored one is evaluated, so a puzzle is drawn once per key.
    /// </summary>
    private static readonly ConcurrentDictionary<(string Theme, int Number), Lazy<GeneratedPuzzle>> Made = new();

    public static TheoryData<string, int> ThemesAlongTheCurve
    {
        get
        {
            var data = new TheoryData<string, int>();
            foreach (var theme in ThemeCatalogue.All)
            {
                foreach (var number in new[] { 1, 10, 20 })
                {
                    data.Add(theme.Name, number);
                }
            }

            return data;
        }
    }

    public static TheoryData<string> Themes => SceneTests.Themes;

    [Theory]
    [MemberData(nameof(ThemesAlongTheCurve))]
    public void The_detector_finds_the_five_planned_changes_and_the_pair_passes_the_fairness_check(string theme, int number)
    {
        var puzzle = Puzzle(theme, number);

        var truth = PuzzleGenerator.GroundTruth(puzzle, threshold: 0);
        var found = RegionDetector.Detect(puzzle.Top, puzzle.Bottom, DetectorOptions.Default);
        // The fairness check gets regions built from what was detected, not from the plan, so a
        // poor detection can fail it too.
        var regions = TapRegion.FromBoxes(TapRegions.From(found, Width, Height, DetectorOptions.Default, FairnessRules.Default));
        var findings = FairnessChecker.Check(puzzle.Top, puzzle.Bottom, regions, FairnessRules.Default, DetectorOptions.Default);

        Assert.Equal(5, found.Count);
        // Zip pairs by position, so the ground truth has to come in the order of the plan's
        // differences for the failure message to name the right change.
        foreach (var (known, planned) in truth.Zip(puzzle.Plan.Differences))
        {
            var match = Assert.Single(found, area => area.Box.IntersectionArea(known) > 0);
            Assert.True(match.Box.IntersectionOverUnion(known) > 0.6, $"{planned.Describe()}: found {match.Box}, made {known}");
        }

        Assert.Empty(findings.Problems);
        // Five changes may share a kind at most once: kinds A, A, B, C, D pass with four, A, A, B,
        // B, C fail with three.
        Assert.True(puzzle.Plan.Differences.Select(d => d.Kind).Distinct().Count() >= 4, string.Join(", ", puzzle.Plan.Differences.Select(d => d.Describe())));
    }

    [Theory]
    [MemberData(nameof(Themes))]
    public void Changes_shrink_and_fade_through_a_category_and_the_last_puzzle_holds_two_subtle_ones(string theme)
    {
        var changes = new[] { 1, 10, 20 }.Select(number => Puzzle(theme, number).Changes).ToList();
        var sizes = changes.Select(c => c.Average(m => m.Size)).ToList();
        var contrasts = changes.Select(c => c.Average(m => m.Contrast)).ToList();

        Assert.True(sizes[0] > sizes[1] && sizes[1] > sizes[2], $"mean visible size of puzzles 1, 10, 20: {string.Join(", ", sizes.Select(s => s.ToString("0")))}");
        // Contrast is compared only between the first and last puzzle; size must also fall at the
        // middle one.
        Assert.True(contrasts[0] > contrasts[2], $"mean contrast of puzzles 1, 10, 20: {string.Join(", ", contrasts.Select(s => s.ToString("0")))}");
        Assert.True(changes[2].Count(m => m.Subtle) >= 2, string.Join("; ", changes[2].Select(m => $"{m.Change.Describe()} ΔE {m.Contrast:0}")));
    }

    [Fact]
    public void The_same_seed_gives_the_same_pixels_and_another_seed_other_pixels()
    {
        var theme = ThemeCatalogue.All[0];

        // Two separate runs with equal arguments, then one where only the seed differs.
        var first = PuzzleGenerator.Generate(theme, 5, 3, Puzzles, 500, 350, FairnessRules.Default, DetectorOptions.Default);
        var again = PuzzleGenerator.Generate(theme, 5, 3, Puzzles, 500, 350, FairnessRules.Default, DetectorOptions.Default);
        var other = PuzzleGenerator.Generate(theme, 6, 3, Puzzles, 500, 350, FairnessRules.Default, DetectorOptions.Default);

        Assert.Equal(first.Top.Pixels, again.Top.Pixels);
        Assert.Equal(first.Bottom.Pixels, again.Bottom.Pixels);
        Assert.NotEqual(first.Top.Pixels, other.Top.Pixels);
    }

    /// <summary>
    /// The seed depends on the number alone, so puzzle 10 starts from the same seed in every theme.
    /// </summary>
    private static GeneratedPuzzle Puzzle(string theme, int number) =>
        Made.GetOrAdd((theme, number), key => new Lazy<GeneratedPuzzle>(() =>
            PuzzleGenerator.Generate(ThemeCatalogue.Named(key.Theme), SeededRandom.Mix(77, (ulong)key.Number), key.Number, Puzzles, Width, Height, FairnessRules.Default, DetectorOptions.Default))).Value;
}
