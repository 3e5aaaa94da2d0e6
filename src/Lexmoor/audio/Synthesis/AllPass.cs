using System.Runtime.CompilerServices;

namespace Lexmoor.Audio.Synthesis;

/// <summary>A Schroeder all-pass: passes every frequency at full level but smears a click into a short wash.</summary>
internal struct AllPass
{
    private readonly float[] _buffer;
    private readonly float _coefficient;
    private int _cursor;

    public AllPass(int length, float coefficient)
    {
        _buffer = new float[length];
        _coefficient = coefficient;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float Process(float input)
    {
        float delayed = _buffer[_cursor];
        float written = input + delayed * _coefficient;
        _buffer[_cursor] = written;
        if (++_cursor == _buffer.Length)
            _cursor = 0;
        return delayed - written * _coefficient;
    }
}
