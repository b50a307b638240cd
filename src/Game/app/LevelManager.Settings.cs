namespace SpotTheDifference.App;

public sealed partial class LevelManager
{
    public void ShowSettingsMenu() => CurtainTransition(TransitionToShowSettingsMenu);

    public void TransitionToShowSettingsMenu() => settingsMenu.SetActive(true);

    public void CloseSettingsMenu() => CurtainTransition(TransitionToCloseSettingsMenu);

    public void TransitionToCloseSettingsMenu() => settingsMenu.SetActive(false);

    /// <summary>Opens the deletion prompt at once; its own cancel control hides it directly.</summary>
    public void DeleteSavedData() => deleteMenu.SetActive(true);
}
