namespace SpotTheDifference.Tests.EndToEnd;

/// <summary>
/// Whether a real window can open here. On Linux that takes an X (or Wayland) display; xvfb-run -a
/// provides one on a machine without a screen. REQUIRE_WINDOW=1 (set by CI) makes a missing display a
/// failure instead of a skip, so window tests never silently stop running.
/// </summary>
public static class WindowDisplay
{
    public const string SkipReason = "No display: run under xvfb-run -a (REQUIRE_WINDOW=1 makes this a failure)";

    public static bool Available =>
        !OperatingSystem.IsLinux()
        || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
        || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));

    public static bool Required => Environment.GetEnvironmentVariable("REQUIRE_WINDOW") == "1";

    /// <summary>Called first by every window test: with REQUIRE_WINDOW=1 and no display it fails with the reason.</summary>
    public static void Ensure() => Assert.True(Available, "REQUIRE_WINDOW=1 but there is no display: run the tests under xvfb-run -a");
}
