using SpotTheDifference.Bundles;
using SpotTheDifference.Platform.Graphics;

namespace SpotTheDifference.Catalogue;

/// <summary>
/// The opened info bundle: its info text and the decoded icons, by entry name. It stays loaded while its
/// tiles show the icons. Opened on a worker; read on the UI thread.
/// </summary>
public sealed class InfoBundle
{
    private readonly BundleArchive _archive;
    private readonly Dictionary<string, BitmapSprite> _icons;

    private InfoBundle(BundleArchive archive, string text, Dictionary<string, BitmapSprite> icons)
    {
        _archive = archive;
        Text = text;
        _icons = icons;
    }

    public string Text { get; }

    /// <exception cref="BundleFormatException">The bytes are no bundle, or its info text is not text.</exception>
    /// <exception cref="KeyNotFoundException">The bundle has no info text.</exception>
    /// <exception cref="InvalidDataException">An icon does not decode.</exception>
    public static InfoBundle Open(byte[] bytes, IImageDecoder decoder)
    {
        var archive = BundleArchive.Open(bytes);
        var text = archive.GetText(InfoAndIconLoader.InfoAssetName);
        var icons = new Dictionary<string, BitmapSprite>(StringComparer.Ordinal);
        foreach (var entry in archive.Entries)
        {
            if (entry.PictureKind is not null)
            {
                icons[entry.Name] = decoder.Decode(archive.GetBytes(entry.Name), entry.Name);
            }
        }

        return new InfoBundle(archive, text, icons);
    }

    /// <summary>The picture named exactly like the category ("Rooms" finds "Rooms.png"), or null.</summary>
    public BitmapSprite? Icon(string categoryName) =>
        _archive.TryGet(categoryName, out var entry) && _icons.TryGetValue(entry.Name, out var icon) ? icon : null;

    public void Release()
    {
        foreach (var icon in _icons.Values)
        {
            icon.Release();
        }
    }
}
