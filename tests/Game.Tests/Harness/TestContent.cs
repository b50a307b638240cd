namespace SpotTheDifference.Tests.Harness;

/// <summary>The content folder that the game's build copies beside the tests.</summary>
public static class TestContent
{
    public static string Folder { get; } = Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>The checkout the tests were built from: the first folder above the test binaries that holds the solution.</summary>
    public static string RepositoryRoot { get; } = FindRoot();

    private static string FindRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "SpotTheDifference.slnx")))
            {
                return folder.FullName;
            }
        }

        throw new InvalidOperationException("the tests do not lie inside the repository");
    }
}
