/*
 * Checks how one Advance turns a real frame time into unscaled and scaled time, and which time
 * scales the clock refuses.
 */
using Lexmoor.Platform.Timing;

namespace Lexmoor.Platform.Tests.Timing;

public sealed class GameClockTests
{
    /// <summary>
    /// Long frames are cut to MaxFrameDelta, and negative or NaN deltas count as 0. Scale 0 stops
    /// game time while unscaled time runs on; 0.02 at scale 0.5 gives 0.01.
    /// </summary>
    [Theory]
    [InlineData(1f / 60f, 1f, 1f / 60f, 1f / 60f)]
    [InlineData(0.5f, 1f, GameClock.MaxFrameDelta, GameClock.MaxFrameDelta)]
    [InlineData(-1f, 1f, 0f, 0f)]
    [InlineData(float.NaN, 1f, 0f, 0f)]
    [InlineData(0.02f, 0f, 0.02f, 0f)]
    [InlineData(0.02f, 0.5f, 0.02f, 0.01f)]
    public void A_frame_clamps_the_real_delta_and_scales_the_game_delta(float real, float scale, float unscaled, float scaled)
    {
        var clock = new GameClock { TimeScale = scale };
        clock.Advance(real);
        Assert.Equal(unscaled, clock.UnscaledDeltaTime, 6);
        Assert.Equal(scaled, clock.DeltaTime, 6);
        Assert.Equal(scaled, clock.Time, 6);
        Assert.Equal(unscaled, clock.UnscaledTime, 6);
        // The frame is counted even when its delta was clamped to 0.
        Assert.Equal(1, clock.FrameCount);
    }

    [Theory]
    [InlineData(-1f)]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    public void A_time_scale_that_is_not_a_finite_non_negative_number_is_refused(float scale) =>
        Assert.Throws<ArgumentOutOfRangeException>(() => new GameClock().TimeScale = scale);
}
