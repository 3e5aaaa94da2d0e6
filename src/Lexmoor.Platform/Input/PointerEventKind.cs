namespace Lexmoor.Platform.Input;

/// <summary>What a host reported about the pointer.</summary>
public enum PointerEventKind
{
    Down,
    Move,
    Up,
}
