namespace SpotTheDifference.App;

/// <summary>
/// Every key of the preference store, in one place. The store has no version key and is never migrated,
/// so these texts are part of every player's saved data: never rename one.
/// </summary>
public static class PreferenceKeys
{
    /// <summary>Text: code of the UI language last loaded ("en"); written "en" at start-up when empty (not saved).</summary>
    public const string LastUsedLanguage = "lastUsedLanguage";

    /// <summary>Text: "yes" once a language came in through SetLanguage.</summary>
    public const string DidSetLanguage = "didSetLng";

    /// <summary>Int: music track 0 to 4, or 5 for music off.</summary>
    public const string MusicStatus = "MusicStatus";

    /// <summary>Int, inverted: 0 means effects on, non-zero means off.</summary>
    public const string EffectsOn = "EffectsOn";

    /// <summary>Int, inverted: 0 means vibration on, non-zero means off.</summary>
    public const string VibrationOn = "VibrationOn";

    /// <summary>Int: non-zero once a first puzzle has been opened (the tutorial shows until then).</summary>
    public const string FirstPlay = "firstPlay";

    /// <summary>Int: non-zero once the tutorial was finished through its finish operation.</summary>
    public const string FinishedTutorial = "finishedTutorial";

    /// <summary>Int: the number of won puzzles, replays included.</summary>
    public const string TotalPlays = "totalPlays";

    /// <summary>Int: non-zero once the player declined the rate prompt.</summary>
    public const string AskForRate = "AskForRate";

    /// <summary>Int: non-zero once the player went on to rate the app.</summary>
    public const string Rated = "Rated";

    /// <summary>
    /// Int: 1 once the picture (its top image's asset name) of the category has been solved, as
    /// "completed", the category's name, ":" and the picture's name ("completedRooms:1.png"). Every category
    /// names its pictures alike, so the category is part of the key; a category's name never holds ":"
    /// (the info text uses it to start a season), so no two pairs make the same key. Keys written before
    /// the category was part of them ("completed1.png") cannot tell which category was solved and are
    /// never read: crediting them to any one category could mark a picture the player never solved.
    /// They stay in the store, which removes no key on its own.
    /// </summary>
    public static string Completed(string categoryName, string pictureName) => "completed" + categoryName + ":" + pictureName;

    /// <summary>Int: version of the cached bundle of the category (its name as the info text writes it).</summary>
    public static string Version(string categoryName) => categoryName + "Version";
}
