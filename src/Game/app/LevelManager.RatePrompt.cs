namespace SpotTheDifference.App;

public sealed partial class LevelManager
{
    /// <summary>
    /// The host's rating call (the host method "Rate"). The composition root connects it to the host
    /// bridge; left unconnected it reaches nobody, as on a machine without a host activity.
    /// </summary>
    public Action HostRate { get; set; } = static () => { };

    /// <summary>The decline answer of the first page: the prompt is never offered again.</summary>
    public void DontLikeTheGame()
    {
        rateMenu1.SetActive(false);
        Platform.Preferences.SetInt(PreferenceKeys.AskForRate, 1);
        Platform.Preferences.Save();
    }

    /// <summary>
    /// The rate answer of the second page. The key is saved before the host call, so a host that fails
    /// or is missing still ends the prompt for good; the thank-you page follows in any case.
    /// </summary>
    public void RateApp()
    {
        rateMenu2.SetActive(false);
        Platform.Preferences.SetInt(PreferenceKeys.Rated, 1);
        Platform.Preferences.Save();
        HostRate();
        Invoke(AfterRatePopup, 0.5);
    }

    public void AfterRatePopup() => afterRateMenu.SetActive(true);

    /// <summary>The main page's rate control: rates through the host and records nothing, so the prompt still comes.</summary>
    public void OpenRateMainMenu() => HostRate();
}
