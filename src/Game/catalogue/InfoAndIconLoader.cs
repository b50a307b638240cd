using SpotTheDifference.Platform;
using SpotTheDifference.Platform.Frame;
using SpotTheDifference.Platform.Ui;

namespace SpotTheDifference.Catalogue;

/// <summary>
/// The catalogue loader: server reachability, the info bundle and the category strip, downloads and the
/// cache, the gallery and the loading of one image pair. Split by concern over the partial files beside
/// this one. Its step sequences are async methods that resume on the UI thread; transfers, file access,
/// archive inflating and picture decoding run on workers, and only their results touch the game.
/// UI thread only.
/// </summary>
public sealed partial class InfoAndIconLoader : Behaviour
{
    /// <summary>The category that ships inside the game.</summary>
    public const string BuiltInCategory = "Rooms";

    public static InfoAndIconLoader? Instance;

    private readonly Task<CatalogueSettings>? _settings;

    /// <param name="platform">The machine's services.</param>
    /// <param name="settings">The catalogue's addresses, awaited before the first ping; null when the game has no catalogue at all.</param>
    public InfoAndIconLoader(PlatformServices platform, Task<CatalogueSettings>? settings)
        : base(platform)
    {
        _settings = settings;
    }

    // Addresses, filled in when the settings have arrived.
    public string pingPath = "";
    public string backupPingPath = "";
    public string path = "";
    public string backupPath = "";
    public string ratingBase = "";

    /// <summary>The width of one tile of the category strip, in units.</summary>
    public float categorySizeX = 300f;

    // Screens and controls of the layout.
    public Node mainPageSpinner = null!;
    public Node continueButton = null!;
    public Node tapToEnterButton = null!;
    public Node errorMenu = null!;
    public Node tapToRetry = null!;
    public Node downloadMenu = null!;
    public Label downloadPercents = null!;
    public Node backOnlineObj = null!;
    public Node categoriesParent = null!;
    public Template categoryTemplate = null!;
    public Node imagesParent = null!;
    public Template thumbnailTemplate = null!;
    public Node topImage = null!;
    public Node bottomImage = null!;

    /// <summary>The cache folder: the persistent data folder followed by "/Bundles/".</summary>
    public string BundlesFolder => System.IO.Path.Combine(Platform.DataPath, "Bundles");

    /// <summary>The bundle files known to have passed the whole check, kept beside the cached bundles.</summary>
    public CheckedBundles CheckedBundles => new(BundlesFolder);

    public void Start()
    {
        Instance ??= this;
        mainPageSpinner.SetActive(true);
        continueButton.SetActive(false);
        downloadMenu.SetActive(false);
        errorMenu.SetActive(false);
        tapToEnterButton.SetActive(false);
        backOnlineObj.SetActive(false);

        // Every way out of a round leads back to the gallery, which needs only the thumbnails.
        imagesParent.Shown += ReleasePlayedPictures;

        Platform.Log.Line("CHECKING IF BUNDLES EXISTS");
        if (!Directory.Exists(BundlesFolder))
        {
            Platform.Log.Line("BUNDLES DO NOT EXIST");
            Directory.CreateDirectory(BundlesFolder);
        }

        Platform.Log.Line("PASSED BUNDLES CHECK");
        Ping();
    }

    /// <summary>Forgets the shared state of an earlier game in the same process (tests).</summary>
    internal static void ForgetShared()
    {
        Instance = null;
        currentCategory = null;
        categoryBundle = null;
        versionsTable = null;
        upToDateTable = null;
        linksTable = null;
        topColliderRect = null;
        botColliderRect = null;
        CategoryScript.lastClickedCategory = null;
    }

    /// <summary>
    /// Runs a step sequence started from a control or a delayed call. A fault in one is a bug, not an
    /// outcome: it is rethrown on the UI thread so that it stops the frame loop instead of vanishing.
    /// </summary>
    private static async void Run(Task sequence) => await sequence;
}
