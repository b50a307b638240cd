using System.Numerics;
using SpotTheDifference.App;
using SpotTheDifference.Catalogue;
using SpotTheDifference.Localization;
using SpotTheDifference.Platform.Graphics;
using SpotTheDifference.Platform.Services;
using SpotTheDifference.Platform.Ui;

namespace SpotTheDifference.Layout;

/// <summary>The curtain, the category loading, download, category error and network-error screens, the back-online notice, and the screens that start hidden by the layout's own choice.</summary>
public static class SystemScreens
{
    /// <summary>The end of the stretch over which the curtain covers the screen, as a part of its animation.</summary>
    private const float CoveredUntil = 0.62f;

    /// <summary>
    /// The curtain fades in to cover the screen by 0.45 of the transition, holds past 0.6 (the picture
    /// selection swaps there) and fades out until the controller hides it at 1.1, so while it is up (and
    /// catching touches) it is never quite invisible. A transition
    /// started while the curtain is up (one screen change leading to the next) finds it held: it stays
    /// covering, or comes back to covering from where it is, and fades out once, after the last change.
    /// </summary>
    public static Node BuildCurtain(Node root, LevelManager levelManager, IGameClock clock)
    {
        var curtain = Kit.Screen(root, "transitionMenu", Palette.Curtain);
        var image = curtain.GetComponent<Image>()!;
        var player = curtain.AddComponent(new AnimationPlayer(clock));
        player.Add(new UiAnimation(
            LevelManager.TransitionAnimation,
            levelManager.transitionLength * 1.1f,
            (_, t) => image.Color = Palette.Curtain.WithAlpha(CurtainOpacity(t)),
            HoldAt: CoveredUntil));
        return curtain;
    }

    private static float CurtainOpacity(float t) =>
        t < 0.41f ? t / 0.41f : t < CoveredUntil ? 1f : Math.Max(0f, 1f - ((t - CoveredUntil) / (1f - CoveredUntil)));

    public static Node BuildCategoryLoading(Node root)
    {
        var screen = Kit.Screen(root, "categoryLoadingMenu", Palette.Overlay);
        var card = Kit.Card(screen, "Card", Vector2.Zero, new Vector2(640, 440), Palette.Panel);
        Kit.Text(card, "Text", "LOADING", new Vector2(0, -110), new Vector2(560, 110), 60, bold: true);
        Busy(card, "Spinner", new Vector2(0, 70));
        return screen;
    }

    /// <summary>The busy spinner of the main page and the loading and download screens.</summary>
    public static Node Busy(Node parent, string name, Vector2 position)
    {
        var node = Kit.Centered(parent, name, position, new Vector2(130, 130));
        node.AddComponent(new Spinner(Shapes.Disc, Palette.Sun));
        return node;
    }

    /// <summary>The question before leaving: yes ends the app, no hides the question (the way to stay).</summary>
    public static Node BuildExit(Node root, LevelManager levelManager)
    {
        var screen = Kit.Screen(root, "exitMenu", Palette.Overlay);
        var card = Kit.Card(screen, "Card", Vector2.Zero, new Vector2(800, 560), Palette.Panel);
        Kit.Text(card, "Question", "EXIT THE GAME?", new Vector2(0, 140), new Vector2(720, 160), 64, bold: true);
        Kit.TextButton(card, "YesButton", "YES", new Vector2(-190, -120), new Vector2(320, 120), levelManager.QuitApp);
        Kit.TextButton(card, "NoButton", "NO", new Vector2(190, -120), new Vector2(320, 120), () => levelManager.exitMenu.SetActive(false), Palette.PanelLight);
        screen.SetActive(false);
        return screen;
    }

    /// <summary>No connection, with retry and, when nothing could be reached, a way to play what is on this machine.</summary>
    public static Node BuildNetworkError(Node root, Action retry, Action playOffline, out Node retryControl, out Node playOfflineControl)
    {
        var screen = Kit.Screen(root, "networkErrorMenu", Palette.Overlay);
        var card = Kit.Card(screen, "Card", Vector2.Zero, new Vector2(800, 640), Palette.Panel);
        Kit.Text(card, "Message", "NO CONNECTION", new Vector2(0, 170), new Vector2(720, 200), 64, Palette.Bad, bold: true);
        retryControl = Kit.TextButton(card, "tapToRetry", "RETRY", new Vector2(0, -90), new Vector2(460, 110), retry).Node;
        playOfflineControl = Kit.TextButton(card, "PlayOfflineButton", "PLAY OFFLINE", new Vector2(0, -225), new Vector2(460, 110), playOffline, Palette.PanelLight).Node;
        playOfflineControl.SetActive(false);
        screen.SetActive(false);
        return screen;
    }

    /// <summary>A bundle arrived but cannot be played: said as such, not as a lost connection, with retry and back.</summary>
    public static Node BuildCategoryError(Node root, Action retry, Action back)
    {
        var screen = Kit.Screen(root, "categoryErrorMenu", Palette.Overlay);
        var card = Kit.Card(screen, "Card", Vector2.Zero, new Vector2(800, 640), Palette.Panel);
        Kit.Text(card, "Message", "CATEGORY NOT LOADED", new Vector2(0, 150), new Vector2(720, 240), 56, Palette.Bad, bold: true);
        Kit.TextButton(card, "RetryButton", "RETRY", new Vector2(0, -90), new Vector2(460, 110), retry);
        Kit.TextButton(card, "BackButton", "BACK", new Vector2(0, -225), new Vector2(460, 110), back, Palette.PanelLight);
        screen.SetActive(false);
        return screen;
    }

