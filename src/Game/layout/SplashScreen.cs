using System.Numerics;
using SpotTheDifference.App;
using SpotTheDifference.Platform.Graphics;
using SpotTheDifference.Platform.Ui;

namespace SpotTheDifference.Layout;

/// <summary>The splash: the game's logo and name, and a softly pulsing call to tap anywhere to go on.</summary>
public static class SplashScreen
{
    public static Node Build(Node root, LevelManager levelManager)
    {
        var screen = Kit.Screen(root, "splashMenu", Palette.Background);
        screen.AddComponent(new Button()).AddListener(levelManager.LeaveSplash);
        var mark = Kit.Centered(screen, "LogoMark", new Vector2(0, 560), new Vector2(380, 380));
        mark.AddComponent(new Image { Sprite = Shapes.Logo, Color = Rgba.White, RaycastTarget = false, ShowsButtonState = false });
        var logo = Kit.Card(screen, "Logo", new Vector2(0, 60), new Vector2(800, 400), Palette.Panel);
        Kit.Text(logo, "Name", "GAME TITLE", new Vector2(0, 50), new Vector2(720, 200), 104, Palette.Sun, bold: true);
        Kit.Text(logo, "Tagline", "GAME TAGLINE", new Vector2(0, -115), new Vector2(720, 90), 46, Palette.TextDim);
        var tap = Kit.Text(screen, "TapToStart", "TAP TO START", new Vector2(0, -520), new Vector2(780, 100), 54, bold: true);
        tap.Node.AddComponent(Pulse.Of(tap, Palette.Text, low: 0.3f, period: 1.6f));
        return screen;
    }
}
