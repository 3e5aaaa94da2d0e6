using System.Numerics;
using Lexmoor.Platform.Input;

namespace Lexmoor.Autoplay;

/// <summary>One pointer event the autoplay player queues, at a screen point, after a wait in real seconds.</summary>
internal readonly record struct PointerStep(PointerEventKind Kind, Vector2 Screen, float Wait);
