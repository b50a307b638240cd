using System.Reflection;
using SpotTheDifference.App;
using SpotTheDifference.Platform.Ui;
using SpotTheDifference.Tests.Harness;

namespace SpotTheDifference.Tests.App.Overlays;

/// <summary>The controller's screens by field name, so a test can set up and read back which are shown in one line.</summary>
internal static class ScreenSet
{
    public static IReadOnlyDictionary<string, Node> Of(LevelManager levels) =>
        typeof(LevelManager).GetFields(BindingFlags.Public | BindingFlags.Instance)
            .Where(f => f.FieldType == typeof(Node) && f.Name.TrimEnd('1', '2').EndsWith("Menu", StringComparison.Ordinal))
            .ToDictionary(f => f.Name, f => (Node)f.GetValue(levels)!, StringComparer.Ordinal);

    /// <summary>Shows exactly the named screens (blank-separated field names) and hides every other one.</summary>
    public static void ShowOnly(LevelManager levels, string names)
    {
        var wanted = Split(names);
        foreach (var (name, screen) in Of(levels))
        {
            screen.SetActive(wanted.Contains(name));
        }
    }

    /// <summary>The shown screens as sorted, blank-separated field names.</summary>
    public static string Shown(LevelManager levels) =>
        string.Join(' ', Of(levels).Where(s => s.Value.ActiveSelf).Select(s => s.Key).Order(StringComparer.Ordinal));

    public static string Sorted(string names) => string.Join(' ', Split(names).Order(StringComparer.Ordinal));

    /// <summary>A started game with the splash's delayed call behind it, so nothing shows a screen by itself any more.</summary>
    public static GameHarness SettledGame(Action<SpotTheDifference.Platform.Services.IPreferences>? storedBefore = null)
    {
        var game = new GameHarness(storedBefore: storedBefore).Start();
        game.Wait(0.2);
        return game;
    }

    private static HashSet<string> Split(string names) => [.. names.Split(' ', StringSplitOptions.RemoveEmptyEntries)];
}
