using SpotTheDifference.Platform.Ui;

namespace SpotTheDifference.Catalogue;

public sealed partial class InfoAndIconLoader
{
    /// <summary>The back-online notice's animation.</summary>
    public const string BackOnlineAnimation = "BackOnline";

    private const double BackOnlineSeconds = 1.5;

    /// <summary>How long one ping may take: a server that takes the connection and never answers counts as down.</summary>
    public TimeSpan pingTimeout = TimeSpan.FromSeconds(10);

    /// <summary>True once the first reachability test has come to its end; tells a start-up test from a retry.</summary>
    public bool didStart;

    private bool _settingsApplied;

    /// <summary>Starts the reachability test, primary first; the action of the retry control.</summary>
    public void Ping() => Run(PingSequence(quiet: false));

    /// <param name="quiet">A test made in the background while playing offline: a failure shows nothing.</param>
    private async Task PingSequence(bool quiet)
    {
        if (!await ApplySettings())
        {
            return;
        }

        var primary = await Platform.Http.GetAsync(pingPath, pingTimeout);
        if (primary.Succeeded)
        {
            Platform.Log.Line("Good ping PRIMARY");
            HandleGoodPing();
            didStart = true;
            return;
        }

        Platform.Log.Line("BAD ping PRIMARY");
        if (!quiet && !_offline)
        {
            ShowNetworkError(offerOffline: true);
        }

        var backup = await Platform.Http.GetAsync(backupPingPath, pingTimeout);
        if (!backup.Succeeded)
        {
            Platform.Log.Line("BAD ping SECONDARY");
            if (quiet)
            {
                ScheduleOfflinePing();
            }
            else if (!_offline)
            {
                // The player may have chosen offline play while the backup was tried; then the failure is not news.
                ShowNetworkError(offerOffline: true);
            }
        }
        else
        {
            HandleGoodPing();
            Platform.Log.Line("Good ping SECONDARY");
        }

        didStart = true;
    }

    /// <summary>
    /// Waits for the catalogue's addresses (the embedded server may still be starting). Without any, or
    /// when the server could not start (for whatever reason its start failed), the network-error screen
    /// stays up: there is nothing to reach.
    /// </summary>
    private async Task<bool> ApplySettings()
    {
        if (_settingsApplied)
        {
            return true;
        }

        if (_settings is null)
        {
            Platform.Log.Line("NO CATALOGUE SERVER CONFIGURED");
            return false;
        }

        CatalogueSettings settings;
        try
        {
            settings = await _settings;
        }
        catch (Exception e)
        {
            Platform.Log.Line("CATALOGUE SERVER DID NOT START: " + e.Message);
            ShowNetworkError(offerOffline: true);
            return false;
        }

        if (!_settingsApplied)
        {
            pingPath = settings.pingPath;
            backupPingPath = settings.backupPingPath;
            path = settings.path;
            backupPath = settings.backupPath;
            ratingBase = settings.ratingBase;
            if (App.LevelManager.Instance is { } levelManager)
            {
                levelManager.ratingBaseAddress = ratingBase;
                if (settings.RatingPage.Length > 0)
                {
                    levelManager.hostAddresses = levelManager.hostAddresses with { RatingPage = settings.RatingPage };
                }
            }

            _settingsApplied = true;
        }

        return true;
    }

    public void HandleGoodPing()
    {
        errorMenu.SetActive(false);
        tapToRetry.SetActive(false);
        if (_offline)
        {
            // Back from offline play: the real catalogue replaces the offline strip; the gallery being played stays.
            LeaveOffline();
            ShowBackOnline();
            continueButton.SetActive(true);
            GetInfoAsset();
            return;
        }

        if (versionsTable is not null)
        {
            ShowBackOnline();
            if (currentCategory is not null)
            {
                LoadCategory(currentCategory, true);
            }

            return;
        }

        if (didStart)
        {
            ShowBackOnline();
        }

        continueButton.SetActive(true);
        GetInfoAsset();
    }

    public void DeactivateBackOnlineObj() => backOnlineObj.SetActive(false);

    private void ShowBackOnline()
    {
        backOnlineObj.SetActive(true);
        backOnlineObj.GetComponent<AnimationPlayer>()?.Play(BackOnlineAnimation);
        CancelInvoke(nameof(DeactivateBackOnlineObj));
        Invoke(DeactivateBackOnlineObj, BackOnlineSeconds);
    }

    /// <param name="offerOffline">Whether the screen also offers to play what is on this machine.</param>
    private void ShowNetworkError(bool offerOffline)
    {
        errorMenu.SetActive(true);
        tapToRetry.SetActive(true);
        playOfflineButton.SetActive(offerOffline);
    }
}
