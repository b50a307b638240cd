using System.Collections.Concurrent;
using SpotTheDifference.Bundles;
using SpotTheDifference.Platform.Desktop;
using SpotTheDifference.Platform.Graphics;
using SpotTheDifference.Platform.Services;

namespace SpotTheDifference.Catalogue;

/// <summary>
/// A loaded category bundle: the archive (read from its file where it has one), a thumbnail of each top
/// picture at the width the gallery draws it, and the pictures of a puzzle decoded at their own size only
/// when it is played, on worker threads. A thumbnail's pixels are decoded when the gallery asks for them
/// (<see cref="WantThumbnail"/>, for the ones on or near the screen) and let go when it no longer needs them
/// (<see cref="DropThumbnail"/>), so that memory follows what is shown, not the size of the category.
/// <see cref="ReleasePictures"/> lets go of the played pictures when the round is over, <see cref="Unload"/>
/// of everything taken from the bundle and of its file. Opening and decoding run off the UI thread; the
/// lookups and the thumbnail requests are for the UI thread.
/// </summary>
public sealed class CategoryBundle
{
    /// <summary>
    /// Pixels across a thumbnail: twice the gallery cell's 228 units, so a thumbnail stays sharp in windows
    /// up to 3840 pixels tall, at some 0.8 MB with its levels against 15 MB for the picture itself.
    /// </summary>
    public const int ThumbnailWidth = 456;

    /// <summary>
    /// The bundle's check and its thumbnails run on half the cores at once, the other half left to the frames,
    /// which a software GL driver rasterises on every core: with every core decoding thumbnails, the gallery's
    /// longest frames went from some 25 ms to 45 or 50; with four at a time, its thumbnails took half as long
    /// again. A thumbnail is shrunk from its whole decoded picture, some 16 MB while it lasts, against 0.8 MB
    /// for the thumbnail it leaves.
    /// </summary>
    private static readonly int WorkersBesideFrames = Math.Max(1, Environment.ProcessorCount / 2);

    private readonly IImageDecoder _decoder;
    private readonly ILog _log;
    private readonly Dictionary<string, ThumbnailSlot> _thumbnails = new(StringComparer.Ordinal);
    private readonly ConcurrentDictionary<string, Lazy<Task<BitmapSprite?>>> _pictures = new(StringComparer.Ordinal);
    private readonly SemaphoreSlim _thumbnailWorkers = new(WorkersBesideFrames);

    private CategoryBundle(BundleArchive archive, CategoryBundleCheck check, IImageDecoder decoder, ILog log)
    {
        Archive = archive;
        Check = check;
        Names = archive.Names.Where(check.PlayableNames.Contains).ToList().AsReadOnly();
        _decoder = decoder;
        _log = log;
        foreach (var puzzle in check.Playable)
        {
            var size = archive.Get(puzzle.Top).PictureSize!.Value;
            var width = Math.Min(ThumbnailWidth, size.Width);
            var height = Math.Max(1, (int)Math.Round((double)size.Height * width / size.Width));
            _thumbnails[puzzle.Top] = new ThumbnailSlot(new BitmapSprite(width, height, null, puzzle.Top));
        }
    }

    public BundleArchive Archive { get; }

    /// <summary>What the whole-bundle check found: the playable puzzles and why the others are left out.</summary>
    public CategoryBundleCheck Check { get; }

    /// <summary>The entry names of the playable puzzles, in archive order: all the gallery ever sees.</summary>
    public IReadOnlyList<string> Names { get; }

    public bool IsUnloaded { get; private set; }

    /// <summary>
    /// Opens the archive and checks every entry of it, on a worker thread; the bundle then owns the archive.
    /// A bundle whose every puzzle is left out still opens, so that its caller can say why; it has no names.
    /// </summary>
    /// <param name="open">Opens the archive, from its file or from bytes in memory.</param>
    /// <param name="decoder">Turns pictures into sprites.</param>
    /// <param name="minRegions">How many differences a puzzle needs to be won.</param>
    /// <param name="log">Where a thumbnail that does not decode is told.</param>
    /// <param name="picturesKnownGood">These very bytes passed the whole check before, so their pictures are not decoded for it again.</param>
    /// <exception cref="BundleFormatException">The archive is damaged.</exception>
    /// <exception cref="IOException">The archive's file cannot be read.</exception>
    public static Task<CategoryBundle> LoadAsync(Func<BundleArchive> open, IImageDecoder decoder, int minRegions, ILog log, bool picturesKnownGood = false) => Task.Run(() =>
    {
        var archive = open();
        try
        {
            var check = CategoryBundleCheck.Run(archive, minRegions, picturesKnownGood, WorkersBesideFrames);
            MemoryTrim.Soon();
            return new CategoryBundle(archive, check, decoder, log);
        }
        catch
        {
            archive.Dispose();
            throw;
        }
    });

