namespace SpotTheDifference.Platform.Services;

/// <summary>
/// Game time in seconds since start, advanced once per frame by the loop, and the local date-time
/// that seasonal categories compare against. Logic never reads the system clock directly, so tests
/// can step time exactly and set "today". Read on the UI thread.
/// </summary>
public interface IGameClock
{
    double Now { get; }

    DateTime LocalNow { get; }
}
