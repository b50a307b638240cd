/*
 * Runs the game process twice on the same folder, first with a language option and then without
 * one. The first run must store German and log that it was set; the second must still report
 * German, which it can only have from what the first run left behind.
 */
using SpotTheDifference.Tests.EndToEnd;
using SpotTheDifference.Tests.Harness;

namespace SpotTheDifference.Tests.Localization;

/// <summary>The built game, started without a window, takes its first language from the command line.</summary>
public sealed class StartLanguageProcessTests : IDisposable
{
    private readonly TempFolder _work = new();

    public void Dispose() => _work.Dispose();

    [Fact]
    public void A_first_headless_run_with_a_language_option_starts_in_that_language_and_a_second_run_keeps_it()
    {
        string[] script = ["until shown splashMenu 20", "state", "quit"];

        var first = GameProcess.Run(_work.Path, script, "--headless", "--content", TestContent.Folder, "--language", "de");
        // The folder is shared with the first run on purpose: with a fresh one there would be no
        // stored language to keep.
        var second = GameProcess.Run(_work.Path, script, "--headless", "--content", TestContent.Folder);

        Assert.True(first.ExitCode == 0 && first.Errors.Count == 0, first.Describe());
        var prefs = Assert.Single(first.States).GetProperty("prefs");
        Assert.Equal("de", prefs.GetProperty("lastUsedLanguage").GetString());
        Assert.Equal("yes", prefs.GetProperty("didSetLng").GetString());
        Assert.Contains("LANGUAGESET Success de", first.LogLines);
        Assert.True(second.ExitCode == 0 && second.Errors.Count == 0, second.Describe());
        Assert.Equal("de", Assert.Single(second.States).GetProperty("prefs").GetProperty("lastUsedLanguage").GetString());
        // No such line in the second run means that the language was taken over from storage and
        // not set anew.
        Assert.DoesNotContain(second.LogLines, l => l.StartsWith("LANGUAGESET", StringComparison.Ordinal));
    }
}
