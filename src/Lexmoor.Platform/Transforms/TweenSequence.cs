namespace Lexmoor.Platform.Transforms;

/// <summary>
/// A handle to a pooled sequence: tweens on one timeline, appended one after another or joined to run alongside the
/// one added before. A tween in a sequence reads its start value when the sequence reaches it. Fill the sequence
/// before its first update (the next tween pass); it cannot change after that. Stale once it completes or is
/// cancelled, like <see cref="Tween"/>.
/// </summary>
public readonly struct TweenSequence
{
    private readonly TweenState? _state;
    private readonly int _generation;

    internal TweenSequence(TweenState state)
    {
        _state = state;
        _generation = state.Generation;
    }

    /// <summary>True until the sequence completes or is cancelled, or its owner is destroyed.</summary>
    public bool IsActive => Live is { } state && state.TargetAlive;

    /// <summary>True while active and past its delay.</summary>
    public bool IsPlaying => Live is { } state && state.TargetAlive && state.Started;

    /// <summary>Seconds from start to end, the sequence's own delay included; 0 for a stale handle.</summary>
    public float Duration => Live is { } state ? (float)state.TotalLength : 0f;

    private TweenState? Live => _state is not null && _state.Generation == _generation ? _state : null;

    /// <summary>Adds <paramref name="tween"/> to start when everything added so far has ended. A stale handle adds
    /// nothing. Throws for a tween that has already run or belongs to another sequence.</summary>
    public TweenSequence Append(Tween tween) => Add(tween, SequencePlacement.Append);

    /// <summary>Adds <paramref name="tween"/> to start together with the item added just before it.</summary>
    public TweenSequence Join(Tween tween) => Add(tween, SequencePlacement.Join);

    /// <summary>Adds a pause of <paramref name="seconds"/> after everything added so far.</summary>
    public TweenSequence AppendInterval(float seconds) => AddWait(seconds, null);

    /// <summary>Adds a callback that runs when everything added so far has ended.</summary>
    public TweenSequence AppendCallback(Action callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        return AddWait(0f, callback);
    }

    /// <summary>Waits <paramref name="seconds"/> before the sequence starts.</summary>
    public TweenSequence SetDelay(float seconds)
    {
        if (!(seconds >= 0f) || float.IsInfinity(seconds))
            throw new ArgumentOutOfRangeException(nameof(seconds), seconds, "A delay must be a finite number of seconds, at least 0.");
        Live?.SetDelay(seconds);
        return this;
    }

    /// <summary>Runs the sequence on real time; see <see cref="Tween.SetUnscaled"/>.</summary>
    public TweenSequence SetUnscaled(bool unscaled = true)
    {
        if (Live is { } state)
            state.Unscaled = unscaled;
        return this;
    }

    /// <summary>Runs after every update of the sequence, after its tweens have updated.</summary>
    public TweenSequence OnUpdate(Action? callback)
    {
        Live?.SetOnUpdate(callback);
        return this;
    }

    /// <summary>Runs once when the last item of the sequence has ended; never for a cancelled sequence.</summary>
    public TweenSequence OnComplete(Action? callback)
    {
        Live?.SetOnComplete(callback);
        return this;
    }

    /// <summary>Stops the sequence and every tween in it, without completion callbacks.</summary>
    public void Cancel() => Live?.Cancel();

    private TweenSequence Add(Tween tween, SequencePlacement placement)
    {
        if (Live is { } state && tween.Live is { } child)
            state.AddChild(child, placement);
        return this;
    }

    private TweenSequence AddWait(float seconds, Action? callback)
    {
        if (Live is { } state)
        {
            state.EnsureOpen();
            state.AddChild(state.Runner.Wait(seconds, callback), SequencePlacement.Append);
        }
        return this;
    }
}
