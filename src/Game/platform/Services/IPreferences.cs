namespace SpotTheDifference.Platform.Services;

/// <summary>
/// The persistent table of 32-bit integers and texts by case-sensitive key. An absent integer reads 0,
/// an absent text reads "". A write is visible to every later read at once; <see cref="Save"/> makes the
/// whole table lasting. UI thread only.
/// </summary>
public interface IPreferences
{
    int GetInt(string key);

    void SetInt(string key, int value);

    string GetString(string key);

    void SetString(string key, string value);

    bool HasKey(string key);

    void DeleteAll();

    void Save();

    /// <summary>Every key with its value (int or string), for diagnostics and the automation state line.</summary>
    IReadOnlyDictionary<string, object> Snapshot();
}
