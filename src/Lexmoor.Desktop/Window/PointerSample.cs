using System.Numerics;

namespace Lexmoor.Desktop.Window;

/// <summary>The pointer in one frame, in canvas units from the bottom-left corner, y up.</summary>
internal readonly record struct PointerSample(Vector2 Position, bool IsDown, bool WentDown, bool WentUp, bool Moved);
