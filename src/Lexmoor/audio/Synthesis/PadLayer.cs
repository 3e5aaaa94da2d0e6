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

    /// <summary>Everything the chords of a lap of <paramref name="lapFrames"/> frames need: their waves and envelopes.</summary>
    public static PadChords Prepare(int lapFrames, int sampleRate)
    {
        var chordFrames = (int)(MusicScore.BeatsPerChord * MusicScore.BeatSeconds * sampleRate);
        if (chordFrames % Step != 0)
            throw new ArgumentException($"At {sampleRate} Hz a chord does not last whole envelope steps.", nameof(sampleRate));
        var steps = (chordFrames + (int)(ReleaseSeconds * sampleRate)) / Step;
        var envelopes = new float[MusicScore.ChordCount][];
        for (var chord = 0; chord < envelopes.Length; chord++)
            envelopes[chord] = Envelope(chord, chordFrames, steps, sampleRate);
        return new PadChords(Wavetable.WarmPad(), Wavetable.RoundBass(), lapFrames, chordFrames, steps, envelopes, sampleRate);
    }

    /// <summary>
    /// Adds what the chords play in frames [<paramref name="from"/>, from + frames of <paramref name="block"/>) of the
    /// endless loop (frame 0 starts a lap; a chord rings on into the next lap, which hears its release). The block
    /// must start on a whole envelope step (a multiple of 64 frames) and hold whole steps. An oscillator's phase at
    /// any frame follows from its start, so any stretch renders alone.
    /// </summary>
    public static void AddTo(PadChords chords, StereoLap block, long from)
    {
        if (from % Step != 0 || block.Frames % Step != 0)
            throw new ArgumentException("Pads render whole envelope steps.", nameof(block));
        for (var chord = 0; chord < MusicScore.ChordCount; chord++)
        {
            for (var lap = -1; lap <= 0; lap++)
            {
                var start = (long)chord * chords.ChordFrames + (long)lap * chords.LapFrames;
                var local = from - start;
                var first = (int)Math.Max(0, local / Step);
                var last = (int)Math.Min(chords.Steps, (local + block.Frames) / Step);
                if (first >= last)
                    continue;
                var span = new ChordSpan((int)(start - from), chords.Envelopes[chord], first, last);
                RenderChord(block, chord, span, chords.Pad, chords.Bass, chords.SampleRate);
            }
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

    /// <summary>Where a chord starts relative to the lap it is drawn into (before its start when it began earlier),
    /// its envelope, and the envelope steps [From, To) to render.</summary>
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
        var index = (span.StartFrame + span.From * Step) * 2;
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
