using System.Text.Json;
using Lexmoor.Platform.Systems;

namespace Lexmoor.Platform.Storage;

/// <summary>
/// Integer values by string key, kept in "preferences.json" in the data folder. Changes are written at the end of
/// the frame in which they happen (<see cref="FlushIfChanged"/>), atomically, so a crash cannot forget a value that
/// was set in an earlier frame. Reading a key that was never set gives the caller's default.
/// </summary>
public sealed class PreferenceStore
{
    public const string FileName = "preferences.json";

    /// <summary>Far more than the game's keys take (a few kilobytes); a larger file is not the game's.</summary>
    public const int MaxFileBytes = 1 << 20;

    private readonly Dictionary<string, int> _values = new(StringComparer.Ordinal);
    private readonly GameLog _log;
    private readonly SaveFailureReport _saves;
    private bool _dirty;
    private bool _leftAlone;

    /// <param name="folder">The data folder; null keeps the values in memory only.</param>
    /// <param name="notices">Where a failing save is told to the player; null tells only the log.</param>
    /// <param name="seconds">The time now in seconds, which spaces out repeated log lines of a failing save.</param>
    public PreferenceStore(string? folder, GameLog log, PlayerNotices? notices = null, Func<double>? seconds = null)
    {
        _log = log;
        _saves = new SaveFailureReport(FileName, log, notices, seconds ?? (static () => Environment.TickCount64 / 1000d));
        FilePath = folder is null ? null : Path.Combine(folder, FileName);
        Load();
    }

    /// <summary>Where the values are kept, or null for a store in memory only.</summary>
    public string? FilePath { get; }

    public int GetInt(string key, int defaultValue = 0) => _values.TryGetValue(key, out var value) ? value : defaultValue;

    public void SetInt(string key, int value)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (_values.TryGetValue(key, out var old) && old == value)
            return;
        _values[key] = value;
        _dirty = true;
    }

    public bool HasKey(string key) => _values.ContainsKey(key);

    public void DeleteKey(string key)
    {
        if (_values.Remove(key))
            _dirty = true;
    }

    public void DeleteAll()
    {
        if (_values.Count == 0)
            return;
        _values.Clear();
        _dirty = true;
    }

    /// <summary>True while saves of the file fail.</summary>
    public bool SaveFailing => _saves.Failing;

    /// <summary>Writes the file when a value changed since the last write. A failed write is reported (see
    /// <see cref="SaveFailureReport"/>) and retried at the next flush; the values in memory stay as they are. A
    /// damaged file that could not be set aside is never written over: the values then live in memory only.</summary>
    public void FlushIfChanged()
    {
        if (!_dirty || FilePath is null || _leftAlone)
            return;
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(FilePath)!);
            AtomicFile.Write(FilePath, Serialize(), flushToDisk: false);
            _dirty = false;
            _saves.Succeeded();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _saves.Failed(e);
        }
    }

    private byte[] Serialize()
    {
        var buffer = new System.Buffers.ArrayBufferWriter<byte>(256);
        using (var writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            writer.WriteStartObject();
            foreach (var key in _values.Keys.Order(StringComparer.Ordinal))
                writer.WriteNumber(key, _values[key]);
            writer.WriteEndObject();
        }
        return buffer.WrittenSpan.ToArray();
    }

    private void Load()
    {
        if (FilePath is null)
            return;
        var read = DataFileReader.Read(FilePath, MaxFileBytes);
        switch (read.State)
        {
            case DataFileState.Missing:
                return;
            case DataFileState.Folder:
                // Saves will fail and say so; a folder may hold the player's own things, so it is never moved.
                _log.Error($"Preferences file {FilePath} is a folder; it is left as it is and the preferences start empty.");
                return;
            case DataFileState.Read:
                try
                {
                    Parse(read.Bytes!);
                    return;
                }
                catch (Exception e) when (e is not OutOfMemoryException)
                {
                    // The bytes are in memory: whatever the reader throws (bad JSON, bad UTF-8, a wrong type)
                    // means the same thing, a file the game cannot use.
                    _values.Clear();
                    KeepAside(e.Message);
                    return;
                }
            default:
                KeepAside(read.Fault);
                return;
        }
    }

    private void KeepAside(string? fault)
    {
        try
        {
            var keptAt = AtomicFile.KeepAside(FilePath!, DateTime.Now);
            _log.Error($"Preferences file {FilePath} could not be read ({fault}); kept as {keptAt}, starting empty.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _leftAlone = true;
            _log.Error($"Preferences file {FilePath} could not be read ({fault}) nor set aside ({e.Message}); it is left as it is and the preferences live in memory only.");
        }
    }

    private void Parse(byte[] bytes)
    {
        var reader = new Utf8JsonReader(bytes);
        if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
            throw new InvalidDataException("the file does not hold an object");
        while (reader.Read() && reader.TokenType != JsonTokenType.EndObject)
        {
            if (reader.TokenType != JsonTokenType.PropertyName)
                throw new InvalidDataException("expected a key");
            var key = reader.GetString()!;
            if (!reader.Read() || reader.TokenType != JsonTokenType.Number || !reader.TryGetInt32(out var value))
                throw new InvalidDataException($"the value of '{key}' is not a 32-bit integer");
            _values[key] = value;
        }
        if (reader.TokenType != JsonTokenType.EndObject || reader.Read())
            throw new InvalidDataException("the object does not end where the file ends");
    }
}
