using SpotTheDifference.App;
using SpotTheDifference.Platform.Services;
using SpotTheDifference.Platform.Ui;

namespace SpotTheDifference.Catalogue;

/// <summary>
/// The ways out of a category load that does not end in its gallery, other than a network failure: a
/// bundle refused by the check (the player is told, and may retry or go back), and a download the player
/// leaves. Going back shows the gallery of the category shown before, or the main page when there was none.
/// </summary>
public sealed partial class InfoAndIconLoader
{
    /// <summary>What a download answers when the player has left it.</summary>
    private static readonly HttpResult DownloadCancelled = new(HttpOutcome.ConnectionError, 0, [], "left by the player");

    /// <summary>The screen that says a category could not be loaded, with retry and back.</summary>
    public Node categoryErrorMenu = null!;

    private CancellationTokenSource? _downloadCancel;

    // The category whose gallery was built last: where going back leads.
    private string? _shownCategory;

    /// <summary>Leaves the running download: it stops, nothing of it is kept, and the gallery shown before comes back.</summary>
    public void CancelDownload() => _downloadCancel?.Cancel();

    /// <summary>The retry control of the category error: the same category, loaded again.</summary>
    public void RetryCategory()
    {
        categoryErrorMenu.SetActive(false);
        if (currentCategory is not null)
        {
            LoadCategory(currentCategory, true);
        }
    }

    /// <summary>The back control of the category error (and the back key over it).</summary>
    public void BackFromCategoryError()
    {
        categoryErrorMenu.SetActive(false);
        ReturnToShownGallery();
    }

    private void CategoryRefused(string name, string problem)
    {
        Platform.Log.Line("CATEGORY NOT LOADED " + name + ": " + problem);

        // The bundle before has been unloaded; its thumbnails would lead nowhere.
        RemoveThumbnails();
        LevelManager.Instance?.categoryLoadingMenu.SetActive(false);
        categoryErrorMenu.SetActive(true);
    }

    private void DownloadLeft(string name, int serial)
    {
        Platform.Log.Line("DOWNLOAD LEFT " + name);
        LevelManager.Instance?.categoryLoadingMenu.SetActive(false);
        if (serial == _loadSerial)
        {
            ReturnToShownGallery();
        }
    }

    private void ReturnToShownGallery()
    {
        var levelManager = LevelManager.Instance;
        if (_shownCategory is not { } shown || shown == currentCategory)
        {
            levelManager?.LeavePictureSelection();
            return;
        }

        levelManager?.SelectCategory(null, shown);
        LoadCategory(shown, false);
    }
}
