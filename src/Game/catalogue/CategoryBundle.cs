using System.Collections.Concurrent;
using SpotTheDifference.Bundles;
using SpotTheDifference.Platform.Graphics;

namespace SpotTheDifference.Catalogue;

/// <summary>
/// A loaded category bundle: the archive in memory, a thumbnail of each top picture decoded up front at
/// the width the gallery draws it, and the pictures of a puzzle decoded at their own size only when it is
/// played, on worker threads. <see cref="ReleasePictures"/> lets go of the played pictures when the round
/// is over, <see cref="Unload"/> of everything taken from the bundle. Opening and decoding run off the UI
/// thread; the lookups are for the UI thread.
/// </summary>
public sealed class CategoryBundle
{
    /// <summary>
    /// Pixels across a thumbnail: twice the gallery cell's 228 units, so a thumbnail stays sharp in windows
    /// up to 3840 pixels tall, at some 0.8 MB with its levels against 15 MB for the picture itself.
    /// </summary>
    public const int ThumbnailWidth = 456;

    /// <summary>
    /// A thumbnail is shrunk from its whole decoded picture (15 MB while it lasts), so a handful at a time
    /// keep the workers busy without holding a whole category's pictures at once.
    /// </summary>
    private static readonly ParallelOptions ThumbnailDecoding = new() { MaxDegreeOfParallelism = 4 };

    private readonly IImageDecoder _decoder;
    private readonly ConcurrentDictionary<string, BitmapSprite?> _thumbnails = new(StringComparer.Ordinal);
    private readonly ConcurrentDictionary<string, Lazy<Task<BitmapSprite?>>> _pictures = new(StringComparer.Ordinal);

    private CategoryBundle(BundleArchive archive, CategoryBundleCheck check, IImageDecoder decoder)
    {
        Archive = archive;
        Check = check;
        Names = archive.Names.Where(check.PlayableNames.Contains).ToList().AsReadOnly();
        _decoder = decoder;
    }

    public BundleArchive Archive { get; }

    /// <summary>What the whole-bundle check found: the playable puzzles and why the others are left out.</summary>
    public CategoryBundleCheck Check { get; }

    /// <summary>The entry names of the playable puzzles, in archive order: all the gallery ever sees.</summary>
    public IReadOnlyList<string> Names { get; }

    public bool IsUnloaded { get; private set; }

    /// <summary>
    /// Opens the archive, checks every entry of it and decodes the thumbnail of every playable top picture, on worker threads.
    /// A bundle whose every puzzle is left out still opens, so that its caller can say why; it has no names.
    /// </summary>
    /// <param name="bytes">The bundle as received or read.</param>
    /// <param name="decoder">Turns pictures into sprites.</param>
    /// <param name="minRegions">How many differences a puzzle needs to be won.</param>
    /// <exception cref="BundleFormatException">The archive is damaged, or a top picture does not decode.</exception>
    public static Task<CategoryBundle> LoadAsync(byte[] bytes, IImageDecoder decoder, int minRegions) => Task.Run(async () =>
    {
        var archive = BundleArchive.Open(bytes);

        // The top pictures decode while the check runs: both are mostly inflating, and the gallery needs the tops anyway.
        var decoded = new ConcurrentDictionary<string, BitmapSprite>(StringComparer.Ordinal);
        var failures = new ConcurrentDictionary<string, string>(StringComparer.Ordinal);
        var decoding = Task.Run(() => Parallel.ForEach(CategoryBundleLayout.ListPuzzles(archive), ThumbnailDecoding, puzzle =>
        {
            try
            {
                decoded[puzzle.Top] = decoder.DecodeThumbnail(archive.GetBytes(puzzle.Top), puzzle.Top, ThumbnailWidth);
            }
            catch (Exception e) when (e is InvalidDataException or BundleFormatException)
            {
                failures[puzzle.Top] = e.Message;
            }
        }));
        var check = CategoryBundleCheck.Run(archive, minRegions);
        await decoding.ConfigureAwait(false);

        var bundle = new CategoryBundle(archive, check, decoder);
        foreach (var (name, sprite) in decoded)
        {
            if (check.PlayableNames.Contains(name))
            {
                bundle._thumbnails[name] = sprite;
            }
            else
            {
                sprite.Release();
            }
        }

        if (check.Playable.FirstOrDefault(puzzle => failures.ContainsKey(puzzle.Top)) is { } undecoded)
        {
            bundle.Unload();
            throw new BundleFormatException(undecoded.Top, failures[undecoded.Top]);
        }

        return bundle;
    });

    /// <summary>The gallery's thumbnail of a top picture, or null when the bundle has none of that name.</summary>
    public BitmapSprite? Thumbnail(string name) => _thumbnails.GetValueOrDefault(name);

    /// <summary>The picture of that name at its own size when it has been decoded already, else null.</summary>
    public BitmapSprite? Picture(string name) =>
        _pictures.TryGetValue(name, out var slot) && slot.IsValueCreated && slot.Value.IsCompletedSuccessfully ? slot.Value.Result : null;

    /// <summary>The picture of that name at its own size, decoded on a worker the first time; null when the bundle has none or it does not decode.</summary>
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

    /// <summary>
    /// Frees the pictures decoded at their own size but those named; the thumbnails stay. A later
    /// <see cref="PictureAsync"/> decodes again. UI thread.
    /// </summary>
    public void ReleasePictures(params string[] keep)
    {
        foreach (var name in _pictures.Keys.Except(keep, StringComparer.Ordinal))
        {
            if (_pictures.TryRemove(name, out var slot) && slot.IsValueCreated && slot.Value.IsCompletedSuccessfully)
            {
                slot.Value.Result?.Release();
            }
        }
    }

    /// <summary>Frees the textures of every picture and thumbnail taken from the bundle. UI thread.</summary>
    public void Unload()
    {
        IsUnloaded = true;
        ReleasePictures();
        foreach (var thumbnail in _thumbnails.Values)
        {
            thumbnail?.Release();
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
