/*
 * Measures the synthesised clips as signals instead of comparing them with stored recordings:
 * length, peak, sample-to-sample steps, loudness, brightness and pitch. The clips come from the
 * class fixture, and SignalMeasures turns their samples into numbers that are held to ranges. Most
 * measured values are also written to the test output, which helps when a range has to be retuned.
 */
using Lexmoor.Audio.Synthesis;
using Xunit.Abstractions;

namespace Lexmoor.Tests.Audio;

/// <summary>
/// The test framework creates this class anew for each case but shares one fixture, so the slow
/// build runs once and no test may alter the clips.
/// </summary>
public class ClipLibraryTests(ClipLibraryFixture library, ITestOutputHelper output) : IClassFixture<ClipLibraryFixture>
{
    /// <summary>
    /// The rate of the effects only; music has its own, so the music tests read SampleRate from the
    /// clip.
    /// </summary>
    private const int Rate = ClipLibrary.SampleRate;

    public static TheoryData<string, float, float> Lengths => new()
    {
        { ClipNames.Tap, 0.05f, 0.15f },
        { ClipNames.Swipe, 0.3f, 0.8f },
        { ClipNames.Shuffle, 0.3f, 0.9f },
        { ClipNames.Correct, 0.8f, 2f },
        { ClipNames.Wrong1, 0.2f, 0.6f },
        { ClipNames.Wrong2, 0.2f, 0.5f },
        { ClipNames.Hint, 0.6f, 1.5f },
        { ClipNames.Coin, 0.5f, 1.2f },
        { ClipNames.LetterTone, 0.6f, 1.5f },
        { ClipNames.Music, 60f, 180f },
    };

    /// <summary>
    /// Built from the full name list, so a newly added effect is held to the silence and headroom
    /// rules without an edit here.
    /// </summary>
    public static TheoryData<string> Effects => [.. ClipNames.All.Where(n => n != ClipNames.Music)];

    [Theory]
    [MemberData(nameof(Lengths))]
    public void Every_clip_is_made_at_its_rate_with_its_length(string name, float minSeconds, float maxSeconds)
    {
        var clip = library.Clips[name];
        Assert.Equal(name, clip.Name);
        Assert.Equal(name == ClipNames.Music ? ClipLibrary.MusicSampleRate : ClipLibrary.SampleRate, clip.SampleRate);
        Assert.Equal(name == ClipNames.Music ? 2 : 1, clip.Channels);
        Assert.InRange(clip.Length, minSeconds, maxSeconds);
        // Catches a clip that is missing from the library or has no name in the list.
        Assert.Equal(ClipNames.All.Count, library.Clips.Count);
    }

    [Theory]
    [MemberData(nameof(Effects))]
    public void Effects_start_and_end_at_silence_without_clicks(string name)
    {
        var samples = library.Clips[name].ToFloats();
        var peak = SignalMeasures.Peak(samples);
        // Rate samples make a second, so Rate / 2000 is half a millisecond and Rate / 200 below is
        // five; at 44,100 Hz that would be 22 and 220 samples.
        var halfMillisecond = Rate / 2000;
        var onset = SignalMeasures.Peak(samples.AsSpan(0, halfMillisecond));
        var lastSteps = SignalMeasures.LargestStep(samples.AsSpan(samples.Length - Rate / 200));
        output.WriteLine($"{name}: first {samples[0]}, last {samples[^1]}, first 0.5 ms up to {onset / peak:P0} of the peak, last 5 ms steps {lastSteps}");
        Assert.Equal(0f, samples[0]);
        Assert.InRange(MathF.Abs(samples[^1]), 0f, 1e-3f);
        // An instant onset reaches the peak within a few samples; a soft attack is still rising after half a millisecond.
        Assert.InRange(onset, 0f, 0.5f * peak);
        // The end fades out: its last few milliseconds move by no more than a thousandth of full scale per sample.
        Assert.InRange(lastSteps, 0f, 1e-3f);
    }

    [Theory]
    [MemberData(nameof(Effects))]
    public void An_effect_over_the_music_never_clips(string name)
    {
        var effect = SignalMeasures.Peak(library.Clips[name].ToFloats());
        var music = SignalMeasures.Peak(library.Clips[ClipNames.Music].ToFloats());
        output.WriteLine($"{name}: peak {effect:F3}, rms {SignalMeasures.Rms(library.Clips[name].ToFloats()):F4}; music peak {music:F3}");
        Assert.InRange(effect, 0.25f, 0.65f); // audible, and headroom for a second sound
        Assert.InRange(music, 0.2f, 0.4f);
        // The two ranges are not enough by themselves: 0.65 + 0.4 is 1.05, above full scale.
        // Adding the peaks covers the worst case, where both fall on the same sample.
        Assert.True(effect + music <= 1f, $"{name} at full volume over the music would clip");
    }

