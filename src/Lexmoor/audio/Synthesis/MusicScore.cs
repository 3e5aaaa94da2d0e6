namespace Lexmoor.Audio.Synthesis;

/// <summary>
/// The notes of the background loop: eight slow chords in C major, two bars each at 60 beats a minute, with a
/// pentatonic melody that answers itself across the two halves and a quiet arpeggio that joins in the second.
/// One beat is one second, which keeps the timings below readable.
/// </summary>
internal static class MusicScore
{
    public const float BeatSeconds = 1f;
    public const int BeatsPerChord = 8;

    /// <summary>Bass root, then the pad voicing; neighbouring chords share tones so the changes glide.</summary>
    public static readonly int[][] Chords =
    [
        [48, 64, 67, 71, 74], // Cmaj9
        [45, 64, 67, 71, 72], // Am(add9)
        [41, 64, 67, 69, 72], // Fmaj9
        [43, 62, 67, 69, 71], // G(add9)
        [40, 62, 67, 71, 74], // Em7
        [45, 64, 67, 72, 76], // Am7
        [38, 65, 69, 72, 76], // Dm9
        [43, 62, 67, 72, 74], // Gsus4, leaning back to C
    ];

    public static int ChordCount => Chords.Length;

    public static float LoopSeconds => ChordCount * BeatsPerChord * BeatSeconds;

    /// <summary>The melody as (beat, MIDI note, velocity): phrases of two bars with room to breathe between them.</summary>
    public static readonly (float Beat, int Note, float Velocity)[] Melody =
    [
        (0.0f, 76, 0.85f), (1.0f, 79, 0.70f), (2.5f, 81, 0.75f), (3.0f, 79, 0.60f), (4.5f, 76, 0.70f), (5.0f, 74, 0.65f),
        (8.0f, 72, 0.80f), (9.0f, 76, 0.65f), (10.5f, 74, 0.70f), (11.0f, 72, 0.60f), (12.5f, 69, 0.70f),
        (16.0f, 69, 0.75f), (17.0f, 72, 0.65f), (18.0f, 76, 0.75f), (19.5f, 79, 0.70f), (20.0f, 76, 0.60f),
        (22.0f, 72, 0.65f),
        (24.0f, 74, 0.80f), (25.5f, 79, 0.65f), (26.0f, 81, 0.75f), (27.0f, 79, 0.60f), (28.5f, 74, 0.65f),
        (30.0f, 74, 0.50f),
        (32.0f, 79, 0.85f), (33.0f, 76, 0.65f), (34.0f, 74, 0.70f), (35.5f, 76, 0.65f), (37.0f, 71, 0.60f),
        (40.0f, 72, 0.80f), (41.0f, 74, 0.60f), (42.0f, 76, 0.70f), (43.5f, 81, 0.75f), (44.0f, 79, 0.65f),
        (46.0f, 76, 0.60f),
        (48.0f, 81, 0.80f), (49.5f, 77, 0.65f), (50.0f, 76, 0.70f), (51.0f, 72, 0.60f), (53.0f, 74, 0.65f),
        (54.0f, 69, 0.60f),
        (56.0f, 74, 0.75f), (57.5f, 72, 0.60f), (58.0f, 74, 0.65f), (60.0f, 79, 0.70f),
    ];

    /// <summary>
    /// Arpeggio notes on eighths over the pad tones, an octave down, in a lilting pattern with rests. It plays softly
    /// in the second bar of the first half's chords and all through the second half, so the loop has an arc.
    /// </summary>
    public static List<(float Beat, int Note, float Velocity)> Arpeggio()
    {
        ReadOnlySpan<int> pattern = [1, 3, 2, 4, 3, 2, -1, 2];
        var notes = new List<(float, int, float)>();
        for (var chord = 0; chord < ChordCount; chord++)
        {
            var secondHalf = chord >= ChordCount / 2;
            var firstEighth = secondHalf ? 0 : BeatsPerChord; // first half: from the chord's second bar only
            for (var eighth = firstEighth; eighth < BeatsPerChord * 2; eighth++)
            {
                var voice = pattern[eighth % pattern.Length];
                if (voice < 0)
                    continue;
                var accent = eighth % 4 == 0 ? 1f : 0.75f;
                notes.Add((chord * BeatsPerChord + eighth * 0.5f, Chords[chord][voice] - 12, 0.32f * accent));
            }
        }
        return notes;
    }
}
