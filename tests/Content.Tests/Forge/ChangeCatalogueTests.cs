/*
 * Checks the changes that ChangeCatalogue.Of offers for generated scenes, with one theory for
 * colours and one for positions. Both take their theme names from SceneTests.Themes and their
 * scenes from SceneTests.Category, and walk through the changes scene by scene. The seeds for the
 * scenes and for SeededRandom are constants, so a failure can be run again on the same input.
 */
using SpotTheDifference.Forge.Drawing;
using SpotTheDifference.Forge.Generation;

namespace SpotTheDifference.Content.Tests.Forge;

/// <summary>The changes a scene offers never break it: colours from the thing's own palette, things that stay on what they stand on.</summary>
public sealed class ChangeCatalogueTests
{
    public static TheoryData<string> Themes => SceneTests.Themes;

    [Theory]
    [MemberData(nameof(Themes))]
    public void Recolours_come_from_the_things_own_palettes(string theme)
    {
        foreach (var scene in SceneTests.Category(theme, seed: 31).TakeLast(4))
        {
            foreach (var change in ChangeCatalogue.Of(scene, new SeededRandom(1)))
            {
                var kind = change.Thing.Kind;
                switch (change.Kind)
                {
                    case DifferenceKind.Recoloured:
                        Assert.Contains(change.Bottom!.Look.Main, kind.Mains);
                        // Being in the palette is not enough here: picking the old main colour
                        // again would give a change nobody can see.
                        Assert.NotEqual(change.Top!.Look.Main, change.Bottom.Look.Main);
                        break;
                    case DifferenceKind.PartRecoloured:
                        Assert.Contains(change.Bottom!.Look.Second, kind.Seconds);
                        break;
                }
            }
        }
    }

    [Theory]
    [MemberData(nameof(Themes))]
    public void A_thing_that_moves_or_grows_stays_on_its_surface_clear_of_its_neighbours_and_a_carrier_stays_put(string theme)
    {
        foreach (var scene in SceneTests.Category(theme, seed: 37))
        {
            // Surfaces with an owner of 0 or more belong to a thing, and the owner is compared
            // with a change's slot below. Moving or removing such a thing would leave whatever
            // stands on it in the air.
            var carriers = scene.Surfaces.Where(surface => surface.Owner >= 0).Select(surface => surface.Owner).ToHashSet();
            foreach (var change in ChangeCatalogue.Of(scene, new SeededRandom(2)))
            {
                if (carriers.Contains(change.Slot))
                {
                    Assert.DoesNotContain(change.Kind, new[] { DifferenceKind.Added, DifferenceKind.Removed, DifferenceKind.Moved, DifferenceKind.Resized });
                }

                // A negative surface means the thing stands on none, so it must be skipped before
                // it is used as an index.
                if (change.Kind is not (DifferenceKind.Moved or DifferenceKind.Resized) || change.Bottom!.Surface < 0)
                {
                    continue;
                }

                var moved = change.Bottom!;
                var surface = scene.Surfaces[moved.Surface];
                Assert.Equal(surface.Y, moved.Y);
                Assert.InRange(moved.Bounds.Left, surface.Left, surface.Right);
                Assert.InRange(moved.Bounds.Right, surface.Left, surface.Right);
                // The slot test leaves out the moved thing's own former place, and an empty slot
                // drops out because a null surface equals no index.
                Assert.DoesNotContain(scene.Things.Where((thing, slot) => slot != change.Slot && thing?.Surface == moved.Surface), other => other!.Bounds.IntersectsWith(moved.Bounds));
            }
        }
    }
}
