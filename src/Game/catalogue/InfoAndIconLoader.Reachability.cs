using SpotTheDifference.Platform.Ui;

namespace SpotTheDifference.Catalogue;

public sealed partial class InfoAndIconLoader
{
    /// <summary>The back-online notice's animation.</summary>
    public const string BackOnlineAnimation = "BackOnline";

    private const double BackOnlineSeconds = 1.5;

    /// <summary>True once the first reachability test has come to its end; tells a start-up test from a retry.</summary>
    public bool didStart;

    private bool _settingsApplied;

    /// <summary>Starts the reachability test, primary first; the action of the retry control.</summary>
    public void Ping() => Run(PingSequence());

    private async Task PingSequence()
    {
        if (!await ApplySettings())
        {
            return;
        }

        var primary = await Platform.Http.GetAsync(pingPath);
        if (primary.Succeeded)
        {
            Platform.Log.Line("Good ping PRIMARY");
            HandleGoodPing();
            didStart = true;
            return;
        }

        Platform.Log.Line("BAD ping PRIMARY");
        ShowNetworkError();
        var backup = await Platform.Http.GetAsync(backupPingPath);
        if (!backup.Succeeded)
        {
            Platform.Log.Line("BAD ping SECONDARY");
            ShowNetworkError();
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
            ShowNetworkError();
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

    private void ShowNetworkError()
    {
        errorMenu.SetActive(true);
        tapToRetry.SetActive(true);
    }
}
