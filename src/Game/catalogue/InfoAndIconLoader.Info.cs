using System.Globalization;
using SpotTheDifference.Bundles;
using SpotTheDifference.Platform.Graphics;
using SpotTheDifference.Platform.Services;
using SpotTheDifference.Platform.Ui;

namespace SpotTheDifference.Catalogue;

public sealed partial class InfoAndIconLoader
{
    /// <summary>The info text's asset in the info bundle.</summary>
    public const string InfoAssetName = "Info";

    /// <summary>How long each info request may take, the backup's as well as the primary's.</summary>
    public TimeSpan infoTimeout = TimeSpan.FromSeconds(30);

    /// <summary>Version of each category's bundle on the server; null until the first parse (the catalogue is not loaded).</summary>
    public static Dictionary<string, int>? versionsTable;

    /// <summary>Whether each category's cached bundle is up to date.</summary>
    public static Dictionary<string, bool>? upToDateTable;

    /// <summary>The download link of each category's bundle.</summary>
    public static Dictionary<string, string>? linksTable;

    private InfoBundle? _infoBundle;

    // Whether this run has deleted the partial files an earlier one left in the cache.
    private bool _leftoversDeleted;

    /// <summary>The info copy: the last info bundle fetched from a server, as received.</summary>
    public string InfoCopyPath => System.IO.Path.Combine(BundlesFolder, CacheFileNames.InfoCopy);

    /// <summary>Starts the info fetch: primary, then backup, each with a timeout, then the info copy.</summary>
    public void GetInfoAsset() => Run(GetInfoAssetSequence());

    /// <summary>Starts the fallback that reads the info copy of the last run.</summary>
    public void GetAssetBundleFromLocalStorage() => Run(LocalStorageSequence());

    /// <summary>Starts the parse of a fetched info bundle.</summary>
    public void HandleSuccessRequest(HttpResult request, bool isPrimary) => Run(HandleSuccessSequence(request, isPrimary));

    public static bool IsUpToDate(string categoryName) => upToDateTable?.GetValueOrDefault(categoryName) ?? false;

    public static string GetDownloadLink(string categoryName) =>
        upToDateTable is not null && upToDateTable.ContainsKey(categoryName) && linksTable is not null ? linksTable.GetValueOrDefault(categoryName, string.Empty) : string.Empty;

    public static int GetversionOnServer(string categoryName) => versionsTable?.GetValueOrDefault(categoryName) ?? 0;

    /// <summary>Whether the cached bundle of that category exists.</summary>
    public bool IsInLocal(string name) => File.Exists(CachePath(name));

    /// <summary>The cached bundle's file: inside "/Bundles/" whatever the name holds.</summary>
    public string CachePath(string categoryName) => System.IO.Path.Combine(BundlesFolder, CacheFileNames.For(categoryName));

    private async Task GetInfoAssetSequence()
    {
        Platform.Log.Line("PATH : " + path);
        var primary = await Platform.Http.GetAsync(path, infoTimeout);
        if (primary.Succeeded)
        {
            Platform.Log.Line("CONNECTED WITH SERVER");
            await HandleSuccessSequence(primary, true);
            return;
        }

        Platform.Log.Line("BAD PRIMARY REQUEST " + primary.Error);
        await TryBackup();
    }

    private async Task TryBackup()
    {
        var backup = await Platform.Http.GetAsync(backupPath, infoTimeout);
        if (backup.Succeeded)
        {
            await HandleSuccessSequence(backup, false);
            return;
        }

        Platform.Log.Line("BAD BACKUP REQUEST " + backup.Error);
        await LocalStorageSequence();
    }

