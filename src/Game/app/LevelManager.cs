using SpotTheDifference.Platform;
using SpotTheDifference.Platform.Frame;
using SpotTheDifference.Platform.Graphics;
using SpotTheDifference.Platform.Ui;

using SpotTheDifference.Layout;

namespace SpotTheDifference.App;

/// <summary>
/// The app controller: owns every screen, runs the start-up, moves the player between screens through
/// the transition curtain and holds the state of the puzzle being played. It never keeps a "current
/// screen": each operation shows and hides named screens, and the back key asks which are shown.
/// The screen layout fills in the references below; the controller never creates a screen.
/// Its operations are split by concern over the partial files beside this one. UI thread only.
/// </summary>
public sealed partial class LevelManager(PlatformServices platform) : Behaviour(platform)
{
    public static LevelManager? Instance;
    public static bool isVibrationOn;
    public static Node? selectedImage;
    public static Node? selectedCategory;
    public static int noOfLives;
    public static int noOfStars;

    // Layout settings.
    public bool isTesting;
    public float transitionLength = 1f;

    // Screens.
    public Node transitionMenu = null!;
    public Node splashMenu = null!;
    public Node mainPageMenu = null!;
    public Node selecImageMenu = null!;
    public Node gameplayMenu = null!;
    public Node gameOverLoseMenu = null!;
    public Node gameOverWinMenu = null!;
    public Node pauseMenu = null!;
    public Node quitLevelMenu = null!;
    public Node settingsMenu = null!;
    public Node deleteMenu = null!;
    public Node rateMenu1 = null!;
    public Node rateMenu2 = null!;
    public Node afterRateMenu = null!;
    public Node tutorial1Menu = null!;
    public Node tutorial2Menu = null!;
    public Node tutorial3Menu = null!;
    public Node tutorial4Menu = null!;
    public Node categoryLoadingMenu = null!;
    public Node exitMenu = null!;
    public Node networkErrorMenu = null!;
    public Node categoryErrorMenu = null!;
    public Node downloadingMenu = null!;
    public Node creditsMenu = null!;

    /// <summary>The page of every key, button and gesture, opened from settings and the tutorial.</summary>
    public Node controlsMenu = null!;

    /// <summary>The line that says what just happened where nothing else shows it.</summary>
    public Notice notice = null!;

    // Controls and elements of the screens.
    public Node? selector;
    public Template selectorTemplate = null!;
    public Node categorySelector = null!;
    public Node playButton = null!;
    public Node backButton = null!;
    public Node imagesMask = null!;
    public Node galleryContainer = null!;
    public List<Node> tutorialCloseButtons = [];
    public List<Node> stars = [];
    public List<Node> hearts = [];
    public Node? currentHint;
    public Template hintTemplate = null!;
    public Template missTemplate = null!;
    public Button useHintButton = null!;
    public Sprite musicOnSprite = null!;
    public Sprite musicOffSprite = null!;
    public Sprite effectsOnSprite = null!;
    public Sprite effectsOffSprite = null!;
    public Sprite vibrationOnSprite = null!;
    public Sprite vibrationOffSprite = null!;
    public Image pauseMusicImage = null!;
    public Image pauseEffectsImage = null!;
    public Image pauseVibrationImage = null!;
    public Image settingsMusicImage = null!;
    public Image settingsEffectsImage = null!;
    public Image settingsVibrationImage = null!;
    public Label levelDisplayText = null!;
    public Label winStatusDisplay = null!;
    public Label loseStatusDisplay = null!;
    public List<string> perfectWinStrings = [];
    public List<string> winStrings = [];
    public List<string> loseStrings = [];
    public List<Image> winMenuStars = [];
    public int imageRateToGive;
    public Sprite goodClickSprite = null!;
    public bool didUseHint;
    public AnimationPlayer transitionAnimator = null!;
    public string imgNameToSendInRate = "";
    public string selectedImageNumber = "";
    public Node topGameplayRect = null!;
    public Node botGameplayRect = null!;
    public int nextTutorial;

    /// <summary>The screens in the order the start-up hides them.</summary>
    internal IEnumerable<Node> ScreensHiddenAtStart =>
    [
        transitionMenu, splashMenu, mainPageMenu, selecImageMenu, gameplayMenu, gameOverLoseMenu, gameOverWinMenu,
        pauseMenu, settingsMenu, deleteMenu, quitLevelMenu, rateMenu1, rateMenu2, afterRateMenu,
        tutorial1Menu, tutorial2Menu, tutorial3Menu, tutorial4Menu, categoryLoadingMenu,
    ];
}
