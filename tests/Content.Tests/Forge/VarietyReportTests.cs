/*
 * Checks the variety report at both ends: one puzzle compared with itself, where each measure has
 * a known exact value, and three seeds of one theme, where only limits can be set.
 */
using SpotTheDifference.Forge.Building;
using SpotTheDifference.Forge.Drawing;
using SpotTheDifference.Forge.Drawing.Themes;

namespace SpotTheDifference.Content.Tests.Forge;

public sealed class VarietyReportTests
{
    private static readonly Theme Rooms = ThemeCatalogue.Named("Rooms");

    [Fact]
    public void The_same_puzzle_twice_is_no_variety_at_all()
    {
        var puzzle = Drawn(7);

        var report = VarietyReport.Measure("Rooms", [puzzle, puzzle]);

        // Identical pictures are at distance 0, share all things in the same places (1.0 each) and
        // count as one layout.
        Assert.Equal((0.0, 1.0, 1.0, 1), (report.MinDistance, report.MaxShared, report.MaxSamePlace, report.Layouts));
    }

    [Fact]
    public void Scenes_from_other_seeds_differ_in_picture_place_and_things()
    {
        var report = VarietyReport.Measure("Rooms", [Drawn(1), Drawn(2), Drawn(3)]);

        Assert.Equal(3, report.Puzzles);
        Assert.True(report.MinDistance > 5, report.ToString());
        Assert.True(report.MaxShared < 1, report.ToString());
        Assert.True(report.MaxSamePlace < 1, report.ToString());
        Assert.Equal(3, report.Layouts);
    }

    private static (double[] Thumb, Scene Scene) Drawn(ulong seed)
    {
        // The thumbnail and the scene must come from the same composition, since the report
        // measures both together.
        var scene = Rooms.Compose(new SeededRandom(seed));
        return (VarietyReport.Thumb(ScenePainter.Render(scene, 300, 210)), scene);
    }
}
