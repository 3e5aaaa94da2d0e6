using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Lexmoor.Audio.Synthesis;

/// <summary>
/// Renders a struck note: a sum of exponentially decaying sine modes. Each mode is a rotating, shrinking phasor.
/// The phasor runs in SIMD lanes, lane k a k-sample head start on lane 0, so one step advances a whole vector of
/// samples and the long tails of the music's plucks cost little.
/// </summary>
internal static class ModalStrike
{
    /// <summary>Renders until the strongest mode has fallen by 100 dB (or the given length).</summary>
    public const float Silence = 1e-5f;

    /// <summary>Adds the note to <paramref name="target"/> from <paramref name="start"/>; samples past the end are dropped.</summary>
    public static void Add(float[] target, int start, float noteHz, ReadOnlySpan<Partial> partials, float gain,
        float attackSeconds, int sampleRate)
    {
        var note = Render(noteHz, partials, attackSeconds, sampleRate, target.Length - start);
        var region = target.AsSpan(start, note.Length);
        for (var i = 0; i < note.Length; i++)
            region[i] += note[i] * gain;
    }

    /// <summary>
    /// The note alone, at most <paramref name="maxSamples"/> long, shaped by a half-cosine attack so it starts
    /// from exactly zero.
    /// </summary>
    public static float[] Render(float noteHz, ReadOnlySpan<Partial> partials, float attackSeconds, int sampleRate,
        int maxSamples)
    {
        var note = new float[Length(partials, sampleRate, maxSamples)];
        RenderInto(note, noteHz, partials, attackSeconds, sampleRate);
        return note;
    }

    /// <summary>How long <see cref="Render"/> makes the note.</summary>
    public static int Length(ReadOnlySpan<Partial> partials, int sampleRate, int maxSamples)
    {
        var longest = 0f;
        foreach (var partial in partials)
            longest = MathF.Max(longest, partial.Decay);
        return (int)Math.Min(maxSamples, longest * sampleRate * -MathF.Log(Silence));
    }

    /// <summary>Renders the note into <paramref name="note"/> (cleared first), which sets its length.</summary>
    public static void RenderInto(Span<float> note, float noteHz, ReadOnlySpan<Partial> partials, float attackSeconds, int sampleRate)
    {
        note.Clear();
        var length = note.Length;
        foreach (var partial in partials)
        {
            var omega = 2f * MathF.PI * noteHz * partial.Ratio / sampleRate;
            if (omega < MathF.PI * 0.9f) // above Nyquist a mode would fold back as a harsh alias
                AddMode(note, omega, MathF.Exp(-1f / (partial.Decay * sampleRate)), partial.Amplitude);
        }
        var attack = Math.Clamp((int)(attackSeconds * sampleRate), 1, length);
        for (var i = 0; i < attack; i++)
            note[i] *= RaisedCosine(i, attack);
    }

    /// <summary>A 0→1 ramp shaped as half a cosine: no corner at either end, so no click.</summary>
    public static float RaisedCosine(int index, int length) => 0.5f - 0.5f * MathF.Cos(MathF.PI * index / length);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void AddMode(Span<float> note, float omega, float decay, float amplitude)
    {
        var lanes = Vector<float>.Count;
        Span<float> re = stackalloc float[lanes];
        Span<float> im = stackalloc float[lanes];
        for (var k = 0; k < lanes; k++)
        {
            var magnitude = amplitude * Math.Pow(decay, k);
            re[k] = (float)(magnitude * Math.Cos(omega * k));
            im[k] = (float)(magnitude * Math.Sin(omega * k));
        }
        var real = new Vector<float>(re);
        var imaginary = new Vector<float>(im);
        var stride = Math.Pow(decay, lanes);
        var stepRe = new Vector<float>((float)(stride * Math.Cos(omega * lanes)));
        var stepIm = new Vector<float>((float)(stride * Math.Sin(omega * lanes)));
        var blocks = MemoryMarshal.Cast<float, Vector<float>>(note);
        for (var b = 0; b < blocks.Length; b++)
        {
            blocks[b] += imaginary;
            var nextRe = real * stepRe - imaginary * stepIm;
            imaginary = real * stepIm + imaginary * stepRe;
            real = nextRe;
        }
        for (int i = blocks.Length * lanes, k = 0; i < note.Length; i++, k++)
            note[i] += imaginary[k];
    }
}
