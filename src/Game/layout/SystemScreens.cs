using System.Numerics;
using SpotTheDifference.App;
using SpotTheDifference.Catalogue;
using SpotTheDifference.Platform.Services;
using SpotTheDifference.Platform.Ui;

namespace SpotTheDifference.Layout;

/// <summary>The curtain, the category loading, download and network-error screens, the back-online notice, and the screens that start hidden by the layout's own choice.</summary>
public static class SystemScreens
{
    /// <summary>
    /// The curtain fades in to cover the screen by 0.45 of the transition, holds past 0.6 (the picture
    /// selection swaps there) and fades out by 1.05, before the controller hides it at 1.1.
    /// </summary>
    public static Node BuildCurtain(Node root, LevelManager levelManager, IGameClock clock)
    {
        var curtain = Kit.Screen(root, "transitionMenu", Palette.Curtain);
        var image = curtain.GetComponent<Image>()!;
        var player = curtain.AddComponent(new AnimationPlayer(clock));
        player.Add(new UiAnimation(LevelManager.TransitionAnimation, levelManager.transitionLength * 1.1f, (_, t) =>
        {
            var alpha = t < 0.41f ? t / 0.41f : t < 0.62f ? 1f : Math.Max(0f, 1f - (t - 0.62f) / 0.33f);
            image.Color = Palette.Curtain.WithAlpha(alpha);
        }));
        return curtain;
    }

    public static Node BuildCategoryLoading(Node root)
    {
        var screen = Kit.Screen(root, "categoryLoadingMenu", Palette.Overlay);
        Kit.Text(screen, "Text", "LOADING", new Vector2(0, 0), new Vector2(800, 120), 64);
        return screen;
    }

    public static Node BuildExit(Node root, LevelManager levelManager, IDevice device)
    {
        var screen = Kit.Screen(root, "exitMenu", Palette.Overlay);
        var card = Kit.Card(screen, "Card", Vector2.Zero, new Vector2(860, 560), Palette.Panel);
        Kit.Text(card, "Question", "EXIT THE GAME?", new Vector2(0, 140), new Vector2(780, 160), 64, bold: true);
        Kit.TextButton(card, "YesButton", "YES", new Vector2(-190, -120), new Vector2(320, 120), device.Quit);
        Kit.TextButton(card, "NoButton", "NO", new Vector2(190, -120), new Vector2(320, 120), () => levelManager.exitMenu.SetActive(false), Palette.PanelLight);
        screen.SetActive(false);
        return screen;
    }

    public static Node BuildNetworkError(Node root, Action retry, out Node retryControl)
    {
        var screen = Kit.Screen(root, "networkErrorMenu", Palette.Overlay);
        var card = Kit.Card(screen, "Card", Vector2.Zero, new Vector2(900, 640), Palette.Panel);
        Kit.Text(card, "Message", "NO CONNECTION", new Vector2(0, 170), new Vector2(820, 200), 64, bold: true);
        retryControl = Kit.TextButton(card, "tapToRetry", "RETRY", new Vector2(0, -160), new Vector2(420, 120), retry).Node;
        screen.SetActive(false);
        return screen;
    }

    public static Node BuildDownloading(Node root, out Label percentage)
    {
        var screen = Kit.Screen(root, "downloadingMenu", Palette.Overlay);
        Kit.Text(screen, "Text", "DOWNLOADING", new Vector2(0, 80), new Vector2(800, 120), 64);
        percentage = Kit.PlainText(screen, "Percentage", new Vector2(0, -60), new Vector2(400, 100), 60, Palette.Sun, bold: true);
        screen.SetActive(false);
        return screen;
    }

    /// <summary>
    /// The back-online notice: a note near the top that slides in and fades out over its 1.5 s. It takes
    /// no touches, so it never stands in the way of what lies under it.
    /// </summary>
    public static Node BuildBackOnline(Node root, IGameClock clock)
    {
        var notice = Kit.Place(root, "backOnlineObj", new Vector2(0.5f, 1), new Vector2(0, -140), new Vector2(640, 120));
        var image = notice.AddComponent(new Image { Sprite = Shapes.Pill, Color = Palette.Good, RaycastTarget = false });
        var label = Kit.Text(notice, "Text", "BACK ONLINE", Vector2.Zero, new Vector2(580, 90), 52, Palette.Background, bold: true);
        var player = notice.AddComponent(new AnimationPlayer(clock));
        player.Add(new UiAnimation(InfoAndIconLoader.BackOnlineAnimation, 1.5f, (node, t) =>
        {
            var alpha = t < 0.15f ? t / 0.15f : t < 0.75f ? 1f : Math.Max(0f, 1f - (t - 0.75f) / 0.25f);
            node.SetAnchoredY(-140 + 40 * (1 - Math.Min(1f, t / 0.15f)));
            image.Color = Palette.Good.WithAlpha(alpha);
            label.Color = Palette.Background.WithAlpha(alpha);
        }));
        notice.SetActive(false);
        return notice;
    }

    public static Node BuildCredits(Node root, LevelManager levelManager)
    {
        var screen = Kit.Screen(root, "creditsMenu", Palette.Background);
        Kit.Title(screen, "CREDITS");
        Kit.Text(screen, "Text", "CREDITS TEXT", new Vector2(0, 100), new Vector2(900, 1100), 44);
        Kit.TextButton(screen, "CloseButton", "CLOSE", new Vector2(0, -700), new Vector2(520, 130), () => levelManager.creditsMenu.SetActive(false));
        screen.SetActive(false);
        return screen;
    }
}
