namespace SpotTheDifference.App;

public sealed partial class LevelManager
{
    /// <summary>
    /// Erases every saved value and closes the question. Nothing already in memory is reset (language,
    /// music, switches, catalogue, gallery marks): the deletion shows where a value is next read from
    /// the store. The empty store is saved at once because this store is not written when the app
    /// ends; without the save, leaving the game would bring every erased value back at the next start.
    /// </summary>
    public void DeleteAllSavedData()
    {
        Platform.Preferences.DeleteAll();
        Platform.Preferences.Save();
        deleteMenu.SetActive(false);
    }
}
