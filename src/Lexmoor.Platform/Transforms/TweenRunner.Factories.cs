using System.Numerics;
using Lexmoor.Platform.Graphics;
using Lexmoor.Platform.Scenes;

namespace Lexmoor.Platform.Transforms;

public sealed partial class TweenRunner
{
    /// <summary>Tweens the local position of <paramref name="target"/> from where it is when the tween starts.</summary>
    public Tween MoveLocal(SceneObject target, Vector3 to, float duration) =>
        To(TweenKind.MoveLocal, target, TweenState.Pack(to), duration);

    /// <summary>Tweens only the local x of <paramref name="target"/>, from where it is when the tween starts; y and z
    /// are left alone, so a shake along a row can run beside a tween of y.</summary>
    public Tween MoveLocalX(SceneObject target, float to, float duration) =>
        To(TweenKind.MoveLocalX, target, TweenState.Pack(to), duration);

    /// <summary>Tweens only the local y of <paramref name="target"/>, from where it is when the tween starts; x and z
    /// are left alone.</summary>
    public Tween MoveLocalY(SceneObject target, float to, float duration) =>
        To(TweenKind.MoveLocalY, target, TweenState.Pack(to), duration);

    /// <summary>Tweens the world position of <paramref name="target"/> from where it is when the tween starts.</summary>
    public Tween Move(SceneObject target, Vector3 to, float duration) =>
        To(TweenKind.MoveWorld, target, TweenState.Pack(to), duration);

    /// <summary>Tweens the local scale of <paramref name="target"/>.</summary>
    public Tween Scale(SceneObject target, Vector3 to, float duration) =>
        To(TweenKind.Scale, target, TweenState.Pack(to), duration);

    /// <summary>Tweens the local Euler angles (degrees) of <paramref name="target"/> component by component, so
    /// from 0 to 360 is one full turn.</summary>
    public Tween Rotate(SceneObject target, Vector3 eulerTo, float duration) =>
        To(TweenKind.Rotate, target, TweenState.Pack(eulerTo), duration);

    /// <summary>Tweens the alpha of a component such as an image or a group fader.</summary>
    public Tween Fade<T>(T target, float to, float duration) where T : Component, IAlphaTarget
    {
        ArgumentNullException.ThrowIfNull(target);
        return Fade(target, target, to, duration);
    }

    internal Tween Fade(Component owner, IAlphaTarget target, float to, float duration)
    {
        var state = Acquire(TweenKind.Alpha, null, owner, duration);
        state.SetTargets(target, null);
        state.SetValues(default, TweenState.Pack(to), hasFrom: false);
        return new Tween(state);
    }

    /// <summary>Tweens the colour of a component such as an image or a label.</summary>
    public Tween Tint<T>(T target, Color to, float duration) where T : Component, IColorTarget
    {
        ArgumentNullException.ThrowIfNull(target);
        var state = Acquire(TweenKind.Color, null, target, duration);
        state.SetTargets(null, target);
        state.SetValues(default, TweenState.Pack(to), hasFrom: false);
        return new Tween(state);
    }

    /// <summary>Tweens a number from <paramref name="from"/> to <paramref name="to"/>, handing each value to
    /// <paramref name="onValue"/>; it belongs to <paramref name="owner"/> and stops when that is destroyed.</summary>
    public Tween Value(SceneObject owner, float from, float to, float duration, Action<float> onValue)
    {
        ArgumentNullException.ThrowIfNull(owner);
        return Value(TweenKind.FloatValue, owner, null, TweenState.Pack(from), TweenState.Pack(to), duration, onValue, null, null);
    }

    /// <summary>A value tween that belongs to a component and stops when the component is destroyed.</summary>
    public Tween Value(Component owner, float from, float to, float duration, Action<float> onValue)
    {
        ArgumentNullException.ThrowIfNull(owner);
        return Value(TweenKind.FloatValue, null, owner, TweenState.Pack(from), TweenState.Pack(to), duration, onValue, null, null);
    }

    /// <summary>Tweens a vector, handing each value to <paramref name="onValue"/>.</summary>
    public Tween Value(SceneObject owner, Vector3 from, Vector3 to, float duration, Action<Vector3> onValue)
    {
        ArgumentNullException.ThrowIfNull(owner);
        return Value(TweenKind.VectorValue, owner, null, TweenState.Pack(from), TweenState.Pack(to), duration, null, onValue, null);
    }

    /// <summary>Tweens a colour, handing each value to <paramref name="onValue"/>.</summary>
    public Tween Value(SceneObject owner, Color from, Color to, float duration, Action<Color> onValue)
    {
        ArgumentNullException.ThrowIfNull(owner);
        return Value(TweenKind.ColorValue, owner, null, TweenState.Pack(from), TweenState.Pack(to), duration, null, null, onValue);
    }

    /// <summary>Calls <paramref name="callback"/> after <paramref name="seconds"/> of game time (a tween that only
    /// waits). It is dropped, uncalled, when <paramref name="owner"/> is destroyed or its scene unloads.</summary>
    public Tween DelayedCall(Component owner, float seconds, Action callback)
    {
        ArgumentNullException.ThrowIfNull(owner);
        ArgumentNullException.ThrowIfNull(callback);
        var state = Acquire(TweenKind.Wait, null, owner, seconds);
        state.SetOnComplete(callback);
        return new Tween(state);
    }

    /// <summary>An empty sequence; fill it before the next tween pass. With an <paramref name="owner"/> it counts
    /// among that object's tweens and stops when the owner is destroyed.</summary>
    public TweenSequence Sequence(SceneObject? owner = null) => new(Acquire(TweenKind.Sequence, owner, null, 0f));

    /// <summary>A pooled wait inside a sequence: an interval, or a callback when <paramref name="callback"/> is set.</summary>
    internal TweenState Wait(float seconds, Action? callback)
    {
        var state = Acquire(TweenKind.Wait, null, null, seconds);
        state.SetOnComplete(callback);
        return state;
    }

    private Tween To(TweenKind kind, SceneObject target, Vector4 to, float duration)
    {
        ArgumentNullException.ThrowIfNull(target);
        var state = Acquire(kind, target, null, duration);
        state.SetValues(default, to, hasFrom: false);
        return new Tween(state);
    }

    private Tween Value(TweenKind kind, SceneObject? owner, Component? component, Vector4 from, Vector4 to,
        float duration, Action<float>? onFloat, Action<Vector3>? onVector, Action<Color>? onColor)
    {
        if (onFloat is null && onVector is null && onColor is null)
            throw new ArgumentException("A value tween needs a callback for its values.", nameof(onFloat));
        var state = Acquire(kind, owner, component, duration);
        state.SetValues(from, to, hasFrom: true);
        state.SetValueCallbacks(onFloat, onVector, onColor);
        return new Tween(state);
    }
}
