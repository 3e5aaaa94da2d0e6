namespace Lexmoor.Platform.Scenery;

/// <summary>One round speck of a <see cref="DotField"/>: its centre, radius and the phase of its twinkle (radians).</summary>
public readonly record struct Dot(float X, float Y, float Radius, float Phase);
