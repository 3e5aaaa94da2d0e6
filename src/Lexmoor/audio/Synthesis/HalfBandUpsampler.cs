using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Lexmoor.Audio.Synthesis;

/// <summary>
/// Doubles the sample rate of a stereo loop with a windowed-sinc half-band filter. The music is rendered at half
/// rate — it holds nothing above 7 kHz, so nothing is lost — which halves its cost and memory; this brings it to
/// the device rate with images far below hearing. The loop wraps, so the filter reads across the seam.
/// </summary>
internal static class HalfBandUpsampler
{
    private const int TapsPerSide = 16;

    // Frames converted per job, small enough that the scratch stays in cache.
    private const int Chunk = 16384;

    // Odd-sample taps of the half-band filter: sinc at the half-sample offsets, under a Blackman window.
    private static readonly float[] _taps = MakeTaps();

    /// <summary>
    /// Returns (<paramref name="lap"/> + <paramref name="other"/>) × <paramref name="gain"/> as interleaved stereo at
    /// twice their rate; chunks convert in parallel.
    /// </summary>
    public static float[] Double(StereoLap lap, StereoLap other, float gain)
    {
        int frames = lap.Frames;
        var output = GC.AllocateUninitializedArray<float>(frames * 4);
        int chunks = (frames + Chunk - 1) / Chunk;
        Parallel.For(0, chunks, () => new Scratch(), (chunk, _, scratch) =>
        {
            int start = chunk * Chunk;
            DoubleChunk(lap.Samples, other.Samples, gain, frames, start, Math.Min(Chunk, frames - start), output, scratch);
            return scratch;
        }, _ => { });
        return output;
    }

    private sealed class Scratch
    {
        public readonly float[] Window = new float[Chunk + 2 * TapsPerSide];
        public readonly float[] Odd = new float[Chunk];
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void DoubleChunk(float[] samples, float[] others, float gain, int frames, int start, int count,
        float[] output, Scratch scratch)
    {
        float[] window = scratch.Window;
        float[] odd = scratch.Odd;
        for (int c = 0; c < 2; c++)
        {
            // The chunk's input with its neighbours on both sides; across the seam they come from the other end.
            int first = start - TapsPerSide;
            for (int i = 0; i < count + 2 * TapsPerSide; i++)
            {
                int frame = first + i;
                if (frame < 0)
                    frame += frames;
                else if (frame >= frames)
                    frame -= frames;
                window[i] = (samples[2 * frame + c] + others[2 * frame + c]) * gain;
            }
            Array.Clear(odd);
            Interpolate(window, odd.AsSpan(0, count));
            int o = 4 * start + c;
            for (int i = 0; i < count; i++, o += 4)
            {
                output[o] = window[i + TapsPerSide];
                output[o + 2] = odd[i];
            }
        }
    }

    /// <summary>odd[n] = Σ taps[k] · (x[n − k] + x[n + 1 + k]), the sample halfway between x[n] and x[n + 1].</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Interpolate(float[] padded, Span<float> odd)
    {
        int frames = odd.Length;
        Span<Vector<float>> target = MemoryMarshal.Cast<float, Vector<float>>(odd);
        int vectorFrames = target.Length * Vector<float>.Count;
        for (int k = 0; k < TapsPerSide; k++)
        {
            float tap = _taps[k];
            ReadOnlySpan<float> before = padded.AsSpan(TapsPerSide - k, frames);
            ReadOnlySpan<float> after = padded.AsSpan(TapsPerSide + 1 + k, frames);
            for (int v = 0; v < target.Length; v++)
            {
                int i = v * Vector<float>.Count;
                target[v] += (new Vector<float>(before[i..]) + new Vector<float>(after[i..])) * tap;
            }
            for (int i = vectorFrames; i < frames; i++)
                odd[i] += (before[i] + after[i]) * tap;
        }
    }

    private static float[] MakeTaps()
    {
        var taps = new float[TapsPerSide];
        float sum = 0f;
        double span = 2 * TapsPerSide + 1; // the window reaches zero one output sample past the last tap
        for (int k = 0; k < TapsPerSide; k++)
        {
            double x = k + 0.5; // distance from the new sample to its k-th neighbour, in input samples
            double sinc = Math.Sin(Math.PI * x) / (Math.PI * x);
            double m = 2 * k + 1; // the same distance in output samples
            double window = 0.42 + 0.5 * Math.Cos(Math.PI * m / span) + 0.08 * Math.Cos(2 * Math.PI * m / span);
            taps[k] = (float)(sinc * window);
            sum += 2f * taps[k];
        }
        for (int k = 0; k < TapsPerSide; k++)
            taps[k] /= sum; // unity gain for the steady (DC) part
        return taps;
    }
}
