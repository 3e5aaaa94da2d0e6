namespace Lexmoor.Platform.Input;

/// <summary>What a host reported about the pointer.</summary>
public enum PointerEventKind
{
    Down,
    Move,
    Up,

    /// <summary>The mouse wheel turned, by <see cref="RawPointerEvent.ScrollNotches"/>.</summary>
    Scroll,
}
