using System.Buffers;
using System.Text.Json;
using System.Text.Json.Nodes;
using SpotTheDifference.Platform.Services;

namespace SpotTheDifference.Platform.Desktop;

/// <summary>
/// The preference store as one JSON file in the data folder. A save copies the table at once and writes
/// the copy on a worker, in the order of the saves: a temporary file, flushed to the disk, then renamed over
/// the old one, whose previous copy stays beside it as ".bak". The writes may be held back until a given
/// task completes (the game's first splash frame: the start-up saves the language it chose, and the JSON
/// writer and its code need not be in memory before the player sees anything); <see cref="Flush"/> and the
/// end of the run do not wait for it. A file that does not parse is moved aside with a log line; the store
/// then starts from the previous copy, or empty. Writes not yet saved when the game ends are saved then, as
/// a player expects of a store that outlives the run. UI thread only, except <see cref="Flush"/>.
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
    private readonly TaskCompletionSource _flushAsked = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private Task _writes;
    private bool _unsaved;

    /// <summary>Reads the store's file; with <paramref name="writesAfter"/>, saves reach the disk only once it has completed or a flush asks.</summary>
    public JsonPreferenceStore(string dataFolder, ILog log, Task? writesAfter = null)
    {
        _log = log;
        FilePath = Path.Combine(dataFolder, FileName);
        _writes = writesAfter is null ? Task.CompletedTask : Task.WhenAny(writesAfter, _flushAsked.Task);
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
        var ints = new Dictionary<string, int>(_ints, StringComparer.Ordinal);
        var texts = new Dictionary<string, string>(_texts, StringComparer.Ordinal);
        lock (_writeLock)
        {
            _writes = _writes.ContinueWith(_ => WriteFile(Serialize(ints, texts)), CancellationToken.None, TaskContinuationOptions.None, TaskScheduler.Default);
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
        _flushAsked.TrySetResult();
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
    /// A table as indented JSON, each section's keys in order. Written by the JSON writer itself: the
    /// serializer would first build its reflection metadata, some 40 ms of a start-up's first save.
    /// </summary>
    private static byte[] Serialize(Dictionary<string, int> ints, Dictionary<string, string> texts)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            writer.WriteStartObject();
            writer.WriteStartObject(IntsSection);
            foreach (var (key, value) in ints.OrderBy(p => p.Key, StringComparer.Ordinal))
            {
                writer.WriteNumber(key, value);
            }

            writer.WriteEndObject();
            writer.WriteStartObject(TextsSection);
            foreach (var (key, value) in texts.OrderBy(p => p.Key, StringComparer.Ordinal))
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
