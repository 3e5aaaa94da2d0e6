namespace Lexmoor.Audio.Synthesis;

/// <summary>The chords of the loop ready to render: their waves, timing and envelopes (one level per 64 frames).</summary>
internal sealed record PadChords(Wavetable Pad, Wavetable Bass, int LapFrames, int ChordFrames, int Steps,
    float[][] Envelopes, int SampleRate);
