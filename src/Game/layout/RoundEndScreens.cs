using System.Numerics;
using SpotTheDifference.App;
using SpotTheDifference.Platform.Ui;

namespace SpotTheDifference.Layout;

/// <summary>The win screen (message, rating stars) and the lose screen (message), each with replay, next and gallery.</summary>
public static class RoundEndScreens
{
    public static Node BuildWin(Node root, LevelManager levelManager)
    {
        var screen = Kit.Screen(root, "gameOverWinMenu", Palette.Overlay);
        var card = Kit.Card(screen, "Card", new Vector2(0, 60), new Vector2(940, 1100), Palette.Panel);
        Kit.Text(card, "Title", "WELL DONE", new Vector2(0, 420), new Vector2(860, 140), 92, Palette.Sun, bold: true);
        levelManager.winStatusDisplay = Kit.PlainText(card, "winStatusDisplay", new Vector2(0, 250), new Vector2(840, 160), 52);
        Kit.Text(card, "RateLabel", "RATE THIS PICTURE", new Vector2(0, 90), new Vector2(840, 80), 44, Palette.TextDim);
        for (var i = 0; i < 5; i++)
        {
            var star = Kit.Centered(card, "Star" + (i + 1), new Vector2(-300 + i * 150, -40), new Vector2(120, 120));
            levelManager.winMenuStars.Add(star.AddComponent(new Image { Sprite = Shapes.Star, Color = Palette.TextDim }));
            star.AddComponent(new Button());
        }

        EndButtons(card, levelManager);
        return screen;
    }

    public static Node BuildLose(Node root, LevelManager levelManager)
    {
        var screen = Kit.Screen(root, "gameOverLoseMenu", Palette.Overlay);
        var card = Kit.Card(screen, "Card", new Vector2(0, 60), new Vector2(940, 1000), Palette.Panel);
        Kit.Text(card, "Title", "OUT OF LIVES", new Vector2(0, 370), new Vector2(860, 140), 88, Palette.Bad, bold: true);
        levelManager.loseStatusDisplay = Kit.PlainText(card, "loseStatusDisplay", new Vector2(0, 170), new Vector2(840, 200), 52);
        EndButtons(card, levelManager);
        return screen;
    }

    private static void EndButtons(Node card, LevelManager levelManager)
    {
        Kit.TextButton(card, "ReplayButton", "REPLAY", new Vector2(0, -200), new Vector2(600, 120), levelManager.Play);
        Kit.TextButton(card, "GalleryButton", "PICTURES", new Vector2(0, -350), new Vector2(600, 120), levelManager.ShowSelectImageMenu, Palette.PanelLight);
    }
}
