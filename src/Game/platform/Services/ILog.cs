namespace SpotTheDifference.Platform.Services;

/// <summary>The diagnostic log: one line of text per entry, each with its level. Safe to call from any thread.</summary>
public interface ILog
{
    /// <summary>A line of <see cref="LogLevel.Info"/>, as the game's own diagnostic lines are.</summary>
    void Line(string text);

    /// <summary>A line of the given level; a log that keeps no levels takes it as a plain line.</summary>
    void Line(LogLevel level, string text) => Line(text);

    /// <summary>Writes what is queued, for a process about to end at once; a log that queues nothing has nothing to do.</summary>
    void Flush()
    {
    }
}
