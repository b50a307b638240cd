using SpotTheDifference.Platform.Ui;

namespace SpotTheDifference.Layout;

/// <summary>
/// The screens' backdrop under every screen until the splash first shows. The frames before the splash then
/// look as the window's own launch frame does, so a window whose game is ready as it opens can leave its first
/// frame to the game. Hidden for good once the splash shows, so it costs no frame after that.
/// </summary>
public static class LaunchBackdrop
{
    public const string Name = "launchBackdrop";

    public static Node Build(Node root, Node splash)
    {
        var backdrop = Kit.Screen(root, Name, Palette.Background);
        backdrop.SetAsFirstSibling();
        splash.Shown += () => backdrop.SetActive(false);
        return backdrop;
    }
}
