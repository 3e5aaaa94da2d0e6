using System.Numerics;

namespace Lexmoor.Platform.Input;

/// <summary>One report of a host: the pointer went down, moved or went up at a screen position (canvas units from the
/// bottom-left corner, y up).</summary>
public readonly record struct RawPointerEvent(PointerEventKind Kind, Vector2 Position);
