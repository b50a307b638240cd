/*
 * Composes scenes of the two outdoor themes from fixed seeds and checks rules that hold between
 * scenes or within one. The first test renders twenty small pictures and holds their variety
 * report to limits; the second reads only the positions and widths in the composed scenes and
 * renders nothing.
 */
using SpotTheDifference.Forge.Building;
using SpotTheDifference.Forge.Drawing;
using SpotTheDifference.Forge.Drawing.Themes;

namespace SpotTheDifference.Content.Tests.Forge;

/// <summary>The garden and the winter green are laid out by rule: a place in depth, and an arrangement of each puzzle's own.</summary>
public sealed class OutdoorSceneTests
{
    public static TheoryData<string> Outdoors => new("Garden", "Winter");

    [Theory]
    [MemberData(nameof(Outdoors))]
    public void Twenty_puzzles_of_a_category_differ_in_picture_arrangement_and_light(string name)
    {
        var theme = ThemeCatalogue.Named(name);
        // The layout number goes into the seed as well as into Compose, so both the random stream
        // and the arrangement change from puzzle to puzzle.
        var scenes = Enumerable.Range(1, 20).Select(layout => theme.Compose(new SeededRandom(SeededRandom.Mix(77, (ulong)layout)), layout)).ToList();

        var report = VarietyReport.Measure(name, scenes.Select(scene => (VarietyReport.Thumb(ScenePainter.Render(scene, 300, 210)), scene)).ToList());

        Assert.True(report.MinDistance > 8, report.ToString());
        Assert.True(report.MaxSamePlace < 0.75, report.ToString());
        // Zipping with Skip(1) pairs neighbours, 1 with 2 up to 19 with 20, so a Time may come
        // back later but not in the next puzzle.
        Assert.All(scenes.Zip(scenes.Skip(1)), pair => Assert.NotEqual(pair.First.Time, pair.Second.Time));
    }

    [Theory]
    [MemberData(nameof(Outdoors))]
    public void Of_two_large_things_of_a_kind_the_one_further_back_is_the_smaller(string name)
    {
        var theme = ThemeCatalogue.Named(name);
        var pairs = 0;
        for (var layout = 1; layout <= 12; layout++)
        {
            var features = theme.Compose(new SeededRandom((ulong)layout * 31), layout).Things.Where(thing => thing.Feature).ToList();
            foreach (var back in features)
            {
                // A larger Y is nearer the viewer: a thing at 100 is compared only with its kind
                // beyond 260.
                foreach (var front in features.Where(f => f.Kind == back.Kind && f.Y > back.Y + 160))
                {
                    pairs++;
                    Assert.True(back.Width < front.Width, $"{name} {layout}: {back.Kind} at {back.Y:0} is {back.Width:0} wide, at {front.Y:0} {front.Width:0}");
                }
            }
        }

        // Without a pair the loops would assert nothing and the test would pass empty.
        Assert.True(pairs > 0, "no two large things of a kind stood far apart in depth");
    }
}
