using System.Reflection;
using SpotTheDifference.Platform.Ui;

namespace SpotTheDifference.App.Automation;

/// <summary>
/// Conditions of the "until" command: "shown NAME" and "hidden NAME" (a screen's field name such as
/// mainPageMenu, or a node path), and "log TEXT" (a log line containing the text, since the command began).
/// </summary>
public static class AutomationConditions
{
    public static Func<bool> Parse(GameApp game, LogHistory log, string[] words)
    {
        if (words.Length < 2)
        {
            throw new AutomationException("until wants a condition (shown NAME, hidden NAME, log TEXT) and a time in seconds");
        }

        var subject = string.Join(' ', words[1..]);
        return words[0] switch
        {
            "shown" => Visible(game, subject, true),
            "hidden" => Visible(game, subject, false),
            "log" => LogContains(log, subject),
            _ => throw new AutomationException($"unknown condition '{words[0]}'"),
        };
    }

    private static Func<bool> Visible(GameApp game, string name, bool shown)
    {
        var node = Find(game, name) ?? throw new AutomationException($"no screen or node '{name}'");
        return () => node.IsVisible == shown;
    }

    public static Node? Find(GameApp game, string name)
    {
        var field = typeof(LevelManager).GetField(name, BindingFlags.Public | BindingFlags.Instance);
        if (field?.GetValue(game.LevelManager) is Node screen)
        {
            return screen;
        }

        return game.Canvas.Root.FindPath(name);
    }

    private static Func<bool> LogContains(LogHistory log, string text)
    {
        var seen = log.Count;
        return () => log.Since(seen).Any(line => line.Contains(text, StringComparison.Ordinal));
    }
}
