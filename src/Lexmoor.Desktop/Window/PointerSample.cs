using System.Numerics;

namespace Lexmoor.Desktop.Window;

/// <summary>The pointer in one frame, in canvas units from the bottom-left corner, y up, and how many notches the
/// wheel turned (positive: away from the player).</summary>
internal readonly record struct PointerSample(Vector2 Position, bool IsDown, bool WentDown, bool WentUp, bool Moved,
    float WheelNotches = 0f);
