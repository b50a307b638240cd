using SpotTheDifference.Platform.Services;

namespace SpotTheDifference.App.Automation;

/// <summary>
/// Passes every line on to the diagnostic log and keeps it, so a script can wait for a line and the
/// state report can list the lines written since the previous report. Thread-safe.
/// </summary>
public sealed class LogHistory(ILog inner) : ILog
{
    private readonly List<string> _lines = [];
    private int _reported;

    public int Count
    {
        get
        {
            lock (_lines)
            {
                return _lines.Count;
            }
        }
    }

    public void Line(string text) => Line(LogLevel.Info, text);

    public void Line(LogLevel level, string text)
    {
        inner.Line(level, text);
        lock (_lines)
        {
            _lines.Add(text);
        }
    }

    public void Flush() => inner.Flush();

    public IReadOnlyList<string> Since(int index)
    {
        lock (_lines)
        {
            return _lines.GetRange(index, _lines.Count - index);
        }
    }

    /// <summary>The lines written since the last call.</summary>
    public IReadOnlyList<string> TakeUnreported()
    {
        lock (_lines)
        {
            var lines = _lines.GetRange(_reported, _lines.Count - _reported);
            _reported = _lines.Count;
            return lines;
        }
    }
}
