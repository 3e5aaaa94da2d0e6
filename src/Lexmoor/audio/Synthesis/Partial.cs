namespace Lexmoor.Audio.Synthesis;

/// <summary>
/// One mode of a struck or plucked body: its frequency as a ratio of the note, its starting level and the time
/// in seconds in which it falls to 1/e. Higher modes die faster, which is what makes a strike sound soft.
/// </summary>
internal readonly record struct Partial(float Ratio, float Amplitude, float Decay);
