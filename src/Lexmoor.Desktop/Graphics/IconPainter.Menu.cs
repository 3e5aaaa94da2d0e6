using System.Numerics;

namespace Lexmoor.Desktop.Graphics;

/// <summary>The icons of the menus and the level's end: home, restart, chapters, settings, play and next.</summary>
internal static partial class IconPainter
{
    private static float Home(float x, float y)
    {
        // A roof wider than the walls, and a door cut out of the walls.
        Span<Vector2> roof = [P(64, 14), P(116, 60), P(12, 60)];
        var d = Distance.ConvexPolygon(x, y, roof) - 3f;
        var walls = Distance.RoundedBox(x, y, 64, 84, 36, 30, 6);
        var door = Distance.RoundedBox(x, y, 64, 98, 11, 18, 4);
        return MathF.Min(d, MathF.Max(walls, -door));
    }

    private static float Restart(float x, float y)
    {
        // Three quarters of a ring, open at the top right, ending in an arrow head that points along it.
        const float cx = 64, cy = 68, r = 36;
        var ring = Distance.Ring(x, y, cx, cy, r, Stroke);
        var open = x > cx && y < cy - 4;
        var d = open ? MathF.Min(Seg(x, y, cx + r, cy - 4, cx + r, cy), Seg(x, y, cx, cy - r, cx + 4, cy - r)) : ring;
        Span<Vector2> head = [P(cx - 4, cy - r - 22), P(cx + 24, cy - r), P(cx - 4, cy - r + 22)];
        return MathF.Min(d, Distance.ConvexPolygon(x, y, head) - 2f);
    }

    private static float Chapters(float x, float y)
    {
        // Three by three squares: the levels of a chapter.
        var d = float.MaxValue;
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
                d = MathF.Min(d, Distance.RoundedBox(x, y, 28 + column * 36, 28 + row * 36, 14, 14, 5));
        }
        return d;
    }

    private static float Settings(float x, float y)
    {
        // A gear: eight teeth round a wheel with a hole. Each point is folded into the sector of one tooth.
        float px = x - 64, py = y - 64;
        var sector = MathF.Tau / 8f;
        var angle = MathF.Atan2(py, px);
        var turn = MathF.Round(angle / sector) * sector;
        var (sin, cos) = MathF.SinCos(-turn);
        var lx = px * cos - py * sin;
        var ly = px * sin + py * cos;
        var tooth = Distance.RoundedBox(lx, ly, 44, 0, 13, 10, 4);
        var wheel = Distance.Circle(x, y, 64, 64, 40);
        var hole = Distance.Circle(x, y, 64, 64, 15);
        return MathF.Max(MathF.Min(wheel, tooth), -hole);
    }

    private static float Play(float x, float y)
    {
        Span<Vector2> triangle = [P(42, 28), P(102, 64), P(42, 100)];
        return Distance.ConvexPolygon(x, y, triangle) - 6f;
    }

    private static float Next(float x, float y) =>
        MathF.Min(Seg(x, y, 30, 64, 98, 64), MathF.Min(Seg(x, y, 98, 64, 68, 34), Seg(x, y, 98, 64, 68, 94)));
}
