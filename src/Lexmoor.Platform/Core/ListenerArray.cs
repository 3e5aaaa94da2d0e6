namespace Lexmoor.Platform.Core;

/// <summary>
/// The listeners of an event, copied on write: subscribing or unsubscribing makes a new array, so raising walks a
/// stable snapshot without allocating, and a listener that unsubscribes while the event is raised is still called
/// this once (the usual rule of multicast callbacks).
/// </summary>
internal sealed class ListenerArray<TDelegate> where TDelegate : Delegate
{
    private TDelegate[] _items = [];

    public int Count => _items.Length;

    public TDelegate[] Snapshot => _items;

    public void Add(TDelegate listener)
    {
        ArgumentNullException.ThrowIfNull(listener);
        var old = Snapshot;
        var next = new TDelegate[old.Length + 1];
        old.CopyTo(next, 0);
        next[^1] = listener;
        _items = next;
    }

    /// <summary>Removes the last subscription equal to <paramref name="listener"/>; false when there is none.</summary>
    public bool Remove(TDelegate listener)
    {
        var old = Snapshot;
        for (var i = old.Length - 1; i >= 0; i--)
        {
            if (!old[i].Equals(listener))
                continue;
            var next = new TDelegate[old.Length - 1];
            Array.Copy(old, 0, next, 0, i);
            Array.Copy(old, i + 1, next, i, old.Length - i - 1);
            _items = next;
            return true;
        }
        return false;
    }

    public void Clear() => _items = [];
}
