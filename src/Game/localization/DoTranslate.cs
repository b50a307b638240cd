using SpotTheDifference.Platform.Ui;

namespace SpotTheDifference.Localization;

/// <summary>Sets its label's text to the translation of <see cref="key"/> each time the label is shown.</summary>
public sealed class DoTranslate(string key) : Component
{
    public string key = key;

    public override void OnShown() => Node.GetComponent<Label>()!.Text = TranslateManager.GetText(key);
}
