namespace SpotTheDifference.Platform.Desktop;

/// <summary>
/// One game per data folder: the holder keeps "game.lock" open for its whole run with no sharing, which the
/// system turns into a lock that ends with the process, so a game that crashed or was killed leaves a file
/// behind but never a lock. Taken before the log rotates or the preferences are read.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    public const string FileName = "game.lock";

    private readonly FileStream _file;

    private DataFolderLock(FileStream file) => _file = file;

    /// <summary>Takes the lock of the folder, or returns null when another game holds it.</summary>
    /// <exception cref="UnauthorizedAccessException">The folder does not let the lock file be made.</exception>
    public static DataFolderLock? TryTake(string dataFolder)
    {
        try
        {
            var file = new FileStream(Path.Combine(dataFolder, FileName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            file.SetLength(0);
            file.Write(System.Text.Encoding.ASCII.GetBytes(Environment.ProcessId.ToString(System.Globalization.CultureInfo.InvariantCulture) + "\n"));
            file.Flush();
            return new DataFolderLock(file);
        }
        catch (IOException)
        {
            return null;
        }
    }

    /// <summary>Ends the lock. The file stays: deleting it could pull it away from a game that is just opening it.</summary>
    public void Dispose() => _file.Dispose();
}
