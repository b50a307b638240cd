using System.Numerics;
using SpotTheDifference.App;
using SpotTheDifference.Catalogue;
using SpotTheDifference.Layout.Shape;
using SpotTheDifference.Platform.Ui;

namespace SpotTheDifference.Layout;

/// <summary>
/// The main page: play (once the category strip is built), settings, tutorial, credits, rating, quit
/// (through the exit question), and the busy spinner meanwhile. A wide window shows the logo large on the
/// left and the controls on the right.
/// </summary>
public static class MainPageScreen
{
    public static Node Build(Node root, LevelManager levelManager, InfoAndIconLoader loader, ShapeLayout shape)
    {
        var screen = Kit.Screen(root, "mainPageMenu", Palette.Background);
        Kit.Title(screen, "GAME TITLE");
        var buttons = Kit.Centered(screen, "Buttons", new Vector2(0, -80), new Vector2(700, 900));

        var play = Kit.TextButton(buttons, "tapToEnterButton", "PLAY", new Vector2(0, 300), new Vector2(560, 150), levelManager.ShowSelectImageMenu);
        loader.tapToEnterButton = play.Node;
        Kit.TextButton(buttons, "settingsButton", "SETTINGS", new Vector2(0, 110), new Vector2(560, 120), levelManager.ShowSettingsMenu, Palette.PanelLight);
        Kit.TextButton(buttons, "tutorialButton", "HOW TO PLAY", new Vector2(0, -40), new Vector2(560, 120), levelManager.ShowTutorial, Palette.PanelLight);
        Kit.TextButton(buttons, "creditsButton", "CREDITS", new Vector2(0, -190), new Vector2(560, 120), () => levelManager.creditsMenu.SetActive(true), Palette.PanelLight);
        Kit.TextButton(buttons, "rateButton", "RATE US", new Vector2(0, -340), new Vector2(560, 120), levelManager.OpenRateMainMenu, Palette.PanelLight);
        Kit.TextButton(buttons, "quitButton", "QUIT", new Vector2(0, -490), new Vector2(560, 120), () => levelManager.exitMenu.SetActive(true), Palette.PanelLight);

        var logo = Kit.Centered(screen, "Logo", new Vector2(0, 500), new Vector2(300, 300));
        logo.AddComponent(new Image { Sprite = Shapes.Logo, Color = Platform.Graphics.Rgba.White, RaycastTarget = false });
        shape.Add(new WidePlacement(logo, new Vector2(-480, -60), 2.2f));
        shape.Add(new WidePlacement(buttons, new Vector2(420, -60), 1.1f));
        loader.mainPageSpinner = SystemScreens.Busy(screen, "mainPageSpinner", new Vector2(0, 220));
        shape.Add(new WidePlacement(loader.mainPageSpinner, new Vector2(420, 270), 1f));
        loader.continueButton = Loading(loader.mainPageSpinner);
        return screen;
    }

    /// <summary>
    /// The continue control: a note under the spinner, shown once the catalogue server has answered, that
    /// the pictures are on their way. Play itself waits for the category strip. The note lies inside the
    /// spinner, so it goes when the spinner does.
    /// </summary>
    private static Node Loading(Node spinner)
    {
        var note = Kit.Text(spinner, "continueButton", "LOADING", new Vector2(0, -100), new Vector2(560, 56), 36, Palette.TextDim).Node;
        note.SetActive(false);
        return note;
    }
}
