/*
 * Builds three overlay pages from one shared layout and stores their roots in the level manager,
 * which also supplies the rating and dislike actions. The buttons switch the stored nodes on and
 * off, so Build has to run before anything shows a page.
 */
using System.Numerics;
using SpotTheDifference.App;
using SpotTheDifference.Platform.Graphics;
using SpotTheDifference.Platform.Ui;

namespace SpotTheDifference.Layout;

/// <summary>
/// The three pages of the rate-the-app prompt: do you like the game, please rate it, thank you. They lie
/// over the win screen and are shown and hidden without the curtain.
/// </summary>
public static class RatePromptScreens
{
    public static void Build(Node root, LevelManager levelManager)
    {
        levelManager.rateMenu1 = Page(root, "rateMenu1", Shapes.Heart, Palette.Bad, 1, "DO YOU LIKE THE GAME?", "RATE QUESTION TEXT", out var question);

        // The controller has no step for the positive answer: the page hands over to the next one itself.
        Answers(question, ("YES", () =>
        {
            // Both fields are read at tap time, so it does not matter that rateMenu2 is assigned
            // only further down in Build.
            levelManager.rateMenu1.SetActive(false);
            levelManager.rateMenu2.SetActive(true);
        }), ("NOT REALLY", levelManager.DontLikeTheGame));

        levelManager.rateMenu2 = Page(root, "rateMenu2", Shapes.Star, Palette.Sun, 5, "PLEASE RATE US", "RATE US TEXT", out var invitation);
        Answers(invitation, ("RATE", levelManager.RateApp), ("LATER", () => levelManager.rateMenu2.SetActive(false)));

        // With a single answer this page skips Answers and centres its own button, at the same
        // height of -230.
        levelManager.afterRateMenu = Page(root, "afterRateMenu", Shapes.Star, Palette.Sun, 1, "THANK YOU", "THANK YOU TEXT", out var thanks);
        Kit.TextButton(thanks, "CloseButton", "CLOSE", new Vector2(0, -230), new Vector2(420, 130), () => levelManager.afterRateMenu.SetActive(false));
    }

    /// <summary>
    /// Returns the screen, which is the node to show or hide, and hands back the card separately so
    /// that the caller can add its buttons beneath the text.
    /// </summary>
    private static Node Page(Node root, string name, Sprite icon, Rgba iconColor, int iconCount, string questionKey, string textKey, out Node card)
    {
        var screen = Kit.Screen(root, name, Palette.Overlay);
        card = Kit.Card(screen, "Card", Vector2.Zero, new Vector2(820, 760), Palette.Panel);
        var icons = Kit.Centered(card, "Icons", new Vector2(0, 250), new Vector2(iconCount * 120, 110));
        for (var i = 0; i < iconCount; i++)
        {
            // Centres the row on its holder: five icons sit at -240, -120, 0, 120 and 240, and a
            // single one at 0. Dividing by 2f keeps the half step that an even count needs.
            var node = Kit.Centered(icons, "Icon" + (i + 1), new Vector2((i - (iconCount - 1) / 2f) * 120, 0), new Vector2(100, 100));
            node.AddComponent(new Image { Sprite = icon, Color = iconColor, RaycastTarget = false, PreserveAspect = true });
        }

        Kit.Text(card, "Question", questionKey, new Vector2(0, 110), new Vector2(740, 110), 62, bold: true);
        Kit.Text(card, "Text", textKey, new Vector2(0, -30), new Vector2(740, 150), 42, Palette.TextDim);
        return screen;
    }

    /// <summary>
    /// The first answer goes on the left in the default button colour, the second on the right in
    /// the quieter panel colour.
    /// </summary>
    private static void Answers(Node card, (string Key, Action OnClick) yes, (string Key, Action OnClick) no)
    {
        Kit.TextButton(card, "FirstButton", yes.Key, new Vector2(-185, -230), new Vector2(340, 130), yes.OnClick);
        Kit.TextButton(card, "SecondButton", no.Key, new Vector2(185, -230), new Vector2(340, 130), no.OnClick, Palette.PanelLight);
    }
}
