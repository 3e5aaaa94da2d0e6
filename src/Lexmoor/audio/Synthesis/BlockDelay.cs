namespace Lexmoor.Audio.Synthesis;

/// <summary>
/// A delay line worked a block at a time: read the block that went in one delay ago, then write the new block in
/// its place. The delay must be at least as long as a block.
/// </summary>
internal sealed class BlockDelay
{
    private readonly float[] _buffer;
    private int _cursor;

    public BlockDelay(int length) => _buffer = new float[length];

    /// <summary>Copies the oldest <c>block.Length</c> samples out, without moving on.</summary>
    public void Read(Span<float> block)
    {
        var first = Math.Min(block.Length, _buffer.Length - _cursor);
        _buffer.AsSpan(_cursor, first).CopyTo(block);
        _buffer.AsSpan(0, block.Length - first).CopyTo(block[first..]);
    }

    /// <summary>Overwrites the samples just read with <paramref name="block"/> and moves on by its length.</summary>
    public void Write(ReadOnlySpan<float> block)
    {
        var first = Math.Min(block.Length, _buffer.Length - _cursor);
        block[..first].CopyTo(_buffer.AsSpan(_cursor, first));
        block[first..].CopyTo(_buffer);
        _cursor = (_cursor + block.Length) % _buffer.Length;
    }
}
