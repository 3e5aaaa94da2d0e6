/*
 * Checks how float samples become 16-bit steps and back, including values out of range and values
 * that are not numbers.
 */
using Lexmoor.Platform.Audio;

namespace Lexmoor.Platform.Tests.Audio;

public class AudioClipTests
{
    /// <summary>
    /// Full scale is 32767 both ways, so 0.5 gives 16383.5 and is stored as 16384.
    /// </summary>
    [Theory]
    [InlineData(0f, 0)]
    [InlineData(0.5f, 16384)]
    [InlineData(-0.5f, -16384)]
    [InlineData(1f, 32767)]
    [InlineData(1.7f, 32767)]    // louder than full scale clips instead of wrapping round
    [InlineData(-3f, -32767)]
    [InlineData(float.NaN, 0)]
    [InlineData(float.PositiveInfinity, 32767)]
    public void Float_samples_are_stored_as_the_nearest_16_bit_step(float sample, short expected) =>
        Assert.Equal(expected, AudioClip.ToPcm(sample));

    [Fact]
    public void A_clip_keeps_its_samples_to_within_half_a_step()
    {
        float[] samples = [0f, 0.25f, -0.999f, 0.123456f, -0.5f, 0.75f];

        var clip = new AudioClip("test", 48000, 2, samples);

        // Six interleaved samples in two channels make three frames.
        Assert.Equal(3, clip.FrameCount);
        Assert.All(samples.Zip(clip.ToFloats()), pair => Assert.Equal(pair.First, pair.Second, 0.5f / short.MaxValue));
    }
}
