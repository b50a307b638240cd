using SpotTheDifference.Tests.Harness;

namespace SpotTheDifference.Tests.EndToEnd;

/// <summary>
/// The warm-up of every kind of texture, judged by the software GL driver itself: Mesa writes each shader it
/// compiles into its disk cache, so a cache folder of the test's own counts the compiles. A run that only
/// shows the splash and warms up fills it. Each later run still adds one entry of its own, as a run that
/// stops at the splash again shows (a scripted run's first copy of its offscreen target onto the window
/// compiles anew in every process); a run on the same cache that goes on through the main page, the gallery
/// and a zoomed, paused puzzle must add no more than that, or some kind of texture is still compiled in a
/// frame a player watches.
/// </summary>
public sealed class WarmUpWindowTests : IDisposable
{
    private const string WarmedUp = "until log Textures warmed up 60";

    private readonly TempFolder _work = new();

    public void Dispose() => _work.Dispose();

    [WindowFact]
    public void After_the_warm_up_the_screens_compile_no_shader_of_their_own()
    {
        WindowDisplay.Ensure();
        var cache = Directory.CreateDirectory(Path.Combine(_work.Path, "shader-cache")).FullName;
        var environment = new Dictionary<string, string?> { ["MESA_SHADER_CACHE_DIR"] = cache };
        string[] arguments = ["--window-size", "540x960", "--content", TestContent.Folder];

        GameRun Run(string name, string[] script)
        {
            var run = GameProcess.Run(Directory.CreateDirectory(Path.Combine(_work.Path, name)).FullName, script, environment, arguments);
            Assert.True(run.ExitCode == 0 && run.Errors.Count == 0, run.Describe());
            return run;
        }

        Run("first", [WarmedUp, "quit"]);
        var warmed = CacheFiles(cache);
        Assert.True(warmed.Count > 0, $"the GL driver wrote no shader into {cache}: it is not Mesa's, and this test cannot tell what it compiles");
        Run("again", [WarmedUp, "quit"]);
        var again = CacheFiles(cache);
        var ownEntries = again.Count - warmed.Count;

        string[] walk =
        [
            WarmedUp,
            "call LevelManager.LeaveSplash",
            "until shown mainPageMenu 20",
            "until hidden mainPageMenu/mainPageSpinner 20",
            "until hidden transitionMenu 20",
            "call LevelManager.ShowSelectImageMenu",
            "until shown selecImageMenu 20",
            "until hidden categoryLoadingMenu 30",
            "until hidden transitionMenu 20",
            "wait 1",
            "call LevelManager.Play",
            "until shown gameplayMenu 20",
            "wait 1.5",
            "pinch 1.6",
            "wait 0.5",
            "key P",
            "wait 0.5",
            "state",
            "quit",
        ];
        var played = Run("played", walk);
        Assert.Contains("gameplayMenu", played.States[^1].GetProperty("screens").EnumerateArray().Select(s => s.GetString()));

        var added = CacheFiles(cache).Except(again).ToList();
        Assert.True(added.Count <= ownEntries, $"{added.Count} shaders compiled beside the warm-up, where a run that stops at the splash compiles {ownEntries}: {string.Join(", ", added)}");
    }

    private static HashSet<string> CacheFiles(string cache) =>
        [.. Directory.EnumerateFiles(cache, "*", SearchOption.AllDirectories).Where(f => !f.EndsWith(".tmp", StringComparison.Ordinal)).Select(f => Path.GetRelativePath(cache, f))];
}