    /// <summary>
    /// An answer that is not a usable info bundle counts as a failed request of its server, so the next
    /// source is tried: it is never parsed, and never becomes the info copy.
    /// </summary>
    private async Task HandleSuccessSequence(HttpResult request, bool isPrimary)
    {
        var section = isPrimary ? 0 : 1;
        var (bundle, problem) = await OpenInfoBundle(request.Body, section);
        if (bundle is null)
        {
            if (isPrimary)
            {
                Platform.Log.Line("BAD PRIMARY REQUEST " + problem);
                await TryBackup();
            }
            else
            {
                Platform.Log.Line("BAD BACKUP REQUEST " + problem);
                await LocalStorageSequence();
            }

            return;
        }

        Parse(bundle, section, fromCopy: false);
        await WriteInfoCopy(request.Body);
    }

    private async Task LocalStorageSequence()
    {
        if (!File.Exists(InfoCopyPath))
        {
            ShowNetworkError(offerOffline: true);
            return;
        }

        var read = await CacheFiles.ReadAsync(InfoCopyPath);
        if (!read.Succeeded)
        {
            ShowNetworkError(offerOffline: true);
            return;
        }

        var (bundle, problem) = await OpenInfoBundle(read.Body, 0);
        if (bundle is null)
        {
            Platform.Log.Line("BAD INFO COPY " + problem);
            ShowNetworkError(offerOffline: true);
            return;
        }

        Parse(bundle, 0, fromCopy: true);
    }

    /// <summary>Opens the archive, reads its text and decodes its icons, on a worker; null with the reason when it is not usable.</summary>
    private Task<(InfoBundle? Bundle, string Problem)> OpenInfoBundle(byte[] bytes, int section)
    {
        var decoder = Platform.Images;
        return Task.Run(() =>
        {
            try
            {
                var bundle = InfoBundle.Open(bytes, decoder);
                return InfoTextParser.Sections(bundle.Text).Count > section
                    ? (bundle, string.Empty)
                    : (Release(bundle), $"the info text has no section {section + 1}");
            }
            catch (Exception e) when (e is BundleFormatException or KeyNotFoundException or InvalidDataException)
            {
                return ((InfoBundle?)null, e.Message);
            }
        });

        static InfoBundle? Release(InfoBundle bundle)
        {
            bundle.Release();
            return null;
        }
    }

    /// <summary>
    /// Steps 1 to 6 of the parse: new tables, one tile per usable entry, the strip laid out. Offline
    /// (<paramref name="cachedOnly"/>), only "Rooms" and the categories whose cached bundle is there and up to
    /// date get a tile, and nothing is deleted.
    /// </summary>
    private void Parse(InfoBundle bundle, int section, bool fromCopy, bool cachedOnly = false)
    {
        if (!_leftoversDeleted)
        {
            // The cache is tidied where its out-of-date copies go, once a run, before any tile can start a
            // download: the partial files that a run ended in the middle of a download left behind.
            _leftoversDeleted = true;
            var (folder, runStart) = (BundlesFolder, DateTime.UtcNow);
            _ = Task.Run(() => CacheFiles.DeleteLeftovers(folder, runStart));
        }

        versionsTable = new Dictionary<string, int>(StringComparer.Ordinal);
        upToDateTable = new Dictionary<string, bool>(StringComparer.Ordinal);
        linksTable = new Dictionary<string, string>(StringComparer.Ordinal);

        // A second parse in one run (two retries that both succeeded) builds the strip anew instead of doubling it.
        RemoveTiles();
        _infoBundle?.Release();
        _infoBundle = bundle;
        _offlineIcon?.Release();
        _offlineIcon = null;

        var entries = InfoTextParser.Entries(InfoTextParser.Sections(bundle.Text)[section]);
        if (!fromCopy)
        {
            Platform.Log.Line("PARSING DATA OF LENGHT: " + entries.Count.ToString(CultureInfo.InvariantCulture));
        }

        var now = Platform.Clock.LocalNow;
        foreach (var text in entries)
        {
            InfoTextEntry entry;
            try
            {
                entry = InfoTextParser.ParseEntry(text, now);
            }
            catch (FormatException e)
            {
                Platform.Log.Line($"SKIPPED INFO ENTRY \"{text.Trim()}\": {e.Message}");
                continue;
            }

            var name = entry.Info.name;
            if (versionsTable.ContainsKey(name))
            {
                Platform.Log.Line($"SKIPPED INFO ENTRY \"{text.Trim()}\": the category {name} is listed twice");
                continue;
            }

            var stored = Platform.Preferences.GetInt(App.PreferenceKeys.Version(name));
            var upToDate = stored >= entry.Version;
            if (cachedOnly && name != BuiltInCategory && !(upToDate && IsInLocal(name)))
            {
                continue;
            }

            upToDateTable.Add(name, upToDate);
            versionsTable.Add(name, entry.Version);
            if (!upToDate)
            {
                DeleteCachedBundle(name);
            }

            if (fromCopy)
            {
                Platform.Log.Line(name + " " + stored.ToString(CultureInfo.InvariantCulture));
                Platform.Log.Line(name + " " + entry.Version.ToString(CultureInfo.InvariantCulture));
                Platform.Log.Line(name + " " + (upToDate ? "True" : "False"));
                Platform.Log.Line("-----------------------------------");
            }

            linksTable.Add(name, entry.Link);
            PopulateCategories(entry.Info, bundle.Icon(name));
        }

        LayOutStrip();
        tapToEnterButton.SetActive(true);
        mainPageSpinner.SetActive(false);
    }

