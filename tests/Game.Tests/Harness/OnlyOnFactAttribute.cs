namespace SpotTheDifference.Tests.Harness;

/// <summary>A test of what only some desktops do: skipped, saying why, on the others.</summary>
public sealed class OnlyOnFactAttribute : FactAttribute
{
    /// <param name="reason">Why the test means nothing elsewhere.</param>
    /// <param name="platforms">The operating systems it runs on, as <see cref="OperatingSystem.IsOSPlatform"/> names them.</param>
    public OnlyOnFactAttribute(string reason, params string[] platforms)
    {
        if (!platforms.Any(OperatingSystem.IsOSPlatform))
        {
            Skip = $"{reason} (runs on {string.Join(", ", platforms)})";
        }
    }
}
