namespace SpotTheDifference.Platform.Services;

/// <summary>How much a log line matters: the console shows warnings and errors (every line with --verbose); the log file keeps every line.</summary>
public enum LogLevel
{
    Info,
    Warning,
    Error,
}
