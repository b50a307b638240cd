namespace SpotTheDifference.App;

public sealed partial class LevelManager
{
    /// <summary>
    /// Erases every saved value and closes the question. Nothing already in memory is reset (language,
    /// music, switches, catalogue, gallery marks): the deletion shows where a value is next read from
    /// the store. No save here: the store saves itself when the game ends, or at the next save.
    /// </summary>
    public void DeleteAllSavedData()
    {
        Platform.Preferences.DeleteAll();
        deleteMenu.SetActive(false);
    }
}
