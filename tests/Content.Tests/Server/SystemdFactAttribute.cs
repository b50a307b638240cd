namespace SpotTheDifference.Content.Tests.Server;

/// <summary>A test that needs systemd-analyze: skipped where systemd is not installed (scripts/install-prerequisites.sh installs it).</summary>
public sealed class SystemdFactAttribute : FactAttribute
{
    public const string Program = "/usr/bin/systemd-analyze";

    public SystemdFactAttribute()
    {
        if (!File.Exists(Program))
        {
            Skip = "needs systemd-analyze";
        }
    }
}
