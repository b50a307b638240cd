using System.Numerics;
using SpotTheDifference.App;
using SpotTheDifference.Platform.Graphics;
using SpotTheDifference.Platform.Ui;

namespace SpotTheDifference.Layout;

/// <summary>
/// The four tutorial pages: finding a difference, misses, hints and zoom. Each teaches one thing with its
/// own picture and a short text (the key "TUTORIAL" and the page's number), and has previous and next
/// controls and a close control, which the controller shows only once the tutorial has been finished.
/// The last page's next control finishes the tutorial.
/// </summary>
public static class TutorialScreens
{
    public const int PageCount = 4;

    private static readonly Vector2 PreviousPlace = new(-190, -600);
    private static readonly Vector2 NextPlace = new(190, -600);
    private static readonly Vector2 ControlSize = new(340, 130);

    private static readonly VectorSprite[] Pictures =
    [
        TutorialPictures.TapADifference, TutorialPictures.MissCostsAHeart, TutorialPictures.Hint, TutorialPictures.ScrollToZoom,
    ];

    public static void Build(Node root, LevelManager levelManager)
    {
        levelManager.tutorial1Menu = Page(root, levelManager, 1);
        levelManager.tutorial2Menu = Page(root, levelManager, 2);
        levelManager.tutorial3Menu = Page(root, levelManager, 3);
        levelManager.tutorial4Menu = Page(root, levelManager, 4);
    }

    private static Node Page(Node root, LevelManager levelManager, int number)
    {
        var screen = Kit.Screen(root, "tutorial" + number + "Menu", Palette.Overlay);
        var card = Kit.Card(screen, "Card", Vector2.Zero, new Vector2(820, 1500), Palette.Panel);
        Kit.Text(card, "Title", "HOW TO PLAY", new Vector2(0, 620), new Vector2(560, 110), 72, Palette.Sun, bold: true);

        var picture = Kit.Centered(card, "Picture", new Vector2(0, 245), new Vector2(TutorialPictures.Width, TutorialPictures.Height) * (740 / TutorialPictures.Width));
        picture.AddComponent(new Image { Sprite = Pictures[number - 1], RaycastTarget = false, PreserveAspect = true });

        Kit.Text(card, "Text", "TUTORIAL " + number, new Vector2(0, -200), new Vector2(740, 300), 46);
        PageDots(card, number);
        Kit.TextButton(card, "ControlsButton", "CONTROLS", new Vector2(0, -490), new Vector2(360, 64), () => levelManager.controlsMenu.SetActive(true), Palette.PanelLight);

        // Previous and next keep their places on every page, so tapping on in one place walks through the
        // pages; the first page leaves the previous control's place empty.
        if (number > 1)
        {
            Kit.TextButton(card, "PreviousButton", "BACK", PreviousPlace, ControlSize, () => levelManager.NextTutorial(number - 1), Palette.PanelLight);
        }

        var last = number == PageCount;
        Kit.TextButton(card, "NextButton", last ? "LETS PLAY" : "NEXT", NextPlace, ControlSize, () => levelManager.NextTutorial(last ? 0 : number + 1));

        var close = Kit.IconButton(card, "CloseButton", Shapes.CloseCross, new Vector2(1, 1), new Vector2(-70, -70), 96, levelManager.FinishTutorial, out _);
        levelManager.tutorialCloseButtons.Add(close.Node);
        return screen;
    }

    /// <summary>Where the player is: one dot per page, the current one lit.</summary>
    private static void PageDots(Node card, int current)
    {
        var dots = Kit.Centered(card, "PageDots", new Vector2(0, -420), new Vector2(PageCount * 50, 30));
        for (var page = 1; page <= PageCount; page++)
        {
            var dot = Kit.Centered(dots, "Dot" + page, new Vector2((page - (PageCount + 1) / 2f) * 50, 0), new Vector2(24, 24));
            dot.AddComponent(new Image { Sprite = Shapes.Disc, Color = page == current ? Palette.Sun : Palette.PanelLight, RaycastTarget = false });
        }
    }
}
