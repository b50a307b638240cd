using SpotTheDifference.Platform.Services;

namespace SpotTheDifference.Bench.Localization;

/// <summary>The game's log, thrown away: the measurement is about the table, not the console.</summary>
internal sealed class SilentLog : ILog
{
    public void Line(string text)
    {
    }
}
