using System.Numerics;
using Lexmoor.Platform.Graphics;

namespace Lexmoor.Platform.Scenery;

/// <summary>
/// A band of colour running from <see cref="Top"/> at <see cref="TopY"/> through <see cref="Middle"/> at
/// <see cref="MiddleY"/> down to <see cref="Bottom"/> at <see cref="BottomY"/>; above and below it keeps its end
/// colours, so a sky runs past every edge of the screen. A see-through gradient lays haze or a glow over what is
/// below it.
/// </summary>
public sealed class SkyGradient : SceneryLayer
{
    public SkyGradient(float topY, float bottomY, Color top, Color bottom)
        : this(topY, (topY + bottomY) / 2f, bottomY, top, Color.LerpUnclamped(top, bottom, 0.5f), bottom)
    {
    }

    public SkyGradient(float topY, float middleY, float bottomY, Color top, Color middle, Color bottom)
    {
        TopY = topY;
        MiddleY = Math.Clamp(middleY, MathF.Min(topY, bottomY), MathF.Max(topY, bottomY));
        BottomY = bottomY;
        Top = top;
        Middle = middle;
        Bottom = bottom;
    }

    public float TopY { get; }

    public float MiddleY { get; }

    public float BottomY { get; }

    public Color Top { get; }

    public Color Middle { get; }

    public Color Bottom { get; }

    /// <summary>The colour at height <paramref name="y"/>.</summary>
    public Color At(float y)
    {
        if (y >= MiddleY)
            return TopY == MiddleY ? Middle : Color.LerpUnclamped(Top, Middle, Math.Clamp((TopY - y) / (TopY - MiddleY), 0f, 1f));
        return MiddleY == BottomY ? Bottom : Color.LerpUnclamped(Middle, Bottom, Math.Clamp((MiddleY - y) / (MiddleY - BottomY), 0f, 1f));
    }

    public override void Blend(Vector2 point, float time, ref Color below) => below = Over(At(point.Y), 1f, below);
}
