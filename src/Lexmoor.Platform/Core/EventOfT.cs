namespace Lexmoor.Platform.Core;

/// <summary>
/// A multicast callback with one argument. Any number of listeners subscribe and unsubscribe; raising calls them in
/// the order they subscribed; raising without listeners does nothing. Raising allocates nothing.
/// </summary>
public sealed class Event<T>
{
    private readonly ListenerArray<Action<T>> _listeners = new();

    /// <summary>The number of subscriptions (a listener subscribed twice counts twice).</summary>
    public int ListenerCount => _listeners.Count;

    public bool HasListeners => _listeners.Count > 0;

    public void Subscribe(Action<T> listener) => _listeners.Add(listener);

    /// <summary>Removes one subscription of <paramref name="listener"/>; false when it was not subscribed.</summary>
    public bool Unsubscribe(Action<T> listener) => _listeners.Remove(listener);

    public void UnsubscribeAll() => _listeners.Clear();

    /// <summary>Calls every listener subscribed when raising began with <paramref name="argument"/>.</summary>
    public void Raise(T argument)
    {
        foreach (var listener in _listeners.Snapshot)
            listener(argument);
    }
}
