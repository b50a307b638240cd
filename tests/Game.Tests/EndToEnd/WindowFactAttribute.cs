namespace SpotTheDifference.Tests.EndToEnd;

/// <summary>A test that opens a real window: skipped without a display unless REQUIRE_WINDOW=1.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute()
    {
        if (!WindowDisplay.Available && !WindowDisplay.Required)
        {
            Skip = WindowDisplay.SkipReason;
        }
    }
}
