/*
 * Pins down when tweens start, advance, call back and end, frame by frame. Tests create tweens on
 * a fresh headless host, step it by Step, and compare transforms, received values or the log with
 * exact arithmetic. They cover delays, easing, callback order, creation order, zero duration and
 * time scale. The last test builds its own engine and steps it with Frame, because it also reads
 * that engine's log.
 */
using System.Numerics;
using Lexmoor.Platform.Hosting;
using Lexmoor.Platform.Transforms;

namespace Lexmoor.Platform.Tests.Transforms;

[Collection("Engine")]
public sealed class TweenTimingTests : IDisposable
{
    // A power of two, so sums of steps are exact and tweens end on the frame the arithmetic says.
    private const float Step = 1f / 16f;

    private readonly HeadlessHost _host = new();
    private readonly List<string> _log = [];

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_to_tween_reads_its_start_after_the_delay_and_spends_the_leftover_time_in_the_same_frame()
    {
        var obj = _host.Engine.CreateObject("Tile");
        var completions = 0;
        // The delay is deliberately not a multiple of Step: it runs out between the frames at
        // 0.0625 s and 0.125 s, which leaves time to carry over.
        obj.TweenMoveLocal(new Vector3(10f, 0f, 0f), 0.5f).SetDelay(0.1f).OnComplete(() => completions++);

        _host.Step(Step);
        Assert.Equal(Vector3.Zero, obj.LocalPosition);
        // Moved while the delay still runs. Had the start been read at creation, the tween would
        // set out from 0 instead of 2.
        obj.LocalPosition = new Vector3(2f, 0f, 0f);

        // 0.125 s in: the delay ended 0.025 s ago, so the tween starts from 2 and is already 0.025 / 0.5 along.
        _host.Step(Step);
        Assert.Equal(2f + 8f * 0.05f, obj.LocalPosition.X, 0.0001);

        // Reaches 0.625 s, past the end at 0.1 + 0.5 = 0.6 s.
        _host.Run(0.5f, Step);
        Assert.Equal(new Vector3(10f, 0f, 0f), obj.LocalPosition);
        Assert.Equal(1, completions);
    }

    [Theory]
    [InlineData(Ease.Linear)]
    [InlineData(Ease.InOutSine)]
    [InlineData(Ease.OutBack)]
    [InlineData(Ease.OutBounce)]
    public void A_value_tween_follows_its_curve_frame_by_frame(Ease ease)
    {
        var obj = _host.Engine.CreateObject("Ring");
        var seen = new List<float>();
        obj.TweenValue(-1f, 3f, 1f, seen.Add).SetEase(ease);

        _host.Run(1.5f, Step);

        // One second holds 16 steps. The other eight frames of the run must bring no further
        // calls.
        Assert.Equal(16, seen.Count);
        for (var frame = 1; frame <= 16; frame++)
            Assert.Equal(-1f + 4f * Easing.Apply(ease, frame * Step), seen[frame - 1], 0.0001);
        // Exact, without a tolerance: the last value handed out is the target itself, not a
        // rounded result of the curve.
        Assert.Equal(3f, seen[^1]);
    }

    [Fact]
    public void Within_one_update_a_tween_applies_then_runs_its_update_then_its_completion_then_is_gone()
    {
        var obj = _host.Engine.CreateObject("Tile");
        Tween tween = default;
        tween = obj.TweenValue(0f, 1f, Step, v => _log.Add($"value {v}"))
            .OnUpdate(() => _log.Add("update"))
            .OnComplete(() => _log.Add($"complete, active {tween.IsActive}"));

        _host.Step(Step);

        // The handle already reads inactive inside the completion, so a completion callback cannot
        // use IsActive to recognise its own tween.
        Assert.Equal(["value 1", "update", "complete, active False"], _log);
        Assert.False(tween.IsActive);
        Assert.Equal(0, _host.Engine.Tweens.ActiveCount);
    }

    [Fact]
    public void Tweens_advance_in_creation_order_so_the_newest_writer_of_a_property_wins()
    {
        var obj = _host.Engine.CreateObject("Tile");
        obj.TweenMoveLocal(new Vector3(100f, 0f, 0f), 1f).OnUpdate(() => _log.Add("older"));
        obj.TweenMoveLocal(new Vector3(-100f, 0f, 0f), 1f).OnUpdate(() => _log.Add("newer"));

        _host.Step(Step);

        // The newer tween starts from what the older one has just written, and its value is the one that stays.
        Assert.Equal(["older", "newer"], _log);
        // The older tween writes 6.25. The newer one covers 1/16 of the way from there to -100,
        // giving 6.25 - 6.640625 = -0.390625; starting from 0 it would give -6.25.
        var older = 100f * Step;
        Assert.Equal(older + (-100f - older) * Step, obj.LocalPosition.X, 0.0001);
    }

