/*
 * Checks tweens that run to their target and back, for a set number of cycles or without end. The
 * duration given to a tween covers one way, so a cycle takes twice as long, and a delay is spent
 * once before the first cycle. The host is stepped in sixteenths of a second, which lets the tests
 * look at the exact frame of a turn or an end.
 */
using System.Numerics;
using Lexmoor.Platform.Hosting;
using Lexmoor.Platform.Transforms;

namespace Lexmoor.Platform.Tests.Transforms;

[Collection("Engine")]
public sealed class PingPongTests : IDisposable
{
    private const float Step = 1f / 16f;

    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(1, 0.25f)]
    [InlineData(2, 0f)]
    [InlineData(3, 0.125f)]
    public void Each_cycle_goes_there_and_back_in_twice_the_duration_after_one_delay_and_ends_exactly_at_the_start(
        int cycles, float delay)
    {
        var obj = _host.Engine.CreateObject("Label");
        obj.LocalScale = new Vector3(0.3f);
        var completions = 0;
        var tween = obj.TweenScale(1.7f, 0.5f).SetEase(Ease.InOutExpo).SetPingPong(cycles).SetDelay(delay)
            .OnComplete(() => completions++);
        // With 1 cycle and a delay of 0.25 this is 0.25 + 1 × 2 × 0.5 = 1.25 s, or 20 frames.
        var total = delay + cycles * 2f * 0.5f;

        _host.Run(delay + 0.5f, Step);
        Assert.Equal(1.7f, obj.LocalScale.X, 0.0001);

        // Stops one frame short of the end, to show that completion comes neither early nor more
        // than once.
        _host.Run(total - delay - 0.5f - Step, Step);
        Assert.True(tween.IsActive);
        Assert.Equal(0, completions);

        _host.Step(Step);
        // Compared without tolerance: the last frame must restore the start value itself, not a
        // rounded result of the curve.
        Assert.Equal(new Vector3(0.3f), obj.LocalScale);
        Assert.Equal(1, completions);
        Assert.False(tween.IsActive);
    }

    [Fact]
    public void The_way_back_runs_the_same_curve_backward()
    {
        var obj = _host.Engine.CreateObject("Label");
        var seen = new List<float>();
        obj.TweenValue(0f, 1f, 0.5f, seen.Add).SetEase(Ease.InQuad).SetPingPong();

        _host.Run(1f, Step);

        // Frame k and frame 16 - k sit at the same point of the curve, one going out and one coming back.
        Assert.Equal(16, seen.Count);
        for (var k = 1; k < 8; k++)
            Assert.Equal(seen[k - 1], seen[15 - k], 0.00001);
        // Index 1 is frame 2, at 2/8 of the way out, hence the 0.25.
        Assert.Equal(Easing.Apply(Ease.InQuad, 0.25f), seen[1], 0.00001);
        Assert.Equal(0f, seen[^1]);
    }

    [Fact]
    public void An_endless_ping_pong_never_completes_and_passes_the_start_at_every_cycle()
    {
        var obj = _host.Engine.CreateObject("Arrow");
        var completed = false;
        var tween = obj.TweenMoveLocal(new Vector3(0f, 10f, 0f), 0.25f).SetPingPong(-1).OnComplete(() => completed = true);

        _host.Run(5f, Step);

        Assert.True(tween.IsActive);
        Assert.False(completed);
        // One cycle takes 0.5 s, so 5 s is ten full cycles and ends at the start; another 0.25 s
        // reaches the target.
        Assert.Equal(0f, obj.LocalPosition.Y, 0.0001);
        _host.Run(0.25f, Step);
        Assert.Equal(10f, obj.LocalPosition.Y, 0.0001);
    }
}
