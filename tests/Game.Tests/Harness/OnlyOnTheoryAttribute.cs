namespace SpotTheDifference.Tests.Harness;

/// <summary>A table of cases about what only some desktops do: skipped, saying why, on the others.</summary>
public sealed class OnlyOnTheoryAttribute : TheoryAttribute
{
    /// <param name="reason">Why the cases mean nothing elsewhere.</param>
    /// <param name="platforms">The operating systems they run on, as <see cref="OperatingSystem.IsOSPlatform"/> names them.</param>
    public OnlyOnTheoryAttribute(string reason, params string[] platforms)
    {
        if (!platforms.Any(OperatingSystem.IsOSPlatform))
        {
            Skip = $"{reason} (runs on {string.Join(", ", platforms)})";
        }
    }
}
