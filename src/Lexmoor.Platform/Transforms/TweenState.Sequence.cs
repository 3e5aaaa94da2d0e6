namespace Lexmoor.Platform.Transforms;

internal sealed partial class TweenState
{
    private List<TweenState>? _children;
    private SequencePlacement _placement;
    private double _startInSequence;

    /// <summary>Throws once the sequence has had its first update: its timeline is fixed from then on.</summary>
    internal void EnsureOpen()
    {
        if (Started || _elapsed > 0)
            throw new InvalidOperationException("A sequence cannot change once it has begun to run.");
    }

    internal void AddChild(TweenState child, SequencePlacement placement)
    {
        EnsureOpen();
        if (child == this || child.Parent is not null)
            throw new InvalidOperationException("That tween already belongs to a sequence.");
        if (child.Started || child._elapsed > 0)
            throw new InvalidOperationException("Only a tween that has not run yet can join a sequence.");
        if (child._pingPongCycles < 0)
            throw new InvalidOperationException("A tween in a sequence cannot loop forever.");
        child.Parent = this;
        child._placement = placement;
        _runner.NeedsCompaction = true;
        (_children ??= []).Add(child);
    }

    /// <summary>Places the children on the sequence's timeline and returns its length. Laid out when the sequence
    /// starts, so children may still change their delay or loops after being added.</summary>
    private double LayOutChildren()
    {
        if (_children is null)
            return 0.0;
        var end = 0.0;
        var lastStart = 0.0;
        foreach (var child in _children)
        {
            var start = child._placement == SequencePlacement.Join ? lastStart : end;
            child._startInSequence = start;
            lastStart = start;
            end = Math.Max(end, start + child.TotalLength);
        }
        return end;
    }

    /// <summary>Runs every child the sequence has reached, in the order they were added; children start in that
    /// order too, so one that follows another on the same property reads the value its predecessor left.</summary>
    private void AdvanceChildren(double local)
    {
        if (_children is null)
            return;
        var generation = Generation;
        foreach (var child in _children)
        {
            if (child._startInSequence > local)
                break;
            if (child.Finished)
                continue;
            child.AdvanceTo(local - child._startInSequence);
            if (Generation != generation)
                return;
        }
    }

    private bool AnyChild<T>(Func<TweenState, T, bool> test, T argument)
    {
        if (_children is null)
            return false;
        foreach (var child in _children)
        {
            if (test(child, argument))
                return true;
        }
        return false;
    }

    /// <summary>Hands every child back to <paramref name="release"/>; used when the sequence goes back to the pool.</summary>
    internal void ReleaseChildren(Action<TweenState> release)
    {
        if (_children is null)
            return;
        foreach (var child in _children)
            release(child);
        _children.Clear();
    }
}
