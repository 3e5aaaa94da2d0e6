using Lexmoor.Platform.Audio;

namespace Lexmoor.Audio.Synthesis;

/// <summary>
/// The pitched effects. They share the game's key of C major: the letter tone sits on E, so the sound manager's
/// scale (which treats the clip's own pitch as its third step) runs from C upward.
/// </summary>
internal static class ToneEffects
{
    // A marimba bar is tuned so its overtones fall at 4 and 10 times the note; a soft mallet barely wakes them.
    private static readonly Partial[] _marimba =
    [
        new(1.00f, 1.00f, 0.42f),
        new(3.99f, 0.16f, 0.09f),
        new(9.85f, 0.02f, 0.02f),
        new(2.00f, 0.04f, 0.20f),
    ];

    // A glass chime: near-harmonic, with a slightly sharp upper mode that gives it shimmer.
    private static readonly Partial[] _chime =
    [
        new(1.000f, 1.00f, 0.60f),
        new(1.003f, 0.35f, 0.55f),
        new(2.000f, 0.22f, 0.30f),
        new(3.010f, 0.07f, 0.16f),
        new(4.170f, 0.03f, 0.08f),
    ];

    // A small bright bell: the classic inharmonic modes of a struck bar, quick to settle.
    private static readonly Partial[] _bell =
    [
        new(1.000f, 1.00f, 0.45f),
        new(1.004f, 0.40f, 0.40f),
        new(2.000f, 0.30f, 0.22f),
        new(2.756f, 0.28f, 0.16f),
        new(5.404f, 0.08f, 0.06f),
    ];

    private static readonly Partial[] _twinkle =
    [
        new(1.00f, 1.00f, 0.22f),
        new(2.00f, 0.18f, 0.10f),
        new(3.00f, 0.05f, 0.05f),
    ];

    public static AudioClip LetterTone(int sampleRate)
    {
        var samples = new float[ClipShaping.Samples(1.1f, sampleRate)];
        ModalStrike.Add(samples, 0, ClipLibrary.LetterToneHz, _marimba, 1f, 0.0025f, sampleRate);
        // The felt of the mallet: a muffled puff under the note.
        NoiseBurst.Add(samples, 0, ClipShaping.Samples(0.012f, sampleRate), 0.6f, bandPass: false,
            _ => 900f, NoiseBurst.Hit(0.15f, 0.25f), seed: 41, sampleRate);
        return ClipShaping.Finish(ClipNames.LetterTone, samples, 0.55f, sampleRate, fadeOutSeconds: 0.08f);
    }

    /// <summary>Two chime notes a fourth apart, G then C: the sound of a word falling into place.</summary>
    public static AudioClip Correct(int sampleRate)
    {
        var samples = new float[ClipShaping.Samples(1.5f, sampleRate)];
        ModalStrike.Add(samples, 0, Note(79), _chime, 0.8f, 0.004f, sampleRate);
        ModalStrike.Add(samples, ClipShaping.Samples(0.13f, sampleRate), Note(84), _chime, 1f, 0.004f, sampleRate);
        return ClipShaping.Finish(ClipNames.Correct, samples, 0.55f, sampleRate, fadeOutSeconds: 0.15f);
    }

    /// <summary>One bright bell on E6; coin tiles step it up the scale as the coins fly.</summary>
    public static AudioClip Coin(int sampleRate)
    {
        var samples = new float[ClipShaping.Samples(0.9f, sampleRate)];
        ModalStrike.Add(samples, 0, Note(88), _bell, 1f, 0.0015f, sampleRate);
        return ClipShaping.Finish(ClipNames.Coin, samples, 0.45f, sampleRate, fadeOutSeconds: 0.1f);
    }

    /// <summary>A quick rising run of tiny bells over a breath of glitter.</summary>
    public static AudioClip Hint(int sampleRate)
    {
        var samples = new float[ClipShaping.Samples(1.1f, sampleRate)];
        ReadOnlySpan<int> run = [79, 84, 88, 91, 96];
        for (var i = 0; i < run.Length; i++)
        {
            var start = ClipShaping.Samples(0.05f * i, sampleRate);
            ModalStrike.Add(samples, start, Note(run[i]), _twinkle, 1f - 0.1f * i, 0.002f, sampleRate);
        }
        NoiseBurst.Add(samples, 0, ClipShaping.Samples(0.6f, sampleRate), 2.5f, bandPass: true,
            progress => 3200f + 1200f * progress, NoiseBurst.Swell(0.3f, 2f), seed: 53, sampleRate);
        return ClipShaping.Finish(ClipNames.Hint, samples, 0.42f, sampleRate, fadeOutSeconds: 0.12f);
    }

    /// <summary>Frequency of a MIDI note number in equal temperament, A4 = 440 Hz.</summary>
    public static float Note(int midi) => 440f * MathF.Pow(2f, (midi - 69) / 12f);
}
