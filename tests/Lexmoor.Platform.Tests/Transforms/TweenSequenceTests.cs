/*
 * Checks how a sequence puts tweens, joins, intervals, callbacks and delays on one timeline, and
 * how it is locked and cancelled. Each test builds a sequence on a fresh headless host, steps it
 * to chosen moments, and compares the object's transform or the logged times with values worked
 * out by hand. The order of building and running matters, because a sequence refuses additions
 * after its first update.
 */
using System.Numerics;
using Lexmoor.Platform.Hosting;
using Lexmoor.Platform.Transforms;

namespace Lexmoor.Platform.Tests.Transforms;

[Collection("Engine")]
public sealed class TweenSequenceTests : IDisposable
{
    private const float Step = 1f / 16f;

    private readonly HeadlessHost _host = new();
    private readonly List<string> _log = [];

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Read inside the callbacks, so it gives the engine time at which each one ran. The invariant
    /// culture keeps the decimal point that the expected strings use.
    /// </summary>
    private string Time => _host.Engine.Time.Time.ToString("0.####", System.Globalization.CultureInfo.InvariantCulture);

    [Fact]
    public void Appended_items_follow_one_another_joined_ones_run_alongside_and_intervals_wait()
    {
        var obj = _host.Engine.CreateObject("Title");
        // Timeline: the move takes 0 to 0.25, the joined scale 0 to 0.5, the interval 0.5 to 0.75,
        // the callback fires at 0.75 and the last move takes 0.75 to 1. The interval starts after
        // the longer scale, not after the move.
        var sequence = obj.TweenSequence()
            .Append(obj.TweenMoveLocal(new Vector3(10f, 0f, 0f), 0.25f).OnComplete(() => _log.Add($"move {Time}")))
            .Join(obj.TweenScale(2f, 0.5f).OnComplete(() => _log.Add($"scale {Time}")))
            .AppendInterval(0.25f)
            .AppendCallback(() => _log.Add($"callback {Time}"))
            .Append(obj.TweenMoveLocal(Vector3.Zero, 0.25f))
            .OnComplete(() => _log.Add($"sequence {Time}"));
        Assert.Equal(1f, sequence.Duration);

        // Stops inside the interval, when nothing drives the position, so the value set next stays
        // put.
        _host.Run(0.625f, Step);
        obj.LocalPosition = new Vector3(4f, 0f, 0f);
        _host.Run(0.125f, Step);
        Assert.Equal(4f, obj.LocalPosition.X);

        // The last move reads its start (4) only when the sequence reaches it, at 0.75 s.
        _host.Run(0.125f, Step);
        Assert.Equal(2f, obj.LocalPosition.X, 0.0001);

        _host.Run(0.5f, Step);
        Assert.Equal(["move 0.25", "scale 0.5", "callback 0.75", "sequence 1"], _log);
        Assert.Equal(Vector3.Zero, obj.LocalPosition);
        Assert.Equal(new Vector3(2f), obj.LocalScale);
        Assert.False(sequence.IsActive);
    }

    [Fact]
    public void A_long_frame_runs_every_tween_it_crosses_each_starting_where_the_previous_one_ended()
    {
        // A shake: six 0.07 s moves of one coordinate; a 0.1 s frame finishes the first and is 0.03 s into the second.
        var obj = _host.Engine.CreateObject("Tile");
        var sequence = obj.TweenSequence();
        foreach (var offset in new[] { 12f, -12f, 6f, -6f, 0f, -0f })
            sequence.Append(obj.TweenMoveLocal(new Vector3(offset, 0f, 0f), 0.07f));

        _host.Step(0.1f);
        Assert.Equal(12f - 24f * (0.03f / 0.07f), obj.LocalPosition.X, 0.001);

        // Brings the total to 0.5 s, past the 0.42 s that six moves take.
        _host.Run(0.4f, 0.1f);
        Assert.Equal(0f, obj.LocalPosition.X);
        Assert.False(sequence.IsActive);
    }

    [Fact]
    public void Delays_inside_a_sequence_count_toward_its_timeline()
    {
        var obj = _host.Engine.CreateObject("Row");
        // Duration is 0.125 delay + 0.25 inner delay + 0.25 shrink + 2 × 0.25 for the way there
        // and back = 1.125. The three runs below stop at 0.625, 0.875 and 1.125: the end of the
        // shrink, the turning point and the return.
        var sequence = _host.Engine.Tweens.Sequence()
            .Append(obj.TweenScale(0f, 0.25f).SetDelay(0.25f))
            .Append(obj.TweenScale(1f, 0.25f).SetPingPong())
            .SetDelay(0.125f);

        Assert.Equal(1.125f, sequence.Duration);
        _host.Run(0.625f, Step);
        Assert.Equal(Vector3.Zero, obj.LocalScale);
        _host.Run(0.25f, Step);
        Assert.Equal(Vector3.One, obj.LocalScale);
        _host.Run(0.25f, Step);
        Assert.Equal(Vector3.Zero, obj.LocalScale);
        Assert.False(sequence.IsActive);
    }

    [Fact]
    public void A_sequence_cannot_change_once_it_has_run_and_its_tweens_cannot_be_reused()
    {
        var obj = _host.Engine.CreateObject("Tile");
        var move = obj.TweenMoveLocal(Vector3.One, 1f);
        var sequence = _host.Engine.Tweens.Sequence().Append(move);

        // The move already belongs to the first sequence, so a second one must reject it even
        // before anything has run.
        Assert.Throws<InvalidOperationException>(() => _host.Engine.Tweens.Sequence().Append(move));
        _host.Step(Step);
        Assert.Throws<InvalidOperationException>(() => sequence.AppendInterval(1f));
        Assert.Throws<InvalidOperationException>(() => sequence.Append(obj.TweenScale(0f, 1f)));
    }

    [Fact]
    public void Cancelling_a_tween_of_the_sequence_cancels_the_whole_sequence()
    {
        var obj = _host.Engine.CreateObject("Tile");
        var move = obj.TweenMoveLocal(Vector3.One, 0.25f);
        var sequence = _host.Engine.Tweens.Sequence().Append(move).AppendCallback(() => _log.Add("callback"))
            .OnComplete(() => _log.Add("done"));

        _host.Step(Step);
        // Cancelled after 0.0625 s of 0.25 s. The run that follows goes past the point where the
        // callback and the completion were due.
        move.Cancel();
        _host.Run(0.5f, Step);

        Assert.Empty(_log);
        Assert.False(sequence.IsActive);
    }
}
