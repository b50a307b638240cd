/*
 * Checks the clean-up of the bundle cache on real temporary folders: DeleteLeftovers removes
 * partial downloads older than the run, and TryDiscard frees a file's place at once while the
 * removal itself may finish later. A null from TryDiscard means no error.
 */
using SpotTheDifference.Catalogue;
using SpotTheDifference.Tests.Harness;

namespace SpotTheDifference.Tests.Catalogue;

public sealed class CacheFilesTests
{
    [Fact]
    public void Leftovers_are_the_partial_files_from_before_the_run_and_nothing_else()
    {
        using var folder = new TempFolder();
        var runStart = DateTime.UtcNow;
        string Write(string name, DateTime written)
        {
            var path = Path.Combine(folder.Path, name);
            File.WriteAllBytes(path, [1, 2, 3]);
            File.SetLastWriteTimeUtc(path, written);
            return path;
        }

        // Each file differs from a deletable one in at most one respect: thisRun has the prefix
        // but a later time, and cached has the old time but no prefix.
        var earlierRun = Write("~part-0123456789abcdef", runStart.AddHours(-1));
        var thisRun = Write("~part-fedcba9876543210", runStart.AddSeconds(1));
        var cached = Write("Ocean", runStart.AddHours(-1));

        CacheFiles.DeleteLeftovers(folder.Path, runStart);

        Assert.False(File.Exists(earlierRun));
        Assert.True(File.Exists(thisRun));
        Assert.True(File.Exists(cached));
    }

    [Fact]
    public void A_discarded_file_leaves_its_place_at_once_and_the_folder_soon_after_and_a_missing_one_is_no_error()
    {
        using var folder = new TempFolder();
        var cached = Path.Combine(folder.Path, "Ocean");
        File.WriteAllBytes(cached, new byte[1 << 20]);

        Assert.Null(CacheFiles.TryDiscard(cached));
        Assert.False(File.Exists(cached));
        var deadline = DateTime.UtcNow.AddSeconds(20);
        // Polls for up to 20 seconds; on a timeout the loop simply ends and the assertion below
        // fails.
        while (Directory.EnumerateFileSystemEntries(folder.Path).Any() && DateTime.UtcNow < deadline)
        {
            Thread.Sleep(10);
        }

        Assert.Empty(Directory.EnumerateFileSystemEntries(folder.Path));
        Assert.Null(CacheFiles.TryDiscard(cached));
        // Here even the parent folder is missing, which must count as nothing to do.
        Assert.Null(CacheFiles.TryDiscard(Path.Combine(folder.Path, "absent", "Ocean")));
    }
}
