using SpotTheDifference.Tests.Harness;

namespace SpotTheDifference.Tests.EndToEnd;

/// <summary>What a player sees of the log on the console, against what game.log keeps, in a real headless run.</summary>
public sealed class ConsoleLogTests : IDisposable
{
    private readonly TempFolder _work = new();

    public void Dispose() => _work.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_console_shows_the_log_file_and_only_what_went_wrong_unless_verbose_while_the_file_keeps_every_line(bool verbose)
    {
        // The C locale, as on a bare server or in a container: English, without an error line.
        var environment = new Dictionary<string, string?> { ["LANGUAGE"] = null, ["LC_ALL"] = null, ["LC_MESSAGES"] = null, ["LANG"] = "C" };
        string[] arguments = verbose ? ["--headless", "--content", TestContent.Folder, "--verbose"] : ["--headless", "--content", TestContent.Folder];

        var run = GameProcess.Run(_work.Path, ["frames 30", "quit"], environment, arguments);

        Assert.True(run.ExitCode == 0, run.Describe());
        var file = File.ReadAllLines(Path.Combine(GameProcess.DataFolder(_work.Path), "game.log"));
        Assert.Contains(file, line => line.EndsWith(" info    LANGUAGESET Success en", StringComparison.Ordinal));
        Assert.DoesNotContain(file, line => line.Contains("LANGUAGESET Error", StringComparison.Ordinal));
        Assert.StartsWith("Log: ", run.Output[0], StringComparison.Ordinal);
        Assert.Equal(verbose, run.Output.Contains("LANGUAGESET Success en"));
        Assert.Equal(verbose ? file.Length : file.Count(line => !line.Contains(" info ", StringComparison.Ordinal)), run.Output.Count - 1);
    }
}
