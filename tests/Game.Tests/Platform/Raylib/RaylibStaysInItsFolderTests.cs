/*
 * Keeps the Raylib binding behind one folder by searching the text of the C# sources under src for
 * its namespace, so even a mention in a comment counts.
 */
namespace SpotTheDifference.Tests.Platform.Raylib;

public class RaylibStaysInItsFolderTests
{
    /// <summary>
    /// Climbs from the test binaries' folder to the first parent holding the solution file.
    /// </summary>
    private static string RepositoryRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "SpotTheDifference.slnx")))
            {
                return folder.FullName;
            }
        }

        throw new DirectoryNotFoundException("The tests do not run inside the repository.");
    }

    [Fact]
    public void No_source_outside_the_window_backend_uses_Raylib()
    {
        var src = Path.Combine(RepositoryRoot(), "src");
        // The closing separator keeps a sibling folder whose name merely begins with Raylib from
        // passing as the backend.
        var backend = Path.Combine(src, "Game", "platform", "Raylib") + Path.DirectorySeparatorChar;
        var sources = Directory.EnumerateFiles(src, "*.cs", SearchOption.AllDirectories)
            .Where(f => !f.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}", StringComparison.Ordinal)
                && !f.Contains($"{Path.DirectorySeparatorChar}bin{Path.DirectorySeparatorChar}", StringComparison.Ordinal))
            .ToList();

        var offenders = sources.Where(f => !f.StartsWith(backend, StringComparison.Ordinal) && File.ReadAllText(f).Contains("Raylib_cs", StringComparison.Ordinal));

        // Guards against a wrong path: if no backend source were found, an empty list of offenders
        // would prove nothing.
        Assert.Contains(sources, f => f.StartsWith(backend, StringComparison.Ordinal));
        Assert.Empty(offenders);
    }
}
