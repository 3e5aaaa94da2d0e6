namespace Lexmoor.Platform.Transforms;

/// <summary>
/// A handle to a running tween or delayed call. The tween itself is pooled; once it has completed or been cancelled
/// the handle goes stale: <see cref="IsActive"/> is false and every setter does nothing. Setters return the handle,
/// so a tween reads as a sentence: <c>obj.TweenScale(Vector3.Zero, 0.3f).SetDelay(0.1f).SetEase(Ease.OutBack)</c>.
/// Set everything before the next tween pass; a tween's first update happens in the tween phase after its creation.
/// </summary>
public readonly struct Tween
{
    private readonly TweenState? _state;
    private readonly int _generation;

    internal Tween(TweenState state)
    {
        _state = state;
        _generation = state.Generation;
    }

    /// <summary>True until the tween completes or is cancelled, or its target is destroyed.</summary>
    public bool IsActive => Live is { } state && state.TargetAlive;

    /// <summary>True while active and past its delay: the tween is moving its target.</summary>
    public bool IsPlaying => Live is { } state && state.TargetAlive && state.Started;

    internal TweenState? Live => _state is not null && _state.Generation == _generation ? _state : null;

    /// <summary>Waits <paramref name="seconds"/> before starting; the start value is read when the wait is over. A
    /// ping-pong loop waits once, before its first cycle.</summary>
    public Tween SetDelay(float seconds)
    {
        if (!(seconds >= 0f) || float.IsInfinity(seconds))
            throw new ArgumentOutOfRangeException(nameof(seconds), seconds, "A delay must be a finite number of seconds, at least 0.");
        Live?.SetDelay(seconds);
        return this;
    }

    /// <summary>The easing curve; a tween without one runs linearly.</summary>
    public Tween SetEase(Ease ease)
    {
        Live?.SetEase(ease);
        return this;
    }

    /// <summary>Scales the back curves' overshoot: 1 is the standard curve (constant 1.70158), 2 overshoots twice as
    /// hard, 0 not at all.</summary>
    public Tween SetOvershoot(float factor)
    {
        Live?.SetOvershoot(Easing.StandardOvershoot * factor);
        return this;
    }

    /// <summary>Plays to the end value and back, <paramref name="cycles"/> times (-1: forever). One cycle takes twice
    /// the duration, runs the same curve backward and ends exactly at the start value.</summary>
    public Tween SetPingPong(int cycles = 1)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(cycles, -1);
        Live?.SetPingPong(cycles);
        return this;
    }

    /// <summary>Runs on real time, so the tween keeps moving while the game is paused (time scale 0). For look-only
    /// motion; game logic stays on game time. Ignored for a tween in a sequence, which follows its sequence.</summary>
    public Tween SetUnscaled(bool unscaled = true)
    {
        if (Live is { } state)
            state.Unscaled = unscaled;
        return this;
    }

    /// <summary>Runs after every update of the tween, once the new value is applied (replaces an earlier one).</summary>
    public Tween OnUpdate(Action? callback)
    {
        Live?.SetOnUpdate(callback);
        return this;
    }

    /// <summary>Runs once when the tween reaches its end (replaces an earlier one). Never runs for a cancelled tween.</summary>
    public Tween OnComplete(Action? callback)
    {
        Live?.SetOnComplete(callback);
        return this;
    }

    /// <summary>Stops the tween where it is, without its completion callback. A tween in a sequence stops the whole
    /// sequence.</summary>
    public void Cancel() => Live?.Cancel();
}
