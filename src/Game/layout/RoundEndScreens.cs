/*
 * Builds the two screens that end a round and stores in the level manager the labels, stars and
 * picture nodes it works with later. Both screens share one set of leaving buttons, but the win
 * screen wraps each action so that the rating is sent before it runs. The lose screen also carries
 * a hidden reveal panel as its child, whose two pictures are registered with the shape layout so
 * they can be rearranged with the window.
 */
using System.Numerics;
using SpotTheDifference.App;
using SpotTheDifference.Layout.Shape;
using SpotTheDifference.Platform.Graphics;
using SpotTheDifference.Platform.Ui;

namespace SpotTheDifference.Layout;

/// <summary>
/// The win screen (message, rating stars) and the lose screen (message, and a panel that shows where the
/// missed differences were), each with replay, next picture and back to the pictures. Leaving the win
/// screen by any of its controls sends the rating chosen there.
/// </summary>
public static class RoundEndScreens
{
    /// <summary>
    /// The star row's start and spacing in BuildWin are centred for exactly five, so changing this
    /// number means changing those offsets too.
    /// </summary>
    public const int RatingStars = 5;

    public static Node BuildWin(Node root, LevelManager levelManager)
    {
        var screen = Kit.Screen(root, "gameOverWinMenu", Palette.Overlay);
        var card = Kit.Card(screen, "Card", new Vector2(0, 60), new Vector2(800, 1240), Palette.Panel);
        Kit.Text(card, "Title", "WELL DONE", new Vector2(0, 500), new Vector2(720, 140), 92, Palette.Sun, bold: true);
        levelManager.winStatusDisplay = Kit.PlainText(card, "winStatusDisplay", new Vector2(0, 340), new Vector2(720, 160), 52);
        Kit.Text(card, "RateLabel", "RATE THIS PICTURE", new Vector2(0, 190), new Vector2(720, 80), 44, Palette.TextDim);
        for (var i = 0; i < RatingStars; i++)
        {
            // A fresh copy for each pass: the listener runs long after the loop, and capturing i
            // itself would make every star report 6.
            var stars = i + 1;
            // Slots run from -300 to 300 in steps of 150. The dim star ignores taps and stays
            // visible as the empty state.
            var slot = Kit.Centered(card, "Star" + stars, new Vector2(-300 + i * 150, 70), new Vector2(120, 120));
            slot.AddComponent(new Image { Sprite = Shapes.Star, Color = Palette.TextDim.WithAlpha(0.35f), RaycastTarget = false });
            var lit = Kit.Centered(slot, "Lit", Vector2.Zero, new Vector2(120, 120));
            // The gold star starts fully transparent over the dim one, yet it carries the button
            // and takes the taps. The list is filled in order, so index 0 is the one-star image;
            // each call of BuildWin appends another five.
            levelManager.winMenuStars.Add(lit.AddComponent(new Image { Sprite = Shapes.GoldStar, Color = Rgba.Clear }));
            lit.AddComponent(new Button()).AddListener(() => levelManager.RateImageWithStars(stars));
        }

        EndButtons(card, -140, SendingFirst(levelManager, levelManager.Play), SendingFirst(levelManager, levelManager.PlayNext), SendingFirst(levelManager, levelManager.ShowSelectImageMenu));
        return screen;
    }

    /// <summary>
    /// Wraps a leaving action without running anything yet. On the tap the rating goes out first,
    /// before the leaving action can change the state it belongs to.
    /// </summary>
    private static Action SendingFirst(LevelManager levelManager, Action leave) => () =>
    {
        levelManager.SendImageRate();
        leave();
    };

    public static Node BuildLose(Node root, LevelManager levelManager, ShapeLayout shape)
    {
        var screen = Kit.Screen(root, "gameOverLoseMenu", Palette.Overlay);
        var card = Kit.Card(screen, "Card", new Vector2(0, 60), new Vector2(800, 1240), Palette.Panel);
        Kit.Text(card, "Title", "OUT OF LIVES", new Vector2(0, 500), new Vector2(720, 140), 88, Palette.Bad, bold: true);
        levelManager.loseStatusDisplay = Kit.PlainText(card, "loseStatusDisplay", new Vector2(0, 310), new Vector2(720, 200), 52);
        Kit.TextButton(card, "ShowMissedButton", "SHOW ME WHERE", new Vector2(0, 100), new Vector2(600, 120), levelManager.ShowMissedDifferences, Palette.Sun);
        // There is no rating on this screen, so the actions are passed unwrapped.
        EndButtons(card, -140, levelManager.Play, levelManager.PlayNext, levelManager.ShowSelectImageMenu);
        BuildReveal(screen, levelManager, shape);
        return screen;
    }