    /// <summary>The gallery's thumbnail of a top picture, or null when the bundle has none of that name; it has pixels once wanted and decoded.</summary>
    public BitmapSprite? Thumbnail(string name) => _thumbnails.GetValueOrDefault(name)?.Sprite;

    /// <summary>Has the thumbnail's pixels decoded on a worker unless it has them or they are on their way. UI thread.</summary>
    public void WantThumbnail(string name)
    {
        if (IsUnloaded || !_thumbnails.TryGetValue(name, out var slot))
        {
            return;
        }

        slot.Wanted = true;
        if (!slot.Decoding && !slot.Failed && !slot.Sprite.HasPixels)
        {
            slot.Decoding = true;
            _ = FillThumbnail(slot);
        }
    }

    /// <summary>Lets go of every thumbnail's pixels and texture, as when the gallery is out of sight, until they are wanted again. UI thread.</summary>
    public void DropThumbnails()
    {
        foreach (var name in _thumbnails.Keys)
        {
            DropThumbnail(name);
        }
    }

    /// <summary>Lets go of a thumbnail's pixels and texture until it is wanted again. UI thread.</summary>
    public void DropThumbnail(string name)
    {
        if (_thumbnails.TryGetValue(name, out var slot) && slot.Wanted)
        {
            slot.Wanted = false;
            slot.Sprite.Drop();
        }
    }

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

    /// <summary>Frees the textures of every picture and thumbnail taken from the bundle and closes its file. UI thread.</summary>
    public void Unload()
    {
        IsUnloaded = true;
        ReleasePictures();
        foreach (var slot in _thumbnails.Values)
        {
            slot.Sprite.Release();
        }

        Archive.Dispose();
    }

    private Task<BitmapSprite?> DecodeAsync(string name) =>
        _pictures.GetOrAdd(name, key => new Lazy<Task<BitmapSprite?>>(() => Task.Run(() => Decode(key)))).Value;

    private BitmapSprite? Decode(string name)
    {
        if (!Archive.TryGet(name, out var entry) || entry.PictureKind is null)
        {
            return null;
        }

        var picture = EntryOutsideHeap.Use(Archive, entry.Name, bytes => _decoder.Decode(bytes, entry.Name));
        MemoryTrim.Soon();
        return picture;
    }

    /// <summary>Decodes a thumbnail on a worker, a few at a time, and hands the pixels over on the UI thread if they are still wanted.</summary>
    private async Task FillThumbnail(ThumbnailSlot slot)
    {
        var name = slot.Sprite.Name;
        RgbaImage? pixels = null;
        try
        {
            pixels = await Task.Run(() => DecodeWhenAWorkerIsFree(slot, name));
        }
        catch (Exception e) when (e is InvalidDataException or BundleFormatException)
        {
            slot.Failed = true;
            if (!IsUnloaded)
            {
                _log.Line(LogLevel.Warning, "THUMBNAIL NOT DECODED " + name + ": " + e.Message);
            }
        }
        finally
        {
            slot.Decoding = false;
            MemoryTrim.Soon();
        }

        if (pixels is not null && slot.Wanted && !IsUnloaded)
        {
            slot.Sprite.Fill(pixels);
        }
    }

    // Waits for a turn and decodes, all on the worker: a finished thumbnail hands its turn to the next one at
    // once, not when the UI thread next runs its continuations, a frame later. A thumbnail let go meanwhile is
    // skipped; should it be wanted again, the gallery asks for it again.
    private async Task<RgbaImage?> DecodeWhenAWorkerIsFree(ThumbnailSlot slot, string name)
    {
        await _thumbnailWorkers.WaitAsync().ConfigureAwait(false);
        try
        {
            return slot.Wanted && !IsUnloaded ? EntryOutsideHeap.Use(Archive, name, bytes => _decoder.DecodeThumbnail(bytes, name, ThumbnailWidth)).Pending : null;
        }
        finally
        {
            _thumbnailWorkers.Release();
        }
    }

    /// <summary>A thumbnail's sprite and where its pixels stand. UI thread.</summary>
    private sealed class ThumbnailSlot(BitmapSprite sprite)
    {
        public BitmapSprite Sprite { get; } = sprite;

        public bool Wanted { get; set; }

        public bool Decoding { get; set; }

        public bool Failed { get; set; }
    }
}
