using SpotTheDifference.Bundles;

namespace SpotTheDifference.CatalogueServer.Content;

/// <summary>
/// The catalogue as the server reads it at start: the categories in strip order, each one's bundle file and
/// icon. A missing bundle or icon is logged, not fatal: the game shows a tile without an icon, and a link
/// without a bundle answers 404 until the content is generated.
/// </summary>
internal sealed class CatalogueContent
{
    private CatalogueContent(ContentFolder folder, IReadOnlyList<CatalogueCategory> categories, IReadOnlyDictionary<string, BundleFile> bundles, IReadOnlyDictionary<string, CategoryIcon> icons)
    {
        Folder = folder;
        Categories = categories;
        Bundles = bundles;
        Icons = icons;
    }

    public ContentFolder Folder { get; }

    public IReadOnlyList<CatalogueCategory> Categories { get; }

    /// <summary>The bundle file of each category, by exact name.</summary>
    public IReadOnlyDictionary<string, BundleFile> Bundles { get; }

    /// <summary>The icon of each category that has a usable one, by exact name.</summary>
    public IReadOnlyDictionary<string, CategoryIcon> Icons { get; }

    /// <exception cref="BundleFormatException">The catalogue file does not parse.</exception>
    public static CatalogueContent Load(ContentFolder folder, Action<string> log)
    {
        var categories = CatalogueFile.Load(folder.CataloguePath);
        var bundles = new Dictionary<string, BundleFile>(StringComparer.Ordinal);
        var icons = new Dictionary<string, CategoryIcon>(StringComparer.Ordinal);
        foreach (var category in categories)
        {
            var bundle = new BundleFile(category.Name, folder.BundlePath(category.Name));
            bundles.Add(category.Name, bundle);
            if (!bundle.Exists)
            {
                log($"category {category.Name}: no bundle at {bundle.Path}; its link answers 404 until the content is generated");
            }

            var icon = ReadIcon(folder, category, log);
            if (icon is not null)
            {
                icons.Add(category.Name, icon);
            }
        }

        return new CatalogueContent(folder, categories, bundles, icons);
    }

    /// <summary>
    /// The info bundle: "Info.txt" with one section per half, each linking to that half's own bundle route
    /// (or to the category's own link for that half), and each category's icon as "&lt;Name&gt;.png" (or the icon's own extension).
    /// </summary>
    public byte[] BuildInfoBundle(Uri primaryBase, Uri backupBase)
    {
        if (Categories.Count == 0)
        {
            throw new BundleFormatException(Folder.CataloguePath, "the catalogue lists no category");
        }

        var primary = Categories.Select(category => Entry(category, primaryBase, CatalogueHalves.Primary)).ToList();
        var backup = Categories.Select(category => Entry(category, backupBase, CatalogueHalves.Backup)).ToList();
        var writer = new BundleWriter(BundleEntryOrder.AsAdded).AddText(InfoText.EntryName, InfoText.Write(primary, backup));
        foreach (var category in Categories)
        {
            if (Icons.TryGetValue(category.Name, out var icon))
            {
                writer.Add(icon.EntryName, icon.Bytes);
            }
        }

        return writer.ToArray();
    }

    // An icon the game's archive limits would refuse would make it refuse the whole info bundle, so it is left out here.
    private static CategoryIcon? ReadIcon(ContentFolder folder, CatalogueCategory category, Action<string> log)
    {
        var path = folder.FindIcon(category);
        if (path is null)
        {
            log($"category {category.Name}: no icon found; its tile will have none");
            return null;
        }

        var bytes = File.ReadAllBytes(path);
        try
        {
            var header = PictureHeader.Read(bytes);
            var limits = BundleLimits.Default;
            if (header.Size.Width > limits.MaxPictureWidth || header.Size.Height > limits.MaxPictureHeight)
            {
                log($"category {category.Name}: icon {path} is {header.Size} pixels, past the game's limit; left out");
                return null;
            }

            return new CategoryIcon(category.Name + (header.Kind == PictureKind.Png ? ".png" : ".jpg"), bytes);
        }
        catch (BundleFormatException e)
        {
            log($"category {category.Name}: icon {path} is unusable ({e.Detail}); left out");
            return null;
        }
    }

    private static InfoEntry Entry(CatalogueCategory category, Uri halfBase, CatalogueHalves half)
    {
        var elsewhere = half == CatalogueHalves.Primary ? category.Links?.Primary : category.Links?.Backup;
        return new(category.Name, category.Version, elsewhere ?? CatalogueRoutes.BundleLink(halfBase, half, category.Name), category.Season);
    }
}