    [Fact]
    public void A_tween_made_inside_a_callback_first_moves_in_the_next_frame()
    {
        var obj = _host.Engine.CreateObject("Tile");
        var seen = new List<float>();
        // The outer tween lasts one step, so the inner one is created in the middle of the first
        // update. It gets none of that frame's time, and its first value comes a frame later at
        // 0.0625 / 0.5 = 0.125.
        obj.TweenValue(0f, 1f, Step, _ => { }).OnComplete(() => obj.TweenValue(0f, 1f, 0.5f, seen.Add));

        _host.Step(Step);
        Assert.Empty(seen);

        _host.Step(Step);
        Assert.Equal([Step / 0.5f], seen);
    }

    [Fact]
    public void A_zero_duration_tween_completes_on_its_first_update_not_when_made()
    {
        var obj = _host.Engine.CreateObject("Tile");
        var completed = false;
        var tween = obj.TweenScale(0f, 0f).OnComplete(() => completed = true);

        Assert.True(tween.IsActive);
        Assert.False(completed);
        Assert.Equal(Vector3.One, obj.LocalScale);

        // A frame of no time at all is enough to finish it, since what it waits for is an update
        // and not elapsed time.
        _host.Step(0f);
        Assert.True(completed);
        Assert.Equal(Vector3.Zero, obj.LocalScale);
        Assert.False(tween.IsActive);
    }

    [Fact]
    public void At_time_scale_0_tweens_and_delayed_calls_stand_still_while_unscaled_ones_run_on()
    {
        var engine = _host.Engine;
        var obj = engine.CreateObject("Panel");
        var fader = obj.AddComponent<FakeFader>();
        var scaled = obj.TweenMoveLocal(new Vector3(1f, 0f, 0f), 0.5f);
        fader.TweenAlpha(0f, 0.5f).SetUnscaled();
        fader.DelayedCall(0.25f, () => _log.Add("scaled call"));
        fader.DelayedCall(0.25f, () => _log.Add("unscaled call")).SetUnscaled();

        engine.Time.TimeScale = 0f;
        // Half a second of real time passes while game time stands still, so the unscaled fade and
        // call finish and the scaled ones keep their full time.
        _host.Run(0.5f, Step);

        Assert.Equal(["unscaled call"], _log);
        Assert.Equal(0f, fader.Alpha);
        Assert.Equal(Vector3.Zero, obj.LocalPosition);
        // Not playing is not the same as ended: the same tween moves on below once the scale is 1
        // again.
        Assert.False(scaled.IsPlaying);

        engine.Time.TimeScale = 1f;
        // The first 0.25 s of game time: the scaled call comes due and the 0.5 s move is halfway.
        _host.Run(0.25f, Step);
        Assert.Equal(["unscaled call", "scaled call"], _log);
        Assert.Equal(0.5f, obj.LocalPosition.X, 0.0001);
    }

    [Fact]
    public void Time_scale_stretches_game_time_tweens()
    {
        var obj = _host.Engine.CreateObject("Tile");
        obj.TweenMoveLocal(new Vector3(1f, 0f, 0f), 1f);

        _host.Engine.Time.TimeScale = 0.5f;
        _host.Run(0.5f, Step);

        // 0.5 s at half speed is 0.25 s of game time, a quarter of the one-second move.
        Assert.Equal(0.25f, obj.LocalPosition.X, 0.0001);
    }

    [Fact]
    public void A_failing_callback_is_logged_and_the_other_tweens_carry_on()
    {
        var engine = new Core.Engine();
        var obj = engine.CreateObject("Tile");
        obj.TweenScale(0f, Step).OnComplete(() => throw new InvalidOperationException("broken callback"));
        obj.TweenMoveLocal(Vector3.One, Step).OnComplete(() => _log.Add("second done"));

        engine.Frame(Step);

        Assert.Equal(["second done"], _log);
        // The value is applied before the completion throws, so the object still ends at its
        // target.
        Assert.Equal(Vector3.Zero, obj.LocalScale);
        Assert.True(engine.Log.Contains("broken callback"));
        Assert.Equal(0, engine.Tweens.ActiveCount);
    }
}
