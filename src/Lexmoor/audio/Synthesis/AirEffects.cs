using Lexmoor.Platform.Audio;

namespace Lexmoor.Audio.Synthesis;

/// <summary>The breathy effects: the whoosh of the shuffle and the airy sweep that opens a level.</summary>
internal static class AirEffects
{
    /// <summary>Noise through a band that rises and falls again, like letters swept around the wheel.</summary>
    public static AudioClip Shuffle(int sampleRate)
    {
        var length = ClipShaping.Samples(0.55f, sampleRate);
        var samples = new float[length];
        NoiseBurst.Add(samples, 0, length, 1.1f, bandPass: true,
            progress => 350f + 1500f * MathF.Sin(MathF.PI * MathF.Pow(progress, 0.8f)), NoiseBurst.Swell(0.4f, 1.5f),
            seed: 61, sampleRate, ceilingHz: 4500f);
        // A darker second layer gives the whoosh body without adding hiss.
        NoiseBurst.Add(samples, 0, length, 0.7f, bandPass: false,
            progress => 500f + 600f * progress, progress => 0.6f * NoiseBurst.Swell(0.45f, 2f)(progress),
            seed: 67, sampleRate);
        return ClipShaping.Finish(ClipNames.Shuffle, samples, 0.45f, sampleRate, fadeOutSeconds: 0.03f);
    }

    /// <summary>A light breath of air whose colour rises as it passes.</summary>
    public static AudioClip Swipe(int sampleRate)
    {
        var length = ClipShaping.Samples(0.45f, sampleRate);
        var samples = new float[length];
        NoiseBurst.Add(samples, 0, length, 0.9f, bandPass: true,
            progress => 700f * MathF.Pow(4f, progress), NoiseBurst.Swell(0.35f, 1.8f), seed: 71, sampleRate,
            ceilingHz: 7000f);
        return ClipShaping.Finish(ClipNames.Swipe, samples, 0.32f, sampleRate, fadeOutSeconds: 0.03f);
    }
}
