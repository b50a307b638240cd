/*
 * Builds one complete game around the given platform services and joins its parts. The constructor
 * clears the statics of an earlier game, makes the canvas, loop and managers, has the layout build
 * the screens, and then hangs zoom, key handling, crosshair and background pause on the loop as
 * frame steps or an input layer. Parts that depend on each other are joined by lambdas, which look
 * up their target when called, so the order of construction matters for objects handed over
 * directly. The caller then runs Start, and after it frames through Loop.
 */
using System.Numerics;
using SpotTheDifference.Audio;
using SpotTheDifference.Catalogue;
using SpotTheDifference.Host;
using SpotTheDifference.Layout;
using SpotTheDifference.Layout.Shape;
using SpotTheDifference.Localization;
using SpotTheDifference.Play;
using SpotTheDifference.Platform;
using SpotTheDifference.Platform.Frame;
using SpotTheDifference.Platform.Ui;

namespace SpotTheDifference.App;

/// <summary>
/// The scene: the canvas with every screen, the managers on it and the frame loop that runs them. The
/// same scene runs in a window and headless; only the platform services differ. UI thread only.
/// </summary>
public sealed class GameApp
{
    /// <summary>
    /// The catalogue comes as a task and is handed to the loader unawaited. It must not be waited
    /// for here: the runs open the catalogue with the splash's own task, and the splash cannot be
    /// drawn until this scene exists.
    /// </summary>
    public GameApp(PlatformServices platform, float transitionLength = 1f, Task<CatalogueSettings>? catalogue = null)
    {
        // Comes before the managers are made, so it clears what an earlier game left and cannot
        // wipe what this one stores in the same static fields.
        ForgetSharedState();
        Platform = platform;
        Canvas = new Canvas(platform.Device.ScreenWidth, platform.Device.ScreenHeight);
        Loop = new GameLoop(platform, Canvas) { Background = Palette.Background };
        Label.Engine = platform.Text;

        LevelManager = new LevelManager(platform) { transitionLength = transitionLength };
        Translate = new TranslateManager(platform);
        Audio = new AudioManager(platform);
        Loader = new InfoAndIconLoader(platform, catalogue);
        Host = new AdManager(platform.Device, new DesktopHostBridge(new DesktopHost(platform, () => LevelManager.hostAddresses, key => LevelManager.notice.Show(key))));
        LevelManager.HostRate = AdManager.Rate;
        Shape = new ShapeLayout(Canvas);
        platform.Device.OpenFailed += _ => LevelManager.notice.Show("OPEN FAILED");
        // Zoom and the crosshair take their pictures and frames from the parts returned here, so
        // they can only be made after it.
        Gameplay = GameLayout.Build(Canvas.Root, platform, LevelManager, Loader, Audio, Translate, Shape);
        LaunchBackdrop.Build(Canvas.Root, LevelManager.splashMenu);
        Focus = new FocusNavigator(Canvas, Shapes.FocusRing, Palette.Sun) { RightToLeft = () => Translate.IsRightToLeft };
        var stripKeys = new StripKeys(LevelManager, Focus);
        Loop.AddFrameStep(() => stripKeys.Update(Loop.Raw));
        Loop.AddFrameStep(() => Focus.Step(Loop.Raw));

        Zoom = new Zoom.Zoom(platform.Device, platform.Log, Canvas, Loop.Touches)
        {
            gameplayMenu = LevelManager.gameplayMenu,
            topImage = Gameplay.TopImage,
            botImage = Gameplay.BottomImage,
            topImageMaskRect = Gameplay.TopFrame,
            botImageMaskRect = Gameplay.BottomFrame,
            bottomActionsRect = Gameplay.BottomActions,
        };
        LevelManager.zoom = Zoom;
        Shape.Add(new PortraitFrames(Zoom));
        // Outside the gameplay screen a pinch centres on the middle of the window: 541 x 960
        // pixels give (270.5, 480), the 2f keeping the half pixel.
        Loop.Touches.PinchCentre = () => LevelManager.gameplayMenu.IsVisible ? Zoom.PinchCentre() : new Vector2(Canvas.PixelWidth / 2f, Canvas.PixelHeight / 2f);
        Loop.AddFrameStep(Zoom.Update);
        var keys = new GameplayKeys(LevelManager, Zoom, Loop);
        Loop.AddFrameStep(keys.Update);
        var grid = LevelManager.galleryContainer.GetComponent<GalleryGrid>()!;
        // Arrows is still null on this line; the lambda reads it only when the gallery keys
        // update, by which time the next statement has set it.
        var galleryKeys = new GalleryKeys(LevelManager, Loop, () => grid.Columns, () => Focus.Focused is null, () => Arrows!.Owner != ArrowsOwner.Gallery);
        // Takes galleryKeys.IsActive while the gallery keys ask Arrows for the owner. This does
        // not loop, because IsActive looks only at the screen and the raycast and never at the
        // owner; keep it so.
        Arrows = new ArrowKeys(() => stripKeys.OwnsArrows, keys.IsActive, galleryKeys.IsActive);
        Loop.AddFrameStep(galleryKeys.Update);
        Focus.ArrowsTaken = () => Arrows.Owner != ArrowsOwner.FocusRing;
        Crosshair = new Crosshair(Canvas, Zoom, Gameplay.TopImage, Gameplay.Crosshair, () => Arrows.Owner == ArrowsOwner.Crosshair, () => Focus.Focused is null);
        Loop.AddInputLayer(Crosshair.Apply);
        Loop.AddFrameStep(() => LevelManager.PollBackKey(Loop));
        // The puzzle counts as in front exactly when the gameplay keys are active, so both follow
        // one test.
        var background = new BackgroundPause(platform.Device, platform.Clock, LevelManager, Audio, keys.IsActive);
        Loop.AddFrameStep(background.Update);
        Loop.AddFrameStep(() =>
        {
            // No screen is checked, so M is not tied to the puzzle or the gallery as their own
            // keys are.
            if (Loop.WasPressed(SpotTheDifference.Platform.Input.Key.M))
            {
                Audio.ToggleMute();
            }
        });
    }

