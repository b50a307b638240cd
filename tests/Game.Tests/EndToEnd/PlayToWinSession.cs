using System.Collections.Concurrent;
using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;
using System.Text.Json;

namespace SpotTheDifference.Tests.EndToEnd;

/// <summary>
/// The built game in a window, driven line by line through its standard input ("--automation -"), for a
/// test that decides its next commands from what a "state" line reported (where the regions are). Every
/// answer must come within <see cref="GameProcess.Limit"/> of its command (a game that stops answering has
/// hung), and every awaited state within the limit of the wait: past it the game is killed and the test
/// fails. The limit is per wait, not for the whole session, so a long test on a busy machine is not
/// mistaken for a hung game. A game that ends while the test waits on
/// it fails the test at once, with its exit code and the end of its log.
/// </summary>
public sealed class PlayToWinSession : IDisposable
{
    private readonly Process _process;
    private readonly string _dataFolder;
    private readonly BlockingCollection<string> _lines = [];
    private readonly ConcurrentQueue<string> _errors = new();
    private readonly List<string> _seen = [];

    private PlayToWinSession(Process process, string dataFolder)
    {
        _process = process;
        _dataFolder = dataFolder;
        _process.OutputDataReceived += (_, e) =>
        {
            if (e.Data is null)
            {
                _lines.CompleteAdding();
            }
            else
            {
                _lines.Add(e.Data);
            }
        };
        _process.ErrorDataReceived += (_, e) =>
        {
            if (e.Data is not null)
            {
                _errors.Enqueue(e.Data);
            }
        };
        _process.BeginOutputReadLine();
        _process.BeginErrorReadLine();
    }

    public static PlayToWinSession Start(string workFolder, params string[] arguments) =>
        Start(workFolder, new Dictionary<string, string?>(), arguments);

    /// <summary>As <see cref="Start(string, string[])"/>, with variables set for the game (an X server of the test's own).</summary>
    public static PlayToWinSession Start(string workFolder, IReadOnlyDictionary<string, string?> environment, params string[] arguments) =>
        new(GameProcess.Start(workFolder, "-", environment, arguments), GameProcess.DataFolder(workFolder));

    /// <summary>Everything the game printed so far, how it ended if it has, and the end of its log, for a failure message.</summary>
    public string Describe() =>
        $"{(_process.HasExited ? GameLog.ExitCode(_process.ExitCode) : "still running")}\n--- output\n{string.Join('\n', _seen)}\n--- errors\n{string.Join('\n', _errors)}\n--- end of game.log\n{GameLog.Tail(_dataFolder)}";

    /// <summary>The lines the automation reported as failed so far.</summary>
    public IReadOnlyList<string> Errors => _seen.Where(l => l.StartsWith("ERROR ", StringComparison.Ordinal)).ToList();

    public void Send(params string[] commands)
    {
        try
        {
            foreach (var command in commands)
            {
                _process.StandardInput.WriteLine(command);
            }

            _process.StandardInput.Flush();
        }
        catch (IOException)
        {
            Fail($"the game ended before it took '{string.Join("; ", commands)}'");
        }
    }

    /// <summary>Sends "state" and returns the JSON of the line it prints, after every command sent before it has run.</summary>
    public JsonElement State() => JsonDocument.Parse(Answer("state", "STATE ")).RootElement.Clone();

    /// <summary>Where a node is ("where"), in tap units from the window's top left, failing when it is not shown.</summary>
    public (float X, float Y, float Width, float Height) Where(string path)
    {
        var parts = Answer("where " + path, "WHERE ").Split(' ');
        if (parts[4] != "shown")
        {
            Fail($"'{path}' is not shown");
        }

        float Part(int i) => float.Parse(parts[i], System.Globalization.CultureInfo.InvariantCulture);
        return (Part(0), Part(1), Part(2), Part(3));
    }

    /// <summary>Sends a command and returns the rest of the first line it prints with the prefix; an error line fails the test.</summary>
    private string Answer(string command, string prefix)
    {
        Send(command);
        var since = Stopwatch.StartNew();
        while (true)
        {
            var left = GameProcess.Limit - since.Elapsed;
            if (left <= TimeSpan.Zero)
            {
                Fail($"no answer to '{command}' came within {GameProcess.Limit.TotalSeconds} s");
            }

            if (!_lines.TryTake(out var line, left))
            {
                Fail(_lines.IsCompleted ? $"the game ended before it answered '{command}'" : $"no answer to '{command}' came within {GameProcess.Limit.TotalSeconds} s");
            }

            _seen.Add(line!);
            if (line!.StartsWith(prefix, StringComparison.Ordinal))
            {
                return line[prefix.Length..];
            }

            if (line.StartsWith("ERROR ", StringComparison.Ordinal) && prefix != "STATE ")
            {
                Fail($"'{command}' failed: {line}");
            }
        }
    }

    /// <summary>Asks for states every fifth of a second of game time until one satisfies the condition, for at most the limit.</summary>
    public JsonElement Until(Func<JsonElement, bool> condition, string what)
    {
        var since = Stopwatch.StartNew();
        while (true)
        {
            var state = State();
            if (condition(state))
            {
                return state;
            }

            if (since.Elapsed > GameProcess.Limit)
            {
                Fail($"no state showed {what} within {GameProcess.Limit.TotalSeconds} s");
            }

            if (!_process.HasExited)
            {
                Send("wait 0.2");
            }
            else
            {
                Fail($"the game ended before {what}");
            }
        }
    }

    /// <summary>Sends "quit", closes the input and waits for the game to end; returns its exit code.</summary>
    public int Quit()
    {
        Send("quit");
        _process.StandardInput.Close();
        if (!_process.WaitForExit(GameProcess.Limit))
        {
            Fail($"the game did not end within {GameProcess.Limit.TotalSeconds} s after quit");
        }

        _process.WaitForExit();
        _seen.AddRange(_lines);
        return _process.ExitCode;
    }

    public void Dispose()
    {
        if (!_process.HasExited)
        {
            _process.Kill(entireProcessTree: true);
            _process.WaitForExit();
        }

        _process.Dispose();
        _lines.Dispose();
    }

    [DoesNotReturn]
    private void Fail(string what)
    {
        if (!_process.HasExited && !_process.WaitForExit(TimeSpan.FromSeconds(2)))
        {
            _process.Kill(entireProcessTree: true);
            _process.WaitForExit();
        }

        Assert.Fail($"{what}.\n{Describe()}");
    }
}
