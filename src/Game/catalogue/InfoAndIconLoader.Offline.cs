using SpotTheDifference.App;
using SpotTheDifference.Audio;
using SpotTheDifference.Platform.Graphics;
using SpotTheDifference.Platform.Ui;

namespace SpotTheDifference.Catalogue;

/// <summary>
/// Playing what this machine has when no server can be reached: "Rooms" and every cached category, with
/// the tiles of the info copy when there is one. The reachability test goes on quietly in the background;
/// when a server answers, the back-online notice shows and the real catalogue takes over the strip.
/// </summary>
public sealed partial class InfoAndIconLoader
{
    /// <summary>The icon of "Rooms" in the shipped content, for its tile when there is no info copy to take it from.</summary>
    public const string BuiltInIcon = "build/icons/Rooms.png";

    /// <summary>The network-error screen's control that starts offline play.</summary>
    public Node playOfflineButton = null!;

    /// <summary>How long offline play waits between two quiet reachability tests.</summary>
    public double offlineRetrySeconds = 5;

    // The tile icon read for the offline strip; released when a parse builds the strip anew.
    private BitmapSprite? _offlineIcon;

    // Playing offline, testing the servers in the background.
    private bool _offline;

    /// <summary>The play-offline control: the strip of what is here, then the picture selection.</summary>
    public void PlayOffline() => Run(PlayOfflineSequence());

    /// <summary>The background test of offline play; a failure only schedules the next one.</summary>
    public void OfflinePing() => Run(PingSequence(quiet: true));

    private async Task PlayOfflineSequence()
    {
        errorMenu.SetActive(false);
        tapToRetry.SetActive(false);
        playOfflineButton.SetActive(false);
        if (!_offline)
        {
            _offline = true;
            Platform.Log.Line("PLAYING OFFLINE");
            ScheduleOfflinePing();
        }

        if (versionsTable is null)
        {
            await BuildOfflineStrip();
        }

        var levelManager = LevelManager.Instance;
        if (levelManager is null)
        {
            return;
        }

        if (levelManager.selecImageMenu.ActiveSelf)
        {
            ReturnToShownGallery();
            return;
        }

        if (levelManager.splashMenu.ActiveSelf)
        {
            AudioManager.Instance?.StartMusic();
        }

        levelManager.ShowSelectImageMenu();
    }

    /// <summary>The tiles of the info copy that can be played from the cache, or without a copy, Rooms and the cached files by name.</summary>
    private async Task BuildOfflineStrip()
    {
        if (File.Exists(InfoCopyPath))
        {
            var read = await CacheFiles.ReadAsync(InfoCopyPath);
            var (bundle, problem) = read.Succeeded ? await OpenInfoBundle(read.Body, 0) : (null, read.Error);
            if (bundle is not null)
            {
                Parse(bundle, 0, fromCopy: true, cachedOnly: true);
                return;
            }

            Platform.Log.Line("BAD INFO COPY " + problem);
        }

        versionsTable = new Dictionary<string, int>(StringComparer.Ordinal);
        upToDateTable = new Dictionary<string, bool>(StringComparer.Ordinal);
        linksTable = new Dictionary<string, string>(StringComparer.Ordinal);
        RemoveTiles();

        // Only a plain file name is a category name as it is; an encoded one cannot be read back without the copy.
        var cached = Directory.EnumerateFiles(BundlesFolder)
            .Select(file => System.IO.Path.GetFileName(file))
            .Where(name => CacheFileNames.IsPlain(name) && name != BuiltInCategory)
            .Order(AlphanumComparatorFast.Instance);
        _offlineIcon = await ReadBuiltInIcon();
        foreach (var name in new[] { BuiltInCategory }.Concat(cached))
        {
            versionsTable.Add(name, Platform.Preferences.GetInt(PreferenceKeys.Version(name)));
            upToDateTable.Add(name, true);
            linksTable.Add(name, string.Empty);
            PopulateCategories(new CategoryInfo(name), name == BuiltInCategory ? _offlineIcon : null);
        }

        LayOutStrip();
        tapToEnterButton.SetActive(true);
        mainPageSpinner.SetActive(false);
    }

    /// <summary>The shipped icon of "Rooms", decoded on a worker; null when it is missing or does not decode (the tile goes without).</summary>
    private async Task<BitmapSprite?> ReadBuiltInIcon()
    {
        var read = await CacheFiles.ReadAsync(System.IO.Path.Combine(Platform.ContentPath, BuiltInIcon));
        if (!read.Succeeded)
        {
            return null;
        }

        var decoder = Platform.Images;
        try
        {
            return await Task.Run(() => decoder.Decode(read.Body, BuiltInIcon));
        }
        catch (InvalidDataException e)
        {
            Platform.Log.Line("ICON NOT DECODED " + BuiltInIcon + ": " + e.Message);
            return null;
        }
    }

    private void ScheduleOfflinePing()
    {
        CancelInvoke(nameof(OfflinePing));
        Invoke(OfflinePing, offlineRetrySeconds);
    }

    private void LeaveOffline()
    {
        _offline = false;
        CancelInvoke(nameof(OfflinePing));
        playOfflineButton.SetActive(false);
        Platform.Log.Line("BACK ONLINE");
    }
}
