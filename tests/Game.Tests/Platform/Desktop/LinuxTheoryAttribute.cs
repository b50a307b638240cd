namespace SpotTheDifference.Tests.Platform.Desktop;

/// <summary>A theory about the Linux conventions (XDG folders); skipped, and saying so, elsewhere.</summary>
public sealed class LinuxTheoryAttribute : TheoryAttribute
{
    public LinuxTheoryAttribute()
    {
        if (!OperatingSystem.IsLinux())
        {
            Skip = "the XDG data home is the Linux convention";
        }
    }
}
