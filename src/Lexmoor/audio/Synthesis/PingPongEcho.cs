using System.Runtime.CompilerServices;

namespace Lexmoor.Audio.Synthesis;

/// <summary>
/// An echo that bounces between the left and the right, each repeat a little softer and darker than the last,
/// so the plucked melody seems to answer itself across the room.
/// </summary>
internal struct PingPongEcho
{
    private readonly float[] _left;
    private readonly float[] _right;
    private readonly float _feedback;
    private readonly float _damping;
    private int _position;
    private float _lowLeft;
    private float _lowRight;

    public PingPongEcho(float delaySeconds, float feedback, float dampingHz, int sampleRate)
    {
        var length = (int)(delaySeconds * sampleRate);
        _left = new float[length];
        _right = new float[length];
        _feedback = feedback;
        _damping = 1f - MathF.Exp(-2f * MathF.PI * dampingHz / sampleRate);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public void Process(float inLeft, float inRight, out float outLeft, out float outRight)
    {
        var delayedLeft = _left[_position];
        var delayedRight = _right[_position];
        _lowLeft += (delayedLeft - _lowLeft) * _damping;
        _lowRight += (delayedRight - _lowRight) * _damping;
        // Input enters on the left; each side feeds the other.
        _left[_position] = (inLeft + inRight) * 0.5f + _lowRight * _feedback;
        _right[_position] = _lowLeft * _feedback;
        if (++_position == _left.Length)
            _position = 0;
        outLeft = delayedLeft;
        outRight = delayedRight;
    }
}
