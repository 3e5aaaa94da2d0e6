using System.Runtime.CompilerServices;
using Lexmoor.Platform.Audio;

namespace Lexmoor.Audio.Synthesis;

/// <summary>The last steps every effect goes through: soft edges, a fixed peak level, and the clip itself.</summary>
internal static class ClipShaping
{
    /// <summary>
    /// Fades the first and last samples in and out along half a cosine (so the clip starts and ends at exactly
    /// zero), scales it to <paramref name="peak"/> and wraps it as a mono clip.
    /// </summary>
    public static AudioClip Finish(string name, float[] samples, float peak, int sampleRate,
        float fadeInSeconds = 0.001f, float fadeOutSeconds = 0.015f)
    {
        ApplyEdges(samples, (int)(fadeInSeconds * sampleRate), (int)(fadeOutSeconds * sampleRate));
        Normalise(samples, peak);
        return new AudioClip(name, sampleRate, 1, samples);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void ApplyEdges(Span<float> samples, int fadeIn, int fadeOut)
    {
        fadeIn = Math.Clamp(fadeIn, 1, samples.Length / 2);
        fadeOut = Math.Clamp(fadeOut, 1, samples.Length / 2);
        for (var i = 0; i < fadeIn; i++)
            samples[i] *= ModalStrike.RaisedCosine(i, fadeIn);
        for (var i = 0; i < fadeOut; i++)
            samples[samples.Length - 1 - i] *= ModalStrike.RaisedCosine(i, fadeOut);
    }

    /// <summary>Scales the samples so that their largest magnitude is <paramref name="peak"/>.</summary>
    public static void Normalise(float[] samples, float peak)
    {
        var max = Peak(samples);
        if (max <= 0f)
            return;
        var scale = peak / max;
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= scale;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float Peak(ReadOnlySpan<float> samples)
    {
        var max = 0f;
        foreach (var sample in samples)
            max = MathF.Max(max, MathF.Abs(sample));
        return max;
    }

    public static int Samples(float seconds, int sampleRate) => (int)MathF.Ceiling(seconds * sampleRate);
}
