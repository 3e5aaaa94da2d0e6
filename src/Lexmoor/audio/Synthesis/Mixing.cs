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
        var count = Math.Min(target.Length, source.Length);
        var targetVectors = MemoryMarshal.Cast<float, Vector<float>>(target[..count]);
        var sourceVectors = MemoryMarshal.Cast<float, Vector<float>>(source[..count]);
        for (var v = 0; v < targetVectors.Length; v++)
            targetVectors[v] += sourceVectors[v];
        for (var i = targetVectors.Length * Vector<float>.Count; i < count; i++)
            target[i] += source[i];
    }

    /// <summary><paramref name="target"/>[i] += <paramref name="source"/>[i] × <paramref name="gain"/>, with SIMD.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void AddScaled(Span<float> target, ReadOnlySpan<float> source, float gain)
    {
        var count = Math.Min(target.Length, source.Length);
        var targetVectors = MemoryMarshal.Cast<float, Vector<float>>(target[..count]);
        var sourceVectors = MemoryMarshal.Cast<float, Vector<float>>(source[..count]);
        for (var v = 0; v < targetVectors.Length; v++)
            targetVectors[v] += sourceVectors[v] * gain;
        for (var i = targetVectors.Length * Vector<float>.Count; i < count; i++)
            target[i] += source[i] * gain;
    }

    /// <summary>Multiplies every sample by <paramref name="gain"/>, with SIMD.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Scale(Span<float> samples, float gain)
    {
        var vectors = MemoryMarshal.Cast<float, Vector<float>>(samples);
        for (var v = 0; v < vectors.Length; v++)
            vectors[v] *= gain;
        for (var i = vectors.Length * Vector<float>.Count; i < samples.Length; i++)
            samples[i] *= gain;
    }

    /// <summary>Adds mono <paramref name="sound"/> to interleaved stereo <paramref name="target"/> with two gains.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void AddPanned(Span<float> target, ReadOnlySpan<float> sound, float leftGain, float rightGain)
    {
        target = target[..(sound.Length * 2)];
        for (var i = 0; i < sound.Length; i++)
        {
            var value = sound[i];
            target[2 * i] += value * leftGain;
            target[2 * i + 1] += value * rightGain;
        }
    }

    /// <summary>Adds mono 16-bit <paramref name="sound"/> to interleaved stereo <paramref name="target"/> with two gains.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void AddPanned(Span<float> target, ReadOnlySpan<short> sound, float leftGain, float rightGain)
    {
        target = target[..(sound.Length * 2)];
        for (var i = 0; i < sound.Length; i++)
        {
            float value = sound[i];
            target[2 * i] += value * leftGain;
            target[2 * i + 1] += value * rightGain;
        }
    }
}
