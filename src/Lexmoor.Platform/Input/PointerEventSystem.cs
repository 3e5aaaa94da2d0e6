using System.Numerics;
using Lexmoor.Platform.Core;
using Lexmoor.Platform.Scenes;

namespace Lexmoor.Platform.Input;

/// <summary>
/// Routes the one pointer (the mouse is the finger) to user-interface objects in the input phase of each frame. Hosts
/// queue raw down, move and up reports at screen positions; <see cref="Process"/> handles those queued before the
/// phase began, in order. The rules:
/// <list type="bullet">
/// <item>down goes to the topmost raycast target, bubbled up to the first object with a down handler; up goes to that
/// same object wherever the pointer is then;</item>
/// <item>enter goes to every object the pointer moves onto (and its ancestors it was not on), exit to those it left;</item>
/// <item>drag events go to the nearest object up the parent chain of the pressed target that handles drag; begin drag
/// comes once the pointer is more than <see cref="DragThreshold"/> units from the press, and is followed by a drag at
/// once; a drag taken by another object than the pressed one releases the pressed one (it gets its up then);</item>
/// <item>a click is an up over the object whose click handler the press found, unless a drag began;</item>
/// <item>a turn of the wheel goes to the nearest object up the parent chain of the topmost target under the pointer
/// that handles scrolling (a scroll view); over none it does nothing.</item>
/// </list>
/// Within one report: enter and exit first, then drag, then press or release (release order: up, click, end drag).
/// </summary>
public sealed partial class PointerEventSystem
{
    /// <summary>How far, in canvas units, the pointer must move from the press before a drag begins.</summary>
    public const float DragThreshold = 10f;

    private readonly Engine _engine;
    private readonly PointerEventData _data = new();
    private readonly HoverTracker _hover;
    private List<RawPointerEvent> _queue = [];
    private List<RawPointerEvent> _processing = [];
    private SceneObject? _clickTarget;
    private bool _hasPosition;

    internal PointerEventSystem(Engine engine)
    {
        _engine = engine;
        Raycaster = new UIRaycaster(engine);
        _hover = new HoverTracker(this);
    }

    public UIRaycaster Raycaster { get; }

    /// <summary>Key presses of the frame, filled by the window host.</summary>
    public KeyboardState Keyboard { get; } = new();

    /// <summary>The pointer's screen position as last reported (canvas units from the bottom-left, y up).</summary>
    public Vector2 Position => _data.Position;

    /// <summary>True from a press until its release.</summary>
    public bool IsPressed => _data.IsPressed;

    /// <summary>The pointer's current state, the same instance the handlers receive.</summary>
    public PointerEventData Data => _data;

    /// <summary>Reports queued and not yet handled.</summary>
    public int PendingCount => _queue.Count;

    public void Enqueue(RawPointerEvent report) => _queue.Add(report);

    public void EnqueueDown(Vector2 screen) => Enqueue(new RawPointerEvent(PointerEventKind.Down, screen));

    public void EnqueueMove(Vector2 screen) => Enqueue(new RawPointerEvent(PointerEventKind.Move, screen));

    public void EnqueueUp(Vector2 screen) => Enqueue(new RawPointerEvent(PointerEventKind.Up, screen));

    /// <summary>Queues a turn of the wheel by <paramref name="notches"/> (positive: away from the player) over a screen
    /// position.</summary>
    public void EnqueueScroll(Vector2 screen, float notches) =>
        Enqueue(new RawPointerEvent(PointerEventKind.Scroll, screen, notches));

    /// <summary>Handles the reports queued before this call; reports queued meanwhile wait for the next frame.</summary>
    internal void Process()
    {
        Keyboard.BeginFrame();
        (_processing, _queue) = (_queue, _processing);
        for (var i = 0; i < _processing.Count; i++)
            Handle(_processing[i]);
        _processing.Clear();
    }

    private void Handle(RawPointerEvent report)
    {
        // A press without a release in between (a release the host missed) ends the old press where it was.
        if (report.Kind == PointerEventKind.Down && _data.IsPressed)
            Release();
        var moved = !_hasPosition || report.Position != _data.Position;
        _data.Delta = _hasPosition ? report.Position - _data.Position : Vector2.Zero;
        _data.Position = report.Position;
        _hasPosition = true;
        if (moved || report.Kind != PointerEventKind.Move)
        {
            var hit = Raycaster.Raycast(report.Position);
            _data.PointerEnter = hit;
            _hover.MoveTo(hit);
            if (_data.IsPressed && moved)
                StepDrag();
        }
        switch (report.Kind)
        {
            case PointerEventKind.Down:
                Press();
                break;
            case PointerEventKind.Up:
                if (_data.IsPressed)
                    Release();
                break;
            case PointerEventKind.Scroll:
                Scroll(report.ScrollNotches);
                break;
        }
    }
}
