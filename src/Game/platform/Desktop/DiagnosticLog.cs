using System.Threading.Channels;
using SpotTheDifference.Platform.Services;

namespace SpotTheDifference.Platform.Desktop;

/// <summary>
/// The diagnostic log: each line goes to standard output and to "game.log" in the data folder (the run
/// before is kept as "game.previous.log"). Lines are queued and written by a worker, so a caller on the
/// UI thread never waits on the disk. A process that ends on purpose from deep inside (a window that cannot
/// open) still writes what is queued. Any thread.
/// </summary>
public sealed class DiagnosticLog : ILog, IDisposable
{
    public const string FileName = "game.log";
    public const string PreviousFileName = "game.previous.log";

    /// <summary>How long an ending process waits for the queued lines to be written.</summary>
    private static readonly TimeSpan LastLinesWait = TimeSpan.FromSeconds(2);

    private readonly Channel<string> _lines = Channel.CreateUnbounded<string>(new UnboundedChannelOptions { SingleReader = true });
    private readonly TextWriter _console;
    private readonly Task _writer;

    public DiagnosticLog(string dataFolder, TextWriter? console = null)
    {
        _console = console ?? Console.Out;
        FilePath = Path.Combine(dataFolder, FileName);
        _writer = Task.Run(() => WriteAllAsync(FilePath));
        AppDomain.CurrentDomain.ProcessExit += WriteLastLines;
    }

    public string FilePath { get; }

    public void Line(string text) => _lines.Writer.TryWrite(text);

    /// <summary>Writes what is queued and closes the file; later lines are dropped.</summary>
    public void Dispose()
    {
        AppDomain.CurrentDomain.ProcessExit -= WriteLastLines;
        _lines.Writer.TryComplete();
        _writer.GetAwaiter().GetResult();
    }

    private void WriteLastLines(object? sender, EventArgs e)
    {
        _lines.Writer.TryComplete();
        _writer.Wait(LastLinesWait);
    }

    private async Task WriteAllAsync(string path)
    {
        StreamWriter? file = null;
        try
        {
            file = OpenFile(path);
        }
        catch (IOException e)
        {
            await _console.WriteLineAsync($"The log file {path} cannot be written ({e.Message}); logging to standard output only.").ConfigureAwait(false);
        }
        catch (UnauthorizedAccessException e)
        {
            await _console.WriteLineAsync($"The log file {path} cannot be written ({e.Message}); logging to standard output only.").ConfigureAwait(false);
        }

        await using (file)
        {
            await foreach (var line in _lines.Reader.ReadAllAsync().ConfigureAwait(false))
            {
                await _console.WriteLineAsync(line).ConfigureAwait(false);
                await _console.FlushAsync().ConfigureAwait(false);
                if (file is not null)
                {
                    await file.WriteLineAsync(line).ConfigureAwait(false);
                    await file.FlushAsync().ConfigureAwait(false);
                }
            }
        }
    }

    private static StreamWriter OpenFile(string path)
    {
        if (File.Exists(path))
        {
            File.Move(path, Path.Combine(Path.GetDirectoryName(path)!, PreviousFileName), overwrite: true);
        }

        return new StreamWriter(path, append: false);
    }
}
