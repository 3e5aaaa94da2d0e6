using System.Numerics;

namespace Lexmoor.Platform.UI;

/// <summary>
/// An axis-aligned rectangle from <see cref="Min"/> to <see cref="Max"/> that a scroll view clips to, in whatever
/// units its user works in (an object's local units for pointer hits, window pixels for drawing). Clips inside
/// clips intersect; an empty one shows nothing.
/// </summary>
public readonly record struct ClipRect(Vector2 Min, Vector2 Max)
{
    /// <summary>Nothing fits in it.</summary>
    public bool IsEmpty => Max.X < Min.X || Max.Y < Min.Y;

    /// <summary>The smallest clip holding the four points (a rectangle's corners after any mapping).</summary>
    public static ClipRect Around(Vector2 a, Vector2 b, Vector2 c, Vector2 d) =>
        new(Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));

    /// <summary>What lies in both.</summary>
    public ClipRect Intersect(ClipRect other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    /// <summary>True when the two share at least a point (touching edges count).</summary>
    public bool Overlaps(ClipRect other) =>
        other.Max.X >= Min.X && other.Min.X <= Max.X && other.Max.Y >= Min.Y && other.Min.Y <= Max.Y;

    /// <summary>This clip in the units of a child placed at <paramref name="position"/> with <paramref name="scale"/>
    /// (no rotation): the inverse of that placement, kept in order for a negative scale.</summary>
    public ClipRect IntoChild(Vector2 position, Vector2 scale)
    {
        var a = (Min - position) / scale;
        var b = (Max - position) / scale;
        return new ClipRect(Vector2.Min(a, b), Vector2.Max(a, b));
    }
}
