using SpotTheDifference.Platform;

namespace SpotTheDifference.Localization;

/// <summary>
/// Looks texts up by key in the loaded language. Until the translation table is wired in, every key
/// answers with itself, which the layout's capitalised keys keep legible. UI thread only.
/// </summary>
public sealed class TranslateManager(PlatformServices platform)
{
    private static TranslateManager? _instance;

    public static TranslateManager Instance => _instance ?? throw new InvalidOperationException("No translation manager has started.");

    private static Dictionary<string, string>? _textTable;

    /// <summary>Holds the language buttons, each named by its language code.</summary>
    public Platform.Ui.Node? languagesHolder;

    public string CurrentLanguage { get; private set; } = "";

    public void Start() => _instance ??= this;

    public static string GetText(string key)
    {
        if (_textTable is null || !_textTable.TryGetValue(key, out var text) || text.Length == 0)
        {
            return key;
        }

        return text;
    }

    public void LoadLanguage(string lngToLoad)
    {
        _textTable = [];
        CurrentLanguage = lngToLoad;
        platform.Log.Line("LANGUAGE " + lngToLoad);
    }

    /// <summary>Forgets the registered instance and table, so a new game in the same process starts clean.</summary>
    internal static void Reset()
    {
        _instance = null;
        _textTable = null;
    }
}
