namespace SpotTheDifference.App.Hosting;

/// <summary>
/// The mistakes of a command line that only the machine can show (a folder that cannot be written, a file
/// that is not there), found before any window opens, each told in one line.
/// </summary>
public static class StartChecks
{
    /// <summary>Why the run cannot start with these options on this data folder, or null.</summary>
    public static string? Problem(GameOptions options, string dataPath)
    {
        if (options.FontFile is { } font && !File.Exists(font))
        {
            return $"--font: the file {Path.GetFullPath(font)} does not exist.";
        }

        try
        {
            ContentFolder.Resolve(options.ContentDir);
        }
        catch (DirectoryNotFoundException e)
        {
            return e.Message;
        }

        var probe = Path.Combine(dataPath, "~write-test-" + Guid.NewGuid().ToString("N"));
        try
        {
            File.WriteAllBytes(probe, []);
            File.Delete(probe);
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return $"The data folder {dataPath} cannot be written ({e.Message}); give another one with --data-dir DIR.";
        }
    }
}
