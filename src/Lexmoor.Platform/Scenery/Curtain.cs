using System.Numerics;
using Lexmoor.Platform.Graphics;

namespace Lexmoor.Platform.Scenery;

/// <summary>
/// A curtain of light (an aurora, a sunbeam through water): a ribbon whose lower edge waves about
/// <see cref="BaseY"/> and which fades out over <see cref="Height"/> units upwards, brightest at its lower edge. The
/// wave travels at <see cref="Speed"/> turns per second.
/// </summary>
public sealed class Curtain(float baseY, float height, Wave wave, Color color) : SceneryLayer
{
    public float BaseY { get; } = baseY;

    public float Height { get; } = height;

    public Wave Wave { get; } = wave;

    public Color Color { get; } = color;

    public float Speed { get; init; }

    /// <summary>Where the lower edge lies at <paramref name="x"/>, and how tall the ribbon is there.</summary>
    public (float Bottom, float Height) At(float x, float time)
    {
        var turns = x / Wave.Wavelength + Wave.Phase + Speed * time;
        var bottom = BaseY + Wave.Amplitude * MathF.Sin(turns * MathF.Tau);
        var height = Height * (0.7f + 0.3f * MathF.Sin(turns * MathF.Tau * 2.3f + 1.1f));
        return (bottom, height);
    }

    /// <summary>The ribbon's alpha at <paramref name="share"/> of its height (0 the lower edge, 1 the top).</summary>
    public static float Fade(float share) => share is < 0f or > 1f ? 0f : share < 0.12f ? share / 0.12f : 1f - (share - 0.12f) / 0.88f;

    public override void Blend(Vector2 point, float time, ref Color below)
    {
        var (bottom, height) = At(point.X, time);
        var a = Fade((point.Y - bottom) / height);
        if (a > 0f)
            below = Over(Color, a, below);
    }
}
