using System.Runtime.CompilerServices;

namespace Lexmoor.Audio.Synthesis;

/// <summary>
/// The chords of the loop, as slow pads: three gently detuned voices per note spread across the stereo field,
/// swelling in over two seconds and fading over three, so each chord melts into the next, plus a round bass.
/// </summary>
internal static class PadLayer
{
    private const float AttackSeconds = 2.2f;
    private const float ReleaseSeconds = 3.2f;
    private const float PadGain = 0.07f;
    private const float BassGain = 0.15f;

    // Cents of the three voices of each pad note; the flat one leans left, the sharp one right.
    private const float FlatCents = -7f;
    private const float SharpCents = 6f;
    private const float Spread = 0.7f;

    // The envelope moves over seconds: it is computed every Step frames and ramped linearly in between.
    private const int Step = 64;

    // Each chord is cut into this many stretches of time, rendered on separate threads.
    private const int Segments = 3;

    /// <summary>
    /// Adds every chord to the lap. A chord rings on only into the next one, so the even chords render in parallel,
    /// then the odd ones, and no two threads ever write the same samples. Within a chord, the stretches of time are
    /// independent too: an oscillator's phase at any frame follows from its start.
    /// </summary>
    public static void Render(StereoLap lap, int sampleRate)
    {
        var pad = Wavetable.WarmPad();
        var bass = Wavetable.RoundBass();
        var chordFrames = (int)(MusicScore.BeatsPerChord * MusicScore.BeatSeconds * sampleRate);
        var steps = (chordFrames + (int)(ReleaseSeconds * sampleRate)) / Step;
        var half = MusicScore.ChordCount / 2;
        for (var parity = 0; parity < 2; parity++)
        {
            var offset = parity;
            Parallel.For(0, half * Segments, job =>
            {
                var chord = 2 * (job / Segments) + offset;
                var segment = job % Segments;
                var envelope = Envelope(chord, chordFrames, steps, sampleRate);
                var span = new ChordSpan(chord * chordFrames, envelope, steps * segment / Segments,
                    steps * (segment + 1) / Segments);
                RenderChord(lap, chord, span, pad, bass, sampleRate);
            });
        }
    }

    private static void RenderChord(StereoLap lap, int chord, ChordSpan span, Wavetable pad, Wavetable bass, int sampleRate)
    {
        var notes = MusicScore.Chords[chord];
        var noise = new NoiseSource((uint)(chord * 7919 + 1));
        var root = ToneEffects.Note(notes[0]);
        AddNote(lap, span, bass, root, root, root, BassGain, 0f, sides: 0f, noise.NextUnit(), sampleRate);
        for (var n = 1; n < notes.Length; n++)
        {
            var hz = ToneEffects.Note(notes[n]);
            AddNote(lap, span, pad, hz * Cents(FlatCents), hz, hz * Cents(SharpCents), PadGain, Spread,
                sides: 1f, noise.NextUnit(), sampleRate);
        }
    }

    /// <summary>Where a chord starts in the lap, its envelope, and the envelope steps [From, To) to render.</summary>
    private readonly record struct ChordSpan(int StartFrame, float[] Envelope, int From, int To);

    private static float Cents(float cents) => MathF.Pow(2f, cents / 1200f);

    /// <summary>
    /// Adds one note as three voices (flat on the left, true in the middle, sharp on the right by
    /// <paramref name="spread"/>), summed in registers so the lap is touched once per frame. With
    /// <paramref name="sides"/> 0 only the middle voice sounds, at full gain: the bass.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void AddNote(StereoLap lap, ChordSpan span, Wavetable wave, float flatHz, float hz, float sharpHz,
        float gain, float spread, float sides, float phase, int sampleRate)
    {
        var sideAngle = (spread + 1f) * MathF.PI / 4f;
        var near = gain * sides * MathF.Sin(sideAngle);
        var far = gain * sides * MathF.Cos(sideAngle);
        var centre = gain * (sides > 0f ? MathF.Sqrt(0.5f) : 1f);
        var flatStep = Wavetable.Increment(flatHz, sampleRate);
        var step = Wavetable.Increment(hz, sampleRate);
        var sharpStep = Wavetable.Increment(sharpHz, sampleRate);
        // Phases wrap modulo 2^32, so advancing them to the stretch's first frame is one multiplication.
        var skipped = (uint)(span.From * Step);
        var flatPhase = Wavetable.Phase(phase) + flatStep * skipped;
        var truePhase = Wavetable.Phase(phase * 0.37f) + step * skipped;
        var sharpPhase = Wavetable.Phase(phase * 0.71f) + sharpStep * skipped;
        var samples = lap.Samples;
        var envelope = span.Envelope;
        var index = (span.StartFrame + span.From * Step) % lap.Frames * 2;
        for (var k = span.From; k < span.To; k++)
        {
            var level = envelope[k];
            var slope = (envelope[k + 1] - level) * (1f / Step);
            for (var j = 0; j < Step; j++)
            {
                var flat = wave.At(flatPhase);
                var middle = wave.At(truePhase) * centre;
                var sharp = wave.At(sharpPhase);
                samples[index] += (flat * near + sharp * far + middle) * level;
                samples[index + 1] += (flat * far + sharp * near + middle) * level;
                level += slope;
                flatPhase += flatStep;
                truePhase += step;
                sharpPhase += sharpStep;
                index += 2;
                if (index == samples.Length)
                    index = 0;
            }
        }
    }

    /// <summary>The chord's level every <see cref="Step"/> frames: swell, a slow breath while it holds, then the fade.</summary>
    private static float[] Envelope(int chord, int chordFrames, int steps, int sampleRate)
    {
        var release = steps * Step - chordFrames;
        var envelope = new float[steps + 1];
        var breathPhase = chord * 1.7f;
        for (var k = 0; k <= steps; k++)
        {
            var i = k * Step;
            var t = (float)i / sampleRate;
            var swell = t < AttackSeconds ? 0.5f - 0.5f * MathF.Cos(MathF.PI * t / AttackSeconds) : 1f;
            var fade = i < chordFrames ? 1f : 0.5f + 0.5f * MathF.Cos(MathF.PI * (i - chordFrames) / release);
            var breath = 1f + 0.08f * MathF.Sin(2f * MathF.PI * 0.15f * t + breathPhase);
            envelope[k] = swell * fade * breath;
        }
        return envelope;
    }
}
