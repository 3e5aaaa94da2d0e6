using Lexmoor.Platform.Graphics;

namespace Lexmoor.Platform.UI;

/// <summary>A colour running from <paramref name="Start"/> (t = 0, the first point of a line) to
/// <paramref name="End"/> (t = 1, the last).</summary>
public readonly record struct ColorGradient(Color Start, Color End)
{
    /// <summary>The same colour all along.</summary>
    public static ColorGradient Constant(Color color) => new(color, color);

    /// <summary>The colour at <paramref name="t"/>, clamped to 0..1.</summary>
    public Color Evaluate(float t) => Color.LerpUnclamped(Start, End, Math.Clamp(t, 0f, 1f));
}
