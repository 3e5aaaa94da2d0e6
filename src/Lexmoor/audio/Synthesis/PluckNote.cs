using Lexmoor.Platform.Audio;

namespace Lexmoor.Audio.Synthesis;

/// <summary>
/// One pitch of a plucked instrument, rendered once and kept as 16-bit samples at their full range (a note is
/// laid many times, so it is kept while the music renders; half the memory of floats, and its rounding lies 96 dB
/// under the note).
/// </summary>
internal sealed class PluckNote
{
    public PluckNote(ReadOnlySpan<float> sound)
    {
        var peak = ClipShaping.Peak(sound);
        Scale = peak > 0f ? peak : 1f;
        Samples = new short[sound.Length];
        for (var i = 0; i < sound.Length; i++)
            Samples[i] = AudioClip.ToPcm(sound[i] / Scale);
    }

    public short[] Samples { get; }

    /// <summary>The level a full-scale sample stands for.</summary>
    public float Scale { get; }

    public int Length => Samples.Length;
}
