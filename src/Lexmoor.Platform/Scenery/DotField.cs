using System.Numerics;
using Lexmoor.Platform.Graphics;

namespace Lexmoor.Platform.Scenery;

/// <summary>
/// Round specks of one colour: stars, bubbles, the puffs of a cloud, blossoms, a sun and its glow. Each may
/// twinkle (its alpha dips by up to <see cref="Twinkle"/> at <see cref="TwinkleSpeed"/> radians per second) and
/// the field may move at <see cref="Velocity"/> units per second, wrapping within <see cref="Period"/> (a zero
/// period on an axis neither moves nor repeats on it). Repeating sideways, a field fills the letterbox bars.
/// </summary>
public sealed class DotField(Dot[] dots, Color color) : SceneryLayer
{
    public IReadOnlyList<Dot> Dots { get; } = dots;

    public Color Color { get; } = color;

    public float Twinkle { get; init; }

    /// <summary>Glows instead of dots: each fades from the full colour at its centre to nothing at its radius.</summary>
    public bool Glow { get; init; }

    /// <summary>A glow's strength at <paramref name="share"/> of its radius from the centre: a Gaussian that reaches
    /// nothing at the rim.</summary>
    public static float GlowAt(float share) => share >= 1f ? 0f : (MathF.Exp(-4.5f * share * share) - 0.011f) / 0.989f;

    public float TwinkleSpeed { get; init; } = 1f;

    public Vector2 Velocity { get; init; }

    /// <summary>Repeat widths; <see cref="Origin"/> is where the first repeat starts.</summary>
    public Vector2 Period { get; init; }

    public Vector2 Origin { get; init; }

    /// <summary>The alpha of dot <paramref name="dot"/> at <paramref name="time"/>, from its twinkle.</summary>
    public float AlphaOf(in Dot dot, float time) =>
        Twinkle <= 0f ? 1f : 1f - Twinkle * (0.5f + 0.5f * MathF.Sin(time * TwinkleSpeed + dot.Phase));

    /// <summary>The centre of <paramref name="dot"/> at <paramref name="time"/>, in the repeat that starts at
    /// <see cref="Origin"/>.</summary>
    public Vector2 CentreOf(in Dot dot, float time) => new(
        Period.X > 0f ? Wrap(dot.X + Velocity.X * time, Origin.X, Period.X) : dot.X,
        Period.Y > 0f ? Wrap(dot.Y + Velocity.Y * time, Origin.Y, Period.Y) : dot.Y);

    public override void Blend(Vector2 point, float time, ref Color below)
    {
        foreach (var dot in Dots)
        {
            var c = CentreOf(dot, time);
            var dx = Period.X > 0f ? Wrap(point.X - c.X + Period.X * 0.5f, 0f, Period.X) - Period.X * 0.5f : point.X - c.X;
            var dy = Period.Y > 0f ? Wrap(point.Y - c.Y + Period.Y * 0.5f, 0f, Period.Y) - Period.Y * 0.5f : point.Y - c.Y;
            var d2 = dx * dx + dy * dy;
            if (Glow)
                below = Over(Color, AlphaOf(dot, time) * GlowAt(MathF.Sqrt(d2) / dot.Radius), below);
            else if (d2 <= dot.Radius * dot.Radius)
                below = Over(Color, AlphaOf(dot, time), below);
        }
    }
}
