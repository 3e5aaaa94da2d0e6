using System.Numerics;

namespace Lexmoor.Platform.Graphics;

/// <summary>A plane of constant depth z, facing the camera.</summary>
public readonly record struct DepthPlane(float Depth)
{
    /// <summary>
    /// Meets the ray with the plane. Returns true with the distance along the ray when they meet in front of the
    /// ray's origin; false (distance 0) when the ray runs parallel to the plane or points away from it.
    /// </summary>
    public bool Raycast(Ray ray, out float distance)
    {
        distance = 0f;
        if (MathF.Abs(ray.Direction.Z) < 1e-6f)
            return false;
        var t = (Depth - ray.Origin.Z) / ray.Direction.Z;
        if (t < 0f)
            return false;
        distance = t;
        return true;
    }

    /// <summary>The point where the ray meets the plane, or null.</summary>
    public Vector3? Intersect(Ray ray) => Raycast(ray, out var t) ? ray.GetPoint(t) : null;
}
