/*
 * Checks the figures of the variety report on tiny inputs with known answers: the rank correlation
 * behind its trends, and the distance, layout and kind counts of a category.
 */
using SpotTheDifference.Forge.Building;
using SpotTheDifference.Forge.Drawing;
using SpotTheDifference.Forge.Generation;

namespace SpotTheDifference.Content.Tests.Forge;

public sealed class VarietyReportTests
{
    [Theory]
    [InlineData(new double[] { 1, 2, 3, 4 }, new double[] { 10, 20, 30, 40 }, 1)]
    [InlineData(new double[] { 1, 2, 3, 4 }, new double[] { 9, 7, 3, 1 }, -1)]
    [InlineData(new double[] { 1, 1, 2, 2 }, new double[] { 5, 6, 1, 2 }, -0.894)]
    [InlineData(new double[] { 1, 2, 3 }, new double[] { 4, 4, 4 }, 0)]
    public void The_trend_is_the_rank_correlation_with_ties_sharing_their_rank(double[] numbers, double[] values, double expected)
    {
        Assert.Equal(expected, VarietyReport.Spearman(numbers, values), 3);
    }

    [Fact]
    public void The_same_puzzle_twice_is_no_variety_at_all_and_its_kinds_are_listed_once()
    {
        var scene = SceneTests.Category(ThemeCatalogue.All[0].Name, seed: 3)[0];
        var thumb = VarietyReport.Thumb(SceneRenderer.Render(scene, 300, 210));
        var changes = new List<MeasuredChange>();

        // Both entries share one thumbnail and scene, so the distance between them must be exactly
        // 0.
        var report = VarietyReport.Measure("Rooms", [(1, thumb, scene, changes), (2, thumb, scene, changes)], 300);

        Assert.Equal((0.0, 1), (report.MinDistance, report.Layouts));
        Assert.Equal(scene.Present.Select(thing => thing.Kind.Name).Distinct().Count(), report.ThingKinds.Count);
    }
}