    public PlatformServices Platform { get; }

    public Canvas Canvas { get; }

    public GameLoop Loop { get; }

    public LevelManager LevelManager { get; }

    public TranslateManager Translate { get; }

    public AudioManager Audio { get; }

    public InfoAndIconLoader Loader { get; }

    public AdManager Host { get; }

    public GameplayParts Gameplay { get; }

    /// <summary>Who the arrow keys move now.</summary>
    public ArrowKeys Arrows { get; }

    /// <summary>The keyboard's and gamepad's pointer over the pictures.</summary>
    public Crosshair Crosshair { get; }

    /// <summary>Decides the screens' arrangement from the window's shape.</summary>
    public ShapeLayout Shape { get; }

    /// <summary>
    /// While Focused is null, Enter is free for the gallery's selected picture; the crosshair is
    /// given the same test.
    /// </summary>
    public FocusNavigator Focus { get; }
    /// <summary>The zoom controller of the gameplay screen.</summary>
    public Zoom.Zoom Zoom { get; }

    /// <summary>The three start-ups of the scene, before the first frame; none relies on another's order.</summary>
    public void Start()
    {
        // Both kinds of run apply the start language after Start has returned and before the first
        // frame.
        Translate.Start();
        Host.Start();
        Audio.Start();
        LevelManager.Start();
        Loader.Start();
    }

    /// <summary>A second game in one process (tests) must not find the first one's managers or selection.</summary>
    private static void ForgetSharedState()
    {
        // Static fields outlive the GameApp that set them. A null selectedImage means nothing is
        // selected, so the first arrow key in the gallery picks thumbnail 0.
        LevelManager.Instance = null;
        LevelManager.selectedImage = null;
        LevelManager.selectedCategory = null;
        LevelManager.isVibrationOn = false;
        LevelManager.noOfLives = 0;
        LevelManager.noOfStars = 0;
        AudioManager.Instance = null;
        AudioManager.effectsOn = true;
        InfoAndIconLoader.ForgetShared();
        TranslateManager.Reset();
    }
}
