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
            var builtIn = await CacheFiles.ReadAsync(BuiltInResourcePath);
            var rooms = builtIn.Succeeded ? await OpenCategoryBundle(name, builtIn.Body) : (null, builtIn.Error);
            if (rooms.Bundle is null)
            {
                CategoryRefused(name, rooms.Problem);
                return;
            }

            Loaded(name, rooms.Bundle, serial);
            return;
        }

        var fromCache = IsInLocal(name) && IsUpToDate(name);
        var result = fromCache ? await ReadCache(name) : await Download(name);
        if (ReferenceEquals(result, DownloadCancelled))
        {
            DownloadLeft(name, serial);
            return;
        }

        if (!result.Succeeded)
        {
            LoadFailed(result.Error);
            return;
        }

        var opened = await OpenCategoryBundle(name, result.Body);
        if (opened.Bundle is null && fromCache)
        {
            // A cached file that no longer passes the check is thrown away and fetched again, as if it had never been there.
            Platform.Log.Line("BAD CACHED BUNDLE " + name + ": " + opened.Problem);
            DeleteCachedBundle(name);
            fromCache = false;
            result = await Download(name);
            if (ReferenceEquals(result, DownloadCancelled))
            {
                DownloadLeft(name, serial);
                return;
            }

            if (!result.Succeeded)
            {
                LoadFailed(result.Error);
                return;
            }

            opened = await OpenCategoryBundle(name, result.Body);
        }

        if (opened.Bundle is null)
        {
            // The bytes arrived but are no playable bundle: nothing of them is kept, and the player is told so.
            CategoryRefused(name, opened.Problem);
            return;
        }

        if (!fromCache)
        {
            await StoreDownload(name, result.Body);
        }

        if (CategoryScript.lastClickedCategory is { } tile && !tile.Node.IsDestroyed)
        {
            tile.DownloadMarker.SetActive(false);
        }

        Loaded(name, opened.Bundle, serial);
    }

    private Task<HttpResult> ReadCache(string name)
    {
        var file = CachePath(name);
        Platform.Log.Line(new Uri(file).AbsoluteUri);
        return CacheFiles.ReadAsync(file);
    }

    private async Task<HttpResult> Download(string name)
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
            return await Platform.Http.GetAsync(link, progress: watch, stallTimeout: downloadStallTimeout, cancellationToken: cancel.Token);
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

    /// <summary>The cache file first, the version key after it: the key never claims a file that is not there.</summary>
    private async Task StoreDownload(string name, byte[] bytes)
    {
        var file = CachePath(name);
        var error = await Task.Run(() => CacheFiles.TryWrite(file, bytes));
        if (error is not null)
        {
            Platform.Log.Line("CACHE NOT WRITTEN " + name + ": " + error);
            return;
        }

        Platform.Preferences.SetInt(PreferenceKeys.Version(name), GetversionOnServer(name));
        Platform.Preferences.Save();
    }

    /// <summary>Opens and checks a bundle; each puzzle it leaves out gets a line naming the entry and the reason.</summary>
    private async Task<(CategoryBundle? Bundle, string Problem)> OpenCategoryBundle(string name, byte[] bytes)
    {
        try
        {
            var bundle = await CategoryBundle.LoadAsync(bytes, Platform.Images, LevelManager.DifferencesPerPuzzle);
            foreach (var problem in bundle.Check.LeftOut)
            {
                Platform.Log.Line("LEFT OUT OF " + name + ": " + problem);
            }

            if (bundle.Check.Playable.Count == 0)
            {
                bundle.Unload();
                return (null, "the bundle holds no playable puzzle");
            }

            return (bundle, string.Empty);
        }
        catch (BundleFormatException e)
        {
            return (null, e.Message);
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
