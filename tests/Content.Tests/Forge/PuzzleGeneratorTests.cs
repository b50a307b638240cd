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

    [Theory]
    [MemberData(nameof(Themes))]
    public void The_detector_recovers_the_five_known_differences_of_a_generated_pair(string theme)
    {
        var puzzle = PuzzleGenerator.Generate(ThemeCatalogue.Named(theme), 11, Width, Height, FairnessRules.Default, DetectorOptions.Default);

        var truth = PuzzleGenerator.GroundTruth(puzzle, DetectorOptions.Default.Threshold);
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
        var puzzle = PuzzleGenerator.Generate(ThemeCatalogue.Named(theme), 12, Width, Height, FairnessRules.Default, DetectorOptions.Default);

        var regions = TapRegion.FromBoxes(TapRegions.From(puzzle.Detected, Width, Height, DetectorOptions.Default, FairnessRules.Default));

        var findings = FairnessChecker.Check(puzzle.Top, puzzle.Bottom, regions, FairnessRules.Default, DetectorOptions.Default);

        Assert.Empty(findings.Problems);
        Assert.Empty(findings.Warnings);
    }

    [Fact]
    public void The_same_seed_gives_the_same_pixels_and_another_seed_other_pixels()
    {
        var theme = ThemeCatalogue.Named("Ocean");

        var first = PuzzleGenerator.Generate(theme, 5, Width, Height, FairnessRules.Default, DetectorOptions.Default);
        var again = PuzzleGenerator.Generate(theme, 5, Width, Height, FairnessRules.Default, DetectorOptions.Default);
        var other = PuzzleGenerator.Generate(theme, 6, Width, Height, FairnessRules.Default, DetectorOptions.Default);

        Assert.Equal(first.Top.Pixels, again.Top.Pixels);
        Assert.Equal(first.Bottom.Pixels, again.Bottom.Pixels);
        Assert.NotEqual(first.Top.Pixels, other.Top.Pixels);
    }

    [Fact]
    public void A_puzzle_mixes_kinds_of_change()
    {
        var kinds = Enumerable.Range(1, 4)
            .SelectMany(seed => PuzzleGenerator.Generate(ThemeCatalogue.Named("Rooms"), (ulong)seed, Width, Height, FairnessRules.Default, DetectorOptions.Default).Plan.Differences)
            .Select(d => d.Kind)
            .Distinct()
            .Count();

        Assert.True(kinds >= 5, $"only {kinds} kinds of change in four puzzles");
    }
}
