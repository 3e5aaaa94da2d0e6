namespace Lexmoor.Audio.Synthesis;

/// <summary>
/// The plucked notes of one lap, each a rendered sound with its start and its two gains. The loop plays for ever,
/// so a note rings on into the next lap: any stretch of time hears the notes of its own lap and the tails of the
/// lap before.
/// </summary>
internal sealed class PluckNotes(int lapFrames)
{
    private readonly List<(PluckNote Sound, int Start, float Left, float Right)> _notes = [];

    public int LapFrames { get; } = lapFrames;

    /// <param name="start">The first frame within the lap, 0 to <see cref="LapFrames"/>.</param>
    public void Add(PluckNote sound, int start, float leftGain, float rightGain) => _notes.Add((sound, start, leftGain, rightGain));

    /// <summary>Adds what sounds in frames [<paramref name="from"/>, from + frames of <paramref name="block"/>) of the
    /// endless loop (frame 0 being the start of a lap; earlier frames are the lap before) to the interleaved stereo
    /// <paramref name="block"/>.</summary>
    public void AddTo(Span<float> block, long from)
    {
        var to = from + block.Length / 2;
        foreach (var (sound, start, left, right) in _notes)
        {
            for (var lap = -1; lap <= 0; lap++)
            {
                var first = Math.Max(from, start + (long)lap * LapFrames);
                var last = Math.Min(to, start + (long)lap * LapFrames + sound.Length);
                if (first >= last)
                    continue;
                var offset = (int)(first - (start + (long)lap * LapFrames));
                var gain = sound.Scale / short.MaxValue;
                Mixing.AddPanned(block[(int)(2 * (first - from))..], sound.Samples.AsSpan(offset, (int)(last - first)),
                    left * gain, right * gain);
            }
        }
    }
}
