namespace SpotTheDifference.Tests.EndToEnd;

/// <summary>A test that drives a window of its own X server with real X input: skipped without Xvfb or xdotool, unless REQUIRE_WINDOW=1 makes that a failure.</summary>
public sealed class XdotoolFactAttribute : FactAttribute
{
    public XdotoolFactAttribute()
    {
        if ((!VirtualXServer.Installed || !Xdotool.Installed) && !WindowDisplay.Required)
        {
            Skip = "needs Xvfb and xdotool on Linux (REQUIRE_WINDOW=1 makes this a failure)";
        }
    }
}
