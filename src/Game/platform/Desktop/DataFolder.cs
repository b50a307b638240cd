namespace SpotTheDifference.Platform.Desktop;

/// <summary>
/// Where a player's data lives: preferences, the log, the bundle cache and the translation copy. The
/// platform's per-user data folder (XDG data home on Linux, Application Support on macOS, AppData on
/// Windows), or the folder given on the command line.
/// </summary>
public static class DataFolder
{
    public const string AppFolderName = "SpotTheDifference";

    public static string Resolve(string? overridePath)
    {
        var path = overridePath is { Length: > 0 } ? Path.GetFullPath(overridePath) : DefaultPath();
        Directory.CreateDirectory(path);
        return path;
    }

    private static string DefaultPath()
    {
        if (!Path.IsPathFullyQualified(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile)))
        {
            throw new DirectoryNotFoundException("There is no home folder to keep the game's data in; give one with --data-dir DIR.");
        }

        if (OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD())
        {
            var xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
            var root = Path.IsPathFullyQualified(xdg ?? string.Empty)
                ? xdg!
                : Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share");
            return Path.Combine(root, AppFolderName);
        }

        if (OperatingSystem.IsMacOS())
        {
            return Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), "Library", "Application Support", AppFolderName);
        }

        return Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData), AppFolderName);
    }
}
