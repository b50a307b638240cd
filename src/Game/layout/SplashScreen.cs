using System.Numerics;
using SpotTheDifference.App;
using SpotTheDifference.Platform.Ui;

namespace SpotTheDifference.Layout;

/// <summary>The splash: the game's name and a tap anywhere to go on.</summary>
public static class SplashScreen
{
    public static Node Build(Node root, LevelManager levelManager)
    {
        var screen = Kit.Screen(root, "splashMenu", Palette.Background);
        screen.AddComponent(new Button()).AddListener(levelManager.LeaveSplash);
        var logo = Kit.Card(screen, "Logo", new Vector2(0, 220), new Vector2(820, 420), Palette.Panel);
        Kit.Text(logo, "Name", "GAME TITLE", new Vector2(0, 50), new Vector2(760, 220), 110, Palette.Sun, bold: true);
        Kit.Text(logo, "Tagline", "GAME TAGLINE", new Vector2(0, -120), new Vector2(740, 90), 46, Palette.TextDim);
        Kit.Text(screen, "TapToStart", "TAP TO START", new Vector2(0, -420), new Vector2(800, 100), 56);
        return screen;
    }
}
