using System.Numerics;
using Lexmoor.Platform.Graphics;

namespace Lexmoor.Platform.Scenery;

/// <summary>
/// Land or water up to an outline: everything below <see cref="HeightAt"/> is filled, from <see cref="Crest"/>
/// colour at the outline's highest reach down to <see cref="Foot"/> colour <see cref="Depth"/> units lower, and
/// that colour below. The outline is <see cref="BaseY"/> plus its waves; a <see cref="Drift"/> moves the waves
/// sideways (water), in units per second.
/// </summary>
public sealed class Ridge(float baseY, Wave[] waves, RidgeProfile profile, Color crest, Color foot, float depth) : SceneryLayer
{
    private readonly Wave[] _waves = waves;

    public float BaseY { get; } = baseY;

    public RidgeProfile Profile { get; } = profile;

    public Color Crest { get; } = crest;

    public Color Foot { get; } = foot;

    public float Depth { get; } = MathF.Max(depth, 1f);

    public float Drift { get; init; }

    /// <summary>The highest the outline reaches: where <see cref="Crest"/> colour sits.</summary>
    public float Top
    {
        get
        {
            var top = BaseY;
            foreach (var w in _waves)
                top += MathF.Abs(w.Amplitude);
            return top;
        }
    }

    /// <summary>The outline's height at <paramref name="x"/> and <paramref name="time"/>.</summary>
    public float HeightAt(float x, float time = 0f)
    {
        var y = BaseY;
        var shift = Drift * time;
        foreach (var w in _waves)
        {
            var turns = (x + shift) / w.Wavelength + w.Phase;
            y += w.Amplitude * Shape(turns - MathF.Floor(turns));
        }

        return y;
    }

    /// <summary>The fill colour at height <paramref name="y"/> (below the outline).</summary>
    public Color ColorAt(float y, float top) => Color.LerpUnclamped(Crest, Foot, Math.Clamp((top - y) / Depth, 0f, 1f));

    public override void Blend(Vector2 point, float time, ref Color below)
    {
        if (point.Y <= HeightAt(point.X, time))
            below = Over(ColorAt(point.Y, Top), 1f, below);
    }

    // One turn of the profile, from -1 to 1.
    private float Shape(float t)
    {
        var s = MathF.Sin(t * MathF.Tau);
        return Profile switch
        {
            RidgeProfile.Peaks => Peak(MathF.Abs(2f * t - 1f)),
            RidgeProfile.Dunes => t < 0.78f ? -1f + 2f * Smooth(t / 0.78f) : 1f - 2f * Smooth((t - 0.78f) / 0.22f),
            RidgeProfile.Plateaus => Math.Clamp(s * 2.6f, -1f, 1f),
            _ => s,
        };
    }

    // d is 0 at the crest and 1 in the valley: a sharp crest, a round valley.
    private static float Peak(float d) => 1f - 2f * (2f * d - d * d);

    private static float Smooth(float t) => t * t * (3f - 2f * t);
}
