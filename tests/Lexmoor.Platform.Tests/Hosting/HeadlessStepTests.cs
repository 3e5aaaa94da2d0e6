/*
 * Checks which frame lengths the headless host accepts: Step and Run must throw for a length the
 * clock would shorten, so that simulated time matches the time asked for.
 */
using Lexmoor.Platform.Hosting;

namespace Lexmoor.Platform.Tests.Hosting;

[Collection("Engine")]
public sealed class HeadlessStepTests
{
    /// <summary>
    /// 0.1001 lies just past 0.1, which is still accepted. NaN has its own row because ordered
    /// comparisons with it are false, so a plain upper-limit check would let it through.
    /// </summary>
    [Theory]
    [InlineData(0.6f)]
    [InlineData(0.1001f)]
    [InlineData(-0.01f)]
    [InlineData(float.NaN)]
    public void A_step_the_clock_would_cut_short_is_refused(float step)
    {
        using var host = new HeadlessHost();

        Assert.Throws<ArgumentOutOfRangeException>("delta", () => host.Step(step));
        Assert.Throws<ArgumentOutOfRangeException>("step", () => host.Run(1f, step));
        Assert.Equal(0d, host.Engine.Time.UnscaledTime); // nothing ran
    }

    [Theory]
    [InlineData(1f, 0.1f)]
    [InlineData(0.5f, 1f / 60f)]
    [InlineData(0.25f, 0.05f)]
    public void Steps_within_the_clamp_run_exactly_the_time_asked(float seconds, float step)
    {
        using var host = new HeadlessHost();

        host.Run(seconds, step);
        host.Step(0.1f);

        Assert.Equal(seconds + 0.1, host.Engine.Time.UnscaledTime, 4);
    }

    [Fact]
    public void A_run_of_zero_length_frames_or_negative_time_is_refused()
    {
        using var host = new HeadlessHost();

        // Frames of zero length would never add up to the second asked for.
        Assert.Throws<ArgumentOutOfRangeException>("step", () => host.Run(1f, 0f));
        Assert.Throws<ArgumentOutOfRangeException>("seconds", () => host.Run(-1f));
    }
}
