namespace SpotTheDifference.Tests.EndToEnd;

/// <summary>A table of cases that each open a real window: skipped without a display unless REQUIRE_WINDOW=1.</summary>
public sealed class WindowTheoryAttribute : TheoryAttribute
{
    public WindowTheoryAttribute()
    {
        if (!WindowDisplay.Available && !WindowDisplay.Required)
        {
            Skip = WindowDisplay.SkipReason;
        }
    }
}
