namespace Lexmoor.Platform.Scenery;

/// <summary>One pointed shape of a <see cref="BladeField"/> (a grass blade, a stalk, a pine): the middle of its foot,
/// its height and foot width, how far its tip leans, and the phase of its sway (radians).</summary>
public readonly record struct Blade(float X, float BaseY, float Height, float Width, float Lean, float Phase);
