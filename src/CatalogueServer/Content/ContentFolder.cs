using SpotTheDifference.Bundles;

namespace SpotTheDifference.CatalogueServer.Content;

/// <summary>
/// The content folder: catalogue.json, and the generated build/bundles/&lt;Name&gt;.zip and build/icons/&lt;Name&gt;.png.
/// Paths are only ever made from category names that passed the name rules, and checked to stay inside.
/// </summary>
internal sealed class ContentFolder
{
    private ContentFolder(string root)
    {
        Root = Path.GetFullPath(root);
        BuildFolder = Path.Combine(Root, "build");
        BundlesFolder = Path.Combine(BuildFolder, "bundles");
    }

    public string Root { get; }

    public string CataloguePath => Path.Combine(Root, CatalogueFile.FileName);

    public string BuildFolder { get; }

    public string BundlesFolder { get; }

    /// <summary>The configured folder, or the nearest "content/" holding a catalogue upward from the application's folder.</summary>
    /// <exception cref="DirectoryNotFoundException">No content folder with a catalogue is there.</exception>
    public static ContentFolder Locate(string? configured)
    {
        if (configured is not null)
        {
            var folder = new ContentFolder(configured);
            return File.Exists(folder.CataloguePath)
                ? folder
                : throw new DirectoryNotFoundException($"content folder {folder.Root} has no {CatalogueFile.FileName}");
        }

        for (var at = new DirectoryInfo(AppContext.BaseDirectory); at is not null; at = at.Parent)
        {
            var candidate = Path.Combine(at.FullName, "content");
            if (File.Exists(Path.Combine(candidate, CatalogueFile.FileName)))
            {
                return new ContentFolder(candidate);
            }
        }

        throw new DirectoryNotFoundException(
            $"no content/{CatalogueFile.FileName} found in {AppContext.BaseDirectory} or any folder above it; give the content folder");
    }

    public string BundlePath(string categoryName) => Inside(BundlesFolder, categoryName + ".zip");

    /// <summary>The icon file of a category: its catalogue path under build/ (or under the content folder), else build/icons/&lt;Name&gt;.png.</summary>
    public string? FindIcon(CatalogueCategory category)
    {
        string[] candidates = category.Icon is { } icon
            ? [Inside(BuildFolder, icon), Inside(Root, icon)]
            : [Inside(BuildFolder, "icons/" + category.Name + ".png")];
        return candidates.FirstOrDefault(File.Exists);
    }

    private static string Inside(string folder, string relative)
    {
        var path = Path.GetFullPath(Path.Combine(folder, relative));
        var prefix = folder.EndsWith(Path.DirectorySeparatorChar) ? folder : folder + Path.DirectorySeparatorChar;
        return path.StartsWith(prefix, StringComparison.Ordinal)
            ? path
            : throw new ArgumentException($"\"{relative}\" leads outside {folder}", nameof(relative));
    }
}
