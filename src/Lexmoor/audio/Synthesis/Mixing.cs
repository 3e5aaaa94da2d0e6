using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Lexmoor.Audio.Synthesis;

/// <summary>The inner loops of the music mix, written so the JIT compiles them optimised from the first call.</summary>
internal static class Mixing
{
    /// <summary><paramref name="target"/>[i] += <paramref name="source"/>[i], with SIMD.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Add(Span<float> target, ReadOnlySpan<float> source)
    {
        int count = Math.Min(target.Length, source.Length);
        Span<Vector<float>> targetVectors = MemoryMarshal.Cast<float, Vector<float>>(target[..count]);
        ReadOnlySpan<Vector<float>> sourceVectors = MemoryMarshal.Cast<float, Vector<float>>(source[..count]);
        for (int v = 0; v < targetVectors.Length; v++)
            targetVectors[v] += sourceVectors[v];
        for (int i = targetVectors.Length * Vector<float>.Count; i < count; i++)
            target[i] += source[i];
    }

    /// <summary><paramref name="target"/>[i] += <paramref name="source"/>[i] × <paramref name="gain"/>, with SIMD.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void AddScaled(Span<float> target, ReadOnlySpan<float> source, float gain)
    {
        int count = Math.Min(target.Length, source.Length);
        Span<Vector<float>> targetVectors = MemoryMarshal.Cast<float, Vector<float>>(target[..count]);
        ReadOnlySpan<Vector<float>> sourceVectors = MemoryMarshal.Cast<float, Vector<float>>(source[..count]);
        for (int v = 0; v < targetVectors.Length; v++)
            targetVectors[v] += sourceVectors[v] * gain;
        for (int i = targetVectors.Length * Vector<float>.Count; i < count; i++)
            target[i] += source[i] * gain;
    }

    /// <summary>The largest magnitude of <paramref name="a"/>[i] + <paramref name="b"/>[i], with SIMD.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float PeakOfSum(ReadOnlySpan<float> a, ReadOnlySpan<float> b)
    {
        int count = Math.Min(a.Length, b.Length);
        ReadOnlySpan<Vector<float>> first = MemoryMarshal.Cast<float, Vector<float>>(a[..count]);
        ReadOnlySpan<Vector<float>> second = MemoryMarshal.Cast<float, Vector<float>>(b[..count]);
        Vector<float> peaks = Vector<float>.Zero;
        for (int v = 0; v < first.Length; v++)
            peaks = Vector.Max(peaks, Vector.Abs(first[v] + second[v]));
        float peak = 0f;
        for (int k = 0; k < Vector<float>.Count; k++)
            peak = MathF.Max(peak, peaks[k]);
        for (int i = first.Length * Vector<float>.Count; i < count; i++)
            peak = MathF.Max(peak, MathF.Abs(a[i] + b[i]));
        return peak;
    }

    /// <summary>Multiplies every sample by <paramref name="gain"/>, with SIMD.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Scale(Span<float> samples, float gain)
    {
        Span<Vector<float>> vectors = MemoryMarshal.Cast<float, Vector<float>>(samples);
        for (int v = 0; v < vectors.Length; v++)
            vectors[v] *= gain;
        for (int i = vectors.Length * Vector<float>.Count; i < samples.Length; i++)
            samples[i] *= gain;
    }

    /// <summary>Adds mono <paramref name="sound"/> to interleaved stereo <paramref name="target"/> with two gains.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void AddPanned(Span<float> target, ReadOnlySpan<float> sound, float leftGain, float rightGain)
    {
        target = target[..(sound.Length * 2)];
        for (int i = 0; i < sound.Length; i++)
        {
            float value = sound[i];
            target[2 * i] += value * leftGain;
            target[2 * i + 1] += value * rightGain;
        }
    }
}
