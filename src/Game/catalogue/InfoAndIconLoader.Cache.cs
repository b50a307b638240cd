using System.Globalization;
using SpotTheDifference.App;
using SpotTheDifference.Bundles;
using SpotTheDifference.Platform.Services;

namespace SpotTheDifference.Catalogue;

public sealed partial class InfoAndIconLoader
{
    /// <summary>The built-in resource "rooms": the bundle of "Rooms", shipped in the content folder.</summary>
    public const string BuiltInResource = "build/rooms.bytes";

    /// <summary>The category last asked for; set before its load starts and kept when the load fails.</summary>
    public static string? currentCategory;

    /// <summary>The one loaded category bundle; none while a load runs.</summary>
    public static CategoryBundle? categoryBundle;

    /// <summary>How long a download may go without receiving a byte before it fails.</summary>
    public TimeSpan downloadStallTimeout = TimeSpan.FromSeconds(20);

    // Tells a load that another one started after it, so that it does not hand an older category to the gallery.
    private int _loadSerial;

    public string BuiltInResourcePath => System.IO.Path.Combine(Platform.ContentPath, BuiltInResource);

    /// <summary>Loads a category: built in, from the cache or downloaded. Skipped for the current one unless forced.</summary>
    public void LoadCategory(string name, bool force)
    {
        var levelManager = LevelManager.Instance;
        levelManager?.categoryLoadingMenu.SetActive(true);
        if (name == currentCategory && !force)
        {
            levelManager?.categoryLoadingMenu.SetActive(false);
            return;
        }

        currentCategory = name;
        Run(LoadSequence(name, ++_loadSerial));
    }

    /// <summary>Starts the display of a download's percentage, which ends when the download does.</summary>
    public void DisplayPercents(DownloadWatch request) => Run(DisplayPercentsSequence(request));

    /// <summary>The percentage text: the whole percent below the progress, so it never reads 100 while bytes are still to come.</summary>
    public static string PercentText(float progress) =>
        ((int)Math.Floor(progress * 100)).ToString(CultureInfo.InvariantCulture) + "%";

    private async Task LoadSequence(string name, int serial)
    {
        UnloadCategoryBundle();
        if (name == BuiltInCategory)
        {
            var builtIn = BuiltInResourcePath;
            var rooms = await OpenCategoryBundle(name, builtIn);
            if (rooms.Bundle is null)
            {
                CategoryRefused(name, rooms.Problem);
                return;
            }

            Loaded(name, rooms.Bundle, serial);
            return;
        }

        var fromCache = IsInLocal(name) && IsUpToDate(name);
        var loaded = fromCache ? await OpenCached(name) : await Fetch(name);
        if (fromCache && loaded.Outcome == BundleLoad.Step.Refused)
        {
            // A cached file that no longer passes the check is thrown away and fetched again, as if it had never been there.
            Platform.Log.Line("BAD CACHED BUNDLE " + name + ": " + loaded.Problem);
            DeleteCachedBundle(name);
            fromCache = false;
            loaded = await Fetch(name);
        }

        switch (loaded.Outcome)
        {
            case BundleLoad.Step.Left:
                DownloadLeft(name, serial);
                return;
            case BundleLoad.Step.NotFetched:
                LoadFailed(loaded.Problem);
                return;
            case BundleLoad.Step.Refused:
                // The bytes arrived but are no playable bundle: nothing of them is kept, and the player is told so.
                CategoryRefused(name, loaded.Problem);
                return;
        }

        if (!fromCache)
        {
            await Keep(name, loaded.StagedFile);
        }

        if (CategoryScript.lastClickedCategory is { } tile && !tile.Node.IsDestroyed)
        {
            tile.DownloadMarker.SetActive(false);
        }

        Loaded(name, loaded.Bundle!, serial);
    }

    /// <summary>Opens the cached bundle from its file; a file that cannot be read fails as a request would.</summary>
    private async Task<BundleLoad> OpenCached(string name)
    {
        var file = CachePath(name);
        Platform.Log.Line(new Uri(file).AbsoluteUri);
        var opened = await OpenCategoryBundle(name, file);
        return opened.Bundle is not null ? BundleLoad.Opened(opened.Bundle, null)
            : opened.Unreadable ? BundleLoad.NotFetched(opened.Problem)
            : BundleLoad.Refused(opened.Problem);
    }

