namespace SpotTheDifference.Tests.EndToEnd;

/// <summary>A test that starts an X server of its own: skipped where there is no Xvfb, unless REQUIRE_WINDOW=1 makes that a failure.</summary>
public sealed class XvfbFactAttribute : FactAttribute
{
    public XvfbFactAttribute()
    {
        if (!VirtualXServer.Installed && !WindowDisplay.Required)
        {
            Skip = "needs Xvfb on Linux (REQUIRE_WINDOW=1 makes this a failure)";
        }
    }
}
