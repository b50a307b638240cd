/*
 * Checks the diagnostic log through what it leaves behind: the lines in its file, the copy of the
 * previous run's file, and the text written to the console. Each test opens a log in its own
 * temporary folder, with a StringWriter in place of the console. The log is disposed before its
 * output is read. Parse splits a file line into time, level and text, and fails the test if the
 * line has another form.
 */
using System.Text.RegularExpressions;
using SpotTheDifference.App.Automation;
using SpotTheDifference.Platform.Desktop;
using SpotTheDifference.Platform.Services;
using SpotTheDifference.Tests.Harness;

namespace SpotTheDifference.Tests.Platform.Desktop;

public sealed class DiagnosticLogTests
{
    [Fact]
    public void Every_line_goes_to_the_file_in_order_with_its_time_and_level_and_the_run_before_is_kept()
    {
        using var data = new TempFolder();
        File.WriteAllText(Path.Combine(data.Path, DiagnosticLog.FileName), "from the run before\n");
        // A second of slack on either side keeps the check clear of rounding, as the stamps carry
        // only milliseconds.
        var before = DateTime.UtcNow.AddSeconds(-1);

        using (var log = new DiagnosticLog(data.Path, new StringWriter()))
        {
            log.Line("Preferences start empty.");
            Parallel.For(0, 50, i => log.Line($"worker line {i}"));
            log.Line(LogLevel.Warning, "No audio device: running silently");
            log.Line(LogLevel.Error, "Screenshot failed: disk full");
        }

        var lines = File.ReadAllLines(Path.Combine(data.Path, DiagnosticLog.FileName)).Select(Parse).ToList();
        // One opening line, 50 from the workers, one warning and one error make 53.
        Assert.Equal(53, lines.Count);
        Assert.Equal(("info", "Preferences start empty."), (lines[0].Level, lines[0].Text));
        // The workers run in parallel, so their lines may land in any order and both sides are
        // sorted before comparing. The range 1..^2 cuts off the opening line and the last two,
        // whose places are fixed.
        Assert.Equal(Enumerable.Range(0, 50).Select(i => $"worker line {i}").Order(), lines[1..^2].Select(line => line.Text).Order());
        Assert.Equal([("warning", "No audio device: running silently"), ("error", "Screenshot failed: disk full")], lines[^2..].Select(line => (line.Level, line.Text)));
        Assert.All(lines, line => Assert.InRange(line.At, before, DateTime.UtcNow.AddSeconds(1)));
        Assert.Equal("from the run before\n", File.ReadAllText(Path.Combine(data.Path, DiagnosticLog.PreviousFileName)));
    }

    [Theory]
    [InlineData(false, new[] { "warning: No audio device", "error: Screenshot failed" })]
    [InlineData(true, new[] { "Window: 540x960", "warning: No audio device", "error: Screenshot failed" })]
    public void The_console_shows_where_the_log_is_then_warnings_and_errors_or_every_line_when_verbose(bool verbose, string[] expected)
    {
        using var data = new TempFolder();
        var console = new StringWriter();

        using (var log = new DiagnosticLog(data.Path, console, verbose))
        {
            log.Line("Window: 540x960");
            log.Line(LogLevel.Warning, "No audio device");
            log.Line(LogLevel.Error, "Screenshot failed");
        }

        var shown = console.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries);
        Assert.StartsWith("Log: " + Path.Combine(data.Path, DiagnosticLog.FileName), shown[0], StringComparison.Ordinal);
        Assert.Equal(expected, shown[1..]);
    }

    [Fact]
    public void The_automation_history_passes_each_level_on()
    {
        using var data = new TempFolder();
        var console = new StringWriter();

        using (var log = new DiagnosticLog(data.Path, console))
        {
            // The call goes through the interface, so it shows that the wrapper hands on the
            // level; a warning passed on as plain info would not reach this console, which is not
            // verbose.
            ILog history = new LogHistory(log);
            history.Line(LogLevel.Warning, "OPENURL failed: no browser");
        }

        Assert.EndsWith("warning: OPENURL failed: no browser" + Environment.NewLine, console.ToString(), StringComparison.Ordinal);
    }

    [Fact]
    public void Lines_after_closing_are_dropped_without_an_error()
    {
        using var data = new TempFolder();
        var log = new DiagnosticLog(data.Path, new StringWriter());
        log.Line("before");
        log.Dispose();

        log.Line("after");

        Assert.Equal(["before"], File.ReadAllLines(log.FilePath).Select(line => Parse(line).Text));
    }

    private static (DateTime At, string Level, string Text) Parse(string line)
    {
        // One or more spaces may follow the level, so padding is accepted and does not end up in
        // the text.
        var match = Regex.Match(line, @"^(\d{4}-\d\d-\d\dT\d\d:\d\d:\d\d\.\d{3}Z) (info|warning|error) +(.*)$");
        Assert.True(match.Success, $"not a log line: {line}");
        // AdjustToUniversal keeps the time in UTC. By default the trailing Z would make Parse
        // convert to local time, and the comparison with UtcNow would be off by the zone's offset.
        return (DateTime.Parse(match.Groups[1].Value, System.Globalization.CultureInfo.InvariantCulture, System.Globalization.DateTimeStyles.AdjustToUniversal), match.Groups[2].Value, match.Groups[3].Value);
    }
}
