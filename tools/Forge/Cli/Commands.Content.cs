/*
 * Generates the categories of a content folder by handing the folder, the number of jobs and the
 * line printer to ContentBuilder. Done is returned whenever Build comes back, so a failure shows
 * only as an exception, which ForgeCli.Run turns into an exit code.
 */
using SpotTheDifference.Forge.Building;

namespace SpotTheDifference.Forge.Cli;

internal static partial class Commands
{
    public static int Content(Arguments arguments, Output output)
    {
        var folder = arguments.Text("content") ?? FindContentFolder();
        var jobs = arguments.Int("jobs", Environment.ProcessorCount, 1, 256);
        arguments.RefuseUnknown();
        new ContentBuilder(folder, jobs, output.Line).Build();
        return ForgeCli.Done;
    }

    private static string FindContentFolder()
    {
        // Climbs from the current folder to the root, where Parent is null; the nearest match
        // wins.
        for (var at = new DirectoryInfo(Directory.GetCurrentDirectory()); at is not null; at = at.Parent)
        {
            var candidate = Path.Combine(at.FullName, "content");
            if (File.Exists(Path.Combine(candidate, Bundles.CatalogueFile.FileName)))
            {
                return candidate;
            }
        }

        throw new UsageException("no content/catalogue.json in this folder or above it; give --content DIR");
    }
}
