/*
 * Calls collider generation on a script given both templates and a category, then checks that it
 * leaves its node empty and uses neither template.
 */
using SpotTheDifference.Catalogue;
using SpotTheDifference.Platform.Ui;

namespace SpotTheDifference.Tests.Catalogue;

public sealed class ColliderGeneratorScriptTests
{
    [Fact]
    public void Generating_colliders_in_the_game_builds_no_region_and_adds_no_node()
    {
        var built = 0;
        var holder = new Node("colliders");
        // Both factories raise the same counter, so a single region or region set built from
        // either would make it 1.
        var script = holder.AddComponent(new ColliderGeneratorScript
        {
            filesLocation = "content/Rooms",
            categoryName = "Rooms",
            specificImageNumber = "3",
            regionSetTemplate = new Template("regionSet", () => { built++; return new Node("regionSet"); }),
            regionTemplate = new Template("region", () => { built++; return new Node("region"); }),
        });

        script.GenerateCollidersForCategory();

        // Catches nodes added without a template; the counter below catches ones built but never
        // attached.
        Assert.Empty(holder.Children);
        Assert.Equal(0, built);
    }
}
