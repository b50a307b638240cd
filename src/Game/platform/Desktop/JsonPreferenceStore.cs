using System.Buffers;
using System.Text.Json;
using System.Text.Json.Nodes;
using SpotTheDifference.Platform.Services;

namespace SpotTheDifference.Platform.Desktop;

/// <summary>
/// The preference store as one JSON file in the data folder. A save turns the table into bytes at once
/// and writes them on a worker, in the order of the saves: a temporary file, flushed to the disk, then
/// renamed over the old one, whose previous copy stays beside it as ".bak". A file that does not parse is
/// moved aside with a log line; the store then starts from the previous copy, or empty. Writes not yet
/// saved when the game ends are saved then, as a player expects of a store that outlives the run. UI
/// thread only, except <see cref="Flush"/>.
/// </summary>
public sealed class JsonPreferenceStore : IPreferences, IDisposable
{
    public const string FileName = "preferences.json";

    private const string IntsSection = "ints";
    private const string TextsSection = "texts";

    private readonly Dictionary<string, int> _ints = new(StringComparer.Ordinal);
    private readonly Dictionary<string, string> _texts = new(StringComparer.Ordinal);
    private readonly ILog _log;
    private readonly Lock _writeLock = new();
    private Task _writes = Task.CompletedTask;
    private bool _unsaved;

    public JsonPreferenceStore(string dataFolder, ILog log)
    {
        _log = log;
        FilePath = Path.Combine(dataFolder, FileName);
        Load();
    }

    public string FilePath { get; }

    public string BackupPath => FilePath + ".bak";

    private string TemporaryPath => FilePath + ".tmp";

    public int GetInt(string key) => _ints.GetValueOrDefault(key);

    public void SetInt(string key, int value)
    {
        _unsaved = true;
        _texts.Remove(key);
        _ints[key] = value;
    }

    public string GetString(string key) => _texts.GetValueOrDefault(key) ?? string.Empty;

    public void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(value);
        _unsaved = true;
        _ints.Remove(key);
        _texts[key] = value;
    }

    public bool HasKey(string key) => _ints.ContainsKey(key) || _texts.ContainsKey(key);

    public void DeleteAll()
    {
        _unsaved = true;
        _ints.Clear();
        _texts.Clear();
    }

    public void Save()
    {
        _unsaved = false;
        var bytes = Serialize();
        lock (_writeLock)
        {
            _writes = _writes.ContinueWith(_ => WriteFile(bytes), CancellationToken.None, TaskContinuationOptions.None, TaskScheduler.Default);
        }
    }

    public IReadOnlyDictionary<string, object> Snapshot()
    {
        var all = new SortedDictionary<string, object>(StringComparer.Ordinal);
        foreach (var (key, value) in _ints)
        {
            all[key] = value;
        }

        foreach (var (key, value) in _texts)
        {
            all[key] = value;
        }

        return all;
    }

    /// <summary>Waits until every save so far is on the disk. Any thread except during a frame.</summary>
    public void Flush()
    {
        Task writes;
        lock (_writeLock)
        {
            writes = _writes;
        }

        writes.GetAwaiter().GetResult();
    }

    /// <summary>The end of the run: saves what is unsaved and waits until it is on the disk.</summary>
    public void Dispose()
    {
        if (_unsaved)
        {
            Save();
        }

        Flush();
    }

    /// <summary>
    /// The table as indented JSON, each section's keys in order. Written by the JSON writer itself: the
    /// serializer would first build its reflection metadata, some 40 ms of a start-up's first save.
    /// </summary>
    private byte[] Serialize()
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            writer.WriteStartObject();
            writer.WriteStartObject(IntsSection);
            foreach (var (key, value) in _ints.OrderBy(p => p.Key, StringComparer.Ordinal))
            {
                writer.WriteNumber(key, value);
            }

            writer.WriteEndObject();
            writer.WriteStartObject(TextsSection);
            foreach (var (key, value) in _texts.OrderBy(p => p.Key, StringComparer.Ordinal))
            {
                writer.WriteString(key, value);
            }

            writer.WriteEndObject();
            writer.WriteEndObject();
        }

        return buffer.WrittenSpan.ToArray();
    }

    private void WriteFile(byte[] bytes)
    {
        try
        {
            using (var stream = new FileStream(TemporaryPath, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }

            if (File.Exists(FilePath))
            {
                File.Replace(TemporaryPath, FilePath, BackupPath, ignoreMetadataErrors: true);
            }
            else
            {
                File.Move(TemporaryPath, FilePath);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _log.Line(LogLevel.Error, $"Preferences could not be saved to {FilePath}: {e.Message}");
        }
    }

    private void Load()
    {
        if (!File.Exists(FilePath))
        {
            return;
        }

        if (TryRead(FilePath))
        {
            return;
        }

        var aside = $"{FilePath}.broken-{DateTime.UtcNow:yyyyMMddHHmmss}";
        File.Move(FilePath, aside, overwrite: true);
        _log.Line(LogLevel.Warning, $"Preferences file {FilePath} is damaged; moved aside to {aside}.");
        if (File.Exists(BackupPath) && TryRead(BackupPath))
        {
            _log.Line($"Preferences restored from the previous copy {BackupPath}.");
            return;
        }

        _log.Line("Preferences start empty.");
    }

    private bool TryRead(string path)
    {
        _ints.Clear();
        _texts.Clear();
        try
        {
            var root = JsonNode.Parse(File.ReadAllBytes(path)) as JsonObject ?? throw new JsonException("the file holds no object");
            foreach (var (key, value) in Section(root, IntsSection))
            {
                _ints[key] = value?.GetValue<int>() ?? throw new JsonException($"'{key}' has no value");
            }

            foreach (var (key, value) in Section(root, TextsSection))
            {
                _texts[key] = value?.GetValue<string>() ?? throw new JsonException($"'{key}' has no value");
            }

            return true;
        }
        // A key written twice surfaces as ArgumentException from the parsed object; it is damage like any other.
        catch (Exception e) when (e is JsonException or InvalidOperationException or FormatException or ArgumentException or IOException)
        {
            _log.Line(LogLevel.Warning, $"Preferences file {path} cannot be read: {e.Message}");
            _ints.Clear();
            _texts.Clear();
            return false;
        }
    }

    private static JsonObject Section(JsonObject root, string name) =>
        root[name] switch
        {
            null => [],
            JsonObject section => section,
            _ => throw new JsonException($"'{name}' is not an object"),
        };
}
