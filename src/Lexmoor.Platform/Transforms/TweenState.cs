using System.Numerics;
using Lexmoor.Platform.Graphics;
using Lexmoor.Platform.Scenes;

namespace Lexmoor.Platform.Transforms;

/// <summary>
/// One pooled tween, delayed call or sequence. Handles (<see cref="Tween"/>, <see cref="TweenSequence"/>) keep the
/// <see cref="Generation"/> they were made with; finishing bumps it, so a handle to a recycled state goes stale.
/// </summary>
internal sealed partial class TweenState
{
    private readonly TweenRunner _runner;

    // The object whose tweens these are (target, owner of a component target or of a delayed call); may be null.
    private SceneObject? _object;
    private Component? _component;
    private IAlphaTarget? _alphaTarget;
    private IColorTarget? _colorTarget;
    private Action<float>? _onFloat;
    private Action<Vector3>? _onVector;
    private Action<Color>? _onColor;
    private Action? _onUpdate;
    private Action? _onComplete;
    private Vector4 _from;
    private Vector4 _to;
    private bool _hasFrom;
    private double _elapsed;
    private float _delay;
    private double _duration;
    private Ease _ease;
    private float _overshoot;
    private int _pingPongCycles;

    internal TweenState(TweenRunner runner) => _runner = runner;

    internal TweenRunner Runner => _runner;

    internal int Generation { get; private set; }

    internal TweenKind Kind { get; private set; }

    /// <summary>Completed or cancelled; the runner drops it at the end of its pass.</summary>
    internal bool Finished { get; private set; }

    /// <summary>True once the delay is over and the start value was read.</summary>
    internal bool Started { get; private set; }

    internal bool Unscaled { get; set; }

    internal bool InPool { get; set; }

    internal double Elapsed => _elapsed;

    /// <summary>The sequence that drives this tween, or null for a tween the runner drives.</summary>
    internal TweenState? Parent { get; private set; }

    /// <summary>False once the target (or the owner of a delayed call) was destroyed.</summary>
    internal bool TargetAlive => _component is not null ? _component.IsAlive : _object is null || _object.IsAlive;

    internal void Init(TweenKind kind, SceneObject? target, Component? component, float duration)
    {
        Kind = kind;
        _object = target ?? component?.SceneObject;
        _component = component;
        _duration = duration;
        _ease = Ease.Linear;
        _overshoot = Easing.StandardOvershoot;
        Finished = false;
        Started = false;
        InPool = false;
    }

    internal void SetTargets(IAlphaTarget? alpha, IColorTarget? color)
    {
        _alphaTarget = alpha;
        _colorTarget = color;
    }

    internal void SetValues(Vector4 from, Vector4 to, bool hasFrom)
    {
        _from = from;
        _to = to;
        _hasFrom = hasFrom;
    }

    internal void SetValueCallbacks(Action<float>? onFloat, Action<Vector3>? onVector, Action<Color>? onColor)
    {
        _onFloat = onFloat;
        _onVector = onVector;
        _onColor = onColor;
    }

    internal void SetDelay(float seconds) => _delay = seconds;

    internal void SetEase(Ease ease) => _ease = ease;

    internal void SetOvershoot(float overshoot) => _overshoot = overshoot;

    internal void SetOnUpdate(Action? callback) => _onUpdate = callback;

    internal void SetOnComplete(Action? callback) => _onComplete = callback;

    internal void SetPingPong(int cycles)
    {
        if (cycles < 0 && Parent is not null)
            throw new InvalidOperationException("A tween in a sequence cannot loop forever.");
        _pingPongCycles = cycles;
    }

    /// <summary>Stops without completing; a tween in a sequence stops the whole sequence.</summary>
    internal void Cancel()
    {
        if (Finished)
            return;
        if (Parent is not null)
        {
            Parent.Cancel();
            return;
        }
        CancelTree();
    }

    /// <summary>Whether <see cref="TweenRunner.Cancel(SceneObject)"/> of <paramref name="target"/> stops this.
    /// Delayed calls are not tweens of their owner's object: only their owner's destruction drops them.</summary>
    internal bool BelongsTo(SceneObject target)
    {
        if (Kind != TweenKind.Wait && _object == target)
            return true;
        return AnyChild(static (child, o) => child.BelongsTo(o), target);
    }

    /// <summary>Whether destroying <paramref name="target"/> leaves this without a target.</summary>
    internal bool DependsOn(SceneObject target) =>
        _object == target || AnyChild(static (child, o) => child.DependsOn(o), target);

    internal bool DependsOn(Component target) =>
        _component == target || AnyChild(static (child, c) => child.DependsOn(c), target);

    /// <summary>Clears every reference so the pool keeps no game objects or callbacks alive.</summary>
    internal void Reset()
    {
        _object = null;
        _component = null;
        _alphaTarget = null;
        _colorTarget = null;
        _onFloat = null;
        _onVector = null;
        _onColor = null;
        _onUpdate = null;
        _onComplete = null;
        _hasFrom = false;
        _elapsed = 0;
        _delay = 0f;
        _pingPongCycles = 0;
        Unscaled = false;
        Parent = null;
        _children?.Clear();
        if (!Finished)
            MarkFinished();
    }

    private void CancelTree()
    {
        MarkFinished();
        if (_children is null)
            return;
        foreach (var child in _children)
            child.CancelTree();
    }

    private void MarkFinished()
    {
        if (Finished)
            return;
        Finished = true;
        Generation++;
        _runner.NeedsCompaction = true;
    }
}
