using SpotTheDifference.Platform.Ui;

namespace SpotTheDifference.Catalogue;

/// <summary>
/// Where the region sets of a category come from, kept beside the loaders so a scene can name the folder, the category
/// and the templates its regions are built from. It makes nothing while the game runs: region sets are made from a
/// puzzle's two pictures with <c>Forge detect</c>, which finds every changed pixel and writes colliders/ncolliders.json.
/// </summary>
public sealed class ColliderGeneratorScript : Component
{
    public string filesLocation = string.Empty;

    public string categoryName = string.Empty;

    public string specificImageNumber = string.Empty;

    /// <summary>The node a category's region set would hang from.</summary>
    public Template? regionSetTemplate;

    /// <summary>The node of one tap region.</summary>
    public Template? regionTemplate;

    /// <summary>Does nothing in the game; run <c>Forge detect</c> on the category's folder to make its region sets.</summary>
    public void GenerateCollidersForCategory()
    {
    }

    /// <summary>A pixel of a picture, origin top left, as region sets are measured.</summary>
    public record struct Pixels(int x, int y);
}
