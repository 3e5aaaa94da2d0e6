using Lexmoor.Platform.Audio;

namespace Lexmoor.Audio.Synthesis;

/// <summary>The wooden sounds: the tap of every button, the soft thud of a wrong word, the knock of a repeat.</summary>
internal static class ClickEffects
{
    // A small hardwood block: a strong first mode, a weak inharmonic second, a faint third, and the warm knock of
    // the body it sits on below them.
    private static readonly Partial[] _woodBlock =
    [
        new(0.48f, 0.35f, 0.012f),
        new(1.00f, 1.00f, 0.016f),
        new(2.71f, 0.22f, 0.007f),
        new(4.95f, 0.06f, 0.004f),
    ];

    // A knuckle on a wooden door: lower, duller, a little longer than the tap.
    private static readonly Partial[] _door =
    [
        new(1.00f, 1.00f, 0.030f),
        new(1.87f, 0.45f, 0.018f),
        new(3.10f, 0.12f, 0.008f),
    ];

    public static AudioClip Tap(int sampleRate)
    {
        var samples = new float[ClipShaping.Samples(0.09f, sampleRate)];
        ModalStrike.Add(samples, 0, 1180f, _woodBlock, 1f, 0.0012f, sampleRate);
        NoiseBurst.Add(samples, 0, ClipShaping.Samples(0.012f, sampleRate), 0.8f, bandPass: true,
            _ => 2600f, NoiseBurst.Hit(0.12f, 0.25f), seed: 11, sampleRate, ceilingHz: 4500f);
        return ClipShaping.Finish(ClipNames.Tap, samples, 0.50f, sampleRate, fadeOutSeconds: 0.02f);
    }

    /// <summary>A soft, low thump whose pitch sinks a little, like a cushion dropped on a table.</summary>
    public static AudioClip Thud(int sampleRate)
    {
        var samples = new float[ClipShaping.Samples(0.38f, sampleRate)];
        double phase = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            var t = (float)i / sampleRate;
            var hz = 62f + 70f * MathF.Exp(-t / 0.05f);
            phase += 2.0 * Math.PI * hz / sampleRate;
            var attack = t < 0.008f ? 0.5f - 0.5f * MathF.Cos(MathF.PI * t / 0.008f) : 1f;
            var body = MathF.Exp(-t / 0.085f);
            // The second harmonic keeps the thud audible on small speakers that cannot play 60 Hz.
            samples[i] = attack * body * (float)(Math.Sin(phase) + 0.35 * Math.Sin(2 * phase + 0.6));
        }
        NoiseBurst.Add(samples, 0, ClipShaping.Samples(0.06f, sampleRate), 0.7f, bandPass: false,
            _ => 380f, NoiseBurst.Hit(0.1f, 0.3f), seed: 23, sampleRate);
        return ClipShaping.Finish(ClipNames.Wrong1, samples, 0.62f, sampleRate, fadeOutSeconds: 0.04f);
    }

    /// <summary>Two quick knocks on wood, the second a touch softer and lower.</summary>
    public static AudioClip DoubleKnock(int sampleRate)
    {
        var samples = new float[ClipShaping.Samples(0.30f, sampleRate)];
        Knock(samples, 0, 520f, 1f, seed: 31, sampleRate);
        Knock(samples, ClipShaping.Samples(0.105f, sampleRate), 490f, 0.8f, seed: 37, sampleRate);
        return ClipShaping.Finish(ClipNames.Wrong2, samples, 0.52f, sampleRate, fadeOutSeconds: 0.03f);
    }

    private static void Knock(float[] samples, int start, float hz, float gain, uint seed, int sampleRate)
    {
        ModalStrike.Add(samples, start, hz, _door, gain, 0.0015f, sampleRate);
        NoiseBurst.Add(samples, start, ClipShaping.Samples(0.02f, sampleRate), 0.7f, bandPass: false,
            _ => 1500f, NoiseBurst.Hit(0.1f, 0.2f), seed, sampleRate);
    }
}
