using System.Collections.Concurrent;
using SpotTheDifference.Bundles;
using SpotTheDifference.Platform.Graphics;

namespace SpotTheDifference.Catalogue;

/// <summary>
/// A loaded category bundle: the archive in memory, its top pictures decoded up front for the gallery and
/// the rest decoded on demand, on worker threads. <see cref="Unload"/> releases every picture taken from it.
/// Opening and decoding run off the UI thread; the lookups are for the UI thread.
/// </summary>
public sealed class CategoryBundle
{
    private readonly IImageDecoder _decoder;
    private readonly ConcurrentDictionary<string, Lazy<Task<BitmapSprite?>>> _pictures = new(StringComparer.Ordinal);

    private CategoryBundle(BundleArchive archive, IImageDecoder decoder)
    {
        Archive = archive;
        _decoder = decoder;
    }

    public BundleArchive Archive { get; }

    public IReadOnlyList<string> Names => Archive.Names;

    public bool IsUnloaded { get; private set; }

    /// <summary>Opens the archive and decodes every top picture, on worker threads.</summary>
    /// <exception cref="BundleFormatException">The bytes are not a bundle the game can load, or a top picture does not decode.</exception>
    public static Task<CategoryBundle> LoadAsync(byte[] bytes, IImageDecoder decoder) => Task.Run(() =>
    {
        var bundle = new CategoryBundle(BundleArchive.Open(bytes), decoder);
        var tops = bundle.Names.Where(CategoryBundleLayout.IsTopName).ToList();
        try
        {
            Parallel.ForEach(tops, name => bundle._pictures.TryAdd(name, new Lazy<Task<BitmapSprite?>>(Task.FromResult(bundle.Decode(name)))));
        }
        catch (AggregateException e) when (e.InnerExceptions.All(inner => inner is InvalidDataException or BundleFormatException))
        {
            bundle.Unload();
            throw new BundleFormatException(null, e.InnerExceptions[0].Message, e.InnerExceptions[0]);
        }

        return bundle;
    });

    /// <summary>The picture of that name when it has been decoded already, else null.</summary>
    public BitmapSprite? Picture(string name) =>
        _pictures.TryGetValue(name, out var slot) && slot.IsValueCreated && slot.Value.IsCompletedSuccessfully ? slot.Value.Result : null;

    /// <summary>The picture of that name, decoded on a worker the first time; null when the bundle has none or it does not decode.</summary>
    public Task<BitmapSprite?> PictureAsync(string name) => IsUnloaded ? Task.FromResult<BitmapSprite?>(null) : DecodeAsync(name);

    /// <summary>The region set template of that name, or null when it is missing or not sound (the reason goes to <paramref name="problem"/>).</summary>
    public RegionSetTemplate? RegionSet(string name, out string? problem)
    {
        problem = null;
        if (!Archive.TryGet(name, out var entry))
        {
            problem = "the bundle has no region set \"" + name + "\"";
            return null;
        }

        try
        {
            return RegionSetTemplate.Parse(Archive.GetBytes(entry.Name), entry.Name);
        }
        catch (BundleFormatException e)
        {
            problem = e.Message;
            return null;
        }
    }

    /// <summary>Frees the textures of every picture taken from the bundle. UI thread.</summary>
    public void Unload()
    {
        IsUnloaded = true;
        foreach (var slot in _pictures.Values)
        {
            if (slot.IsValueCreated && slot.Value.IsCompletedSuccessfully)
            {
                slot.Value.Result?.Release();
            }
        }
    }

    private Task<BitmapSprite?> DecodeAsync(string name) =>
        _pictures.GetOrAdd(name, key => new Lazy<Task<BitmapSprite?>>(() => Task.Run(() => Decode(key)))).Value;

    private BitmapSprite? Decode(string name)
    {
        if (!Archive.TryGet(name, out var entry) || entry.PictureKind is null)
        {
            return null;
        }

        return _decoder.Decode(Archive.GetBytes(entry.Name), entry.Name);
    }
}
