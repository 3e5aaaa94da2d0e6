namespace Lexmoor.Platform.Input;

/// <summary>
/// Key presses for the game to read. The window host queues each press as it happens, with the modifiers held; the
/// input phase of the next frame makes them this frame's presses, which <see cref="WasPressed(Key, KeyModifiers)"/> reports until the
/// following input phase. A press nothing reads is simply dropped with the frame.
/// </summary>
public sealed class KeyboardState
{
    private readonly List<KeyPress> _queued = [];
    private readonly List<KeyPress> _pressed = [];

    /// <summary>Queues a press for the next frame (called by hosts and tests). A value outside <see cref="Key"/> is
    /// ignored.</summary>
    public void EnqueuePress(Key key, KeyModifiers modifiers = KeyModifiers.None)
    {
        if ((uint)key > (uint)Key.Slash)
            return;
        _queued.Add(new KeyPress(key, modifiers & (KeyModifiers.Control | KeyModifiers.Shift | KeyModifiers.Alt)));
    }

    /// <summary>True when <paramref name="key"/> was pressed before this frame's input phase with exactly
    /// <paramref name="modifiers"/> held: H alone is not Ctrl+H, so each can have its own meaning.</summary>
    public bool WasPressed(Key key, KeyModifiers modifiers = KeyModifiers.None)
    {
        foreach (var press in _pressed)
        {
            if (press.Key == key && press.Modifiers == modifiers)
                return true;
        }
        return false;
    }

    /// <summary>True when <paramref name="press"/> came this frame.</summary>
    public bool WasPressed(KeyPress press) => WasPressed(press.Key, press.Modifiers);

    /// <summary>Takes this frame's presses of <paramref name="key"/> (with any modifiers) away from every reader after the
    /// caller; true when there was one. An overlay drawn over every scene uses it to keep a key for itself.</summary>
    public bool Consume(Key key)
    {
        var removed = false;
        for (var i = _pressed.Count - 1; i >= 0; i--)
        {
            if (_pressed[i].Key != key)
                continue;
            _pressed.RemoveAt(i);
            removed = true;
        }
        return removed;
    }

    /// <summary>Puts <paramref name="press"/> in place of this frame's press at <paramref name="index"/>, for the
    /// readers after the caller (the player's own keys turned into the game's).</summary>
    public void Replace(int index, KeyPress press) => _pressed[index] = press;

    /// <summary>Takes this frame's press at <paramref name="index"/> away from the readers after the caller.</summary>
    public void RemoveAt(int index) => _pressed.RemoveAt(index);

    /// <summary>Takes every press of this frame away from the readers after the caller.</summary>
    public void ConsumeAll() => _pressed.Clear();

    /// <summary>This frame's presses, oldest first.</summary>
    public IReadOnlyList<KeyPress> PressedThisFrame => _pressed;

    /// <summary>While true, presses are dropped at the input phase and the game reads none: something drawn over
    /// every scene (an advertisement) holds the keyboard as it holds the pointer.</summary>
    public bool Suspended { get; set; }

    internal void BeginFrame()
    {
        _pressed.Clear();
        if (!Suspended)
            _pressed.AddRange(_queued);
        _queued.Clear();
    }
}
