using System.Collections.Concurrent;
using System.Diagnostics;

namespace SpotTheDifference.Tests.EndToEnd;

/// <summary>
/// Starts the built game as its own process, driven by an automation script, and collects what it
/// prints. The data folder and the script live in the given work folder. A run that has not ended after
/// <see cref="Limit"/> is killed and fails the test: that guards against a hang and measures nothing.
/// </summary>
public static class GameProcess
{
    public static readonly TimeSpan Limit = TimeSpan.FromMinutes(2);

    private const int SegmentationFault = 139;

    /// <summary>The game program that the test build copies beside the tests.</summary>
    public static string ProgramPath => Path.Combine(AppContext.BaseDirectory, "SpotTheDifference.dll");

    public static GameRun Run(string workFolder, IEnumerable<string> script, params string[] arguments) =>
        Run(workFolder, script, new Dictionary<string, string?>(), arguments);

    /// <summary>
    /// As <see cref="Run(string, IEnumerable{string}, string[])"/>, with variables set for the game (null
    /// removes one). Under a virtual X server with software GL, the system's window stack now and then
    /// dies of a segmentation fault inside the window's opening, before the game could report its window;
    /// such a start is tried once more, and said so. A crash after the window is up is never retried.
    /// </summary>
    public static GameRun Run(string workFolder, IEnumerable<string> script, IReadOnlyDictionary<string, string?> environment, params string[] arguments)
    {
        var lines = script.ToList();
        var run = RunOnce(workFolder, lines, environment, arguments);
        if (run.ExitCode != SegmentationFault || run.Output.Any(l => l.StartsWith("Window: ", StringComparison.Ordinal)))
        {
            return run;
        }

        Console.Error.WriteLine($"The game crashed while its window opened (exit {SegmentationFault}); starting it once more.");
        return RunOnce(workFolder, lines, environment, arguments);
    }

    private static GameRun RunOnce(string workFolder, IReadOnlyList<string> script, IReadOnlyDictionary<string, string?> environment, string[] arguments)
    {
        var scriptPath = Path.Combine(workFolder, "script.txt");
        File.WriteAllLines(scriptPath, script);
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

        foreach (var argument in new[] { ProgramPath, "--automation", scriptPath, "--data-dir", Path.Combine(workFolder, "data") }.Concat(arguments))
        {
            start.ArgumentList.Add(argument);
        }

        var output = new ConcurrentQueue<string>();
        var errors = new ConcurrentQueue<string>();
        using var process = Process.Start(start) ?? throw new InvalidOperationException("dotnet did not start");
        process.OutputDataReceived += (_, e) => Keep(output, e.Data);
        process.ErrorDataReceived += (_, e) => Keep(errors, e.Data);
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        process.StandardInput.Close();
        if (!process.WaitForExit(Limit))
        {
            process.Kill(entireProcessTree: true);
            process.WaitForExit();
            Assert.Fail($"The game did not end within {Limit.TotalSeconds} s.\n{new GameRun(-1, [.. output], string.Join('\n', errors)).Describe()}");
        }

        process.WaitForExit();
        return new GameRun(process.ExitCode, [.. output], string.Join('\n', errors));
    }

    private static void Keep(ConcurrentQueue<string> lines, string? line)
    {
        if (line is not null)
        {
            lines.Enqueue(line);
        }
    }
}