    [Fact]
    public void Music_loop_seam_is_as_smooth_as_the_music_itself()
    {
        var music = library.Clips[ClipNames.Music];
        var rate = music.SampleRate;
        for (var channel = 0; channel < 2; channel++)
        {
            var samples = SignalMeasures.Channel(music.ToFloats(), 2, channel);
            // When the clip loops, the last sample is followed directly by the first, so this
            // difference is the jump heard at the seam. It may be no larger than a step the music
            // already makes in its last second.
            var seamStep = MathF.Abs(samples[0] - samples[^1]);
            var stepsBefore = SignalMeasures.LargestStep(samples.AsSpan(samples.Length - rate));
            var levelBefore = SignalMeasures.Rms(samples.AsSpan(samples.Length - rate / 2));
            var levelAfter = SignalMeasures.Rms(samples.AsSpan(0, rate / 2));
            output.WriteLine($"channel {channel}: seam step {seamStep:F5}, largest step in the last second {stepsBefore:F5}, level {levelBefore:F4} -> {levelAfter:F4}");
            Assert.True(seamStep <= stepsBefore, "the loop jumps at its seam");
            // Compares half a second on each side of the seam, so a fade in or out that would make
            // the loop audibly pulse fails even if the samples join smoothly.
            Assert.InRange(levelAfter / levelBefore, 0.5, 2.0);
        }
    }

    [Fact]
    public void Music_is_soft_and_wide()
    {
        var music = library.Clips[ClipNames.Music];
        var rate = music.SampleRate;
        var left = SignalMeasures.Channel(music.ToFloats(), 2, 0);
        var right = SignalMeasures.Channel(music.ToFloats(), 2, 1);
        var brightness = SignalMeasures.BrightnessHz(left, rate);
        double difference = 0, sum = 0;
        for (var i = 0; i < left.Length; i++)
        {
            // Equal channels give a ratio of 0, and unrelated ones of equal level come near 1. For
            // one pair, 0.3 and 0.1, it is 0.2 / 0.4 = 0.5.
            difference += Math.Abs(left[i] - right[i]);
            sum += Math.Abs(left[i] + right[i]);
        }
        output.WriteLine($"brightness {brightness:F0} Hz, side/mid {difference / sum:F3}, rms {SignalMeasures.Rms(left):F4}");
        Assert.InRange(brightness, 150, 1500); // no hiss, no harsh highs
        Assert.InRange(difference / sum, 0.1, 0.9); // stereo, yet not two unrelated channels
        // Quiet throughout: no stretch of a second is silent or much louder than the rest.
        var overall = SignalMeasures.Rms(left);
        // Steps through whole seconds only; a shorter remainder at the end is not measured.
        for (var start = 0; start + rate <= left.Length; start += rate)
            Assert.InRange(SignalMeasures.Rms(left.AsSpan(start, rate)) / overall, 0.35, 2.0);
    }

    [Fact]
    public void Letter_tone_is_a_clear_E5_so_the_pitch_scale_starts_on_C()
    {
        var tone = library.Clips[ClipNames.LetterTone];
        // Measured after the strike, where the mallet's upper modes have faded.
        ReadOnlySpan<float> body = tone.ToFloats().AsSpan(Rate / 20, Rate / 2);
        // A coarse search in 1 Hz steps finds the peak, then a 0.05 Hz search within 2 Hz of it
        // gives the precision the next range needs.
        var fundamental = SignalMeasures.StrongestFrequency(body, 300, 3000, 1, Rate);
        var refined = SignalMeasures.StrongestFrequency(body, fundamental - 2, fundamental + 2, 0.05, Rate);
        output.WriteLine($"fundamental {refined:F2} Hz");
        Assert.InRange(refined, 659.26 - 1.5, 659.26 + 1.5);
        // Four semitones below E5 is C5: 659.26 × 2^(-4/12) is about 523.25. That factor, 0.7937,
        // is the sound manager's pitch for step 0, so retuning this clip would shift the whole
        // scale.
        Assert.Equal(523.25f, ClipLibrary.LetterToneHz * MathF.Pow(2f, -4f / 12f), 0.05f);
        // Marimba-like: the first overtone (four times the note) is far weaker than the note.
        var ratio = SignalMeasures.PowerAt(body, 4 * refined, Rate) / SignalMeasures.PowerAt(body, refined, Rate);
        Assert.InRange(ratio, 0, 0.01);
    }

    [Fact]
    public void Clips_are_the_same_every_time_they_are_built()
    {
        // The fixture's clip and a fresh build must agree sample for sample, so any noise used in
        // synthesis has to be repeatable.
        Assert.Equal(library.Clips[ClipNames.Shuffle].ToFloats(), ClipLibrary.Build(ClipNames.Shuffle).ToFloats());
        Assert.Equal(library.Clips[ClipNames.Hint].ToFloats(), ClipLibrary.Build(ClipNames.Hint).ToFloats());
    }

    [Fact]
    public void Unknown_clip_name_is_rejected()
    {
        Assert.Throws<ArgumentException>(() => ClipLibrary.Build("Tap"));
    }
}
