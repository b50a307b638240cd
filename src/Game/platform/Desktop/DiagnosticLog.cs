using System.Globalization;
using System.Threading.Channels;
using SpotTheDifference.Platform.Services;

namespace SpotTheDifference.Platform.Desktop;

/// <summary>
/// The diagnostic log: every line goes to "game.log" in the data folder with its UTC time and level (the run
/// before is kept as "game.previous.log"); standard output shows where that file is, then the warnings and
/// errors, or every line when verbose. Lines are queued and written by a worker, so a caller on the UI thread
/// never waits on the disk. A process that ends on purpose from deep inside (a window that cannot open)
/// still writes what is queued. Any thread.
/// </summary>
public sealed class DiagnosticLog : ILog, IDisposable
{
    public const string FileName = "game.log";
    public const string PreviousFileName = "game.previous.log";

    /// <summary>How long an ending process waits for the queued lines to be written.</summary>
    private static readonly TimeSpan LastLinesWait = TimeSpan.FromSeconds(2);

    // Entries are objects, not value tuples: the runtime's code precompiled for objects serves their channel,
    // where a channel of value tuples had some forty methods compiled at start-up, before the window opened.
    private readonly Channel<Entry> _lines = Channel.CreateUnbounded<Entry>(new UnboundedChannelOptions { SingleReader = true });
    private readonly TextWriter _console;
    private readonly bool _verbose;
    private readonly Task _writer;

    /// <param name="dataFolder">Where game.log goes.</param>
    /// <param name="console">Standard output, or a writer in its place.</param>
    /// <param name="verbose">Whether the console shows every line, not only warnings and errors.</param>
    public DiagnosticLog(string dataFolder, TextWriter? console = null, bool verbose = false)
    {
        _console = console ?? Console.Out;
        _verbose = verbose;
        FilePath = Path.Combine(dataFolder, FileName);
        _writer = Task.Run(() => WriteAllAsync(FilePath));
        AppDomain.CurrentDomain.ProcessExit += WriteLastLines;
    }

    public string FilePath { get; }

    public void Line(string text) => Line(LogLevel.Info, text);

    public void Line(LogLevel level, string text) => _lines.Writer.TryWrite(new Entry(DateTime.UtcNow, level, text));

    /// <summary>Writes what is queued (waiting a little at most) and closes the file; later lines are dropped.</summary>
    public void Flush() => WriteLastLines(this, EventArgs.Empty);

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

        // Without a file, the console is the only place every line can go.
        var everything = _verbose || file is null;
        if (file is not null)
        {
            await _console.WriteLineAsync($"Log: {path}{(everything ? string.Empty : " (warnings and errors here; --verbose for every line)")}").ConfigureAwait(false);
            await _console.FlushAsync().ConfigureAwait(false);
        }

        await using (file)
        {
            await foreach (var (at, level, text) in _lines.Reader.ReadAllAsync().ConfigureAwait(false))
            {
                if (everything || level != LogLevel.Info)
                {
                    await _console.WriteLineAsync(level == LogLevel.Info ? text : $"{Name(level)}: {text}").ConfigureAwait(false);
                    await _console.FlushAsync().ConfigureAwait(false);
                }

                if (file is not null)
                {
                    await file.WriteLineAsync(string.Create(CultureInfo.InvariantCulture, $"{at:yyyy-MM-dd'T'HH:mm:ss.fff'Z'} {Name(level),-7} {text}")).ConfigureAwait(false);
                    await file.FlushAsync().ConfigureAwait(false);
                }
            }
        }
    }

    private static string Name(LogLevel level) => level.ToString().ToLowerInvariant();

    private sealed record Entry(DateTime At, LogLevel Level, string Text);

    private static StreamWriter OpenFile(string path)
    {
        if (File.Exists(path))
        {
            File.Move(path, Path.Combine(Path.GetDirectoryName(path)!, PreviousFileName), overwrite: true);
        }

        return new StreamWriter(path, append: false);
    }
}
