using System.Numerics;
using Lexmoor.Platform.Scenes;

namespace Lexmoor.Platform.Input;

/// <summary>
/// The state of the one pointer, handed to every pointer handler. Positions are screen positions: canvas units from
/// the bottom-left corner of the 1080 × 1920 canvas, y up. One instance is reused for every event, so a handler that
/// keeps a value copies it.
/// </summary>
public sealed class PointerEventData
{
    /// <summary>Where the pointer is now.</summary>
    public Vector2 Position { get; internal set; }

    /// <summary>How far the pointer moved with the event being delivered.</summary>
    public Vector2 Delta { get; internal set; }

    /// <summary>Where the current or last press began.</summary>
    public Vector2 PressPosition { get; internal set; }

    /// <summary>True from the press until the release.</summary>
    public bool IsPressed { get; internal set; }

    /// <summary>The object that received the press (it receives the release); null when none handled it, or once a
    /// drag taken by another object released it.</summary>
    public SceneObject? PointerPress { get; internal set; }

    /// <summary>The topmost raycast target the press hit; null when the press hit nothing.</summary>
    public SceneObject? PressHit { get; internal set; }

    /// <summary>The object that takes drag events of this press, or null.</summary>
    public SceneObject? PointerDrag { get; internal set; }

    /// <summary>The topmost raycast target under the pointer now, or null.</summary>
    public SceneObject? PointerEnter { get; internal set; }

    /// <summary>True between the begin-drag and the end-drag events.</summary>
    public bool Dragging { get; internal set; }

    /// <summary>The wheel notches of the scroll event being delivered (positive: away from the player); 0 otherwise.</summary>
    public float ScrollDelta { get; internal set; }

    /// <summary>True while the release of this press would still be a click (no drag began).</summary>
    public bool EligibleForClick { get; internal set; }
}
