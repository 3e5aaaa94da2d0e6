using System.Numerics;
using Lexmoor.Platform.Core;
using Lexmoor.Platform.Input;
using Lexmoor.Platform.Scenes;
using Lexmoor.Platform.UI;
using Lexmoor.Wheel;

namespace Lexmoor.Screens;

/// <summary>
/// Moves a visible focus ring through the buttons and switches a player could press now (those a press at their
/// centre would reach: a panel on top hides what lies under it): Tab and Shift+Tab in reading order, then the arrows
/// to the nearest one that way, scrolling a list a step when the ring is at its visible edge. Enter or Space presses the
/// ringed control with a click at its place, as the pointer would. A letter typed or the pointer moved puts the ring
/// away, so typing and dragging play as before; the first Tab or arrow brings it back.
/// </summary>
public sealed class KeyboardFocus : Component
{
    /// <summary>How far the ring stands out around its control, in canvas units.</summary>
    public const float RingMargin = 14f;

    /// <summary>Rows of controls closer than this in height count as one row for reading order.</summary>
    public const float RowTolerance = 40f;

    private readonly List<Selectable> _candidates = [];
    private Vector2 _pointerAt;

    /// <summary>The ring, set by the builder.</summary>
    public Image? ring;

    /// <summary>The ringed control, or null while the ring is away.</summary>
    public Selectable? Focused { get; private set; }

    protected override void OnUpdate()
    {
        var keyboard = Engine.Pointer.Keyboard;
        if (Engine.Pointer.Position != _pointerAt || Engine.Pointer.IsPressed)
            Focused = null;
        _pointerAt = Engine.Pointer.Position;
        if (Focused is not null && !Reachable(Focused))
            Focused = null;

        var presses = keyboard.PressedThisFrame;
        for (var i = 0; i < presses.Count; i++)
        {
            var (key, modifiers) = (presses[i].Key, presses[i].Modifiers);
            if (key is >= Key.A and <= Key.Z || key == Key.Escape || key == Key.Backspace)
                Focused = null;
            else if (modifiers is KeyModifiers.None or KeyModifiers.Shift && key == Key.Tab)
                Move(key, modifiers == KeyModifiers.Shift);
            // The arrows move a ring that Tab brought; without one they stay with the screen (a list of words reads them).
            else if (Focused is not null && modifiers == KeyModifiers.None && key is Key.Left or Key.Right or Key.Up or Key.Down)
                Move(key);
        }
        // The ringed control takes Enter and Space; nothing under it hears them.
        if (Focused is not null && (keyboard.WasPressed(Key.Enter) || keyboard.WasPressed(Key.Space)))
        {
            keyboard.Consume(Key.Enter);
            keyboard.Consume(Key.Space);
            Press(Focused);
        }
        keyboard.Consume(Key.Tab);
        Place();
    }

    /// <summary>Moves the ring as <paramref name="key"/> asks (Tab backwards with <paramref name="back"/>).</summary>
    public void Move(Key key, bool back = false)
    {
        Collect();
        if (_candidates.Count == 0)
        {
            Focused = null;
            return;
        }
        var current = Focused is null ? -1 : _candidates.IndexOf(Focused);
        if (current < 0)
        {
            Focused = _candidates[back || key is Key.Up or Key.Left ? ^1 : 0];
            return;
        }
        switch (key)
        {
            case Key.Tab:
            case Key.Left or Key.Right:
                var step = key == Key.Left || (key == Key.Tab && back) ? -1 : 1;
                Focused = _candidates[(current + step + _candidates.Count) % _candidates.Count];
                break;
            default:
                Focused = Nearest(_candidates[current], key == Key.Up ? 1f : -1f) ?? Scroll(_candidates[current], key == Key.Up);
                break;
        }
    }

    private void Press(Selectable target)
    {
        var at = ScreenPoint.Of(target.SceneObject);
        Engine.Pointer.EnqueueMove(at);
        Engine.Pointer.EnqueueDown(at);
        Engine.Pointer.EnqueueUp(at);
        // The ring stays through its own click.
        _pointerAt = at;
    }

