using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Lexmoor.Audio.Synthesis;

/// <summary>
/// One cycle of a waveform built from a few harmonics, read with linear interpolation at a 32-bit fixed-point
/// phase (which wraps by itself, so the oscillator loop carries no float dependency). Built band-limited, so a
/// pad note never aliases, and soft by construction: no filter is needed to tame it.
/// </summary>
internal sealed class Wavetable
{
    private const int SizeBits = 11;
    private const int Size = 1 << SizeBits;
    private const int FractionBits = 32 - SizeBits;
    private const float FractionScale = 1f / (1 << FractionBits);

    // One guard sample so the interpolation never wraps its index.
    private readonly float[] _table = new float[Size + 1];

    /// <param name="harmonicLevel">Level of harmonic n (1-based).</param>
    public Wavetable(int harmonics, Func<int, float> harmonicLevel)
    {
        for (var n = 1; n <= harmonics; n++)
        {
            var level = harmonicLevel(n);
            for (var i = 0; i < Size; i++)
                _table[i] += level * MathF.Sin(2f * MathF.PI * n * i / Size);
        }
        var peak = ClipShaping.Peak(_table);
        for (var i = 0; i < Size; i++)
            _table[i] /= peak;
        _table[Size] = _table[0];
    }

    /// <summary>The fixed-point phase step for a note of <paramref name="hz"/>.</summary>
    public static uint Increment(float hz, int sampleRate) => (uint)(hz / sampleRate * 4294967296.0);

    /// <summary>A fixed-point phase from a fraction of a cycle in 0..1.</summary>
    public static uint Phase(float cycles) => (uint)(cycles * 4294967295.0);

    /// <summary>The wave at a fixed-point <paramref name="phase"/> (2^32 is one cycle).</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float At(uint phase)
    {
        var index = (int)(phase >> FractionBits);
        var fraction = (phase & ((1u << FractionBits) - 1)) * FractionScale;
        // The index has SizeBits bits, so it and its neighbour are always inside the table.
        ref var entry = ref Unsafe.Add(ref MemoryMarshal.GetArrayDataReference(_table), index);
        var a = entry;
        return a + (Unsafe.Add(ref entry, 1) - a) * fraction;
    }

    /// <summary>A warm pad wave: a saw whose harmonics roll off steeply above the third.</summary>
    public static Wavetable WarmPad() => new(10, n => 1f / n / (1f + MathF.Pow(n / 3f, 3f)));

    /// <summary>A round bass wave: the fundamental with a touch of second and third harmonic.</summary>
    public static Wavetable RoundBass() => new(3, n => n switch { 1 => 1f, 2 => 0.25f, _ => 0.08f });
}
