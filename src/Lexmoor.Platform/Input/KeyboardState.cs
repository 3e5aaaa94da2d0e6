namespace Lexmoor.Platform.Input;

/// <summary>
/// Key presses for the game to read. The window host queues each press as it happens; the input phase of the next
/// frame makes them this frame's presses, which <see cref="WasPressed"/> reports until the following input phase.
/// </summary>
public sealed class KeyboardState
{
    private readonly List<Key> _queued = [];
    private readonly List<Key> _pressed = [];

    /// <summary>Queues a press for the next frame (called by hosts and tests).</summary>
    public void EnqueuePress(Key key) => _queued.Add(key);

    /// <summary>True when <paramref name="key"/> was pressed before this frame's input phase.</summary>
    public bool WasPressed(Key key) => _pressed.Contains(key);

    /// <summary>This frame's presses, oldest first.</summary>
    public IReadOnlyList<Key> PressedThisFrame => _pressed;

    internal void BeginFrame()
    {
        _pressed.Clear();
        _pressed.AddRange(_queued);
        _queued.Clear();
    }
}
