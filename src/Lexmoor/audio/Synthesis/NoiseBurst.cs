using System.Runtime.CompilerServices;

namespace Lexmoor.Audio.Synthesis;

/// <summary>
/// Adds filtered noise whose filter and level follow curves over the burst: the body of whooshes and sweeps,
/// and the soft "thock" of a mallet or knuckle meeting wood.
/// </summary>
internal static class NoiseBurst
{
    /// <summary>How often the swept filter is re-tuned; every 16 samples is smooth and cheap.</summary>
    private const int TuneInterval = 16;

    /// <param name="cutoffHz">Filter centre (band-pass) or corner (low-pass) against progress 0..1.</param>
    /// <param name="level">Amplitude against progress 0..1; should start and end at 0.</param>
    /// <param name="ceilingHz">A fixed low-pass after the filter: a band-pass alone lets hiss through.</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Add(float[] target, int start, int length, float q, bool bandPass, Func<float, float> cutoffHz,
        Func<float, float> level, uint seed, int sampleRate, float ceilingHz = 6000f)
    {
        var noise = new NoiseSource(seed);
        var filter = new StateVariableFilter();
        var ceiling = new StateVariableFilter();
        ceiling.Tune(ceilingHz, 0.6f, sampleRate);
        var end = Math.Min(target.Length, start + length);
        for (var i = 0; start + i < end; i++)
        {
            var progress = (float)i / length;
            if (i % TuneInterval == 0)
                filter.Tune(cutoffHz(progress), q, sampleRate);
            var white = noise.Next();
            var filtered = bandPass ? filter.BandPass(white) : filter.LowPass(white);
            target[start + i] += ceiling.LowPass(filtered) * level(progress);
        }
    }

    /// <summary>A level curve that rises along a half cosine to 1 at <paramref name="peakAt"/>, then falls to 0.</summary>
    public static Func<float, float> Swell(float peakAt, float fallPower = 1f) => progress =>
        progress < peakAt
            ? 0.5f - 0.5f * MathF.Cos(MathF.PI * progress / peakAt)
            : MathF.Pow(0.5f + 0.5f * MathF.Cos(MathF.PI * (progress - peakAt) / (1f - peakAt)), fallPower);

    /// <summary>A short percussive level: a fast half-cosine rise, then an exponential fall.</summary>
    public static Func<float, float> Hit(float riseFraction, float decayFraction) => progress =>
        progress < riseFraction
            ? 0.5f - 0.5f * MathF.Cos(MathF.PI * progress / riseFraction)
            : MathF.Exp(-(progress - riseFraction) / decayFraction);
}