    public static Node BuildDownloading(Node root, Action cancel, out Label percentage)
    {
        var screen = Kit.Screen(root, "downloadingMenu", Palette.Overlay);
        var card = Kit.Card(screen, "Card", Vector2.Zero, new Vector2(760, 760), Palette.Panel);
        Busy(card, "Spinner", new Vector2(0, 240));
        Kit.Text(card, "Text", "DOWNLOADING", new Vector2(0, 90), new Vector2(680, 110), 60, bold: true);
        percentage = Kit.PlainText(card, "Percentage", new Vector2(0, -30), new Vector2(400, 100), 60, Palette.Sun, bold: true);
        PercentBar.Build(card, percentage, new Vector2(0, -140), new Vector2(620, 40));
        Kit.TextButton(card, "CancelButton", "CANCEL", new Vector2(0, -270), new Vector2(420, 110), cancel, Palette.PanelLight);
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

    /// <summary>The notice line (see <see cref="Notice"/>): in for a moment, four seconds to read, then out; hidden at its end.</summary>
    public static Notice BuildNotice(Node root, IGameClock clock)
    {
        var notice = Kit.Place(root, "noticeObj", new Vector2(0.5f, 1), new Vector2(0, -140), new Vector2(1000, 120));
        var image = notice.AddComponent(new Image { Sprite = Shapes.Pill, Color = Palette.PanelLight, RaycastTarget = false });
        var label = Kit.PlainText(notice, "Text", Vector2.Zero, new Vector2(940, 90), 38, Palette.Text, bold: true);
        var player = notice.AddComponent(new AnimationPlayer(clock));
        player.Add(new UiAnimation(Notice.Animation, 4.5f, (node, t) =>
        {
            var alpha = t < 0.05f ? t / 0.05f : t < 0.9f ? 1f : Math.Max(0f, 1f - (t - 0.9f) / 0.1f);
            image.Color = Palette.PanelLight.WithAlpha(alpha);
            label.Color = Palette.Text.WithAlpha(alpha);
        }, node => node.SetActive(false)));
        notice.SetActive(false);
        return notice.AddComponent(new Notice(label, player));
    }

    /// <summary>
    /// What the game is made with and who made its content. Opened from the main page; closed by its own
    /// control or the back key. The list keeps to the upper part of the screen so that controls can sit
    /// between it and the close control.
    /// </summary>
    public static Node BuildCredits(Node root, LevelManager levelManager)
    {
        var screen = Kit.Screen(root, "creditsMenu", Palette.Background);
        Kit.Title(screen, "CREDITS");
        var list = Kit.Card(screen, "List", new Vector2(0, 150), new Vector2(820, 1080), Palette.Panel);
        var y = 500f;
        y = Section(list, "MADE WITH", Credits.Libraries, y);
        y = Section(list, "FONTS", Credits.Fonts, y - 10);
        y = Section(list, "TOOLS", Credits.Tools, y - 10);
        Kit.Text(list, "ContentHeading", "CONTENT", new Vector2(0, y - 35), new Vector2(740, 54), 40, Palette.Sun, bold: true);
        Kit.Text(list, "ContentText", "CREDITS CONTENT TEXT", new Vector2(0, y - 115), new Vector2(740, 100), 32);
        Kit.TextButton(screen, "ShareButton", "SHARE", new Vector2(-200, -450), new Vector2(380, 110), levelManager.ShareApp, Palette.PanelLight);
        Kit.TextButton(screen, "MoreGamesButton", "MORE GAMES", new Vector2(200, -450), new Vector2(380, 110), levelManager.OpenMoreApps, Palette.PanelLight);
        var privacy = Kit.Centered(screen, "PrivacyPolicyButton", new Vector2(0, -575), new Vector2(760, 80));
        privacy.AddComponent(new Image { Invisible = true });
        privacy.AddComponent(new Label { Style = new TextStyle(36), Color = Palette.TextDim });
        privacy.AddComponent(new DoTranslatePrivacyPolicy());
        privacy.AddComponent(new Button()).AddListener(levelManager.OpenPrivaciPolicy);
        Kit.TextButton(screen, "CloseButton", "CLOSE", new Vector2(0, -760), new Vector2(520, 130), () => levelManager.creditsMenu.SetActive(false));
        screen.SetActive(false);
        return screen;
    }

    /// <summary>A heading and one row per entry, name on the left and licence on the right; returns where the next section starts.</summary>
    private static float Section(Node list, string headingKey, IReadOnlyList<Credits.Entry> entries, float top)
    {
        var section = headingKey.Replace(' ', '_');
        Kit.Text(list, section, headingKey, new Vector2(0, top - 27), new Vector2(740, 54), 40, Palette.Sun, bold: true);
        var y = top - 78;
        foreach (var entry in entries)
        {
            var name = Kit.PlainText(list, section + "_" + entry.Name, new Vector2(-180, y), new Vector2(380, 40), 30);
            name.Style = name.Style with { Align = TextAlign.Left };
            name.Text = entry.Name;
            var licence = Kit.PlainText(list, section + "_" + entry.Name + "_Licence", new Vector2(190, y), new Vector2(360, 40), 28, Palette.TextDim);
            licence.Style = licence.Style with { Align = TextAlign.Right };
            licence.Text = entry.Licence;
            y -= 42;
        }

        return y + 21;
    }
}
