/*
 * Starts the built game as a child process in a temporary folder and judges it by exit code,
 * standard error, log lines and reported states. Command-line mistakes must end with exit code 2,
 * a data folder in use with 1, and a normal scripted run with 0. The test class owns the temporary
 * folder, so consecutive runs within one test share the data left there.
 */
using SpotTheDifference.Platform.Desktop;
using SpotTheDifference.Tests.EndToEnd;
using SpotTheDifference.Tests.Harness;

namespace SpotTheDifference.Tests.App;

/// <summary>The built game, started as its own process: what it makes of a command line and of a data folder in use.</summary>
public sealed class CommandLineProcessTests : IDisposable
{
    /// <summary>
    /// Waits for the splash, reports the state once and quits; the language test relies on there
    /// being exactly one state.
    /// </summary>
    private static readonly string[] QuickScript = ["until shown splashMenu 20", "state", "quit"];

    private readonly TempFolder _work = new();

    public void Dispose() => _work.Dispose();

    /// <summary>
    /// Each row pairs a text that the error line must contain with the arguments. "{file}" stands
    /// for the path of an ordinary file, so a data folder can be made neither at that path nor
    /// inside it.
    /// </summary>
    public static TheoryData<string, string[]> Mistakes => new()
    {
        { "--catalogue", ["--catalogue", "notaurl"] },
        { "--window-size", ["--window-size", "1280by720"] },
        { "--font", ["--font", "/nonexistent/face.ttf"] },
        { "--content", ["--content", "/nonexistent/content"] },
        { "data folder", ["--data-dir", "{file}/inside"] },
        { "data folder", ["--data-dir", "{file}"] },
    };

    /// <summary>No "--headless": a mistake that slipped through would open a window (and print its "Window:" line).</summary>
    [Theory]
    [MemberData(nameof(Mistakes))]
    public void A_mistake_is_one_line_on_standard_error_and_exit_2_before_any_window(string named, string[] arguments)
    {
        var file = Path.Combine(_work.Path, "a-file");
        File.WriteAllText(file, "not a folder");

        var run = GameProcess.Run(_work.Path, QuickScript, [.. arguments.Select(a => a.Replace("{file}", file, StringComparison.Ordinal))]);

        Assert.True(run.ExitCode == 2, run.Describe());
        // Assert.Single also fails on a second line, such as a stack trace below the message.
        var line = Assert.Single(run.ErrorOutput.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Contains(named, line, StringComparison.Ordinal);
        Assert.DoesNotContain(run.Output, l => l.StartsWith("Window: ", StringComparison.Ordinal));
    }

    [Fact]
    public void An_unknown_language_falls_back_to_English_with_a_warning_on_every_run()
    {
        // Both runs use the same work folder, so the second starts with the preferences saved by
        // the first and must still warn.
        var first = GameProcess.Run(_work.Path, QuickScript, "--headless", "--content", TestContent.Folder, "--language", "xx");
        var second = GameProcess.Run(_work.Path, QuickScript, "--headless", "--content", TestContent.Folder, "--language", "xx");

        foreach (var run in new[] { first, second })
        {
            Assert.True(run.ExitCode == 0 && run.Errors.Count == 0, run.Describe());
            Assert.Contains(run.LogLines, l => l.StartsWith("LANGUAGE UNKNOWN xx", StringComparison.Ordinal));
            Assert.DoesNotContain(run.LogLines, l => l.StartsWith("LANGUAGE LOAD FAILED", StringComparison.Ordinal));
            Assert.Equal("en", Assert.Single(run.States).GetProperty("prefs").GetProperty("lastUsedLanguage").GetString());
        }
    }

    [Fact]
    public void A_second_game_on_a_data_folder_in_use_says_so_and_leaves_its_files_alone()
    {
        var data = Path.Combine(_work.Path, "data");
        Directory.CreateDirectory(data);
        File.WriteAllText(Path.Combine(data, DiagnosticLog.FileName), "the first game's log\n");

        GameRun refused;
        // This process holds the lock only while the refused game runs; it must be released before
        // the next start below.
        using (DataFolderLock.TryTake(data))
        {
            refused = GameProcess.Run(_work.Path, QuickScript, "--headless", "--content", TestContent.Folder);
        }

        Assert.True(refused.ExitCode == 1, refused.Describe());
        Assert.Contains("Another game is running on the data folder", refused.ErrorOutput, StringComparison.Ordinal);
        // The refused game must stop before it touches the log: neither overwritten nor moved to
        // the previous log's name.
        Assert.Equal("the first game's log\n", File.ReadAllText(Path.Combine(data, DiagnosticLog.FileName)));
        Assert.False(File.Exists(Path.Combine(data, DiagnosticLog.PreviousFileName)));

        // The lock file stays behind, as after a crash; with nobody holding it, the next game starts.
        var next = GameProcess.Run(_work.Path, QuickScript, "--headless", "--content", TestContent.Folder);
        Assert.True(next.ExitCode == 0 && next.Errors.Count == 0, next.Describe());
        Assert.True(File.Exists(Path.Combine(data, DataFolderLock.FileName)));
    }
}
