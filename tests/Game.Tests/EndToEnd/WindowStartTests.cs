using SpotTheDifference.Tests.Harness;

namespace SpotTheDifference.Tests.EndToEnd;

/// <summary>
/// The game's window opening against X servers of the test's own: each start either opens its window or
/// ends with the reason and exit code 1; none crashes.
/// </summary>
public sealed class WindowStartTests : IDisposable
{
    private const int Servers = 8;
    private const int StartsPerServer = 8;

    private static readonly string[] OpenAndQuit = ["until shown splashMenu 20", "quit"];

    private readonly TempFolder _work = new();

    public void Dispose() => _work.Dispose();

    private static string[] Arguments => ["--window-size", "540x960", "--content", TestContent.Folder, "--verbose"];

    /// <summary>
    /// Each game is the only client of a server that resets when its last client leaves, as a fresh
    /// xvfb-run gives; the servers run side by side so that the machine is busy, as it is when such a
    /// reset catches the window library connecting.
    /// </summary>
    [XvfbFact]
    public void Every_start_as_the_only_client_of_a_resetting_X_server_opens_its_window()
    {
        var runs = Enumerable.Range(0, Servers).AsParallel().WithDegreeOfParallelism(Servers).SelectMany(server =>
        {
            using var display = VirtualXServer.Start();
            var work = Directory.CreateDirectory(Path.Combine(_work.Path, "server" + server)).FullName;
            return Enumerable.Range(0, StartsPerServer).Select(_ => GameProcess.Run(work, OpenAndQuit, display.ClientEnvironment, Arguments)).ToList();
        }).ToList();

        Assert.All(runs, run => Assert.True(run.ExitCode == 0 && run.Output.Any(l => l.StartsWith("Window: ", StringComparison.Ordinal)), run.Describe()));
    }

    [XvfbFact]
    public void A_display_without_OpenGL_ends_the_game_with_the_window_librarys_reason_instead_of_a_crash()
    {
        using var display = VirtualXServer.Start("-extension", "GLX");

        var run = GameProcess.Run(_work.Path, OpenAndQuit, display.ClientEnvironment, Arguments);

        Assert.True(run.ExitCode == 1, run.Describe());
        Assert.Contains("Could not open a window: the window library did not start", run.ErrorOutput, StringComparison.Ordinal);
        Assert.Contains("GLX extension not found", run.ErrorOutput, StringComparison.Ordinal);
        Assert.Contains("Could not open a window", run.LogTail, StringComparison.Ordinal);
        Assert.Empty(run.States);
    }
}
