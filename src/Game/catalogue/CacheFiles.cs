using SpotTheDifference.Platform.Services;

namespace SpotTheDifference.Catalogue;

/// <summary>
/// Reading and writing the files of the bundle cache, on workers. A read answers like a request of a
/// "file:///" address would, so the loader handles a read error like a failed request. A write goes
/// through a temporary file in the same folder, so a reader never finds half a bundle; a download is
/// checked in its temporary file before it is moved into place.
/// </summary>
public static class CacheFiles
{
    public static Task<HttpResult> ReadAsync(string path) => Task.Run(async () =>
    {
        try
        {
            var bytes = await File.ReadAllBytesAsync(path).ConfigureAwait(false);
            return new HttpResult(HttpOutcome.Success, 200, bytes, string.Empty);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return new HttpResult(HttpOutcome.ConnectionError, 0, [], e.Message);
        }
    });

    /// <summary>Creates or replaces the file; returns null, or the reason it could not be written.</summary>
    public static string? TryWrite(string path, byte[] bytes)
    {
        var (temporary, error) = TryStage(Path.GetDirectoryName(path) ?? ".", bytes);
        return temporary is null ? error : TryPlace(temporary, path);
    }

    /// <summary>Writes the bytes to a new temporary file in the folder: its path, or null and the reason it could not be written.</summary>
    public static (string? Path, string Error) TryStage(string folder, byte[] bytes)
    {
        var temporary = NewStagePath(folder);
        try
        {
            File.WriteAllBytes(temporary, bytes);
            return (temporary, string.Empty);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            TryDelete(temporary);
            return (null, e.Message);
        }
    }

    /// <summary>The path of a temporary file in the folder that no other file has, for a download or a write to go to first.</summary>
    public static string NewStagePath(string folder) =>
        // "~" starts no plain cache name and "-" is in no encoded one, so the temporary file meets no bundle.
        Path.Combine(folder, "~part-" + Guid.NewGuid().ToString("N"));

    /// <summary>Moves a temporary file over the cached one (a reader may hold it open); returns null, or the reason it could not be moved.</summary>
    public static string? TryPlace(string temporary, string path)
    {
        try
        {
            File.Move(temporary, path, overwrite: true);
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            TryDelete(temporary);
            return e.Message;
        }
    }

    /// <summary>
    /// Takes the file out of its place at once, by renaming it to a temporary name, and deletes it on a worker:
    /// deleting a large file holds the caller for tens of milliseconds. Returns null, also when there was no
    /// file, or the reason it could not be moved.
    /// </summary>
    public static string? TryDiscard(string path)
    {
        var aside = NewStagePath(Path.GetDirectoryName(path) ?? ".");
        try
        {
            File.Move(path, aside);
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return e.Message;
        }

        _ = Task.Run(() => TryDelete(aside));
        return null;
    }

    /// <summary>
    /// Deletes the temporary files of an earlier run that ended in the middle of a download or a write: those
    /// last written before <paramref name="runStartUtc"/>, so that a download of this run is never among them.
    /// </summary>
    public static void DeleteLeftovers(string folder, DateTime runStartUtc)
    {
        try
        {
            foreach (var file in Directory.EnumerateFiles(folder, "~part-*"))
            {
                if (File.GetLastWriteTimeUtc(file) < runStartUtc)
                {
                    TryDelete(file);
                }
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The folder went away or cannot be listed: nothing of it is read either.
        }
    }

    /// <summary>Deletes a file if it can; a leftover temporary file only takes room.</summary>
    public static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (IOException)
        {
            // Nothing reads the temporary files; a leftover one only takes room.
        }
        catch (UnauthorizedAccessException)
        {
            // As above.
        }
    }
}
