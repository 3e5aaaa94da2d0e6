namespace Lexmoor.Platform.Systems;

/// <summary>
/// Short messages the player must see once in a run (a damaged progress file, saves that fail). Posting the same
/// kind twice keeps the first; the game's notice view takes them one at a time, oldest first.
/// </summary>
public sealed class PlayerNotices
{
    private readonly Queue<string> _waiting = new();
    private readonly HashSet<string> _posted = new(StringComparer.Ordinal);

    /// <summary>Queues <paramref name="text"/> unless a notice of <paramref name="kind"/> was posted before.</summary>
    public void Post(string kind, string text)
    {
        ArgumentNullException.ThrowIfNull(kind);
        ArgumentNullException.ThrowIfNull(text);
        if (_posted.Add(kind))
            _waiting.Enqueue(text);
    }

    /// <summary>Whether a notice of <paramref name="kind"/> was posted in this run.</summary>
    public bool WasPosted(string kind) => _posted.Contains(kind);

    public int Waiting => _waiting.Count;

    /// <summary>The oldest notice not shown yet.</summary>
    public bool TryTake(out string text) => _waiting.TryDequeue(out text!);
}
