namespace SpotTheDifference.Platform.Services;

/// <summary>
/// The one clock of a run. The frame loop advances it by each frame's length; the local date starts at
/// the wall clock (or at a date a test sets) and moves with game time. UI thread only.
/// </summary>
public sealed class GameClock(DateTime localStart) : IGameClock
{
    public double Now { get; private set; }

    public DateTime LocalNow => localStart.AddSeconds(Now);

    public void Advance(double seconds)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(seconds);
        Now += seconds;
    }
}
