using System.Text.Json;
using SpotTheDifference.Bundles;
using SpotTheDifference.Forge.Drawing;

namespace SpotTheDifference.Forge.Building;

/// <summary>
/// How a category of content/catalogue.json is generated, from the fields the bundle library leaves to the tools:
/// "theme" (default: the category's name), "seed" and "puzzles" (default 12). A category with neither a theme nor
/// a seed was made by hand and is not generated.
/// </summary>
internal sealed record CategoryPlan(CatalogueCategory Category, Theme Theme, ulong Seed, int Puzzles)
{
    public const int DefaultPuzzles = 12;

    /// <summary>The plan of a generated category, or null for one made by hand.</summary>
    /// <exception cref="BundleFormatException">A field is missing or does not fit.</exception>
    public static CategoryPlan? Of(CatalogueCategory category)
    {
        var at = $"category {category.Name}";
        if (!category.Extra.ContainsKey("theme") && !category.Extra.ContainsKey("seed") && !category.Extra.ContainsKey("puzzles"))
        {
            return null;
        }

        var themeName = category.Extra.TryGetValue("theme", out var theme) && theme.ValueKind == JsonValueKind.String ? theme.GetString()! : category.Name;
        Theme drawing;
        try
        {
            drawing = ThemeCatalogue.Named(themeName);
        }
        catch (ArgumentException e)
        {
            throw new BundleFormatException(CatalogueFile.FileName, $"{at}: {e.Message}");
        }

        if (!category.Extra.TryGetValue("seed", out var seed) || seed.ValueKind != JsonValueKind.Number || !seed.TryGetUInt64(out var seedValue))
        {
            throw new BundleFormatException(CatalogueFile.FileName, $"{at}: \"seed\" must be a whole number from 0 up; it decides every picture");
        }

        var puzzles = DefaultPuzzles;
        if (category.Extra.TryGetValue("puzzles", out var count)
            && (count.ValueKind != JsonValueKind.Number || !count.TryGetInt32(out puzzles) || puzzles is < 1 or > 300))
        {
            throw new BundleFormatException(CatalogueFile.FileName, $"{at}: \"puzzles\" must be a whole number from 1 to 300");
        }

        return new CategoryPlan(category, drawing, seedValue, puzzles);
    }
}
