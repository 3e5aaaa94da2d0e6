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
    private static readonly Partial[] Harp =
    [
        new(1f, 1.00f, 0.75f),
        new(2f, 0.32f, 0.40f),
        new(3f, 0.12f, 0.24f),
        new(4f, 0.05f, 0.14f),
    ];

    // The arpeggio is shorter and rounder, a felt-covered kalimba tine.
    private static readonly Partial[] Kalimba =
    [
        new(1f, 1.00f, 0.50f),
        new(2f, 0.10f, 0.20f),
        new(5.4f, 0.03f, 0.05f),
    ];

    public static void Render(StereoLap lap, int sampleRate)
    {
        var noise = new NoiseSource(4243);
        var harp = new Dictionary<int, float[]>();
        foreach ((float beat, int note, float velocity) in MusicScore.Melody)
        {
            float[] sound = Cached(harp, note, Harp, sampleRate);
            float pan = noise.Range(-0.35f, 0.35f);
            Lay(lap, sound, beat, velocity * noise.Range(0.9f, 1.05f) * 0.5f, pan, noise.Range(-0.008f, 0.008f), sampleRate);
        }
        var kalimba = new Dictionary<int, float[]>();
        foreach ((float beat, int note, float velocity) in MusicScore.Arpeggio())
        {
            float[] sound = Cached(kalimba, note, Kalimba, sampleRate);
            float pan = (note % 5 - 2) * 0.25f;
            Lay(lap, sound, beat, velocity * noise.Range(0.85f, 1.05f) * 0.45f, pan, noise.Range(-0.006f, 0.006f), sampleRate);
        }
    }

    private static float[] Cached(Dictionary<int, float[]> cache, int note, Partial[] timbre, int sampleRate)
    {
        if (cache.TryGetValue(note, out float[]? sound))
            return sound;
        // Long enough for the fundamental to fall by 60 dB, which the reverb hides completely.
        float[] samples = ModalStrike.Render(ToneEffects.Note(note), timbre, AttackSeconds, sampleRate,
            (int)(timbre[0].Decay * 6.9f * sampleRate));
        ClipShaping.ApplyEdges(samples, 1, samples.Length / 8);
        cache[note] = samples;
        return samples;
    }

    private static void Lay(StereoLap lap, float[] sound, float beat, float gain, float pan, float nudgeSeconds, int sampleRate)
    {
        float panAngle = (pan + 1f) * MathF.PI / 4f;
        int frames = lap.Frames;
        int start = (int)((beat * MusicScore.BeatSeconds + nudgeSeconds) * sampleRate);
        lap.AddMono(sound, ((start % frames) + frames) % frames, gain * MathF.Cos(panAngle), gain * MathF.Sin(panAngle));
    }
}
