/*
 * Checks tweens that move an object along a single local axis. They must write just their own
 * axis, so that two of them, or a tween and other code, can move one object together. xUnit
 * creates the class anew for each test, so every test has its own host, and time advances in fixed
 * steps.
 */
using System.Numerics;
using Lexmoor.Platform.Hosting;
using Lexmoor.Platform.Transforms;

namespace Lexmoor.Platform.Tests.Transforms;

[Collection("Engine")]
public sealed class OneAxisTweenTests : IDisposable
{
    /// <summary>
    /// A sixteenth is exact in binary, so repeated steps add up without rounding and end exactly on
    /// the tween's duration.
    /// </summary>
    private const float Step = 1f / 16f;

    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void An_x_tween_and_a_y_tween_running_together_both_apply_and_leave_z_alone()
    {
        var tile = _host.Engine.CreateObject("Tile");
        tile.LocalPosition = new Vector3(1f, 2f, 7f);
        tile.TweenMoveLocalX(9f, 0.5f);
        tile.TweenMoveLocalY(-6f, 1f);

        _host.Run(0.25f, Step);
        // After 0.25 s x is halfway from 1 to 9, giving 5, and y a quarter of the way from 2 to
        // -6, giving 0.
        Assert.Equal(5f, tile.LocalPosition.X, 0.0001);
        Assert.Equal(0f, tile.LocalPosition.Y, 0.0001);
        Assert.Equal(7f, tile.LocalPosition.Z);

        _host.Run(0.75f, Step);
        Assert.Equal(new Vector3(9f, -6f, 7f), tile.LocalPosition);
    }

    [Fact]
    public void A_one_axis_tween_reads_its_start_when_its_delay_ends_and_ignores_moves_of_the_other_axis()
    {
        var tile = _host.Engine.CreateObject("Tile");
        tile.TweenMoveLocalY(10f, 0.5f).SetDelay(0.125f);

        _host.Step(Step);
        Assert.Equal(Vector3.Zero, tile.LocalPosition);
        // Moved while the delay still runs, so the tween must start from y = 4 and not from the 0
        // it had when created.
        tile.LocalPosition = new Vector3(3f, 4f, 0f);

        // The delay ends in the next frame; a quarter of a second after that the tween is halfway.
        _host.Run(0.3125f, Step);
        Assert.Equal(3f, tile.LocalPosition.X);
        Assert.Equal(4f + 6f * 0.5f, tile.LocalPosition.Y, 0.0001);

        // Something else moving x while y runs keeps its x.
        tile.LocalPosition = tile.LocalPosition with { X = -2f };
        _host.Run(0.25f, Step);
        Assert.Equal(new Vector3(-2f, 10f, 0f), tile.LocalPosition);
    }

    [Fact]
    public void A_ping_ponged_x_shake_returns_to_its_start_and_is_cancelled_with_the_object()
    {
        var engine = _host.Engine;
        var tile = engine.CreateObject("Tile");
        tile.LocalPosition = new Vector3(2f, 5f, 0f);
        tile.TweenMoveLocalX(3f, 0.125f).SetPingPong(2);

        _host.Run(0.5f, Step);
        // Two cycles of 0.125 s out and 0.125 s back take exactly 0.5 s.
        Assert.Equal(new Vector3(2f, 5f, 0f), tile.LocalPosition);

        var shake = tile.TweenMoveLocalX(4f, 1f);
        tile.CancelTweens();
        Assert.False(shake.IsActive);
    }
}
