using System.Numerics;

namespace Lexmoor.Desktop.Graphics;

/// <summary>The icons of rewards and replies (video, mail, star, check) and the switched-off sound and music.</summary>
internal static partial class IconPainter
{
    private static float Video(float x, float y)
    {
        // A screen: a rounded frame with a play triangle inside it.
        var frame = MathF.Abs(Distance.RoundedBox(x, y, 64, 64, 50, 38, 12)) - Stroke;
        Span<Vector2> triangle = [P(54, 46), P(84, 64), P(54, 82)];
        return MathF.Min(frame, Distance.ConvexPolygon(x, y, triangle) - 3f);
    }

    private static float Mail(float x, float y)
    {
        // An envelope: its outline and the flap folding down to the middle.
        var outline = MathF.Abs(Distance.RoundedBox(x, y, 64, 66, 50, 36, 8)) - Stroke;
        var flap = MathF.Min(Seg(x, y, 22, 42, 64, 74), Seg(x, y, 64, 74, 106, 42));
        return MathF.Min(outline, flap);
    }

    private static float Star(float x, float y)
    {
        // Five points, mirrored into one edge of one point (y up for the fold), then rounded by a few texels.
        const float outer = 56f, innerRatio = 0.48f, rounding = 4f;
        var p = new Vector2(MathF.Abs(x - 64), 68 - y);
        var k1 = new Vector2(0.809017f, -0.5877853f);
        var k2 = new Vector2(-k1.X, k1.Y);
        p -= 2f * MathF.Max(Vector2.Dot(k1, p), 0f) * k1;
        p -= 2f * MathF.Max(Vector2.Dot(k2, p), 0f) * k2;
        p.X = MathF.Abs(p.X);
        p.Y -= outer - rounding;
        var ba = innerRatio * new Vector2(-k1.Y, k1.X) - new Vector2(0f, 1f);
        var h = Math.Clamp(Vector2.Dot(p, ba) / Vector2.Dot(ba, ba), 0f, outer - rounding);
        return (p - ba * h).Length() * MathF.Sign(p.Y * ba.X - p.X * ba.Y) - rounding;
    }

    private static float Check(float x, float y) =>
        MathF.Min(Seg(x, y, 26, 66, 52, 92), Seg(x, y, 52, 92, 104, 36)) - 2f;

    private static float SoundOff(float x, float y)
    {
        // The speaker without its waves, and a cross where they were.
        var d = Distance.RoundedBox(x, y, 32, 64, 12, 14, 3);
        Span<Vector2> horn = [P(38, 50), P(64, 26), P(64, 102), P(38, 78)];
        d = MathF.Min(d, Distance.ConvexPolygon(x, y, horn) - 1f);
        var cross = MathF.Min(Seg(x, y, 80, 48, 108, 80), Seg(x, y, 108, 48, 80, 80));
        return MathF.Min(d, cross);
    }

    private static float MusicOff(float x, float y)
    {
        // The notes struck through, with a thin gap either side of the stroke: wide enough to part them at small
        // sizes, narrow enough to leave both notes whole.
        var slash = Seg(x, y, 18, 14, 110, 114);
        return MathF.Min(MathF.Max(Music(x, y), -(slash - 4f)), slash);
    }
}
