using SpotTheDifference.Forge.Detection;
using SpotTheDifference.Forge.Drawing.Themes;
using SpotTheDifference.Forge.Fairness;
using SpotTheDifference.Forge.Generation;

namespace SpotTheDifference.Content.Tests.Forge;

public sealed class PuzzleGeneratorTests
{
    private const int Width = 750;
    private const int Height = 525;

    public static TheoryData<string> Themes => new(ThemeCatalogue.All.Select(theme => theme.Name));

    public static TheoryData<string, string> ThemesAtEveryDifficulty
    {
        get
        {
            var data = new TheoryData<string, string>();
            foreach (var theme in ThemeCatalogue.All)
            {
                foreach (var difficulty in Enum.GetNames<Difficulty>())
                {
                    data.Add(theme.Name, difficulty);
                }
            }

            return data;
        }
    }

    [Theory]
    [MemberData(nameof(ThemesAtEveryDifficulty))]
    public void The_detector_recovers_the_five_known_differences_of_a_generated_pair(string theme, string difficulty)
    {
        var puzzle = PuzzleGenerator.Generate(ThemeCatalogue.Named(theme), 11, Enum.Parse<Difficulty>(difficulty), Width, Height, FairnessRules.Default, DetectorOptions.Default);

        var truth = PuzzleGenerator.GroundTruth(puzzle, 0);
        var found = RegionDetector.Detect(puzzle.Top, puzzle.Bottom, DetectorOptions.Default);

        Assert.Equal(5, found.Count);
        Assert.Equal(5, puzzle.Plan.Differences.Select(d => d.Kind).Count());
        foreach (var known in truth)
        {
            var match = Assert.Single(found, area => area.Box.IntersectionArea(known) > 0);
            Assert.True(match.Box.IntersectionOverUnion(known) > 0.6, $"{puzzle.Plan.Differences[truth.ToList().IndexOf(known)].Describe()}: found {match.Box}, made {known}");
        }
    }

    [Theory]
    [MemberData(nameof(Themes))]
    public void A_generated_pair_passes_the_fairness_check_with_its_own_tap_regions(string theme)
    {
        var puzzle = PuzzleGenerator.Generate(ThemeCatalogue.Named(theme), 12, Difficulty.Close, Width, Height, FairnessRules.Default, DetectorOptions.Default);

        var regions = TapRegion.FromBoxes(TapRegions.From(puzzle.Detected, Width, Height, DetectorOptions.Default, FairnessRules.Default));

        var findings = FairnessChecker.Check(puzzle.Top, puzzle.Bottom, regions, FairnessRules.Default, DetectorOptions.Default);

        Assert.Empty(findings.Problems);
        Assert.Empty(findings.Warnings);
    }

    [Fact]
    public void The_same_seed_gives_the_same_pixels_and_another_seed_other_pixels()
    {
        var theme = ThemeCatalogue.Named("Ocean");

        var first = PuzzleGenerator.Generate(theme, 5, Difficulty.Parts, Width, Height, FairnessRules.Default, DetectorOptions.Default);
        var again = PuzzleGenerator.Generate(theme, 5, Difficulty.Parts, Width, Height, FairnessRules.Default, DetectorOptions.Default);
        var other = PuzzleGenerator.Generate(theme, 6, Difficulty.Parts, Width, Height, FairnessRules.Default, DetectorOptions.Default);

        Assert.Equal(first.Top.Pixels, again.Top.Pixels);
        Assert.Equal(first.Bottom.Pixels, again.Bottom.Pixels);
        Assert.NotEqual(first.Top.Pixels, other.Top.Pixels);
    }

    [Fact]
    public void A_puzzle_mixes_kinds_of_change()
    {
        var kinds = Enumerable.Range(1, 4)
            .SelectMany(seed => PuzzleGenerator.Generate(ThemeCatalogue.Named("Rooms"), (ulong)seed, Difficulty.Whole, Width, Height, FairnessRules.Default, DetectorOptions.Default).Plan.Differences)
            .Select(d => d.Kind)
            .Distinct()
            .Count();

        Assert.True(kinds >= 5, $"only {kinds} kinds of change in four puzzles");
    }

    [Theory]
    [MemberData(nameof(Themes))]
    public void Changes_of_parts_and_of_small_things_are_smaller_than_changes_of_whole_things(string theme)
    {
        var changed = Enum.GetValues<Difficulty>()
            .Select(difficulty => Median(Enumerable.Range(1, 3)
                .SelectMany(seed => PuzzleGenerator.Generate(ThemeCatalogue.Named(theme), (ulong)seed, difficulty, Width, Height, FairnessRules.Default, DetectorOptions.Default).Detected)
                .Select(found => (double)found.ChangedPixels)))
            .ToList();

        Assert.True(changed[0] > changed[1] && changed[0] > changed[2], $"median changed pixels by difficulty: {string.Join(", ", changed)}");
    }

    [Theory]
    [InlineData(1, 12, "Whole")]
    [InlineData(4, 12, "Whole")]
    [InlineData(5, 12, "Parts")]
    [InlineData(8, 12, "Parts")]
    [InlineData(9, 12, "Close")]
    [InlineData(12, 12, "Close")]
    [InlineData(1, 1, "Whole")]
    [InlineData(2, 2, "Parts")]
    public void A_category_rises_through_the_difficulties_by_thirds(int number, int puzzles, string expected)
    {
        Assert.Equal(expected, DifficultyRamp.Of(number, puzzles).ToString());
    }

    private static double Median(IEnumerable<double> values)
    {
        var sorted = values.Order().ToArray();
        return sorted[sorted.Length / 2];
    }
}
