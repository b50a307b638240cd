using System.Numerics;
using SpotTheDifference.App;
using SpotTheDifference.Platform.Ui;

namespace SpotTheDifference.Layout;

/// <summary>The four tutorial pages, each with its text, previous and next controls, and a close control.</summary>
public static class TutorialScreens
{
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
        var card = Kit.Card(screen, "Card", Vector2.Zero, new Vector2(940, 1200), Palette.Panel);
        Kit.Text(card, "Title", "HOW TO PLAY", new Vector2(0, 480), new Vector2(860, 120), 76, Palette.Sun, bold: true);
        Kit.Text(card, "Text", "TUTORIAL " + number, new Vector2(0, 60), new Vector2(820, 500), 54);
        if (number > 1)
        {
            Kit.TextButton(card, "PreviousButton", "BACK", new Vector2(-220, -440), new Vector2(360, 120), () => levelManager.NextTutorial(number - 1), Palette.PanelLight);
        }

        var nextKey = number == 4 ? "LETS PLAY" : "NEXT";
        Kit.TextButton(card, "NextButton", nextKey, new Vector2(220, -440), new Vector2(360, 120), () => levelManager.NextTutorial(number == 4 ? 0 : number + 1));
        var close = Kit.TextButton(card, "CloseButton", "X", new Vector2(400, 530), new Vector2(100, 100), levelManager.FinishTutorial, Palette.PanelLight);
        levelManager.tutorialCloseButtons.Add(close.Node);
        return screen;
    }
}
