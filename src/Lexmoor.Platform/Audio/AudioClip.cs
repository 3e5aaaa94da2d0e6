namespace Lexmoor.Platform.Audio;

/// <summary>
/// A sound held in memory as 16-bit PCM, interleaved when it has more than one channel: half the memory of float
/// samples, and more resolution than a game's sounds can use (its noise floor lies 96 dB under full scale).
/// Clips are immutable once made; a backend may upload them to the device the first time they play.
/// A clip from <see cref="ClipSource.Get"/> is a named handle instead: it holds no samples of its own and plays the
/// clip bound to its name, or nothing while none is.
/// </summary>
public sealed class AudioClip
{
    private readonly short[] _pcm;

    /// <summary>A clip from float samples in −1..1 (louder ones are clipped), stored as 16-bit PCM.</summary>
    public AudioClip(string name, int sampleRate, int channels, float[] samples)
        : this(name, sampleRate, channels, ToPcm(samples))
    {
    }

    /// <summary>A clip that takes over <paramref name="pcm"/>, 16-bit samples interleaved by channel.</summary>
    public AudioClip(string name, int sampleRate, int channels, short[] pcm)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        ArgumentOutOfRangeException.ThrowIfLessThan(sampleRate, 1);
        ArgumentOutOfRangeException.ThrowIfLessThan(channels, 1);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(channels, 2);
        ArgumentNullException.ThrowIfNull(pcm);
        if (pcm.Length % channels != 0)
            throw new ArgumentException($"Clip '{name}': {pcm.Length} samples do not divide into {channels} channels.", nameof(pcm));
        Name = name;
        SampleRate = sampleRate;
        Channels = channels;
        _pcm = pcm;
    }

    // A handle: no samples, a name that the clip source fills in later.
    internal AudioClip(string name)
    {
        Name = name;
        SampleRate = 1;
        Channels = 1;
        _pcm = [];
        IsHandle = true;
    }

    public string Name { get; }

    /// <summary>True for a named handle of a clip source, whose sound is <see cref="Content"/>.</summary>
    public bool IsHandle { get; }

    /// <summary>The clip whose samples play: this clip itself, or for a handle the clip bound to its name (null
    /// while none is).</summary>
    public AudioClip? Content => IsHandle ? Bound : this;

    // Written on the main thread only, by the clip source that made the handle.
    internal AudioClip? Bound { get; set; }

    // The handle's silence was logged already, so a source that keeps playing it does not fill the log.
    internal bool SilenceReported { get; set; }

    public int SampleRate { get; }

    public int Channels { get; }

    /// <summary>The interleaved 16-bit samples.</summary>
    public ReadOnlySpan<short> Pcm => _pcm;

    public int FrameCount => _pcm.Length / Channels;

    /// <summary>Length in seconds at pitch 1.</summary>
    public float Length => (float)FrameCount / SampleRate;

    /// <summary>The samples as floats in −1..1: a fresh copy, for measuring a clip (never in a frame).</summary>
    public float[] ToFloats()
    {
        var samples = new float[_pcm.Length];
        for (var i = 0; i < samples.Length; i++)
            samples[i] = _pcm[i] / (float)short.MaxValue;
        return samples;
    }

    /// <summary>A float sample in −1..1 as 16-bit PCM, rounded to the nearest step and clipped.</summary>
    public static short ToPcm(float sample) =>
        float.IsNaN(sample) ? (short)0 : (short)MathF.Round(Math.Clamp(sample, -1f, 1f) * short.MaxValue);

    private static short[] ToPcm(float[] samples)
    {
        ArgumentNullException.ThrowIfNull(samples);
        var pcm = new short[samples.Length];
        for (var i = 0; i < pcm.Length; i++)
            pcm[i] = ToPcm(samples[i]);
        return pcm;
    }
}
