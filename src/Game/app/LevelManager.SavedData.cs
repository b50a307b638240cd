namespace SpotTheDifference.App;

public sealed partial class LevelManager
{
    /// <summary>
    /// Erases every saved value. Nothing already in memory is reset and nothing is saved here: the
    /// deletion shows where a value is next read from the store, and lasts with the next save.
    /// </summary>
    public void DeleteAllSavedData()
    {
        Platform.Preferences.DeleteAll();
        deleteMenu.SetActive(false);
    }
}
