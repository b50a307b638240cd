/*
 * Turns the catalogue's JSON into a read-only list of category records, or refuses it whole. Load
 * and the text overload of Parse both end in the byte overload, which walks the array and hands
 * each element to ReadCategory, which in turn calls the season, icon and links readers. These
 * share one problems list: they add to it and return null instead of throwing, so one run reports
 * the faults of several categories. A null season, icon or links can also mean the field is
 * absent, so callers tell the two apart by whether the list grew.
 */
using System.Text.Json;

namespace SpotTheDifference.Bundles;

/// <summary>
/// Reads content/catalogue.json: <c>{ "categories": [ { "name", "version", "season", "icon", "links", ... } ] }</c>,
/// in strip order. Fields it does not know are kept in <see cref="CatalogueCategory.Extra"/>, never refused.
/// </summary>
public static class CatalogueFile
{
    public const string FileName = "catalogue.json";

    /// <summary>
    /// A field that gets its own property must be named here, or it would turn up in Extra as well.
    /// Matching is case-sensitive, so "Name" counts as an extra field.
    /// </summary>
    private static readonly HashSet<string> KnownFields = new(StringComparer.Ordinal) { "name", "version", "season", "icon", "links" };

    private static readonly JsonDocumentOptions ReadOptions = new()
    {
        AllowTrailingCommas = true,
        CommentHandling = JsonCommentHandling.Skip,
    };

    /// <exception cref="BundleFormatException">The file is not JSON or a category breaks a rule; the message lists every problem.</exception>
    public static IReadOnlyList<CatalogueCategory> Load(string path)
    {
        ArgumentNullException.ThrowIfNull(path);
        return Parse(File.ReadAllBytes(path), path);
    }

    /// <inheritdoc cref="Load"/>
    public static IReadOnlyList<CatalogueCategory> Parse(string json, string? sourceName = null)
    {
        ArgumentNullException.ThrowIfNull(json);
        return Parse(System.Text.Encoding.UTF8.GetBytes(json), sourceName);
    }

    /// <inheritdoc cref="Load"/>
    public static IReadOnlyList<CatalogueCategory> Parse(byte[] utf8Json, string? sourceName = null)
    {
        ArgumentNullException.ThrowIfNull(utf8Json);
        // The source name only labels error messages; nothing is opened by it here.
        sourceName ??= FileName;
        JsonDocument document;
        try
        {
            document = JsonDocument.Parse(utf8Json, ReadOptions);
        }
        catch (JsonException e)
        {
            throw new BundleFormatException(sourceName, $"not valid JSON ({e.Message})", e);
        }

        // Elements are views into the document and become unusable once it is disposed, so
        // whatever outlives this block must be a copy.
        using (document)
        {
            // The order matters: TryGetProperty throws on a root that is not an object, and
            // EnumerateArray below throws on anything but an array.
            if (document.RootElement.ValueKind != JsonValueKind.Object
                || !document.RootElement.TryGetProperty("categories", out var list)
                || list.ValueKind != JsonValueKind.Array)
            {
                throw new BundleFormatException(sourceName, "the catalogue must be an object with a \"categories\" array");
            }

            var problems = new List<string>();
            var categories = new List<CatalogueCategory>();
            var names = new HashSet<string>(StringComparer.Ordinal);
            // Counts refused elements too, so "categories[2]" is the third element as written.
            var index = 0;
            foreach (var element in list.EnumerateArray())
            {
                var category = ReadCategory(element, $"categories[{index}]", problems);
                // Only categories that read cleanly enter the name set, so a name is compared with
                // those of sound categories before it. "Cats" and "cats" count as different.
                if (category is not null && !names.Add(category.Name))
                {
                    problems.Add($"categories[{index}]: \"{category.Name}\" is listed twice");
                }
                else if (category is not null)
                {
                    categories.Add(category);
                }

                index++;
            }

            if (problems.Count > 0)
            {
                throw new BundleFormatException(sourceName, string.Join("; ", problems));
            }

            return categories.AsReadOnly();
        }
    }

