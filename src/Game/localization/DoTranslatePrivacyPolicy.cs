using SpotTheDifference.Platform.Ui;

namespace SpotTheDifference.Localization;

/// <summary>The caption of the privacy-policy control: the terms and the policy joined by an ampersand, in the loaded language.</summary>
public sealed class DoTranslatePrivacyPolicy : Component
{
    public const string TermsKey = "TOS";
    public const string PolicyKey = "PRIVACY POLICY";

    public override void OnShown() =>
        Node.GetComponent<Label>()!.Text = TranslateManager.GetText(TermsKey) + "&" + TranslateManager.GetText(PolicyKey);
}
