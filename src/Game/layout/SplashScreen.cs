using System.Numerics;
using SpotTheDifference.App;
using SpotTheDifference.Platform.Graphics;
using SpotTheDifference.Platform.Ui;

namespace SpotTheDifference.Layout;

/// <summary>
/// The splash: the game's logo and name, and the call to tap anywhere to go on. The call is drawn as a
/// control in the game's button colour, with a soft glow breathing behind it, so it looks ready to be used
/// from the first frame; the call itself never fades, since a faded control reads as one that cannot be used.
/// </summary>
public static class SplashScreen
{
    private const float GlowSpread = 46;

    public static Node Build(Node root, LevelManager levelManager)
    {
        var screen = Kit.Screen(root, "splashMenu", Palette.Background);
        screen.AddComponent(new Button()).AddListener(levelManager.LeaveSplash);
        var mark = Kit.Centered(screen, "LogoMark", new Vector2(0, 560), new Vector2(380, 380));
        mark.AddComponent(new Image { Sprite = Shapes.Logo, Color = Rgba.White, RaycastTarget = false, ShowsButtonState = false });
        var logo = Kit.Card(screen, "Logo", new Vector2(0, 60), new Vector2(800, 400), Palette.Panel);
        Kit.Text(logo, "Name", "GAME TITLE", new Vector2(0, 50), new Vector2(720, 200), 104, Palette.Sun, bold: true);
        Kit.Text(logo, "Tagline", "GAME TAGLINE", new Vector2(0, -115), new Vector2(720, 90), 46, Palette.TextDim);
        var size = new Vector2(560, 130);
        var glow = Kit.Centered(screen, "ClickToStartGlow", new Vector2(0, -520), size + new Vector2(2 * GlowSpread, 2 * GlowSpread));
        var halo = glow.AddComponent(new Image { Sprite = Shapes.Shadow(size, GlowSpread, pill: true), RaycastTarget = false, ShowsButtonState = false });
        glow.AddComponent(Pulse.Of(halo, Palette.Sun.WithAlpha(0.7f), low: 0f, period: 1.6f));
        Kit.TextButton(screen, "ClickToStart", "CLICK TO START", new Vector2(0, -520), size, levelManager.LeaveSplash);
        return screen;
    }
}
