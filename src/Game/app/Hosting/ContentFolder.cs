namespace SpotTheDifference.App.Hosting;

/// <summary>The shipped content: the folder given on the command line, or "content" beside the program.</summary>
public static class ContentFolder
{
    public static string Resolve(string? overridePath)
    {
        var path = Path.GetFullPath(overridePath ?? Path.Combine(AppContext.BaseDirectory, "content"));
        if (!Directory.Exists(path))
        {
            throw new DirectoryNotFoundException($"The content folder {path} does not exist; give one with --content DIR.");
        }

        return path;
    }
}
