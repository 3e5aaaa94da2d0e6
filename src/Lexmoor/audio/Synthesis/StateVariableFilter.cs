namespace Lexmoor.Audio.Synthesis;

/// <summary>
/// A two-pole state-variable filter in the trapezoidal (zero-delay feedback) form: stable while its cutoff moves
/// every sample, which the whooshes need, and free of the level jumps of a naively swept biquad.
/// </summary>
internal struct StateVariableFilter
{
    private float _ic1;
    private float _ic2;
    private float _a1;
    private float _a2;
    private float _a3;
    private float _k;

    /// <summary>Sets cutoff (Hz, clamped below Nyquist) and resonance Q (0.5 is soft, 0.707 is flat).</summary>
    public void Tune(float cutoffHz, float q, int sampleRate)
    {
        var nyquistGuard = sampleRate * 0.45f;
        var fc = Math.Clamp(cutoffHz, 10f, nyquistGuard);
        var g = MathF.Tan(MathF.PI * fc / sampleRate);
        _k = 1f / q;
        _a1 = 1f / (1f + g * (g + _k));
        _a2 = g * _a1;
        _a3 = g * _a2;
    }

    /// <summary>Filters one sample; returns the low-pass output and gives the band-pass one.</summary>
    public float Process(float input, out float band)
    {
        var v3 = input - _ic2;
        var v1 = _a1 * _ic1 + _a2 * v3;
        var v2 = _ic2 + _a2 * _ic1 + _a3 * v3;
        _ic1 = 2f * v1 - _ic1;
        _ic2 = 2f * v2 - _ic2;
        band = v1;
        return v2;
    }

    public float LowPass(float input) => Process(input, out _);

    /// <summary>Band-pass output normalised to unit gain at the centre frequency.</summary>
    public float BandPass(float input)
    {
        Process(input, out var band);
        return band * _k;
    }
}