    /// <summary>
    /// Downloads the bundle into a temporary file beside the cached ones and checks it from there, so that
    /// the bundle is never whole in memory, only the entries being read; a refused one is deleted. When that
    /// file cannot be written, the bundle is checked and shown from memory and not cached.
    /// </summary>
    private async Task<BundleLoad> Fetch(string name)
    {
        var staged = await DownloadToStage(name);
        if (staged.Load is { } failed)
        {
            return failed;
        }

        var (file, bytes) = (staged.File, staged.Bytes);
        var opened = file is not null
            ? await OpenCategoryBundle(name, file)
            : await OpenCategoryBundle(name, () => BundleArchive.Open(bytes!), null);
        if (opened.Bundle is null)
        {
            if (file is not null)
            {
                // On a worker: deleting a large file takes the file system tens of milliseconds.
                await Task.Run(() => CacheFiles.TryDelete(file));
            }

            return BundleLoad.Refused(opened.Problem);
        }

        return BundleLoad.Opened(opened.Bundle, file);
    }

    /// <summary>
    /// The download written to a temporary file as it arrives, or how the download ended. When that file
    /// cannot be written, the bundle is downloaded again and held in memory.
    /// </summary>
    private async Task<(BundleLoad? Load, string? File, byte[]? Bytes)> DownloadToStage(string name)
    {
        string? stage = CacheFiles.NewStagePath(BundlesFolder);
        var result = await Download(name, stage);
        if (result.Outcome == HttpOutcome.NotWritten)
        {
            Platform.Log.Line("CACHE NOT WRITTEN " + name + ": " + result.Error);
            stage = null;
            result = await Download(name, null);
        }

        if (ReferenceEquals(result, DownloadCancelled))
        {
            return (BundleLoad.LeftByPlayer, null, null);
        }

        if (!result.Succeeded)
        {
            return (BundleLoad.NotFetched(result.Error), null, null);
        }

        return stage is null ? (null, null, result.Body) : (null, stage, null);
    }

    /// <summary>Downloads the category's bundle into that new file, or into memory when there is none.</summary>
    private async Task<HttpResult> Download(string name, string? file)
    {
        var link = GetDownloadLink(name);
        Platform.Log.Line(link);

        // The link comes from the server; a "file:" or other address must not make the game read local files.
        if (!Uri.TryCreate(link, UriKind.Absolute, out var address) || (address.Scheme != Uri.UriSchemeHttp && address.Scheme != Uri.UriSchemeHttps))
        {
            return new HttpResult(HttpOutcome.ConnectionError, 0, [], $"the download link of {name} is not an http or https address");
        }

        var watch = new DownloadWatch();
        using var cancel = new CancellationTokenSource();
        _downloadCancel = cancel;
        DisplayPercents(watch);
        try
        {
            return file is null
                ? await Platform.Http.GetAsync(link, progress: watch, stallTimeout: downloadStallTimeout, cancellationToken: cancel.Token)
                : await Platform.Http.GetToFileAsync(link, file, progress: watch, stallTimeout: downloadStallTimeout, cancellationToken: cancel.Token);
        }
        catch (OperationCanceledException) when (cancel.IsCancellationRequested)
        {
            return DownloadCancelled;
        }
        finally
        {
            watch.Finish();
            if (_downloadCancel == cancel)
            {
                _downloadCancel = null;
            }
        }
    }

    /// <summary>
    /// Puts a checked download's temporary file in the cache, then writes the version key: the key never
    /// claims a file that is not there. Nothing to keep when the file could not be written. From then on
    /// the category is up to date for this run too, so it is downloaded once, not at every visit.
    /// </summary>
    private async Task Keep(string name, string? stagedFile)
    {
        if (stagedFile is null)
        {
            return;
        }

        var file = CachePath(name);
        var error = await Task.Run(() => CacheFiles.TryPlace(stagedFile, file));
        if (error is not null)
        {
            Platform.Log.Line("CACHE NOT WRITTEN " + name + ": " + error);
            return;
        }

        Platform.Preferences.SetInt(PreferenceKeys.Version(name), GetversionOnServer(name));
        Platform.Preferences.Save();

        // The cached copy is now the server's version: coming back to the category reads it, not the server.
        if (upToDateTable is not null && upToDateTable.ContainsKey(name))
        {
            upToDateTable[name] = true;
        }
    }

