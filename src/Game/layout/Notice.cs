using SpotTheDifference.Localization;
using SpotTheDifference.Platform.Ui;

namespace SpotTheDifference.Layout;

/// <summary>
/// A short line at the top of the window that says what just happened where nothing else shows it (a
/// share text put on the clipboard, a page that could not be opened), then fades. UI thread only.
/// </summary>
public sealed class Notice(Label label, AnimationPlayer player) : Component
{
    public const string Animation = "notice";

    /// <summary>Shows the text of a translation key, starting the fade again if a notice was already up.</summary>
    public void Show(string key)
    {
        label.Text = TranslateManager.GetText(key);
        Node.SetActive(true);
        player.Play(Animation);
    }
}
