/*
 * Composes whole categories of scenes for each theme and checks the rules the rest of the
 * generator builds on: enough variety, things resting properly on their surfaces, clutter that
 * grows, and drawing that stays within each thing's declared reach. Category produces the scenes
 * from a seed, and the tests use different seeds. Most checks read the composed scene alone; the
 * reach check renders it with and without each thing and compares pixels. The theme list and
 * Category also serve other test classes.
 */
using SpotTheDifference.Forge.Drawing;
using SpotTheDifference.Forge.Generation;

namespace SpotTheDifference.Content.Tests.Forge;

/// <summary>Every theme's scenes, twenty as a category composes them, from its first and least cluttered to its last.</summary>
public sealed class SceneTests
{
    private const int Puzzles = 20;

    public static TheoryData<string> Themes => new(ThemeCatalogue.All.Select(theme => theme.Name));

    [Theory]
    [MemberData(nameof(Themes))]
    public void A_category_has_at_least_four_layouts_and_thirty_kinds_of_thing(string theme)
    {
        var scenes = Category(theme, seed: 5);

        Assert.True(ThemeCatalogue.Named(theme).Layouts >= 4);
        Assert.True(scenes.Select(scene => scene.Layout).Distinct().Count() >= 4);
        // Kinds are counted over the whole category, not per scene, so sparse early puzzles are
        // made up for by the later ones.
        var kinds = scenes.SelectMany(scene => scene.Present).Select(thing => thing.Kind.Name).Distinct().ToList();
        Assert.True(kinds.Count >= 30, $"{kinds.Count} kinds: {string.Join(", ", kinds)}");
    }

    [Theory]
    [MemberData(nameof(Themes))]
    public void Things_stand_on_their_surface_inside_the_picture_and_never_pass_into_each_other(string theme)
    {
        foreach (var scene in Category(theme, seed: 9))
        {
            var things = scene.Present.ToList();
            Assert.All(things, thing => Assert.True(Theme.InsidePicture(thing.Bounds), $"{thing.Kind} at {thing.Bounds}"));
            // A negative surface index marks a thing that stands on no surface; such things are
            // held only to the picture's bounds.
            foreach (var standing in things.Where(thing => thing.Surface >= 0))
            {
                var surface = scene.Surfaces[standing.Surface];
                Assert.Equal(surface.Y, standing.Y);
                Assert.InRange(standing.Bounds.Left, surface.Left - 0.5f, surface.Right);
                Assert.InRange(standing.Bounds.Right, surface.Left, surface.Right + 0.5f);
                // A surface may belong to another thing, such as one that carries others. Its
                // owner is then a slot in Things, which must not be empty; a negative owner means
                // the surface belongs to no thing.
                Assert.True(surface.Owner < 0 || scene.Things[surface.Owner] is not null, $"{standing.Kind} stands on a thing that is not there");
                // Only things on the same surface are compared, and they may overlap by up to half
                // a unit: spans 0 to 10 and 9.6 to 20 pass, 0 to 10 and 9 to 20 do not.
                var neighbour = things.FirstOrDefault(other => other != standing && other.Surface == standing.Surface && other.Bounds.Right > standing.Bounds.Left + 0.5f && other.Bounds.Left < standing.Bounds.Right - 0.5f);
                Assert.True(neighbour is null, $"{standing.Kind} at {standing.Bounds} passes into {neighbour?.Kind} at {neighbour?.Bounds}");
            }
        }
    }

    [Theory]
    [MemberData(nameof(Themes))]
    public void Clutter_grows_from_the_first_puzzle_to_the_last(string theme)
    {
        var scenes = Category(theme, seed: 13);
        // Averages of four scenes keep one unusually full or empty scene from deciding the result.
        var first = scenes.Take(4).Average(scene => scene.Present.Count());
        var last = scenes.TakeLast(4).Average(scene => scene.Present.Count());

        Assert.True(last >= first * 2, $"{first:0} things in the first four puzzles, {last:0} in the last four");
    }

    [Theory]
    [MemberData(nameof(Themes))]
    public void Every_thing_draws_only_within_its_reach(string theme)
    {
        const int width = 600;
        const int height = 420;
        // Layouts take turns, so as many scenes from the end as there are layouts show each layout
        // once, and these are the most cluttered. With four layouts, puzzles 17 to 20 give layouts
        // 0 to 3.
        foreach (var scene in Category(theme, seed: 21).TakeLast(ThemeCatalogue.Named(theme).Layouts))
        {
            using var renderer = new SceneRenderer(scene, width, height);
            for (var slot = 0; slot < scene.Things.Count; slot++)
            {
                var thing = scene.Things[slot]!;
                var reach = ChangeMeasure.ToPixels(thing.Reach, width, height);
                // The margin of 12 pixels is where stray drawing would show; anything farther out
                // is not looked at.
                var around = reach.Inflate(12, width, height);
                var with = renderer.Render(scene, around);
                // Emptying the slot keeps the other things at their indexes, so whatever differs
                // between the two renderings comes from this thing.
                var without = renderer.Render(PuzzlePlan.Replaced(scene, slot, null), around);
                var outside = 0;
                for (var y = 0; y < around.Height; y++)
                {
                    for (var x = 0; x < around.Width; x++)
                    {
                        var i = ((y * around.Width) + x) * 4;
                        // The loop counts from the corner of the rendered cut-out, so its left and
                        // top are added before comparing with the reach, whose right and bottom
                        // edges are exclusive.
                        var inside = around.Left + x >= reach.Left && around.Left + x < reach.Right && around.Top + y >= reach.Top && around.Top + y < reach.Bottom;
                        outside += !inside && (with.Pixels[i] != without.Pixels[i] || with.Pixels[i + 1] != without.Pixels[i + 1] || with.Pixels[i + 2] != without.Pixels[i + 2]) ? 1 : 0;
                    }
                }

                Assert.True(outside == 0, $"{theme} layout {scene.Layout + 1}: the {thing.Kind} at {thing.Bounds} changes {outside} pixels outside its reach {reach}");
            }
        }
    }

    /// <summary>A category's scenes as the generator composes them: layouts in turn, clutter rising.</summary>
    internal static List<Scene> Category(string name, ulong seed)
    {
        var theme = ThemeCatalogue.Named(name);
        // Mixing the number into the seed gives each puzzle its own random sequence, so a scene
        // can be composed again without the ones before it. Number 1 takes layout 0, hence the
        // minus one.
        return Enumerable.Range(1, Puzzles)
            .Select(number => theme.Compose(new Stage(new SeededRandom(SeededRandom.Mix(seed, (ulong)number))), (number - 1) % theme.Layouts, new DifficultyCurve(number, Puzzles).Clutter))
            .ToList();
    }
}
