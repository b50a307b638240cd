namespace SpotTheDifference.Tests.EndToEnd;

/// <summary>What a game process left behind, told for a failure message.</summary>
public static class GameLog
{
    private const int TailLines = 30;

    /// <summary>The last lines of the game's log in its data folder, or a word on why there are none.</summary>
    public static string Tail(string dataFolder)
    {
        var path = Path.Combine(dataFolder, "game.log");
        try
        {
            var lines = File.ReadAllLines(path);
            return string.Join('\n', lines.Skip(Math.Max(0, lines.Length - TailLines)));
        }
        catch (IOException e)
        {
            return $"(no log: {e.Message})";
        }
    }

    /// <summary>An exit code in words: a signal's name for a crash.</summary>
    public static string ExitCode(int code) => code switch
    {
        -1 => "killed after the time limit",
        134 => "exit 134: aborted (SIGABRT), an unhandled exception or a native abort",
        139 => "exit 139: crashed (SIGSEGV)",
        > 128 and < 160 => $"exit {code}: killed by signal {code - 128}",
        _ => $"exit {code}",
    };
}
