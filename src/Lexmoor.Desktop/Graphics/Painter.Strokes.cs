using System.Numerics;
using Raylib_cs;

namespace Lexmoor.Desktop.Graphics;

/// <summary>Rings, radial fills and lines: strips whose cross-section is the baked disc's diameter.</summary>
internal sealed partial class Painter
{
    private const float DiscTexelFraction = (ShapeAtlas.DiscRadius - 1f) / (ShapeAtlas.DiscRadius * 2f);

    /// <summary>
    /// An arc of a ring around (cx, cy) at <paramref name="radius"/> (its centre line), starting at
    /// <paramref name="startDegrees"/> (counter-clockwise from +x, y up) and sweeping by
    /// <paramref name="sweepDegrees"/> (negative is clockwise). A sweep of ±360 is the whole ring.
    /// </summary>
    public void Arc(float cx, float cy, float radius, float thickness, float startDegrees, float sweepDegrees, in Affine2 m, Color c)
    {
        if (MathF.Abs(sweepDegrees) < 0.01f || thickness <= 0f)
            return;
        // Enough steps that the chord error stays under a pixel: small arcs need only a few.
        var perTurn = Math.Clamp(radius * m.MaxScale * 0.8f, 12f, 96f);
        var steps = Math.Max(2, (int)MathF.Ceiling(MathF.Abs(sweepDegrees) / 360f * perTurn));
        float outer = radius + thickness * 0.5f, inner = radius - thickness * 0.5f;
        var disc = Shapes.Disc;
        float u = disc.U(0.5f), vOuter = disc.V(0.5f - DiscTexelFraction), vInner = disc.V(0.5f + DiscTexelFraction);
        var step = sweepDegrees / steps * (MathF.PI / 180f);
        var angle = startDegrees * (MathF.PI / 180f);
        var (sin, cos) = MathF.SinCos(angle);
        for (var i = 0; i < steps; i++)
        {
            var (sinNext, cosNext) = MathF.SinCos(angle + step * (i + 1));
            QuadUv(Shapes.Texture.Id, DrawShader.ModeImage,
                m.Apply(cx + cos * outer, cy + sin * outer), new Vector2(u, vOuter), c,
                m.Apply(cx + cos * inner, cy + sin * inner), new Vector2(u, vInner), c,
                m.Apply(cx + cosNext * inner, cy + sinNext * inner), new Vector2(u, vInner), c,
                m.Apply(cx + cosNext * outer, cy + sinNext * outer), new Vector2(u, vOuter), c);
            (sin, cos) = (sinNext, cosNext);
        }
    }

    /// <summary>A pie slice of a disc; the curved edge keeps the disc's antialiasing.</summary>
    public void Pie(float cx, float cy, float radius, float startDegrees, float sweepDegrees, in Affine2 m, Color c)
    {
        if (MathF.Abs(sweepDegrees) < 0.01f)
            return;
        if (MathF.Abs(sweepDegrees) >= 360f)
        {
            Circle(cx, cy, radius, m, c);
            return;
        }

        var steps = Math.Max(2, (int)MathF.Ceiling(MathF.Abs(sweepDegrees) / 360f * 64f));
        var disc = Shapes.Disc;
        var centreUv = new Vector2(disc.U(0.5f), disc.V(0.5f));
        var centre = m.Apply(cx, cy);
        var step = sweepDegrees / steps * (MathF.PI / 180f);
        var angle = startDegrees * (MathF.PI / 180f);
        var (sin, cos) = MathF.SinCos(angle);
        for (var i = 0; i < steps; i++)
        {
            var (sinNext, cosNext) = MathF.SinCos(angle + step * (i + 1));
            QuadUv(Shapes.Texture.Id, DrawShader.ModeImage,
                centre, centreUv, c, centre, centreUv, c,
                m.Apply(cx + cos * radius, cy + sin * radius), DiscUv(cos, sin), c,
                m.Apply(cx + cosNext * radius, cy + sinNext * radius), DiscUv(cosNext, sinNext), c);
            (sin, cos) = (sinNext, cosNext);
        }
    }

    /// <summary>A straight stroke with flat ends, its colour running from <paramref name="ca"/> to <paramref name="cb"/>.</summary>
    public void Segment(Vector2 a, Vector2 b, float width, in Affine2 m, Color ca, Color cb)
    {
        var along = b - a;
        var length = along.Length();
        if (length < 1e-4f)
            return;
        var normal = new Vector2(-along.Y, along.X) * (width * 0.5f / length);
        var disc = Shapes.Disc;
        float u = disc.U(0.5f), v0 = disc.V(0.5f - DiscTexelFraction), v1 = disc.V(0.5f + DiscTexelFraction);
        QuadUv(Shapes.Texture.Id, DrawShader.ModeImage,
            m.Apply(a.X + normal.X, a.Y + normal.Y), new Vector2(u, v0), ca,
            m.Apply(a.X - normal.X, a.Y - normal.Y), new Vector2(u, v1), ca,
            m.Apply(b.X - normal.X, b.Y - normal.Y), new Vector2(u, v1), cb,
            m.Apply(b.X + normal.X, b.Y + normal.Y), new Vector2(u, v0), cb);
    }

    /// <summary>A polyline with round joins and caps: segments, then a dot on every point.</summary>
    public void Polyline(ReadOnlySpan<Vector2> points, ReadOnlySpan<Color> colours, float width, in Affine2 m)
    {
        for (var i = 0; i + 1 < points.Length; i++)
            Segment(points[i], points[i + 1], width, m, colours[i], colours[i + 1]);
        for (var i = 0; i < points.Length; i++)
            Circle(points[i].X, points[i].Y, width * 0.5f, m, colours[i]);
    }

    /// <summary>A line along the inside of a rounded rectangle's edge, <paramref name="width"/> units wide.</summary>
    public void RoundedOutline(float x0, float y0, float x1, float y1, float radius, float width, in Affine2 m, Color c)
    {
        radius = MathF.Min(MathF.Max(radius, width), MathF.Min(x1 - x0, y1 - y0) * 0.5f);
        var mid = radius - width * 0.5f;
        var w = width * 0.5f;
        Segment(new Vector2(x0 + radius, y1 - w), new Vector2(x1 - radius, y1 - w), width, m, c, c);
        Segment(new Vector2(x0 + radius, y0 + w), new Vector2(x1 - radius, y0 + w), width, m, c, c);
        Segment(new Vector2(x0 + w, y0 + radius), new Vector2(x0 + w, y1 - radius), width, m, c, c);
        Segment(new Vector2(x1 - w, y0 + radius), new Vector2(x1 - w, y1 - radius), width, m, c, c);
        Arc(x1 - radius, y1 - radius, mid, width, 0f, 90f, m, c);
        Arc(x0 + radius, y1 - radius, mid, width, 90f, 90f, m, c);
        Arc(x0 + radius, y0 + radius, mid, width, 180f, 90f, m, c);
        Arc(x1 - radius, y0 + radius, mid, width, 270f, 90f, m, c);
    }

    private Vector2 DiscUv(float cos, float sin) =>
        new(Shapes.Disc.U(0.5f + cos * DiscTexelFraction), Shapes.Disc.V(0.5f - sin * DiscTexelFraction));
}
