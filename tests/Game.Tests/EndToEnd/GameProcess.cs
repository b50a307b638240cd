using System.Collections.Concurrent;
using System.Diagnostics;

namespace SpotTheDifference.Tests.EndToEnd;

/// <summary>
/// Starts the built game as its own process, driven by an automation script, and collects what it
/// prints. The data folder and the script live in the given work folder. A run that has not ended after
/// <see cref="Limit"/> is killed and fails the test: that guards against a hang and measures nothing.
/// A game that dies is never started again: its exit code and the end of its log are the finding.
/// </summary>
public static class GameProcess
{
    public static readonly TimeSpan Limit = TimeSpan.FromMinutes(2);

    /// <summary>The game program that the test build copies beside the tests.</summary>
    public static string ProgramPath => Path.Combine(AppContext.BaseDirectory, "SpotTheDifference.dll");

    public static string DataFolder(string workFolder) => Path.Combine(workFolder, "data");

    public static GameRun Run(string workFolder, IEnumerable<string> script, params string[] arguments) =>
        Run(workFolder, script, new Dictionary<string, string?>(), arguments);

    /// <summary>As <see cref="Run(string, IEnumerable{string}, string[])"/>, with variables set for the game (null removes one).</summary>
    public static GameRun Run(string workFolder, IEnumerable<string> script, IReadOnlyDictionary<string, string?> environment, params string[] arguments)
    {
        var scriptPath = Path.Combine(workFolder, "script.txt");
        File.WriteAllLines(scriptPath, script);
        var output = new ConcurrentQueue<string>();
        var errors = new ConcurrentQueue<string>();
        using var process = Start(workFolder, scriptPath, environment, arguments);
        process.OutputDataReceived += (_, e) => Keep(output, e.Data);
        process.ErrorDataReceived += (_, e) => Keep(errors, e.Data);
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        process.StandardInput.Close();
        if (!process.WaitForExit(Limit))
        {
            process.Kill(entireProcessTree: true);
            process.WaitForExit();
            Assert.Fail($"The game did not end within {Limit.TotalSeconds} s.\n{new GameRun(-1, [.. output], string.Join('\n', errors), GameLog.Tail(DataFolder(workFolder))).Describe()}");
        }

        process.WaitForExit();
        return new GameRun(process.ExitCode, [.. output], string.Join('\n', errors), GameLog.Tail(DataFolder(workFolder)));
    }

    /// <summary>Starts the game with its script ("-" for standard input) and its data folder in the work folder; all three streams redirected.</summary>
    public static Process Start(string workFolder, string script, IReadOnlyDictionary<string, string?> environment, IEnumerable<string> arguments)
    {
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            RedirectStandardInput = true,
        };
        foreach (var (name, value) in environment)
        {
            start.Environment[name] = value;
        }

        foreach (var argument in new[] { ProgramPath, "--automation", script, "--data-dir", DataFolder(workFolder) }.Concat(arguments))
        {
            start.ArgumentList.Add(argument);
        }

        return Process.Start(start) ?? throw new InvalidOperationException("dotnet did not start");
    }

    private static void Keep(ConcurrentQueue<string> lines, string? line)
    {
        if (line is not null)
        {
            lines.Enqueue(line);
        }
    }
}
