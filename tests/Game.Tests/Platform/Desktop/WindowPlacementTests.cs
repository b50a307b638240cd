/*
 * Checks that a window placement survives being saved to and loaded from window.json, and that a
 * missing or unusable file yields null. Each test works in a temporary folder of its own, with a
 * recording log that shows whether the file was complained about.
 */
using SpotTheDifference.Platform.Desktop;
using SpotTheDifference.Tests.Harness;

namespace SpotTheDifference.Tests.Platform.Desktop;

public sealed class WindowPlacementTests : IDisposable
{
    private readonly TempFolder _data = new();
    private readonly RecordingLog _log = new();

    public void Dispose() => _data.Dispose();

    private string FilePath => Path.Combine(_data.Path, "window.json");

    [Fact]
    public void A_saved_placement_comes_back_and_leaves_no_temporary_file()
    {
        // The second save has to replace an existing file. The negative x is accepted without a
        // log line, as a window may stand left of the main screen.
        new WindowPlacement(-1200, 40, 600, 1000).Save(_data.Path, _log);
        new WindowPlacement(120, 80, 540, 1200).Save(_data.Path, _log);

        Assert.Equal(new WindowPlacement(120, 80, 540, 1200), WindowPlacement.Load(_data.Path, _log));
        Assert.Equal(["window.json"], Directory.GetFiles(_data.Path).Select(Path.GetFileName));
        Assert.Empty(_log.Lines);
    }

    [Fact]
    public void Without_a_file_there_is_no_placement_and_nothing_to_say()
    {
        Assert.Null(WindowPlacement.Load(_data.Path, _log));
        Assert.Empty(_log.Lines);
    }

    /// <summary>
    /// Covers broken syntax, numbers out of range and "[]", which is valid JSON but not an object.
    /// </summary>
    [Theory]
    [InlineData("{ not json")]
    [InlineData("""{"x": 10, "y": 10, "width": 0, "height": 900}""")]
    [InlineData("""{"x": 10, "y": 10, "width": 500, "height": 99999}""")]
    [InlineData("""{"x": 9999999, "y": 10, "width": 500, "height": 900}""")]
    [InlineData("[]")]
    public void A_damaged_or_impossible_file_is_ignored_with_a_log_line(string content)
    {
        File.WriteAllText(FilePath, content);

        Assert.Null(WindowPlacement.Load(_data.Path, _log));
        Assert.Single(_log.Lines, l => l.StartsWith("Window placement in ", StringComparison.Ordinal));
    }
}
