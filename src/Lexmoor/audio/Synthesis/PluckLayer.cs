namespace Lexmoor.Audio.Synthesis;

/// <summary>
/// The plucked notes of the loop: a soft harp-like melody and a quieter arpeggio. Each pitch is rendered once and
/// then laid into the lap wherever the score plays it, with its own level, place in the stereo field and a few
/// milliseconds of human looseness.
/// </summary>
internal static class PluckLayer
{
    private const float AttackSeconds = 0.004f;

    // A nylon string: harmonic modes whose upper partials fade first.
    private static readonly Partial[] _harp =
    [
        new(1f, 1.00f, 0.75f),
        new(2f, 0.32f, 0.40f),
        new(3f, 0.12f, 0.24f),
        new(4f, 0.05f, 0.14f),
    ];

    // The arpeggio is shorter and rounder, a felt-covered kalimba tine.
    private static readonly Partial[] _kalimba =
    [
        new(1f, 1.00f, 0.50f),
        new(2f, 0.10f, 0.20f),
        new(5.4f, 0.03f, 0.05f),
    ];

    /// <summary>Every plucked note of the loop, placed in a lap of <paramref name="lapFrames"/> frames.</summary>
    public static PluckNotes Prepare(int lapFrames, int sampleRate)
    {
        var arpeggio = MusicScore.Arpeggio();
        // Each pitch of each instrument is rendered once, all of them in parallel; laying them is cheap.
        var harp = RenderNotes(MusicScore.Melody, _harp, sampleRate);
        var kalimba = RenderNotes(arpeggio, _kalimba, sampleRate);
        var notes = new PluckNotes(lapFrames);
        var noise = new NoiseSource(4243);
        foreach (var (beat, note, velocity) in MusicScore.Melody)
        {
            var pan = noise.Range(-0.35f, 0.35f);
            Lay(notes, harp[note], beat, velocity * noise.Range(0.9f, 1.05f) * 0.5f, pan, noise.Range(-0.008f, 0.008f), sampleRate);
        }
        foreach (var (beat, note, velocity) in arpeggio)
        {
            var pan = (note % 5 - 2) * 0.25f;
            Lay(notes, kalimba[note], beat, velocity * noise.Range(0.85f, 1.05f) * 0.45f, pan, noise.Range(-0.006f, 0.006f), sampleRate);
        }
        return notes;
    }

    // Notes render a few at a time, each worker into one float scratch of its own, so the floats never pile up.
    private const int NoteWorkers = 4;

    private static Dictionary<int, PluckNote> RenderNotes(IReadOnlyList<(float Beat, int Note, float Velocity)> score,
        Partial[] timbre, int sampleRate)
    {
        var pitches = new List<int>();
        foreach ((_, var note, _) in score)
        {
            if (!pitches.Contains(note))
                pitches.Add(note);
        }
        // Long enough for the fundamental to fall by 48 dB, under the reverb's tail, then faded to silence.
        var maxLength = (int)(timbre[0].Decay * 5.5f * sampleRate);
        var length = ModalStrike.Length(timbre, sampleRate, maxLength);
        var sounds = new PluckNote[pitches.Count];
        Parallel.For(0, pitches.Count, new ParallelOptions { MaxDegreeOfParallelism = NoteWorkers },
            () => new float[length],
            (i, _, scratch) =>
            {
                ModalStrike.RenderInto(scratch, ToneEffects.Note(pitches[i]), timbre, AttackSeconds, sampleRate);
                ClipShaping.ApplyEdges(scratch, 1, scratch.Length / 6);
                sounds[i] = new PluckNote(scratch);
                return scratch;
            },
            _ => { });
        var byPitch = new Dictionary<int, PluckNote>();
        for (var i = 0; i < pitches.Count; i++)
            byPitch.Add(pitches[i], sounds[i]);
        return byPitch;
    }

    private static void Lay(PluckNotes notes, PluckNote sound, float beat, float gain, float pan, float nudgeSeconds, int sampleRate)
    {
        var panAngle = (pan + 1f) * MathF.PI / 4f;
        var frames = notes.LapFrames;
        var start = (int)((beat * MusicScore.BeatSeconds + nudgeSeconds) * sampleRate);
        notes.Add(sound, ((start % frames) + frames) % frames, gain * MathF.Cos(panAngle), gain * MathF.Sin(panAngle));
    }
}
