/*
 * Turns each pointer report into handler calls, starting from the topmost hit that Handle has
 * already stored in PointerEnter. Press picks the objects for the up, click and drag of the whole
 * press and keeps them in _data and _clickTarget; StepDrag and Release work from those until
 * Release clears them. FindHandler chooses an object by walking up the parents, and Deliver passes
 * its handlers the one shared _data, so the fields must be set before each call.
 */
using System.Numerics;
using Lexmoor.Platform.Scenes;

namespace Lexmoor.Platform.Input;

public sealed partial class PointerEventSystem
{
    private void Press()
    {
        var hit = _data.PointerEnter;
        _data.IsPressed = true;
        _data.PressPosition = _data.Position;
        _data.Delta = Vector2.Zero;
        _data.Dragging = false;
        _data.EligibleForClick = true;
        _data.PressHit = hit;
        var downTarget = FindHandler<IPointerDownHandler>(hit);
        _clickTarget = FindHandler<IPointerClickHandler>(hit);
        // An object with only a click handler still counts as the pressed one, so it stays the
        // target for the up event.
        _data.PointerPress = downTarget ?? _clickTarget;
        _data.PointerDrag = FindHandler<IDragHandler>(hit);
        if (downTarget is not null)
            Deliver<IPointerDownHandler>(downTarget, static (h, d) => h.OnPointerDown(d));
        if (_data.PointerDrag is { } drag)
            Deliver<IInitializeDragHandler>(drag, static (h, d) => h.OnInitializeDrag(d));
    }

    private void StepDrag()
    {
        if (_data.PointerDrag is not { } drag)
            return;
        if (!_data.Dragging)
        {
            // Exactly 10 units is not yet a drag: a move of (6, 8) from the press measures 10 and
            // returns, (6, 9) measures about 10.8 and begins. Once Dragging is set, coming back
            // inside the distance changes nothing.
            if (Vector2.Distance(_data.Position, _data.PressPosition) <= DragThreshold)
                return;
            _data.Dragging = true;
            _data.EligibleForClick = false;
            Deliver<IBeginDragHandler>(drag, static (h, d) => h.OnBeginDrag(d));
            if (_data.PointerPress is { } press && press != drag)
            {
                Deliver<IPointerUpHandler>(press, static (h, d) => h.OnPointerUp(d));
                // Cleared so that Release does not send this object a second up.
                _data.PointerPress = null;
            }
        }
        Deliver<IDragHandler>(drag, static (h, d) => h.OnDrag(d));
    }

    private void Scroll(float notches)
    {
        // A host may report nonsense (a driver's NaN); it scrolls nothing rather than poison an offset.
        if (notches == 0f || !float.IsFinite(notches) || FindHandler<IScrollHandler>(_data.PointerEnter) is not { } target)
            return;
        _data.ScrollDelta = notches;
        Deliver<IScrollHandler>(target, static (h, d) => h.OnScroll(d));
        _data.ScrollDelta = 0f;
    }

    private void Release()
    {
        _data.IsPressed = false;
        if (_data.PointerPress is { } press)
            Deliver<IPointerUpHandler>(press, static (h, d) => h.OnPointerUp(d));
        // The search is repeated at the release, so moving between two children of one button
        // still clicks, while a target that its up handler has just disabled is no longer found.
        if (_data.EligibleForClick && _clickTarget is { } click && FindHandler<IPointerClickHandler>(_data.PointerEnter) == click)
            Deliver<IPointerClickHandler>(click, static (h, d) => h.OnPointerClick(d));
        if (_data.Dragging && _data.PointerDrag is { } drag)
            Deliver<IEndDragHandler>(drag, static (h, d) => h.OnEndDrag(d));
        // Reset only after the deliveries, so the end-drag handler still sees Dragging and
        // PointerDrag.
        _data.Dragging = false;
        _data.EligibleForClick = false;
        _data.PointerPress = null;
        _data.PointerDrag = null;
        _clickTarget = null;
    }

    /// <summary>The first object from <paramref name="start"/> up the parent chain with a live handler of that kind.</summary>
    internal static SceneObject? FindHandler<THandler>(SceneObject? start) where THandler : class
    {
        for (var o = start; o is not null; o = o.Parent)
        {
            if (HasHandler<THandler>(o))
                return o;
        }
        return null;
    }

    private static bool HasHandler<THandler>(SceneObject target) where THandler : class
    {
        if (!target.IsAlive)
            return false;
        var components = target.ComponentList;
        for (var i = 0; i < components.Count; i++)
        {
            // A disabled handler does not count, so FindHandler goes on to the parent.
            if (components[i] is THandler && components[i].IsActiveAndEnabled)
                return true;
        }
        return false;
    }

    /// <summary>Calls every live handler of that kind on <paramref name="target"/>, in component order.</summary>
    internal void Deliver<THandler>(SceneObject target, Action<THandler, PointerEventData> call) where THandler : class
    {
        if (!target.IsAlive)
            return;
        var components = target.ComponentList;
        // Components appended during the delivery miss this event; the second test in the loop
        // covers a list that a handler made shorter.
        var count = components.Count;
        for (var i = 0; i < count && i < components.Count; i++)
        {
            if (components[i] is not THandler handler || !components[i].IsActiveAndEnabled)
                continue;
            try
            {
                call(handler, _data);
            }
            catch (Exception e) when (!_engine.RethrowCallbackExceptions)
            {
                _engine.Log.Error($"{components[i].GetType().Name} on '{target.Name}' failed in a pointer event: {e}");
            }
        }
    }
}
