using System.Text.Json;
using SpotTheDifference.Tests.Harness;

namespace SpotTheDifference.Tests.EndToEnd;

/// <summary>
/// One automation script, run in a window and with --headless: the built-in catalogue server answers, the
/// strip is built and the Rooms gallery is read and decoded in both, so the state lines tell the same story.
/// </summary>
public sealed class HeadlessAndWindowTests : IDisposable
{
    private static readonly string[] ToTheGallery =
    [
        "until shown splashMenu 20",
        "call LevelManager.LeaveSplash",
        "until shown mainPageMenu 20",
        "until hidden mainPageMenu/mainPageSpinner 20",

        // The strip may come before or after the curtain has gone, by how fast the server answers.
        "until hidden transitionMenu 20",
        "state",
        "call LevelManager.ShowSelectImageMenu",
        "until shown selecImageMenu 20",
        "wait 2",
        "state",
        "quit",
    ];

    private readonly TempFolder _work = new();

    public void Dispose() => _work.Dispose();

    /// <summary>What a player would see of a state: the screens, the strip, the category, the gallery and its selection.</summary>
    private static string Seen(JsonElement state) => string.Join(" | ", new[] { "screens", "categories", "currentCategory", "gallery", "selectedImage" }
        .Select(field => $"{field}: {state.GetProperty(field).GetRawText()}"));

    private GameRun Run(string mode, params string[] extra)
    {
        var work = Directory.CreateDirectory(Path.Combine(_work.Path, mode)).FullName;
        var run = GameProcess.Run(work, ToTheGallery, ["--window-size", "540x960", "--content", TestContent.Folder, .. extra]);
        Assert.True(run.ExitCode == 0 && run.Errors.Count == 0, $"{mode}: {run.Describe()}");
        return run;
    }

    [WindowFact]
    public void A_script_that_opens_the_gallery_sees_the_same_screens_strip_and_gallery_with_and_without_a_window()
    {
        WindowDisplay.Ensure();

        var headless = Run("headless", "--headless").States.Select(Seen).ToList();
        var window = Run("window").States.Select(Seen).ToList();

        Assert.Equal(window, headless);
        Assert.Equal(2, headless.Count);
        Assert.Contains("\"Rooms\"", headless[0], StringComparison.Ordinal);
        Assert.Contains("\"name\":\"12.png\"", headless[1], StringComparison.Ordinal);
    }
}
