using System.Numerics;
using Lexmoor.Platform.Graphics;

namespace Lexmoor.Platform.Scenery;

/// <summary>
/// One layer of a <see cref="SceneryImage"/>, described in design units (the 1080 × 1920 canvas, y up, origin at its
/// centre). The renderer draws it from the same numbers that <see cref="Blend"/> reads, so what the contrast checks
/// measure is what the player sees.
/// </summary>
public abstract class SceneryLayer
{
    /// <summary>Lays this layer's colour at <paramref name="point"/> and <paramref name="time"/> over
    /// <paramref name="below"/> (an opaque colour).</summary>
    public abstract void Blend(Vector2 point, float time, ref Color below);

    /// <summary><paramref name="top"/> at its own alpha times <paramref name="alpha"/> over the opaque
    /// <paramref name="below"/>.</summary>
    protected static Color Over(Color top, float alpha, Color below)
    {
        var a = Math.Clamp(top.A * alpha, 0f, 1f);
        return new Color(below.R + (top.R - below.R) * a, below.G + (top.G - below.G) * a, below.B + (top.B - below.B) * a, 1f);
    }

    /// <summary><paramref name="x"/> folded into [<paramref name="start"/>, start + period) for layers that repeat.</summary>
    public static float Wrap(float x, float start, float period)
    {
        if (period <= 0f)
            return x;
        var t = (x - start) % period;
        return (t < 0f ? t + period : t) + start;
    }
}
