using System.Runtime.CompilerServices;

namespace Lexmoor.Audio.Synthesis;

/// <summary>
/// A soft hall: eight delay lines of unrelated lengths mixed through a Householder matrix (every line feeds every
/// other, which builds a dense, even tail), each line gently darkened so the tail mellows as it fades, as a real
/// room does. Two all-pass stages smear the input first so plucks do not sound like flutter.
/// Every delay is longer than <see cref="Block"/> frames, so a whole block of a line can be read before any of it
/// is written: the tank runs block by block in SIMD instead of frame by frame.
/// </summary>
internal sealed class HallReverb
{
    private const int Block = 128;
    private const int Lines = 8;
    private const float DiffuserCoefficient = 0.6f;

    // Lengths in frames at 48 kHz (scaled to the rate in use), mutually prime, 31 to 95 ms; the diffusers 4.7 and 11.6 ms.
    private static readonly int[] _lineLengths = [1493, 1801, 2203, 2591, 3011, 3469, 3917, 4561];
    private static readonly int[] _diffuserLengths = [227, 557];

    private readonly BlockDelay[] _lines = new BlockDelay[Lines];
    private readonly float[] _gains = new float[Lines];
    private readonly float[] _previous = new float[Lines];
    private readonly BlockDelay[] _diffusers = new BlockDelay[2];
    private readonly float _brightness;

    // Scratch blocks, reused for every block.
    private readonly float[] _input = new float[Block];
    private readonly float[] _delayed = new float[Block + 1];
    private readonly float[][] _outputs = new float[Lines][];
    private readonly float[] _reflection = new float[Block];
    private readonly float[] _left = new float[Block];
    private readonly float[] _right = new float[Block];

    /// <param name="brightness">0..1: the share of each pass that keeps its highs (1 is no darkening).</param>
    public HallReverb(float decaySeconds, float brightness, int sampleRate)
    {
        var scale = sampleRate / 48000f;
        for (var i = 0; i < Lines; i++)
        {
            var length = Math.Max(Block, (int)(_lineLengths[i] * scale));
            _lines[i] = new BlockDelay(length);
            // Each pass through a line loses its share of 60 dB over the decay time.
            _gains[i] = MathF.Pow(10f, -3f * length / (sampleRate * decaySeconds));
            _outputs[i] = new float[Block];
        }
        for (var i = 0; i < _diffusers.Length; i++)
            _diffusers[i] = new BlockDelay(Math.Max(Block, (int)(_diffuserLengths[i] * scale)));
        _brightness = brightness;
    }

    /// <summary>The most frames <see cref="Process"/> takes at once.</summary>
    public const int MaxBlock = Block;

    /// <summary>Feeds <paramref name="input"/> (at most <see cref="MaxBlock"/> frames) through the hall, which keeps
    /// ringing from one call to the next, and writes its stereo answer.</summary>
    public void Process(ReadOnlySpan<float> input, Span<float> left, Span<float> right)
    {
        var count = input.Length;
        input.CopyTo(_input);
        ProcessBlock(count);
        _left.AsSpan(0, count).CopyTo(left);
        _right.AsSpan(0, count).CopyTo(right);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void ProcessBlock(int count)
    {
        var input = _input.AsSpan(0, count);
        Diffuse(_diffusers[0], input, count);
        Diffuse(_diffusers[1], input, count);
        var reflection = _reflection.AsSpan(0, count);
        var left = _left.AsSpan(0, count);
        var right = _right.AsSpan(0, count);
        reflection.Clear();
        left.Clear();
        right.Clear();
        var keep = _brightness;
        var smear = 1f - _brightness;
        for (var line = 0; line < Lines; line++)
        {
            // The block read from the line, after the last sample of the one before it.
            var delayed = _delayed.AsSpan(0, count + 1);
            delayed[0] = _previous[line];
            _lines[line].Read(delayed[1..]);
            _previous[line] = delayed[count];
            // A two-tap blend of each sample and the one before it: a gentle low-pass on every pass.
            var output = _outputs[line].AsSpan(0, count);
            var gain = _gains[line];
            delayed[1..].CopyTo(output);
            Mixing.Scale(output, keep * gain);
            Mixing.AddScaled(output, delayed[..count], smear * gain);
            Mixing.Add(reflection, output);
            // Alternate signs per side so left and right are uncorrelated: the tail surrounds the listener.
            Mixing.AddScaled((line & 1) == 0 ? left : right, output, (line & 2) == 0 ? 0.5f : -0.5f);
        }
        Mixing.Scale(reflection, -2f / Lines);
        Mixing.Add(reflection, input); // what every line takes in besides its own output
        for (var line = 0; line < Lines; line++)
        {
            var output = _outputs[line].AsSpan(0, count);
            Mixing.Add(output, reflection);
            _lines[line].Write(output);
        }
    }

    /// <summary>A Schroeder all-pass on a block, in place: v = x + c·d, y = d − c·v, and v goes into the line.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Diffuse(BlockDelay diffuser, Span<float> block, int count)
    {
        var delayed = _delayed.AsSpan(0, count);
        diffuser.Read(delayed);
        for (var i = 0; i < count; i++)
        {
            var v = block[i] + delayed[i] * DiffuserCoefficient;
            block[i] = v;
            delayed[i] -= v * DiffuserCoefficient;
        }
        diffuser.Write(block);
        delayed.CopyTo(block);
    }
}
