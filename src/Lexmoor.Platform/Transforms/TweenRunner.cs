using Lexmoor.Platform.Core;
using Lexmoor.Platform.Scenes;

namespace Lexmoor.Platform.Transforms;

/// <summary>
/// Runs every tween, sequence and delayed call of the engine in the tween phase of each frame, after the each-frame
/// callbacks and before deferred destroys. Tweens advance in creation order, so of two tweens on one property the
/// newer one wins. What is made during the pass (in a callback) first moves in the next frame. At time scale 0
/// everything on game time stands still; tweens marked unscaled keep running on real time. Tweens and sequences are
/// pooled: a frame of running tweens allocates nothing.
/// </summary>
public sealed partial class TweenRunner
{
    private readonly Engine _engine;
    private readonly List<TweenState> _running = [];
    private readonly Stack<TweenState> _pool = new();
    private readonly Action<TweenState> _release;

    internal TweenRunner(Engine engine)
    {
        _engine = engine;
        _release = Release;
    }

    /// <summary>The tweens, sequences and delayed calls now running (those in a sequence not counted apart).</summary>
    public int ActiveCount
    {
        get
        {
            var count = 0;
            foreach (var state in _running)
            {
                if (!state.Finished && state.Parent is null && state.TargetAlive)
                    count++;
            }
            return count;
        }
    }

    internal bool RethrowCallbackExceptions => _engine.RethrowCallbackExceptions;

    /// <summary>Set when a tween finished or joined a sequence: the next pass drops it from the running list.</summary>
    internal bool NeedsCompaction { get; set; }

    /// <summary>Cancels every running tween and sequence of <paramref name="target"/>: those whose target is the object
    /// or one of its components. Nothing completes: no completion callback runs. A sequence holding such a tween is
    /// cancelled whole. Delayed calls are not tweens of an object; they go with their owner.</summary>
    public void Cancel(SceneObject target)
    {
        ArgumentNullException.ThrowIfNull(target);
        foreach (var state in _running)
        {
            if (!state.Finished && state.Parent is null && state.BelongsTo(target))
                state.Cancel();
        }
    }

    internal void Update()
    {
        var clock = _engine.Time;
        var delta = clock.DeltaTime;
        var unscaledDelta = clock.UnscaledDeltaTime;
        var frozen = clock.TimeScale == 0f;
        // Only what existed when the pass began moves in it.
        var count = _running.Count;
        for (var i = 0; i < count; i++)
        {
            var state = _running[i];
            if (state.Finished || state.Parent is not null)
                continue;
            if (state.Unscaled)
                state.AdvanceTo(state.Elapsed + unscaledDelta);
            else if (!frozen)
                state.AdvanceTo(state.Elapsed + delta);
            else if (!state.TargetAlive)
                state.Cancel();
        }
        if (NeedsCompaction)
            Compact();
    }

    /// <summary>Cancels the tweens left without a target and the delayed calls the object's components own.</summary>
    internal void OnObjectDestroyed(SceneObject target)
    {
        foreach (var state in _running)
        {
            if (!state.Finished && state.Parent is null && state.DependsOn(target))
                state.Cancel();
        }
    }

    /// <summary>Cancels the tweens of a destroyed component and the delayed calls it owns.</summary>
    internal void OnComponentDestroyed(Component target)
    {
        foreach (var state in _running)
        {
            if (!state.Finished && state.Parent is null && state.DependsOn(target))
                state.Cancel();
        }
    }

    internal void ReportFailure(Exception exception, string moment) =>
        _engine.Log.Error($"A tween's {moment} callback failed: {exception}");

    private TweenState Acquire(TweenKind kind, SceneObject? target, Component? component, float duration)
    {
        if (!(duration >= 0f) || float.IsInfinity(duration))
            throw new ArgumentOutOfRangeException(nameof(duration), duration, "A duration must be a finite number of seconds, at least 0.");
        var state = _pool.Count > 0 ? _pool.Pop() : new TweenState(this);
        state.Init(kind, target, component, duration);
        _running.Add(state);
        return state;
    }

    // Drops finished tweens and those now driven by a sequence, keeping the order of the rest.
    private void Compact()
    {
        NeedsCompaction = false;
        var kept = 0;
        for (var i = 0; i < _running.Count; i++)
        {
            var state = _running[i];
            if (state.InPool || state.Parent is not null)
                continue;
            if (state.Finished)
            {
                Release(state);
                continue;
            }
            _running[kept++] = state;
        }
        _running.RemoveRange(kept, _running.Count - kept);
    }

    private void Release(TweenState state)
    {
        state.ReleaseChildren(_release);
        state.Reset();
        state.InPool = true;
        _pool.Push(state);
    }
}
