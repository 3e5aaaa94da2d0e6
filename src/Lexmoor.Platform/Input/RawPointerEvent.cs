using System.Numerics;

namespace Lexmoor.Platform.Input;

/// <summary>One report of a host: the pointer went down, moved or went up at a screen position (canvas units from the
/// bottom-left corner, y up), or the wheel turned there by <paramref name="ScrollNotches"/> (positive: away from the
/// player, which scrolls a list back towards its top).</summary>
public readonly record struct RawPointerEvent(PointerEventKind Kind, Vector2 Position, float ScrollNotches = 0f);
