namespace Lexmoor.Platform.Systems;

/// <summary>
/// The engine's log. Keeps the most recent lines in memory so tests can read them, and forwards each line to an
/// optional sink (the desktop writes to standard error).
/// </summary>
public sealed class GameLog
{
    private const int Capacity = 4096;
    private readonly Queue<LogEntry> _entries = new();
    private readonly Lock _gate = new();

    public GameLog(Action<LogEntry>? sink = null) => Sink = sink;

    /// <summary>Receives each line as it is written; may be replaced at any time.</summary>
    public Action<LogEntry>? Sink { get; set; }

    public void Info(string message) => Write(LogLevel.Info, message);

    public void Warning(string message) => Write(LogLevel.Warning, message);

    public void Error(string message) => Write(LogLevel.Error, message);

    public void Write(LogLevel level, string message)
    {
        var entry = new LogEntry(level, message);
        lock (_gate)
        {
            if (_entries.Count == Capacity)
                _entries.Dequeue();
            _entries.Enqueue(entry);
        }
        Sink?.Invoke(entry);
    }

    /// <summary>A snapshot of the kept lines, oldest first.</summary>
    public IReadOnlyList<LogEntry> Entries
    {
        get
        {
            lock (_gate)
                return [.. _entries];
        }
    }

    /// <summary>True when some kept line contains the text.</summary>
    public bool Contains(string text)
    {
        lock (_gate)
        {
            foreach (var entry in _entries)
            {
                if (entry.Message.Contains(text, StringComparison.Ordinal))
                    return true;
            }
        }
        return false;
    }
}
