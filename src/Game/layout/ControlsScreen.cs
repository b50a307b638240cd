/*
 * Turns the table in ControlKeys into a single column on a card, so a new key or device needs no
 * change here as long as the column still fits. A cursor, y, runs down from the card's centre
 * line; each heading or row moves it half its height before placing and half after. The page is
 * built once and hidden, then shown and hidden through levelManager.controlsMenu.
 */
using System.Numerics;
using SpotTheDifference.App;
using SpotTheDifference.Platform.Ui;

namespace SpotTheDifference.Layout;

/// <summary>The controls page: every key, button and gesture by device, over whatever opened it (settings or the tutorial).</summary>
public static class ControlsScreen
{
    private const float RowHeight = 58;
    private const float HeadingHeight = 70;

    public static Node Build(Node root, LevelManager levelManager)
    {
        var screen = Kit.Screen(root, "controlsMenu", Palette.Overlay);
        var card = Kit.Card(screen, "Card", new Vector2(0, 40), new Vector2(900, 1640), Palette.Panel);
        Kit.Text(card, "Title", "CONTROLS", new Vector2(0, 730), new Vector2(800, 100), 64, Palette.Sun, bold: true);
        // Three headings of 70 and 19 rows of 58 take 1312 units, so y ends at -672, above the
        // card's lower edge at -820.
        var y = 640f;
        foreach (var device in ControlKeys.Devices)
        {
            y -= HeadingHeight / 2;
            Kit.Text(card, device.Heading, device.Heading, new Vector2(0, y), new Vector2(820, HeadingHeight - 10), 40, Palette.Sun, bold: true);
            y -= HeadingHeight / 2;
            foreach (var row in device.Rows)
            {
                y -= RowHeight / 2;
                // The heading keeps names apart, as "ACTION ZOOM" occurs under all three devices.
                var line = Kit.Centered(card, device.Heading + " " + row.Action, new Vector2(0, y), new Vector2(820, RowHeight - 6));
                Kit.PlainText(line, "Keys", new Vector2(-250, 0), new Vector2(300, RowHeight - 10), 32, Palette.TextDim, bold: true).Text = row.Keys;
                Kit.Text(line, "Action", row.Action, new Vector2(160, 0), new Vector2(500, RowHeight - 10), 32);
                y -= RowHeight / 2;
            }
        }

        Kit.TextButton(screen, "CloseButton", "CLOSE", new Vector2(0, -860), new Vector2(480, 110), () => levelManager.controlsMenu.SetActive(false));
        screen.SetActive(false);
        return screen;
    }
}
