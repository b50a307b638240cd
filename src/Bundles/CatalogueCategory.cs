using System.Text.Json;

namespace SpotTheDifference.Bundles;

/// <summary>
/// One category of content/catalogue.json. <see cref="Extra"/> holds the fields this library does not read
/// (theme, seed, count and whatever the authoring tools add), untouched.
/// </summary>
/// <param name="Name">The category name, case-sensitive.</param>
/// <param name="Version">The bundle's version; the game downloads again when it rises.</param>
/// <param name="Season">The days it is shown first, or null for a category of all year.</param>
/// <param name="Icon">The icon's path relative to the content build folder, "/"-separated, or null.</param>
/// <param name="Extra">Every other field of the category's object.</param>
public sealed record CatalogueCategory(
    string Name,
    int Version,
    SeasonRange? Season,
    string? Icon,
    IReadOnlyDictionary<string, JsonElement> Extra)
{
    /// <summary>Where the bundle is downloaded from when that is not the catalogue server itself; null links to the server.</summary>
    public CategoryLinks? Links { get; init; }
}
