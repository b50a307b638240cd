
namespace SpotTheDifference.CatalogueServer.Logging;

/// <summary>
/// Passes the framework's warnings and errors on as plain lines, so the server has one log in one format;
/// its informational chatter (one line per routing step) is left out, and so is its report of a start that
/// failed: that exception reaches whoever started the server, who tells it once.
/// </summary>
internal sealed class LineLoggerProvider(Action<string> log) : ILoggerProvider
{
    public ILogger CreateLogger(string categoryName) => new LineLogger(log, categoryName);

    public void Dispose()
    {
    }

    private sealed class LineLogger(Action<string> log, string category) : ILogger
    {
        public IDisposable? BeginScope<TState>(TState state)
            where TState : notnull => null;

        public bool IsEnabled(LogLevel logLevel) => logLevel >= LogLevel.Warning;

        public void Log<TState>(LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
        {
            if (!IsEnabled(logLevel) || eventId.Name == "HostedServiceStartupFaulted")
            {
                return;
            }

            var message = formatter(state, exception);
            log(exception is null
                ? $"{logLevel.ToString().ToLowerInvariant()} {category}: {message}"
                : $"{logLevel.ToString().ToLowerInvariant()} {category}: {message} ({exception.GetType().Name}: {exception.Message})");
        }
    }
}