    private static CatalogueCategory? ReadCategory(JsonElement element, string at, List<string> problems)
    {
        if (element.ValueKind != JsonValueKind.Object)
        {
            problems.Add($"{at} must be an object");
            return null;
        }

        // The list may already hold faults of earlier categories, so growth is what counts: 2
        // before and 2 after means this one is sound, 3 means it is not.
        var before = problems.Count;
        // A missing or non-text name becomes null, which CategoryNames.Problem reports as an empty
        // name.
        var name = element.TryGetProperty("name", out var nameElement) && nameElement.ValueKind == JsonValueKind.String
            ? nameElement.GetString()
            : null;
        var nameProblem = CategoryNames.Problem(name);
        if (nameProblem is not null)
        {
            problems.Add($"{at}.name: {nameProblem}");
        }

        var version = 0;
        // The kind is tested first because TryGetInt32 throws on a non-number. It returns false
        // for 1.5 or 3000000000, which fall outside whole 32-bit numbers.
        if (!element.TryGetProperty("version", out var versionElement)
            || versionElement.ValueKind != JsonValueKind.Number
            || !versionElement.TryGetInt32(out version)
            || version < 0)
        {
            problems.Add($"{at}.version must be a whole number from 0 up");
        }

        var season = ReadSeason(element, at, problems);
        var icon = ReadIcon(element, at, problems);
        var links = ReadLinks(element, at, problems);
        if (problems.Count > before)
        {
            return null;
        }

        // JSON may repeat a field name, which ToDictionary alone would throw on; grouping keeps
        // the last value, as TryGetProperty does for the known fields. Clone detaches the value
        // from the document about to be disposed.
        var extra = element.EnumerateObject()
            .Where(property => !KnownFields.Contains(property.Name))
            .GroupBy(property => property.Name, StringComparer.Ordinal)
            .ToDictionary(group => group.Key, group => group.Last().Value.Clone(), StringComparer.Ordinal);
        // The name cannot be null here, since a null one added a problem and returned above.
        return new CatalogueCategory(name!, version, season, icon, extra.AsReadOnly()) { Links = links };
    }

    private static SeasonRange? ReadSeason(JsonElement element, string at, List<string> problems)
    {
        if (!element.TryGetProperty("season", out var seasonElement) || seasonElement.ValueKind == JsonValueKind.Null)
        {
            return null;
        }

        if (seasonElement.ValueKind != JsonValueKind.String)
        {
            problems.Add($"{at}.season must be null or a text \"D.M-D.M\"");
            return null;
        }

        // A malformed range becomes one more listed problem, so reading goes on to the other
        // fields.
        try
        {
            return SeasonRange.Parse(seasonElement.GetString()!);
        }
        catch (FormatException e)
        {
            problems.Add($"{at}.season: {e.Message}");
            return null;
        }
    }

    private static string? ReadIcon(JsonElement element, string at, List<string> problems)
    {
        if (!element.TryGetProperty("icon", out var iconElement) || iconElement.ValueKind == JsonValueKind.Null)
        {
            return null;
        }

        var icon = iconElement.ValueKind == JsonValueKind.String ? iconElement.GetString() : null;
        // Icons obey the archive entry rules: "icons/cats.png" passes, "../cats.png" is refused
        // for its ".." segment.
        var problem = icon is null ? "must be null or a relative path" : EntryNames.Problem(icon);
        if (problem is not null)
        {
            problems.Add($"{at}.icon: {problem}");
            return null;
        }

        return icon;
    }

    private static CategoryLinks? ReadLinks(JsonElement element, string at, List<string> problems)
    {
        if (!element.TryGetProperty("links", out var linksElement) || linksElement.ValueKind == JsonValueKind.Null)
        {
            return null;
        }

        if (linksElement.ValueKind != JsonValueKind.Object)
        {
            problems.Add($"{at}.links must be null or an object {{ \"primary\": URL, \"backup\": URL }}");
            return null;
        }

        var before = problems.Count;
        // Unlike unknown category fields, unknown names here are refused, so a misspelt "primry"
        // is reported instead of leaving that half without its link.
        foreach (var property in linksElement.EnumerateObject().Where(property => property.Name is not ("primary" or "backup")))
        {
            problems.Add($"{at}.links.{property.Name} is not a half of the catalogue (primary or backup)");
        }

        var primary = ReadLink(linksElement, "primary", at, problems);
        var backup = ReadLink(linksElement, "backup", at, problems);
        // An empty object gives a CategoryLinks with both halves null, not a null result.
        return problems.Count == before ? new CategoryLinks(primary, backup) : null;
    }

    private static string? ReadLink(JsonElement links, string half, string at, List<string> problems)
    {
        if (!links.TryGetProperty(half, out var element) || element.ValueKind == JsonValueKind.Null)
        {
            return null;
        }

        var link = element.ValueKind == JsonValueKind.String ? element.GetString() : null;
        // Text must be an absolute http or https address and also pass the info text's own link
        // rules.
        var problem = link is null ? "must be a text" : CategoryLinks.Problem(link);
        if (problem is not null)
        {
            problems.Add($"{at}.links.{half}: {problem}");
            return null;
        }

        return link;
    }
}
