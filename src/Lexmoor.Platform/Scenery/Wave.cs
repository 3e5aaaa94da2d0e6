namespace Lexmoor.Platform.Scenery;

/// <summary>One term of a ridge's outline: <see cref="Amplitude"/> units up and down over
/// <see cref="Wavelength"/> units, shifted by <see cref="Phase"/> (in turns).</summary>
public readonly record struct Wave(float Amplitude, float Wavelength, float Phase);