    /// <summary>Opens and checks a bundle file; the whole check of its pictures is skipped when these bytes passed it before.</summary>
    private Task<(CategoryBundle? Bundle, string Problem, bool Unreadable)> OpenCategoryBundle(string name, string file) =>
        OpenCategoryBundle(name, () => BundleArchive.OpenFile(file), file);

    /// <summary>
    /// Opens and checks a bundle; each puzzle it leaves out gets a line naming the entry and the reason. The
    /// bundle's file, when it has one, is known by its hash; one held in memory is always checked whole.
    /// </summary>
    private async Task<(CategoryBundle? Bundle, string Problem, bool Unreadable)> OpenCategoryBundle(string name, Func<BundleArchive> open, string? file)
    {
        try
        {
            var (checkedBundles, cacheName, images, log) = (CheckedBundles, CacheFileNames.For(name), Platform.Images, Platform.Log);

            // Hashing and opening on one worker, so the UI thread hears of the bundle once, a frame sooner.
            var (bundle, fingerprint, known) = await Task.Run(async () =>
            {
                var hash = file is null ? null : CheckedBundles.Fingerprint(file);
                var knownGood = hash is not null && checkedBundles.Knows(cacheName, hash);
                var opened = await CategoryBundle.LoadAsync(open, images, LevelManager.DifferencesPerPuzzle, log, knownGood).ConfigureAwait(false);
                return (opened, hash, knownGood);
            });
            if (fingerprint is not null && !known && bundle.Check.PicturesWhole)
            {
                _ = RememberChecked(cacheName, fingerprint);
            }

            foreach (var problem in bundle.Check.LeftOut)
            {
                Platform.Log.Line("LEFT OUT OF " + name + ": " + problem);
            }

            if (bundle.Check.Playable.Count == 0)
            {
                bundle.Unload();
                return (null, "the bundle holds no playable puzzle", false);
            }

            return (bundle, string.Empty, false);
        }
        catch (BundleFormatException e)
        {
            return (null, e.Message, false);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return (null, e.Message, true);
        }
    }

    private async Task RememberChecked(string cacheName, string fingerprint)
    {
        var checkedBundles = CheckedBundles;
        if (await Task.Run(() => checkedBundles.Remember(cacheName, fingerprint)) is { } error)
        {
            Platform.Log.Line("CHECK NOT REMEMBERED " + cacheName + ": " + error);
        }
    }

    private void LoadFailed(string error)
    {
        ShowNetworkError(offerOffline: _offline);
        LevelManager.Instance?.categoryLoadingMenu.SetActive(false);
        Platform.Log.Line("BAD " + error);
    }

    private void Loaded(string name, CategoryBundle bundle, int serial)
    {
        if (serial != _loadSerial)
        {
            // A later load has started meanwhile; it owns the gallery and the one loaded bundle.
            bundle.Unload();
            return;
        }

        categoryBundle = bundle;
        _shownCategory = name;
        RemoveThumbnails();
        PopulateGalery(bundle);
    }

    /// <summary>Unloads the category bundle with everything taken from it: its pictures and the region sets made from it.</summary>
    private void UnloadCategoryBundle()
    {
        if (categoryBundle is null)
        {
            return;
        }

        categoryBundle.Unload();
        categoryBundle = null;
        topColliderRect?.Destroy();
        botColliderRect?.Destroy();
        topColliderRect = null;
        botColliderRect = null;
    }

    private async Task DisplayPercentsSequence(DownloadWatch request)
    {
        downloadPercents.Text = "0%";
        downloadMenu.SetActive(true);
        while (request.Progress < 1 && !request.IsFinished)
        {
            downloadPercents.Text = PercentText(request.Progress);
            await Task.Yield();
        }

        downloadMenu.SetActive(false);
        downloadPercents.Text = "0%";
    }
}
