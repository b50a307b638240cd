/*
 * Checks rules that hold over a whole category of composed scenes, not just one picture. Scenes
 * composes puzzles 1 to 20 of a theme from a fixed seed, and the tests then look at the variety of
 * layouts, the share of each light, and the size and spacing of the large things.
 */
using SpotTheDifference.Forge.Building;
using SpotTheDifference.Forge.Drawing;
using SpotTheDifference.Forge.Drawing.Themes;

namespace SpotTheDifference.Content.Tests.Forge;

/// <summary>Themes that lay their scenes out by rule: twenty puzzles of a category, as the content build composes them.</summary>
public sealed class ComposedSceneTests
{
    private const int Puzzles = 20;

    public static TheoryData<string> Composed => new("Kitchen", "Campsite", "Harbour");

    [Theory]
    [MemberData(nameof(Composed))]
    public void Every_puzzle_of_a_category_has_a_layout_of_its_own_and_the_lights_take_turns(string theme)
    {
        var scenes = Scenes(theme, seed: 3);

        Assert.Equal(Puzzles, scenes.Select(VarietyReport.LayoutOf).Distinct().Count());
        // Five scenes for each light that occurs, out of 20, also means that exactly four lights
        // occur.
        Assert.All(scenes.CountBy(scene => scene.Time), light => Assert.Equal(Puzzles / 4, light.Value));
    }

    [Theory]
    [MemberData(nameof(Composed))]
    public void Large_things_stand_inside_the_picture_and_apart_enough_for_a_difference_each(string theme)
    {
        foreach (var scene in Scenes(theme, seed: 9))
        {
            var large = scene.Things.Where(thing => thing.Feature).ToList();

            Assert.InRange(large.Count, 7, 16);
            Assert.All(large, thing => Assert.True(Theme.InsidePicture(thing.Bounds), $"{thing.Kind} at {thing.Bounds}"));
            for (var i = 0; i < large.Count; i++)
            {
                for (var j = i + 1; j < large.Count; j++)
                {
                    // One rectangle of the pair is grown by one less than FeatureGap, so things
                    // exactly FeatureGap apart still pass.
                    Assert.False(Theme.Grown(large[i].Bounds, Theme.FeatureGap - 1).IntersectsWith(large[j].Bounds), $"{large[i].Kind} at {large[i].Bounds} and {large[j].Kind} at {large[j].Bounds}");
                }
            }
        }
    }

    /// <summary>
    /// Mixing the layout number into the seed gives each puzzle its own random source, yet the same
    /// scenes on each run.
    /// </summary>
    private static List<Scene> Scenes(string theme, ulong seed) =>
        Enumerable.Range(1, Puzzles).Select(layout => ThemeCatalogue.Named(theme).Compose(new SeededRandom(SeededRandom.Mix(seed, (ulong)layout)), layout)).ToList();
}
