using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using SpotTheDifference.App;
using SpotTheDifference.Platform;
using SpotTheDifference.Platform.Graphics;
using SpotTheDifference.Platform.Services;
using SpotTheDifference.Platform.Ui;

namespace SpotTheDifference.Localization;

/// <summary>
/// Holds the texts of the loaded language and answers lookups by key for every screen. A load copies the
/// shipped table to "Translation.csv" in the data folder, reads the language's column from that copy,
/// re-shows the settings screen and the main page so their labels fetch the new texts, and remembers the
/// choice. UI thread only.
/// </summary>
public sealed class TranslateManager
{
    /// <summary>The working copy written at every load, in the data folder.</summary>
    public const string WorkingCopyName = "Translation.csv";

    /// <summary>Where the shipped table lives in the content folder.</summary>
    public static readonly string ShippedTablePath = Path.Combine("translations", "Translation.csv");

    private const string OutsidePrefix = "local_";
    private const string ArabicCode = "ar";
    private const int ArabicLabelIndex = 1;

    private static TranslateManager? _instance;

    /// <summary>Key to text for the loaded language; null until a first load has begun.</summary>
    public static Dictionary<string, string>? textTable;

    private readonly PlatformServices _platform;

    /// <summary>Holds the language buttons, each named by its language code.</summary>
    public Node? languagesHolder;

    /// <summary>The translation table as shipped; a content folder without one gives an empty table, whose lookups answer with their keys.</summary>
    public byte[] csv;

    /// <summary>The languages whose script runs from right to left, among those a table may hold.</summary>
    private static readonly HashSet<string> RightToLeftLanguages = new(StringComparer.OrdinalIgnoreCase) { "ar", "he", "fa", "ur" };

    /// <summary>Whether the loaded language is written from right to left, so the screens are mirrored.</summary>
    public bool IsRightToLeft { get; private set; }

    /// <summary>Fires after a language has been loaded and made current.</summary>
    public event Action? LanguageLoaded;

    public TranslateManager(PlatformServices platform)
    {
        _platform = platform;
        var shipped = Path.Combine(platform.ContentPath, ShippedTablePath);
        csv = File.Exists(shipped) ? File.ReadAllBytes(shipped) : [];
    }

    public static TranslateManager Instance => _instance ?? throw new InvalidOperationException("No translation manager has started.");

    public void Start() => _instance ??= this;

    /// <summary>The text of <paramref name="key"/> in the loaded language, or the key itself when it has none.</summary>
    [return: NotNullIfNotNull(nameof(key))]
    public static string? GetText(string? key)
    {
        if (key is null)
        {
            return null;
        }

        if (textTable is null || !textTable.TryGetValue(key, out var text) || text.Length == 0)
        {
            return key;
        }

        return text;
    }

    /// <summary>
    /// Loads the column of <paramref name="lngToLoad"/> and makes it current. Throws
    /// <see cref="TranslationTableException"/> for a table that cannot give the language and
    /// <see cref="IOException"/> or <see cref="UnauthorizedAccessException"/> when the working copy
    /// cannot be written or read; the rows read before the fault stay in the table.
    /// </summary>
    public void LoadLanguage(string lngToLoad)
    {
        ResetPreviousHighlight();
        var table = new Dictionary<string, string>(StringComparer.Ordinal);
        textTable = table;

        var workingCopy = Path.Combine(_platform.DataPath, WorkingCopyName);
        File.WriteAllBytes(workingCopy, csv);
        ReadColumn(workingCopy, lngToLoad, table);

        var levelManager = LevelManager.Instance ?? throw new InvalidOperationException("The app controller has not started.");
        levelManager.settingsMenu.SetActive(false);
        levelManager.mainPageMenu.SetActive(false);
        levelManager.settingsMenu.SetActive(true);
        levelManager.mainPageMenu.SetActive(true);

        HighlightSelected(lngToLoad);
        _platform.Preferences.SetString(PreferenceKeys.LastUsedLanguage, lngToLoad);
        _platform.Preferences.Save();
        IsRightToLeft = RightToLeftLanguages.Contains(lngToLoad);
        LanguageLoaded?.Invoke();
    }

    /// <summary>A language button's press: a table that cannot give the language is logged, and the game goes on with what it has.</summary>
    public void ChooseLanguage(string lngToLoad)
    {
        try
        {
            LoadLanguage(lngToLoad);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _platform.Log.Line(LogLevel.Error, "LANGUAGE LOAD FAILED " + lngToLoad + ": " + e.Message);
        }
    }

