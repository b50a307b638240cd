using SpotTheDifference.Platform.Desktop;
using SpotTheDifference.Tests.Harness;

namespace SpotTheDifference.Tests.Platform.Desktop;

public sealed class DiagnosticLogTests
{
    [Fact]
    public void Each_line_goes_to_standard_output_and_the_log_file_in_order_and_the_run_before_is_kept()
    {
        using var data = new TempFolder();
        File.WriteAllText(Path.Combine(data.Path, DiagnosticLog.FileName), "from the run before\n");
        var console = new StringWriter();

        using (var log = new DiagnosticLog(data.Path, console))
        {
            log.Line("Preferences start empty.");
            Parallel.For(0, 50, i => log.Line($"worker line {i}"));
            log.Line("Audio: no device");
        }

        string[] fileLines = File.ReadAllLines(Path.Combine(data.Path, DiagnosticLog.FileName));
        Assert.Equal(52, fileLines.Length);
        Assert.Equal("Preferences start empty.", fileLines[0]);
        Assert.Equal("Audio: no device", fileLines[^1]);
        Assert.Equal(Enumerable.Range(0, 50).Select(i => $"worker line {i}").Order(), fileLines[1..^1].Order());
        Assert.Equal(fileLines, console.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries));
        Assert.Equal("from the run before\n", File.ReadAllText(Path.Combine(data.Path, DiagnosticLog.PreviousFileName)));
    }

    [Fact]
    public void Lines_after_closing_are_dropped_without_an_error()
    {
        using var data = new TempFolder();
        var console = new StringWriter();
        var log = new DiagnosticLog(data.Path, console);
        log.Line("before");
        log.Dispose();

        log.Line("after");

        Assert.Equal(["before"], File.ReadAllLines(log.FilePath));
    }
}
