using System.Text.Json;
using SpotTheDifference.Platform.Services;

namespace SpotTheDifference.Platform.Desktop;

/// <summary>
/// Where the window was and how big, in screen coordinates, kept in "window.json" in the data folder so
/// the next start opens it the same way. A file of its own: the preference store's keys belong to the game.
/// </summary>
public sealed record WindowPlacement(int X, int Y, int Width, int Height)
{
    public const string FileName = "window.json";

    /// <summary>Sizes beyond this are not a window anyone had; the file is taken as damaged.</summary>
    private const int LargestSide = 16384;

    /// <summary>The remembered placement, or null when there is none or the file cannot be trusted (said in the log).</summary>
    public static WindowPlacement? Load(string dataPath, ILog log)
    {
        var path = Path.Combine(dataPath, FileName);
        if (!File.Exists(path))
        {
            return null;
        }

        try
        {
            var placement = JsonSerializer.Deserialize(File.ReadAllText(path), WindowPlacementJson.Default.WindowPlacement);
            if (placement is { Width: > 0 and <= LargestSide, Height: > 0 and <= LargestSide }
                && Math.Abs(placement.X) <= LargestSide * 4 && Math.Abs(placement.Y) <= LargestSide * 4)
            {
                return placement;
            }

            log.Line(LogLevel.Warning, $"Window placement in {path} is out of range; using the default window");
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            log.Line(LogLevel.Warning, $"Window placement in {path} could not be read ({e.Message}); using the default window");
        }

        return null;
    }

    /// <summary>Writes a temporary file, flushes it to disk and renames it over the old one, so a crash never leaves half a file.</summary>
    public void Save(string dataPath, ILog log)
    {
        var path = Path.Combine(dataPath, FileName);
        var temporary = path + ".tmp";
        try
        {
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                JsonSerializer.Serialize(stream, this, WindowPlacementJson.Default.WindowPlacement);
                stream.Flush(flushToDisk: true);
            }

            File.Move(temporary, path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Line(LogLevel.Warning, $"Window placement could not be saved to {path}: {e.Message}");
        }
    }
}
