/*
 * Gives a test a folder of its own under the system's temporary path and removes it with
 * everything inside.
 */
namespace SpotTheDifference.Content.Tests.Forge;

/// <summary>A fresh temporary folder, deleted on dispose.</summary>
internal sealed class TempFolder : IDisposable
{
    public TempFolder()
    {
        // The GUID keeps tests running in parallel apart.
        Path = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "std-forge-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Path);
    }

    public string Path { get; }

    public string this[string relative] => System.IO.Path.Combine(Path, relative);

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
