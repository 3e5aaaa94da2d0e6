namespace Lexmoor.Platform.Transforms;

internal sealed partial class TweenState
{
    /// <summary>Seconds from the first update to the end, delay and every ping-pong cycle included; infinite for
    /// endless loops.</summary>
    internal double TotalLength
    {
        get
        {
            var body = Kind == TweenKind.Sequence ? LayOutChildren() : _duration;
            if (_pingPongCycles < 0)
                return double.PositiveInfinity;
            return _delay + (_pingPongCycles == 0 ? body : 2.0 * body * _pingPongCycles);
        }
    }

    /// <summary>
    /// Moves the tween to <paramref name="time"/> seconds after its first update. In one call: wait out the delay,
    /// read the start value when the delay is over (the leftover time counts at once), apply the eased value, run
    /// the per-update callback, then the completion callback. A callback that cancels the tween stops the rest.
    /// </summary>
    internal void AdvanceTo(double time)
    {
        if (!TargetAlive)
        {
            Cancel();
            return;
        }
        _elapsed = time;
        if (time < _delay)
            return;
        if (!Started)
        {
            Started = true;
            if (Kind == TweenKind.Sequence)
                _duration = LayOutChildren();
            else if (!_hasFrom)
                ReadStartValue();
        }
        var local = time - _delay;
        var generation = Generation;
        if (Kind == TweenKind.Sequence)
        {
            // At the end every child is run to its end, whatever rounding did to the sum of their lengths.
            AdvanceChildren(local >= _duration ? double.PositiveInfinity : local);
            if (Generation != generation)
                return;
        }
        var complete = Progress(local, out var progress);
        if (Kind is not (TweenKind.Wait or TweenKind.Sequence))
        {
            Apply(Easing.Apply(_ease, progress, _overshoot));
            if (Generation != generation)
                return;
        }
        Run(_onUpdate, "update");
        if (Generation != generation || !complete)
            return;
        var onComplete = _onComplete;
        MarkFinished();
        Run(onComplete, "completion");
    }

    /// <summary>Progress along the curve for <paramref name="local"/> seconds after the delay, and whether the tween
    /// is over. A ping-pong cycle runs the same curve forward, then backward, and ends exactly at the start.</summary>
    private bool Progress(double local, out float progress)
    {
        if (_pingPongCycles == 0)
        {
            var done = local >= _duration;
            progress = done ? 1f : (float)(local / _duration);
            return done;
        }
        var cycle = 2.0 * _duration;
        if (_pingPongCycles > 0 && local >= cycle * _pingPongCycles)
        {
            progress = 0f;
            return true;
        }
        if (cycle <= 0.0)
        {
            progress = 0f;
            return false;
        }
        var within = local - Math.Floor(local / cycle) * cycle;
        progress = (float)(within < _duration ? within / _duration : (cycle - within) / _duration);
        return false;
    }
}
