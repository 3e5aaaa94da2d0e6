namespace Lexmoor.Platform.Audio;

/// <summary>
/// A sound held in memory as 32-bit float PCM, interleaved when it has more than one channel.
/// Clips are immutable once made; a backend may upload them to the device the first time they play.
/// A clip from <see cref="ClipSource.Get"/> is a named handle instead: it holds no samples of its own and plays the
/// clip bound to its name, or nothing while none is.
/// </summary>
public sealed class AudioClip
{
    public AudioClip(string name, int sampleRate, int channels, float[] samples)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        ArgumentOutOfRangeException.ThrowIfLessThan(sampleRate, 1);
        ArgumentOutOfRangeException.ThrowIfLessThan(channels, 1);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(channels, 2);
        ArgumentNullException.ThrowIfNull(samples);
        if (samples.Length % channels != 0)
            throw new ArgumentException($"Clip '{name}': {samples.Length} samples do not divide into {channels} channels.", nameof(samples));
        Name = name;
        SampleRate = sampleRate;
        Channels = channels;
        Samples = samples;
    }

    // A handle: no samples, a name that the clip source fills in later.
    internal AudioClip(string name)
    {
        Name = name;
        SampleRate = 1;
        Channels = 1;
        Samples = [];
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

    /// <summary>Interleaved samples in −1..1.</summary>
    public float[] Samples { get; }

    public int FrameCount => Samples.Length / Channels;

    /// <summary>Length in seconds at pitch 1.</summary>
    public float Length => (float)FrameCount / SampleRate;
}
