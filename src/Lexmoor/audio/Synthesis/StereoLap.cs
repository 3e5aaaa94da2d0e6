namespace Lexmoor.Audio.Synthesis;

/// <summary>
/// A stretch of the music as interleaved stereo samples (left, right, left, ...), the layout the finished clip uses.
/// </summary>
internal sealed class StereoLap
{
    /// <summary>A lap over <paramref name="samples"/> (interleaved stereo), such as one block of a longer render.</summary>
    public StereoLap(float[] samples) => Samples = samples;

    public float[] Samples { get; }

    public int Frames => Samples.Length / 2;
}
