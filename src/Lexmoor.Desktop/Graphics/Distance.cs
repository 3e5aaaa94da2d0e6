/*
 * Measures how far a point lies from a shape's edge, with zero on the edge itself. The functions
 * are pure and keep no state, so CoinPainter can hand Circle to the canvas as a per-point
 * callback. Ring is built on Circle, and ConvexPolygon on Cross.
 */
using System.Numerics;

namespace Lexmoor.Desktop.Graphics;

/// <summary>Signed distances (negative inside) of the simple shapes the start-up art is made of.</summary>
internal static class Distance
{
    public static float Circle(float x, float y, float cx, float cy, float radius) =>
        MathF.Sqrt((x - cx) * (x - cx) + (y - cy) * (y - cy)) - radius;

    /// <summary>
    /// With radius 10 and halfWidth 2, a point 9 from the centre gives |-1| - 2 = -1, inside the
    /// band.
    /// </summary>
    public static float Ring(float x, float y, float cx, float cy, float radius, float halfWidth) =>
        MathF.Abs(Circle(x, y, cx, cy, radius)) - halfWidth;

    /// <summary>A stroke from a to b with round ends.</summary>
    public static float Capsule(float x, float y, Vector2 a, Vector2 b, float radius)
    {
        var p = new Vector2(x, y);
        var ab = b - a;
        // Clamping keeps the nearest point on the segment, which rounds the ends. The points a and
        // b must differ, or this divides zero by zero.
        var t = Math.Clamp(Vector2.Dot(p - a, ab) / Vector2.Dot(ab, ab), 0f, 1f);
        return Vector2.Distance(p, a + ab * t) - radius;
    }

    /// <summary>Axis-aligned box with rounded corners, centre and half size given.</summary>
    public static float RoundedBox(float x, float y, float cx, float cy, float halfWidth, float halfHeight, float radius)
    {
        // Adding radius shrinks the box to the corner centres; the last line grows it back. For
        // half size 10 by 5 and radius 2, a point 13 right of centre has qx 5, qy -3 and distance
        // 3.
        var qx = MathF.Abs(x - cx) - halfWidth + radius;
        var qy = MathF.Abs(y - cy) - halfHeight + radius;
        var outside = new Vector2(MathF.Max(qx, 0f), MathF.Max(qy, 0f)).Length();
        return outside + MathF.Min(MathF.Max(qx, qy), 0f) - radius;
    }

    /// <summary>Convex polygon given counter-clockwise or clockwise; exact outside, good enough inside.</summary>
    public static float ConvexPolygon(float x, float y, ReadOnlySpan<Vector2> points)
    {
        var p = new Vector2(x, y);
        // The first corner's turn gives the winding, so the first three points must not lie on one
        // line.
        var sign = Cross(points[1] - points[0], points[2] - points[1]) > 0 ? 1f : -1f;
        var maxEdge = float.MinValue;
        var minDistance = float.MaxValue;
        var inside = true;
        for (var i = 0; i < points.Length; i++)
        {
            var a = points[i];
            var b = points[(i + 1) % points.Length];
            var edge = b - a;
            var normalDistance = -sign * Cross(edge, p - a) / edge.Length();
            maxEdge = MathF.Max(maxEdge, normalDistance);
            if (normalDistance > 0)
                inside = false;
            var t = Math.Clamp(Vector2.Dot(p - a, edge) / Vector2.Dot(edge, edge), 0f, 1f);
            minDistance = MathF.Min(minDistance, Vector2.Distance(p, a + edge * t));
        }

        // Outside, the nearest edge segment counts, since edge lines run on past the corners.
        return inside ? maxEdge : minDistance;
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