    private static void ReadColumn(string path, string language, Dictionary<string, string> table)
    {
        using var reader = new CsvFileReader(path, EmptyLineBehavior.NoColumns);
        var row = new List<string>();
        if (!reader.ReadRow(row))
        {
            return;
        }

        var column = row.IndexOf(language);
        var line = 1;
        while (reader.ReadRow(row))
        {
            line++;
            if (row.Count == 0)
            {
                throw new TranslationTableException($"Row {line} of the translation table is empty.");
            }

            if (column < 0 || column >= row.Count)
            {
                throw new TranslationTableException(column < 0
                    ? $"The translation table has no column '{language}'."
                    : $"Row {line} ('{row[0]}') of the translation table has no text for '{language}'.");
            }

            if (!table.TryAdd(row[0], row[column]))
            {
                throw new TranslationTableException($"The key '{row[0]}' occurs twice in the translation table (row {line}).");
            }
        }
    }

    /// <summary>
    /// Applies a language chosen outside the game (the host, or the desktop's system language on a first
    /// run), once per installation. A language the table lacks falls back to English.
    /// </summary>
    public void SetLanguage(string lng)
    {
        var code = lng.Replace(OutsidePrefix, "", StringComparison.Ordinal);
        var firstTime = _platform.Preferences.GetString(PreferenceKeys.DidSetLanguage).Length == 0;
        if (firstTime)
        {
            try
            {
                _platform.Log.Line("LANGUAGESET Success " + code);
                LoadLanguage(code);
                HideLanguageScreens();
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                _platform.Log.Line(LogLevel.Warning, "LANGUAGESET Error " + e.Message);
                LoadLanguage("en");
                HideLanguageScreens();
            }
        }

        _platform.Preferences.SetString(PreferenceKeys.DidSetLanguage, "yes");

        // The load saved the store before this mark was set; a game ended before its next save would
        // otherwise apply an outside language again on the next start, over the player's own choice.
        if (firstTime)
        {
            _platform.Preferences.Save();
        }
    }

    private static void HideLanguageScreens()
    {
        var levelManager = LevelManager.Instance!;
        levelManager.settingsMenu.SetActive(false);
        levelManager.mainPageMenu.SetActive(false);
    }

    /// <summary>A missing button or image only means there is nothing to un-highlight.</summary>
    private void ResetPreviousHighlight()
    {
        var previous = languagesHolder?.Find(_platform.Preferences.GetString(PreferenceKeys.LastUsedLanguage))?.GetComponent<Image>();
        if (previous is null)
        {
            return;
        }

        previous.Color = Rgba.White;
        if (ArabicLabel() is { } arabic)
        {
            arabic.Color = Rgba.White;
        }
    }

    private void HighlightSelected(string language)
    {
        var image = languagesHolder?.Find(language)?.GetComponent<Image>();
        if (image is null)
        {
            return;
        }

        image.Color = Rgba.Green;
        if (language == ArabicCode && ArabicLabel() is { } arabic)
        {
            arabic.Color = Rgba.Green;
        }
    }

    private Label? ArabicLabel()
    {
        var button = languagesHolder?.Find(ArabicCode);
        return button is { ChildCount: > ArabicLabelIndex } ? button.GetChild(ArabicLabelIndex).GetComponent<Label>() : null;
    }

    /// <summary>
    /// The desktop's outside caller of <see cref="SetLanguage"/>: on a first run the language given on the
    /// command line, or else the system's, comes in that way. A language given on the command line on a
    /// later run is loaded as if its button had been pressed, so the option always means what it says.
    /// The screens stay hidden: the start-up shows the splash first.
    /// </summary>
    public void ApplyStartLanguage(string? option, CultureInfo system)
    {
        if (option is not null && !TableHasLanguage(option))
        {
            // Said on every run that asks for it, not only the first: the option stays on the command line.
            _platform.Log.Line("LANGUAGE UNKNOWN " + option + ": the translation table has no such column; using en");
            option = "en";
        }

        try
        {
            if (option is not null && _platform.Preferences.GetString(PreferenceKeys.DidSetLanguage).Length > 0)
            {
                LoadLanguage(option);
                HideLanguageScreens();
                return;
            }

            SetLanguage(option ?? OutsidePrefix + system.TwoLetterISOLanguageName);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _platform.Log.Line(LogLevel.Error, "LANGUAGE LOAD FAILED " + (option ?? system.Name) + ": " + e.Message);
            HideLanguageScreens();
        }
    }

    /// <summary>Whether the header row of the shipped table names this language.</summary>
    private bool TableHasLanguage(string code)
    {
        using var reader = new CsvFileReader(new MemoryStream(csv, writable: false), EmptyLineBehavior.NoColumns);
        var header = new List<string>();
        return reader.ReadRow(header) && header.Skip(1).Contains(code, StringComparer.Ordinal);
    }

    /// <summary>Forgets the registered instance and table, so a new game in the same process starts clean.</summary>
    internal static void Reset()
    {
        _instance = null;
        textTable = null;
    }
}
