using SpotTheDifference.App;
using SpotTheDifference.Platform;
using SpotTheDifference.Platform.Ui;

namespace SpotTheDifference.Catalogue;

/// <summary>
/// The catalogue loader: server reachability, the info bundle and the category strip, downloads and the
/// cache, the gallery and the loading of one image pair. Until the catalogue client is wired in, it
/// opens the main page's way on at once and starts the selected picture without loading a pair.
/// UI thread only.
/// </summary>
public sealed class InfoAndIconLoader(PlatformServices platform)
{
    /// <summary>The category that ships inside the game.</summary>
    public const string BuiltInCategory = "Rooms";

    public static InfoAndIconLoader? Instance;

    public static string? currentCategory;

    /// <summary>The region set placed over the top picture of the puzzle being played.</summary>
    public static Node? topColliderRect;

    /// <summary>The region set placed over the bottom picture.</summary>
    public static Node? botColliderRect;

    public Node mainPageSpinner = null!;
    public Node continueButton = null!;
    public Node tapToEnterButton = null!;
    public Node errorMenu = null!;
    public Node tapToRetry = null!;
    public Node downloadMenu = null!;
    public Label downloadPercentage = null!;

    public void Start()
    {
        Instance ??= this;
        mainPageSpinner.SetActive(false);
        continueButton.SetActive(true);
        tapToEnterButton.SetActive(true);
        downloadMenu.SetActive(false);
        errorMenu.SetActive(false);
    }

    /// <summary>The retry control's action: tests the catalogue server again.</summary>
    public void Ping()
    {
        errorMenu.SetActive(false);
        tapToRetry.SetActive(false);
    }

    public void LoadCategory(string categoryName, bool force)
    {
        if (!force && categoryName == currentCategory)
        {
            return;
        }

        currentCategory = categoryName;
        platform.Log.Line("LOAD CATEGORY " + categoryName);
    }

    public void SelectImage(string imageName) => LevelManager.Instance?.Play(imageName);
}