    /// <summary>
    /// Stacks the three controls downwards 150 units apart; with y at -140 they sit at -140, -290
    /// and -440.
    /// </summary>
    private static void EndButtons(Node card, float y, Action replay, Action next, Action pictures)
    {
        Kit.TextButton(card, "ReplayButton", "REPLAY", new Vector2(0, y), new Vector2(600, 120), replay);
        Kit.TextButton(card, "NextButton", "NEXT PICTURE", new Vector2(0, y - 150), new Vector2(600, 120), next);
        Kit.TextButton(card, "GalleryButton", "PICTURES", new Vector2(0, y - 300), new Vector2(600, 120), pictures, Palette.PanelLight);
    }

    /// <summary>Half the height between the title and the back control that a wide window's pictures may fill.</summary>
    private const float WideRevealHalfHeight = 680;

    /// <summary>Both pictures with the missed differences ringed, over the lose screen, and the way back to it; side by side in a wide window.</summary>
    private static void BuildReveal(Node loseScreen, LevelManager levelManager, ShapeLayout shape)
    {
        // Being a child of the lose screen, the panel disappears with it when that screen is
        // hidden.
        var panel = Kit.Screen(loseScreen, "revealPanel", Palette.Background);
        Kit.Text(panel, "Title", "THE DIFFERENCES YOU MISSED", new Vector2(0, 800), new Vector2(820, 110), 52, Palette.Sun, bold: true);
        levelManager.revealTopImage = RevealPicture(panel, "RevealTop", 340);
        levelManager.revealBotImage = RevealPicture(panel, "RevealBottom", -300);
        // RevealPicture returns the inner picture, whose parent is the masked frame, so Parent
        // cannot be null here. It is the frames that are arranged, and the pictures move with
        // them.
        var top = levelManager.revealTopImage.Parent!;
        var bottom = levelManager.revealBotImage.Parent!;
        // The last argument works out the room for the pair from the canvas size it is given: the
        // width less a margin on each side, and a fixed height of 1360 units.
        shape.Add(new PicturePair(
            new PicturePair.Side(top, top),
            new PicturePair.Side(bottom, bottom),
            GameplayScreen.PictureSize,
            GameplayScreen.PictureSize,
            canvas => (Vector2.Zero, new Vector2(canvas.X - (2 * Kit.ScreenMargin), 2 * WideRevealHalfHeight))));
        Kit.TextButton(panel, "RevealBackButton", "BACK", new Vector2(0, -800), new Vector2(420, 120), levelManager.HideMissedDifferences, Palette.PanelLight);
        // The outline gets no size or position here; whoever creates one from the template has to
        // set both.
        levelManager.revealOutlineTemplate = new Template("missedOutline", () =>
        {
            var outline = new Node("missedOutline");
            outline.AddComponent(new Image { Sprite = Shapes.Ring, Color = Palette.Bad, RaycastTarget = false });
            return outline;
        });
        levelManager.revealPanel = panel;
        // Starts hidden, so the lose screen first shows its card.
        panel.SetActive(false);
    }

    /// <summary>
    /// The frame is shrunk by scale, not by size, so the picture inside keeps the full PictureSize
    /// units and anything placed on it in those units shrinks along with it. The mask cuts off
    /// whatever reaches past the frame.
    /// </summary>
    private static Node RevealPicture(Node panel, string name, float y)
    {
        var frame = Kit.Centered(panel, name, new Vector2(0, y), GameplayScreen.PictureSize);
        frame.Scale = new Vector3(0.9f, 0.9f, 1);
        frame.AddComponent(new Image { Color = Palette.Panel, RaycastTarget = false });
        frame.AddComponent(new Mask());
        var picture = Kit.Centered(frame, "Picture", Vector2.Zero, GameplayScreen.PictureSize);
        picture.AddComponent(new Image { Color = Rgba.White, RaycastTarget = false });
        return picture;
    }
}
