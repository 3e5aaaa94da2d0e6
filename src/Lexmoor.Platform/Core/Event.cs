namespace Lexmoor.Platform.Core;

/// <summary>
/// A multicast callback without arguments (a button's click). Any number of listeners subscribe and unsubscribe;
/// raising calls them in the order they subscribed; raising without listeners does nothing. Raising allocates nothing.
/// </summary>
public sealed class Event
{
    private readonly ListenerArray<Action> _listeners = new();

    /// <summary>The number of subscriptions (a listener subscribed twice counts twice).</summary>
    public int ListenerCount => _listeners.Count;

    public bool HasListeners => _listeners.Count > 0;

    public void Subscribe(Action listener) => _listeners.Add(listener);

    /// <summary>Removes one subscription of <paramref name="listener"/>; false when it was not subscribed.</summary>
    public bool Unsubscribe(Action listener) => _listeners.Remove(listener);

    public void UnsubscribeAll() => _listeners.Clear();

    /// <summary>Calls every listener subscribed when raising began.</summary>
    public void Raise()
    {
        foreach (var listener in _listeners.Snapshot)
            listener();
    }
}