    // Every control a press at its centre reaches now, in reading order.
    private void Collect()
    {
        _candidates.Clear();
        foreach (var root in Engine.Roots)
            Gather(root);
        _candidates.Sort(static (a, b) =>
        {
            var pa = ScreenPoint.Of(a.SceneObject);
            var pb = ScreenPoint.Of(b.SceneObject);
            if (MathF.Abs(pa.Y - pb.Y) > RowTolerance)
                return pb.Y.CompareTo(pa.Y);
            return pa.X.CompareTo(pb.X);
        });
    }

    private void Gather(SceneObject node)
    {
        if (!node.IsAlive || !node.ActiveSelf)
            return;
        // The wheel's circles show a selection rather than take a press: the keyboard spells by typing.
        if (node.GetComponent<Selectable>() is { } selectable && node.GetComponent<LXLetterCircle>() is null && Reachable(selectable))
            _candidates.Add(selectable);
        foreach (var child in node.Children)
            Gather(child);
    }

    private bool Reachable(Selectable selectable)
    {
        if (!selectable.IsAlive || !selectable.IsActiveAndEnabled || !selectable.IsInteractable)
            return false;
        var hit = Engine.Pointer.Raycaster.Raycast(ScreenPoint.Of(selectable.SceneObject));
        for (var o = hit; o is not null; o = o.Parent)
        {
            if (ReferenceEquals(o, selectable.SceneObject))
                return true;
        }
        return false;
    }

    // The nearest control above (direction 1) or below (-1), favouring those straight in line.
    private Selectable? Nearest(Selectable from, float direction)
    {
        var origin = ScreenPoint.Of(from.SceneObject);
        Selectable? best = null;
        var bestScore = float.MaxValue;
        foreach (var candidate in _candidates)
        {
            var d = ScreenPoint.Of(candidate.SceneObject) - origin;
            if (d.Y * direction <= RowTolerance / 2f)
                continue;
            var score = MathF.Abs(d.Y) + 2f * MathF.Abs(d.X);
            if (score < bestScore)
            {
                bestScore = score;
                best = candidate;
            }
        }
        return best;
    }

    // At a list's visible edge: a turn of the wheel over the list, so the next press finds the controls it brings in.
    private Selectable Scroll(Selectable from, bool up)
    {
        for (var o = from.SceneObject.Parent; o is not null; o = o.Parent)
        {
            if (o.GetComponent<ScrollView>() is not null)
            {
                var at = ScreenPoint.Of(from.SceneObject);
                Engine.Pointer.EnqueueScroll(at, up ? 1f : -1f);
                _pointerAt = at;
                break;
            }
        }
        return from;
    }

    private void Place()
    {
        if (ring is null)
            return;
        ring.Enabled = Focused is not null;
        if (Focused?.SceneObject.GetComponent<UIRect>() is not { } rect)
            return;
        var target = Focused.SceneObject;
        var world = target.WorldMatrix;
        var scale = new Vector2(new Vector2(world.M11, world.M12).Length(), new Vector2(world.M21, world.M22).Length());
        var (min, size) = rect.LocalBounds;
        var centre = Vector3.Transform(new Vector3(min + size / 2f, 0f), world);
        ring.SceneObject.Position = centre;
        var parentScale = ring.SceneObject.Parent?.WorldMatrix.M11 ?? 1f;
        var local = size * scale / (parentScale == 0f ? 1f : parentScale);
        if (ring.Rect is { } ringRect)
            ringRect.Size = local + new Vector2(RingMargin * 2f);
        var face = target.GetComponent<Image>();
        ring.CornerRadius = face?.Shape is ImageShape.Circle or ImageShape.Ring
            ? MathF.Min(local.X, local.Y) / 2f + RingMargin
            : (face?.CornerRadius ?? 0f) * scale.Y / (parentScale == 0f ? 1f : parentScale) + RingMargin;
    }
}
