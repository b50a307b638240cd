using System.Numerics;
using SpotTheDifference.App;
using SpotTheDifference.Platform.Ui;

namespace SpotTheDifference.Layout;

/// <summary>The three pages of the rate-the-app prompt: do you like the game, please rate it, thank you.</summary>
public static class RatePromptScreens
{
    public static void Build(Node root, LevelManager levelManager)
    {
        levelManager.rateMenu1 = Page(root, "rateMenu1", "DO YOU LIKE THE GAME?", ("YES", () =>
        {
            levelManager.rateMenu1.SetActive(false);
            levelManager.rateMenu2.SetActive(true);
        }), ("NOT REALLY", () => levelManager.rateMenu1.SetActive(false)));
        levelManager.rateMenu2 = Page(root, "rateMenu2", "PLEASE RATE US", ("RATE", () =>
        {
            levelManager.rateMenu2.SetActive(false);
            levelManager.afterRateMenu.SetActive(true);
        }), ("LATER", () => levelManager.rateMenu2.SetActive(false)));
        levelManager.afterRateMenu = Page(root, "afterRateMenu", "THANK YOU", ("CLOSE", () => levelManager.afterRateMenu.SetActive(false)), null);
    }

    private static Node Page(Node root, string name, string questionKey, (string Key, Action OnClick) first, (string Key, Action OnClick)? second)
    {
        var screen = Kit.Screen(root, name, Palette.Overlay);
        var card = Kit.Card(screen, "Card", Vector2.Zero, new Vector2(900, 640), Palette.Panel);
        Kit.Text(card, "Question", questionKey, new Vector2(0, 170), new Vector2(820, 200), 64, bold: true);
        if (second is { } other)
        {
            Kit.TextButton(card, "FirstButton", first.Key, new Vector2(-200, -160), new Vector2(340, 120), first.OnClick);
            Kit.TextButton(card, "SecondButton", other.Key, new Vector2(200, -160), new Vector2(340, 120), other.OnClick, Palette.PanelLight);
        }
        else
        {
            Kit.TextButton(card, "FirstButton", first.Key, new Vector2(0, -160), new Vector2(400, 120), first.OnClick);
        }

        return screen;
    }
}
