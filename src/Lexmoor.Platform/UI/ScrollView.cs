using System.Numerics;
using Lexmoor.Platform.Input;
using Lexmoor.Platform.Scenes;

namespace Lexmoor.Platform.UI;

/// <summary>
/// A vertical scroll view for long lists. This object is the viewport: give it a graphic that takes hits (a clear
/// image will do) and put the list object, <see cref="Content"/>, as its direct child. Dragging anywhere on it, or on
/// children that do not take drags themselves, scrolls the content; the drag cancels the click a press on a button in
/// the list would have made. After release the content glides on and slows down (<see cref="DecelerationRate"/>),
/// on unscaled time so that a paused game still scrolls. <see cref="Offset"/> is kept within 0 (top of the content
/// at the top of the viewport) and <see cref="MaxOffset"/>. The mouse wheel over it scrolls by
/// <see cref="WheelStep"/> a notch, within the same limits, gliding there with the same deceleration as after a
/// drag (at once without <see cref="Inertia"/>). With <see cref="ClipsChildren"/> the renderer clips the subtree to
/// this object's rectangle, pointer hits outside it miss the children, and the rows a layout placed wholly outside
/// it are neither drawn nor hit-tested.
/// </summary>
public sealed class ScrollView : Component, IInitializeDragHandler, IBeginDragHandler, IDragHandler, IEndDragHandler,
    IScrollHandler
{
    private float _offset;

    /// <summary>The scrolled child; its rectangle's height is the scrolled length.</summary>
    public SceneObject? Content { get; set; }

    public UIRect Rect { get; private set; } = null!;

    public bool ClipsChildren { get; set; } = true;

    public bool Inertia { get; set; } = true;

    /// <summary>The share of its speed the glide keeps after one second.</summary>
    public float DecelerationRate { get; set; } = 0.135f;

    /// <summary>How far one notch of the mouse wheel scrolls, in canvas units (as far as a drag of that length).</summary>
    public float WheelStep { get; set; } = 160f;

    /// <summary>The glide speed in local units per second (positive: content moves up).</summary>
    public float Velocity { get; private set; }

    public bool IsDragging { get; private set; }

    /// <summary>How far the content is scrolled up from its top position, 0 to <see cref="MaxOffset"/>.</summary>
    public float Offset
    {
        get => _offset;
        set
        {
            _offset = Math.Clamp(value, 0f, MaxOffset);
            Apply();
        }
    }

    /// <summary>How far the content can scroll: its height beyond the viewport's, or 0.</summary>
    public float MaxOffset
    {
        get
        {
            var content = Content?.GetComponent<UIRect>();
            return content is null ? 0f : MathF.Max(0f, content.EffectiveSize.Y - Rect.EffectiveSize.Y);
        }
    }

    /// <summary>
    /// Scrolls at once so that the top edge of <paramref name="row"/> (an object inside <see cref="Content"/>, such as
    /// the section of the player's current chapter) meets the top edge of the viewport, or as near as the limits
    /// allow; a glide in progress stops. Lays out pending changes of the list first, so it works in the frame the
    /// list was built. Does nothing for an object outside the content or without a rectangle.
    /// </summary>
    public void ScrollTo(SceneObject row)
    {
        ArgumentNullException.ThrowIfNull(row);
        if (Content?.GetComponent<UIRect>() is not { } content || row.GetComponent<UIRect>() is not { } rect
            || !IsInside(row, Content))
            return;
        if (UILayout.IsMarked(Content))
            UILayout.Refresh(Content);
        // The row's top edge in the content's units, through the placements in between.
        var (min, size) = rect.LocalBounds;
        var top = Vector3.Transform(new Vector3(min.X + size.X / 2f, min.Y + size.Y, 0f), RelativeMatrix(row, Content));
        var contentTop = (1f - content.Pivot.Y) * content.EffectiveSize.Y;
        Velocity = 0f;
        Offset = contentTop - top.Y;
    }

    private static bool IsInside(SceneObject node, SceneObject ancestor)
    {
        for (var o = node; o is not null; o = o.Parent)
        {
            if (o == ancestor)
                return true;
        }
        return false;
    }

    /// <summary>From <paramref name="node"/>'s units to <paramref name="ancestor"/>'s.</summary>
    private static Matrix4x4 RelativeMatrix(SceneObject node, SceneObject ancestor)
    {
        var m = Matrix4x4.Identity;
        for (var o = node; o != ancestor; o = o.Parent!)
            m *= o.LocalMatrix;
        return m;
    }

    protected internal override void OnAttached() =>
        Rect = SceneObject.GetComponent<UIRect>() ?? SceneObject.AddComponent<UIRect>();

    protected internal override void OnUpdate()
    {
        var dt = Engine.Time.UnscaledDeltaTime;
        if (!IsDragging && Inertia && Velocity != 0f && dt > 0f)
        {
            var before = _offset;
            Offset = _offset + Velocity * dt;
            Velocity *= MathF.Pow(DecelerationRate, dt);
            if (MathF.Abs(Velocity) < 1f || _offset == before)
                Velocity = 0f;
            return;
        }
        Offset = _offset;
    }

    void IInitializeDragHandler.OnInitializeDrag(PointerEventData eventData) => Velocity = 0f;

    void IBeginDragHandler.OnBeginDrag(PointerEventData eventData)
    {
        IsDragging = true;
        Velocity = 0f;
    }

    void IDragHandler.OnDrag(PointerEventData eventData)
    {
        var dy = LocalDeltaY(eventData);
        Offset = _offset + dy;
        var dt = Engine.Time.UnscaledDeltaTime;
        if (dt > 0f)
            Velocity += (dy / dt - Velocity) * MathF.Min(1f, dt * 10f);
    }

    void IEndDragHandler.OnEndDrag(PointerEventData eventData) => IsDragging = false;

    void IScrollHandler.OnScroll(PointerEventData eventData)
    {
        if (IsDragging)
            return; // the finger holds the list
        // A notch away from the player brings the list back towards its top, as a drag downwards would.
        var distance = -eventData.ScrollDelta * LocalDistance(eventData.Position, WheelStep);
        var rate = DecelerationRate;
        if (!Inertia || !(rate > 0f && rate < 1f))
        {
            Velocity = 0f;
            Offset = _offset + distance;
            return;
        }
        // The glide from speed v covers v / -ln(rate) before it dies out: start it fast enough to cover the notch.
        // Notches in the same direction add up; one the other way turns the list around at once.
        var speed = distance * -MathF.Log(rate);
        Velocity = MathF.Sign(Velocity) == MathF.Sign(speed) ? Velocity + speed : speed;
    }

    /// <summary>A vertical distance in canvas units at a screen point, in this object's local units.</summary>
    private float LocalDistance(Vector2 screen, float canvasUnits)
    {
        if (!UIRaycaster.ScreenToLocal(SceneObject, screen, out var at)
            || !UIRaycaster.ScreenToLocal(SceneObject, screen + new Vector2(0f, canvasUnits), out var above))
            return 0f;
        return above.Y - at.Y;
    }

    private float LocalDeltaY(PointerEventData eventData)
    {
        if (!UIRaycaster.ScreenToLocal(SceneObject, eventData.Position, out var now)
            || !UIRaycaster.ScreenToLocal(SceneObject, eventData.Position - eventData.Delta, out var before))
            return 0f;
        return now.Y - before.Y;
    }

    /// <summary>Puts the content's top edge <see cref="Offset"/> above the viewport's top edge.</summary>
    private void Apply()
    {
        if (Content?.GetComponent<UIRect>() is not { } content)
            return;
        var (min, size) = Rect.LocalBounds;
        var top = min.Y + size.Y;
        var y = top + _offset - (1f - content.Pivot.Y) * content.EffectiveSize.Y;
        var p = Content.LocalPosition;
        if (p.Y != y)
            Content.LocalPosition = new Vector3(p.X, y, p.Z);
    }
}
