namespace Lexmoor.Audio.Synthesis;

/// <summary>
/// One lap of the music loop as interleaved stereo samples (left, right, left, ...), the layout the finished clip
/// uses, so the final mix needs no copy. Whatever rings past the end of the lap is written back at its start, so
/// the last frame leads into the first exactly as it would if the loop had been playing for ever.
/// </summary>
internal sealed class StereoLap
{
    public StereoLap(int frames) => Samples = new float[frames * 2];

    public float[] Samples { get; }

    public int Frames => Samples.Length / 2;

    /// <summary>
    /// Adds a mono sound from frame <paramref name="startFrame"/> with separate left and right gains, wrapping
    /// round the end of the lap.
    /// </summary>
    public void AddMono(ReadOnlySpan<float> sound, int startFrame, float leftGain, float rightGain)
    {
        var frames = Frames;
        var first = Math.Min(sound.Length, frames - startFrame);
        Mixing.AddPanned(Samples.AsSpan(startFrame * 2), sound[..first], leftGain, rightGain);
        var rest = sound[first..];
        while (!rest.IsEmpty)
        {
            var chunk = Math.Min(rest.Length, frames);
            Mixing.AddPanned(Samples, rest[..chunk], leftGain, rightGain);
            rest = rest[chunk..];
        }
    }
}