    /// <summary>Adds the tile of one category, in front when it is in season, with its download marker.</summary>
    public void PopulateCategories(CategoryInfo info, Sprite? icon)
    {
        var tile = categoryTemplate.Instantiate(categoriesParent);
        tile.Name = info.name;
        if (tile.GetComponent<Image>() is { } picture)
        {
            picture.Sprite = icon;
        }

        var script = tile.GetComponent<CategoryScript>() ?? tile.AddComponent(new CategoryScript());
        script.SetName(info.name);
        tile.SetParent(categoriesParent);
        tile.Scale = System.Numerics.Vector3.One;
        if (info.IsInSeason(Platform.Clock.LocalNow))
        {
            tile.SetAsFirstSibling();
        }
        else
        {
            tile.SetAsLastSibling();
        }

        script.DownloadMarker.SetActive(info.name != BuiltInCategory && !(IsInLocal(info.name) && IsUpToDate(info.name)));
    }

    private void LayOutStrip()
    {
        var width = categorySizeX * (categoriesParent.ChildCount + 1);
        categoriesParent.SetWidth(width);
        categoriesParent.SetAnchoredX(width);
    }

    private void RemoveTiles()
    {
        for (var i = categoriesParent.ChildCount - 1; i >= 0; i--)
        {
            var tile = categoriesParent.GetChild(i);
            if (tile.GetComponent<CategoryScript>() is null)
            {
                continue;
            }

            // The selection frame is the controller's and outlives the tiles.
            if (App.LevelManager.Instance is { } levelManager && levelManager.categorySelector.Parent == tile)
            {
                levelManager.categorySelector.SetActive(false);
                levelManager.categorySelector.SetParent(categoriesParent.Parent ?? categoriesParent);
                App.LevelManager.selectedCategory = null;
            }

            if (CategoryScript.lastClickedCategory?.Node == tile)
            {
                CategoryScript.lastClickedCategory = null;
            }

            tile.Destroy();
        }
    }

    private void DeleteCachedBundle(string name)
    {
        CheckedBundles.Forget(CacheFileNames.For(name));
        if (CacheFiles.TryDiscard(CachePath(name)) is { } error)
        {
            Platform.Log.Line("CACHED BUNDLE NOT DELETED " + name + ": " + error);
        }
    }

    /// <summary>Writes the info copy on a worker; a failure leaves the strip as built and only goes to the log.</summary>
    private async Task WriteInfoCopy(byte[] bytes)
    {
        var target = InfoCopyPath;
        var error = await Task.Run(() => CacheFiles.TryWrite(target, bytes));
        if (error is not null)
        {
            Platform.Log.Line("INFO COPY NOT WRITTEN: " + error);
        }
    }
}
