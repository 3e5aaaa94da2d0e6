using System.Numerics;
using Lexmoor.Platform.Graphics;

namespace Lexmoor.Platform.Scenery;

/// <summary>
/// Triangles standing on their foot: grass, wheat, reeds, fir trees, coral. The tips sway by up to
/// <see cref="Sway"/> units at <see cref="SwaySpeed"/> radians per second; the field repeats sideways every
/// <see cref="Period"/> units from <see cref="Origin"/> (zero: once).
/// </summary>
public sealed class BladeField(Blade[] blades, Color color) : SceneryLayer
{
    public IReadOnlyList<Blade> Blades { get; } = blades;

    public Color Color { get; } = color;

    /// <summary>The colour at the tips; the foot has <see cref="Color"/>.</summary>
    public Color? TipColor { get; init; }

    public float Sway { get; init; }

    public float SwaySpeed { get; init; } = 1f;

    public float Period { get; init; }

    public float Origin { get; init; }

    /// <summary>The tip's sideways offset from the foot at <paramref name="time"/>.</summary>
    public float TipOffset(in Blade blade, float time) =>
        blade.Lean + (Sway == 0f ? 0f : Sway * MathF.Sin(time * SwaySpeed + blade.Phase));

    public override void Blend(Vector2 point, float time, ref Color below)
    {
        foreach (var blade in Blades)
        {
            var x = Period > 0f ? Wrap(point.X - blade.X + Period * 0.5f, 0f, Period) - Period * 0.5f : point.X - blade.X;
            var h = (point.Y - blade.BaseY) / blade.Height;
            if (h < 0f || h > 1f)
                continue;
            // Across the triangle at this height: the foot's half width shrinks to nothing at the tip.
            var centre = TipOffset(blade, time) * h;
            if (MathF.Abs(x - centre) <= blade.Width * 0.5f * (1f - h))
                below = Over(TipColor is { } tip ? Color.LerpUnclamped(Color, tip, h) : Color, 1f, below);
        }
    }
}
